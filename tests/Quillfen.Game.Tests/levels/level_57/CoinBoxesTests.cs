/*
 * Tests the coin box puzzle alone on a bench, with drags sent through the host. Open places the
 * puzzle's shelf, opens it and counts completions, and returns a Bench whose Drop and Lit let a
 * test play a coin and read the lit boxes as text. Level57Steps plays the same Solution in the
 * real level, so a change to the board's answer touches both.
 */
using QF_Common;
using QF_Common.QF2_Level_57.Puzzle_1;

namespace Quillfen.Game.Tests.Levels.Level57;

/// <summary>Level 57's coin boxes on a bench, played with real drags: four by four boxes, coins of reach 2, 1 and 1.</summary>
public class CoinBoxesTests
{
    public const string Board = BoardBench.PuzzleBoard + "/CoinBoxes/";

    /// <summary>A way to light every box: each coin by its box (column, row from the bottom left).</summary>
    public static readonly (int Coin, string Box)[] Solution = [(0, "31"), (1, "00"), (2, "12")];

    private sealed record Bench(BoardBench Level, Manager Boxes, int[] Completions) : IDisposable
    {
        public void Drop(int coin, string box)
        {
            Level.Host.DragAndDrop(Board + "Coin" + coin, Board + "Box" + box);
            Level.Host.RunFor(0.2f);
        }

        /// <summary>
        /// Cuts the "Box" off each name, so Box31 reads as 31; the order is that of allBoxes, row
        /// by row from the bottom.
        /// </summary>
        public string Lit => string.Join(" ", Boxes.allBoxes.Where(b => b.isOn).Select(b => b.name[3..]));

        public Coin Coin(int index) => Boxes.allCoins[index];

        public void Dispose() => Level.Dispose();
    }

    private static Bench Open()
    {
        var level = new BoardBench("- { use: L57Coins, id: 1, name: Shelf, pos: [0, -380], label: Coin shelf }");
        level.Tap("Shelf");
        level.Host.RunFor(1f);
        // An array of one, so that the listener and the Bench record share the same counter.
        int[] completions = [0];
        level.Board<PuzzleManager>("/LevelCanvas/SubGames/Puzzle1").OnPuzzleCompleted.AddListener(() => completions[0]++);
        return new Bench(level, level.Board<Manager>(Board.TrimEnd('/')), completions);
    }

    [Fact]
    public void A_coin_on_a_dark_box_lights_its_lines_as_far_as_its_reach_and_anywhere_else_goes_back()
    {
        using Bench b = Open();
        b.Drop(1, "11");
        Assert.Equal("00 10 20 01 11 21 02 12 22", b.Lit);      // reach 1: its box and the eight round it
        Assert.False(b.Coin(1).canDrag);

        var start = b.Coin(2).transform.position;
        b.Drop(2, "22");                                        // lit already: back to its place
        Assert.Equal(start, b.Coin(2).transform.position);
        b.Level.Host.DragAndDrop(Board + "Coin2", Board + "Goal");
        b.Level.Host.RunFor(0.2f);
        Assert.Equal(start, b.Coin(2).transform.position);
        Assert.True(b.Coin(2).canDrag);

        b.Drop(0, "33");                                        // reach 2 reaches over lit boxes, to the edge
        // From 33 the reach of 2 adds five boxes, 31, 32, 13, 23 and 33; 03 and 30 stay dark, so
        // no token is saved yet.
        Assert.Equal("00 10 20 01 11 21 31 02 12 22 32 13 23 33", b.Lit);
        Assert.Equal("", b.Level.Tokens);
    }

    [Fact]
    public void Every_box_lit_wins_once_a_second_later_and_a_reset_brings_the_coins_back()
    {
        using Bench b = Open();
        // Coin 0 on 31 lights nine boxes, coin 1 on 00 adds 00, 10 and 01, and coin 2 on 12 adds
        // 02, 12, 03 and 23: sixteen in all. Each target is still dark when its coin lands, as the
        // board requires.
        foreach ((int coin, string box) in Solution) b.Drop(coin, box);
        Assert.Equal(16, b.Boxes.allBoxes.Count(x => x.isOn));
        Assert.Equal(Manager.SolvedToken, b.Level.Tokens);
        Assert.False(b.Boxes.canPlay);
        // The token is saved and play stops at the last drop, but the completion event comes about
        // a second later.
        b.Level.Host.RunFor(1.2f);
        Assert.Equal(1, b.Completions[0]);

        b.Boxes.resetGame();
        Assert.Equal("", b.Lit);
        Assert.True(b.Boxes.canPlay);
        Assert.All(b.Boxes.allCoins, c => Assert.True(c.canDrag));
        Assert.Equal(b.Coin(0).StartPos, b.Coin(0).PrevPos);
    }

    [Fact]
    public void The_skip_lays_each_coin_on_its_box_lights_them_all_and_completes_once()
    {
        using Bench b = Open();
        b.Boxes.skipGame();
        Assert.True(b.Boxes.checkAllBoxesisOn());
        Assert.True(b.Boxes.checkallCoinisPlaced());
        foreach ((int coin, string box) in Solution)
            Assert.Equal(b.Level.Board<Box>(Board + "Box" + box).transform.position, b.Coin(coin).transform.position);
        b.Boxes.winCheck();                                     // every box lit already: the win again changes nothing
        b.Level.Host.RunFor(1.2f);
        Assert.Equal(1, b.Completions[0]);
        Assert.Equal(Manager.SolvedToken, b.Level.Tokens);
    }

    [Fact]
    public void A_stopped_board_takes_no_drag()
    {
        using Bench b = Open();
        b.Boxes.Stopandplay(false);
        b.Drop(1, "11");
        Assert.Equal("", b.Lit);
        // The same drag now works, which shows that the stop was what held the first one back.
        b.Boxes.Stopandplay(true);
        b.Drop(1, "11");
        Assert.NotEqual("", b.Lit);
    }
}
