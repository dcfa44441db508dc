/*
 * Tests the shipped text sheets one by one: Sheets lists the CSV files in content/text, and the
 * theory loads each by name and asks SheetCoverage for missing texts and altered markers. Names in
 * Untranslated are skipped there, and a separate test makes sure that they still have a file.
 */
using Quillfen.Tools;

namespace Quillfen.Tools.Tests;

/// <summary>The shipped sheets against the languages of the game: every key in every language, every marker kept.</summary>
public class ShippedTranslationTests
{
    // The level sheets wait for their translation; any other sheet, a new level's too, must come translated.
    private static readonly string[] Untranslated = [];

    private static readonly string Folder = Path.Combine(FindRepository(), "content", "text");

    private static string FindRepository()
    {
        for (DirectoryInfo? dir = new(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Quillfen.slnx"))) return dir.FullName;
        throw new DirectoryNotFoundException("The tests run outside the repository.");
    }

    /// <summary>
    /// A new CSV file becomes a test case without any change here. Only its bare name is passed on,
    /// so each sheet shows up in the results under that name.
    /// </summary>
    public static TheoryData<string> Sheets()
    {
        var names = new TheoryData<string>();
        foreach (string file in Directory.GetFiles(Folder, "*.csv").Order(StringComparer.Ordinal))
            if (!Untranslated.Contains(Path.GetFileNameWithoutExtension(file))) names.Add(Path.GetFileNameWithoutExtension(file));
        return names;
    }

    [Theory]
    [MemberData(nameof(Sheets))]
    public void Every_key_has_a_text_in_every_language_with_the_markers_of_its_english_text(string name)
    {
        SheetFile sheet = SheetFile.Load(Path.Combine(Folder, name + ".csv"));

        // Compares order as well as content: after KEY the columns must follow the game's language
        // list exactly.
        Assert.Equal(UTF.LocalizationManager.GetLanguageList(), sheet.Header.Skip(1));
        string[] missing = [.. SheetCoverage.Missing(sheet).Select(g => $"{g.Key}: {string.Join(" ", g.Languages)}")];
        Assert.True(missing.Length == 0, $"{name} lacks {missing.Length} texts (texts-missing lists them):\n" + string.Join("\n", missing.Take(40)));
        List<string> problems = SheetCoverage.MarkerProblems(sheet);
        Assert.True(problems.Count == 0, $"{name}: " + string.Join("\n", problems));
    }

    /// <summary>
    /// Keeps a renamed or deleted sheet from lingering on the list; an empty list passes.
    /// </summary>
    [Fact]
    public void The_sheets_left_untranslated_still_exist()
        => Assert.All(Untranslated, name => Assert.True(File.Exists(Path.Combine(Folder, name + ".csv")), $"{name} is gone: take it off the list"));
}
