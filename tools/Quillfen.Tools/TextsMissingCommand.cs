/*
 * Checks the arguments and sheet names first, then takes the chosen sheets one at a time:
 * SheetCoverage finds the gaps and marker problems, Report prints them, and Export turns the same
 * gaps into files when a folder was given. The exit code is 2 for a bad call, 1 when a checked
 * sheet has a gap or marker problem, and 0 otherwise. An export does not change that code, so a
 * run that wrote files for missing texts still returns 1.
 */
namespace Quillfen.Tools;

/// <summary>
/// Lists, sheet by sheet, the keys that lack a text in some language (grouped by the languages they lack) and the
/// translations whose markers differ from English; with --export, writes for each sheet and language a file of the
/// keys to translate ("KEY,ENGLISH,LANGUAGE", the last column empty) that texts-merge takes back.
/// </summary>
public static class TextsMissingCommand
{
    public const string Usage = "usage: texts-missing SHEETS_FOLDER [--sheet NAME]... [--export FOLDER]   (e.g. texts-missing content/text --sheet QF_Common --export out/texts)";

    public static int Run(string[] args)
    {
        // The folder plus option/value pairs makes an odd count, so an even one means an option
        // lacks its value; this is what lets the loop below read args[i + 1] without a bounds
        // check.
        if (args.Length == 0 || args.Length % 2 == 0 || !Directory.Exists(args[0]))
        {
            Console.Error.WriteLine(args.Length > 0 && args.Length % 2 == 1 ? $"texts-missing: {args[0]} is not a folder" : Usage);
            return 2;
        }
        var names = new List<string>();
        string? export = null;
        for (int i = 1; i < args.Length; i += 2)
        {
            switch (args[i])
            {
                case "--sheet": names.Add(args[i + 1]); break;
                case "--export": export = args[i + 1]; break;
                default: Console.Error.WriteLine(Usage); return 2;
            }
        }

        string[] files = [.. Directory.GetFiles(args[0], "*.csv").Order(StringComparer.Ordinal)];
        // Names match case-sensitively and without the extension. Checking them before the loop
        // means a mistyped name stops the run before any report or export.
        string[] unknown = [.. names.Where(n => !files.Any(f => Path.GetFileNameWithoutExtension(f) == n))];
        if (unknown.Length > 0)
        {
            Console.Error.WriteLine($"texts-missing: no sheet {string.Join(", ", unknown)} in {args[0]}");
            return 2;
        }

        bool complete = true;
        foreach (string file in files)
        {
            string name = Path.GetFileNameWithoutExtension(file);
            if (names.Count > 0 && !names.Contains(name)) continue;
            SheetFile sheet = SheetFile.Load(file);
            List<SheetCoverage.Gap> gaps = SheetCoverage.Missing(sheet);
            List<string> problems = SheetCoverage.MarkerProblems(sheet);
            complete &= gaps.Count == 0 && problems.Count == 0;
            Report(name, sheet, gaps, problems);
            // Only gaps are passed on: a translation that is present but has differing markers is
            // reported, not exported.
            if (export is not null) Export(name, sheet, gaps, export);
        }
        return complete ? 0 : 1;
    }

    private static void Report(string name, SheetFile sheet, List<SheetCoverage.Gap> gaps, List<string> problems)
    {
        int keys = sheet.Rows().Count();
        Console.WriteLine(gaps.Count == 0 ? $"{name}: {keys} keys, all in every language" : $"{name}: {keys} keys, {gaps.Count} lack a text");
        foreach (IGrouping<string, SheetCoverage.Gap> group in gaps.GroupBy(g => LanguagesSaid(sheet, g.Languages)))
            Console.WriteLine($"  {group.Key} ({group.Count()}): {string.Join(" ", group.Select(g => g.Key))}");
        foreach (string problem in problems) Console.WriteLine($"  {problem}");
    }

    /// <summary>"in every language but ENGLISH", "in every language" or "in HINDI THAI".</summary>
    private static string LanguagesSaid(SheetFile sheet, IReadOnlyList<string> languages)
    {
        // With columns KEY, ENGLISH, HINDI, THAI, a key lacking HINDI and THAI leaves only ENGLISH
        // here and reads "in every language but ENGLISH"; one lacking just THAI leaves two and
        // reads "in THAI".
        string[] others = [.. sheet.Header.Skip(1).Except(languages)];
        return others.Length switch
        {
            0 => "in every language",
            1 when languages.Count > 1 => "in every language but " + others[0],
            _ => "in " + string.Join(" ", languages),
        };
    }

    private static void Export(string name, SheetFile sheet, List<SheetCoverage.Gap> gaps, string folder)
    {
        Dictionary<string, string> english = sheet.Rows().ToDictionary(r => r.Key, r => r.Texts.GetValueOrDefault(SheetFile.SourceLanguage, ""));
        Directory.CreateDirectory(folder);
        foreach (string language in sheet.Header.Skip(2))
        {
            // A key with no English text is left out, as there is nothing to translate from.
            string[] keys = [.. gaps.Where(g => g.Languages.Contains(language) && english.GetValueOrDefault(g.Key, "").Length > 0).Select(g => g.Key)];
            if (keys.Length == 0) continue;
            string path = Path.Combine(folder, $"{name}.{language}.csv");
            var lines = new List<string> { $"{SheetFile.KeyColumn},{SheetFile.SourceLanguage},{language}" };
            // The trailing comma forms the empty language cell; texts-merge skips it while it
            // stays empty.
            lines.AddRange(keys.Select(k => $"{SheetFile.Encode(k)},{SheetFile.Encode(english[k])},"));
            // Replaces a file of the same name, including translations already filled in there.
            File.WriteAllText(path, string.Join("\n", lines) + "\n");
            Console.WriteLine($"wrote {path} ({keys.Length} keys)");
        }
    }
}
