/*
 * Pins the text that RecordJson writes for the saved records and how it reads such text back.
 * RecordKeys pairs each record type with its expected keys, built for the two largest records from
 * GameDataKeys and ChapterSuffixes, and one theory checks a default instance of each type against
 * them. The remaining tests look at values: fresh records written out, and a hand-written text
 * read in. The shared lists are only read, so the tests can run in any order. Names and order are
 * fixed this strictly because a stored value finds its field by key name alone.
 */
using Quillfen.Engine.Data;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Data;

/// <summary>The saved text form: key spellings and order, what is left out, and how text becomes a record.</summary>
public class RecordFormatTests
{
    /// <summary>
    /// Holds the keys of GameData exactly as they are stored, in declaration order, odd spellings
    /// included. Reading ignores unknown keys and keeps the default for missing ones, so after a
    /// rename an existing save would still load, but without the old value: with HintCount renamed,
    /// a stored 3 would come back as the default 10. A new field belongs here at the position of
    /// its declaration, since the order is compared too. TimerStart and TimerEnd are absent because
    /// they are not written.
    /// </summary>
    private static readonly string[] GameDataKeys =
    {
        "CurrentLevel", "GoldCoinCount", "SilverCoinCount", "SilverKeyCount", "HintCount", "SkipCount", "VideoCount",
        "KeyCount", "MusicVolume", "SFXVolume", "IsVoiceOverOn", "NeedHintConfirmation", "IsFreeForNow", "noAds",
        "VIPPurchase1", "VIPPurchase2", "VIPPurchase3", "VIPPurchase4", "VIPPurchase5", "PackTimer", "PackType1",
        "PackType2", "PackType3", "PackType4", "PackType5", "PackType6", "PackType7", "PackDayCount", "PackDate",
        "PackMonth", "PackYear", "TotalStarCount", "RewardedAdID", "CurrentLevelCategory", "VideoCountAdsWatchCount",
        "PiggyBankFreeReward1", "PiggyBankPaidReward1", "WatchGoldCoinAds", "WatchHintAds", "WatchSkipAds",
        "WatchVideoAds", "SpinCount", "GoldenPass", "Subscription", "SubscriptionDayCount", "SubscriptionDate",
        "SubscriptionMonth", "SubscriptionYear", "EarnCoinsP3OnceCompleted", "EarnCoinsP4OnceCompleted",
        "FreeSpinCount", "PaidSpinCount", "FreeSpinIndex", "FreeSpinTimeSpan", "SilverCoinRewardx2",
        "SilverCoinRewardx3", "SilverCoinRewardx4", "random", "vipPurchase", "watchAds", "effectSound",
        "currentLanguage", "startLanguage", "currentLang", "isPlayerInLevel", "noNeedHintConfirmation",
        "percentageOfPlayingLevel", "rateUs", "popUpId", "ReferralLink", "_numTotalLevels", "_numTotalLanguage",
        "lastLevelCompletedTime", "playerBestLevelCompletionTime", "currentlyPlayingLevel", "levelState",
        "levelCompleted", "uniqueRedeemId", "referred", "usedRedeemCode", "musicMover", "soundMover",
        "isXmlDownloaded", "promotionCondition", "promotionLevelCompletion", "promotionLvlCompletion",
        "numOfTimeAppClose", "promotionappClose", "promotionNormallyGoToLevel", "newAdvancedGamePromotion",
        "newAdvancedGamePromotionID", "newAdvancedGamePromotionDailyGift",
        "newAdvancedGamePromotionOnlyNewReleaseDailyGift", "linkText", "inprogress", "DAILYPUZZLE", "DAILYREWARD",
        "currentPuchaseId", "checkPurchase", "stars", "ischeckUpdate", "LevelId", "loadingPageId",
        "congratulationPageId", "currentLevelForPurchase", "ONE_LEVEL_KEYS_ID", "ONE_LEVEL_KEYS", "DAILY_REWARD_KEYS",
        "isFirstDailyReward", "isVoiceOver", "isGamePaused", "newsVersionXml", "comingSoon", "coinsSpent",
        "DailyPuzzleVersion", "DailyPuzzleVersionBool", "dailyPuzzleState", "dailyPuzzlePaidHint", "firstTimeLogin",
        "updateChecker_1", "referralCreated", "savepromocode", "newPromoCode", "firstTimeNoAds", "newPromotionIndex",
        "referralGiveCoinsID", "isReferred", "isConsentFormShown", "newPromotionScenario",
        "newPromotionScenarioCompleted", "afterfirstdayScenarioAppOpenClose", "appOpenClose", "appExit",
        "firstDayTime", "secondDayTime", "currentScenarioGameID", "offerID", "offerTime", "isIdAddedInDatabase",
        "isShared", "currentint", "IsOldUsers", "dailyPuzzleStage", "dailyPuzzleStage1", "dailyPuzzleStage2",
        "dailyPuzzleStage3", "AlreadyPlayed", "IsDifficultSelected", "IsDifficultOfferUsed", "DifficultBeginner",
        "DifficultyExpert", "LeastCoinPurchase", "glitterConfirmation", "FirstInstallRecord", "LevelGlitterSave",
        "IsglitterFreeOpenedOnFirstFile", "memoryGameData", "EarnCoinsP2OnceCompleted", "easyMemoryGameTimeData",
        "lifeLeftBallShooterGame", "SubcriptionType2x", "SubcriptionType3x", "SubcriptionType4x",
        "SubcriptionRewardedAdsTimeSpan", "SubcriptionSpinWheelTimeSpan", "FreeSpinWheelTimeSpan", "offer1TimeSpan",
        "ondayOfferPopUp", "qFTimeSpanNoAds", "earnedCoinsLevelCompleteCheck", "bestTimeCompletions",
        "behaviourCoinPurchase", "CategoryPurchases", "DailyGiftOfferNew", "DailyGiftCoinPurchaseCount",
        "DailyGiftKeyPurchaseCount", "DailyGiftTimer1PurchaseCount", "DailyGiftTimer2PurchaseCount",
        "DailyGiftLifePurchaseCount", "NewPlayerEnteredLevelOne", "unlimitedOfferTime", "IsNeedToLoadAds",
        "OneTimeRefferalCheck", "FirstTimeInstallRefferal", "DownloadedThroughReferral", "IsUserShareThroughLink",
        "InstallThroughLink", "referredPerson", "FirstTimeTaskShown", "achievementData", "cheated",
        "ChaperFirstTimeEntry", "chapterNewPlayer", "LevelsCompleted", "qfSubcription_1", "qfSubcription_2",
        "OneTimeRecommendedPopUp", "FreeSpinBought", "LevelsUnlocked", "adsWatchedCount", "adsWatchedState",
        "LoginDontShowAgainValue", "offerDataPatern", "IsHavePurchaseHistory", "grantedPurchaseOrders", "IsUserAddedToDB",
        "CategoryRateUsShown", "ratingsData", "EarlyAccessPass", "TaskRewardOne", "TaskRewardTwo",
        "TempCurrentLevelCategory", "NumOfDaysCheckCoinsAdsFree", "TimeSpanAdsFreeCoins", "previousCompletedLevel",
        "previousLevelCategory", "levelAndFolders", "CompletedLevels", "referredCount", "dailyrewardCount",
        "earlyAccessPurchaseCount", "isInRussia", "PackType1Free", "PrivacyPolicyAccepted", "ratingValues",
        "PlayerSessionCount", "sortState", "referredPlayerId", "submited", "miniGames", "AllCompletedLevels",
        "LastCompletedMinigame", "miniLevelData", "MiniGameIndex", "gamePromotion", "OneTimeReferralCheck",
        "DownloadingQFChapters", "DownloadedQFChapters", "DownloadingQFLevels", "DownloadedQFLevels",
        "DontShowDownloadChapterPanel", "DontShowDeleteChapterPanel", "DontShowDownloadLevelPanel",
        "DontShowDeleteLevelPanel", "CanShowRateUs", "DontShowMiniGame", "StartingWelcomeBonusClaimed",
        "FirstTimeAdsShowAppOpen", "FirstCallForAnalytics", "gamePromotionWithOutNewReleaseGift",
        "currentNewReleaseIndexGift", "isPromotionReferralGiven", "referredPersonPromotion",
        "InviteFriendspromotionOneTimeShown", "CheckForGiftReferral", "recentGiftFriends", "giftsFromSendersNames",
        "NewPlayerEnteredFirstLevel", "PlayerCountry", "IsPlayerAbove1000Coin", "IsPlayerAbove5000Coin",
        "JulyUpdate_FindOldPlayer_2026", "ShowLearningLevelPanel", "IsLearningLevelCompleted",
        "RestrictOldPlayerForLearningLevels", "EnteredLearningStage", "EnteredLearningStageaAN", "ScratchCardTimeSpan",
        "referralCoinsPaidPending",
    };

    /// <summary>
    /// Repeated for each chapter from QF1 to QF51, in this order, to build the LevelData keys:
    /// QF1CurrentLevel, QF1LevelState and so on to QF1RandomPurchase, then QF2CurrentLevel. Nine
    /// suffixes times 51 chapters give 459 keys, and the two leading ones make 461. A field added
    /// to the chapters needs its suffix here at the place it has within a chapter, and a new
    /// chapter needs the count in the range raised.
    /// </summary>
    private static readonly string[] ChapterSuffixes =
        { "CurrentLevel", "LevelState", "LevelCompleted", "LevelStars", "HintSpent", "HintRewardGiven", "LevelSilverCoin", "LevelSilverKey", "RandomPurchase" };

    /// <summary>
    /// Gives one case per record type: the type and its keys, joined by commas into a single
    /// string. The test splits that string again, which works because no key holds a comma. A row
    /// lists a record's own keys and not those of records nested in it, so MiniGamesData has a row
    /// of its own although GameData holds a list of them. A new stored record type goes unchecked
    /// here until it gets a row.
    /// </summary>
    public static TheoryData<Type, string> RecordKeys => new()
    {
        { typeof(GameData), string.Join(",", GameDataKeys) },
        { typeof(LevelData), string.Join(",", new[] { "FirstTimeLogin", "GoldCoinsSpent" }.Concat(Enumerable.Range(1, 51).SelectMany(n => ChapterSuffixes.Select(s => $"QF{n}{s}")))) },
        { typeof(UserData), "IsPlayerAddedToDB,IsPlayerUserCreated,IsPlayerDeviceRegistered,PlayerID,PlayerUserName,PlayerUserID,PlayerUserImage,PlayerStarCount,PlayerLevelCount,PlayerCountry,PlayerState,PlayerCity,PlayerCountryVisibility" },
        { typeof(VersionData), "IsCurrentVersion236,IsCurrentVersionEarnedCoins6,IsCurrentFullpromotion" },
        { typeof(ChatData), "RecentFriends" },
        { typeof(QFTimeSpan), "Date,Month,Year,Second,Minute,Hour" },
        { typeof(QFCommonTimeSpan), "DateData,MonthData,YearData,SecondData,MinuteData,HourData,initialCheck,serverTimeChange" },
        { typeof(QFTimeSpanOneDayOffer), "DateData,MonthData,YearData,SecondData,MinuteData,HourData,initialCheck,completed,purchased,serverTimeChange" },
        { typeof(QFTimeSpanOffer), "DateData,MonthData,YearData,SecondData,MinuteData,HourData,purchased" },
        { typeof(QFTimeSpanNoAds), "DateData,MonthData,YearData,SecondData,MinuteData,HourData,alreadyPurchasedCheck,initialCheck,completed" },
        { typeof(QFTimeSpanSubcription), "Day,Month,Year,Second,Minute,Hour,purchased,serverTimeChange" },
        { typeof(QFTimeSpanInit), "Date,Month,Year,Second,Minute,Hour,init" },
        { typeof(MemoryGameTimeData), "timeDuration,DateData,MonthData,YearData,SecondData,MinuteData,HourData,initialCheck" },
        { typeof(LifeLeft), "lifeleft,DateData,MonthData,YearData,SecondData,MinuteData,HourData,initialCheck" },
        { typeof(MemoryGameData), "EarnedCoins2X,EarnedCoins3X,EarnedCoins4X" },
        { typeof(EarnedCoinsLevelCompleteCheck), "earnedCoinsPuzzle11" },
        { typeof(BestTimeCompletion), "initialCheck,bestTimeCompletion,lastTimeCompletion" },
        { typeof(BehaviourCoinPurchase), "oneTimeShowOfferPurchased,coinValue,offerCoinValueShow,offerCoinValueForApproximate,currentPurchaseCoin,ShowCountCoin,oneTimeShowOfferKey,keyValue,offerKeyValue,offerKeyValuePurchased,currentPurchaseKey,ShowCountKey" },
        { typeof(AchievementData), "allAchievements,SingleDayCheckQF6,SingleDayAddedLevels,SingleDayCount,DayCountDailyReward,FreeSpinWheelCount,SilverCoinCount,BoughtSpinWheel,InviteFriendsCount,SpecialConditionForAchievement_26,SpecialConditionForAchievement_37" },
        { typeof(RatingValues), "rating_1_50,rating_51_100,rating_101_150" },
        { typeof(RatingData), "Chapter,StarCount" },
        { typeof(LevelFolder), "Level,Folder" },
        { typeof(MiniGamesData), "LevelNumber,Timing,score,star,minigameName" },
        { typeof(LevelCompletionData), "LevelNo,LevelTime" },
        { typeof(MiniGameLevelData), "screwGameCount,fruitsGameCount,hexaCount,carCount,eyesCount,dotCount,bubbleShooterCount,tileMatchNewData,tapToBlastCount,busTrafficCount" },
        { typeof(GamePromotion), "currentType,currentIndexLatestGame,currentIndexNewReleaseGame,currentIndexRecommendedGame,currentIndexTrendingGame" },
    };

    /// <summary>
    /// Compares the written keys with two lists. The literal list catches a rename, which names
    /// taken from the type would miss because they change along with the text. The list from
    /// RecordFixtures.Members catches the opposite slip, where text and literal agree but the type
    /// declares its fields under other names or in another order.
    /// </summary>
    [Theory]
    [MemberData(nameof(RecordKeys))]
    public void Text_holds_each_stored_field_under_its_name_in_declaration_order(Type record, string expected)
    {
        // CreateInstance needs a public parameterless constructor on the record type. The instance
        // holds nothing but default values, so a key has to appear even when its field is unset,
        // zero or empty.
        string[] keys = RecordFixtures.Keys(RecordJson.ToJson(Activator.CreateInstance(record)));

        Assert.Equal(expected.Split(','), keys);
        Assert.Equal(RecordFixtures.Members(record).Select(m => m.Name), keys);
    }

    /// <summary>
    /// Sets an enum at three depths: on the record itself, in a nested record and in a list
    /// element. Each must come out as its number, for example QF3 as 2. Renaming an enum member
    /// therefore leaves saves readable, while giving a member another number would change what an
    /// existing save means.
    /// </summary>
    [Fact]
    public void Fresh_game_data_text_is_one_line_without_nulls_dates_or_enum_names()
    {
        var data = new GameData { CurrentLevelCategory = EnumLevelCategory.QF3 };
        data.newAdvancedGamePromotion.currentType = FullPromotionType.TrendingGame;
        data.miniGames.Add(new MiniGamesData { minigameName = MiniGameType.MiniGameName.FixHex });

        string json = RecordJson.ToJson(data);

        // Searches the whole text, so a single unset string, array or nested record written as
        // null anywhere in GameData is enough to fail.
        Assert.DoesNotContain("null", json);
        Assert.DoesNotContain("\n", json);
        // The two timer fields leave no key behind, not even one with an empty array.
        Assert.DoesNotContain("TimerStart", json);
        Assert.DoesNotContain("TimerEnd", json);
        // The comma closes the number, so 2 cannot be matched by 20 or by a quoted name. For
        // minigameName the closing brace does the same, as it is the last key of its record.
        Assert.Contains("\"CurrentLevelCategory\":2,", json);
        Assert.Contains("\"currentType\":3,", json);
        Assert.Contains("\"minigameName\":6}", json);
        // Empty collections stay in the text as [], and an untouched nested record is written in
        // full with zeros.
        Assert.Contains("\"levelAndFolders\":[],\"CompletedLevels\":[],", json);
        Assert.Contains("\"LastCompletedMinigame\":{\"LevelNumber\":0,\"Timing\":0,\"score\":0,\"star\":0,\"minigameName\":0},", json);
    }

    /// <summary>
    /// A new LevelData has no level arrays filled in, yet they must appear as [] and be neither
    /// null nor left out. The expected piece also shows a number between the arrays:
    /// QF1CurrentLevel starts at 1, not 0.
    /// </summary>
    [Fact]
    public void Unset_level_arrays_are_written_as_empty_arrays()
    {
        string json = RecordJson.ToJson(new LevelData());

        Assert.DoesNotContain("null", json);
        Assert.Contains("\"GoldCoinsSpent\":[],\"QF1CurrentLevel\":1,\"QF1LevelState\":[],", json);
    }

    /// <summary>
    /// Feeds in one known number, an unknown key that holds a whole object, a flag array of two
    /// entries and a TimerStart entry, then checks what became of each.
    /// </summary>
    [Fact]
    public void Reading_keeps_defaults_for_missing_keys_ignores_unknown_ones_and_takes_array_lengths_from_the_text()
    {
        var data = RecordJson.FromJson<GameData>(
            "{\"GoldCoinCount\":7,\"NoSuchField\":{\"a\":1},\"LevelGlitterSave\":[true,false],\"TimerStart\":[\"2026-01-01T00:00:00\",\"2026-01-01T00:00:00\"]}");

        Assert.Equal(7, data.GoldCoinCount);
        // Neither this key nor HintCount is in the text, so 5 and 10 are the starting values of a
        // new GameData. A player with an older save gets the same for a field added later.
        Assert.Equal(5, data.FreeSpinCount);
        Assert.Equal(10, data.HintCount);
        // Stays false when the text lacks the key. SaveFiles.CheckNewVariable depends on that to
        // tell a stored player from a new one, whose flag is set to true when the data folder is
        // empty.
        Assert.False(data.JulyUpdate_FindOldPlayer_2026);
        // The array read replaces the default one whole: two entries in the text give length 2.
        Assert.Equal(new[] { true, false }, data.LevelGlitterSave);
        // The dates in the text are ignored and the two default entries remain, so reading skips
        // this field just as writing does.
        Assert.Equal(new[] { DateTime.MinValue, DateTime.MinValue }, data.TimerStart);
        // An array missing from the text keeps its default length and does not become empty or
        // null.
        Assert.Equal(UtilityData.totalLevels, data.bestTimeCompletions.Length);
    }
}
