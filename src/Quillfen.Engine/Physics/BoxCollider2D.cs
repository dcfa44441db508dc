/*
 * Gives the collider base a polygon for a rectangle. Setting the size calls ShapeChanged, which
 * rebuilds the fixtures when a body exists, and that rebuild calls CreateShapes here with the
 * matrix into body space.
 */
using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using Vector2 = System.Numerics.Vector2;
using Vector3 = System.Numerics.Vector3;

namespace Quillfen.Engine.Physics;

/// <summary>A rectangle of <see cref="size"/> centred on <see cref="Collider2D.offset"/>, turned with its object.</summary>
public sealed class BoxCollider2D : Collider2D
{
    private Vector2 _size = Vector2.One;

    public Vector2 size
    {
        get => _size;
        set
        {
            if (_size == value) return;
            _size = value;
            ShapeChanged();
        }
    }

    internal override void CreateShapes(in Matrix3x2 toBody, Vector3 lossyScale, List<Shape> shapes)
    {
        Vector2 h = _size * 0.5f;
        Vector2 o = offset;
        var corners = new Vertices(4);
        // Corners run counter-clockwise from the lower left: size (2, 1) with no offset gives (-1,
        // -0.5), (1, -0.5), (1, 0.5), (-1, 0.5) before the matrix is applied.
        foreach (Vector2 c in (ReadOnlySpan<Vector2>)[new(-h.X, -h.Y), new(h.X, -h.Y), new(h.X, h.Y), new(-h.X, h.Y)])
            corners.Add(Vector2.Transform(o + c, toBody).ToAether());
        PolygonShapes.AddConvex(corners, this, shapes);
    }

    protected internal override void CopyFrom(Component source, CloneMap map)
    {
        base.CopyFrom(source, map);
        _size = ((BoxCollider2D)source)._size;
    }
}
