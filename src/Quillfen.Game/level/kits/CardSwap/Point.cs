namespace QF_Common.QF2_Level_39.Puzzle_1;

/// <summary>A numbered place of the card swap: it wants the card of its number.</summary>
public sealed class Point : Behaviour
{
    public int index;
    public Manager? manager;
}
