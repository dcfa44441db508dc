using System.Collections;
using Quillfen.Platform.Ads;
using UTF;

namespace Zarvo_Plim;

/// <summary>
/// A rewarded unit of the primary network: its held ad, its busy flags and its show and load routines. The reward
/// id is taken when the ad is shown, so a page that writes <see cref="GameData.RewardedAdID"/> while the ad runs
/// does not change what the player is paid.
/// </summary>
public abstract class RewardedAdUnit : Behaviour
{
    private HeldAd? _held;

    /// <summary>1 when a store page asked while a load ran: the ad shows as soon as it has loaded, if the store is still open.</summary>
    public int showAdId;

    protected bool _isShowingAd;

    public bool IsLoadingAd => Held.IsLoading;

    public bool IsShowingAd => _isShowingAd;

    public string AdUnitId => Held.UnitId;

    internal HeldAd Held => _held ??= new HeldAd(AdFormat.Rewarded, UnitIdSetting(), () => AdCallbacks.Networks.Primary);

    protected abstract string UnitIdSetting();

    /// <summary>Tells the store pages to enable their watch-ad buttons again.</summary>
    protected abstract void EnableButtons();

    protected abstract void LogOpened();

    /// <summary>The unit's reward table, for a watched ad.</summary>
    protected abstract void PayReward(RewardedAdClaim claim);

    /// <summary>The wait after a show call before another request is taken.</summary>
    protected abstract object ShowWait();

    protected abstract void OnLoadFailed(AdError error);

    protected abstract void OnAdClosed();

    protected abstract void OnAdFailedToShow(AdError error);

    protected abstract RewardedAdDispatch Dispatch { get; }

    public void DestroyAd() => Held.Destroy();

    protected IEnumerator ShowRoutine()
    {
        _isShowingAd = true;
        if (!Held.CanShow)
        {
            yield return LoadRoutine(1);
        }
        else
        {
            EnableButtons();
            LogOpened();
            ShowHeld(null);
        }
        yield return ShowWait();
        _isShowingAd = false;
    }

    /// <param name="id">1 when a show request started the load: a store page still open then shows it at once.</param>
    protected IEnumerator LoadRoutine(int id)
    {
        AdError? failure = null;
        Held.Request((ad, error) =>
        {
            if (ad is null)
            {
                failure = error;
                OnLoadFailed(error!);
                // A press that found no advert is told so; a load of the wrapper's own (after a close) stays quiet.
                if (id == 1) AdCallbacks.Raise(d => d.NoAdsAvailable);
                return;
            }
            if (UtilityData.storePageOpen && (id == 1 || showAdId == 1))
            {
                showAdId = 0;
                StartCoroutine(ShowRoutine());
            }
            ad.Closed += AdCallbacks.Main(OnAdClosed);
            ad.FailedToShow += AdCallbacks.Main<AdError>(OnAdFailedToShow);
        });
        yield return Held.WhileLoading();
        if (failure is not null) Debug.Log("Failed to load rewarded ad: " + failure);
    }

    /// <summary>Shows the held ad for the reward id the page wrote; <paramref name="earned"/> runs before the payment.</summary>
    protected void ShowHeld(Action? earned)
    {
        if (!DataManager.HasInstance || Held.Ad is not { } ad) return;
        RewardedAdClaim claim = RewardedAdClaim.Take(Dispatch);
        ad.Show(AdCallbacks.Main<AdReward>(_ =>
        {
            earned?.Invoke();
            PayReward(claim);
        }));
    }

    protected static void LogLoadFailure(string tag, AdError error)
    {
        Debug.LogError($"[{tag}] Rewarded ad failed to load an ad with error : {error.Message}");
        Debug.LogError($"[{tag}] Code: {error.Code}");
        Debug.LogError($"[{tag}] Domain: {error.Domain}");
        Debug.LogError($"[{tag}] Message: {error.Message}");
        Debug.LogError($"[{tag}] Response info: {error.ResponseInfo}");
        Debug.LogError($"[{tag}] {error}");
    }
}
