using Quillfen.Engine.Content;
using Quillfen.Engine.Data;

namespace UTF;

/// <summary>
/// Members whose values are chosen at deployment, read from the "game" section of the deployment settings. Links
/// whose ending is part of the protocol keep that ending here; the settings give only what comes before it.
/// The keys are never logged or shown.
/// </summary>
public static partial class UtilityData
{
    internal const string LanguageSheetPath = "languagesheet/localization_assetbundle_level_";
    internal const string CommonAssetsPath = "commonassets/";
    internal const string EarnCoinGamesPath = "earncoingames1/";
    internal const string CustomMiniGamesPath = "earncoingamesnew3/";

    // Names
    /// <summary>This game's lower-case id, sent to the tracking scripts and carried in referral and gift tokens.</summary>
    public static string gameName => Setting("names.gameName");

    /// <summary>Poster of the promoted game chosen first in the advanced promotion lists.</summary>
    public static string newAdvancedPromotionGameName => Setting("names.newAdvancedPromotionGameName");

    // Endpoints with a fixed ending
    // The tracking scripts; run values that start from the settings, so a run can point them elsewhere.
    public static string TrackLevelURL { get => Run.TrackLevelURL; set => Run.TrackLevelURL = value; }
    public static string TrackDailyLoginURL { get => Run.TrackDailyLoginURL; set => Run.TrackDailyLoginURL = value; }
    public static string TrackInstallURL { get => Run.TrackInstallURL; set => Run.TrackInstallURL = value; }
    public static string ProgressUpdateURL { get => Run.ProgressUpdateURL; set => Run.ProgressUpdateURL = value; }

    /// <summary>Referral web link; the caller appends the referral token.</summary>
    public static string ReferralLink => Based(nameof(ReferralLink), "/commonrefferal?gameid=" + gameName + "&referrer=");

    /// <summary>Add-friends web link; the caller appends the token.</summary>
    public static string AddFriendsLink => Based(nameof(AddFriendsLink), "?addfriends=");

    public static string RULocalizationLevelFilePathPrimary => Based(nameof(RULocalizationLevelFilePathPrimary), LanguageSheetPath);
    public static string RULocalizationLevelFilePathAlternative => Based(nameof(RULocalizationLevelFilePathAlternative), LanguageSheetPath);
    public static string RUCommonShaderAlternativePath => Based(nameof(RUCommonShaderAlternativePath), CommonAssetsPath);
    public static string RUCommonShaderZarvoPath => Based(nameof(RUCommonShaderZarvoPath), CommonAssetsPath);
    public static string RUEaredCoinsPuzzleAlternativePath => Based(nameof(RUEaredCoinsPuzzleAlternativePath), EarnCoinGamesPath);
    public static string RUEaredCoinsPuzzleShaderZarvoPath => Based(nameof(RUEaredCoinsPuzzleShaderZarvoPath), EarnCoinGamesPath);

    // Links
    /// <summary>The store-version file; a run value that starts from the settings, so a run can point it elsewhere.</summary>
    public static string linkForUpdatePopUp { get => Run.linkForUpdatePopUp; set => Run.linkForUpdatePopUp = value; }
    public static string privacyPolicy => Link(nameof(privacyPolicy));
    public static string termsAndConditions => Link(nameof(termsAndConditions));
    public static string rateUsUrl => Link(nameof(rateUsUrl));
    public static string moreGamesUrl => Link(nameof(moreGamesUrl));
    public static string gameUrl => Link(nameof(gameUrl));
    public static string SocialPageLinkText => Link(nameof(SocialPageLinkText));
    public static string InstagramLinkText => Link(nameof(InstagramLinkText));
    public static string TwitterLinkText => Link(nameof(TwitterLinkText));
    public static string WhatsAppLinkText => Link(nameof(WhatsAppLinkText));
    public static string currentNewAdvancedFullPromotionLinkOfflineCong => Link(nameof(currentNewAdvancedFullPromotionLinkOfflineCong));
    public static string currentNewAdvancedFullPromotionLinkOfflineQuit => Link(nameof(currentNewAdvancedFullPromotionLinkOfflineQuit));
    public static string OfflineCurrentNewAdvancedNewReleaseLinkGift => Link(nameof(OfflineCurrentNewAdvancedNewReleaseLinkGift));
    public static string OfflineCurrentNewAdvancedWithoutNewReleaseLinkGift => Link(nameof(OfflineCurrentNewAdvancedWithoutNewReleaseLinkGift));
    public static string OfflineCurrentNewAdvancedNewReleaseLinkGiftLevelEnd => Link(nameof(OfflineCurrentNewAdvancedNewReleaseLinkGiftLevelEnd));
    public static string OfflineCurrentNewAdvancedWithoutNewReleaseLinkGiftLevelEnd => Link(nameof(OfflineCurrentNewAdvancedWithoutNewReleaseLinkGiftLevelEnd));

    /// <summary>Store pages of the maker's promoted games; the game's page name follows.</summary>
    public static string promotedGamesStoreUrl => Link(nameof(promotedGamesStoreUrl));

    // Support mail
    public static string supportMailAddress => Setting("mail.supportAddress");

    /// <summary>The addresses copied on a support mail, separated by commas.</summary>
    public static string supportMailCopyAddresses => Setting("mail.copyAddresses");

    /// <summary>The game's name as a support mail gives it.</summary>
    public static string supportMailGameName => Setting("mail.gameName");

    // Publisher identifiers
    public static string intertitialAdIdAndroid => Setting("publisher." + nameof(intertitialAdIdAndroid));
    public static string rewardedAdIdAndroid => Setting("publisher." + nameof(rewardedAdIdAndroid));
    public static string rewardedAdIdKeysAndroid => Setting("publisher." + nameof(rewardedAdIdKeysAndroid));
    public static string rewardedInterstitialAdIdKeysAndroid => Setting("publisher." + nameof(rewardedInterstitialAdIdKeysAndroid));
    public static string BannerAdsId => Setting("publisher." + nameof(BannerAdsId));
    public static string appOpenAdIdAndroid => Setting("publisher." + nameof(appOpenAdIdAndroid));

    // The second network's application id and placements (the desktop takes the Android ones)
    public static string secondNetworkGameIdAndroid => Setting("publisher." + nameof(secondNetworkGameIdAndroid));
    public static string secondNetworkInterstitialIdAndroid => Setting("publisher." + nameof(secondNetworkInterstitialIdAndroid));
    public static string secondNetworkRewardedIdAndroid => Setting("publisher." + nameof(secondNetworkRewardedIdAndroid));

    // The mediation network's units
    public static string mediationRewardedId => Setting("publisher." + nameof(mediationRewardedId));
    public static string mediationInterstitialId => Setting("publisher." + nameof(mediationInterstitialId));
    public static string mediationBannerId => Setting("publisher." + nameof(mediationBannerId));

    /// <summary>Hashed ids of the devices the consent service treats as test devices.</summary>
    public static IReadOnlyList<string> consentTestDevices
        => DeploymentSettings.Find("game.publisher." + nameof(consentTestDevices)) is { ValueKind: System.Text.Json.JsonValueKind.Array } list
            ? list.EnumerateArray().Select(e => e.GetString() ?? "").ToArray()
            : [];

    /// <summary>One platform leaderboard id per level (index = level - 1); levels 181 to 200 have none.</summary>
    public static string[] allLeaderBoard => Run.allLeaderBoard;

    /// <summary>The platform id of achievement #n at position n - 1: the achievements of the game's account.</summary>
    public static string[] achievementIds => Run.achievementIds;

    /// <summary>The platform leaderboard of the total of completed levels.</summary>
    public static string totalLevelsLeaderBoard => Setting("publisher.totalLevelsLeaderBoard");

    /// <summary>The cloud leaderboard the development score operations write to.</summary>
    public static string testLeaderboardId => Setting("publisher.testLeaderboardId");

    /// <summary>The scene bundle of the development loader, on a development host.</summary>
    public static string developmentBundleUrl => Link(nameof(developmentBundleUrl));

    /// <summary>
    /// The development loaders and cheat operations work only while this is on: off in every shipped settings file,
    /// so what a player runs never reaches them. A run (a test) may switch it.
    /// </summary>
    public static bool developmentTools { get => Run.developmentTools; set => Run.developmentTools = value; }

    // Secrets: the same on every installation, since the tokens pass between players' devices
    /// <summary>AES key and IV text of the referral, challenge and add-friends link tokens.</summary>
    public static string key => Secret(nameof(key));

    public static string iv => Secret(nameof(iv));

    /// <summary>Key and IV text of promotion referral tokens.</summary>
    public static string keyPromotion => Secret(nameof(keyPromotion));

    public static string ivPromotion => Secret(nameof(ivPromotion));

    /// <summary>Key and IV text of gift-share link tokens.</summary>
    public static string keyLinkDownload => Secret(nameof(keyLinkDownload));

    public static string ivLinkDownload => Secret(nameof(ivLinkDownload));

    /// <summary>The gift-coins service's key; the stored setting "API_KEY" replaces it when present.</summary>
    public static string giftCoinsApiKey => Secret(nameof(giftCoinsApiKey));

    /// <summary>Application key the mediation ad network is initialised with.</summary>
    public static string MediationAppKey => Secret(nameof(MediationAppKey));

    /// <summary>The 51 chapter titles, index = chapter category.</summary>
    internal static string[] chapterTitles => Run.chapterTitles;

    internal static string Setting(string path) => DeploymentSettings.GetString("game." + path);

    internal static string Based(string member, string fixedEnding) => Setting("linkBases." + member) + fixedEnding;

    /// <summary>As <see cref="Based"/>; an empty base means the content server's folder, where the build puts what the link names.</summary>
    internal static string BasedOrContentServer(string member, string fixedEnding)
        => Setting("linkBases." + member) is { Length: > 0 } configured ? configured + fixedEnding : ContentService.DefaultRoot() + "/" + fixedEnding;

    private static string Link(string member) => Setting("links." + member);

    private static string Secret(string member) => Setting("secrets." + member);
}
