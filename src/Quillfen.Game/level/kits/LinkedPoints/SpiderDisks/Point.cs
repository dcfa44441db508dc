namespace QF_Common.QF_Level_39.Puzzle_02;

/// <summary>A point of the spider-disk graph: its four neighbours, whether it is marked and whether a disk stands on it.</summary>
public sealed class Point : LinkedPoint<Point>
{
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
}
