/*
 * Checks how the level's script and hint manager rebuild their state from the tokens in a saved
 * record. OpenWith opens the level, writes tokens into the record, saves it and reloads, so that
 * the load replays them; tests then read clues, counters and scene objects, or call the script
 * directly and reload again. SaveManager.LevelData is shared static state, so a token added there
 * reaches the level only through a save and a reload.
 */
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using QF_Common.QF_Level_48;
using static Quillfen.Game.Tests.Levels.Level48.Level48Walkthrough;
using T = QF_Common.QF_Level_48.LevelManager_48.Tokens;

namespace Quillfen.Game.Tests.Levels.Level48;

/// <summary>Level 48's script and hint routing on the level itself, opened on a record a run left behind.</summary>
public class Level48ScriptTests
{
    /// <summary>
    /// The level is opened once first so that there is a record to add to and a hub to name its
    /// folder and level. Without tokens it still saves and reloads, which gives a plain fresh
    /// start.
    /// </summary>
    private static LevelWalkthrough OpenWith(HeadlessHost host, params string[] tokens)
    {
        LevelWalkthrough level = Open(host);
        host.RunFor(1f);
        SaveManager.LevelData.customSave.AddRange(tokens);
        SaveManager.SaveLevelData(level.Hub.GetFolderName(), level.Hub.CurrentLevelName);
        level.Reload();
        host.RunFor(1f);
        return level;
    }

    /// <summary>
    /// Looked up at each use, so that a test which reloads does not go on with the manager it found
    /// before.
    /// </summary>
    private static LevelManager_48 Script => EngineObject.FindObjectOfType<LevelManager_48>()!;

    private static HintManager_48 Hints => EngineObject.FindObjectOfType<HintManager_48>()!;

    private static bool Done(int clue) => Hints.GetHintClueObject(clue)!.IsCompleted;

    [Fact]
    public void A_fresh_level_replays_nothing_and_starts_on_its_opening()
    {
        using var host = new HeadlessHost();
        OpenWith(host);
        Assert.Empty(SaveManager.LevelData.customSave);
        Assert.Equal((false, false, 0), (Script.ISChessClue, Script.IsdialClue, Script.BG2Check));
        Assert.True(GameObject.Find("/LevelCanvas/SubGames/StartingCutScene") is { activeInHierarchy: true });
    }

    /// <summary>
    /// The names are those of the script's public methods without parameters, called by reflection
    /// below. Any text in the second value asks for a reload before the third find.
    /// </summary>
    public static TheoryData<string[], string> FindOrders => new()
    {
        { ["CycleCollected", "MetalWheel", "HiddenGameCompleted"], "" },
        { ["HiddenGameCompleted", "CycleCollected", "MetalWheel"], "" },
        { ["MetalWheel", "HiddenGameCompleted", "CycleCollected"], "reload after two" },
    };

    [Theory]
    [MemberData(nameof(FindOrders))]
    public void The_third_store_room_find_closes_the_store_rooms_hint_in_any_order_and_across_a_reload(string[] finds, string reload)
    {
        using var host = new HeadlessHost();
        LevelWalkthrough level = OpenWith(host);
        for (int i = 0; i < finds.Length; i++)
        {
            if (i == 2 && reload.Length > 0)
            {
                level.Reload();
                host.RunFor(1f);
                // The counter starts at 0 and goes down by one for each find, so two finds
                // replayed from the record must bring it to -2.
                Assert.Equal(-2, Script.BG2Check);
            }
            // Neither the clue nor its token may come early: this runs before each find, the third
            // included.
            Assert.False(Done(99) || LevelPlaces.Has(T.BG2HIntCompleted), $"before {finds[i]} the clue waits");
            typeof(LevelManager_48).GetMethod(finds[i])!.Invoke(Script, null);
        }
        Assert.True(Done(99) && LevelPlaces.Has(T.BG2HIntCompleted));
    }

    [Fact]
    public void Each_find_token_restores_its_own_item_of_its_split_once()
    {
        using var host = new HeadlessHost();
        OpenWith(host, "3", "7");
        var game = EngineObject.FindObjectOfType<HiddenGameManager>(true)!;
        var hints = game.BaseHiddenGameHintManager!;
        Assert.Equal(2, game.CurrentCount);
        // Looking at all ten items, not just 3 and 7, also shows that no other one was completed;
        // a missing clue counts as not completed.
        Assert.Equal([3, 7], Enumerable.Range(0, 10).Where(n => hints.GetHintClueObject(n) is { IsCompleted: true }));
    }

    /// <summary>
    /// The no answer leaves clue 41, the barrel's tap, open and makes it the next step of clue 37,
    /// while the leak's clue 100 is closed.
    /// </summary>
    [Fact]
    public void The_no_answer_keeps_its_smaller_progress_total_and_its_barrel_tap_over_every_load()
    {
        using var host = new HeadlessHost();
        LevelWalkthrough level = OpenWith(host, T.DynamicProcessPanelOn, T.NoProcess);
        Assert.Equal(LevelManager_48.NoAnswerProgressTotal, level.Hub.ProgressManager!.totalObjectCount);
        Assert.False(Done(41));
        Assert.True(Done(100));
        Assert.Equal(41, Hints.GetHintClueObject(37)!.NextHintID);
        Assert.False(GameObject.Find("/LevelCanvas/Services/Choice") is { activeInHierarchy: true }, "the answered choice stays closed");
        var tub = level.Hub.AnimationManager!.FindAnimations(7)!;
        Assert.False(tub.FollowOrder);
        Assert.True(tub.AnimationTypes[1].IsDone && tub.AnimationTypes[2].IsDone);

        // The tap is added behind the two answer tokens already in the record. The answer opens
        // clue 41 on every load, so the tap has to count after it or the clue would stay open.
        SaveManager.LevelData.customSave.Add(T.BarrelClick);
        SaveManager.SaveLevelData(level.Hub.GetFolderName(), level.Hub.CurrentLevelName);
        level.Reload();
        host.RunFor(1f);
        Assert.True(Done(41), "the barrel tap, replayed after the answer, completes the clue the answer opened");
    }

    /// <summary>
    /// With only the bucket collected, clues 12 and 13 are done while the lid, the mop and the
    /// placing of the bucket still wait. Clue 41 is closed here, since the barrel's tap belongs to
    /// the no answer.
    /// </summary>
    [Fact]
    public void The_yes_answer_opens_the_bucket_chain_again_and_steps_taken_after_it_stay_done()
    {
        using var host = new HeadlessHost();
        OpenWith(host, T.DynamicProcessPanelOn, T.YesProcess, T.BucketCollected);
        Assert.Equal((true, true), (Done(12), Done(13)));
        Assert.False(Done(14) || Done(15) || Done(63) || Done(34));
        Assert.True(Done(41) && Done(100));
        Assert.True(Hints.GetHintClueObject(14)!.Button!.gameObject.activeSelf, "the answer shows where the lid lies");
    }

    [Fact]
    public void A_last_scene_left_within_its_second_shows_at_once_on_the_next_load_and_not_once_it_ended()
    {
        using var host = new HeadlessHost();
        LevelWalkthrough level = OpenWith(host, T.StartCutScene);
        Script.LastSceneOn();
        // The scene is left after 0.5 s, and the check after the reload comes at 0.2 s, so it
        // passes only if the load shows the scene without waiting out the second again.
        host.RunFor(0.5f);
        level.Reload();
        host.RunFor(0.2f);
        Assert.True(GameObject.Find("/LevelCanvas/SubGames/LastCutScene") is { activeInHierarchy: true });

        Script.TaskCompleted3();
        level.Reload();
        // Waits longer than the scene's one second, so a late start would be caught too. The
        // pattern below is also false when the object is not found.
        host.RunFor(1.5f);
        Assert.False(GameObject.Find("/LevelCanvas/SubGames/LastCutScene") is { activeInHierarchy: true });
    }
}
