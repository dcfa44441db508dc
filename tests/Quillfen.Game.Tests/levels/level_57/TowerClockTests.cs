/*
 * Checks the clock puzzle of Level 57 through taps on its controls and, for the skip and the
 * judging, through direct calls on its board. Open builds a one-object level, taps the case to
 * bring up the close-up and returns a Bench holding the level, the board and a count of
 * completions. Ring tweens and the delayed completion run on the host's clock, so each test taps,
 * runs the host for a set time and only then reads angles or counts. Rings are numbered from 1 in
 * paths and from 0 in arrays.
 */
using QF_Common;
using QF_Common.QF_Level_57;

namespace Quillfen.Game.Tests.Levels.Level57;

/// <summary>Level 57's tower clock on a bench: its close-up opened, the rings' hands at twelve, targets 3, 7, 10 and 5 o'clock.</summary>
public class TowerClockTests
{
    private const string Clock = "/LevelCanvas/CloseUps/ZoomShots0/ZoomShot1/TowerClock";

    /// <summary>Hours clockwise from twelve, as the rings' targets: a turn is one hour back, 30° clockwise.</summary>
    private static readonly int[] Hours = [3, 7, 10, 5];

    /// <summary>
    /// Completions is a one-element array so that the listener set up in Open and the tests share
    /// one counter; a plain int would be copied into the record and stay at zero.
    /// </summary>
    private sealed record Bench(BoardBench Level, DragandsetSG_57 Board, int[] Completions) : IDisposable
    {
        /// <summary>
        /// Wraps the raw angle first, so a ring turned back from 0 to -30 reads as 330.
        /// </summary>
        public float Angle(int ring) => DragandsetSG_57.Wrapped(Board.rectangles[ring - 1]!.localEulerAngles.Z);

        public void Tap(string control) => Level.Tap(Clock + "/" + control);

        public void Dispose() => Level.Dispose();
    }

    private static Bench Open(bool read = true)
    {
        // The win angles are the Hours targets in degrees: an hour clockwise takes 30 from 360, so
        // 3 o'clock is 360 - 90 = 270, 7 is 150, 10 is 60 and 5 is 210.
        var level = new BoardBench("""
        - { use: ZoomShot, id: 1, room: 0, name: ClockCase, pos: [0, -200], label: Clock, content: [ { use: L57Clock, id: 1, win0: 270, win1: 150, win2: 60, win3: 210, hint: QF_L57_Clock_Goal } ] }
        """);
        // The case must be tapped and a second run before the board is used, since the puzzle sits
        // inside the close-up.
        level.Tap("ClockCase");
        level.Host.RunFor(1f);
        var board = level.Board<DragandsetSG_57>(Clock);
        int[] completions = [0];
        level.Board<SolvingManager>("/LevelCanvas/CloseUps/ZoomShots0/ZoomShot1/Solving1").OnSolvingCompleted.AddListener(() => completions[0]++);
        // True leaves the board answering taps, whatever the method's name suggests; with false it
        // ignores the ring and turn controls.
        board.StopIntract(read);
        return new Bench(level, board, completions);
    }

    /// <summary>
    /// Counts turns from where the ring stands, not from twelve, so the ring has to be at 0 for the
    /// hour to come out right.
    /// </summary>
    private static void TurnTo(Bench b, int ring, int hour)
    {
        b.Tap("Pick" + ring);
        for (int turn = 0; turn < hour; turn++)
        {
            b.Tap("Turn");
            // Each turn needs its tween finished before the next tap, or that tap is ignored and
            // the ring ends an hour short.
            b.Level.Host.RunFor(0.25f);
        }
    }

    [Fact]
    public void Before_both_notes_are_read_nothing_answers_and_a_tap_on_the_face_says_to_read_them()
    {
        using Bench b = Open(read: false);
        b.Tap("Pick2");
        b.Tap("Selector");
        b.Tap("Turn");
        b.Level.Host.RunFor(0.5f);
        Assert.Equal(0, b.Board.x);
        Assert.Equal(0, b.Board.i);
        Assert.Equal(0f, b.Angle(1), 2);
        b.Tap("Face/Pin");
        Assert.Equal(DragandsetSG_57.NotReadKey, b.Level.Caption);
    }

    [Fact]
    public void The_turn_waits_for_a_ring_and_the_selector_steps_out_and_back_in_ignoring_presses_while_it_moves()
    {
        using Bench b = Open();
        b.Tap("Turn");
        b.Level.Host.RunFor(0.3f);
        // With no ring picked, the turn has nothing to act on, so all four angles are still 0.
        Assert.All(Enumerable.Range(1, 4), ring => Assert.Equal(0f, b.Angle(ring), 2));

        var picked = new List<int>();
        for (int press = 0; press < 9; press++)
        {
            b.Tap("Selector");
            b.Tap("Selector");                                  // during the press tween: ignored
            b.Level.Host.RunFor(0.45f);
            picked.Add(b.Board.x);
        }
        Assert.Equal([1, 2, 3, 4, 3, 2, 1, 2, 3], picked);
        // The ninth press left ring 3 selected, which is index 2 of the glows.
        Assert.Equal([false, false, true, false], b.Board.EnbleGlow.Select(g => g!.activeSelf));

        b.Tap("Turn");
        b.Tap("Turn");                                          // the ring still turns: ignored
        b.Level.Host.RunFor(0.25f);
        Assert.Equal(330f, b.Angle(3), 1);
    }

    [Fact]
    public void Every_ring_on_its_hour_solves_the_clock_once_a_second_later_and_twelve_turns_come_round()
    {
        using Bench b = Open();
        // Twelve turns of 30 degrees make 360, which brings ring 4 back to 0 and lets the loop
        // below turn it afresh to its 5.
        TurnTo(b, 4, 12);
        Assert.Equal(0f, b.Angle(4), 1);
        for (int ring = 1; ring <= 4; ring++) TurnTo(b, ring, Hours[ring - 1]);
        Assert.Equal(DragandsetSG_57.SolvedToken, b.Level.Tokens);
        // The solved token is given at once, but the completion event is still pending here; it
        // fires within the 1.1 seconds that follow.
        Assert.Equal(0, b.Completions[0]);
        b.Level.Host.RunFor(1.1f);
        Assert.Equal(1, b.Completions[0]);
        b.Board.Checkthecondition();                            // judged again: the win is not repeated
        b.Level.Host.RunFor(1.1f);
        Assert.Equal(1, b.Completions[0]);
    }

    [Fact]
    public void The_skip_turns_the_rings_one_after_another_behind_the_block_and_completes_a_second_after_the_last()
    {
        using Bench b = Open();
        b.Board.Skiptheclock();
        b.Level.Host.RunFor(0.5f);
        Assert.NotEqual(0f, b.Angle(1), 1);
        Assert.Equal(0f, b.Angle(2), 1);                        // the second ring waits for the first
        b.Level.Host.RunFor(0.55f);
        Assert.Equal(270f, b.Angle(1), 1);
        Assert.True(b.Level.ScreenBlocked);
        // Rings 2 to 4 take about a second each, so by now all have arrived while the completion
        // and the lifting of the block are still to come.
        b.Level.Host.RunFor(3f);
        Assert.Equal([270f, 150f, 60f, 210f], Enumerable.Range(1, 4).Select(r => MathF.Round(b.Angle(r))));
        Assert.Equal(0, b.Completions[0]);
        Assert.True(b.Level.ScreenBlocked);
        b.Level.Host.RunFor(1.2f);
        Assert.Equal(1, b.Completions[0]);
        Assert.False(b.Level.ScreenBlocked);
        Assert.Equal(DragandsetSG_57.SolvedToken, b.Level.Tokens);
    }

    /// <summary>
    /// 348 and 352 lie exactly two degrees from 350, so the limit itself counts as right; 750 loses
    /// two full circles and becomes 30.
    /// </summary>
    [Theory]
    [InlineData(348f, 350f, true)]
    [InlineData(352f, 350f, true)]
    [InlineData(352.5f, 350f, false)]
    [InlineData(-1f, 0f, false)]                               // 359 after wrapping: no wrap-round in the comparison
    [InlineData(-30f, 330f, true)]
    [InlineData(750f, 30f, true)]
    public void A_ring_stands_right_within_two_degrees_of_its_target_after_wrapping_into_a_full_circle(float angle, float target, bool right)
        => Assert.Equal(right, DragandsetSG_57.IsApproximatelyEqual(DragandsetSG_57.Wrapped(angle), target));
}
