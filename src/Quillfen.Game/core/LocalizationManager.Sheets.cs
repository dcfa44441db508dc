using System.Text;

namespace UTF;

// Reading the text sheets: CSV with one row per text key and one column per language. Only the text tools read
// sheets; the running game loads the tables built from them.
public static partial class LocalizationManager
{
    // Inside the readers a quoted cell's quotes, commas and line feeds travel as these tokens until the cell is taken apart.
    public const string QuoteToken = "[_quote_]";
    public const string CommaToken = "[_comma_]";
    public const string NewlineToken = "[_newline_]";

    /// <summary>
    /// The non-empty lines of a sheet. Doubled quotes become quote tokens first (so an empty quoted cell reads as one
    /// quote); each quoted cell then loses its quotes and keeps its commas and line feeds as tokens, so one row is
    /// one line; the CJK punctuation gets its spacing.
    /// </summary>
    public static List<string> GetLines(string text)
    {
        string folded = FoldQuotedCells((text ?? "").Replace("\r\n", "\n").Replace("\"\"", QuoteToken));
        return SpaceCjkPunctuation(folded).Trim().Split('\n', StringSplitOptions.RemoveEmptyEntries).ToList();
    }

    /// <summary>The cells of a line, trimmed, with the tokens turned back into quotes, commas and line feeds.</summary>
    public static List<string> GetColumns(string line)
    {
        string[] cells = line.Split(',');
        var columns = new List<string>(cells.Length);
        foreach (string cell in cells)
            columns.Add(cell.Trim().Replace(QuoteToken, "\"").Replace(CommaToken, ",").Replace(NewlineToken, "\n"));
        return columns;
    }

    /// <summary>Empties the sheet cache and fills it from every sheet of the folder; the first sheet and row of a key win.</summary>
    public static void GetAllLanguageKeyAndValues(string path)
    {
        Dictionary.Clear();
        ReadSheets(TextSheets.LoadAll(path), Dictionary);
        Debug.Log("Count:" + Dictionary.Count);
    }

    /// <summary>
    /// Empties the sheet cache and fills it from every sheet of the folder under normalised language names; a key met
    /// again replaces the earlier text, with a warning.
    /// </summary>
    public static void GetAllLanguageKeyAndValuesNew(string path)
    {
        Dictionary.Clear();
        ReadSheets(TextSheets.LoadAll(path), Dictionary, lastWins: true);
        Debug.Log($"Localization Loaded. Languages: {Dictionary.Count}");
    }

    /// <summary>
    /// Adds the texts of the sheets to a cache of language name to table. By default the header names stand as
    /// written and the first text of a key stays; with <paramref name="lastWins"/> the names are normalised and a
    /// later text replaces it. A missing cell reads as an empty text; cells past the header are ignored.
    /// </summary>
    public static void ReadSheets(IEnumerable<TextSheet> sheets, Dictionary<string, Dictionary<string, string>> cache, bool lastWins = false)
    {
        foreach (TextSheet sheet in sheets)
        {
            List<string> lines = GetLines(sheet.Text);
            if (lines.Count == 0) continue;
            List<string> languages = lines[0].Split(',').Skip(1).Select(cell => lastWins ? NormalizeLanguageName(cell) : cell.Trim()).ToList();
            foreach (string language in languages) cache.TryAdd(language, new Dictionary<string, string>());
            foreach (string line in lines.Skip(1))
            {
                List<string> cells = GetColumns(line);
                string key = cells[0];
                if (key.Length == 0) continue;
                for (int j = 0; j < languages.Count; j++)
                {
                    string text = j + 1 < cells.Count ? cells[j + 1] : "";
                    Dictionary<string, string> table = cache[languages[j]];
                    if (!lastWins)
                    {
                        table.TryAdd(key, text);
                        continue;
                    }
                    if (table.ContainsKey(key)) Debug.LogWarning("Duplicate key detected: " + key + " (" + languages[j] + ")");
                    table[key] = text;
                }
            }
        }
    }

    /// <summary>The keys of a sheet in row order, each once; logs the sheet's name.</summary>
    public static List<string> AddKeySingleLanguage(TextSheet sheet)
    {
        Debug.Log("textasset name:" + sheet.Name);
        return SheetKeys(sheet);
    }

    /// <summary>The keys of a sheet in row order, each once, rows without a key left out.</summary>
    public static List<string> SheetKeys(TextSheet sheet)
    {
        var keys = new List<string>();
        var seen = new HashSet<string>();
        foreach (string line in GetLines(sheet.Text).Skip(1))
        {
            string key = GetColumns(line)[0];
            if (key.Length > 0 && seen.Add(key)) keys.Add(key);
        }
        return keys;
    }

    /// <summary>
    /// A language name as the promotion sheets may spell it, in one form: upper case, "_" and "-" as spaces, and the
    /// sheets' own spellings of the two Chinese languages and Portuguese.
    /// </summary>
    public static string NormalizeLanguageName(string? language)
    {
        if (string.IsNullOrEmpty(language)) return "";
        string name = language.Trim().ToUpperInvariant().Replace('_', ' ').Replace('-', ' ');
        return name switch
        {
            "CHINESE SIMPLIFIED" => "CHINESS SYMPLIFIED",
            "CHINESE TRADITIONAL" => "CHINESS TRADITIONAL",
            "PORTUGUESE" => "PORTUGUSE",
            _ => name,
        };
    }

    /// <summary>
    /// Each quoted cell unfolded where it stands: its quotes dropped, its commas and line feeds as tokens. (Replacing
    /// a cell's text everywhere in the sheet would also catch the comma between two other quoted cells, as in
    /// <c>",",x,"p","q"</c>, and run them together.) An unclosed quote is left as it is.
    /// </summary>
    private static string FoldQuotedCells(string text)
    {
        var folded = new StringBuilder(text.Length);
        int at = 0;
        while (true)
        {
            int open = text.IndexOf('"', at);
            int close = open < 0 ? -1 : text.IndexOf('"', open + 1);
            if (close < 0) break;
            folded.Append(text, at, open - at);
            folded.Append(text.Substring(open + 1, close - open - 1).Replace(",", CommaToken).Replace("\n", NewlineToken));
            at = close + 1;
        }
        return folded.Append(text, at, text.Length - at).ToString();
    }

    /// <summary>A space after the ideographic full stop and comma and the full-width colon, exclamation mark and right parenthesis, and before the full-width left parenthesis.</summary>
    private static string SpaceCjkPunctuation(string text)
        => text.Replace("\u3002", "\u3002 ").Replace("\u3001", "\u3001 ").Replace("\uFF1A", "\uFF1A ").Replace("\uFF01", "\uFF01 ")
            .Replace("\uFF09", "\uFF09 ").Replace("\uFF08", " \uFF08");
}
