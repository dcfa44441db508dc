namespace Quillfen.Tools;

/// <summary>
/// The list of the sets' picture names: a line "# SET" before each set's names, one a line, in name order.
/// </summary>
public static class PictureNames
{
    public static string Write(IReadOnlyDictionary<string, IEnumerable<string>> sets)
    {
        var text = new System.Text.StringBuilder();
        foreach ((string set, IEnumerable<string> names) in sets.OrderBy(s => s.Key, StringComparer.Ordinal))
        {
            text.Append("# ").Append(set).Append('\n');
            foreach (string name in names.Order(StringComparer.Ordinal)) text.Append(name).Append('\n');
        }
        return text.ToString();
    }

    /// <exception cref="FormatException">A name before the first set's heading.</exception>
    public static Dictionary<string, HashSet<string>> Read(string text)
    {
        var sets = new Dictionary<string, HashSet<string>>(StringComparer.Ordinal);
        HashSet<string>? current = null;
        foreach (string line in text.Split('\n'))
        {
            if (line.Length == 0) continue;
            if (line.StartsWith("# ", StringComparison.Ordinal)) sets[line[2..]] = current = new HashSet<string>(StringComparer.Ordinal);
            else (current ?? throw new FormatException($"picture name '{line}' before the first set's heading")).Add(line);
        }
        return sets;
    }
}
