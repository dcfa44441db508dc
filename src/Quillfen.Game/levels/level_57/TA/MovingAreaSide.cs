namespace QF_Common.QF2_Level_57.TA;

/// <summary>Directions of the path swap's tap probe; only the first four give it a direction.</summary>
public enum MovingAreaSide
{
    Right = 0,
    Left = 1,
    Up = 2,
    Down = 3,
    LeftUp = 4,
    RightUp = 5,
    LeftDown = 6,
    RightDownUp = 7,
}
