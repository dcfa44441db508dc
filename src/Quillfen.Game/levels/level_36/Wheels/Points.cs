using System.Numerics;
using Quillfen.Engine.Physics;

namespace QF_Common.QF2_Level_36.Puzzle_2;

/// <summary>A fixed check point of the wheel box: true while a wheel's marker lies under it.</summary>
public sealed class Points : Behaviour
{
    public Manager? manager;

    public bool winCheck() => Physics2D.OverlapPoint(new Vector2(transform.position.X, transform.position.Y), manager?.mask ?? 0) is not null;
}
