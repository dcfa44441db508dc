/*
 * Runs the pack command in-process on a small content tree and reads back what it wrote. The
 * constructor lays out packages, levels and a text sheet in a temporary folder, Pack calls the
 * command with its output going to the out folder beside them, and the tests then open the catalog
 * and the bundles through the engine's own readers. Two tests add picture sets to see which
 * pictures travel with a package. xUnit builds a new instance for each test, so a test may change
 * the tree freely before it packs.
 */
using Quillfen.Engine.Content;
using Quillfen.Engine.Rendering;
using Quillfen.Tools;
using UTF;

namespace Quillfen.Tools.Tests;

public sealed class PackCommandTests : IDisposable
{
    /// <summary>
    /// The random part keeps one test's tree apart from another's and from whatever an aborted run
    /// left behind.
    /// </summary>
    private readonly string _root = Path.Combine(Path.GetTempPath(), "quillfen-pack-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// Three levels are laid out, but only level 5 has a sheet and only level 5 is expected in the
    /// catalog; levels 0 and 26 are there to be left out.
    /// </summary>
    public PackCommandTests()
    {
        Directory.CreateDirectory(Path.Combine(_root, "packages", "qf_common"));
        File.WriteAllText(Path.Combine(_root, "packages", "qf_common", "common.txt"), "common");
        Directory.CreateDirectory(Path.Combine(_root, "levels", "level_5"));
        File.WriteAllText(Path.Combine(_root, "levels", "level_5", "Room.scene.yaml"), "objects: []");
        Directory.CreateDirectory(Path.Combine(_root, "levels", "level_0"));
        File.WriteAllText(Path.Combine(_root, "levels", "level_0", "Learning.scene.yaml"), "objects: []");
        Directory.CreateDirectory(Path.Combine(_root, "levels", "level_26"));
        File.WriteAllText(Path.Combine(_root, "levels", "level_26", "Level26.scene.yaml"), "objects: []");
        Directory.CreateDirectory(Path.Combine(_root, "text"));
        File.WriteAllText(Path.Combine(_root, "text", "Level 5.csv"), "KEY,ENGLISH\nQF_L5_Title,The cellar\n");
    }

    /// <summary>
    /// Returns the command's exit code: the tests expect 0 for success, 1 for content that cannot
    /// be packed and 2 for incomplete arguments.
    /// </summary>
    private int Pack(params string[] extra)
        => PackCommand.Run([Path.Combine(_root, "packages"), Path.Combine(_root, "out"), .. extra]);

    [Fact]
    public void Packages_and_levels_go_into_one_catalog_and_the_built_in_levels_are_left_out()
    {
        Assert.Equal(0, Pack("--levels", Path.Combine(_root, "levels"), Path.Combine(_root, "text")));

        ContentCatalog catalog = ContentCatalog.Parse(File.ReadAllText(Path.Combine(_root, "out", "catalog.json")));
        // The order matters as well as the content, since the lines below and the picture test
        // reach the level package by index 1.
        Assert.Equal(new[] { "qf_common", "QF Level 5" }, catalog.Packages.Select(p => p.Key));
        // The packed names come from the level number, not from the source files: Room.scene.yaml
        // is listed as QF_5.scene.yaml, and Level 5.csv as QF 1 Level 5.csv.
        Assert.Equal(new[] { "Assets/QF/Level 5/Scenes/QF_5.scene.yaml" }, catalog.Packages[1].Scenes);
        Assert.Equal(new[] { "Assets/QF/Level 5/Localization/QF 1 Level 5.csv" }, catalog.Packages[1].Assets);
        Assert.True(File.Exists(Path.Combine(_root, "out", "qf1level5_scenes_all.bundle")));
    }

    [Fact]
    public void Each_level_with_a_sheet_gets_the_text_bundle_the_loading_page_reads_beside_the_packages()
    {
        Assert.Equal(0, Pack("--levels", Path.Combine(_root, "levels"), Path.Combine(_root, "text")));

        using ContentBundle? bundle = ContentBundle.LoadFromFile(Path.Combine(_root, "out", "languagesheet", "localization_assetbundle_level_5"));
        Assert.NotNull(bundle);
        string? json = bundle.LoadText("Localization_Level_5");
        Assert.NotNull(json);
        // Follows one cell the whole way, from the CSV through the bundle's JSON into the language
        // table, so a break at any stage shows here.
        Assert.Equal("The cellar", LocalizationScriptableObject.FromJson(json, "Localization_Level_5")?.GetLanguageData("1")?["QF_L5_Title"]);
        // The exact list also shows that the levels without a sheet got no bundle.
        Assert.Equal(new[] { "localization_assetbundle_level_5" }, Directory.GetFiles(Path.Combine(_root, "out", "languagesheet")).Select(Path.GetFileName));
    }

    [Fact]
    public void A_level_folder_with_two_scene_files_fails_the_pack()
    {
        File.WriteAllText(Path.Combine(_root, "levels", "level_5", "Other.scene.yaml"), "objects: []");

        Assert.Equal(1, Pack("--levels", Path.Combine(_root, "levels"), Path.Combine(_root, "text")));
        // Here --levels lacks its text folder. The result is 2 although the level still holds two
        // scenes, so the argument error takes precedence.
        Assert.Equal(2, Pack("--levels", Path.Combine(_root, "levels")));
    }

    /// <summary>
    /// Writes two sets, each with one picture that the level scene below does not name (cup and
    /// jp-1x1), so that a pack copying whole sets would be noticed.
    /// </summary>
    private string PictureSets()
    {
        string sets = Path.Combine(_root, "sets");
        Directory.CreateDirectory(Path.Combine(sets, "fluent-emoji-flat"));
        Directory.CreateDirectory(Path.Combine(sets, "flag"));
        File.WriteAllText(Path.Combine(sets, "fluent-emoji-flat", "icons.json"),
            """{"prefix":"fluent-emoji-flat","width":32,"height":32,"icons":{"teapot":{"body":"<circle r=\"9\"/>"},"cup":{"body":"<rect/>"}}}""");
        File.WriteAllText(Path.Combine(sets, "flag", "icons.json"),
            """{"prefix":"flag","width":512,"height":512,"icons":{"jp-4x3":{"body":"<rect/>","width":640,"height":480},"jp-1x1":{"body":"<rect/>"}}}""");
        return sets;
    }

    [Fact]
    public void A_level_package_carries_the_pictures_its_scene_names_and_no_others()
    {
        // Replaces the constructor's empty scene. The prefix selects the set: picture/teapot is
        // looked up in fluent-emoji-flat, while flag/jp leads to jp-4x3 in the flag set.
        File.WriteAllText(Path.Combine(_root, "levels", "level_5", "Room.scene.yaml"),
            "objects:\n  - { name: Pot, image: { art: picture/teapot } }\n  - { name: Flag, image: { art: flag/jp } }\n");

        Assert.Equal(0, Pack("--levels", Path.Combine(_root, "levels"), Path.Combine(_root, "text"), "--pictures", PictureSets()));

        ContentCatalog catalog = ContentCatalog.Parse(File.ReadAllText(Path.Combine(_root, "out", "catalog.json")));
        Assert.Equal(new[] { "Assets/QF/Level 5/Localization/QF 1 Level 5.csv", "pictures/flag.json", "pictures/fluent-emoji-flat.json" }, catalog.Packages[1].Assets);
        using ContentBundle? bundle = ContentBundle.LoadFromFile(Path.Combine(_root, "out", "qf1level5_scenes_all.bundle"));
        Assert.Equal(["teapot"], PictureSet.Parse(bundle!.LoadText("pictures/fluent-emoji-flat.json")!).Names);
        Assert.Equal(["jp-4x3"], PictureSet.Parse(bundle.LoadText("pictures/flag.json")!).Names);
    }

    [Fact]
    public void A_content_package_carries_the_pictures_its_scenes_name_and_one_without_scenes_none()
    {
        // A package under packages gets the same treatment as a level once it has a scene; this
        // one has to be written before Pack runs.
        string scenes = Path.Combine(_root, "packages", "earned_coins_p7", "Scenes");
        Directory.CreateDirectory(scenes);
        File.WriteAllText(Path.Combine(scenes, "Game.scene.yaml"), "objects:\n  - { name: Cup, image: { art: picture/cup } }\n");

        Assert.Equal(0, Pack("--levels", Path.Combine(_root, "levels"), Path.Combine(_root, "text"), "--pictures", PictureSets()));

        ContentCatalog catalog = ContentCatalog.Parse(File.ReadAllText(Path.Combine(_root, "out", "catalog.json")));
        ContentPackageInfo game = catalog.Packages.Single(p => p.Key == "earned_coins_p7");
        // The flag set is missing from the list because no scene here names a flag: a set without
        // a used picture adds no file.
        Assert.Equal(["pictures/fluent-emoji-flat.json"], game.Assets);
        using ContentBundle? bundle = ContentBundle.LoadFromFile(Path.Combine(_root, "out", game.File));
        Assert.Equal(["cup"], PictureSet.Parse(bundle!.LoadText("pictures/fluent-emoji-flat.json")!).Names);
        Assert.Equal(["common.txt"], catalog.Packages.Single(p => p.Key == "qf_common").Assets);
    }

    /// <summary>
    /// Needs no check that the folder exists, because the constructor has created it before any
    /// test body runs.
    /// </summary>
    public void Dispose() => Directory.Delete(_root, recursive: true);
}
