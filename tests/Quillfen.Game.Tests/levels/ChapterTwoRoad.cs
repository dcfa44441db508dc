using Quillfen.Engine.Scenes;
using Quillfen.Engine.Testing;
using Quillfen.Platform.Testing;
using Quillfen.Game.Tests.Data;
using Quillfen.Game.Tests.Hud;
using Quillfen.Game.Tests.Level.Walkthrough;
using Quillfen.Game.Tests.Shell;
using QF_Common;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Levels;

/// <summary>
/// The road to a downloaded level of the second chapter (which starts at level 26), as a player takes it: the
/// chapter's map, the level's slot, the loading page with the level's package from the content server, the whole
/// level with a reload after every step, the level-end page and its Next button.
/// </summary>
public static class ChapterTwoRoad
{
    private const string Map = "/Menu/LevelMap";

    /// <summary>The main menu of a returning player who has finished the chapter's levels before <paramref name="place"/>.</summary>
    public static DataManager Menu(HeadlessHost host, int level, int place)
    {
        DataManager data = MenuRun.Menu(host, MenuRun.Returning(g =>
        {
            (g.CurrentLevel, g.CurrentLevelCategory, g.noAds, g.GoldCoinCount, g.StartingWelcomeBonusClaimed) = (level, EnumLevelCategory.QF2, true, 1000, true);
        }));
        ChapterProgress chapter = data.levelData.Chapter(EnumLevelCategory.QF2)!;
        for (int before = 0; before < place - 1; before++) chapter.LevelState[before] = chapter.LevelCompleted[before] = UtilityData.COMPLETED_STATE;
        chapter.LevelState[place - 1] = UtilityData.UNLOCK_STATE;
        return data;
    }

    /// <summary>From the menu to the level's slot on the chapter's map, then until the level has downloaded and opened.</summary>
    public static void OpenFromMap(HeadlessHost host, DataManager data, int level, int place)
    {
        host.Tap("/Menu/BottomBar/Chapters");
        MenuRun.Find(ChapterList.Card(EnumLevelCategory.QF2)).GetComponent<ChapterCard>()!.Open();
        host.RunFrames(2);
        host.Tap("/Menu/Chapters/Story/Panel/Play");
        host.RunFrames(2);
        Assert.True(MenuRun.Shown(Map), "the second chapter's level map should open from its story page");
        string slot = Map + "/Scroll/Path/Level" + place + "/Slot";
        var selection = MenuRun.Find(Map).GetComponent<NewLevelSelectionManager>()!;
        for (float x = 0f; x <= 1f; x += 0.05f)                   // the player scrolls until the level's slot is in sight
        {
            selection.MoveScrollViewHorizontally(x);
            host.RunFrames(1);
            if (host.ScreenPointOf(slot).X is > 300 and < 1600) break;
        }
        host.Tap(slot);
        host.RunFrames(2);
        Assert.Equal((level, UtilityData.LOADLEVELONLINEID), (data.gameData.CurrentLevel, data.gameData.loadingPageId));
        WaitForLevel(host, level);
        Assert.Contains(level, data.gameData.DownloadedQFLevels);
    }

    /// <summary>Until the level's scene is open and bound to its gatekeeper.</summary>
    public static void WaitForLevel(HeadlessHost host, int level)
    {
        string scene = UtilityData.sceneName + level;
        host.RunUntilReal(() => SceneManager.GetActiveScene().name == scene && EngineObject.FindObjectOfType<BaseLevelManager>() is not null
                                && EngineObject.FindObjectOfType<MainContainerLevelManager>() is { IsBound: true }, $"level {level} to download and open", 30);
        LevelWalkthrough.Settle(host);
    }

    /// <summary>Plays the open level to its end, collects the level-end reward and taps Next: the loading page of the next level.</summary>
    public static void PlayToNext(HeadlessHost host, DataManager data, int level, IEnumerable<WalkStep> steps)
    {
        LevelWalkthrough.Attach(host, UtilityData.sceneName + level).Play(steps);
        CongratulationPage page = HudRoom.LevelEndPage(host);
        host.RunForSettled(5f);
        if (MenuRun.Shown("/Page/Reward")) host.Tap("/Page/Reward/Panel/Collect");
        host.RunFor(4f);
        Assert.Contains(level, TitleScene.OnDisk().gameData.LevelsCompleted);
        host.Tap("/Page/Card/Buttons/Next");
        host.RunFrames(2);
        Assert.Equal((level + 1, UtilityData.LOADLEVELONLINEID), (page.loadingPage!.LevelNumber, data.gameData.loadingPageId));
    }
}
