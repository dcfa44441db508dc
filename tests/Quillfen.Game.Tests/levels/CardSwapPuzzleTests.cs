/*
 * Plays the card-swap puzzle of level 26 by tapping places on the ring and reading back the cards,
 * the glow and the dial. A tap selects a place and lights the cards it is linked to; a tap on a
 * lit one swaps the two, and each swap also turns the dial. The start 423165 is two swaps from
 * home: places 1 and 4, then places 5 and 6. Slides and the dial take time, so the tests run the
 * host on before they read a result.
 */
using QF_Common;
using QF_Common.QF2_Level_26.Puzzle_2;
using CardSwap = QF_Common.QF2_Level_26.Puzzle_2.Manager;

namespace Quillfen.Game.Tests.Levels;

public class CardSwapPuzzleTests
{
    private const string Board = BoardBench.PuzzleBoard + "/CardSwap";
    private const string Ring = Board + "/";

    /// <summary>The bench with the puzzle opened from its hotspot.</summary>
    private static BoardBench Open()
    {
        var bench = new BoardBench("""
        - { use: L26CardSwapPuzzle, id: 1, name: Cards, pos: [0, -380], label: Cards }
        """);
        bench.Tap("Cards");
        return bench;
    }

    /// <summary>The card on each place, places 1 to 6.</summary>
    private static string Layout(BoardBench bench)
        => string.Concat(Enumerable.Range(1, 6).Select(i => bench.Board<Holder>(Ring + "Place" + i).CurrentCard!.cardVal));

    /// <summary>
    /// Sorted by card value, so the text does not depend on the order of allCards.
    /// </summary>
    private static string Glowing(BoardBench bench)
        => string.Concat(bench.Board<CardSwap>(Board).allCards.Where(c => c.spriteGlow!.activeSelf).Select(c => c.cardVal).Order());

    private static float Dial(BoardBench bench) => bench.Board<CardSwap>(Board).RotatingObjectAfterGotSwapped!.transform.localEulerAngles.Z;

    [Fact]
    public void A_place_lights_its_three_linked_cards_and_swaps_with_one_of_them_until_every_card_is_home()
    {
        using BoardBench bench = Open();
        var completed = 0;
        bench.Board<PuzzleManager>("/LevelCanvas/SubGames/Puzzle1").OnPuzzleCompleted.AddListener(() => completed++);
        Assert.Equal(("423165", ""), (Layout(bench), Glowing(bench)));

        bench.Tap(Ring + "Place1");
        // Those places hold cards 5, 2 and 1, which sort to 125.
        Assert.Equal("125", Glowing(bench));                      // places 6, 2 and 4
        bench.Tap(Ring + "Place3");                               // not lit: the selection moves there
        // Place 3 is linked to the same three cards as place 1, so the glow alone could not show
        // that the selection moved.
        Assert.Equal(("Place3", "125"), (bench.Board<CardSwap>(Board).CurrentSelectedHolder!.name, Glowing(bench)));
        bench.Tap(Ring + "Place1");
        bench.Tap(Ring + "Place4");                               // lit: the two cards slide
        bench.Tap(Ring + "Place5");                               // while they slide: nothing
        bench.Host.RunFor(1.2f);
        // An empty glow also shows that the tap on place 5 during the slide was dropped, since a
        // selection would have lit cards.
        Assert.Equal(("123465", "", 60f), (Layout(bench), Glowing(bench), Dial(bench)));
        Assert.Equal(0, completed);

        bench.Tap(Ring + "Place5");
        bench.Tap(Ring + "Place6");
        bench.Host.RunFor(0.5f);
        Assert.Equal(0, completed);                               // the win test waits for the dial
        bench.Host.RunFor(0.3f);
        Assert.Equal((1, false), (completed, bench.Shows(Board)));   // every card home: the frame closes as solved
    }

    [Fact]
    public void A_reset_puts_the_cards_back_but_not_the_dial_and_a_skip_completes_at_once()
    {
        using BoardBench bench = Open();
        var frame = bench.Board<PuzzleManager>("/LevelCanvas/SubGames/Puzzle1");
        var completed = 0;
        frame.OnPuzzleCompleted.AddListener(() => completed++);
        bench.Tap(Ring + "Place5");
        bench.Tap(Ring + "Place6");
        bench.Host.RunFor(1.2f);
        Assert.Equal("423156", Layout(bench));

        frame.PuzzleReset();
        // The layout is back in the same frame, while the 60 degrees from the one swap stay.
        Assert.Equal(("423165", 60f), (Layout(bench), Dial(bench)));
        frame.PuzzleSkip();
        // Checked without running the host, so the skip must raise the event within the call.
        Assert.Equal(1, completed);
    }
}
