namespace QF_Common.QF_Level_45;

/// <summary>One piece of the picture; a snapped piece is counted by the picture board.</summary>
public sealed class DragandDrop : ArrangeDrag
{
    public Solved? solvingScript;

    protected override void Snapped() => solvingScript?.DragArea();
}
