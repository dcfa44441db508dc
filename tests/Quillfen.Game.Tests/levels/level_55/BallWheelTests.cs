using QF_Common;
using QF_Common.QF2_Level_55.Puzzle_1;

namespace Quillfen.Game.Tests.Levels.Level55;

/// <summary>
/// Level 55's ball wheel in its frame, played by taps on its arrows under the real physics: the lower row's boxes
/// open onto a rail with one gap over the jar, so a ball shifted over the gap drops in. Buttons: 1 and 2 the upper
/// row left and right, 3 and 4 the lower row, 0 the wheel's half turn.
/// </summary>
public class BallWheelTests
{
    private const string Play = BoardBench.PuzzleBoard + "/BallWheel/Play";

    private static (BoardBench Bench, Manager Board, int[] Completions) Open()
    {
        var bench = new BoardBench("""
        - { use: L55BallWheel, id: 1, name: Wheel, pos: [0, -380], label: Ball wheel }
        """);
        bench.Tap("Wheel");
        bench.Host.RunFor(0.5f);
        int[] completions = [0];
        bench.Board<PuzzleManager>("/LevelCanvas/SubGames/Puzzle1").OnPuzzleCompleted.AddListener(() => completions[0]++);
        return (bench, bench.Board<Manager>(BoardBench.PuzzleBoard + "/BallWheel"), completions);
    }

    private static void Press(BoardBench bench, int button)
    {
        bench.Tap(Play + "/Button" + button);
        bench.Host.RunFor(button == 0 ? 2.3f : 1.3f);
    }

    /// <summary>The jar's balls: how many, and how many of them red.</summary>
    private static (int, int) InJar(Manager board)
    {
        board.BigBlueBox!.DetectObjects();
        return (board.BigBlueBox.DetectedObjects.Count, board.BigBlueBox.DetectedObjects.Count(c => c.GetComponent<Ball>()!.isRed));
    }

    [Fact]
    public void Right_right_turn_right_drops_four_clean_balls_in_the_jar_and_completes_once_a_second_later()
    {
        (BoardBench bench, Manager board, int[] completions) = Open();
        using (bench)
        {
            Press(bench, 4);
            Press(bench, 4);
            Assert.Equal((2, 0), InJar(board));
            Press(bench, 0);
            Assert.Equal((3, 0, true), (InJar(board).Item1, completions[0], board.isInverted));     // the upper row's green dropped as it came down
            Assert.False(board.IsSolved);
            bench.Tap(Play + "/Button4");                       // inverted: the row now below, moved to the right on screen
            bench.Host.RunFor(Manager.ShiftWait + 0.1f);
            Assert.Equal((4, 0, true, false), (InJar(board).Item1, completions[0], board.IsSolved, board.canplay));
            bench.Tap(Play + "/Button1");                       // a solved board takes no more moves
            bench.Host.RunFor(Manager.CompleteDelay);
            Assert.Equal(1, completions[0]);
            Assert.Empty(bench.Host.Exceptions);
        }
    }

    [Fact]
    public void A_red_ball_in_the_jar_spoils_it_and_a_tap_while_balls_fall_is_ignored()
    {
        (BoardBench bench, Manager board, int[] _) = Open();
        using (bench)
        {
            bench.Tap(Play + "/Button3");                       // the lower row left: the red ball comes over the gap
            bench.Tap(Play + "/Button3");                       // ignored while it falls
            bench.Host.RunFor(Manager.ShiftWait + 0.3f);
            Assert.Equal((1, 1), InJar(board));
            foreach (int b in new[] { 3, 3 }) Press(bench, b);  // the two clean balls of the lower row follow
            Press(bench, 0);
            Press(bench, 4);
            Assert.True(InJar(board).Item1 >= 4);
            Assert.False(board.IsSolved);
        }
    }

    [Fact]
    public void A_reset_after_shifts_and_a_turn_puts_back_the_boxes_the_balls_and_the_rows_order()
    {
        (BoardBench bench, Manager board, int[] _) = Open();
        using (bench)
        {
            Transform?[] up = [.. board.upBoxes], down = [.. board.downBoxes];
            foreach (int b in new[] { 2, 4, 0 }) Press(bench, b);
            board.resetGame();
            bench.Host.RunFor(0.5f);
            Assert.Equal(up, board.upBoxes);
            Assert.Equal(down, board.downBoxes);
            Assert.Equal((false, true, true), (board.isInverted, board.isFirstTime, board.canplay));
            Assert.Equal(0f, board.Container!.transform.eulerAngles.Z, 3);
            Assert.Equal((0, 0), InJar(board));
            Press(bench, 4);                                    // the same first move does what it did at the start
            Press(bench, 4);
            Assert.Equal((2, 0), InJar(board));
        }
    }

    [Fact]
    public void The_skip_shows_the_solved_jar_and_completes_a_second_later()
    {
        (BoardBench bench, Manager board, int[] completions) = Open();
        using (bench)
        {
            board.skipGame();
            Assert.Equal((true, false, 0), (bench.Shows(BoardBench.PuzzleBoard + "/BallWheel/Solved"), bench.Shows(Play), completions[0]));
            bench.Host.RunFor(Manager.CompleteDelay + 0.1f);
            Assert.Equal(1, completions[0]);
        }
    }
}
