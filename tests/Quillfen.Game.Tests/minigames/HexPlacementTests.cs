using System.Numerics;

namespace Quillfen.Game.Tests.Minigames;

/// <summary>Where a tile-puzzle piece's cells land when its anchor moves: each cell keeps its place beside the anchor.</summary>
public class HexPlacementTests
{
    /// <summary>The six cells touching <paramref name="cell"/>: those whose centres lie one row pitch away.</summary>
    private static List<Vector2> Neighbours(Vector2 cell)
    {
        var found = new List<Vector2>();
        for (int dc = -1; dc <= 1; dc++)
            for (int dr = -1; dr <= 1; dr++)
            {
                var other = cell + new Vector2(dc, dr);
                float d = Vector3.Distance(TileRegion.GetLocalPosition(other), TileRegion.GetLocalPosition(cell));
                if (MathF.Abs(d - Tile.HEIGHT) < 0.01f) found.Add(other);
            }
        return found;
    }

    [Theory]
    [InlineData(2, 2, 5, 2)]    // even to odd, three columns right
    [InlineData(2, 2, 1, 3)]    // even to odd, one column left
    [InlineData(2, 2, 6, 1)]    // even to even
    [InlineData(5, 2, 2, 2)]    // odd to even, three columns left
    [InlineData(5, 2, 8, 4)]    // odd to even, three columns right
    [InlineData(5, 2, 1, 0)]    // odd to odd, four columns left
    public void Each_of_the_six_neighbours_stays_beside_the_anchor_wherever_the_anchor_goes(int col, int row, int toCol, int toRow)
    {
        var anchor = new Vector2(col, row);
        var target = new Vector2(toCol, toRow);
        List<Vector2> around = Neighbours(anchor);
        Assert.Equal(6, around.Count);
        var offsets = around.Select(n => n - anchor).ToList();

        List<Vector2> placed = TileRegion.ShapeAt([Vector2.Zero, .. offsets], anchor, target);

        Assert.Equal(target, placed[0]);
        for (int i = 0; i < around.Count; i++)
        {
            Vector3 before = TileRegion.GetLocalPosition(around[i]) - TileRegion.GetLocalPosition(anchor);
            Vector3 after = TileRegion.GetLocalPosition(placed[i + 1]) - TileRegion.GetLocalPosition(target);
            Assert.True(Vector3.Distance(before, after) < 0.01f,
                $"the neighbour at offset {offsets[i]} of ({col},{row}) landed at {placed[i + 1]}, off the anchor's side at ({toCol},{toRow})");
        }
    }

    [Fact]
    public void A_listed_shape_lands_on_its_new_anchor_in_its_listed_order()
    {
        List<Vector2> cells = TileRegion.ShapeAt([new(0, 0), new(1, 0), new(1, 1)], new Vector2(2, 1), new Vector2(5, 1));
        Assert.Equal([new(5, 1), new(6, 2), new(6, 3)], cells);
        Assert.Equal(new Vector3(42f, 36.372f, 0f), TileRegion.GetLocalPosition(0, 0));
        Assert.Equal(new Vector3(105f, 72.744f, 0f), TileRegion.GetLocalPosition(new Vector2(1.7f, 0.2f)));
    }
}
