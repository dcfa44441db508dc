/*
 * Checks that glyphs cached in atlas pages look the same as a label rasterised whole, and that
 * they survive pages being emptied and reused. GlyphAtlas hands out cells on pages, and TextSystem
 * builds runs that point at those cells. EndFrame marks the frame boundary on which reuse depends:
 * a page drawn from in the current frame is kept. The last tests hold that changing labels stop
 * allocating once caches and buffers are warm.
 */
using System.Numerics;
using Quillfen.Desktop.Art;
using Quillfen.Desktop.Text;

namespace Quillfen.Desktop.Tests.Text;

public class GlyphAtlasTests(TextFixture fixture) : IClassFixture<TextFixture>
{
    private const string Sentence = "Find the brass key to open the drawer, then tap the painting twice to look behind it.";

    /// <summary>
    /// Text, style, wrapping width and alignment, where a width of 0 means no wrapping. The rows
    /// cover joined and reordered scripts, wrapping, fractional sizes, bold, italic, stacked marks
    /// and a private-use character.
    /// </summary>
    public static TheoryData<string, TextStyle, float, TextAlign> Labels => new()
    {
        { "Find the brass key", new TextStyle(28f), 0f, TextAlign.Left },
        { "ابحث عن المفتاح النحاسي", new TextStyle(28f), 0f, TextAlign.Right },
        { "Level 5: שלב (12) הושלם", new TextStyle(24f), 0f, TextAlign.Left },
        { "अध्ययन कक्ष का दरवाज़ा खोलें", new TextStyle(26f), 0f, TextAlign.Left },
        { "หากุญแจทองเหลืองเพื่อเปิดประตู", new TextStyle(26f), 0f, TextAlign.Left },
        { "書斎の扉を開ける真鍮の鍵を探そう。", new TextStyle(24f), 160f, TextAlign.Center },
        { "서재 문을 열 황동 열쇠를 찾으세요.", new TextStyle(24f), 0f, TextAlign.Left },
        { "Найдите ключ · Βρείτε το κλειδί", new TextStyle(22f), 0f, TextAlign.Left },
        { Sentence, new TextStyle(20f, LineSpacing: 1.25f), 230f, TextAlign.Center },
        { Sentence, new TextStyle(18.67f), 300f, TextAlign.Right },
        { "Coins 1,250", new TextStyle(44f, Bold: true), 0f, TextAlign.Left },
        { "Something glints under the rug…", new TextStyle(32f, Italic: true), 0f, TextAlign.Left },
        { "a\u0301\u0308 e\u0323 key", new TextStyle(30f), 0f, TextAlign.Left },
        { "\uE000 key", new TextStyle(30f), 0f, TextAlign.Left },
    };

    /// <summary>
    /// Draws the same label by two routes, one raster of the whole and one cell per glyph, and
    /// compares them pixel by pixel.
    /// </summary>
    [Theory]
    [MemberData(nameof(Labels))]
    public void Glyphs_from_the_atlas_land_where_the_whole_label_raster_puts_them(string text, TextStyle style, float maxWidth, TextAlign align)
    {
        TextBitmap bitmap = fixture.Text.Render(text, style, maxWidth, align);
        GlyphRun run = fixture.Text.Glyphs(text, style, maxWidth, align);

        Assert.Equal(bitmap.Size, run.Size);
        Assert.Equal(bitmap.LineCount, run.LineCount);
        RgbaImage whole = bitmap.Image;
        // The raster's origin is where the layout box starts inside the image, so the cells are
        // shifted by it to line up.
        float[] drawn = Composite(run, whole.Width, whole.Height, bitmap.Origin);
        int worst = 0;
        double inkWhole = 0, inkDrawn = 0;
        for (int y = 0; y < whole.Height; y++)
            for (int x = 0; x < whole.Width; x++)
            {
                int a = (int)MathF.Round(drawn[y * whole.Width + x] * 255f);
                worst = Math.Max(worst, Math.Abs(a - whole[x, y].A));
                inkWhole += whole[x, y].A;
                inkDrawn += a;
            }
        // Overlapping glyphs blend on the GPU rather than in Skia: a level or two apart at most.
        Assert.True(worst <= 3, $"a pixel of \"{text}\" is {worst}/255 off the whole-label raster");
        // The worst pixel may be 3 levels off, but the total ink only 0.5%, so a slight bias
        // spread over the whole label is caught too.
        Assert.Equal(inkWhole, inkDrawn, inkWhole * 0.005);
    }

    /// <summary>
    /// The steps give the two pages different ages: a is drawn, then b, then a again, each in its
    /// own frame, which leaves b's page the oldest when c needs room.
    /// </summary>
    [Fact]
    public void A_full_atlas_adds_pages_up_to_its_limit_then_empties_the_one_drawn_from_least_recently()
    {
        // Glyphs this big take a 64-pixel page each.
        using var atlas = new GlyphAtlas(pageSize: 64, maxPages: 2);
        GlyphKey a = Key(44f), b = Key(45f), c = Key(46f);
        AtlasGlyph cellA = atlas.Get(a);
        atlas.EndFrame();
        AtlasGlyph cellB = atlas.Get(b);
        Assert.Equal(2, atlas.Pages.Count);
        atlas.EndFrame();
        atlas.Get(a);
        atlas.EndFrame();
        // Takes the changes pending so far, so that what is reported afterwards comes from adding
        // c alone.
        foreach (AtlasPage page in atlas.Pages) page.Image.TakeChanges(out _, out _);

        AtlasGlyph cellC = atlas.Get(c);

        Assert.Equal(2, atlas.Pages.Count);
        // The epoch goes up when a page is emptied; adding the second page did not move it.
        Assert.Equal(1, atlas.Epoch);
        Assert.Same(cellB.Page, cellC.Page);
        Assert.Equal(cellA, atlas.Get(a));
        // The changed rows span the whole page, 0 to 64, not just c's cell, because the old pixels
        // were wiped as well.
        Assert.True(cellC.Page!.Image.TakeChanges(out int top, out int bottom) && (top, bottom) == (0, 64),
            "the emptied page must be uploaded again");
        Assert.False(cellA.Page!.Image.TakeChanges(out _, out _));

        // b was forgotten with its page: asking again draws it anew, as a fresh atlas would.
        atlas.EndFrame();
        // Drawing c in the new frame protects its page, so b has to take over the page of a.
        atlas.Get(c);
        AtlasGlyph again = atlas.Get(b);
        Assert.Same(cellA.Page, again.Page);
        Assert.Equal(2, atlas.Epoch);
        // Comparing with a cell from a new atlas shows that nothing of a is left behind in the
        // reused page.
        Assert.Equal(Fresh(b), Pixels(atlas, again));
    }

    [Fact]
    public void A_page_drawn_from_in_this_frame_is_never_emptied_the_atlas_grows_instead()
    {
        using var atlas = new GlyphAtlas(pageSize: 64, maxPages: 1);
        var cells = new List<(GlyphKey Key, AtlasGlyph Cell)>();
        // No EndFrame is called, so each page counts as in use. The loop can end only if the atlas
        // goes past its limit of one page.
        for (float size = 16f; atlas.Pages.Count < 3; size++) cells.Add((Key(size), atlas.Get(Key(size))));

        Assert.Equal(0, atlas.Epoch);
        // Asking again must give equal cells, or quads already built in this frame would point at
        // the wrong pixels.
        Assert.All(cells, c => Assert.Equal(c.Cell, atlas.Get(c.Key)));
    }

    [Fact]
    public void A_run_whose_glyphs_were_emptied_from_the_atlas_finds_them_again()
    {
        using var text = new TextSystem(atlasPageSize: 128, atlasPages: 1);
        var style = new TextStyle(20f);
        GlyphRun run = text.Glyphs("Coins 1,250", style, 0f);
        // Copies the pixels now, since the page they lie on is about to be reused.
        byte[][] before = [.. run.Glyphs.ToArray().Select(g => Pixels(text.Atlas, g.Glyph))];
        text.EndFrame();
        // Each round uses a new font size and so needs new cells, and ends the frame so the only
        // page may be emptied. It stops at the first emptying.
        for (int i = 0; text.Atlas.Epoch == 0; i++)
        {
            text.Glyphs("Other glyphs", style with { FontSize = 21f + i }, 0f);
            text.EndFrame();
        }

        // The cached run is the same object, but its cells have been looked up again; their place
        // may differ while their pixels must not.
        Assert.Same(run, text.Glyphs("Coins 1,250", style, 0f));
        Assert.Equal(before, run.Glyphs.ToArray().Select(g => Pixels(text.Atlas, g.Glyph)));
    }

    [Fact]
    public void A_labels_own_run_takes_new_characters_without_allocating_and_lays_them_out_as_the_cache_does()
    {
        using var text = new TextSystem();
        var style = new TextStyle(20f);
        var own = new GlyphRun();
        // Shows a number as a label would, measuring first and then refilling its own run. The
        // characters live on the stack, so no string is made.
        void Show(int number)
        {
            Span<char> chars = stackalloc char[12];
            number.TryFormat(chars, out int written);
            text.Extent(chars[..written], style, 0f);
            text.Glyphs(own, chars[..written], style, 0f);
        }
        // Once round: the digits in the atlas and the buffers grown.
        for (int i = 100; i < 400; i++) Show(i);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 100; i < 400; i++) Show(i);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        // The last number shown was 399, so the reused run must match a cached layout of that
        // text.
        GlyphRun cached = text.Glyphs("399", style, 0f);
        Assert.Equal(cached.Size, own.Size);
        Assert.Equal(cached.Glyphs.ToArray().Select(g => (g.Key, g.PenX, g.PenY)), own.Glyphs.ToArray().Select(g => (g.Key, g.PenX, g.PenY)));
    }

    [Fact]
    public void Labels_that_change_every_frame_allocate_nothing_once_the_caches_have_turned_over()
    {
        using var text = new TextSystem();
        var style = new TextStyle(20f);
        // Each counter is ten glyphs: three times round the run cache, which outlasts the shaper's.
        int warm = 3 * TextSystem.RunBudget / 11;
        // The strings are made beforehand so that their own allocation falls outside the measured
        // stretch.
        string[] counters = [.. Enumerable.Range(10_000, warm + 1000).Select(i => $"Coins {i}")];
        for (int i = 0; i < warm; i++)
        {
            text.Measure(counters[i], style, 0f);
            text.Glyphs(counters[i], style, 0f);
            if (i % 300 == 0) text.EndFrame();
        }

        long before = GC.GetAllocatedBytesForCurrentThread();
        // Goes on with 1000 strings not seen before, so the caches must take in new entries
        // without allocating.
        for (int i = warm; i < counters.Length; i++)
        {
            text.Measure(counters[i], style, 0f);
            text.Glyphs(counters[i], style, 0f);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Size is part of the key, so one letter at several sizes gives as many separate cells.
    /// </summary>
    private GlyphKey Key(float size) => new(fixture.Text.Shaper.Fonts.Primary(false, false), Glyph('W'), size, false, false, 0, 0f);

    /// <summary>
    /// Glyph ids have meaning only within one font, and Key pairs this one with the primary font,
    /// so the letter must be one which that font has.
    /// </summary>
    private ushort Glyph(char c) => fixture.Text.Shaper.Shape(c.ToString()).Glyphs[0].Id;

    private static byte[] Fresh(GlyphKey key)
    {
        using var atlas = new GlyphAtlas(64, 1);
        return Pixels(atlas, atlas.Get(key));
    }

    /// <summary>
    /// Copies a cell's alpha row by row, so cells can be compared wherever they lie. The page must
    /// still belong to the atlas.
    /// </summary>
    private static byte[] Pixels(GlyphAtlas atlas, AtlasGlyph cell)
    {
        Assert.Contains(cell.Page!, atlas.Pages);
        RgbaImage page = cell.Page!.Image;
        var alpha = new byte[cell.Width * cell.Height];
        for (int y = 0; y < cell.Height; y++)
            for (int x = 0; x < cell.Width; x++) alpha[y * cell.Width + x] = page[cell.X + x, cell.Y + y].A;
        return alpha;
    }

    /// <summary>The run's cells blended over each other with the layout box's top-left at <paramref name="origin"/>, as the GPU draws them.</summary>
    private static float[] Composite(GlyphRun run, int width, int height, Vector2 origin)
    {
        var alpha = new float[width * height];
        foreach (RunGlyph g in run.Glyphs)
        {
            AtlasGlyph cell = g.Glyph;
            RgbaImage page = cell.Page!.Image;
            for (int cy = 0; cy < cell.Height; cy++)
                for (int cx = 0; cx < cell.Width; cx++)
                {
                    int x = (int)origin.X + g.Left + cx, y = (int)origin.Y + g.Top + cy;
                    // A cell may reach past the raster's edge; those pixels are skipped, as
                    // indexing by them would hit another row or leave the array.
                    if (x < 0 || y < 0 || x >= width || y >= height) continue;
                    float a = page[cell.X + cx, cell.Y + cy].A / 255f;
                    // Source-over blending: a coverage of 0.5 over 0.5 gives 0.5 + 0.5 × 0.5 =
                    // 0.75.
                    alpha[y * width + x] = a + alpha[y * width + x] * (1f - a);
                }
        }
        return alpha;
    }
}
