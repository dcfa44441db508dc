/*
 * Holds one interstitial of the primary network and registers itself as that network's wrapper.
 * Loads, alone or followed at once by a show, go through Request, which attaches the close and
 * failure handlers before the ad can be shown. Both handlers send the block panel its 1, ask for
 * the next load and close the pause overlays; only a close also raises the reward and pop-up
 * events and restarts the ad spacing.
 */
using System.Collections;
using Quillfen.Platform.Ads;
using UTF;

namespace Zarvo_Plim;

/// <summary>
/// The primary network's interstitial. The gates of when one may show are the callers' (the ad gating of the
/// utility class); this wrapper restarts the spacing when its ad closes and loads the next one itself.
/// </summary>
public sealed class InterstitialAdManager : Behaviour, IInterstitialAdWrapper
{
    private const float LoadAndShowTimeout = 5f;

    private HeldAd? _held;
    private bool _isShowingAd;

    public static InterstitialAdManager? instance => InstanceSlot<InterstitialAdManager>.Current.Value;

    public bool IsLoadingAd => Held.IsLoading;

    public bool IsShowingAd => _isShowingAd;

    /// <summary>
    /// Created on first use, so the unit id is read then and kept, while the network is looked up
    /// anew for each load.
    /// </summary>
    private HeldAd Held => _held ??= new HeldAd(AdFormat.Interstitial, UtilityData.intertitialAdIdAndroid, () => AdCallbacks.Networks.Primary);

    protected override void Awake()
    {
        if (AdCallbacks.KeepFirst(this)) AdWrappers.Current.SetInterstitial(AdNetworkOrder.Primary, this);
    }

    protected override void OnDestroy()
    {
        if (instance == this) AdWrappers.Current.SetInterstitial(AdNetworkOrder.Primary, null);
    }

    public void LoadIntertialAdsCor()
    {
        if (UtilityData.DisablePrimaryAds || UtilityClass.isAdsFreePurchased()) return;
        Debug.Log("load");
        if (UtilityData.STOP_INTERTITIAL_ADS) return;
        Debug.Log("Load");
        // A second request during a load would run two loads under one flag, so it is dropped.
        if (IsLoadingAd || !UtilityClass.IsConnectedToInternet()) return;
        StartCoroutine(LoadRoutine());
    }

    /// <summary>No busy and no no-ads test: the callers make the no-ads test.</summary>
    public void ShowIntertitialAdsCor()
    {
        if (UtilityData.DisablePrimaryAds || UtilityData.STOP_INTERTITIAL_ADS) return;
        StartCoroutine(ShowRoutine());
    }

    public void LoadAndShowIntertitialAdsCor()
    {
        if (UtilityClass.isAdsFreePurchased() || UtilityData.DisablePrimaryAds || UtilityData.STOP_INTERTITIAL_ADS) return;
        StartCoroutine(LoadAndShowRoutine());
    }

    public bool IsInterstitialAdAvailable()
    {
        // A false answer also asks for a load, so asking again later can succeed; the in-level
        // variant below only looks.
        if (Held.CanShow) return true;
        LoadIntertialAdsCor();
        return false;
    }

    public bool IsInterstitialAdAvailableInLevelLoading() => Held.CanShow;

    /// <summary>True when no interstitial is held, so the main menu loads one.</summary>
    public bool CheckAdAvailable() => Held.Ad is null;

    bool IInterstitialAdWrapper.IsIntertitialAdsAvailable() => IsInterstitialAdAvailable();

    bool IInterstitialAdWrapper.IsIntertitialAdsAvailableInLevel() => IsInterstitialAdAvailableInLevelLoading();

    void IInterstitialAdWrapper.ShowInterstitialAd() => ShowIntertitialAdsCor();

    private IEnumerator ShowRoutine()
    {
        Debug.Log("SHOW INTERTITIAL ADS");
        _isShowingAd = true;
        if (Held.CanShow && Held.Ad is { } ad)
        {
            // The 0 goes out before the ad and a 1 follows when it closes or fails to show, so
            // both handlers must keep sending it.
            if (DataManager.HasInstance) DataManager.Instance.AdsBlockPanelInvoke.Invoke(0);
            ad.Show();
            Debug.Log("Showintertiatial ads");
            UtilityClass.AnalyticsInterstitialAdSuccess();
        }
        else
        {
            LoadIntertialAdsCor();
        }
        // The flag lasts about two seconds from the call, whether an ad was shown or only a load
        // was asked for; it does not follow the ad's closing.
        yield return new WaitForSeconds(2f);
        _isShowingAd = false;
    }

    private IEnumerator LoadRoutine()
    {
        Debug.Log("LOAD INTERTITIAL ADS");
        Debug.Log("Loading the interstitial ad.");
        Request(reportOutcome: false);
        yield return Held.WhileLoading();
    }

    private IEnumerator LoadAndShowRoutine()
    {
        Debug.Log("[Interstitial] Start loading...");
        Request(reportOutcome: true);
        float waited = 0f;
        while (Held.IsLoading && waited < LoadAndShowTimeout)
        {
            yield return null;
            waited += Time.DeltaTime;
        }
        if (Held.IsLoading)
        {
            Debug.LogWarning("[Interstitial] Load timed out.");
            // Cleared by hand after five seconds, since otherwise LoadIntertialAdsCor would refuse
            // to load until the network answered. The request itself goes on, and a late ad is
            // still held for a later show.
            Held.IsLoading = false;
        }
        if (Held.CanShow && Held.Ad is { } ad)
        {
            Debug.Log("[Interstitial] Showing ad...");
            ad.Show();
        }
        else
        {
            Debug.LogWarning("[Interstitial] Ad not ready or condition not met.");
        }
    }

    /// <param name="reportOutcome">The loading page's load logs how it went.</param>
    private void Request(bool reportOutcome)
    {
        // The held ad runs this callback before it clears IsLoading, so a routine waiting on that
        // flag finds the handlers attached.
        Held.Request((ad, error) =>
        {
            if (ad is null)
            {
                if (reportOutcome) Debug.LogError(string.Format("[Interstitial] Failed to load: {0}", error));
                return;
            }
            if (reportOutcome) Debug.Log("[Interstitial] Loaded successfully.");
            ad.Closed += AdCallbacks.Main(OnClosed);
            ad.FailedToShow += AdCallbacks.Main<AdError>(OnFailedToShow);
            UtilityClass.AnalyticsInterstitialAdRequest();
        });
    }

    private void OnClosed()
    {
        if (DataManager.HasInstance) DataManager.Instance.AdsBlockPanelInvoke.Invoke(1);
        LoadIntertialAdsCor();
        AdCallbacks.Raise(d => d.TaskAdsReward);
        AdCallbacks.Raise(d => d.popUpExit);
        // The spacing counts from the close, not from the show, so the time an ad takes to watch
        // does not use it up.
        UtilityClass.ResetLastAdSeenTime();
        AdCallbacks.ClosePauseOverlays();
    }

    private void OnFailedToShow(AdError error)
    {
        if (DataManager.HasInstance) DataManager.Instance.AdsBlockPanelInvoke.Invoke(1);
        LoadIntertialAdsCor();
        AdCallbacks.ClosePauseOverlays();
    }
}
