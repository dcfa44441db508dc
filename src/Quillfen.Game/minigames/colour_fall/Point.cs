using System.Numerics;
using Quillfen.Engine.Physics;

namespace QF.ExtraPuzzle_2;

/// <summary>A slot of the colour-fall board: where a piece stops falling.</summary>
public sealed class Point : Behaviour
{
    public Manager? manager;

    public Vector2 Position => new(transform.position.X, transform.position.Y);

    /// <summary>The unit vector of hex face <paramref name="faceIndex"/>.</summary>
    public static Vector2 GetDirection(int faceIndex)
    {
        float a = (60f * faceIndex - 30f) * MathF.PI / 180f;
        return new Vector2(MathF.Cos(a), MathF.Sin(a));
    }

    /// <summary>The piece whose collider covers this slot's centre, or none.</summary>
    public Colors? getData() => Physics2D.OverlapPoint(Position, manager?.colorMask ?? 0)?.GetComponent<Colors>();
}
