using System.Numerics;

/// <summary>The tile puzzle's board: its cells, the level's pieces and where a piece's shape lands on the board.</summary>
public class TileRegion : Behaviour
{
    public Dictionary<Vector2, Tile> slots = new();
    public List<Piece> pieces = new();
    public List<Piece> hintPieces = new();

    /// <summary>The local point of cell (<paramref name="col"/>, <paramref name="row"/>): odd columns half a row higher.</summary>
    public static Vector3 GetLocalPosition(int col, int row)
    {
        float x = (1.5f * col + 1f) * Tile.EDGE_SIZE;
        float y = (col % 2 == 0 ? row + 0.5f : row + 1f) * Tile.HEIGHT;
        return new Vector3(x, y, 0f);
    }

    /// <summary>The cell of a point, its coordinates truncated toward zero.</summary>
    public static Vector3 GetLocalPosition(Vector2 position) => GetLocalPosition((int)position.X, (int)position.Y);

    /// <summary>The board cells the piece covers with its anchor on <paramref name="centerPosition"/>, in the order of its cells.</summary>
    public List<Vector2> GetMatchPositions(Piece piece, Vector2 centerPosition)
        => ShapeAt(piece.tilePositions, piece.tileCenter?.position ?? piece.center, centerPosition);

    /// <summary>
    /// A shape's offsets from the anchor at <paramref name="from"/>, placed with the anchor on <paramref name="target"/>.
    /// Moving by an odd number of columns flips which columns sit half a row up, so the cells in odd column offsets,
    /// to either side, move a row to keep their height above the anchor (down onto an even column, up onto an odd one).
    /// </summary>
    public static List<Vector2> ShapeAt(IReadOnlyList<Vector2> offsets, Vector2 from, Vector2 target)
    {
        int d = (int)(target.X - from.X);
        float shift = IsOdd((int)target.X) ? 1f : -1f;
        var cells = new List<Vector2>(offsets.Count);
        foreach (Vector2 offset in offsets)
        {
            Vector2 moved = offset;
            // Negative odd column offsets too: -1 % 2 is -1 in C#, so a test for 1 would leave the left side behind.
            if (IsOdd(d) && IsOdd((int)offset.X)) moved.Y += shift;
            cells.Add(moved + target);
        }
        return cells;
    }

    private static bool IsOdd(int n) => n % 2 != 0;
}
