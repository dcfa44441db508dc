using System.Numerics;
using Quillfen.Engine.Physics;

namespace QF_Common.QF_Level_41.Solving_1;

/// <summary>A side sensor of a block: it reports a wall or another block beside it, as of the last re-test signal.</summary>
public sealed class Hit : Behaviour
{
    public float radius = 0.2f;
    public Draggable? currentDraggable;
    public bool ishitting;

    private readonly List<Collider2D> _hits = new();

    protected override void OnEnable() => Manager.Retest += Test;

    protected override void OnDisable() => Manager.Retest -= Test;

    public void Test()
    {
        ishitting = false;
        Physics2D.OverlapCircle(new Vector2(transform.position.X, transform.position.Y), radius, _hits);
        foreach (Collider2D hit in _hits)
        {
            if (hit.CompareTag("GameController") || (hit.GetComponent<Draggable>() is { } block && block != currentDraggable))
            {
                ishitting = true;
                return;
            }
        }
    }
}
