using System.Text;

namespace Quillfen.Tools;

/// <summary>
/// Turns the texts written as words in the level scenes and level templates (captions, plates, notes and signs) into
/// keys of the level's own sheet: each text gets a key named for the level and the thing ("QF_L5_Dinosaur"), or the
/// key the level's sheet already has for that English text, and a new key's row takes its translations from the
/// sheets that already hold that English text. Run again, it finds nothing more to do. What it cannot turn (a text
/// label's own value, words outside a level's files) is listed, and the exit code is then 1.
/// </summary>
public static class TextsKeysCommand
{
    public const string Usage = "usage: texts-keys CONTENT_FOLDER SHEETS_FOLDER   (e.g. texts-keys content content/text)";

    public static int Run(string[] args)
    {
        if (Commands.FolderArgumentsProblem(args, "texts-keys", Usage) is { } code) return code;
        if (!Directory.Exists(args[1]))
        {
            Console.Error.WriteLine($"texts-keys: {args[1]} is not a folder");
            return 2;
        }
        Result result = Convert(args[0], args[1]);
        Console.WriteLine($"texts-keys: {result.Turned} texts became keys in {result.Files} files, {result.Rows} rows added to {result.Sheets} sheets");
        foreach (SceneTextCheck.Problem left in result.Left) Console.Error.WriteLine($"texts-keys: left as written: {left}");
        return result.Left.Count == 0 ? 0 : 1;
    }

    public sealed record Result(int Turned, int Files, int Rows, int Sheets, List<SceneTextCheck.Problem> Left);

    public static Result Convert(string contentFolder, string textFolder)
    {
        Dictionary<string, SheetFile> sheets = SceneTextCheck.LoadSheets(textFolder);
        var changedSheets = new HashSet<string>();
        int turned = 0, files = 0, rows = 0;
        var left = new List<SceneTextCheck.Problem>();
        HashSet<string> names = SceneTextCheck.Names(contentFolder);
        foreach (string file in SceneTextCheck.Files(contentFolder))
        {
            string shown = Path.GetRelativePath(contentFolder, file);
            string yaml = File.ReadAllText(file);
            int? level = SceneTextCheck.LevelOf(shown);
            var edits = new List<(int Start, int End, string Text)>();
            foreach (SceneTexts.Site site in SceneTexts.Read(yaml))
            {
                if (names.Contains(site.Text) || (site.Kind != SceneTexts.Kind.Value && SceneTextCheck.Holds(sheets, level, site.Text))) continue;
                if (site.Kind == SceneTexts.Kind.Value || level is null || SceneTextCheck.LooksLikeKey(site.Text))
                {
                    left.Add(new SceneTextCheck.Problem(shown, site.Line, site.Prefix + site.Text,
                        site.Kind == SceneTexts.Kind.Value ? "a text label's own value" : level is null ? "not in a level's files" : "a key no sheet holds"));
                    continue;
                }
                string sheetName = SceneTextCheck.LevelSheet(level.Value);
                if (!sheets.TryGetValue(sheetName, out SheetFile? sheet))
                {
                    left.Add(new SceneTextCheck.Problem(shown, site.Line, site.Text, $"no sheet {sheetName}"));
                    continue;
                }
                string? key = KeyOf(sheet, site.Text);
                if (key is null)
                {
                    key = NewKey(sheets, level.Value, site.Thing);
                    sheet.Add(key, Translations(sheets, sheetName, site.Text));
                    changedSheets.Add(sheetName);
                    rows++;
                }
                edits.Add((site.Start, site.End, site.Prefix + key));
                turned++;
            }
            if (edits.Count == 0) continue;
            var text = new StringBuilder(yaml);
            foreach ((int start, int end, string replacement) in edits.OrderByDescending(e => e.Start))
                text.Remove(start, end - start).Insert(start, replacement);
            File.WriteAllText(file, text.ToString(), new UTF8Encoding(false));
            files++;
        }
        foreach (string name in changedSheets) sheets[name].Save(Path.Combine(textFolder, name + ".csv"));
        return new Result(turned, files, rows, changedSheets.Count, left);
    }

    /// <summary>The key of the sheet's first row with this English text, or null.</summary>
    private static string? KeyOf(SheetFile sheet, string english)
    {
        foreach ((string key, Dictionary<string, string> texts) in sheet.Rows())
            if (texts.GetValueOrDefault(SheetFile.SourceLanguage) == english) return key;
        return null;
    }

    /// <summary>"QF_L" + level + "_" + the thing's name in letters and figures, with a number after it when no sheet may hold it twice.</summary>
    private static string NewKey(Dictionary<string, SheetFile> sheets, int level, string thing)
    {
        string name = new([.. thing.Where(char.IsAsciiLetterOrDigit)]);
        string stem = $"QF_L{level}_{(name.Length > 0 ? name : "Text")}";
        string key = stem;
        for (int n = 2; sheets.Values.Any(s => s.Has(key)); n++) key = $"{stem}_{n}";
        return key;
    }

    /// <summary>
    /// The English text and, for each other language, the text of the first row holding the same English text: in
    /// the level's own sheet first, then the common sheet, then the other sheets.
    /// </summary>
    private static Dictionary<string, string> Translations(Dictionary<string, SheetFile> sheets, string own, string english)
    {
        var texts = new Dictionary<string, string> { [SheetFile.SourceLanguage] = english };
        IEnumerable<SheetFile> order = new[] { sheets[own], sheets.GetValueOrDefault(SceneTextCheck.CommonSheet) }
            .Concat(sheets.Where(s => s.Key != own && s.Key != SceneTextCheck.CommonSheet).Select(s => s.Value)).OfType<SheetFile>();
        foreach (SheetFile sheet in order)
            foreach ((_, Dictionary<string, string> row) in sheet.Rows())
            {
                if (row.GetValueOrDefault(SheetFile.SourceLanguage) != english) continue;
                foreach ((string language, string text) in row)
                    if (text.Length > 0) texts.TryAdd(language, text);
            }
        return texts;
    }
}
