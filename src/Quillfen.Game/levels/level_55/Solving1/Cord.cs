using System.Numerics;
using Quillfen.Engine.Physics;

namespace Level_55_Solving1;

/// <summary>A win place of the swipe swap: it wants the piece of its own id over it.</summary>
public sealed class Cord : Behaviour
{
    public int cordID;

    public bool winCheck()
    {
        Collider2D? hit = Physics2D.OverlapPoint(new Vector2(transform.position.X, transform.position.Y));
        return hit?.GetComponent<ToWinFind>() is { } piece && piece.winID == cordID;
    }
}
