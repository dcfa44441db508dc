/*
 * Checks a board of two disks on separate grids, where a step is allowed only if the other disk
 * would meet the same kind of point in the same direction. Open brings up the board, Press taps
 * the disks' arrows and waits for each step to land, and Where reads both positions. Leaving a web
 * tears it, so earlier moves change which later ones are allowed. Squashed spiders raise Bindex
 * and Vindex, and filling both rows completes the PuzzleManager; reset, skip and canPlay are
 * called on the board itself.
 */
using QF_Common;
using QF_Common.QF_Level_39.Puzzle_02;
using Spiders = QF_Common.QF_Level_39.Puzzle_02.Manager;
using Quillfen.Game.Tests.Levels;

namespace Quillfen.Game.Tests.Level.Kits.LinkedPoints;

public class SpiderDisksTests
{
    private const string Board = BoardBench.PuzzleBoard + "/SpiderDisks";

    /// <summary>The bench with the board opened from its hotspot: blue on its grid's corner B00, violet on V00; webs on B11, B12, V01, V11.</summary>
    private static BoardBench Open()
    {
        var bench = new BoardBench("""
        - { use: L39SpiderDisks, id: 1, name: Spiders, pos: [0, -380], label: Spider board }
        """);
        bench.Tap("Spiders");
        bench.Host.RunFor(0.5f);
        return bench;
    }

    /// <summary>Presses the disks' arrows in turn ("BlueUp VioletRight …"), each step given time to land.</summary>
    private static void Press(BoardBench bench, string moves)
    {
        foreach (string move in moves.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            bench.Tap(Board + "/" + move);
            // A step has to land before the next tap, because both the coupling and the reset
            // depend on whether a disk is still moving.
            bench.Host.RunFor(0.4f);
        }
    }

    /// <summary>
    /// Cuts the five letters of "Point" from the name, so PointB00 reads B00. The first digit
    /// counts to the right and the second upwards.
    /// </summary>
    private static string Where(BoardBench bench) => $"{Disk(bench, "blue").CurrentPoint!.name[5..]} {Disk(bench, "violet").CurrentPoint!.name[5..]}";

    private static Disk Disk(BoardBench bench, string colour) => bench.Board<Disk>(Board + "/" + (colour == "blue" ? "BlueDisk" : "VioletDisk"));

    private static Point Point(BoardBench bench, string name) => bench.Board<Point>(Board + "/Point" + name);

    /// <summary>Where the disks stand after the moves: each step must agree with the other disk's neighbour the same way.</summary>
    public static TheoryData<string, string, string> Couplings => new()
    {
        { "onto open floor while the other disk's next point is open too", "BlueRight", "B10 V00" },
        { "onto open floor while the other disk's next point is a web: refused", "BlueUp", "B00 V00" },
        { "onto a web while the other disk's next point is open: refused", "VioletUp", "B00 V00" },
        { "onto a web while the other disk's next point is a web too", "BlueRight BlueUp", "B11 V00" },
        { "onto open floor while the other disk has no point that way", "BlueRight BlueRight VioletRight", "B20 V10" },
        { "off the grid's edge: nothing", "BlueLeft BlueDown", "B00 V00" },
        { "a web left behind is torn: the other disk can no longer follow onto the web beside it", "BlueRight BlueUp BlueDown VioletUp", "B10 V00" },
    };

    /// <summary>
    /// In the web case BlueRight leads to B10, from where blue's way up is the web B11 and violet's
    /// the web V01, so BlueUp is taken. Stepping back down tears B11; VioletUp would then meet the
    /// web V01 while blue would meet open floor, so it is refused.
    /// </summary>
    [Theory]
    [MemberData(nameof(Couplings))]
    public void A_disk_steps_only_where_the_other_disk_would_meet_the_same(string _, string moves, string standing)
    {
        using BoardBench bench = Open();
        Press(bench, moves);
        Assert.Equal(standing, Where(bench));
    }

    [Fact]
    public void Squashing_every_spider_with_its_own_disk_lights_the_lamps_and_solves_the_board_once()
    {
        using BoardBench bench = Open();
        var completed = 0;
        bench.Board<PuzzleManager>("/LevelCanvas/SubGames/Puzzle1").OnPuzzleCompleted.AddListener(() => completed++);
        Spiders board = bench.Board<Spiders>(Board);

        // Blue waits on B11 while violet enters V01, since both ways up are then webs. Blue's step
        // down tears B11, which lets violet leave V01 for the open V02 because blue's way up is
        // now open as well.
        Press(bench, "BlueRight BlueUp VioletUp BlueDown VioletUp BlueRight");
        Assert.Equal((1, 1, 0), (board.Bindex, board.Vindex, completed));      // the blue spider on B20 and the violet one on V02
        Assert.False(bench.Shows(Board + "/SpiderB1"), "a squashed spider leaves the board");
        // Blue climbs from B20 to B22 while violet has no point above V02; violet then crosses to
        // V22 while blue has none to its right. A missing neighbour does not block a step.
        Press(bench, "BlueUp BlueUp VioletRight VioletRight");
        Assert.Equal((2, 2, 1), (board.Bindex, board.Vindex, completed));

        // Called directly with the row already full, this must neither push the index past 2 nor
        // complete the board again.
        board.onBlue();                                                          // a full row takes no more
        Assert.Equal((2, 1), (board.Bindex, completed));
    }

    [Fact]
    public void A_reset_puts_back_disks_webs_spiders_and_lamps_but_not_while_a_disk_moves()
    {
        using BoardBench bench = Open();
        Spiders board = bench.Board<Spiders>(Board);
        Press(bench, "BlueRight BlueUp VioletUp BlueDown VioletUp BlueRight");
        // isItHave tells whether a web is on the point; blue has crossed B11 and torn it.
        Assert.False(Point(bench, "B11").isItHave);

        // The tap is deliberately not waited out, so the reset arrives in the middle of a step. It
        // is ignored, and the step ends on B21.
        bench.Tap(Board + "/BlueUp");
        board.resetGame();                                                        // the disk is still under way
        bench.Host.RunFor(0.4f);
        Assert.Equal("B21 V02", Where(bench));

        board.resetGame();
        Assert.Equal(("B00 V00", 0, 0), (Where(bench), board.Bindex, board.Vindex));
        // isEmpty tells whether a point is free of a disk, so the reset has to move that mark as
        // well: B00 is taken again and B21 is free. A stale mark would leave the board disagreeing
        // with where the disks stand.
        Assert.True(Point(bench, "B11").isItHave && !Point(bench, "B00").isEmpty && Point(bench, "B21").isEmpty);
        Assert.True(bench.Shows(Board + "/SpiderB1") && !bench.Shows(Board + "/LampB0"));
    }

    [Fact]
    public void A_skip_completes_the_board_once_and_lights_every_lamp_and_a_stopped_board_takes_no_step()
    {
        using BoardBench bench = Open();
        var completed = 0;
        bench.Board<PuzzleManager>("/LevelCanvas/SubGames/Puzzle1").OnPuzzleCompleted.AddListener(() => completed++);
        Spiders board = bench.Board<Spiders>(Board);

        // With play forbidden even BlueRight, an allowed first step, changes nothing. Play is
        // allowed again before the skip.
        board.canPlay(false);
        Press(bench, "BlueRight");
        Assert.Equal("B00 V00", Where(bench));
        board.canPlay(true);

        board.skipGame();
        // No time is run after the skip, so completion and both full rows must be there as soon as
        // the call returns.
        Assert.Equal((1, 2, 2), (completed, board.Bindex, board.Vindex));
        Assert.True(board.BLight.Concat(board.VLight).All(lamp => lamp!.activeSelf), "every lamp lit");
    }
}
