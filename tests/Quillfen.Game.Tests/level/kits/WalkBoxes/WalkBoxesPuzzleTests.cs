/*
 * Plays a six-by-six grid of boxes in which numbered buttons walk a marker along fixed directions,
 * uncovering the symbols it passes; the symbols are then tapped a set number of times. Walk
 * presses a button and waits for the walk, TapSymbol taps with pauses for the pulse, and Walker
 * and Found read back the current box and the uncovered symbols. Walks and taps made while an
 * earlier one is still running are ignored, so these waits are part of playing correctly. The last
 * needed tap stores the token, and the frame completes shortly after.
 */
using QF_Common;
using QF_Common.QF_Level_26;
using QF_Common.WalkBoxes;
using KitchenBoard = QF_Common.QF2_Level_26.Puzzle_1.Manager;
using Quillfen.Game.Tests.Levels;

namespace Quillfen.Game.Tests.Level.Kits.WalkBoxes;

public class WalkBoxesPuzzleTests
{
    private const string Board = BoardBench.PuzzleBoard + "/WalkBoxes/";
    /// <summary>
    /// Seconds the walk takes for one box.
    /// </summary>
    private const float Step = 0.25f;

    /// <summary>The bench with the puzzle opened from its hotspot.</summary>
    private static BoardBench Open()
    {
        var bench = new BoardBench("""
        - { use: L26WalkBoxesPuzzle, id: 1, name: Boxes, pos: [0, -380], label: Boxes }
        """);
        bench.Tap("Boxes");
        return bench;
    }

    /// <summary>Taps a number button and waits out its walk.</summary>
    private static void Walk(BoardBench bench, int button, int steps)
    {
        bench.Tap(Board + "Buttons/Walk" + button);
        // The steps argument is the number of boxes really walked, which is smaller than the
        // button's number when the edge stops the walk. The extra 0.05 seconds puts the check
        // safely past the last step.
        bench.Host.RunFor(steps * Step + 0.05f);
    }

    /// <summary>
    /// Board ends in a slash for building child paths, so the last character is cut off to reach
    /// the board itself.
    /// </summary>
    private static string Walker(BoardBench bench) => bench.Board<KitchenBoard>(Board[..^1]).CurrentBox!.name;

    /// <summary>
    /// Lists the active symbols by the last two characters of their names, column then row. The
    /// order is that of allSymbols, not the order in which they were found.
    /// </summary>
    private static string Found(BoardBench bench)
        => string.Join(" ", bench.Board<KitchenBoard>(Board[..^1]).allSymbols.Where(s => s.gameObject.activeSelf).Select(s => s.name[^2..]));

    private static void TapSymbol(BoardBench bench, string cell, int times)
    {
        for (int i = 0; i < times; i++)
        {
            bench.Tap(Board + "Grid/Symbol" + cell);
            bench.Host.RunFor(0.85f);   // the pulse ends before the next tap
        }
    }

    [Fact]
    public void The_walks_clear_the_boxes_to_every_symbol_and_the_last_tap_stores_the_token_then_completes_once()
    {
        using BoardBench bench = Open();
        var completed = 0;
        bench.Board<PuzzleManager>("/LevelCanvas/SubGames/Puzzle1").OnPuzzleCompleted.AddListener(() => completed++);

        bench.Tap(Board + "Buttons/Walk0");                      // one right
        bench.Tap(Board + "Buttons/Walk5");                      // during a walk: nothing
        bench.Host.RunFor(Step + 0.05f);
        // The ignored press must leave Walk5 unused, because a used button does nothing and the
        // route still needs this one.
        Assert.Equal(("Box15", false), (Walker(bench), bench.Board<NumButton>(Board + "Buttons/Walk5").isCliked));
        Walk(bench, 0, 1);                                       // a used button: nothing
        Assert.Equal("Box15", Walker(bench));

        // Box names give column and row, with row 0 at the top. From Box15 the walks end on Box11,
        // Box51, Box55 and Box05, passing the symbols at 12, 41 and 54.
        Walk(bench, 5, 4);                                       // four up
        Walk(bench, 4, 4);                                       // four right
        Walk(bench, 6, 4);                                       // four down
        Walk(bench, 7, 5);                                       // six left stops at the edge after five
        Assert.Equal(("Box05", "12 41 54"), (Walker(bench), Found(bench)));
        // Up from Box05 to Box02 uncovers 03, and down-right from there ends on Box35. That is the
        // bottom row, so the down-left walk cannot take a step and needs no walking time.
        Walk(bench, 2, 3);                                       // three up
        Walk(bench, 3, 3);                                       // three down-right
        Walk(bench, 1, 0);                                       // two down-left: the edge at once
        Assert.Equal("Box35", Walker(bench));
        Walk(bench, 8, 5);                                       // nine up stops at the top after five
        Assert.Equal(("Box30", "12 41 54 03 30"), (Walker(bench), Found(bench)));

        bench.Tap(Board + "Grid/Symbol12");
        bench.Tap(Board + "Grid/Symbol12");                      // during its pulse: not counted
        bench.Host.RunFor(0.85f);
        Assert.Equal(1, bench.Board<Symbol>(Board + "Grid/Symbol12").ActualCount);
        // The count stands at 1, so the first of these taps makes it 2, the target, and the other
        // must not raise it.
        TapSymbol(bench, "12", 2);                               // the third tap is past its target
        Assert.Equal(2, bench.Board<Symbol>(Board + "Grid/Symbol12").ActualCount);
        TapSymbol(bench, "41", 1);
        TapSymbol(bench, "54", 3);
        TapSymbol(bench, "03", 2);
        // Symbol 30 is still untapped, so nothing may be stored although the other four have
        // reached their counts.
        Assert.Equal("", bench.Tokens);
        bench.Tap(Board + "Grid/Symbol30");
        Assert.Equal((LevelTokens_26.BG2PuzzleHasCompleted, 0), (bench.Tokens, completed));
        Assert.True(bench.Shows(Board + "Grid/Symbol12/Glow") && bench.Shows(Board + "Grid/Symbol30/Glow"), "every found symbol glows");
        bench.Host.RunFor(0.45f);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void A_reset_covers_the_grid_again_and_a_skip_lights_every_symbol_and_completes()
    {
        using BoardBench bench = Open();
        var frame = bench.Board<PuzzleManager>("/LevelCanvas/SubGames/Puzzle1");
        var completed = 0;
        frame.OnPuzzleCompleted.AddListener(() => completed++);
        // Walks from Box05 to Box01 and on to Box41, so the reset has a moved marker, cleared
        // boxes, used buttons and a tap count to undo.
        Walk(bench, 5, 4);
        Walk(bench, 4, 4);
        TapSymbol(bench, "41", 1);
        frame.PuzzleStop();
        bench.Tap(Board + "Buttons/Walk6");                      // a stopped board takes no walk
        frame.PuzzleContinue();
        Assert.Equal("Box41", Walker(bench));

        frame.PuzzleReset();
        KitchenBoard board = bench.Board<KitchenBoard>(Board[..^1]);
        // 36 active boxes is the full six-by-six grid, including those the walks had cleared.
        Assert.Equal(("Box05", "", 36), (Walker(bench), Found(bench), board.allBoxes.Count(b => b.gameObject.activeSelf)));
        Assert.True(board.allButtons.All(b => !b.isCliked) && board.allSymbols.All(s => s.ActualCount == 0));

        frame.PuzzleSkip();
        Assert.Equal(LevelTokens_26.BG2PuzzleHasCompleted, bench.Tokens);
        Assert.True(board.allSymbols.All(s => s.GlowEffect!.activeSelf && s.ActualCount == 0), "the skip lights every symbol and counts none");
        bench.Host.RunFor(0.45f);
        Assert.Equal(1, completed);
    }
}
