using Quillfen.Engine.Net;

namespace Quillfen.Engine.Content;

/// <summary>One package being downloaded; operations that need the same package wait for the same fetch.</summary>
internal sealed class PackageFetch(ContentPackageInfo package) : AsyncOperation
{
    public ContentPackageInfo Package { get; } = package;

    public WebRequest? Request { get; set; }

    /// <summary>Why it failed; null when the package is now in the cache.</summary>
    public string? Error { get; private set; }

    public void Complete(string? error)
    {
        Error = error;
        Finish();
    }
}

/// <summary>SHA-256 and length of a file, worked out on a worker thread.</summary>
internal sealed class FileHash : AsyncOperation
{
    private FileHash() { }

    public string? Sha256 { get; private set; }

    public long Length { get; private set; }

    public static FileHash Of(Runtime runtime, string path)
    {
        var op = new FileHash();
        Background.Run(runtime, () => Task.FromResult(Compute(path)), r =>
        {
            (op.Sha256, op.Length) = r;
            op.Finish();
        });
        return op;
    }

    /// <summary>Null hash when the file cannot be read.</summary>
    public static (string? Sha256, long Length) Compute(string path)
    {
        try
        {
            using FileStream stream = File.OpenRead(path);
            byte[] hash = System.Security.Cryptography.SHA256.HashData(stream);
            return (Convert.ToHexStringLower(hash), stream.Length);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return (null, 0);
        }
    }
}
