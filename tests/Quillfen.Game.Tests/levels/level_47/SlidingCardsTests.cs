/*
 * Tests the sliding cards alone on a bench: eight cards on nine points, with one point free. Each
 * test opens the board, drags cards by screen position and compares the point each card holds, or
 * counts completions through a listener. The solving slides and the Slide helper are shared with
 * the level's walkthrough, so a change to either reaches that too.
 */
using System.Numerics;
using QF_Common;
using QF_Common.QF2_Level_47.Puzzle_2;
using Cards = QF_Common.QF2_Level_47.Puzzle_2.Manager;

namespace Quillfen.Game.Tests.Levels.Level47;

public class SlidingCardsTests
{
    private const string Board = BoardBench.PuzzleBoard + "/SlidingCards";

    /// <summary>The slides that solve the board: card 2 up, 5 left, 6 up (into the free point each time).</summary>
    public static readonly (int Card, int Dx, int Dy)[] Solution = [(2, 0, 1), (5, -1, 0), (6, 0, 1)];

    /// <summary>
    /// Opens the board with its challenge off, so that a test can slide at once.
    /// </summary>
    private static BoardBench Open()
    {
        var bench = new BoardBench("""
        - { use: L47SlidingCards, id: 1, name: Cards, pos: [0, -380], label: Card board, challenge: false }
        """);
        bench.Tap("Cards");
        bench.Host.RunFor(0.5f);
        return bench;
    }

    private static string Card(int n) => $"{Board}/Card{n}";

    /// <summary>Drags card <paramref name="n"/> one point's width (130 board units) that way and lets go.</summary>
    internal static void Slide(Quillfen.Engine.Testing.HeadlessHost host, string card, int dx, int dy)
    {
        // The start is read from the card's present place on each call, so a card can be slid
        // again after it has moved. A positive dy drags upwards: card 2 goes from point 4 to point
        // 1.
        Vector2 from = host.ScreenPointOf(card);
        host.Drag(from, from + new Vector2(dx * 130f, dy * 130f), 12);
        host.RunFor(0.3f);
    }

    /// <summary>Each card's point as "card:point", in card order.</summary>
    private static string Places(BoardBench bench) => string.Join(" ", Enumerable.Range(1, 8).Select(n => $"{n}:{bench.Board<Card>(Card(n)).CurrentPoint!.name[1..]}"));

    [Fact]
    public void Sliding_the_cards_home_solves_the_board_two_seconds_after_the_last_one_lands()
    {
        using BoardBench bench = Open();
        int completed = 0;
        bench.Board<PuzzleManager>("/LevelCanvas/SubGames/Puzzle1").OnPuzzleCompleted.AddListener(() => completed++);
        // Point 1 is free at the start. Card 2 moves there from 4, card 5 from 5 into 4 and card 6
        // from 8 into 5, which leaves the last point, 8, free.
        foreach ((int n, int dx, int dy) in Solution) Slide(bench.Host, Card(n), dx, dy);
        Assert.Equal("1:0 2:1 3:2 4:3 5:4 6:5 7:6 8:7", Places(bench));
        // The board stops taking moves as soon as the last card is home, before the completion is
        // reported.
        Assert.False(bench.Board<Cards>(Board).canplay);
        bench.Host.RunFor(2.2f);
        Assert.Equal(1, completed);
    }

    /// <summary>Where the cards stand after one slide.</summary>
    public static TheoryData<string, int, int, int, string> Slides => new()
    {
        { "into the free point", 2, 0, 1, "1:0 2:1 3:2 4:3 5:5 6:8 7:6 8:7" },
        { "against another card: it stays", 5, -1, 0, "1:0 2:4 3:2 4:3 5:5 6:8 7:6 8:7" },
        { "off the board: it stays", 3, 1, 0, "1:0 2:4 3:2 4:3 5:5 6:8 7:6 8:7" },
    };

    /// <summary>
    /// Each case starts from a fresh board, where card 2 is on point 4 and point 1 is free. The two
    /// refused slides therefore expect the start layout unchanged.
    /// </summary>
    [Theory]
    [MemberData(nameof(Slides))]
    public void A_card_slides_only_into_a_free_point_inside_the_board(string _, int n, int dx, int dy, string places)
    {
        using BoardBench bench = Open();
        Slide(bench.Host, Card(n), dx, dy);
        Assert.Equal(places, Places(bench));
    }

    [Fact]
    public void A_reset_puts_every_card_back_on_its_start_point_and_the_skip_solves_it()
    {
        using BoardBench bench = Open();
        int completed = 0;
        bench.Board<PuzzleManager>("/LevelCanvas/SubGames/Puzzle1").OnPuzzleCompleted.AddListener(() => completed++);
        string start = Places(bench);
        Slide(bench.Host, Card(2), 0, 1);
        bench.Board<Cards>(Board).resetGame();
        Assert.Equal(start, Places(bench));
        // Repeats the same slide to show that the reset freed point 1 as well as moving the card
        // back.
        Slide(bench.Host, Card(2), 0, 1);
        Assert.Equal("1:0 2:1 3:2 4:3 5:5 6:8 7:6 8:7", Places(bench));   // the point it left is free again
        bench.Board<Cards>(Board).skipGame();
        bench.Host.RunFor(2.2f);
        Assert.Equal(1, completed);
    }
}
