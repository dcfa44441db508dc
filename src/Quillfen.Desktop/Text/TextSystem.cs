using System.Numerics;
using Quillfen.Engine;

namespace Quillfen.Desktop.Text;

/// <summary>
/// The desktop's text: measures for layout and best-fit (as the engine's <see cref="ITextMeasurer"/>) and lays out
/// for drawing, both from one shaper, so what layout measured is what gets drawn. Labels are drawn as runs of glyphs
/// from one <see cref="GlyphAtlas"/>, kept by text, style, wrapping width and alignment; a label whose text changes
/// is shaped and laid out again into kept buffers and draws glyphs the atlas already holds, so it costs about what an
/// unchanged one does. Text too large for the atlas is rasterised whole into bitmaps, cached the same way; the least
/// recently used go when the cache passes its budget, each announced through <see cref="BitmapEvicted"/> so its
/// texture can go too.
///
/// To draw crisply at another scale, multiply the font size and the wrapping width by it: lines break in em, so they
/// break at the same places. Main thread only.
/// </summary>
public sealed class TextSystem : ITextMeasurer, IDisposable
{
    public const long DefaultBitmapBudget = 64L << 20;

    /// <summary>How many glyphs the runs in the cache may hold together; older runs are refilled with new labels.</summary>
    public const int RunBudget = 1 << 18;

    private readonly string? _family;
    private readonly LruCache<(string Text, TextStyle Style, float MaxWidth, TextAlign Align), TextBitmap> _bitmaps;
    private readonly LruCache<(string Text, TextStyle Style, float MaxWidth, TextAlign Align), GlyphRun> _runs;
    private readonly Stack<GlyphRun> _spareRuns = new();
    private readonly TextLayout _layout = new();
    private readonly List<PlacedGlyph> _placed = [];
    private FontLibrary _fonts;

    /// <param name="languageName">The game's language name (e.g. "JAPANESE"); steers fonts where scripts share characters.</param>
    /// <param name="fontFamily">Primary family; null takes the system's default sans-serif.</param>
    /// <param name="atlasPageSize">Side of a glyph atlas page, in pixels.</param>
    /// <param name="atlasPages">Pages the atlas fills before it empties the least recently used.</param>
    public TextSystem(string? languageName = null, string? fontFamily = null, long bitmapBudget = DefaultBitmapBudget,
        int atlasPageSize = GlyphAtlas.PageSize, int atlasPages = GlyphAtlas.MaxPages)
    {
        Atlas = new GlyphAtlas(atlasPageSize, atlasPages);
        _family = fontFamily;
        _fonts = new FontLibrary(fontFamily, LanguageLocales.For(languageName));
        Shaper = new TextShaper(_fonts);
        _bitmaps = new LruCache<(string, TextStyle, float, TextAlign), TextBitmap>(
            bitmapBudget, static b => b.Image.Pixels.Length, b => BitmapEvicted?.Invoke(b));
        _runs = new LruCache<(string, TextStyle, float, TextAlign), GlyphRun>(RunBudget, static r => r.Cost, _spareRuns.Push);
    }

    /// <summary>The glyphs runs are drawn with; its pages are the textures.</summary>
    public GlyphAtlas Atlas { get; }

    /// <summary>The locale fonts are picked for (null: the system's default).</summary>
    public string? Locale => _fonts.Locale;

    /// <summary>Raised for each cached bitmap that is dropped (its texture can be freed).</summary>
    public event Action<TextBitmap>? BitmapEvicted;

    public TextShaper Shaper { get; private set; }

    /// <summary>Counts the changes of fonts (a new language): a run laid out before one is laid out again.</summary>
    public int Fonts { get; private set; }

    public int CachedBitmaps => _bitmaps.Count;

    /// <summary>Bytes of pixels the cache holds.</summary>
    public long CachedBytes => _bitmaps.Cost;

    public TextExtent Extent(string text, TextStyle style, float maxWidth)
        => string.IsNullOrEmpty(text) ? default
            : TextLayout.Extent(Shaper.Shape(text, style.Bold, style.Italic), style.FontSize, style.LineSpacing, maxWidth);

    public Vector2 Measure(string text, TextStyle style, float maxWidth) => Extent(text, style, maxWidth).Size;

    /// <summary>Characters that are no string (a label's reused buffer), measured without being kept.</summary>
    public TextExtent Extent(ReadOnlySpan<char> text, TextStyle style, float maxWidth)
        => text.IsEmpty ? default : TextLayout.Extent(Shaper.ShapeOnce(text, style.Bold, style.Italic), style.FontSize, style.LineSpacing, maxWidth);

    public TextLayout Layout(string text, TextStyle style, float maxWidth, TextAlign align = TextAlign.Left)
        => TextLayout.Create(Shaper.Shape(text ?? "", style.Bold, style.Italic), style.FontSize, style.LineSpacing, maxWidth, align);

    /// <summary>The bitmap of a label, from the cache when nothing changed (no allocation then).</summary>
    public TextBitmap Render(string text, TextStyle style, float maxWidth, TextAlign align = TextAlign.Left)
    {
        text ??= "";
        var key = (text, style, maxWidth, align);
        if (_bitmaps.TryGet(key, out TextBitmap bitmap)) return bitmap;
        bitmap = TextRasterizer.Rasterize(Layout(text, style, maxWidth, align));
        _bitmaps.Add(key, bitmap);
        return bitmap;
    }

    /// <summary>
    /// The glyphs of a label, from the cache when nothing changed (no allocation then); a changed label allocates
    /// only while the caches fill and their kept buffers grow to the longest texts.
    /// </summary>
    public GlyphRun Glyphs(string text, TextStyle style, float maxWidth, TextAlign align = TextAlign.Left)
    {
        text ??= "";
        var key = (text, style, maxWidth, align);
        if (_runs.TryGet(key, out GlyphRun run))
        {
            run.Refresh(Atlas);
            return run;
        }
        run = _spareRuns.Count > 0 ? _spareRuns.Pop() : new GlyphRun();
        _layout.Fill(Shaper.Shape(text, style.Bold, style.Italic), style.FontSize, style.LineSpacing, maxWidth, align);
        run.Fill(_layout, _placed, Atlas);
        _runs.Add(key, run);
        return run;
    }

    /// <summary>
    /// Lays characters that are no string (a label's reused buffer) out into <paramref name="run"/>, the label's own:
    /// nothing is kept in the caches, so a label whose text changes all the time allocates nothing.
    /// </summary>
    public void Glyphs(GlyphRun run, ReadOnlySpan<char> text, TextStyle style, float maxWidth, TextAlign align = TextAlign.Left)
    {
        _layout.Fill(Shaper.ShapeOnce(text, style.Bold, style.Italic), style.FontSize, style.LineSpacing, maxWidth, align);
        run.Fill(_layout, _placed, Atlas);
    }

    /// <summary>After each frame's drawing is built: atlas pages drawn from in it may be emptied again.</summary>
    public void EndFrame() => Atlas.EndFrame();

    /// <summary>Switches the language fonts are picked for; everything shaped or cached before is dropped.</summary>
    public void SetLanguage(string? languageName)
    {
        string? locale = LanguageLocales.For(languageName);
        if (locale == _fonts.Locale) return;
        Fonts++;
        _bitmaps.Clear();
        _runs.Clear();
        Atlas.Clear();
        Shaper.Dispose();
        _fonts.Dispose();
        _fonts = new FontLibrary(_family, locale);
        Shaper = new TextShaper(_fonts);
    }

    public void Dispose()
    {
        _bitmaps.Clear();
        _runs.Clear();
        Atlas.Dispose();
        Shaper.Dispose();
        _fonts.Dispose();
    }
}
