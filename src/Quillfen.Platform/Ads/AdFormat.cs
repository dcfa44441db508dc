namespace Quillfen.Platform.Ads;

public enum AdFormat
{
    Interstitial,
    Rewarded,
    RewardedInterstitial,
    AppOpen,
    Banner,
}

public static class AdFormatExtensions
{
    /// <summary>Formats that pay a reward, and only when watched to the end.</summary>
    public static bool IsRewarded(this AdFormat format) => format is AdFormat.Rewarded or AdFormat.RewardedInterstitial;
}
