namespace Zarvo_Plim;

// The broadcast events of the meta-game. Pages add their handlers while shown and remove them when hidden; the
// store, ads, pop-ups and the level framework raise them. Events marked "never raised" are listened to by pages
// whose raiser went away; they stay so that those pages keep building.
public sealed partial class DataManager
{
    public readonly GameEvent OnDailyGiftAdWatched = new();

    /// <summary>A level was unlocked with keys or coins (<see cref="EnableLevel"/>).</summary>
    public readonly GameEvent OnLevelUnlocked = new();

    public readonly GameEvent OnShowInLevelAd = new();

    /// <summary>Never raised.</summary>
    public readonly GameEvent OnShowBuyAdsPopUp = new();

    // Collect effects: the listener plays its fly-in with the amount and refreshes its counter when it ends.
    public readonly GameEvent<int> OnGoldCoinCollectEffect = new();
    public readonly GameEvent<int> OnSilverCoinCollectEffect = new();

    /// <summary>Never raised.</summary>
    public readonly GameEvent<int> OnSilverKeyCollectEffect = new();

    public readonly GameEvent OnHintCollectEffect = new();
    public readonly GameEvent OnSkipCollectEffect = new();
    public readonly GameEvent OnVideoCollectEffect = new();
    public readonly GameEvent<int> OnKeyCollectEffect = new();
    public readonly GameEvent<int> OnTimerCollectEffect = new();
    public readonly GameEvent<int> OnLifeCollectEffect = new();

    // Rewarded-ad results
    public readonly GameEvent OnFreeSilverCoinWatchedAd = new();
    public readonly GameEvent OnFreeGoldCoinWatchedAd = new();
    public readonly GameEvent OnFreeKeyDoubleWatchedAd = new();
    public readonly GameEvent OpenPromotionGames = new();
    public readonly GameEvent OpenConvertPage = new();
    public readonly GameEvent RewardedIntertitialAdsClosed = new();
    public readonly GameEvent DailyRewardAdAction = new();
    public readonly GameEvent DailyRewardJune2026AdAction = new();

    /// <summary>The leaderboards finished loading; true on success.</summary>
    public readonly GameEvent<bool> LeaderBoardDataFetched = new();

    public readonly GameEvent WatchAdSpin = new();

    // Pop-up answers
    public readonly GameEvent popUpExit = new();
    public readonly GameEvent showHint = new();
    public readonly GameEvent showWalkthrough = new();

    /// <summary>Never raised.</summary>
    public readonly GameEvent showWalthroughPaid = new();

    public readonly GameEvent showPuzzleVideoPaid = new();
    public readonly GameEvent skipPuzzle = new();
    public readonly GameEvent bgHint = new();

    /// <summary>Never raised.</summary>
    public readonly GameEvent promotion = new();

    public readonly GameEvent miniGameSkip = new();
    public readonly GameEvent showPuzzleEasy = new();
    public readonly GameEvent showPuzzleMedium = new();
    public readonly GameEvent showConfirmationLoadingCloud = new();
    public readonly GameEvent showConfirmationLoadingDevice = new();
    public readonly GameEvent showOnlinePuzzleHint = new();
    public readonly GameEvent showPuzzleHint = new();

    /// <summary>Never raised.</summary>
    public readonly GameEvent puzzleStop = new();

    /// <summary>Never raised.</summary>
    public readonly GameEvent puzzleContinue = new();

    /// <summary>Never raised.</summary>
    public readonly GameEvent miniGameStop = new();

    /// <summary>Never raised.</summary>
    public readonly GameEvent miniGameContinue = new();

    public readonly GameEvent showMiniGameSpecial = new();
    public readonly GameEvent levelSkip = new();
    public readonly GameEvent levelSkipPaid = new();
    public readonly GameEvent solvingSkip = new();

    /// <summary>A rewarded ad failed to show or reload.</summary>
    public readonly GameEvent consentCheck = new();

    /// <summary>A rewarded ad was shown, failed or paid: the store pages enable their ad buttons again.</summary>
    public readonly GameEvent enableAdsBtn = new();

    public readonly GameEvent enableAdsKeysBtn = new();

    /// <summary>Never raised.</summary>
    public readonly GameEvent openBtn = new();

    public readonly GameEvent redirectPurchase = new();

    // The quit pop-up scene, loaded over the current one (LoadSceneAsync with id 1, 0 or 2)
    public readonly GameEvent popUpAddtiveLevelQuit = new();
    public readonly GameEvent popUpAddtiveGameQuit = new();
    public readonly GameEvent popUpAdditiveRateUs = new();

    public readonly GameEvent GiveEarnedCoinsRewardWatchAds = new();
    public readonly GameEvent GiveRewardedIntertitialAds = new();

    /// <summary>0 before an interstitial shows, 1 when it closes or fails.</summary>
    public readonly GameEvent<int> AdsBlockPanelInvoke = new();

    public readonly GameEvent RewardedIntertitialAdsDoubleEvent = new();
    public readonly GameEvent TaskAdsReward = new();
    public readonly GameEvent TaskRewardAdAction = new();

    /// <summary>An achievement was unlocked; the argument is its number.</summary>
    public readonly GameEvent<int> AchievementUnlocked = new();

    public readonly GameEvent InternetSlowPopUp = new();
    public readonly GameEvent NoInternetPopUp = new();
    public readonly GameEvent SignInCompleted = new();

    /// <summary>Never raised.</summary>
    public readonly GameEvent NoAdsAvailable = new();

    /// <summary>Never raised.</summary>
    public readonly GameEvent NewPopUpExit = new();

    public readonly GameEvent ActivateCreditPage = new();

    /// <summary>A content-server address was chosen; shown by <see cref="UrlValue"/>.</summary>
    public readonly GameEvent<string> UrlShow = new();

    /// <summary>Never raised.</summary>
    public readonly GameEvent PlayMusic = new();

    public readonly GameEvent RewardedAdsLevelEndEvent = new();

    // Mini-game downloads
    /// <summary>Download progress of a mini-game: its id and the progress from 0 to 1.</summary>
    public readonly GameEvent<int, float> MiniGamesProgressUpdater = new();

    public readonly GameEvent MiniGamesDownloadStatusChecker = new();

    /// <summary>A mini-game download ended: its id and whether it worked.</summary>
    public readonly GameEvent<int, bool> DownloadCompleted = new();

    /// <summary>The settings pages switched the sparkle marking.</summary>
    public readonly GameEvent<bool> OnSetGlitter = new();
}
