namespace QF_Common.QF2_Level_47.Puzzle_3;

/// <summary>The colour rows' swapper: six areas, two triangles joined between areas 1 and 5; input counts while <see cref="AreaSwapper.canclick"/> is false (the frame's stop sets it).</summary>
public sealed class Swap : AreaSwapper
{
    private static readonly int[][] Neighbours = [[1, 2], [0, 2, 5], [0, 1], [4, 5], [3, 5], [3, 4, 1]];

    public bool canplay;

    protected override bool InputAllowed => !canclick;

    protected override int TapSound => 1;

    protected override int[][] Rules => Neighbours;

    public void stopgame() => canclick = true;

    public void gamecontinue() => canclick = false;
}
