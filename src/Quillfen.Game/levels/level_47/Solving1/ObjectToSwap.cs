namespace QF_Common.QF2_Level_47.Solving1;

/// <summary>The door tiles' swapper: sixteen areas, one tile each, swapped by the neighbour table of the door; input counts once the door's clue was found and while the frame plays.</summary>
public sealed class ObjectToSwap : AreaSwapper
{
    private static readonly int[][] Neighbours =
    [
        [1, 4, 5, 0], [2, 0, 4, 5, 6, 1], [3, 1, 5, 6, 7, 2], [2, 6, 7, 3],
        [0, 1, 5, 8, 9], [4, 6, 0, 1, 2, 8, 9, 10], [5, 3, 2, 1, 7, 9, 10, 12], [6, 3, 2, 10, 11],
        [9, 4, 6, 5, 11, 13, 14, 15], [8, 10, 12, 13, 14, 6, 5, 4], [9, 7, 6, 5, 11, 13, 14, 15], [10, 7, 6, 14, 15],
        [13, 9, 8], [14, 12, 10, 9, 8], [13, 15, 11, 10, 9], [14, 11, 10],
    ];

    public bool IsAllClueView;

    protected override bool InputAllowed => canclick && IsAllClueView;

    protected override int TapSound => 0;

    protected override int[][] Rules => Neighbours;

    public void gamestop() => canclick = false;

    public void gamecontinue() => canclick = true;
}
