using System.Numerics;
using Quillfen.Engine.Physics;

namespace QF_Common.ExtraHex;

/// <summary>One place on the hex merge board, its six neighbours linked in the scene, holding at most one card.</summary>
public sealed class Point : Behaviour
{
    public Point? upleft, upright, downleft, downright, right, left;
    public Card? card;
    public bool isEmpty = true;
    public Manager? manager;

    /// <summary>How far <see cref="getData"/> looks.</summary>
    public int r = 3;

    /// <summary>The neighbouring point in <paramref name="direction"/>: the second point a ray from here meets (the first is this one).</summary>
    public Point? getData(Vector2 direction)
    {
        RaycastHit2D[] hits = Physics2D.RaycastAll(new Vector2(transform.position.X, transform.position.Y), direction, r, manager?.pointMask ?? Physics2D.DefaultRaycastLayers);
        return hits.Length < 2 ? null : hits[1].collider?.GetComponent<Point>();
    }
}
