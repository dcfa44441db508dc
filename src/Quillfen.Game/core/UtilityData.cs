using Zarvo_Plim;

namespace UTF;

/// <summary>
/// Game-wide constants and the flags that last one run. Constants are compile-time values; everything that may
/// change while the app runs (run flags, switches, arrays and lists) lives in the current run's
/// <see cref="UtilityRunState"/>, so the next launch starts again from the listed values. Nothing here is saved.
/// Values chosen at deployment (hosts, links, ids, keys) come from the "game" section of the deployment settings.
/// </summary>
public static partial class UtilityData
{
    private static UtilityRunState Run => Runtime.Current.Service<UtilityRunState>();

    // Scene names and load kinds
    public const string popSceneName = "PopUpScene";
    public const string newMainMenuSceneName = "NewMainMenu";
    public const string newMainMenu = "NewMainMenu";
    public const string congratulationPage = "CongratulationPage";
    public const string PlimAnimationPage = "PlimAnimation";

    /// <summary>Prefix of a built-in level's scene name; the level number follows.</summary>
    public const string sceneName = "QF_";

    public const string LOADINGBARANIMATIONCLIPNAME = "Loading Bar";
    public const int LOADPUZZLEID = 1;
    public const int LOADLEVELONLINEID = 2;
    public const int LOADLEVELOFFLINEID = 3;
    public const int LOADEARNEDCOINSCUSTOMGAME = 4;
    public const string musicMixer = "Music";
    public const string sfxMixer = "SFX";

    // Level states and chapters
    public const int UNLOCK_STATE = 1;
    public const int LOCK_STATE = 2;
    public const int COMPLETED_STATE = 3;
    public const int CURRENTLY_PLAYING_STATE = 4;
    public const int RESUME_STATE = 5;

    /// <summary>Written into the game data's current chapter at every launch.</summary>
    public const EnumLevelCategory CurrentCategory = EnumLevelCategory.QF2;

    /// <summary>Levels built into the app; all others are downloaded.</summary>
    public static int[] offlineLevels => Run.offlineLevels;

    /// <summary>The levels whose scenes ship with the app (content/levels/level_NN/), registered as built-in scenes and never packed.</summary>
    public static readonly IReadOnlyList<int> BuiltInLevels = [0, 26];

    /// <summary>A level number above this counts as coming soon.</summary>
    public const int comingSoon = 56;

    /// <summary>Length of the game data's best-time array when it is created.</summary>
    public const int totalLevels = 1000;

    /// <summary>Entries given to the game data's owned-chapter flags when they are missing at start.</summary>
    public const int toatalCategory = 500;

    /// <summary>Chapters whose level buttons continue the numbering of the chapter before them.</summary>
    public static List<ChapterDataPart> partTwoChapters => Run.partTwoChapters;

    public static List<EnumLevelCategory> earlyAccessCategory => Run.earlyAccessCategory;

    /// <summary>Chapters marked new; the chapter sorting orders by this mark.</summary>
    public static List<EnumLevelCategory> newCategory => Run.newCategory;

    /// <summary>Achievements per chapter category (index = category).</summary>
    public static int[] totalAchievementsText => Run.totalAchievementsText;

    /// <summary>Rating text of the chapter's story page (index = category).</summary>
    public static string[] ratingText => Run.ratingText;

    /// <summary>Viewer counts of the first twelve chapters' story pages; later chapters show none.</summary>
    public static string[] viewersText => Run.viewersText;

    /// <summary>Names sent with the achievement analytics event: the chapters' own, then "Common_Achievement_1" to 10.</summary>
    public static string[] AchievementsNames => Run.AchievementsNames;

    // Times and durations
    public const int TwentyFourHour = 86400;
    public const int NOADSDAYS = 30;

    /// <summary>Minimum seconds between two interstitials.</summary>
    public const float AdIntervalTime = 480;

    /// <summary>A new player meets no interstitial until this many levels are completed.</summary>
    public const int AdFreeFirstLevels = 3;

    public const float IsAppOpenAdIntervalTimeInMinutes = 3;
    public const int SecondForPromotionClose = 1;
    public const int LifeleftDefault_5 = 5;
    public const int timeDurationDefault_45min = 2700;

    /// <summary>Seconds added to the pack timer by the beginner's free pack.</summary>
    public const float Pack1 = 3600;

    /// <summary>Seconds added to the pack timer by the expert's free pack.</summary>
    public const float Pack5 = 900;

    public const int TOTALDAILYPROCESS = 2;

    /// <summary>Best times (milliseconds) at or below this are never reported to a leaderboard.</summary>
    public const int LEADERBOARD_REPORT_RESTRICT_VALUE = 60000;

    // Prices, rewards and thresholds
    public const int LessThanTen = 10;
    public const int LessThanFifteen = 15;
    public const int LessThanTwenty = 20;
    public const int LessThanFourty = 40;
    public const int COIN_FIVE = 5;
    public const int COIN_TEN = 10;
    public const int COIN_FIFTEEN = 15;
    public const int COIN_TWENTY = 20;
    public const int COIN_FOURTY = 40;
    public const int DoubleTheCoinDeductAfterLevels = 4;
    public const int QuadrupleTheCoinDeductAfterLevels = 9;

    /// <summary>Price multipliers; 1 keeps the prices as they are.</summary>
    public const int TWO = 1;

    public const int FOUR = 1;
    public const int levelGlitterCost = 25;
    public const int TASK_REWARD_VALUE = 5;
    public const int NEW_AD_ONLY_TASK_REWARD_VALUE = 10;
    public const int GoldCoinAdValue = 5;
    public const int SilverCoinRewardAdValue = 25;
    public const int KeyRewardAdValue = 1;
    public const int rewardedIntertitialAdsSilverKeys = 5;
    public const int silverCoinCountSlot1 = 2;
    public const int silverCoinCountSlot2 = 20;
    public const int silverCoinCountSlot3 = 5;
    public const int silverCoinCountSlot4 = 3;
    public const int silverCoinCountSlot5 = 30;
    public const int silverCoinCountSlot6 = 8;
    public const int silverCoinCountSlot7 = 6;
    public const int silverCoinCountSlot8 = 4;
    public static int[] spinWheelTextValue => Run.spinWheelTextValue;
    public const int GiftShareCoins = 100;
    public const int ChallengeVictoryReward = 10;
    public const int ChallengeDefeatReward = 5;
    public const int ChallengeVictoryStarReward = 3;
    public const int ChallengeDefeatStarReward = 1;
    public const int LEADERBOARD_FETCH_DATA_PEOPLE = 12;

    /// <summary>Coin mini-game ids that use the lives timer.</summary>
    public static int[] allLifeLeftSatte => Run.allLifeLeftSatte;

    /// <summary>Coin mini-game ids that use the play timer.</summary>
    public static int[] allTimerState => Run.allTimerState;

    /// <summary>Coin mini-game ids that pay coins while being played.</summary>
    public static int[] allGiveCoinsRuntime => Run.allGiveCoinsRuntime;

    // Promotion pacing
    public const int lastPromotionIndex = 2;
    public const int NewlastPromotionIndex = 6;
    public const int newPromotionAppClose_6 = 6;
    public const int newPromotionAppClose_10 = 10;

    /// <summary>List type in which the game at <see cref="GameIDPromotionGift"/> is skipped.</summary>
    public const FullPromotionType currentFullPromotionType = FullPromotionType.RecommendedGame;

    public const int GameIDPromotionGift = 0;

    // Names, folders and keys
    public const string maincontainerCsv = "QF_Common";
    public const string LOCALIZATION_FOLDER = "Localization";
    public const string LOCALIZATION_FILE_NAME = "localization_assetbundle_level_";
    public const string fullPromotionAssetBundleName = "FullPromotion";
    public const string onlineSaveFileName = "BrasswindSavedFile";
    public const string onlineLevelDataSaveFileName = "QuillfenLevelDataSaveFile";
    public const string onlineLevelHintSaveFileName = "BrasswindLevelHintSavedFile";
    public const string analytics_type = "TYPE";
}
