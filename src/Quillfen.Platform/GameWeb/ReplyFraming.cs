namespace Quillfen.Platform.GameWeb;

/// <summary>
/// How the game web service frames its plain-text replies: records joined by <see cref="RecordSeparator"/>, fields
/// by <see cref="FieldSeparator"/>. A stored text may not hold the bar the separators are made of, so no name or
/// field can split a reply in the wrong place (a name ending in "|--" would run into the next separator).
/// </summary>
public static class ReplyFraming
{
    public const string RecordSeparator = "|---|---|";
    public const string FieldSeparator = "|--|--|";

    /// <summary>The character every separator starts and ends with; texts holding it are refused.</summary>
    public const char Bar = '|';

    public static string Record(params object?[] fields) => string.Join(FieldSeparator, fields.Select(Text));

    public static string Records(IEnumerable<string> records) => string.Join(RecordSeparator, records);

    /// <summary>True when <paramref name="text"/> may be stored and sent inside a framed reply.</summary>
    public static bool CanFrame(string text) => !text.Contains(Bar, StringComparison.Ordinal);

    private static string Text(object? value) => value switch
    {
        null => "",
        IFormattable number => number.ToString(null, System.Globalization.CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "",
    };
}
