/*
 * Steps tweens frame by frame in a headless host and samples the transform after each frame,
 * because what matters here is the route and not just the end. Shakes and punches are checked for
 * returning exactly to the starting pose, for repeating under one seed and for their swing limits.
 * Paths are checked for passing their points, coming back on a yoyo loop and keeping an even
 * speed. Frame times are fixed, so how closely a sample can hit a peak or corner is known, and the
 * tolerances follow from that.
 */
using System.Numerics;
using Quillfen.Engine.Testing;
using Quillfen.Engine.Tweening;

namespace Quillfen.Engine.Tests.Tweening;

/// <summary>Shakes, punches and paths: the tweens whose shape is more than a straight line.</summary>
public class MotionShapeTests
{
    /// <summary>
    /// These names must match the arms of Swing, where an unknown name falls through to the scale
    /// punch instead of failing.
    /// </summary>
    public static TheoryData<string> Swings => new()
    {
        "shake position", "shake rotation", "shake scale", "punch position", "punch rotation", "punch scale",
    };

    private static Tween Swing(Transform t, string kind) => kind switch
    {
        "shake position" => t.ShakePosition(0.5f, new Vector3(5, 5, 0)),
        "shake rotation" => t.ShakeRotation(0.5f, new Vector3(0, 0, 5), vibrato: 10, randomness: 90),
        "shake scale" => t.ShakeScale(0.5f, new Vector3(0.2f)),
        "punch position" => t.PunchPosition(new Vector3(2, 0, 0), 0.5f),
        "punch rotation" => t.PunchRotation(new Vector3(0, 0, 30), 0.5f),
        _ => t.PunchScale(new Vector3(0.2f, 0.2f, 0), 1f, vibrato: 10, elasticity: 0.4f),
    };

    private static (Vector3 Position, Vector3 Euler, Vector3 Scale) Pose(Transform t) => (t.localPosition, t.localEulerAngles, t.localScale);

    [Theory]
    [MemberData(nameof(Swings))]
    public void Shakes_and_punches_swing_and_come_back_exactly_the_same_way_for_a_seed(string kind)
    {
        var traces = new List<List<(Vector3, Vector3, Vector3)>>();
        for (int run = 0; run < 2; run++)
        {
            // The host is made anew inside the loop with the same seed, and disposed before the
            // next run, so both runs start from the same random state.
            using var host = new HeadlessHost(seed: 7, frameTime: 0.05f);
            Transform t = new GameObject("T").transform;
            // A pose away from zero shows that the swing is added to the start and that the tween
            // returns there, not to the origin.
            t.localPosition = new Vector3(1, 2, 0);
            t.localEulerAngles = new Vector3(0, 0, 10);
            var start = Pose(t);
            Tween tween = Swing(t, kind);
            var trace = new List<(Vector3, Vector3, Vector3)>();
            while (tween.isActive)
            {
                host.RunFrames(1);
                trace.Add(Pose(t));
            }
            // Without this check a tween that never moved anything would pass the comparisons
            // below.
            Assert.Contains(trace, p => p != start);
            // Exact equality is meant: the last frame must restore the start itself and leave no
            // rounding behind.
            Assert.Equal(start, trace[^1]);
            traces.Add(trace);
        }
        Assert.Equal(traces[0], traces[1]);
    }

    [Fact]
    public void Rotation_shake_around_zero_swings_both_ways_instead_of_through_a_full_turn()
    {
        using var host = new HeadlessHost(frameTime: 0.02f);
        Transform t = new GameObject("T").transform;
        Tween shake = t.ShakeRotation(0.5f, new Vector3(0, 0, 5));
        var angles = new List<float>();
        while (shake.isActive)
        {
            host.RunFrames(1);
            // DeltaAngle turns a reading such as 358 into -2, so a swing below zero is not
            // mistaken for nearly a full turn.
            angles.Add(Mathf.DeltaAngle(0f, t.localEulerAngles.Z));
        }
        // The strength is 5 degrees; the extra 0.01 allows for rounding in the angle conversion.
        Assert.All(angles, a => Assert.InRange(a, -5.01f, 5.01f));
        Assert.Contains(angles, a => a < -1f);
        Assert.Contains(angles, a => a > 1f);
    }

    [Fact]
    public void A_punch_without_elasticity_never_swings_past_the_start()
    {
        using var host = new HeadlessHost(frameTime: 0.02f);
        Transform t = new GameObject("T").transform;
        Tween punch = t.PunchPosition(new Vector3(2, 0, 0), 1f, vibrato: 10, elasticity: 0f);
        float max = 0f;
        while (punch.isActive)
        {
            host.RunFrames(1);
            Assert.True(t.localPosition.X >= 0f, $"swung back to {t.localPosition.X}");
            max = MathF.Max(max, t.localPosition.X);
        }
        Assert.InRange(max, 1.5f, 2f); // the peak falls between frames
    }

    [Theory]
    [InlineData(PathKind.Linear)]
    [InlineData(PathKind.Curve)]
    public void Paths_pass_their_points_and_yoyo_back_to_the_start(PathKind kind)
    {
        using var host = new HeadlessHost(frameTime: 0.01f);
        Transform t = new GameObject("T").transform;
        Vector3[] points = [new(10, 0, 0), new(10, 10, 0)];
        // Each of the two loops lasts 2 s, the first going out and the second coming back.
        Tween path = t.PathTo(points, 2f, kind).SetEase(Ease.Linear).SetLoops(2, LoopType.Yoyo);
        float closestToCorner = float.MaxValue;
        // Stops at the end of the outward loop; the small margin keeps rounding in the summed
        // frame times from running one frame into the way back.
        while (path.elapsed < 2f - 1e-4f)
        {
            host.RunFrames(1);
            closestToCorner = MathF.Min(closestToCorner, Vector3.Distance(t.position, points[0]));
        }
        // The linear path is 20 long and takes 2 s, so it moves 0.1 per frame and some sample
        // falls within 0.05 of the corner. The limit of 0.2 leaves room for the curve's uneven
        // speed.
        Assert.True(closestToCorner < 0.2f, $"came only within {closestToCorner} of the corner");
        Assert.True(Vector3.Distance(points[1], t.position) < 0.2f);
        // The way back takes 2 s, and the extra 0.1 s lets the tween finish.
        host.RunFor(2.1f);
        Assert.Equal(Vector3.Zero, t.position);
        Assert.False(path.isActive);
    }

    [Fact]
    public void A_linear_path_at_a_speed_moves_evenly_along_its_length()
    {
        using var host = new HeadlessHost(frameTime: 0.1f);
        Transform t = new GameObject("T").transform;
        // SetSpeedBased makes 7 a speed and not a duration. The path is 3 + 4 = 7 long, so it
        // takes 1 s.
        Tween path = t.PathTo([new Vector3(3, 0, 0), new Vector3(3, 4, 0)], 7f, PathKind.Linear).SetSpeedBased().SetEase(Ease.Linear);
        host.RunFor(0.5f);
        Assert.Equal(1f, path.duration, 4);
        // Half the time covers 3.5 units: 3 along the first leg and 0.5 up the second. Splitting
        // the time equally between the legs would put it at the corner (3, 0, 0) instead.
        Assert.True(Vector3.Distance(new Vector3(3, 0.5f, 0), t.position) < 1e-3f, $"at {t.position}");
    }
}
