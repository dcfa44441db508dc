using Quillfen.Engine.Scenes;
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Content;
using Quillfen.Game.Tests.Level.Walkthrough;
using Quillfen.Game.Tests.Shell;
using QF_Common;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Levels;

/// <summary>
/// The road to a level of the second chapter as the game reaches it: the chapter's map, the level's button, the
/// loading page with the package from the content server (the build's own packages of content/levels/), the whole
/// level with a reload after every step, the level-end page, and its Next button to the loading page of the next
/// level, which opens it when the server has it too; after the last level this build has, Next says it is coming soon.
/// </summary>
public static class SecondChapterRoad
{
    private const string Map = "/Menu/LevelMap";

    /// <summary>What the level end may open over the page: the store's offer (every ninth level), the reward, a review.</summary>
    private static readonly string[] OverThePage = ["/Page/Store/Panel/Close", "/Page/Reward/Panel/Collect", "/Page/Review/No"];

    /// <summary>The chapter's first level, at place 1 of its map.</summary>
    private const int FirstLevel = 26;

    /// <summary>The levels the server holds: the level, and the next one when <paramref name="nextOpens"/>.</summary>
    public static void Play(int level, IEnumerable<WalkStep> steps, bool nextOpens = false)
    {
        int[] served = nextOpens ? [level, level + 1] : [level];
        using var content = new LevelContentServer(Path.Combine(ContentFolder.Current.Root, "levels"), Path.Combine(ContentFolder.Current.Root, "text"), served);
        using var host = new HeadlessHost();
        content.Use();
        DataManager data = MenuRun.Menu(host, MenuRun.Returning(g => (g.noAds, g.GoldCoinCount, g.StartingWelcomeBonusClaimed) = (true, 1000, true)));
        int place = level - FirstLevel + 1;
        data.levelData.Chapter(EnumLevelCategory.QF2)!.LevelState[place - 1] = UtilityData.UNLOCK_STATE;

        host.Tap("/Menu/BottomBar/Chapters");
        MenuRun.Find(ChapterList.Card(EnumLevelCategory.QF2)).GetComponent<ChapterCard>()!.Open();
        host.RunFrames(2);
        host.Tap("/Menu/Chapters/Story/Panel/Play");
        host.RunFrames(2);
        MenuRun.Find(Map).GetComponent<NewLevelSelectionManager>()!.MoveScrollViewHorizontally((place - 1) / 49f);     // the chapter holds 50 levels
        host.RunFrames(1);
        Assert.True(MenuRun.Shown(Map), "the chapter's level map is open");
        host.Tap(Map + "/Scroll/Path/Level" + place + "/Slot");
        host.RunFrames(2);
        Assert.True(MenuRun.Shown("/Menu/Loading"), "the level button opens the loading page");
        string scene = UtilityData.sceneName + level;
        WaitForLevel(host, scene, level);
        Assert.Equal(UtilityData.LOADLEVELONLINEID, data.gameData.loadingPageId);
        Assert.Contains(level, data.gameData.DownloadedQFLevels);

        LevelWalkthrough.Attach(host, scene).Play(steps);
        CongratulationPage page = Quillfen.Game.Tests.Hud.HudRoom.LevelEndPage(host);
        Assert.Empty(SaveManager.LevelData.customSave);
        host.RunFor(5f);
        for (int i = 0; i < 10 && OverThePage.FirstOrDefault(MenuRun.Shown) is { } button; i++)
        {
            host.Tap(button);
            host.RunFor(2f);
        }
        host.Tap("/Page/Card/Buttons/Next");
        host.RunFrames(2);
        if (!PlayerPlace.IsPlayable(level + 1))
        {
            Assert.True(MenuRun.Shown("/Page/PopUps/ComingSoonPanel"), $"level {level + 1} is not in this build: Next says it is coming soon");
        }
        else
        {
            Assert.Equal(level + 1, page.loadingPage!.LevelNumber);
            if (nextOpens) WaitForLevel(host, UtilityData.sceneName + (level + 1), level + 1);
        }
        Assert.Empty(host.Exceptions);
    }

    /// <summary>Waits until the level's scene is open and bound, as the loading page leaves it.</summary>
    public static void WaitForLevel(HeadlessHost host, string scene, int level)
    {
        host.RunUntilReal(() => SceneManager.GetActiveScene().name == scene && EngineObject.FindObjectOfType<BaseLevelManager>() is not null
                                && EngineObject.FindObjectOfType<MainContainerLevelManager>() is { IsBound: true }, $"level {level} to download and open", 30);
        LevelWalkthrough.Settle(host);
    }
}
