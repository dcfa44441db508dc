/*
 * Tests the tile picture alone on a bench, without the rest of the level. Each test opens the
 * board, drags tiles by their numbers and compares the slot index of each tile, or counts
 * completions through a listener. The solving drags are public because the level's walkthrough
 * plays them too.
 */
using QF_Common;
using QF_Common.QF2_Level_47.Puzzle_1;

namespace Quillfen.Game.Tests.Levels.Level47;

public class PieceSwapTests
{
    private const string Board = BoardBench.PuzzleBoard + "/PieceSwap";

    /// <summary>The drags that put the tiles in order: 3 and 1, then 2 and 1, 6 and 5, 8 and 7.</summary>
    public static readonly (int, int)[] Solution = [(3, 1), (2, 1), (6, 5), (8, 7)];

    /// <summary>
    /// Opens the board with its challenge off, so the drags can start after half a second with
    /// nothing to decline.
    /// </summary>
    private static BoardBench Open()
    {
        var bench = new BoardBench("""
        - { use: L47PieceSwap, id: 1, name: Tiles, pos: [0, -380], label: Tile picture, challenge: false }
        """);
        bench.Tap("Tiles");
        bench.Host.RunFor(0.5f);
        return bench;
    }

    private static string Tile(int n) => $"{Board}/Pieces/Tile{n}";

    private static void DragTile(BoardBench bench, int from, int over, float wait = 0.8f)
    {
        bench.Host.DragAndDrop(Tile(from), Tile(over));
        bench.Host.RunFor(wait);
    }

    /// <summary>Each tile's place as "tile:slot", in tile order.</summary>
    private static string Places(BoardBench bench) => string.Join(" ", Enumerable.Range(1, 9).Select(n => $"{n}:{bench.Board<Winfind>(Tile(n)).index}"));

    [Fact]
    public void Swapping_neighbours_into_reading_order_solves_it_after_the_last_swap_once()
    {
        using BoardBench bench = Open();
        int completed = 0;
        bench.Board<PuzzleManager>("/LevelCanvas/SubGames/Puzzle1").OnPuzzleCompleted.AddListener(() => completed++);
        // The board starts as 2 3 1 / 4 6 5 / 8 7 9. The first two drags make its top row 2 1 3,
        // then 1 2 3; the others mend one pair each.
        foreach ((int a, int b) in Solution) DragTile(bench, a, b);
        Assert.Equal("1:0 2:1 3:2 4:3 5:4 6:5 7:6 8:7 9:8", Places(bench));
        // The tiles are in order already, but completion is reported only after a delay.
        Assert.Equal(0, completed);
        bench.Host.RunFor(2.5f);
        Assert.Equal(1, completed);
        Assert.Empty(bench.Host.Exceptions);
    }

    [Fact]
    public void Tiles_out_of_reach_are_not_swapped_and_a_drag_onto_itself_swaps_nothing()
    {
        using BoardBench bench = Open();
        string before = Places(bench);
        // Tile 2 starts in slot 0 and tile 6 in slot 4.
        DragTile(bench, 2, 6);             // a diagonal apart
        DragTile(bench, 2, 1);             // two places apart along the row
        DragTile(bench, 4, 4);
        Assert.Equal(before, Places(bench));
    }

    [Fact]
    public void A_reset_and_the_skip_keep_their_own_rules()
    {
        using BoardBench bench = Open();
        int completed = 0;
        bench.Board<PuzzleManager>("/LevelCanvas/SubGames/Puzzle1").OnPuzzleCompleted.AddListener(() => completed++);
        string start = Places(bench);
        DragTile(bench, 3, 1);
        bench.Board<ObjectSwap>(Board).ResetToStartingPosition();
        Assert.Equal(start, Places(bench));
        // The board is unsolved again after the reset, so the one completion comes from the skip.
        bench.Board<ObjectSwap>(Board).OnSkipFiinalPosintion();
        bench.Host.RunFor(2.5f);
        Assert.Equal(1, completed);
    }
}
