/*
 * Plays the coin-card table of level 28, where tapping two cards in turn exchanges their coins,
 * and checks selection, winning, closing, reset and skip. Open builds the bench, lets the cards
 * turn face up and counts completions; Swap performs a whole exchange, and Coins reads the result
 * from the cards as five digits. The waits matter, because a tap made while a card turns is
 * refused.
 */
using QF_Common;
using QF_Common.QF_Level_28.Puzzle_1;

namespace Quillfen.Game.Tests.Levels.Level28;

public class CoinCardsTests
{
    private const string Board = BoardBench.PuzzleBoard + "/CoinCards/";

    private static BoardBench Open(out PuzzleManager frame, out Func<int> completed)
    {
        var bench = new BoardBench("""
        - { use: L28CoinCards, id: 1, name: Cards, pos: [0, -380], label: Cards }
        """);
        bench.Tap("Cards");
        bench.Host.RunFor(0.5f);                                  // every card turns face up as the table opens
        frame = bench.Board<PuzzleManager>("/LevelCanvas/SubGames/Puzzle1");
        int count = 0;
        frame.OnPuzzleCompleted.AddListener(() => count++);
        completed = () => count;
        return bench;
    }

    /// <summary>The coin on each card, cards 1 to 5 (coin ids from 1).</summary>
    private static string Coins(BoardBench bench) => string.Concat(Table.allCards.Select(c => (char)('1' + c.CoinOnCard!.coinID)));

    /// <summary>
    /// The manager is looked up again on each read, inactive objects included, so a table must
    /// exist in the scene before Coins or a test reads it.
    /// </summary>
    private static Manager Table => EngineObject.FindObjectOfType<Manager>(includeInactive: true)!;

    /// <summary>A card's turn over and back: 38 steps of at least a frame each.</summary>
    private const float TurnSeconds = 0.8f;

    /// <summary>
    /// Cards are numbered from 0 here. The first wait lets the selection turn end, or the second
    /// tap would be refused; the second lets the exchange finish before the next call.
    /// </summary>
    private static void Swap(BoardBench bench, int a, int b)
    {
        bench.Tap(Board + "Card" + a);
        bench.Host.RunFor(TurnSeconds);                           // over and back
        bench.Tap(Board + "Card" + b);
        bench.Host.RunFor(0.7f);
    }

    [Fact]
    public void Two_tapped_cards_exchange_their_coins_until_every_card_has_its_own_then_the_table_completes_once()
    {
        using BoardBench bench = Open(out _, out Func<int> completed);
        Manager manager = Table;
        Assert.Equal("31524", Coins(bench));

        bench.Tap(Board + "Card0");
        bench.Tap(Board + "Card1");                               // during the selection turn: refused
        bench.Host.RunFor(TurnSeconds);
        Assert.Equal((manager.allCards[0], "31524"), (manager.SelectedCard, Coins(bench)));
        bench.Tap(Board + "Card0");                               // the selected card again: deselected, nothing moves
        Assert.Null(manager.SelectedCard);

        // The four swaps take the coins from 31524 to 13524, 12534, 12435 and at last 12345.
        Swap(bench, 0, 1);
        Assert.Equal(("13524", (Card?)null), (Coins(bench), manager.SelectedCard));
        Swap(bench, 1, 3);
        Swap(bench, 2, 4);
        Swap(bench, 2, 3);
        Assert.Equal(("12345", QF_Common.QF_Level_28.Puzzle_1.Manager.OnPuzzle1Completed, 0), (Coins(bench), bench.Tokens, completed()));
        bench.Host.RunFor(1.2f);
        Assert.Equal(1, completed());
    }

    [Fact]
    public void The_table_closed_within_its_pause_after_the_win_completes_at_once()
    {
        using BoardBench bench = Open(out PuzzleManager frame, out Func<int> completed);
        // Calling win directly starts the pause before completion without playing. Closing the
        // frame completes at once, and the later run shows that the pause then adds no second
        // completion.
        Table.win();
        frame.ClosePuzzleButton!.onClick.Invoke();
        Assert.Equal(1, completed());
        bench.Host.RunFor(1.5f);
        Assert.Equal(1, completed());
    }

    [Fact]
    public void A_reset_mid_exchange_puts_every_coin_back_and_a_skip_completes_without_moving_a_coin_between_cards()
    {
        using BoardBench bench = Open(out PuzzleManager frame, out Func<int> completed);
        bench.Tap(Board + "Card0");
        bench.Host.RunFor(TurnSeconds);
        bench.Tap(Board + "Card1");
        bench.Host.RunFor(0.2f);                                  // the coins halfway
        // The reset comes 0.2 seconds into the exchange, so it must undo a move in progress as
        // well as return the coins.
        frame.PuzzleReset();
        bench.Host.RunFor(TurnSeconds);
        Manager manager = Table;
        Assert.Equal(("31524", false, true), (Coins(bench), manager.isMoving, manager.allCards.All(c => c.facedUp)));

        frame.PuzzleSkip();
        bench.Host.RunFor(1.5f);
        Assert.Equal(("31524", 1), (Coins(bench), completed()));  // the coins lie over their cards, still children of the old ones
    }
}
