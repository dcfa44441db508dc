using System.Numerics;
using Quillfen.Engine.Physics;
using QF_Common.QF_Extra_4;

namespace QF_Common.QF_Extra_9;

/// <summary>
/// The endless field's horizontal test lines, each a line test to the right: the top line marks the anchors, the
/// second-row line takes the mark away again, the top visible row must hold enough balls, and a ball on the bottom
/// line ends the run.
/// </summary>
public sealed class RayPassing : Behaviour
{
    public const float RAY_DISTANCE = 20f;
    public const int MIN_BALL_IN_ROW = 10;

    public bool bottomLimitHitted;
    public Transform? topLimitTransform, secondRowLimtTransform, topVisibleRowTransform, bottomLimitTransform;
    public CannonController? cannonController;
    public BallShooterManager? ballShooterManager;

    private readonly List<RaycastHit2D> _hits = new();

    private int BallLayer => ballShooterManager?.ballLayer ?? Physics2D.AllLayers;

    private int Along(Transform? line)
    {
        _hits.Clear();
        if (line is null) return 0;
        Vector3 p = line.position;
        return Physics2D.Raycast(new Vector2(p.X, p.Y), Vector2.UnitX, _hits, RAY_DISTANCE, BallLayer);
    }

    private void MarkAlong(Transform? line, bool top)
    {
        Along(line);
        foreach (RaycastHit2D hit in _hits)
            if (hit.collider?.GetComponent<BallColor>() is { } ball) ball.isTopConnected = top;
    }

    public void TopLimitHited() => MarkAlong(topLimitTransform, top: true);

    public void RemoveIsTop() => MarkAlong(secondRowLimtTransform, top: false);

    public void DownLimitHited()
    {
        if (Along(bottomLimitTransform) > 0) bottomLimitHitted = true;
    }

    /// <summary>True when the top visible row has thinned out (fewer than <see cref="MIN_BALL_IN_ROW"/> balls).</summary>
    public bool TopVisibleRowDamaged() => Along(topVisibleRowTransform) < MIN_BALL_IN_ROW;
}
