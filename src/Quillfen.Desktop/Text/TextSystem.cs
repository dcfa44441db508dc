using System.Numerics;
using Quillfen.Engine;

namespace Quillfen.Desktop.Text;

/// <summary>
/// The desktop's text: measures for layout and best-fit (as the engine's <see cref="ITextMeasurer"/>) and rasterises
/// for drawing, both from one shaper, so what layout measured is what gets drawn. Bitmaps are cached by text,
/// style, wrapping width and alignment and only rasterised when one of those changes; the least recently used ones
/// go when the cache passes its budget, each announced through <see cref="BitmapEvicted"/> so its texture can go too.
///
/// To draw crisply at another scale, multiply the font size and the wrapping width by it: lines break in em, so they
/// break at the same places. Main thread only.
/// </summary>
public sealed class TextSystem : ITextMeasurer, IDisposable
{
    public const long DefaultBitmapBudget = 64L << 20;

    private readonly string? _family;
    private readonly LruCache<(string Text, TextStyle Style, float MaxWidth, TextAlign Align), TextBitmap> _bitmaps;
    private FontLibrary _fonts;

    /// <param name="languageName">The game's language name (e.g. "JAPANESE"); steers fonts where scripts share characters.</param>
    /// <param name="fontFamily">Primary family; null takes the system's default sans-serif.</param>
    public TextSystem(string? languageName = null, string? fontFamily = null, long bitmapBudget = DefaultBitmapBudget)
    {
        _family = fontFamily;
        _fonts = new FontLibrary(fontFamily, LanguageLocales.For(languageName));
        Shaper = new TextShaper(_fonts);
        _bitmaps = new LruCache<(string, TextStyle, float, TextAlign), TextBitmap>(
            bitmapBudget, static b => b.Image.Pixels.Length, b => BitmapEvicted?.Invoke(b));
    }

    /// <summary>Raised for each cached bitmap that is dropped (its texture can be freed).</summary>
    public event Action<TextBitmap>? BitmapEvicted;

    public TextShaper Shaper { get; private set; }

    public int CachedBitmaps => _bitmaps.Count;

    /// <summary>Bytes of pixels the cache holds.</summary>
    public long CachedBytes => _bitmaps.Cost;

    public Vector2 Measure(string text, TextStyle style, float maxWidth)
        => string.IsNullOrEmpty(text) ? Vector2.Zero
            : TextLayout.Measure(Shaper.Shape(text, style.Bold, style.Italic), style.FontSize, style.LineSpacing, maxWidth);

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

    /// <summary>Switches the language fonts are picked for; everything shaped or cached before is dropped.</summary>
    public void SetLanguage(string? languageName)
    {
        string? locale = LanguageLocales.For(languageName);
        if (locale == _fonts.Locale) return;
        _bitmaps.Clear();
        Shaper.Dispose();
        _fonts.Dispose();
        _fonts = new FontLibrary(_family, locale);
        Shaper = new TextShaper(_fonts);
    }

    public void Dispose()
    {
        _bitmaps.Clear();
        Shaper.Dispose();
        _fonts.Dispose();
    }
}
