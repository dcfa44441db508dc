using System.Collections;
using Quillfen.Platform.Ads;
using UTF;

namespace Zarvo_Plim;

/// <summary>
/// The primary network's rewarded ads, and the reward table every network's rewarded ads pay through. Starting it
/// starts the primary network, whose readiness starts the app-open ads.
/// </summary>
public sealed class RewardedAdManager : RewardedAdUnit, IRewardedAdWrapper
{
    private const string Tag = "Rewarded";

    /// <summary>An earned-coins reward (id 16) waits for the ad to close.</summary>
    public bool giveEarnedCoinsReward;

    public static RewardedAdManager? instance => InstanceSlot<RewardedAdManager>.Current.Value;

    protected override RewardedAdDispatch Dispatch => RewardedAdDispatch.Rewarded;

    protected override void Awake()
    {
        if (!AdCallbacks.KeepFirst(this)) return;
        AdWrappers.Current.SetRewarded(AdNetworkOrder.Primary, this);
    }

    protected override void Start()
    {
        if (instance != this) return;
        AdCallbacks.Networks.Primary.Initialize(AdCallbacks.Main(() => AppOpenAdController.Instance?.Initialize()));
    }

    protected override void OnDestroy()
    {
        if (instance == this) AdWrappers.Current.SetRewarded(AdNetworkOrder.Primary, null);
    }

    public bool IsRewardedAdAvailable() => Held.CanShow;

    bool IRewardedAdWrapper.IsRewardedAdsAvailable() => IsRewardedAdAvailable();

    public void ShowRewardedAdsCor()
    {
        if (UtilityData.DisablePrimaryAds || !UtilityData.CanShowRewardedAds || _isShowingAd || IsLoadingAd) return;
        Debug.Log("showads");
        showAdId = 0;
        StartCoroutine(ShowRoutine());
    }

    /// <summary>The double-claim pop-up's entry: it acts even with the primary network switched off.</summary>
    public void ShowRewardedAdsCorDouble()
    {
        if (!UtilityData.CanShowRewardedAds || _isShowingAd || IsLoadingAd) return;
        Debug.Log("showadsdouble");
        showAdId = 0;
        StartCoroutine(ShowRoutine());
    }

    public void ShowRewardedAdsCorLevels()
    {
        if (IsLoadingAd || UtilityData.DisablePrimaryAds || !UtilityData.CanShowRewardedAds) return;
        StartCoroutine(ShowRoutine());
    }

    public void ShowAndLoadRewardedAds()
    {
        if (_isShowingAd || IsLoadingAd) return;
        StartCoroutine(LoadAndShowRoutine());
    }

    public void LoadRewardedAdsCor()
    {
        if (UtilityData.DisablePrimaryAds || IsLoadingAd || !UtilityClass.IsConnectedToInternet()) return;
        StartCoroutine(LoadRoutine(0));
    }

    /// <summary>
    /// The reward table of every network's rewarded ads: pays what the claim was taken for, then enables the ad
    /// buttons and counts the ad. With the primary network the only one switched on, the earned-coins reward
    /// waits for the ad to close.
    /// </summary>
    public static void GiveReward(RewardedAdClaim claim)
    {
        UtilityClass.AnalyticsRewardedAdSuccess();
        if (claim.RewardId == 16 && OnlyPrimaryRewarded && instance is { } manager)
        {
            manager.giveEarnedCoinsReward = true;
            claim.Pay(grant: false);
            return;
        }
        claim.Pay();
    }

    /// <summary>A doubled reward, for a designer-bound control.</summary>
    public void GiveRewardDouble()
    {
        if (!DataManager.HasInstance) return;
        DataManager.Instance.RaiseAdReward(DataManager.Instance.RewardedIntertitialAdsDoubleEvent);
        DataManager.Instance.AddWatchCount();
    }

    private static bool OnlyPrimaryRewarded => UtilityData.DisableMediationAds && UtilityData.DisableSecondNetworkAds && !UtilityData.DisablePrimaryAds;

    protected override string UnitIdSetting() => UtilityData.rewardedAdIdAndroid;

    protected override void EnableButtons() => AdCallbacks.Raise(d => d.enableAdsBtn);

    protected override void LogOpened() => UtilityClass.AnalyticsRewardedAdOpen();

    protected override void PayReward(RewardedAdClaim claim) => GiveReward(claim);

    protected override object ShowWait() => new WaitForSecondsRealtime(2f);

    protected override void OnLoadFailed(AdError error)
    {
        EnableButtons();
        LogLoadFailure(Tag, error);
    }

    protected override void OnAdClosed()
    {
        Debug.Log("Rewarded Ad full screen content closed.");
        if (giveEarnedCoinsReward && DataManager.HasInstance)
        {
            giveEarnedCoinsReward = false;
            DataManager.Instance.RaiseAdReward(DataManager.Instance.GiveEarnedCoinsRewardWatchAds);
        }
        AdCallbacks.ClosePauseOverlays();
        StartCoroutine(LoadRoutine(0));
    }

    protected override void OnAdFailedToShow(AdError error) => StartCoroutine(LoadRoutine(0));

    private IEnumerator LoadAndShowRoutine()
    {
        _isShowingAd = true;
        if (!Held.CanShow) yield return LoadRoutine(0);
        bool pageOpen = UtilityData.isInDailyGiftPage || CongratulationPage.isInCongratulationPage || UtilityData.storePageOpen;
        if (!Held.CanShow || !pageOpen)
        {
            Debug.Log("Rewarded ad not available after loading.");
            _isShowingAd = false;
            yield break;
        }
        EnableButtons();
        LogOpened();
        bool rewarded = false;
        ShowHeld(() => rewarded = true);
        while (Held.CanShow) yield return null;
        yield return new WaitForSeconds(0.5f);
        if (!rewarded) Debug.Log("Rewarded ad closed without reward.");
        _isShowingAd = false;
    }
}
