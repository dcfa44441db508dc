using System.Numerics;

namespace Quillfen.Engine.Tweening;

/// <summary>
/// Shakes and punches: the value swings through a list of offsets from where it started and comes back to it
/// exactly. The offsets are drawn when the tween is made (from the run's seeded random source for shakes).
/// </summary>
internal sealed class OffsetTween : Tween
{
    private readonly Func<Vector3> _getter;
    private readonly Action<Vector3> _setter;
    private readonly Vector3[] _offsets;
    private Vector3 _start;

    private OffsetTween(object target, Func<Vector3> getter, Action<Vector3> setter, Vector3[] offsets, float duration)
        : base(target, duration, Ease.Linear)
    {
        _getter = getter;
        _setter = setter;
        _offsets = offsets;
    }

    /// <summary>
    /// <paramref name="vibrato"/> swings per second, each in a direction turned about 180° from the last, give or
    /// take up to <paramref name="randomness"/> degrees; with <paramref name="fadeOut"/> they shrink to nothing.
    /// </summary>
    public static OffsetTween Shake(object target, Func<Vector3> getter, Action<Vector3> setter, float duration,
        Vector3 strength, int vibrato, float randomness, bool fadeOut)
    {
        int swings = SwingCount(duration, vibrato);
        randomness = Math.Clamp(randomness, 0f, 180f);
        var offsets = new Vector3[swings + 2];
        float angle = Random.Range(0f, 360f);
        for (int i = 1; i <= swings; i++)
        {
            float size = fadeOut ? 1f - (i - 1) / (float)swings : 1f;
            float radians = angle * Mathf.Deg2Rad;
            // x and y swing around the circle; z (a 2D turn or depth) flips side with every swing.
            var direction = new Vector3(MathF.Cos(radians), MathF.Sin(radians), (i & 1) == 1 ? 1f : -1f);
            offsets[i] = direction * strength * size;
            angle += 180f + Random.Range(-randomness, randomness);
        }
        return new OffsetTween(target, getter, setter, offsets, duration);
    }

    /// <summary>
    /// Out to <paramref name="punch"/> and back, swinging past the start <paramref name="vibrato"/> times a second;
    /// <paramref name="elasticity"/> (0 to 1) is how far the swings go back past the start.
    /// </summary>
    public static OffsetTween Punch(object target, Func<Vector3> getter, Action<Vector3> setter, float duration,
        Vector3 punch, int vibrato, float elasticity)
    {
        int swings = SwingCount(duration, vibrato);
        elasticity = Math.Clamp(elasticity, 0f, 1f);
        var offsets = new Vector3[swings + 2];
        for (int i = 1; i <= swings; i++)
        {
            float size = i == 1 ? 1f : elasticity * (1f - (i - 1) / (float)swings);
            offsets[i] = punch * ((i & 1) == 1 ? size : -size);
        }
        return new OffsetTween(target, getter, setter, offsets, duration);
    }

    private static int SwingCount(float duration, int vibrato) => Math.Max(2, (int)MathF.Round(Math.Max(0, vibrato) * duration));

    private protected override void CaptureStart() => _start = _getter();

    private protected override void Apply(float eased)
    {
        float f = Math.Clamp(eased, 0f, 1f) * (_offsets.Length - 1);
        int i = Math.Min((int)f, _offsets.Length - 2);
        _setter(_start + Vector3.Lerp(_offsets[i], _offsets[i + 1], f - i));
    }
}
