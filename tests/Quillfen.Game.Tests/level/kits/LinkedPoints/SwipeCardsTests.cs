/*
 * Drives a three-by-three board of eight numbered cards and one empty point through swipes on a
 * test bench, and reads the outcome from the board's own points. Open builds the bench and opens
 * the puzzle, Swipe moves a card and lets time run, and Layout turns the points into a
 * nine-character string for the tests to compare. The board keeps its state between swipes, so a
 * test opens its own bench and the order of its swipes matters.
 */
using System.Numerics;
using QF_Common;
using QF_Common.QF2_Level_40.Puzzle_1;
using Board = QF_Common.QF2_Level_40.Puzzle_1.Manager;
using Quillfen.Game.Tests.Levels;

namespace Quillfen.Game.Tests.Level.Kits.LinkedPoints;

public class SwipeCardsTests
{
    private const string Cards = BoardBench.PuzzleBoard + "/SwipeCards";

    /// <summary>The bench with the puzzle open: rows "_12", "035", "647" (cards by number, _ the empty point).</summary>
    private static BoardBench Open()
    {
        var bench = new BoardBench("""
        - { use: L40SwipeCards, id: 1, name: Panel, pos: [0, -380], label: Card panel }
        """);
        bench.Tap("Panel");
        bench.Host.RunFor(0.5f);
        return bench;
    }

    /// <summary>
    /// Reads allPoints in order, so character 0 is the top left point and character 8 the bottom
    /// right; name[4..] drops the "Card" prefix, and a point without a card gives "_".
    /// </summary>
    private static string Layout(BoardBench bench)
        => string.Concat(bench.Board<Board>(Cards).allPoints.Select(p => p!.CurrentCard is { } card ? card.name[4..] : "_"));

    private static void Swipe(BoardBench bench, int card, float x, float y)
    {
        bench.Swipe($"{Cards}/Card{card}", new Vector2(x, y));
        bench.Host.RunFor(0.5f);
    }

    /// <summary>One swipe (card, screen offset) from the start, and the layout after it.</summary>
    public static TheoryData<string, int, float, float, string> Swipes => new()
    {
        { "up into the empty point", 0, 0, 120, "012_35647" },
        { "toward a taken point: nothing", 3, 120, 0, "_12035647" },
        { "off the board: nothing", 6, -120, 0, "_12035647" },
        { "too short: nothing", 0, 0, 50, "_12035647" },
        { "at 45 degrees counts as sideways", 1, -100, 100, "1_2035647" },
    };

    [Theory]
    [MemberData(nameof(Swipes))]
    public void A_swipe_slides_its_card_one_point_into_an_empty_neighbour(string _, int card, float x, float y, string layout)
    {
        using BoardBench bench = Open();
        Assert.Equal("_12035647", Layout(bench));
        Swipe(bench, card, x, y);
        Assert.Equal(layout, Layout(bench));
    }

    [Fact]
    public void Every_card_on_its_point_solves_the_board_a_second_after_the_last_arrives()
    {
        using BoardBench bench = Open();
        var completed = 0;
        bench.Board<PuzzleManager>("/LevelCanvas/SubGames/Puzzle1").OnPuzzleCompleted.AddListener(() => completed++);
        // From "_12035647", 0 up gives "012_35647", 3 left "0123_5647", 4 up "0123456_7" and 7
        // left "01234567_".
        Swipe(bench, 0, 0, 120);
        Swipe(bench, 3, -120, 0);
        Swipe(bench, 4, 0, 120);
        Swipe(bench, 7, -120, 0);
        // Only half a second has run since the last swipe, so the order is right while the
        // completion is still pending.
        Assert.Equal(("01234567_", 0), (Layout(bench), completed));
        bench.Host.RunFor(Board.CompletionDelay);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void A_fixed_card_takes_no_swipe_a_reset_links_each_card_to_its_start_and_a_skip_completes_a_second_later()
    {
        using BoardBench bench = Open();
        var completed = 0;
        bench.Board<PuzzleManager>("/LevelCanvas/SubGames/Puzzle1").OnPuzzleCompleted.AddListener(() => completed++);
        Board board = bench.Board<Board>(Cards);

        // The same swipe moves card 0 when nothing holds it, so an unchanged layout here comes
        // from Movable.
        bench.Board<Card>(Cards + "/Card0").Movable = false;
        Swipe(bench, 0, 0, 120);
        Assert.Equal("_12035647", Layout(bench));
        bench.Board<Card>(Cards + "/Card0").Movable = true;

        // Moves a card off its start first; otherwise the reset would have nothing to undo.
        Swipe(bench, 0, 0, 120);
        board.resetGame();
        Assert.Equal("_12035647", Layout(bench));

        board.skipGame();
        bench.Host.RunFor(Board.CompletionDelay + 0.1f);
        Assert.Equal(1, completed);
    }
}
