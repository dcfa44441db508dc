using System.Numerics;
using Quillfen.Engine.Physics;

namespace QF_Common.QF_Extra_4;

/// <summary>
/// The field rules both bubble shooters play by: snapping the balls into their cells, the group of one colour
/// around a landed ball, the neighbour links found by short rays, and whether a ball still hangs from an anchor.
/// </summary>
public static class BallField
{
    /// <summary>Two balls of one colour closer than this, centre to centre, are one group.</summary>
    public const float MIN_BALL_DISTANCE = 0.7f;

    /// <summary>Length of each of the six rays that find a ball's neighbours.</summary>
    public const float LinkRay = 0.4f;

    private static readonly List<RaycastHit2D> Hits = new();

    private static readonly Vector2 UpRight = Direction(45f), UpLeft = Direction(135f), DownRight = Direction(315f),
        DownLeft = Direction(225f), Left = Direction(180f), Right = Direction(0f);

    private static Vector2 Direction(float degrees)
    {
        float r = degrees * MathF.PI / 180f;
        return new Vector2(MathF.Cos(r), MathF.Sin(r));
    }

    /// <summary>Every child of <paramref name="field"/>, shown or hidden, to the centre of its cell, upright.</summary>
    public static void SnapAll(Transform field, HexGrid? grid)
    {
        if (grid is null) return;
        for (int i = 0; i < field.childCount; i++)
        {
            Transform ball = field.GetChild(i);
            ball.position = grid.Snap(ball.position);
            ball.localEulerAngles = Vector3.Zero;
        }
    }

    /// <summary>The shown children of <paramref name="field"/> that carry a ball, in child order.</summary>
    public static void ShownBalls(Transform field, List<BallColor> into)
    {
        into.Clear();
        for (int i = 0; i < field.childCount; i++)
        {
            GameObject child = field.GetChild(i).gameObject;
            if (child.activeSelf && child.GetComponent<BallColor>() is { } ball) into.Add(ball);
        }
    }

    /// <summary>
    /// A landed ball joins <paramref name="field"/> and every ball is snapped; then the shown balls, those of the
    /// landed ball's colour, and the group of that colour it belongs to (the lists are refilled).
    /// </summary>
    public static void Land(BallColor ball, Transform field, HexGrid? grid, List<BallColor> total, List<BallColor> similar, List<BallColor> group)
    {
        ball.transform.SetParent(field, worldPositionStays: true);
        SnapAll(field, grid);
        ShownBalls(field, total);
        similar.Clear();
        foreach (BallColor b in total)
            if (b.Color == ball.Color) similar.Add(b);
        group.Clear();
        GroupSearch(ball, similar, group);
    }

    /// <summary>A ball into a holder or a slot: its last child, at its middle, upright.</summary>
    public static void Place(Transform ball, Transform parent)
    {
        ball.SetParent(parent, worldPositionStays: false);
        ball.SetAsLastSibling();
        ball.localPosition = Vector3.Zero;
        ball.localEulerAngles = Vector3.Zero;
    }

    /// <summary>A ball's collider on or off (off while it waits in a spare-ball slot).</summary>
    public static void SetCollider(GameObject ball, bool on)
    {
        if (ball.GetComponent<Collider2D>() is { } c) c.enabled = on;
    }

    /// <summary>Flood fill from <paramref name="ball"/> over <paramref name="similar"/> balls nearer than <see cref="MIN_BALL_DISTANCE"/>.</summary>
    public static void GroupSearch(BallColor ball, List<BallColor> similar, List<BallColor> group)
    {
        if (group.Contains(ball)) return;
        group.Add(ball);
        Vector3 at = ball.transform.position;
        foreach (BallColor other in similar)
        {
            if (Vector3.DistanceSquared(other.transform.position, at) < MIN_BALL_DISTANCE * MIN_BALL_DISTANCE) GroupSearch(other, similar, group);
        }
    }

    /// <summary>The six links of <paramref name="ball"/>: the second ball each ray meets (the first is the ball itself).</summary>
    public static void Link(BallColor ball, int ballLayer)
    {
        Vector3 p = ball.transform.position;
        var origin = new Vector2(p.X, p.Y);
        ball.upright = Second(origin, UpRight, ballLayer);
        ball.upleft = Second(origin, UpLeft, ballLayer);
        ball.downright = Second(origin, DownRight, ballLayer);
        ball.downleft = Second(origin, DownLeft, ballLayer);
        ball.left = Second(origin, Left, ballLayer);
        ball.right = Second(origin, Right, ballLayer);
    }

    private static BallColor? Second(Vector2 origin, Vector2 direction, int ballLayer)
        => Physics2D.Raycast(origin, direction, Hits, LinkRay, ballLayer) >= 2 ? Hits[1].collider?.GetComponent<BallColor>() : null;

    /// <summary>True when <paramref name="ball"/> is an anchor or joined to one through its links.</summary>
    public static bool Holds(BallColor ball, List<BallColor> anchors)
    {
        if (anchors.Contains(ball)) return true;
        foreach (BallColor anchor in anchors)
            if (ShortestPathFinder.Reaches(ball, anchor)) return true;
        return false;
    }

    /// <summary>The balls of <paramref name="balls"/> that hang from no anchor, after every link is rebuilt.</summary>
    public static void FindFloating(List<BallColor> balls, List<BallColor> anchors, int ballLayer, List<BallColor> floating)
    {
        floating.Clear();
        foreach (BallColor ball in balls) Link(ball, ballLayer);
        foreach (BallColor ball in balls)
            if (!Holds(ball, anchors)) floating.Add(ball);
    }
}
