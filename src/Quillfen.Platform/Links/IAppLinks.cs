namespace Quillfen.Platform.Links;

/// <summary>The store's answer to an install-referrer request: the referrer string, or an error text.</summary>
public sealed record InstallReferrerInfo(string InstallReferrer, string Error);

/// <summary>
/// The URL that opened the app and the store's install referrer. Both events are raised on the main thread.
/// </summary>
public interface IAppLinks
{
    /// <summary>The URL the app was opened with; empty when none.</summary>
    string OpeningUrl { get; }

    /// <summary>Raised once for the URL that opened the app, to the first handler added.</summary>
    event Action<string>? LinkOpened;

    /// <summary>Raised once for each <see cref="RequestInstallReferrer"/>.</summary>
    event Action<InstallReferrerInfo>? InstallReferrerReceived;

    void RequestInstallReferrer();
}
