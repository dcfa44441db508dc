/*
 * Tests the three-wheel box of level 36 on a bench that holds just this puzzle. Each test opens
 * its own bench, presses the turn buttons as a player would, and reads the wheels, the move count
 * and the stored tokens. Resets and skips are called directly on the Manager.
 */
using Quillfen.Engine.Testing;
using QF_Common;
using QF_Common.QF2_Level_36.Puzzle_2;
using T = QF_Common.QF_Level_36.LevelManager_36.Tokens;

namespace Quillfen.Game.Tests.Levels.Level36;

public class WheelBoxPuzzleTests
{
    /// <summary>
    /// Ends in a slash for appending button and wheel names; Wheels cuts it off again to reach the
    /// parent object itself.
    /// </summary>
    private const string Board = BoardBench.PuzzleBoard + "/Wheels/";

    /// <summary>The bench with the wheel box opened from its hotspot, its move budget of 20.</summary>
    private static BoardBench Open()
    {
        var bench = new BoardBench("""
        - { use: L36WheelsPuzzle, id: 1, name: WheelBox, pos: [0, -380], label: Wheel box }
        """);
        bench.Tap("WheelBox");
        // The board needs this second to open before its buttons are tapped.
        bench.Host.RunFor(1f);
        return bench;
    }

    private static Manager Wheels(BoardBench bench) => bench.Board<Manager>(Board[..^1]);

    private static void Press(BoardBench bench, string button, int times = 1)
    {
        for (int i = 0; i < times; i++)
        {
            bench.Tap(Board + button);
            // Lets the turn end, since a press during a turn does nothing. Tests that need a
            // mid-turn press call Tap directly.
            bench.Host.RunFor(0.5f);
        }
    }

    [Fact]
    public void Every_wheel_upright_stores_the_token_and_completes_once_and_only_the_turns_before_use_moves()
    {
        using BoardBench bench = Open();
        var completed = 0;
        // Completion is raised by the PuzzleManager, not the wheels' Manager, so the count listens
        // there.
        bench.Board<PuzzleManager>("/LevelCanvas/SubGames/Puzzle1").OnPuzzleCompleted.AddListener(() => completed++);
        PuzzleChallengeScript moves = Wheels(bench).challangescript!;
        int budget = moves.CurrentMove;

        Press(bench, "TurnLeft");                          // one wheel turned: one move
        Press(bench, "TurnMiddle", 2);                     // two wheels a press: two moves each
        Assert.Equal(budget - 5, moves.CurrentMove);
        Press(bench, "TurnRight");
        Assert.Equal("", bench.Tokens);
        Press(bench, "TurnRight");                         // both turns end in one frame: the winning turns use no move
        bench.Host.RunFor(Manager.WinDelaySeconds + 0.1f);

        // 1 + 2 × 2 + 2 = 7 moves are used; the winning press adds none.
        Assert.Equal((T.BG3PuzzleHasCompleted, 1, budget - 7), (bench.Tokens, completed, moves.CurrentMove));
        bench.Host.RunFor(2f);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void A_press_while_a_turn_runs_is_ignored_even_on_another_wheels_button_and_twelve_turns_come_round()
    {
        using BoardBench bench = Open();
        Wheel left = bench.Board<Wheel>(Board + "Wheel0");
        float start = left.transform.eulerAngles.Z;

        bench.Tap(Board + "TurnLeft");
        bench.Tap(Board + "TurnRight");                    // during the left wheel's turn: nothing
        bench.Host.RunFor(0.5f);
        Assert.Equal(bench.Board<Wheel>(Board + "Wheel2").startRotation, bench.Board<Wheel>(Board + "Wheel2").transform.eulerAngles);

        // With the first tap this makes twelve turns.
        Press(bench, "TurnLeft", 11);
        // Adding 360 before the remainder folds a negative angle into range, so -30 reads as 330.
        Assert.Equal(start, (left.transform.eulerAngles.Z + 360f) % 360f, 0.01f);
    }

    [Fact]
    public void A_reset_during_a_turn_is_ignored_and_after_it_puts_the_wheels_back_and_the_skip_stands_them_upright()
    {
        using BoardBench bench = Open();
        Wheel middle = bench.Board<Wheel>(Board + "Wheel1");

        bench.Tap(Board + "TurnMiddle");
        Wheels(bench).resetGame();                          // mid-turn: ignored
        bench.Host.RunFor(0.5f);
        // Still turned away from its start, which shows that the mid-turn reset did not take.
        Assert.NotEqual(middle.startRotation.Z, middle.transform.eulerAngles.Z, 0.01f);
        Wheels(bench).resetGame();
        Assert.Equal(middle.startRotation, middle.transform.eulerAngles);

        Wheels(bench).skipGame();
        // The skip gets one frame before the wheels and token are read.
        bench.Host.RunFrames(1);
        Assert.All(Wheels(bench).allPoints, point => Assert.True(point.winCheck()));
        Assert.Equal(T.BG3PuzzleHasCompleted, bench.Tokens);
    }
}
