/*
 * Plays the last three levels of the first chapter in one run, from the chapter's map to the
 * completed card in the chapter list. The save is prepared with 22 levels done, and a local
 * content server supplies levels 23 to 25. Each level must first pass OpensThroughTheLoadingPage;
 * levels 23 and 24 are then walked step by step and left through Next, which starts the loading
 * that the following check waits for. Level 25 is left by Home instead, because the test ends in
 * the menu.
 */
using Quillfen.Engine.Scenes;
using Quillfen.Engine.Testing;
using Quillfen.Platform.Testing;
using Quillfen.Game.Tests.Content;
using Quillfen.Game.Tests.Data;
using Quillfen.Game.Tests.Hud;
using Quillfen.Game.Tests.Level.Walkthrough;
using Quillfen.Game.Tests.Levels.Level25;
using Quillfen.Game.Tests.Shell;
using QF_Common;
using UTF;
using Zarvo_Plim;
using static Quillfen.Game.Tests.Levels.Chapter1.SceneLevels;

namespace Quillfen.Game.Tests.Levels.Chapter1;

public class ChapterOneEndRoadTests
{
    private const string Map = "/Menu/LevelMap";

    /// <summary>
    /// The end of the first chapter as a player reaches it: the chapter's map on level 23, the loading page for each
    /// level (the build's own packages from the content server), levels 23 and 24 to their ends, the level-end page's
    /// Next into level 25, level 25 to its end, and back in the chapter list the first chapter's card shows it done.
    /// </summary>
    [Fact]
    public void From_level_23_through_24_into_level_25_and_the_first_chapter_s_card_shows_it_completed()
    {
        using var content = new LevelContentServer(Path.Combine(ContentFolder.Current.Root, "levels"), Path.Combine(ContentFolder.Current.Root, "text"), 23, 24, 25);
        using var host = new HeadlessHost();
        content.Use();
        DataManager data = MenuRun.Menu(host, MenuRun.Returning(g =>
        {
            (g.CurrentLevel, g.CurrentLevelCategory, g.noAds, g.GoldCoinCount, g.StartingWelcomeBonusClaimed) = (23, EnumLevelCategory.QF1, true, 1000, true);
            (g.IsLearningLevelCompleted, g.AlreadyPlayed) = (true, true);
        }));
        ChapterProgress chapter = data.levelData.Chapter(EnumLevelCategory.QF1)!;
        // LevelState and LevelCompleted count from 0, so indexes 0 to 21 are levels 1 to 22 and
        // index 22 is level 23, the one left open to play.
        for (int place = 0; place < 22; place++) chapter.LevelState[place] = chapter.LevelCompleted[place] = UtilityData.COMPLETED_STATE;
        (chapter.LevelState[22], chapter.CurrentLevel) = (UtilityData.UNLOCK_STATE, 23);

        host.Tap("/Menu/BottomBar/Chapters");
        host.RunFrames(2);
        // Checked before playing so that the same mark, found at the end, can only come from the
        // levels played here.
        Assert.False(MenuRun.Shown(ChapterList.Card(EnumLevelCategory.QF1) + "/Completed"), "the first chapter is not done yet");
        MenuRun.Find(ChapterList.Card(EnumLevelCategory.QF1)).GetComponent<ChapterCard>()!.Open();
        host.RunFrames(2);
        // The story page is tapped through only when it shows; either way the map must be open
        // afterwards.
        if (MenuRun.Shown("/Menu/Chapters/Story")) host.Tap("/Menu/Chapters/Story/Panel/Play");
        host.RunFrames(2);
        Assert.True(MenuRun.Shown(Map), "the first chapter's level map should open from the chapter list");
        host.RunForSettled(1f);
        MenuRun.Find(Map).GetComponent<NewLevelSelectionManager>()!.MoveScrollViewHorizontally(1f);   // the player scrolls to the chapter's end
        host.RunFrames(1);
        host.Tap(Map + "/Scroll/Path/Level23/Slot");
        host.RunFrames(2);

        foreach (int level in new[] { 23, 24 })
        {
            // Level 23 was started by the map tap above, level 24 by the Next call of the previous
            // round.
            OpensThroughTheLoadingPage(host, data, level);
            foreach (WalkStep step in Steps[level])
            {
                // Settling after each step lets its effects finish before the next one acts.
                step.Act(host);
                LevelWalkthrough.Settle(host);
            }
            End(host);
            Next(host, level);
        }

        OpensThroughTheLoadingPage(host, data, 25);
        LevelWalkthrough.PlayThrough(host, Level25Steps.Steps);
        HudRoom.LevelEndPage(host);
        host.RunForSettled(5f);
        if (MenuRun.Shown("/Page/Reward")) host.Tap("/Page/Reward/Panel/Collect");
        host.RunFor(4f);
        // Read from the saved files, not from memory: the 22 prepared levels plus 23, 24 and 25
        // make 25.
        Assert.Equal(25, TitleScene.OnDisk().levelData.GetCompletedLevels(EnumLevelCategory.QF1));

        if (MenuRun.Shown("/Page/Milestone")) host.Tap("/Page/Milestone");       // 25 levels done: the milestone, tapped away
        host.RunFrames(2);
        host.Tap("/Page/Card/Buttons/Home");
        MenuRun.WaitForMenu(host);
        host.RunForSettled(1f);
        host.Tap("/Menu/BottomBar/Chapters");
        host.RunFrames(2);
        string card = ChapterList.Card(EnumLevelCategory.QF1);
        Assert.True(MenuRun.Shown(card + "/Completed"), "the first chapter's card should show it completed");
        Assert.Empty(host.Exceptions);
    }

    /// <summary>
    /// Leaves a finished level by the level-end page. The reward is collected first if it shows,
    /// the level must already be in the saved record, and the loading page must then be set to the
    /// following level, such as 24 after 23.
    /// </summary>
    private static void Next(HeadlessHost host, int level)
    {
        CongratulationPage page = HudRoom.LevelEndPage(host);
        host.RunForSettled(5f);
        if (MenuRun.Shown("/Page/Reward")) host.Tap("/Page/Reward/Panel/Collect");
        host.RunFor(4f);
        Assert.Contains(level, TitleScene.OnDisk().gameData.LevelsCompleted);
        host.Tap("/Page/Card/Buttons/Next");
        host.RunFrames(2);
        // The next level may ask to be unlocked; without this tap the loading page would not be
        // reached.
        if (MenuRun.Shown("/Page/PopUps/NextLevelUnlockPopUp"))
        {
            host.Tap("/Page/PopUps/NextLevelUnlockPopUp/Unlock");
            host.RunFrames(2);
        }
        Assert.Equal(level + 1, page.loadingPage!.LevelNumber);
    }

    private static void OpensThroughTheLoadingPage(HeadlessHost host, DataManager data, int level)
    {
        string scene = UtilityData.sceneName + level;
        // The scene's name alone is not enough: the level manager must exist and the main
        // container be bound before steps can act on the level.
        host.RunUntilReal(() => SceneManager.GetActiveScene().name == scene && EngineObject.FindObjectOfType<BaseLevelManager>() is not null
                                && EngineObject.FindObjectOfType<MainContainerLevelManager>() is { IsBound: true }, $"level {level} to download and open", 30);
        LevelWalkthrough.Settle(host);
        // The loading page id and the download list together show that the level came through the
        // online loading page and was not opened directly.
        Assert.Equal((level, UtilityData.LOADLEVELONLINEID), (data.gameData.CurrentLevel, data.gameData.loadingPageId));
        Assert.Contains(level, data.gameData.DownloadedQFLevels);
    }
}
