/*
 * Tests the container that runs a level: how the level ends, what each way out wipes from the
 * saves, and how gold, prices and per-level markers are kept. Most tests open the fixture room
 * through one helper and act through the container's events or its game manager. Results are read
 * from the chapter record, from the HUD that logs its requests, or from saves loaded again from
 * disk. Where the meta layer's data matters, it has to be set up before the room opens, because
 * the level takes its chapter and gold from there.
 */
using Quillfen.Engine.Data;
using Quillfen.Engine.Testing;
using Quillfen.Engine.UI;
using Quillfen.Game.Tests.Data;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Level;

public class LevelContainerTests
{
    /// <summary>
    /// The walkthrough loads the scene, so it has to come first; the container and the recording
    /// HUD are then looked up among the objects it created.
    /// </summary>
    private static (LevelWalkthrough Level, MainContainerLevelManager Container, RecordingHud Hud) Open(HeadlessHost host)
    {
        var level = new LevelWalkthrough(host, WalkthroughTests.FixtureRoom);
        return (level, EngineObject.FindObjectOfType<MainContainerLevelManager>()!, EngineObject.FindObjectOfType<RecordingHud>()!);
    }

    [Fact]
    public void Only_the_first_completion_or_skip_ends_the_level_and_moves_the_chapter_record_on()
    {
        using var host = new HeadlessHost();
        (LevelWalkthrough level, MainContainerLevelManager container, RecordingHud hud) = Open(host);

        // Three endings in a row, of both kinds: the first one counts and the other two must
        // change nothing.
        level.Hub.OnLevelCompleted.Invoke();
        container.GameManager!.OnLevelSkip.Invoke();
        level.Hub.OnLevelCompleted.Invoke();

        Assert.Single(hud.Requests, r => r.StartsWith("level end", StringComparison.Ordinal));
        // The fixture room is level 3, so one ending moves the record to 4; a second one getting
        // through would move it further.
        Assert.Equal(4, container.GameManager.QFDataManager!.QFGameData.CurrentLevel);
    }

    /// <summary>
    /// One way out of a level with what it must wipe. A true flag means that save is empty
    /// afterwards, a false one that the seeded entry must survive.
    /// </summary>
    public sealed record Ending(string Name, Action<MainContainerLevelManager> Run, bool RecordReset, bool TimerReset, bool SilverReset)
    {
        public override string ToString() => Name;
    }

    public static TheoryData<Ending> Endings => new()
    {
        new("completion", c => c.BaseLevelManager!.OnLevelCompleted.Invoke(), RecordReset: true, TimerReset: true, SilverReset: true),
        new("skip", c => c.GameManager!.OnLevelSkip.Invoke(), RecordReset: true, TimerReset: true, SilverReset: true),
        new("restart", c => c.GameManager!.ResetCurrentLevel(), RecordReset: true, TimerReset: true, SilverReset: false),
        new("home", c => c.GameManager!.GoHome(), RecordReset: false, TimerReset: false, SilverReset: false),
    };

    [Theory]
    [MemberData(nameof(Endings))]
    public void Each_way_out_of_a_level_resets_what_it_must_and_keeps_the_rest(Ending ending)
    {
        using var host = new HeadlessHost();
        (LevelWalkthrough level, MainContainerLevelManager container, _) = Open(host);
        // Seeds one entry in each of the three saves, so an empty one later can only be the work
        // of the ending.
        level.Hub.AddCustomStringToSaveData("Step");
        SaveManager.LevelTimerData.JSONLevelTimer.Add(new JSONLevelTimer { key = "FixtureRoom", value = 30 });
        SaveManager.SaveTimerData("QF1");
        SaveManager.LevelSilverManagerData.JSONCoins.Add(new JSONSilverManagerData { key = "FixtureRoom", values = [1] });
        SaveManager.SaveSilverManagerData("QF1");

        ending.Run(container);
        host.RunFrames(1);
        // Drops the copies in memory and loads all three again, so the asserts judge what reached
        // the disk.
        SaveManager.ResetAllStaticData();
        SaveManager.LoadLevelData("QF1", "FixtureRoom");
        SaveManager.LoadTimerData("QF1");
        SaveManager.LoadSilverManagerData("QF1");

        // Comparing with the flag checks both directions: a save wiped without need fails just
        // like one that was kept by mistake.
        Assert.Equal(ending.RecordReset, SaveManager.LevelData.customSave.Count == 0);
        Assert.Equal(ending.TimerReset, SaveManager.LevelTimerData.JSONLevelTimer.Count == 0);
        Assert.Equal(ending.SilverReset, SaveManager.LevelSilverManagerData.JSONCoins.Count == 0);
    }

    [Theory]
    [InlineData(EnumLevelCategory.QF1, 25)]
    [InlineData(EnumLevelCategory.QF2, 50)]
    [InlineData(EnumLevelCategory.QF3, 24)]
    [InlineData(EnumLevelCategory.QF7, 20)]
    [InlineData(EnumLevelCategory.QF33, 50)]
    [InlineData(EnumLevelCategory.QF49, 20)]
    [InlineData(EnumLevelCategory.QF50, 20)]
    [InlineData(EnumLevelCategory.QF51, 15)]
    public void Every_chapter_sizes_its_per_level_arrays_to_its_level_count(EnumLevelCategory chapter, int capacity)
    {
        using var host = new HeadlessHost();
        DataManager meta = TitleScene.Start(host);
        // Has to be set before the room opens, because the container picks the chapter, and with
        // it the array sizes, while loading.
        meta.gameData.CurrentLevelCategory = chapter;
        (_, MainContainerLevelManager container, _) = Open(host);

        QFGameData record = container.GameManager!.QFDataManager!.QFGameData;
        Assert.Equal(capacity, record.numTotalLevels);
        // The arrays are read through the common Array type, so one check covers them whatever
        // their elements are.
        Assert.All(new object[] { record.LevelWalkthrough!, record.PuzzleSkip!, record.HiddenGameSkip!, record.BGHint! }, a => Assert.Equal(capacity, ((Array)a).Length));
        Assert.True(DataFolder.Exists($"{chapter}/{chapter}_GameData.json"));
    }

    [Fact]
    public void Stored_markers_of_the_wrong_length_start_afresh_and_bad_entries_of_the_right_length_are_replaced()
    {
        using var host = new HeadlessHost();
        (_, MainContainerLevelManager container, _) = Open(host);
        QFGameData record = container.GameManager!.QFDataManager!.QFGameData;
        // This array has the chapter's right length of 25, so it is judged entry by entry: the
        // first is well formed and carries progress, the second is too short.
        record.PuzzleSkip = new string[25];
        Array.Fill(record.PuzzleSkip, QFGameData.FreshMarkers);
        record.PuzzleSkip[0] = "0100000000";
        record.PuzzleSkip[1] = "01";
        // One entry instead of 25: the length is wrong, so the whole array is rebuilt and even its
        // well-formed entry is dropped.
        record.MiniGameSkip = ["1111111111"];

        container.InitializeLevelGameManagerData();

        // Progress in entry 0 survives while only the malformed entry 1 is replaced by fresh
        // markers.
        Assert.Equal(["0100000000", QFGameData.FreshMarkers], record.PuzzleSkip[..2]);
        Assert.Equal(25, record.MiniGameSkip!.Length);
        Assert.All(record.MiniGameSkip, m => Assert.Equal(QFGameData.FreshMarkers, m));
    }

    /// <summary>
    /// Both levels show the 37 coins held. Level 1 is free, so its badges read 0; level 3 shows the
    /// prices of 5 for a hint and 10 for a video as negative numbers.
    /// </summary>
    [Theory]
    [InlineData(1, 37, "37", "0", "0")]
    [InlineData(3, 37, "37", "-5", "-10")]
    public void Count_labels_show_the_gold_held_and_badges_the_price_or_zero_in_a_free_level(int levelId, int gold, string count, string hintBadge, string videoBadge)
    {
        using var host = new HeadlessHost();
        (_, MainContainerLevelManager container, _) = Open(host);
        Text Label() => new GameObject("Label").AddComponent<Text>();
        container.HintCountButton = new ValueCountButton { CountText = Label(), ReduceValueText = Label() };
        container.VideoCountButton = new ValueCountButton { CountText = Label(), ReduceValueText = Label() };
        container.LevelID = levelId;
        container.GameManager!.QFDataManager!.QFGameData.GoldCoinCount = gold;

        container.GameManager.UpdateUI();

        Assert.Equal((count, count, hintBadge, videoBadge),
            (container.HintCountButton.CountText!.text, container.VideoCountButton.CountText!.text, container.HintCountButton.ReduceValueText!.text, container.VideoCountButton.ReduceValueText!.text));
    }

    [Fact]
    public void With_the_meta_wallet_a_payment_is_taken_there_and_the_mirror_follows_its_refresh()
    {
        using var host = new HeadlessHost();
        DataManager meta = TitleScene.Start(host);
        // The wallet is filled before this point so that the level's mirror starts from 40.
        meta.gameData.GoldCoinCount = 40;
        (_, MainContainerLevelManager container, RecordingHud hud) = Open(host);
        QFGameManager gate = container.GameManager!;
        Assert.Equal(40, gate.QFDataManager!.GetGoldCoinCount());

        gate.OnClickPuzzleSkip(1);
        meta.OnPuzzleSkipYes.Invoke(); // the HUD's pop-up answers through the meta layer's event

        // The skip costs 10, so 40 becomes 30 in the wallet, and the level's copy must show the
        // same 30 rather than subtract on its own.
        Assert.Equal(30, meta.gameData.GoldCoinCount);
        Assert.Equal(30, gate.QFDataManager.GetGoldCoinCount());
        // Index 2 is level 3 counted from 0, and the first character belongs to puzzle id 1; the
        // other nine puzzles stay unskipped.
        Assert.Equal("1000000000", gate.QFDataManager.QFGameData.PuzzleSkip![2]);
        Assert.Contains("PUZZLE_SKIP", hud.Requests);
    }
}
