/*
 * Exercises the dots-and-boxes puzzle of level 41 alone on a test bench, without the rest of the
 * level. Each test opens the board, draws by tapping lines or sets lines directly, lets the host
 * run while the computer replies, and then reads scores and flags from the board. The board has 12
 * lines around 4 boxes, and box B00 is bounded by H00, H10, V00 and V01.
 */
using QF_Common;
using QF_Common.QF2_Level_41.Puzzle_1;
using Board = QF_Common.QF2_Level_41.Puzzle_1.Manager;

namespace Quillfen.Game.Tests.Levels.Level41;

public class DotsAndBoxesTests
{
    private const string Grid = BoardBench.PuzzleBoard + "/DotsAndBoxes";

    private static BoardBench Open()
    {
        var bench = new BoardBench("""
        - { use: L41DotsAndBoxes, id: 1, name: Boxes, pos: [0, -380], label: Dots and boxes }
        """);
        bench.Tap("Boxes");
        bench.Host.RunFor(0.5f);
        return bench;
    }

    private static Line Line(BoardBench bench, string name) => bench.Board<Line>(Grid + "/" + name);

    /// <summary>The drawn lines, in the board's order (H rows then V rows).</summary>
    private static string Drawn(BoardBench bench) => string.Concat(bench.Board<Board>(Grid).allLines.Select(l => l!.isOn ? "1" : "0"));

    /// <summary>
    /// Taps a line, then waits long enough for the computer's reply too, so callers see the board
    /// after both moves.
    /// </summary>
    private static void Draw(BoardBench bench, string line)
    {
        bench.Tap(Grid + "/" + line);
        bench.Host.RunFor(1.5f);
    }

    [Fact]
    public void The_player_draws_then_the_computer_answers_on_a_box_with_no_side_and_taps_on_drawn_lines_are_refused()
    {
        using BoardBench bench = Open();
        Board board = bench.Board<Board>(Grid);
        Draw(bench, "H00");
        Assert.Equal((2, false, false), (Drawn(bench).Count(c => c == '1'), board.isAI, board.isMoving));   // the computer drew one too
        string before = Drawn(bench);
        Draw(bench, "H00");
        Assert.Equal(before, Drawn(bench));
    }

    [Fact]
    public void A_line_that_closes_a_box_scores_it_for_the_player_who_draws_again()
    {
        using BoardBench bench = Open();
        Board board = bench.Board<Board>(Grid);
        // Sets three sides of B00 directly, without taking a turn, so the computer does not answer
        // in between; updateBox then brings the boxes in line with them.
        foreach (string side in new[] { "H00", "V00", "V01" }) Line(bench, side).onLine(false);
        board.updateBox();
        Draw(bench, "H10");
        Assert.True(board.playerPoint >= 1, "the closed box is the player's");
        Assert.True(bench.Board<Box>(Grid + "/B00").xmarkP!.activeSelf);
    }

    [Fact]
    public void On_its_turn_the_computer_takes_a_box_with_three_sides_then_plays_a_side_of_the_emptiest_box()
    {
        using BoardBench bench = Open();
        Board board = bench.Board<Board>(Grid);
        foreach (string side in new[] { "H00", "V00", "V01" }) Line(bench, side).onLine(false);
        board.updateBox();
        // H21 is not a side of B00, so the player closes nothing and the turn passes to the
        // computer with B00 still open to take.
        Draw(bench, "H21");
        Assert.Equal((1, true, false), (board.enemyPoint, Line(bench, "H10").isOn, board.isAI));
        Assert.True(bench.Board<Box>(Grid + "/B00").xmarkE!.activeSelf);
        Assert.Equal(6, Drawn(bench).Count(c => c == '1'));             // three, the player's, the taking line and one more
    }

    [Fact]
    public void A_skip_completes_the_board_for_the_player_a_second_later_and_a_second_skip_does_nothing()
    {
        using BoardBench bench = Open();
        var completed = 0;
        bench.Board<PuzzleManager>("/LevelCanvas/SubGames/Puzzle1").OnPuzzleCompleted.AddListener(() => completed++);
        Board board = bench.Board<Board>(Grid);
        board.skipGame();
        board.skipGame();
        // Score and lines are filled in at once, but completion is not announced yet.
        Assert.Equal((4, 0, "111111111111"), (board.playerPoint, completed, Drawn(bench)));
        bench.Host.RunFor(Board.SkipDelay + 0.1f);
        // A count of exactly one shows that the second skip did not queue another completion.
        Assert.Equal(1, completed);
    }
}
