/*
 * Scratches the card with real pointer drags and checks the cover's pixels, the reveal progress
 * and the gold in the save. At turns a place on the cover into a screen point for the drag, and
 * AlphaAt reads the same place back from the cover texture, so both take u and v from the
 * lower-left corner. The later tests build a cover by hand to measure the brush stamp, and call
 * the grid directly to check its size limits and its answers at the edges.
 */
using System.Numerics;
using Quillfen.Engine.Imaging;
using Quillfen.Engine.Testing;
using Quillfen.Engine.UI;
using Quillfen.Game.Tests.Data;
using Quillfen.Game.Tests.Shell;
using ScratchCard;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Rewards;

public class ScratchCardTests
{
    private const string Cover = "/Menu/ScratchCard/Panel/Card/Cover";

    /// <summary>The screen point at (u, v) of the cover, 0 to 1 from its lower-left corner.</summary>
    private static Vector2 At(float u, float v)
    {
        var rect = (RectTransform)MenuRun.Find(Cover).transform;
        Rect r = rect.rect;
        Vector3 world = rect.TransformPoint(new Vector3(r.xMin + u * r.width, r.yMin + v * r.height, 0f));
        return RectTransformUtility.WorldToScreenPoint(rect.GetComponentInParent<Canvas>()?.eventCamera, world);
    }

    /// <summary>Rubs one stroke across the card at height v.</summary>
    private static void Rub(HeadlessHost host, float v) => host.Drag(At(0.02f, v), At(0.98f, v), 24);

    private static byte AlphaAt(float u, float v)
    {
        var texture = (Texture2D)MenuRun.Find(Cover).GetComponent<Image>()!.sprite!.texture!;
        // The raw rows run from the top while v runs from the bottom, hence 1 - v. In a texture
        // 200 high, v = 0.1 gives row (int)(0.9 * 199) = 179.
        int x = (int)(u * (texture.width - 1)), y = (int)((1 - v) * (texture.height - 1));
        // Four bytes a pixel, with alpha as the last one.
        return texture.GetRawData()[(y * texture.width + x) * 4 + 3];
    }

    [Fact]
    public void Rubbing_with_the_mouse_uncovers_the_card_and_pays_its_prize_once_a_day()
    {
        using var host = new HeadlessHost();
        DataManager data = MenuRun.Menu(host, MenuRun.Returning(g => g.StartingWelcomeBonusClaimed = true));
        int gold = data.gameData.GoldCoinCount;
        host.Tap("/Menu/Main/Rewards/Scratch");
        var mask = MenuRun.Find(Cover).GetComponent<ScratchCardMaskUGUI>()!;
        // The strokes below are placed for eight rows, so a change of the grid's height changes
        // what they cover.
        Assert.Equal(8, mask.grid.Height);

        Rub(host, 0.1f);
        Assert.Equal(0, AlphaAt(0.5f, 0.1f));
        Assert.Equal(255, AlphaAt(0.5f, 0.9f));
        // One row of eight is 0.125 of the card; two rows would be 0.25 and fall outside the
        // range.
        Assert.InRange(mask.GetRevealProgress(), 0.1f, 0.2f);

        // With v = 0.1 these strokes run in rows 0, 2, 3, 4 and 5. If each marks just its own row,
        // that is 5 / 8 = 0.625, still under 0.8, and nothing may be paid yet.
        foreach (float v in new[] { 0.25f, 0.4f, 0.55f, 0.7f }) Rub(host, v);
        Assert.True(mask.GetRevealProgress() < 0.8f);
        Assert.Equal(gold, TitleScene.OnDisk().gameData.GoldCoinCount);

        // Rows 6 and 7 are new and rows 4 and 0 are rubbed again, which brings the count to seven
        // of eight, 0.875.
        foreach (float v in new[] { 0.85f, 0.95f, 0.5f, 0.1f }) Rub(host, v);
        host.RunFor(3f);
        Assert.True(mask.IsRevealed);
        Assert.Equal(gold + 10, TitleScene.OnDisk().gameData.GoldCoinCount);
        Assert.True(MenuRun.Shown("/Menu/ScratchCard/Panel/Paid"));

        // Opened again the same day: nothing more to scratch or pay.
        host.Tap("/Menu/ScratchCard/Panel/Close");
        host.Tap("/Menu/Main/Rewards/Scratch");
        Assert.False(MenuRun.Shown(Cover));
        Assert.Equal(gold + 10, TitleScene.OnDisk().gameData.GoldCoinCount);

        // A day later the card is covered again and pays once more.
        host.Tap("/Menu/ScratchCard/Panel/Close");
        host.Clock.Advance(TimeSpan.FromDays(1));
        host.Tap("/Menu/Main/Rewards/Scratch");
        Assert.True(MenuRun.Shown(Cover));
        // This spot was rubbed clear the day before, so full alpha shows that the cover was
        // painted anew.
        Assert.Equal(255, AlphaAt(0.5f, 0.1f));
        // One stroke for each of the eight rows: v * 8 runs from 0.4 to 7.68 and falls in a new
        // row each time.
        foreach (float v in new[] { 0.05f, 0.18f, 0.31f, 0.44f, 0.57f, 0.7f, 0.83f, 0.96f }) Rub(host, v);
        host.RunFor(3f);
        Assert.Equal(gold + 20, TitleScene.OnDisk().gameData.GoldCoinCount);
    }

    [Theory]
    // brush scale -> the stamp's width and height in mask pixels (the mask is 400 × 200 for a 400 × 200 card)
    [InlineData(0.25f, 0.25f, 50, 50)]
    [InlineData(0.5f, 0.25f, 100, 50)]
    [InlineData(0.25f, 0.5f, 50, 100)]
    public void The_cover_is_the_picture_the_card_carried_and_each_brush_axis_follows_its_own_scale(float bx, float by, int width, int height)
    {
        using var host = new HeadlessHost();
        Canvas canvas = new GameObject("Canvas").AddComponent<Canvas>();
        var cover = new GameObject("Cover");
        // Kept inactive while it is put together, so that the mask starts with its sprite and
        // brush scale already set.
        cover.SetActive(false);
        var rect = cover.AddComponent<RectTransform>();
        rect.SetParent(canvas.transform, false);
        rect.sizeDelta = new Vector2(400, 200);
        var art = new Texture2D(8, 4);
        // One flat colour, so that stretching the 8 × 4 art to 400 × 200 cannot change the pixel
        // compared below.
        art.Fill(new Color(0.2f, 0.4f, 0.6f, 1f));
        cover.AddComponent<Image>().sprite = new Sprite("cover art", 8, 4) { texture = art };
        ScratchCardMaskUGUI mask = cover.AddComponent<ScratchCardMaskUGUI>();
        mask.brushScale = new Vector2(bx, by);
        cover.SetActive(true);
        host.RunFrames(1);
        var texture = (Texture2D)cover.GetComponent<Image>()!.sprite!.texture!;
        Assert.Equal((400, 200), (texture.width, texture.height));
        Assert.Equal(art.GetPixel(0, 0), texture.GetPixel(5, 5));

        mask.DrawAt(RectTransformUtility.WorldToScreenPoint(null, rect.TransformPoint(Vector3.Zero)));

        // Counts the clear pixels along the middle row (y = 100) or the middle column (x = 200),
        // which both pass through the single stamp at the centre. Both scales are fractions of the
        // height: 0.25 * 200 = 50, also across.
        int Run(bool across) => Enumerable.Range(0, across ? 400 : 200).Count(i => texture.GetRawData()[((across ? 100 : i) * 400 + (across ? i : 200)) * 4 + 3] == 0);
        Assert.InRange(Run(across: true), width - 2, width + 2);
        Assert.InRange(Run(across: false), height - 2, height + 2);
    }

    /// <summary>
    /// The first row works out as 400 * 0.25 / 2 = 50 for a cell's side, so 800 / 50 = 16 columns
    /// and 400 / 50 = 8 rows. The second would need 400 × 200 cells and is held to 256 × 64. In the
    /// third the card is far narrower than a cell and still gets one column.
    /// </summary>
    [Theory]
    // width, height, brush -> columns, rows
    [InlineData(800, 400, 0.25f, 16, 8)]
    [InlineData(800, 400, 0.01f, 256, 64)]
    [InlineData(2, 4000, 0.25f, 1, 8)]
    public void The_grid_fits_the_card_within_its_limits(float width, float height, float brush, int columns, int rows)
    {
        ScratchCardGrid grid = ScratchCardGrid.Generate(new Rect(0, 0, width, height), new Vector2(brush, brush), 2, default);
        Assert.Equal((columns, rows), (grid.Width, grid.Height));
        // A default grid has no cells and gives NaN, which is neither above nor below a limit, so
        // callers cannot take it for revealed by a plain comparison.
        Assert.True(float.IsNaN(default(ScratchCardGrid).GetVisitedPercent()));
        Assert.True(grid.SetVisited(0, 0, true));
        // SetVisited returns true only when the cell changes, so marking it again gives false.
        Assert.False(grid.SetVisited(0, 0, true));
        // The last column is columns - 1; one past it is refused without an exception.
        Assert.False(grid.SetVisited(columns, 0, true));
    }
}
