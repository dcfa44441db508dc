namespace QF_Common;

/// <summary>
/// A board of boxes on linked points: its boxes, the layer their areas lie on, their speed, and whether it takes
/// play. One box moves at a time from the player's side: a board is moving while any of its boxes is.
/// </summary>
public abstract class LinkedBoard<TBox, TPoint> : Behaviour
    where TBox : LinkedBox<TBox, TPoint>
    where TPoint : LinkedPoint<TPoint>
{
    public TBox[] allBoxes = [];

    /// <summary>The physics layers of the boxes' areas; neighbour detection sees only them.</summary>
    public int boxLayer = 1 << 9;

    /// <summary>Board pixels a second.</summary>
    public float movingSpeed = 600f;

    public bool canplay = true;

    public bool isMoving()
    {
        foreach (TBox box in allBoxes)
            if (box.isMoving) return true;
        return false;
    }

    public void canPlay(bool canplay) => this.canplay = canplay;

    /// <summary>Every box back on its start point, its move stopped.</summary>
    protected void ResetBoxes()
    {
        foreach (TBox box in allBoxes) box.resetBox();
    }
}
