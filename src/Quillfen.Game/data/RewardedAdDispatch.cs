namespace Zarvo_Plim;

/// <summary>Which ad wrapper reports a watched rewarded ad; each pays its own set of reward ids.</summary>
public enum RewardedAdDispatch
{
    /// <summary>The rewarded ads of every network: ids 1 to 6 and 10 to 23.</summary>
    Rewarded,

    /// <summary>The rewarded interstitial shown from the store: ids 1 to 7 and 10 to 18.</summary>
    RewardedInterstitialStore,

    /// <summary>The primary network's key unit: ids 1 to 5, 10 to 15, and 16 as the daily gift's claim; the ad is not counted.</summary>
    KeyUnit,
}
