/*
 * Pins down how TextSystem caches its work, through reference identity, allocation counts and the
 * BitmapEvicted event. Each test makes its own TextSystem, so counts start at zero and no test
 * sees another's entries. A repeated request must hand back the same object, a changed one a new
 * object, and entries leave the cache when the budget is passed or the language changes.
 */
using Quillfen.Desktop.Text;

namespace Quillfen.Desktop.Tests.Text;

public class TextCacheTests
{
    private static readonly TextStyle Style = new(24f);

    [Fact]
    public void A_bitmap_is_rasterised_once_per_text_style_width_and_alignment()
    {
        using var text = new TextSystem();
        TextBitmap first = text.Render("Coins: 120", Style, 200f);

        Assert.Same(first, text.Render("Coins: 120", Style, 200f));
        Assert.NotSame(first, text.Render("Coins: 121", Style, 200f));
        Assert.NotSame(first, text.Render("Coins: 120", Style with { Bold = true }, 200f));
        Assert.NotSame(first, text.Render("Coins: 120", Style, 201f));
        Assert.NotSame(first, text.Render("Coins: 120", Style, 200f, TextAlign.Center));
        // The first bitmap plus the four variants make five; the repeated call added none.
        Assert.Equal(5, text.CachedBitmaps);
    }

    [Fact]
    public void Cache_hits_and_measuring_allocate_nothing()
    {
        using var text = new TextSystem();
        string label = "Hint " + 3; // not interned: equal text, another string
        // Fills the caches first, so that the loop below measures hits only.
        text.Render(label, Style, 300f);
        text.Measure(label, Style, 300f);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++)
        {
            text.Render("Hint 3", Style, 300f);
            text.Measure("Hint 3", Style, 300f);
            // Sizes run from 20 to 119, so nearly all differ from the cached 24: measuring a new
            // size must not allocate either.
            text.Measure("Hint 3", Style with { FontSize = 20f + i }, 300f);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void Past_its_budget_the_cache_drops_the_least_recently_used_and_says_so()
    {
        // A budget of 1 is smaller than either bitmap, so rendering b pushes out a, yet b itself
        // stays although it is over budget alone.
        using var text = new TextSystem(bitmapBudget: 1);
        var evicted = new List<TextBitmap>();
        text.BitmapEvicted += evicted.Add;
        TextBitmap a = text.Render("a", Style, 0f);
        TextBitmap b = text.Render("b", Style, 0f);

        Assert.Equal([a], evicted);
        Assert.Same(b, text.Render("b", Style, 0f));
        Assert.Equal(1, text.CachedBitmaps);
        Assert.Equal(b.Image.Pixels.Length, text.CachedBytes);
    }

    [Fact]
    public void Changing_language_drops_every_cached_bitmap_run_and_glyph()
    {
        using var text = new TextSystem("ENGLISH");
        var evicted = new List<TextBitmap>();
        text.BitmapEvicted += evicted.Add;
        TextBitmap a = text.Render("漢字", Style, 0f);
        GlyphRun run = text.Glyphs("漢字", Style, 0f);
        // The same language in another case is no change, so nothing may be dropped.
        text.SetLanguage("english");
        Assert.Empty(evicted);
        Assert.Same(run, text.Glyphs("漢字", Style, 0f));

        text.SetLanguage("JAPANESE");
        Assert.Equal([a], evicted);
        Assert.Equal(0, text.Atlas.Count); // its glyphs came from the fonts that went
        Assert.NotSame(a, text.Render("漢字", Style, 0f));
        Assert.All(text.Glyphs("漢字", Style, 0f).Glyphs.ToArray(), g => Assert.Contains(g.Key.Face, text.Shaper.Shape("漢字").Faces));
    }
}
