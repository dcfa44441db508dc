/*
 * Exercises a three-stage puzzle board: how it moves between stages, completes, reopens, pauses,
 * and sends refused pieces back. Open builds stages of widely spaced pieces without slots, and
 * Join then writes their connection flags directly, so stage tests depend on counts and not on
 * geometry. DragBench instead gives the board two pieces, two slots and a camera, and real drags
 * settle the connections. Both helpers attach the Manager to an inactive object, fill its fields,
 * and only then activate it and run frames.
 */
using System.Numerics;
using Quillfen.Engine.Physics;
using Quillfen.Engine.Rendering;
using Quillfen.Engine.Testing;
using QF_Common;
using QF_Common.QF_Level_52.Puzzle_1;
using static Quillfen.Game.Tests.Levels.Level52.ConnectorRulesTests;

namespace Quillfen.Game.Tests.Levels.Level52;

/// <summary>The connector board's stages on a bench of one-stub pieces whose stubs are marked joined or not by hand.</summary>
public class ConnectorBoardTests
{
    /// <summary>
    /// Completions is a one-element array because the listener and the record must share one
    /// counter; a plain int in the record would keep the value it had when the bench was built.
    /// </summary>
    private sealed record Bench(Manager Board, Draggable[][] Stages, int[] Completions);

    private static Bench Open(HeadlessHost host)
    {
        var root = new GameObject("Board");
        // Inactive while it is being wired, so the Manager's start-up callbacks run only after the
        // fields below are set.
        root.SetActive(false);
        Manager board = root.AddComponent<Manager>();
        var frame = new GameObject("Frame").AddComponent<PuzzleManager>();
        int[] completions = [0];
        frame.OnPuzzleCompleted.AddListener(() => completions[0]++);
        board.puzzleManager = frame;
        // Each stage gets one piece more than its win count, so a test can also overshoot: stage 0
        // wins at 5 and has 6 pieces. Pieces stand 10 units apart, far beyond the 1.2 reach of
        // their side probes, so none finds a neighbour.
        Draggable[][] stages = [.. Enumerable.Range(0, 3).Select(s => Enumerable.Range(0, Manager.WinCounts[s] + 1)
            .Select(i => Piece($"S{s}P{i}", new Vector3(i * 10f, s * 10f, 0f), 1, 0)).ToArray())];
        board.state1Draggables = stages[0];
        board.state2Draggables = stages[1];
        board.state3Draggables = stages[2];
        board.gameObjects = [.. Enumerable.Range(0, 3).Select(s => new GameObject("Stage" + s))];
        root.SetActive(true);
        host.RunFrames(1);
        return new Bench(board, stages, completions);
    }

    private static void Join(Draggable[] stage, int count)
    {
        // Only stub 0 is marked, the one these pieces show. Pieces from count onward are set to
        // false, so a second call replaces the earlier marking instead of adding to it.
        for (int i = 0; i < stage.Length; i++) stage[i].allConnectores[0]!.isConnected = i < count;
    }

    [Theory]
    [InlineData(0, 4, 0)]
    [InlineData(0, 5, 1)]
    [InlineData(0, 6, 0)]                                       // exactly five, not more
    [InlineData(1, 6, 2)]
    [InlineData(1, 7, 1)]
    public void A_stage_moves_on_only_when_exactly_its_number_of_pieces_are_connected(int stage, int connected, int after)
    {
        using var host = new HeadlessHost();
        Bench bench = Open(host);
        bench.Board.state = stage;
        Join(bench.Stages[stage], connected);
        bench.Board.DelayWinCheck();
        Assert.Equal(after, bench.Board.state);
        // In the rows where the stage stays, after and stage name the same object, and the two
        // checks below would contradict each other.
        if (after == stage) return;
        // The state number has already changed with no time run, but the stage objects are checked
        // only after this wait, which gives the swap time to happen.
        host.RunFor(1.1f);
        Assert.True(bench.Board.gameObjects[after]!.activeSelf);
        Assert.False(bench.Board.gameObjects[stage]!.activeSelf);
    }

    [Fact]
    public void Tests_still_pending_from_a_won_stage_neither_skip_the_next_stage_nor_complete_twice()
    {
        using var host = new HeadlessHost();
        Bench bench = Open(host);
        Join(bench.Stages[0], 5);
        // Stage 1 already holds its winning six, so a second test that judged the new stage would
        // push the state on to 2.
        Join(bench.Stages[1], 6);
        bench.Board.DelayWinCheck();
        bench.Board.DelayWinCheck();                             // a second drop's test, right after
        Assert.Equal(1, bench.Board.state);

        // Jumps to the last stage by hand. Two win checks and a skip then all ask for completion,
        // and after two seconds the listener must have counted just one.
        bench.Board.state = 2;
        Join(bench.Stages[2], 8);
        bench.Board.DelayWinCheck();
        bench.Board.DelayWinCheck();
        bench.Board.SkipFunction();
        host.RunFor(2f);
        Assert.Equal(1, bench.Completions[0]);
    }

    [Fact]
    public void Reopened_the_board_starts_again_at_the_first_stage_with_its_pieces_home_showing_their_first_sides()
    {
        using var host = new HeadlessHost();
        Bench bench = Open(host);
        Draggable piece = bench.Stages[0][0];
        Vector3 home = piece.transform.position;
        // Position, shown side and state are all moved off their starting values, so the checks
        // after reopening can pass only if each was reset.
        piece.transform.position = new Vector3(50f, 50f, 0f);
        piece.activeCounterIndex[0] = 4;
        bench.Board.state = 2;
        bench.Board.gameObject.SetActive(false);
        bench.Board.gameObject.SetActive(true);
        host.RunFor(1f);
        Assert.Equal(0, bench.Board.state);
        Assert.True(bench.Board.gameObjects[0]!.activeSelf);
        Assert.Equal(home, piece.transform.position);
        Assert.Equal([0], piece.activeCounterIndex);
    }

    [Fact]
    public void A_piece_dropped_on_a_full_slot_goes_back_where_its_drag_began()
    {
        using var host = new HeadlessHost();
        Bench bench = Open(host);
        var slotObject = new GameObject("Slot");
        slotObject.AddComponent<CircleCollider2D>().radius = 0.2f;
        Slot slot = slotObject.AddComponent<Slot>();
        slot.manager = bench.Board;
        Draggable sitting = bench.Stages[0][0], dropped = bench.Stages[0][1];
        sitting.transform.position = Vector3.Zero;
        // Moves the colliders to the position just assigned; no frame runs here to do it, and the
        // overlap query on the next line depends on it.
        Physics2D.SyncTransforms();
        slot.PerformOverlap();
        Assert.Same(sitting, slot.CurrentItem);

        // No drag takes place, so the return position is set by hand. The piece is then put 0.1
        // from the slot's centre at depth -4, and the check expects the depth restored to 0 as
        // well.
        dropped.DragstartPosition = new Vector3(7f, 7f, 0f);
        dropped.transform.position = new Vector3(0.1f, 0f, -4f);
        slot.DropArea!.Drop(dropped);
        Assert.Equal(new Vector3(7f, 7f, 0f), dropped.transform.position);
        Assert.Same(sitting, slot.CurrentItem);
    }

    [Fact]
    public void While_paused_connected_pieces_stop_glowing_and_glow_again_on_resume()
    {
        using var host = new HeadlessHost();
        Bench bench = Open(host);
        Draggable piece = bench.Stages[0][0];
        Join(bench.Stages[0], 1);
        // Sets the glow from the flag Join wrote, so there is a lit glow for the pause to put out.
        piece.CheckConnectorConnected();
        bench.Board.stopGame();
        Assert.False(piece.spriteGlowEffect_BRW!.activeSelf);
        bench.Board.resumePlay();
        Assert.True(piece.spriteGlowEffect_BRW.activeSelf);
    }

    /// <summary>
    /// A board of two one-stub pieces and two slots side by side, seen by the main camera, played with real drags: the
    /// pieces start well apart from each other and from the slots.
    /// </summary>
    private static (Manager Board, Draggable First, Draggable Second) DragBench(HeadlessHost host)
    {
        var cameraObject = new GameObject("Main Camera") { tag = "MainCamera" };
        cameraObject.transform.position = new Vector3(0f, 0f, -10f);
        Camera camera = cameraObject.AddComponent<Camera>();
        var root = new GameObject("Board");
        root.SetActive(false);
        Manager board = root.AddComponent<Manager>();
        Draggable first = Piece("First", new Vector3(-6f, -3f, 0f), 1, 0), second = Piece("Second", new Vector3(6f, -3f, 0f), 1, 0);
        // Next measures from where the first piece starts, so subtracting that position leaves the
        // bare offset of side 0, about (2, 0, 0). The slots are thus exactly one piece spacing
        // apart, and pieces dropped in them touch stubs.
        Slot[] slots = [.. new[] { Vector3.Zero, Next(first, 0) - first.transform.position }.Select((at, i) =>
        {
            var go = new GameObject("Slot" + i);
            go.transform.position = at;
            go.AddComponent<CircleCollider2D>().radius = 0.2f;
            Slot slot = go.AddComponent<Slot>();
            slot.manager = board;
            return slot;
        })];
        foreach (Draggable piece in new[] { first, second })
        {
            piece.manager = board;
            piece.cam = camera;
        }
        board.state1Draggables = [first, second];
        board.state1allSlots = slots;
        // Stubs of both pieces in one list, the first piece's sides before the second's.
        board.state1Connectors = [.. first.allConnectores, .. second.allConnectores];
        root.SetActive(true);
        host.RunFrames(2);
        return (board, first, second);
    }

    [Fact]
    public void Pieces_dragged_into_neighbouring_slots_turn_their_stubs_to_each_other_and_glow_and_a_full_slot_sends_a_piece_back()
    {
        using var host = new HeadlessHost();
        (Manager board, Draggable first, Draggable second) = DragBench(host);
        host.DragAndDrop("/First", "/Slot0");
        host.DragAndDrop("/Second", "/Slot1");
        // Time for the drops to settle and the connections to be worked out before anything is
        // read.
        host.RunFor(1.5f);
        // Depth is left out of the comparison; only the place on the board matters here.
        Assert.Equal(new Vector2(0f, 0f), new Vector2(first.transform.position.X, first.transform.position.Y));
        Assert.Equal([3], second.activeCounterIndex);               // it found the first piece across its side 3
        Assert.Equal([0], first.activeCounterIndex);                // and turned the first piece's stub to face it
        Assert.True(first.isConnected && second.isConnected);
        Assert.True(first.spriteGlowEffect_BRW!.activeSelf);
        Assert.Equal(0, board.state);                               // two connected: the stage wants five

        // Taken after the piece has settled in its slot, so both refused drags below must return
        // it there and not to its starting place at (6, -3).
        Vector3 before = second.transform.position;
        host.DragAndDrop("/Second", "/Slot0");                      // the first piece's slot is taken
        Assert.Equal(before, second.transform.position);
        host.Drag(host.ScreenPointOf("/Second"), new Vector2(100f, 100f));
        Assert.Equal(before, second.transform.position);            // over no slot: back as well
    }
}
