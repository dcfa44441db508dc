/*
 * Checks the lamp puzzle inside its puzzle frame, where tapping a lamp changes which number tiles
 * show a ring. Both tests open the board with the Lamps button, listen on the frame for completion
 * and read the tiles through Rings as a string of eight digits. The first plays the solution by
 * taps, with a stop and an undone tap on the way; the second resets a half-played board and then
 * skips it.
 */
using QF_Common;
using QF_Common.QF_Level_26;
using LightToggle = QF_Common.QF1_Level_26.Puzzle_1.Manager;

namespace Quillfen.Game.Tests.Levels;

public class LightTogglePuzzleTests
{
    private const string Board = BoardBench.PuzzleBoard + "/LightToggle";
    /// <summary>
    /// A prefix only: Lamps adds two digits, so "10" taps the object Lamp10 under Grid.
    /// </summary>
    private const string Lamp = Board + "/Grid/Lamp";

    private static BoardBench Open() => new("""
        - { use: L26LightTogglePuzzle, id: 1, name: Lamps, pos: [0, -380], label: Lamps }
        """);

    /// <summary>The rings of the tiles, top left to bottom right: 1 shown, 0 not.</summary>
    private static string Rings(BoardBench bench)
        => string.Concat(bench.Board<LightToggle>(Board).allNumbers.Select(n => n.checkStatus() ? '1' : '0'));

    private static void Lamps(BoardBench bench, params string[] lamps)
    {
        foreach (string lamp in lamps) bench.Tap(Lamp + lamp);
    }

    [Fact]
    public void Lamps_light_the_rings_beside_them_and_the_last_ring_stores_the_token_then_completes_once()
    {
        using BoardBench bench = Open();
        var frame = bench.Board<PuzzleManager>("/LevelCanvas/SubGames/Puzzle1");
        bench.Tap("Lamps");
        var completed = 0;
        frame.OnPuzzleCompleted.AddListener(() => completed++);
        Assert.Equal("00001000", Rings(bench));                   // only the 0 shows its ring

        frame.PuzzleStop();
        Lamps(bench, "10");
        Assert.Equal("00001000", Rings(bench));                   // a stopped board takes no tap
        frame.PuzzleContinue();
        Lamps(bench, "10");
        Assert.Equal("10000000", Rings(bench));                   // the 1 above it is met, the 0 below it is not
        Lamps(bench, "10");
        Assert.Equal("00001000", Rings(bench));                   // a second tap takes it back

        // Three of the four solution lamps: no token may be stored until the fourth, 32, is lit.
        Lamps(bench, "01", "12", "23");
        Assert.Equal(("", 0), (bench.Tokens, completed));
        Lamps(bench, "32");
        // The token is there as soon as the last ring shows, but the event has not fired yet; it
        // is counted after the 0.6 seconds below.
        Assert.Equal(("11111111", LevelTokens_26.BG2PuzzleHasCompleted, 0), (Rings(bench), bench.Tokens, completed));
        Lamps(bench, "30");                                       // a won board takes no tap
        bench.Host.RunFor(0.6f);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void A_reset_darkens_every_lamp_and_a_skip_lights_the_solution_and_completes_half_a_second_later()
    {
        using BoardBench bench = Open();
        var frame = bench.Board<PuzzleManager>("/LevelCanvas/SubGames/Puzzle1");
        bench.Tap("Lamps");
        var board = bench.Board<LightToggle>(Board);
        var completed = 0;
        frame.OnPuzzleCompleted.AddListener(() => completed++);
        // Only 01 belongs to the solution. 10 and 21 are wrong on purpose, so lamps that survived
        // the reset or the skip would show up in the checks below.
        Lamps(bench, "01", "10", "21");
        bench.Tap("/LevelCanvas/SubGames/Puzzle1/Canvas/Frame/Reset");
        bench.Host.RunFor(1.6f);                                  // the frame blocks the board while it resets
        Assert.Equal(("00001000", 0), (Rings(bench), board.allButtons.Count(b => b.isCliked)));

        frame.PuzzleSkip();
        // The last two characters of each lit lamp's name give its position, so this proves that
        // exactly the four solution lamps are on, not just that every ring shows.
        Assert.Equal(("11111111", "01 12 23 32", LevelTokens_26.BG2PuzzleHasCompleted),
            (Rings(bench), string.Join(" ", board.allButtons.Where(b => b.isCliked).Select(b => b.name[^2..])), bench.Tokens));
        // The two waits bracket the delay: nothing at 0.4 seconds, completed by 0.6.
        bench.Host.RunFor(0.4f);
        Assert.Equal(0, completed);
        bench.Host.RunFor(0.2f);
        Assert.Equal(1, completed);
    }
}
