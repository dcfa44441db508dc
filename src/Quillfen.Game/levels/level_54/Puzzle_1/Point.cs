using System.Numerics;
using Quillfen.Engine.Physics;

namespace QF_Common.Level_54_Puzzle_1;

/// <summary>A coloured marker carried by a circle; it is right when another marker of its colour lies under it.</summary>
public sealed class Point : Behaviour
{
    public int colorCode;
    public Manager? manager;

    private static readonly List<Collider2D> Under = new();

    /// <summary>Whether some other marker at this marker's place has its colour; a marker over no other never passes.</summary>
    public bool winCheck()
    {
        var at = new Vector2(transform.position.X, transform.position.Y);
        if (Physics2D.OverlapPoint(at, Under, manager?.PointMask ?? 0) < 2) return false;
        foreach (Collider2D hit in Under)
            if (hit.GetComponent<Point>() is { } other && other != this) return other.colorCode == colorCode;
        return false;
    }
}
