using System.Reflection;

namespace Quillfen.Engine;

/// <summary>
/// Delayed calls by method name. Deadlines are in scaled time (a time scale of 0 holds them). Due calls run after
/// Update, earliest deadline first and, for equal deadlines, in the order they were scheduled. Pending calls
/// survive disabling and deactivation and are cancelled when their behaviour is destroyed.
/// </summary>
internal sealed class InvokeScheduler
{
    private readonly Runtime _runtime;
    private readonly List<Entry> _queue = new();
    private long _sequence;

    public InvokeScheduler(Runtime runtime) => _runtime = runtime;

    private sealed class Entry
    {
        public required Behaviour Owner;
        public required string Name;
        public required NamedOperation.Invoker Method;
        public double Deadline;
        public long Sequence;
        public float Rate;
    }

    public void Schedule(Behaviour owner, string methodName, float delay, float rate)
    {
        if (owner.IsDestroyed) return;
        NamedOperation.Invoker? method = NamedOperation.Find(owner.GetType(), methodName, OperationArgumentKind.None);
        if (method is null)
        {
            Debug.LogError($"[Invoke] {owner.GetType().Name} has no parameterless method \"{methodName}\"");
            return;
        }
        if (rate == 0f)
        {
            Debug.LogError($"[Invoke] {owner.GetType().Name}.{methodName}: a repeat rate must be positive");
            return;
        }
        Insert(new Entry
        {
            Owner = owner,
            Name = methodName,
            Method = method,
            Deadline = _runtime.Clock.ScaledTime + Math.Max(0f, delay),
            Rate = rate,
        });
    }

    private void Insert(Entry e)
    {
        e.Sequence = _sequence++;
        int i = _queue.Count;
        while (i > 0 && _queue[i - 1].Deadline > e.Deadline) i--;
        _queue.Insert(i, e);
    }

    // Every destroyed behaviour cancels its calls, so this walks the queue without making a closure.
    public void Cancel(Behaviour owner, string? methodName)
    {
        int kept = 0;
        for (int i = 0; i < _queue.Count; i++)
            if (!Matches(_queue[i], owner, methodName)) _queue[kept++] = _queue[i];
        _queue.RemoveRange(kept, _queue.Count - kept);
    }

    public bool IsPending(Behaviour owner, string? methodName)
    {
        foreach (Entry e in _queue)
            if (Matches(e, owner, methodName)) return true;
        return false;
    }

    private static bool Matches(Entry e, Behaviour owner, string? methodName)
        => ReferenceEquals(e.Owner, owner) && (methodName is null || e.Name == methodName);

    public void RunDue()
    {
        double now = _runtime.Clock.ScaledTime;
        // Calls scheduled while running get a later sequence number; a zero-delay one made now waits a frame.
        long limit = _sequence;
        while (_queue.Count > 0)
        {
            Entry e = _queue[0];
            if (e.Deadline > now) break;
            int index = 0;
            while (e.Sequence >= limit)
            {
                if (++index >= _queue.Count || _queue[index].Deadline > now) return;
                e = _queue[index];
            }
            _queue.RemoveAt(index);
            if (e.Rate > 0f)
            {
                e.Deadline += e.Rate;
                Insert(e);
            }
            try { e.Method.Invoke(e.Owner, OperationArgument.None); }
            catch (TargetInvocationException t) { _runtime.ReportException(t.InnerException ?? t); }
            catch (Exception x) { _runtime.ReportException(x); }
        }
    }
}
