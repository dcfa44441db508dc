using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Common.Decomposition;

namespace Quillfen.Engine.Physics;

/// <summary>Turns outlines into the convex pieces the physics library accepts.</summary>
internal static class PolygonShapes
{
    /// <summary>Shapes smaller than this (world units) are left out: the solver cannot handle them.</summary>
    public const float MinExtent = 1e-4f;

    private const float MinArea = MinExtent * MinExtent;

    public static void AddConvex(Vertices outline, Collider2D owner, List<Shape> shapes)
    {
        if (!HasArea(outline, owner)) return;
        outline.ForceCounterClockWise();
        shapes.Add(new PolygonShape(outline, 1f));
    }

    /// <summary>A convex outline of few corners becomes one shape; any other is split into convex pieces.</summary>
    public static void AddAny(Vertices outline, Collider2D owner, List<Shape> shapes)
    {
        if (!HasArea(outline, owner)) return;
        outline.ForceCounterClockWise();
        if (outline.Count <= nkast.Aether.Physics2D.Settings.MaxPolygonVertices && outline.IsConvex())
        {
            shapes.Add(new PolygonShape(outline, 1f));
            return;
        }
        try
        {
            foreach (Vertices piece in Triangulate.ConvexPartition(outline, TriangulationAlgorithm.Earclip, true, 0.001f))
                if (piece.Count >= 3 && MathF.Abs(piece.GetSignedArea()) > MinArea) shapes.Add(new PolygonShape(piece, 1f));
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentException or IndexOutOfRangeException)
        {
            Debug.LogError($"[{owner.GetType().Name}] {owner.name}: the outline cannot be split into convex pieces ({e.Message})");
        }
    }

    private static bool HasArea(Vertices outline, Collider2D owner)
    {
        if (MathF.Abs(outline.GetSignedArea()) > MinArea) return true;
        Debug.LogWarning($"[{owner.GetType().Name}] {owner.name}: the shape has no area and is left out");
        return false;
    }
}
