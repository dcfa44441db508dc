/*
 * Checks a row of seven coins on vertical rails, where dragging one coin moves its direct
 * neighbours the opposite way and the puzzle is solved with the whole row on the middle line. Drag
 * swipes a coin and waits for the moves to end, and Steps reduces the coins' heights to a string
 * of whole steps, so expected results read as seven numbers. The tests also cover reset during a
 * move, stop and resume, and skip, with the frame's completion event counted by a listener added
 * before the moves.
 */
using System.Numerics;
using QF_Common;
using Row = QFCommon.QF_Level_48.Puzzle_1.Manager;
using Quillfen.Game.Tests.Levels;
using Quillfen.Game.Tests.Levels.Level48;

namespace Quillfen.Game.Tests.Level.Kits.OneUnitSlider;

public class CoinRowTests
{
    private const string Board = BoardBench.PuzzleBoard + "/Slider";

    /// <summary>The coin machine opened: coins 1 to 7 one step below, on, below, above, below, below and above the middle row.</summary>
    private static BoardBench Open()
    {
        var bench = new BoardBench("""
        - { use: L48SliderPuzzle, id: 1, name: CoinMachine, pos: [0, -380], label: Coin machine }
        """);
        bench.Tap("CoinMachine");
        bench.Host.RunFor(0.5f);
        return bench;
    }

    /// <summary>Each coin's step from the middle row, "-1 0 …".</summary>
    private static string Steps(BoardBench bench) => Steps(bench.Board<Row>(Board));

    private static string Steps(Row board)
    {
        // The middle row lies at local y -40 and a step is 80 units: y 40 gives (40 + 40) / 80 = 1
        // and y -120 gives -1. The cast to int also turns a rounded negative zero into 0, which
        // would otherwise print as "-0".
        return string.Join(" ", board.allPlayers.Select(p => ((int)MathF.Round((p!.transform.localPosition.Y + 40f) / 80f)).ToString(System.Globalization.CultureInfo.InvariantCulture)));
    }

    /// <summary>Drags coin <paramref name="coin"/> by <paramref name="pixels"/> upwards (negative: down), then lets the moves run.</summary>
    private static void Drag(BoardBench bench, int coin, float pixels)
    {
        bench.Swipe(Board + "/Tokens/Token" + coin, new Vector2(0f, pixels));
        bench.Host.RunFor(0.8f);
    }

    public static TheoryData<string, (int Coin, float Pixels)[], string> Drags => new()
    {
        { "a coin dragged up pushes both neighbours down", [(4, 100)], "-1 0 -1 2 -1 -1 1" },
        { "a neighbour at the end of its rail stays; the dragged coin moves anyway", [(2, 100)], "-1 1 -1 1 -1 -1 1" },
        { "the end coin 7 pushes only coin 6", [(7, -100)], "-1 0 -1 1 -1 0 0" },
        { "a coin at the end of its rail does not move that way", [(1, -100)], "-1 0 -1 1 -1 -1 1" },
        { "a drag within the coin's own reach moves nothing", [(4, 30)], "-1 0 -1 1 -1 -1 1" },
        { "a sideways drag moves nothing", [], "-1 0 -1 1 -1 -1 1" },
    };

    [Theory]
    [MemberData(nameof(Drags))]
    public void A_dragged_coin_steps_and_pushes_its_neighbours_the_other_way_unless_a_rail_ends(string _, (int Coin, float Pixels)[] drags, string steps)
    {
        using BoardBench bench = Open();
        foreach ((int coin, float pixels) in drags) Drag(bench, coin, pixels);
        // An empty drag list marks the sideways case, because Drag can only pull straight up or
        // down. The swipe goes 120 across and 10 down, so the horizontal part clearly outweighs
        // the vertical.
        if (drags.Length == 0)
        {
            bench.Swipe(Board + "/Tokens/Token4", new Vector2(120f, -10f));
            bench.Host.RunFor(0.8f);
        }
        Assert.Equal(steps, Steps(bench));
    }

    /// <summary>The four drags that bring every coin onto the middle row.</summary>
    public static readonly (int Coin, float Pixels)[] Solution = [(2, 100), (1, 100), (4, -100), (7, -100)];

    [Fact]
    public void All_seven_rings_covered_solve_it_a_second_later_and_fewer_do_not()
    {
        using BoardBench bench = Open();
        Row board = bench.Board<Row>(Board);
        var completed = 0;
        bench.Board<PuzzleManager>("/LevelCanvas/SubGames/Puzzle1").OnPuzzleCompleted.AddListener(() => completed++);
        foreach ((int coin, float pixels) in Solution[..3]) Drag(bench, coin, pixels);
        // Runs longer than the completion delay, so a win reported too early would show in the
        // count.
        bench.Host.RunFor(1.5f);
        Assert.Equal(("0 0 0 0 0 -1 1", 0), (Steps(bench), completed));     // five rings covered
        Drag(bench, 7, -100);
        Assert.Equal(("0 0 0 0 0 0 0", 0), (Steps(board), completed));
        bench.Host.RunFor(1.2f);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void A_reset_mid_move_stops_every_coin_the_dragged_one_and_the_pushed_ones_and_puts_them_home()
    {
        using BoardBench bench = Open();
        Row board = bench.Board<Row>(Board);
        // Swipes directly instead of through Drag, whose 0.8 second wait would let the move finish
        // before the reset.
        bench.Swipe(Board + "/Tokens/Token4", new Vector2(0f, 100f));
        bench.Host.RunFor(0.2f);
        board.ResetFunction();
        // Gives a move that survived the reset time to carry its coin away from home again.
        bench.Host.RunFor(1f);
        Assert.Equal(("-1 0 -1 1 -1 -1 1", false, false), (Steps(bench), board.isMoving, board.isProcessing));
        // Compares exact positions, since Steps rounds and would hide a coin left slightly off its
        // place.
        Assert.All(board.allPlayers, p => Assert.Equal(p!.originalPosition, p.transform.localPosition));
    }

    [Fact]
    public void A_skip_shows_the_solved_row_and_completes_a_second_later_and_a_stopped_board_takes_no_drag()
    {
        using BoardBench bench = Open();
        Row board = bench.Board<Row>(Board);
        var completed = 0;
        bench.Board<PuzzleManager>("/LevelCanvas/SubGames/Puzzle1").OnPuzzleCompleted.AddListener(() => completed++);
        board.stopGame();
        Drag(bench, 4, 100);
        Assert.Equal("-1 0 -1 1 -1 -1 1", Steps(bench));
        board.resumePlay();

        board.SkipFunction();
        Assert.True(bench.Shows(Board + "/Solved") && !bench.Shows(Board + "/Tokens"));
        // The two waits bracket the delay: nothing after 0.9 seconds, one completion by 1.2.
        bench.Host.RunFor(0.9f);
        Assert.Equal(0, completed);
        bench.Host.RunFor(0.3f);
        Assert.Equal(1, completed);
    }
}
