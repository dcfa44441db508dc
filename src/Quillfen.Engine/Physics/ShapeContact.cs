using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using ATransform = nkast.Aether.Physics2D.Common.Transform;
using CollisionTests = nkast.Aether.Physics2D.Collision.Collision;

namespace Quillfen.Engine.Physics;

/// <summary>
/// The narrow phase for pairs the simulation does not track itself (no dynamic body among them) and for shape
/// queries. It uses the library's manifold functions, which allocate nothing.
/// </summary>
internal static class ShapeContact
{
    /// <summary>
    /// Computes the contact manifold of two shapes and tells whether they touch. When <paramref name="swapped"/> is
    /// set, the manifold's first shape is <paramref name="b"/>. Two edges never touch (they have no inside).
    /// </summary>
    public static bool Collide(Shape a, ref ATransform xa, Shape b, ref ATransform xb, ref Manifold m, out bool swapped)
    {
        swapped = false;
        m.PointCount = 0;
        switch (a.ShapeType, b.ShapeType)
        {
            case (ShapeType.Circle, ShapeType.Circle):
                CollisionTests.CollideCircles(ref m, (CircleShape)a, ref xa, (CircleShape)b, ref xb);
                break;
            case (ShapeType.Polygon, ShapeType.Polygon):
                CollisionTests.CollidePolygons(ref m, (PolygonShape)a, ref xa, (PolygonShape)b, ref xb);
                break;
            case (ShapeType.Polygon, ShapeType.Circle):
                CollisionTests.CollidePolygonAndCircle(ref m, (PolygonShape)a, ref xa, (CircleShape)b, ref xb);
                break;
            case (ShapeType.Circle, ShapeType.Polygon):
                swapped = true;
                CollisionTests.CollidePolygonAndCircle(ref m, (PolygonShape)b, ref xb, (CircleShape)a, ref xa);
                break;
            case (ShapeType.Edge, ShapeType.Circle):
                CollisionTests.CollideEdgeAndCircle(ref m, (EdgeShape)a, ref xa, (CircleShape)b, ref xb);
                break;
            case (ShapeType.Circle, ShapeType.Edge):
                swapped = true;
                CollisionTests.CollideEdgeAndCircle(ref m, (EdgeShape)b, ref xb, (CircleShape)a, ref xa);
                break;
            case (ShapeType.Edge, ShapeType.Polygon):
                CollisionTests.CollideEdgeAndPolygon(ref m, (EdgeShape)a, ref xa, (PolygonShape)b, ref xb);
                break;
            case (ShapeType.Polygon, ShapeType.Edge):
                swapped = true;
                CollisionTests.CollideEdgeAndPolygon(ref m, (EdgeShape)b, ref xb, (PolygonShape)a, ref xa);
                break;
            default:
                return false;
        }
        return m.PointCount > 0;
    }
}
