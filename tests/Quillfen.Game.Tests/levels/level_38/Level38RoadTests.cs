using Quillfen.Engine.Scenes;
using Quillfen.Engine.Testing;
using Quillfen.Platform.Testing;
using Quillfen.Game.Tests.Content;
using Quillfen.Game.Tests.Data;
using Quillfen.Game.Tests.Hud;
using Quillfen.Game.Tests.Level.Walkthrough;
using Quillfen.Game.Tests.Shell;
using QF_Common;
using UTF;
using Zarvo_Plim;
using static Quillfen.Game.Tests.Levels.Level38.Level38Walkthrough;

namespace Quillfen.Game.Tests.Levels.Level38;

public class Level38RoadTests
{
    private const string Map = "/Menu/LevelMap";

    /// <summary>
    /// Level 35 as the game reaches it: the second chapter's map, its thirteenth level button (unlocked with coins), the loading page with the
    /// level's package from the content server (the build's own package of content/levels/level_38/), the whole level
    /// with a reload after every step, the level-end page and on to level 39's loading page.
    /// </summary>
    [Fact]
    public void Level_38_is_opened_from_its_chapter_map_downloaded_from_the_content_server_played_to_its_end_and_leads_on_to_level_39()
    {
        using var content = new LevelContentServer(Path.Combine(ContentFolder.Current.Root, "levels"), Path.Combine(ContentFolder.Current.Root, "text"), Level38Walkthrough.Level);
        using var host = new HeadlessHost();
        content.Use();
        DataManager data = MenuRun.Menu(host, MenuRun.Returning(g =>
        {
            (g.CurrentLevel, g.CurrentLevelCategory, g.noAds, g.GoldCoinCount) = (Level38Walkthrough.Level, EnumLevelCategory.QF2, true, 1000);
        }));
        data.levelData.Chapter(EnumLevelCategory.QF2)!.CurrentLevel = Level38Walkthrough.Level;

        host.RunForSettled(1f);
        if (MenuRun.Shown("/Menu/WelcomeBonus")) host.Tap("/Menu/WelcomeBonus/Panel/Collect");
        host.RunForSettled(5f);                                              // the coins fly to the wallet before the menu takes taps

        host.Tap("/Menu/BottomBar/Chapters");
        MenuRun.Find(ChapterList.Card(EnumLevelCategory.QF2)).GetComponent<ChapterCard>()!.Open();
        host.RunForSettled(1f);
        host.Tap("/Menu/Chapters/Story/Panel/Play");                        // the chapter's story page, then its map
        host.RunForSettled(1f);
        Assert.True(MenuRun.Shown(Map), "the second chapter's level map should open from its story page");
        MenuRun.Find(Map).GetComponent<NewLevelSelectionManager>()!.MoveScrollViewHorizontally(12 / 49f);     // the chapter holds 50 levels
        host.RunFrames(1);
        host.Tap(Map + "/Scroll/Path/Level13/Slot");                        // the chapter's thirteenth level, level 38
        host.RunFrames(2);
        Assert.True(MenuRun.Shown(Map + "/Unlock"), "a level the player has not reached asks to be unlocked");
        host.Tap(Map + "/Unlock/Panel/Coins/Pay");
        host.RunFrames(2);
        Assert.Equal((Level38Walkthrough.Level, UtilityData.LOADLEVELONLINEID), (data.gameData.CurrentLevel, data.gameData.loadingPageId));
        string scene = UtilityData.sceneName + Level38Walkthrough.Level;
        host.RunUntilReal(() => SceneManager.GetActiveScene().name == scene && EngineObject.FindObjectOfType<MainContainerLevelManager>() is { IsBound: true },
            "level 38 to download and open", 30);
        LevelWalkthrough.Settle(host);
        Assert.Equal(UtilityData.LOADLEVELONLINEID, data.gameData.loadingPageId);
        Assert.Contains(Level38Walkthrough.Level, data.gameData.DownloadedQFLevels);
        Assert.Empty(SaveManager.LevelData.customSave);

        LevelWalkthrough.Attach(host, scene).Play(Level38Steps.Steps);
        CongratulationPage page = HudRoom.LevelEndPage(host);
        host.RunForSettled(5f);
        if (MenuRun.Shown("/Page/Reward")) host.Tap("/Page/Reward/Panel/Collect");
        host.RunFor(4f);
        Assert.Contains(Level38Walkthrough.Level, TitleScene.OnDisk().gameData.LevelsCompleted);
        host.Tap("/Page/Card/Buttons/Next");
        host.RunFrames(2);
        Assert.Equal((Level38Walkthrough.Level + 1, UtilityData.LOADLEVELONLINEID), (page.loadingPage!.LevelNumber, data.gameData.loadingPageId));
        Assert.Empty(host.Exceptions);
    }
}
