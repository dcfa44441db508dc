using System.Collections;
using UTF;

namespace Zarvo_Plim;

// What a watched rewarded ad pays. The page that asks for an ad writes its reward id into the game data's
// RewardedAdID; the ad wrapper takes a RewardedAdClaim when the ad is shown and pays it when the network reports
// the reward, which may be on the network's own thread. Some ids are paid here, others only raise the event of the
// asking page, which pays its own reward. A reward whose page was closed when the ad paid is held and raised once,
// as soon as a page listens again, so the player neither loses it nor gets it twice.
public sealed partial class DataManager
{
    private readonly List<GameEvent> _heldAdRewards = new();

    /// <summary>Watched ads that earn one walkthrough video.</summary>
    public const int AdsPerVideo = 4;

    /// <summary>Premium coin gifts of the daily gift page that can be taken by ad.</summary>
    public const int MaxDailyGiftCoinPurchases = 3;

    private const int WatchedAdsPerReport = 100;

    /// <summary>
    /// Pays the reward <paramref name="rewardId"/> through the dispatch of the wrapper that showed the ad, then
    /// enables the ad buttons again and (except for the key unit) counts the watched ad. Called from another thread,
    /// the whole payment moves to the main thread first, so no grant or event runs off it.
    /// </summary>
    public void GiveRewardedAdReward(int rewardId, RewardedAdDispatch dispatch)
    {
        if (!MainThread.IsMainThread)
        {
            MainThread.Post(() => GiveRewardedAdReward(rewardId, dispatch));
            return;
        }
        if (Handles(rewardId, dispatch)) Grant(rewardId, dispatch);
        enableAdsBtn.Invoke();
        if (dispatch != RewardedAdDispatch.KeyUnit) AddWatchCount();
    }

    /// <summary>The ids each dispatch pays; any other id pays nothing.</summary>
    private static bool Handles(int rewardId, RewardedAdDispatch dispatch) => dispatch switch
    {
        RewardedAdDispatch.Rewarded => rewardId is (>= 1 and <= 6) or (>= 10 and <= 23),
        RewardedAdDispatch.RewardedInterstitialStore => rewardId is (>= 1 and <= 7) or (>= 10 and <= 18),
        _ => rewardId is (>= 1 and <= 5) or (>= 10 and <= 16),
    };

    private void Grant(int rewardId, RewardedAdDispatch dispatch)
    {
        switch (rewardId)
        {
            case 1: OnHintAdWatched(); break;
            case 2: OnSkipAdWatched(); break;
            case 3: OnVideoAdWatched(); break;
            case 4: OnKeyAdWatched(); break;
            case 5: OnGoldCoinAdWatched(); break;
            case 6: OnSilverCoinAdWatched(); break;
            case 7: OnKeyDoubleAdWatched(); break;
            case 10: RaiseAdReward(OnPuzzleOutOfMovesWatchAds); break;
            case 11: RaiseAdReward(OnMiniGameOutOfMovesWatchAds); break;
            case >= 12 and <= 15: OnWatchAdNeedSkipCount(rewardId - 12); break;
            // The key unit serves the daily gift's claim with this id.
            case 16 when dispatch == RewardedAdDispatch.KeyUnit: RaiseAdReward(OnDailyGiftAdWatched); break;
            case 16: RaiseAdReward(GiveEarnedCoinsRewardWatchAds); break;
            case 17: RaiseAdReward(OnDailyGiftAdWatched); break;
            case 18: GiveSpinWheelReward(); break;
            case 19: RaiseAdReward(RewardedIntertitialAdsDoubleEvent); break;
            case 20: RaiseAdReward(RewardedAdsLevelEndEvent); break;
            case 21: RaiseAdReward(DailyRewardAdAction); break;
            case 22: RaiseAdReward(TaskRewardAdAction); break;
            case 23: RaiseAdReward(DailyRewardJune2026AdAction); break;
        }
    }

    /// <summary>
    /// Raises a reward that a page pays. With no page listening the reward is held and raised once, on the first
    /// frame a page listens to it again.
    /// </summary>
    public void RaiseAdReward(GameEvent reward)
    {
        if (!MainThread.IsMainThread)
        {
            MainThread.Post(() => RaiseAdReward(reward));
            return;
        }
        if (reward.HasListeners)
        {
            reward.Invoke();
            return;
        }
        _heldAdRewards.Add(reward);
        if (_heldAdRewards.Count == 1) StartCoroutine(PayHeldAdRewards());
    }

    /// <summary>Rewards waiting for their page, in the order they were earned.</summary>
    public int HeldAdRewardCount => _heldAdRewards.Count;

    private IEnumerator PayHeldAdRewards()
    {
        while (_heldAdRewards.Count > 0)
        {
            yield return null;
            for (int i = 0; i < _heldAdRewards.Count;)
            {
                GameEvent reward = _heldAdRewards[i];
                if (!reward.HasListeners)
                {
                    i++;
                    continue;
                }
                _heldAdRewards.RemoveAt(i);
                reward.Invoke();
            }
        }
    }

    // Grants

    public void OnHintAdWatched()
    {
        gameData.HintCount += gameData.WatchHintAds == 1 ? 2 : 1;
        SaveGameData();
        OnHintCollectEffect.Invoke();
    }

    public void OnSkipAdWatched()
    {
        gameData.SkipCount += gameData.WatchSkipAds == 1 ? 2 : 1;
        SaveGameData();
        OnSkipCollectEffect.Invoke();
    }

    /// <summary>One walkthrough video for every four ads; the ads in between only refresh the pages.</summary>
    public void OnVideoAdWatched()
    {
        gameData.VideoCountAdsWatchCount--;
        if (gameData.VideoCountAdsWatchCount <= 0)
        {
            gameData.VideoCountAdsWatchCount = AdsPerVideo;
            gameData.VideoCount += gameData.WatchVideoAds == 1 ? 2 : 1;
            SaveGameData();
            OnVideoCollectEffect.Invoke();
            return;
        }
        SaveGameData();
        OnUIUpdate.Invoke();
    }

    public void OnKeyAdWatched()
    {
        gameData.KeyCount++;
        SaveGameData();
        OnKeyCollectEffect.Invoke(1);
    }

    /// <summary>The secondary store page opens its gold-coin reward pop-up, which pays.</summary>
    public void OnGoldCoinAdWatched()
    {
        Debug.Log("Gold");
        RaiseAdReward(OnFreeGoldCoinWatchedAd);
    }

    /// <summary>The store page opens its silver-coin reward panel, which pays.</summary>
    public void OnSilverCoinAdWatched() => RaiseAdReward(OnFreeSilverCoinWatchedAd);

    /// <summary>The store page opens its key reward panel, which pays.</summary>
    public void OnKeyDoubleAdWatched() => RaiseAdReward(OnFreeKeyDoubleWatchedAd);

    /// <summary>One extra free spin is owed, even while the spin wheel page is closed.</summary>
    public void GiveSpinWheelReward()
    {
        gameData.FreeSpinBought = true;
        WatchAdSpin.Invoke();
        SaveGameData();
    }

    // The multiplier the store's reward pop-up shows

    public void Open2xRewardPopUp() => UtilityData.rewardPopUpId = 1;
    public void Open3xRewardPopUp() => UtilityData.rewardPopUpId = 2;
    public void Open4xRewardPopUp() => UtilityData.rewardPopUpId = 3;

    // Premium daily gifts taken by ad

    public void DailyGiftPurchaseCoin()
    {
        gameData.DailyGiftCoinPurchaseCount = Math.Min(gameData.DailyGiftCoinPurchaseCount + 1, MaxDailyGiftCoinPurchases);
        SaveGameData();
    }

    public void DailyGiftPurchaseKey()
    {
        gameData.DailyGiftKeyPurchaseCount++;
        SaveGameData();
    }

    public void DailyGiftPurchaseTimer1()
    {
        gameData.DailyGiftTimer1PurchaseCount++;
        SaveGameData();
    }

    public void DailyGiftPurchaseLife()
    {
        gameData.DailyGiftLifePurchaseCount++;
        SaveGameData();
    }

    public void DailyGiftPurchaseTimer2()
    {
        gameData.DailyGiftTimer2PurchaseCount++;
        SaveGameData();
    }

    /// <summary>Counts a watched rewarded ad; every hundredth is reported to analytics once.</summary>
    public void AddWatchCount()
    {
        gameData.adsWatchedCount++;
        SaveGameData();
        int threshold = gameData.adsWatchedState * WatchedAdsPerReport + WatchedAdsPerReport;
        if (gameData.adsWatchedCount < threshold) return;
        gameData.adsWatchedState++;
        Debug.Log("addanalytics " + threshold);
        UtilityClass.AnalyticsAdsCount(threshold);
    }
}
