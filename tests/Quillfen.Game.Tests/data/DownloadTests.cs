/*
 * Checks what DataManager downloads and deletes: coin mini-games, custom games, single files and
 * the cached folders recorded for levels. Mini-games and custom games have two addresses, and the
 * second is tried when the first fails. Progress and results arrive as events, which Listen
 * gathers into lists; the status-check event marks the end, so tests wait for that one. The
 * addresses are static and are set once the title scene has started, just before the download that
 * uses them.
 */
using Quillfen.Engine.Content;
using Quillfen.Engine.Testing;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Data;

public class DownloadTests
{
    private const int MiniGame = 5;
    private const string Bundle = "qf_earnedcoins_p5_scenes_all.bundle";

    /// <summary>
    /// A content server on this machine: the catalog and coin mini-game 5's package under "/content", nothing under
    /// "/alternative". The mini-game prefixes point at both.
    /// </summary>
    private sealed class MiniGameServer : IDisposable
    {
        /// <summary>
        /// A new folder for each instance, so runs at the same time do not share files; Dispose
        /// removes it.
        /// </summary>
        private readonly string _root = Path.Combine(Path.GetTempPath(), "quillfen-minigames-" + Guid.NewGuid().ToString("N"));

        public MiniGameServer()
        {
            string source = Path.Combine(_root, "source", "earned_coins_p5");
            string scene = Path.Combine(source, "Assets/QF/Earned Coins/Earned Coins P5/Scenes/QF_EarnedCoins_P5.scene.yaml");
            Directory.CreateDirectory(Path.GetDirectoryName(scene)!);
            File.WriteAllText(scene, "objects: []");
            // With two dollar signs only double braces insert a value; the single ones are the
            // JSON's own. The name must equal Bundle, since the game asks for the file by it.
            File.WriteAllText(Path.Combine(source, "package.json"), $$"""{ "file": "{{Bundle}}" }""");
            Catalog = ContentPacker.Pack(Path.Combine(_root, "source"), Path.Combine(_root, "served", "content"));
            // Serves the parent of "content", so the catalog is found under "/content" and a
            // request under "/alternative" finds no file.
            Server = new LoopbackServer(Path.Combine(_root, "served"));
        }

        public LoopbackServer Server { get; }

        public ContentCatalog Catalog { get; }

        /// <summary>
        /// Call it after the title scene has started and before the download. The two prefixes end
        /// in a slash because the bundle's name is appended directly; the content root has none.
        /// </summary>
        public void Use()
        {
            ContentManager.contentRoot = Server.Url + "/content";
            UtilityData.EaredCoinsPuzzleAlternativePath = Server.Url + "/alternative/";
            UtilityData.EaredCoinsPuzzleShaderZarvoPath = Server.Url + "/content/";
        }

        public void Dispose()
        {
            // The server goes first, since it serves files from the folder that is deleted next.
            Server.Dispose();
            Directory.Delete(_root, recursive: true);
        }
    }

    private sealed record Events(List<(int Id, bool Ok)> Completed, List<float> Progress, List<string> Checks);

    /// <summary>
    /// Call it before starting a download: some events are raised inside the call itself and would
    /// be missed afterwards.
    /// </summary>
    private static Events Listen(DataManager manager)
    {
        var events = new Events(new(), new(), new());
        manager.DownloadCompleted.AddListener((id, ok) => events.Completed.Add((id, ok)));
        manager.MiniGamesProgressUpdater.AddListener((_, p) => events.Progress.Add(p));
        manager.MiniGamesDownloadStatusChecker.AddListener(() => events.Checks.Add("checked"));
        return events;
    }

    [Fact]
    public void A_coin_mini_game_that_fails_on_the_alternative_server_comes_from_the_zarvo_server()
    {
        using var content = new MiniGameServer();
        using var host = new HeadlessHost();
        DataManager manager = TitleScene.StartAnswered(host);
        content.Use();
        Events events = Listen(manager);

        manager.DownloadSpecificLevel(MiniGame);
        // A second request for a game that is already on its way must be ignored; the single hit
        // on the alternative address below proves it.
        manager.DownloadSpecificLevel(MiniGame);
        Assert.True(manager.IsDownloading(MiniGame));
        host.RunUntilReal(() => events.Checks.Count > 0, "the download's end");

        // Each address reports its own result, so the first false is not the end. A listener has
        // to wait for the status check to know how the download finished.
        Assert.Equal(new[] { (MiniGame, false), (MiniGame, true) }, events.Completed);
        Assert.Single(events.Checks);
        Assert.False(manager.IsDownloading(MiniGame));
        Assert.All(events.Progress, p => Assert.InRange(p, 0f, 1f));
        Assert.Single(content.Server.Requests, r => r.Path == "/alternative/" + Bundle);
        Assert.True(Directory.Exists(Path.Combine(ContentCache.path, content.Catalog.Packages[0].Folder)));
    }

    [Fact]
    public void A_coin_mini_game_missing_on_both_servers_reports_two_failures()
    {
        using var content = new MiniGameServer();
        using var host = new HeadlessHost();
        DataManager manager = TitleScene.StartAnswered(host);
        content.Use();
        // Has to follow Use, which would otherwise set the working address again.
        UtilityData.EaredCoinsPuzzleShaderZarvoPath = content.Server.Url + "/gone/";
        Events events = Listen(manager);

        manager.DownloadSpecificLevel(MiniGame);
        host.RunUntilReal(() => events.Checks.Count > 0, "the download's end");

        Assert.Equal(new[] { (MiniGame, false), (MiniGame, false) }, events.Completed);
        Assert.False(manager.IsDownloading(MiniGame));
    }

    [Theory]
    // primary fails, backup fails -> file saved
    [InlineData(true, false, true)]
    [InlineData(false, false, true)]
    [InlineData(true, true, false)]
    public void A_custom_game_comes_from_its_primary_or_backup_address_and_never_leaves_a_partial_file(bool primaryFails, bool backupFails, bool saved)
    {
        using var server = new LoopbackServer();
        // The cast wraps at 256, which gives a repeating pattern; comparing all 5000 bytes shows a
        // file that was cut short.
        byte[] bytes = Enumerable.Range(0, 5000).Select(i => (byte)i).ToArray();
        server.Route("/alt/hexmerge.bundle", _ => new LoopbackResponse(200, bytes));
        server.Route("/zarvo/hexmerge.bundle", _ => new LoopbackResponse(200, bytes));
        // Truncate breaks the reply off part way, so the download has data in hand when it fails
        // and must not leave it in the folder.
        if (primaryFails) server.Inject("/alt/hexmerge.bundle", LoopbackFault.Truncate);
        if (backupFails) server.Inject("/zarvo/hexmerge.bundle", LoopbackFault.NotFound);
        using var host = new HeadlessHost();
        DataManager manager = TitleScene.StartAnswered(host);
        UtilityData.customLoadMiniGameAlternative = server.Url + "/alt/";
        UtilityData.customLoadMiniGameZarvo = server.Url + "/zarvo/";
        Events events = Listen(manager);

        manager.DownloadCustomGamesAssetBundle("hexmerge.bundle", 3);
        manager.DownloadCustomGamesAssetBundle("hexmerge.bundle", 3);
        // The name is listed as soon as the call returns, before a frame runs, and is gone again
        // at the end whether the download worked or not.
        Assert.Contains("hexmerge.bundle", manager.downloadingBundles);
        host.RunUntilReal(() => events.Checks.Count > 0, "the download's end");

        string folder = Path.Combine(host.DataPath, "CustomGames");
        string file = Path.Combine(folder, "hexmerge.bundle");
        Assert.Equal(saved, File.Exists(file));
        if (saved) Assert.Equal(bytes, File.ReadAllBytes(file));
        // The folder may hold the finished file and nothing else, so a leftover temporary file
        // fails too. A folder that was never made counts as empty.
        Assert.Equal(new[] { "hexmerge.bundle" }.Where(_ => saved), Directory.Exists(folder) ? Directory.GetFiles(folder).Select(Path.GetFileName) : []);
        Assert.Empty(manager.downloadingBundles);
        // The event carries false in all three rows, saved or not, so the file on disk is what
        // tells the outcome.
        Assert.Equal(new[] { (3, false) }, events.Completed);
        Assert.Single(server.Requests, r => r.Path == "/alt/hexmerge.bundle");
    }

    [Fact]
    public void A_custom_game_name_that_is_a_path_ends_as_a_failed_download_without_a_request()
    {
        using var server = new LoopbackServer();
        using var host = new HeadlessHost();
        DataManager manager = TitleScene.StartAnswered(host);
        UtilityData.customLoadMiniGameAlternative = server.Url + "/alt/";
        Events events = Listen(manager);

        // From the CustomGames folder this name would lead to the player's own save. It is turned
        // down inside the call, so the events are there without running a frame, and no request
        // goes out.
        manager.DownloadCustomGamesAssetBundle("../GameData.json", 4);

        Assert.Equal(new[] { (4, false) }, events.Completed);
        Assert.Equal(["checked"], events.Checks);
        Assert.Empty(manager.downloadingBundles);
        Assert.Empty(server.Requests);
    }

    [Fact]
    public void A_level_keeps_the_first_folder_recorded_for_it()
    {
        using var host = new HeadlessHost();
        DataManager manager = TitleScene.StartAnswered(host);

        manager.AddLevelFolderName(30, "first_folder");
        manager.AddLevelFolderName(30, "second_folder");

        Assert.Equal("first_folder", manager.RetrieveDeleteFolderData(30));
        // A level without a record gives an empty string, not null.
        Assert.Equal("", manager.RetrieveDeleteFolderData(31));
        Assert.Equal("first_folder", Assert.Single(TitleScene.OnDisk().gameData.levelAndFolders).Folder);
    }

    /// <summary>
    /// The record goes only when the folder was really deleted; a missing folder keeps it. "ab" is
    /// refused although its folder exists, so a very short name is not enough, and names with path
    /// steps are refused as well.
    /// </summary>
    [Theory]
    // recorded name, folder made in the cache -> deleted, record kept
    [InlineData("level30bundles", true, true, false)]
    [InlineData("level30bundles", false, false, true)]
    [InlineData("ab", true, false, true)]
    [InlineData("../Outside", false, false, true)]
    [InlineData("..", false, false, true)]
    [InlineData("level30bundles/../../Outside", false, false, true)]
    public void Deleting_a_levels_files_removes_only_a_plain_folder_inside_the_cache(string recorded, bool makeFolder, bool deleted, bool recordKept)
    {
        using var host = new HeadlessHost();
        DataManager manager = TitleScene.StartAnswered(host);
        string outside = Path.Combine(host.DataPath, "Outside");
        Directory.CreateDirectory(outside);
        // Stands for the player's other files: it has to survive in all rows, above all those
        // whose name leads to "Outside".
        File.WriteAllText(Path.Combine(outside, "keep.txt"), "mine");
        string cached = Path.Combine(ContentCache.path, recorded);
        if (makeFolder) Directory.CreateDirectory(cached);
        manager.AddLevelFolderName(30, recorded);

        manager.DeleteFiles(30);

        if (makeFolder) Assert.Equal(!deleted, Directory.Exists(cached));
        Assert.Equal(recordKept, manager.RetrieveDeleteFolderData(30) == recorded);
        Assert.True(File.Exists(Path.Combine(outside, "keep.txt")));
    }

    [Fact]
    public void A_file_download_writes_the_reply_or_reports_false()
    {
        using var server = new LoopbackServer();
        server.Route("/feed.xml", "<feed/>");
        using var host = new HeadlessHost();
        DataManager manager = TitleScene.StartAnswered(host);
        string target = Path.Combine(host.DataPath, "FullPromotionImg", "feed.xml");
        var answers = new List<bool>();

        manager.StartCoroutine(manager.TryDownload(server.Url + "/feed.xml", target, answers.Add));
        manager.StartCoroutine(manager.TryDownload(server.Url + "/missing.xml", target + ".2", answers.Add));
        host.RunUntilReal(() => answers.Count == 2, "both downloads");

        // Both downloads run side by side and may finish in either order. Sorting puts false first
        // and Reverse turns that round, so this shows one success and one failure; the file checks
        // below show which was which.
        Assert.Equal(new[] { true, false }, answers.Order().Reverse());
        Assert.Equal("<feed/>", File.ReadAllText(target));
        Assert.False(File.Exists(target + ".2"));
    }
}
