namespace Quillfen.Engine.Tweening;

/// <summary>
/// The run's tweens. Each frame, after Update and routines, every running tween moves by the frame's scaled or
/// unscaled delta; tweens whose target was destroyed are killed first. Moving tweens allocates nothing.
/// </summary>
public sealed class TweenRunner : IRuntimeService
{
    private readonly List<Tween> _tweens = new();
    private Runtime _runtime = null!;

    public void Attach(Runtime runtime)
    {
        _runtime = runtime;
        runtime.AddHook(FramePhase.Animation, Step);
    }

    /// <summary>Top-level tweens that are still running (sequences count once).</summary>
    public int RunningCount
    {
        get
        {
            int n = 0;
            foreach (Tween t in _tweens)
                if (t.isActive && t.sequence is null) n++;
            return n;
        }
    }

    internal void Add(Tween tween) => _tweens.Add(tween);

    private void Step()
    {
        int frame = _runtime.Clock.FrameCount;
        float scaled = _runtime.Clock.DeltaTime;
        float unscaled = _runtime.Clock.UnscaledDeltaTime;
        // Tweens made by callbacks during the pass join it (standing still in their first frame).
        for (int i = 0; i < _tweens.Count; i++)
        {
            Tween t = _tweens[i];
            if (!t.isActive || t.sequence is not null) continue;
            if (!t.TargetAlive())
            {
                t.End();
                continue;
            }
            t.Advance(t.bornFrame == frame ? 0f : t.unscaledTime ? unscaled : scaled);
        }
        Compact();
    }

    private void Compact()
    {
        int kept = 0;
        for (int i = 0; i < _tweens.Count; i++)
        {
            Tween t = _tweens[i];
            if (t.isActive && t.sequence is null) _tweens[kept++] = t;
        }
        if (kept < _tweens.Count) _tweens.RemoveRange(kept, _tweens.Count - kept);
    }

    /// <summary>Kills the top-level tweens whose target is <paramref name="target"/>; returns how many.</summary>
    internal int Kill(object? target, bool complete, bool all)
    {
        int n = 0;
        // Completing may start other tweens (appended during the loop); those are left alone.
        int count = _tweens.Count;
        for (int i = 0; i < count; i++)
        {
            Tween t = _tweens[i];
            if (!t.isActive || t.sequence is not null || (!all && !ReferenceEquals(t.target, target))) continue;
            t.Kill(complete);
            n++;
        }
        return n;
    }
}
