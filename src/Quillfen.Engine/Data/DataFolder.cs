namespace Quillfen.Engine.Data;

/// <summary>
/// Files in the app's private data folder, named by paths relative to it ("QF3/QF3_Level12_Data.json"). Whole
/// files are read and written at once; writes are atomic (a temporary file beside the target, then a rename), so a
/// save interrupted before the rename leaves the old file intact. Paths that would leave the folder are refused,
/// and deletes are stricter still (see <see cref="DeleteFolder"/>).
/// </summary>
public static class DataFolder
{
    /// <summary>Suffix of the staging file a write goes through before it replaces the target.</summary>
    public const string TempSuffix = ".tmp";

    public static string Root => Application.persistentDataPath;

    /// <summary>The full path of <paramref name="relative"/>; throws <see cref="ArgumentException"/> for a path outside the data folder.</summary>
    public static string PathOf(string relative)
    {
        string root = FullRoot;
        string full = Path.GetFullPath(Path.Combine(root, relative.TrimStart('/', '\\')));
        if (!IsInside(root, full) && full != root)
            throw new ArgumentException($"\"{relative}\" is outside the data folder", nameof(relative));
        return full;
    }

    /// <summary>
    /// The full path of a file to write: as <see cref="PathOf"/>, and the data folder itself ("", ".", "x/..") or a
    /// folder path ending in '/' is refused too, so a staging file is never made beside the data folder.
    /// </summary>
    internal static string FilePathOf(string relative)
    {
        string full = PathOf(relative);
        if (full == FullRoot || Path.EndsInDirectorySeparator(full))
            throw new ArgumentException($"\"{relative}\" names no file in the data folder", nameof(relative));
        return full;
    }

    // A write of several files that a stop cut short is finished before the folder is first looked at.
    private static string FullRoot
    {
        get
        {
            string root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(Root));
            FrameSaves.Current.Recover(root);
            return root;
        }
    }

    public static bool Exists(string relative) => File.Exists(Settled(relative));

    public static bool FolderExists(string relative) => Directory.Exists(PathOf(relative));

    public static byte[] ReadBytes(string relative) => File.ReadAllBytes(Settled(relative));

    public static string ReadText(string relative) => File.ReadAllText(Settled(relative));

    // A save of the file still waiting for the end of the frame, or being written, is on disk before the file is looked at.
    private static string Settled(string relative)
    {
        string full = PathOf(relative);
        FrameSaves.Current.Flush(full);
        return full;
    }

    public static void WriteBytes(string relative, ReadOnlySpan<byte> data) => WriteAtomic(Unwritten(relative), data);

    public static void WriteText(string relative, string text) => WriteAtomic(Unwritten(relative), System.Text.Encoding.UTF8.GetBytes(text));

    // A save of the file being written in the background finishes first, so it cannot land over this write.
    private static string Unwritten(string relative)
    {
        string full = FilePathOf(relative);
        FrameSaves.Current.Settle(full, folder: false);
        return full;
    }

    /// <summary>Writes beside the target, then renames over it; the folder is created when missing.</summary>
    /// <remarks>
    /// Every save goes through here. The staging file is forced to disk before the rename: without it a power loss
    /// can leave the renamed file empty, with the old one already gone. Frame saves keep this to one write per file
    /// per frame.
    /// </remarks>
    public static void WriteAtomic(string fullPath, ReadOnlySpan<byte> data)
    {
        string temp = Stage(fullPath, data);
        File.Move(temp, fullPath, overwrite: true);
    }

    /// <summary>The first half of a write: the staging file, complete, with the target not yet touched.</summary>
    internal static string Stage(string fullPath, ReadOnlySpan<byte> data)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(fullPath)!);
        string temp = fullPath + TempSuffix;
        using var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 1);
        stream.Write(data);
        stream.Flush(flushToDisk: true);
        return temp;
    }

    public static void CreateFolder(string relative) => Directory.CreateDirectory(PathOf(relative));

    /// <summary>The folders directly inside <paramref name="relative"/> (empty when it does not exist), by name.</summary>
    public static IReadOnlyList<DataFolderEntry> ListFolders(string relative = "")
    {
        string dir = PathOf(relative);
        if (!Directory.Exists(dir)) return [];
        return new DirectoryInfo(dir).GetDirectories().Select(static d => new DataFolderEntry(d.Name, d.CreationTimeUtc))
            .OrderBy(static e => e.Name, StringComparer.Ordinal).ToArray();
    }

    /// <summary>The files directly inside <paramref name="relative"/> (empty when it does not exist), by name.</summary>
    public static IReadOnlyList<DataFolderEntry> ListFiles(string relative = "")
    {
        string dir = PathOf(relative);
        if (!Directory.Exists(dir)) return [];
        return new DirectoryInfo(dir).GetFiles().Select(static f => new DataFolderEntry(f.Name, f.CreationTimeUtc))
            .OrderBy(static e => e.Name, StringComparer.Ordinal).ToArray();
    }

    /// <summary>Deletes a file; false when there was none. See <see cref="DeleteFolder"/> for the names accepted.</summary>
    public static bool DeleteFile(string relative)
    {
        string full = DeletablePathOf(relative);
        bool wasPending = FrameSaves.Current.Forget(full, folder: false);
        if (!File.Exists(full)) return wasPending;
        File.Delete(full);
        return true;
    }

    /// <summary>
    /// Deletes a folder with everything in it; false when there was none. The path is a chain of plain names joined
    /// by '/': a name holding '\', ':' or a NUL, an empty name, "." or ".." is refused with an
    /// <see cref="ArgumentException"/>, and so is the data folder itself, so names read from outside (a download
    /// listing, a saved record) can never reach past the data folder.
    /// </summary>
    public static bool DeleteFolder(string relative)
    {
        string full = DeletablePathOf(relative);
        bool wasPending = FrameSaves.Current.Forget(full, folder: true);
        if (!Directory.Exists(full)) return wasPending;
        Directory.Delete(full, recursive: true);
        return true;
    }

    /// <summary>Deletes a leftover file at a full path (a staging or partial download) if it can; a failure is not an error.</summary>
    internal static void TryDeleteFile(string fullPath)
    {
        try { File.Delete(fullPath); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }

    private static string DeletablePathOf(string relative)
    {
        if (!IsPlainPath(relative))
            throw new ArgumentException($"\"{relative}\" is not a plain path inside the data folder", nameof(relative));
        string root = FullRoot;
        string full = Path.GetFullPath(Path.Combine(root, relative));
        if (!IsInside(root, full)) throw new ArgumentException($"\"{relative}\" is outside the data folder", nameof(relative));
        return full;
    }

    /// <summary>A chain of plain names joined by '/': no empty name, ".", "..", '\\', ':' or NUL.</summary>
    internal static bool IsPlainPath(string path)
    {
        foreach (string name in path.Split('/'))
            if (name.Length == 0 || name == "." || name == ".." || name.AsSpan().IndexOfAny('\\', ':', '\0') >= 0) return false;
        return true;
    }

    private static bool IsInside(string root, string full) => full.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal);
}

/// <summary>A file or folder in the data folder: its name and when it was created (UTC).</summary>
public readonly record struct DataFolderEntry(string Name, DateTime CreationTimeUtc);
