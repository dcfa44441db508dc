/*
 * Drives the chapter and level download widgets and their confirmation pop-up on a headless host,
 * with bundles served by a loopback server on this machine. The tests that use a host go through
 * Open, which loads one small page and returns the download manager; they then tap controls by
 * path and compare what shows with the lists kept in the save data. Downloads end in real time, so
 * a test waits for an event or a save-data change before it checks the outcome. The size table is
 * checked without a host.
 */
using Quillfen.Engine.Content;
using Quillfen.Engine.Net;
using Quillfen.Engine.Scenes;
using Quillfen.Engine.Testing;
using Quillfen.Engine.UI;
using Quillfen.Game.Tests.Data;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Content;

public class DownloadWidgetTests
{
    private const string Page = "Download Widget Page";

    // Chapter 37's widget, a level widget of the built-in level 26 and one of level 716, and the confirmation pop-up.
    private const string PageYaml = """
        objects:
          - name: Canvas
            canvas: { reference: [1920, 1080] }
            children:
              - { use: DownloadWidget, name: Chapter, chapter: QF37, anchor: top, pos: [0, -100] }
              - { use: DownloadWidget, name: BuiltIn, chapter: QF2, chapterForm: false, anchor: center, pos: [0, 100] }
              - { use: DownloadWidget, name: Level, chapter: QF37, chapterForm: false, anchor: center, pos: [0, -100] }
              - { use: DownloadPopUp }
        """;

    /// <summary>
    /// The server's addresses and routes are set before the page loads, so whatever the widgets
    /// fetch goes to the loopback server. Level numbers can only be given afterwards, because the
    /// components exist once the scene is loaded; the page text sets just their chapter.
    /// </summary>
    private static AddressableDownloadManager Open(HeadlessHost host, LevelContentServer content)
    {
        TitleScene.StartAnswered(host);
        content.Use();
        host.Runtime.Scenes.Register(SceneFile.FromText(Page, PageYaml, "test"));
        host.LoadScene(Page);
        host.RunFrames(2);
        GameObject.Find("/Canvas/Level")!.GetComponent<AddressableDownloadProgress>()!.SetCurrentLevelNumber(716);
        GameObject.Find("/Canvas/BuiltIn")!.GetComponent<AddressableDownloadProgress>()!.SetCurrentLevelNumber(26);
        return AddressableDownloadManager.Instance!;
    }

    /// <summary>
    /// A path that finds nothing counts as not shown, so a mistyped path would let an Assert.False
    /// on it pass.
    /// </summary>
    private static bool Shown(string path) => GameObject.Find(path) is { activeInHierarchy: true };

    /// <summary>
    /// Names come back in the order of this array, not of the hierarchy, so expected lists must
    /// keep the same order, as in Remove, Downloaded, Size.
    /// </summary>
    private static string[] ChapterParts()
        => new[] { "Download", "Remove", "Progress", "Cancel", "Downloaded", "Size" }.Where(p => Shown("/Canvas/Chapter/Group/" + p)).ToArray();

    /// <summary>
    /// A fault on the primary path alone still ends in a downloaded chapter, since the mirror
    /// serves level 718. With the fault on both paths only Delay succeeds: the answer comes late
    /// but whole.
    /// </summary>
    [Theory]
    // fault on level 718, on the mirror too -> chapter downloaded
    [InlineData(LoopbackFault.None, false, true)]
    [InlineData(LoopbackFault.Drop, false, true)]
    [InlineData(LoopbackFault.Delay, true, true)]
    [InlineData(LoopbackFault.Drop, true, false)]
    [InlineData(LoopbackFault.NotFound, true, false)]
    [InlineData(LoopbackFault.ServerError, true, false)]
    [InlineData(LoopbackFault.Truncate, true, false)]
    [InlineData(LoopbackFault.Html, true, false)]
    public void The_chapter_widget_shows_the_download_and_where_it_ended(LoopbackFault fault, bool onMirror, bool downloaded)
    {
        // Declared before the host so that it is disposed after it: the server and its folder
        // outlive everything the host runs.
        using var content = new LevelContentServer();
        using var host = new HeadlessHost();
        AddressableDownloadManager manager = Open(host, content);
        content.Server.Inject(content.PrimaryPath(718), fault);
        if (onMirror) content.Server.Inject(content.MirrorPath(718), fault);
        // With this set the tap starts the download at once; otherwise the confirmation pop-up
        // would open first and nothing would be under way.
        DataManager.Instance.gameData.DontShowDownloadChapterPanel = true;
        Assert.Equal(new[] { "Download" }, ChapterParts());

        host.Tap("/Canvas/Chapter/Group/Download");
        Assert.Equal(new[] { "Progress", "Cancel" }, ChapterParts());
        bool ended = false;
        // Both endings set the same flag, so a failure ends the wait as well; which one it was is
        // judged from the state below.
        manager.OnQFChapterDownloadCompleted.AddListener(_ => ended = true);
        manager.OnQFChapterDownloadFailed.AddListener((_, _) => ended = true);
        host.RunUntilReal(() => ended, "the chapter download's end", 30);
        host.RunFrames(3);

        Assert.Equal(downloaded ? new[] { "Remove", "Downloaded", "Size" } : new[] { "Download" }, ChapterParts());
        // The size comes from a table by chapter, not from the bytes received: the bundles served
        // here hold only a few short text files.
        if (downloaded) Assert.Equal("331 MB", GameObject.Find("/Canvas/Chapter/Group/Size")!.GetComponent<Text>()!.text);
        Assert.Equal(downloaded, Directory.Exists(Path.Combine(ContentCache.path, AddressableBundleName.BundleName[718])));
        GameData gd = DataManager.Instance.gameData;
        Assert.Empty(gd.DownloadingQFChapters);
        Assert.Empty(gd.DownloadingQFLevels);
        // The chapter has four levels. When 718 fails, two stay recorded as downloaded, so a
        // failed chapter keeps the levels it already has and one besides 718 is left out.
        Assert.Equal(downloaded ? 4 : 2, gd.DownloadedQFLevels.Count);
        Assert.True(GameObject.Find("/Canvas/Chapter")!.GetComponent<AddressableDownloadProgress>()!.DownloadProgressImage!.fillAmount > 0);
    }

    [Fact]
    public void The_pop_up_confirms_a_download_and_its_toggle_stops_it_being_asked_again()
    {
        using var content = new LevelContentServer();
        using var host = new HeadlessHost();
        AddressableDownloadManager manager = Open(host, content);

        host.Tap("/Canvas/Chapter/Group/Download");
        Assert.True(Shown("/Canvas/AddressableDownloadPopUp/DownloadChapter"));
        Assert.Empty(DataManager.Instance.gameData.DownloadingQFChapters);
        host.Tap("/Canvas/AddressableDownloadPopUp/DownloadChapter/Panel/Body/DontAsk");
        // The choice is read back from the saved file before Confirm is tapped, so the toggle must
        // save by itself.
        Assert.True(TitleScene.OnDisk().gameData.DontShowDownloadChapterPanel);
        host.Tap("/Canvas/AddressableDownloadPopUp/DownloadChapter/Panel/Body/Confirm");
        Assert.False(Shown("/Canvas/AddressableDownloadPopUp/DownloadChapter"));
        Assert.Equal(new[] { 37 }, DataManager.Instance.gameData.DownloadingQFChapters);

        // Cancelling brings back the Download button, and the second tap then shows that the saved
        // choice skips the pop-up; chapter 37 is listed once, not twice, after the restart.
        host.Tap("/Canvas/Chapter/Group/Cancel");
        Assert.Equal(new[] { "Download" }, ChapterParts());
        host.Tap("/Canvas/Chapter/Group/Download");
        Assert.False(Shown("/Canvas/AddressableDownloadPopUp/DownloadChapter"));
        Assert.Equal(new[] { 37 }, DataManager.Instance.gameData.DownloadingQFChapters);
        host.RunUntilReal(() => DataManager.Instance.gameData.DownloadedQFChapters.Contains(37), "the chapter download", 30);
        host.RunFrames(2);

        host.Tap("/Canvas/Chapter/Group/Remove");
        Assert.True(Shown("/Canvas/AddressableDownloadPopUp/DeleteChapter"));
        Assert.Equal("331 MB", GameObject.Find("/Canvas/AddressableDownloadPopUp/DeleteChapter/Panel/Body/Size")!.GetComponent<Text>()!.text);
        host.Tap("/Canvas/AddressableDownloadPopUp/DeleteChapter/Panel/Body/Confirm");
        Assert.Empty(DataManager.Instance.gameData.DownloadedQFChapters);
        Assert.Equal(new[] { "Download" }, ChapterParts());
    }

    [Fact]
    public void Without_network_download_raises_the_notice_and_level_widgets_offer_no_button()
    {
        using var content = new LevelContentServer();
        using var host = new HeadlessHost();
        Open(host, content);
        int notices = 0;
        DataManager.Instance.NoInternetPopUp.AddListener(() => notices++);
        // Set only after the page has loaded, so the widgets must notice the lost network while
        // they are already showing.
        host.Runtime.Service<HttpService>().ReachabilityOverride = NetworkReachability.NotReachable;

        host.Tap("/Canvas/Chapter/Group/Download");

        Assert.Equal(1, notices);
        Assert.False(Shown("/Canvas/AddressableDownloadPopUp/DownloadChapter"));
        Assert.Empty(DataManager.Instance.gameData.DownloadingQFChapters);
        Assert.False(Shown("/Canvas/BuiltIn/Group"));
        Assert.True(Shown("/Canvas/Level/Group"));
        // The group of level 716 stays visible but empty, whereas the built-in level 26 hides its
        // whole group.
        Assert.DoesNotContain(new[] { "Download", "Remove", "Progress", "Cancel", "Downloaded", "Size" }, p => Shown("/Canvas/Level/Group/" + p));
    }

    /// <summary>
    /// The component is built without a scene or host, so the size may depend only on the chapter
    /// number and the table. Chapters 34 and 52 give 0 rather than an error.
    /// </summary>
    [Theory]
    [InlineData(1, 591)]
    [InlineData(27, 118)]
    [InlineData(34, 0)]
    [InlineData(52, 0)]
    public void Chapter_sizes_come_from_the_table(int chapter, int megabytes)
        => Assert.Equal(megabytes, new AddressableDownloadProgress { CurrentCategory = chapter }.GetLevelBundleSize());
}
