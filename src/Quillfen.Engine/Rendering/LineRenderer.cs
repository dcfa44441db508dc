using System.Numerics;

namespace Quillfen.Engine.Rendering;

/// <summary>A line through up to <see cref="MaxPositions"/> points, its width and colour running from start to end.</summary>
public sealed class LineRenderer : Renderer, IColored
{
    public const int MaxPositions = 64;

    private readonly Vector3[] _positions = new Vector3[MaxPositions];
    private int _count = 2;

    /// <summary>How many points the line has (0 to 64); new points start at the origin.</summary>
    public int positionCount
    {
        get => _count;
        set
        {
            if (value < 0 || value > MaxPositions)
            {
                Debug.LogError($"[LineRenderer] {name}: {value} points asked, a line holds 0 to {MaxPositions}");
                value = Math.Clamp(value, 0, MaxPositions);
            }
            for (int i = _count; i < value; i++) _positions[i] = Vector3.Zero;
            _count = value;
        }
    }

    /// <summary>Points are world positions (true) or local to the object (false).</summary>
    public bool useWorldSpace { get; set; } = true;

    /// <summary>Joins the last point back to the first.</summary>
    public bool loop { get; set; }

    public float startWidth { get; set; } = 0.1f;

    public float endWidth { get; set; } = 0.1f;

    public float widthMultiplier { get; set; } = 1f;

    public Color startColor { get; set; } = Color.white;

    public Color endColor { get; set; } = Color.white;

    /// <summary>Reads the start colour; setting colours the whole line.</summary>
    public Color color
    {
        get => startColor;
        set => startColor = endColor = value;
    }

    public void SetPosition(int index, Vector3 position)
    {
        if ((uint)index >= (uint)_count)
        {
            Debug.LogError($"[LineRenderer] {name}: point {index} is outside 0..{_count - 1}");
            return;
        }
        _positions[index] = position;
    }

    public Vector3 GetPosition(int index)
    {
        if ((uint)index < (uint)_count) return _positions[index];
        Debug.LogError($"[LineRenderer] {name}: point {index} is outside 0..{_count - 1}");
        return Vector3.Zero;
    }

    /// <summary>Sets the count and the points at once (at most 64 are kept).</summary>
    public void SetPositions(ReadOnlySpan<Vector3> positions)
    {
        positionCount = positions.Length;
        positions[.._count].CopyTo(_positions);
    }

    /// <summary>The current points (read-only view; valid until the line changes).</summary>
    public ReadOnlySpan<Vector3> positions => _positions.AsSpan(0, _count);

    protected internal override void CopyFrom(Component source, CloneMap map)
    {
        base.CopyFrom(source, map);
        var s = (LineRenderer)source;
        s._positions.CopyTo(_positions, 0);
        _count = s._count;
        useWorldSpace = s.useWorldSpace;
        loop = s.loop;
        startWidth = s.startWidth;
        endWidth = s.endWidth;
        widthMultiplier = s.widthMultiplier;
        startColor = s.startColor;
        endColor = s.endColor;
    }
}
