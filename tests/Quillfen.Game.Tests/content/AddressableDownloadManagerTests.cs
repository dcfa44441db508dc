/*
 * Drives the content download manager against a local server that holds chapter 37, levels 716 to
 * 719, and can be told to fail on chosen paths. Start runs the title scene and then puts the
 * server in use; Report listens to the manager's events; a test starts a download and runs the
 * host until the awaited event is in. Results are read from the lists in GameData, the saved
 * record and the folders in the content cache. The last tests check the tables behind this:
 * progress remapping, key lists, cache folder names and the catalog.
 */
using Quillfen.Engine.Content;
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Data;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Content;

public class AddressableDownloadManagerTests
{
    /// <summary>
    /// 716 is the first level of chapter 37. Several expected events and log lines below spell both
    /// numbers out, so changing these constants means changing those too.
    /// </summary>
    private const int Chapter = LevelContentServer.Chapter;
    private const int Level = 716;

    /// <summary>Everything the manager reported, in order.</summary>
    private sealed class Report
    {
        public readonly List<string> Events = new();
        public readonly List<float> ChapterProgress = new();
        public readonly List<float> LevelProgress = new();

        /// <summary>
        /// Progress goes to its own lists, because the number of steps a download reports may vary,
        /// while Events is compared as an exact sequence.
        /// </summary>
        public Report(AddressableDownloadManager m)
        {
            m.OnQFChapterDownloadStarted.AddListener(c => Events.Add("chapter started " + c));
            m.OnQFChapterDownloadCompleted.AddListener(c => Events.Add("chapter completed " + c));
            m.OnQFChapterDownloadFailed.AddListener((c, why) => Events.Add("chapter failed " + c + ": " + why));
            m.OnQFLevelDownloadCompleted.AddListener(l => Events.Add("level completed " + l));
            m.OnQFLevelDownloadFailed.AddListener((l, why) => Events.Add("level failed " + l + ": " + why));
            m.OnQFChapterDownloadProgress.AddListener((_, p) => ChapterProgress.Add(p));
            m.OnQFLevelDownloadProgress.AddListener((_, p) => LevelProgress.Add(p));
        }

        /// <summary>
        /// Takes the text of a success and also answers true for the matching failure, so a wait
        /// ends early instead of timing out. "level completed 716" becomes the prefix "level failed
        /// 716", which matches "level failed 716: QF Level Download Failed". Events left from an
        /// earlier download count too.
        /// </summary>
        public bool Ended(string what) => Events.Contains(what) || Events.Any(e => e.StartsWith(what.Replace("completed", "failed"), StringComparison.Ordinal));
    }

    private static (DataManager Data, AddressableDownloadManager Manager) Start(HeadlessHost host, LevelContentServer content)
    {
        DataManager data = TitleScene.StartAnswered(host);
        content.Use();
        return (data, AddressableDownloadManager.Instance!);
    }

    private static string CacheFolder(int level) => Path.Combine(ContentCache.path, AddressableBundleName.BundleName[level]);

    /// <summary>
    /// Holds after a success as much as after a failure: no level or chapter is marked as
    /// downloading, no file is left in the download folder, and the manager keeps no level handle
    /// or chapter counter.
    /// </summary>
    private static void AssertNothingHalfDone(HeadlessHost host, GameData gd)
    {
        Assert.Empty(gd.DownloadingQFLevels);
        Assert.Empty(gd.DownloadingQFChapters);
        string downloads = Path.Combine(host.DataPath, "ContentDownloads");
        // The folder may not exist, and GetFiles would throw then. Empty subfolders pass, since
        // files alone are listed.
        Assert.Empty(Directory.Exists(downloads) ? Directory.GetFiles(downloads, "*", SearchOption.AllDirectories) : []);
        AddressableDownloadManager m = AddressableDownloadManager.Instance!;
        Assert.Empty(m.QFDownloadLevelHandles);
        Assert.Empty(m.QFChapterLevelCount);
    }

    /// <summary>
    /// A fault on the first server alone is made good by the mirror; on both, the level fails.
    /// Delay is the exception: a slow answer is still an answer, so the level downloads without the
    /// mirror.
    /// </summary>
    [Theory]
    // fault, on the mirror too -> downloaded
    [InlineData(LoopbackFault.Drop, false, true)]
    [InlineData(LoopbackFault.NotFound, false, true)]
    [InlineData(LoopbackFault.ServerError, false, true)]
    [InlineData(LoopbackFault.Truncate, false, true)]
    [InlineData(LoopbackFault.Html, false, true)]
    [InlineData(LoopbackFault.Delay, true, true)]
    [InlineData(LoopbackFault.Drop, true, false)]
    [InlineData(LoopbackFault.NotFound, true, false)]
    [InlineData(LoopbackFault.ServerError, true, false)]
    [InlineData(LoopbackFault.Truncate, true, false)]
    [InlineData(LoopbackFault.Html, true, false)]
    public void A_level_download_ends_downloaded_from_a_server_that_answers_or_failed_with_nothing_left_behind(LoopbackFault fault, bool onMirror, bool downloaded)
    {
        using var content = new LevelContentServer();
        using var host = new HeadlessHost();
        (DataManager data, AddressableDownloadManager manager) = Start(host, content);
        content.Server.Inject(content.PrimaryPath(Level), fault);
        if (onMirror) content.Server.Inject(content.MirrorPath(Level), fault);
        var report = new Report(manager);

        manager.OnStartDownloadQFLevel(Chapter, Level, true);
        Assert.Equal(new[] { Level }, data.gameData.DownloadingQFLevels);
        host.RunUntilReal(() => report.Ended("level completed " + Level), "the level download's end", 30);
        // The end may be reported before the clean-up is over, so a few frames pass before
        // leftovers are looked for.
        host.RunFrames(3);

        GameData gd = data.gameData;
        AssertNothingHalfDone(host, gd);
        Assert.Equal(downloaded, Directory.Exists(CacheFolder(Level)));
        Assert.Equal(downloaded ? new[] { Level } : [], gd.DownloadedQFLevels);
        Assert.Equal(downloaded ? new[] { Level } : [], gd.levelAndFolders.Select(f => f.Level));
        // One event per download: a failure on the first server is not reported when the mirror
        // then delivers.
        Assert.Equal(new[] { downloaded ? "level completed " + Level : "level failed " + Level + ": QF Level Download Failed" }, report.Events);
        // In the Delay row the mirror must stay unasked; in the other ten it must have been tried,
        // whether it then delivered or not.
        bool retried = fault != LoopbackFault.Delay;
        Assert.Equal(retried, content.Server.Requests.Any(r => r.Path == content.MirrorPath(Level)));
        if (downloaded && retried) Assert.Contains(host.Lines, l => l.Text == "GG : Successfully Downloaded QF Level 716 Again LevelOnly");
        Assert.All(report.LevelProgress, p => Assert.InRange(p, 0, 100));
        // The text bundle came with it, whatever the level's server did.
        Assert.True(File.Exists(Path.Combine(host.DataPath, "Localization", "localization_assetbundle_level_" + Level)));
    }

    /// <summary>
    /// A level does not depend on its text bundle. A web page answered in its place must be
    /// rejected just like a 404, or it would be stored under the bundle's name.
    /// </summary>
    [Theory]
    [InlineData(LoopbackFault.Html)]
    [InlineData(LoopbackFault.NotFound)]
    public void A_text_bundle_that_no_server_gives_is_not_written_and_the_level_still_downloads(LoopbackFault fault)
    {
        using var content = new LevelContentServer();
        using var host = new HeadlessHost();
        (DataManager data, AddressableDownloadManager manager) = Start(host, content);
        content.Server.Inject("/text1/localization_assetbundle_level_" + Level, fault);
        content.Server.Inject("/text2/localization_assetbundle_level_" + Level, fault);
        var report = new Report(manager);

        manager.OnStartDownloadQFLevel(Chapter, Level, false);
        host.RunUntilReal(() => report.Ended("level completed " + Level), "the level download's end", 30);

        Assert.Equal(new[] { Level }, data.gameData.DownloadedQFLevels);
        Assert.False(File.Exists(Path.Combine(host.DataPath, "Localization", "localization_assetbundle_level_" + Level)));
        Assert.Contains(host.Lines, l => l.Text.StartsWith("GG : Failed to download Localization AssetBundle from fallback URL as well: ", StringComparison.Ordinal));
    }

    [Fact]
    public void A_running_download_keeps_the_server_it_started_on_when_another_step_installs_a_rewrite()
    {
        using var content = new LevelContentServer();
        using var host = new HeadlessHost();
        (DataManager data, AddressableDownloadManager manager) = Start(host, content);
        // Holds the first server's answer back, so the rewrite is swapped while the request is
        // still open. transformUrl is one static hook shared by the downloads, so a running one
        // must have settled its address at the start.
        content.Server.Inject(content.PrimaryPath(Level), LoopbackFault.Delay);
        var report = new Report(manager);

        manager.OnStartDownloadQFLevel(Chapter, Level, false);
        host.RunUntilReal(() => content.Server.Requests.Any(r => r.Path == content.PrimaryPath(Level)), "the level request");
        // Another download switches the one rewrite to a server that never answers.
        ContentManager.transformUrl = _ => TitleScene.ClosedAddress + "elsewhere.bundle";
        host.RunUntilReal(() => report.Ended("level completed " + Level), "the level download's end", 30);

        Assert.Equal(new[] { "level completed " + Level }, report.Events);
        Assert.DoesNotContain(content.Server.Requests, r => r.Path == content.MirrorPath(Level));
        Assert.True(Directory.Exists(CacheFolder(Level)));
    }

    [Fact]
    public void A_level_whose_common_content_fails_on_both_servers_fails_once_and_can_start_again()
    {
        using var content = new LevelContentServer();
        using var host = new HeadlessHost();
        (DataManager data, AddressableDownloadManager manager) = Start(host, content);
        content.Server.Inject("/common1/qf_common_all.bundle", LoopbackFault.ServerError);
        content.Server.Inject("/common2/qf_common_all.bundle", LoopbackFault.Drop);
        var report = new Report(manager);

        manager.OnStartDownloadQFLevel(Chapter, Level, false);
        host.RunUntilReal(() => report.Ended("level completed " + Level), "the level download's end", 30);
        host.RunFrames(3);

        Assert.Equal(new[] { "level failed 716: QF Common File Download Failed" }, report.Events);
        AssertNothingHalfDone(host, data.gameData);
        Assert.False(Directory.Exists(Path.Combine(ContentCache.path, DataManager.CommonBundleFolder)));

        // The first common server's fault is not lifted here, so the new attempt has to manage
        // with the second.
        content.Server.Inject("/common2/qf_common_all.bundle", LoopbackFault.None);
        manager.OnStartDownloadQFLevel(Chapter, Level, false);
        // Waits on the count, because Ended would be true at once: the failure of the first
        // attempt is still in Events.
        host.RunUntilReal(() => report.Events.Count == 2, "the second download's end", 30);
        Assert.Equal("level completed 716", report.Events[1]);
        Assert.True(Directory.Exists(Path.Combine(ContentCache.path, DataManager.CommonBundleFolder)));
    }

    [Fact]
    public void A_chapter_downloads_level_by_level_and_deleting_removes_exactly_what_it_names()
    {
        using var content = new LevelContentServer();
        using var host = new HeadlessHost();
        (DataManager data, AddressableDownloadManager manager) = Start(host, content);
        var report = new Report(manager);
        GameData gd = data.gameData;

        // The second call finds the chapter already running and is turned away with a log line;
        // one "chapter started" event comes from the two calls.
        manager.OnStartDownloadQFChapter(Chapter);
        manager.OnStartDownloadQFChapter(Chapter);
        // The mark is on disk before any frame runs, which is what lets a chapter cut off by a
        // closed game start again in the next run.
        Assert.Equal(new[] { Chapter }, TitleScene.OnDisk().gameData.DownloadingQFChapters);
        host.RunUntilReal(() => report.Ended("chapter completed " + Chapter), "the chapter download's end", 30);

        Assert.Single(host.Lines, l => l.Text == "GG : Chapter Already Downloading: 37");
        Assert.Equal(new[] { "chapter started 37", "level completed 716", "level completed 717", "level completed 718", "level completed 719", "chapter completed 37" }, report.Events);
        Assert.Equal(new[] { Chapter }, gd.DownloadedQFChapters);
        Assert.Equal(LevelContentServer.Levels, gd.DownloadedQFLevels.Order());
        Assert.All(LevelContentServer.Levels, l => Assert.True(Directory.Exists(CacheFolder(l))));
        Assert.All(report.ChapterProgress, p => Assert.InRange(p, 0, 100));
        GameData saved = TitleScene.OnDisk().gameData;
        Assert.Equal(new[] { Chapter }, saved.DownloadedQFChapters);
        Assert.Empty(saved.DownloadingQFChapters);
        AssertNothingHalfDone(host, gd);

        report.Events.Clear();
        manager.DeleteQFLevel(Chapter, 717);
        Assert.False(Directory.Exists(CacheFolder(717)));
        Assert.All(new[] { 716, 718, 719 }, l => Assert.True(Directory.Exists(CacheFolder(l))));
        // The common bundle stays, since the other levels depend on it.
        Assert.True(Directory.Exists(Path.Combine(ContentCache.path, DataManager.CommonBundleFolder)));
        Assert.Equal(new[] { 716, 718, 719 }, gd.DownloadedQFLevels.Order());
        Assert.Equal(new[] { 716, 718, 719 }, gd.levelAndFolders.Select(f => f.Level).Order());
        // The chapter keeps its downloaded mark although one of its levels is gone;
        // DeleteQFChapter below needs that mark, as it refuses a chapter without it.
        Assert.Equal(new[] { Chapter }, gd.DownloadedQFChapters);
        Assert.Equal(new[] { 716, 718, 719 }, TitleScene.OnDisk().gameData.DownloadedQFLevels.Order());
        // Deleting raises the same completed event as downloading, so a listener must look at
        // GameData to tell which happened.
        Assert.Equal(new[] { "level completed 717" }, report.Events);

        report.Events.Clear();
        manager.DeleteQFChapter(Chapter);
        Assert.All(LevelContentServer.Levels, l => Assert.False(Directory.Exists(CacheFolder(l))));
        Assert.Empty(gd.DownloadedQFLevels);
        Assert.Empty(gd.DownloadedQFChapters);
        Assert.Empty(gd.levelAndFolders);
        // 717 was already deleted and is reported again: the chapter delete reports all four
        // levels and then the chapter.
        Assert.Equal(LevelContentServer.Levels.Select(l => "level completed " + l).Append("chapter completed 37"), report.Events);
        Assert.True(File.Exists(Path.Combine(host.DataPath, "Localization", "localization_assetbundle_level_716")));
    }

    [Fact]
    public void A_chapter_whose_third_level_fails_on_both_servers_fails_and_keeps_the_levels_before_it()
    {
        using var content = new LevelContentServer();
        using var host = new HeadlessHost();
        (DataManager data, AddressableDownloadManager manager) = Start(host, content);
        // The two servers fail in different ways, which must lead to the same result: 716 and 717
        // finish, 718 fails, and 719 is not fetched.
        content.Server.Inject(content.PrimaryPath(718), LoopbackFault.NotFound);
        content.Server.Inject(content.MirrorPath(718), LoopbackFault.Truncate);
        var report = new Report(manager);

        manager.OnStartDownloadQFChapter(Chapter);
        host.RunUntilReal(() => report.Ended("chapter completed " + Chapter), "the chapter download's end", 30);
        host.RunFrames(3);

        GameData gd = data.gameData;
        // The chapter's failure is reported before that of the level that caused it.
        Assert.Equal(new[] { "chapter started 37", "level completed 716", "level completed 717", "chapter failed 37: QF Level Download Failed", "level failed 718: QF Level Download Failed" }, report.Events);
        Assert.Equal(new[] { 716, 717 }, gd.DownloadedQFLevels.Order());
        Assert.False(Directory.Exists(CacheFolder(718)));
        Assert.False(Directory.Exists(CacheFolder(719)));
        Assert.Empty(gd.DownloadedQFChapters);
        AssertNothingHalfDone(host, gd);
        Assert.Empty(manager.QFDownloadChapterHandles);
    }

    [Fact]
    public void A_cancelled_chapter_clears_its_marks_its_running_level_ends_and_it_can_start_again()
    {
        using var content = new LevelContentServer();
        using var host = new HeadlessHost();
        (DataManager data, AddressableDownloadManager manager) = Start(host, content);
        // Delays one request, so the cancel comes while 716 is under way and the second run is not
        // slowed.
        content.Server.Inject(content.PrimaryPath(716), LoopbackFault.Delay, times: 1);
        var report = new Report(manager);
        GameData gd = data.gameData;

        manager.OnStartDownloadQFChapter(Chapter);
        host.RunUntilReal(() => content.Server.Requests.Any(r => r.Path == content.PrimaryPath(716)), "the first level's request");
        manager.CancelQFChapter(Chapter);

        // The cancel reports within the call and carries the common-file failure text, so that
        // reason alone does not prove a failed common download.
        Assert.Equal("chapter failed 37: QF Common File Download Failed", report.Events[^1]);
        Assert.Empty(gd.DownloadingQFChapters);
        Assert.Empty(manager.QFChapterLevelCount);
        // Cancelling ends the chapter, not the level already running: 716 finishes and is kept,
        // and the levels after it are not downloaded.
        host.RunUntilReal(() => report.Events.Contains("level completed 716"), "the running level's end", 30);
        host.RunFrames(3);
        Assert.Equal(new[] { 716 }, gd.DownloadedQFLevels);
        Assert.Empty(gd.DownloadedQFChapters);
        AssertNothingHalfDone(host, gd);

        manager.OnStartDownloadQFChapter(Chapter);
        // Uses Contains, not Ended, because the cancelled run's "chapter failed 37" would satisfy
        // Ended at once. 716 is skipped this time as already downloaded.
        host.RunUntilReal(() => report.Events.Contains("chapter completed 37"), "the second chapter download", 30);
        Assert.Contains(host.Lines, l => l.Text == "GG : Level 716 FullChapter Already Downloaded");
        Assert.Equal(LevelContentServer.Levels, gd.DownloadedQFLevels.Order());
    }

    [Fact]
    public void An_interrupted_chapter_download_starts_again_with_the_next_run_and_a_level_download_is_dropped()
    {
        using var content = new LevelContentServer();
        using var host = new HeadlessHost();
        // A saved record as a closed game would leave it: chapter 37 under way, and level 900,
        // which lies outside that chapter, under way by itself.
        TitleScene.Saved(new GameData { DownloadingQFChapters = { Chapter }, DownloadingQFLevels = { 900 }, JulyUpdate_FindOldPlayer_2026 = true });
        // Called on both sides of the load: before it, so a chapter resumed during the start finds
        // this server, and after it, as in Start.
        content.Use();
        TitleScene.Load(host);
        content.Use();
        var report = new Report(AddressableDownloadManager.Instance!);

        host.RunUntilReal(() => report.Events.Contains("chapter completed 37"), "the restarted chapter download", 30);

        GameData gd = DataManager.Instance.gameData;
        Assert.Equal(new[] { Chapter }, gd.DownloadedQFChapters);
        // A level download left over is not resumed, and its mark does not stay behind.
        Assert.Empty(gd.DownloadingQFLevels);
        Assert.Empty(TitleScene.OnDisk().gameData.DownloadingQFLevels);
    }

    [Fact]
    public void Deletes_that_are_not_allowed_change_nothing()
    {
        using var content = new LevelContentServer();
        using var host = new HeadlessHost();
        (DataManager data, AddressableDownloadManager manager) = Start(host, content);
        GameData gd = data.gameData;
        // 716 is entered as downloaded and downloading at once, which forces a choice: the running
        // download wins and the delete is refused.
        gd.DownloadedQFLevels.Add(716);
        gd.DownloadingQFLevels.Add(716);
        gd.DownloadedQFLevels.Add(717);
        data.AddLevelFolderName(717, AddressableBundleName.BundleName[717]);
        Directory.CreateDirectory(CacheFolder(717));

        // Five refusals: 716 is downloading, 720 was not downloaded, 52 has no key list, chapter
        // 36 does not hold 717, and chapter 37 is not marked as downloaded even though two of its
        // levels are. For 36 no log line is checked, just the unchanged state.
        manager.DeleteQFLevel(Chapter, 716);
        manager.DeleteQFLevel(Chapter, 720);
        manager.DeleteQFLevel(52, 717);
        manager.DeleteQFLevel(Chapter - 1, 717);
        manager.DeleteQFChapter(Chapter);

        Assert.Contains(host.Lines, l => l.Text == "GG : Level is still downloading: 716");
        Assert.Contains(host.Lines, l => l.Text == "GG : Level not downloaded: 720");
        Assert.Contains(host.Lines, l => l.Text == "GG : Chapter index not found in QFKeyPaths: 52");
        Assert.Contains(host.Lines, l => l.Text == "GG : Chapter not downloaded: 37");
        Assert.Equal(new[] { 716, 717 }, gd.DownloadedQFLevels);
        Assert.True(Directory.Exists(CacheFolder(717)));
    }

    /// <summary>
    /// The value's share of the input range is applied to the output range. 0.945 lies halfway from
    /// 0.9 to 0.99 and gives 50; 0.5 lies below and is held at 0. Ties go to the even number: 7.5
    /// becomes 8, 82.5 becomes 82 and 0.5 becomes 0. An input range of no width, 3 to 3, gives the
    /// lower output, 10.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.9f, 0.99f, 0, 100, 0)]
    [InlineData(0.945f, 0.9f, 0.99f, 0, 100, 50)]
    [InlineData(1f, 0.9f, 0.99f, 0, 100, 100)]
    [InlineData(50f, 0f, 100f, 0, 15, 8)]
    [InlineData(50f, 0f, 100f, 66, 99, 82)]
    [InlineData(5f, 3f, 3f, 10, 20, 10)]
    [InlineData(25f, 0f, 100f, 0, 2, 0)]
    public void Progress_is_remapped_clamped_and_rounded_half_to_even(float value, float fromMin, float fromMax, int toMin, int toMax, int expected)
        => Assert.Equal(expected, AddressableDownloadManager.RemapToInteger(value, fromMin, fromMax, toMin, toMax));

    [Fact]
    public void The_key_lists_hold_the_released_levels_of_each_chapters_download_range()
    {
        using var host = new HeadlessHost();
        TitleScene.StartAnswered(host);
        AddressableDownloadManager manager = AddressableDownloadManager.Instance!;

        // Range takes a start and a count, so chapter 2 holds levels 26 to 75 and chapter 3 levels
        // 52 to 75; the two overlap.
        Assert.Equal(Enumerable.Range(26, 50), manager.QFKeyPaths[2].Keys);
        Assert.Equal(Enumerable.Range(52, 24), manager.QFKeyPaths[3].Keys);
        Assert.Equal(LevelContentServer.Levels, manager.QFKeyPaths[37].Keys);
        // A chapter without levels to offer still has an entry, an empty one, so looking it up
        // does not throw.
        Assert.Empty(manager.QFKeyPaths[34]);
        Assert.Equal(UtilityClass.GetQFAddressableKeyForLevel(30), manager.QFKeyPaths[2][30]);
        Assert.Equal(51, manager.QFKeyPaths.Count);
    }

    [Fact]
    public void Every_level_has_its_own_cache_folder_name()
    {
        Assert.Equal(Enumerable.Range(1, 1015), AddressableBundleName.BundleName.Keys.Order());
        Assert.All(AddressableBundleName.BundleName.Values, n => Assert.Matches("^[0-9a-f]{32}$", n));
        // A shared name would let one level's files stand in for another's, and deleting one would
        // remove both.
        Assert.Equal(1015, AddressableBundleName.BundleName.Values.Distinct().Count());
        Assert.Equal("3c1a521db5e1d1cb66268b2bc9d1efb8", AddressableBundleName.BundleName[1]);
        Assert.Equal("9eb1106a0b05afce953e24df6d687db9", AddressableBundleName.BundleName[26]);
        Assert.Equal("02526dfca9f6ba8ce7b0c0048a78b37f", AddressableBundleName.BundleName[1015]);
        Assert.False(AddressableBundleName.BundleName.ContainsKey(0));
        // If a level used the common folder, deleting that level would take away content the
        // others depend on.
        Assert.DoesNotContain(DataManager.CommonBundleFolder, AddressableBundleName.BundleName.Values);
    }

    [Fact]
    public void A_level_package_holds_its_scene_text_sheet_and_files_in_its_own_cache_folder()
    {
        using var content = new LevelContentServer();
        ContentPackageInfo level = content.Catalog.Packages.Single(p => p.Key == "QF Level 716");

        Assert.Equal("qf1level716_scenes_all.bundle", level.File);
        Assert.Equal(AddressableBundleName.BundleName[716], level.Folder);
        Assert.Equal(new[] { LevelPackages.CommonPackageKey }, level.Dependencies);
        Assert.Equal(new[] { UtilityClass.GetQFAddressableKeyForLevel(716) }, level.Scenes);
        Assert.Equal(new[] { UtilityClass.GetQFLevelTextKey(716), "Assets/QF/Level 716/images/plate.txt" }.Order(StringComparer.Ordinal), level.Assets);
        Assert.Contains(LevelPackages.CommonKey, content.Catalog.Packages.Single(p => p.Key == LevelPackages.CommonPackageKey).Assets);
    }
}
