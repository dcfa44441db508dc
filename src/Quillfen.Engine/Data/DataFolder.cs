namespace Quillfen.Engine.Data;

/// <summary>
/// Files in the app's private data folder, named by paths relative to it. Writes are atomic (a temporary file,
/// then a rename), so an interrupted save leaves the old file intact. Paths that would leave the folder are refused.
/// </summary>
public static class DataFolder
{
    public static string Root => Application.persistentDataPath;

    /// <summary>The full path of <paramref name="relative"/>; throws for a path outside the data folder.</summary>
    public static string PathOf(string relative)
    {
        string root = Path.GetFullPath(Root);
        string full = Path.GetFullPath(Path.Combine(root, relative.TrimStart('/', '\\')));
        if (!full.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal) && full != root)
            throw new ArgumentException($"\"{relative}\" is outside the data folder", nameof(relative));
        return full;
    }

    public static bool Exists(string relative) => File.Exists(PathOf(relative));

    public static byte[] ReadBytes(string relative) => File.ReadAllBytes(PathOf(relative));

    public static string ReadText(string relative) => File.ReadAllText(PathOf(relative));

    public static void WriteBytes(string relative, ReadOnlySpan<byte> data) => WriteAtomic(PathOf(relative), data);

    public static void WriteText(string relative, string text) => WriteAtomic(PathOf(relative), System.Text.Encoding.UTF8.GetBytes(text));

    /// <summary>Writes beside the target, flushes, then renames over it.</summary>
    public static void WriteAtomic(string fullPath, ReadOnlySpan<byte> data)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(fullPath)!);
        string temp = fullPath + ".tmp";
        using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(data);
            stream.Flush(flushToDisk: true);
        }
        File.Move(temp, fullPath, overwrite: true);
    }
}
