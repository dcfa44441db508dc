using System.Collections;
using System.Numerics;
using Quillfen.Engine.Input;
using Quillfen.Engine.Physics;

namespace QF_Common.QF2_Level_30.Level_1;

/// <summary>
/// A parcel of the board. A swipe sends it one linked place that way: a parcel in front is pushed on first, and every
/// parcel that moves passes the order to the parcels touching its other sides, so the ones behind follow and the ones
/// beside come along where their own way is free or pushable.
/// </summary>
public sealed class Box : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    public Manager? manager;
    public Box? Left;
    public Box? Right;
    public Box? Up;
    public Box? Down;
    public Point? CurrentPoint;
    public Point? StartPoint;
    public bool isMoving;
    public Vector2 startPos;
    public Vector2 dragStartPosition;
    public Point? TargetPoint;

    /// <summary>Clip 0: the parcel starts to move.</summary>
    public AudioManager? Sound;

    public enum Swipe { Right, Down, Left, Up }

    private readonly List<RaycastHit2D> _hits = new();

    // The swipe this parcel last took an order in, and what it answered (false while its answer is still being found).
    private int _orderNumber = -1;
    private bool _orderMoves;

    protected override void Start()
    {
        StartPoint = CurrentPoint;
        startPos = new Vector2(transform.position.X, transform.position.Y);
    }

    private bool Playable => manager is { canplay: true } board && !board.isMoving();

    public void OnPointerDown(PointerEventData eventData)
    {
        if (Playable) dragStartPosition = eventData.position;
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        if (!Playable) return;
        manager!.BeginOrder();
        _ = DirectionOf(eventData.position - dragStartPosition) switch
        {
            Swipe.Right => moveRight(this),
            Swipe.Down => moveDown(this),
            Swipe.Left => moveLeft(this),
            _ => moveUp(this),
        };
    }

    /// <summary>
    /// The swipe's way by its signed angle from the swipe to the screen's right (screen y up; downward positive):
    /// (-45, 45] right, (45, 135] down, above 135 or at most -135 left, else up. Compared on the sides, not on a
    /// computed angle, so the diagonals fall exactly; a swipe of no length is a swipe to the right.
    /// </summary>
    public static Swipe DirectionOf(Vector2 swipe)
    {
        if (swipe.LengthSquared() < 1e-30f) return Swipe.Right;
        float x = swipe.X, down = -swipe.Y;
        if (-x < down && down <= x) return Swipe.Right;
        if (x < down && -x <= down) return Swipe.Down;
        if (down < -x && x <= down) return Swipe.Left;
        return Swipe.Up;
    }

    public bool moveRight(Box Context) => Order(Context, Swipe.Right);
    public bool moveDown(Box Context) => Order(Context, Swipe.Down);
    public bool moveLeft(Box Context) => Order(Context, Swipe.Left);
    public bool moveUp(Box Context) => Order(Context, Swipe.Up);

    private bool Order(Box context, Swipe way)
    {
        int number = manager?.OrderNumber ?? 0;
        if (_orderNumber == number) return _orderMoves;
        (_orderNumber, _orderMoves) = (number, false);

        DetectNeighbours();
        Box? ahead = Neighbour(way);
        Point? next = Link(way);
        bool moves = (ahead is not null && ahead == context)
                     || (ahead is not null && OrderTo(ahead, way))
                     || (next is not null && ahead is null);
        if (!moves || next is null) return false;
        _orderMoves = true;
        StartCoroutine(move(next));
        // The others keep this parcel's detection from before it moved.
        (Box? a, Box? b, Box? c) = way switch
        {
            Swipe.Right => (Left, Up, Down),
            Swipe.Down => (Right, Up, Left),
            Swipe.Left => (Right, Up, Down),
            _ => (Right, Left, Down),
        };
        Pass(a, context, way);
        Pass(b, context, way);
        Pass(c, context, way);
        return true;
    }

    private void Pass(Box? other, Box context, Swipe way)
    {
        if (other is not null && other != context) OrderTo(other, way);
    }

    private bool OrderTo(Box other, Swipe way) => way switch
    {
        Swipe.Right => other.moveRight(this),
        Swipe.Down => other.moveDown(this),
        Swipe.Left => other.moveLeft(this),
        _ => other.moveUp(this),
    };

    private Box? Neighbour(Swipe way) => way switch { Swipe.Right => Right, Swipe.Down => Down, Swipe.Left => Left, _ => Up };

    private Point? Link(Swipe way) => way switch
    {
        Swipe.Right => CurrentPoint?.Right,
        Swipe.Down => CurrentPoint?.Down,
        Swipe.Left => CurrentPoint?.Left,
        _ => CurrentPoint?.Up,
    };

    public void DetectNeighbours()
    {
        nullNeighbours();
        if (manager is null) return;
        float reach = manager.Nrange * transform.lossyScale.X;
        Up = Touching(Vector2.UnitY, reach);
        Down = Touching(-Vector2.UnitY, reach);
        Left = Touching(-Vector2.UnitX, reach);
        Right = Touching(Vector2.UnitX, reach);
    }

    /// <summary>The first hit is the parcel's own area; the parcel of the second, when there is one, touches it on that side.</summary>
    private Box? Touching(Vector2 direction, float reach)
    {
        Physics2D.Raycast(new Vector2(transform.position.X, transform.position.Y), direction, _hits, reach, manager!.boxLayer);
        return _hits.Count > 1 ? _hits[1].collider?.GetComponent<Box>() : null;
    }

    public void nullNeighbours() => Up = Down = Left = Right = null;

    public IEnumerator move(Point TargetPoint)
    {
        isMoving = true;
        Sound?.StartPlayingAudio(0);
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
            transform.position = new Vector3(Mathf.MoveTowards(at, target, step), 0f);
            yield return null;
        }
    }

    public bool winCheck() => CurrentPoint is not null && CurrentPoint == TargetPoint;

    public void resetBox()
    {
        StopAllCoroutines();
        transform.position = new Vector3(startPos, 0f);
        CurrentPoint = StartPoint;
        isMoving = false;
    }

    /// <summary>On its own solution place, its current place unchanged.</summary>
    public void skipBox()
    {
        StopAllCoroutines();
        isMoving = false;
        if (TargetPoint is { } solution) transform.position = new Vector3(solution.transform.position.X, solution.transform.position.Y, 0f);
    }
}
