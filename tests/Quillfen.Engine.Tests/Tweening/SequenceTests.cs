/*
 * Checks how sequences lay tweens, callbacks and intervals on one timeline and play them in order.
 * Build makes a shared example whose parts write to a log, so a test can compare the order of
 * events as a list of strings. Other tests read positions to check chaining, looping, early
 * completion and who may kill a tween inside a sequence. Each test makes its host first and then
 * advances it by fixed frames.
 */
using System.Numerics;
using Quillfen.Engine.Testing;
using Quillfen.Engine.Tweening;

namespace Quillfen.Engine.Tests.Tweening;

public class SequenceTests
{
    private static Transform Make(string name) => new GameObject(name).transform;

    /// <summary>
    /// Writes the name with a plus when the tween starts and with a minus when it completes.
    /// </summary>
    private static Tween Logged(Tween t, List<string> log, string name)
        => t.SetEase(Ease.Linear).OnStart(() => log.Add($"{name}+")).OnComplete(() => log.Add($"{name}-"));

    // A (0.5 s) with B joined to it, C appended, a callback inserted inside A, one appended at the end,
    // and half a second prepended before everything.
    private static (Sequence, List<string>) Build()
    {
        var log = new List<string>();
        // Before the last call A and B run from 0 to 0.5 s, C from 0.5 to 1 s, and the callbacks
        // sit at 0.25 and 1 s. PrependInterval then moves everything 0.5 s later, so the inserted
        // callback fires at 0.75 s and the whole lasts 1.5 s.
        Sequence s = Tweens.Sequence()
            .Append(Logged(Make("A").MoveTo(Vector3.One, 0.5f), log, "A"))
            .Join(Logged(Make("B").ScaleTo(2f, 0.5f), log, "B"))
            .Append(Logged(Make("C").MoveTo(Vector3.One, 0.5f), log, "C"))
            .InsertCallback(0.25f, () => log.Add("inside A"))
            .AppendCallback(() => log.Add("end"))
            .PrependInterval(0.5f);
        s.OnComplete(() => log.Add("done"));
        return (s, log);
    }

    /// <summary>
    /// A and B end at the same moment, as do C and the end callback; such ties keep the order in
    /// which they were added.
    /// </summary>
    private static readonly string[] Order = ["A+", "B+", "inside A", "A-", "B-", "C+", "C-", "end", "done"];

    [Theory]
    [InlineData(0.05f)]
    [InlineData(5f)]
    public void Join_insert_prepend_and_callbacks_run_in_timeline_order_even_in_one_long_frame(float frame)
    {
        using var host = new HeadlessHost(frameTime: frame);
        (Sequence s, List<string> log) = Build();
        // With the 5 s frame the whole timeline passes in a single step, and the log must still
        // come out in order.
        s.SetUnscaledTime(); // scaled frames are capped at a third of a second
        Assert.Equal(1.5f, s.duration, 4);
        host.RunFor(1.6f);
        Assert.Equal(Order, log);
        Assert.False(s.isActive);
    }

    [Fact]
    public void Nothing_starts_during_a_prepended_interval()
    {
        using var host = new HeadlessHost(frameTime: 0.05f);
        (_, List<string> log) = Build();
        // At 0.45 s the interval of 0.5 s is still running; 0.1 s later A and B have begun, but
        // the callback at 0.75 s is not yet due.
        host.RunFor(0.45f);
        Assert.Empty(log);
        host.RunFor(0.1f);
        Assert.Equal(["A+", "B+"], log);
    }

    [Fact]
    public void A_later_tween_starts_from_where_the_earlier_left_its_target()
    {
        using var host = new HeadlessHost(frameTime: 0.1f);
        Transform t = Make("T");
        Tweens.Sequence()
            .Append(t.MoveTo(new Vector3(1, 0, 0), 1f).SetEase(Ease.Linear))
            .Append(t.MoveTo(new Vector3(3, 0, 0), 1f).SetEase(Ease.Linear));
        host.RunFor(1.5f);
        // The second tween takes its start when its turn comes, so halfway from 1 to 3 is 2. Had
        // it taken 0 when it was made, x would be 1.5.
        Assert.Equal(2f, t.position.X, 3);
    }

    // A yoyo passes its start once per turn (forward at 0 s, back at 2 s), a restart once per loop.
    [Theory]
    [InlineData(LoopType.Restart, 2.5f, 0.5f, 3)]
    [InlineData(LoopType.Yoyo, 2.5f, 0.5f, 2)]
    [InlineData(LoopType.Yoyo, 1.25f, 0.75f, 1)]
    public void Looping_sequences_replay_their_tweens_and_callbacks(LoopType type, float after, float x, int callbacks)
    {
        using var host = new HeadlessHost(frameTime: 0.05f);
        Transform t = Make("T");
        int calls = 0;
        Tweens.Sequence()
            .AppendCallback(() => calls++)
            .Append(t.MoveTo(new Vector3(1, 0, 0), 1f).SetEase(Ease.Linear))
            .SetLoops(-1, type);
        // At 2.5 s both loop types are half a second into a forward pass. At 1.25 s the yoyo is a
        // quarter of the way back, so x is 0.75.
        host.RunFor(after);
        Assert.Equal(x, t.position.X, 2);
        Assert.Equal(callbacks, calls);
    }

    [Fact]
    public void Completing_a_sequence_passes_its_callbacks_and_ends_every_tween()
    {
        using var host = new HeadlessHost(frameTime: 0.1f);
        Transform a = Make("A"), b = Make("B");
        var log = new List<string>();
        Sequence s = Tweens.Sequence()
            .Append(a.MoveTo(Vector3.One, 1f))
            .AppendCallback(() => log.Add("paid"))
            .Append(b.ScaleTo(3f, 1f));
        host.RunFrames(2);
        // Just 0.2 s have passed, so the callback and the second tween are still ahead; completing
        // must run through both and not simply drop them.
        s.Kill(complete: true);
        Assert.Equal(Vector3.One, a.position);
        Assert.Equal(new Vector3(3f), b.localScale);
        Assert.Equal(["paid"], log);
    }

    [Fact]
    public void A_tween_in_a_sequence_can_only_be_killed_with_it()
    {
        using var host = new HeadlessHost(frameTime: 0.1f);
        Transform t = Make("T");
        Tween move = t.MoveTo(Vector3.One, 1f);
        Sequence s = Tweens.Sequence().Append(move);
        move.Kill();
        // The sequence owns the tween once it is appended. Killing it directly does nothing, and
        // killing by target skips it and counts 0.
        Assert.Equal(0, Tweens.Kill(t));
        host.RunFrames(3);
        Assert.True(move.isActive && s.isActive);
        // Killing the owner ends its tweens as well.
        s.Kill();
        Assert.False(move.isActive);
    }
}
