namespace Quillfen.Engine.Tweening;

/// <summary>How a tween with several loops starts each new one.</summary>
public enum LoopType
{
    /// <summary>Jump back to the start.</summary>
    Restart,

    /// <summary>Play back to the start, then forward again.</summary>
    Yoyo,
}

/// <summary>
/// Something that changes over time after Update (tweens of values, shakes, punches, paths, and sequences of them).
/// A tween waits its delay, then takes its start values (so it starts from wherever its target is then), plays
/// its loops and completes. It dies with its target: once that object is destroyed the tween is killed without
/// completing. Configure it right after creating it (see <see cref="TweenSettings"/>); a tween that has begun
/// ignores further settings.
/// </summary>
/// <remarks>
/// A tween made during a frame first moves in the next one; in the frame it was made it only starts (after a
/// zero delay, it takes its start values and calls on-start). Callbacks run in this order: on-start once, on-update
/// after every move, on-complete once at the end, then on-kill whenever the tween goes away (completed, killed, or
/// its target destroyed). Exceptions thrown by callbacks are logged and do not stop other tweens.
/// </remarks>
public abstract class Tween
{
    // A frame never replays more loop turns than this; a huge step on a tiny looping tween skips the rest.
    private const int MaxLoopTurnsPerFrame = 64;

    private float _duration;
    private float _position;
    private int _loopIndex;
    private bool _started;
    private bool _active = true;
    private bool _complete;

    internal Tween(object? target, float duration, Ease ease)
    {
        this.target = target;
        _duration = float.IsFinite(duration) && duration > 0f ? duration : 0f;
        this.ease = ease;
        bornFrame = Time.FrameCount;
    }

    /// <summary>What the tween animates (a transform, an image, …); kill-by-target matches it.</summary>
    public object? target { get; internal set; }

    /// <summary>Seconds of one loop (for a speed-based tween, known once it has started).</summary>
    public float duration => _duration;

    public float delay { get; internal set; }

    /// <summary>Number of loops; −1 loops forever.</summary>
    public int loops { get; internal set; } = 1;

    public LoopType loopType { get; internal set; }

    public Ease ease { get; internal set; }

    /// <summary>True when the tween runs on unscaled time (keeps going at time scale 0).</summary>
    public bool unscaledTime { get; internal set; }

    /// <summary>True when the duration given was a speed (units per second).</summary>
    public bool speedBased { get; internal set; }

    /// <summary>Seconds played, delay included.</summary>
    public float elapsed => _position;

    /// <summary>False once the tween completed or was killed.</summary>
    public bool isActive => _active;

    public bool isComplete => _complete;

    /// <summary>True once the delay is over and the start values were taken.</summary>
    public bool hasStarted => _started;

    /// <summary>The sequence this tween was added to, if any.</summary>
    public Sequence? sequence { get; internal set; }

    /// <summary>The frame in which the tween was made; it does not move in that frame.</summary>
    internal int bornFrame { get; }

    internal Action? onStart;
    internal Action? onUpdate;
    internal Action? onComplete;
    internal Action? onKill;

    /// <summary>Seconds from the start to the end of the last loop, delay included (infinite when looping forever).</summary>
    public float fullDuration => loops < 0 ? float.PositiveInfinity : delay + _duration * loops;

    /// <summary>Ends the tween where it is, or (with <paramref name="complete"/>) first jumps it to its end.</summary>
    public void Kill(bool complete = false)
    {
        if (!_active) return;
        if (sequence is not null)
        {
            Debug.LogWarning("[Tween] a tween inside a sequence is killed with its sequence");
            return;
        }
        if (complete) Complete();
        else End();
    }

    /// <summary>
    /// Jumps to the end (the end of the current loop for an endless tween), calls on-complete and kills the tween.
    /// A sequence passes its remaining callbacks on the way.
    /// </summary>
    public void Complete()
    {
        if (!_active) return;
        if (sequence is not null)
        {
            Debug.LogWarning("[Tween] a tween inside a sequence completes with its sequence");
            return;
        }
        if (!_started) Begin();
        if (!_active) return;
        int last = loops < 0 ? _loopIndex : loops - 1;
        _loopIndex = last;
        _position = delay + _duration * (last + 1);
        Render(last, _duration);
        if (!_active) return;
        Finish();
    }

    /// <summary>Moves the playhead by <paramref name="seconds"/> (a top-level tween, once per frame).</summary>
    internal void Advance(float seconds) => Goto(_position + seconds);

    /// <summary>Puts the playhead at <paramref name="position"/> seconds (delay included) and shows that moment.</summary>
    internal void Goto(float position)
    {
        if (!_active) return;
        _position = position;
        if (!_started)
        {
            if (position < delay) return;
            Begin();
            if (!_active) return;
        }
        float t = MathF.Max(0f, position - delay);
        bool atEnd = loops >= 0 && t >= _duration * loops;
        int k;
        float local;
        if (atEnd)
        {
            k = loops - 1;
            local = _duration;
        }
        else
        {
            k = _duration > 0f ? (int)(t / _duration) : 0;
            local = t - k * _duration;
        }
        if (k > _loopIndex)
        {
            if (k - _loopIndex > MaxLoopTurnsPerFrame) _loopIndex = k - MaxLoopTurnsPerFrame;
            while (_loopIndex < k)
            {
                OnLoopTurn(_loopIndex);
                _loopIndex++;
                if (!_active) return;
            }
        }
        else _loopIndex = k;
        Render(k, local);
        if (!_active) return;
        if (onUpdate is not null) Runtime.Current.Guard(onUpdate);
        if (!_active) return;
        if (!atEnd)
        {
            _complete = false;
            return;
        }
        if (_complete) return;
        if (sequence is null) Finish();
        else
        {
            _complete = true;
            if (onComplete is not null) Runtime.Current.Guard(onComplete);
        }
    }

    /// <summary>Shows loop <paramref name="loop"/> at <paramref name="local"/> seconds into it.</summary>
    private protected void Render(int loop, float local)
    {
        float n = _duration > 0f ? local / _duration : 1f;
        if (loopType == LoopType.Yoyo && (loop & 1) == 1) n = 1f - n;
        Apply(Easing.Evaluate(ease, n));
    }

    private void Begin()
    {
        _started = true;
        CaptureStart();
        if (speedBased)
        {
            float speed = _duration;
            _duration = speed > 0f ? Distance() / speed : 0f;
            if (speed <= 0f) Debug.LogWarning("[Tween] a speed-based tween needs a positive speed");
        }
        if (onStart is not null) Runtime.Current.Guard(onStart);
    }

    private void Finish()
    {
        _complete = true;
        if (onComplete is not null) Runtime.Current.Guard(onComplete);
        End();
    }

    /// <summary>Takes the tween out for good and calls on-kill.</summary>
    internal virtual void End()
    {
        if (!_active) return;
        _active = false;
        if (onKill is not null) Runtime.Current.Guard(onKill);
    }

    /// <summary>False once the target (or, for a sequence, any target inside it) was destroyed.</summary>
    internal virtual bool TargetAlive() => target is not EngineObject obj || !obj.IsDestroyed;

    /// <summary>Takes the start values from the target (once, when the delay is over).</summary>
    private protected abstract void CaptureStart();

    /// <summary>Shows progress <paramref name="eased"/> (0 at the start, 1 at the end; eases may overshoot).</summary>
    private protected abstract void Apply(float eased);

    /// <summary>How far the tween travels (for speed-based durations); taken after the start values.</summary>
    private protected virtual float Distance() => 0f;

    /// <summary>Called when a loop has just been played to its end and the next begins.</summary>
    private protected virtual void OnLoopTurn(int finishedLoop) { }

    internal void SetDuration(float seconds) => _duration = seconds;

    /// <summary>True while settings may change; otherwise logs that <paramref name="what"/> is ignored.</summary>
    internal bool CanConfigure(string what)
    {
        if (!_started && _active && sequence is null) return true;
        Debug.LogWarning($"[Tween] {what} on a tween that began or sits in a sequence is ignored");
        return false;
    }
}
