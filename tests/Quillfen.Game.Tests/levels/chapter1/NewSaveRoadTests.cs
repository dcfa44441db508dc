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
using static Quillfen.Game.Tests.Levels.Chapter1.SceneLevels;

namespace Quillfen.Game.Tests.Levels.Chapter1;

public class NewSaveRoadTests
{

    /// <summary>
    /// A new save's road: the title, the first run's pages, the first chapter's map, the loading page fetching level 1 from the
    /// content server (the build's own package of content/levels/level_01/), the level to its end, and the level-end
    /// page's Next into level 2 through the loading page.
    /// </summary>
    [Fact]
    public void A_new_player_goes_from_the_title_through_the_first_chapter_s_map_into_level_1_to_its_end_and_on_to_level_2()
    {
        using var content = new LevelContentServer(Path.Combine(ContentFolder.Current.Root, "levels"), Path.Combine(ContentFolder.Current.Root, "text"), 1, 2);
        using var host = new HeadlessHost();
        content.Use();
        DataManager data = MenuRun.NewPlayer(host);
        data.gameData.noAds = true;                                   // a finished task's phone plays without an advert

        MenuRun.PlayFirstLevelOfChapter(host, EnumLevelCategory.QF1);
        Assert.Equal((1, EnumLevelCategory.QF1), (data.gameData.CurrentLevel, data.gameData.CurrentLevelCategory));
        OpensThroughTheLoadingPage(host, data, 1);

        foreach (WalkStep step in Steps[1])
        {
            step.Act(host);
            LevelWalkthrough.Settle(host);             // as a player waits for each transition to end
        }
        End(host);

        CongratulationPage page = HudRoom.LevelEndPage(host);
        host.RunForSettled(5f);
        if (MenuRun.Shown("/Page/Reward")) host.Tap("/Page/Reward/Panel/Collect");
        host.RunFor(4f);
        Assert.Contains(1, TitleScene.OnDisk().gameData.LevelsCompleted);
        host.Tap("/Page/Card/Buttons/Next");
        host.RunFrames(2);
        if (MenuRun.Shown("/Page/PopUps/NextLevelUnlockPopUp"))
        {
            host.Tap("/Page/PopUps/NextLevelUnlockPopUp/Unlock");              // the next level is unlocked with the welcome coins
            host.RunFrames(2);
        }
        Assert.Equal(2, page.loadingPage!.LevelNumber);
        OpensThroughTheLoadingPage(host, data, 2);
        Assert.Empty(host.Exceptions);
    }

    private static void OpensThroughTheLoadingPage(HeadlessHost host, DataManager data, int level)
    {
        string scene = UtilityData.sceneName + level;
        host.RunUntilReal(() => SceneManager.GetActiveScene().name == scene && EngineObject.FindObjectOfType<BaseLevelManager>() is not null
                                && EngineObject.FindObjectOfType<MainContainerLevelManager>() is { IsBound: true }, $"level {level} to download and open", 30);
        LevelWalkthrough.Settle(host);
        Assert.Equal(UtilityData.LOADLEVELONLINEID, data.gameData.loadingPageId);
        Assert.Contains(level, data.gameData.DownloadedQFLevels);
        Assert.True(MenuRun.Shown(StartEndText), $"level {level} should open on its start text");
    }
}
