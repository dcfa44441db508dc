using System.Numerics;

namespace Quillfen.Engine.Rendering;

/// <summary>
/// A fading line behind a moving object: while <see cref="emitting"/>, each frame that the object has moved at least
/// <see cref="minVertexDistance"/> adds a point; points older than <see cref="time"/> seconds drop off.
/// </summary>
public sealed class TrailRenderer : Renderer, IColored
{
    private readonly List<(Vector3 Position, double Stamp)> _points = new();

    /// <summary>Seconds (scaled) a point lives.</summary>
    public float time { get; set; } = 0.5f;

    public float minVertexDistance { get; set; } = 0.1f;

    /// <summary>False stops adding points; the trail then fades away.</summary>
    public bool emitting { get; set; } = true;

    public float startWidth { get; set; } = 0.1f;

    public float endWidth { get; set; }

    public Color startColor { get; set; } = Color.white;

    public Color endColor { get; set; } = Color.white.WithAlpha(0f);

    public Color color
    {
        get => startColor;
        set => startColor = endColor = value;
    }

    public int positionCount => _points.Count;

    /// <summary>Point <paramref name="index"/>, oldest first, in world space.</summary>
    public Vector3 GetPosition(int index) => _points[index].Position;

    public void Clear() => _points.Clear();

    protected override void LateUpdate()
    {
        double now = Time.ScaledTime;
        int old = 0;
        while (old < _points.Count && now - _points[old].Stamp > time) old++;
        if (old > 0) _points.RemoveRange(0, old);
        if (!emitting) return;
        Vector3 p = transform.position;
        if (_points.Count == 0 || Vector3.Distance(_points[^1].Position, p) >= minVertexDistance) _points.Add((p, now));
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _points.Clear();
    }

    protected internal override void CopyFrom(Component source, CloneMap map)
    {
        base.CopyFrom(source, map);
        var s = (TrailRenderer)source;
        time = s.time;
        minVertexDistance = s.minVertexDistance;
        emitting = s.emitting;
        startWidth = s.startWidth;
        endWidth = s.endWidth;
        startColor = s.startColor;
        endColor = s.endColor;
    }
}
