using Quillfen.Engine.Scenes;
using Quillfen.Engine.Testing;
using Quillfen.Platform.Testing;
using Quillfen.Game.Tests.Data;
using Quillfen.Game.Tests.Content;
using Quillfen.Game.Tests.Hud;
using Quillfen.Game.Tests.Level.Walkthrough;
using Quillfen.Game.Tests.Shell;
using QF_Common;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Levels.Level28;

public class Level28RoadTests
{
    private const int Level = 28;
    private const string Map = "/Menu/LevelMap";

    /// <summary>
    /// Level 28 as the game reaches it: its chapter's map, the loading page, its package from the content server (the
    /// build's own package of content/levels/level_28/), the whole level, its level-end page and on to the next level.
    /// </summary>
    [Fact]
    public void Level_28_opens_from_its_chapter_map_through_the_content_server_and_leads_on_to_level_29()
    {
        using var content = new LevelContentServer(Path.Combine(ContentFolder.Current.Root, "levels"), Path.Combine(ContentFolder.Current.Root, "text"), Level);
        using var host = new HeadlessHost();
        content.Use();
        DataManager data = MenuRun.Menu(host, MenuRun.Returning(g =>
        {
            (g.CurrentLevel, g.CurrentLevelCategory, g.noAds, g.GoldCoinCount, g.StartingWelcomeBonusClaimed) = (Level, EnumLevelCategory.QF2, true, 1000, true);
            g.LevelsCompleted.AddRange([26, 27]);
        }));

        host.Tap("/Menu/BottomBar/Chapters");
        host.RunFrames(2);
        host.Tap("/Menu/Chapters/Page/Current/Continue");                   // the chapter played last: its map
        host.RunFrames(2);
        Assert.True(MenuRun.Shown(Map), "the second chapter's level map should open from the chapter list");
        host.RunForSettled(1f);
        MenuRun.Find(Map).GetComponent<NewLevelSelectionManager>()!.MoveScrollViewHorizontally(0f);
        host.RunFrames(1);
        host.Tap(Map + "/Scroll/Path/Level3/Slot");
        host.RunFrames(2);
        if (MenuRun.Shown(Map + "/Unlock"))
        {
            host.Tap(Map + "/Unlock/Panel/Coins/Pay");
            host.RunFrames(2);
        }
        string scene = UtilityData.sceneName + Level;
        host.RunUntilReal(() => SceneManager.GetActiveScene().name == scene && EngineObject.FindObjectOfType<MainContainerLevelManager>() is { IsBound: true },
            "level 28 to download and open", 30);
        LevelWalkthrough.Settle(host);
        Assert.Equal((Level, UtilityData.LOADLEVELONLINEID), (data.gameData.CurrentLevel, data.gameData.loadingPageId));
        Assert.Contains(Level, data.gameData.DownloadedQFLevels);

        LevelWalkthrough.PlayThrough(host, Level28Steps.Steps);

        CongratulationPage page = HudRoom.LevelEndPage(host);
        host.RunForSettled(5f);
        if (MenuRun.Shown("/Page/Reward")) host.Tap("/Page/Reward/Panel/Collect");
        host.RunFor(4f);
        Assert.Contains(Level, TitleScene.OnDisk().gameData.LevelsCompleted);
        host.Tap("/Page/Card/Buttons/Next");
        host.RunFrames(2);
        Assert.Equal((Level + 1, UtilityData.LOADLEVELONLINEID), (page.loadingPage!.LevelNumber, data.gameData.loadingPageId));
        Assert.Empty(host.Exceptions);
    }
}
