/*
 * Drives the three-wheel lock of level 25 with drags, flicks, direct placement and the frame's
 * skip, and checks where the wheels rest, which of them glow and when the lock completes. Turn
 * converts digits into screen pixels from the measured positions of the column's digits, so the
 * tests do not depend on the screen's scale or on the direction of its y axis. After a drag it
 * lets the wheel settle, because Shown gives '~' for a wheel that still moves. Completion follows
 * the winning row with a delay, so tests run the host on before counting it.
 */
using System.Numerics;
using QF_Common;
using QF_Common.QF_Level_25;
using Quillfen.Game.Tests.Levels;
using Quillfen.Game.Tests.Levels.Level25;

namespace Quillfen.Game.Tests.Level.Kits.WheelLock;

public class ThreeWheelsTests
{
    private const string Board = "WheelLock";

    /// <summary>
    /// The winning row is 4, 1, 7. Each skip is the resting position of its digit, -120 times the
    /// win, so 7 gives -840.
    /// </summary>
    private static BoardBench Open() => new("""
        - { use: L25WheelLock, id: 1, win0: 4, win1: 1, win2: 7, skip0: -480, skip1: -120, skip2: -840, hint: "4  1  ?" }
        """);

    private static ScrollingObject_11 Wheel(BoardBench bench, int index) => bench.Board<ScrollingObject_11>($"{Board}/Wheel{index}");

    /// <summary>The digit each wheel rests on, or '~' while it still moves.</summary>
    private static string Shown(BoardBench bench)
        => string.Concat(Enumerable.Range(0, 3).Select(i => Wheel(bench, i) is { IsSnapped: true } w ? (char)('0' + w.CurrentIndex) : '~'));

    private static string Glows(BoardBench bench)
        => string.Concat(Enumerable.Range(0, 3).Select(i => bench.Shows($"{Board}/Wheel{i}/Glow") ? '1' : '0'));

    /// <summary>A slow drag (about a digit a second) that turns the wheel by <paramref name="digits"/>, then time to settle.</summary>
    private static void Turn(BoardBench bench, int wheel, float digits)
    {
        ScrollingObject_11 w = Wheel(bench, wheel);
        Vector2 from = bench.PointOf($"{Board}/Wheel{wheel}");
        // Two neighbouring digits lie one Step apart in board units, so their distance on screen
        // divided by Step is the scale.
        float pixelsPerUnit = (bench.PointOf($"{Board}/Wheel{wheel}/Column/1") - bench.PointOf($"{Board}/Wheel{wheel}/Column/0")).Length() / w.Step;
        // The step count grows with the distance to keep the speed low: 7 digits take 30 + 420 =
        // 450 steps. A fixed count would make long drags fast, and the wheel could coast past its
        // digit after the release.
        bench.Host.Drag(from, from + new Vector2(0, digits * w.Step * pixelsPerUnit * Down(bench)), steps: 30 + (int)(MathF.Abs(digits) * 60));
        bench.Host.RunFor(1.5f);
    }

    /// <summary>The screen's y sign for a move that lowers the column (and so shows the digit above).</summary>
    private static float Down(BoardBench bench)
        => MathF.Sign(bench.PointOf($"{Board}/Wheel0/Column/0").Y - bench.PointOf($"{Board}/Wheel0/Column/1").Y);

    [Fact]
    public void Dragged_wheels_glide_onto_digits_and_the_third_right_one_opens_the_lock_once_per_opening()
    {
        using BoardBench bench = Open();
        Func<int> completed = KitBench.Count(bench.Board<SolvingManager>("Solving1").OnSolvingCompleted);

        // Neither drag ends on a digit: 4.2 must settle back to 4 and 0.7 go on to 1.
        Turn(bench, 0, 4.2f);
        Turn(bench, 1, 0.7f);
        Assert.Equal(("410", "110", ""), (Shown(bench), Glows(bench), bench.Tokens));
        Turn(bench, 2, 7f);
        // The token is saved by the time the last wheel has settled; the completion event may
        // still be pending, so it is counted further down.
        Assert.Equal(("417", "111", ScrollingObject_11.SolvingBg_1Completed), (Shown(bench), Glows(bench), bench.Tokens));

        Turn(bench, 2, -1f);                                       // off its digit and back: the lock is already open
        Turn(bench, 2, 1f);
        // Runs past the completion delay of about a second, so that a second completion would have
        // shown in the count.
        bench.Host.RunFor(1.1f);
        Assert.Equal(("417", 1), (Shown(bench), completed()));

        KitBench.Reopen(bench);
        Assert.Equal("000", Shown(bench));                         // closing puts every wheel back on 0
        Turn(bench, 0, 4f);
        Turn(bench, 1, 1f);
        Turn(bench, 2, 7f);
        bench.Host.RunFor(1.1f);
        Assert.Equal((2, ScrollingObject_11.SolvingBg_1Completed), (completed(), bench.Tokens));   // a new opening, the token stored once
    }

    /// <summary>
    /// The two halves tell the rounding apart: always rounding up would rest 2.5 on 3, and always
    /// rounding down would rest 3.5 on 3.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 2)]
    [InlineData(3.5f, 4)]
    [InlineData(3.4f, 3)]
    [InlineData(0.6f, 1)]
    public void A_released_wheel_rests_on_the_nearest_digit_halves_going_to_the_even_one(float released, int digit)
    {
        using BoardBench bench = Open();
        ScrollingObject_11 wheel = Wheel(bench, 1);
        // Places the column between digits without a drag, so no speed from a finger affects the
        // result. Digit n rests at -n * Step, and clearing IsSnapped makes the wheel settle again.
        wheel.contentednessRect!.anchoredPosition = new Vector2(0, -released * wheel.Step);
        wheel.IsSnapped = false;
        bench.Host.RunFor(1f);
        Assert.Equal((true, digit, -digit * wheel.Step), (wheel.IsSnapped, wheel.CurrentIndex, wheel.contentednessRect.anchoredPosition.Y));
    }

    [Fact]
    public void A_flicked_wheel_coasts_until_it_slows_below_the_snap_speed_then_glides_onto_a_digit()
    {
        using BoardBench bench = Open();
        ScrollingObject_11 wheel = Wheel(bench, 0);
        Vector2 from = bench.PointOf($"{Board}/Wheel0");
        bench.Host.Swipe(from, from + new Vector2(0, 60 * Down(bench)), seconds: 0.05f);
        // Guards the test itself: a flick slower than the snap speed would glide at once and show
        // nothing about coasting.
        Assert.True(wheel.velocity.Length() > ScrollingObject_11.SnapVelocity, $"the flick left at {wheel.velocity.Length()}");
        bench.Host.RunFrames(1);
        // A SnapSpeed of 0 on a wheel that is not snapped means it is coasting and the glide has
        // not begun.
        Assert.Equal((false, 0f), (wheel.IsSnapped, wheel.SnapSpeed));
        bench.Host.RunFor(3f);
        // A remainder of 0 means the column lies on a whole number of steps, whichever digit the
        // flick reached.
        Assert.Equal((true, 0f), (wheel.IsSnapped, wheel.contentednessRect!.anchoredPosition.Y % wheel.Step));
        Assert.True(wheel.CurrentIndex > 0, "the flick turned the wheel on");
    }

    [Fact]
    public void The_frames_skip_turns_every_wheel_to_its_digit_and_completes_once_a_second_later()
    {
        using BoardBench bench = Open();
        Func<int> completed = KitBench.Count(bench.Board<SolvingManager>("Solving1").OnSolvingCompleted);
        // Puts this wheel on its winning digit beforehand, so the skip must set positions rather
        // than add to them; adding would carry it past 1.
        Turn(bench, 1, 1f);

        bench.Board<SolvingManager>("Solving1").SolvingSkip();
        Assert.Equal(ScrollingObject_11.SolvingBg_1Completed, bench.Tokens);
        // Together the two waits bracket the delay: nothing at 0.9 s, one completion by 1.1 s.
        bench.Host.RunFor(0.9f);
        Assert.Equal(("417", "111", 0), (Shown(bench), Glows(bench), completed()));
        bench.Host.RunFor(0.2f);
        Assert.Equal(1, completed());
        bench.Host.RunFor(2f);
        Assert.Equal(1, completed());
    }
}
