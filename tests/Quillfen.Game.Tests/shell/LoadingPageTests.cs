/*
 * Tests the loading page against a real HTTP server on this machine: level downloads, text
 * bundles, daily puzzles, custom mini-games, retries and failure notices. LevelServer packs small
 * scenes into packages and serves them, with faults injected per path. OpenLevel starts the game,
 * points its addresses at that server and hands over to Visit, which plays frames and collects the
 * percentages shown. The tests then compare the active scene, the request counts and the saved
 * game data. The addresses are static fields, so they are set after the title start and before the
 * page is shown.
 */
using System.Diagnostics;
using System.IO.Compression;
using Quillfen.Engine.Content;
using Quillfen.Engine.Scenes;
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Data;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Shell;

/// <summary>
/// The downloads here run over sockets and the waits use wall-clock time, so the class joins a
/// named collection; xUnit does not run the tests of one collection in parallel with each other.
/// </summary>
[Collection(RealTimeCollection.Name)]
public class LoadingPageTests
{
    /// <summary>
    /// TextPath, the default zip entry Localization_Level_5 and the key QF5_Door spell the 5 out,
    /// so a change here has to be made there too.
    /// </summary>
    private const int Level = 5;
    private const string Fixture = "LoadingFixture";

    /// <summary>
    /// A content server on this machine with the packages of levels 5 and 6 under "/content" and level 5's text
    /// bundle under "/text"; the level text addresses point there.
    /// </summary>
    private sealed class LevelServer : IDisposable
    {
        /// <summary>
        /// The GUID gives each server its own folder, so Dispose can delete the tree without
        /// touching another test's files.
        /// </summary>
        private readonly string _root = Path.Combine(Path.GetTempPath(), "quillfen-levels-" + Guid.NewGuid().ToString("N"));

        public LevelServer()
        {
            // Level 6 is packed as well because opening level 5 starts a background fetch of the
            // next level, and one test waits for that fetch to be recorded.
            foreach (int level in new[] { Level, Level + 1 })
            {
                // The folder directly under "source" gives the package its key: "level_5" here is
                // what PackagePath and Folder look up in the catalog. Renaming it makes their
                // Single calls throw.
                string scene = Path.Combine(_root, "source", "level_" + level, "Assets/QF/Level " + level + "/Scenes/QF_" + level + ".scene.yaml");
                Directory.CreateDirectory(Path.GetDirectoryName(scene)!);
                File.WriteAllText(scene, "objects:\n  - { name: LevelRoom" + level + " }\n");
            }
            string puzzle = Path.Combine(_root, "source", "earned_coins_p5", "Assets/QF/Earned Coins/Earned Coins P5/Scenes/QF_EarnedCoins_P5.scene.yaml");
            Directory.CreateDirectory(Path.GetDirectoryName(puzzle)!);
            File.WriteAllText(puzzle, "objects:\n  - { name: DailyPuzzle5 }\n");
            Catalog = ContentPacker.Pack(Path.Combine(_root, "source"), Path.Combine(_root, "served", "content"));
            // The server's root is "served", so the packages written to served/content answer
            // under /content. The text bundle has no file there; the route below builds it in
            // memory for each request, and a test can replace that route with its own.
            Server = new LoopbackServer(Path.Combine(_root, "served"));
            Server.Route(TextPath, _ => new LoopbackResponse(200, TextBundle()));
        }

        public LoopbackServer Server { get; }

        public ContentCatalog Catalog { get; }

        public string PackagePath(int level) => "/content/" + Catalog.Packages.Single(p => p.Key == "level_" + level).File;

        public string PuzzlePath => "/content/" + Catalog.Packages.Single(p => p.Key == "earned_coins_p5").File;

        public string Folder(int level) => Catalog.Packages.Single(p => p.Key == "level_" + level).Folder;

        /// <summary>
        /// Callers run this after the title start and before host.LoadScene(Fixture), because the
        /// fixture scene is registered by its last line and cannot be loaded by name until then.
        /// </summary>
        public void Use(HeadlessHost host)
        {
            ContentManager.contentRoot = Server.Url + "/content";
            UtilityData.LocalizationLevelFilePathPrimary = Server.Url + "/text/" + UtilityData.LOCALIZATION_FILE_NAME;
            // Nothing is put under /text-mirror, so a level's texts can come from the primary
            // address alone, and a bad bundle there is not made good by the second address.
            UtilityData.LocalizationLevelFilePathAlternative = Server.Url + "/text-mirror/" + UtilityData.LOCALIZATION_FILE_NAME;
            host.Runtime.Scenes.Register(new SceneFile(Path.Combine(AppContext.BaseDirectory, "shell", "Fixture", Fixture + ".scene.yaml")));
        }

        public const string TextPath = "/text/" + UtilityData.LOCALIZATION_FILE_NAME + "5";

        /// <summary>
        /// The defaults make a bundle the game accepts for level 5. Passing another entry or
        /// language gives a zip that is intact but lacks the table or the language the player
        /// needs, which tests the content check apart from the zip's own checksum.
        /// </summary>
        public static byte[] TextBundle(string entry = "Localization_Level_5", string language = "1")
            => Zip(entry, $$"""{ "languages": [ { "languageCode": "{{language}}", "keyValues": [ { "key": "QF5_Door", "value": "Cellar door" } ] } ] }""");

        /// <summary>
        /// The server stops first, since it serves files out of the folder that is deleted next.
        /// </summary>
        public void Dispose()
        {
            Server.Dispose();
            Directory.Delete(_root, recursive: true);
        }
    }

    private sealed record Run(List<string> Percents, DataManager Data, LoadingPage Page);

    /// <summary>Opens level 5 from the fixture screen and plays frames until the page has gone or shows its failure, noting every percentage shown.</summary>
    private static Run OpenLevel(HeadlessHost host, LevelServer content)
    {
        DataManager data = TitleScene.StartAnswered(host);
        content.Use(host);
        return Visit(host, data);
    }

    /// <summary>The same from the fixture screen of a game already started: a later visit of the level.</summary>
    private static Run Visit(HeadlessHost host, DataManager data)
    {
        host.LoadScene(Fixture);
        host.RunFrames(1);
        (data.gameData.CurrentLevel, data.gameData.currentlyPlayingLevel, data.gameData.isPlayerInLevel) = (Level, Level, 1);
        // These fields stand in for what the menu's Play button sets before it shows the page.
        // Because isPlayerInLevel begins at 1, the 0 that the failure test reads afterwards must
        // have been written by the failed load.
        data.gameData.CurrentLevelCategory = EnumLevelCategory.QF1;
        LoadingPage page = MenuRun.Find("/Caller/Loading").GetComponent<LoadingPage>()!;
        page.LevelNumber = Level;
        page.showLoadingPage(UtilityData.LOADLEVELONLINEID);

        var percents = new List<string>();
        var clock = Stopwatch.StartNew();
        // Running out of the 20 seconds does not throw: the loop ends, and the caller's assertions
        // on scene and panel report what was missing.
        while (clock.Elapsed < TimeSpan.FromSeconds(20))
        {
            host.RunFrames(1);
            // The scene is checked before the page is read, because the page belongs to the
            // fixture screen and is gone once the level's scene has replaced it.
            if (SceneManager.GetActiveScene().name != Fixture) break;
            string shown = page.progressText!.text;
            // Repeats are dropped only against the last entry: frames showing 0%, 0%, 80% give "0%
            // 80%", while a bar that fell back to 0% would add it again and fail the comparison.
            // The failure panel is tested afterwards, so the last percentage before a failure is
            // still noted.
            if (percents.Count == 0 || percents[^1] != shown) percents.Add(shown);
            if (page.failedPanel!.activeSelf) break;
            Thread.Sleep(2);
        }
        return new Run(percents, data, page);
    }

    /// <summary>
    /// The 30% step appears only when the first server has failed and the second is tried, so the
    /// percentages also show which way the load went.
    /// </summary>
    [Theory]
    [InlineData(LoopbackFault.None, 1, "0% 80% 100%")]
    [InlineData(LoopbackFault.NotFound, 1, "0% 30% 80% 100%")]
    public void A_downloaded_level_opens_from_the_first_server_or_after_one_retry_on_the_second(LoopbackFault fault, int faults, string percents)
    {
        using var content = new LevelServer();
        if (fault != LoopbackFault.None) content.Server.Inject(content.PackagePath(Level), fault, faults);
        using var host = new HeadlessHost();

        Run run = OpenLevel(host, content);
        // The level 6 fetch goes on after level 5 has opened, so it is awaited here before its
        // folder is looked up below.
        host.RunUntilReal(() => run.Data.gameData.levelAndFolders.Any(f => f.Level == Level + 1), "the background fetch of level 6");

        Assert.Equal("QF_5", SceneManager.GetActiveScene().name);
        Assert.NotNull(GameObject.Find("/LevelRoom5"));
        Assert.Equal(percents, string.Join(' ', run.Percents));
        GameData game = run.Data.gameData;
        Assert.Equal(content.Folder(Level), game.levelAndFolders.Single(f => f.Level == Level).Folder);
        // The background fetch goes through the chapter download manager, which records the level's fixed cache folder.
        Assert.Equal(AddressableBundleName.BundleName[Level + 1], game.levelAndFolders.Single(f => f.Level == Level + 1).Folder);
        Assert.Contains(Level, game.DownloadedQFLevels);
        Assert.DoesNotContain(Level, game.DownloadingQFLevels);
        Assert.Equal("Cellar door", LocalizationManager.Localize("QF5_Door"));
        // Without a fault the product is 0 and one request is expected; with one NotFound it is 1
        // + 1 * 1 = 2, the failed request and the retry.
        Assert.Equal(1 + faults * (fault == LoopbackFault.None ? 0 : 1), content.Server.Requests.Count(r => r.Path == content.PackagePath(Level)));
    }

    /// <summary>
    /// With stored false the server's first answer is bad: the first visit fails and a second one
    /// fetches a good bundle. With stored true the bad bundle already lies on disk and the server's
    /// answers are good, so a single visit has to discard the file and fetch once.
    /// </summary>
    [Theory]
    [InlineData("damaged", false)]
    [InlineData("without the level's table", false)]
    [InlineData("without the player's language", false)]
    [InlineData("damaged", true)]
    public void A_text_bundle_that_fails_its_check_is_not_kept_and_is_fetched_again(string fault, bool stored)
    {
        byte[] bad = fault switch
        {
            "damaged" => Damaged(LevelServer.TextBundle()),
            "without the level's table" => LevelServer.TextBundle(entry: "Localization_Level_6"),
            _ => LevelServer.TextBundle(language: "2"),
        };
        using var content = new LevelServer();
        int served = 0;
        // The count goes up before stored is looked at, so requests are counted in both cases.
        // With stored false the first request sees 0 and gets the bad bundle, the second sees 1
        // and gets the good one.
        content.Server.Route(LevelServer.TextPath, _ => new LoopbackResponse(200, served++ == 0 && !stored ? bad : LevelServer.TextBundle()));
        using var host = new HeadlessHost();
        string kept = UtilityData.LOCALIZATION_FOLDER + "/" + UtilityData.LOCALIZATION_FILE_NAME + Level;
        // An earlier run kept a bundle that opens but fails its check.
        if (stored) Quillfen.Engine.Data.DataFolder.WriteBytes(kept, bad);

        Run run = OpenLevel(host, content);
        if (!stored)
        {
            Assert.True(run.Page.failedPanel!.activeSelf, "a level without its texts is not opened");
            Assert.False(Quillfen.Engine.Data.DataFolder.Exists(kept), "the bad bundle was kept");
            // Visit continues the same running game, which shows that the failed attempt left
            // nothing behind that blocks a second fetch.
            run = Visit(host, run.Data);
        }

        Assert.Equal("QF_5", SceneManager.GetActiveScene().name);
        Assert.Equal("Cellar door", LocalizationManager.Localize("QF5_Door"));
        Assert.Equal(stored ? 1 : 2, served);
        Assert.True(Quillfen.Engine.Data.DataFolder.Exists(kept));
    }

    /// <summary>The zip with its stored text changed after it was written: it opens, but its entry fails its checksum.</summary>
    private static byte[] Damaged(byte[] zip)
    {
        byte[] bytes = (byte[])zip.Clone();
        byte[] text = System.Text.Encoding.UTF8.GetBytes("Cellar door");
        // The text can be found in the raw bytes because Zip stores entries uncompressed. Changing
        // one letter, "Cellar door" to "Cellar doom", keeps the length, so the zip's offsets stay
        // valid and only the checksum is wrong. The work is done on a clone, leaving the caller's
        // array as it was.
        int at = bytes.AsSpan().IndexOf(text);
        Assert.True(at >= 0, "the fixture stores its text uncompressed");
        bytes[at + text.Length - 1] = (byte)'m';
        return bytes;
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(0, false)]
    public void A_newer_content_version_deletes_the_level_s_package_before_it_is_fetched_again(int version, bool refetched)
    {
        using var content = new LevelServer();
        // The list holds ten Level elements in level order, with the tested version in the fifth
        // and 0 in the others. Version 3 is newer than what the game has recorded and forces a
        // refetch; version 0 is not, so the cached package is used.
        content.Server.Route("/versions.xml", "<Levels>" + string.Concat(Enumerable.Range(1, 10).Select(l => "<Level>" + (l == Level ? version : 0) + "</Level>")) + "</Levels>");
        using var host = new HeadlessHost();
        Run first = OpenLevel(host, content);
        Assert.Equal("QF_5", SceneManager.GetActiveScene().name);
        UtilityData.newsNewReleasePromotionNewsPageXmlAndLevelsComingSoon = content.Server.Url + "/versions.xml";
        host.LoadScene(Fixture);
        host.RunFrames(1);
        LoadingPage page = MenuRun.Find("/Caller/Loading").GetComponent<LoadingPage>()!;
        page.LevelNumber = Level;
        // MainLoadScene is called directly instead of through showLoadingPage, so the page has to
        // be made visible by hand first.
        page.LoadingPageGameObject.SetShown(true);

        page.MainLoadScene();
        host.RunUntilReal(() => SceneManager.GetActiveScene().name == "QF_5", "the level opened again");

        Assert.Equal(version, first.Data.gameData.currentint[Level - 1]);
        // The count includes the first opening: 2 is that fetch plus the refetch, and 1 means the
        // second opening made no request. The recorded version above sits at index Level - 1,
        // which is 4 for level 5.
        Assert.Equal(refetched ? 2 : 1, content.Server.Requests.Count(r => r.Path == content.PackagePath(Level)));
        Assert.Equal(content.Folder(Level), first.Data.gameData.levelAndFolders.Single(f => f.Level == Level).Folder);
    }

    /// <summary>
    /// Both tries ask this server for the same package path, so one fault on that path makes both
    /// fail. For Delay the answer takes 2 seconds against a timeout of 1, so the fetch times out
    /// instead of merely being slow.
    /// </summary>
    [Theory]
    [InlineData(LoopbackFault.NotFound)]
    [InlineData(LoopbackFault.Truncate)]
    [InlineData(LoopbackFault.Delay)]
    public void A_level_neither_server_delivers_ends_on_the_failure_notice_with_nothing_recorded(LoopbackFault fault)
    {
        using var content = new LevelServer();
        content.Server.Inject(content.PackagePath(Level), fault);
        content.Server.FaultDelay = TimeSpan.FromSeconds(2);
        using var host = new HeadlessHost();
        host.Runtime.Service<ContentService>().TimeoutSeconds = 1;

        Run run = OpenLevel(host, content);

        Assert.Equal(Fixture, SceneManager.GetActiveScene().name);
        Assert.True(run.Page.failedPanel!.activeSelf, "the player is told the level could not be opened");
        Assert.True(MenuRun.Shown("/Caller/Loading/Retry") && MenuRun.Shown("/Caller/Loading/Home"), "retry and home are offered");
        // The scene phase may reach 100 % on the bytes of a last fetch before it fails.
        Assert.StartsWith("0% 30% 80%", string.Join(' ', run.Percents));
        GameData game = run.Data.gameData;
        Assert.DoesNotContain(game.levelAndFolders, f => f.Level == Level);
        Assert.DoesNotContain(Level, game.DownloadingQFLevels);
        Assert.DoesNotContain(Level, game.DownloadedQFLevels);
        Assert.Equal(0, game.isPlayerInLevel);
        Assert.False(Directory.Exists(Path.Combine(ContentCache.path, content.Folder(Level))));
        // The save on disk must agree with memory, or the next start would still find the player
        // inside a level that did not open.
        Assert.Equal(0, TitleScene.OnDisk().gameData.isPlayerInLevel);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_daily_puzzle_opens_over_the_calling_screen_or_fails_after_one_retry(bool missing)
    {
        using var content = new LevelServer();
        if (missing) content.Server.Inject(content.PuzzlePath, LoopbackFault.NotFound);
        using var host = new HeadlessHost();
        TitleScene.StartAnswered(host);
        content.Use(host);
        host.LoadScene(Fixture);
        host.RunFrames(1);
        LoadingPage page = MenuRun.Find("/Caller/Loading").GetComponent<LoadingPage>()!;
        // The 5 selects the package earned_coins_p5 and with it the scene that holds DailyPuzzle5.
        UtilityData.dailyPuzzleState = 5;

        page.showLoadingPage(UtilityData.LOADPUZZLEID);
        // Waiting for either outcome lets the missing case end as soon as the failure panel shows,
        // instead of waiting for an object that will not come.
        host.RunUntilReal(() => page.failedPanel!.activeSelf || GameObject.Find("/DailyPuzzle5") is not null, "the daily puzzle's end");
        host.RunFrames(2);

        Assert.Equal(Fixture, SceneManager.GetActiveScene().name);
        Assert.Equal(!missing, GameObject.Find("/DailyPuzzle5") is not null);
        Assert.Equal(missing, page.failedPanel!.activeSelf);
        // The second argument is the whole comparison: on success the page must be hidden, on
        // failure it must stay up to carry its notice. The fixture remains the active scene either
        // way, since the puzzle is loaded on top of it.
        Assert.Equal(!missing, page.LoadingPageGameObject!.activeSelf == false);
        // The first server, then the second one: never a third try.
        Assert.Equal(missing ? 2 : 1, content.Server.Requests.Count(r => r.Path == content.PuzzlePath));
        // This also runs when the puzzle failed to load, so releasing must cope with there being
        // no loaded scene.
        LoadingPage.ReleaseloadedScene();
        host.RunFrames(2);
        Assert.Null(GameObject.Find("/DailyPuzzle5"));
    }

    [Fact]
    public void Home_during_a_package_download_lets_it_go_and_returns_to_the_menu()
    {
        using var content = new LevelServer();
        // The 3-second delay holds the package back, so the download is still under way when Home
        // is tapped; an immediate answer could finish first and leave nothing to let go.
        content.Server.Inject(content.PackagePath(Level), LoopbackFault.Delay);
        content.Server.FaultDelay = TimeSpan.FromSeconds(3);
        using var host = new HeadlessHost();
        DataManager data = TitleScene.StartAnswered(host);
        content.Use(host);
        host.LoadScene(Fixture);
        host.RunFrames(1);
        data.gameData.CurrentLevel = Level;
        LoadingPage page = MenuRun.Find("/Caller/Loading").GetComponent<LoadingPage>()!;
        page.LevelNumber = Level;
        page.showLoadingPage(UtilityData.LOADLEVELONLINEID);
        host.RunUntilReal(() => page.isProcessing, "the package download");

        host.Tap("/Caller/Loading/Home");
        MenuRun.WaitForMenu(host);

        Assert.False(data.downloadDependenciesAddressables!.IsValid(), "the download was let go");
        // Its entry waits for the next start-up, which forgets unfinished downloads.
        Assert.Contains(Level, data.gameData.DownloadingQFLevels);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_custom_mini_game_is_fetched_into_its_folder_once_and_opens_in_place_of_the_screen(bool stored)
    {
        using var server = new LoopbackServer();
        server.Route("/games/earnedcoins_p13", _ => new LoopbackResponse(200, Zip("Scenes/EarnedCoins_P13_Init.scene.yaml", "objects:\n  - { name: CustomGame13 }\n")));
        using var host = new HeadlessHost();
        TitleScene.StartAnswered(host);
        host.Runtime.Scenes.Register(new SceneFile(Path.Combine(AppContext.BaseDirectory, "shell", "Fixture", Fixture + ".scene.yaml")));
        host.LoadScene(Fixture);
        host.RunFrames(1);
        // The stored zip has the same content as the one the server would send, so the request
        // count is what tells the two cases apart. It covers the whole server, so a needless call
        // to the backup address would fail the test too.
        if (stored) Quillfen.Engine.Data.DataFolder.WriteBytes("CustomGames/earnedcoins_p13", Zip("Scenes/EarnedCoins_P13_Init.scene.yaml", "objects:\n  - { name: CustomGame13 }\n"));
        (UtilityData.customLoadMiniGameAlternative, UtilityData.customLoadMiniGameZarvo) = (server.Url + "/games/", server.Url + "/backup/");
        (UtilityData.dailyPuzzleState, UtilityData.InMinigame, UtilityData.miniGameSceneName) = (13, true, "EarnedCoins_P13_Init");
        LoadingPage page = MenuRun.Find("/Caller/Loading").GetComponent<LoadingPage>()!;

        page.showLoadingPage(UtilityData.LOADEARNEDCOINSCUSTOMGAME);
        host.RunUntilReal(() => GameObject.Find("/CustomGame13") is not null, "the custom mini-game");

        Assert.Equal("EarnedCoins_P13_Init", SceneManager.GetActiveScene().name);
        Assert.Equal(stored ? 0 : 1, server.Requests.Count);
        Assert.True(Quillfen.Engine.Data.DataFolder.Exists("CustomGames/earnedcoins_p13"));
    }

    /// <summary>
    /// The order of disposal matters: the writer flushes into the entry, then the archive writes
    /// its directory at the end of the stream, and only then are the bytes taken. Reading them
    /// earlier gives a broken zip. leaveOpen keeps the memory stream usable after the archive
    /// closes, and NoCompression is what lets Damaged find the text.
    /// </summary>
    private static byte[] Zip(string entry, string text)
    {
        using var bytes = new MemoryStream();
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create, leaveOpen: true))
        {
            using var writer = new StreamWriter(zip.CreateEntry(entry, CompressionLevel.NoCompression).Open());
            writer.Write(text);
        }
        return bytes.ToArray();
    }

    /// <summary>
    /// The catalog lists levels 5 and 6 and one puzzle, so level 40 has no package to ask for. That
    /// must lead to the not-available notice and not to the failure notice, which would invite a
    /// pointless retry.
    /// </summary>
    [Fact]
    public void A_level_the_server_does_not_have_says_it_is_not_available_yet_and_offers_no_retry()
    {
        using var content = new LevelServer();
        using var host = new HeadlessHost();
        DataManager data = TitleScene.StartAnswered(host);
        content.Use(host);
        host.LoadScene(Fixture);
        host.RunFrames(1);
        data.gameData.CurrentLevel = 40;
        LoadingPage page = MenuRun.Find("/Caller/Loading").GetComponent<LoadingPage>()!;
        page.LevelNumber = 40;

        page.showLoadingPage(UtilityData.LOADLEVELONLINEID);
        host.RunUntilReal(() => page.notAvailablePanel!.activeSelf, "the not-available notice");

        Assert.False(page.failedPanel!.activeSelf, "no connection is to blame");
        Assert.False(page.refreshBtn!.gameObject.activeSelf, "trying again cannot bring the level");
        Assert.True(page.homeBtn!.gameObject.activeInHierarchy);
        // Neither notice stands over the promotion's text.
        Quillfen.Engine.Rect promotion = Box("/Caller/Loading/Promotion");
        foreach (string notice in new[] { "/Caller/Loading/NotAvailable", "/Caller/Loading/Failed" })
            Assert.True(Box(notice).yMax <= promotion.yMin, notice + " covers the promotion");
        Assert.Equal(Fixture, SceneManager.GetActiveScene().name);
        Assert.Empty(data.gameData.levelAndFolders);
    }

    /// <summary>
    /// A value is clamped to the source range, scaled and rounded: 0.945 lies halfway between 0.9
    /// and 0.99 and gives 40 of 80, while 0.5 lies below the range and gives 0. Halves go to the
    /// even number, so 0.25 of 0 to 2 is 0.5 and becomes 0, and 0.75 is 1.5 and becomes 2. An empty
    /// source range gives toMin, here 7, instead of dividing by zero.
    /// </summary>
    [Theory]
    [InlineData(0.945f, 0.9f, 0.99f, 0, 80, 40)]
    [InlineData(0.5f, 0.9f, 0.99f, 0, 80, 0)]
    [InlineData(1.0f, 0.9f, 0.99f, 0, 80, 80)]
    [InlineData(0.25f, 0f, 1f, 0, 2, 0)]
    [InlineData(0.75f, 0f, 1f, 0, 2, 2)]
    [InlineData(0.3f, 0.5f, 0.5f, 7, 9, 7)]
    public void Progress_maps_onto_whole_percentages_with_halves_to_even(float value, float fromMin, float fromMax, int toMin, int toMax, int expected)
        => Assert.Equal(expected, LoadingPage.RemapToInteger(value, fromMin, fromMax, toMin, toMax));

    [Fact]
    public void Downloads_a_killed_run_left_unfinished_are_forgotten_at_start_up()
    {
        using var host = new HeadlessHost();
        // The save must exist before Start, since the start-up that reads it is what empties the
        // two lists of unfinished downloads. Level 3 is listed as downloaded and has to survive.
        TitleScene.Saved(MenuRun.Returning(g => (g.DownloadingQFLevels, g.DownloadingQFChapters, g.DownloadedQFLevels) = ([7, 8], [2], [3])));
        DataManager data = TitleScene.Start(host, 2);

        Assert.Empty(data.gameData.DownloadingQFLevels);
        Assert.Empty(data.gameData.DownloadingQFChapters);
        Assert.Equal([3], data.gameData.DownloadedQFLevels);
    }

    /// <summary>
    /// Corners 0 and 2 are taken as opposite ends, the lowest and the highest point, which
    /// describes the box only while the element is not rotated. The overlap check accepts boxes
    /// that merely touch.
    /// </summary>
    private static Quillfen.Engine.Rect Box(string path)
    {
        var corners = new System.Numerics.Vector3[4];
        ((Quillfen.Engine.UI.RectTransform)MenuRun.Find(path).transform).GetWorldCorners(corners);
        return Quillfen.Engine.Rect.MinMax(corners[0].X, corners[0].Y, corners[2].X, corners[2].Y);
    }
}
