using Quillfen.Engine.Content;
using Quillfen.Engine.Testing;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Content;

/// <summary>
/// The content servers on this machine: the catalog under "/content" with the common package and chapter 37's four
/// released levels (716 to 719) packed as the build packs them, each level bundle on the primary and the mirror
/// chapter folder, the common bundle and the packed text bundles under two prefixes each.
/// </summary>
public sealed class LevelContentServer : IDisposable
{
    public const int Chapter = 37;
    public static readonly int[] Levels = { 716, 717, 718, 719 };

    private readonly string _root = Path.Combine(Path.GetTempPath(), "quillfen-levels-" + Guid.NewGuid().ToString("N"));
    private readonly string _served;

    private readonly int[] _levels;

    /// <summary>The server with chapter 37's four made-up levels.</summary>
    public LevelContentServer()
    {
        _levels = Levels;
        string levels = Path.Combine(_root, "levels");
        string texts = Path.Combine(_root, "text");
        Directory.CreateDirectory(texts);
        foreach (int level in Levels)
        {
            string folder = Path.Combine(levels, "level_" + level);
            Directory.CreateDirectory(Path.Combine(folder, "images"));
            File.WriteAllText(Path.Combine(folder, "Room.scene.yaml"), "objects: []");
            File.WriteAllText(Path.Combine(folder, "images", "plate.txt"), "plate " + level);
            File.WriteAllText(Path.Combine(texts, "Level " + level + ".csv"), "Key,English\nL" + level + ",Room " + level + "\n");
        }
        _served = Path.Combine(_root, "served");
        Catalog = Pack(levels, texts);
        Server = new LoopbackServer(_served) { FaultDelay = TimeSpan.FromSeconds(0.5) };
    }

    /// <summary>The server with the levels the build packs from <paramref name="levelsRoot"/> (the repository's own, for a level's road).</summary>
    public LevelContentServer(string levelsRoot, string textsRoot, params int[] levels)
    {
        _levels = levels;
        _served = Path.Combine(_root, "served");
        Catalog = Pack(levelsRoot, textsRoot);
        Server = new LoopbackServer(_served) { FaultDelay = TimeSpan.FromSeconds(0.5) };
    }

    /// <summary>The common package and the levels, packed as the build packs them.</summary>
    private ContentCatalog Pack(string levels, string texts)
    {
        string packages = Path.Combine(_root, "packages");
        string common = Path.Combine(packages, "qf_common");
        Directory.CreateDirectory(Path.Combine(common, "Assets/QF/All Common/Sprites/Inventory UI"));
        File.WriteAllText(Path.Combine(common, "Assets/QF/All Common/Sprites/Inventory UI/Inventory UI.png"), "inventory");
        File.WriteAllText(Path.Combine(common, "package.json"), $$"""{ "key": "qf_common", "file": "qf_common_all.bundle", "folder": "{{DataManager.CommonBundleFolder}}" }""");
        string content = Path.Combine(_served, "content");
        ContentCatalog catalog = ContentPacker.Pack(packages, content, LevelPackages.From(levels, texts));
        LevelTextBundles.Pack(levels, texts, content);
        return catalog;
    }

    public LoopbackServer Server { get; }

    public ContentCatalog Catalog { get; }

    /// <summary>Points the content system and every content address of the run at this server and serves the bundles there.</summary>
    public void Use()
    {
        string url = Server.Url;
        ContentManager.contentRoot = url + "/content";
        UtilityData.contentServerRoots["AlternateServer"] = url + "/primary";
        UtilityData.contentServerRoots["ZarvoServer"] = url + "/mirror";
        UtilityData.CommonShaderAlternativePath = url + "/common1/";
        UtilityData.CommonShaderZarvoPath = url + "/common2/";
        UtilityData.LocalizationLevelFilePathPrimary = url + "/text1/localization_assetbundle_level_";
        UtilityData.LocalizationLevelFilePathAlternative = url + "/text2/localization_assetbundle_level_";
        byte[] commonBytes = File.ReadAllBytes(Path.Combine(_served, "content", "qf_common_all.bundle"));
        foreach (string prefix in new[] { "/common1/", "/common2/" })
            Server.Route(prefix + "qf_common_all.bundle", _ => new LoopbackResponse(200, commonBytes));
        foreach (int level in _levels)
        {
            byte[] bytes = File.ReadAllBytes(Path.Combine(_served, "content", UtilityClass.GetQFAddressableBundleName(level)));
            Server.Route(PrimaryPath(level), _ => new LoopbackResponse(200, bytes));
            Server.Route(MirrorPath(level), _ => new LoopbackResponse(200, bytes));
            string packedTexts = Path.Combine(_served, "content", "languagesheet", "localization_assetbundle_level_" + level);
            byte[] texts = File.Exists(packedTexts) ? File.ReadAllBytes(packedTexts) : commonBytes;
            foreach (string prefix in new[] { "/text1/", "/text2/" })
                Server.Route(prefix + "localization_assetbundle_level_" + level, _ => new LoopbackResponse(200, texts));
        }
    }

    public string PrimaryPath(int level) => PathOf(DataManager.UseZarvoServerURL(Location(level)));

    public string MirrorPath(int level) => PathOf(DataManager.UseAlternateServerURL(Location(level)));

    private string Location(int level) => Server.Url + "/content/" + UtilityClass.GetQFAddressableBundleName(level);

    private static string PathOf(string url) => new Uri(url).AbsolutePath;

    public void Dispose()
    {
        Server.Dispose();
        Directory.Delete(_root, recursive: true);
    }
}
