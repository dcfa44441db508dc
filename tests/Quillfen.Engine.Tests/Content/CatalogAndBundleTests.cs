/*
 * Checks how a catalog is parsed and searched, how a bundle file is opened and read, and that
 * packing is repeatable. The parsing test feeds hand-written JSON to ContentCatalog.Parse, while
 * the others use a PackageFixture, whose catalog lists level_5 and the common package it depends
 * on. No download takes place here: bundles are opened straight from the fixture's served folder.
 */
using Quillfen.Engine.Content;
using Quillfen.Engine.Testing;

namespace Quillfen.Engine.Tests.Content;

public class CatalogAndBundleTests
{
    /// <summary>
    /// Has the 64 hex digits the format check wants, so rows that use it are refused for another
    /// reason.
    /// </summary>
    private const string Hash = "0000000000000000000000000000000000000000000000000000000000000000";

    /// <summary>
    /// The dependency text goes into the array as it stands: callers pass a name with its JSON
    /// quotes, or nothing for an empty list.
    /// </summary>
    private static string Catalog(string folder = "abc", string file = "a.zip", string dependency = "", string sha = Hash)
        => $$"""{ "packages": [ { "key": "a", "file": "{{file}}", "folder": "{{folder}}", "size": 1, "sha256": "{{sha}}", "dependencies": [{{dependency}}] } ] }""";

    /// <summary>
    /// Each row spoils one value and keeps the rest acceptable, so the complaint shows which check
    /// refused it. The only package is "a", hence a dependency on "a" is a cycle of one.
    /// </summary>
    [Theory]
    [InlineData("../../outside", "a.zip", "", Hash, "cache folder")]
    [InlineData("abc", "../a.zip", "", Hash, "file name")]
    [InlineData("abc", "a.zip", "\"missing\"", Hash, "does not list")]
    [InlineData("abc", "a.zip", "\"a\"", Hash, "depends on itself")]
    [InlineData("abc", "a.zip", "", "not-a-hash", "SHA-256")]
    public void A_catalog_naming_unsafe_paths_or_broken_packages_is_refused(string folder, string file, string dependency, string sha, string complaint)
    {
        var e = Assert.Throws<FormatException>(() => ContentCatalog.Parse(Catalog(folder, file, dependency, sha)));
        Assert.Contains(complaint, e.Message);
    }

    [Fact]
    public void Keys_find_packages_by_key_scene_name_scene_address_and_asset_with_dependencies_first()
    {
        using var host = new HeadlessHost();
        using var fx = new PackageFixture();

        foreach (string key in new[] { "level_5", "QF_5", "scenes/QF_5.scene.yaml", "texts/Localization_Level_5.json" })
            Assert.Equal(["common", "level_5"], fx.Catalog.WithDependencies([key], out _)!.Select(p => p.Key));
        // One unknown key makes the whole result null, and the out value names that key.
        Assert.Null(fx.Catalog.WithDependencies(["QF_6"], out string? unknown));
        Assert.Equal("QF_6", unknown);
    }

    [Fact]
    public void A_bundle_opened_from_a_file_lists_and_loads_named_assets_until_unloaded()
    {
        using var host = new HeadlessHost();
        using var fx = new PackageFixture();
        ContentBundle bundle = ContentBundle.LoadFromFile(Path.Combine(fx.Served, "level_5.zip"))!;

        Assert.Equal(["scenes/QF_5.scene.yaml", "texts/Localization_Level_5.json"], bundle.GetAllAssetNames());
        // The short name leaves out folder and extension and differs in case from
        // texts/Localization_Level_5.json, yet finds it.
        Assert.Contains("A locked door", bundle.LoadAsset<string>("localization_level_5"));
        Assert.Equal("Door", bundle.LoadAsset<string>("scenes/QF_5.scene.yaml"));
        Assert.Null(bundle.LoadAsset<byte[]>("Missing"));
        bundle.Unload();
        Assert.Empty(bundle.GetAllAssetNames());
        Assert.Null(bundle.LoadText("QF_5"));

        // A file that is no zip archive gives null and a logged error, not an exception.
        string notABundle = Path.Combine(fx.Root, "text.bundle");
        File.WriteAllText(notABundle, "<html>");
        Assert.Null(ContentBundle.LoadFromFile(notABundle));
        Assert.Contains(host.Lines, l => l.Level == LogLevel.Error && l.Text.Contains("cannot open"));
    }

    [Fact]
    public void Packing_the_same_sources_twice_gives_the_same_hashes()
    {
        using var fx = new PackageFixture();
        string again = Path.Combine(fx.Root, "again");

        // Packs the same source folder into a second output folder. Equal JSON needs equal package
        // hashes, so nothing that varies between runs may get into the archives.
        ContentCatalog second = ContentPacker.Pack(Path.Combine(fx.Root, "source"), again);

        Assert.Equal(fx.Catalog.ToJson(), second.ToJson());
        Assert.Equal(PackageFixture.CommonFolder, fx.Common.Folder);
        Assert.Equal(ContentPacker.DefaultFolder("level_5"), fx.Level.Folder);
    }
}
