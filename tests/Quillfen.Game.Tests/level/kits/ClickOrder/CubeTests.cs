/*
 * Presses the numbered buttons of level 45's cube on a test bench and checks the judging, the page
 * turn, the reset and the skip. Cube builds the bench and switches the buttons on, and Press taps
 * a sequence with a pause after each tap. Results are read from the cube's list of clicked
 * buttons, the level's tokens and the visible objects.
 */
using QF_Common;
using QF_Common.QF_Level_45;
using T = QF_Common.QF_Level_45.LevelManager_45.Tokens;
using Quillfen.Game.Tests.Levels;

namespace Quillfen.Game.Tests.Level.Kits.ClickOrder;

/// <summary>Level 45's cube: its button order, on a bench with level 45's script.</summary>
public class CubeTests
{
    private const string Script = "- { name: Level45, QF_Common.QF_Level_45.LevelManager_45: { baseLevelManager: /BaseLevelManager } }";

    private static BoardBench Cube()
    {
        var bench = new BoardBench(Script + "\n- { use: L45CubeSolving, id: 7, level: /LevelCanvas/Rooms/Room0/Level45 }");
        foreach (GameObject? button in bench.Board<ClickOrderAnimator>("Cube").OffGameObject) button!.SetActive(true);   // the cube opened
        return bench;
    }

    private static void Press(BoardBench bench, IEnumerable<int> buttons)
    {
        foreach (int b in buttons)
        {
            bench.Tap("Cube/B" + b);
            bench.Host.RunFor(0.3f);
        }
    }

    /// <summary>Eight presses are judged together; the page turns after the fourth; either way the next try starts on page one.</summary>
    [Theory]
    [InlineData(new[] { 1, 2, 3, 4, 5, 6, 7, 8 }, true)]
    [InlineData(new[] { 1, 2, 3, 4, 6, 5, 7, 8 }, false)]
    [InlineData(new[] { 1, 1, 1, 1, 5, 5, 5, 5 }, false)]
    public void The_cube_opens_only_on_its_order_and_starts_each_try_on_page_one(int[] order, bool opens)
    {
        using BoardBench bench = Cube();
        ClickOrderAnimator cube = bench.Board<ClickOrderAnimator>("Cube");
        // The eight presses are split into three, one and four, so the page can be checked just
        // before and just after the fourth. The row of repeated ones shows that the number of
        // presses turns the page, not their correctness.
        Press(bench, order[..3]);
        Assert.False(bench.Shows("Cube/B5"));
        Press(bench, order[3..4]);
        Assert.True(bench.Shows("Cube/B5") && !bench.Shows("Cube/B1"));
        Press(bench, order[4..]);
        Assert.Equal(opens, bench.Tokens.Contains(T.CubeSolvingCompleted));
        // The list must be empty after a right and a wrong try alike, or old presses would count
        // towards the next eight.
        Assert.Empty(cube.clickedOrder);
        Assert.True(bench.Shows("Cube/B1") && !bench.Shows("Cube/B5"));
        bench.Host.RunFor(1.5f);
        Assert.Equal(opens, bench.Shows("Cube/Open"));
        Assert.False(bench.ScreenBlocked);
    }

    [Fact]
    public void Switching_the_cube_off_forgets_the_presses_and_its_skip_opens_it_without_any()
    {
        using BoardBench bench = Cube();
        ClickOrderAnimator cube = bench.Board<ClickOrderAnimator>("Cube");
        // Five presses leave the cube on its second page with a try under way, so there is
        // something to forget.
        Press(bench, [1, 2, 3, 4, 5]);
        cube.gameObject.SetActive(false);
        cube.gameObject.SetActive(true);
        Assert.Empty(cube.clickedOrder);
        Assert.True(bench.Shows("Cube/B6"));                                 // the second page stays until the next judged try
        cube.Skip();
        bench.Host.RunFor(1.5f);
        // The whole token text is compared, so the skip may add nothing besides the completion.
        Assert.Equal(T.CubeSolvingCompleted, bench.Tokens);
        Assert.True(bench.Shows("Cube/Open"));
    }
}
