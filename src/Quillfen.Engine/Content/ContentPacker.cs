using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Quillfen.Engine.Content;

/// <summary>
/// Builds content packages: every folder under a source folder becomes one zip package, and "catalog.json" lists
/// them, together with any packages assembled from files elsewhere (<see cref="PackageSource"/>). A folder may hold "package.json" with "key" (default: the folder name), "file" (default: key + ".zip"),
/// "folder" (the cache folder, default: the first 32 hex digits of the key's SHA-256) and "dependencies". Files
/// ending in ".scene.yaml" are the package's scenes, every other file an asset. Packing the same sources twice
/// gives the same bytes, so hashes change only when content does.
/// </summary>
public static class ContentPacker
{
    public const string ManifestName = "package.json";

    // Fixed entry times keep the zips byte-for-byte stable.
    private static readonly DateTimeOffset EntryTime = new(2020, 1, 1, 0, 0, 0, TimeSpan.Zero);

    private static readonly JsonSerializerOptions Json = new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    /// <summary>
    /// Packs every package folder of <paramref name="sourceRoot"/> (each first through <paramref name="prepare"/>,
    /// which may add files) and every assembled package into <paramref name="outputFolder"/> under one catalog;
    /// throws on a bad manifest or catalog.
    /// </summary>
    public static ContentCatalog Pack(string sourceRoot, string outputFolder, IEnumerable<PackageSource>? assembled = null,
        Func<PackageSource, PackageSource>? prepare = null)
    {
        Directory.CreateDirectory(outputFolder);
        var packages = new List<ContentPackageInfo>();
        foreach (string folder in Directory.GetDirectories(sourceRoot).Order(StringComparer.Ordinal))
            packages.Add(PackOne(prepare is null ? FromFolder(folder) : prepare(FromFolder(folder)), outputFolder));
        foreach (PackageSource source in assembled ?? [])
            packages.Add(PackOne(source, outputFolder));
        var catalog = new ContentCatalog { Packages = packages };
        // Parsing what we wrote applies the same checks a client will.
        ContentCatalog.Parse(catalog.ToJson());
        WriteIfChanged(Path.Combine(outputFolder, ContentCatalog.FileName), Encoding.UTF8.GetBytes(catalog.ToJson()));
        return catalog;
    }

    /// <summary>The default cache folder of a package key.</summary>
    public static string DefaultFolder(string key) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(key)))[..32];

    private static PackageSource FromFolder(string folder)
    {
        Manifest manifest = ReadManifest(folder);
        string key = manifest.Key ?? Path.GetFileName(folder);
        var files = Directory.GetFiles(folder, "*", SearchOption.AllDirectories)
            .Select(f => (Address: Path.GetRelativePath(folder, f).Replace('\\', '/'), Path: f))
            .Where(f => f.Address != ManifestName)
            .ToDictionary(f => f.Address, f => f.Path, StringComparer.Ordinal);
        return new PackageSource(key, manifest.File ?? key + ".zip", manifest.Folder ?? DefaultFolder(key), manifest.Dependencies ?? new List<string>(), files);
    }

    private static ContentPackageInfo PackOne(PackageSource source, string outputFolder)
    {
        string[] addresses = source.Files.Keys.Order(StringComparer.Ordinal).ToArray();
        byte[] zip = Zip(source.Files, addresses);
        WriteIfChanged(Path.Combine(outputFolder, source.File), zip);
        return new ContentPackageInfo
        {
            Key = source.Key,
            File = source.File,
            Folder = source.Folder,
            Size = zip.Length,
            Sha256 = Convert.ToHexStringLower(SHA256.HashData(zip)),
            Dependencies = source.Dependencies.ToList(),
            Scenes = addresses.Where(IsScene).ToList(),
            Assets = addresses.Where(a => !IsScene(a)).ToList(),
        };
    }

    private static bool IsScene(string address) => address.EndsWith(ContentCatalog.SceneSuffix, StringComparison.Ordinal);

    private static Manifest ReadManifest(string folder)
    {
        string path = Path.Combine(folder, ManifestName);
        if (!File.Exists(path)) return new Manifest(null, null, null, null);
        try
        {
            return JsonSerializer.Deserialize<Manifest>(File.ReadAllText(path), Json) ?? new Manifest(null, null, null, null);
        }
        catch (JsonException e)
        {
            throw new FormatException($"{path}: {e.Message}", e);
        }
    }

    private static byte[] Zip(IReadOnlyDictionary<string, string> files, string[] addresses)
    {
        using var memory = new MemoryStream();
        using (var zip = new ZipArchive(memory, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (string address in addresses)
            {
                ZipArchiveEntry entry = zip.CreateEntry(address, CompressionLevel.Optimal);
                entry.LastWriteTime = EntryTime;
                using Stream target = entry.Open();
                using FileStream source = File.OpenRead(files[address]);
                source.CopyTo(target);
            }
        }
        return memory.ToArray();
    }

    // An unchanged file keeps its time stamp, so builds that copy the output stay incremental.
    private static void WriteIfChanged(string path, byte[] bytes)
    {
        if (File.Exists(path) && File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes)) return;
        Data.DataFolder.WriteAtomic(path, bytes);
    }

    private sealed record Manifest(string? Key, string? File, string? Folder, List<string>? Dependencies);
}

/// <summary>A package to pack: its catalog entry's names and its files (address inside the package → file on disk).</summary>
public sealed record PackageSource(string Key, string File, string Folder, IReadOnlyList<string> Dependencies, IReadOnlyDictionary<string, string> Files);
