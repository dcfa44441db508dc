using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.RegularExpressions;

namespace Quillfen.Engine.Content;

/// <summary>One content package as the catalog names it.</summary>
public sealed class ContentPackageInfo
{
    public string Key { get; init; } = "";

    /// <summary>The package's file name on the content server.</summary>
    public string File { get; init; } = "";

    /// <summary>The folder inside the content cache that holds the package once downloaded.</summary>
    public string Folder { get; init; } = "";

    public long Size { get; init; }

    /// <summary>SHA-256 of the file, lowercase hex.</summary>
    public string Sha256 { get; init; } = "";

    public List<string> Dependencies { get; init; } = new();

    /// <summary>Addresses (paths inside the package) of the scene files it holds.</summary>
    public List<string> Scenes { get; init; } = new();

    /// <summary>Addresses of every other file it holds (text bundles, images).</summary>
    public List<string> Assets { get; init; } = new();

    /// <summary>A scene's name: its address's file name without ".scene.yaml".</summary>
    public static string SceneName(string address)
    {
        string file = address[(address.LastIndexOf('/') + 1)..];
        return file.EndsWith(ContentCatalog.SceneSuffix, StringComparison.Ordinal) ? file[..^ContentCatalog.SceneSuffix.Length] : file;
    }

    /// <summary>The scene a key names in this package (by address or scene name); the only scene for the package's own key.</summary>
    public string? SceneFor(string key)
    {
        foreach (string address in Scenes)
            if (address == key || SceneName(address) == key) return address;
        return key == Key && Scenes.Count == 1 ? Scenes[0] : null;
    }
}

/// <summary>
/// The list of content packages on a content server ("catalog.json" beside the packages): for each its key, file,
/// size, SHA-256, dependencies, cache folder, and the scenes and assets it holds. A key finds a package by the
/// package's key, a scene's address or name, or an asset's address.
/// </summary>
public sealed partial class ContentCatalog
{
    public const string FileName = "catalog.json";
    public const string SceneSuffix = ".scene.yaml";

    private static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        WriteIndented = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.Never,
    };

    private Dictionary<string, ContentPackageInfo>? _byKey;

    public List<ContentPackageInfo> Packages { get; init; } = new();

    /// <summary>Reads a catalog; throws <see cref="FormatException"/> naming the first problem.</summary>
    /// <remarks>Names that become paths in the cache are checked here: a catalog comes from a server.</remarks>
    public static ContentCatalog Parse(string json)
    {
        ContentCatalog? catalog;
        try { catalog = JsonSerializer.Deserialize<ContentCatalog>(json, Json); }
        catch (JsonException e) { throw new FormatException($"the catalog is not valid JSON: {e.Message}", e); }
        if (catalog is null) throw new FormatException("the catalog is empty");
        catalog.Validate();
        return catalog;
    }

    public string ToJson() => JsonSerializer.Serialize(this, Json);

    /// <summary>The package that holds <paramref name="key"/>, or null.</summary>
    public ContentPackageInfo? Find(string key) => Index().GetValueOrDefault(key);

    /// <summary>
    /// The packages of <paramref name="keys"/> with everything they depend on, dependencies first, each once;
    /// null (and the first unknown key) when a key names nothing.
    /// </summary>
    public List<ContentPackageInfo>? WithDependencies(IEnumerable<string> keys, out string? unknownKey)
    {
        var order = new List<ContentPackageInfo>();
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (string key in keys)
        {
            if (Find(key) is not { } package)
            {
                unknownKey = key;
                return null;
            }
            Visit(package, seen, order);
        }
        unknownKey = null;
        return order;
    }

    private void Visit(ContentPackageInfo package, HashSet<string> seen, List<ContentPackageInfo> order)
    {
        if (!seen.Add(package.Key)) return;
        foreach (string dependency in package.Dependencies) Visit(Find(dependency)!, seen, order);
        order.Add(package);
    }

    private Dictionary<string, ContentPackageInfo> Index()
    {
        if (_byKey is not null) return _byKey;
        var index = new Dictionary<string, ContentPackageInfo>(StringComparer.Ordinal);
        // Package keys win over addresses, so every package stays reachable by its own key.
        foreach (ContentPackageInfo p in Packages)
            foreach (string address in p.Scenes.Concat(p.Assets))
            {
                index.TryAdd(address, p);
                if (p.Scenes.Contains(address)) index.TryAdd(ContentPackageInfo.SceneName(address), p);
            }
        foreach (ContentPackageInfo p in Packages) index[p.Key] = p;
        return _byKey = index;
    }

    private void Validate()
    {
        var keys = new HashSet<string>(StringComparer.Ordinal);
        var folders = new HashSet<string>(StringComparer.Ordinal);
        foreach (ContentPackageInfo p in Packages)
        {
            string who = $"package \"{p.Key}\"";
            if (p.Key.Length == 0) throw new FormatException("a package has no key");
            if (!keys.Add(p.Key)) throw new FormatException($"{who} is listed twice");
            if (!FileNamePattern().IsMatch(p.File)) throw new FormatException($"{who} has an unusable file name \"{p.File}\"");
            if (!FolderPattern().IsMatch(p.Folder)) throw new FormatException($"{who} has an unusable cache folder \"{p.Folder}\"");
            if (!folders.Add(p.Folder)) throw new FormatException($"{who} shares its cache folder \"{p.Folder}\"");
            if (!Sha256Pattern().IsMatch(p.Sha256)) throw new FormatException($"{who} has no SHA-256 of 64 lowercase hex digits");
            if (p.Size < 0) throw new FormatException($"{who} has a negative size");
        }
        foreach (ContentPackageInfo p in Packages)
            foreach (string dependency in p.Dependencies)
                if (!keys.Contains(dependency)) throw new FormatException($"package \"{p.Key}\" depends on \"{dependency}\", which the catalog does not list");
        var state = new Dictionary<string, bool>(StringComparer.Ordinal);
        foreach (ContentPackageInfo p in Packages) CheckCycles(p, state);
    }

    private void CheckCycles(ContentPackageInfo p, Dictionary<string, bool> done)
    {
        if (done.TryGetValue(p.Key, out bool finished))
        {
            if (!finished) throw new FormatException($"package \"{p.Key}\" depends on itself through its dependencies");
            return;
        }
        done[p.Key] = false;
        foreach (string dependency in p.Dependencies) CheckCycles(Packages.First(x => x.Key == dependency), done);
        done[p.Key] = true;
    }

    [GeneratedRegex("^[A-Za-z0-9_-][A-Za-z0-9._-]*$")]
    private static partial Regex FileNamePattern();

    [GeneratedRegex("^[A-Za-z0-9_-]{1,64}$")]
    private static partial Regex FolderPattern();

    [GeneratedRegex("^[0-9a-f]{64}$")]
    private static partial Regex Sha256Pattern();
}
