/*
 * Keeps one app-open ad loaded and shows it on the first load of a run and on returns from the
 * background. Initialize waits for the consent step, then starts a load; the answer stores the ad
 * with its expiry and, until an ad has been shown, starts the first show. Later shows come from
 * OnApplicationFocus, which measures the time since OnApplicationPause stored its stamp. Closing
 * an ad loads the next, and both LoadAd and ShowAd go through PassesGates.
 */
using System.Collections;
using Quillfen.Platform.Ads;
using UTF;

namespace Zarvo_Plim;

/// <summary>
/// The primary network's app-open ad: shown once as soon as the first one of a run loads, then on every return
/// after three minutes or more in the background. The first request of an installation is skipped. It starts
/// only after the consent step, so no ad covers the consent form.
/// </summary>
public sealed class AppOpenAdController : Behaviour
{
    private static readonly TimeSpan AdLifetime = TimeSpan.FromHours(4);
    private const float LoadWait = 10f;

    private string? _adUnitId;
    private DateTime _expireTime;
    private IFullScreenAd? _appOpenAd;
    private IAdNetwork? _subscribed;

    public bool isInit;
    public bool hasShownAd;

    public static AppOpenAdController? Instance => InstanceSlot<AppOpenAdController>.Current.Value;

    private string AdUnitId => _adUnitId ??= UtilityData.appOpenAdIdAndroid;

    private static bool NoAds => UtilityClass.isAdsFreePurchased();

    protected override void Awake() => AdCallbacks.KeepFirst(this);

    protected override void OnDestroy()
    {
        if (_subscribed is not null) _subscribed.AppStateChanged -= OnAppStateChanged;
        _subscribed = null;
    }

    /// <summary>Starts the app-open ads once; while the consent step runs, the start waits for its end.</summary>
    public void Initialize()
    {
        if (isInit) return;
        if (GDPRScript.instance is { IsConsentStepDone: false } consent)
        {
            // Initialize passes itself on, so it runs again from the top when the step ends;
            // should several calls be queued, isInit lets only the first of them through.
            consent.AfterConsentStep(Initialize);
            return;
        }
        isInit = true;
        _subscribed = AdCallbacks.Networks.Primary;
        _subscribed.AppStateChanged += OnAppStateChanged;
        LoadAd();
    }

    public void LoadAd()
    {
        if (PassesGates()) StartCoroutine(LoadRoutine());
    }

    public void ShowAd()
    {
        if (PassesGates()) StartCoroutine(ShowRoutine());
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused) return;
        UtilityData.AppBackgroundTime = DeviceTime.Now;
        Debug.Log("App background at: " + UtilityData.AppBackgroundTime);
    }

    protected override void OnApplicationFocus(bool focused)
    {
        // With MinValue as the stamp the difference would run to centuries and pass the interval
        // test, so a focus without a stamp stops here.
        if (!focused || UtilityData.AppBackgroundTime == DateTime.MinValue) return;
        if ((DeviceTime.Now - UtilityData.AppBackgroundTime).TotalMinutes >= UtilityData.IsAppOpenAdIntervalTimeInMinutes)
        {
            Debug.Log("Game was in background for 3+ minutes");
            ShowAd();
        }
        else
        {
            Debug.Log("Background time less than 3 minutes");
        }
    }

    /// <summary>No app-open ads with no-ads owned; the installation's first request only marks itself done.</summary>
    private bool PassesGates()
    {
        if (NoAds || !DataManager.HasInstance) return false;
        GameData data = DataManager.Instance.gameData;
        // On a new installation the flag is false: this call sets and saves it and answers false,
        // so that one load or show is dropped, and from the next call on this gate is open.
        if (data.FirstTimeAdsShowAppOpen) return true;
        data.FirstTimeAdsShowAppOpen = true;
        DataManager.Instance.SaveGameData();
        return false;
    }

    private IEnumerator LoadRoutine()
    {
        if (!PassesGates()) yield break;
        if (_appOpenAd is not null)
        {
            Debug.Log("Destroying app open ad.");
            _appOpenAd.Destroy();
            _appOpenAd = null;
        }
        Debug.Log("Loading app open ad...");
        bool answered = false;
        // The network may answer on its own thread, so the fields are written on the main thread.
        // An answer that comes after the wait below has given up still stores its ad.
        AdCallbacks.Networks.Primary.Load(AdFormat.AppOpen, AdUnitId, (ad, error) => AdCallbacks.OnMain(() =>
        {
            answered = true;
            if (ad is null)
            {
                Debug.LogError("App open ad failed to load: " + error);
                return;
            }
            Debug.Log("App open ad loaded: " + ad.ResponseInfo);
            _appOpenAd = ad;
            _expireTime = DeviceTime.Now + AdLifetime;
            Register(ad);
            // Once an ad has been shown in this run, a newly loaded one is only held for the next
            // return.
            if (!hasShownAd) StartCoroutine(FirstShowRoutine());
        }));
        float waited = 0f;
        while (!answered && waited < LoadWait)
        {
            yield return null;
            waited += Time.DeltaTime;
        }
    }

    private IEnumerator ShowRoutine()
    {
        if (!PassesGates()) yield break;
        // An ad loaded at 10:00 expires at 14:00: a return at 13:59 can show it, one at 14:00 or
        // later loads another instead.
        if (_appOpenAd is { CanShow: true } ad && DeviceTime.Now < _expireTime)
        {
            hasShownAd = true;
            Debug.Log("Showing app open ad");
            ad.Show();
            yield break;
        }
        Debug.Log("App open ad not ready, loading...");
        yield return LoadRoutine();
    }

    private IEnumerator FirstShowRoutine()
    {
        if (NoAds) yield break;
        float waited = 0f;
        while (true)
        {
            if (_appOpenAd is { CanShow: true } ad)
            {
                hasShownAd = true;
                Debug.Log("Showing app open ad (first time)");
                ad.Show();
                yield break;
            }
            waited += Time.DeltaTime;
            // After more than ten seconds without a showable ad a fresh one is requested. While no
            // ad has been shown, its answer starts this routine anew, so this one ends.
            if (waited > LoadWait)
            {
                Debug.Log("Ad not ready, reloading...");
                yield return LoadRoutine();
                yield break;
            }
            yield return null;
        }
    }

    private void Register(IFullScreenAd ad)
    {
        ad.Paid += AdCallbacks.Main<AdValue>(v => Debug.Log(string.Format("App open ad paid {0} {1}.", v.Micros, v.Currency)));
        ad.ImpressionRecorded += AdCallbacks.Main(() => Debug.Log("App open ad recorded an impression."));
        ad.Opened += AdCallbacks.Main(() => Debug.Log("App open ad full screen content opened."));
        ad.Closed += AdCallbacks.Main(() =>
        {
            Debug.Log("App open ad full screen content closed.");
            LoadAd();
        });
        ad.FailedToShow += AdCallbacks.Main<AdError>(e => Debug.LogError("App open ad failed to open full screen content with error : " + e));
    }

    private static void OnAppStateChanged(AppState state) => AdCallbacks.OnMain(() => Debug.Log("App State changed to : " + state));
}
