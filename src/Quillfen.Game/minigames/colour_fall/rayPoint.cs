using System.Numerics;
using Quillfen.Engine.Physics;

namespace QF.ExtraPuzzle_2;

/// <summary>
/// The ray under one column of the colour-fall board: straight up the screen it meets the column's pieces and
/// slots, each from the bottom; the i-th piece falls to the i-th slot.
/// </summary>
public sealed class rayPoint : Behaviour
{
    private const float Reach = 15f;

    public Manager? manager;

    private readonly List<RaycastHit2D> _pieces = new();
    private readonly List<RaycastHit2D> _slots = new();

    /// <summary>Sends each piece of the column to its slot; the count of coloured pieces (not blocks) met.</summary>
    public int getData()
    {
        if (manager is null) return 0;
        var origin = new Vector2(transform.position.X, transform.position.Y);
        Physics2D.Raycast(origin, Vector2.UnitY, _pieces, Reach, manager.colorMask);
        Physics2D.Raycast(origin, Vector2.UnitY, _slots, Reach, manager.PointMask);
        int coloured = 0;
        for (int i = 0; i < _pieces.Count; i++)
        {
            if (_pieces[i].collider?.GetComponent<Colors>() is not { } piece) continue;
            if (!piece.isBlock) coloured++;
            if (i < _slots.Count && _slots[i].collider?.GetComponent<Point>() is { } slot) piece.targetPoint = slot;
            piece.startFall();
        }
        return coloured;
    }
}
