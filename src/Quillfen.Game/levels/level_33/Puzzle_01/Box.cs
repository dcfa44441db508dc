using System.Collections;
using System.Numerics;
using Quillfen.Engine.Physics;

namespace QF_Common.QF2_Level_33.Puzzle_01;

/// <summary>
/// A box of the board. An order moves it one linked place that way; a box in the way is pushed along first, and
/// nothing moves when the row of boxes ends at the board's edge or a cut link.
/// </summary>
public sealed class Box : Behaviour
{
    public Manager? manager;
    public Point? CurrentPoint;
    public Point? StartPoint;
    public Point? TargetPoint;
    public Vector2 startPos;
    public Box? Up;
    public Box? Down;
    public Box? Left;
    public Box? Right;
    public bool isMoving;

    private readonly List<RaycastHit2D> _hits = new();

    protected override void Start()
    {
        if (CurrentPoint is { } at) transform.position = new Vector3(at.transform.position.X, at.transform.position.Y, transform.position.Z);
        StartPoint = CurrentPoint;
        startPos = new Vector2(transform.localPosition.X, transform.localPosition.Y);
        DetectNeighbours();
    }

    public void left() => Order(Side.Left);
    public void right() => Order(Side.Right);
    public void up() => Order(Side.Up);
    public void down() => Order(Side.Down);

    private enum Side { Up, Down, Left, Right }

    private void Order(Side side)
    {
        if (manager is null || manager.isMoving()) return;
        manager.audioManager1?.StartPlayingAudio(0);
        Push(side);
    }

    public bool moveLeft(Box Context) => Push(Side.Left);
    public bool moveRight(Box Context) => Push(Side.Right);
    public bool moveUp(Box Context) => Push(Side.Up);
    public bool moveDown(Box Context) => Push(Side.Down);

    /// <summary>The push step: the linked place that way, the neighbour box pushed on first when there is one.</summary>
    private bool Push(Side side)
    {
        DetectNeighbours();
        Point? next = side switch { Side.Up => CurrentPoint?.Up, Side.Down => CurrentPoint?.Down, Side.Left => CurrentPoint?.Left, _ => CurrentPoint?.Right };
        if (next is null) return false;
        Box? ahead = side switch { Side.Up => Up, Side.Down => Down, Side.Left => Left, _ => Right };
        if (ahead is not null && !PushOn(ahead, side)) return false;
        StartCoroutine(move(next));
        return true;
    }

    private bool PushOn(Box ahead, Side side) => side switch
    {
        Side.Up => ahead.moveUp(this),
        Side.Down => ahead.moveDown(this),
        Side.Left => ahead.moveLeft(this),
        _ => ahead.moveRight(this),
    };

    public void DetectNeighbours()
    {
        nullNeighbours();
        if (manager is null) return;
        float scale = transform.lossyScale.X;
        Up = Neighbour(Vector2.UnitY, manager.Vrange * scale);
        Down = Neighbour(-Vector2.UnitY, manager.Vrange * scale);
        Left = Neighbour(-Vector2.UnitX, manager.Hrange * scale);
        Right = Neighbour(Vector2.UnitX, manager.Hrange * scale);
    }

    /// <summary>The first hit is the box's own area; the box of the second, when there is one, is the neighbour.</summary>
    private Box? Neighbour(Vector2 direction, float reach)
    {
        Physics2D.Raycast(new Vector2(transform.position.X, transform.position.Y), direction, _hits, reach, manager!.boxLayer);
        return _hits.Count > 1 ? _hits[1].collider?.GetComponent<Box>() : null;
    }

    public void nullNeighbours() => Up = Down = Left = Right = null;

    public IEnumerator move(Point TargetPoint)
    {
        isMoving = true;
        manager?.audioManager?.StartPlayingAudio(0);
        var target = new Vector2(TargetPoint.transform.position.X, TargetPoint.transform.position.Y);
        while (true)
        {
            var at = new Vector2(transform.position.X, transform.position.Y);
            if (Vector2.DistanceSquared(at, target) < 1e-10f)
            {
                CurrentPoint = TargetPoint;
                isMoving = false;
                manager?.winCheck();
                yield break;
            }
            float step = (manager?.movingSpeed ?? 0f) * transform.lossyScale.X * Time.DeltaTime;
            transform.position = new Vector3(Mathf.MoveTowards(at, target, step), transform.position.Z);
            yield return null;
        }
    }

    public void resetBox()
    {
        StopAllCoroutines();
        transform.localPosition = new Vector3(startPos, 0f);
        CurrentPoint = StartPoint;
        isMoving = false;
    }

    /// <summary>On its own solution place, its current place unchanged.</summary>
    public void skipBox()
    {
        StopAllCoroutines();
        if (TargetPoint is { } solution) transform.position = new Vector3(solution.transform.position.X, solution.transform.position.Y, transform.position.Z);
    }
}
