/*
 * Validates slash-separated paths and takes them apart. Collection and Document both go through
 * Split, which rejects empty paths and unusable segments, and then test whether the segment count
 * is odd or even. Parent and Id only cut text and expect a path that has been checked.
 */
namespace Quillfen.Platform.CloudStore;

/// <summary>Checks of slash-separated paths: collections have an odd number of segments, documents an even one.</summary>
internal static class DocumentPath
{
    public static string Collection(string path)
    {
        string[] parts = Split(path);
        if (parts.Length % 2 == 0) throw new ArgumentException($"\"{path}\" names a document, not a collection");
        return string.Join('/', parts);
    }

    public static string Document(string path)
    {
        string[] parts = Split(path);
        if (parts.Length % 2 == 1) throw new ArgumentException($"\"{path}\" names a collection, not a document");
        return string.Join('/', parts);
    }

    /// <summary>
    /// "rooms/a" gives "rooms". The path must contain a slash, or the range is invalid and throws.
    /// </summary>
    public static string Parent(string documentPath) => documentPath[..documentPath.LastIndexOf('/')];

    public static string Id(string path) => path[(path.LastIndexOf('/') + 1)..];

    private static string[] Split(string path)
    {
        if (string.IsNullOrEmpty(path)) throw new ArgumentException("a path is empty");
        string[] parts = path.Split('/');
        foreach (string part in parts)
        {
            if (part.Length == 0) throw new ArgumentException($"\"{path}\" has an empty segment");
            // The length test lets "____" through, while "__x__" is refused.
            if (part is "." or ".." || part.Length > 4 && part.StartsWith("__", StringComparison.Ordinal) && part.EndsWith("__", StringComparison.Ordinal))
                throw new ArgumentException($"\"{part}\" cannot be an id");
        }
        return parts;
    }
}
