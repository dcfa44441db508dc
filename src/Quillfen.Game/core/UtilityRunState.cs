/*
 * Backs the static properties of UtilityData, which forward each read and write to the instance
 * that the current Runtime supplies as a service. All set-up happens in the field initializers
 * while the object is constructed, so the deployment settings must be readable by then, and a
 * later change to them does not reach the strings already copied here. Lists taken from the
 * settings pass through Strings, which turns missing or odd values into empty ones, and are then
 * brought to a fixed length so that code can index them by chapter or id.
 */
using Quillfen.Engine.Data;
using Zarvo_Plim;

namespace UTF;

/// <summary>
/// Everything of <see cref="UtilityData"/> that can change while the app runs, with its start values. One
/// instance per run, so the next launch (and every test) starts again from these values; nothing here is saved.
/// </summary>
internal sealed class UtilityRunState : IRuntimeService
{
    /// <summary>
    /// Empty because the field initializers have already filled everything and no field needs the
    /// runtime itself.
    /// </summary>
    public void Attach(Runtime runtime) { }

    // Chapters and levels
    public readonly int[] offlineLevels = [.. UtilityData.BuiltInLevels];
    /// <summary>
    /// The readonly modifier fixes only the reference: callers get this same list through
    /// UtilityData, so an entry they add or remove stays changed for the rest of the run.
    /// </summary>
    public readonly List<ChapterDataPart> partTwoChapters = new()
    {
        new(EnumLevelCategory.QF3, 27, 50),
        new(EnumLevelCategory.QF5, 20, 35),
        new(EnumLevelCategory.QF18, 16, 35),
        new(EnumLevelCategory.QF30, 11, 20),
    };
    public readonly List<EnumLevelCategory> earlyAccessCategory = new();
    public readonly List<EnumLevelCategory> newCategory = new();
    /// <summary>
    /// Seventeen counts are given for indexes 0 to 16; the padding makes indexes 17 to 56 read 0. A
    /// chapter category numbered above 56 needs a larger length here.
    /// </summary>
    public readonly int[] totalAchievementsText = FilledArrays.Resized(new[] { 8, 7, 5, 5, 5, 7, 6, 11, 12, 11, 5, 4, 5, 0, 0, 0, 4 }, 57, 0);
    /// <summary>
    /// Eleven ratings are given, so indexes 11 to 55 read "4.6". The last valid index is 55.
    /// </summary>
    public readonly string[] ratingText = FilledArrays.Resized(new[] { "4.6", "4.7", "4.7", "4.1", "4.1", "4.5", "4.3", "4.5", "4.6", "4.2", "4.5" }, 56, "4.6");
    /// <summary>
    /// Not padded like its neighbours: only indexes 0 to 11 exist, so a reader must check the
    /// length first. The values are display texts, some with a thousands separator and some
    /// without.
    /// </summary>
    public readonly string[] viewersText = { "234,972", "133,633", "130,268", "121902", "79566", "362,013", "80,804", "6,424", "3361", "5060", "5295", "2002" };
    /// <summary>
    /// The method called here has to stay static, since a field initializer cannot call an instance
    /// method.
    /// </summary>
    public readonly string[] AchievementsNames = AchievementNames();
    /// <summary>
    /// A missing or short settings list leaves "" for the remaining chapters instead of failing at
    /// launch.
    /// </summary>
    public readonly string[] chapterTitles = FilledArrays.Resized(Strings("chapterTitles"), LevelData.ChapterCount, "");
    public readonly string[] allLeaderBoard = FilledArrays.Resized(Strings("publisher.allLeaderBoard"), 219, "");
    /// <summary>
    /// As with the leaderboard ids above, position is the key: inserting an entry in the settings
    /// shifts the ids after it, and an unset position reads "".
    /// </summary>
    public readonly string[] achievementIds = FilledArrays.Resized(Strings("publisher.achievementIds"), 115, "");

    // Prices and rewards
    public readonly int[] spinWheelTextValue = { 2, 20, 5, 3, 30, 8, 6, 4 };
    /// <summary>
    /// Empty, as is the play-timer list below, so no mini-game id matches and neither timer is
    /// chosen through these lists.
    /// </summary>
    public readonly int[] allLifeLeftSatte = Array.Empty<int>();
    public readonly int[] allTimerState = Array.Empty<int>();
    public readonly int[] allGiveCoinsRuntime = { 11, 6, 8, 9 };
    public int LEVEL_END_REWARD_VALUE = 1;
    /// <summary>
    /// Starts at the non-expert value; an expert's 3 applies only once the free-spin check has run.
    /// </summary>
    public int FREE_SPIN_COUNT = 5;

    // Switches
    public bool CanShowAds = true;
    public bool CanShowRewardedAds = true;
    public bool STOP_INTERTITIAL_ADS;
    /// <summary>
    /// With no initializer this is false, so of the four networks here only the primary one starts
    /// enabled; the other three switches start true.
    /// </summary>
    public bool DisablePrimaryAds;
    public bool DisableSecondNetworkAds = true;
    public bool DisableMediationAds = true;
    public bool DisableAltStoreAds = true;
    public bool NeedBannerAds;
    public bool isStoreOpen;
    public bool DEACTIVATE_BEHAVIOUR_OFFER = true;
    /// <summary>
    /// Starts true, so the game's own tracking calls stay unsent unless something clears it during
    /// the run.
    /// </summary>
    public bool DISABLE_CUSTOM_ANALYTICS = true;
    public bool DisableScratchCard;
    public int LevelToControlPromotion = 5;
    public bool DisableDailyReward;
    public bool RussianApk;

    // Names and promotion state
    public string miniGameSceneName = "EarnedCoins_P13_Init";
    public FullPromotionType defaultFullPromotionType = FullPromotionType.NewReleaseGame;
    public FullPromotionType CurrentNewAdvancedWithoutNewReleaseLinkGiftDefault = FullPromotionType.LatestGame;
    public string InstallReceivedGameName = UtilityData.Setting("names.InstallReceivedGameName");
    public string currentGameName = UtilityData.Setting("names.currentGameName");
    public string defaultPromotionImgUrl = UtilityData.Setting("links.defaultPromotionImgUrl");
    public string currentFullPromotionLink = UtilityData.Setting("links.currentFullPromotionLink");
    public string currentFullPromotionLinkCongratualtionPage = UtilityData.Setting("links.currentFullPromotionLinkCongratualtionPage");
    public string currentNewAdvancedGameName = "";
    public string currentNewAdvancedFullPromotionLink = UtilityData.Setting("links.currentNewAdvancedFullPromotionLink");
    public string CurrentNewAdvancedNewReleaseLinkGift = UtilityData.Setting("links.CurrentNewAdvancedNewReleaseLinkGift");
    public string CurrentNewAdvancedWithoutNewReleaseLinkGift = UtilityData.Setting("links.CurrentNewAdvancedWithoutNewReleaseLinkGift");
    public string currentLevelSelectionNewReleasePromotionLink = UtilityData.Setting("links.currentLevelSelectionNewReleasePromotionLink");
    public string currentLevelSelectionTrendingPromotionLink = UtilityData.Setting("links.currentLevelSelectionTrendingPromotionLink");
    public string currentLevelSelectionRecommendedPromotionLink = UtilityData.Setting("links.currentLevelSelectionRecommendedPromotionLink");
    public string currentLevelSelectionLatestGamePromotionLink = UtilityData.Setting("links.currentLevelSelectionLatestGamePromotionLink");
    public string CurrentWithoutNewReleaseLinkGift = "";
    public string CurrentWithoutNewReleaseGameNameGift = "";
    public string CurrentNewReleaseLinkGift = "";
    public string CurrentNewReleaseGameName = "";

    // Tracking scripts
    public string TrackLevelURL = UtilityData.Based("TrackLevelURL", "/CommonAnalytics/DailyActiveUsers/track_level.php");
    public string TrackDailyLoginURL = UtilityData.Based("TrackDailyLoginURL", "/CommonAnalytics/DailyActiveUsers/track_login.php");
    public string TrackInstallURL = UtilityData.Based("TrackInstallURL", "/CommonAnalytics/DailyActiveUsers/track_install.php");
    public string ProgressUpdateURL = UtilityData.Based("ProgressUpdateURL", "/CommonAnalytics/UpdateProgress/allGames_update_progress.php");

    // Addresses the game asks at run time (tests point them at a local server)
    public string TimerServerLink = UtilityData.Based("TimerServerLink", "Timer.php?");
    public string apiUrl = UtilityData.Based("apiUrl", "/json/");
    /// <summary>
    /// The path is just "/", so the tracker's "?format=json" follows it as "/?format=json".
    /// </summary>
    public string publicIpUrl = UtilityData.Based("PublicIpLink", "/");
    public string DatabaseLinkRoot = UtilityData.Based("DatabaseLink", "");
    public string InternetCheckLink = UtilityData.Based("InternetCheckLink", "/generate_204");
    public string customLoadMiniGameAlternative = UtilityData.Based("customLoadMiniGameAlternative", UtilityData.CustomMiniGamesPath);
    /// <summary>
    /// Shares its path with the alternative server, so a bundle name has the same relative place on
    /// both.
    /// </summary>
    public string customLoadMiniGameZarvo = UtilityData.Based("customLoadMiniGameZarvo", UtilityData.CustomMiniGamesPath);
    public string AdvancedPromotionPrimary = UtilityData.Based("AdvancedPromotionPrimary", "");
    public string AdvancedPromotionFallback = UtilityData.Based("AdvancedPromotionFallback", "");
    public string FullPromotionBundleUrl = UtilityData.Based("FullPromotionBundleUrl", "fullpromotion");
    public string bundleURL = UtilityData.Setting("links.bundleURL");
    public string bundleURL1 = UtilityData.Setting("links.bundleURL1");
    public string newsNewReleasePromotionNewsPageXmlAndLevelsComingSoon = UtilityData.Based("newsNewReleasePromotionNewsPageXmlAndLevelsComingSoon", "NewsPageNewRelease.xml");

    // Content bases; the country check copies the regional ones over them for a player in Russia
    public string LocalizationLevelFilePathPrimary = UtilityData.BasedOrContentServer("LocalizationLevelFilePathPrimary", UtilityData.LanguageSheetPath);
    public string LocalizationLevelFilePathAlternative = UtilityData.Based("LocalizationLevelFilePathAlternative", UtilityData.LanguageSheetPath);
    public string CommonShaderAlternativePath = UtilityData.Based("CommonShaderAlternativePath", UtilityData.CommonAssetsPath);
    public string CommonShaderZarvoPath = UtilityData.Based("CommonShaderZarvoPath", UtilityData.CommonAssetsPath);
    public string EaredCoinsPuzzleAlternativePath = UtilityData.Based("EaredCoinsPuzzleAlternativePath", UtilityData.EarnCoinGamesPath);
    public string EaredCoinsPuzzleShaderZarvoPath = UtilityData.Based("EaredCoinsPuzzleShaderZarvoPath", UtilityData.EarnCoinGamesPath);
    /// <summary>Roots of the chapter-content tables by server name, starting from the settings.</summary>
    public readonly Dictionary<string, string> contentServerRoots = new(StringComparer.Ordinal);

    // Run flags
    public bool IsAdShown;
    /// <summary>
    /// Before the first interstitial, the time elapsed since MinValue far exceeds the 480 seconds
    /// of AdIntervalTime. Subtracting a positive span from MinValue throws.
    /// </summary>
    public DateTime LastAdTime = DateTime.MinValue;
    public int cloudServicesInstantiated;
    public StorePageID StorePageID = StorePageID.Coin;
    public bool storePageOpen;
    public bool popUp;
    public bool NEW_POP_UP;
    public bool isInDailyGiftPage;
    public int mainMenuId;
    public bool MainMenuAnimShown;
    public bool isStart;
    public bool bIsStartOrderDone;
    public bool brightnessCheck;
    public bool LoginShowPopUp;
    public bool ONE_TIME_SHOW_DAILY_OFFER_CHECK;
    public int ONE_TIME_BEHAVIOUR_SHOW;
    public int ONE_TIME_BEHAVIOUR_SHOW_KEY;
    public int WatchAdTimesCount;
    public int rewardPopUpId;
    public int dailyPuzzleState;
    public string currentPuzzleName = "";
    public bool InMinigame;
    public bool isEarnedPuzzleLoaded;
    public bool SetPortrait;
    public string NotificationType = "";
    public string Token = "";
    public bool LeaderboardTesting;
    public bool isInRussia;
    public string jsonResponseIpApi = "";
    /// <summary>
    /// Starts at -1 so that "not answered yet" stays distinct from 0, the default of an int.
    /// </summary>
    public int bADBlockDetected = -1;
    public int bIsAdmin;
    public int newDownload;
    public string checkNewReleaseOrBetaRelease = "2";
    public int promocodeCoins = 50;
    public int REFERRAL_GIVE_COINS;
    public bool GiftReceived;
    public int GiftedCoins;
    public bool InstallReceived;
    public bool onTimeShowInviteFriends;
    public bool inappUpdate;
    public string linkForUpdatePopUp = UtilityData.Setting("links.linkForUpdatePopUp");
    /// <summary>
    /// Reads DeploymentSettings directly and therefore spells out the "game." prefix, which the
    /// Setting calls leave out.
    /// </summary>
    public bool developmentTools = DeploymentSettings.GetBool("game.developmentTools");
    public DateTime AppBackgroundTime = DateTime.MinValue;
    public bool isRecentPurchase;

    /// <summary>The chapters' own achievement names (chosen at deployment), then the ten common ones.</summary>
    private static string[] AchievementNames()
    {
        // Indexes 0 to 42 belong to the chapters and 43 to 52 to the common names, 53 in total.
        // Changing this number moves the index of every common achievement.
        const int perChapter = 43;
        // Fewer than 43 configured names leave "" in the gap, so the common names keep their
        // indexes. Configured entries from index 43 on are overwritten by the loop below.
        string[] names = FilledArrays.Resized(Strings("chapterAchievementNames"), perChapter + 10, "");
        // For i = 0 this writes "Common_Achievement_1" at index 43, and for i = 9
        // "Common_Achievement_10" at index 52.
        for (int i = 0; i < 10; i++) names[perChapter + i] = "Common_Achievement_" + (i + 1);
        return names;
    }

    /// <summary>
    /// Reads a list below the "game" section, with path given relative to it, and keeps its order
    /// and count because callers look entries up by position.
    /// </summary>
    private static string[] Strings(string path)
    {
        // A missing setting and one of another kind, such as a single string, both give an empty
        // array, so a mistyped value shows up only as blank entries after padding.
        if (DeploymentSettings.Find("game." + path) is not { ValueKind: System.Text.Json.JsonValueKind.Array } array) return Array.Empty<string>();
        // A non-string element becomes "" rather than being dropped, so later ones keep their
        // index: ["a", 5, "b"] gives "a", "", "b".
        return array.EnumerateArray().Select(e => e.ValueKind == System.Text.Json.JsonValueKind.String ? e.GetString() ?? "" : "").ToArray();
    }
}
