using System.Collections;
using System.Numerics;
using Quillfen.Engine.Physics;

namespace QF_Common;

/// <summary>
/// A box on linked points that pushes and is pushed: it finds the boxes touching it with a ray on each side, and a
/// move carries it toward the linked point at the board's speed until it stands on it. What an order does with its
/// neighbours, which boxes a ray may see and what follows an arrival are the board's own rules.
/// </summary>
public abstract class LinkedBox<TBox, TPoint> : Behaviour
    where TBox : LinkedBox<TBox, TPoint>
    where TPoint : LinkedPoint<TPoint>
{
    public TPoint? CurrentPoint;
    public TPoint? StartPoint;

    /// <summary>Where the box stands in the solution (the skip puts it there).</summary>
    public TPoint? TargetPoint;

    public Vector2 startPos;
    public TBox? Up;
    public TBox? Down;
    public TBox? Left;
    public TBox? Right;
    public bool isMoving;

    private readonly List<RaycastHit2D> _hits = new();

    /// <summary>The physics layers of the boxes' areas: the rays see only them.</summary>
    protected abstract int BoxLayer { get; }

    /// <summary>How far the rays reach across and up and down, in board units.</summary>
    protected abstract (float Across, float UpDown) Reach { get; }

    /// <summary>Board units a second.</summary>
    protected abstract float Speed { get; }

    /// <summary>Keeps the box's depth while it moves and skips (else it is set to 0).</summary>
    protected virtual bool KeepsDepth => false;

    /// <summary>The start position is the box's local one (else its world one).</summary>
    protected virtual bool ResetsLocally => false;

    /// <summary>A move begins (its sound).</summary>
    protected abstract void MoveStarted();

    /// <summary>The box stands on its new point (the board's win test).</summary>
    protected abstract void Arrived();

    /// <summary>The neighbour box found that way by the last detection.</summary>
    protected TBox? Neighbour(LinkSide side) => side switch
    {
        LinkSide.Up => Up,
        LinkSide.Down => Down,
        LinkSide.Left => Left,
        _ => Right,
    };

    public void DetectNeighbours()
    {
        nullNeighbours();
        (float across, float upDown) = Reach;
        float scale = transform.lossyScale.X;
        Up = Touching(Vector2.UnitY, upDown * scale);
        Down = Touching(-Vector2.UnitY, upDown * scale);
        Left = Touching(-Vector2.UnitX, across * scale);
        Right = Touching(Vector2.UnitX, across * scale);
    }

    /// <summary>The first hit is the box's own area; the box of the second, when there is one, touches it on that side.</summary>
    private TBox? Touching(Vector2 direction, float reach)
    {
        Physics2D.Raycast(new Vector2(transform.position.X, transform.position.Y), direction, _hits, reach, BoxLayer);
        return _hits.Count > 1 ? _hits[1].collider?.GetComponent<TBox>() : null;
    }

    public void nullNeighbours() => Up = Down = Left = Right = null;

    public IEnumerator move(TPoint TargetPoint)
    {
        isMoving = true;
        MoveStarted();
        var target = new Vector2(TargetPoint.transform.position.X, TargetPoint.transform.position.Y);
        while (true)
        {
            var at = new Vector2(transform.position.X, transform.position.Y);
            if (Vector2.DistanceSquared(at, target) < 1e-10f)
            {
                CurrentPoint = TargetPoint;
                isMoving = false;
                Arrived();
                yield break;
            }
            float step = Speed * transform.lossyScale.X * Time.DeltaTime;
            transform.position = new Vector3(Mathf.MoveTowards(at, target, step), Depth);
            yield return null;
        }
    }

    private float Depth => KeepsDepth ? transform.position.Z : 0f;

    /// <summary>Back on its start point at once, its move stopped.</summary>
    public void resetBox()
    {
        StopAllCoroutines();
        if (ResetsLocally) transform.localPosition = new Vector3(startPos, 0f);
        else transform.position = new Vector3(startPos, 0f);
        CurrentPoint = StartPoint;
        isMoving = false;
    }

    /// <summary>On its own solution point, its current point unchanged.</summary>
    public void skipBox()
    {
        StopAllCoroutines();
        isMoving = false;
        if (TargetPoint is { } solution) transform.position = new Vector3(solution.transform.position.X, solution.transform.position.Y, Depth);
    }
}
