using System.Numerics;
using QF_Common;
using QF_Common.QF_Level_0;
using Quillfen.Game.Tests.Levels;

namespace Quillfen.Game.Tests.Level.Kits.SwipeSwap;

public class SwipePuzzleTests
{
    private const string Board = BoardBench.PuzzleBoard + "/SwipePuzzle";
    private const string Tiles = Board + "/Tiles/Tile";

    private static BoardBench Open() => new("""
        - { use: L0SwipePuzzle, id: 1, name: Tiles, pos: [0, -380], label: Tiles }
        """);

    /// <summary>Which tile stands on each position, 0 top left to 3 bottom right.</summary>
    private static string Layout(BoardBench bench)
    {
        L0_Puzzle_1_Tile[] tiles = bench.Board<L0_Puzzle_1_Manager>(Board).tiles;
        return string.Concat(Enumerable.Range(0, 4).Select(p => tiles.Single(t => t.currentPos == p).name[^1]));
    }

    private static readonly Vector2 Up = new(0, 120), Down = new(0, -120), Left = new(-120, 0), Right = new(120, 0);

    [Fact]
    public void Swipes_trade_neighbours_until_the_tiles_read_1_2_3_4_and_the_puzzle_completes_once()
    {
        using BoardBench bench = Open();
        var frame = bench.Board<PuzzleManager>("/LevelCanvas/SubGames/Puzzle1");
        var completed = new List<string>();   // the layout each completion found
        frame.OnPlayPuzzleCompletionAnimation.AddListener(() => completed.Add(Layout(bench)));
        bench.Tap("Tiles");                                       // the puzzle opens from its hotspot
        Assert.Equal("3142", Layout(bench));

        frame.PuzzleStop();                                       // a pop-up over the puzzle holds it
        bench.Swipe(Tiles + "1", Left);
        Assert.Equal("3142", Layout(bench));
        frame.PuzzleContinue();

        bench.Swipe(Tiles + "1", new Vector2(-40, 0));            // too short
        bench.Swipe(Tiles + "1", new Vector2(-90, 90));           // diagonal
        bench.Swipe(Tiles + "3", Up);                             // the board's edge
        bench.Swipe(Tiles + "1", Left);
        Assert.Equal("1342", Layout(bench));
        bench.Swipe(Tiles + "2", Left);                           // the tiles still move: the board is blocked
        bench.Host.RunFor(1.1f);
        Assert.Equal("1342", Layout(bench));

        bench.Swipe(Tiles + "3", Down);                           // straight down
        bench.Host.RunFor(1.1f);
        Assert.Equal("1243", Layout(bench));

        Vector2 four = bench.PointOf(Tiles + "4");                // a diagonal keeps the press armed until it reaches a sector
        bench.Host.Press(four);
        bench.Host.MovePointer(four + new Vector2(70, 70));
        Assert.Equal("1243", Layout(bench));
        bench.Host.MovePointer(four + new Vector2(150, 5));
        bench.Host.Release();
        Assert.Empty(completed);                                  // the win test waits for the move
        bench.Host.RunFor(1.1f);
        Assert.Equal(["1234"], completed);

        bench.Swipe(Tiles + "4", Left);
        bench.Host.RunFor(1.1f);
        Assert.Equal(["1234"], completed);                       // a solved board takes no swipe
    }

    [Fact]
    public void The_frames_skip_completes_the_puzzle_at_once_and_its_close_resets_the_board()
    {
        using BoardBench bench = Open();
        var frame = bench.Board<PuzzleManager>("/LevelCanvas/SubGames/Puzzle1");
        var closed = 0;
        frame.OnPuzzleCompleted.AddListener(() => closed++);
        bench.Tap("Tiles");
        var board = bench.Board<L0_Puzzle_1_Manager>(Board);
        frame.PuzzleSkip();
        Assert.Equal((1, true, false), (closed, board.isCompleted, bench.Shows(Board)));
    }
}
