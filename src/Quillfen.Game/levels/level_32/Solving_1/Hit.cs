using System.Numerics;
using Quillfen.Engine.Physics;

namespace QF_Common.QF_Level_32.Solving_1;

/// <summary>A side sensor just beyond one side of a block: it says whether that side is blocked.</summary>
public sealed class Hit : Behaviour
{
    public Player? parentPlayer;

    /// <summary>The tested box, in board units.</summary>
    public Vector2 boxSize = new(2f, 2f);

    public float radius = 0.2f;
    public bool ishitting;

    private readonly List<Collider2D> _found = new();

    protected override void Start() => PerformOverlap();

    /// <summary>Walls and other blocks stop every block; the exit stops every block but the red one.</summary>
    public void PerformOverlap()
    {
        ishitting = false;
        float scale = (parentPlayer?.manager?.unit ?? 1f) * transform.lossyScale.X;
        Physics2D.OverlapBox(new Vector2(transform.position.X, transform.position.Y), boxSize * scale, 0f, _found);
        foreach (Collider2D area in _found)
        {
            Player? block = area.GetComponent<Player>();
            if ((block is not null && block != parentPlayer) || area.CompareTag("GameController") || (area.CompareTag("Finish") && parentPlayer is not { isRed: true }))
            {
                ishitting = true;
                return;
            }
        }
    }
}
