/*
 * Checks what the in-level HUD records when a level ends, how its challenge clock runs out and
 * when its silver counters and store offer appear. Each test opens the HUD through HudRoom, sets
 * up the shared GameData, then calls LoadCongratulationsPage or lets host time pass. Results are
 * read from the same GameData, and in one case from the save on disk. Challenge settings have to
 * be in place before the HUD opens.
 */
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Data;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Hud;

public class GameManagerTests
{
    private static GameData Game => DataManager.Instance.gameData;

    private static string Times(int level)
    {
        // Levels count from 1 and entries from 0; the clamp sends level 0 to entry 0 as well, the
        // one level 1 uses.
        BestTimeCompletion entry = Game.bestTimeCompletions[Math.Max(level - 1, 0)];
        string listed = string.Join(" ", Game.AllCompletedLevels.Select(l => $"{l.LevelNo}:{l.LevelTime}"));
        return $"best {entry.bestTimeCompletion}, last {entry.lastTimeCompletion}, listed {listed}";
    }

    [Fact]
    public void Each_level_end_keeps_the_first_time_as_last_and_only_a_strictly_better_time_as_best_and_moves_the_improved_level_to_the_end()
    {
        using var host = new HeadlessHost();
        GameManager hud = HudRoom.Open(host, level: 30);
        // Level 12 is listed beforehand so that the order of the list can be seen: level 30 has to
        // appear after it.
        Game.AllCompletedLevels.Add(new LevelCompletionData { LevelNo = 12, LevelTime = 500 });

        (float Seconds, string Recorded)[] ends =
        [
            (300f, "best 300, last 300, listed 12:500 30:300"),
            (280.9f, "best 280, last 300, listed 12:500 30:280"),   // cut to whole seconds
            (290f, "best 280, last 300, listed 12:500 30:280"),
        ];
        foreach ((float seconds, string recorded) in ends)
        {
            // Set before each end so that all three times are recorded for level 30, whatever the
            // previous end left as the current level.
            Game.CurrentLevel = 30;
            hud.LoadCongratulationsPage(0, seconds);
            Assert.Equal(recorded, Times(30));
        }
        Assert.Equal(280, TitleScene.OnDisk().gameData.bestTimeCompletions[29].bestTimeCompletion);
    }

    [Theory]
    [InlineData(0, 0)]          // the learning level shares level 1's entry
    [InlineData(1000, 999)]
    [InlineData(1001, 1000)]    // past the table a new record is made with
    [InlineData(1015, 1014)]    // the last level of the game
    public void Best_times_cover_every_global_level_and_a_short_table_grows(int level, int index)
    {
        using var host = new HeadlessHost();
        // The room opens on level 1 at the lowest, because Open derives the chapter from the
        // number; level 0 is put in afterwards.
        GameManager hud = HudRoom.Open(host, level: Math.Max(level, 1));
        Game.CurrentLevel = level;
        // Cuts the table to totalLevels entries, so the high rows need an index beyond its end and
        // force it to grow.
        Game.bestTimeCompletions = Game.bestTimeCompletions.Take(UtilityData.totalLevels).ToArray();
        // A marker in an early entry: it must still read 77 after the table has grown, which shows
        // that old times are carried over.
        Game.bestTimeCompletions[5].bestTimeCompletion = 77;

        hud.LoadCongratulationsPage(0, 123f);

        Assert.True(Game.bestTimeCompletions.Length >= 1015, "the table covers the game's 1,015 levels");
        Assert.Equal(123, Game.bestTimeCompletions[index].bestTimeCompletion);
        Assert.Equal(77, Game.bestTimeCompletions[5].bestTimeCompletion);
    }

    [Fact]
    public void A_challenge_records_the_time_without_advancing_the_chapter_and_its_clock_opens_the_level_end_once_past_the_target()
    {
        using var host = new HeadlessHost();
        // The challenge is set before Open because the HUD already shows the clock, target and
        // challenger picture when Open returns.
        CurrentActiveChallenge.IsInChallenge = true;
        var challenger = new Sprite("challenger", 8, 8);
        CurrentActiveChallenge.CurrentChallenge = new ChallengeFriends { LevelNo = 30, TargetTimer = 10f, ChallengerImage = challenger };
        GameManager hud = HudRoom.Open(host, level: 30);
        int chapterLevel = DataManager.Instance.levelData.Chapter(Game.CurrentLevelCategory)!.CurrentLevel;
        Assert.True(hud.ChallengeTimerObject!.activeSelf);
        Assert.Equal("00:00:10", hud.ChallengeTimer!.text);
        Assert.Same(challenger, hud.ChallengerImage!.sprite);

        // 9.9 s stays short of the 10 s target; the next 0.2 s brings the total to 10.1 s and ends
        // the challenge.
        host.RunFor(9.9f);
        Assert.False(hud.ChallengeTimerOver);
        host.RunFor(0.2f);

        Assert.True(hud.ChallengeTimerOver);
        Assert.Equal(10, Game.lastLevelCompletedTime);
        Assert.Equal(0, Game.congratulationPageId);
        Assert.False(Game.bestTimeCompletions[29].initialCheck);   // the clock records no best time

        Game.CurrentLevel = 30;
        hud.LoadCongratulationsPage(0, 8f);                       // a finish inside a challenge is still recorded
        Assert.Equal("best 8, last 8, listed 30:8", Times(30));
        // Finishing records the time but leaves the chapter's current level where it was before
        // the challenge.
        Assert.Equal(chapterLevel, DataManager.Instance.levelData.Chapter(Game.CurrentLevelCategory)!.CurrentLevel);
    }

    [Theory]
    [InlineData(10, 1, true, true)]
    [InlineData(9, 0, false, false)]
    public void The_silver_counters_show_from_ten_keys_and_one_coin_and_a_store_request_offers_the_conversion_from_ten_coins(int silverKeys, int silverCoins, bool keysShown, bool coinsShown)
    {
        using var host = new HeadlessHost();
        GameManager hud = HudRoom.Open(host);
        (Game.SilverKeyCount, Game.SilverCoinCount) = (silverKeys, silverCoins);

        hud.InvokeUIUpdate();
        Assert.Equal((keysShown, coinsShown), (hud.SilverKeyButton!.activeSelf, hud.SilverCoinButton!.activeSelf));

        // Reuses the row's key number as the coin balance, so one row tests both rules: 10 coins
        // bring up the conversion panel, 9 don't.
        Game.SilverCoinCount = silverKeys;                       // 10 or 9 silver coins now
        DataManager.Instance.openBtn.Invoke();
        Assert.Equal(StorePageID.EarnedCoins, UtilityData.StorePageID);
        Assert.True(hud.StorePage!.gameObject.activeInHierarchy);
        Assert.Equal(silverKeys >= 10, GameObject.Find("/LevelCanvas/HUD/LevelHud/Pages/PopUps/EarnCoinExitConvertPanel") is { activeInHierarchy: true });
    }
}
