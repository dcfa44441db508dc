/*
 * Tests the clock and the piano of level 49, two boards run by the same Clockbutton component.
 * Open builds a bench with one of them in a close-up, sets whether its clue has been seen and
 * counts completions; Turn and Play then tap rings or keys with a pause after each tap. The tests
 * read back ring angles, glows, the completion count and the piano's step x.
 */
using QF_Common;
using QF_Common.QF_Level_49;

namespace Quillfen.Game.Tests.Levels.Level49;

/// <summary>Level 49's clock rings and piano, each in a close-up of the bench.</summary>
public class ClockRingsTests
{
    private const string Clock = "/LevelCanvas/CloseUps/ZoomShots0/ZoomShot1/Clock";
    private const string Piano = "/LevelCanvas/CloseUps/ZoomShots0/ZoomShot1/Piano";

    /// <summary>The taps that bring each ring (from 90, 180, 270 and 0 degrees) onto its mark (0, 60, 150, 300).</summary>
    public static readonly (string Ring, int Taps)[] Solution = [("Red", 3), ("Green", 4), ("Blue", 4), ("Yellow", 2)];

    private static BoardBench Open(string board, bool unlocked, out int[] completed)
    {
        var bench = new BoardBench($$"""
        - use: ZoomShot
          id: 1
          room: 0
          name: Wall
          pos: [0, 0]
          size: [200, 200]
          label: Wall
          picture: mantelpiece-clock
          content:
            - { use: {{board}}, id: 1 }
        """);
        bench.Tap("Wall");
        bench.Host.RunFor(1f);
        // The component type is the same for both boards, so the path decides which one is
        // fetched. Both clue flags are set together, as a test uses just one board.
        Clockbutton solving = bench.Board<Clockbutton>(board == "L49ClockRings" ? Clock : Piano);
        (solving.Clockclueview, solving.Pianoclueview) = (unlocked, unlocked);
        // A one-element array, because a lambda cannot capture an out parameter: the listener and
        // the caller share the array, so completions after Open returns are still seen.
        int[] count = [0];
        solving.Oncomplete.AddListener(() => count[0]++);
        completed = count;
        return bench;
    }

    /// <summary>
    /// The 0.3 seconds let a turn end before the next tap, since a tap during a turn is ignored and
    /// the count would come out short.
    /// </summary>
    private static void Turn(BoardBench bench, string ring, int taps)
    {
        for (int i = 0; i < taps; i++)
        {
            bench.Tap($"{Clock}/Turn{ring}");
            bench.Host.RunFor(0.3f);
        }
    }

    private static float Angle(BoardBench bench, string ring) => Clockbutton.Degrees(GameObject.Find($"{Clock}/{ring}")!.transform);

    [Fact]
    public void Every_needle_on_its_mark_solves_the_clock_once_and_lights_every_glow()
    {
        using BoardBench bench = Open("L49ClockRings", unlocked: true, out int[] completed);
        // Each tap takes 30 degrees off: Red goes 90, 60, 30, 0, and Yellow goes from 0 to 330 to
        // 300.
        foreach ((string ring, int taps) in Solution) Turn(bench, ring, taps);
        Assert.Equal(1, completed[0]);
        Assert.All(["Red", "Green", "Blue", "Yellow"], ring => Assert.True(GameObject.Find($"{Clock}/{ring}/Glow") is { activeInHierarchy: true }, ring));
        Turn(bench, "Red", 1);                                  // the ring buttons are off once solved
        // A tap that still counted would have left Red at 330.
        Assert.Equal(0f, Angle(bench, "Red"), 0.5f);
        Assert.Empty(bench.Host.Exceptions);
    }

    [Fact]
    public void Twelve_taps_bring_a_ring_round_and_a_locked_clock_takes_none()
    {
        using BoardBench bench = Open("L49ClockRings", unlocked: true, out _);
        // Twelve taps of 30 degrees make a full 360, so Green ends where it began.
        Turn(bench, "Green", 12);
        Assert.Equal(180f, Angle(bench, "Green"), 0.5f);

        using BoardBench locked = Open("L49ClockRings", unlocked: false, out int[] completed);
        Turn(locked, "Red", 3);
        Assert.Equal(90f, Angle(locked, "Red"), 0.5f);
        Assert.Equal(0, completed[0]);
    }

    [Fact]
    public void A_tap_while_a_ring_turns_is_ignored()
    {
        using BoardBench bench = Open("L49ClockRings", unlocked: true, out _);
        bench.Tap($"{Clock}/TurnRed");
        // No time passes between the two taps, so Red is still turning. Had this one been taken,
        // Blue would stand at 240 instead of 270.
        bench.Tap($"{Clock}/TurnBlue");
        bench.Host.RunFor(0.5f);
        Assert.Equal((60f, 270f), (Angle(bench, "Red"), Angle(bench, "Blue")));
    }

    /// <summary>Ring angles compare round the dial: a needle just short of 360 is on a mark at 0.</summary>
    [Theory]
    [InlineData(0.5f, 0f, true)]
    [InlineData(359.5f, 0f, true)]
    [InlineData(2f, 0f, false)]
    [InlineData(150.9f, 150f, true)]
    [InlineData(330f, 300f, false)]
    public void Angles_on_target_within_a_degree_round_the_dial(float angle, float target, bool on)
        => Assert.Equal(on, Clockbutton.IsApproximatelyEqual(angle, target));

    [Fact]
    public void A_reset_turns_the_rings_back_and_puts_out_the_glows_they_left()
    {
        using BoardBench bench = Open("L49ClockRings", unlocked: true, out _);
        // Red alone reaches its mark, which shows that a glow lights for its own ring without the
        // clock being solved.
        Turn(bench, "Red", 3);
        Assert.True(GameObject.Find($"{Clock}/Red/Glow") is { activeInHierarchy: true });
        bench.Board<Clockbutton>(Clock).Resetforclocksolving();
        Assert.Equal(90f, Angle(bench, "Red"), 0.5f);
        Assert.False(GameObject.Find($"{Clock}/Red/Glow") is { activeInHierarchy: true });
    }

    [Fact]
    public void The_skip_turns_every_ring_onto_its_mark()
    {
        using BoardBench bench = Open("L49ClockRings", unlocked: true, out _);
        bench.Board<Clockbutton>(Clock).Skiptheclock();
        bench.Host.RunFor(2f);
        // Rounding comes before the remainder, so a needle at 359.8 becomes 360 and then 0, which
        // equals Red's mark.
        Assert.Equal([0f, 60f, 150f, 300f], new[] { "Red", "Green", "Blue", "Yellow" }.Select(r => MathF.Round(Angle(bench, r)) % 360f));
    }

    private static void Play(BoardBench bench, IEnumerable<int> keys)
    {
        foreach (int key in keys)
        {
            bench.Tap($"{Piano}/Key{key}");
            bench.Host.RunFor(0.4f);
        }
    }

    /// <summary>
    /// The last number is x, the step expected next, which starts at 1, so twelve right notes leave
    /// 13. In the second row key 2 at step 11 sends x back to 1, and the final key 1 counts as a
    /// new first note, leaving 2. In the third row the wrong first key leaves x at 1, and the whole
    /// melody can follow.
    /// </summary>
    public static TheoryData<string, int[], int, int> Melodies => new()
    {
        { "the melody", Clockbutton.Melody, 1, 13 },
        { "a wrong key at step 11, then key 1", [1, 2, 3, 4, 5, 6, 5, 6, 3, 4, 2, 1], 0, 2 },
        { "the melody after a wrong start", [3, 1, 2, 3, 4, 5, 6, 5, 6, 3, 4, 1, 2], 1, 13 },
    };

    [Theory]
    [MemberData(nameof(Melodies))]
    public void The_piano_wants_its_twelve_notes_in_one_run(string _, int[] keys, int solved, int step)
    {
        using BoardBench bench = Open("L49Piano", unlocked: true, out int[] completed);
        Play(bench, keys);
        Assert.Equal((solved, step), (completed[0], bench.Board<Clockbutton>(Piano).x));
    }

    [Fact]
    public void A_locked_piano_takes_no_key()
    {
        using BoardBench bench = Open("L49Piano", unlocked: false, out int[] completed);
        Play(bench, Clockbutton.Melody);
        // The full melody was played, yet x still stands at its starting value.
        Assert.Equal((0, 1), (completed[0], bench.Board<Clockbutton>(Piano).x));
    }
}
