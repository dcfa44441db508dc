using System.IO.Compression;
using System.Text;
using Quillfen.Engine.Imaging;

namespace Quillfen.Engine.Content;

/// <summary>
/// A content bundle (a zip file of data: scene files, text tables, pictures) opened for reading. Assets are found
/// by their path inside the bundle, or by their file name without its extensions ("Localization_Level_5" finds
/// "texts/Localization_Level_5.json"), ignoring case. Nothing is ever unpacked to disk.
/// </summary>
public sealed class ContentBundle : IDisposable
{
    private readonly object _gate = new();
    private readonly ZipArchive _zip;
    private readonly Dictionary<string, ZipArchiveEntry> _entries = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, ZipArchiveEntry> _byShortName = new(StringComparer.OrdinalIgnoreCase);
    private bool _unloaded;

    private ContentBundle(string path, ZipArchive zip)
    {
        this.path = path;
        _zip = zip;
        foreach (ZipArchiveEntry entry in zip.Entries)
        {
            if (entry.FullName.EndsWith('/')) continue;
            _entries.TryAdd(entry.FullName, entry);
            _byShortName.TryAdd(ShortName(entry.FullName), entry);
        }
    }

    public string path { get; }

    /// <summary>Opens a bundle file; logs and returns null when it is missing or not a bundle.</summary>
    public static ContentBundle? LoadFromFile(string path)
    {
        FileStream? stream = null;
        try
        {
            stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
            return new ContentBundle(path, new ZipArchive(stream, ZipArchiveMode.Read, leaveOpen: false));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            stream?.Dispose();
            Debug.LogError($"[ContentBundle] cannot open {path}: {e.Message}");
            return null;
        }
    }

    /// <summary>Every asset's path inside the bundle, in the bundle's order.</summary>
    public string[] GetAllAssetNames()
    {
        lock (_gate) return _unloaded ? [] : _entries.Keys.ToArray();
    }

    public bool Contains(string name)
    {
        lock (_gate) return !_unloaded && Entry(name) is not null;
    }

    public byte[]? LoadBytes(string name)
    {
        lock (_gate)
        {
            if (_unloaded || Entry(name) is not { } entry) return null;
            using Stream stream = entry.Open();
            using var memory = new MemoryStream((int)Math.Min(entry.Length, int.MaxValue));
            stream.CopyTo(memory);
            return memory.ToArray();
        }
    }

    public string? LoadText(string name) => LoadBytes(name) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;

    /// <summary>A picture asset decoded; null when missing or not a picture.</summary>
    public Texture2D? LoadTexture(string name) => LoadBytes(name) is { } bytes ? Texture2D.Decode(bytes) : null;

    /// <summary>An asset as text (string), bytes (byte[]) or a picture (<see cref="Texture2D"/>); null when missing.</summary>
    public T? LoadAsset<T>(string name) where T : class
    {
        object? asset = typeof(T) == typeof(string) ? LoadText(name)
            : typeof(T) == typeof(byte[]) ? LoadBytes(name)
            : typeof(T) == typeof(Texture2D) ? LoadTexture(name)
            : throw new NotSupportedException($"bundles hold text, bytes and pictures, not {typeof(T).Name}");
        if (asset is null) Debug.LogWarning($"[ContentBundle] {Path.GetFileName(path)} has no asset \"{name}\"");
        return (T?)asset;
    }

    /// <summary>Closes the file; assets already loaded stay usable.</summary>
    public void Unload()
    {
        lock (_gate)
        {
            if (_unloaded) return;
            _unloaded = true;
            _zip.Dispose();
        }
    }

    public void Dispose() => Unload();

    private ZipArchiveEntry? Entry(string name)
        => _entries.GetValueOrDefault(name.TrimStart('/')) ?? _byShortName.GetValueOrDefault(name);

    private static string ShortName(string fullName)
    {
        string file = fullName[(fullName.LastIndexOf('/') + 1)..];
        int dot = file.IndexOf('.', StringComparison.Ordinal);
        return dot > 0 ? file[..dot] : file;
    }
}
