/*
 * Checks that level 54's state can be rebuilt from its save record. Open builds a small board, and
 * Replay puts tokens into the static SaveManager.LevelData.customSave and then has LevelManager_54
 * read them back. The tests go on from there with live calls, since counters rebuilt by the replay
 * must lead to the same follow-ups as counters raised in play. The opening talk is tested the same
 * way: run through, replayed as unfinished, then skipped.
 */
using QF_Common;
using QF_Common.QF_Level_54;
using T = QF_Common.QF_Level_54.LevelManager_54.Tokens;

namespace Quillfen.Game.Tests.Levels.Level54;

/// <summary>Level 54's start replay and counted steps on a one-room bench: the tokens a run left in the record, replayed once.</summary>
public class Level54ReplayTests
{
    private const string Room = BoardBench.Room;

    /// <summary>
    /// The caller owns the returned bench and must dispose it; the tests do so through a second
    /// variable, because a deconstructed tuple can't be declared with using.
    /// </summary>
    private static (BoardBench Bench, LevelManager_54 Script, Cutscenemanager_54 Talk) Open()
    {
        // With two dollar signs the single braces are plain board text and only {{Room}} is filled
        // in. Truck, Talk and Blocker start inactive, so a test can tell when the talk brings up
        // its panel and blocker.
        var bench = new BoardBench($$"""
        - { name: CirclesHotspot }
        - { name: Collecting }
        - { name: BoxButton }
        - { name: TaskText }
        - { name: Truck, active: false }
        - { name: Talk, active: false }
        - { name: CutsceneCanvas }
        - { name: Blocker, active: false }
        - { name: Level54, QF_Common.QF_Level_54.LevelManager_54: { baseLevelManager: /BaseLevelManager, BG1PuzzleBTN: {{Room}}/CirclesHotspot, Bg2Zoomall: {{Room}}/Collecting, SolvingopenenrBTN: {{Room}}/BoxButton, TextShowBTNHide: {{Room}}/TaskText, Enablethetruckandplay: {{Room}}/Truck } }
        - { name: Opening, QF_Common.QF_Level_54.Cutscenemanager_54: { baselevelmanager: /BaseLevelManager, DialoguePanel: {{Room}}/Talk, CutscneandBlockCanavs: [{{Room}}/CutsceneCanvas, {{Room}}/Blocker] } }
        """);
        // The frames run before the lookups, so the scripts are handed out after their start-up on
        // the board.
        bench.Host.RunFrames(2);
        return (bench, EngineObject.FindObjectOfType<LevelManager_54>()!, EngineObject.FindObjectOfType<Cutscenemanager_54>()!);
    }

    private static void Replay(LevelManager_54 script, params string[] tokens)
    {
        // The tokens must be in the record before Replay is called, as it rebuilds from what it
        // finds there.
        SaveManager.LevelData.customSave.AddRange(tokens);
        script.Replay();
    }

    /// <summary>Tokens saved, then the counters the replay rebuilds: items, parts, bolts, truck steps, fixing shown.</summary>
    public static TheoryData<string[], int[]> Counters => new()
    {
        { [T.BG2Items[0], T.BG2Items[2]], [2, 0, 0, 0, 0] },
        { [.. T.TractorParts, .. T.Bolts[..3]], [0, 4, 3, 0, 0] },
        { [T.TruckStepOne, T.TruckStepTwo], [0, 0, 0, 2, 2] },
        { [T.PipesSolved, T.TruckStepFour, T.TruckStepOne], [0, 0, 0, 3, 1] },
        { [T.TruckStepsEnded, T.AllBoltsDropped, T.BG2AllCollected], [0, 0, 0, 0, 0] },   // the follow-ups alone count nothing
    };

    [Theory]
    [MemberData(nameof(Counters))]
    public void The_counters_rebuild_from_their_tokens(string[] tokens, int[] counts)
    {
        (BoardBench bench, LevelManager_54 script, _) = Open();
        using BoardBench held = bench;
        Replay(script, tokens);
        // PipesSolved and TruckStepFour raise truckstartingproces but not fixingtractorcount. That
        // is why the row with both of them and TruckStepOne ends at 3 and 1, while steps one and
        // two alone end at 2 and 2.
        Assert.Equal(counts, new[] { script.a, script.BG3Droppingcount, script.BG3boultdroppingcount, script.truckstartingproces, script.fixingtractorcount });
    }

    [Fact]
    public void After_a_reload_the_fourth_item_hides_the_collecting_close_up_and_a_repeated_event_counts_without_a_second_follow_up()
    {
        (BoardBench bench, LevelManager_54 script, _) = Open();
        using BoardBench held = bench;
        // Three of the four items bring the count to 3, one short of the follow-up, so the
        // close-up must still be open.
        Replay(script, T.BG2Items[0], T.BG2Items[1], T.BG2Items[2]);
        GameObject collecting = GameObject.Find($"{Room}/Collecting")!;
        Assert.True(collecting.activeSelf);
        script.BG2CollectingCount(T.BG2Items[3]);
        Assert.False(bench.Shows("Collecting"));
        Assert.Contains(T.BG2AllCollected, SaveManager.LevelData.customSave);

        // Switched back on by hand, so that a second follow-up would show itself by hiding it
        // again.
        collecting.SetActive(true);
        script.BG2CollectingCount(T.BG2Items[3]);                // the scene's event again: counted, no follow-up
        // Three from the replay, one for the fourth item and one for its repeat make 5. The count
        // passes four without firing the follow-up again, and the token is still saved once.
        Assert.Equal(5, script.a);
        Assert.True(bench.Shows("Collecting"));
        Assert.Single(SaveManager.LevelData.customSave, T.BG2Items[3]);
    }

    [Fact]
    public void The_fourth_truck_step_ends_the_start_and_the_second_fixing_step_completes_task_two()
    {
        (BoardBench bench, LevelManager_54 script, _) = Open();
        using BoardBench held = bench;
        // Steps one and two and the pipes put truckstartingproces at 3, so the live call below is
        // the fourth and ends the start.
        Replay(script, T.TruckStepOne, T.TruckStepTwo, T.PipesSolved);
        script.BG3TruckStartingProces(T.TruckStepFour);
        Assert.Contains(T.TruckStepsEnded, SaveManager.LevelData.customSave);

        // The replay of steps one and two left this at 2; from zero, the two calls below are the
        // first and second fixing steps.
        script.fixingtractorcount = 0;
        script.BG3fixingtractorShow();
        Assert.True(bench.Shows("TaskText"));
        script.Showtasktwo();                                    // shown once: no task yet
        Assert.False(script.IsInvoking(nameof(LevelManager_54.callatertasktwo)));
        script.BG3fixingtractorShow();
        Assert.False(bench.Shows("TaskText"));
        Assert.Contains(T.TaskTwo, SaveManager.LevelData.customSave);
        script.Showtasktwo();
        // IsInvoking sees the scheduled call while it is still pending, so the test needn't wait
        // for the task to appear.
        Assert.True(script.IsInvoking(nameof(LevelManager_54.callatertasktwo)));
    }

    [Fact]
    public void The_replay_hides_what_the_done_steps_hid_and_saves_nothing()
    {
        (BoardBench bench, LevelManager_54 script, _) = Open();
        using BoardBench held = bench;
        Replay(script, T.TaskTwo, T.BG3BoxSolved, T.CirclesCompleted);
        Assert.False(bench.Shows("CirclesHotspot") || bench.Shows("BoxButton") || bench.Shows("TaskText"));
        // Collecting stays, because BG2AllCollected is not among the replayed tokens.
        Assert.True(bench.Shows("Collecting"));
        // Three tokens went in and three remain. This relies on the record being empty when the
        // bench opens.
        Assert.Equal(3, SaveManager.LevelData.customSave.Count);
    }

    [Fact]
    public void The_talk_runs_its_four_lines_once_a_quit_half_way_plays_it_again_and_the_skip_ends_it_at_once()
    {
        (BoardBench bench, _, Cutscenemanager_54 talk) = Open();
        using BoardBench held = bench;
        talk.StarttheCutscne();
        talk.SarttheConversation();
        // Long enough for the talk to open but too short for its first line to end.
        bench.Host.RunFor(0.4f);
        Assert.True(bench.Shows("Talk") && bench.Shows("Blocker"));
        Assert.False(bench.Shows("CutsceneCanvas"));
        bench.Host.RunFor(4 * DialogueLine.SilentLineSeconds);
        Assert.False(bench.Shows("Talk") || bench.Shows("Blocker"));
        Assert.Contains(T.ConversationEnded, SaveManager.LevelData.customSave);
        // The count is the index of the line, from zero, so four lines end at 3.
        Assert.Equal(3, talk.CurrentCount);

        SaveManager.LevelData.customSave.Remove(T.ConversationEnded);   // as a quit in the middle left it
        // The script object is the same one, so its count must go back to zero by hand, as after a
        // fresh load.
        talk.CurrentCount = 0;
        talk.Replay();
        // The opening and one whole line pass, which moves the count from 0 to 1, with three lines
        // still to come.
        bench.Host.RunFor(0.4f + DialogueLine.SilentLineSeconds);
        Assert.True(bench.Shows("Talk"));
        Assert.Equal(1, talk.CurrentCount);
        talk.SkipThedialogue();
        Assert.False(bench.Shows("Talk") || bench.Shows("Blocker"));
        // Time for a whole talk passes, so a talk still running behind the hidden panel would move
        // the count.
        bench.Host.RunFor(4 * DialogueLine.SilentLineSeconds);
        Assert.Equal(1, talk.CurrentCount);                      // the talk stopped with the skip
        Assert.Single(SaveManager.LevelData.customSave, T.ConversationEnded);
    }
}
