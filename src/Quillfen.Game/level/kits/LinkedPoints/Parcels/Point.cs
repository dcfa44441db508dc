namespace QF_Common.QF2_Level_30.Level_1;

/// <summary>A place of the parcel board and its links to the places above, below, left and right (none at an edge or a cut link).</summary>
public sealed class Point : LinkedPoint<Point>
{
    public float r;
}
