/*
 * Checks that texts shown by scenes and templates are sheet keys, and tests the command that turns
 * written words into such keys. The first test applies SceneTextCheck to the repository's own
 * content. The other two work on Fixture, a small content tree in a headless host's data folder:
 * one pins down what the check reports, the other converts the level's texts and runs the check
 * again. The line numbers and object names in the fixture's YAML are part of the expected results,
 * so both must be changed together.
 */
using Quillfen.Engine.Testing;
using Quillfen.Tools;

namespace Quillfen.Tools.Tests;

/// <summary>The texts scenes and templates show: keys of the sheets their texts come from, never words as written.</summary>
public class SceneTextTests
{
    private static readonly string Repository = FindRepository();

    /// <summary>
    /// Looks upwards from the test binaries for the folder with Quillfen.slnx and throws if no
    /// parent has it.
    /// </summary>
    private static string FindRepository()
    {
        for (DirectoryInfo? dir = new(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Quillfen.slnx"))) return dir.FullName;
        throw new DirectoryNotFoundException("The tests run outside the repository.");
    }

    [Fact]
    public void Every_scene_and_template_shows_keys_of_its_sheets_and_no_words_as_written()
    {
        string content = Path.Combine(Repository, "content");
        List<SceneTextCheck.Problem> problems = SceneTextCheck.Find(content, SceneTextCheck.LoadSheets(Path.Combine(content, "text")), SceneTextCheck.Names(content));

        // The count covers all the problems, but the message lists just the first 40 to stay
        // readable.
        Assert.True(problems.Count == 0, $"{problems.Count} texts a player would read as written or as a key "
            + "(dotnet run --project tools/Quillfen.Tools -- texts-keys content content/text turns those of the levels into keys):\n"
            + string.Join("\n", problems.Take(40)));
    }

    // A level scene with a caption, a note and a sign written as words, a caption that is a key of its sheet, one that
    // is a key of another level's sheet, a figure on a plate and a label whose value is a word; a template outside the
    // levels whose plate names a level's key. The common sheet holds "Brass key" translated already.
    private sealed class Fixture : IDisposable
    {
        public readonly HeadlessHost Host = new();
        public readonly string Content, Text, Scene, Template;

        /// <summary>
        /// The scene's folder is level_05 and its sheet is Level 5.csv: the two are matched by
        /// number, so the leading zero makes no difference.
        /// </summary>
        public Fixture()
        {
            Content = Path.Combine(Host.DataPath, "content");
            Text = Path.Combine(Content, "text");
            Directory.CreateDirectory(Text);
            Directory.CreateDirectory(Path.Combine(Content, "levels", "level_05"));
            Directory.CreateDirectory(Path.Combine(Content, "templates", "menu"));
            Scene = Path.Combine(Content, "levels", "level_05", "Level5.scene.yaml");
            Template = Path.Combine(Content, "templates", "menu", "Card.template.yaml");
            File.WriteAllText(Scene, """
                objects:
                  - name: Room
                    children:
                      - { use: Hotspot, name: Key, label: Brass key, picture: old-key }
                      - { use: Hotspot, name: Safe, label: "Safe, locked", plate: note }
                      - { use: Hotspot, name: Door, label: QF_L5_Door }
                      - { use: Hotspot, name: Bell, label: QF_L6_Bell }
                      - { name: Board, image: { art: "sign/Staff only" }, children: [ { name: Count, text: { value: "+2" } } ] }
                      - { name: Dial, image: { art: plate/7 }, children: [ { name: Month, text: { value: November } } ] }
                      - { name: Again, image: { art: "note/Brass key" } }
                """);
            File.WriteAllText(Template, """
                params:
                  label: ~
                objects:
                  - { name: Card, image: { art: plate/QF_L5_Door }, children: [ { name: Title, text: { value: $label } } ] }
                """);
            // Holds the French for Brass key under a common key. The conversion makes a level key
            // for the same words and copies this translation into its row.
            File.WriteAllText(Path.Combine(Text, "QF_Common.csv"), "KEY,ENGLISH,FRENCH\nQF_C_Key,Brass key,Clé en laiton\n");
            File.WriteAllText(Path.Combine(Text, "Level 5.csv"), "KEY,ENGLISH,FRENCH\nQF_L5_Door,Door,Porte\n");
            File.WriteAllText(Path.Combine(Text, "Level 6.csv"), "KEY,ENGLISH,FRENCH\nQF_L6_Bell,Bell,Cloche\n");
        }

        /// <summary>
        /// Loads the sheets and scenes anew at each call, so a call after a conversion sees the
        /// converted files.
        /// </summary>
        public List<string> Problems()
            => [.. SceneTextCheck.Find(Content, SceneTextCheck.LoadSheets(Text), SceneTextCheck.Names(Content)).Select(p => $"{p.Line} {p.Text}")];

        /// <summary>
        /// The content tree lies under the host's data path, so the host is what the fixture has to
        /// release.
        /// </summary>
        public void Dispose() => Host.Dispose();
    }

    [Fact]
    public void The_check_finds_words_as_written_and_keys_the_file_cannot_see()
    {
        using var fixture = new Fixture();

        Assert.Equal(["4 Brass key", "5 Safe, locked", "7 QF_L6_Bell", "8 sign/Staff only", "9 November", "10 note/Brass key", "4 plate/QF_L5_Door"],
            fixture.Problems());
    }

    [Fact]
    public void The_level_texts_become_keys_of_the_level_sheet_with_the_translations_found_and_a_second_run_changes_nothing()
    {
        using var fixture = new Fixture();

        TextsKeysCommand.Result first = TextsKeysCommand.Convert(fixture.Content, fixture.Text);
        // Both files are read between the two runs, so that the last assertion can show that the
        // second run left the scene as it was.
        string scene = File.ReadAllText(fixture.Scene), sheet = File.ReadAllText(Path.Combine(fixture.Text, "Level 5.csv"));
        TextsKeysCommand.Result second = TextsKeysCommand.Convert(fixture.Content, fixture.Text);

        // Four texts turn in one scene but need only three rows, because the label Brass key and
        // the note Brass key share QF_L5_Key.
        Assert.Equal((4, 1, 3), (first.Turned, first.Files, first.Rows));
        Assert.Contains("{ use: Hotspot, name: Key, label: QF_L5_Key, picture: old-key }", scene);
        Assert.Contains("label: QF_L5_Safe, plate: note", scene);
        Assert.Contains("image: { art: sign/QF_L5_Board }", scene);
        Assert.Contains("image: { art: note/QF_L5_Key }", scene);   // the same English text takes the same key
        // New keys take the object's name, as Safe gives QF_L5_Safe, and their rows follow the
        // existing ones. French is filled only where a sheet already had it, and a text with a
        // comma is quoted.
        Assert.Equal("KEY,ENGLISH,FRENCH\nQF_L5_Door,Door,Porte\nQF_L5_Key,Brass key,Clé en laiton\nQF_L5_Safe,\"Safe, locked\",\nQF_L5_Board,Staff only,\n", sheet);
        // What remains needs a person: another level's key, a word given as a text value, and a
        // template outside the levels.
        Assert.Equal(["7 QF_L6_Bell", "9 November", "4 plate/QF_L5_Door"], fixture.Problems());
        // Ordinal order puts capitals before small letters, hence plate/ comes last.
        Assert.Equal(["November", "QF_L6_Bell", "plate/QF_L5_Door"], first.Left.Select(p => p.Text).Order(StringComparer.Ordinal));
        Assert.Equal((0, 0, 0), (second.Turned, second.Files, second.Rows));
        Assert.Equal(scene, File.ReadAllText(fixture.Scene));
    }
}
