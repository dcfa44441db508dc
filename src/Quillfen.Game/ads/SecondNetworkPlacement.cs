using System.Collections;
using Quillfen.Platform.Ads;
using UTF;

namespace Zarvo_Plim;

/// <summary>
/// One placement of the second ad network: it loads on demand, a show waits up to 5 seconds of game time for the
/// load, and every completed show loads the next ad. Every entry does nothing while the network is switched off.
/// </summary>
public abstract class SecondNetworkPlacement : Behaviour
{
    private const float ShowWait = 5f;

    private IFullScreenAd? _ad;
    private string? _adUnitId;

    public bool adLoaded;
    public bool isShowingAd;

    /// <summary>Runs when a show ends; kept until a show with another callback replaces it.</summary>
    public Action? onAdComplete;

    public bool IsAdLoaded => adLoaded;

    protected string AdUnitId => _adUnitId ??= UnitId();

    protected abstract AdFormat Format { get; }

    protected abstract string UnitId();

    /// <summary>The show ended normally; <paramref name="watched"/> when it was watched to the end.</summary>
    protected abstract void OnShowCompleted(bool watched);

    /// <summary>Asked just before the ad shows, on the main thread (the rewarded placement takes its claim).</summary>
    protected virtual void OnShowing() { }

    protected static bool SwitchedOff => UtilityData.DisableSecondNetworkAds;

    protected void Load()
    {
        if (SwitchedOff) return;
        Debug.Log("Loading Ad: " + AdUnitId);
        adLoaded = false;
        string unit = AdUnitId;
        AdCallbacks.Networks.Second.Load(Format, unit, (ad, error) => AdCallbacks.OnMain(() =>
        {
            if (ad is null)
            {
                Debug.LogError(string.Format("Failed to load Ad: {0} - {1} - {2}", unit, error?.Code, error?.Message));
                adLoaded = false;
                return;
            }
            _ad = ad;
            Debug.Log("Ad Loaded: " + unit);
            adLoaded = true;
        }));
    }

    protected void Show(Action? completion, bool replaceCompletion)
    {
        if (SwitchedOff || isShowingAd) return;
        if (replaceCompletion) onAdComplete = completion;
        StartCoroutine(ShowRoutine());
    }

    private IEnumerator ShowRoutine()
    {
        isShowingAd = true;
        if (!adLoaded) Load();
        float waited = 0f;
        while (!adLoaded)
        {
            waited += Time.DeltaTime;
            if (waited >= ShowWait)
            {
                Debug.LogWarning("Ad not loaded in time.");
                isShowingAd = false;
                onAdComplete?.Invoke();
                yield break;
            }
            yield return null;
        }
        Debug.Log("Showing Ad: " + AdUnitId);
        UtilityClass.ResetLastAdSeenTime();
        ShowLoaded();
    }

    private void ShowLoaded()
    {
        if (_ad is not { } ad) return;
        adLoaded = false;
        bool watched = false;
        OnShowing();
        ad.Opened += AdCallbacks.Main(() => Debug.Log("Ad Show Started: " + AdUnitId));
        ad.FailedToShow += AdCallbacks.Main<AdError>(e =>
        {
            Debug.LogError(string.Format("Ad Show Failed: {0} - {1} - {2}", AdUnitId, e.Code, e.Message));
            isShowingAd = false;
            AdCallbacks.ClosePauseOverlays();
            onAdComplete?.Invoke();
        });
        ad.Closed += AdCallbacks.Main(() =>
        {
            Debug.Log(string.Format("Ad Completed: {0}, State: {1}", AdUnitId, watched ? "COMPLETED" : "SKIPPED"));
            isShowingAd = false;
            OnShowCompleted(watched);
        });
        ad.Show(AdCallbacks.Main<AdReward>(_ => watched = true));
    }
}
