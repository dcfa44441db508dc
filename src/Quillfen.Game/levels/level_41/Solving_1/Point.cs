/*
 * Finds which block overlaps a small circle around this object, testing once at start and again on
 * each Manager.Retest raised while the component is enabled.
 */
using System.Numerics;
using Quillfen.Engine.Physics;

namespace QF_Common.QF_Level_41.Solving_1;

/// <summary>The win point: the block standing on it, as of its last test.</summary>
public sealed class Point : Behaviour
{
    public float radius = 0.2f;
    public Draggable? currentPlayer;

    private readonly List<Collider2D> _hits = new();

    protected override void OnEnable() => Manager.Retest += Test;

    protected override void OnDisable() => Manager.Retest -= Test;

    protected override void Start() => Test();

    public void Test()
    {
        // Cleared first, so a block that has moved off is forgotten; colliders without a Draggable
        // are skipped, and the first block found is kept.
        currentPlayer = null;
        Physics2D.OverlapCircle(new Vector2(transform.position.X, transform.position.Y), radius, _hits);
        foreach (Collider2D hit in _hits)
        {
            if (hit.GetComponent<Draggable>() is not { } block) continue;
            currentPlayer = block;
            return;
        }
    }
}
