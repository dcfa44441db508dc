/*
 * Puts the second network's rewarded ad behind the shared wrapper interface and pays for watched
 * ones. The base placement loads, waits and shows; it calls OnShowing just before the ad opens,
 * where the claim is taken, and OnShowCompleted after the close, where the claim is paid or
 * dropped. The kept instance registers itself in Awake and withdraws in OnDestroy.
 */
using Quillfen.Platform.Ads;
using UTF;

namespace Zarvo_Plim;

/// <summary>The second network's rewarded ad; a watched one pays through the reward table.</summary>
public sealed class RewardedAdsSecondNetwork : SecondNetworkPlacement, IRewardedAdWrapper
{
    private RewardedAdClaim? _claim;

    public static RewardedAdsSecondNetwork? Instance => InstanceSlot<RewardedAdsSecondNetwork>.Current.Value;

    protected override AdFormat Format => AdFormat.Rewarded;

    protected override void Awake()
    {
        if (AdCallbacks.KeepFirst(this)) AdWrappers.Current.SetRewarded(AdNetworkOrder.SecondNetwork, this);
    }

    protected override void OnDestroy()
    {
        // The test keeps a duplicate that is being destroyed from unregistering the live instance.
        if (Instance == this) AdWrappers.Current.SetRewarded(AdNetworkOrder.SecondNetwork, null);
    }

    public void LoadAd() => Load();

    public void ShowAd(Action? completion = null) => Show(completion, replaceCompletion: true);

    bool IRewardedAdWrapper.IsRewardedAdsAvailable() => adLoaded;

    /// <summary>Pays what the ad was shown for.</summary>
    public void GiveReward()
    {
        Debug.Log("User has received the reward!");
        if (_claim is { } claim) RewardedAdManager.GiveReward(claim);
        // Emptied after paying, so a second call pays nothing for the same ad.
        _claim = null;
        AdCallbacks.ClosePauseOverlays();
    }

    protected override string UnitId() => UtilityData.secondNetworkRewardedIdAndroid;

    protected override void OnShowing()
    {
        if (DataManager.HasInstance) _claim = RewardedAdClaim.Take(RewardedAdDispatch.Rewarded);
    }

    protected override void OnShowCompleted(bool watched)
    {
        if (watched)
        {
            Debug.Log("Rewarding user for watching the ad!");
            GiveReward();
        }
        // A skipped ad reaches this point with its claim unpaid, and the claim is dropped.
        _claim = null;
        Load();
        onAdComplete?.Invoke();
        UtilityClass.ResetLastAdSeenTime();
        AdCallbacks.ClosePauseOverlays();
    }
}
