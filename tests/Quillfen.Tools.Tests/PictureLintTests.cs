/*
 * Checks that the pictures named by scenes, templates and levels exist in the picture sets.
 * ContentPictures collects the uses and filters out the unknown ones, while KnownNames supplies
 * the test for a known name from the committed list. One test runs this over the real content; the
 * other runs it over a small scene and template with two wrong names, written to a scratch folder.
 * Constructor and Dispose both reset the runtime, so no state of it carries over to the next test.
 */
using Quillfen.Engine.Rendering;
using Quillfen.Engine.Scenes;
using Zarvo_Plim;

namespace Quillfen.Tools.Tests;

public sealed class PictureLintTests : IDisposable
{
    private readonly string _scratch = Path.Combine(Path.GetTempPath(), "quillfen-lint-" + Guid.NewGuid().ToString("N"));
    /// <summary>
    /// The content folder as the freshly reset runtime resolves it; the repository is taken to be
    /// its parent.
    /// </summary>
    private readonly string _content;

    public PictureLintTests()
    {
        _content = Runtime.Reset().Service<ContentFolder>().Root;
    }

    private static string Repository(string content) => Path.GetDirectoryName(content)!;

    /// <summary>The sets' names: the installed sets' when the build installed them (then the committed list must say the same), else the list's.</summary>
    private Func<string, string, bool> KnownNames()
    {
        string listFile = Path.Combine(Repository(_content), "tools", "pictures", "names.txt");
        Dictionary<string, HashSet<string>> listed = PictureNames.Read(File.ReadAllText(listFile));
        // Without installed sets the list is used unchecked, so the tests also run where the build
        // did not install them. Otherwise a set that is not listed, or whose names differ in
        // either direction, fails here before any scene is judged.
        if (ContentPictures.InstalledSets() is { } sets)
            foreach ((string set, PictureSet pictures) in sets)
                Assert.True(listed.TryGetValue(set, out HashSet<string>? names) && names.SetEquals(pictures.Names),
                    $"tools/pictures/names.txt is not the installed sets' list: dotnet run --project tools/Quillfen.Tools -- picture-names tools/pictures/names.txt");
        // An unlisted set answers false like an unlisted name, so a wrong prefix is reported too.
        return (set, name) => listed.TryGetValue(set, out HashSet<string>? names) && names.Contains(name);
    }

    [Fact]
    public void Every_picture_a_scene_template_or_level_names_is_in_its_set()
    {
        var faults = new List<SceneError>();
        List<SpriteUse> uses = ContentPictures.BuiltIn(_content, faults);
        foreach ((_, _, string folder) in LevelPackages.DownloadableLevels(Path.Combine(_content, GameScenes.LevelsFolder)))
            uses.AddRange(ContentPictures.OfScene(LevelPackages.SceneFileOf(folder), _content, faults));

        List<SceneError> unknown = ContentPictures.Unknown(uses, KnownNames()).ToList();

        // Asserted before the unknown pictures, because a scene that could not be planned
        // contributes no uses and would make the second list look clean.
        Assert.True(faults.Count == 0, "content that cannot be planned hides its pictures:\n" + string.Join("\n", faults));
        Assert.True(unknown.Count == 0, "pictures the sets lack:\n" + string.Join("\n", unknown));
    }

    [Fact]
    public void A_name_the_set_lacks_is_found_where_a_template_is_given_it()
    {
        // The template shows picture/teapot when given teapot; with the empty default the
        // condition fails and it shows plate/Thing, which must not be reported.
        Write("templates/Thing.template.yaml", """
            params: { picture: "" }
            objects:
              - { name: Thing, image: { art: { if: $picture, then: "picture/{picture}", else: plate/Thing } } }
            """);
        string scene = Write("scenes/Room.scene.yaml", """
            objects:
              - { use: Thing, picture: teapot }
              - { use: Thing, picture: teapott }
              - { use: Thing }
              - { name: Flag, image: { art: flag/zz } }
            """);
        var faults = new List<SceneError>();

        List<SceneError> unknown = ContentPictures.Unknown(ContentPictures.OfScene(scene, _scratch, faults), KnownNames()).ToList();

        Assert.Empty(faults);
        Assert.Equal(2, unknown.Count);
        Assert.Contains("no picture 'teapott'", unknown[0].Message);
        Assert.StartsWith("in template 'Thing' used at scenes/Room.scene.yaml:3:", unknown[0].Via);
        Assert.Equal(("scenes/Room.scene.yaml", 5), (unknown[1].Mark.File, unknown[1].Mark.Line));
    }

    /// <summary>
    /// Creates the folders on the way and returns the full path, which OfScene takes.
    /// </summary>
    private string Write(string relative, string text)
    {
        string path = Path.Combine(_scratch, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
        return path;
    }

    public void Dispose()
    {
        Runtime.Reset();
        // Only tests that call Write have a scratch folder, and deleting a missing one would
        // throw.
        if (Directory.Exists(_scratch)) Directory.Delete(_scratch, recursive: true);
    }
}
