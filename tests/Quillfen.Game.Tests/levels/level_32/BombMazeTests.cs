/*
 * Drives the crab's pipe maze on a bench that holds just this puzzle. Open builds the bench and
 * opens the maze, Press works the controls as a player would, and HeroCell tells where the crab
 * stands. Cells are named C, column, row, counted from the start cell C00, so two steps right end
 * on C20 and four down on C04. Time passes only when the host is run, so the bomb tests reckon
 * with the 0.4 seconds that Press spends on each key.
 */
using System.Numerics;
using QF_Common;
using QF_Common.QF2_Level_32.Puzzle_1;
using Maze = QF_Common.QF2_Level_32.Puzzle_1.Manager;

namespace Quillfen.Game.Tests.Levels.Level32;

public class BombMazeTests
{
    private const string Board = BoardBench.PuzzleBoard + "/BombMaze";
    private const string Cells = Board + "/Maze";

    private static BoardBench Open()
    {
        var bench = new BoardBench("""
        - { use: L32BombMaze, id: 1, name: Pipes, pos: [0, -380], label: Pipe maze }
        """);
        // The hotspot carries the name given in the scene text above, and the maze has to be
        // opened through it before its controls can be tapped.
        bench.Tap("Pipes");
        bench.Host.RunFor(0.5f);
        return bench;
    }

    /// <summary>Presses the controls in turn ("R" right, "L" left, "U" up, "D" down, "B" a bomb), each walk waited out.</summary>
    private static void Press(BoardBench bench, string keys)
    {
        foreach (char key in keys)
        {
            // Any letter other than the four directions drops a bomb, so 'B' needs no case of its
            // own.
            string control = key switch { 'R' => "Right", 'L' => "Left", 'U' => "Up", 'D' => "Down", _ => "Drop" };
            bench.Tap($"{Board}/Controls/{control}");
            bench.Host.RunFor(0.4f);
        }
    }

    private static string HeroCell(BoardBench bench) => bench.Board<Player>(Cells + "/Hero").CurrentPoint!.name;

    /// <summary>
    /// Each row gives a label, the keys and the cell the crab must end on. In "RD" the step right
    /// reaches C10 and the step down is refused by the rock in C11, so the crab stays on C10.
    /// </summary>
    public static TheoryData<string, string, string> Walks => new()
    {
        { "along the open top row", "RR", "C20" },
        { "off the maze: nothing", "LU", "C00" },
        { "into a rock: nothing", "RD", "C10" },
        { "down the free left column", "DDDD", "C04" },
    };

    [Theory]
    [MemberData(nameof(Walks))]
    public void The_crab_walks_one_cell_a_press_and_never_into_a_wall_or_off_the_maze(string _, string keys, string cell)
    {
        using BoardBench bench = Open();
        Press(bench, keys);
        Assert.Equal(cell, HeroCell(bench));
    }

    [Fact]
    public void A_bomb_over_the_bricked_pipe_blows_up_both_cockroaches_and_the_maze_completes_a_second_later()
    {
        using BoardBench bench = Open();
        var completed = 0;
        bench.Board<PuzzleManager>("/LevelCanvas/SubGames/Puzzle1").OnPuzzleCompleted.AddListener(() => completed++);
        Press(bench, "RRRBRR");
        // The bomb falls on the fourth key, and that key and the two steps after it have already
        // used 3 × 0.4 = 1.2 seconds. This run brings the time since the drop to 2.2 seconds, just
        // after the blast but before the completion delay is over.
        bench.Host.RunFor(2f - 1.2f + 0.2f);
        Assert.False(bench.Shows(Cells + "/C31"), "the brick over the pipe should be broken");
        Assert.True(bench.Shows(Cells + "/C21"), "a rock should stand the blast");
        Assert.False(bench.Shows(Cells + "/Bug0") || bench.Shows(Cells + "/Bug1"), "both cockroaches should be blown up");
        Assert.Equal(0, completed);
        bench.Host.RunFor(Maze.CompletionDelaySeconds);
        // The listener counts calls, so this also proves that two cockroaches blown up together
        // complete the maze once, not twice.
        Assert.Equal(1, completed);
    }

    [Fact]
    public void A_blast_that_reaches_the_crab_starts_the_maze_over_with_every_brick_back()
    {
        using BoardBench bench = Open();
        var completed = 0;
        bench.Board<PuzzleManager>("/LevelCanvas/SubGames/Puzzle1").OnPuzzleCompleted.AddListener(() => completed++);
        // The bomb lies on C30 and the crab steps back only to C20, next to it and within the
        // blast. In the winning run it goes two cells the other way, to C50.
        Press(bench, "RRRBL");
        bench.Host.RunFor(2.5f);
        Assert.Equal("C00", HeroCell(bench));
        Assert.True(bench.Shows(Cells + "/C31"), "the broken brick should stand again");
        Assert.True(bench.Shows(Cells + "/Bug0") && bench.Shows(Cells + "/Bug1"), "the cockroaches should be back");
        Assert.Empty(bench.Board<Maze>(Board).Bomb);
        // A completion would come with a delay after the blast, so the test waits past that delay
        // before it counts none.
        bench.Host.RunFor(2f);
        Assert.Equal(0, completed);
    }

    [Fact]
    public void A_cockroach_that_meets_the_crab_starts_the_maze_over()
    {
        using BoardBench bench = Open();
        // The crab leaves its start cell first, otherwise standing on C00 at the end would prove
        // nothing.
        Press(bench, "RR");
        Player crab = bench.Board<Player>(Cells + "/Hero");
        crab.transform.position = bench.Board<Bug>(Cells + "/Bug0").transform.position;   // the crab where a cockroach runs
        bench.Host.RunFor(0.2f);
        Assert.Equal("C00", HeroCell(bench));
        // The test moved the crab by its transform, so the cell alone is not enough: the position
        // must be back at the start as well.
        Assert.Equal(new Vector3(crab.startPos, 0f), crab.transform.localPosition);
    }

    [Fact]
    public void A_cockroach_boxed_in_on_every_side_waits_in_its_cell_and_the_maze_plays_on()
    {
        using BoardBench bench = Open();
        Maze maze = bench.Board<Maze>(Board);
        bench.Board<Point>(Cells + "/C32").isHaveBlock = true;   // the pipe's middle walled up: the left cockroach has no way out
        // Starts the maze over with the wall already in place, so the cockroach looks for its way
        // with every side closed.
        maze.resetGame();
        Vector3 start = bench.Board<Bug>(Cells + "/Bug0").transform.localPosition;
        bench.Host.RunFor(3f);
        Assert.Equal(start, bench.Board<Bug>(Cells + "/Bug0").transform.localPosition);
        Press(bench, "R");
        Assert.Equal("C10", HeroCell(bench));
        Assert.Empty(bench.Host.Exceptions);
    }

    [Fact]
    public void The_skip_takes_every_cockroach_off_and_completes_a_second_later_and_a_stop_holds_the_controls()
    {
        using BoardBench bench = Open();
        var completed = 0;
        bench.Board<PuzzleManager>("/LevelCanvas/SubGames/Puzzle1").OnPuzzleCompleted.AddListener(() => completed++);
        Maze maze = bench.Board<Maze>(Board);
        // While play is stopped the press is still tapped but must not move the crab. Play is
        // allowed again before the skip, so the two are tested apart.
        maze.canPlay(false);
        Press(bench, "R");
        Assert.Equal("C00", HeroCell(bench));
        maze.canPlay(true);
        maze.skip();
        Assert.False(bench.Shows(Cells + "/Bug0") || bench.Shows(Cells + "/Bug1"));
        bench.Host.RunFor(Maze.CompletionDelaySeconds + 0.1f);
        Assert.Equal(1, completed);
    }
}
