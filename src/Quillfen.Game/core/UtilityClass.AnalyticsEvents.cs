/*
 * Turns game happenings such as button clicks, ad results, rewards, puzzles and promotions into
 * analytics events made of an event name, a parameter name and a text value. Callers use one
 * public method per happening; each picks the fixed strings, adds its arguments where it has any,
 * and passes them to LogEcho, LogType or LogAnalytics, some by way of the private LogPuzzle and
 * LogNumbered at the end. Several methods share an event name and differ in the parameter or the
 * value, so changing one string can split or merge figures that belong to other methods. Nothing
 * is stored here and the methods need no order of calls.
 */
using System.Globalization;

namespace UTF;

// The catalogue's fixed events and those whose value or name is built from the arguments. The spellings are the
// analytics service's data and stay as they are, misspellings included.
public static partial class UtilityClass
{
    /// <summary>
    /// Numbers become text under the invariant culture, so a negative number gets the same minus
    /// sign on a device of any language and equal values do not split into differently spelled
    /// ones. Text(-5) is "-5".
    /// </summary>
    private static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);

    // Echo events: the event name is also the parameter's name and value

    public static void AnalyticsRewardedBtnClicked_Task() => LogEcho("REWARDED_AD_CLICKED_TASK");
    /// <summary>
    /// Sends the same event as AnalyticsDailyCoinFreeWith3XAd, with the same parameter and value,
    /// so the two are counted together.
    /// </summary>
    public static void AnalyticsRewardedBtnWatchAdClicked() => LogEcho("DAILYREWARDWATCHAD");
    public static void AnalyticsDailyCoinFreeWith3XAd() => LogEcho("DAILYREWARDWATCHAD");
    public static void AnalyticsRewardedBtnLevelEndWatchAd() => LogEcho("LEVELENDWATCHAD");
    public static void AnalyticsCLICK_GLITTER() => LogEcho("CLICK_GLITTER");
    public static void AnalyticsPURCHASE_YES_GLITTER() => LogEcho("PURCHASE_YES_GLITTER");
    public static void AnalyticsPURCHASE_NO_GLITTER() => LogEcho("PURCHASE_NO_GLITTER");
    public static void AnalyticsLoadZarvoServer() => LogEcho("LOAD_Zarvo_SERVER");
    public static void AnalyticsLoadCloudServer() => LogEcho("LOAD_CLOUD_SERVER");
    public static void AnalyticsChallengeFriends() => LogEcho("CHALLENGE_FRIENDS");
    public static void AnalyticsChallengeFriendsStarted() => LogEcho("CHALLENGE_FRIENDS_STARTED");
    public static void AnalyticsChallengeFriendsCompleted() => LogEcho("CHALLENGE_FRIENDS_COMPLETED");
    public static void AnalyticsChallengeFriendsRetry() => LogEcho("CHALLENGE_FRIENDS_RETRY");
    public static void AnalyticsDonate() => LogEcho("DONATE");
    public static void AnalyticsBorrow() => LogEcho("BORROW");
    public static void AnalyticsDifficultyBeginner() => LogEcho("DIFFICULTY_BEGINNER");
    public static void AnalyticsDifficultyExpert() => LogEcho("DIFFICULTY_EXPERT");
    public static void AnalyticsReferralSharedBtnPromotion() => LogEcho("REFERRAL_PROMOTION_SHARED");
    /// <summary>
    /// The event name speaks of the daily reward and not of a referral, so search by the string
    /// when matching reports to code. The referral event proper is sent by ReferralShareFirstClick.
    /// </summary>
    public static void ReferralShareFirstClickPromotion() => LogEcho("DAILYREWARD_SHARE_COMPLETE");
    /// <summary>
    /// Has an event name of its own, whereas InstallThroughReferral reports its install as one
    /// value of the shared REFERRAL event.
    /// </summary>
    public static void InstallThroughReferralPromotion() => LogEcho("DAILYREWARD_INVITE_CLAIMED");
    public static void AnalyticsGIFTSharedInstall() => LogEcho("GIFTSHAREINSTALL");
    /// <summary>
    /// Reports a click on a promotion, as the event name says, and not that a level is loading.
    /// </summary>
    public static void LevelLoading() => LogEcho("LEVEL_LOADING_PROMO_CLICK");
    public static void CongClick() => LogEcho("CONG_CLICK");
    public static void DailyRewardBigIconButtonInvite() => LogEcho("DAILYREWARD_INVITE_FRENDS");

    // TYPE events whose value is the event name

    public static void AnalyticsNewRelease() => LogType("NEW_RELEASE", "NEW_RELEASE");
    public static void AnalyticsRewardedAdOpen() => LogType("REWARDED_AD_OPEN", "REWARDED_AD_OPEN");
    /// <summary>
    /// Shares its event name with AnalyticsRewardedBtnFreeSpinWheelClicked. The value tells them
    /// apart: here it repeats the name, there it ends in _FREE_SPIN_WHEEL. A count by event name
    /// alone includes both.
    /// </summary>
    public static void AnalyticsRewardedBtnClicked() => LogType("REWARDED_AD_CLICKED", "REWARDED_AD_CLICKED");
    /// <summary>
    /// This is a separate event name and not a value of REWARDED_AD_CLICKED, so a total of rewarded
    /// clicks has to add the two events. The _KEY and _TASK clicks are separate in the same way.
    /// </summary>
    public static void AnalyticsRewardedAltStoreAdsBtnClicked() => LogType("REWARDED_AD_CLICKED_HUAWEI", "REWARDED_AD_CLICKED_HUAWEI");
    public static void AnalyticsRewardedAdKeyOpen() => LogType("REWARDED_AD_OPEN_KEY", "REWARDED_AD_OPEN_KEY");
    public static void AnalyticsRewardedKeyBtnClicked() => LogType("REWARDED_AD_CLICKED_KEY", "REWARDED_AD_CLICKED_KEY");
    public static void AnalyticsTitleShare() => LogType("TITLE_SHARE", "TITLE_SHARE");
    public static void AnalyticsHintCash() => LogType("HINT_CASH", "HINT_CASH");
    public static void AnalyticsDailyPuzzle() => LogType("DAILY_PUZZLE", "DAILY_PUZZLE");
    /// <summary>
    /// AnalyticsMoreGamesNews sends the same event name, but with a parameter called
    /// NEW_RELEASE_NEWS that holds a game's name. Here the parameter is TYPE and the value is
    /// fixed, so the parameter shows which of the two was sent.
    /// </summary>
    public static void AnalyticsNewReleaseNEWS() => LogType("NEW_RELEASE_NEWS", "NEW_RELEASE_NEWS");
    public static void AnalyticsForInstagram() => LogType("Instagram_Clicked", "Instagram_Clicked");
    public static void AnalyticsForSocialPage() => LogType("FaceBook_Clicked", "FaceBook_Clicked");
    public static void AnalyticsForWhatsAppNumber() => LogType("WhatsApp_Number_Clicked", "WhatsApp_Number_Clicked");
    public static void AnalyticsForTwitter() => LogType("Twitter_Clicked", "Twitter_Clicked");
    public static void AnalyticsForWhatsAppChannel() => LogType("WhatsApp_Channel_Clicked", "WhatsApp_Channel_Clicked");
    public static void AnalyticsForMail() => LogType("Mail_Clicked", "Mail_Clicked");
    public static void HintdeductionPopUpON() => LogType("HINT_DEDUCTION_POPUP_ON", "HINT_DEDUCTION_POPUP_ON");
    public static void HintdeductionPopUpOFF() => LogType("HINT_DEDUCTION_POPUP_OFF", "HINT_DEDUCTION_POPUP_OFF");
    public static void VoiceOverON() => LogType("VOICE_OVER_ON", "VOICE_OVER_ON");
    public static void VoiceOverOFF() => LogType("VOICE_OVER_OFF", "VOICE_OVER_OFF");
    /// <summary>
    /// Spelled with a double F, so a search for REFERRAL does not find this event.
    /// </summary>
    public static void AnalyticsReferralReceive() => LogType("REFFERAL_RECEIVED", "REFFERAL_RECEIVED");
    public static void AnalyticsPromoCoinGet() => LogType("COINS_RECEIVED_PROMO_CODE", "COINS_RECEIVED_PROMO_CODE");
    public static void AnalyticsForInstagramPromoCode() => LogType("Instagram_PromoCode", "Instagram_PromoCode");
    public static void AnalyticsForWhatsappPromoCode() => LogType("WhatsApp_PromoCode", "WhatsApp_PromoCode");
    public static void AnalyticsForTwitterPromoCode() => LogType("Twitter_PromoCode", "Twitter_PromoCode");
    /// <summary>
    /// The value ends in "Promocode" with a small c, unlike the "PromoCode" of the three events
    /// before it, so a case-sensitive filter on that ending leaves this one out.
    /// </summary>
    public static void AnalyticsForSocialPagePromoCode() => LogType("FaceBook_Promocode", "FaceBook_Promocode");

    // TYPE events with a value of their own

    public static void AnalyticsMoreGames() => LogType("MOREGAMES", "MOREGAMES_CLICKED");
    /// <summary>
    /// Counts under the general rewarded click event, and the value alone marks the click as coming
    /// from the spin wheel.
    /// </summary>
    public static void AnalyticsRewardedBtnFreeSpinWheelClicked() => LogType("REWARDED_AD_CLICKED", "REWARDED_AD_CLICKED_FREE_SPIN_WHEEL");
    public static void AnalyticsEarnedCoinPuzzleBtn() => LogType("EARNEDCOINGAMEBTN", "EARNEDCOINGAME_BTN");

    /// <summary>A paid action was confirmed: the price paid and the global level id, both as text.</summary>
    public static void AnalyticsCoinsSpent(string? coinCount, string? level) => LogType("COINS_SPENT", coinCount + "_in_L" + level);

    /// <summary>
    /// The level goes into the value and the event name stays fixed, so clicks on all levels add up
    /// under one event. Level 12 gives "Level_12".
    /// </summary>
    public static void AnalyticsWalkthrough(int currentLevel) => LogType("WALKTHROUGH_CLICKED", "Level_" + Text(currentLevel));
    /// <summary>
    /// There is no separator between the level and the word Puzzle: level 5 and puzzle 3 give
    /// "Level_5Puzzle_3". Anything that splits the value has to look for "Puzzle_" and not for an
    /// underscore.
    /// </summary>
    public static void AnalyticsPuzzleSkip(int currentLevel, int puzzleNumber) => LogType("PUZZLE_SKIPED", "Level_" + Text(currentLevel) + "Puzzle_" + Text(puzzleNumber));
    /// <summary>
    /// Builds its value exactly as AnalyticsPuzzleSkip does, so the event name is what separates a
    /// watched video from a skip.
    /// </summary>
    public static void AnalyticsPuzzleVideo(int currentLevel, int puzzleNumber) => LogType("PUZZLE_VIDEO", "Level_" + Text(currentLevel) + "Puzzle_" + Text(puzzleNumber));
    public static void AnalyticsPlayerEntry() => LogType("APP_OPEN", "PLAYER_ENTRY");
    /// <summary>
    /// The caller's text is the whole value and is passed on unchanged, null included.
    /// </summary>
    public static void AnalyticsFullPromotion(string? value) => LogType("FULL_PROMOTION", value);

    // Kind events: a fixed parameter with a fixed value

    public static void AnalyticsRateUs() => LogAnalytics("RATE", "RATING_EVENT", "RATE");
    /// <summary>
    /// The request, success and fail events of interstitial ads carry the same value,
    /// INTERSTITIAL_AD, so the outcome can be read from the event name or the parameter but not
    /// from the value.
    /// </summary>
    public static void AnalyticsInterstitialAdRequest() => LogAnalytics("INTERSTITIAL_AD_REQUEST", "INTERSTITIAL_AD_REQUEST", "INTERSTITIAL_AD");
    public static void AnalyticsInterstitialAdSuccess() => LogAnalytics("INTERSTITIAL_AD_SUCCESS", "INTERSTITIAL_AD_SUCCESS", "INTERSTITIAL_AD");
    public static void AnalyticsInterstitialFail() => LogAnalytics("INTERSTITIAL_AD_FAIL", "INTERSTITIAL_AD_FAIL", "INTERSTITIAL_AD");
    /// <summary>
    /// The event name starts with REWARDED and the parameter with REWARD. They are two different
    /// strings, so a lookup by parameter must use the shorter spelling. The key variant below
    /// differs in the same way.
    /// </summary>
    public static void AnalyticsRewardedAdSuccess() => LogAnalytics("REWARDED_AD_SUCCESS", "REWARD_AD_SUCCESS", "REWARDED_AD");
    public static void AnalyticsRewardedAd_Key_Success() => LogAnalytics("REWARDED_AD_SUCCESS_KEY", "REWARD_AD_SUCCESS_KEY", "REWARDED_AD");
    public static void AnalyticsRewardedInterstitialAdRequest() => LogAnalytics("REWARDED_INTERSTITIAL_AD_REQUEST", "REWARDED_INTERSTITIAL_AD_REQUEST", "REWARDED_INTERSTITIAL_AD");
    public static void AnalyticsRewardedInterstitialFail() => LogAnalytics("REWARDED_INTERSTITIAL_AD_FAIL", "REWARDED_INTERSTITIAL_AD_FAIL", "REWARDED_INTERSTITIAL_AD");
    public static void AnalyticsRewardedInterstitialAdSuccess() => LogAnalytics("REWARDED_INTERSTITIAL_AD_SUCCESS", "REWARDED_INTERSTITIAL_AD_SUCCESS", "REWARDED_INTERSTITIAL_AD");
    /// <summary>
    /// This event name and parameter are shared by the four free rewards here, the four ad-count
    /// methods and the closing summary in AnalyticsDailyReward. The value alone tells them apart,
    /// so a new daily reward event needs a value that none of them can produce.
    /// </summary>
    public static void AnalyticsDailyCoinFree() => LogAnalytics("DAILYREWARD", "DAILYREWARD", "DAILYREWARD_COIN_FREE");
    public static void AnalyticsDailyKeyFree() => LogAnalytics("DAILYREWARD", "DAILYREWARD", "DAILYREWARD_KEY_FREE");
    public static void AnalyticsDailyTimerFree() => LogAnalytics("DAILYREWARD", "DAILYREWARD", "DAILYREWARD_TIMER_FREE");
    public static void AnalyticsDailyLifeFree() => LogAnalytics("DAILYREWARD", "DAILYREWARD", "DAILYREWARD_LIFE_FREE");
    public static void AnalyticsGiftSharedBtn() => LogAnalytics("GIFTSHARE", "GIFTSHARE", "GIFTSHARE_SHARED");
    public static void AnalyticsGIFTSharedREWARD() => LogAnalytics("GIFTSHAREREWARD", "GIFTSHAREREWARD", "GIFTSHAREREWARD_SHARED");
    public static void AnalyticsClaimReward() => LogAnalytics("REFERRAL_REWARD", "REFERRAL_REWARD", "REFERRAL_REWARD_CLAIMED");
    /// <summary>
    /// The five REFERRAL methods from here on have the same event name and parameter and differ
    /// only in the value: a share or a first share, each with a variant for the level-complete
    /// page, and an install.
    /// </summary>
    public static void AnalyticsReferralSharedBtn() => LogAnalytics("REFERRAL", "REFERRAL", "REFERRAL_SHARED");
    public static void ReferralShareFirstClick() => LogAnalytics("REFERRAL", "REFERRAL", "REFERRAL_FIRST_SHARED");
    public static void AnalyticsReferralSharedBtnLevelComplete() => LogAnalytics("REFERRAL", "REFERRAL", "REFERRAL_SHARED_LEVEL_COMPLETE");
    public static void ReferralShareFirstClickLevelComplete() => LogAnalytics("REFERRAL", "REFERRAL", "REFERRAL_FIRST_SHARED_LEVEL_COMPLETE");
    public static void InstallThroughReferral() => LogAnalytics("REFERRAL", "REFERRAL", "INSTALL_THROUGH_REFERRAL");

    // Fixed events with a value built from the arguments

    public static void AnalyticsLanguage(string? language) => LogAnalytics("LANGUAGE", "LANGUAGE_SELECTED", language);
    /// <summary>
    /// The game's name is the value, so one event covers all games and is broken down by value. The
    /// name is passed on as given.
    /// </summary>
    public static void AnalyticsMoreGamesNews(string? gameName) => LogAnalytics("NEW_RELEASE_NEWS", "NEW_RELEASE_NEWS", gameName);

    /// <summary><paramref name="currentLevel"/> is the level scene's name; <paramref name="puzzleNumber"/> the puzzle's element id.</summary>
    public static void AnalyticsPuzzleOpened(string? currentLevel, int puzzleNumber) => LogPuzzle("PUZZLE_OPENED", "PUZZLE_OPENED", currentLevel, puzzleNumber);

    /// <summary>
    /// Takes the level as text where AnalyticsPuzzleSkip takes a number, because LogPuzzle puts
    /// that text in front without adding "Level_". The opened, closed and completed events of a
    /// puzzle therefore carry equal values and can be matched by them.
    /// </summary>
    public static void AnalyticsPuzzleClosed(string? currentLevel, int puzzleNumber) => LogPuzzle("PUZZLE_CLOSED", "PUZZLE_CLOSED", currentLevel, puzzleNumber);
    public static void AnalyticsPuzzleCompleted(string? currentLevel, int puzzleNumber) => LogPuzzle("PUZZLE_COMPLETED", "PUZZLE_COMPLETED", currentLevel, puzzleNumber);
    public static void AnalyticsPuzzleTimerChallengeAccepted(string? currentLevel, int puzzleNumber) => LogPuzzle("PUZZLE_TIMER_CHALLENGE_ACCEPT", "PUZZLE_TIMER_CHALLENGE_ACCEPT", currentLevel, puzzleNumber);
    public static void AnalyticsPuzzleTimerChallengeDecline(string? currentLevel, int puzzleNumber) => LogPuzzle("PUZZLE_TIMER_CHALLENGE_DECLINE", "PUZZLE_TIMER_CHALLENGE_DECLINE", currentLevel, puzzleNumber);
    /// <summary>
    /// The three PUZZLE_MOVES_BUY methods share one event name and are told apart by the parameter:
    /// _WATCH_AD here, _USE_COINS for the next, and no ending for the one that also reports the
    /// number of moves.
    /// </summary>
    public static void AnalyticsPuzzleMovesBuyMovesWatchAD(string? currentLevel, int puzzleNumber) => LogPuzzle("PUZZLE_MOVES_BUY", "PUZZLE_MOVES_BUY_WATCH_AD", currentLevel, puzzleNumber);
    public static void AnalyticsPuzzleMovesBuyMovesUseCoins(string? currentLevel, int puzzleNumber) => LogPuzzle("PUZZLE_MOVES_BUY", "PUZZLE_MOVES_BUY_USE_COINS", currentLevel, puzzleNumber);

    /// <summary>
    /// Builds its own value instead of using LogPuzzle, because the number of moves has to follow
    /// the puzzle. With level "A", puzzle 3 and 5 moves the value is "APuzzle_3MOVES_5".
    /// </summary>
    public static void AnalyticsPuzzleMovesBuyMoves(string? currentLevel, int puzzleNumber, int movesCount)
        => LogAnalytics("PUZZLE_MOVES_BUY", "PUZZLE_MOVES_BUY", currentLevel + "Puzzle_" + Text(puzzleNumber) + "MOVES_" + Text(movesCount));

    /// <summary>
    /// Entry and exit have the same parameter and, for one game, the same value, so the event name
    /// is what tells entering from leaving.
    /// </summary>
    public static void AnalyticsEarnedCoinPuzzleEntry(string? puzzleName) => LogAnalytics("EARNEDCOINGAMEENTRY", "EARNEDCOINGAME_SELECTED", puzzleName);
    public static void AnalyticsEarnedCoinPuzzleExit(string? puzzleName) => LogAnalytics("EARNEDCOINGAMEEXIT", "EARNEDCOINGAME_SELECTED", puzzleName);

    /// <summary>The reward amount of the spin-wheel slot that was hit, as text.</summary>
    public static void FreeSpinWheelSlot(string? rewardValue) => LogAnalytics("SPIN_WHEEL", "SPIN_WHEEL_REWARD", rewardValue);

    /// <summary>The daily gift page's summary when it closes: gifts collected free and premium gifts taken by ad.</summary>
    public static void AnalyticsDailyReward(int CoinStage, int Keystage, int Timerstage, int Lifestage, int Purchasecoin, int Purchasekeys, int Purchasetimer, int Purchaselife)
        => LogAnalytics("DAILYREWARD", "DAILYREWARD", "DAILYREWARD_CoinsFreeStage_" + Text(CoinStage) + "_KeysFreeStage_" + Text(Keystage)
            + "_TimerFreeStage_" + Text(Timerstage) + "_LifeFreeStage_" + Text(Lifestage) + "_PurcahseCoin_" + Text(Purchasecoin)
            + "_PurcahseKeys_" + Text(Purchasekeys) + "_PurcahseTimer_" + Text(Purchasetimer) + "_PurcahseLife_" + Text(Purchaselife));

    /// <summary>
    /// The number stands directly before "AD": 3 gives "DAILYREWARD_COIN_3AD". The methods for
    /// keys, timer and life differ only in the middle word.
    /// </summary>
    public static void AnalyticsDailyCoinAds(int ads) => LogAnalytics("DAILYREWARD", "DAILYREWARD", "DAILYREWARD_COIN_" + Text(ads) + "AD");
    public static void AnalyticsDailyKeyAds(int ads) => LogAnalytics("DAILYREWARD", "DAILYREWARD", "DAILYREWARD_KEY_" + Text(ads) + "AD");
    public static void AnalyticsDailyTimerAds(int ads) => LogAnalytics("DAILYREWARD", "DAILYREWARD", "DAILYREWARD_TIMER_" + Text(ads) + "AD");
    public static void AnalyticsDailyLifeAds(int ads) => LogAnalytics("DAILYREWARD", "DAILYREWARD", "DAILYREWARD_LIFE_" + Text(ads) + "AD");

    /// <summary>The watched-ads threshold just reached (100, 200, ...).</summary>
    public static void AnalyticsAdsCount(int value) => LogNumbered("ADS_WATCHED_COUNT", value);

    /// <summary>
    /// The count is part of the text value, so each count is a value of its own: 7 gives
    /// "DAILY_REWARD_COUNT_7". The service gets no number here that it could sum or average.
    /// </summary>
    public static void AnalyticsDailyRewardCount(int value) => LogNumbered("DAILY_REWARD_COUNT", value);
    public static void AnalyticsReferredCount(int value) => LogNumbered("REFERRED_COUNT", value);
    /// <summary>
    /// The chapter and level methods keep separate event names, so chapter 2 and level 2 do not
    /// mix: "CHAPTER_DOWNLOAD_2" against "LEVEL_DOWNLOAD_2". The delete events follow the same
    /// pattern.
    /// </summary>
    public static void AnalyticsChapterBundleDownload(int chapter) => LogNumbered("CHAPTER_DOWNLOAD", chapter);
    public static void AnalyticsLevelBundleDownload(int level) => LogNumbered("LEVEL_DOWNLOAD", level);
    public static void AnalyticsChapterBundleDelete(int chapter) => LogNumbered("CHAPTER_DELETE", chapter);
    public static void AnalyticsLevelBundleDelete(int level) => LogNumbered("LEVEL_DELETE", level);

    /// <summary>The advertiser the mediation network reports when a rewarded video opens.</summary>
    public static void AnalyticsAdNetwork(string? adnetwork) => LogAnalytics("ADNETWORK", "ADNETWORK", "ADNETWORK_" + adnetwork);

    /// <summary>
    /// One event covers all daily puzzles, and the value names the one completed: 12 gives
    /// "DailyPuzzle_12". AnalyticsDailyPuzzle uses a different event name, DAILY_PUZZLE.
    /// </summary>
    public static void AnalyticsDailyPuzzleCompleted(int currentPuzzle) => LogAnalytics("DAILY_PUZZLE_COMPLETED", "DAILY_PUZZLE_COMPLETED", "DailyPuzzle_" + Text(currentPuzzle));

    /// <summary>Logs the achievement's name; an id outside the name table logs nothing.</summary>
    public static void AddAchievementsAnalytics(int id)
    {
        // The array is read once into a local, so the range test and the lookup below use the same
        // table.
        string[] names = UtilityData.AchievementsNames;
        // One comparison covers both ends of the range. As an unsigned number -1 becomes
        // 4294967295, which is past any array length, and an id equal to the length is refused
        // too. Without the test, such an id would throw at the lookup.
        if ((uint)id >= (uint)names.Length) return;
        LogAnalytics("ACHIEVEMENTS", "ACHIEVEMENTS", names[id]);
    }

    // Promotion events: a prefix and the promoted game's name make the event name, the parameter and its value

    public static void FullPromotionName(string? PromotionGameName) => LogAnalytics("Promotion_" + PromotionGameName, "Promotion", "Promotion_" + PromotionGameName);
    /// <summary>
    /// Each promoted game gets an event name of its own, unlike FullPromotionName, whose parameter
    /// stays "Promotion" for every game. A null name adds nothing, which leaves the bare prefix
    /// "DailyRewardPromotionNew_" as the event.
    /// </summary>
    public static void FullPromotionDailyRewardGiftN(string? gameName) => LogEcho("DailyRewardPromotionNew_" + gameName);
    public static void FullPromotionDailyRewardGiftOthers(string? gameName) => LogEcho("DailyRewardPromotionOthers_" + gameName);
    public static void FullPromotionDailyRewardBIG(string? gameName) => LogEcho("DAILY_REWARD_NEW_GAME_" + gameName);
    public static void FullPromotionCongGiftN(string? gameName) => LogEcho("CongratulationPromotionNewRelease_" + gameName);
    public static void FullPromotionCongGiftOthers(string? gameName) => LogEcho("CongratulationPromotionOthers_" + gameName);
    public static void NewReleasePromotionCongratulations(string? gameName) => LogEcho("CONG_PROMO_" + gameName);

    /// <summary>The level-end page's social buttons pass the whole event name ("YOUTUBE_CONG_PROMOTION" ...).</summary>
    public static void AnalyticsCongratualtions(string? Promotion) => LogEcho(Promotion ?? "");

    /// <summary>
    /// Joins the level's text, "Puzzle_" and the number with no separator after the level: "A" and
    /// 3 give "APuzzle_3". A null level counts as empty text, so the value is then just "Puzzle_3".
    /// The parameter is passed separately because the moves events need one that differs from the
    /// event name.
    /// </summary>
    private static void LogPuzzle(string name, string parameter, string? currentLevel, int puzzleNumber)
        => LogAnalytics(name, parameter, currentLevel + "Puzzle_" + Text(puzzleNumber));

    /// <summary>An event whose parameter is its own name and whose value is the name, "_" and the number.</summary>
    private static void LogNumbered(string name, int value) => LogAnalytics(name, name, name + "_" + Text(value));
}
