namespace Quillfen.Platform.Share;

/// <summary>A file handed to the share sheet, with its media type ("image/png").</summary>
public sealed record SharedFile(string Path, string MimeType);

/// <summary>What to share: a text with an optional subject and chooser title, and files.</summary>
public sealed record ShareRequest
{
    public string Text { get; init; } = "";

    public string Subject { get; init; } = "";

    /// <summary>The title of the system's chooser, when the share goes through it.</summary>
    public string Title { get; init; } = "";

    public IReadOnlyList<SharedFile> Files { get; init; } = [];
}

public enum ShareResult
{
    Shared,
    NotShared,
}

public interface IShareSheet
{
    /// <summary>Shares the request; <paramref name="completion"/> runs on the main thread with the outcome.</summary>
    void Share(ShareRequest request, Action<ShareResult>? completion = null);
}

