using Quillfen.Engine.Scenes;
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Content;
using Quillfen.Game.Tests.Level.Walkthrough;
using Quillfen.Game.Tests.Shell;
using QF_Common;
using UTF;
using Zarvo_Plim;
using static Quillfen.Game.Tests.Levels.Level48.Level48Walkthrough;

namespace Quillfen.Game.Tests.Levels.Level48;

public class Level48RoadTests
{
    private const string Map = "/Menu/LevelMap";

    /// <summary>The level's place on its chapter's map.</summary>
    private const int Place = Level48Walkthrough.Level - 26 + 1;

    /// <summary>
    /// Level 39 as the game reaches it: the second chapter's map, its level button, the loading page with the
    /// package from the content server (the build's own package of content/levels/level_48/), the whole level with a
    /// reload after every step, the level-end page, and its Next button to the loading page of level 49.
    /// </summary>
    [Fact]
    public void Level_48_is_reached_from_its_chapter_map_and_leads_on_to_the_next_level()
    {
        using var content = new LevelContentServer(Path.Combine(ContentFolder.Current.Root, "levels"), Path.Combine(ContentFolder.Current.Root, "text"), Level48Walkthrough.Level);
        using var host = new HeadlessHost();
        content.Use();
        DataManager data = MenuRun.Menu(host, MenuRun.Returning(g => (g.noAds, g.GoldCoinCount, g.StartingWelcomeBonusClaimed) = (true, 1000, true)));
        data.levelData.Chapter(EnumLevelCategory.QF2)!.LevelState[Place - 1] = UtilityData.UNLOCK_STATE;

        host.Tap("/Menu/BottomBar/Chapters");
        MenuRun.Find(ChapterList.Card(EnumLevelCategory.QF2)).GetComponent<ChapterCard>()!.Open();
        host.RunFrames(2);
        host.Tap("/Menu/Chapters/Story/Panel/Play");
        host.RunFrames(2);
        MenuRun.Find(Map).GetComponent<NewLevelSelectionManager>()!.MoveScrollViewHorizontally((Place - 1) / 49f);     // the chapter holds 50 levels
        host.RunFrames(1);
        Assert.True(MenuRun.Shown(Map), "the chapter's level map is open");
        host.Tap(Map + "/Scroll/Path/Level" + Place + "/Slot");
        host.RunFrames(2);
        Assert.True(MenuRun.Shown("/Menu/Loading"), "the level button opens the loading page");
        string scene = UtilityData.sceneName + Level48Walkthrough.Level;
        host.RunUntilReal(() => SceneManager.GetActiveScene().name == scene && EngineObject.FindObjectOfType<BaseLevelManager>() is not null
                                && EngineObject.FindObjectOfType<MainContainerLevelManager>() is { IsBound: true }, "level 48 to download and open", 30);
        LevelWalkthrough.Settle(host);
        Assert.Equal(UtilityData.LOADLEVELONLINEID, data.gameData.loadingPageId);
        Assert.Contains(Level48Walkthrough.Level, data.gameData.DownloadedQFLevels);

        LevelWalkthrough.Attach(host, scene).Play(Level48Steps.Steps);
        CongratulationPage page = Quillfen.Game.Tests.Hud.HudRoom.LevelEndPage(host);
        Assert.Empty(SaveManager.LevelData.customSave);
        host.RunFor(5f);
        if (GameObject.Find("/Page/Reward/Panel/Collect") is { activeInHierarchy: true })
        {
            host.Tap("/Page/Reward/Panel/Collect");
            host.RunFor(3.5f);
        }
        host.Tap("/Page/Card/Buttons/Next");
        host.RunFrames(2);
        Assert.Equal(Level48Walkthrough.Level + 1, page.loadingPage!.LevelNumber);
        Assert.Empty(host.Exceptions);
    }
}
