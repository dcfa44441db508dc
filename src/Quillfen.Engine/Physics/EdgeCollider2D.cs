/*
 * Turns a list of local points into one physics edge per neighbouring pair. Assigning points
 * stores a copy and calls ShapeChanged; CreateShapes reads the stored array.
 */
using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using Vector2 = System.Numerics.Vector2;

namespace Quillfen.Engine.Physics;

/// <summary>An open chain of segments through <see cref="points"/>; it has no inside, so point tests never hit it.</summary>
public sealed class EdgeCollider2D : Collider2D
{
    private Vector2[] _points = [new(-0.5f, 0f), new(0.5f, 0f)];

    /// <summary>The chain's points in order; setting copies the array.</summary>
    public Vector2[] points
    {
        // Hands out a copy, so editing an element changes nothing until the array is assigned
        // back.
        get => (Vector2[])_points.Clone();
        set
        {
            _points = value is null ? [] : (Vector2[])value.Clone();
            ShapeChanged();
        }
    }

    public int pointCount => _points.Length;

    internal override void CreateShapes(in Matrix3x2 toBody, Vector3 lossyScale, List<Shape> shapes)
    {
        if (_points.Length < 2)
        {
            Debug.LogWarning($"[EdgeCollider2D] {name}: an edge needs at least 2 points, has {_points.Length}");
            return;
        }
        // Three points give two segments, 0-1 and 1-2; the last never joins the first.
        for (int i = 0; i + 1 < _points.Length; i++)
        {
            Vector2 a = Vector2.Transform(offset + _points[i], toBody);
            Vector2 b = Vector2.Transform(offset + _points[i + 1], toBody);
            // Length is tested after toBody, so duplicate points or a collapsing scale drop only
            // that segment.
            if (Vector2.DistanceSquared(a, b) > PolygonShapes.MinExtent * PolygonShapes.MinExtent)
                shapes.Add(new EdgeShape(a.ToAether(), b.ToAether()));
        }
    }

    protected internal override void CopyFrom(Component source, CloneMap map)
    {
        base.CopyFrom(source, map);
        // Cloned so the two colliders never share an array.
        _points = (Vector2[])((EdgeCollider2D)source)._points.Clone();
    }
}
