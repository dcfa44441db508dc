/*
 * Plays the coffee solving of level 26, where four sets each cycle through three numbers and the
 * recipe asks for 3123. The sets stay locked until the recipe has been viewed and the solving
 * opened again, so the tests go through the Recipe hotspot and Reopen before tapping. The winning
 * row saves its token and hides the buttons at once, while the completion event comes shortly
 * after, which is why the tests wait 0.6 s before counting it.
 */
using QF_Common;
using QF_Common.QF_Level_26;

namespace Quillfen.Game.Tests.Levels;

public class CoffeeSolvingTests
{
    private const string Board = "CoffeeSolving";

    /// <summary>
    /// The Recipe hotspot stands in for the clue: tapping it calls IssAllClueViewed on the board.
    /// </summary>
    private static BoardBench Open() => new("""
        - { use: L26CoffeeSolving, id: 1, canShow: true }
        - { use: Hotspot, name: Recipe, pos: [-600, 380], size: [200, 100], label: Recipe, onClick: { target: "@CoffeeSolving", call: BG2TapSolving_26.IssAllClueViewed } }
        """);

    /// <summary>
    /// Indexes start at 0, so one is added to give the numbers as the recipe writes them.
    /// </summary>
    private static string Shown(BoardBench bench) => string.Concat(bench.Board<BG2TapSolving_26>(Board).ObjecttoChange.Select(s => s.currentIndex + 1));

    private static void TapSets(BoardBench bench, string sets)
    {
        foreach (char set in sets) bench.Tap(Board + "/Set" + set);
    }

    /// <summary>Closes and opens the solving again, as its zoom shot does.</summary>
    private static void Reopen(BoardBench bench)
    {
        // Switches the whole room off and on, so the board inside goes through being disabled and
        // enabled.
        GameObject solving = GameObject.Find(BoardBench.Room)!;
        solving.SetActive(false);
        solving.SetActive(true);
        bench.Host.RunFrames(1);
    }

    [Fact]
    public void The_sets_wait_for_the_recipe_then_cycle_to_its_numbers_and_the_win_completes_once()
    {
        using BoardBench bench = Open();
        var board = bench.Board<BG2TapSolving_26>(Board);
        var completed = 0;
        board.Oncomplete.AddListener(() => completed++);

        // Both a set and the empty area of the solving are tried before the recipe; the row must
        // stay put and the caption ask for the clue.
        TapSets(bench, "0");
        bench.Host.Press(bench.PointOf(Board) + new System.Numerics.Vector2(0, 200));   // the solving itself, off the sets
        bench.Host.Release();
        Assert.Equal(("1111", BG2TapSolving_26.ReadClueFirstKey), (Shown(bench), bench.Caption));

        bench.Tap("Recipe");
        TapSets(bench, "0");
        Assert.Equal("1111", Shown(bench));                       // tappable from the next opening on
        Reopen(bench);
        TapSets(bench, "0000");
        Assert.Equal("2111", Shown(bench));                       // three numbers: 1, 2, 3, 1, 2
        // One tap each: set 0 goes from 2 to 3, sets 2 and 3 from 1 to 2. Set 3 is then one short
        // of the recipe.
        TapSets(bench, "023");
        Assert.Equal(("3122", "", 0), (Shown(bench), bench.Tokens, completed));   // three sets home
        TapSets(bench, "3");
        Assert.Equal(("3123", LevelTokens_26.BG1CoffeeSolvingHasCompleted, false), (Shown(bench), bench.Tokens, bench.Shows("Solving1/Buttons")));
        // Three taps would take the last set round to 3 again, so a board that still took them
        // would reach the winning row a second time.
        TapSets(bench, "333");                                    // a won solving counts no second win
        bench.Host.RunFor(0.6f);
        Assert.Equal(1, completed);

        Reopen(bench);
        Assert.Equal("1111", Shown(bench));                       // closing puts every set back on its first number
    }

    [Fact]
    public void The_side_hint_is_stored_when_shown_and_the_frames_skip_completes_with_the_recipes_numbers()
    {
        using BoardBench bench = Open();
        var board = bench.Board<BG2TapSolving_26>(Board);
        var completed = 0;
        board.Oncomplete.AddListener(() => completed++);

        board.ShowSideHintClue();
        Assert.Equal((LevelTokens_26.BG2TapSolvingSideHintHasViewed, true), (bench.Tokens, bench.Shows(Board + "/SideHint")));
        // The skip must set the row and hide the open side hint within the call, as no time passes
        // before the check.
        bench.Board<SolvingManager>("Solving1").SolvingSkip();
        Assert.Equal(("3123", false), (Shown(bench), bench.Shows(Board + "/SideHint")));
        bench.Host.RunFor(0.6f);
        // Tokens are listed in the order they were saved, so the hint's comes before the win's.
        Assert.Equal((1, LevelTokens_26.BG2TapSolvingSideHintHasViewed + " | " + LevelTokens_26.BG1CoffeeSolvingHasCompleted), (completed, bench.Tokens));
    }
}
