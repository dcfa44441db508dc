/*
 * Checks the three-disk symbol puzzle on a small test level: snapping, the three groups, and
 * reset. Apart from the snapping cases, which call Disk.Snap directly, a test opens the board by
 * tapping its object and turns disks through DiskTurns, which sends real pointer presses, moves
 * and releases. The board tests a group when a disk is let go, so the order of the turns decides
 * what is counted, and the angles carry over from one turn to the next.
 */
using System.Numerics;
using QF_Common;
using Quillfen.Engine.Testing;
using QF_Common.QF2_level_35.Puzzle_01;
using Disks = QF_Common.QF2_level_35.Puzzle_01.Manager;

namespace Quillfen.Game.Tests.Levels.Level35;

public class SymbolDisksPuzzleTests
{
    private const string Board = BoardBench.PuzzleBoard + "/Disks/";
    private const string Frame = "/LevelCanvas/SubGames/Puzzle1";

    /// <summary>
    /// The two frames after the tap come before any lookup, so the tests find the board already
    /// opened.
    /// </summary>
    private static BoardBench Open()
    {
        var bench = new BoardBench("""
        - { name: Level35, QF_Common.QF_Level_35.LevelManager_35: { baseLevelManager: /BaseLevelManager } }
        - { use: L35SymbolDisksPuzzle, id: 1, name: Monitor, pos: [0, -380], label: Heart monitor, challenge: false, level: /LevelCanvas/Rooms/Room0/Level35 }
        """);
        bench.Tap("Monitor");
        bench.Host.RunFrames(2);
        return bench;
    }

    private static float Angle(BoardBench bench, int disk) => GameObject.Find(Board + "Disk" + disk)!.transform.eulerAngles.Z;

    /// <summary>
    /// The halves show the rounding: 45 / 30 = 1.5 goes to 2 steps, 60 degrees, while 15 / 30 = 0.5
    /// goes to 0. The result is not wrapped, so 350 gives 360 and not 0.
    /// </summary>
    [Theory]
    [InlineData(45f, 60f)]
    [InlineData(15f, 0f)]
    [InlineData(350f, 360f)]
    [InlineData(100f, 90f)]
    public void A_disk_let_go_snaps_to_the_nearest_step_of_thirty_degrees_halves_to_the_even_step(float released, float snapped)
        => Assert.Equal(snapped, Disk.Snap(released, 30f));

    [Fact]
    public void Each_group_counts_once_when_its_leader_and_companions_stand_under_the_arrows_and_all_three_solve_it_once()
    {
        using BoardBench bench = Open();
        Disks board = bench.Board<Disks>(Board[..^1]);
        int completions = 0;
        bench.Board<PuzzleManager>(Frame).OnPuzzleCompleted.AddListener(() => completions++);

        // The tree's companions first, then the medicine's leader: the group the left disk names is the only one tested.
        DiskTurns.TurnTo(bench.Host, Board, 2, 0f);
        DiskTurns.TurnTo(bench.Host, Board, 3, 90f);
        DiskTurns.TurnTo(bench.Host, Board, 1, 0f);
        Assert.Equal((0f, false, false), (Angle(bench, 1), board.med, board.tree));
        DiskTurns.TurnTo(bench.Host, Board, 1, 270f);
        Assert.True(board.tree && bench.Shows(Board + "Group2/Tick"));
        // Leaving the solved place and coming back must not count the group again, so the count
        // stays at 1.
        DiskTurns.TurnTo(bench.Host, Board, 1, 0f);
        DiskTurns.TurnTo(bench.Host, Board, 1, 270f);
        Assert.Equal(1, board.CompletCount);

        // The left disk chooses the group: 270 was the tree's, 0 is the medicine's and 180 the
        // last one's. Companions are set before it, so the token can come only with the final
        // turn.
        DiskTurns.TurnTo(bench.Host, Board, 2, 180f);
        DiskTurns.TurnTo(bench.Host, Board, 3, 270f);
        DiskTurns.TurnTo(bench.Host, Board, 1, 0f);
        DiskTurns.TurnTo(bench.Host, Board, 2, 270f);
        DiskTurns.TurnTo(bench.Host, Board, 3, 0f);
        Assert.Empty(bench.Tokens);
        DiskTurns.TurnTo(bench.Host, Board, 1, 180f);
        Assert.Equal("L35Puzz1Comp", bench.Tokens);
        bench.Host.RunFor(1.5f);
        Assert.Equal(1, completions);
        Assert.Empty(bench.Host.Exceptions);
    }

    [Fact]
    public void Turning_through_the_right_place_counts_nothing_and_a_reset_clears_the_groups_and_turns_the_disks_back()
    {
        using BoardBench bench = Open();
        Disks board = bench.Board<Disks>(Board[..^1]);
        DiskTurns.TurnTo(bench.Host, Board, 2, 0f);
        DiskTurns.TurnTo(bench.Host, Board, 3, 90f);
        // From 30 the short way to 240 is -150 degrees, which passes 270 with both companions
        // already in place. Only the angle at release may count.
        DiskTurns.TurnTo(bench.Host, Board, 1, 240f);
        Assert.False(board.tree);
        DiskTurns.TurnTo(bench.Host, Board, 1, 270f);
        Assert.True(board.tree);

        board.resetGame();
        Assert.Equal((0, false), (board.CompletCount, board.tree));
        Assert.Equal([30f, 60f, 330f], [Angle(bench, 1), Angle(bench, 2), Angle(bench, 3)]);
        Assert.False(bench.Shows(Board + "Group2/Tick"));

        // With play switched off the same drag must leave the disk at its reset angle.
        board.canPlay(false);
        DiskTurns.TurnTo(bench.Host, Board, 1, 270f);
        Assert.Equal(30f, Angle(bench, 1));
    }
}

/// <summary>Turning a disk of the symbol disks by its rim, for the board's tests and the level's walkthrough.</summary>
public static class DiskTurns
{
    /// <summary>Grabs disk <paramref name="disk"/> (1 to 3) by its rim and turns it to <paramref name="degrees"/> as a player would, letting go there.</summary>
    public static void TurnTo(HeadlessHost host, string board, int disk, float degrees)
    {
        string path = board + "Disk" + disk;
        Vector2 centre = host.ScreenPointOf(path);
        // The read point stands over the disk's top: its side of the middle says which way the screen's y runs.
        float yUp = MathF.Sign(host.ScreenPointOf(board + "Point" + disk).Y - centre.Y);
        float now = GameObject.Find(path)!.transform.eulerAngles.Z;
        // Adding 540 before the second remainder keeps it positive, so the turn lies from -180 up
        // to but not including 180: from 30 to 270 gives 780 % 360 - 180 = -120.
        float turn = ((degrees - now) % 360f + 540f) % 360f - 180f;   // the short way round
        Vector2 Rim(float angle) => centre + 80f * new Vector2(MathF.Cos(angle * MathF.PI / 180f), yUp * MathF.Sin(angle * MathF.PI / 180f));
        host.Press(Rim(now));
        // Six moves keep a single step to 30 degrees at most, even for a half turn.
        for (int i = 1; i <= 6; i++) host.MovePointer(Rim(now + turn * i / 6f));
        host.Release();
    }
}
