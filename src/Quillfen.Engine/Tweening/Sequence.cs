namespace Quillfen.Engine.Tweening;

/// <summary>
/// Tweens and callbacks placed on one timeline. Append puts a tween after everything so far, Join starts it with
/// the one added last, Insert puts it at a time, Prepend before everything (moving the rest later); intervals
/// add waiting time and callbacks run as the playhead passes them. A tween added here stops running on its own;
/// the sequence plays it, and takes its start values when the playhead first reaches it. A sequence dies when any
/// target inside it is destroyed. Build it before it starts; tweens looping forever play once here.
/// </summary>
public sealed class Sequence : Tween
{
    private sealed class Entry
    {
        public float Start;
        public int Order;
        public Tween? Tween;
        public Action? Callback;
        public float Length;
        public float LastLocal = -1f;
    }

    private readonly List<Entry> _entries = new();
    private float _end;
    private float _lastJoinStart;
    private float _lastPosition = -1f;
    private bool _sorted;

    internal Sequence() : base(null, 0f, Ease.Linear) { }

    /// <summary>Places <paramref name="tween"/> after everything added so far.</summary>
    public Sequence Append(Tween tween) => Place(tween, _end, "Append");

    /// <summary>Starts <paramref name="tween"/> together with the tween added last.</summary>
    public Sequence Join(Tween tween) => Place(tween, _lastJoinStart, "Join");

    /// <summary>Places <paramref name="tween"/> at <paramref name="time"/> seconds.</summary>
    public Sequence Insert(float time, Tween tween) => Place(tween, MathF.Max(0f, time), "Insert");

    /// <summary>Places <paramref name="tween"/> at the start and moves everything else later by its length.</summary>
    public Sequence Prepend(Tween tween)
    {
        if (!CanAdd(tween, "Prepend")) return this;
        Shift(tween.fullDuration);
        return Place(tween, 0f, "Prepend");
    }

    public Sequence AppendInterval(float seconds)
    {
        if (CanConfigure("AppendInterval")) _end += MathF.Max(0f, seconds);
        return this;
    }

    public Sequence PrependInterval(float seconds)
    {
        if (CanConfigure("PrependInterval")) Shift(MathF.Max(0f, seconds));
        return this;
    }

    /// <summary>Calls <paramref name="callback"/> when the playhead reaches the current end.</summary>
    public Sequence AppendCallback(Action callback) => InsertCallback(_end, callback);

    public Sequence InsertCallback(float time, Action callback)
    {
        if (!CanConfigure("InsertCallback")) return this;
        ArgumentNullException.ThrowIfNull(callback);
        AddEntry(new Entry { Start = MathF.Max(0f, time), Callback = callback });
        return this;
    }

    private bool CanAdd(Tween? tween, string what)
    {
        if (!CanConfigure(what)) return false;
        if (tween is null || !tween.isActive || tween.hasStarted || tween.sequence is not null || ReferenceEquals(tween, this))
        {
            Debug.LogWarning($"[Sequence] {what}: only a new tween that is in no other sequence can be added");
            return false;
        }
        return true;
    }

    private Sequence Place(Tween tween, float start, string what)
    {
        if (!CanAdd(tween, what)) return this;
        if (tween.loops < 0)
        {
            Debug.LogWarning("[Sequence] a tween looping forever plays once inside a sequence");
            tween.loops = 1;
        }
        if (tween.speedBased)
        {
            Debug.LogWarning("[Sequence] a speed-based tween inside a sequence takes its speed as a duration");
            tween.speedBased = false;
        }
        tween.sequence = this;
        _lastJoinStart = start;
        AddEntry(new Entry { Start = start, Tween = tween, Length = tween.fullDuration });
        return this;
    }

    private void AddEntry(Entry entry)
    {
        entry.Order = _entries.Count;
        _entries.Add(entry);
        _end = MathF.Max(_end, entry.Start + entry.Length);
        SetDuration(_end);
    }

    private void Shift(float by)
    {
        foreach (Entry e in _entries) e.Start += by;
        _lastJoinStart += by;
        _end += by;
        SetDuration(_end);
    }

    private protected override void CaptureStart()
    {
        if (_sorted) return;
        _sorted = true;
        // Equal start times keep the order they were added in.
        _entries.Sort(static (a, b) => a.Start != b.Start ? a.Start.CompareTo(b.Start) : a.Order.CompareTo(b.Order));
    }

    private protected override void Apply(float eased) => Seek(eased * duration);

    private protected override void OnLoopTurn(int finishedLoop)
    {
        Render(finishedLoop, duration);
        if (loopType == LoopType.Restart && isActive) Rewind();
    }

    /// <summary>Puts every tween played so far back to its start, last first, for the next turn.</summary>
    private void Rewind()
    {
        for (int i = _entries.Count - 1; i >= 0 && isActive; i--)
        {
            Entry e = _entries[i];
            if (e.Tween is null || e.LastLocal < 0f) continue;
            e.LastLocal = 0f;
            e.Tween.Goto(0f);
        }
        _lastPosition = -1f;
    }

    // The playhead stops at every start, end and callback time it passes, so a long frame runs starts,
    // completions and callbacks in timeline order. At each stop, entries are visited in time order going forward
    // (a later tween starts from where an earlier one left its target) and in reverse order going back (yoyo).
    private void Seek(float position)
    {
        while (isActive)
        {
            float stop = NextStop(_lastPosition, position);
            VisitAll(float.IsNaN(stop) ? position : stop);
            if (float.IsNaN(stop)) return;
        }
    }

    private float NextStop(float from, float to)
    {
        bool forward = to >= from;
        float best = float.NaN;
        foreach (Entry e in _entries)
        {
            Consider(e.Start);
            if (e.Tween is not null) Consider(e.Start + e.Length);
        }
        return best;

        void Consider(float t)
        {
            bool between = forward ? from < t && t < to : to < t && t < from;
            if (between && (float.IsNaN(best) || (forward ? t < best : t > best))) best = t;
        }
    }

    private void VisitAll(float position)
    {
        float previous = _lastPosition;
        _lastPosition = position;
        if (position >= previous)
        {
            for (int i = 0; i < _entries.Count && isActive; i++) Visit(_entries[i], previous, position);
        }
        else
        {
            for (int i = _entries.Count - 1; i >= 0 && isActive; i--) Visit(_entries[i], previous, position);
        }
    }

    private static void Visit(Entry e, float previous, float position)
    {
        if (e.Callback is not null)
        {
            bool passed = position >= previous
                ? previous < e.Start && e.Start <= position
                : position <= e.Start && e.Start < previous;
            if (passed) Runtime.Current.Guard(e.Callback);
            return;
        }
        float local = position - e.Start;
        if (e.LastLocal < 0f && local < 0f) return;
        local = Math.Clamp(local, 0f, e.Length);
        if (local == e.LastLocal) return;
        e.LastLocal = local;
        e.Tween!.Goto(local);
    }

    internal override bool TargetAlive()
    {
        if (!base.TargetAlive()) return false;
        foreach (Entry e in _entries)
            if (e.Tween is not null && !e.Tween.TargetAlive()) return false;
        return true;
    }

    internal override void End()
    {
        if (!isActive) return;
        base.End();
        foreach (Entry e in _entries) e.Tween?.End();
    }
}
