/*
 * Plays the lever board of level 49 inside a bench that holds just that puzzle. OpenLevers builds
 * the bench and opens the puzzle, Pull works the levers in a given order, and the tests then read
 * the board's own counters. Sword states run 0 top, 1 middle, 2 bottom, 3 middle, 4 top, and a
 * further step from 4 gives 1.
 */
using QF_Common;
using Levers = QF_Level_49.Puzzle_1.Manager;

namespace Quillfen.Game.Tests.Levels.Level49;

/// <summary>Level 49's levers and pipes in a puzzle frame.</summary>
public class LeversTests
{
    private const string Board = BoardBench.PuzzleBoard + "/Levers";

    private static BoardBench OpenLevers()
    {
        var bench = new BoardBench("""
        - { use: L49LeverPuzzle, id: 1, name: Pipes, pos: [0, -380], label: Pipe rack, challenge: false }
        """);
        bench.Tap("Pipes");
        bench.Host.RunFor(0.5f);
        return bench;
    }

    /// <summary>
    /// Takes lever numbers separated by spaces and lets each pull play out for half a second before
    /// the next. An empty string pulls nothing, which is how the first row checks the starting
    /// states.
    /// </summary>
    private static void Pull(BoardBench bench, string levers)
    {
        foreach (string lever in levers.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            bench.Tap(Board + "/Lever" + lever);
            bench.Host.RunFor(0.5f);
        }
    }

    /// <summary>
    /// Lever 1 moves swords 1 and 3, lever 2 moves swords 2, 3 and 4, and lever 3 moves sword 3
    /// alone. In the last row sword 3 therefore takes 2 + 3 + 3 = 8 steps from 0, twice round, and
    /// ends on 4.
    /// </summary>
    public static TheoryData<string, string, int[]> Pulls => new()
    {
        { "the swords start in the states their heights show", "", [2, 1, 0, 1] },
        { "lever 3 four times brings sword 3 back to its height", "3 3 3 3", [2, 1, 4, 1] },
        { "lever 2 moves three swords at once", "2", [2, 2, 1, 2] },
        { "levers 1 twice, 2 three times and 3 three times bring every sword to the top", "1 1 2 2 2 3 3 3", [4, 4, 4, 4] },
    };

    [Theory]
    [MemberData(nameof(Pulls))]
    public void Each_lever_steps_its_swords_top_middle_bottom_middle_top(string _, string levers, int[] states)
    {
        using BoardBench bench = OpenLevers();
        Pull(bench, levers);
        Assert.Equal(states, bench.Board<Levers>(Board).allSword);
    }

    [Fact]
    public void A_pipe_drops_only_with_every_sword_at_its_height_counts_once_and_three_pipes_win()
    {
        using BoardBench bench = OpenLevers();
        Levers board = bench.Board<Levers>(Board);
        var completed = 0;
        bench.Board<PuzzleManager>("/LevelCanvas/SubGames/Puzzle1").OnPuzzleCompleted.AddListener(() => completed++);

        bench.Tap(Board + "/Pipes/PipeOne");                       // mixed heights: nothing
        Assert.Equal(0, board.droped);
        Pull(bench, "1 1 2 2 2 3 3 3");                            // all at the top
        bench.Tap(Board + "/Pipes/PipeOne");
        bench.Host.RunFor(1.5f);
        bench.Tap(Board + "/Pipes/PipeOne");                       // dropped already: counts once
        Assert.Equal(1, board.droped);
        // From all 4, sword 3 takes three steps to state 3 and the others one step to 1: different
        // numbers, same middle height.
        Pull(bench, "1 2 3");                                      // all in the middle
        Assert.Equal([1, 1, 3, 1], board.allSword);
        bench.Tap(Board + "/Pipes/PipeTwo");
        bench.Host.RunFor(1.5f);
        Pull(bench, "1 2 3");                                      // all at the bottom
        bench.Tap(Board + "/Pipes/PipeThree");
        // Half a second is enough for the third drop to count but not for the win, which is raised
        // within the following second.
        bench.Host.RunFor(0.5f);
        Assert.Equal((3, 0), (board.droped, completed));
        bench.Host.RunFor(1f);
        Assert.Equal(1, completed);
    }
}
