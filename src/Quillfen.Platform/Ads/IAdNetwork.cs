namespace Quillfen.Platform.Ads;

/// <summary>
/// One ad network. Every callback and event arrives on the network's own worker thread, as real networks deliver
/// them: handlers that touch game state post to the main thread (<see cref="MainThread.Post"/>).
/// </summary>
public interface IAdNetwork
{
    string Name { get; }

    /// <summary>The formats this network offers; loading another fails with an invalid-request error.</summary>
    IReadOnlySet<AdFormat> Formats { get; }

    bool IsInitialized { get; }

    /// <summary>A full-screen ad of this network is on screen, over the game.</summary>
    bool IsShowingFullScreen { get; }

    /// <summary>Starts the network; <paramref name="onComplete"/> runs once it is ready (at once if it already is).</summary>
    void Initialize(Action? onComplete);

    /// <summary>Asks for a full-screen ad; the completion gets the ad, or the error when none was filled.</summary>
    void Load(AdFormat format, string unitId, Action<IFullScreenAd?, AdError?> completion);

    /// <summary>A banner strip for the unit, not yet loaded.</summary>
    IBannerAd CreateBanner(string unitId, BannerPosition position);

    /// <summary>Raised when the app goes to the background or comes back.</summary>
    event Action<AppState>? AppStateChanged;
}
