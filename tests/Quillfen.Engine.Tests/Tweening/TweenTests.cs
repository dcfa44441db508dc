/*
 * Checks single tweens: ease curves, what each kind changes, rotation, loops, delays, speed,
 * killing and time scale. The usual pattern is to open a host with a fixed frame time, make a
 * target, start a tween and run a known stretch of time before comparing the value with one worked
 * out by hand. Linear easing is set where a value is read midway, so that it is a plain fraction
 * of the distance. Callbacks write to a log where their order or absence matters, and the fake
 * components stand in for things that can be tinted, faded, filled or anchored.
 */
using System.Numerics;
using Quillfen.Engine.Testing;
using Quillfen.Engine.Tweening;

namespace Quillfen.Engine.Tests.Tweening;

public class TweenTests
{
    private static Transform Make(string name = "T") => new GameObject(name).transform;

    private static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-3f)
        => Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"expected {expected}, was {actual}");

    /// <summary>
    /// Read from the enum, so a newly added ease is tested without a change here.
    /// </summary>
    public static TheoryData<Ease> AllEases => new(Enum.GetValues<Ease>());

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Every_ease_starts_at_0_and_lands_exactly_on_the_end_value(Ease ease)
    {
        Assert.Equal(0f, Easing.Evaluate(ease, 0f));
        Assert.Equal(1f, Easing.Evaluate(ease, 1f));
        // Steps of 0.07 s do not add up to 1 s: fourteen make 0.98 and fifteen 1.05. The last step
        // therefore overshoots, and the tween must still land on the exact end value.
        using var host = new HeadlessHost(frameTime: 0.07f);
        Transform t = Make();
        t.MoveTo(new Vector3(3, -2, 0), 1f).SetEase(ease);
        host.RunFor(1.1f);
        Assert.Equal(new Vector3(3, -2, 0), t.position);
    }

    /// <summary>
    /// The values follow from the usual formulas: InQuad is t squared, so 0.25 at 0.5; OutSine at a
    /// third is the sine of 30 degrees, 0.5; InOutQuint at 0.75 is 1 - 0.5^5 / 2 = 0.984375.
    /// OutBounce first touches the end value at 1 / 2.75.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.5f, 0.5f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.25f, 0.125f)]
    [InlineData(Ease.InCubic, 0.5f, 0.125f)]
    [InlineData(Ease.OutSine, 1f / 3f, 0.5f)]
    [InlineData(Ease.InOutSine, 0.5f, 0.5f)]
    [InlineData(Ease.InOutQuint, 0.75f, 0.984375f)]
    [InlineData(Ease.OutBounce, 1f / 2.75f, 1f)]
    [InlineData(Ease.InFlash, 0.5f, 0.25f)]
    public void Ease_curves_pass_through_known_points(Ease ease, float t, float expected)
        => Assert.Equal(expected, Easing.Evaluate(ease, t), 4);

    [Fact]
    public void Back_and_elastic_eases_overshoot_and_bounce_stays_inside()
    {
        Assert.True(Easing.Evaluate(Ease.InBack, 0.2f) < 0f);
        Assert.True(Easing.Evaluate(Ease.OutBack, 0.8f) > 1f);
        // The elastic curve swings around 1, so it is sampled in hundredths and one value above 1
        // is enough.
        Assert.Contains(Enumerable.Range(1, 99), i => Easing.Evaluate(Ease.OutElastic, i / 100f) > 1f);
        Assert.All(Enumerable.Range(0, 101), i => Assert.InRange(Easing.Evaluate(Ease.OutBounce, i / 100f), 0f, 1f));
    }

    /// <summary>
    /// Each name but "value" has its own arm in the test below; "value" is caught by the default
    /// arm, as a misspelt name would be.
    /// </summary>
    public static TheoryData<string> Kinds => new()
    {
        "move", "local move", "scale", "rotate", "fade image", "fade group", "colour", "fill", "anchored", "value",
    };

    // Each kind of tween, linear over 1 s from a known start: halfway at 0.5 s, exactly at the end after 1 s.
    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_tween_kind_goes_halfway_then_reaches_its_end(string kind)
    {
        using var host = new HeadlessHost(frameTime: 0.1f);
        var parent = Make("Parent");
        // The parent's offset tells world and local moves apart: the child starts at world x 100,
        // so a world move to 110 is at 105 halfway.
        parent.localPosition = new Vector3(100, 0, 0);
        Transform t = Make();
        // Passing false keeps the child's local position at zero, so its world position becomes
        // the parent's.
        t.SetParent(parent, false);
        var image = t.gameObject.AddComponent<FakeImage>();
        // Black and opaque gives the colour and fade cases known starts: red rises from 0 and
        // alpha falls from 1.
        image.color = new Color(0, 0, 0, 1);
        var group = t.gameObject.AddComponent<FakeGroup>();
        var rect = t.gameObject.AddComponent<FakeRect>();
        // Lies outside the 0 to 8 range of the value tween, so it cannot pass for a result if the
        // setter is never called.
        float counted = -1f;
        (Tween tween, Func<float> read, float half, float end) c = kind switch
        {
            "move" => (t.MoveTo(new Vector3(110, 0, 0), 1f), () => t.position.X, 105f, 110f),
            "local move" => (t.LocalMoveTo(new Vector3(0, 10, 0), 1f), () => t.localPosition.Y, 5f, 10f),
            "scale" => (t.ScaleTo(3f, 1f), () => t.localScale.Y, 2f, 3f),
            "rotate" => (t.RotateTo(new Vector3(0, 0, 90), 1f), () => t.eulerAngles.Z, 45f, 90f),
            "fade image" => (image.FadeTo(0f, 1f), () => image.color.a, 0.5f, 0f),
            "fade group" => (group.FadeTo(0f, 1f), () => group.alpha, 0.5f, 0f),
            "colour" => (image.ColorTo(new Color(1, 0, 0, 1), 1f), () => image.color.r, 0.5f, 1f),
            "fill" => (image.FillTo(0f, 1f), () => image.fillAmount, 0.5f, 0f),
            "anchored" => (rect.AnchoredMoveTo(new Vector2(-20, 0), 1f), () => rect.anchoredPosition.X, -10f, -20f),
            _ => (Tweens.Value(0f, 8f, 1f, v => counted = v), () => counted, 4f, 8f),
        };
        c.tween.SetEase(Ease.Linear);
        // Five frames of 0.1 s reach the half; the six after them go one frame past the end, so
        // rounding in the sum cannot leave the tween running.
        host.RunFrames(5);
        Assert.Equal(c.half, c.read(), 3);
        host.RunFrames(6);
        Assert.Equal(c.end, c.read(), 4);
        Assert.False(c.tween.isActive);
    }

    /// <summary>
    /// Fast goes the short way: 350 to 10 is 20 degrees forward and passes 0 halfway. FastBeyond360
    /// takes the numbers as given: 350 to 10 is 340 degrees backward, at 180 halfway, and a quarter
    /// of 720 is 180.
    /// </summary>
    [Theory]
    [InlineData(RotateMode.Fast, 350f, 10f, 0.5f, 0f)]
    [InlineData(RotateMode.Fast, 10f, 350f, 0.5f, 0f)]
    [InlineData(RotateMode.FastBeyond360, 0f, 720f, 0.25f, 180f)]
    [InlineData(RotateMode.FastBeyond360, 350f, 10f, 0.5f, 180f)]
    public void Rotation_takes_the_shortest_way_or_every_degree_given(RotateMode mode, float from, float to, float at, float expected)
    {
        using var host = new HeadlessHost(frameTime: 0.05f);
        Transform t = Make();
        t.localEulerAngles = new Vector3(0, 0, from);
        t.RotateTo(new Vector3(0, 0, to), 1f, mode).SetEase(Ease.Linear);
        host.RunFor(at);
        // The difference is compared, not the angle, because 0 and 359.99 are nearly the same
        // direction but far apart as numbers; likewise 720 below counts as 0.
        Assert.Equal(0f, Mathf.DeltaAngle(expected, t.eulerAngles.Z), 2);
        host.RunFor(1f);
        Assert.Equal(0f, Mathf.DeltaAngle(to, t.eulerAngles.Z), 3);
    }

    // Linear 1 s tween of x from 0 to 10 with loops; x sampled after each listed time.
    [Theory]
    [InlineData(2, LoopType.Restart, 1.5f, 5f, true)]
    [InlineData(2, LoopType.Yoyo, 1.5f, 5f, true)]
    [InlineData(2, LoopType.Yoyo, 2.5f, 0f, false)]
    [InlineData(3, LoopType.Yoyo, 3.5f, 10f, false)]
    [InlineData(-1, LoopType.Yoyo, 7.25f, 7.5f, true)]
    [InlineData(-1, LoopType.Restart, 7.25f, 2.5f, true)]
    public void Loops_restart_or_yoyo(int loops, LoopType type, float after, float x, bool running)
    {
        // After 7.25 s seven loops are done. The eighth runs backward for a yoyo, from 10 down to
        // 7.5, and forward for a restart, up to 2.5. A finished yoyo rests at the start after two
        // loops and at the end after three.
        using var host = new HeadlessHost(frameTime: 0.05f);
        Transform t = Make();
        Tween tween = t.MoveTo(new Vector3(10, 0, 0), 1f).SetEase(Ease.Linear).SetLoops(loops, type);
        host.RunFor(after);
        Assert.Equal(x, t.position.X, 2);
        Assert.Equal(running, tween.isActive);
    }

    [Fact]
    public void Delay_waits_before_taking_the_start_value()
    {
        using var host = new HeadlessHost(frameTime: 0.1f);
        Transform t = Make();
        t.MoveTo(new Vector3(10, 0, 0), 1f).SetDelay(0.5f).SetEase(Ease.Linear);
        host.RunFor(0.3f);
        // Moves the target while the tween is still waiting, at 0.3 s of the 0.5 s delay.
        t.position = new Vector3(4, 0, 0);
        host.RunFor(0.7f);
        // After 1 s the tween is halfway from 4 to 10, which is 7. A start value taken at creation
        // would give 5.
        Assert.Equal(7f, t.position.X, 3);
    }

    [Fact]
    public void Speed_based_tween_lasts_distance_over_speed()
    {
        using var host = new HeadlessHost(frameTime: 0.1f);
        Transform t = Make();
        // The 5 is a speed in units per second here, so 10 units take 2 s and half the way is done
        // after 1 s.
        Tween tween = t.MoveTo(new Vector3(0, 10, 0), 5f).SetSpeedBased().SetEase(Ease.Linear);
        host.RunFor(1f);
        Assert.Equal(2f, tween.duration, 4);
        Assert.Equal(5f, t.position.Y, 3);
        // Slightly more than the second that remains, so the end is passed despite rounding.
        host.RunFor(1.05f);
        Assert.False(tween.isActive);
    }

    [Theory]
    [InlineData(false, 5f, "kill")]
    [InlineData(true, 10f, "complete,kill")]
    public void Kill_stops_where_it_is_or_completes_first(bool complete, float x, string calls)
    {
        using var host = new HeadlessHost(frameTime: 0.1f);
        Transform t = Make();
        var log = new List<string>();
        Tween tween = t.MoveTo(new Vector3(10, 0, 0), 1f).SetEase(Ease.Linear)
            .OnComplete(() => log.Add("complete")).OnKill(() => log.Add("kill"));
        // Stops at 0.5 s, where x is 5; a plain kill must leave it there, while a completing kill
        // jumps to 10 and calls complete before kill.
        host.RunFrames(5);
        tween.Kill(complete);
        // More frames show that a killed tween neither moves its target nor calls back again.
        host.RunFrames(5);
        Assert.Equal(x, t.position.X, 3);
        Assert.Equal(calls, string.Join(",", log));
        Assert.False(tween.isActive);
    }

    [Fact]
    public void Kill_by_target_spares_other_targets_and_kill_all_takes_every_tween()
    {
        using var host = new HeadlessHost(frameTime: 0.1f);
        Transform a = Make("A"), b = Make("B");
        Tween a1 = a.MoveTo(Vector3.One, 1f), a2 = a.ScaleTo(2f, 1f), b1 = b.MoveTo(Vector3.One, 1f);
        // Has no target, so of the calls below just KillAll can reach it.
        Tween value = Tweens.Value(0, 1, 1f, _ => { });

        // The number returned is how many tweens were ended, here the move and the scale on the
        // same target.
        Assert.Equal(2, Tweens.Kill(a));
        Assert.False(a1.isActive || a2.isActive);
        Assert.True(b1.isActive && value.isActive);

        Assert.Equal(1, Tweens.Complete(b));
        Assert.Equal(Vector3.One, b.position);
        // One is left: both tweens of a were killed, and completing b's move ended it too.
        Assert.Equal(1, Tweens.KillAll());
        Assert.False(value.isActive);
    }

    [Fact]
    public void Tweens_die_with_their_target_without_completing()
    {
        using var host = new HeadlessHost(frameTime: 0.1f);
        Transform t = Make();
        var image = t.gameObject.AddComponent<FakeImage>();
        var log = new List<string>();
        Tween move = t.MoveTo(new Vector3(10, 0, 0), 1f).OnComplete(() => log.Add("move done")).OnKill(() => log.Add("move gone"));
        Tween fade = image.FadeTo(0f, 1f).OnComplete(() => log.Add("fade done"));
        // The first part moves another object and the second scales t, so the sequence depends on
        // a target whose turn has not come when it is destroyed.
        Sequence seq = Tweens.Sequence().Append(Make("Other").ScaleTo(2f, 0.5f)).Append(t.ScaleTo(2f, 0.5f))
            .AppendCallback(() => log.Add("callback"));
        host.RunFrames(3);
        EngineObject.Destroy(t.gameObject);
        // Another 1.2 s, longer than any of these tweens had left, so a completion that still came
        // would show in the log.
        host.RunFrames(12);
        Assert.False(move.isActive || fade.isActive || seq.isActive);
        // Losing the target counts as a kill, so OnKill runs, but the completions and the
        // sequence's callback do not.
        Assert.Equal(["move gone"], log);
        Assert.Empty(host.Exceptions);
    }

    [Fact]
    public void Unscaled_tweens_run_at_time_scale_0_and_scaled_ones_wait()
    {
        using var host = new HeadlessHost(frameTime: 0.1f);
        Transform scaled = Make("S"), unscaled = Make("U");
        scaled.MoveTo(Vector3.One, 0.5f);
        unscaled.MoveTo(Vector3.One, 0.5f).SetUnscaledTime();
        Time.TimeScale = 0f;
        // Six frames are 0.6 s of real time, enough for the 0.5 s unscaled tween to finish while
        // scaled time stands at 0.
        host.RunFrames(6);
        Assert.Equal(Vector3.Zero, scaled.position);
        Assert.Equal(Vector3.One, unscaled.position);
    }

    [Fact]
    public void A_tween_made_in_update_stands_still_in_its_first_frame()
    {
        using var host = new HeadlessHost(frameTime: 0.1f);
        Transform t = Make();
        var starter = t.gameObject.AddComponent<Core.Probe>();
        var log = new List<string>();
        // Update runs in each frame, so the frame check makes sure that a single tween is started.
        starter.OnUpdate = p =>
        {
            if (Time.FrameCount == 1) t.MoveTo(new Vector3(1, 0, 0), 0.5f).SetEase(Ease.Linear).OnStart(() => log.Add($"start@{Time.FrameCount}"));
        };
        host.Step(0.1f);
        Assert.Equal(0f, t.position.X);
        // The tween starts in the frame that made it but gets none of that frame's time; the next
        // step of 0.1 s out of 0.5 s brings x to 0.2.
        Assert.Equal(["start@1"], log);
        host.Step(0.1f);
        Assert.Equal(0.2f, t.position.X, 4);
    }

    [Fact]
    public void Completion_message_calls_the_named_operation_on_the_receiver()
    {
        using var host = new HeadlessHost(frameTime: 0.1f);
        Transform t = Make();
        var receiver = t.gameObject.AddComponent<Receiver>();
        // The method is found by its name on the object's components. A name that none of them
        // has, as in the next call, leaves a warning in the log and does not throw.
        t.MoveTo(Vector3.One, 0.2f).OnComplete(t.gameObject, "OnMoveComplete");
        t.ScaleTo(2f, 0.2f).OnComplete(t.gameObject, "Missing");
        // Three frames are 0.3 s, past the end of both 0.2 s tweens.
        host.RunFrames(3);
        Assert.Equal(1, receiver.Calls);
        Assert.Contains(host.Lines, l => l.Level == LogLevel.Warning && l.Text.Contains("\"Missing\""));
    }

    private sealed class Receiver : Behaviour
    {
        public int Calls;
        /// <summary>
        /// Reached just through the string "OnMoveComplete" in the test above, so the two must be
        /// renamed together; being private does not hide it from the message.
        /// </summary>
        private void OnMoveComplete() => Calls++;
    }
}
