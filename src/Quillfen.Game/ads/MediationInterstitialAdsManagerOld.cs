/*
 * Loads and shows the mediation network's interstitial through one HeldAd and registers itself in
 * the shared ad wrappers. Loads go through Request, whose callback sets isAdReady and attaches the
 * handlers; closing an ad clears the flag and starts the next load. Showing has two paths:
 * ShowInterstitialAds shows a held ad or only starts a load, while LoadAndShowInterstitialAds
 * waits up to ten seconds for one and then shows it. isAdReady follows the network's reports,
 * while Held.CanShow is asked again right before a show.
 */
using System.Collections;
using Quillfen.Platform.Ads;
using UTF;

namespace Zarvo_Plim;

/// <summary>The mediation network's interstitial; nothing acts while the network or interstitials are switched off.</summary>
public sealed class MediationInterstitialAdsManagerOld : Behaviour, IInterstitialAdWrapper
{
    private const float LoadAndShowTimeout = 10f;

    private HeldAd? _held;

    /// <summary>The network reported a loaded interstitial that has not closed yet.</summary>
    public bool isAdReady;

    public static MediationInterstitialAdsManagerOld? instance => InstanceSlot<MediationInterstitialAdsManagerOld>.Current.Value;

    public bool isLoadingAd => Held.IsLoading;

    /// <summary>
    /// Built on first use, so the unit id is read then; the network is passed as a function and
    /// looked up only when HeldAd calls it.
    /// </summary>
    private HeldAd Held => _held ??= new HeldAd(AdFormat.Interstitial, UtilityData.mediationInterstitialId, () => AdCallbacks.Networks.Mediation);

    private static bool Stopped => UtilityData.STOP_INTERTITIAL_ADS || UtilityData.DisableMediationAds;

    protected override void Awake()
    {
        if (AdCallbacks.KeepFirst(this)) AdWrappers.Current.SetInterstitial(AdNetworkOrder.Mediation, this);
    }

    protected override void OnDestroy()
    {
        if (instance == this) AdWrappers.Current.SetInterstitial(AdNetworkOrder.Mediation, null);
    }

    public void LoadInterstitialAds()
    {
        if (!Stopped) StartCoroutine(LoadRoutine());
    }

    public void ShowInterstitialAds()
    {
        if (Stopped) return;
        if (Held.CanShow && Held.Ad is { } ad)
        {
            UtilityClass.ResetLastAdSeenTime();
            ad.Show();
            return;
        }
        Debug.Log("Interstitial not ready! Loading...");
        StartCoroutine(LoadRoutine());
    }

    /// <summary>
    /// Asking has a side effect: with nothing to show, it starts a load and answers false for now.
    /// IsIntertitialAdsAvailableInLevel gives the same answer without loading.
    /// </summary>
    public bool IsIntertitialAdsAvailable()
    {
        if (UtilityData.STOP_INTERTITIAL_ADS) return false;
        if (Held.CanShow) return true;
        StartCoroutine(LoadRoutine());
        return false;
    }

    public bool IsIntertitialAdsAvailableInLevel() => !UtilityData.STOP_INTERTITIAL_ADS && Held.CanShow;

    void IInterstitialAdWrapper.ShowInterstitialAd() => ShowInterstitialAds();

    public void LoadAndShowInterstitialAds()
    {
        // Unlike ShowInterstitialAds, this path also stops for players who own the ad-free
        // purchase.
        if (Stopped || UtilityClass.isAdsFreePurchased()) return;
        StartCoroutine(LoadAndShowRoutine());
    }

    // The offline test is the device's reachability: a blocking probe would stall the frame.
    private IEnumerator LoadRoutine()
    {
        if (!UtilityClass.IsConnectedToInternet()) yield break;
        if (isLoadingAd)
        {
            Debug.Log("🔄 Interstitial Ad is already loading...");
            yield break;
        }
        Debug.Log("🔄 Starting to load Interstitial Ad...");
        Request();
        yield return Held.WhileLoading();
    }

    private IEnumerator LoadAndShowRoutine()
    {
        if (!UtilityClass.IsConnectedToInternet())
        {
            Debug.Log("⚠ No Internet. Cannot load interstitial.");
            yield break;
        }
        if (isAdReady)
        {
            Debug.Log("🎬 Interstitial already loaded, showing directly.");
            if (Held.CanShow) Held.Ad!.Show();
            yield break;
        }
        Debug.Log("🔄 Loading Interstitial...");
        Request();
        float waited = 0f;
        // Checks once a frame and adds up frame times; at 0.02 seconds a frame, the limit of 10 is
        // reached after about 500 frames.
        while (!isAdReady && waited < LoadAndShowTimeout)
        {
            yield return null;
            waited += Time.DeltaTime;
        }
        if (!isAdReady)
        {
            Debug.LogWarning("⚠ Interstitial failed to load within timeout.");
            yield break;
        }
        if (Held.CanShow && Held.Ad is { } ad)
        {
            Debug.Log("🎬 Showing Interstitial...");
            ad.Show();
        }
        else
        {
            Debug.LogWarning("⚠ Ad marked ready but SDK says not ready.");
        }
    }

    private void Request()
    {
        Held.Request((ad, _) =>
        {
            // A null ad means the load brought nothing, so the flag drops and no handlers are
            // attached.
            isAdReady = ad is not null;
            if (ad is null) return;
            ad.Opened += AdCallbacks.Main(AdCallbacks.ClosePauseOverlays);
            ad.FailedToShow += AdCallbacks.Main<AdError>(_ => AdCallbacks.ClosePauseOverlays());
            ad.Closed += AdCallbacks.Main(() =>
            {
                // Cleared before the reload, or a load that reported at once would have its new
                // flag wiped.
                isAdReady = false;
                LoadInterstitialAds();
                AdCallbacks.ClosePauseOverlays();
            });
        });
    }
}
