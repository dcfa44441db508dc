using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Data;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Hud;

public class LevelEndTests
{
    private const string Card = "/Page/Card";

    private static GameData Game => DataManager.Instance.gameData;
    private static ChapterProgress Chapter => DataManager.Instance.levelData.Chapter(Game.CurrentLevelCategory)!;

    public enum Play { FirstCompletion, Replay, FriendChallenge }

    /// <summary>
    /// One level end: the level played, how, and in how many seconds; then what the page scores, pays and saves,
    /// and where its button leads.
    /// </summary>
    public sealed record Row(string Name, int Level, Play Play, int Seconds, int StoredStars, int Stars, int Score, int StarsAdded,
        int Reward, string Button, string Leads);

    public static readonly TheoryData<Row> Rows = new()
    {
        // Chapter 2 pays 5 coins for a level's first completion; its next level opens as a downloaded level.
        new("first completion, fast", 27, Play.FirstCompletion, 1200, 0, 3, 20000, 3, 5, "Next", "level 28 (load 2), chapter at 28"),
        new("first completion, just past 20 min", 27, Play.FirstCompletion, 1201, 0, 2, 10000, 2, 5, "Next", "level 28 (load 2), chapter at 28"),
        // A replay earns no reward and only the stars above the stored ones; playing again returns the chapter to the level.
        new("replay, better", 27, Play.Replay, 1800, 1, 2, 10000, 1, 0, "Replay", "level 27 (load 2), chapter at 27"),
        new("replay, worse", 27, Play.Replay, 600, 3, 3, 20000, 0, 0, "Replay", "level 27 (load 2), chapter at 27"),
        // A challenge does not advance the chapter, so playing again lowers it by one more.
        new("friend challenge, slow", 27, Play.FriendChallenge, 1801, 0, 1, 5000, 1, 5, "Replay", "level 27 (load 2), chapter at 26"),
        // The built-in level 26 leads on to 27 as a downloaded level.
        new("built-in level, first", 26, Play.FirstCompletion, 300, 0, 3, 20000, 3, 5, "Next", "level 27 (load 2), chapter at 27"),
        // Chapter 1 pays nothing; home keeps the finished level as the current one.
        new("chapter 1, home", 12, Play.FirstCompletion, 2000, 0, 1, 5000, 1, 0, "Home", "main menu, level 12, chapter at 13"),
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void A_level_end_scores_pays_saves_and_leads_on(Row row)
    {
        using var host = new HeadlessHost();
        GameManager hud = HudRoom.Open(host, level: row.Level);
        int inChapter = UtilityClass.GetCurrentLevelNumberFromCategory(Game.CurrentLevelCategory, row.Level);
        Chapter.CurrentLevel = row.Level;
        Chapter.LevelStars[inChapter - 1] = row.StoredStars;
        if (row.Play == Play.Replay)
        {
            Game.LevelsCompleted.Add(row.Level);
            Chapter.HintRewardGiven[inChapter - 1] = true;
        }
        CurrentActiveChallenge.IsInChallenge = row.Play == Play.FriendChallenge;
        CurrentActiveChallenge.CurrentChallenge = row.Play == Play.FriendChallenge ? new ChallengeFriends { LevelNo = row.Level, TargetTimer = 5000f } : null;
        int gold = Game.GoldCoinCount, starTotal = Game.TotalStarCount;

        hud.LoadCongratulationsPage(0, row.Seconds);
        CongratulationPage page = HudRoom.LevelEndPage(host);
        host.RunFor(0.2f);

        Assert.Equal((row.Stars, row.Score, row.Reward), (page.StarsEarned, page.Score, page.CoinReward));
        Assert.Equal(row.Score.ToString(), Text(Card + "/Score/Value"));
        Assert.Equal(UtilityClass.SecondsToHoursFormat(row.Seconds), Text(Card + "/Time/Value"));
        Assert.Equal(row.Reward > 0, Shown("/Page/Reward"));
        if (row.Reward > 0)
        {
            host.Tap("/Page/Reward/Panel/Collect");
            host.RunFor(3.5f);
            Assert.False(Shown("/Page/Reward"), "the collected reward closes its panel");
        }
        host.RunFor(1.2f);
        Assert.Equal(row.Stars, Enumerable.Range(1, 3).Count(i => Shown($"{Card}/Stars/Star{i}/Gold")));

        SaveFiles saved = TitleScene.OnDisk();
        Assert.Equal(gold + row.Reward, saved.gameData.GoldCoinCount);
        Assert.Equal(starTotal + row.StarsAdded, saved.gameData.TotalStarCount);
        Assert.Equal(Math.Max(row.Stars, row.StoredStars), saved.levelData.Chapter(Game.CurrentLevelCategory)!.LevelStars[inChapter - 1]);
        Assert.Contains(row.Level, saved.gameData.LevelsCompleted);
        Assert.Equal(row.Seconds, saved.gameData.bestTimeCompletions[row.Level - 1].bestTimeCompletion);
        Assert.Equal(0, saved.gameData.isPlayerInLevel);

        // A challenge's result lies over the card until it is put away.
        if (row.Play == Play.FriendChallenge) host.Tap("/Page/Challenges/Victory/Panel/Close");
        host.Tap(Card + "/Buttons/" + row.Button);
        host.RunFrames(2);
        Assert.Equal(row.Leads, Leads(page));
    }

    private static string Leads(CongratulationPage page)
    {
        string chapter = $"chapter at {DataManager.Instance.levelData.Chapter(Game.CurrentLevelCategory)!.CurrentLevel}";
        if (SceneManager.IsLoaded(UtilityData.newMainMenuSceneName)) return $"main menu, level {Game.CurrentLevel}, {chapter}";
        return $"level {page.loadingPage!.LevelNumber} (load {Game.loadingPageId}), {chapter}";
    }

    private static string Text(string path) => GameObject.Find(path)!.GetComponent<Quillfen.Engine.UI.Text>()!.text;

    private static bool Shown(string path) => GameObject.Find(path) is { activeInHierarchy: true };
}
