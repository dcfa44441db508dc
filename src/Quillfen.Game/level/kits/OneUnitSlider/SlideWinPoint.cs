using System.Numerics;
using Quillfen.Engine.Physics;

namespace QF_Common;

/// <summary>A point a sliding block is brought onto: the first block found in its circle at its last look, or none.</summary>
public abstract class SlideWinPoint<TBlock> : Behaviour where TBlock : Component
{
    /// <summary>The test circle, in board units.</summary>
    public float radius = 0.2f;

    public TBlock? currentPlayer;

    private readonly List<Collider2D> _found = new();

    /// <summary>Board units in world units at the point.</summary>
    protected virtual float Scale => transform.lossyScale.X;

    /// <summary>Looks again.</summary>
    protected void Look()
    {
        currentPlayer = null;
        Physics2D.OverlapCircle(new Vector2(transform.position.X, transform.position.Y), radius * Scale, _found);
        foreach (Collider2D area in _found)
        {
            if (area.GetComponent<TBlock>() is not { } block) continue;
            currentPlayer = block;
            return;
        }
    }
}
