using System.Numerics;
using Quillfen.Engine.Testing;
using Quillfen.Engine.UI;

namespace Quillfen.Engine.Tests.UI;

public class LayoutGroupTests
{
    /// <summary>Distance of a child's top-left corner from its parent's top-left corner (x right, y down).</summary>
    private static Vector2 FromTopLeft(RectTransform child)
    {
        // The child must have a RectTransform as its parent; the cast fails on a plain one.
        var parent = (RectTransform)child.parent!;
        Rect c = Ui.WorldRect(child), p = Ui.WorldRect(parent);
        // World y grows upwards, so the downward distance is the parent's top less the child's.
        // The result is in world units and equals canvas units only while the canvas scale is 1.
        return new Vector2(c.xMin - p.xMin, p.yMax - c.yMax);
    }

    private static (RectTransform Content, RectTransform[] Rows) Column(params float[] heights)
    {
        Canvas canvas = Ui.Canvas();
        RectTransform content = Ui.Rect("Content", canvas.transform, Vector2.Zero, new Vector2(200, 10), new Vector2(0.5f, 1f), pivot: new Vector2(0.5f, 1f));
        var column = content.gameObject.AddComponent<VerticalLayoutGroup>();
        column.padding = new RectOffset(10, 10, 5, 5);
        column.spacing = 10;
        // The group leaves row heights alone but still sets the widths: 200 less 10 of padding on
        // each side gives the 180 expected below, not the 50 the rows are created with.
        column.childControlHeight = false;
        // The fitter replaces the starting height of 10 with the height the group asks for.
        content.gameObject.AddComponent<ContentSizeFitter>().verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        RectTransform[] rows = heights.Select((h, i) => Ui.Rect($"Row {i}", content, Vector2.Zero, new Vector2(50, h))).ToArray();
        return (content, rows);
    }

    [Fact]
    public void A_column_stacks_its_rows_fits_its_height_and_follows_hidden_rows()
    {
        using var host = new HeadlessHost();
        (RectTransform content, RectTransform[] rows) = Column(50, 80, 30);
        host.RunFrames(1);

        // Tops are 5, then 5 + 50 + 10 = 65, then 65 + 80 + 10 = 155. The last row and the bottom
        // padding make the height 155 + 30 + 5 = 190.
        Assert.Equal(new[] { new Vector2(10, 5), new Vector2(10, 65), new Vector2(10, 155) }, rows.Select(FromTopLeft));
        Assert.All(rows, r => Assert.Equal(180f, r.rect.width));
        Assert.Equal(190f, content.rect.height);

        // A hidden row gives up its spacing as well as its height, so the total is 5 + 50 + 10 +
        // 30 + 5 = 100.
        rows[1].gameObject.SetActive(false);
        host.RunFrames(1);
        Assert.Equal(new Vector2(10, 65), FromTopLeft(rows[2]));
        Assert.Equal(100f, content.rect.height);

        // Only the order is reversed, the stack still starts at the top: row 2 at 5 and row 0 at 5
        // + 30 + 10 = 45.
        content.GetComponent<VerticalLayoutGroup>()!.reverseArrangement = true;
        host.RunFrames(1);
        Assert.Equal(new Vector2(10, 5), FromTopLeft(rows[2]));
        Assert.Equal(new Vector2(10, 45), FromTopLeft(rows[0]));
    }

    [Theory]
    [InlineData(true, new[] { 160f, 180f, 140f }, new[] { 0f, 170f, 360f })]
    [InlineData(false, new[] { 20f, 40f, 0f }, new[] { 210f, 240f, 290f })]
    public void A_row_sizes_labels_to_their_text_and_shares_the_rest_by_flexibility(bool expand, float[] widths, float[] lefts)
    {
        using var host = new HeadlessHost();
        Canvas canvas = Ui.Canvas();
        RectTransform row = Ui.Rect("Row", canvas.transform, Vector2.Zero, new Vector2(500, 60));
        var group = row.gameObject.AddComponent<HorizontalLayoutGroup>();
        group.spacing = 10;
        group.childForceExpandWidth = expand;
        group.childAlignment = TextAnchor.MiddleCenter;
        RectTransform[] labels = new[] { "ab", "abcd", "" }.Select((t, i) =>
        {
            Text text = Ui.Add<Text>($"Label {i}", row, Vector2.Zero, new Vector2(10, 10));
            // At size 20 a character is 10 wide, so the labels ask for 20, 40 and 0.
            text.fontSize = 20;
            text.text = t;
            return (RectTransform)text.transform;
        }).ToArray();
        host.RunFrames(1);

        // With expansion, 500 less 20 of spacing and 60 of text leaves 420, or 140 more for each
        // label. Without it the block is 80 wide and is centred from (500 - 80) / 2 = 210. The
        // empty label keeps its place and its spacing either way.
        Assert.Equal(widths, labels.Select(l => MathF.Round(l.rect.width, 3)));
        Assert.Equal(lefts, labels.Select(l => MathF.Round(FromTopLeft(l).X, 3)));
        Assert.All(labels, l => Assert.Equal(60f, l.rect.height));
    }

    [Theory]
    [InlineData(GridLayoutGroup.Corner.UpperLeft, new[] { 0f, 0f, 110f, 0f, 0f, 60f, 110f, 60f, 0f, 120f })]
    [InlineData(GridLayoutGroup.Corner.LowerRight, new[] { 110f, 120f, 0f, 120f, 110f, 60f, 0f, 60f, 110f, 0f })]
    public void A_grid_fills_rows_of_fixed_columns_from_its_start_corner(GridLayoutGroup.Corner corner, float[] expected)
    {
        using var host = new HeadlessHost();
        Canvas canvas = Ui.Canvas();
        RectTransform grid = Ui.Rect("Grid", canvas.transform, Vector2.Zero, new Vector2(300, 300));
        var layout = grid.gameObject.AddComponent<GridLayoutGroup>();
        layout.cellSize = new Vector2(100, 50);
        layout.spacing = new Vector2(10, 10);
        layout.constraint = GridLayoutGroup.Constraint.FixedColumnCount;
        layout.constraintCount = 2;
        layout.startCorner = corner;
        RectTransform[] cells = Enumerable.Range(0, 5).Select(i => Ui.Rect($"Cell {i}", grid, Vector2.Zero, new Vector2(10, 10))).ToArray();
        host.RunFrames(1);

        // Columns are 110 apart and rows 60 apart. From the lower right the first cell takes the
        // right column of the last row, (110, 120), and the odd fifth cell ends up alone in the
        // top row.
        Assert.Equal(expected, cells.SelectMany(c => new[] { FromTopLeft(c).X, FromTopLeft(c).Y }).Select(v => MathF.Round(v, 3)));
        Assert.All(cells, c => Assert.Equal(new Vector2(100, 50), c.rect.size));
        // Five cells in two columns need three rows: 3 * 50 + 2 * 10 = 170.
        Assert.Equal(170f, layout.preferredHeight);
    }

    [Theory]
    [InlineData(HorizontalWrapMode.Wrap, 300f, 100f, 40)]
    [InlineData(HorizontalWrapMode.Overflow, 300f, 100f, 28)]
    [InlineData(HorizontalWrapMode.Wrap, 20f, 10f, 10)]
    public void Best_fit_picks_the_largest_size_that_fits_the_rectangle(HorizontalWrapMode wrap, float width, float height, int size)
    {
        using var host = new HeadlessHost();
        Text text = Ui.Add<Text>("Title", Ui.Canvas().transform, Vector2.Zero, new Vector2(width, height));
        text.text = "Hello wonderful world";
        text.horizontalOverflow = wrap;
        text.resizeTextForBestFit = true;
        text.resizeTextMinSize = 10;
        text.resizeTextMaxSize = 60;

        Assert.Equal(size, text.resolvedFontSize);
    }

    // The fixed measurer: a character is half the size wide, a line 1.2 times the size tall.
    [Theory]
    [InlineData("Settings", 200f, 60f, false, 40)] // fits at its own size
    [InlineData("Settings", 100f, 60f, false, 25)] // shrinks rather than break the word
    [InlineData("Free gifts", 120f, 110f, false, 40)] // wraps at its space, two lines fit
    [InlineData("Free gifts", 120f, 60f, false, 25)] // two lines are too tall at its size: both lines shrink
    [InlineData("Aanbiedingspakketten", 100f, 60f, false, 20)] // never fits: half its size is the floor
    [InlineData("Settings", 0f, 0f, false, 40)] // no box to fit
    [InlineData("Wonderful", 90f, 200f, true, 20)] // best fit too prefers a whole word to a larger size
    public void A_label_shrinks_until_its_text_fits_without_breaking_a_word(string value, float width, float height, bool bestFit, int size)
    {
        using var host = new HeadlessHost();
        Text text = Ui.Add<Text>("Label", Ui.Canvas().transform, Vector2.Zero, new Vector2(width, height));
        text.text = value;
        text.fontSize = 40;
        text.resizeTextForBestFit = bestFit;
        // These limits apply to best fit only: without it the long word stops at 20, half its own
        // size, and not at 10.
        text.resizeTextMinSize = 10;
        text.resizeTextMaxSize = 60;

        // For "Settings" in a width of 100 the size is 100 / (8 * 0.5) = 25. For two lines in a
        // height of 60 it is 60 / (2 * 1.2) = 25.
        Assert.Equal(size, text.resolvedFontSize);
    }

    [Fact]
    public void A_fitted_label_grows_with_its_text()
    {
        using var host = new HeadlessHost();
        Text text = Ui.Add<Text>("Bubble", Ui.Canvas().transform, Vector2.Zero, new Vector2(10, 10));
        text.fontSize = 20;
        text.horizontalOverflow = HorizontalWrapMode.Overflow;
        var fitter = text.gameObject.AddComponent<ContentSizeFitter>();
        fitter.horizontalFit = fitter.verticalFit = ContentSizeFitter.FitMode.PreferredSize;

        text.text = "Hi there";
        host.RunFrames(1);
        // Eight characters of 10 by one line of 24. The second text is as wide as its longest
        // line, still 80, and two lines high.
        Assert.Equal(new Vector2(80, 24), text.rectTransform!.rect.size);

        text.text = "Hi there\nfriend";
        host.RunFrames(1);
        Assert.Equal(new Vector2(80, 48), text.rectTransform.rect.size);
    }
}
