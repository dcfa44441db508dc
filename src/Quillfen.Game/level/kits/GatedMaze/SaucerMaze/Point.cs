namespace QF_Common.QF_Level_50.Puzzle_1;

/// <summary>A node of the disk maze: its neighbour in each of eight directions, whether the disk may enter, the goal.</summary>
public sealed class Point : Behaviour
{
    public Point? up;
    public Point? down;
    public Point? left;
    public Point? right;
    public Point? upleft;
    public Point? upright;
    public Point? downleft;
    public Point? downright;

    /// <summary>The disk may enter; a gate on this node sets it to its open state when it stops moving.</summary>
    public bool canMove = true;

    public bool isFinal;
}
