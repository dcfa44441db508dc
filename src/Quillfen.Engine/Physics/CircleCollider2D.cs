/*
 * Gives the collider base one circle shape, built in CreateShapes whenever the base rebuilds its
 * fixtures, as it does after a radius change on a collider with a body.
 */
using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;

namespace Quillfen.Engine.Physics;

/// <summary>A circle of <see cref="radius"/> around <see cref="Collider2D.offset"/>.</summary>
public sealed class CircleCollider2D : Collider2D
{
    private float _radius = 0.5f;

    public float radius
    {
        get => _radius;
        set
        {
            if (_radius == value) return;
            _radius = value;
            ShapeChanged();
        }
    }

    internal override void CreateShapes(in Matrix3x2 toBody, Vector3 lossyScale, List<Shape> shapes)
    {
        // Scale (2, -3) with radius 0.5 gives 1.5: the sign of a mirrored axis is dropped.
        float r = _radius * MathF.Max(MathF.Abs(lossyScale.X), MathF.Abs(lossyScale.Y));
        // The negated test also rejects a NaN radius; the collider then has no fixture.
        if (!(r > PolygonShapes.MinExtent))
        {
            Debug.LogWarning($"[CircleCollider2D] {name}: radius {r} is too small for a shape");
            return;
        }
        shapes.Add(new CircleShape(r, 1f) { Position = Vector2.Transform(offset, toBody).ToAether() });
    }

    protected internal override void CopyFrom(Component source, CloneMap map)
    {
        base.CopyFrom(source, map);
        _radius = ((CircleCollider2D)source)._radius;
    }
}
