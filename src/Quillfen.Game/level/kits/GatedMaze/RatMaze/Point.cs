namespace QF_Common.QF2_Level_51.Puzzle_02;

/// <summary>A point of the rat maze: its four neighbours, whether the rat may enter, the goal.</summary>
public sealed class Point : Behaviour
{
    public Point? Left;
    public Point? Right;
    public Point? Top;
    public Point? Bottom;
    public bool canMove = true;
    public bool isFinal;

    /// <summary><see cref="canMove"/> as the maze was laid out: the reset value.</summary>
    public bool can;

    protected override void Awake() => can = canMove;

    public void resetPoint() => canMove = can;
}
