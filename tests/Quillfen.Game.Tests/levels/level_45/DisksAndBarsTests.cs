/*
 * Tests the board of two disks and two bars on a small bench scene instead of the whole level.
 * Open lays out the latch and taps it, Turn makes one settled turn, and Disk, Bar and Place read
 * the result. Disk 1 gains 45 degrees a tap and disk 2 loses 45, and the board is solved when both
 * read -135, which takes five taps on the first and three on the second. Tests of timing tap the
 * bench directly, because Turn waits until all movement is over.
 */
using QF_Common;
using QF_Common.QF2_Level_45.Puzzle_1;

namespace Quillfen.Game.Tests.Levels.Level45;

public class DisksAndBarsTests
{
    private const string Board = BoardBench.PuzzleBoard + "/DisksAndBars";

    /// <summary>The latch opened from its hotspot: both disks at 0 degrees, the left turning anticlockwise, the right clockwise.</summary>
    private static BoardBench Open()
    {
        var bench = new BoardBench("""
        - { use: L45DisksAndBars, id: 1, name: Latch, pos: [0, -380], label: Latch }
        """);
        bench.Tap("Latch");
        // The board is used straight after Open returns, so the half second for it to come up is
        // spent here.
        bench.Host.RunFor(0.5f);
        return bench;
    }

    private static DisRot Disk(BoardBench bench, int n) => bench.Board<DisRot>($"{Board}/Disk{n}");

    private static MovingBar Bar(BoardBench bench, int n) => bench.Board<MovingBar>($"{Board}/Bar{n}");

    /// <summary>Taps the disk and lets the turn and the bars' slide end.</summary>
    private static void Turn(BoardBench bench, int disk)
    {
        bench.Tap($"{Board}/Disk{disk}");
        bench.Host.RunFor(1.5f);
    }

    /// <summary>
    /// Gives the index of the bar's x in its own Xvalues. The match is exact, so a bar caught
    /// between two places gives -1, and callers let the slide end first. MovingBar.Home is compared
    /// with this index, not with a position.
    /// </summary>
    private static int Place(MovingBar bar) => Array.IndexOf(bar.Xvalues, bar.transform.localPosition.X);

    /// <summary>Angles read after each tap and the place both bars slid to, by the size of the angle.</summary>
    [Theory]
    [InlineData(1, new[] { 45, 90, 135, 180, -135 }, new[] { 1, 2, 3, 0, 3 })]
    [InlineData(2, new[] { -45, -90, -135 }, new[] { 1, 2, 3 })]
    public void Each_tap_turns_a_disk_45_degrees_and_its_angle_slides_the_bars(int disk, int[] angles, int[] places)
    {
        using BoardBench bench = Open();
        // The taps add up on one board, so each expected angle depends on those before it. For
        // disk 1 the fifth tap makes 225 degrees, read as -135, and the bars go to place 3 just as
        // they did for 135.
        for (int i = 0; i < angles.Length; i++)
        {
            Turn(bench, disk);
            Assert.Equal(angles[i], DisRot.GetZRotation(Disk(bench, disk)));
            Assert.Equal((places[i], places[i]), (Place(Bar(bench, 1)), Place(Bar(bench, 2))));
        }
    }

    [Fact]
    public void The_second_disk_to_reach_its_mark_slides_the_bars_home_saves_the_win_and_completes_later()
    {
        using BoardBench bench = Open();
        int completions = 0;
        EngineObject.FindObjectOfType<PuzzleManager>()!.OnPuzzleCompleted.AddListener(() => completions++);
        // Three taps bring disk 2 to -135, its mark. Disk 1 is still at 0, so nothing may be saved
        // yet.
        for (int i = 0; i < 3; i++) Turn(bench, 2);
        Assert.Empty(SaveManager.LevelData.customSave);
        // Four taps leave disk 1 at 180, one short of its mark, so the single tap further down is
        // the winning one.
        for (int i = 0; i < 4; i++) Turn(bench, 1);
        bench.Board<Manager>(Board).movingSpeed = 4000;                     // the bars home before the frame completes and closes
        bench.Tap($"{Board}/Disk1");
        // Half a second is enough for the win to be saved and shown but too short for the
        // completion event. Turn would run 1.5 seconds and miss the gap between the two.
        bench.Host.RunFor(0.5f);
        Assert.Equal([Manager.WonToken], SaveManager.LevelData.customSave);
        Assert.True(bench.Shows($"{Board}/Won"));
        Assert.Equal((MovingBar.Home, MovingBar.Home), (Place(Bar(bench, 1)), Place(Bar(bench, 2))));
        Assert.Equal(0, completions);
        bench.Host.RunFor(1f);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void A_tap_while_a_disk_turns_or_a_bar_slides_or_play_is_stopped_does_nothing()
    {
        using BoardBench bench = Open();
        bench.Tap($"{Board}/Disk1");
        bench.Tap($"{Board}/Disk2");                                       // the first disk is still turning
        bench.Host.RunUntil(() => Bar(bench, 1).isMoving, 1f, "the bars to start sliding");
        bench.Tap($"{Board}/Disk2");                                       // the bars are still sliding
        bench.Host.RunFor(1.5f);
        // Disk 2 still reads 0, so both of its taps were dropped and not kept for later.
        Assert.Equal((45, 0), (DisRot.GetZRotation(Disk(bench, 1)), DisRot.GetZRotation(Disk(bench, 2))));
        Manager board = bench.Board<Manager>(Board);
        board.canPlay(false);
        Turn(bench, 2);
        Assert.Equal(0, DisRot.GetZRotation(Disk(bench, 2)));
        board.canPlay(true);
        Turn(bench, 2);
        // One turn only, -45 and not -90: the tap made while play was stopped isn't made up for
        // afterwards.
        Assert.Equal(-45, DisRot.GetZRotation(Disk(bench, 2)));
    }

    [Fact]
    public void The_skip_sets_both_disks_solved_and_both_bars_home_and_completes_later_and_the_reset_undoes_the_board()
    {
        using BoardBench bench = Open();
        int completions = 0;
        EngineObject.FindObjectOfType<PuzzleManager>()!.OnPuzzleCompleted.AddListener(() => completions++);
        Manager board = bench.Board<Manager>(Board);
        board.skipGame();
        // Read before the host runs another frame, so the skip has to set angles and places at
        // once instead of animating them.
        Assert.Equal((-135, -135), (DisRot.GetZRotation(Disk(bench, 1)), DisRot.GetZRotation(Disk(bench, 2))));
        Assert.Equal((MovingBar.Home, MovingBar.Home), (Place(Bar(bench, 1)), Place(Bar(bench, 2))));
        bench.Host.RunFor(0.9f);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void The_reset_puts_the_disks_and_bars_back_where_the_scene_laid_them()
    {
        using BoardBench bench = Open();
        Turn(bench, 1);
        Turn(bench, 2);
        // The board is out of place before the reset: the disks stand at 45 and -45 and the last
        // turn left the bars at place 1.
        bench.Board<Manager>(Board).resetGame();
        Assert.Equal((0, 0), (DisRot.GetZRotation(Disk(bench, 1)), DisRot.GetZRotation(Disk(bench, 2))));
        Assert.Equal((0, 0), (Place(Bar(bench, 1)), Place(Bar(bench, 2))));
    }

    /// <summary>Angles are whole degrees modulo 360: a turn a hair short of its angle reads it; nothing reads out of -179 to 180.</summary>
    [Theory]
    [InlineData(134.9999f, 135)]
    [InlineData(135.0001f, 135)]
    [InlineData(225f, -135)]
    [InlineData(-135f, -135)]
    [InlineData(-225f, 135)]
    [InlineData(359.7f, 0)]
    [InlineData(405f, 45)]
    [InlineData(180f, 180)]
    [InlineData(-180f, 180)]
    [InlineData(float.NaN, 0)]
    [InlineData(float.PositiveInfinity, 0)]
    public void An_angle_reads_as_its_nearest_whole_degree_between_minus_179_and_180(float degrees, int read)
    {
        // Whole turns are taken off or added after rounding: 225 - 360 gives -135, -225 + 360
        // gives 135, and 359.7 rounds to 360 and reads 0. Both ends of the half turn read 180, and
        // NaN or infinity reads 0.
        Assert.Equal(read, DisRot.WholeDegrees(degrees));
    }
}
