/*
 * Checks a board of three boxes that move between linked points and can push one another. Open
 * brings up the board from its hotspot, Order taps the boxes' arrows and waits out each move, and
 * Places reads the points where the boxes stand. Covering the targets starts a delayed win chain
 * that ends in the PuzzleManager's completion, while reset and skip are called straight on the
 * board.
 */
using QF_Common;
using QF_Common.QF2_Level_33.Puzzle_01;
using Boxes = QF_Common.QF2_Level_33.Puzzle_01.Manager;
using Quillfen.Game.Tests.Levels;

namespace Quillfen.Game.Tests.Level.Kits.LinkedPoints;

public class CrateBoardTests
{
    private const string Board = BoardBench.PuzzleBoard + "/Boxes/Board";

    private static BoardBench Open()
    {
        var bench = new BoardBench("""
        - { use: L33BoxPuzzle, id: 1, name: Crates, pos: [0, -380], label: Crates }
        """);
        bench.Tap("Crates");
        bench.Host.RunFor(0.5f);
        return bench;
    }

    /// <summary>Orders in turn: box number and arrow ("0D" box 0 down), each move waited out.</summary>
    private static void Order(BoardBench bench, params string[] orders)
    {
        foreach (string order in orders)
        {
            // Any letter other than U, D or L counts as right.
            string arrow = order[1] switch { 'U' => "Up", 'D' => "Down", 'L' => "Left", _ => "Right" };
            bench.Tap($"{Board}/Box{order[0]}/{arrow}");
            bench.Host.RunFor(0.5f);
        }
    }

    /// <summary>
    /// Lists boxes 0, 1 and 2 in that order. In a point's name the first digit grows to the right
    /// and the second downwards, so 0D takes box 0 from P00 to P01.
    /// </summary>
    private static string Places(BoardBench bench) => string.Join(" ", Enumerable.Range(0, 3).Select(i => bench.Board<Box>($"{Board}/Box{i}").CurrentPoint!.name));

    /// <summary>
    /// In the pushing case box 1 goes round the cut link to P23 and box 2 drops to P33; 2L then
    /// puts box 2 on P23 and box 1 on P13. One more 2L gives P13 and P03, and the last does nothing
    /// because box 1 is at the edge.
    /// </summary>
    public static TheoryData<string, string[], string> Orders => new()
    {
        { "a box moves one linked place", ["0D"], "P01 P11 P32" },
        { "toward the board's edge: nothing", ["0U", "0L"], "P00 P11 P32" },
        { "across the cut link: nothing", ["1D"], "P00 P11 P32" },
        { "a box pushes the box in its way along", ["1R", "1D", "1D", "2D", "2L"], "P00 P13 P23" },
        { "a row pushed against the board's edge moves nothing", ["1R", "1D", "1D", "2D", "2L", "2L", "2L"], "P00 P03 P13" },
    };

    [Theory]
    [MemberData(nameof(Orders))]
    public void An_order_moves_a_box_one_place_pushing_a_row_only_when_its_far_end_has_room(string _, string[] orders, string places)
    {
        using BoardBench bench = Open();
        Order(bench, orders);
        Assert.Equal(places, Places(bench));
    }

    [Fact]
    public void Every_target_covered_solves_the_board_and_the_frame_completes_after_the_win_chain()
    {
        using BoardBench bench = Open();
        var completed = 0;
        bench.Board<PuzzleManager>("/LevelCanvas/SubGames/Puzzle1").OnPuzzleCompleted.AddListener(() => completed++);
        // These orders leave the boxes on P02, P13 and P23, one step short; the final 0D brings
        // box 0 to P03.
        Order(bench, "1R", "1D", "1D", "2D", "2L", "0D", "0D");
        Assert.Equal(0, completed);
        Order(bench, "0D");
        // The two delays run one after the other, so both must pass before the frame completes.
        bench.Host.RunFor(Boxes.WinDelaySeconds + Boxes.CompletionDelaySeconds);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void A_reset_puts_every_box_back_and_the_skip_places_them_and_completes_a_second_later()
    {
        using BoardBench bench = Open();
        var completed = 0;
        bench.Board<PuzzleManager>("/LevelCanvas/SubGames/Puzzle1").OnPuzzleCompleted.AddListener(() => completed++);
        Boxes board = bench.Board<Boxes>(BoardBench.PuzzleBoard + "/Boxes");
        Order(bench, "0D", "1R");
        // The reset is checked with no time run, so the boxes must be back at once and not glide
        // there.
        board.resetGame();
        Assert.Equal("P00 P11 P32", Places(bench));
        board.skipGame();
        Assert.True(Array.TrueForAll(board.TargetPoint, p => p.winCheck()), "every box should stand on its solution place");
        // A skip waits for the completion delay alone, without the win delay of a played solution;
        // the extra tenth keeps the check clear of the boundary.
        bench.Host.RunFor(Boxes.CompletionDelaySeconds + 0.1f);
        Assert.Equal(1, completed);
    }
}
