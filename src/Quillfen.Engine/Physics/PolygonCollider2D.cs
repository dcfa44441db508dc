/*
 * Keeps a polygon's corners and, on request, maps them into body space and hands the outline to
 * PolygonShapes.AddAny, which adds one convex shape or several pieces.
 */
using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using Vector2 = System.Numerics.Vector2;
using Vector3 = System.Numerics.Vector3;

namespace Quillfen.Engine.Physics;

/// <summary>A closed polygon through <see cref="points"/> (local space, plus the offset); it may be concave.</summary>
public sealed class PolygonCollider2D : Collider2D
{
    private Vector2[] _points = [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f)];

    /// <summary>The corners in order; setting copies the array.</summary>
    public Vector2[] points
    {
        // Returns a copy, so editing its elements has no effect until the array is assigned back.
        get => (Vector2[])_points.Clone();
        set
        {
            // Null becomes an empty outline, for which CreateShapes only warns.
            _points = value is null ? [] : (Vector2[])value.Clone();
            ShapeChanged();
        }
    }

    internal override void CreateShapes(in Matrix3x2 toBody, Vector3 lossyScale, List<Shape> shapes)
    {
        if (_points.Length < 3)
        {
            Debug.LogWarning($"[PolygonCollider2D] {name}: a polygon needs at least 3 points, has {_points.Length}");
            return;
        }
        var outline = new Vertices(_points.Length);
        // The offset is added before the transform, so toBody applies to it too: corner (0.5, 0.5)
        // with offset (1, 0) enters as (1.5, 0.5).
        foreach (Vector2 p in _points) outline.Add(Vector2.Transform(offset + p, toBody).ToAether());
        PolygonShapes.AddAny(outline, this, shapes);
    }

    protected internal override void CopyFrom(Component source, CloneMap map)
    {
        base.CopyFrom(source, map);
        // Cloned so that the two colliders never share one array.
        _points = (Vector2[])((PolygonCollider2D)source)._points.Clone();
    }
}
