/*
 * Starts the mediation network and runs its rewarded video. Start initialises the network on the
 * kept instance, and SdkInitialized then requests the video, the interstitial and the banner.
 * ShowRewarded shows a held video at once, or loads one and polls for it up to timeOut seconds.
 * isAdLoading is shared by both routines: it keeps a second load from starting and turns show
 * requests away while a load runs. The reward comes from the callback passed to Show, and a closed
 * ad starts the next load.
 */
using System.Collections;
using Quillfen.Platform.Ads;
using UTF;

namespace Zarvo_Plim;

/// <summary>
/// The mediation network's rewarded video, and the network's start: once ready it loads the rewarded video and the
/// interstitial and starts the banner. Nothing acts while the network is switched off.
/// </summary>
public sealed class MediationRewardedAdsManager : Behaviour, IRewardedAdWrapper
{
    private const float PollStep = 0.5f;

    private HeldAd? _held;
    private bool _waitingToShow;
    private RewardedAdClaim? _claim;

    public bool isAdLoading;
    public float timeOut = 10f;

    public static MediationRewardedAdsManager? instance => InstanceSlot<MediationRewardedAdsManager>.Current.Value;

    private HeldAd Held => _held ??= new HeldAd(AdFormat.Rewarded, UtilityData.mediationRewardedId, () => AdCallbacks.Networks.Mediation);

    private static bool SwitchedOff => UtilityData.DisableMediationAds;

    protected override void Awake()
    {
        if (AdCallbacks.KeepFirst(this)) AdWrappers.Current.SetRewarded(AdNetworkOrder.Mediation, this);
    }

    protected override void OnDestroy()
    {
        // Only the kept instance empties the slot, so destroying a duplicate leaves the
        // registration alone.
        if (instance == this) AdWrappers.Current.SetRewarded(AdNetworkOrder.Mediation, null);
    }

    protected override void Start()
    {
        // A duplicate must not initialise the network a second time.
        if (instance != this || SwitchedOff) return;
        Debug.Log("[Mediation] initialising the mediation network");
        AdCallbacks.Networks.Mediation.Initialize(AdCallbacks.Main(SdkInitialized));
        // Called without waiting for SdkInitialized, unlike the banner and the interstitial.
        AppOpenAdController.Instance?.Initialize();
    }

    public bool IsRewardedAvailable() => Held.CanShow;

    bool IRewardedAdWrapper.IsRewardedAdsAvailable() => IsRewardedAvailable();

    public void LoadRewarded()
    {
        if (!SwitchedOff) StartCoroutine(LoadRoutine());
    }

    public void ShowRewarded()
    {
        if (SwitchedOff || isAdLoading) return;
        StartCoroutine(ShowRoutine());
    }

    private void SdkInitialized()
    {
        LoadRewarded();
        Debug.Log("[Mediation] the mediation network is ready");
        MediationInterstitialAdsManagerOld.instance?.LoadInterstitialAds();
        BannerAdsManager.Instance?.Initialize();
    }

    private IEnumerator LoadRoutine()
    {
        if (isAdLoading)
        {
            Debug.Log("Rewarded ad is already loading. Skipping duplicate request.");
            yield break;
        }
        isAdLoading = true;
        Debug.Log("Requesting to load Rewarded Ad...");
        Held.Request((ad, _) =>
        {
            if (ad is null)
            {
                Debug.LogWarning("[Mediation] No rewarded video is available.");
                return;
            }
            Debug.Log("[Mediation] A rewarded video is available.");
            // Handlers go on each ad object as it arrives, because closing one leads to a new
            // request.
            Register(ad);
            if (!_waitingToShow) return;
            Debug.Log("Ad is now available! Showing Rewarded Video...");
            _waitingToShow = false;
            if (UtilityData.isStoreOpen || UtilityData.popUp) ShowRewarded();
        });
        // Waits for the video rather than for the request's answer, so a null answer does not end
        // the wait before timeOut has passed.
        yield return WaitForVideo();
        // Cleared on success and on timeout alike, so a load that brought nothing does not block
        // later ones.
        isAdLoading = false;
        if (Held.CanShow) Debug.Log("Rewarded Ad successfully loaded.");
        else Debug.LogError("Failed to load Rewarded Ad within the timeout period.");
    }

    private IEnumerator ShowRoutine()
    {
        if (Held.CanShow)
        {
            Debug.Log("Showing Rewarded Video...");
            ShowHeld();
            yield break;
        }
        if (isAdLoading)
        {
            Debug.LogWarning("Rewarded ad is already loading. Skipping duplicate request.");
            yield break;
        }
        Debug.LogWarning("Rewarded ad not ready! Loading now...");
        _waitingToShow = true;
        LoadRewarded();
        yield return WaitForVideo();
        // Withdrawn after the wait, so a video that arrives later is kept and not shown unasked.
        _waitingToShow = false;
        if (Held.CanShow)
        {
            Debug.Log("Ad is now available! Showing Rewarded Video...");
            ShowRewarded();
        }
        else
        {
            Debug.LogError("Ad failed to load within the timeout period.");
        }
    }

    /// <summary>Polls readiness every half second for up to <see cref="timeOut"/> seconds.</summary>
    private IEnumerator WaitForVideo()
    {
        // With timeOut at 10, the counter runs 0, 0.5 and so on to 9.5, giving at most 20 waits; a
        // video already held gives none.
        for (float counted = 0f; !Held.CanShow && counted < timeOut; counted += PollStep)
            yield return new WaitForSeconds(PollStep);
    }

    private void ShowHeld()
    {
        if (Held.Ad is not { } ad || !DataManager.HasInstance) return;
        _claim = RewardedAdClaim.Take(RewardedAdDispatch.Rewarded);
        // The callback keeps this local, so a reward goes to the claim of its own show even if the
        // field has since been replaced.
        RewardedAdClaim claim = _claim;
        ad.Show(AdCallbacks.Main<AdReward>(_ =>
        {
            Debug.Log("User watched the full ad. Rewarding 100 coins.");
            RewardedAdManager.GiveReward(claim);
        }));
    }

    private void Register(IFullScreenAd ad)
    {
        ad.Opened += AdCallbacks.Main(() =>
        {
            isAdLoading = false;
            Debug.Log("Rewarded video ad opened from network: " + ad.ResponseInfo.ServedBy);
            UtilityClass.AnalyticsAdNetwork(ad.ResponseInfo.ServedBy);
        });
        ad.Closed += AdCallbacks.Main(() =>
        {
            // Has to be cleared before LoadRewarded, whose routine gives up while it is set.
            isAdLoading = false;
            Debug.Log("Rewarded Video Ad CLOSED. Reloading...");
            AdCallbacks.ClosePauseOverlays();
            LoadRewarded();
        });
        ad.FailedToShow += AdCallbacks.Main<AdError>(e => Debug.LogError("Rewarded Video Failed to Show: " + e.Message));
    }
}
