using System.Numerics;
using Quillfen.Engine.Physics;

namespace QF_Common.QF_Level_35.Puzzle_2;

/// <summary>A point of the shifter board; it knows the piece on it only as of its last look.</summary>
public sealed class Point : Behaviour
{
    public float radius = 0.3f;
    public Player? currentPlayer;

    private readonly List<Collider2D> _hits = new();

    protected override void Start() => PerformOverlap();

    /// <summary>The first collider within <see cref="radius"/> that carries a piece becomes the point's piece.</summary>
    public void PerformOverlap()
    {
        currentPlayer = null;
        Physics2D.OverlapCircle(new Vector2(transform.position.X, transform.position.Y), radius, _hits);
        foreach (Collider2D hit in _hits)
        {
            if (hit.GetComponent<Player>() is not { } piece) continue;
            currentPlayer = piece;
            return;
        }
    }
}
