using System.Numerics;
using Quillfen.Engine.Input;

namespace QF_Common.QF2_Level_30.Level_1;

/// <summary>
/// A parcel of the board. A swipe sends it one linked place that way: a parcel in front is pushed on first, and every
/// parcel that moves passes the order to the parcels touching its other sides, so the ones behind follow and the ones
/// beside come along where their own way is free or pushable.
/// </summary>
public sealed class Box : LinkedBox<Box, Point>, IPointerDownHandler, IPointerUpHandler
{
    public Manager? manager;
    public Vector2 dragStartPosition;

    /// <summary>Clip 0: the parcel starts to move.</summary>
    public AudioManager? Sound;

    public enum Swipe { Right, Down, Left, Up }

    // The swipe this parcel last took an order in, and what it answered (false while its answer is still being found).
    private int _orderNumber = -1;
    private bool _orderMoves;

    protected override int BoxLayer => manager?.boxLayer ?? 0;
    protected override (float Across, float UpDown) Reach => manager is null ? default : (manager.Nrange, manager.Nrange);
    protected override float Speed => manager?.movingSpeed ?? 0f;
    protected override void MoveStarted() => Sound?.StartPlayingAudio(0);
    protected override void Arrived() => manager?.winCheck();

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
        Order(this, SideOf(DirectionOf(eventData.position - dragStartPosition)));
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

    private static LinkSide SideOf(Swipe way) => way switch
    {
        Swipe.Right => LinkSide.Right,
        Swipe.Down => LinkSide.Down,
        Swipe.Left => LinkSide.Left,
        _ => LinkSide.Up,
    };

    public bool moveRight(Box Context) => Order(Context, LinkSide.Right);
    public bool moveDown(Box Context) => Order(Context, LinkSide.Down);
    public bool moveLeft(Box Context) => Order(Context, LinkSide.Left);
    public bool moveUp(Box Context) => Order(Context, LinkSide.Up);

    private bool Order(Box context, LinkSide way)
    {
        int number = manager?.OrderNumber ?? 0;
        if (_orderNumber == number) return _orderMoves;
        (_orderNumber, _orderMoves) = (number, false);

        DetectNeighbours();
        Box? ahead = Neighbour(way);
        Point? next = CurrentPoint?.Toward(way);
        bool moves = (ahead is not null && ahead == context)
                     || (ahead is not null && ahead.Order(this, way))
                     || (next is not null && ahead is null);
        if (!moves || next is null) return false;
        _orderMoves = true;
        StartCoroutine(move(next));
        // The others keep this parcel's detection from before it moved.
        (Box? a, Box? b, Box? c) = way switch
        {
            LinkSide.Right => (Left, Up, Down),
            LinkSide.Down => (Right, Up, Left),
            LinkSide.Left => (Right, Up, Down),
            _ => (Right, Left, Down),
        };
        Pass(a, context, way);
        Pass(b, context, way);
        Pass(c, context, way);
        return true;
    }

    private void Pass(Box? other, Box context, LinkSide way)
    {
        if (other is not null && other != context) other.Order(this, way);
    }

    public bool winCheck() => CurrentPoint is not null && CurrentPoint == TargetPoint;
}
