/*
 * Plays the knight's tour on a bench that also holds level 45's script, so that the tokens it
 * saves can be checked. Moves are taps on controls under the knight, named by direction: L1 goes
 * one column and two rows, L2 two columns and one row. The tests count progress by currentIndex
 * and by green lamps, which rise together with each accepted move and fall to zero when the board
 * starts over.
 */
using QF_Common;
using QF_Common.QF_Level_45;

namespace Quillfen.Game.Tests.Levels.Level45;

public class KnightTourTests
{
    private const string Board = "KnightBoard";
    private const string Knight = Board + "/Knight";

    /// <summary>The tour on a bench with level 45's script, which saves its completion.</summary>
    private static BoardBench Open() => new("""
        - { use: L45KnightTour, id: 9, level: /LevelCanvas/Rooms/Room0/Level45 }
        - { name: Level45, QF_Common.QF_Level_45.LevelManager_45: { baseLevelManager: /BaseLevelManager } }
        """);

    private static Manager Tour(BoardBench bench) => bench.Board<Manager>(Board);

    private static int GreenLamps(BoardBench bench) => Tour(bench).renderers.Count(l => l!.sprite == Tour(bench).greenSprite);

    /// <summary>
    /// The default settle time lets the knight land; a tap made sooner is ignored, so a shorter one
    /// could lose the next move.
    /// </summary>
    private static void Move(BoardBench bench, string move, float settle = 1.2f)
    {
        bench.Tap(Knight + "/" + move);
        bench.Host.RunFor(settle);
    }

    [Fact]
    public void Twelve_moves_on_new_tiles_light_every_lamp_and_complete_the_step()
    {
        using BoardBench bench = Open();
        for (int i = 0; i < Level45Steps.Tour.Length; i++)
        {
            Move(bench, Level45Steps.Tour[i]);
            // Checked after each move, so a refused move in the tour fails at its own place and
            // not only at the end.
            Assert.Equal(i + 1, Tour(bench).currentIndex);
        }
        Assert.Equal(Manager.MovesToWin, GreenLamps(bench));
        Assert.Contains(Manager.CompletedToken, bench.Tokens);
    }

    [Fact]
    public void A_move_onto_a_visited_tile_or_off_the_board_does_nothing()
    {
        using BoardBench bench = Open();
        Move(bench, "L1_RIGHT_UP");                                         // (1, 2)
        Move(bench, "L1_LEFT_DOWN");                                        // back to the start, open before the first reset
        Move(bench, "L1_RIGHT_UP");                                         // (1, 2) again: visited
        Move(bench, "L2_LEFT_DOWN");                                        // off the board
        // Only the first two moves count. The third aims at (1, 2) again, and the fourth would go
        // from (0, 0) to (-2, -1).
        Assert.Equal(2, Tour(bench).currentIndex);
        Assert.Equal(2, GreenLamps(bench));
    }

    [Fact]
    public void A_tap_while_the_knight_moves_does_nothing()
    {
        using BoardBench bench = Open();
        bench.Tap(Knight + "/L1_RIGHT_UP");
        bench.Host.RunFor(0.1f);
        Assert.True(Tour(bench).isProcessing);
        // From (1, 2) this leads to (3, 3), a new tile on the board, so only the knight's movement
        // can be the reason it is refused.
        bench.Tap(Knight + "/L2_RIGHT_UP");
        bench.Host.RunFor(1.5f);
        Assert.Equal((1, 1), (Tour(bench).currentIndex, GreenLamps(bench)));
    }

    /// <summary>Four moves into the top left corner leave no new tile: the knight goes back, the lamps go red, only the start is visited.</summary>
    [Fact]
    public void A_dead_end_before_the_twelfth_move_starts_the_board_over()
    {
        using BoardBench bench = Open();
        Manager tour = Tour(bench);
        System.Numerics.Vector3 start = tour.knightMovement!.starPosition;
        // The path runs (0, 0), (1, 2), (3, 1), (2, 3), (0, 4). From that corner a knight reaches
        // only (1, 2) and (2, 3), both visited.
        foreach (string move in new[] { "L1_RIGHT_UP", "L2_RIGHT_DOWN", "L1_LEFT_UP", "L2_LEFT_UP" }) Move(bench, move);
        Assert.Equal((0, 0), (tour.currentIndex, GreenLamps(bench)));
        Assert.Equal(start, tour.knightMovement.transform.position);
        // A visited tile is one whose point is disabled, so after the restart the start tile alone
        // is closed.
        Assert.Equal([tour.startPoint], tour.allPoints.Where(p => !p!.enabled));
        Assert.DoesNotContain(Manager.CompletedToken, bench.Tokens);
    }

    [Fact]
    public void The_skip_saves_the_step_at_once_and_completes_it_later_and_the_reset_control_waits_a_second()
    {
        using BoardBench bench = Open();
        Move(bench, "L1_RIGHT_UP");
        Manager tour = Tour(bench);
        tour.DelayResetFunc();
        bench.Host.RunFor(0.5f);
        // The reset is still pending at 0.5 seconds and done by 1.2, which brackets its one-second
        // delay.
        Assert.Equal(1, tour.currentIndex);
        bench.Host.RunFor(0.7f);
        Assert.Equal(0, tour.currentIndex);

        tour.SkipFunction();
        Assert.Equal([Manager.CompletedToken], SaveManager.LevelData.customSave);
        Assert.True(tour.winImage!.activeSelf);
    }
}
