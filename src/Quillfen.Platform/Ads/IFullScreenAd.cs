namespace Quillfen.Platform.Ads;

/// <summary>A loaded interstitial, rewarded, rewarded-interstitial or app-open ad. One ad shows once.</summary>
public interface IFullScreenAd
{
    AdFormat Format { get; }

    string UnitId { get; }

    AdResponseInfo ResponseInfo { get; }

    /// <summary>False once the ad was shown or destroyed.</summary>
    bool CanShow { get; }

    /// <summary>
    /// Shows the ad full screen. For rewarded formats <paramref name="onEarned"/> runs when the player watched to
    /// the end, before <see cref="Closed"/>; an ad closed early pays nothing.
    /// </summary>
    void Show(Action<AdReward>? onEarned = null);

    void Destroy();

    event Action<AdValue>? Paid;

    event Action? ImpressionRecorded;

    event Action? Opened;

    event Action? Closed;

    event Action<AdError>? FailedToShow;
}
