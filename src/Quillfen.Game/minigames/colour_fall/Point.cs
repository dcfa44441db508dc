using System.Numerics;
using Quillfen.Engine.Physics;

namespace QF.ExtraPuzzle_2;

/// <summary>
/// A slot of the colour-fall board. Its neighbour finders are set-up operations of the level editor: the game
/// itself never reads them.
/// </summary>
public sealed class Point : Behaviour
{
    public Manager? manager;
    public float r = 1.5f;
    public Point? left, right, up, down, upright, upleft, downright, downleft;

    public Vector2 Position => new(transform.position.X, transform.position.Y);

    public void Up() => up = Second(90f);
    public void Down() => down = Second(270f);
    public void Left() => left = Second(180f);
    public void Right() => right = Second(0f);
    public void UpLeft() => upleft = Second(150f);
    public void UpRight() => upright = Second(30f);
    public void DownLeft() => downleft = Second(210f);
    public void DownRight() => downright = Second(330f);

    /// <summary>The unit vector of hex face <paramref name="faceIndex"/>.</summary>
    public static Vector2 GetDirection(int faceIndex)
    {
        float a = (60f * faceIndex - 30f) * MathF.PI / 180f;
        return new Vector2(MathF.Cos(a), MathF.Sin(a));
    }

    /// <summary>The piece whose collider covers this slot's centre, or none.</summary>
    public Colors? getData() => Physics2D.OverlapPoint(Position, manager?.colorMask ?? 0)?.GetComponent<Colors>();

    private Point? Second(float degrees)
    {
        float a = degrees * MathF.PI / 180f;
        RaycastHit2D[] hits = Physics2D.RaycastAll(Position, new Vector2(MathF.Cos(a), MathF.Sin(a)), r, manager?.PointMask ?? 0);
        return hits.Length >= 2 ? hits[1].collider?.GetComponent<Point>() : null;
    }
}
