namespace QF_Common;

/// <summary>The four ways a piece on linked points can go.</summary>
public enum LinkSide { Up, Down, Left, Right }

/// <summary>
/// A place of a board whose places are linked to their neighbours above, below, left and right (none at the board's
/// edge or where a wall cuts the link). Each board of pieces on linked points derives its own point from it.
/// </summary>
public abstract class LinkedPoint<TPoint> : Behaviour where TPoint : LinkedPoint<TPoint>
{
    public TPoint? Up;
    public TPoint? Down;
    public TPoint? Left;
    public TPoint? Right;

    /// <summary>The linked neighbour that way, or none.</summary>
    public TPoint? Toward(LinkSide side) => side switch
    {
        LinkSide.Up => Up,
        LinkSide.Down => Down,
        LinkSide.Left => Left,
        _ => Right,
    };
}
