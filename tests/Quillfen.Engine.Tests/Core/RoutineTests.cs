/*
 * Pins down when coroutines and delayed calls run, resume and stop. A test opens a headless host,
 * adds a small behaviour such as Runner to a new object, starts work on it and steps whole frames
 * by hand, then compares a log, a counter or frame numbers. Frame numbers count from the opening
 * of the host. StartCoroutine runs a routine up to its first yield before it returns, so expected
 * counts include one step made before any frame has run.
 */
using System.Collections;
using Quillfen.Engine.Testing;

namespace Quillfen.Engine.Tests.Core;

public class RoutineTests
{
    private sealed class Runner : Behaviour
    {
        public readonly List<string> Log = new();
        public int Ticks;

        /// <summary>
        /// The start entry is written during StartCoroutine itself; the resume entry exists only
        /// once the yielded instruction has ended, and its number tells in which frame that was.
        /// </summary>
        public IEnumerator Wait(object? instruction, string label)
        {
            Log.Add($"{label}:start@{Time.FrameCount}");
            yield return instruction;
            Log.Add($"{label}:resume@{Time.FrameCount}");
        }

        /// <summary>
        /// Ticks once when started and once per frame it is resumed in, so n frames leave Ticks at
        /// n + 1. It has no end of its own and must be stopped from outside.
        /// </summary>
        public IEnumerator Forever()
        {
            while (true)
            {
                Ticks++;
                yield return null;
            }
        }

        /// <summary>
        /// Yields the bare enumerator rather than a started Coroutine, so the engine has to run
        /// Inner as a part of this routine.
        /// </summary>
        public IEnumerator Outer()
        {
            Log.Add("outer:before");
            yield return Inner();
            Log.Add("outer:after");
        }

        private IEnumerator Inner()
        {
            Log.Add("inner:1");
            yield return null;
            Log.Add("inner:2");
        }

        public void Ping() => Log.Add($"ping@{Time.FrameCount}");
        public void Pong() => Log.Add($"pong@{Time.FrameCount}");
    }

    private static Runner Make(bool active = true)
    {
        var go = new GameObject("R");
        if (!active) go.SetActive(false);
        return go.AddComponent<Runner>();
    }

    /// <summary>
    /// A wait of 0.45 s ends in frame 5, because four frames give 0.4 s and the fifth gives 0.5 s.
    /// Time scale zero freezes the scaled wait, while the real-time wait and the condition go on as
    /// before.
    /// </summary>
    public static TheoryData<string, float, int> Waits => new()
    {
        // wait kind, time scale, frame (0.1 s each) the routine resumes in; -1: still waiting after 30 frames
        { "null", 1f, 1 },
        { "seconds", 1f, 5 },
        { "seconds", 0f, -1 },
        { "realtime", 0f, 5 },
        { "until", 1f, 3 },
        { "until", 0f, 3 },
    };

    [Theory]
    [MemberData(nameof(Waits))]
    public void Waits_resume_in_the_expected_frame(string kind, float timeScale, int expectedFrame)
    {
        using var host = new HeadlessHost(frameTime: 0.1f);
        Runner r = Make();
        // The scale has to be in force before the routine starts, so that the whole wait is
        // measured under it.
        Time.TimeScale = timeScale;
        object? instruction = kind switch
        {
            "null" => null,
            "seconds" => new WaitForSeconds(0.45f),
            "realtime" => new WaitForSecondsRealtime(0.45f),
            _ => new WaitUntil(() => Time.FrameCount >= 3),
        };
        r.StartCoroutine(r.Wait(instruction, kind));
        host.RunFrames(30);
        string expected = expectedFrame < 0 ? "" : $"{kind}:resume@{expectedFrame}";
        // The first entry is the start of the routine. One that is still waiting has no second
        // entry, which gives the empty string expected for -1.
        Assert.Equal(expected, r.Log.Skip(1).FirstOrDefault() ?? "");
    }

    [Fact]
    public void End_of_frame_resumes_at_the_end_of_the_next_frame_when_started_between_frames()
    {
        using var host = new HeadlessHost();
        Runner r = Make();
        host.RunFrames(1);
        // Frame 1 is over by now, so the first end of frame this wait can meet is that of frame 2.
        r.StartCoroutine(r.Wait(new WaitForEndOfFrame(), "eof"));
        host.RunFrames(1);
        Assert.Equal(new[] { "eof:start@1", "eof:resume@2" }, r.Log);
    }

    [Fact]
    public void Nested_routines_run_inside_their_parent()
    {
        using var host = new HeadlessHost();
        Runner r = Make();
        r.StartCoroutine(r.Outer());
        // Both entries are there before a frame has run: starting the outer routine carries on
        // into the inner one up to its yield. The next frame ends the inner routine and continues
        // the outer one without losing a frame between them.
        Assert.Equal(new[] { "outer:before", "inner:1" }, r.Log);
        host.RunFrames(1);
        Assert.Equal(new[] { "outer:before", "inner:1", "inner:2", "outer:after" }, r.Log);
    }

    [Fact]
    public void Deactivation_and_destroy_stop_routines_but_disabling_does_not()
    {
        using var host = new HeadlessHost();
        Runner r = Make();
        r.StartCoroutine(r.Forever());
        host.RunFrames(2);
        r.enabled = false;
        host.RunFrames(2);
        // One tick at the start, two from the enabled frames and two from the disabled ones make
        // five, so disabling the component did not pause the routine.
        Assert.Equal(5, r.Ticks);

        r.gameObject.SetActive(false);
        r.gameObject.SetActive(true);
        host.RunFrames(3);
        // Activating the object again does not revive a routine that deactivation ended, so the
        // count stays at five.
        Assert.Equal(5, r.Ticks);

        r.StartCoroutine(r.Forever());
        EngineObject.Destroy(r.gameObject);
        host.RunFrames(3);
        // The new start makes the sixth tick and the first frame the seventh: a destroyed object
        // still gets its routines run in that frame, and none after it.
        Assert.Equal(7, r.Ticks);

        // A routine cannot be started on an inactive object; the caller gets null instead of a
        // handle.
        Assert.Null(Make(active: false).StartCoroutine(r.Forever()));
    }

    [Fact]
    public void Several_routines_can_wait_on_one_and_a_stopped_one_releases_them_next_frame()
    {
        using var host = new HeadlessHost();
        Runner a = Make(), b = Make(), c = Make();
        // Started before frame 1, it passes its second yield in frame 1 and ends in frame 2, which
        // is when both waiters are released.
        IEnumerator Work() { yield return null; yield return null; }
        Coroutine shared = a.StartCoroutine(Work())!;
        var done = new List<string>();
        IEnumerator Wait(Coroutine on, string who) { yield return on; done.Add($"{who}@{Time.FrameCount}"); }
        b.StartCoroutine(Wait(shared, "b"));
        c.StartCoroutine(Wait(shared, "c"));
        host.RunFrames(3);
        Assert.Equal(new[] { "b@2", "c@2" }, done);

        done.Clear();
        Coroutine endless = a.StartCoroutine(a.Forever())!;
        b.StartCoroutine(Wait(endless, "b"));
        // Three frames have run, so the stop falls between frames 3 and 4. The waiter is not
        // resumed inside StopCoroutine, hence the empty list, but in frame 4.
        a.StopCoroutine(endless);
        Assert.Empty(done);
        host.RunFrames(1);
        Assert.Equal(new[] { "b@4" }, done);
    }

    [Fact]
    public void Stopping_an_owner_never_runs_its_waiting_routines()
    {
        using var host = new HeadlessHost();
        Runner r = Make();
        bool ranAfter = false;
        Coroutine child = r.StartCoroutine(r.Forever())!;
        IEnumerator Parent() { yield return child; ranAfter = true; }
        r.StartCoroutine(Parent());
        host.RunFrames(1);
        // Stops the child and the parent waiting on it together. The end of the child would
        // normally release its waiter, so this checks that a waiter stopped at the same time stays
        // stopped, even after the object is activated again.
        r.StopAllCoroutines();
        r.gameObject.SetActive(false);
        r.gameObject.SetActive(true);
        host.RunFrames(2);
        Assert.False(ranAfter);
    }

    [Fact]
    public void End_of_frame_waits_run_once_per_frame_and_instant_nested_routines_do_not_recurse()
    {
        using var host = new HeadlessHost();
        Runner r = Make();
        int steps = 0;
        IEnumerator Child() { yield return new WaitForEndOfFrame(); }
        Coroutine child = r.StartCoroutine(Child())!;
        IEnumerator Parent()
        {
            // The child ends at the end of frame 1 and releases this routine there, which then
            // asks for an end of frame itself. That wait must be kept for frame 2; if it were
            // served in the same pass, steps would go beyond 1.
            yield return child;
            while (true)
            {
                steps++;
                yield return new WaitForEndOfFrame();
            }
        }
        r.StartCoroutine(Parent());
        host.RunFrames(1);
        Assert.Equal(1, steps);

        int n = 0;
        IEnumerator Sub() { n++; yield break; }
        // Sub finishes without ever waiting, so all 100,000 rounds happen inside one
        // StartCoroutine call. Resuming the parent by a nested call for each round would exhaust
        // the stack.
        IEnumerator Loop() { while (n < 100_000) yield return Sub(); }
        r.StartCoroutine(Loop());
        Assert.Equal(100_000, n);
    }

    [Fact]
    public void StopCoroutine_and_StopAllCoroutines_end_routines()
    {
        using var host = new HeadlessHost();
        Runner r = Make();
        Coroutine? co = r.StartCoroutine(r.Forever());
        host.RunFrames(1);
        r.StopCoroutine(co);
        host.RunFrames(2);
        // One tick at the start and one in the first frame; the two frames after the stop add
        // nothing.
        Assert.Equal(2, r.Ticks);
        Assert.True(co!.IsDone);
        r.StartCoroutine(r.Forever());
        r.StopAllCoroutines();
        host.RunFrames(2);
        // The start alone adds the third tick, because the routine is stopped before a frame can
        // resume it.
        Assert.Equal(3, r.Ticks);
    }

    [Fact]
    public void Delayed_calls_fire_in_deadline_then_scheduling_order_and_all_fire()
    {
        using var host = new HeadlessHost(frameTime: 0.1f);
        Runner r = Make();
        // Pong is scheduled before the two Pings with the same deadline and so runs first in frame
        // 2. The Ping due after 0.05 s is scheduled last yet runs in frame 1. Two calls with equal
        // name and deadline both fire, so they are not merged.
        r.Invoke("Pong", 0.2f);
        r.Invoke("Ping", 0.2f);
        r.Invoke("Ping", 0.2f);
        r.Invoke("Ping", 0.05f);
        host.RunFrames(3);
        Assert.Equal(new[] { "ping@1", "pong@2", "ping@2", "ping@2" }, r.Log);
    }

    [Fact]
    public void Delayed_calls_hold_at_time_scale_zero_survive_disable_and_die_with_the_object()
    {
        using var host = new HeadlessHost(frameTime: 0.1f);
        Runner r = Make();
        r.InvokeRepeating("Ping", 0.1f, 0.1f);
        host.RunFrames(2);
        Assert.Equal(2, r.Log.Count);
        Time.TimeScale = 0f;
        // With the scale at zero, the deadline of the third call is not reached however many
        // frames pass.
        host.RunFrames(5);
        Assert.Equal(2, r.Log.Count);
        Time.TimeScale = 1f;
        r.enabled = false;
        r.gameObject.SetActive(false);
        // The repeating call still fires on a disabled component of an inactive object, unlike a
        // coroutine, which deactivation ends.
        host.RunFrames(1);
        Assert.Equal(3, r.Log.Count);
        Assert.True(r.IsInvoking("Ping"));
        r.CancelInvoke("Ping");
        Assert.False(r.IsInvoking());

        r.Invoke("Pong", 1f);
        EngineObject.Destroy(r.gameObject);
        // Twelve frames of 0.1 s go past the deadline of one second, so a call that outlived its
        // object would show up as a fourth entry.
        host.RunFrames(12);
        Assert.Equal(3, r.Log.Count);
    }

    private class WithPrivateTick : Behaviour
    {
        public int Calls;
        private void Tick() => Calls++;
    }

    /// <summary>
    /// Reflection on a derived type does not return the private methods of its base, so finding
    /// Tick from here takes a walk up the base classes.
    /// </summary>
    private sealed class DerivedTicker : WithPrivateTick;

    private sealed class Thrower : Behaviour
    {
        public int Calls;
        private void Fail() => throw new InvalidOperationException("fails on purpose");
        private void Tick() => Calls++;
    }

    [Fact]
    public void A_delayed_call_that_throws_is_reported_and_the_next_due_call_still_runs()
    {
        using var host = new HeadlessHost { AllowExceptions = true };
        var t = new GameObject("T").AddComponent<Thrower>();
        // Both calls are due at the same time and Fail was scheduled first, so Tick runs only if
        // the exception is caught around the single call and not around the whole batch.
        t.Invoke("Fail", 0f);
        t.Invoke("Tick", 0f);
        host.RunFrames(2);
        Assert.Equal(1, t.Calls);
        Assert.Contains(host.Lines, l => l.Level == LogLevel.Error && l.Text.Contains("fails on purpose"));
    }

    [Fact]
    public void Delayed_calls_find_private_methods_of_base_classes()
    {
        using var host = new HeadlessHost();
        var d = new GameObject("D").AddComponent<DerivedTicker>();
        d.Invoke("Tick", 0f);
        host.RunFrames(2);
        Assert.Equal(1, d.Calls);
    }

    [Fact]
    public void Unknown_delayed_call_is_logged_not_thrown()
    {
        using var host = new HeadlessHost();
        Make().Invoke("NoSuchMethod", 0f);
        // The error is there without a frame having run, so the name is looked up when the call is
        // scheduled.
        Assert.Contains(host.Lines, l => l.Level == LogLevel.Error && l.Text.Contains("NoSuchMethod"));
    }

    [Fact]
    public void Awaited_code_and_posted_actions_resume_on_the_main_thread_next_frame()
    {
        using var host = new HeadlessHost();
        int mainThread = Environment.CurrentManagedThreadId;
        var ranOn = new List<int>();
        var signal = new TaskCompletionSource();

        async Task Awaiting()
        {
            // Awaited on the main thread, so the continuation goes through the synchronization
            // context found there; without one, SetResult could run it on the worker.
            await signal.Task;
            ranOn.Add(Environment.CurrentManagedThreadId);
        }

        Task awaiting = Awaiting();
        var worker = new Thread(() =>
        {
            MainThread.Post(() => ranOn.Add(Environment.CurrentManagedThreadId));
            signal.SetResult();
        });
        worker.Start();
        // Joining makes sure that both pieces of work have been handed over, so the empty list
        // shows they are queued and not run on the worker. The next frame then runs both.
        worker.Join();
        Assert.Empty(ranOn);
        host.RunFrames(1);
        Assert.True(awaiting.IsCompleted);
        Assert.Equal(new[] { mainThread, mainThread }, ranOn);
    }
}
