/*
 * Runs the rewarded interstitial as one held ad shared by three show entries, which differ in the
 * payout method, the wait and the load id they hand to ShowRoutine. With an ad ready, ShowRoutine
 * takes a claim, shows the ad and gives the claim to the payout once the reward is earned. With
 * none ready it runs LoadRoutine, which can start a store show when the ad arrives. A close or a
 * failed show starts the next load.
 */
using System.Collections;
using Quillfen.Platform.Ads;
using UTF;

namespace Zarvo_Plim;

/// <summary>
/// The primary network's rewarded interstitial, for three callers: the store and gift claims (paid by the store
/// table), the level-end double claim and the in-level offer. Players in Russia are sent to the regional
/// placeholder on the store path.
/// </summary>
public sealed class RewardedIntertitialAds : Behaviour
{
    private HeldAd? _held;
    /// <summary>
    /// Covers the load or the show call plus the wait after it, not the time the ad stays on
    /// screen.
    /// </summary>
    private bool _isShowingAd;

    /// <summary>1 when a page asked while a load ran: shown when the load ends, if the store page is open.</summary>
    public int showAdId;

    public static RewardedIntertitialAds? instance => InstanceSlot<RewardedIntertitialAds>.Current.Value;

    public bool IsLoadingAd => Held.IsLoading;

    public bool IsShowingAd => _isShowingAd;

    /// <summary>
    /// Built on first use, so the unit id is read from UtilityData at that moment and kept from
    /// then on.
    /// </summary>
    private HeldAd Held => _held ??= new HeldAd(AdFormat.RewardedInterstitial, UtilityData.rewardedInterstitialAdIdKeysAndroid, () => AdCallbacks.Networks.Primary);

    private static bool InRussia => DataManager.HasInstance && DataManager.Instance.gameData.isInRussia;

    protected override void Awake() => AdCallbacks.KeepFirst(this);

    public bool IsRewardedInterstitialAdAvailable() => Held.CanShow;

    public void ShowRewardedIntertitialAdsCorForStore()
    {
        if (InRussia)
        {
            AskRegional();
            return;
        }
        // Clears a pending page request, so that a later quiet load (id 0) does not open an ad on
        // its account.
        showAdId = 0;
        StartCoroutine(ShowRoutine(GiveRewardStore, new WaitForSeconds(2f)));
    }

    public void ShowRewardedIntertitialAdsCorForDouble()
    {
        showAdId = 0;
        // The real-time wait ends even while the time scale is 0; the other two entries wait in
        // game time.
        StartCoroutine(ShowRoutine(GiveRewardDouble, new WaitForSecondsRealtime(2f), loadId: 1, logEnd: true));
    }

    /// <summary>
    /// With load id 0, a press that finds no ad only fetches one; it opens on arrival only if
    /// showAdId is 1 and the store page is open.
    /// </summary>
    public void ShowRewardedIntertitialAdsCor() => StartCoroutine(ShowRoutine(GiveReward, new WaitForSeconds(2f), loadId: 0));

    public void LoadRewardedIntertialAdsCor()
    {
        if (InRussia)
        {
            AskRegional();
            return;
        }
        if (IsLoadingAd || !UtilityClass.IsConnectedToInternet()) return;
        StartCoroutine(LoadRoutine(0));
    }

    public void DestroyAd() => Held.Destroy();

    /// <summary>The in-level reward: the HUD pays on <see cref="DataManager.GiveRewardedIntertitialAds"/>.</summary>
    public void GiveReward(RewardedAdClaim claim)
    {
        Debug.Log("give rewarded intertitial ads");
        if (!DataManager.HasInstance) return;
        DataManager manager = DataManager.Instance;
        manager.popUpExit.Invoke();
        manager.RaiseAdReward(manager.GiveRewardedIntertitialAds);
        manager.AddWatchCount();
    }

    /// <summary>
    /// The claim is not paid here: the reward is whatever the listeners of the double event give,
    /// and the ad is then counted.
    /// </summary>
    public void GiveRewardDouble(RewardedAdClaim claim)
    {
        if (!DataManager.HasInstance) return;
        DataManager.Instance.RaiseAdReward(DataManager.Instance.RewardedIntertitialAdsDoubleEvent);
        DataManager.Instance.AddWatchCount();
    }

    /// <summary>The store table: what the claim was taken for, then the buttons and the count.</summary>
    public void GiveRewardStore(RewardedAdClaim claim)
    {
        UtilityClass.AnalyticsRewardedAdSuccess();
        claim.Pay();
    }

    private static void AskRegional()
    {
        // Asking only while the regional flag is down avoids the "already loading" message that
        // LoadAndShow would log.
        if (RegionalRewardedAds.instance is { isRegionalAdLoading: false } regional) regional.LoadAndShow();
    }

    /// <summary>
    /// Shows the held ad, or loads one when none can be shown. This run does not show an ad it had
    /// to load: LoadRoutine starts a separate store run for it when the id is 1 and the store page
    /// is open.
    /// </summary>
    private IEnumerator ShowRoutine(Action<RewardedAdClaim> reward, object wait, int loadId = 1, bool logEnd = false)
    {
        _isShowingAd = true;
        if (!Held.CanShow)
        {
            yield return LoadRoutine(loadId);
        }
        else if (DataManager.HasInstance && Held.Ad is { } ad)
        {
            DataManager.Instance.enableAdsBtn.Invoke();
            // Taken before Show and captured by the callback, so the payout does not depend on
            // what a page writes while the ad runs.
            RewardedAdClaim claim = RewardedAdClaim.Take(RewardedAdDispatch.RewardedInterstitialStore);
            ad.Show(AdCallbacks.Main<AdReward>(_ =>
            {
                UtilityClass.AnalyticsRewardedInterstitialAdSuccess();
                reward(claim);
            }));
        }
        yield return wait;
        if (logEnd) Debug.Log("isshowing false");
        _isShowingAd = false;
    }

    private IEnumerator LoadRoutine(int id)
    {
        Held.Request((ad, error) =>
        {
            if (ad is null)
            {
                UtilityClass.AnalyticsRewardedInterstitialFail();
                OnFailure(error!);
                return;
            }
            // A reload after a close has id 0, so with showAdId 0 the new ad is simply held; a
            // store press has id 1 and shows it at once if the store is still open.
            if (UtilityData.storePageOpen && (id == 1 || showAdId == 1)) ShowRewardedIntertitialAdsCorForStore();
            UtilityClass.AnalyticsRewardedInterstitialAdRequest();
            ad.Closed += AdCallbacks.Main(OnClosed);
            ad.FailedToShow += AdCallbacks.Main<AdError>(OnFailedToShow);
        });
        // Holds the calling ShowRoutine until the request ends, so its busy flag stays up for the
        // whole load.
        yield return Held.WhileLoading();
    }

    private void OnClosed()
    {
        AdCallbacks.Raise(d => d.RewardedIntertitialAdsClosed);
        StartCoroutine(LoadRoutine(0));
    }

    private void OnFailedToShow(AdError error)
    {
        // Raised here as well as on a close, because ShowAdsPopUpLogic hides its loading panel on
        // this event and would keep it up after a failed show.
        AdCallbacks.Raise(d => d.RewardedIntertitialAdsClosed);
        OnFailure(error);
        StartCoroutine(LoadRoutine(0));
    }

    /// <summary>Load and show failures: a line that says what kind of failure it was, and the buttons back.</summary>
    private static void OnFailure(AdError error)
    {
        Debug.Log(string.Format("Error: {0}, Code: {1}", error.Message, error.Code));
        // The first match wins, so the message text outranks code 0: "Dns lookup failed" with code
        // 0 logs the connection line, not the plain network one. The match is case-sensitive, so
        // "no fill" does not count as "No fill".
        if (error.Message.Contains("No fill", StringComparison.Ordinal))
            Debug.LogWarning("No ad available.");
        else if (error.Message.Contains("Dns", StringComparison.Ordinal) || error.Code == AdError.NetworkError)
            Debug.LogError("DNS error or connection failure occurred while loading the ad: " + error.Message);
        else if (error.Code == 0)
            Debug.LogError("Network error occurred while loading the ad: " + error.Message);
        else
            Debug.LogError("An unknown error occurred: " + error.Message);
        AdCallbacks.Raise(d => d.enableAdsBtn);
    }
}
