using Quillfen.Engine.Scenes;
using Quillfen.Engine.Testing;
using Quillfen.Platform.Testing;
using Quillfen.Engine.UI;
using Quillfen.Game.Tests.Content;
using Quillfen.Game.Tests.Data;
using Quillfen.Game.Tests.Hud;
using Quillfen.Game.Tests.Level.Walkthrough;
using Quillfen.Game.Tests.Levels.Chapter1;
using Quillfen.Game.Tests.Shell;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Levels;

/// <summary>
/// A player's progress kept along the road, by taps: the menu's Play into the level where the player is, each level
/// to its end, the level-end page's number, stars and coins as the records keep them, Next level into the next,
/// home; the chapter list, the chapter's map and the profile card; then the app reopened on its files, where Play
/// goes on at the next level.
/// </summary>
public class ProgressRoadTests
{
    private const string Map = "/Menu/LevelMap";

    /// <summary>The levels finished before the road, the levels the road plays one after another, and where Play goes on after a reopen.</summary>
    public sealed record Road(string Case, int FinishedBefore, int[] Plays)
    {
        public int GoesOnAt => Plays[^1] + 1;

        public override string ToString() => Case;
    }

    public static TheoryData<Road> Roads => new()
    {
        new("a new player", 0, [1, 2, 3]),
        new("a player who finished the first chapter", 25, [26, 27]),
        new("a player in the middle of the second chapter", 29, [30, 31]),
    };

    /// <summary>The walk of each level the roads play, from its start to its end.</summary>
    private static IEnumerable<WalkStep> Walk(int level) => level switch
    {
        <= 24 => SceneLevels.Steps[level],
        26 => Level26.Level26WalkthroughTests.Steps,
        27 => Level27.Level27Steps.Steps,
        30 => Level30.Level30Steps.Steps,
        31 => Level31.Level31Steps.OptionB,
        _ => throw new ArgumentOutOfRangeException(nameof(level), "no road walks level " + level),
    };

    [Theory]
    [MemberData(nameof(Roads))]
    public void Play_leads_from_level_to_level_and_every_level_s_number_stars_and_coins_are_kept(Road road)
    {
        int[] served = [.. road.Plays.Append(road.GoesOnAt).Where(l => !UtilityClass.CheckIsCurrentIsOfflineSendedData(l))];      // the built-in level ships with the game
        using var content = new LevelContentServer(Path.Combine(ContentFolder.Current.Root, "levels"), Path.Combine(ContentFolder.Current.Root, "text"), served);
        SaveFiles left;
        using (var host = new HeadlessHost())
        {
            content.Use();
            DataManager data = road.FinishedBefore == 0 ? MenuRun.NewPlayer(host, acceptTerms: true) : Returning(host, road.FinishedBefore);
            int interstitials = 0;
            data.OnShowInLevelAd.AddListener(() => interstitials++);

            host.Tap("/Menu/Main/Levels/Play");
            host.RunFrames(2);
            foreach (int level in road.Plays)
            {
                SecondChapterRoad.WaitForLevel(host, UtilityData.sceneName + level, level);
                FinishAndCheck(host, level);
                if (level == road.Plays[^1]) break;
                host.Tap("/Page/Card/Buttons/Next");
                host.RunFrames(2);
                Assert.False(MenuRun.Shown("/Page/PopUps/NextLevelUnlockPopUp") || MenuRun.Shown("/Page/PopUps/PurchaseNextLevelPanel"), $"level {level} should open the next without an unlock");
            }
            host.Tap("/Page/Card/Buttons/Home");
            if (road.FinishedBefore == 0) Assert.Equal(0, interstitials);

            MenuRun.WaitForMenu(host);
            host.RunForSettled(1f);
            CheckListsAndProfile(host, road);
            left = TitleScene.OnDisk();
        }

        using (var host = new HeadlessHost())
        {
            content.Use();
            MenuRun.Menu(host, left.gameData, left.levelData);
            host.Tap("/Menu/Main/Levels/Play");
            host.RunFrames(2);
            SecondChapterRoad.WaitForLevel(host, UtilityData.sceneName + road.GoesOnAt, road.GoesOnAt);
            Assert.Equal(road.GoesOnAt, DataManager.Instance.gameData.CurrentLevel);
        }
    }

    /// <summary>A returning player who finished the first levels in order with three stars each; no adverts get in the road's way.</summary>
    private static DataManager Returning(HeadlessHost host, int finished)
    {
        GameData game = MenuRun.Returning(g => (g.CurrentLevel, g.previousCompletedLevel, g.TotalStarCount, g.GoldCoinCount, g.StartingWelcomeBonusClaimed, g.noAds) = (finished, finished, 3 * finished, 1000, true, true));
        game.LevelsCompleted.AddRange(FinishedLevels.Range(1, finished));
        return MenuRun.Menu(host, game, FinishedLevels.Record(FinishedLevels.Range(1, finished)));
    }

    /// <summary>
    /// Plays the level to its end; the level-end page shows the level's number as the player counts it, the level's
    /// three stars are kept in its chapter and the star total, the level's coins (chapter 2's five) are paid once,
    /// and the next level of its chapter is open.
    /// </summary>
    private static void FinishAndCheck(HeadlessHost host, int level)
    {
        GameData game = DataManager.Instance.gameData;
        int stars = game.TotalStarCount;
        foreach (WalkStep step in Walk(level))
        {
            step.Act(host);
            if (step.EndsLevel) break;
            LevelWalkthrough.Settle(host);
        }
        if (level <= 24) SceneLevels.End(host);

        HudRoom.LevelEndPage(host);
        int gold = game.GoldCoinCount;                      // what the level's own purchases left
        host.RunForSettled(5f);
        LevelPlace place = PlayerPlace.Of(level, (EnumLevelCategory)UtilityClass.GetCategoryFromLevelNumber(level));
        int coins = place.Chapter == EnumLevelCategory.QF2 ? CongratulationPage.LevelCompleteReward : 0;
        Assert.Equal(coins > 0, MenuRun.Shown("/Page/Reward"));
        if (coins > 0) host.Tap("/Page/Reward/Panel/Collect");
        host.RunFor(4f);
        if (MenuRun.Shown("/Page/Store")) host.Tap("/Page/Store/Panel/Close");        // the store's offer at every ninth level

        Assert.Equal(place.InChapter.ToString(), MenuRun.Find("/Page/Card/Level/Number").GetComponent<Text>()!.text);
        SaveFiles saved = TitleScene.OnDisk();
        ChapterProgress chapter = saved.levelData.Chapter(place.Chapter)!;
        Assert.Equal((3, UtilityData.COMPLETED_STATE, UtilityData.UNLOCK_STATE), (chapter.LevelStars[place.Index], chapter.LevelCompleted[place.Index], chapter.LevelState[place.Index + 1]));
        Assert.Equal((stars + 3, gold + coins), (saved.gameData.TotalStarCount, saved.gameData.GoldCoinCount));
    }

    /// <summary>
    /// Back in the menu the chapter list counts the chapter's finished levels, the chapter's map shows their stars and
    /// the next level open with the portal, and the profile card counts the levels and stars.
    /// </summary>
    private static void CheckListsAndProfile(HeadlessHost host, Road road)
    {
        int last = road.Plays[^1];
        var chapter = (EnumLevelCategory)UtilityClass.GetCategoryFromLevelNumber(last);
        int done = DataManager.Instance.levelData.GetCompletedLevels(chapter);
        Assert.Equal(UtilityClass.GetCurrentLevelNumberFromCategory(chapter, last), done);
        int finished = road.FinishedBefore + road.Plays.Length;
        Assert.Equal(($"{finished * 3}", $"{finished} / {DataManager.Instance.GetTotalLevelsCount()}"), (Label("/Menu/Player/Card/Stars"), Label("/Menu/Player/Card/Levels")));

        host.Tap("/Menu/BottomBar/Chapters");
        host.RunFrames(2);
        int total = LevelData.GetNumTotalLevels(chapter);
        string card = ChapterList.Card(chapter);
        Assert.Equal(($"{done}/{total}", $"{done} / {total}"), (Label("/Menu/Chapters/Page/Current/Progress"), Label(card + "/Progress")));
        ChapterList.ScrollTo(host, card);
        host.Tap(card);
        host.RunFrames(2);
        host.Tap("/Menu/Chapters/Story/Panel/Play");
        host.RunFrames(2);
        Assert.True(MenuRun.Shown(Map), "the chapter's map opens from its story page");
        foreach (int level in road.Plays)
        {
            string button = $"{Map}/Scroll/Path/Level{UtilityClass.GetCurrentLevelNumberFromCategory(chapter, level)}";
            Assert.Equal(3, Enumerable.Range(1, 3).Count(s => MenuRun.Shown($"{button}/Stars/Star{s}")));
        }
        string next = $"{Map}/Scroll/Path/Level{UtilityClass.GetCurrentLevelNumberFromCategory(chapter, road.GoesOnAt)}";
        Assert.True(MenuRun.Shown(next + "/Portal") && !MenuRun.Shown(next + "/Lock"), "the level after the road is open and marked to play");
    }

    private static string Label(string path) => MenuRun.Find(path).GetComponent<Text>()!.text;
}
