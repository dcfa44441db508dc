using System.Numerics;
using Quillfen.Engine.Physics;

namespace QF_Common.QF2_Level_33.Puzzle_01;

/// <summary>A place of the box board and its links to the places above, below, left and right (none where a wall cuts them).</summary>
public sealed class Point : LinkedPoint<Point>
{
    public float r;

    private readonly List<Collider2D> _found = new();

    /// <summary>Whether a box stands here: the area found exactly at this place belongs to a box.</summary>
    public bool winCheck()
    {
        Physics2D.OverlapPoint(new Vector2(transform.position.X, transform.position.Y), _found);
        foreach (Collider2D area in _found)
            if (area.GetComponent<Box>() is not null) return true;
        return false;
    }
}
