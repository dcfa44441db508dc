using System.Numerics;
using Quillfen.Engine.Physics;
using Quillfen.Engine.Testing;
using QF_Common;
using QF_Common.QF_Level_52.Puzzle_1;
using static Quillfen.Game.Tests.Levels.Level52.ConnectorRulesTests;

namespace Quillfen.Game.Tests.Levels.Level52;

/// <summary>The connector board's stages on a bench of one-stub pieces whose stubs are marked joined or not by hand.</summary>
public class ConnectorBoardTests
{
    private sealed record Bench(Manager Board, Draggable[][] Stages, int[] Completions);

    private static Bench Open(HeadlessHost host)
    {
        var root = new GameObject("Board");
        root.SetActive(false);
        Manager board = root.AddComponent<Manager>();
        var frame = new GameObject("Frame").AddComponent<PuzzleManager>();
        int[] completions = [0];
        frame.OnPuzzleCompleted.AddListener(() => completions[0]++);
        board.puzzleManager = frame;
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
        if (after == stage) return;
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
        Join(bench.Stages[1], 6);
        bench.Board.DelayWinCheck();
        bench.Board.DelayWinCheck();                             // a second drop's test, right after
        Assert.Equal(1, bench.Board.state);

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
        Physics2D.SyncTransforms();
        slot.PerformOverlap();
        Assert.Same(sitting, slot.CurrentItem);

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
        piece.CheckConnectorConnected();
        bench.Board.stopGame();
        Assert.False(piece.spriteGlowEffect_BRW!.activeSelf);
        bench.Board.resumePlay();
        Assert.True(piece.spriteGlowEffect_BRW.activeSelf);
    }
}
