/*
 * Taps the cards of the memory match on a test board and checks which cards turn, when the board
 * frees itself and when the puzzle counts as completed. Each test opens its own board through
 * Open, lets time pass with RunFor and reads the cards as a twelve-character string from Up. The
 * waits bracket a delay: one stops just short of the expected moment and the next goes past it, so
 * a changed duration in the game needs changed numbers here.
 */
using QF_Common;
using QF_Common.QF2_Level_38.Puzzle_1;

namespace Quillfen.Game.Tests.Levels.Level38;

public class MemoryMatchTests
{
    private const string Cards = BoardBench.PuzzleBoard + "/MemoryMatch";

    // The template's deal, card by card: its pair id (cards 1 and 8 are the palettes, 2 and 10 the brushes, ...).
    private static readonly int[] Pairs = [1, 4, 2, 5, 3, 6, 4, 1, 5, 2, 6, 3];

    private static BoardBench Open()
    {
        var bench = new BoardBench("""
        - { use: L38MemoryMatch, id: 1, name: CardTable, pos: [0, -380], label: Card table }
        """);
        // The cards are reached through the table, so it is tapped and given half a second before
        // a test touches them.
        bench.Tap("CardTable");
        bench.Host.RunFor(0.5f);
        return bench;
    }

    private static MatchCombo Card(BoardBench bench, int card) => bench.Board<MatchCombo>($"{Cards}/Card{card}");

    private static string Up(BoardBench bench) => Up(bench.Board<MatchComboManager>(Cards));

    /// <summary>Each card in order: M matched, s selected, . face down.</summary>
    private static string Up(MatchComboManager board)
        => string.Concat(board.allMatchCombos.Select(c => c.isMatched ? "M" : board.selectedMatchCombos.Contains(c) ? "s" : "."));

    /// <summary>
    /// Relies on Pairs holding each id exactly twice. Id 4 stands at indexes 1 and 6, so pair 4
    /// gives (2, 7), the lower card first.
    /// </summary>
    private static (int First, int Second) PairOf(int pair)
    {
        int[] cards = Enumerable.Range(1, 12).Where(c => Pairs[c - 1] == pair).ToArray();
        return (cards[0], cards[1]);
    }

    [Fact]
    public void A_pair_stays_up_and_frees_the_board_at_0_7_s_a_mismatch_turns_back_and_frees_it_at_1_25_s()
    {
        using BoardBench bench = Open();
        MatchComboManager board = bench.Board<MatchComboManager>(Cards);

        bench.Tap($"{Cards}/Card1");
        bench.Tap($"{Cards}/Card8");                                  // ignored: the first card is still turning
        Assert.Equal("s...........", Up(bench));
        bench.Host.RunFor(0.65f);
        bench.Tap($"{Cards}/Card8");
        // No time has run since the tap: the match is decided at once, and only the board's
        // release waits.
        Assert.Equal("M......M....", Up(bench));
        bench.Host.RunFor(0.65f);
        Assert.True(board.isAnimating);
        bench.Host.RunFor(0.1f);
        Assert.False(board.isAnimating);

        // Card 2 has pair id 4 and card 3 has id 2, so these two cannot match.
        bench.Tap($"{Cards}/Card2");
        bench.Host.RunFor(0.65f);
        bench.Tap($"{Cards}/Card3");                                  // a brush and a crayon
        // Checks at 1.2 s and 1.3 s after the second tap bracket the 1.25 s turn back.
        bench.Host.RunFor(1.2f);
        Assert.Equal(("Mss....M....", true), (Up(bench), board.isAnimating));
        bench.Host.RunFor(0.1f);
        Assert.Equal(("M......M....", false), (Up(bench), board.isAnimating));
        // Up reads only the manager's state, so the picture on the card is checked separately.
        Assert.Equal(Card(bench, 2).backFlipSprite, Card(bench, 2).backSprite!.sprite);
    }

    [Fact]
    public void The_last_pair_completes_the_frame_0_75_s_after_its_second_tap_once_and_a_matched_card_takes_no_tap()
    {
        using BoardBench bench = Open();
        var completed = 0;
        bench.Board<PuzzleManager>("/LevelCanvas/SubGames/Puzzle1").OnPuzzleCompleted.AddListener(() => completed++);
        for (int pair = 1; pair <= 6; pair++)
        {
            (int first, int second) = PairOf(pair);
            bench.Tap($"{Cards}/Card{first}");
            bench.Host.RunFor(0.65f);
            bench.Tap($"{Cards}/Card{second}");
            // Leaves before the wait, so that the time run after the loop counts from the last
            // pair's second tap.
            if (pair == 6) break;
            // Outlasts the 0.7 s hold, so the next tap meets a free board and only the card's
            // matched state can refuse it.
            bench.Host.RunFor(0.8f);
            bench.Tap($"{Cards}/Card{first}");                       // a matched card: the sound, nothing else
            Assert.False(bench.Board<MatchComboManager>(Cards).isAnimating);
        }
        bench.Host.RunFor(0.7f);
        Assert.Equal(0, completed);
        bench.Host.RunFor(0.1f);
        Assert.Equal(1, completed);
        bench.Host.RunFor(3f);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void Skip_completes_at_once_reset_turns_every_card_down_and_a_closed_input_takes_no_tap()
    {
        using BoardBench bench = Open();
        var completed = 0;
        MatchComboManager board = bench.Board<MatchComboManager>(Cards);
        bench.Board<PuzzleManager>("/LevelCanvas/SubGames/Puzzle1").OnPuzzleCompleted.AddListener(() => completed++);

        board.StopInput();
        bench.Tap($"{Cards}/Card1");
        Assert.Equal("............", Up(bench));
        board.ContinueInput();

        bench.Tap($"{Cards}/Card1");
        bench.Host.RunFor(0.65f);
        bench.Tap($"{Cards}/Card8");
        bench.Host.RunFor(0.2f);                                       // the pair is still turning up
        board.ResetPuzzle();
        Assert.Equal("............", Up(board));
        // Runs past the turn the reset interrupted, so a leftover step of it would show in the
        // sprites.
        bench.Host.RunFor(1f);
        Assert.All(board.allMatchCombos, c => Assert.Equal(c.backFlipSprite, c.backSprite!.sprite));

        // No time runs before the check, so completion must be immediate. The count of one also
        // shows that the reset pair completed nothing.
        board.SkipPuzzle();
        Assert.Equal(1, completed);
    }
}
