using System.Text.RegularExpressions;

namespace Quillfen.Tools;

/// <summary>
/// What a translation must carry over from the English text whatever the words: its placeholders ("{0}", "%s"),
/// rich-text tags ("&lt;b&gt;") and line breaks. An escape token that survived reading ("[_comma_]" mistyped)
/// counts too, so a broken one shows as added.
/// </summary>
public static partial class TextMarkers
{
    [GeneratedRegex(@"\{[^{}\s]*\}|%(?:\d+\$)?[sdif@]|</?[A-Za-z][^<>]*>|\[_[A-Za-z]+_\]|\n")]
    private static partial Regex Marker();

    /// <summary>The markers of a text in order, a line break as "line break".</summary>
    public static List<string> Of(string text)
        => Marker().Matches(text).Select(m => m.Value == "\n" ? "line break" : m.Value).ToList();

    /// <summary>How a translation's markers differ from its source's, whatever their order; empty when they agree.</summary>
    public static string Difference(string source, string translation)
    {
        List<string> missing = Of(source), added = Of(translation);
        foreach (string marker in Of(translation))
            if (missing.Remove(marker)) added.Remove(marker);
        var parts = new List<string>();
        if (missing.Count > 0) parts.Add("drops " + string.Join(" ", missing));
        if (added.Count > 0) parts.Add("adds " + string.Join(" ", added));
        return string.Join("; ", parts);
    }
}
