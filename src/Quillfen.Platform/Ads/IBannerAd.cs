namespace Quillfen.Platform.Ads;

/// <summary>A banner strip at the top or bottom of the screen. It shows while loaded and asked to show.</summary>
public interface IBannerAd
{
    string NetworkName { get; }

    string UnitId { get; }

    BannerPosition Position { get; }

    bool IsLoaded { get; }

    bool IsVisible { get; }

    void Load();

    /// <summary>Shows the strip now if loaded, otherwise as soon as it loads.</summary>
    void Show();

    void Hide();

    void Destroy();

    event Action? Loaded;

    event Action<AdError>? FailedToLoad;

    event Action<AdValue>? Paid;

    event Action? ImpressionRecorded;
}
