/*
 * Drives the game's menu in a HeadlessHost to check the download controls of story levels. One
 * test taps through a chapter's story page against a LevelContentServer, from the confirmation to
 * the finished state; the other compares the download marks of two neighbouring level buttons.
 * Taps are followed by RunFrames so that the pages can react before anything is asserted. Results
 * are read both from the widgets shown and from the lists in gameData.
 */
using System.Numerics;
using Quillfen.Engine.Testing;
using Quillfen.Engine.UI;
using Quillfen.Game.Tests.Content;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Shell;

public class ChapterDownloadTests
{
    private const string Story = "/Menu/Chapters/Story/Panel";
    private const string PopUp = "/Menu/AddressableDownloadPopUp";

    [Fact]
    public void The_story_page_s_download_asks_first_and_downloads_the_whole_chapter()
    {
        using var content = new LevelContentServer();
        using var host = new HeadlessHost();
        DataManager data = MenuRun.Menu(host, MenuRun.Returning(g => g.StartingWelcomeBonusClaimed = true));
        // The content server is put to use before the taps, so the download confirmed further down
        // finds it in place.
        content.Use();
        host.Tap("/Menu/BottomBar/Chapters");
        host.RunFrames(2);
        string card = ChapterList.Card(EnumLevelCategory.QF37);
        ChapterList.ScrollTo(host, card);
        host.Tap(card);
        host.RunFrames(2);
        Assert.True(MenuRun.Shown(Story));

        host.Tap(Story + "/Download/Group/Download");
        host.RunFrames(1);
        Assert.True(MenuRun.Shown(PopUp + "/DownloadChapter"), "the download asks first");
        // The tap on Download must leave the list of running downloads empty; only the
        // confirmation may start one.
        Assert.Empty(data.gameData.DownloadingQFChapters);
        host.Tap(PopUp + "/DownloadChapter/Panel/Body/Confirm");
        host.RunFrames(1);
        Assert.False(MenuRun.Shown(PopUp + "/DownloadChapter"));
        Assert.True(MenuRun.Shown(Story + "/Download/Group/Cancel"), "the widget shows the running download");

        // Waits on the recorded result instead of a fixed number of frames, since a download's
        // length in frames is not known beforehand.
        host.RunUntilReal(() => data.gameData.DownloadedQFChapters.Contains(LevelContentServer.Chapter), "the chapter's download", 30);
        host.RunFrames(2);
        // Sorting the recorded levels makes the check independent of the order in which they
        // finished; the server's Levels must therefore be listed in ascending order.
        Assert.Equal(LevelContentServer.Levels, data.gameData.DownloadedQFLevels.Order());
        Assert.True(MenuRun.Shown(Story + "/Download/Group/Remove"));
        Assert.Equal("331 MB", MenuRun.Find(Story + "/Download/Group/Size").GetComponent<Text>()!.text);
    }

    [Fact]
    public void A_level_button_of_a_downloaded_level_shows_its_download_mark_and_a_built_in_one_does_not()
    {
        using var host = new HeadlessHost();
        // Level 26 as the saved current level is what makes Continue lead to chapter 2's map.
        MenuRun.Menu(host, MenuRun.Returning(g => (g.StartingWelcomeBonusClaimed, g.CurrentLevel) = (true, 26)));
        host.Tap("/Menu/BottomBar/Chapters");
        host.RunFrames(2);
        host.Tap("/Menu/Chapters/Page/Current/Continue");
        host.RunFrames(2);

        // Chapter 2 starts at level 26, the built-in one; the level after it comes from the content server.
        Assert.Equal(26, MenuRun.Find("/Menu/LevelMap/Scroll/Path/Level1").GetComponent<NewLevelSelect>()!.level);
        Assert.False(MenuRun.Shown("/Menu/LevelMap/Scroll/Path/Level1/Download/Mark"));
        Assert.True(MenuRun.Shown("/Menu/LevelMap/Scroll/Path/Level2/Download/Mark"));
    }
}
