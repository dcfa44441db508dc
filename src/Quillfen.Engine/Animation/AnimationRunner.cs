/*
 * Ticks the listed animators once a frame from a hook on the animation phase. Enabling an animator
 * lists it, while disabling one only marks the list dirty, so entries leave in a sweep after the
 * pass.
 */
namespace Quillfen.Engine.Animation;

/// <summary>The run's enabled animators, stepped each frame after Update and routines, before LateUpdate.</summary>
public sealed class AnimationRunner : IRuntimeService
{
    private readonly List<Animator> _animators = new();
    private Runtime _runtime = null!;
    private bool _dirty;

    public void Attach(Runtime runtime)
    {
        _runtime = runtime;
        runtime.AddHook(FramePhase.Animation, Step);
    }

    internal void Register(Animator animator)
    {
        // The flag outlasts a disable until the sweep, so an animator re-enabled before then keeps
        // its single entry and is not ticked twice.
        if (animator.Listed) return;
        animator.Listed = true;
        _animators.Add(animator);
    }

    /// <summary>
    /// Removing the entry here could shift the list under Step's index and skip an animator.
    /// </summary>
    internal void Unregistered() => _dirty = true;

    private void Step()
    {
        float scaled = _runtime.Clock.DeltaTime;
        float unscaled = _runtime.Clock.UnscaledDeltaTime;
        // Animators enabled by an event during the pass join it.
        for (int i = 0; i < _animators.Count; i++)
        {
            Animator a = _animators[i];
            if (!a.isActiveAndEnabled) continue;
            try { a.Tick(a.updateMode == AnimatorUpdateMode.UnscaledTime ? unscaled : scaled); }
            catch (Exception e) { _runtime.ReportException(e); }
        }
        if (_dirty) Compact();
    }

    private void Compact()
    {
        _dirty = false;
        int kept = 0;
        for (int i = 0; i < _animators.Count; i++)
        {
            Animator a = _animators[i];
            // With A, C enabled and B disabled in [A, B, C], C moves to index 1 and one tail entry
            // is cut; clearing B's flag lets it register again.
            if (a.isActiveAndEnabled) _animators[kept++] = a;
            else a.Listed = false;
        }
        _animators.RemoveRange(kept, _animators.Count - kept);
    }
}
