namespace QF_Common.QF_Level_39.Puzzle_02;

/// <summary>A point of the spider-disk graph: its four neighbours, whether it is marked and whether a disk stands on it.</summary>
public sealed class Point : Behaviour
{
    public Point? Up;
    public Point? Down;
    public Point? Left;
    public Point? Right;

    /// <summary>The point is marked; a disk leaving it clears the mark until the board is reset.</summary>
    public bool isItHave;

    /// <summary>No disk stands on the point.</summary>
    public bool isEmpty = true;

    public bool Starthave;
    public bool startIsEmpty;

    protected override void Awake()
    {
        Starthave = isItHave;
        startIsEmpty = isEmpty;
    }

    public void resetPoint()
    {
        isItHave = Starthave;
        isEmpty = startIsEmpty;
    }

    /// <summary>The neighbour in a direction, or null.</summary>
    public Point? Toward(Direction direction) => direction switch
    {
        Direction.Up => Up,
        Direction.Down => Down,
        Direction.Left => Left,
        _ => Right,
    };
}

public enum Direction { Up, Down, Left, Right }
