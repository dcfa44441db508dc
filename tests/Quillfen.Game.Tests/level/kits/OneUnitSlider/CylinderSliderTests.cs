/*
 * Tests a sliding-piece lock inside a zoomed close-up: drums block a tray, and the red plug must
 * be pulled out through the opening on the right. Pull drags a piece by a screen offset and waits
 * for its step, and Place converts its position to whole columns and rows around the tray's
 * middle. A win or a skip stores the token first, and the surrounding solving frame raises its
 * completion event after the delay, so the tests check the two separately.
 */
using System.Numerics;
using QF_Common;
using QF_Common.QF_Level_32.Solving_1;
using Slider = QF_Common.QF_Level_32.Solving_1.Manager;
using Quillfen.Game.Tests.Levels;
using Quillfen.Game.Tests.Levels.Level32;

namespace Quillfen.Game.Tests.Level.Kits.OneUnitSlider;

public class CylinderSliderTests
{
    private const string Tray = "/LevelCanvas/CloseUps/ZoomShots0/ZoomShot1/Cylinder/Tray";

    private static BoardBench Open()
    {
        // The lock is content of the zoom shot, so it can be reached only after the hotspot is
        // tapped and the close-up has opened. Its id 2 is the number in the "Solving2" path where
        // the tests find the frame.
        var bench = new BoardBench("""
        - use: ZoomShot
          id: 1
          room: 0
          name: Lock
          pos: [0, -300]
          size: [200, 160]
          label: Cylinder lock
          picture: locked
          content:
            - { use: L32CylinderSolving, id: 2 }
        """);
        bench.Tap("Lock");
        bench.Host.RunFor(1f);
        return bench;
    }

    /// <summary>Holds a piece and pulls the finger <paramref name="pixels"/> away (screen), then lets go when the step is done.</summary>
    private static void Pull(BoardBench bench, string piece, float x, float y)
    {
        Vector2 from = bench.PointOf($"{Tray}/{piece}");
        bench.Host.Drag(from, from + new Vector2(x, y), steps: 10);
        bench.Host.RunFor(0.8f);
    }

    private static Vector2 Place(BoardBench bench, string piece)
    {
        // A place is 104 units wide, so a local position of (-208, 0) reads as (-2, 0); rounding
        // absorbs small offsets from the exact place.
        Vector3 p = bench.Board<Player>($"{Tray}/{piece}").transform.localPosition;
        return new Vector2(MathF.Round(p.X / 104f), MathF.Round(p.Y / 104f));
    }

    /// <summary>One pull from the start (piece, screen offset, y up) and the piece's place after it, in steps from the tray's middle.</summary>
    public static TheoryData<string, string, float, float, float, float> Pulls => new()
    {
        { "within a unit of its middle: nothing", "A", 0, -150, 0, 0 },
        { "a drum sideways into the free place", "A", 250, 0, 1, 0 },
        { "a drum into another drum: nothing", "A", 0, -250, 0, 0 },
        { "the plug into the wall: nothing", "Red", -250, 0, -2, 0 },
        { "at 45 degrees: up", "Red", 200, 200, -2, 1 },
        { "a drum onto the way out: nothing", "D", 250, 0, 2, 0 },
    };

    [Theory]
    [MemberData(nameof(Pulls))]
    public void A_pull_steps_its_piece_one_place_the_stronger_way_unless_that_side_is_blocked(string _, string piece, float x, float y, float col, float row)
    {
        using BoardBench bench = Open();
        Pull(bench, piece, x, y);
        Assert.Equal(new Vector2(col, row), Place(bench, piece));
    }

    [Fact]
    public void The_plug_through_the_way_out_solves_it_once_and_the_frame_completes_a_second_later()
    {
        using BoardBench bench = Open();
        var completed = 0;
        bench.Board<SolvingManager>("/LevelCanvas/CloseUps/ZoomShots0/ZoomShot1/Solving2").OnSolvingCompleted.AddListener(() => completed++);
        // A starts at (0, 0) with a drum below it, so it goes right to (1, 0) first and only then
        // down to (1, -1). D goes up from (2, 0) to (2, 1), which leaves the middle row free.
        Pull(bench, "A", 250, 0);
        Pull(bench, "A", 0, -250);
        Pull(bench, "D", 0, 250);
        // Red starts at column -2 and moves one place for a pull, so five pulls bring it to column
        // 3, the way out.
        for (int i = 0; i < 5; i++) Pull(bench, "Red", 250, 0);
        Assert.Equal(new Vector2(3, 0), Place(bench, "Red"));
        Assert.Equal(Slider.CompletedToken, bench.Tokens);
        bench.Host.RunFor(Slider.CompletionDelaySeconds);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void The_board_is_solved_once_a_second_win_or_a_skip_in_the_second_before_completion_reports_nothing_more()
    {
        using BoardBench bench = Open();
        var completed = 0;
        bench.Board<SolvingManager>("/LevelCanvas/CloseUps/ZoomShots0/ZoomShot1/Solving2").OnSolvingCompleted.AddListener(() => completed++);
        Slider slider = bench.Board<Slider>("/LevelCanvas/CloseUps/ZoomShots0/ZoomShot1/Cylinder");
        // The second skip arrives before the first one's delay has run out, the moment when a
        // second completion could be queued.
        slider.SkipGame();
        slider.SkipGame();
        // Waits three delays, so a repeated completion would have time to be counted.
        bench.Host.RunFor(Slider.CompletionDelaySeconds * 3);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void The_skip_solves_it_where_the_pieces_stand_and_a_reset_puts_them_back()
    {
        using BoardBench bench = Open();
        var completed = 0;
        bench.Board<SolvingManager>("/LevelCanvas/CloseUps/ZoomShots0/ZoomShot1/Solving2").OnSolvingCompleted.AddListener(() => completed++);
        Slider slider = bench.Board<Slider>("/LevelCanvas/CloseUps/ZoomShots0/ZoomShot1/Cylinder");
        // Moves A to (1, 0) so that the reset has a change to undo.
        Pull(bench, "A", 250, 0);
        slider.ResetFunction();
        bench.Host.RunFor(0.2f);
        Assert.Equal(Vector2.Zero, Place(bench, "A"));
        slider.SkipGame();
        // The plug is still on its starting place: the skip solves the lock without moving it.
        Assert.Equal(new Vector2(-2, 0), Place(bench, "Red"));
        bench.Host.RunFor(Slider.CompletionDelaySeconds + 0.1f);
        Assert.Equal((Slider.CompletedToken, 1), (bench.Tokens, completed));
    }
}
