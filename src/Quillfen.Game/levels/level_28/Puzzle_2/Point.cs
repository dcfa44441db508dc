namespace QF_Common.QF_Level_28.Puzzle_2;

/// <summary>A point of the egg table (its collision area tagged "Finish"); the stroke has reached it or not.</summary>
public sealed class Point : Behaviour
{
    public bool isConnected;
}
