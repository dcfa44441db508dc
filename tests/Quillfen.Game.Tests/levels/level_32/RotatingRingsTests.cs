/*
 * Plays the rotating-rings board on a bench, through taps on its rings and direct calls on its
 * manager. Open builds the bench and opens the panel, Turn taps rings by letter, and Layout turns
 * the nine slots into a string to compare. The solved board reads 012345678, with each creature in
 * the slot of its own number, and completion is counted through the PuzzleManager's event.
 */
using QF_Common;
using QF_Common.QF2_Level_32.Puzzle_2;

namespace Quillfen.Game.Tests.Levels.Level32;

public class RotatingRingsTests
{
    private const string Board = BoardBench.PuzzleBoard + "/Rings";

    /// <summary>The start: the creature (by number) in each slot, top left to bottom right.</summary>
    private const string Start = "218035647";

    private static BoardBench Open()
    {
        var bench = new BoardBench("""
        - { use: L32RotatingRings, id: 1, name: Valves, pos: [0, -380], label: Valve panel }
        """);
        bench.Tap("Valves");
        bench.Host.RunFor(0.5f);
        return bench;
    }

    /// <summary>
    /// Cutting the first five characters off the child's name leaves the creature's number. A slot
    /// with no child, or with more than one, gives an underscore, so it can't pass for a filled
    /// slot.
    /// </summary>
    private static string Layout(BoardBench bench)
        => string.Concat(Enumerable.Range(0, 9).Select(k => GameObject.Find($"{Board}/Slots/Slot{k}")!.transform is { childCount: 1 } slot ? slot.GetChild(0).name[5..] : "_"));

    private static void Turn(BoardBench bench, string rings, float wait = 0.6f)
    {
        foreach (char ring in rings)
        {
            bench.Tap($"{Board}/Rings/Ring{ring}");
            bench.Host.RunFor(wait);
        }
    }

    /// <summary>
    /// Ring A covers slots 0, 1, 3 and 4. At the start they hold 2, 1, 0 and 3, and one clockwise
    /// step leaves 0, 2, 3 and 1 there, which gives 028315647.
    /// </summary>
    public static TheoryData<string, string, string> Turns => new()
    {
        { "the top-left ring carries its four on, clockwise", "A", "028315647" },
        { "four turns of a ring bring it back", "AAAA", Start },
        { "a shared ring waits out the half second", "A", "028315647" },
    };

    [Theory]
    [MemberData(nameof(Turns))]
    public void A_tap_on_a_ring_moves_its_creatures_one_slot_on(string _, string rings, string layout)
    {
        using BoardBench bench = Open();
        Assert.Equal(Start, Layout(bench));
        Turn(bench, rings);
        Assert.Equal(layout, Layout(bench));
    }

    [Fact]
    public void A_ring_that_shares_slots_with_a_turning_ring_takes_no_tap_and_a_stopped_board_takes_none()
    {
        using BoardBench bench = Open();
        // The short wait leaves A still turning when B is tapped. The two rings share slots 1 and
        // 4, so B's tap is dropped.
        Turn(bench, "A", wait: 0.2f);
        Turn(bench, "B", wait: 0.6f);
        Assert.Equal("028315647", Layout(bench));
        bench.Board<Level_4_Puzzle_Manager>(Board).IshintOpened();
        Turn(bench, "D");
        Assert.Equal("028315647", Layout(bench));
    }

    [Fact]
    public void Every_creature_on_its_own_slot_completes_the_puzzle_a_second_later()
    {
        using BoardBench bench = Open();
        var completed = 0;
        bench.Board<PuzzleManager>("/LevelCanvas/SubGames/Puzzle1").OnPuzzleCompleted.AddListener(() => completed++);
        // The layout goes through 028315647 and 012358647 to 012345678. Turn's wait after D is
        // shorter than the completion delay, so the count is still 0.
        Turn(bench, "ABD");
        Assert.Equal(("012345678", 0), (Layout(bench), completed));
        bench.Host.RunFor(Level_4_Puzzle_Manager.CompletionDelaySeconds);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void A_reset_puts_every_creature_back_and_the_skip_places_them_all_and_completes_a_second_later()
    {
        using BoardBench bench = Open();
        var completed = 0;
        bench.Board<PuzzleManager>("/LevelCanvas/SubGames/Puzzle1").OnPuzzleCompleted.AddListener(() => completed++);
        var board = bench.Board<Level_4_Puzzle_Manager>(Board);
        Turn(bench, "AB");
        board.ResetL4Puzzle1();
        Assert.Equal(Start, Layout(bench));
        board.L4Puzzle1SkipFun();
        Assert.Equal("012345678", Layout(bench));
        // No time has run since the skip, so the whole delay lies ahead, and the extra tenth
        // carries the clock past it.
        bench.Host.RunFor(Level_4_Puzzle_Manager.CompletionDelaySeconds + 0.1f);
        Assert.Equal(1, completed);
    }
}
