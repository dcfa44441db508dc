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

namespace Quillfen.Game.Tests.Levels.Level32;

public class Level32RoadTests
{
    private const int Level = 32;

    /// <summary>Level 32's place in the second chapter, which starts at level 26.</summary>
    private const int Place = 7;
    private const string Map = "/Menu/LevelMap";

    /// <summary>
    /// Level 32 as a player reaches it: the second chapter's map, its seventh level's slot, the loading page with the
    /// level's package from the content server (the build's own package of content/levels/level_32/), the whole level
    /// with a reload after every step, the level-end page and on to level 33.
    /// </summary>
    [Fact]
    public void Level_32_is_opened_from_its_chapters_map_downloaded_played_to_its_end_and_leads_on_to_level_33()
    {
        using var content = new LevelContentServer(Path.Combine(ContentFolder.Current.Root, "levels"), Path.Combine(ContentFolder.Current.Root, "text"), Level);
        using var host = new HeadlessHost();
        content.Use();
        DataManager data = MenuRun.Menu(host, MenuRun.Returning(g =>
        {
            (g.CurrentLevel, g.CurrentLevelCategory, g.noAds, g.GoldCoinCount, g.StartingWelcomeBonusClaimed) = (Level, EnumLevelCategory.QF2, true, 1000, true);
        }));
        ChapterProgress chapter = data.levelData.Chapter(EnumLevelCategory.QF2)!;
        for (int place = 0; place < Place - 1; place++) chapter.LevelState[place] = chapter.LevelCompleted[place] = UtilityData.COMPLETED_STATE;
        chapter.LevelState[Place - 1] = UtilityData.UNLOCK_STATE;

        host.Tap("/Menu/BottomBar/Chapters");
        MenuRun.Find(ChapterList.Card(EnumLevelCategory.QF2)).GetComponent<ChapterCard>()!.Open();
        host.RunFrames(2);
        host.Tap("/Menu/Chapters/Story/Panel/Play");
        host.RunFrames(2);
        Assert.True(MenuRun.Shown(Map), "the second chapter's level map should open from its story page");
        var selection = MenuRun.Find(Map).GetComponent<NewLevelSelectionManager>()!;
        for (float x = 0f; x <= 1f; x += 0.05f)                   // the player scrolls until the level's slot is in sight
        {
            selection.MoveScrollViewHorizontally(x);
            host.RunFrames(1);
            if (host.ScreenPointOf(Map + "/Scroll/Path/Level" + Place + "/Slot").X is > 300 and < 1600) break;
        }
        host.Tap(Map + "/Scroll/Path/Level" + Place + "/Slot");
        host.RunFrames(2);
        Assert.Equal((Level, UtilityData.LOADLEVELONLINEID), (data.gameData.CurrentLevel, data.gameData.loadingPageId));
        string scene = UtilityData.sceneName + Level;
        host.RunUntilReal(() => SceneManager.GetActiveScene().name == scene && EngineObject.FindObjectOfType<BaseLevelManager>() is not null
                                && EngineObject.FindObjectOfType<MainContainerLevelManager>() is { IsBound: true }, "level 32 to download and open", 30);
        LevelWalkthrough.Settle(host);
        Assert.Contains(Level, data.gameData.DownloadedQFLevels);

        LevelWalkthrough.Attach(host, scene).Play(Level32Steps.Steps);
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
