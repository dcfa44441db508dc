using System.Numerics;
using Quillfen.Engine.Physics;

namespace QF_Common.QF_Level_52.Puzzle_1;

/// <summary>A side probe of a piece: it finds the stub a neighbouring piece holds against that side, shown or not (its radius in the board's own units).</summary>
public sealed class Point : Behaviour
{
    public float radius = 0.3f;

    private readonly List<Collider2D> _hits = new();

    public Connector? PerformOverlapConnector()
    {
        Physics2D.OverlapCircle(new Vector2(transform.position.X, transform.position.Y), radius * transform.lossyScale.X, _hits);
        foreach (Collider2D hit in _hits)
            if (hit.GetComponent<Connector>() is { } stub) return stub;
        return null;
    }
}
