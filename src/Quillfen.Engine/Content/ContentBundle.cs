using System.IO.Compression;
using System.Text;
using Quillfen.Engine.Imaging;

namespace Quillfen.Engine.Content;

/// <summary>
/// A content bundle (a zip file of data: scene files, text tables, pictures) opened for reading. Assets are found
/// by their path inside the bundle, or by their file name without its extensions ("Localization_Level_5" finds
/// "texts/Localization_Level_5.json"), ignoring case. Nothing is ever unpacked to disk.
/// </summary>
/// <remarks>
/// A bundle may come from a server, so its headers are not trusted: the sizes its entries declare are bounded by
/// the file's own size (for a content package, the size its catalog names), and an entry is read as a stream that
/// must end at exactly the size it declares with the checksum it records.
/// </remarks>
public sealed class ContentBundle : IDisposable
{
    /// <summary>How far an entry past <see cref="SmallEntryBytes"/> may inflate; scene text, tables and pictures stay far below it.</summary>
    internal const int MaxRatio = 100;

    /// <summary>Smaller entries (blank or repeated text) may inflate at any ratio; a whole bundle may inflate by this much besides its ratio.</summary>
    internal const long SmallEntryBytes = 1 << 20;

    private const int FirstReadBytes = 64 * 1024;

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

    /// <summary>Opens a bundle file; logs and returns null when it is missing, not a bundle, or declares more than it may hold.</summary>
    public static ContentBundle? LoadFromFile(string path)
    {
        ContentBundle? bundle = Open(path, out string? problem);
        if (bundle is null) Debug.LogError($"[ContentBundle] cannot open {path}: {problem}");
        return bundle;
    }

    /// <summary>
    /// Opens a bundle file once every entry has been read in full and matched its checksum, for a bundle that is
    /// kept only when it passes; logs and returns null otherwise.
    /// </summary>
    public static ContentBundle? LoadChecked(string path)
    {
        ContentBundle? bundle = LoadFromFile(path);
        if (bundle?.FirstDamaged() is not { } problem) return bundle;
        bundle.Unload();
        Debug.LogError($"[ContentBundle] cannot use {path}: {problem}");
        return null;
    }

    /// <summary>Why the bundle file cannot be used, or null once every entry has been read in full.</summary>
    internal static string? Check(string path)
    {
        using ContentBundle? bundle = Open(path, out string? problem);
        return bundle is null ? problem : bundle.FirstDamaged();
    }

    private string? FirstDamaged()
    {
        foreach (ZipArchiveEntry entry in _entries.Values)
        {
            try { _ = Inflate(entry); }
            catch (Exception e) when (IsReadFault(e)) { return $"entry \"{entry.FullName}\" {e.Message}"; }
        }
        return null;
    }

    private static ContentBundle? Open(string path, out string? problem)
    {
        FileStream? stream = null;
        try
        {
            stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
            var zip = new ZipArchive(stream, ZipArchiveMode.Read, leaveOpen: false);
            problem = Oversized(zip, stream.Length);
            if (problem is null) return new ContentBundle(path, zip);
            zip.Dispose();
            return null;
        }
        catch (Exception e) when (IsReadFault(e) || e is UnauthorizedAccessException)
        {
            stream?.Dispose();
            problem = e.Message;
            return null;
        }
    }

    /// <summary>The first declared size the bundle cannot hold, or null.</summary>
    private static string? Oversized(ZipArchive zip, long fileBytes)
    {
        long bound = fileBytes * MaxRatio + SmallEntryBytes;
        long total = 0;
        foreach (ZipArchiveEntry entry in zip.Entries)
        {
            if (entry.Length > Math.Min(bound, Array.MaxLength))
                return $"entry \"{entry.FullName}\" declares {entry.Length} bytes, more than a bundle of {fileBytes} bytes may hold";
            if (entry.Length > SmallEntryBytes && entry.Length > entry.CompressedLength * MaxRatio)
                return $"entry \"{entry.FullName}\" inflates {entry.Length / Math.Max(entry.CompressedLength, 1)} times, more than {MaxRatio} times";
            total += entry.Length;
            if (total > bound) return $"its entries declare {total} bytes or more, more than a bundle of {fileBytes} bytes may hold";
        }
        return null;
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
            try { return Inflate(entry); }
            catch (Exception e) when (IsReadFault(e))
            {
                Debug.LogError($"[ContentBundle] {Path.GetFileName(path)}: entry \"{entry.FullName}\" {e.Message}");
                return null;
            }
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

    /// <summary>
    /// The entry's bytes, read as they come (the buffer grows no further than the declared size, which
    /// <see cref="Oversized"/> has bounded); throws <see cref="InvalidDataException"/> when the entry holds more or
    /// less than it declares or its bytes fail their checksum.
    /// </summary>
    private static byte[] Inflate(ZipArchiveEntry entry)
    {
        long declared = entry.Length;
        using Stream stream = entry.Open();
        byte[] buffer = new byte[Math.Min(declared, FirstReadBytes)];
        int filled = 0;
        while (true)
        {
            if (filled == buffer.Length)
            {
                if (filled == declared)
                {
                    if (stream.ReadByte() >= 0) throw new InvalidDataException($"holds more than the {declared} bytes it declares");
                    break;
                }
                Array.Resize(ref buffer, (int)Math.Min(2L * buffer.Length, declared));
            }
            int read = stream.Read(buffer, filled, buffer.Length - filled);
            if (read == 0) throw new InvalidDataException($"ends after {filled} of the {declared} bytes it declares");
            filled += read;
        }
        if (ZipChecksum.Of(buffer) != entry.Crc32) throw new InvalidDataException("does not match its checksum");
        return buffer;
    }

    // Damaged or lying zip data surfaces as any of these; none of them may escape a bundle.
    private static bool IsReadFault(Exception e) => e is IOException or InvalidDataException or NotSupportedException;

    private ZipArchiveEntry? Entry(string name)
        => _entries.GetValueOrDefault(name.TrimStart('/')) ?? _byShortName.GetValueOrDefault(name);

    private static string ShortName(string fullName)
    {
        string file = fullName[(fullName.LastIndexOf('/') + 1)..];
        int dot = file.IndexOf('.', StringComparison.Ordinal);
        return dot > 0 ? file[..dot] : file;
    }
}
