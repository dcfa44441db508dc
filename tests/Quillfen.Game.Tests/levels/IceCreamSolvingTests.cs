/*
 * Checks the ice cream board by tapping its parts by name and reading the result back as one
 * string. Each test opens its own bench, listens for completion on Solving2 and compares the order
 * and colours that Stack reports. One test reaches the finished stack by swaps, the other by the
 * skip, and both must end with the same order and token, with the completion event counted 1.05
 * seconds later.
 */
using QF_Common;
using QF_Common.QF_Level_26;
using QF_Common.QF2_Level_26;

namespace Quillfen.Game.Tests.Levels;

public class IceCreamSolvingTests
{
    private const string Board = "IceCreamSolving";

    private static BoardBench Open() => new("""
        - { use: L26IceCreamSolving, id: 2 }
        """);

    /// <summary>The part in each slot, top to bottom, with a + where it shows green.</summary>
    private static string Stack(BoardBench bench)
    {
        var board = bench.Board<BaseSwapManager>(Board);
        return string.Join(" ", board.placeables.OrderBy(p => p.currentIndex)
            .Select(p => p.gameObject!.name + (p.objectImage!.color == board.onCorrectPlaced ? "+" : "")));
    }

    /// <summary>
    /// Taps go in the order given. Once swapping is allowed they work in pairs: the first selects a
    /// part and the second swaps it, so an odd count leaves a part selected.
    /// </summary>
    private static void Tap(BoardBench bench, params string[] parts)
    {
        foreach (string part in parts) bench.Tap(Board + "/" + part);
    }

    [Fact]
    public void Once_the_last_part_is_in_two_taps_swap_two_parts_and_the_cone_in_order_completes_once()
    {
        using BoardBench bench = Open();
        var board = bench.Board<BaseSwapManager>(Board);
        var completed = 0;
        bench.Board<SolvingManager>("Solving2").OnSolvingCompleted.AddListener(() => completed++);

        Tap(bench, "Cherry");
        Assert.Equal(("QF_L26_IceCream_2", null), (bench.Caption, board.prevSelected));

        board.CanSwap = true;                                    // the level script, when the last part is dropped in
        Tap(bench, "Cherry");
        Assert.Equal(0.5f, board.placeables.Single(p => p.gameObject!.name == "Cherry").objectImage!.color.a);
        Tap(bench, "Cherry");                                    // the same part again: it swaps with itself
        Assert.Equal(("Vanilla Cone Cherry Chocolate", null), (Stack(bench), board.prevSelected));
        // The first and third parts trade places, so Vanilla Cone Cherry Chocolate becomes Cherry
        // Cone Vanilla Chocolate, and only the two that moved turn green.
        Tap(bench, "Cherry", "Vanilla");
        Assert.Equal("Cherry+ Cone Vanilla+ Chocolate", Stack(bench));
        Tap(bench, "Chocolate", "Cone");
        // The token is stored and the screen blocked at the last swap, while the listener still
        // counts 0; the event comes only after the wait below.
        Assert.Equal(("Cherry+ Chocolate+ Vanilla+ Cone+", LevelTokens_26.BG2IceCreamSolvingCompleted, true, 0),
            (Stack(bench), bench.Tokens, bench.ScreenBlocked, completed));
        bench.Host.RunFor(1.05f);
        Assert.Equal((1, false, true), (completed, bench.ScreenBlocked, board.IsCompleted));

        Tap(bench, "Cone", "Cherry");                            // a completed solving takes no tap
        Assert.Equal(("Cherry+ Chocolate+ Vanilla+ Cone+", 1), (Stack(bench), completed));
    }

    [Fact]
    public void The_frames_skip_completes_even_before_swapping_is_allowed()
    {
        using BoardBench bench = Open();
        var completed = 0;
        bench.Board<SolvingManager>("Solving2").OnSolvingCompleted.AddListener(() => completed++);
        // CanSwap is left untouched here, so the skip has to place the parts without going through
        // taps.
        bench.Board<SolvingManager>("Solving2").SolvingSkip();
        Assert.Equal(("Cherry+ Chocolate+ Vanilla+ Cone+", LevelTokens_26.BG2IceCreamSolvingCompleted), (Stack(bench), bench.Tokens));
        bench.Host.RunFor(1.05f);
        Assert.Equal(1, completed);
    }
}
