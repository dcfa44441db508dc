/*
 * Drives the level-end page by taps on scene paths and checks which promotion, social, reward,
 * offer and rating panels open and close. Finished does the shared setup: it sets service options
 * and promotion addresses, opens the HUD, ends a level and waits until the page has made its
 * reward check. Server stands in for the promotion host on loopback, while recorders catch opened
 * links, analytics and shares. Much of the setup lives in static state, so values a test depends
 * on must be set before the step that reads them.
 */
using System.IO.Compression;
using Promotion;
using Quillfen.Engine.Imaging;
using Quillfen.Engine.Net;
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Core;
using Quillfen.Game.Tests.Data;
using Quillfen.Platform;
using Quillfen.Platform.GameServices;
using Quillfen.Platform.Share;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Hud;

/// <summary>The level-end page's promotion and social panels, each shown by its rule and driven by real taps.</summary>
public class LevelEndPanelsTests
{
    /// <summary>
    /// One id serves as the scratch game's key in latestGames and as the template's file name in
    /// the bundle, so the two must stay equal.
    /// </summary>
    private const string Featured = "featured_game";

    // A promotion as the studio's bundle holds it: it completes by itself after its time, or by its exit.
    private const string PromotionTemplate = """
        objects:
          - name: FeaturedPromotion
            rect: { anchor: stretch }
            image: { art: panel/gold }
            Promotion.PromotionManager: { ExitButton: ./Exit, LevelLoadingBtn: ./Play }
            children:
              - { name: Exit, rect: { anchor: topRight, size: [80, 80] }, image: { art: button/red }, button: {} }
              - { name: Play, rect: { anchor: bottom, size: [300, 90] }, image: { art: button/green }, button: {} }
        """;

    private static GameData Game => DataManager.Instance.gameData;

    /// <summary>
    /// A path that finds nothing counts as not shown, and an object under an inactive parent
    /// doesn't count as shown either.
    /// </summary>
    private static bool Shown(string path) => GameObject.Find(path) is { activeInHierarchy: true };

    /// <summary>
    /// The promotion server: the promoted-games feed, the pictures bundle (the featured game's picture) and the
    /// in-level promotion bundle (the featured game's promotion).
    /// </summary>
    private static LoopbackServer Server()
    {
        var server = new LoopbackServer();
        server.Route("/a/promotion_data.xml", "<apps/>");
        server.Route("/a/fullpromotionimages", _ => new LoopbackResponse(200, Zip(("Featured Game.png", new Texture2D(4, 4).EncodeToPNG()))));
        // The bundle is a zip whose entry is named after the featured id plus .template.yaml and
        // holds the promotion as text.
        server.Route("/a/" + PromotionPrefabLoader.BundleFile, _ => new LoopbackResponse(200, Zip((Featured + ".template.yaml", System.Text.Encoding.UTF8.GetBytes(PromotionTemplate)))));
        return server;
    }

    private static byte[] Zip(params (string Name, byte[] Bytes)[] entries)
    {
        using var memory = new MemoryStream();
        // The archive has to be disposed before ToArray, since closing it writes the zip's
        // directory; leaveOpen keeps the memory stream usable after that.
        using (var zip = new ZipArchive(memory, ZipArchiveMode.Create, leaveOpen: true))
            foreach ((string name, byte[] bytes) in entries)
            {
                using Stream entry = zip.CreateEntry(name).Open();
                entry.Write(bytes);
            }
        return memory.ToArray();
    }

    /// <summary>
    /// Finishes <paramref name="level"/> in <paramref name="seconds"/> through the HUD (the promotion addresses on
    /// <paramref name="server"/> when given, the featured game in the promoted-games list) and opens its level-end page.
    /// </summary>
    private static CongratulationPage Finished(HeadlessHost host, int level, int seconds = 300, LoopbackServer? server = null, bool signedOut = false)
    {
        // Both addresses are set before the HUD opens. The fallback points at /b/, for which
        // Server defines no route, so content comes from the primary address.
        if (server is not null) (UtilityData.AdvancedPromotionPrimary, UtilityData.AdvancedPromotionFallback) = (server.Url + "/a/", server.Url + "/b/");
        PlatformServices.Current.GameServicesOptions = new GameServicesOptions { SignedOut = signedOut };
        GameManager hud = HudRoom.Open(host, level);
        // The list is filled once the HUD room is open, and before the level ends, so the page
        // finds the featured game when it loads.
        ScratchCardManager.Instance!.latestGames = [new ScratchGameData("Featured Game", "https://store.quillfen.example/featured", Featured)];
        hud.LoadCongratulationsPage(0, seconds);
        CongratulationPage page = HudRoom.LevelEndPage(host);
        // Runs just past the delay of the reward check, so callers meet a page that has already
        // decided whether to show its reward.
        host.RunFor(CongratulationPage.RewardCheckDelay + 0.1f);
        return page;
    }

    [Theory]
    [InlineData(28, true)]    // up to two levels past the built-in level 26: the promoted game
    [InlineData(29, false)]   // after them: the promotion rotation and the new release
    public void The_first_levels_show_the_promoted_game_and_later_levels_the_promotion_rotation(int level, bool firstLevels)
    {
        using var host = new HeadlessHost();
        CongratulationPage page = Finished(host, level);
        // Recording starts once the page is up, so the list holds just the links opened by the
        // taps below.
        List<string> opened = OpenedLinks.Record(host);
        // The reward panel lies over the page, so it is closed before the pictures beneath it are
        // tapped.
        host.Tap("/Page/Reward/Panel/Close");                  // chapter 2's level reward comes first

        Assert.Equal((firstLevels, !firstLevels), (Shown("/Page/Left/FirstLevels"), Shown("/Page/Left/LaterLevels")));
        if (firstLevels)
        {
            host.Tap("/Page/Left/FirstLevels/Picture");
            Assert.True(Shown("/Page/PopUps/PromotionGamesPanel"), "the promoted game asks before it leaves the game");
            host.Tap("/Page/PopUps/PromotionGamesPanel/Yes");
            // The picture comes from a list, so the test accepts any link in it and then requires
            // that exactly this link was opened.
            Assert.Contains(page.currentLink, page.PromoImgListAndroid.Select(p => p.imageLink));
            Assert.Equal([page.currentLink], opened);
            host.Tap("/Page/Left/FirstLevels/MoreGames");
            Assert.True(Shown("/Page/PopUps/MoreGamesPanel"));
            return;
        }
        host.Tap("/Page/Left/LaterLevels/Picture");
        // Here the picture opens its link directly, without the question asked on the first
        // levels.
        Assert.Equal([UtilityData.currentNewAdvancedFullPromotionLink], opened);
        host.Tap("/Page/Left/LaterLevels/NewRelease");
        Assert.True(Shown("/Page/NewRelease/Panel/Games/Games/NewRelease"), "the new-release panel shows the studio's two games");
        host.Tap("/Page/NewRelease/Panel/Close");
        Assert.False(Shown("/Page/NewRelease"));
    }

    [Theory]
    [InlineData(false, 300, true)]
    [InlineData(true, 300, false)]   // a signed-out player has no board
    [InlineData(false, 60, false)]   // a minute or less is not reported, so no times come back
    public void The_board_button_shows_once_the_best_times_arrived_for_a_signed_in_player(bool signedOut, int seconds, bool shown)
    {
        using var host = new HeadlessHost();
        Finished(host, level: 12, seconds, signedOut: signedOut);
        if (!shown)
        {
            // An absent button has no event to wait for, so the test gives the service half a
            // second of real time and then looks.
            host.RunForReal(0.5);
            Assert.False(Shown("/Page/Side/Board"));
            return;
        }
        // The times come back from the web service on its own thread: on a busy machine that takes a while.
        host.RunUntilReal(() => Shown("/Page/Side/Board"), "the board button");
        host.Tap("/Page/Side/Board");
        Assert.True(Shown("/Page/Board/Panel/Rows/Own"), "the board opens on the player's own time");
        Assert.Equal("12", GameObject.Find("/Page/Board/Panel/Level/Number")!.GetComponent<Quillfen.Engine.UI.Text>()!.text);
        host.Tap("/Page/Board/Panel/Close");
        Assert.False(Shown("/Page/Board"));
    }

    [Fact]
    public void The_sign_in_panel_opens_from_its_button_closes_on_later_and_once_signed_in()
    {
        using var host = new HeadlessHost();
        Finished(host, level: 12);

        Assert.False(Shown("/Page/SignIn"));
        host.Tap("/Page/Side/SignIn");
        host.Tap("/Page/SignIn/Panel/Later");
        Assert.False(Shown("/Page/SignIn"));

        // Opened a second time because Later closed the panel; this round ends by signing in.
        host.Tap("/Page/Side/SignIn");
        host.Tap("/Page/SignIn/Panel/SignIn");
        // The panel closes when the sign-in completes, which takes real time, so the test polls
        // instead of advancing game time.
        host.RunUntilReal(() => !Shown("/Page/SignIn"), "the sign-in's completion");
        Assert.True(PlatformServices.Current.CloudAccounts.IsSignedIn);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]    // switched off by the setting
    public void The_scratch_card_entry_shows_with_the_featured_game_s_picture_and_opens_the_card(bool disabled, bool shown)
    {
        using LoopbackServer server = Server();
        using var host = new HeadlessHost();
        // The setting is static, so it is written in both rows; otherwise the row that expects the
        // entry could inherit true from the other.
        UtilityData.DisableScratchCard = disabled;
        Finished(host, level: 12, server: server);
        host.RunFor(1f);
        if (shown) host.RunUntilReal(() => Shown("/Page/Left/Scratch/Entry"), "the scratch-card entry");
        else host.RunForReal(0.5);

        Assert.Equal(shown, Shown("/Page/Left/Scratch/Entry"));
        if (!shown) return;
        host.Tap("/Page/Left/Scratch/Entry");
        Assert.True(Shown("/Page/ScratchCard"));
    }

    [Fact]
    public void The_share_button_shares_a_picture_of_the_page_without_its_buttons_and_the_referral_link()
    {
        using var host = new HeadlessHost();
        Finished(host, level: 12);
        var shared = new List<ShareRequest>();
        // Replaces the platform's share sheet before the tap, so the request lands in the list
        // instead of opening a system dialog.
        PlatformServices.Current.Share = new RecordingShare(shared);
        LevelCompleteRewardShare share = EngineObject.FindObjectOfType<LevelCompleteRewardShare>()!;

        host.Tap("/Page/Side/Share");
        host.RunFrames(1);
        Assert.False(Shown("/Page/Side"), "the buttons are put away for the picture");
        // The share comes some frames after the tap, once the picture is taken, hence the wait of
        // up to 3 s.
        host.RunUntil(() => shared.Count == 1, 3f, "the share");

        // The side buttons, the left column and the card's buttons must all be back once the share
        // has gone out.
        Assert.True(Shown("/Page/Side") && Shown("/Page/Left") && Shown("/Page/Card/Buttons/Home"));
        // The text ends with the page's own token, appended directly to the referral link.
        Assert.Equal(ShareLinks.ScreenshotText + UtilityData.ReferralLink + share.myToken, shared[0].Text);
        Assert.Equal("image/png", Assert.Single(shared[0].Files).MimeType);
        Assert.True(TitleScene.OnDisk().gameData.IsUserShareThroughLink);
    }

    [Fact]
    public void Each_social_button_is_counted_and_opens_the_studio_s_social_page()
    {
        using var host = new HeadlessHost();
        Finished(host, level: 12);
        List<string> opened = OpenedLinks.Record(host);
        RecordingAnalytics analytics = RecordingAnalytics.Install();

        foreach (string button in new[] { "Friends", "Photos", "Videos", "Posts", "Chat" }) host.Tap("/Page/Side/Follow/Buttons/" + button);

        // All five buttons lead to the same address, so the link list can't tell them apart; the
        // event names below do.
        Assert.Equal(Enumerable.Repeat(UtilityData.SocialPageLinkText, 5), opened);
        // Takes the first word of each analytics line and keeps the promotion events, so other
        // events logged meanwhile don't disturb the comparison.
        Assert.Equal(["FACEBOOK_CONG_PROMOTION", "INSTAGRAM_CONG_PROMOTION", "YOUTUBE_CONG_PROMOTION", "TWITTER_CONG_PROMOTION", "WHATSAPP_CONG_PROMOTION"],
            analytics.Lines.Select(l => l.Split(' ')[0]).Where(e => e.EndsWith("_CONG_PROMOTION", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(true)]     // the promotion arrives, plays its time and closes the reward panel
    [InlineData(false)]    // offline nothing arrives; the wait's skip closes the panel
    public void Declining_the_level_reward_through_the_studio_s_promotion_closes_the_panel_once_it_is_done(bool online)
    {
        using LoopbackServer server = Server();
        // Just the bundle's route fails; the feed and the pictures still answer, so the page
        // itself loads as in the online row.
        if (!online) server.Inject("/a/" + PromotionPrefabLoader.BundleFile, LoopbackFault.NotFound);
        using var host = new HeadlessHost();
        Finished(host, level: 27, server: server);
        // Read after the level end, so the final comparison covers the promotion and its closing
        // alone.
        int gold = Game.GoldCoinCount;
        Assert.True(Shown("/Page/Reward/Panel"), "chapter 2's first completion offers its reward");

        host.Tap("/Page/Reward/Panel/Promotion");
        Assert.True(Shown("/Page/Reward/PromotionWait"), "the reward panel waits behind the promotion");
        if (online)
        {
            host.RunUntilReal(() => EngineObject.FindObjectOfType<PromotionManager>() is not null, "the promotion");
            // The promotion object arrives in real time, but its closing time runs on the host's
            // clock, so the two waits use different calls.
            host.RunFor(UtilityData.SecondForPromotionClose + 0.1f);
        }
        else
        {
            host.RunForReal(0.5);
            Assert.True(Shown("/Page/Reward/PromotionWait"), "with no promotion the wait stays until skipped");
            host.Tap("/Page/Reward/PromotionWait/Skip");
        }

        Assert.False(Shown("/Page/Reward"));
        // Raises completion a second time after the panel has closed: it must neither reopen the
        // panel nor change the gold.
        PromotionPrefabLoader.Instance!.RaiseCompleted();      // a promotion completes again when its exit is pressed
        Assert.False(Shown("/Page/Reward"));
        Assert.Equal(gold, Game.GoldCoinCount);
    }

    private sealed class RecordingShare(List<ShareRequest> shared) : IShareSheet
    {
        public void Share(ShareRequest request, Action<ShareResult>? completion = null)
        {
            shared.Add(request);
            // Reports success at once within the call, so the page's follow-up work runs without a
            // wait for a user.
            completion?.Invoke(ShareResult.Shared);
        }
    }

    [Theory]
    [InlineData(34, true)]    // the ninth level of chapter 2 (26 to 50)
    [InlineData(35, false)]
    public void The_page_offers_rating_the_level_the_piggy_bank_and_at_every_ninth_level_the_store_s_offers(int level, bool offer)
    {
        using var host = new HeadlessHost();
        Finished(host, level);
        // The offer opens a moment after the page, so its presence or absence is judged after a
        // further 1.5 s.
        host.RunFor(1.5f);
        Assert.Equal(offer, Shown("/Page/Offer"));
        if (offer)
        {
            host.Tap("/Page/Offer/Panel/Body/Open");
            Assert.True(Shown("/Page/Store") && Shown("/Page/Store/Panel/OfferPage"), "the offer opens the store's offer packs");
            host.Tap("/Page/Store/Panel/OfferPage/Close");
            host.Tap("/Page/Store/Panel/Close");
        }
        // Whether a reward is waiting depends on the level, so it is closed if present to free the
        // buttons below.
        if (Shown("/Page/Reward")) host.Tap("/Page/Reward/Panel/Close");

        host.Tap("/Page/TopBar/PiggyBank");
        Assert.True(Shown("/Page/PiggyBank/Panel"), "the piggy bank opens over the page");
        host.PressKey(Quillfen.Engine.Input.KeyCode.Escape);
        Assert.False(Shown("/Page/PiggyBank/Panel"));

        host.Tap("/Page/Card/Rate");
        // The second tap replaces the first: after star 2 and then star 5, all five stars must be
        // gold.
        foreach (int star in new[] { 2, 5 }) host.Tap("/Page/Rating/Panel/Stars/Star" + star);
        Assert.Equal([true, true, true, true, true], Enumerable.Range(1, 5).Select(i => Shown($"/Page/Rating/Panel/Stars/Star{i}/Gold")).ToArray());
        host.Tap("/Page/Rating/Panel/Submit");
        Assert.True(Shown("/Page/Rating/Panel/Thanks"));
        // The thanks stay for about a second and then the rating panel closes by itself.
        host.RunFor(1.1f);
        Assert.False(Shown("/Page/Rating"));
    }
}
