/*
 * Tests how level 57's script restores itself from a save. Open builds one room with the few
 * objects the script refers to, and Replay writes tokens into the save and then has the script
 * read them, as if an earlier run had left them. The tests look at the restored counters, at a
 * talk broken off halfway and at one that had ended.
 */
using QF_Common;
using QF_Common.QF_Level_57;
using T = QF_Common.QF_Level_57.LevelManager_57.Tokens;

namespace Quillfen.Game.Tests.Levels.Level57;

/// <summary>Level 57's start replay and its counted steps on a one-room bench: the tokens a run left, replayed once.</summary>
public class Level57ReplayTests
{
    private const string Room = BoardBench.Room;

    private static (BoardBench Bench, LevelManager_57 Script) Open()
    {
        // The double dollar sign leaves single braces to the bench's text, so that only the
        // doubled ones around Room are filled in.
        var bench = new BoardBench($$"""
        - { name: Black }
        - { name: Ending, active: false }
        - { name: Talk, active: false, children: [ { name: One }, { name: Two, active: false } ] }
        - { name: Face }
        - { name: Arrow, active: false }
        - { name: Level57, QF_Common.QF_Level_57.LevelManager_57: { baseLevelManager: /BaseLevelManager, CutsceneandBlackcnvas: [{{Room}}/Black, {{Room}}/Ending], DialoguePanel: {{Room}}/Talk, CharactersImage: [{{Room}}/Talk/One, {{Room}}/Talk/Two], PourWaterZoom: {{Room}}/Face, ArrowDragobj: {{Room}}/Arrow, texts: [a, b, c, d, e, f, g, h, i, j] } }
        """);
        bench.Host.RunFrames(2);
        return (bench, EngineObject.FindObjectOfType<LevelManager_57>()!);
    }

    private static void Replay(LevelManager_57 script, params string[] tokens)
    {
        // The tokens have to be in the save first, since Replay works from what it finds there.
        SaveManager.LevelData.customSave.AddRange(tokens);
        script.Replay();
    }

    [Fact]
    public void The_counters_come_back_from_their_tokens_so_the_next_part_finishes_each_step_once()
    {
        (BoardBench bench, LevelManager_57 script) = Open();
        // A deconstructed tuple cannot be declared with using, so this line makes sure the bench
        // is disposed.
        using var _ = bench;
        Replay(script, T.RopeOne, T.RopeGetOne, T.ClockClueOne, T.TieOne, T.TieTwo);
        Assert.Equal((1, 1, 1, 2), (script.BG1Ropegetcount, script.RopeCollectingCount, script.BG1DragSolvingClueCount, script.tiecount));

        // Each counter stands one short of its total, so one more call completes it and adds the
        // closing token right after its own, as RopeTwo brings RopesCloseInner.
        script.BG1RopeHasCollectedCloseInner(T.RopeTwo);
        script.BG1RopeRemoveinnerAfterCollectedTwo(T.RopeGetTwo);
        script.BG1DragSolvignClueview(T.ClockClueTwo);
        script.BG1DragSolvignClueview("a third note");           // two are all the clock has: nothing more
        script.BG2manTiedsuccefully(T.TieThree);
        script.BG2manTiedsuccefully("a fourth knot");            // saved, but the three knots are not saved again
        Assert.Equal(
            string.Join(" | ", new[] { T.RopeOne, T.RopeGetOne, T.ClockClueOne, T.TieOne, T.TieTwo, T.RopeTwo, T.RopesCloseInner, T.RopeGetTwo, T.CollectedTwo, T.ClockClueTwo, T.ClockCluesViewed, T.TieThree, T.ThreeTied, "a fourth knot" }),
            bench.Tokens);
    }

    [Fact]
    public void A_talk_left_half_way_starts_again_from_its_first_line_and_its_skip_ends_it_with_the_second_task()
    {
        (BoardBench bench, LevelManager_57 script) = Open();
        using var _ = bench;
        // A start token without an end token is the mark of a talk left halfway.
        Replay(script, T.BlackCanvasEnded, T.DialogueStarted);
        Assert.False(bench.Shows("Black"));
        Assert.False(bench.Shows("Face"));
        bench.Host.RunFor(0.5f);
        Assert.True(bench.Shows("Talk/One"));
        Assert.Equal(0, script.CurrentCount);

        script.SkipTheEntirePrices();
        bench.Host.RunFor(0.2f);
        Assert.False(bench.Shows("Talk"));
        Assert.True(bench.Shows("Arrow"));
        Assert.Contains(T.DialogueEnded, bench.Tokens);
        Assert.Contains(T.TaskTwo, bench.Tokens);
    }

    [Fact]
    public void A_finished_talk_is_not_played_again()
    {
        (BoardBench bench, LevelManager_57 script) = Open();
        using var _ = bench;
        // With the end token present the talk stays hidden, and what follows it, the arrow, is
        // shown instead.
        Replay(script, T.DialogueStarted, T.DialogueEnded);
        bench.Host.RunFor(1f);
        Assert.False(bench.Shows("Talk"));
        Assert.True(bench.Shows("Arrow"));
    }
}
