/*
 * Drives two level 29 boards by taps on a BoardBench: the ball-and-columns puzzle and a panel of
 * colour buttons. For the puzzle, Open builds and opens the board and hands back its frame and a
 * completion counter, Press taps a button and waits out the move, and Green turns the columns'
 * colours into a string to compare. Board searches the scene on each read, so it has something to
 * find only after Open.
 */
using QF_Common;
using QF_Common.QFLevel_29.Solving_3;
using Columns = QF_Common.QF_Level_29.Puzzle_3.Manager;

namespace Quillfen.Game.Tests.Levels.Level29;

public class ColumnPuzzleTests
{
    private const string Field = BoardBench.PuzzleBoard + "/Columns/Field/";

    /// <summary>Each column's start height, in steps of 45 from its target: how a player solves it.</summary>
    public static readonly int[] StepsUp = [1, -1, 1, -1, 1, -1, 1, -1, 1, 1, -1, 2];

    private static BoardBench Open(out PuzzleManager frame, out Func<int> completed)
    {
        var bench = new BoardBench("""
        - { use: L29ColumnPuzzle, id: 1, name: Columns, pos: [0, -380], label: Columns }
        """);
        bench.Tap("Columns");
        bench.Host.RunFor(0.5f);
        frame = bench.Board<PuzzleManager>("/LevelCanvas/SubGames/Puzzle1");
        // Both lambdas capture this local, so completed() reads the live count after Open has
        // returned.
        int count = 0;
        frame.OnPuzzleCompleted.AddListener(() => count++);
        completed = () => count;
        return bench;
    }

    private static Columns Board => EngineObject.FindObjectOfType<Columns>(includeInactive: true)!;

    private static void Press(BoardBench bench, string button, int times = 1)
    {
        for (int i = 0; i < times; i++)
        {
            bench.Tap(Field + button);
            // The wait has to outlast the move, because a tap made while a column moves is
            // ignored.
            bench.Host.RunFor(0.7f);
        }
    }

    /// <summary>
    /// One character per column, in the order of rectImages: g only for green of exactly 1 with red
    /// 0, a dot for any other colour.
    /// </summary>
    private static string Green() => string.Concat(Board.rectImages.Select(i => i.color.g == 1f && i.color.r == 0f ? 'g' : '.'));

    [Fact]
    public void The_ball_walks_left_and_jumps_back_and_the_columns_solve_the_puzzle_once_all_stand_at_their_heights()
    {
        using BoardBench bench = Open(out _, out Func<int> completed);
        Columns board = Board;
        for (int column = 0; column < Columns.Columns; column++)
        {
            // Left brings the ball to the next column, so the index must match before the presses.
            // Column 1 has -1 and gets one Down; the last column has 2 and gets two Ups.
            Assert.Equal(column, board.currentIndex);
            Press(bench, StepsUp[column] > 0 ? "Up" : "Down", Math.Abs(StepsUp[column]));
            Assert.Equal('g', Green()[column]);
            Press(bench, "Left");
        }
        Assert.Equal((0, board.startBallTransform), (board.currentIndex, board.ballRectTransform!.anchoredPosition));   // back to the first column at once
        Assert.Equal(new string('g', Columns.Columns), Green());
        bench.Host.RunFor(1.5f);
        Assert.Equal(1, completed());
    }

    [Fact]
    public void A_press_during_a_move_does_nothing_and_the_bounds_stop_a_column()
    {
        using BoardBench bench = Open(out PuzzleManager frame, out _);
        Columns board = Board;
        float start = board.rectTransforms[0].anchoredPosition.Y;
        bench.Tap(Field + "Up");
        bench.Tap(Field + "Up");                                  // while the column moves: ignored
        bench.Host.RunFor(0.7f);
        // A rise of exactly one Step after two taps shows that the second was dropped, not queued.
        Assert.Equal(start + Columns.Step, board.rectTransforms[0].anchoredPosition.Y);
        Press(bench, "Up", 4);                                    // above 88 it goes no higher
        Assert.Equal(98f, board.rectTransforms[0].anchoredPosition.Y);

        frame.PuzzleReset();
        bench.Host.RunFor(0.2f);
        Assert.Equal((start, "............"), (board.rectTransforms[0].anchoredPosition.Y, Green()));
    }

    [Fact]
    public void A_colour_button_cycles_ten_pictures_and_wraps_on_the_eleventh_press()
    {
        using var bench = new BoardBench("""
        - { use: L29ColourPanel, name: Colours, pos: [0, 0] }
        """);
        var panel = bench.Board<ColorChange>("Colours");
        for (int i = 0; i < 11; i++) bench.Tap("Colours/B0");
        // On a cycle of ten the eleventh tap shows picture 0 again, while the index already stands
        // at 1, one past the picture shown.
        Assert.Equal((1, panel.allSprites[0]), (panel.currentIndes[0], panel.allImages[0].sprite));
        // B0 carries on from its eleven taps, so two more make 13, which equals 3 on a fresh
        // button; the other buttons start untouched.
        foreach ((int button, int presses) in new[] { (0, 2), (1, 7), (2, 1), (3, 10) })
            for (int i = 0; i < presses; i++) bench.Tap("Colours/B" + button);
        Assert.True(panel.CheckWin());
    }
}
