namespace Quillfen.Tools;

/// <summary>
/// Merges translation files into a text sheet column by column: each file is a small sheet ("KEY", optionally
/// "ENGLISH" as the text it was translated from, checked when given, then one or more language columns), and each of its non-empty texts
/// goes into that key's cell of that language; every other cell stays as written. Nothing is merged when any file
/// names a key or language the sheet lacks, has a row with more cells than its header, was translated from an English text that has changed since, or carries
/// other placeholders, tags or line breaks than the English text.
/// </summary>
public static class TextsMergeCommand
{
    public const string Usage = "usage: texts-merge SHEET_FILE TRANSLATION_FILE...   (e.g. texts-merge content/text/QF_Common.csv out/texts/QF_Common.*.csv)";

    public static int Run(string[] args)
    {
        if (args.Length < 2)
        {
            Console.Error.WriteLine(Usage);
            return 2;
        }
        string? absent = args.FirstOrDefault(a => !File.Exists(a));
        if (absent is not null)
        {
            Console.Error.WriteLine($"texts-merge: {absent} is not a file");
            return 2;
        }

        SheetFile sheet = SheetFile.Load(args[0]);
        var problems = new List<string>();
        List<(string Key, string Language, string Text)> texts = Collect(sheet, args[1..], problems);
        if (problems.Count > 0)
        {
            foreach (string problem in problems) Console.Error.WriteLine($"texts-merge: {problem}");
            Console.Error.WriteLine($"texts-merge: nothing was merged into {args[0]}");
            return 1;
        }
        foreach ((string key, string language, string text) in texts) sheet.Set(key, language, text);
        sheet.Save(args[0]);
        string counts = string.Join(", ", texts.GroupBy(t => t.Language).Select(g => $"{g.Key} {g.Count()}"));
        Console.WriteLine($"{args[0]}: {texts.Count} texts merged ({(counts.Length > 0 ? counts : "none")})");
        return 0;
    }

    /// <summary>Every text of the files to write into the sheet; what stands in the way goes into <paramref name="problems"/>.</summary>
    public static List<(string Key, string Language, string Text)> Collect(SheetFile sheet, IEnumerable<string> files, List<string> problems)
    {
        Dictionary<string, string> english = sheet.Rows().ToDictionary(r => r.Key, r => r.Texts.GetValueOrDefault(SheetFile.SourceLanguage, ""));
        var chosen = new Dictionary<(string Key, string Language), (string Text, string File)>();
        foreach (string file in files)
        {
            SheetFile translation = SheetFile.Load(file);
            string name = Path.GetFileName(file);
            if (translation.Header.FirstOrDefault() != SheetFile.KeyColumn)
            {
                problems.Add($"{name}: the first row must name the columns, \"{SheetFile.KeyColumn}\" first");
                continue;
            }
            foreach (string key in translation.OverfullKeys())
                problems.Add($"{name}: {key} has more cells than the header: quote a text that holds a comma");
            string[] languages = [.. translation.Header.Skip(1).Where(l => l != SheetFile.SourceLanguage)];
            string[] strangers = [.. languages.Where(l => !sheet.Header.Skip(2).Contains(l))];
            if (strangers.Length > 0) problems.Add($"{name}: the sheet has no language {string.Join(", ", strangers)}");
            foreach ((string key, Dictionary<string, string> row) in translation.Rows())
            {
                if (!english.TryGetValue(key, out string? source))
                {
                    problems.Add($"{name}: the sheet has no key {key}");
                    continue;
                }
                if (row.TryGetValue(SheetFile.SourceLanguage, out string? from) && from.Length > 0 && from != source)
                    problems.Add($"{name}: {key} was translated from \"{from}\", the sheet now says \"{source}\"");
                foreach (string language in languages.Except(strangers))
                {
                    string text = row[language];
                    if (text.Length == 0) continue;
                    if (TextMarkers.Difference(source, text) is { Length: > 0 } difference)
                        problems.Add($"{name}: {key} in {language} {difference}");
                    if (chosen.TryGetValue((key, language), out var earlier) && earlier.Text != text)
                        problems.Add($"{name}: {key} in {language} also stands in {earlier.File} with another text");
                    chosen[(key, language)] = (text, name);
                }
            }
        }
        return [.. chosen.Select(c => (c.Key.Key, c.Key.Language, c.Value.Text))];
    }
}
