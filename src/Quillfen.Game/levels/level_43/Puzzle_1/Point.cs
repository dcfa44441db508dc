namespace QF_Common.QF2_Level_43.Puzzle_1;

/// <summary>One point of the timed mover's chain.</summary>
public sealed class Point : Behaviour
{
    public Point? next;

    /// <summary>Reaching this point wins.</summary>
    public bool isWinPoint;
}
