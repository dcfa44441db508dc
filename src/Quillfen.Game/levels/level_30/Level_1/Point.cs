namespace QF_Common.QF2_Level_30.Level_1;

/// <summary>A place of the parcel board and its links to the places above, below, left and right (none at an edge or a cut link).</summary>
public sealed class Point : Behaviour
{
    public Point? Up;
    public Point? Down;
    public Point? Left;
    public Point? Right;
    public float r;
}
