/// <summary>Orders tiles by the sum of their board column and row, smaller first; equal sums are equal.</summary>
public sealed class TileComparer : IComparer<Tile>
{
    public static readonly TileComparer Instance = new();

    public int Compare(Tile? x, Tile? y)
    {
        if (ReferenceEquals(x, y)) return 0;
        if (x is null) return -1;
        if (y is null) return 1;
        return (x.boardPosition.X + x.boardPosition.Y).CompareTo(y.boardPosition.X + y.boardPosition.Y);
    }
}
