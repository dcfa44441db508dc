/*
 * Holds the shipped text sheets against the places that use them. One test scans the C# sources
 * and scene files for text keys and looks each one up in the English column, another checks the
 * columns and the uniqueness of keys, and the last reads finished tables through the game's own
 * loaders. The scans work on the repository's files on disk, found by walking up from the test
 * binaries.
 */
using System.Text.RegularExpressions;
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Data;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Core;

/// <summary>The sheets in content/text against the code and scenes that use their keys, and the tables the build made of them.</summary>
public partial class ShippedTextTests
{
    /// <summary>
    /// Filled when the type is initialised, so if the repository is not found the tests fail with a
    /// TypeInitializationException that wraps the exception thrown below.
    /// </summary>
    private static readonly string Repository = FindRepository();

    // A whole key in quotes; one followed by "+", or ending in "_", is only the start of a key composed in code.
    [GeneratedRegex("\"((?:QF_C_|QF_Common_|QF_L\\d+_)[A-Za-z0-9_]*[A-Za-z0-9])\"(?!\\s*\\+)")]
    private static partial Regex CodeKey();

    /// <summary>
    /// Scene files may name a key without quotes, so word boundaries mark its ends and the whole
    /// match is the key, where CodeKey needs group 1 to drop the quotes.
    /// </summary>
    [GeneratedRegex("\\b(?:QF_C_|QF_Common_|QF_L\\d+_)[A-Za-z0-9_]+\\b")]
    private static partial Regex SceneKey();

    private static string FindRepository()
    {
        // Climbs one parent at a time until a folder holds the solution file. Parent is null at
        // the drive's root, which ends the loop.
        for (DirectoryInfo? dir = new(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Quillfen.slnx"))) return dir.FullName;
        throw new DirectoryNotFoundException("The tests run outside the repository.");
    }

    /// <summary>
    /// Build output is skipped by comparing whole path parts, so a folder called "binary" would
    /// still be read.
    /// </summary>
    private static IEnumerable<string> SourceFiles(string folder, string pattern)
        => Directory.EnumerateFiles(Path.Combine(Repository, folder), pattern, SearchOption.AllDirectories)
            .Where(f => !f.Split(Path.DirectorySeparatorChar).Any(part => part is "bin" or "obj"));

    /// <summary>Every key a source or scene file names, with the first file that names it.</summary>
    private static Dictionary<string, string> UsedKeys()
    {
        var keys = new Dictionary<string, string>();
        // Sources are read before scenes and TryAdd keeps the first entry, so a key used in both
        // is reported with its source file.
        foreach (string file in SourceFiles("src", "*.cs"))
            foreach (Match m in CodeKey().Matches(File.ReadAllText(file))) keys.TryAdd(m.Groups[1].Value, file);
        foreach (string file in SourceFiles("content", "*.yaml"))
            foreach (Match m in SceneKey().Matches(File.ReadAllText(file))) keys.TryAdd(m.Value, file);
        return keys;
    }

    private static List<TextSheet> Sheets()
    {
        // Root has to point at the repository's sheets before LoadAll runs, since LoadAll is given
        // only the folder name.
        TextSheets.Current.Root = Path.Combine(Repository, "content", "text");
        return TextSheets.LoadAll(LocalizationManager.SheetFolder);
    }

    [Fact]
    public void Every_key_the_code_and_scenes_use_has_its_english_text_in_a_sheet()
    {
        using var host = new HeadlessHost();
        var english = new Dictionary<string, Dictionary<string, string>>();
        LocalizationManager.ReadSheets(Sheets(), english);
        Dictionary<string, string> texts = english[LocalizationManager.ENGLISH];

        Dictionary<string, string> used = UsedKeys();
        // Without this check, a pattern that matched nothing would leave the missing list empty
        // and the test would pass.
        Assert.Contains("QF_C_B400", used.Keys); // the scan finds the keys the code names
        // GetValueOrDefault gives null for an absent key, so one condition catches both a missing
        // row and a blank English cell.
        string[] missing = used.Where(k => string.IsNullOrWhiteSpace(texts.GetValueOrDefault(k.Key)))
            .Select(k => $"{k.Key} (used in {Path.GetRelativePath(Repository, k.Value)})").ToArray();
        Assert.True(missing.Length == 0, "These keys would show as keys: " + string.Join(", ", missing));
    }

    [Fact]
    public void Every_sheet_has_the_26_language_columns_and_no_key_stands_twice()
    {
        using var host = new HeadlessHost();
        List<TextSheet> sheets = Sheets();
        Assert.Contains(sheets, s => s.Name == UtilityData.maincontainerCsv);
        Assert.All(UtilityData.offlineLevels, level => Assert.Contains(sheets, s => s.Name == LocalizationManager.LevelSheetPrefix + level));

        var owner = new Dictionary<string, string>();
        foreach (TextSheet sheet in sheets)
        {
            // Compares the header with the language list in order as well as in content. Skip(1)
            // passes over the key column.
            Assert.Equal(LocalizationManager.GetLanguageList(), LocalizationManager.GetColumns(LocalizationManager.GetLines(sheet.Text)[0]).Skip(1));
            // Rows, not the builder's keys: the builder keeps one row of a repeated key and drops the other's text.
            string[] rows = [.. LocalizationManager.GetLines(sheet.Text).Skip(1).Select(l => LocalizationManager.GetColumns(l)[0]).Where(k => k.Length > 0)];
            string[] repeated = [.. rows.GroupBy(k => k).Where(g => g.Count() > 1).Select(g => g.Key)];
            Assert.True(repeated.Length == 0, $"{sheet.Name} has more than one row for {string.Join(", ", repeated)}");
            // TryAdd fails when an earlier sheet already owns the key, and the lookup in the
            // message then names that sheet.
            foreach (string key in LocalizationManager.SheetKeys(sheet))
                Assert.True(owner.TryAdd(key, sheet.Name), $"{key} stands in {owner.GetValueOrDefault(key)} and in {sheet.Name}");
        }
    }

    [Fact]
    public void The_built_tables_read_the_players_language_for_the_common_and_the_level_texts()
    {
        using var host = new HeadlessHost();
        DataManager manager = TitleScene.Start(host);
        manager.StartCoroutine(manager.LoadLocalizationFromResources("22"));
        manager.StartCoroutine(LocalizationManager.LoadDictionaryCoroutine(22, 26));
        // The loaders are coroutines, so frames must run before the texts are read. Both texts are
        // checked after both loads, which shows that loading the level texts leaves the common
        // ones readable.
        host.RunFrames(2);

        // Table 22 is Hebrew.
        Assert.Equal(("שחק", "האם מרן"), (LocalizationManager.Localize("QF_C_B1"), LocalizationManager.Localize("QF_L26_Char_1")));
    }
}
