/*
 * Builds small UI hierarchies in a headless host and checks the quads drawn for them: place,
 * colour, texture, texture coordinates and clip. A test adds its graphics, runs one host frame,
 * calls Build on its TestFrame and then reads Quads. Offsets in the hierarchy run from the
 * parent's middle with y upward, while expected positions are window pixels from the top left with
 * y downward. Most expectations assume a 1920 by 1080 window, where one canvas unit is one pixel;
 * TitleFrame shrinks it to two thirds.
 */
using System.Numerics;
using Quillfen.Desktop.Art;
using Quillfen.Desktop.Rendering;
using Quillfen.Desktop.Tests.Text;
using Quillfen.Desktop.Text;
using Quillfen.Engine.Testing;
using Quillfen.Engine.UI;
using static Quillfen.Desktop.Tests.Rendering.TestFrame;

namespace Quillfen.Desktop.Tests.Rendering;

/// <summary>
/// xUnit hands the same TextFixture to each test here, while the host and frame are made anew.
/// Drawing and expectations go through that one text system, which is what lets the tests compare
/// pages and bitmaps by reference.
/// </summary>
public sealed class CanvasDrawingTests(TextFixture fixture) : IClassFixture<TextFixture>
{
    [Fact]
    public void An_image_lands_on_its_rectangle_with_window_rows_downward_and_its_colour_premultiplied()
    {
        using var host = new HeadlessHost();
        var frame = new TestFrame(host, fixture.Text);
        Add<Image>("Box", Canvas().transform, new Vector2(100, 50), new Vector2(200, 100), new Color(1f, 0f, 0f, 0.5f));
        host.RunFrames(1);

        frame.Build();

        DrawnQuad quad = Assert.Single(frame.Quads);
        Assert.Null(quad.Batch.Texture);
        // The middle is (960 + 100, 540 - 50) = (1060, 490), and half of 200 by 100 to each side
        // gives 960 to 1160 and 440 to 540. Corners run top left, bottom left, bottom right, top
        // right.
        Assert.Equal(new Vector2(960, 440), quad.TopLeft);
        Assert.Equal(new Vector2(960, 540), quad.Corners[1].Position);
        Assert.Equal(new Vector2(1160, 540), quad.BottomRight);
        // Alpha 0.5 is 127.5 of 255, rounded to 128, and full red times that alpha is 128 too.
        Assert.Equal(new PackedColor(128, 0, 0, 128), quad.Color);
    }

    [Fact]
    public void Canvases_draw_by_sorting_order_and_their_graphics_in_hierarchy_order()
    {
        using var host = new HeadlessHost();
        var frame = new TestFrame(host, fixture.Text);
        // The canvas that must draw last is made first, so creation order cannot pass for sorting
        // order.
        Canvas top = Canvas("Top", sortingOrder: 2);
        Canvas low = Canvas("Low", sortingOrder: 1);
        Add<Image>("Top", top.transform, Vector2.Zero, new Vector2(10, 10), new Color(0f, 0f, 1f));
        Image back = Add<Image>("Back", low.transform, Vector2.Zero, new Vector2(10, 10), new Color(1f, 0f, 0f));
        Add<Image>("Front", back.transform, Vector2.Zero, new Vector2(10, 10), new Color(0f, 1f, 0f));
        host.RunFrames(1);

        frame.Build();

        // Red is the parent on the low canvas, green its child drawn over it, and blue the canvas
        // with the higher order.
        Assert.Equal([new PackedColor(255, 0, 0, 255), new PackedColor(0, 255, 0, 255), new PackedColor(0, 0, 255, 255)],
            frame.Quads.Select(q => q.Color));
    }

    [Fact]
    public void Masks_clip_what_lies_below_them_to_their_box_on_screen()
    {
        using var host = new HeadlessHost();
        var frame = new TestFrame(host, fixture.Text);
        Canvas canvas = Canvas();
        Image rectMasked = Add<Image>("View", canvas.transform, Vector2.Zero, new Vector2(400, 300));
        rectMasked.gameObject.AddComponent<RectMask2D>();
        Add<Image>("Row", rectMasked.transform, new Vector2(0, 120), new Vector2(600, 100), new Color(1f, 0f, 0f));
        // Opting out of masking frees the badge from its parent's box, so its clip is the whole
        // screen.
        Add<Image>("Badge", rectMasked.transform, Vector2.Zero, new Vector2(600, 100), new Color(0f, 1f, 0f)).maskable = false;
        Image hiddenShape = Add<Image>("Shape", canvas.transform, new Vector2(500, 0), new Vector2(100, 100), new Color(0f, 0f, 1f));
        // The blue shape must still clip its child although it is not drawn itself.
        hiddenShape.gameObject.AddComponent<Mask>().showMaskGraphic = false;
        Add<Image>("Inside", hiddenShape.transform, Vector2.Zero, new Vector2(300, 300), new Color(1f, 1f, 0f));
        host.RunFrames(1);

        frame.Build();

        // Colours serve as keys, so each graphic needs its own: ToDictionary throws on a
        // duplicate.
        var byColour = frame.Quads.ToDictionary(q => q.Color, q => q.Batch.Clip);
        Assert.Equal(4, byColour.Count);
        // The view is white, having been given no colour, and is clipped to its own box: 960 - 200
        // = 760 and 540 - 150 = 390.
        Assert.Equal(new PixelRect(760, 390, 400, 300), byColour[new PackedColor(255, 255, 255, 255)]);
        Assert.Equal(new PixelRect(760, 390, 400, 300), byColour[new PackedColor(255, 0, 0, 255)]);
        Assert.Equal(new PixelRect(0, 0, 1920, 1080), byColour[new PackedColor(0, 255, 0, 255)]);
        // The child is 300 wide but clipped to the shape's 100: 960 + 500 - 50 = 1410 and 540 - 50
        // = 490.
        Assert.Equal(new PixelRect(1410, 490, 100, 100), byColour[new PackedColor(255, 255, 0, 255)]);
        Assert.False(byColour.ContainsKey(new PackedColor(0, 0, 255, 255)), "a mask that hides its graphic still drew it");
    }

    [Theory]
    [InlineData(0.5f, 64)]
    [InlineData(0f, -1)]
    public void A_canvas_group_fades_everything_below_it(float groupAlpha, int expectedAlpha)
    {
        using var host = new HeadlessHost();
        var frame = new TestFrame(host, fixture.Text);
        Image panel = Add<Image>("Panel", Canvas().transform, Vector2.Zero, new Vector2(100, 100), new Color(1f, 1f, 1f, 0.5f));
        panel.gameObject.AddComponent<CanvasGroup>().alpha = groupAlpha;
        host.RunFrames(1);

        frame.Build();

        // A negative value means no quad at all, as a fully faded group draws nothing. Otherwise
        // the alphas multiply: 0.5 * 0.5 * 255 = 63.75, rounded to 64, and premultiplied white has
        // that in every channel.
        if (expectedAlpha < 0) Assert.Empty(frame.Quads);
        else Assert.Equal(new PackedColor(64, 64, 64, 64), Assert.Single(frame.Quads).Color);
    }

    [Theory]
    [InlineData(Image.FillMethod.Horizontal, 0.5f, 2)]
    [InlineData(Image.FillMethod.Radial360, 0.3f, 3)]
    [InlineData(Image.FillMethod.Radial360, 0f, 0)]
    public void A_filled_image_draws_its_fill_polygon_with_the_picture_cut_not_squeezed(Image.FillMethod method, float amount, int triangles)
    {
        using var host = new HeadlessHost();
        var frame = new TestFrame(host, fixture.Text);
        Image bar = Add<Image>("Bar", Canvas().transform, Vector2.Zero, new Vector2(400, 100));
        bar.sprite = new Sprite("shape/rounded", 400, 100);
        bar.type = Image.Type.Filled;
        bar.fillMethod = method;
        bar.fillOrigin = 0;
        bar.fillAmount = amount;
        host.RunFrames(1);
        var polygon = new List<Vector2>();
        // The image's own polygon is the reference for what gets drawn.
        bar.GetFillPolygon(polygon);

        frame.Build();

        IReadOnlyList<DrawnQuad> quads = frame.Quads;
        Assert.Equal(triangles, quads.Count);
        // A fan over n corners has n - 2 triangles, each recorded as one quad: four corners give
        // 2, five give 3. Max covers the empty fill, where the difference would be negative.
        Assert.Equal(Math.Max(0, polygon.Count - 2), quads.Count);
        if (method == Image.FillMethod.Horizontal)
        {
            // A fan of the four corners: the texture stops at half its width where the bar does.
            Assert.All(quads[0].Corners, c => Assert.InRange(c.Uv.X, 0f, 0.5f + 1e-5f));
            // The bar spans 760 to 1160, so half of it ends at 960.
            Assert.Equal(960f, quads[0].Corners.Max(c => c.Position.X), 2);
        }
    }

    [Theory]
    [InlineData(Image.Type.Sliced)]
    [InlineData(Image.Type.Simple)]
    [InlineData(Image.Type.Tiled)]
    public void A_panel_keeps_its_corners_and_stretches_its_middle_whatever_its_image_type(Image.Type type)
    {
        using var host = new HeadlessHost();
        var frame = new TestFrame(host, fixture.Text);
        Image panel = Add<Image>("Panel", Canvas().transform, Vector2.Zero, new Vector2(600, 300));
        panel.sprite = new Sprite("panel/blue", 600, 300);
        panel.type = type;
        host.RunFrames(1);
        ArtImage art = frame.Art.Get("panel/blue");

        frame.Build();

        IReadOnlyList<DrawnQuad> quads = frame.Quads;
        // The borders cut the picture into three columns and three rows, each piece a quad, for
        // all three image types.
        Assert.Equal(9, quads.Count);
        // The panel's top left is (960 - 300, 540 - 150). The quad there must have the border's
        // own size, X wide and W high, however large the panel is, and its texture coordinates
        // must end at that same border.
        DrawnQuad corner = quads.Single(q => q.TopLeft == new Vector2(660, 390));
        Assert.Equal(new Vector2(art.Border.X, art.Border.W), corner.Size);
        Assert.Equal(new Vector2(art.Border.X / art.Image.Width, art.Border.W / art.Image.Height), corner.Corners[2].Uv);
        // The piece whose texture ends at (1, 1) is the bottom right one, and must reach the
        // panel's far corner at (960 + 300, 540 + 150).
        Assert.Equal(new Vector2(1260, 690), quads.Single(q => q.Corners[2].Uv == Vector2.One).BottomRight);
    }

    [Theory]
    [InlineData(800f, 400f)]
    [InlineData(120f, 300f)]
    [InlineData(60f, 20f)]
    public void A_plate_keeps_its_letters_at_their_own_size_and_shape_in_any_box(float width, float height)
    {
        using var host = new HeadlessHost();
        var frame = new TestFrame(host, fixture.Text);
        Image plate = Add<Image>("Plate", Canvas().transform, new Vector2(100, 0), new Vector2(width, height));
        plate.sprite = new Sprite("plate/Brass key", width, height);
        host.RunFrames(1);
        RgbaImage picture = frame.Art.Get("plate/Brass key").Image;

        frame.Build();

        DrawnQuad quad = Assert.Single(frame.Quads);
        // The factor stops at 1, so a roomy box never enlarges the letters. In a tight box the
        // smaller ratio scales both sides, which keeps the shape.
        float fit = MathF.Min(1f, MathF.Min(width / picture.Width, height / picture.Height));
        Assert.Equal(picture.Width * fit, quad.Size.X, 2);
        Assert.Equal(picture.Height * fit, quad.Size.Y, 2);
        // Whatever space is left over is shared evenly, so the plate stays centred on 960 + 100.
        Assert.Equal(new Vector2(1060, 540), (quad.TopLeft + quad.BottomRight) / 2f);
    }

    [Fact]
    public void Text_is_laid_out_at_the_canvas_scale_and_drawn_from_the_atlas_on_whole_pixels_in_its_colour()
    {
        using var host = new HeadlessHost();
        TestFrame frame = TitleFrame(host, 60, new Vector2(900, 200));

        // 60 points on a 1920-wide canvas in a 1280-wide window: 40 pixels, wrapping at two thirds of the box.
        GlyphRun run = fixture.Text.Glyphs("Quillfen", new TextStyle(40f), 600f, TextAlign.Center);
        // The run is as wide as the wrapping width, 900 * 2 / 3 = 600, and as high as the same
        // text measured without wrapping, so the title fits on one line.
        Assert.Equal(new Vector2(600f, fixture.Text.Measure("Quillfen", new TextStyle(40f), 0f).Y), run.Size);
        IReadOnlyList<DrawnQuad> quads = frame.Quads;
        Assert.Equal(8, quads.Count);
        for (int i = 0; i < quads.Count; i++)
        {
            AtlasGlyph cell = run.Glyphs[i].Glyph;
            // The same page object, not an equal one: the drawn glyph comes from the atlas the
            // fixture's run points into.
            Assert.Same(cell.Page, quads[i].Batch.Texture);
            Assert.Equal(new Vector2(cell.Width, cell.Height), quads[i].Size);
            Assert.Equal(new Vector2(cell.X, cell.Y) / GlyphAtlas.PageSize, quads[i].Corners[0].Uv);
            // Rounding changes nothing only if the position is already whole.
            Assert.Equal(MathF.Round(quads[i].TopLeft.X), quads[i].TopLeft.X);
            Assert.Equal(MathF.Round(quads[i].TopLeft.Y), quads[i].TopLeft.Y);
            Assert.Equal(new PackedColor(255, 128, 0, 255), quads[i].Color);
        }
        // Centred: the layout box's middle is the screen's.
        Vector2 box = quads[0].TopLeft - new Vector2(run.Glyphs[0].Left, run.Glyphs[0].Top);
        // Compared without decimals, because moving the glyphs to whole pixels can shift the box
        // by a fraction.
        Assert.Equal(640f, box.X + run.Size.X / 2f, 0);
    }

    [Fact]
    public void A_scaled_label_draws_each_glyph_cell_scaled_in_place()
    {
        using var host = new HeadlessHost();
        var frame = new TestFrame(host, fixture.Text);
        Engine.UI.Text label = Add<Engine.UI.Text>("Badge", Canvas().transform, Vector2.Zero, new Vector2(400, 100));
        label.text = "Key 7";
        label.fontSize = 30;
        label.alignment = TextAnchor.UpperLeft;
        label.transform.localScale = new System.Numerics.Vector3(2f, 2f, 1f);
        host.RunFrames(1);

        frame.Build();

        // The box's top-left is the rectangle's, (-200, 50) from the middle, twice as far out.
        RunGlyph[] run = fixture.Text.Glyphs("Key 7", new TextStyle(30f), 400f).Glyphs.ToArray();
        IReadOnlyList<DrawnQuad> quads = frame.Quads;
        Assert.Equal(run.Length, quads.Count);
        for (int i = 0; i < run.Length; i++)
        {
            // The run is laid out at 30 points, not 60, so scaling stretches offsets and cells
            // alike: a glyph with Left 10 starts at 960 - 400 + 20 = 580.
            Assert.Equal(new Vector2(960 - 400 + 2 * run[i].Left, 540 - 100 + 2 * run[i].Top), quads[i].TopLeft);
            Assert.Equal(2 * new Vector2(run[i].Glyph.Width, run[i].Glyph.Height), quads[i].Size);
        }
    }

    [Fact]
    public void Text_too_large_for_the_atlas_is_drawn_as_one_whole_label_bitmap_on_whole_pixels()
    {
        using var host = new HeadlessHost();
        TestFrame frame = TitleFrame(host, 240, new Vector2(1500, 400));

        // 240 points at two thirds: 160 pixels, past what the atlas holds.
        DrawnQuad quad = Assert.Single(frame.Quads);
        var bitmap = Assert.IsType<TextBitmap>(quad.Batch.Texture);
        // Asking the fixture for the same text, size, width (1500 * 2 / 3) and alignment must
        // return the very bitmap that was drawn, not a second rendering.
        Assert.Same(fixture.Text.Render("Quillfen", new TextStyle(160f), 1000f, TextAlign.Center), bitmap);
        Assert.Equal(new Vector2(bitmap.Image.Width, bitmap.Image.Height), quad.Size);
        Assert.Equal(MathF.Round(quad.TopLeft.X), quad.TopLeft.X);
        Assert.Equal(MathF.Round(quad.TopLeft.Y), quad.TopLeft.Y);
        Assert.Equal(new PackedColor(255, 128, 0, 255), quad.Color);
        // Origin is where the layout box starts inside the bitmap, so it is added before finding
        // the box's middle.
        Assert.Equal(640f, quad.TopLeft.X + bitmap.Origin.X + bitmap.Size.X / 2f, 0);
    }

    [Fact]
    public void What_lies_wholly_off_screen_is_left_out_and_what_is_partly_on_it_is_drawn_whole()
    {
        using var host = new HeadlessHost();
        var frame = new TestFrame(host, fixture.Text);
        Canvas canvas = Canvas();
        // Its left edge is at 960 + 1200 - 50 = 2110, past the screen's 1920. The next image is
        // centred on the edge itself and spans 1870 to 1970.
        Add<Image>("Gone", canvas.transform, new Vector2(1200, 0), new Vector2(100, 100), new Color(1f, 0f, 0f));
        Add<Image>("Edge", canvas.transform, new Vector2(960, 0), new Vector2(100, 100), new Color(0f, 1f, 0f));
        Engine.UI.Text label = Add<Engine.UI.Text>("Ticker", canvas.transform, new Vector2(900, -200), new Vector2(200, 60), new Color(0f, 0f, 1f));
        label.text = "Coins 1,250,000,000";
        label.fontSize = 40;
        label.alignment = TextAnchor.MiddleLeft;
        // Without wrapping the line runs on past its 200-wide box, which is why the expected run
        // below has a wrapping width of 0.
        label.horizontalOverflow = HorizontalWrapMode.Overflow;
        host.RunFrames(1);

        frame.Build();

        IReadOnlyList<DrawnQuad> quads = frame.Quads;
        Assert.DoesNotContain(quads, q => q.Color == new PackedColor(255, 0, 0, 255));
        DrawnQuad edge = Assert.Single(quads, q => q.Color == new PackedColor(0, 255, 0, 255));
        // The right side stays at 1970 instead of being cut at 1920; trimming is left to the clip.
        Assert.Equal(new Vector2(1970, 590), edge.BottomRight);
        // The ticker starts at 1760 and runs past the screen's right edge: only the glyphs that reach the screen are drawn.
        var glyphs = quads.Where(q => q.Color == new PackedColor(0, 0, 255, 255)).ToList();
        RunGlyph[] run = fixture.Text.Glyphs(label.text, new TextStyle(40f), 0f).Glyphs.ToArray();
        Assert.Equal(run.Count(g => 1760 + g.Left < 1920), glyphs.Count);
        // At least one glyph must be drawn and at least one left out, or the count above would
        // prove nothing.
        Assert.InRange(glyphs.Count, 1, run.Length - 1);
        Assert.All(glyphs, q => Assert.True(q.TopLeft.X < 1920f, $"a glyph at {q.TopLeft.X} is off the screen"));
    }

    /// <summary>A frame in a 1280-wide window showing an orange "Quillfen" of <paramref name="fontSize"/> points, centred.</summary>
    private TestFrame TitleFrame(HeadlessHost host, int fontSize, Vector2 box)
    {
        // Resized before the scene is built, so the canvas scale is 1280 / 1920, two thirds.
        host.Runtime.Screen.Resize(1280, 720);
        var frame = new TestFrame(host, fixture.Text);
        // The offset of 0.3 units shifts the label by 0.2 pixels, so whole-pixel positions have to
        // come from rounding.
        Engine.UI.Text label = Add<Engine.UI.Text>("Title", Canvas().transform, new Vector2(0, 0.3f), box, new Color(1f, 0.5f, 0f));
        label.text = "Quillfen";
        label.fontSize = fontSize;
        label.alignment = TextAnchor.MiddleCenter;
        host.RunFrames(1);
        // The frame is already built on return, so callers go straight to reading its quads.
        frame.Build();
        return frame;
    }
}
