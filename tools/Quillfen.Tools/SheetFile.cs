using System.Text;
using Quillfen.Engine.Data;

namespace Quillfen.Tools;

/// <summary>
/// A text sheet (or a translation file of the same form) held as written: each row's cells as raw CSV, so that
/// writing texts into some cells leaves every other cell, the row ends and the line endings byte for byte as they
/// were. The game's own reader cannot serve here: it folds each row to one line and spaces the CJK punctuation.
/// </summary>
public sealed class SheetFile
{
    public const string KeyColumn = "KEY";
    public const string SourceLanguage = "ENGLISH";

    private readonly List<List<string>> _rows;
    private readonly string _newline;
    private readonly bool _endsWithNewline;
    private readonly Dictionary<string, List<string>> _rowOfKey = new();

    private SheetFile(List<List<string>> rows, string newline, bool endsWithNewline)
    {
        _rows = rows;
        _newline = newline;
        _endsWithNewline = endsWithNewline;
        Header = rows.Count == 0 ? [] : rows[0].Select(Decode).ToList();
        foreach (List<string> row in rows.Skip(1))
            if (Decode(row[0]) is { Length: > 0 } key) _rowOfKey.TryAdd(key, row);
    }

    /// <summary>The column names of the first row, as read ("KEY", "ENGLISH", …).</summary>
    public IReadOnlyList<string> Header { get; }

    public static SheetFile Parse(string text)
    {
        string newline = text.Contains("\r\n", StringComparison.Ordinal) ? "\r\n" : "\n";
        var rows = new List<List<string>>();
        var row = new List<string>();
        int at = 0;
        while (at < text.Length)
        {
            int end = CellEnd(text, at);
            row.Add(text[at..end]);
            if (end < text.Length && text[end] == ',')
            {
                at = end + 1;
                if (at == text.Length) row.Add("");
                continue;
            }
            rows.Add(row);
            row = new List<string>();
            at = end < text.Length ? end + (text[end] == '\r' ? 2 : 1) : end;
        }
        bool endsWithNewline = text.EndsWith('\n');
        if (row.Count > 0) rows.Add(row);
        return new SheetFile(rows, newline, endsWithNewline);
    }

    public static SheetFile Load(string path) => Parse(File.ReadAllText(path));

    /// <summary>Each row's key and its texts by column name, header left out; rows without a key too.</summary>
    public IEnumerable<(string Key, Dictionary<string, string> Texts)> Rows()
    {
        foreach (List<string> row in _rows.Skip(1))
        {
            string key = Decode(row[0]);
            if (key.Length == 0) continue;
            var texts = new Dictionary<string, string>();
            for (int i = 1; i < Header.Count; i++) texts[Header[i]] = i < row.Count ? Decode(row[i]) : "";
            yield return (key, texts);
        }
    }

    /// <summary>The keys of the rows with more cells than the header names: a comma left out of quotes cut their text short.</summary>
    public IEnumerable<string> OverfullKeys()
        => _rows.Skip(1).Where(r => r.Count > Header.Count && r.Skip(Header.Count).Any(c => c.Trim().Length > 0)).Select(r => Decode(r[0]));

    /// <summary>
    /// Writes a text into the cell of a key's row (its first, when the key stands twice) and a language's column;
    /// false when the sheet has neither.
    /// </summary>
    public bool Set(string key, string language, string text)
    {
        int column = Header.ToList().IndexOf(language);
        if (column < 1 || !_rowOfKey.TryGetValue(key, out List<string>? row)) return false;
        while (row.Count <= column) row.Add("");
        row[column] = Encode(text);
        return true;
    }

    /// <summary>A key's text in a language ("" when the sheet has no such row or column).</summary>
    public string Text(string key, string language)
    {
        int column = Header.ToList().IndexOf(language);
        return column >= 1 && _rowOfKey.TryGetValue(key, out List<string>? row) && column < row.Count ? Decode(row[column]) : "";
    }

    /// <summary>Whether the sheet has a row for the key.</summary>
    public bool Has(string key) => _rowOfKey.ContainsKey(key);

    /// <summary>
    /// Adds a row for a new key at the end, with its texts by column name (the columns not given stay empty); false
    /// when the key has a row already.
    /// </summary>
    public bool Add(string key, IReadOnlyDictionary<string, string> texts)
    {
        if (key.Length == 0 || _rowOfKey.ContainsKey(key)) return false;
        var row = new List<string> { Encode(key) };
        for (int i = 1; i < Header.Count; i++) row.Add(Encode(texts.GetValueOrDefault(Header[i], "")));
        _rows.Add(row);
        _rowOfKey[key] = row;
        return true;
    }

    public override string ToString()
    {
        var text = new StringBuilder();
        for (int i = 0; i < _rows.Count; i++)
        {
            if (i > 0) text.Append(_newline);
            text.AppendJoin(',', _rows[i]);
        }
        if (_endsWithNewline) text.Append(_newline);
        return text.ToString();
    }

    /// <summary>Writes the sheet whole (a temporary file renamed over the old one).</summary>
    public void Save(string path) => DataFolder.WriteAtomic(path, new UTF8Encoding(false).GetBytes(ToString()));

    /// <summary>A raw cell's text: its quotes undone and the escape tokens turned back into what they stand for.</summary>
    public static string Decode(string raw)
    {
        string cell = raw.Trim();
        if (cell.Length >= 2 && cell[0] == '"' && cell[^1] == '"') cell = cell[1..^1].Replace("\"\"", "\"");
        return cell.Replace("\r\n", "\n").Replace(UTF.LocalizationManager.QuoteToken, "\"")
            .Replace(UTF.LocalizationManager.CommaToken, ",").Replace(UTF.LocalizationManager.NewlineToken, "\n").Trim();
    }

    /// <summary>A text as a cell: in quotes, each inner quote doubled, when it holds a comma, a quote or a line break.</summary>
    public static string Encode(string text)
        => text.IndexOfAny([',', '"', '\n', '\r']) < 0 ? text : "\"" + text.Replace("\r\n", "\n").Replace("\"", "\"\"") + "\"";

    /// <summary>Where the cell starting at <paramref name="at"/> ends: at the comma or line end after it, or the text's end.</summary>
    private static int CellEnd(string text, int at)
    {
        int i = at;
        if (i < text.Length && text[i] == '"')
        {
            for (i++; i < text.Length; i++)
            {
                if (text[i] != '"') continue;
                if (i + 1 < text.Length && text[i + 1] == '"') i++;
                else { i++; break; }
            }
        }
        while (i < text.Length && text[i] != ',' && text[i] != '\n' && !(text[i] == '\r' && i + 1 < text.Length && text[i + 1] == '\n')) i++;
        return i;
    }
}
