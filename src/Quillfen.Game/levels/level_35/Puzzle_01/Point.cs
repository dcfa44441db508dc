using System.Numerics;
using Quillfen.Engine.Physics;

namespace QF_Common.QF2_level_35.Puzzle_01;

/// <summary>A fixed read point of the symbol disks.</summary>
public sealed class Point : Behaviour
{
    public Manager? manager;

    /// <summary>The id of the symbol under the point, or −1 when none (or the first collider there is no symbol).</summary>
    public int getData()
    {
        Collider2D? hit = Physics2D.OverlapPoint(new Vector2(transform.position.X, transform.position.Y), manager?.ObjectMask ?? 0);
        return hit?.GetComponent<Objects>() is { } symbol ? symbol.ObjectId : -1;
    }
}
