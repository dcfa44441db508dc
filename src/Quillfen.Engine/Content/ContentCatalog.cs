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
    /// The longest chain of dependencies a catalog may hold, counting the package itself. The game's own packages
    /// are two deep (a level and the common package); a catalog far past that is refused as it is read, before a
    /// download walks it.
    /// </summary>
    public const int MaxDependencyDepth = 64;

    /// <summary>
    /// The packages of <paramref name="keys"/> with everything they depend on, dependencies first, each once;
    /// null (and the first unknown key) when a key names nothing.
    /// </summary>
    public List<ContentPackageInfo>? WithDependencies(IEnumerable<string> keys, out string? unknownKey)
    {
        var order = new List<ContentPackageInfo>();
        var depths = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (string key in keys)
        {
            if (Find(key) is not { } package)
            {
                unknownKey = key;
                return null;
            }
            Walk(package, Index(), depths, order);
        }
        unknownKey = null;
        return order;
    }

    /// <summary>
    /// Walks the dependencies of <paramref name="root"/> depth first without recursion, adding each package to
    /// <paramref name="order"/> after what it depends on. In <paramref name="depths"/> a key is 0 while its
    /// dependencies are walked and, once it is added, the length of its longest dependency chain. Returns what is
    /// wrong (a package that depends on itself, a chain deeper than <see cref="MaxDependencyDepth"/>) as soon as it
    /// is seen, or null.
    /// </summary>
    private static string? Walk(
        ContentPackageInfo root, Dictionary<string, ContentPackageInfo> byKey, Dictionary<string, int> depths, List<ContentPackageInfo>? order)
    {
        if (!depths.TryAdd(root.Key, 0)) return null;
        var path = new Stack<(ContentPackageInfo Package, int Next)>();
        path.Push((root, 0));
        while (path.TryPop(out (ContentPackageInfo Package, int Next) top))
        {
            (ContentPackageInfo package, int next) = top;
            if (next == package.Dependencies.Count)
            {
                int depth = 1;
                foreach (string key in package.Dependencies) depth = Math.Max(depth, depths[key] + 1);
                if (depth > MaxDependencyDepth)
                    return $"package \"{package.Key}\" starts a chain of dependencies more than {MaxDependencyDepth} packages deep";
                depths[package.Key] = depth;
                order?.Add(package);
                continue;
            }
            path.Push((package, next + 1));
            ContentPackageInfo dependency = byKey[package.Dependencies[next]];
            if (depths.TryAdd(dependency.Key, 0))
            {
                path.Push((dependency, 0));
                // Each package on the path depends on the next, so the root's chain is at least this long.
                if (path.Count > MaxDependencyDepth)
                    return $"package \"{root.Key}\" starts a chain of dependencies more than {MaxDependencyDepth} packages deep";
            }
            else if (depths[dependency.Key] == 0) return $"package \"{dependency.Key}\" depends on itself through its dependencies";
        }
        return null;
    }

    private Dictionary<string, ContentPackageInfo> Index()
    {
        if (_byKey is not null) return _byKey;
        var index = new Dictionary<string, ContentPackageInfo>(StringComparer.Ordinal);
        // Package keys win over addresses, so every package stays reachable by its own key.
        foreach (ContentPackageInfo p in Packages)
        {
            foreach (string address in p.Scenes)
            {
                index.TryAdd(address, p);
                index.TryAdd(ContentPackageInfo.SceneName(address), p);
            }
            foreach (string address in p.Assets) index.TryAdd(address, p);
        }
        foreach (ContentPackageInfo p in Packages) index[p.Key] = p;
        return _byKey = index;
    }

    // JSON null reaches every field and list item here; each one is refused like any other broken entry.
    private void Validate()
    {
        if (Packages is null) throw new FormatException("the catalog has no package list");
        var byKey = new Dictionary<string, ContentPackageInfo>(Packages.Count, StringComparer.Ordinal);
        var folders = new HashSet<string>(StringComparer.Ordinal);
        for (int i = 0; i < Packages.Count; i++)
        {
            if (Packages[i] is not { } p) throw new FormatException($"entry {i + 1} of the package list is empty");
            if (string.IsNullOrEmpty(p.Key)) throw new FormatException("a package has no key");
            string who = $"package \"{p.Key}\"";
            if (!byKey.TryAdd(p.Key, p)) throw new FormatException($"{who} is listed twice");
            if (p.File is null || !FileNamePattern().IsMatch(p.File)) throw new FormatException($"{who} has an unusable file name \"{p.File}\"");
            if (p.Folder is null || !FolderPattern().IsMatch(p.Folder)) throw new FormatException($"{who} has an unusable cache folder \"{p.Folder}\"");
            if (!folders.Add(p.Folder)) throw new FormatException($"{who} shares its cache folder \"{p.Folder}\"");
            if (p.Sha256 is null || !Sha256Pattern().IsMatch(p.Sha256)) throw new FormatException($"{who} has no SHA-256 of 64 lowercase hex digits");
            if (p.Size < 0) throw new FormatException($"{who} has a negative size");
            CheckList(p.Dependencies, who, "dependencies");
            CheckList(p.Scenes, who, "scenes");
            CheckList(p.Assets, who, "assets");
        }
        foreach (ContentPackageInfo p in Packages)
            foreach (string dependency in p.Dependencies)
                if (!byKey.ContainsKey(dependency)) throw new FormatException($"package \"{p.Key}\" depends on \"{dependency}\", which the catalog does not list");
        var depths = new Dictionary<string, int>(Packages.Count, StringComparer.Ordinal);
        foreach (ContentPackageInfo p in Packages)
            if (Walk(p, byKey, depths, order: null) is { } problem) throw new FormatException(problem);
    }

    private static void CheckList(List<string>? list, string who, string name)
    {
        if (list is null) throw new FormatException($"{who} has no list of {name}");
        if (list.Contains(null!)) throw new FormatException($"{who} has an empty entry among its {name}");
    }

    [GeneratedRegex("^[A-Za-z0-9_-][A-Za-z0-9._-]*$")]
    private static partial Regex FileNamePattern();

    [GeneratedRegex("^[A-Za-z0-9_-]{1,64}$")]
    private static partial Regex FolderPattern();

    [GeneratedRegex("^[0-9a-f]{64}$")]
    private static partial Regex Sha256Pattern();
}
