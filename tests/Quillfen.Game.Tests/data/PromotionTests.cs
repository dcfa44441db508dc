/*
 * Checks two parts of DataManager: the rotations that choose which promoted game comes next, and
 * the loading of promotion pictures from disk or network. In a rotation test a Generate method
 * names the picture and the matching Update method then moves the place, which it does only when
 * the bundle file is on the device. The picture tests serve a small zip from a loopback server and
 * recognise each picture by its width. Loading ends in a callback some frames later, so those
 * tests run the host until the answer arrives and then look at the answers and at the server's
 * request list.
 */
using System.IO.Compression;
using Quillfen.Engine.Imaging;
using Quillfen.Engine.Net;
using Quillfen.Engine.Testing;
using Quillfen.Engine.UI;
using Quillfen.Game.Tests.Core;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Data;

public class PromotionTests
{
    /// <summary>A promotion bundle holding the named pictures; picture i is i + 1 pixels wide, so a test can tell which one shows.</summary>
    private static byte[] Bundle(params string[] pictures)
    {
        // ZipArchive writes its directory when disposed, so the bytes are taken after the inner
        // block; taken inside it they would be an incomplete zip.
        using var memory = new MemoryStream();
        using (var zip = new ZipArchive(memory, ZipArchiveMode.Create, leaveOpen: true))
        {
            for (int i = 0; i < pictures.Length; i++)
            {
                using Stream entry = zip.CreateEntry(pictures[i]).Open();
                // The entry closes at the end of each pass, which matters because an archive in
                // Create mode allows one open entry at a time.
                entry.Write(new Texture2D(i + 1, 1).EncodeToPNG());
            }
        }
        return memory.ToArray();
    }

    /// <summary>
    /// The widths are 1 for LatestGame0, 2 for LatestGame1 and 3 for NewReleaseGame0; the later
    /// width checks rest on this order.
    /// </summary>
    private static readonly byte[] Pictures = Bundle("LatestGame0.png", "LatestGame1.png", "NewReleaseGame0.png");

    private static LoopbackResponse BundleReply(LoopbackRequest _) => new(200, Pictures, "application/octet-stream");

    private static int ShownWidth(Image image) => ((Texture2D)image.sprite!.texture!).width;

    private static Image NewImage() => new GameObject("Picture").AddComponent<Image>();

    /// <summary>Starts the game with the promotion bundle addresses on <paramref name="server"/>.</summary>
    private static DataManager Start(HeadlessHost host, LoopbackServer server)
    {
        // The addresses are set ahead of the start, so nothing the game fetches while starting
        // goes to another bundle address.
        UtilityData.bundleURL = server.Url + "/main";
        UtilityData.bundleURL1 = server.Url + "/mirror";
        UtilityData.newsNewReleasePromotionNewsPageXmlAndLevelsComingSoon = server.Url + "/NewsPageNewRelease.xml";
        return TitleScene.StartAnswered(host);
    }

    // Rotations

    [Fact]
    public void The_general_rotation_walks_every_list_in_turn_wraps_at_each_end_and_never_picks_the_gift_game()
    {
        using var host = new HeadlessHost();
        DataManager manager = TitleScene.Start(host);
        // Only the presence of this file matters here: without it the rotation would stay on its
        // first game.
        File.WriteAllBytes(manager.localSpriteBundlePath, Pictures);

        var shown = new List<string>();
        var types = new List<FullPromotionType>();
        // One round shows a game from each of the four lists. Thirty rounds exceed the longest
        // list, 28 games, so each list wraps at least once.
        for (int i = 0; i < 4 * 30; i++)
        {
            // The name must be taken before the update moves the place. The update then publishes
            // the link and name of the game just named, not of the one that follows, and the
            // assertion in this loop checks that.
            string name = manager.GenerateSpriteName();
            shown.Add(name);
            manager.UpdatePromotionGeneral();
            types.Add(UtilityData.defaultFullPromotionType);
            (FullPromotionType type, int index) = Parse(name);
            Assert.Equal((manager.GetCurrentIndexLink(type, index), manager.GetCurrentGameName(type, index)), (UtilityData.currentFullPromotionLink, UtilityData.currentGameName));
        }

        // RecommendedGame starts at 1 because place 0 holds the gift game, which this rotation
        // skips. The fifth picture returns to the first list, one place further on.
        Assert.Equal(new[] { "LatestGame0.png", "NewReleaseGame0.png", "RecommendedGame1.png", "TrendingGame0.png", "LatestGame1.png" }, shown.Take(5));
        Assert.Equal(Enumerable.Range(0, 30).SelectMany(_ => Enum.GetValues<FullPromotionType>()), types);
        Assert.Equal(Cycle(0, 16, 30), Indices(shown, "LatestGame"));
        Assert.Equal(Cycle(0, 5, 30), Indices(shown, "NewReleaseGame"));
        // The end is exclusive, so this expects 1 to 22 and then 1 to 8, with 0 never appearing.
        Assert.Equal(Cycle(1, 23, 30), Indices(shown, "RecommendedGame"));
        Assert.Equal(Cycle(0, 28, 30), Indices(shown, "TrendingGame"));
    }

    /// <summary>"TrendingGame27.png" is (TrendingGame, 27).</summary>
    private static (FullPromotionType Type, int Index) Parse(string picture)
    {
        // For "TrendingGame27.png" the first digit is at 12, so the type is the first 12
        // characters and the index is what remains once the 4 characters of ".png" are cut off.
        int digits = picture.IndexOfAny("0123456789".ToCharArray());
        return (Enum.Parse<FullPromotionType>(picture[..digits]), int.Parse(picture[digits..^4]));
    }

    /// <summary>
    /// The filter keeps the order of showing, so the result can be compared with a cycle directly.
    /// </summary>
    private static IEnumerable<int> Indices(List<string> names, string type)
        => names.Select(Parse).Where(p => p.Type.ToString() == type).Select(p => p.Index);

    /// <summary>first, first + 1, ... end - 1, first, ... (count values).</summary>
    private static IEnumerable<int> Cycle(int first, int end, int count) => Enumerable.Range(0, count).Select(i => first + i % (end - first));

    /// <summary>
    /// Walking back from the first place wraps to the last: LatestGame 0 goes to 15.
    /// RecommendedGame wraps at 1 already, going to 22, because place 0 is skipped. A record that
    /// stands on NewReleaseGame passes over that list and continues with RecommendedGame.
    /// </summary>
    [Theory]
    // list and place the record starts at -> picture named, place moved to, list after
    [InlineData(FullPromotionType.LatestGame, 0, "LatestGame15.png", 15, FullPromotionType.RecommendedGame)]
    [InlineData(FullPromotionType.LatestGame, 5, "LatestGame4.png", 4, FullPromotionType.RecommendedGame)]
    [InlineData(FullPromotionType.RecommendedGame, 1, "RecommendedGame22.png", 22, FullPromotionType.TrendingGame)]
    [InlineData(FullPromotionType.RecommendedGame, 2, "RecommendedGame1.png", 1, FullPromotionType.TrendingGame)]
    [InlineData(FullPromotionType.NewReleaseGame, 0, "RecommendedGame22.png", 22, FullPromotionType.TrendingGame)]
    [InlineData(FullPromotionType.TrendingGame, 0, "TrendingGame27.png", 27, FullPromotionType.LatestGame)]
    public void The_rotation_without_new_releases_walks_back_and_names_the_game_it_then_moves_to(
        FullPromotionType type, int index, string picture, int movedTo, FullPromotionType next)
    {
        using var host = new HeadlessHost();
        DataManager manager = TitleScene.Start(host);
        File.WriteAllBytes(manager.localSpriteBundlePath, Pictures);
        GamePromotion record = manager.gameData.gamePromotionWithOutNewReleaseGift;
        record.currentType = type;
        // All four places get the same value, so a row needs just one number, also when the list
        // shown is not the one the record started on.
        record.currentIndexLatestGame = record.currentIndexRecommendedGame = record.currentIndexTrendingGame = record.currentIndexNewReleaseGame = index;

        Assert.Equal(picture, manager.GenerateSpriteNameWithOutNewRelease());
        // The type is read between naming and updating on purpose. Naming can change it, as in the
        // row that starts on NewReleaseGame and shows RecommendedGame, and the update moves it on
        // to the next list.
        FullPromotionType shownType = record.currentType;
        manager.UpdateWithOutNewRelease(shownType);

        Assert.Equal(movedTo, manager.GetCurrentIndex(shownType, record));
        Assert.Equal(next, record.currentType);
        Assert.Equal(manager.GetCurrentGameName(shownType, movedTo), UtilityData.CurrentWithoutNewReleaseGameNameGift);
        Assert.Equal(manager.GetCurrentIndexLink(shownType, movedTo), UtilityData.CurrentWithoutNewReleaseLinkGift);
    }

    [Theory]
    [InlineData(FullPromotionType.LatestGame, 15)]
    [InlineData(FullPromotionType.TrendingGame, 27)]
    [InlineData(FullPromotionType.RecommendedGame, 22)]
    public void Resetting_a_backward_rotation_puts_it_at_its_lists_last_game(FullPromotionType type, int last)
    {
        using var host = new HeadlessHost();
        DataManager manager = TitleScene.Start(host);
        // The method works on the record passed in, so a fresh one serves and the game data is not
        // involved.
        var record = new GamePromotion();

        manager.ResetCurrentIndexGift(type, record);

        Assert.Equal(last, manager.GetCurrentIndex(type, record));
    }

    /// <summary>
    /// There are five new releases, so going back from 0 gives 4, while 3 simply gives 2.
    /// </summary>
    [Theory]
    [InlineData(0, "NewReleaseGame4.png", 4)]
    [InlineData(3, "NewReleaseGame2.png", 2)]
    public void The_new_release_rotation_walks_back_and_wraps_to_the_last_new_release(int index, string picture, int movedTo)
    {
        using var host = new HeadlessHost();
        DataManager manager = TitleScene.Start(host);
        File.WriteAllBytes(manager.localSpriteBundlePath, Pictures);
        manager.gameData.currentNewReleaseIndexGift = index;

        Assert.Equal(picture, manager.GenerateSpriteNameOnlyNewRelease());
        manager.UpdateNewRelease(FullPromotionType.NewReleaseGame);

        Assert.Equal(movedTo, manager.gameData.currentNewReleaseIndexGift);
        Assert.Equal(manager.newReleaseGameName[movedTo], UtilityData.CurrentNewReleaseGameName);
    }

    [Fact]
    public void Without_the_bundle_on_the_device_no_rotation_moves()
    {
        using var host = new HeadlessHost();
        DataManager manager = TitleScene.Start(host);
        // The updates write a label as well, so a Text has to be in place for the check at the
        // end.
        manager.gameTypeText = new GameObject("Type").AddComponent<Text>();

        manager.UpdatePromotionGeneral();
        manager.UpdateWithOutNewRelease(FullPromotionType.LatestGame);
        manager.UpdateNewRelease(FullPromotionType.NewReleaseGame);

        // Equivalent compares member by member, so a record that has not moved must match a newly
        // made one.
        Assert.Equivalent(new GamePromotion(), manager.gameData.gamePromotion);
        Assert.Equivalent(new GamePromotion(), manager.gameData.gamePromotionWithOutNewReleaseGift);
        Assert.Equal(0, manager.gameData.currentNewReleaseIndexGift);
        // The label is written even though no place moved, and it shows the type given to the last
        // call.
        Assert.Equal("New release", manager.gameTypeText.text);
    }

    [Fact]
    public void Every_list_has_the_length_of_its_pictures_and_a_store_page_for_every_game()
    {
        using var host = new HeadlessHost();
        DataManager manager = TitleScene.Start(host);
        foreach (FullPromotionType type in Enum.GetValues<FullPromotionType>())
        {
            int n = UtilityClass.FullPromotionData(type);
            // Counting the names that are not empty catches a list padded with blanks to reach the
            // right length.
            Assert.Equal(n, Enumerable.Range(0, n).Select(i => manager.GetCurrentGameName(type, i)).Count(name => name.Length > 0));
            Assert.All(Enumerable.Range(0, n), i => Assert.True(UtilityClass.IsWebLink(manager.GetCurrentIndexLink(type, i))));
            // One place past the end gives an empty link instead of an exception.
            Assert.Equal("", manager.GetCurrentIndexLink(type, n));
        }
    }

    // Pictures

    [Fact]
    public void A_missing_bundle_comes_from_the_mirror_when_the_main_address_fails_and_a_request_meanwhile_is_answered_false()
    {
        // The main address has no route and fails, and the mirror's answer is held back 300 ms, so
        // the first load is still under way when the second request comes.
        using var server = new LoopbackServer { FaultDelay = TimeSpan.FromMilliseconds(300) };
        server.Route("/mirror", BundleReply);
        server.Inject("/mirror", LoopbackFault.Delay);
        using var host = new HeadlessHost();
        DataManager manager = Start(host, server);
        Image image = NewImage(), other = NewImage();
        var answers = new List<string>();

        manager.LoadOrDownloadSprite("LatestGame1.png", image, ok => answers.Add("first " + ok));
        manager.LoadOrDownloadSprite("LatestGame0.png", other, ok => answers.Add("second " + ok));
        // The refusal arrives within the call itself, before any frame runs. The second request is
        // not queued, which is why its image still has no sprite at the end.
        Assert.Equal(new[] { "second False" }, answers);
        host.RunUntilReal(() => answers.Count == 2, "the first picture");

        Assert.Equal(new[] { "second False", "first True" }, answers);
        // Width 2 is LatestGame1, the picture asked for.
        Assert.Equal(2, ShownWidth(image));
        Assert.Null(other.sprite);
        Assert.Equal(new[] { "/main", "/mirror" }, server.Requests.Select(r => r.Path));
        Assert.False(manager.isDownloading);

        // The bundle stays open for the next picture; nothing is fetched again.
        manager.LoadOrDownloadSprite("NewReleaseGame0.png", other, ok => answers.Add("third " + ok));
        host.RunUntilReal(() => answers.Count == 3, "the third picture");
        Assert.Equal(("third True", 3), (answers[2], ShownWidth(other)));
        Assert.Equal(2, server.Requests.Count);
    }

    [Fact]
    public void A_kept_bundle_that_does_not_open_is_discarded_and_fetched_again()
    {
        using var server = new LoopbackServer();
        server.Route("/main", BundleReply);
        using var host = new HeadlessHost();
        DataManager manager = Start(host, server);
        // The file exists but is no zip, so finding it is not enough: the loader has to try
        // opening it.
        File.WriteAllText(manager.localSpriteBundlePath, "half a download");
        bool? shown = null;

        manager.LoadOrDownloadSprite("LatestGame0.png", NewImage(), ok => shown = ok);
        host.RunUntilReal(() => shown is not null, "the picture");

        Assert.True(shown);
        Assert.Single(server.Requests);
        // The downloaded bytes must have replaced the broken file, or the next start would meet it
        // again.
        Assert.Equal(Pictures, File.ReadAllBytes(manager.localSpriteBundlePath));
    }

    [Fact]
    public void When_both_addresses_fail_the_picture_is_not_shown_and_the_next_request_tries_again()
    {
        using var server = new LoopbackServer();
        using var host = new HeadlessHost();
        DataManager manager = Start(host, server);
        Image image = NewImage();
        var answers = new List<bool>();

        manager.LoadOrDownloadSprite("LatestGame0.png", image, answers.Add);
        host.RunUntilReal(() => answers.Count == 1, "the first answer");
        // The route is added only after the first answer, so that request finds neither address
        // working and the second finds the main one.
        server.Route("/main", BundleReply);
        manager.LoadOrDownloadSprite("LatestGame0.png", image, answers.Add);
        host.RunUntilReal(() => answers.Count == 2, "the second answer");

        Assert.Equal(new[] { false, true }, answers);
        // The second request begins with the main address again and does not stay with the mirror.
        Assert.Equal(new[] { "/main", "/mirror", "/main" }, server.Requests.Select(r => r.Path));
        Assert.Contains(host.Lines, l => l.Text == "Both URLs failed to download the AssetBundle.");
    }

    [Fact]
    public void Pausing_shows_the_next_promoted_game_whose_store_page_the_panel_then_opens()
    {
        using var server = new LoopbackServer();
        server.Route("/main", BundleReply);
        using var host = new HeadlessHost();
        DataManager manager = Start(host, server);
        List<string> opened = OpenedLinks.Record(host);
        RecordingAnalytics analytics = RecordingAnalytics.Install();
        UtilityData.cloudServicesInstantiated = 1;
        manager.canvasObj = new GameObject("PausePanel");
        manager.GamePauseFullPromotionImg = NewImage();
        manager.gameTypeText = new GameObject("Type").AddComponent<Text>();

        manager.CallIfGamePaused();
        // CallIfGamePaused takes no callback, so the test waits for the rotation to leave
        // LatestGame as the sign that the picture was handled.
        host.RunUntilReal(() => manager.gameData.gamePromotion.currentType != FullPromotionType.LatestGame, "the rotation to move on");
        manager.RedirectLink();

        Assert.Equal(1, ShownWidth(manager.GamePauseFullPromotionImg));
        Assert.Equal("Latest game", manager.gameTypeText.text);
        Assert.Equal(1, manager.gameData.gamePromotion.currentIndexLatestGame);
        // The rotation already stands at place 1, yet the link opened is that of place 0, the game
        // on the panel. RedirectLink must therefore follow the game shown and not the current
        // place; the analytics event is held to the same game.
        Assert.Equal(new[] { manager.latestGame[0] }, opened);
        Assert.Equal(new[] { "Promotion_" + manager.latestGameName[0] }, analytics.Events.Select(e => e.Name));
        // Following the link also closes the panel and leaves time running at normal speed.
        Assert.False(manager.canvasObj.activeSelf);
        Assert.Equal(1f, Time.TimeScale);
    }

    [Fact]
    public void A_kept_picture_is_used_and_one_that_no_longer_reads_is_downloaded_again()
    {
        using var server = new LoopbackServer();
        server.Route("/poster.png", _ => new LoopbackResponse(200, new Texture2D(4, 2).EncodeToPNG(), "image/png"));
        using var host = new HeadlessHost();
        DataManager manager = Start(host, server);
        // This must be the very path the manager looks at, or the unreadable file would go
        // unnoticed and the test would only cover a plain download.
        string kept = Path.Combine(host.DataPath, DataManager.FullPromotionFolder, "poster.png");
        Directory.CreateDirectory(Path.GetDirectoryName(kept)!);
        File.WriteAllText(kept, "not a picture");
        var pictures = new List<Texture2D>();

        manager.LoadSavedImage("poster.png", server.Url + "/poster.png", pictures.Add);
        host.RunUntilReal(() => pictures.Count == 1, "the downloaded picture");
        // The second call must be served from the file the first one stored; the single request
        // checked at the end covers both calls.
        manager.LoadSavedImage("poster.png", server.Url + "/poster.png", pictures.Add);
        host.RunUntilReal(() => pictures.Count == 2, "the kept picture");

        Assert.All(pictures, p => Assert.Equal((4, 2), (p.width, p.height)));
        Assert.Single(server.Requests);
    }

    /// <summary>
    /// The flag says whether a request is attempted, not whether it succeeds: the closed port
    /// counts as requested although no picture comes.
    /// </summary>
    [Theory]
    // a picture link from server data ({file}: a picture on this machine, {server}: the loopback server)
    [InlineData("file://{file}", false)]
    [InlineData("{file}", false)]
    [InlineData("ftp://127.0.0.1/poster.png", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("poster.png", false)]
    // A closed port: the request is made and fails as a connection error.
    [InlineData("https://127.0.0.1:9/poster.png", true)]
    [InlineData("http://{server}/poster.png", true)]
    public void A_promotion_picture_link_is_requested_only_over_http_or_https(string link, bool requested)
    {
        using var server = new LoopbackServer();
        server.Route("/poster.png", _ => new LoopbackResponse(200, new Texture2D(4, 2).EncodeToPNG(), "image/png"));
        using var host = new HeadlessHost();
        DataManager manager = Start(host, server);
        // The local file is a real, readable picture, so a row that names it can fail only because
        // of how the link is written.
        string local = Path.Combine(host.DataPath, "private", "photo.png");
        Directory.CreateDirectory(Path.GetDirectoryName(local)!);
        File.WriteAllBytes(local, new Texture2D(4, 2).EncodeToPNG());
        string kept = Path.Combine(host.DataPath, DataManager.FullPromotionFolder, "poster.png");
        var pictures = new List<Texture2D>();
        // Lines logged while starting are skipped, so an earlier failure cannot end the wait
        // below.
        int linesBefore = host.Lines.Count;

        manager.LoadSavedImage("poster.png", link.Replace("{file}", local).Replace("{server}", server.Url["http://".Length..]), pictures.Add);
        // Either a picture or a logged failure ends the wait, as a refused link never calls back
        // with a picture.
        host.RunUntilReal(() => pictures.Count > 0 || host.Lines.Skip(linesBefore).Any(l => l.Text.StartsWith("Failed to download the promotion picture: ")), "the picture's outcome");

        bool refused = host.Lines.Any(l => l.Text.EndsWith(WebRequest.OnlyWeb));
        Assert.Equal(!requested, refused);
        // "http:" with the colon does not match an https link, so this is true for the loopback
        // row alone, the one where a picture arrives and is kept.
        Assert.Equal(link.StartsWith("http:"), pictures.Count == 1 && File.Exists(kept));
        Assert.Equal(link.StartsWith("http:") ? 1 : 0, server.Requests.Count(r => r.Path == "/poster.png"));
    }

    [Fact]
    public void The_full_promotion_bundle_is_fetched_once_and_hands_over_the_named_texture_or_none()
    {
        using var server = new LoopbackServer();
        server.Route("/fullpromotion", BundleReply);
        using var host = new HeadlessHost();
        DataManager manager = Start(host, server);
        UtilityData.FullPromotionBundleUrl = server.Url + "/fullpromotion";
        var answers = new List<Texture2D?>();

        manager.StartCoroutine(manager.LoadAndSaveAssetBundle("LatestGame1.png", answers.Add));
        host.RunUntilReal(() => answers.Count == 1, "the texture from the fetched bundle");
        // The bundle holds no TrendingGame9, so the callback must still come, with null, or a
        // caller would wait forever.
        manager.StartCoroutine(manager.LoadAndSaveAssetBundle("TrendingGame9.png", answers.Add));
        host.RunUntilReal(() => answers.Count == 2, "the answer for a texture the bundle lacks");

        Assert.Equal(2, answers[0]?.width);
        Assert.Null(answers[1]);
        // Only requests for this path are counted, so other fetches by the game do not disturb the
        // check.
        Assert.Single(server.Requests, r => r.Path == "/fullpromotion");
        // The bundle is kept byte for byte as served.
        Assert.Equal(Pictures, File.ReadAllBytes(Path.Combine(host.DataPath, DataManager.FullPromotionFolder, UtilityData.fullPromotionAssetBundleName)));
    }
}
