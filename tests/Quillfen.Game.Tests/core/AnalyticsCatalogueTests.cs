/*
 * Checks that the analytics operations of UtilityClass send exactly the events agreed in a table.
 * Each Catalogue row pairs an operation with a call and the one line the service must receive; one
 * theory runs the rows by index, and a reflection test compares the row labels with the methods
 * UtilityClass really has. RecordingAnalytics captures what is logged, and the static flag
 * UtilityData.cloudServicesInstantiated must be 1 or nothing arrives, so tests that expect events
 * call Ready before the operation. The last tests cover two text helpers that the per-level events
 * depend on, for progress ranges and chapter tags.
 */
using Quillfen.Engine.Testing;
using Quillfen.Platform.Analytics;
using UTF;
using static UTF.UtilityClass;

namespace Quillfen.Game.Tests.Core;

/// <summary>
/// To add an operation, add a row with its label, a call and the expected line, and raise the row
/// count asserted further down. The line is the event name followed by name=value pairs with single
/// spaces between them. Values may hold spaces themselves, as "Tinker Tower" does, so lines are
/// compared whole and never split back into parts. Operations without arguments are listed as
/// method groups; those with arguments are wrapped in a lambda that fixes sample values, and the
/// expected text has to show those same values.
/// </summary>
public class AnalyticsCatalogueTests
{
    /// <summary>
    /// A chapter with a number in its title is a useful sample because the tag takes that number
    /// from the title and not from the enum name: QF3 gives CLOCKWORK_ABBEY_2.
    /// </summary>
    private const EnumLevelCategory Chapter = EnumLevelCategory.QF3; // titled "Clockwork Abbey 2"
    /// <summary>
    /// The event name shared by the per-level rows: "CATEGORY_", the chapter tag, "_LEVEL_" and the
    /// level number. Those rows must therefore pass Chapter and 7, or the expected name no longer
    /// fits. The exit events repeat the level in the parameter name too, as in
    /// LEVEL_EXIT_TO_HOME_7, so changing the sample level means editing those texts as well. The
    /// rating row spells its name out because it ends in _RATING_4, with no level part, and it must
    /// follow any change of Chapter by hand.
    /// </summary>
    private const string Level7 = "CATEGORY_CLOCKWORK_ABBEY_2_LEVEL_7";

    // Every operation with the event the service must receive: "NAME parameter=value ...". Transcribed from the
    // catalogue, not from the code.
    private static readonly (string Op, Action Call, string Event)[] Catalogue =
    {
        // echo events
        ("AnalyticsRewardedBtnClicked_Task", AnalyticsRewardedBtnClicked_Task, "REWARDED_AD_CLICKED_TASK REWARDED_AD_CLICKED_TASK=REWARDED_AD_CLICKED_TASK"),
        ("AnalyticsRewardedBtnWatchAdClicked", AnalyticsRewardedBtnWatchAdClicked, "DAILYREWARDWATCHAD DAILYREWARDWATCHAD=DAILYREWARDWATCHAD"),
        ("AnalyticsDailyCoinFreeWith3XAd", AnalyticsDailyCoinFreeWith3XAd, "DAILYREWARDWATCHAD DAILYREWARDWATCHAD=DAILYREWARDWATCHAD"),
        ("AnalyticsRewardedBtnLevelEndWatchAd", AnalyticsRewardedBtnLevelEndWatchAd, "LEVELENDWATCHAD LEVELENDWATCHAD=LEVELENDWATCHAD"),
        ("AnalyticsCLICK_GLITTER", AnalyticsCLICK_GLITTER, "CLICK_GLITTER CLICK_GLITTER=CLICK_GLITTER"),
        ("AnalyticsPURCHASE_YES_GLITTER", AnalyticsPURCHASE_YES_GLITTER, "PURCHASE_YES_GLITTER PURCHASE_YES_GLITTER=PURCHASE_YES_GLITTER"),
        ("AnalyticsPURCHASE_NO_GLITTER", AnalyticsPURCHASE_NO_GLITTER, "PURCHASE_NO_GLITTER PURCHASE_NO_GLITTER=PURCHASE_NO_GLITTER"),
        ("AnalyticsLoadZarvoServer", AnalyticsLoadZarvoServer, "LOAD_Zarvo_SERVER LOAD_Zarvo_SERVER=LOAD_Zarvo_SERVER"),
        ("AnalyticsLoadCloudServer", AnalyticsLoadCloudServer, "LOAD_CLOUD_SERVER LOAD_CLOUD_SERVER=LOAD_CLOUD_SERVER"),
        ("AnalyticsChallengeFriends", AnalyticsChallengeFriends, "CHALLENGE_FRIENDS CHALLENGE_FRIENDS=CHALLENGE_FRIENDS"),
        ("AnalyticsChallengeFriendsStarted", AnalyticsChallengeFriendsStarted, "CHALLENGE_FRIENDS_STARTED CHALLENGE_FRIENDS_STARTED=CHALLENGE_FRIENDS_STARTED"),
        ("AnalyticsChallengeFriendsCompleted", AnalyticsChallengeFriendsCompleted, "CHALLENGE_FRIENDS_COMPLETED CHALLENGE_FRIENDS_COMPLETED=CHALLENGE_FRIENDS_COMPLETED"),
        ("AnalyticsChallengeFriendsRetry", AnalyticsChallengeFriendsRetry, "CHALLENGE_FRIENDS_RETRY CHALLENGE_FRIENDS_RETRY=CHALLENGE_FRIENDS_RETRY"),
        ("AnalyticsDonate", AnalyticsDonate, "DONATE DONATE=DONATE"),
        ("AnalyticsBorrow", AnalyticsBorrow, "BORROW BORROW=BORROW"),
        ("AnalyticsDifficultyBeginner", AnalyticsDifficultyBeginner, "DIFFICULTY_BEGINNER DIFFICULTY_BEGINNER=DIFFICULTY_BEGINNER"),
        ("AnalyticsDifficultyExpert", AnalyticsDifficultyExpert, "DIFFICULTY_EXPERT DIFFICULTY_EXPERT=DIFFICULTY_EXPERT"),
        ("AnalyticsReferralSharedBtnPromotion", AnalyticsReferralSharedBtnPromotion, "REFERRAL_PROMOTION_SHARED REFERRAL_PROMOTION_SHARED=REFERRAL_PROMOTION_SHARED"),
        ("ReferralShareFirstClickPromotion", ReferralShareFirstClickPromotion, "DAILYREWARD_SHARE_COMPLETE DAILYREWARD_SHARE_COMPLETE=DAILYREWARD_SHARE_COMPLETE"),
        ("InstallThroughReferralPromotion", InstallThroughReferralPromotion, "DAILYREWARD_INVITE_CLAIMED DAILYREWARD_INVITE_CLAIMED=DAILYREWARD_INVITE_CLAIMED"),
        ("AnalyticsGIFTSharedInstall", AnalyticsGIFTSharedInstall, "GIFTSHAREINSTALL GIFTSHAREINSTALL=GIFTSHAREINSTALL"),
        ("LevelLoading", LevelLoading, "LEVEL_LOADING_PROMO_CLICK LEVEL_LOADING_PROMO_CLICK=LEVEL_LOADING_PROMO_CLICK"),
        ("CongClick", CongClick, "CONG_CLICK CONG_CLICK=CONG_CLICK"),
        ("DailyRewardBigIconButtonInvite", DailyRewardBigIconButtonInvite, "DAILYREWARD_INVITE_FRENDS DAILYREWARD_INVITE_FRENDS=DAILYREWARD_INVITE_FRENDS"),

        // TYPE events, value = event name
        ("AnalyticsNewRelease", AnalyticsNewRelease, "NEW_RELEASE TYPE=NEW_RELEASE"),
        ("AnalyticsRewardedAdOpen", AnalyticsRewardedAdOpen, "REWARDED_AD_OPEN TYPE=REWARDED_AD_OPEN"),
        ("AnalyticsRewardedBtnClicked", AnalyticsRewardedBtnClicked, "REWARDED_AD_CLICKED TYPE=REWARDED_AD_CLICKED"),
        ("AnalyticsRewardedAltStoreAdsBtnClicked", AnalyticsRewardedAltStoreAdsBtnClicked, "REWARDED_AD_CLICKED_HUAWEI TYPE=REWARDED_AD_CLICKED_HUAWEI"),
        ("AnalyticsRewardedAdKeyOpen", AnalyticsRewardedAdKeyOpen, "REWARDED_AD_OPEN_KEY TYPE=REWARDED_AD_OPEN_KEY"),
        ("AnalyticsRewardedKeyBtnClicked", AnalyticsRewardedKeyBtnClicked, "REWARDED_AD_CLICKED_KEY TYPE=REWARDED_AD_CLICKED_KEY"),
        ("AnalyticsTitleShare", AnalyticsTitleShare, "TITLE_SHARE TYPE=TITLE_SHARE"),
        ("AnalyticsHintCash", AnalyticsHintCash, "HINT_CASH TYPE=HINT_CASH"),
        ("AnalyticsDailyPuzzle", AnalyticsDailyPuzzle, "DAILY_PUZZLE TYPE=DAILY_PUZZLE"),
        ("AnalyticsNewReleaseNEWS", AnalyticsNewReleaseNEWS, "NEW_RELEASE_NEWS TYPE=NEW_RELEASE_NEWS"),
        ("AnalyticsForInstagram", AnalyticsForInstagram, "Instagram_Clicked TYPE=Instagram_Clicked"),
        ("AnalyticsForSocialPage", AnalyticsForSocialPage, "FaceBook_Clicked TYPE=FaceBook_Clicked"),
        ("AnalyticsForWhatsAppNumber", AnalyticsForWhatsAppNumber, "WhatsApp_Number_Clicked TYPE=WhatsApp_Number_Clicked"),
        ("AnalyticsForTwitter", AnalyticsForTwitter, "Twitter_Clicked TYPE=Twitter_Clicked"),
        ("AnalyticsForWhatsAppChannel", AnalyticsForWhatsAppChannel, "WhatsApp_Channel_Clicked TYPE=WhatsApp_Channel_Clicked"),
        ("AnalyticsForMail", AnalyticsForMail, "Mail_Clicked TYPE=Mail_Clicked"),
        ("HintdeductionPopUpON", HintdeductionPopUpON, "HINT_DEDUCTION_POPUP_ON TYPE=HINT_DEDUCTION_POPUP_ON"),
        ("HintdeductionPopUpOFF", HintdeductionPopUpOFF, "HINT_DEDUCTION_POPUP_OFF TYPE=HINT_DEDUCTION_POPUP_OFF"),
        ("VoiceOverON", VoiceOverON, "VOICE_OVER_ON TYPE=VOICE_OVER_ON"),
        ("VoiceOverOFF", VoiceOverOFF, "VOICE_OVER_OFF TYPE=VOICE_OVER_OFF"),
        ("AnalyticsReferralReceive", AnalyticsReferralReceive, "REFFERAL_RECEIVED TYPE=REFFERAL_RECEIVED"),
        ("AnalyticsPromoCoinGet", AnalyticsPromoCoinGet, "COINS_RECEIVED_PROMO_CODE TYPE=COINS_RECEIVED_PROMO_CODE"),
        ("AnalyticsForInstagramPromoCode", AnalyticsForInstagramPromoCode, "Instagram_PromoCode TYPE=Instagram_PromoCode"),
        ("AnalyticsForWhatsappPromoCode", AnalyticsForWhatsappPromoCode, "WhatsApp_PromoCode TYPE=WhatsApp_PromoCode"),
        ("AnalyticsForTwitterPromoCode", AnalyticsForTwitterPromoCode, "Twitter_PromoCode TYPE=Twitter_PromoCode"),
        ("AnalyticsForSocialPagePromoCode", AnalyticsForSocialPagePromoCode, "FaceBook_Promocode TYPE=FaceBook_Promocode"),

        // TYPE events with their own value
        ("AnalyticsMoreGames", AnalyticsMoreGames, "MOREGAMES TYPE=MOREGAMES_CLICKED"),
        ("AnalyticsRewardedBtnFreeSpinWheelClicked", AnalyticsRewardedBtnFreeSpinWheelClicked, "REWARDED_AD_CLICKED TYPE=REWARDED_AD_CLICKED_FREE_SPIN_WHEEL"),
        ("AnalyticsEarnedCoinPuzzleBtn", AnalyticsEarnedCoinPuzzleBtn, "EARNEDCOINGAMEBTN TYPE=EARNEDCOINGAME_BTN"),
        ("AnalyticsCoinsSpent", () => AnalyticsCoinsSpent("5", "30"), "COINS_SPENT TYPE=5_in_L30"),
        ("AnalyticsWalkthrough", () => AnalyticsWalkthrough(30), "WALKTHROUGH_CLICKED TYPE=Level_30"),
        ("AnalyticsPuzzleSkip", () => AnalyticsPuzzleSkip(30, 2), "PUZZLE_SKIPED TYPE=Level_30Puzzle_2"),
        ("AnalyticsPuzzleVideo", () => AnalyticsPuzzleVideo(30, 2), "PUZZLE_VIDEO TYPE=Level_30Puzzle_2"),
        ("AnalyticsPlayerEntry", AnalyticsPlayerEntry, "APP_OPEN TYPE=PLAYER_ENTRY"),
        ("AnalyticsFullPromotion", () => AnalyticsFullPromotion("tinkertower"), "FULL_PROMOTION TYPE=tinkertower"),

        // kind events
        ("AnalyticsRateUs", AnalyticsRateUs, "RATE RATING_EVENT=RATE"),
        ("AnalyticsInterstitialAdRequest", AnalyticsInterstitialAdRequest, "INTERSTITIAL_AD_REQUEST INTERSTITIAL_AD_REQUEST=INTERSTITIAL_AD"),
        ("AnalyticsInterstitialAdSuccess", AnalyticsInterstitialAdSuccess, "INTERSTITIAL_AD_SUCCESS INTERSTITIAL_AD_SUCCESS=INTERSTITIAL_AD"),
        ("AnalyticsInterstitialFail", AnalyticsInterstitialFail, "INTERSTITIAL_AD_FAIL INTERSTITIAL_AD_FAIL=INTERSTITIAL_AD"),
        ("AnalyticsRewardedAdSuccess", AnalyticsRewardedAdSuccess, "REWARDED_AD_SUCCESS REWARD_AD_SUCCESS=REWARDED_AD"),
        ("AnalyticsRewardedAd_Key_Success", AnalyticsRewardedAd_Key_Success, "REWARDED_AD_SUCCESS_KEY REWARD_AD_SUCCESS_KEY=REWARDED_AD"),
        ("AnalyticsRewardedInterstitialAdRequest", AnalyticsRewardedInterstitialAdRequest, "REWARDED_INTERSTITIAL_AD_REQUEST REWARDED_INTERSTITIAL_AD_REQUEST=REWARDED_INTERSTITIAL_AD"),
        ("AnalyticsRewardedInterstitialFail", AnalyticsRewardedInterstitialFail, "REWARDED_INTERSTITIAL_AD_FAIL REWARDED_INTERSTITIAL_AD_FAIL=REWARDED_INTERSTITIAL_AD"),
        ("AnalyticsRewardedInterstitialAdSuccess", AnalyticsRewardedInterstitialAdSuccess, "REWARDED_INTERSTITIAL_AD_SUCCESS REWARDED_INTERSTITIAL_AD_SUCCESS=REWARDED_INTERSTITIAL_AD"),
        ("AnalyticsDailyCoinFree", AnalyticsDailyCoinFree, "DAILYREWARD DAILYREWARD=DAILYREWARD_COIN_FREE"),
        ("AnalyticsDailyKeyFree", AnalyticsDailyKeyFree, "DAILYREWARD DAILYREWARD=DAILYREWARD_KEY_FREE"),
        ("AnalyticsDailyTimerFree", AnalyticsDailyTimerFree, "DAILYREWARD DAILYREWARD=DAILYREWARD_TIMER_FREE"),
        ("AnalyticsDailyLifeFree", AnalyticsDailyLifeFree, "DAILYREWARD DAILYREWARD=DAILYREWARD_LIFE_FREE"),
        ("AnalyticsGiftSharedBtn", AnalyticsGiftSharedBtn, "GIFTSHARE GIFTSHARE=GIFTSHARE_SHARED"),
        ("AnalyticsGIFTSharedREWARD", AnalyticsGIFTSharedREWARD, "GIFTSHAREREWARD GIFTSHAREREWARD=GIFTSHAREREWARD_SHARED"),
        ("AnalyticsClaimReward", AnalyticsClaimReward, "REFERRAL_REWARD REFERRAL_REWARD=REFERRAL_REWARD_CLAIMED"),
        ("AnalyticsReferralSharedBtn", AnalyticsReferralSharedBtn, "REFERRAL REFERRAL=REFERRAL_SHARED"),
        ("ReferralShareFirstClick", ReferralShareFirstClick, "REFERRAL REFERRAL=REFERRAL_FIRST_SHARED"),
        ("AnalyticsReferralSharedBtnLevelComplete", AnalyticsReferralSharedBtnLevelComplete, "REFERRAL REFERRAL=REFERRAL_SHARED_LEVEL_COMPLETE"),
        ("ReferralShareFirstClickLevelComplete", ReferralShareFirstClickLevelComplete, "REFERRAL REFERRAL=REFERRAL_FIRST_SHARED_LEVEL_COMPLETE"),
        ("InstallThroughReferral", InstallThroughReferral, "REFERRAL REFERRAL=INSTALL_THROUGH_REFERRAL"),
        ("AnalyticsLevelStart()", AnalyticsLevelStart, "LEVEL_START LEVEL_STARTED=LEVEL_START"),
        ("AnalyticsLevelEnd()", AnalyticsLevelEnd, "LEVEL_END LEVEL_ENDED=LEVEL_END"),

        // level start and end with the level id
        ("AnalyticsLevelStart(int)", () => AnalyticsLevelStart(0), "LEVEL_START Level=number LevelNumber=0"),
        ("AnalyticsLevelEnd(int)", () => AnalyticsLevelEnd(-3), "LEVEL_END Level=number LevelNumber=-3"),

        // fixed events with built values
        ("AnalyticsLanguage", () => AnalyticsLanguage("Deutsch"), "LANGUAGE LANGUAGE_SELECTED=Deutsch"),
        ("AnalyticsMoreGamesNews", () => AnalyticsMoreGamesNews("Tinker Tower"), "NEW_RELEASE_NEWS NEW_RELEASE_NEWS=Tinker Tower"),
        ("AnalyticsPuzzleOpened", () => AnalyticsPuzzleOpened("QF_30", 4), "PUZZLE_OPENED PUZZLE_OPENED=QF_30Puzzle_4"),
        ("AnalyticsPuzzleClosed", () => AnalyticsPuzzleClosed("QF_30", 4), "PUZZLE_CLOSED PUZZLE_CLOSED=QF_30Puzzle_4"),
        ("AnalyticsPuzzleCompleted", () => AnalyticsPuzzleCompleted("QF_30", 4), "PUZZLE_COMPLETED PUZZLE_COMPLETED=QF_30Puzzle_4"),
        ("AnalyticsPuzzleTimerChallengeAccepted", () => AnalyticsPuzzleTimerChallengeAccepted("QF_30", 4), "PUZZLE_TIMER_CHALLENGE_ACCEPT PUZZLE_TIMER_CHALLENGE_ACCEPT=QF_30Puzzle_4"),
        ("AnalyticsPuzzleTimerChallengeDecline", () => AnalyticsPuzzleTimerChallengeDecline("QF_30", 4), "PUZZLE_TIMER_CHALLENGE_DECLINE PUZZLE_TIMER_CHALLENGE_DECLINE=QF_30Puzzle_4"),
        ("AnalyticsPuzzleMovesBuyMovesWatchAD", () => AnalyticsPuzzleMovesBuyMovesWatchAD("QF_30", 4), "PUZZLE_MOVES_BUY PUZZLE_MOVES_BUY_WATCH_AD=QF_30Puzzle_4"),
        ("AnalyticsPuzzleMovesBuyMovesUseCoins", () => AnalyticsPuzzleMovesBuyMovesUseCoins("QF_30", 4), "PUZZLE_MOVES_BUY PUZZLE_MOVES_BUY_USE_COINS=QF_30Puzzle_4"),
        ("AnalyticsPuzzleMovesBuyMoves", () => AnalyticsPuzzleMovesBuyMoves("QF_30", 4, 12), "PUZZLE_MOVES_BUY PUZZLE_MOVES_BUY=QF_30Puzzle_4MOVES_12"),
        ("AnalyticsEarnedCoinPuzzleEntry", () => AnalyticsEarnedCoinPuzzleEntry("FlapRunner"), "EARNEDCOINGAMEENTRY EARNEDCOINGAME_SELECTED=FlapRunner"),
        ("AnalyticsEarnedCoinPuzzleExit", () => AnalyticsEarnedCoinPuzzleExit("FlapRunner"), "EARNEDCOINGAMEEXIT EARNEDCOINGAME_SELECTED=FlapRunner"),
        ("FreeSpinWheelSlot", () => FreeSpinWheelSlot("20"), "SPIN_WHEEL SPIN_WHEEL_REWARD=20"),
        ("AnalyticsDailyReward", () => AnalyticsDailyReward(1, 2, 3, 4, 5, 6, 7, 8),
            "DAILYREWARD DAILYREWARD=DAILYREWARD_CoinsFreeStage_1_KeysFreeStage_2_TimerFreeStage_3_LifeFreeStage_4_PurcahseCoin_5_PurcahseKeys_6_PurcahseTimer_7_PurcahseLife_8"),
        ("AnalyticsDailyCoinAds", () => AnalyticsDailyCoinAds(3), "DAILYREWARD DAILYREWARD=DAILYREWARD_COIN_3AD"),
        ("AnalyticsDailyKeyAds", () => AnalyticsDailyKeyAds(3), "DAILYREWARD DAILYREWARD=DAILYREWARD_KEY_3AD"),
        ("AnalyticsDailyTimerAds", () => AnalyticsDailyTimerAds(3), "DAILYREWARD DAILYREWARD=DAILYREWARD_TIMER_3AD"),
        ("AnalyticsDailyLifeAds", () => AnalyticsDailyLifeAds(3), "DAILYREWARD DAILYREWARD=DAILYREWARD_LIFE_3AD"),
        ("AnalyticsAdsCount", () => AnalyticsAdsCount(200), "ADS_WATCHED_COUNT ADS_WATCHED_COUNT=ADS_WATCHED_COUNT_200"),
        ("AnalyticsDailyRewardCount", () => AnalyticsDailyRewardCount(6), "DAILY_REWARD_COUNT DAILY_REWARD_COUNT=DAILY_REWARD_COUNT_6"),
        ("AnalyticsReferredCount", () => AnalyticsReferredCount(2), "REFERRED_COUNT REFERRED_COUNT=REFERRED_COUNT_2"),
        ("AnalyticsChapterBundleDownload", () => AnalyticsChapterBundleDownload(12), "CHAPTER_DOWNLOAD CHAPTER_DOWNLOAD=CHAPTER_DOWNLOAD_12"),
        ("AnalyticsLevelBundleDownload", () => AnalyticsLevelBundleDownload(260), "LEVEL_DOWNLOAD LEVEL_DOWNLOAD=LEVEL_DOWNLOAD_260"),
        ("AnalyticsChapterBundleDelete", () => AnalyticsChapterBundleDelete(12), "CHAPTER_DELETE CHAPTER_DELETE=CHAPTER_DELETE_12"),
        ("AnalyticsLevelBundleDelete", () => AnalyticsLevelBundleDelete(260), "LEVEL_DELETE LEVEL_DELETE=LEVEL_DELETE_260"),
        ("AnalyticsAdNetwork", () => AnalyticsAdNetwork("second"), "ADNETWORK ADNETWORK=ADNETWORK_second"),
        ("AnalyticsDailyPuzzleCompleted", () => AnalyticsDailyPuzzleCompleted(9), "DAILY_PUZZLE_COMPLETED DAILY_PUZZLE_COMPLETED=DailyPuzzle_9"),
        ("AddAchievementsAnalytics", () => AddAchievementsAnalytics(43), "ACHIEVEMENTS ACHIEVEMENTS=Common_Achievement_1"),

        // promotion events
        ("FullPromotionName", () => FullPromotionName("tinkertower"), "Promotion_tinkertower Promotion=Promotion_tinkertower"),
        ("FullPromotionDailyRewardGiftN", () => FullPromotionDailyRewardGiftN("tt"), "DailyRewardPromotionNew_tt DailyRewardPromotionNew_tt=DailyRewardPromotionNew_tt"),
        ("FullPromotionDailyRewardGiftOthers", () => FullPromotionDailyRewardGiftOthers("tt"), "DailyRewardPromotionOthers_tt DailyRewardPromotionOthers_tt=DailyRewardPromotionOthers_tt"),
        ("FullPromotionDailyRewardBIG", () => FullPromotionDailyRewardBIG("tt"), "DAILY_REWARD_NEW_GAME_tt DAILY_REWARD_NEW_GAME_tt=DAILY_REWARD_NEW_GAME_tt"),
        ("FullPromotionCongGiftN", () => FullPromotionCongGiftN("tt"), "CongratulationPromotionNewRelease_tt CongratulationPromotionNewRelease_tt=CongratulationPromotionNewRelease_tt"),
        ("FullPromotionCongGiftOthers", () => FullPromotionCongGiftOthers("tt"), "CongratulationPromotionOthers_tt CongratulationPromotionOthers_tt=CongratulationPromotionOthers_tt"),
        ("NewReleasePromotionCongratulations", () => NewReleasePromotionCongratulations("tt"), "CONG_PROMO_tt CONG_PROMO_tt=CONG_PROMO_tt"),
        ("AnalyticsCongratualtions", () => AnalyticsCongratualtions("YOUTUBE_CONG_PROMOTION"), "YOUTUBE_CONG_PROMOTION YOUTUBE_CONG_PROMOTION=YOUTUBE_CONG_PROMOTION"),

        // per-level events
        ("AnalyticsLevelCategoryLevelStateEventStart", () => AnalyticsLevelCategoryLevelStateEventStart(Chapter, 7), Level7 + " LEVEL_START=LEVEL_START"),
        ("AnalyticsLevelCategoryLevelStateEventEnd", () => AnalyticsLevelCategoryLevelStateEventEnd(Chapter, 7), Level7 + " LEVEL_END=LEVEL_END"),
        ("AnalyticsLevelCategoryLevelCompletedEvent", () => AnalyticsLevelCategoryLevelCompletedEvent(Chapter, 7), Level7 + " LEVEL_COMPLETED=LEVEL_COMPLETED"),
        ("AnalyticsLevelCategoryFirstTimeLevelCompletedEvent", () => AnalyticsLevelCategoryFirstTimeLevelCompletedEvent(Chapter, 7), Level7 + " LEVEL_COMPLETED_FIRST_TIME=LEVEL_COMPLETED_FIRST_TIME"),
        ("AnalyticsLevelCategoryFirstTimeLevelCompletedEventWithDifficultyBeginner", () => AnalyticsLevelCategoryFirstTimeLevelCompletedEventWithDifficultyBeginner(Chapter, 7), Level7 + " LEVEL_COMPLETED_BEGINNER=LEVEL_COMPLETED_BEGINNER"),
        ("AnalyticsLevelCategoryFirstTimeLevelCompletedEventWithDifficultyExpert", () => AnalyticsLevelCategoryFirstTimeLevelCompletedEventWithDifficultyExpert(Chapter, 7), Level7 + " LEVEL_COMPLETED_EXPERT=LEVEL_COMPLETED_EXPERT"),
        ("AnalyticsLevelCategoryLeaderboardShare", () => AnalyticsLevelCategoryLeaderboardShare(Chapter, 7), Level7 + " LEADERBOARD_SHARE=LEADERBOARD_SHARE"),
        ("AnalyticsLevelGamePlayHintEvent", () => AnalyticsLevelGamePlayHintEvent(Chapter, 7), Level7 + " GAMEPLAY_HINT=GAMEPLAY_HINT"),
        ("AnalyticsLevelExitToLevelsEvent", () => AnalyticsLevelExitToLevelsEvent(Chapter, 7, 30), Level7 + " LEVEL_EXIT_TO_LEVELS_7=LEVEL_PROGRESS_21-30%"),
        ("AnalyticsLevelExitToHomeEvent", () => AnalyticsLevelExitToHomeEvent(Chapter, 7, 55), Level7 + " LEVEL_EXIT_TO_HOME_7=LEVEL_PROGRESS_51_60%"),
        ("AnalyticsLevelExitToLevelQuitEvent", () => AnalyticsLevelExitToLevelQuitEvent(Chapter, 7, 5), Level7 + " LEVEL_EXIT_LEVEL_QUIT_7=LEVEL_PROGRESS_1_10%"),
        ("AnalyticsLevelExitToLevelsWithGoldEvent", () => AnalyticsLevelExitToLevelsWithGoldEvent(Chapter, 7, 30, 45), Level7 + " LEVEL_EXIT_TO_LEVELS_7=LEVEL_PROGRESS_21-30%_GOLD_COIN_45"),
        ("AnalyticsLevelExitToHomeWithGoldEvent", () => AnalyticsLevelExitToHomeWithGoldEvent(Chapter, 7, 30, 45), Level7 + " LEVEL_EXIT_TO_HOME_7=LEVEL_PROGRESS_21-30%_GOLD_COIN_45"),
        ("AnalyticsLevelExitToLevelQuitWithGoldEvent", () => AnalyticsLevelExitToLevelQuitWithGoldEvent(Chapter, 7, 30, 45), Level7 + " LEVEL_EXIT_LEVEL_QUIT_7=LEVEL_PROGRESS_21-30%_GOLD_COIN_45"),
        ("AnalyticsLevelPuzzleSkipEvent", () => AnalyticsLevelPuzzleSkipEvent(Chapter, 7, 3), Level7 + " PUZZLE_SKIP=PUZZLE_NUMBER_3"),
        ("AnalyticsLevelPuzzleVideoEvent", () => AnalyticsLevelPuzzleVideoEvent(Chapter, 7, 3), Level7 + " PUZZLE_VIDEO=PUZZLE_NUMBER_3"),
        ("AnalyticsLevelPuzzlePaidHintEvent", () => AnalyticsLevelPuzzlePaidHintEvent(Chapter, 7, 3), Level7 + " PUZZLE_PAID_HINT=PUZZLE_NUMBER_3"),
        ("AnalyticsLevelMiniGameSkipEvent", () => AnalyticsLevelMiniGameSkipEvent(Chapter, 7, 3), Level7 + " MINIGAME_SKIP=MINIGAME_NUMBER_3"),
        ("AnalyticsLevelMiniGameVideoEvent", () => AnalyticsLevelMiniGameVideoEvent(Chapter, 7, 3), Level7 + " MINIGAME_VIDEO=MINIGAME_NUMBER_3"),
        ("AnalyticsLevelMiniGamePaidHintEvent", () => AnalyticsLevelMiniGamePaidHintEvent(Chapter, 7, 3), Level7 + " MINIGAME_PAID_HINT=MINIGAME_NUMBER_3"),
        ("AnalyticsLevelSolvingSkipEvent", () => AnalyticsLevelSolvingSkipEvent(Chapter, 7, 3), Level7 + " SOLVING_SKIP=SOLVING_NUMBER_3"),
        ("AnalyticsLevelSolvingVideoEvent", () => AnalyticsLevelSolvingVideoEvent(Chapter, 7, 3), Level7 + " SOLVING_VIDEO=SOLVING_NUMBER_3"),
        ("AnalyticsLevelSolvingPaidHintEvent", () => AnalyticsLevelSolvingPaidHintEvent(Chapter, 7, 3), Level7 + " SOLVING_PAID_HINT=SOLVING_NUMBER_3"),
        ("AnalyticsLevelHiddenGameSkipEvent", () => AnalyticsLevelHiddenGameSkipEvent(Chapter, 7, 3), Level7 + " HIDDEN_GAME_SKIP=HIDDEN_GAME_NUMBER_3"),
        ("AnalyticsLevelHiddenGameVideoEvent", () => AnalyticsLevelHiddenGameVideoEvent(Chapter, 7, 3), Level7 + " HIDDEN_GAME_VIDEO=HIDDEN_GAME_NUMBER_3"),
        ("AnalyticsLevelHiddenGamePaidHintEvent", () => AnalyticsLevelHiddenGamePaidHintEvent(Chapter, 7, 3), Level7 + " HIDDEN_GAME_PAID_HINT=HIDDEN_GAME_NUMBER_3"),
        ("AnalyticsRating", () => AnalyticsRating(Chapter, 4), "CATEGORY_CLOCKWORK_ABBEY_2_RATING_4 RATING=RATING"),
    };

    /// <summary>
    /// Hands the theory a label and a row index, not the delegate. xUnit can list theory cases one
    /// by one at discovery only if their arguments can be serialised, which holds for a string and
    /// an int but not for an Action. The index finds the row; the label makes the case readable in
    /// the test name and in the failure message. Both come from the same Select, so they can't
    /// drift apart when rows are moved.
    /// </summary>
    public static IEnumerable<object[]> Operations => Catalogue.Select((row, i) => new object[] { row.Op, i });

    /// <summary>
    /// Puts a test into the state in which events get through: a recorder is installed to receive
    /// them and the readiness flag is raised. It returns the recorder because the assertions read
    /// Lines or Events from it. Call it before the operation under test, since an event logged
    /// earlier would not be in this recorder.
    /// </summary>
    private static RecordingAnalytics Ready()
    {
        RecordingAnalytics analytics = RecordingAnalytics.Install();
        // The value must be exactly 1; the test with 0, 2 and -1 shows that other numbers keep the
        // log empty. The flag is static, so it is set here and not assumed from an earlier test.
        UtilityData.cloudServicesInstantiated = 1;
        return analytics;
    }

    /// <summary>
    /// Runs once for each catalogue row, with a new host and a new recorder each time, so an event
    /// from one operation can't satisfy or spoil the check of another.
    /// </summary>
    [Theory]
    [MemberData(nameof(Operations))]
    public void Each_operation_logs_exactly_its_catalogued_event(string op, int row)
    {
        using var host = new HeadlessHost();
        RecordingAnalytics analytics = Ready();

        Catalogue[row].Call();

        // Comparing the whole sequence with a one-element array catches more than a wrong text: it
        // also fails if nothing was logged, if the event went out twice, or if a parameter was
        // added, dropped or moved. Assert.True is used so that the message can name the operation
        // and print everything that was logged, joined by " | ".
        Assert.True(analytics.Lines.SequenceEqual(new[] { Catalogue[row].Event }), $"{op} logged [{string.Join(" | ", analytics.Lines)}]");
    }

    /// <summary>
    /// Guards the table against gaps. The theory above can only test rows that exist, so an
    /// operation added to UtilityClass without a row would go unnoticed there; here its name turns
    /// up on one side of the comparison only.
    /// </summary>
    [Fact]
    public void The_catalogue_holds_every_operation_once()
    {
        // Collects the operations by reflection. Methods that return a value, such as
        // ReturnProgressToString and GetLevelCategoryName, drop out through the void test, and
        // members inherited from other types drop out through DeclaringType. A name then counts if
        // it has one of four prefixes or is in the explicit list. A new operation whose name fits
        // neither has to be added to that list, or this test will not see it. Overloads stay in as
        // repeated names, which the comparison below relies on.
        string[] names = typeof(UtilityClass).GetMethods()
            .Where(m => m.ReturnType == typeof(void) && m.IsPublic && m.DeclaringType == typeof(UtilityClass))
            .Select(m => m.Name)
            .Where(n => n.StartsWith("Analytics") || n.StartsWith("FullPromotion") || n.StartsWith("Referral") || n.StartsWith("Install")
                || n is "LevelLoading" or "CongClick" or "DailyRewardBigIconButtonInvite" or "HintdeductionPopUpON" or "HintdeductionPopUpOFF"
                    or "VoiceOverON" or "VoiceOverOFF" or "FreeSpinWheelSlot" or "AddAchievementsAnalytics" or "NewReleasePromotionCongratulations")
            .Where(n => n != "FullPromotionReset") // the promotion state helper shares the prefix but logs nothing
            .ToArray();

        // Pins the size of the table itself, so a method and its row can't disappear together
        // without someone changing this number.
        Assert.Equal(147, Catalogue.Length);
        // Cutting each label at "(" turns "AnalyticsLevelStart()" and "AnalyticsLevelStart(int)"
        // into the same name twice, which matches the two overloads that reflection reports. Both
        // sides are sorted because reflection promises no order and the table is grouped by kind
        // of event. Duplicates are kept, so a row entered twice by mistake fails just like a
        // missing one.
        Assert.Equal(names.Order(), Catalogue.Select(row => row.Op.Split('(')[0]).Order());
    }

    /// <summary>
    /// The case with 2 matters most: it shows that the flag is compared with 1 and not merely
    /// tested for being non-zero.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(-1)]
    public void Nothing_is_logged_unless_the_cloud_services_reported_ready(int flag)
    {
        using var host = new HeadlessHost();
        // Ready isn't used here, because it would set the flag to 1 and open the very gate that
        // has to stay shut.
        RecordingAnalytics analytics = RecordingAnalytics.Install();
        UtilityData.cloudServicesInstantiated = flag;

        // Goes through the whole table with one recorder, so a single operation that skips the
        // flag check is enough to fail the test.
        foreach (var row in Catalogue) row.Call();

        Assert.Empty(analytics.Events);
    }

    /// <summary>
    /// Needed beside the catalogue row for the same call, because that row compares text. There
    /// "LevelNumber=0" would look the same whether the value was sent as the number 0 or as the
    /// string "0"; this test looks at the raw parameter values instead.
    /// </summary>
    [Fact]
    public void The_level_number_of_the_level_start_is_sent_as_a_number()
    {
        using var host = new HeadlessHost();
        RecordingAnalytics analytics = Ready();

        AnalyticsLevelStart(0);

        // Assert.Single fails on zero or several events and returns the only one, so the
        // parameters below surely belong to this call.
        AnalyticsParameter[] parameters = Assert.Single(analytics.Events).Parameters;
        // The first parameter really carries the literal word "number"; the level itself travels
        // in the second.
        Assert.Equal("number", parameters[0].Value);
        // The L suffix is part of the check: the value has to arrive as a long.
        Assert.Equal(0L, parameters[1].Value);
    }

    /// <summary>
    /// Makes six calls with bad input or a failing service and expects three lines. An exception
    /// escaping from any call would end the test, so reaching the assertion already proves that the
    /// failures stay inside the operations.
    /// </summary>
    [Fact]
    public void Failures_are_swallowed_and_missing_texts_count_as_empty()
    {
        using var host = new HeadlessHost();
        RecordingAnalytics analytics = Ready();

        // These two ids have no achievement text to send, one too high and one negative. Both
        // calls return quietly and leave no line, unlike a missing chapter title, which still
        // produces an event.
        AddAchievementsAnalytics(53);
        AddAchievementsAnalytics(-1);
        // The null amount is treated as empty text, so "" followed by "_in_L30" gives the value
        // "_in_L30".
        AnalyticsCoinsSpent(null, "30");
        // Neither 51 nor -1 has a chapter title, so the tag is empty and the two underscores
        // around it meet: "CATEGORY_" + "" + "_LEVEL_7" becomes "CATEGORY__LEVEL_7".
        AnalyticsLevelCategoryLevelStateEventStart((EnumLevelCategory)51, 7);
        AnalyticsLevelCategoryLevelStateEventStart((EnumLevelCategory)(-1), 7);
        // Set last because from here on the recorder throws when it is given an event. The donate
        // call must absorb that, and its event is missing from the expected lines.
        analytics.Throws = true;
        AnalyticsDonate();

        Assert.Equal(new[]
        {
            "COINS_SPENT TYPE=_in_L30",
            "CATEGORY__LEVEL_7 LEVEL_START=LEVEL_START",
            "CATEGORY__LEVEL_7 LEVEL_START=LEVEL_START",
        }, analytics.Lines);
    }

    /// <summary>
    /// Ad networks may report on a thread of their own, so an operation has to work away from the
    /// main thread.
    /// </summary>
    [Fact]
    public void Ad_events_may_be_logged_from_an_ad_network_thread()
    {
        using var host = new HeadlessHost();
        RecordingAnalytics analytics = Ready();

        var thread = new Thread(AnalyticsRewardedAdSuccess);
        thread.Start();
        // Waits for the thread to finish so that Lines is complete when it is read. No frame is
        // run before the assertion, which means the event must be logged directly on the calling
        // thread and not queued for the main one.
        thread.Join();

        Assert.Equal(new[] { "REWARDED_AD_SUCCESS REWARD_AD_SUCCESS=REWARDED_AD" }, analytics.Lines);
    }

    /// <summary>
    /// The upper bound belongs to its bucket: 10 is still in the first and 11 opens the second.
    /// Zero joins the first bucket although the label starts at 1. Anything outside 0 to 100 ends
    /// in the last one, so 150 and also -1 give "91_100%"; a chain that tested only upper limits
    /// would put -1 in the first bucket and fail. The label for 21 to 30 is written with a hyphen,
    /// and the exit events send that text unchanged, so the catalogue rows with progress 30 expect
    /// it too.
    /// </summary>
    [Theory]
    [InlineData(0, "1_10%")]
    [InlineData(10, "1_10%")]
    [InlineData(11, "11_20%")]
    [InlineData(30, "21-30%")]
    [InlineData(31, "31_40%")]
    [InlineData(50, "41_50%")]
    [InlineData(61, "61_70%")]
    [InlineData(80, "71_80%")]
    [InlineData(90, "81_90%")]
    [InlineData(91, "91_100%")]
    [InlineData(150, "91_100%")]
    [InlineData(-1, "91_100%")]
    public void Progress_falls_in_its_bucket(int progress, string bucket) => Assert.Equal(bucket, ReturnProgressToString(progress));

    /// <summary>
    /// The last two rows look alike but differ: QF51 is a named chapter with a title, while the
    /// cast takes the raw number 51, which has none and must give an empty tag without throwing.
    /// The per-level events place this tag in their names, so a changed title also changes the
    /// event names the service receives.
    /// </summary>
    [Theory]
    [InlineData(EnumLevelCategory.QF1, "LANTERN_HOLLOW")]
    [InlineData(EnumLevelCategory.QF18, "THE_HOLLOW_CROWN_2")]
    [InlineData(EnumLevelCategory.QF8, "THE_CARTOGRAPHERS_ATTIC")]
    [InlineData(EnumLevelCategory.QF51, "THE_LAST_LANTERN")]
    [InlineData((EnumLevelCategory)51, "")]
    public void Chapter_tags_are_the_titles_in_upper_case_joined_by_underscores(EnumLevelCategory category, string tag)
    {
        using var host = new HeadlessHost();
        Assert.Equal(tag, GetLevelCategoryName(category));
    }
}
