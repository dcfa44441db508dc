/*
 * Plays the card swapping puzzle through taps and checks the glow, the swaps, the win, and the
 * frame's stop, reset and skip. Open puts the panel on a bench and opens it. Layout and Glowing
 * then turn the board into short digit strings, so a test can compare a whole position at once.
 * Completion is counted through a listener on the surrounding puzzle frame, apart from the board's
 * own win text.
 */
using QF_Common;
using QF_Common.QF2_Level_39.Puzzle_1;
using Cards = QF_Common.QF2_Level_39.Puzzle_1.Manager;
using Quillfen.Game.Tests.Levels;
using Quillfen.Game.Tests.Levels.Level39;

namespace Quillfen.Game.Tests.Level.Kits.CardSwap;

public class CardSwapTests
{
    private const string Board = BoardBench.PuzzleBoard + "/CardSwap";

    /// <summary>The bench with the panel opened from its hotspot: places 1 to 6 hold the cards 3 1 2 6 4 5.</summary>
    private static BoardBench Open()
    {
        var bench = new BoardBench("""
        - { use: CardSwapPuzzle, id: 1, name: Panel, pos: [0, -380], label: Card panel }
        """);
        bench.Tap("Panel");
        bench.Host.RunFor(0.5f);
        return bench;
    }

    private static void Tap(BoardBench bench, int card) => bench.Tap($"{Board}/Card{card}");

    /// <summary>The card standing on each place, places 1 to 6.</summary>
    private static string Layout(BoardBench bench)
        => string.Concat(Enumerable.Range(1, 6).Select(n =>
        {
            var at = bench.Board<Point>($"{Board}/Place{n}").transform.position;
            Card card = bench.Board<Cards>(Board).allCards.First(c => Quillfen.Engine.UI.RectTransformUtility.ContainsWorldPoint((Quillfen.Engine.UI.RectTransform)c!.transform, new System.Numerics.Vector2(at.X, at.Y)))!;
            return card.index.ToString();
        }));

    /// <summary>
    /// The digits follow the order of allCards, not the places; an empty string means no card
    /// glows.
    /// </summary>
    private static string Glowing(BoardBench bench) => string.Concat(bench.Board<Cards>(Board).allCards.Where(c => c!.effect!.activeSelf).Select(c => c!.index));

    [Fact]
    public void A_tapped_card_glows_a_second_tap_lets_it_go_and_another_card_swaps_with_it()
    {
        using BoardBench bench = Open();
        Assert.Equal("312645", Layout(bench));

        Tap(bench, 3);
        Assert.Equal("3", Glowing(bench));
        Tap(bench, 3);
        Assert.Equal("", Glowing(bench));

        Tap(bench, 3);
        Tap(bench, 1);
        Tap(bench, 6);                                  // during the swap: nothing
        bench.Host.RunFor(1f);
        // Swapping 3 and 1 turns 312645 into 132645; the empty glow also shows that the tap on 6
        // was not kept for later.
        Assert.Equal(("132645", ""), (Layout(bench), Glowing(bench)));
    }

    [Fact]
    public void Every_card_on_its_number_shows_the_win_at_once_and_completes_the_frame_half_a_second_later()
    {
        using BoardBench bench = Open();
        var completed = 0;
        bench.Board<PuzzleManager>("/LevelCanvas/SubGames/Puzzle1").OnPuzzleCompleted.AddListener(() => completed++);
        // The start 312645 becomes 132645, then 123645, then 123465, which leaves only 6 and 5 to
        // swap.
        foreach ((int a, int b) in new[] { (3, 1), (3, 2), (6, 4) })
        {
            Tap(bench, a);
            Tap(bench, b);
            bench.Host.RunFor(1f);
        }
        Assert.Equal(0, completed);
        Tap(bench, 6);
        Tap(bench, 5);
        // Waiting for the text itself, not a fixed time, allows the zero below to be read before
        // WinDelay has run out.
        bench.Host.RunUntil(() => bench.Board<Cards>(Board).winText!.activeSelf, 2f, "the win text");
        Assert.Equal(0, completed);
        bench.Host.RunFor(Cards.WinDelay + 0.1f);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void A_stopped_board_takes_no_tap_a_reset_brings_the_start_back_and_a_skip_completes_half_a_second_later()
    {
        using BoardBench bench = Open();
        var completed = 0;
        bench.Board<PuzzleManager>("/LevelCanvas/SubGames/Puzzle1").OnPuzzleCompleted.AddListener(() => completed++);
        Cards board = bench.Board<Cards>(Board);

        // True stops the board and false lets it play again.
        board.canPlay(true);                            // the frame's stop
        Tap(bench, 3);
        Assert.Equal("", Glowing(bench));
        board.canPlay(false);                           // and its continue

        Tap(bench, 3);
        Tap(bench, 1);
        bench.Host.RunFor(1f);
        board.resetGame();
        Assert.Equal(("312645", false), (Layout(bench), board.isMoving));

        board.skipGame();
        // No time runs between the skip and this check, so the cards must be in order at once
        // while the completion is still pending.
        Assert.Equal(("123456", 0), (Layout(bench), completed));
        bench.Host.RunFor(Cards.WinDelay + 0.1f);
        Assert.Equal(1, completed);
    }
}
