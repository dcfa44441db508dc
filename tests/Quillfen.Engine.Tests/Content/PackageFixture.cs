using Quillfen.Engine.Content;
using Quillfen.Engine.Imaging;
using Quillfen.Engine.Testing;

namespace Quillfen.Engine.Tests.Content;

/// <summary>
/// Two packages built by the real packer: "common" (a picture, fixed cache folder) and "level_5" (a scene and a
/// text bundle, depending on "common"), served by a loopback server. Scenes are read by a fake reader that makes
/// one object named by the scene file's text.
/// </summary>
public sealed class PackageFixture : IDisposable
{
    public const string CommonFolder = "6c5ed19819165c08688a4c2dea611574";
    public const string LevelKey = "level_5";
    public const string SceneName = "QF_5";

    public PackageFixture()
    {
        Root = Path.Combine(Path.GetTempPath(), "quillfen-packages-" + Guid.NewGuid().ToString("N"));
        string source = Path.Combine(Root, "source");
        Write(source, "common/package.json", $$"""{ "folder": "{{CommonFolder}}" }""");
        File.WriteAllBytes(Write(source, "common/images/dot.png", ""), new Texture2D(2, 2).EncodeToPNG());
        Write(source, "level_5/package.json", """{ "dependencies": ["common"] }""");
        Write(source, "level_5/scenes/QF_5.scene.yaml", "Door");
        Write(source, "level_5/texts/Localization_Level_5.json", """{ "1": { "QF_5_T1": "A locked door" } }""");
        Served = Path.Combine(Root, "served");
        Catalog = ContentPacker.Pack(source, Served);
        Server = new LoopbackServer(Served);
    }

    public string Root { get; }
    public string Served { get; }
    public ContentCatalog Catalog { get; }
    public LoopbackServer Server { get; }

    public ContentPackageInfo Level => Catalog.Find(LevelKey)!;
    public ContentPackageInfo Common => Catalog.Find("common")!;

    /// <summary>Points the content system at the server and installs the fake scene reader.</summary>
    public ContentService Use(HeadlessHost host)
    {
        var content = host.Runtime.Service<ContentService>();
        content.Root = Server.Url;
        content.SceneReader = (text, address, package) => new CodeScene(ContentPackageInfo.SceneName(address), () =>
        {
            var go = new GameObject(text);
            go.AddComponent<SceneProbe>().caption = package.LoadText("Localization_Level_5");
        });
        return content;
    }

    /// <summary>Downloads a key in a run of its own and returns a copy of that run's data folder, for a later run.</summary>
    public string DownloadInEarlierRun(string key)
    {
        string copy = Path.Combine(Root, "data-" + Guid.NewGuid().ToString("N"));
        using var earlier = new HeadlessHost();
        Use(earlier);
        ContentDownloadOperation download = ContentManager.DownloadDependenciesAsync(key);
        earlier.Finish(download);
        if (download.status != ContentStatus.Succeeded) throw new InvalidOperationException(download.error);
        CopyFolder(earlier.DataPath, copy);
        return copy;
    }

    private static void CopyFolder(string from, string to)
    {
        foreach (string file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            string target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }

    public void Dispose()
    {
        Server.Dispose();
        Directory.Delete(Root, recursive: true);
    }

    private static string Write(string root, string relative, string text)
    {
        string path = Path.Combine(root, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
        return path;
    }
}

public sealed class SceneProbe : Behaviour
{
    public string? caption;
}
