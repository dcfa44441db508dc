namespace QF_Common.QF_Level_53;

/// <summary>One book; the level switches it on once both books were dropped, and the shelf counts it when it snaps.</summary>
public sealed class DragandDrop : ArrangeDrag
{
    public Solved? solvingScript;

    protected override void Snapped() => solvingScript?.DragArea();
}
