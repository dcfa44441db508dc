using System.Numerics;
using Quillfen.Engine.Physics;

namespace QF_Common.QF_Level_32.Solving_1;

/// <summary>A side sensor just beyond one side of a block: walls and other blocks stop every block; the exit stops every block but the red one.</summary>
public sealed class Hit : SlideSensor<Player>
{
    public Player? parentPlayer;

    /// <summary>The tested box, in board units.</summary>
    public Vector2 boxSize = new(2f, 2f);

    protected override Player? Own => parentPlayer;

    protected override float Scale => (parentPlayer?.manager?.unit ?? 1f) * transform.lossyScale.X;

    protected override void Overlap(Vector2 at, List<Collider2D> found) => Physics2D.OverlapBox(at, boxSize * Scale, 0f, found);

    protected override bool AlsoStops(Collider2D area) => area.CompareTag("Finish") && parentPlayer is not { isRed: true };

    protected override void Start() => PerformOverlap();

    public void PerformOverlap() => Look();
}
