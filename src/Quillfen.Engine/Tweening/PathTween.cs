using System.Numerics;

namespace Quillfen.Engine.Tweening;

/// <summary>How a path runs between its points.</summary>
public enum PathKind
{
    /// <summary>Straight lines.</summary>
    Linear,

    /// <summary>A smooth curve through every point.</summary>
    Curve,
}

/// <summary>
/// Moves a transform's world position from where it is through a list of points at an even speed along the
/// way (progress is measured by distance travelled, so the ease shapes the whole trip).
/// </summary>
internal sealed class PathTween : Tween
{
    // Each curved segment is measured and followed through this many straight pieces.
    private const int CurvePieces = 16;

    private readonly Transform _transform;
    private readonly Vector3[] _points;
    private readonly PathKind _kind;
    private Vector3[] _samples = [];
    private float[] _lengths = [];

    public PathTween(Transform transform, Vector3[] points, float duration, PathKind kind)
        : base(transform, duration, Tweens.DefaultEase)
    {
        _transform = transform;
        _points = points;
        _kind = kind;
    }

    private protected override void CaptureStart()
    {
        var all = new Vector3[_points.Length + 1];
        all[0] = _transform.position;
        _points.CopyTo(all, 1);
        _samples = _kind == PathKind.Linear || all.Length < 3 ? all : SampleCurve(all);
        _lengths = new float[_samples.Length];
        for (int i = 1; i < _samples.Length; i++)
            _lengths[i] = _lengths[i - 1] + Vector3.Distance(_samples[i - 1], _samples[i]);
    }

    private static Vector3[] SampleCurve(Vector3[] p)
    {
        int segments = p.Length - 1;
        var samples = new Vector3[segments * CurvePieces + 1];
        for (int s = 0; s < segments; s++)
        {
            Vector3 p0 = p[Math.Max(0, s - 1)], p1 = p[s], p2 = p[s + 1], p3 = p[Math.Min(p.Length - 1, s + 2)];
            for (int k = 0; k < CurvePieces; k++)
                samples[s * CurvePieces + k] = CatmullRom(p0, p1, p2, p3, k / (float)CurvePieces);
        }
        samples[^1] = p[^1];
        return samples;
    }

    private static Vector3 CatmullRom(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        float t2 = t * t, t3 = t2 * t;
        return 0.5f * (2f * p1 + (p2 - p0) * t + (2f * p0 - 5f * p1 + 4f * p2 - p3) * t2 + (3f * p1 - p0 - 3f * p2 + p3) * t3);
    }

    private protected override void Apply(float eased)
    {
        float total = _lengths[^1];
        if (total <= 0f)
        {
            _transform.position = _samples[^1];
            return;
        }
        float d = Math.Clamp(eased, 0f, 1f) * total;
        int hi = Array.BinarySearch(_lengths, d);
        if (hi < 0) hi = ~hi;
        hi = Math.Clamp(hi, 1, _lengths.Length - 1);
        float span = _lengths[hi] - _lengths[hi - 1];
        float f = span > 0f ? (d - _lengths[hi - 1]) / span : 1f;
        _transform.position = Vector3.Lerp(_samples[hi - 1], _samples[hi], f);
    }

    private protected override float Distance() => _lengths[^1];
}
