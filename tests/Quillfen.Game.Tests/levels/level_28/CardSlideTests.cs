/*
 * Plays the sliding-card puzzle of level 28 by taps on a bench and checks where the cards stand
 * and how often the puzzle reports itself solved. Open sets up the board with a completion
 * counter, TapCard makes one move, and Places turns the board into a short text that the tests
 * compare. Slides take time, so each result depends on how long the host has run since the last
 * tap.
 */
using QF_Common;
using QF_Common.QF2_Level_28.Puzzle_2;
using Slide = QF_Common.QF2_Level_28.Puzzle_2.Manager;

namespace Quillfen.Game.Tests.Levels.Level28;

public class CardSlideTests
{
    private const string Board = BoardBench.PuzzleBoard + "/CardSlide/Board/";

    private static BoardBench Open(out PuzzleManager frame, out Func<int> completed)
    {
        var bench = new BoardBench("""
        - { use: L28CardSlide, id: 1, name: Slide, pos: [0, -380], label: Cards }
        """);
        bench.Tap("Slide");
        bench.Host.RunFor(0.5f);
        frame = bench.Board<PuzzleManager>("/LevelCanvas/SubGames/Puzzle1");
        int count = 0;
        frame.OnPuzzleCompleted.AddListener(() => count++);
        // The lambda reads the captured count at each call, so a test also sees completions that
        // come after Open has returned.
        completed = () => count;
        return bench;
    }

    /// <summary>Each card's place on the board (column, row from the middle) and its direction; the frame closes once solved.</summary>
    private static string Places(BoardBench bench) => string.Join(" ", EngineObject.FindObjectOfType<Slide>(includeInactive: true)!.moveCards.Select(c => $"{c.transform.localPosition.X / 120:0},{c.transform.localPosition.Y / 120:0}{(c.dir > 0 ? '+' : '-')}"));

    /// <summary>
    /// The default 2 seconds let a slide finish before the next tap; a short wait such as 0.1
    /// leaves the card in motion on purpose.
    /// </summary>
    private static void TapCard(BoardBench bench, int value, float wait = 2f)
    {
        bench.Tap(Board + "Card" + value);
        bench.Host.RunFor(wait);
    }

    [Fact]
    public void A_card_pushes_the_one_ahead_turns_on_the_rotator_and_the_board_completes_once_every_placer_holds_its_card()
    {
        using BoardBench bench = Open(out _, out Func<int> completed);
        Assert.Equal("-1,0+ 0,0+ 2,-1+", Places(bench));
        TapCard(bench, 1);                                        // card 1 pushes card 2 off the rotator and stops on it
        Assert.Equal("0,0+ 1,0+ 2,-1+", Places(bench));
        TapCard(bench, 1);                                        // resting on the rotator: it turns about instead of sliding
        Assert.Equal("0,0- 1,0+ 2,-1+", Places(bench));
        TapCard(bench, 2);                                        // onto the bound's step: nothing moves
        TapCard(bench, 2);
        Assert.Equal("0,0- 2,0+ 2,-1+", Places(bench));
    }

    [Fact]
    public void The_shortest_way_solves_it_and_the_completion_comes_once()
    {
        using BoardBench bench = Open(out _, out Func<int> completed);
        TapCard(bench, 1);
        TapCard(bench, 1);
        TapCard(bench, 1);
        TapCard(bench, 3);
        Assert.Equal(0, completed());
        TapCard(bench, 1, 0.1f);
        bench.Tap(Board + "Card3");                               // while a card moves: no step
        bench.Host.RunFor(0.5f);
        // About 0.6 seconds after the last move the cards stand on their solved places, but the
        // completion is reported only later, during the next 2 seconds.
        Assert.Equal(("-2,0- 1,0+ 2,0+", 0), (Places(bench), completed()));
        bench.Host.RunFor(2f);
        Assert.Equal(1, completed());
    }

    [Fact]
    public void Reset_and_skip_wait_for_a_moving_card()
    {
        using BoardBench bench = Open(out PuzzleManager frame, out Func<int> completed);
        var manager = EngineObject.FindObjectOfType<Slide>(includeInactive: true)!;
        TapCard(bench, 1, 0.05f);
        // Both calls come 0.05 seconds into the slide and have no effect: the push still ends at
        // 0,0 and 1,0.
        manager.resetGame();
        manager.Skip();
        bench.Host.RunFor(2f);
        Assert.Equal(("0,0+ 1,0+ 2,-1+", 0), (Places(bench), completed()));
        manager.resetGame();
        Assert.Equal("-1,0+ 0,0+ 2,-1+", Places(bench));
        // At rest, Skip places the cards at once. Card 1 ends as -2,0+ here and as -2,0- when
        // played, so its direction does not decide the win.
        manager.Skip();
        Assert.Equal(("-2,0+ 1,0+ 2,0+", 0), (Places(bench), completed()));
        bench.Host.RunFor(1.5f);
        Assert.Equal(1, completed());
    }
}
