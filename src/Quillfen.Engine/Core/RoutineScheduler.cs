using System.Collections;

namespace Quillfen.Engine;

/// <summary>
/// Runs routines. A routine runs at once up to its first yield; afterwards it is resumed by what it yielded:
/// <list type="bullet">
/// <item><c>null</c> (or any unknown value): the next frame, after Update and delayed calls.</item>
/// <item><see cref="WaitForSeconds"/>/<see cref="WaitForSecondsRealtime"/>: the first frame at or past the deadline
/// (never the same frame), scaled or real time.</item>
/// <item><see cref="IYieldInstruction"/> (WaitUntil, WaitWhile, async operations): checked once a frame from the next
/// frame on.</item>
/// <item><see cref="WaitForEndOfFrame"/>: the end of this frame; <see cref="WaitForFixedUpdate"/>: after the next
/// fixed step.</item>
/// <item>an <see cref="IEnumerator"/> or a <see cref="Coroutine"/>: when that routine ends (a nested enumerator is
/// started as a routine of the same owner); the waiting routine continues in the same pass, or next frame when the
/// awaited routine was stopped rather than finished. Any number of routines may wait on one routine.</item>
/// </list>
/// Routines end when their owner's object is deactivated or destroyed; disabling the behaviour does not stop them.
/// </summary>
internal sealed class RoutineScheduler
{
    private readonly Runtime _runtime;
    private readonly List<Coroutine> _active = new();
    private bool _dirty;
    private Coroutine? _running;
    private bool _inEndOfFrame;

    public RoutineScheduler(Runtime runtime) => _runtime = runtime;

    public int Count => _active.Count;

    /// <summary>The behaviour whose routine is running right now (null outside routines).</summary>
    public Behaviour? RunningOwner => _running?.Owner;

    public Coroutine? Start(Behaviour owner, IEnumerator? routine)
    {
        if (routine is null) return null;
        if (owner.IsDestroyed || !owner.gameObject.activeInHierarchy || !owner.gameObject.scene.IsRunning)
        {
            Debug.LogWarning($"[Routines] {owner.name}: a routine cannot start on an inactive object");
            return null;
        }
        var co = new Coroutine(owner, routine);
        _active.Add(co);
        Step(co);
        return co;
    }

    public void Stop(Coroutine? co)
    {
        if (co is null || co.IsDone) return;
        End(co);
    }

    public void Stop(Behaviour owner, IEnumerator? routine)
    {
        if (routine is null) return;
        foreach (Coroutine co in _active)
            if (!co.IsDone && ReferenceEquals(co.Owner, owner) && ReferenceEquals(co.Routine, routine)) End(co);
    }

    public void StopAll(Behaviour owner)
    {
        for (int i = 0; i < _active.Count; i++)
        {
            Coroutine co = _active[i];
            if (!co.IsDone && ReferenceEquals(co.Owner, owner)) End(co);
        }
    }

    /// <summary>The pass after Update: next-frame, timed and condition waits.</summary>
    public void ResumeFrame() => Resume(RoutineWait.NextFrame);

    public void ResumeEndOfFrame()
    {
        _inEndOfFrame = true;
        try { Resume(RoutineWait.EndOfFrame); }
        finally { _inEndOfFrame = false; }
    }

    public void ResumeFixed() => Resume(RoutineWait.FixedUpdate);

    private void Resume(RoutineWait pass)
    {
        int frame = _runtime.Clock.FrameCount;
        double scaled = _runtime.Clock.ScaledTime;
        double real = _runtime.Clock.UnscaledTime;
        int count = _active.Count;
        for (int i = 0; i < count; i++)
        {
            Coroutine co = _active[i];
            if (co.IsDone) continue;
            bool ready = pass switch
            {
                RoutineWait.EndOfFrame => co.Wait == RoutineWait.EndOfFrame && co.ReadyFrame <= frame,
                RoutineWait.FixedUpdate => co.Wait == RoutineWait.FixedUpdate && co.ReadyFrame <= frame,
                _ => co.ReadyFrame <= frame && co.Wait switch
                {
                    RoutineWait.NextFrame => true,
                    RoutineWait.ScaledSeconds => scaled >= co.Deadline,
                    RoutineWait.RealSeconds => real >= co.Deadline,
                    RoutineWait.Instruction => !KeepWaiting(co),
                    _ => false,
                },
            };
            if (ready) Step(co);
        }
        if (_dirty)
        {
            _dirty = false;
            _active.RemoveAll(static c => c.IsDone);
        }
    }

    private bool KeepWaiting(Coroutine co)
    {
        try { return co.Instruction!.KeepWaiting; }
        catch (Exception e)
        {
            _runtime.ReportException(e);
            return false;
        }
    }

    /// <summary>Runs a routine until it parks on something not yet done, or ends.</summary>
    private void Step(Coroutine co)
    {
        while (true)
        {
            bool more;
            Coroutine? outer = _running;
            _running = co;
            try { more = co.Routine.MoveNext(); }
            catch (Exception e)
            {
                _runtime.ReportException(e);
                more = false;
            }
            finally
            {
                _running = outer;
            }
            if (co.IsDone) return;
            if (!more)
            {
                End(co, completed: true);
                return;
            }
            // A routine yielded that is already over lets this one go on at once (looping, not recursing).
            if (Park(co, co.Routine.Current)) return;
        }
    }

    /// <summary>Records what the routine waits for; false when that is already done and the routine goes on.</summary>
    private bool Park(Coroutine co, object? yielded)
    {
        FrameClock clock = _runtime.Clock;
        co.ReadyFrame = clock.FrameCount + 1;
        co.Instruction = null;
        switch (yielded)
        {
            case WaitForSeconds s:
                co.Wait = RoutineWait.ScaledSeconds;
                co.Deadline = clock.ScaledTime + s.Seconds;
                return true;
            case WaitForSecondsRealtime r:
                co.Wait = RoutineWait.RealSeconds;
                co.Deadline = clock.UnscaledTime + r.Seconds;
                return true;
            case WaitForEndOfFrame:
                co.Wait = RoutineWait.EndOfFrame;
                // Parked during the end-of-frame pass: that is the next frame's end.
                co.ReadyFrame = _inEndOfFrame ? clock.FrameCount + 1 : clock.FrameCount;
                return true;
            case WaitForFixedUpdate:
                co.Wait = RoutineWait.FixedUpdate;
                co.ReadyFrame = clock.InFixedStep ? clock.FrameCount + 1 : clock.FrameCount;
                return true;
            case Coroutine child:
                return WaitOn(co, child);
            case IEnumerator nested:
                Coroutine? started = Start(co.Owner, nested);
                if (started is null)
                {
                    co.Wait = RoutineWait.NextFrame;
                    return true;
                }
                return WaitOn(co, started);
            case IYieldInstruction instruction:
                co.Wait = RoutineWait.Instruction;
                co.Instruction = instruction;
                return true;
            default:
                co.Wait = RoutineWait.NextFrame;
                return true;
        }
    }

    private static bool WaitOn(Coroutine co, Coroutine child)
    {
        if (child.IsDone) return false;
        co.Wait = RoutineWait.Routine;
        co.Child = child;
        (child.Waiters ??= new List<Coroutine>()).Add(co);
        return true;
    }

    /// <summary>
    /// Ends a routine. Routines waiting on it go on in the same pass when it ran to its end; when it was stopped
    /// they go on next frame (if their own owner still runs), never in the middle of the stop.
    /// </summary>
    private void End(Coroutine co, bool completed = false)
    {
        co.IsDone = true;
        _dirty = true;
        if (co.Child is { IsDone: false } child && ReferenceEquals(child.Owner, co.Owner)) End(child);
        List<Coroutine>? waiters = co.Waiters;
        co.Waiters = null;
        if (waiters is null) return;
        foreach (Coroutine waiter in waiters)
        {
            if (waiter.IsDone || waiter.Wait != RoutineWait.Routine || !ReferenceEquals(waiter.Child, co)) continue;
            waiter.Child = null;
            if (completed)
            {
                Step(waiter);
            }
            else
            {
                waiter.Wait = RoutineWait.NextFrame;
                waiter.ReadyFrame = _runtime.Clock.FrameCount + 1;
            }
        }
    }
}
