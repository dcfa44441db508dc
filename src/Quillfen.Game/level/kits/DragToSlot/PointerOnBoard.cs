using System.Numerics;
using Quillfen.Engine.Physics;
using Quillfen.Engine.Rendering;

namespace QF_Common;

/// <summary>
/// Where a finger is on a drag-to-slot board that lies in the world: the pointer's world point through the board's
/// camera (a board in a canvas has none and reads the screen point as it is), and the first drop area among the
/// colliders under that point, in hit order.
/// </summary>
public static class PointerOnBoard
{
    public static Vector2 World(Camera? cam, Vector2 screen)
    {
        if (cam is null) return screen;
        Vector3 w = cam.ScreenToWorldPoint(new Vector3(screen, 10f));
        return new Vector2(w.X, w.Y);
    }

    /// <summary>The first collider under <paramref name="at"/> that carries a <typeparamref name="TArea"/>; <paramref name="hits"/> is the caller's list, filled anew.</summary>
    public static TArea? AreaUnder<TArea>(Vector2 at, List<Collider2D> hits) where TArea : Component
    {
        Physics2D.OverlapPoint(at, hits);
        foreach (Collider2D hit in hits)
            if (hit.GetComponent<TArea>() is { } area) return area;
        return null;
    }
}
