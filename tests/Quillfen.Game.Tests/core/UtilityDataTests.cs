/*
 * Pins the static settings in UtilityData: their starting values, table lengths, and the form of
 * names, ids, keys and links. Because the fields are static, a change made in one test would leak
 * into the next, so each test creates a HeadlessHost, whose creation brings the listed values
 * back. The first test proves that reset, and the others rely on it. Values that vary by
 * deployment are checked by pattern, length or ending, while the rest are compared exactly.
 */
using Quillfen.Engine.Testing;
using UTF;

namespace Quillfen.Game.Tests.Core;

public class UtilityDataTests
{
    [Fact]
    public void Every_run_starts_again_from_the_listed_values()
    {
        // The first host is disposed at the end of this block, so the dirty values must be cleared
        // by the time the second host exists.
        using (new HeadlessHost())
        {
            UtilityData.isStart = true;
            UtilityData.DisableMediationAds = false;
            UtilityData.bADBlockDetected = 1;
            UtilityData.LocalizationLevelFilePathPrimary = UtilityData.RULocalizationLevelFilePathPrimary;
            // This and the array write below change contents in place. A reset that only put back
            // the same references would keep QF7 in the list and 99 in the array.
            UtilityData.earlyAccessCategory.Add(EnumLevelCategory.QF7);
            UtilityData.offlineLevels[1] = 99;
            Assert.True(UtilityClass.IsEarlyAccessCategory(EnumLevelCategory.QF7));
        }

        using var next = new HeadlessHost();
        Assert.False(UtilityData.isStart);
        Assert.True(UtilityData.DisableMediationAds);
        Assert.Equal(-1, UtilityData.bADBlockDetected);
        // Only a move away from the RU path is checked here; the exact default is pinned in the
        // links test.
        Assert.NotEqual(UtilityData.RULocalizationLevelFilePathPrimary, UtilityData.LocalizationLevelFilePathPrimary);
        Assert.Empty(UtilityData.earlyAccessCategory);
        Assert.Equal(new[] { 0, 26 }, UtilityData.offlineLevels);
        Assert.Equal((StorePageID.Coin, 1, 5, "2", DateTime.MinValue),
            (UtilityData.StorePageID, UtilityData.LEVEL_END_REWARD_VALUE, UtilityData.FREE_SPIN_COUNT, UtilityData.checkNewReleaseOrBetaRelease, UtilityData.LastAdTime));
    }

    [Fact]
    public void Per_chapter_tables_have_their_listed_lengths()
    {
        using var host = new HeadlessHost();

        Assert.Equal(57, UtilityData.totalAchievementsText.Length);
        // The first 17 counts are listed one by one and the remaining 40 must be zero, so a new
        // chapter's count means updating both this list and the slice below.
        Assert.Equal(new[] { 8, 7, 5, 5, 5, 7, 6, 11, 12, 11, 5, 4, 5, 0, 0, 0, 4 }, UtilityData.totalAchievementsText[..17]);
        Assert.All(UtilityData.totalAchievementsText[17..], n => Assert.Equal(0, n));
        Assert.Equal(56, UtilityData.ratingText.Length);
        // Eleven ratings are listed, and the other 45 of the 56 share "4.6".
        Assert.Equal(new[] { "4.6", "4.7", "4.7", "4.1", "4.1", "4.5", "4.3", "4.5", "4.6", "4.2", "4.5" }, UtilityData.ratingText[..11]);
        Assert.All(UtilityData.ratingText[11..], r => Assert.Equal("4.6", r));
        Assert.Equal(12, UtilityData.viewersText.Length);
    }

    [Fact]
    public void Deployment_names_and_ids_have_their_form()
    {
        using var host = new HeadlessHost();

        string[] names = UtilityData.AchievementsNames;
        Assert.Equal(53, names.Length);
        // The first 43 names are words joined by underscores with a number at the end. The last
        // ten are exact, Common_Achievement_1 to Common_Achievement_10, making 53 in all.
        Assert.All(names[..43], n => Assert.Matches("^[A-Za-z0-9]+(_[A-Za-z0-9]+)*_[0-9]+$", n));
        Assert.Equal(Enumerable.Range(1, 10).Select(i => "Common_Achievement_" + i), names[43..]);

        string[] boards = UtilityData.allLeaderBoard;
        Assert.Equal(219, boards.Length);
        for (int i = 0; i < boards.Length; i++)
        {
            // Indexes 180 to 199 must stay as 20 empty entries. Removing them would shift the
            // boards from 200 on and fail both this check and the length of 219.
            if (i is >= 180 and <= 199) Assert.Equal("", boards[i]);
            else Assert.InRange(boards[i].Length, 18, 19);
        }

        Assert.Matches("^[a-z0-9]+$", UtilityData.gameName);
        Assert.EndsWith(".png", UtilityData.newAdvancedPromotionGameName);
        Assert.Matches("^[0-9a-fA-F]{9}$", UtilityData.MediationAppKey);
        foreach ((string key, string iv) in new[] { (UtilityData.key, UtilityData.iv), (UtilityData.keyPromotion, UtilityData.ivPromotion), (UtilityData.keyLinkDownload, UtilityData.ivLinkDownload) })
        {
            Assert.Matches("^[0-9]{16}$", key);
            // Each iv here repeats its key, so changing one of a pair without the other fails the
            // test.
            Assert.Equal(key, iv);
        }
        Assert.Equal(16, Zarvo_Plim.SaveFileCipher.encryptionKey.Length);
        Assert.Equal(16, Zarvo_Plim.SaveFileCipher.iv.Length);
    }

    /// <summary>
    /// Only the scheme and the ending are fixed, so the host part may differ between deployments
    /// while the paths the game appends to stay the same.
    /// </summary>
    [Fact]
    public void Deployment_links_keep_their_fixed_endings()
    {
        using var host = new HeadlessHost();

        (string Link, string Ending)[] links =
        {
            (UtilityData.TimerServerLink, "Timer.php?"),
            (UtilityData.apiUrl, "/json/"),
            (UtilityData.TrackLevelURL, "/CommonAnalytics/DailyActiveUsers/track_level.php"),
            (UtilityData.TrackDailyLoginURL, "/CommonAnalytics/DailyActiveUsers/track_login.php"),
            (UtilityData.TrackInstallURL, "/CommonAnalytics/DailyActiveUsers/track_install.php"),
            (UtilityData.ProgressUpdateURL, "/CommonAnalytics/UpdateProgress/allGames_update_progress.php"),
            (UtilityData.ReferralLink, "/commonrefferal?gameid=" + UtilityData.gameName + "&referrer="),
            (UtilityData.AddFriendsLink, "?addfriends="),
            (UtilityData.LocalizationLevelFilePathAlternative, "languagesheet/localization_assetbundle_level_"),
            (UtilityData.RULocalizationLevelFilePathAlternative, "languagesheet/localization_assetbundle_level_"),
            (UtilityData.CommonShaderZarvoPath, "commonassets/"),
            (UtilityData.RUEaredCoinsPuzzleShaderZarvoPath, "earncoingames1/"),
            (UtilityData.customLoadMiniGameAlternative, "earncoingamesnew3/"),
            (UtilityData.FullPromotionBundleUrl, "fullpromotion"),
            (UtilityData.newsNewReleasePromotionNewsPageXmlAndLevelsComingSoon, "NewsPageNewRelease.xml"),
        };

        Assert.All(links, l =>
        {
            Assert.EndsWith(l.Ending, l.Link);
            Assert.StartsWith("https://", l.Link);
        });
        // The level texts' first address is left empty in the settings: the build's packages folder, the content server.
        Assert.Equal(Quillfen.Engine.Content.ContentService.DefaultRoot() + "/languagesheet/localization_assetbundle_level_", UtilityData.LocalizationLevelFilePathPrimary);
        // These links have no agreed ending, so only their scheme is checked.
        Assert.All(new[] { UtilityData.privacyPolicy, UtilityData.rateUsUrl, UtilityData.defaultPromotionImgUrl, UtilityData.linkForUpdatePopUp },
            l => Assert.StartsWith("https://", l));
    }
}
