/*
 * Start either sets a tint at once or queues a fade, and Advance moves the queued fades on by one
 * frame's time. Both share one list, which holds one fade per graphic at most because Start first
 * stops the old one.
 */
namespace Quillfen.Engine.UI;

/// <summary>The running tint fades of graphics (control state colours), advanced in the animation phase.</summary>
internal sealed class ColorFades : IRuntimeService
{
    private struct Fade
    {
        public Graphic Target;
        public Color From;
        public Color To;
        public float Duration;
        public float Elapsed;
        public bool Unscaled;
    }

    private readonly List<Fade> _fades = new();
    private Runtime _runtime = null!;

    public void Attach(Runtime runtime)
    {
        _runtime = runtime;
        runtime.AddHook(FramePhase.Animation, Advance);
    }

    public void Start(Graphic target, Color to, float duration, bool unscaled, bool useRgb, bool useAlpha)
    {
        Stop(target);
        Color from = target.tintColor;
        // A channel left out gets its current value as its goal: with useAlpha off, an alpha of
        // 0.4 fades from 0.4 to 0.4.
        to = new Color(useRgb ? to.r : from.r, useRgb ? to.g : from.g, useRgb ? to.b : from.b, useAlpha ? to.a : from.a);
        // A zero duration must not reach the list, because Advance divides by it.
        if (duration <= 0f || !target.isActiveAndEnabled)
        {
            target.tintColor = to;
            return;
        }
        _fades.Add(new Fade { Target = target, From = from, To = to, Duration = duration, Unscaled = unscaled });
    }

    public void Stop(Graphic target)
    {
        for (int i = _fades.Count - 1; i >= 0; i--)
            if (ReferenceEquals(_fades[i].Target, target)) _fades.RemoveAt(i);
    }

    private void Advance()
    {
        // Runs backwards so that RemoveAt doesn't make the loop skip a fade.
        for (int i = _fades.Count - 1; i >= 0; i--)
        {
            // This is a copy of a struct, so Elapsed is lost unless it is written back below.
            Fade f = _fades[i];
            f.Elapsed += f.Unscaled ? _runtime.Clock.UnscaledDeltaTime : _runtime.Clock.DeltaTime;
            float t = Math.Clamp(f.Elapsed / f.Duration, 0f, 1f);
            f.Target.tintColor = Color.Lerp(f.From, f.To, t);
            if (t >= 1f) _fades.RemoveAt(i);
            else _fades[i] = f;
        }
    }
}
