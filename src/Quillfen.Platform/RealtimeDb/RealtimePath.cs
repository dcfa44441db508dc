/*
 * Splits, checks and joins the database's slash-separated paths. Segments does the splitting and
 * passes each part to CheckKey, which throws ArgumentException on a bad key.
 */
namespace Quillfen.Platform.RealtimeDb;

/// <summary>Paths of the tree: segments without ".", "#", "$", "[" or "]", joined by slashes.</summary>
internal static class RealtimePath
{
    private static readonly char[] Forbidden = ['.', '#', '$', '[', ']'];

    public static string Normalize(string path) => string.Join('/', Segments(path));

    public static string Join(string parent, string child)
    {
        // Only the child is normalized, so the parent must be already: "a" with "/b//c/" gives
        // "a/b/c".
        string tail = Normalize(child);
        if (tail.Length == 0) throw new ArgumentException("a child path is empty");
        return parent.Length == 0 ? tail : parent + "/" + tail;
    }

    public static string[] Segments(string path)
    {
        // Extra slashes vanish, and a null or empty path gives no segments, which means the root.
        string[] parts = (path ?? "").Split('/', StringSplitOptions.RemoveEmptyEntries);
        foreach (string part in parts) CheckKey(part);
        return parts;
    }

    public static void CheckKey(string key)
    {
        // The slash test matters for keys of written maps, which have not been through Split.
        if (string.IsNullOrEmpty(key) || key.IndexOfAny(Forbidden) >= 0 || key.Contains('/'))
            throw new ArgumentException($"\"{key}\" is not a key of the database (no empty keys, \".\", \"#\", \"$\", \"[\", \"]\" or \"/\")");
    }
}
