/*
 * Feeds malformed, cyclic and overly deep catalogs to the parser and to the content service. Each
 * hostile text is served in place of a good catalog: with a saved copy the service falls back to
 * it and logs the complaint, and without one initialization fails with the same complaint. A
 * separate test pins the exact depth at which a dependency chain stops being accepted.
 */
using System.Text;
using Quillfen.Engine.Content;
using Quillfen.Engine.Testing;

namespace Quillfen.Engine.Tests.Content;

public class HostileCatalogTests
{
    /// <summary>
    /// Far beyond MaxDependencyDepth, so a walk that recursed without a limit would risk exhausting
    /// the stack.
    /// </summary>
    private const int Long = 60_000;
    private static readonly string Hash = new('0', 64);

    /// <summary>
    /// The extra fields follow the hash directly and so must begin with a comma. The key is
    /// inserted raw: quotes make it a string, and a bare null makes it a JSON null.
    /// </summary>
    private static string Package(string fields = "", string key = "\"p\"")
        => $$"""{ "key": {{key}}, "file": "p.zip", "folder": "f", "size": 1, "sha256": "{{Hash}}"{{fields}} }""";

    private static string Catalog(params string[] packages) => $$"""{ "packages": [ {{string.Join(", ", packages)}} ] }""";

    /// <summary>Packages p0…p(n-1), each depending on the one before; closed, p0 depends on the last.</summary>
    private static string Chain(int count, bool closed)
    {
        var json = new StringBuilder("""{ "packages": [""");
        for (int i = 0; i < count; i++)
        {
            // With count 3 and closed, p0 needs p2, p1 needs p0 and p2 needs p1. Left open, p0
            // needs nothing and ends the chain.
            string dependency = i > 0 ? $"\"p{i - 1}\"" : closed ? $"\"p{count - 1}\"" : "";
            json.Append(i > 0 ? "," : "")
                .Append($$"""{"key":"p{{i}}","file":"p{{i}}.zip","folder":"f{{i}}","size":1,"sha256":"{{Hash}}","dependencies":[{{dependency}}]}""");
        }
        return json.Append("] }").ToString();
    }

    /// <summary>
    /// Each row holds a label for failure messages, the catalog text and a part of the expected
    /// complaint. Package positions in complaints count from 1, so the null after one good package
    /// is entry 2.
    /// </summary>
    public static TheoryData<string, string, string> Hostile => new()
    {
        { "a cycle", Chain(3, closed: true), "depends on itself" },
        // Refused as soon as the walk is deeper than a catalog may be, not after walking it all.
        { "a cycle as long as a big catalog", Chain(Long, closed: true), $"more than {ContentCatalog.MaxDependencyDepth} packages deep" },
        { "a chain as long as a big catalog", Chain(Long, closed: false), $"more than {ContentCatalog.MaxDependencyDepth} packages deep" },
        { "a null package list", """{ "packages": null }""", "no package list" },
        { "a null package", Catalog(Package(), "null"), "entry 2 of the package list is empty" },
        { "a null key", Catalog(Package(key: "null")), "has no key" },
        { "a null file name", Catalog(Package().Replace("\"p.zip\"", "null")), "unusable file name" },
        { "null dependencies", Catalog(Package(""", "dependencies": null""")), "no list of dependencies" },
        { "a null dependency", Catalog(Package(""", "dependencies": [null]""")), "empty entry among its dependencies" },
        { "null scenes", Catalog(Package(""", "scenes": null""")), "no list of scenes" },
        { "a null scene address", Catalog(Package(""", "scenes": [null]""")), "empty entry among its scenes" },
        { "a null asset address", Catalog(Package(""", "assets": [null]""")), "empty entry among its assets" },
    };

    [Theory]
    [MemberData(nameof(Hostile))]
    public void A_hostile_catalog_falls_back_to_the_saved_copy_and_without_one_fails_naming_the_fault(string what, string json, string complaint)
    {
        using var host = new HeadlessHost();
        using var fx = new PackageFixture();
        ContentService content = fx.Use(host);
        // Reads the good catalog first, which leaves the saved copy that the fallback needs; the
        // hostile route may only be added afterwards.
        host.Finish(ContentManager.InitializeAsync());
        fx.Server.Route("/" + ContentCatalog.FileName, json);

        // Assigned again although the address is unchanged: the InitializeAsync that follows then
        // reads the served catalog anew.
        content.Root = fx.Server.Url;
        ContentOperation<ContentCatalog> fallback = ContentManager.InitializeAsync();
        host.Finish(fallback);

        Assert.True(fallback.status == ContentStatus.Succeeded, $"{what}: {fallback.error}");
        // The fixture's own hash shows that the result is the good catalog and holds nothing from
        // the hostile one.
        Assert.Equal(fx.Level.Sha256, fallback.result!.Find(PackageFixture.LevelKey)?.Sha256);
        Assert.Contains(host.Lines, l => l.Text.Contains("using the copy from the last run") && l.Text.Contains(complaint));

        // Takes away the fallback, so the same hostile text now has to end in failure.
        File.Delete(Path.Combine(host.DataPath, ContentService.CatalogCopyName));
        content.Root = fx.Server.Url;
        ContentOperation<ContentCatalog> failed = ContentManager.InitializeAsync();
        host.Finish(failed);

        Assert.Equal(ContentStatus.Failed, failed.status);
        Assert.Contains("cannot read the catalog", failed.error);
        Assert.Contains(complaint, failed.error);
    }

    [Fact]
    public void A_dependency_chain_as_deep_as_a_catalog_may_hold_is_read_and_walked_dependencies_first()
    {
        const int deepest = ContentCatalog.MaxDependencyDepth;
        ContentCatalog catalog = ContentCatalog.Parse(Chain(deepest, closed: false));

        // The last package already pulls in p5 on the way down to p0, so asking for p5 as well
        // must not list it twice.
        List<ContentPackageInfo> order = catalog.WithDependencies([$"p{deepest - 1}", "p5"], out _)!;

        Assert.Equal(Enumerable.Range(0, deepest).Select(i => $"p{i}"), order.Select(p => p.Key));
        // The limit is inclusive: a chain of exactly MaxDependencyDepth packages is read, and one
        // more is refused.
        Assert.Contains("more than", Assert.Throws<FormatException>(() => ContentCatalog.Parse(Chain(deepest + 1, closed: false))).Message);
    }
}
