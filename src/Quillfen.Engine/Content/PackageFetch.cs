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

/// <summary>File work done on a worker thread; the result is handed over, and the operation ends, on the main thread.</summary>
internal sealed class WorkerOperation<T> : AsyncOperation
{
    private WorkerOperation() { }

    public T Result { get; private set; } = default!;

    /// <summary><paramref name="work"/> must turn its failures into its result.</summary>
    public static WorkerOperation<T> Run(Runtime runtime, Func<T> work)
    {
        var op = new WorkerOperation<T>();
        Background.Run(runtime, () => Task.FromResult(work()), r =>
        {
            op.Result = r;
            op.Finish();
        });
        return op;
    }
}

internal static class FileHash
{
    /// <summary>SHA-256 (lowercase hex) and length of a file; a null hash when it cannot be read.</summary>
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
