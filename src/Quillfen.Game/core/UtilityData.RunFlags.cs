using Zarvo_Plim;

namespace UTF;

public static partial class UtilityData
{
    // Run values of the price and reward constants
    /// <summary>Keys paid at level end; the level-end page sets 2 before a doubled claim and 1 for a normal one.</summary>
    public static int LEVEL_END_REWARD_VALUE { get => Run.LEVEL_END_REWARD_VALUE; set => Run.LEVEL_END_REWARD_VALUE = value; }

    /// <summary>Free spins per 24 hours; the free-spin check sets 3 for an expert player and 5 otherwise.</summary>
    public static int FREE_SPIN_COUNT { get => Run.FREE_SPIN_COUNT; set => Run.FREE_SPIN_COUNT = value; }

    // Switches
    /// <summary>When false the ad networks are not initialised after consent.</summary>
    public static bool CanShowAds { get => Run.CanShowAds; set => Run.CanShowAds = value; }

    public static bool CanShowRewardedAds { get => Run.CanShowRewardedAds; set => Run.CanShowRewardedAds = value; }

    /// <summary>Stops every interstitial load and show.</summary>
    public static bool STOP_INTERTITIAL_ADS { get => Run.STOP_INTERTITIAL_ADS; set => Run.STOP_INTERTITIAL_ADS = value; }

    /// <summary>Primary ad network off; the country check sets it false again.</summary>
    public static bool DisablePrimaryAds { get => Run.DisablePrimaryAds; set => Run.DisablePrimaryAds = value; }

    public static bool DisableSecondNetworkAds { get => Run.DisableSecondNetworkAds; set => Run.DisableSecondNetworkAds = value; }

    /// <summary>Mediation ad network off; the country check sets it true again.</summary>
    public static bool DisableMediationAds { get => Run.DisableMediationAds; set => Run.DisableMediationAds = value; }

    public static bool DisableAltStoreAds { get => Run.DisableAltStoreAds; set => Run.DisableAltStoreAds = value; }

    /// <summary>A loaded mediation banner is shown even outside a coin mini-game.</summary>
    public static bool NeedBannerAds { get => Run.NeedBannerAds; set => Run.NeedBannerAds = value; }

    /// <summary>A mediation rewarded ad that becomes available is shown at once.</summary>
    public static bool isStoreOpen { get => Run.isStoreOpen; set => Run.isStoreOpen = value; }

    public static bool DEACTIVATE_BEHAVIOUR_OFFER { get => Run.DEACTIVATE_BEHAVIOUR_OFFER; set => Run.DEACTIVATE_BEHAVIOUR_OFFER = value; }

    /// <summary>The game's own tracking calls are not sent.</summary>
    public static bool DISABLE_CUSTOM_ANALYTICS { get => Run.DISABLE_CUSTOM_ANALYTICS; set => Run.DISABLE_CUSTOM_ANALYTICS = value; }

    public static bool DisableScratchCard { get => Run.DisableScratchCard; set => Run.DisableScratchCard = value; }

    /// <summary>The promotion's level setting, from the promoted-games list.</summary>
    public static int LevelToControlPromotion { get => Run.LevelToControlPromotion; set => Run.LevelToControlPromotion = value; }
    public static bool DisableDailyReward { get => Run.DisableDailyReward; set => Run.DisableDailyReward = value; }

    /// <summary>Regional build: the settings page shows its regional object.</summary>
    public static bool RussianApk { get => Run.RussianApk; set => Run.RussianApk = value; }

    // Scene and promotion run values
    /// <summary>Scene of the downloaded coin mini-game to open; the launchers overwrite it.</summary>
    public static string miniGameSceneName { get => Run.miniGameSceneName; set => Run.miniGameSceneName = value; }

    /// <summary>List type of the full-screen promotion now shown.</summary>
    public static FullPromotionType defaultFullPromotionType { get => Run.defaultFullPromotionType; set => Run.defaultFullPromotionType = value; }

    /// <summary>List type whose title the gift promotion shows without a new release.</summary>
    public static FullPromotionType CurrentNewAdvancedWithoutNewReleaseLinkGiftDefault { get => Run.CurrentNewAdvancedWithoutNewReleaseLinkGiftDefault; set => Run.CurrentNewAdvancedWithoutNewReleaseLinkGiftDefault = value; }

    /// <summary>Shown about an install from a gift link until a referral token supplies a name.</summary>
    public static string InstallReceivedGameName { get => Run.InstallReceivedGameName; set => Run.InstallReceivedGameName = value; }

    /// <summary>Game of the full-screen promotion now shown.</summary>
    public static string currentGameName { get => Run.currentGameName; set => Run.currentGameName = value; }

    /// <summary>Store link of the promoted new release; replaced from the promotion feed.</summary>
    public static string defaultPromotionImgUrl { get => Run.defaultPromotionImgUrl; set => Run.defaultPromotionImgUrl = value; }

    public static string currentFullPromotionLink { get => Run.currentFullPromotionLink; set => Run.currentFullPromotionLink = value; }
    public static string currentFullPromotionLinkCongratualtionPage { get => Run.currentFullPromotionLinkCongratualtionPage; set => Run.currentFullPromotionLinkCongratualtionPage = value; }
    /// <summary>The cross-promotion's primary and fallback folders (feed, promotion ids, pictures).</summary>
    public static string AdvancedPromotionPrimary { get => Run.AdvancedPromotionPrimary; set => Run.AdvancedPromotionPrimary = value; }
    public static string AdvancedPromotionFallback { get => Run.AdvancedPromotionFallback; set => Run.AdvancedPromotionFallback = value; }
    public static string currentNewAdvancedGameName { get => Run.currentNewAdvancedGameName; set => Run.currentNewAdvancedGameName = value; }
    public static string currentNewAdvancedFullPromotionLink { get => Run.currentNewAdvancedFullPromotionLink; set => Run.currentNewAdvancedFullPromotionLink = value; }
    public static string CurrentNewAdvancedNewReleaseLinkGift { get => Run.CurrentNewAdvancedNewReleaseLinkGift; set => Run.CurrentNewAdvancedNewReleaseLinkGift = value; }
    public static string CurrentNewAdvancedWithoutNewReleaseLinkGift { get => Run.CurrentNewAdvancedWithoutNewReleaseLinkGift; set => Run.CurrentNewAdvancedWithoutNewReleaseLinkGift = value; }
    public static string currentLevelSelectionNewReleasePromotionLink { get => Run.currentLevelSelectionNewReleasePromotionLink; set => Run.currentLevelSelectionNewReleasePromotionLink = value; }
    public static string currentLevelSelectionTrendingPromotionLink { get => Run.currentLevelSelectionTrendingPromotionLink; set => Run.currentLevelSelectionTrendingPromotionLink = value; }
    public static string currentLevelSelectionRecommendedPromotionLink { get => Run.currentLevelSelectionRecommendedPromotionLink; set => Run.currentLevelSelectionRecommendedPromotionLink = value; }
    public static string currentLevelSelectionLatestGamePromotionLink { get => Run.currentLevelSelectionLatestGamePromotionLink; set => Run.currentLevelSelectionLatestGamePromotionLink = value; }

    /// <summary>Store link and name of the game the rotation without new releases moved to.</summary>
    public static string CurrentWithoutNewReleaseLinkGift { get => Run.CurrentWithoutNewReleaseLinkGift; set => Run.CurrentWithoutNewReleaseLinkGift = value; }
    public static string CurrentWithoutNewReleaseGameNameGift { get => Run.CurrentWithoutNewReleaseGameNameGift; set => Run.CurrentWithoutNewReleaseGameNameGift = value; }

    /// <summary>Store link and name of the new release the new-release rotation moved to.</summary>
    public static string CurrentNewReleaseLinkGift { get => Run.CurrentNewReleaseLinkGift; set => Run.CurrentNewReleaseLinkGift = value; }
    public static string CurrentNewReleaseGameName { get => Run.CurrentNewReleaseGameName; set => Run.CurrentNewReleaseGameName = value; }

    // Addresses asked at run time; settable so that a run (a test) can point them at another server
    /// <summary>Time script; the caller appends the device's local time as text.</summary>
    public static string TimerServerLink { get => Run.TimerServerLink; set => Run.TimerServerLink = value; }

    /// <summary>IP-geolocation service; answers JSON with the field "country".</summary>
    public static string apiUrl { get => Run.apiUrl; set => Run.apiUrl = value; }

    /// <summary>The public-IP echo service the referral tracker asks (with "?format=json").</summary>
    public static string publicIpUrl { get => Run.publicIpUrl; set => Run.publicIpUrl = value; }

    /// <summary>The game web service's root folder, ending in "/" (every <see cref="Zarvo_Plim.DatabaseLink"/> script lies under it).</summary>
    public static string DatabaseLinkRoot { get => Run.DatabaseLinkRoot; set => Run.DatabaseLinkRoot = value; }

    /// <summary>Connectivity check over plain HTTP; any reply means the device is online.</summary>
    public static string InternetCheckLink { get => Run.InternetCheckLink; set => Run.InternetCheckLink = value; }

    /// <summary>Custom mini-game bundles on the alternative server; the bundle name follows.</summary>
    public static string customLoadMiniGameAlternative { get => Run.customLoadMiniGameAlternative; set => Run.customLoadMiniGameAlternative = value; }

    /// <summary>Custom mini-game bundles on the Zarvo server; the bundle name follows.</summary>
    public static string customLoadMiniGameZarvo { get => Run.customLoadMiniGameZarvo; set => Run.customLoadMiniGameZarvo = value; }

    /// <summary>The full-screen promotion bundle file.</summary>
    public static string FullPromotionBundleUrl { get => Run.FullPromotionBundleUrl; set => Run.FullPromotionBundleUrl = value; }

    /// <summary>The promotion picture bundle, and the mirror tried when that fails.</summary>
    public static string bundleURL { get => Run.bundleURL; set => Run.bundleURL = value; }
    public static string bundleURL1 { get => Run.bundleURL1; set => Run.bundleURL1 = value; }

    /// <summary>The promotion news feed "NewsPageNewRelease.xml".</summary>
    public static string newsNewReleasePromotionNewsPageXmlAndLevelsComingSoon { get => Run.newsNewReleasePromotionNewsPageXmlAndLevelsComingSoon; set => Run.newsNewReleasePromotionNewsPageXmlAndLevelsComingSoon = value; }

    // Content bases (for a player in Russia the country check copies the regional values over them)
    public static string LocalizationLevelFilePathPrimary { get => Run.LocalizationLevelFilePathPrimary; set => Run.LocalizationLevelFilePathPrimary = value; }
    public static string LocalizationLevelFilePathAlternative { get => Run.LocalizationLevelFilePathAlternative; set => Run.LocalizationLevelFilePathAlternative = value; }
    public static string CommonShaderAlternativePath { get => Run.CommonShaderAlternativePath; set => Run.CommonShaderAlternativePath = value; }
    public static string CommonShaderZarvoPath { get => Run.CommonShaderZarvoPath; set => Run.CommonShaderZarvoPath = value; }
    public static string EaredCoinsPuzzleAlternativePath { get => Run.EaredCoinsPuzzleAlternativePath; set => Run.EaredCoinsPuzzleAlternativePath = value; }
    public static string EaredCoinsPuzzleShaderZarvoPath { get => Run.EaredCoinsPuzzleShaderZarvoPath; set => Run.EaredCoinsPuzzleShaderZarvoPath = value; }
    /// <summary>Roots of the chapter-content tables by server name for this run, filled from the settings on first use.</summary>
    public static Dictionary<string, string> contentServerRoots => Run.contentServerRoots;

    // Run flags
    /// <summary>An interstitial was shown or stamped this run.</summary>
    public static bool IsAdShown { get => Run.IsAdShown; set => Run.IsAdShown = value; }

    /// <summary>Moment of the last interstitial.</summary>
    public static DateTime LastAdTime { get => Run.LastAdTime; set => Run.LastAdTime = value; }

    /// <summary>Analytics is ready when 1.</summary>
    public static int cloudServicesInstantiated { get => Run.cloudServicesInstantiated; set => Run.cloudServicesInstantiated = value; }

    /// <summary>Tab the store opens on; the store resets it when it closes.</summary>
    public static StorePageID StorePageID { get => Run.StorePageID; set => Run.StorePageID = value; }

    public static bool storePageOpen { get => Run.storePageOpen; set => Run.storePageOpen = value; }
    public static bool popUp { get => Run.popUp; set => Run.popUp = value; }

    /// <summary>True while the additive quit pop-up is enabled.</summary>
    public static bool NEW_POP_UP { get => Run.NEW_POP_UP; set => Run.NEW_POP_UP = value; }
    public static bool isInDailyGiftPage { get => Run.isInDailyGiftPage; set => Run.isInDailyGiftPage = value; }

    /// <summary>1: the main menu opens straight on the current chapter's level selection.</summary>
    public static int mainMenuId { get => Run.mainMenuId; set => Run.mainMenuId = value; }

    public static bool MainMenuAnimShown { get => Run.MainMenuAnimShown; set => Run.MainMenuAnimShown = value; }

    /// <summary>Buttons appear without their slide-in effect.</summary>
    public static bool isStart { get => Run.isStart; set => Run.isStart = value; }

    public static bool bIsStartOrderDone { get => Run.bIsStartOrderDone; set => Run.bIsStartOrderDone = value; }
    public static bool brightnessCheck { get => Run.brightnessCheck; set => Run.brightnessCheck = value; }
    public static bool LoginShowPopUp { get => Run.LoginShowPopUp; set => Run.LoginShowPopUp = value; }
    public static bool ONE_TIME_SHOW_DAILY_OFFER_CHECK { get => Run.ONE_TIME_SHOW_DAILY_OFFER_CHECK; set => Run.ONE_TIME_SHOW_DAILY_OFFER_CHECK = value; }
    public static int ONE_TIME_BEHAVIOUR_SHOW { get => Run.ONE_TIME_BEHAVIOUR_SHOW; set => Run.ONE_TIME_BEHAVIOUR_SHOW = value; }
    public static int ONE_TIME_BEHAVIOUR_SHOW_KEY { get => Run.ONE_TIME_BEHAVIOUR_SHOW_KEY; set => Run.ONE_TIME_BEHAVIOUR_SHOW_KEY = value; }

    /// <summary>Watched ads still needed.</summary>
    public static int WatchAdTimesCount { get => Run.WatchAdTimesCount; set => Run.WatchAdTimesCount = value; }

    /// <summary>Which multiplied reward the pop-up shows (1, 2, 3).</summary>
    public static int rewardPopUpId { get => Run.rewardPopUpId; set => Run.rewardPopUpId = value; }

    /// <summary>Id 1 to 19 of the coin mini-game being opened.</summary>
    public static int dailyPuzzleState { get => Run.dailyPuzzleState; set => Run.dailyPuzzleState = value; }

    public static string currentPuzzleName { get => Run.currentPuzzleName; set => Run.currentPuzzleName = value; }

    /// <summary>A coin mini-game is being played.</summary>
    public static bool InMinigame { get => Run.InMinigame; set => Run.InMinigame = value; }

    /// <summary>A coin mini-game's earn-coin manager is enabled.</summary>
    public static bool isEarnedPuzzleLoaded { get => Run.isEarnedPuzzleLoaded; set => Run.isEarnedPuzzleLoaded = value; }

    /// <summary>The open mini-game turned the screen upright.</summary>
    public static bool SetPortrait { get => Run.SetPortrait; set => Run.SetPortrait = value; }

    public static string NotificationType { get => Run.NotificationType; set => Run.NotificationType = value; }

    /// <summary>Last access code of the platform's game services.</summary>
    public static string Token { get => Run.Token; set => Run.Token = value; }

    public static bool LeaderboardTesting { get => Run.LeaderboardTesting; set => Run.LeaderboardTesting = value; }

    /// <summary>Player located in Russia (this run).</summary>
    public static bool isInRussia { get => Run.isInRussia; set => Run.isInRussia = value; }

    /// <summary>The geolocation reply of the country check.</summary>
    public static string jsonResponseIpApi { get => Run.jsonResponseIpApi; set => Run.jsonResponseIpApi = value; }

    /// <summary>-1 before the ad-block probe answered, 1 ads are blocked.</summary>
    public static int bADBlockDetected { get => Run.bADBlockDetected; set => Run.bADBlockDetected = value; }

    public static int bIsAdmin { get => Run.bIsAdmin; set => Run.bIsAdmin = value; }

    /// <summary>1 when a new promotion arrived: the promotion image bundle is fetched again.</summary>
    public static int newDownload { get => Run.newDownload; set => Run.newDownload = value; }

    /// <summary>Layout of the new-release page: "1" or "2".</summary>
    public static string checkNewReleaseOrBetaRelease { get => Run.checkNewReleaseOrBetaRelease; set => Run.checkNewReleaseOrBetaRelease = value; }

    /// <summary>Coins the promo code of the news feed pays.</summary>
    public static int promocodeCoins { get => Run.promocodeCoins; set => Run.promocodeCoins = value; }

    public static int REFERRAL_GIVE_COINS { get => Run.REFERRAL_GIVE_COINS; set => Run.REFERRAL_GIVE_COINS = value; }
    public static bool GiftReceived { get => Run.GiftReceived; set => Run.GiftReceived = value; }
    public static int GiftedCoins { get => Run.GiftedCoins; set => Run.GiftedCoins = value; }
    public static bool InstallReceived { get => Run.InstallReceived; set => Run.InstallReceived = value; }

    /// <summary>The invite-friends panel has been shown this run.</summary>
    public static bool onTimeShowInviteFriends { get => Run.onTimeShowInviteFriends; set => Run.onTimeShowInviteFriends = value; }
    public static bool inappUpdate { get => Run.inappUpdate; set => Run.inappUpdate = value; }
    public static DateTime AppBackgroundTime { get => Run.AppBackgroundTime; set => Run.AppBackgroundTime = value; }

    /// <summary>While true the price update picks the lower tier.</summary>
    public static bool isRecentPurchase { get => Run.isRecentPurchase; set => Run.isRecentPurchase = value; }
}
