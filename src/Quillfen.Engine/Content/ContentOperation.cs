namespace Quillfen.Engine.Content;

public enum ContentStatus
{
    None,
    Succeeded,
    Failed,
}

/// <summary>
/// A content system request (initialise, size, download, scene load). It ends on the main thread: the
/// <c>completed</c> event runs before any routine waiting on it sees it done.
/// </summary>
public class ContentOperation : AsyncOperation
{
    public ContentStatus status { get; private set; }

    /// <summary>Why it failed; null otherwise.</summary>
    public string? error { get; private set; }

    /// <summary>False once released.</summary>
    public bool IsValid() => !released;

    internal bool released { get; set; }

    internal void Report(float fraction)
    {
        if (fraction > progress) progress = Math.Min(fraction, 1f);
    }

    internal void Succeed()
    {
        status = ContentStatus.Succeeded;
        Finish();
    }

    internal void Fail(string reason)
    {
        status = ContentStatus.Failed;
        error = reason;
        Debug.LogWarning($"[Content] {reason}");
        Finish();
    }
}

/// <summary>A content request with a result (the catalog, a download size in bytes).</summary>
public sealed class ContentOperation<T> : ContentOperation
{
    public T? result { get; internal set; }
}

/// <summary>A download of packages; <c>progress</c> is the share of bytes fetched and only rises.</summary>
public sealed class ContentDownloadOperation : ContentOperation
{
    public long totalBytes { get; internal set; }

    public long downloadedBytes { get; internal set; }

    /// <summary>The bytes of packages already fetched by this operation.</summary>
    internal long FinishedBytes { get; set; }

    internal PackageFetch? Current { get; set; }

    /// <summary>A scene load this download is the first part of (its progress runs to 0.9 with the bytes).</summary>
    internal ContentOperation? Parent { get; init; }

    /// <summary>Called once a frame while the download runs.</summary>
    internal void Refresh()
    {
        long current = Current?.Request is { } request ? (long)request.downloadedBytes : 0;
        downloadedBytes = Math.Min(totalBytes, FinishedBytes + current);
        if (totalBytes > 0) Report((float)downloadedBytes / totalBytes);
        Parent?.Report(progress * 0.9f);
    }
}

/// <summary>A scene loaded from a content package; <see cref="scene"/> is set on success.</summary>
public sealed class ContentSceneOperation : ContentOperation
{
    public Scene? scene { get; internal set; }
}
