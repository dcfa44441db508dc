using Quillfen.Engine;
using SkiaSharp;

namespace Quillfen.Desktop.Text;

/// <summary>
/// A glyph as the atlas keeps it: its font, id, size and style, where its pen stands between whole pixels (in
/// quarters, as Skia places subpixel glyphs), and for a glyph no font has (id 0) the advance its box spans.
/// </summary>
public readonly record struct GlyphKey(FontFace Face, ushort Id, float Size, bool Bold, bool Italic, byte Phase, float MissingAdvance);

/// <summary>
/// Where a glyph's pixels are: a cell of <see cref="Page"/> at (<see cref="X"/>, <see cref="Y"/>), and the cell's
/// top-left relative to the pen in whole pixels. A glyph without ink (a space) has no page.
/// </summary>
public readonly record struct AtlasGlyph(AtlasPage? Page, int X, int Y, int Width, int Height, int Left, int Top);

/// <summary>
/// The glyphs labels are drawn with, each rasterised once by Skia (the same fonts and settings as whole-label
/// bitmaps, so they look the same) into pages of <see cref="PageSize"/> pixels. A full atlas adds a page up to
/// <see cref="MaxPages"/>; past that it empties the page drawn from least recently and <see cref="Epoch"/> moves on,
/// so runs that pointed into it look their glyphs up again. A page drawn from in the current frame is never emptied:
/// when every page is, the atlas grows past its limit instead. Main thread only.
/// </summary>
public sealed class GlyphAtlas : IDisposable
{
    public const int PageSize = 1024;
    public const int MaxPages = 4;

    /// <summary>Text larger than this (in pixels) is drawn as a whole-label bitmap rather than from the atlas.</summary>
    public const float MaxFontSize = 128f;

    // Subpixel positions of the pen along a line; Skia places subpixel glyphs in quarters too.
    internal const int Phases = 4;

    private const int MaxCachedFonts = 64;

    private readonly int _pageSize;
    private readonly int _maxPages;
    private readonly Dictionary<GlyphKey, AtlasGlyph> _glyphs = new();
    private readonly List<AtlasPage> _pages = [];
    private readonly Dictionary<(FontFace Face, float Size, bool Bold, bool Italic), SKFont> _fonts = new();
    private readonly SKPaint _fill = new() { Color = SKColors.White, IsAntialias = true };
    private readonly SKPaint _stroke = new() { Color = SKColors.White, IsAntialias = true, Style = SKPaintStyle.Stroke };
    private readonly SKTextBlobBuilder _blobs = new();
    private SKBitmap? _scratch;
    private SKCanvas? _scratchCanvas;

    public GlyphAtlas(int pageSize = PageSize, int maxPages = MaxPages)
    {
        _pageSize = pageSize;
        _maxPages = Math.Max(1, maxPages);
    }

    public IReadOnlyList<AtlasPage> Pages => _pages;

    /// <summary>Glyphs the atlas knows, with or without ink.</summary>
    public int Count => _glyphs.Count;

    /// <summary>Moves on each time a page is emptied; runs resolved before look their glyphs up again.</summary>
    public int Epoch { get; private set; }

    /// <summary>The current frame; pages drawn from in it stay.</summary>
    public int Frame { get; private set; }

    public void EndFrame() => Frame++;

    /// <summary>The glyph's cell, rasterised now if the atlas does not hold it.</summary>
    public AtlasGlyph Get(in GlyphKey key)
    {
        if (_glyphs.TryGetValue(key, out AtlasGlyph glyph))
        {
            if (glyph.Page is not null) glyph.Page.LastUsed = Frame;
            return glyph;
        }
        glyph = Rasterise(key);
        _glyphs[key] = glyph;
        return glyph;
    }

    /// <summary>Forgets every glyph (the fonts they came from are going); pages stay, empty.</summary>
    public void Clear()
    {
        _glyphs.Clear();
        foreach (AtlasPage page in _pages) page.Clear();
        foreach (SKFont font in _fonts.Values) font.Dispose();
        _fonts.Clear();
        Epoch++;
    }

    public void Dispose()
    {
        Clear();
        _scratchCanvas?.Dispose();
        _scratch?.Dispose();
        _blobs.Dispose();
        _fill.Dispose();
        _stroke.Dispose();
    }

    private AtlasGlyph Rasterise(in GlyphKey key)
    {
        SKFont font = FontOf(key);
        float phase = key.Phase / (float)Phases;
        SKRect ink = Ink(font, key, phase);
        if (ink.IsEmpty) return default;
        int left = (int)MathF.Floor(ink.Left) - 1, top = (int)MathF.Floor(ink.Top) - 1;
        int width = (int)MathF.Ceiling(ink.Right) + 1 - left, height = (int)MathF.Ceiling(ink.Bottom) + 1 - top;
        if (width >= _pageSize || height >= _pageSize)
        {
            Debug.LogWarning($"[Text] a {width}x{height} glyph does not fit the glyph atlas and is left out");
            return default;
        }

        AtlasPage page = Place(width, height, out int x, out int y);
        SKCanvas canvas = Scratch(width, height);
        canvas.Save();
        canvas.ClipRect(SKRect.Create(width, height));
        canvas.Clear(SKColors.Transparent);
        Draw(canvas, font, key, phase - left, -top);
        canvas.Restore();
        Copy(page, x, y, width, height);
        page.Keys.Add(key);
        page.LastUsed = Frame;
        return new AtlasGlyph(page, x, y, width, height, left, top);
    }

    /// <summary>The glyph's ink around its pen, in pixels; a missing glyph's box included.</summary>
    private static SKRect Ink(SKFont font, in GlyphKey key, float phase)
    {
        Span<ushort> ids = [key.Id];
        Span<float> widths = stackalloc float[1];
        Span<SKRect> bounds = stackalloc SKRect[1];
        font.GetGlyphWidths(ids, widths, bounds, null);
        SKRect ink = bounds[0];
        if (key.Id == 0)
        {
            SKRect box = TextRasterizer.MissingBox(0f, 0f, key.MissingAdvance, key.Size);
            float half = TextRasterizer.MissingStroke(key.Size) / 2f;
            box.Inflate(half, half);
            ink = ink.IsEmpty ? box : SKRect.Union(ink, box);
        }
        if (ink.IsEmpty) return ink;
        ink.Offset(phase, 0f);
        return ink;
    }

    private void Draw(SKCanvas canvas, SKFont font, in GlyphKey key, float penX, float penY)
    {
        SKPositionedRunBuffer run = _blobs.AllocatePositionedRun(font, 1);
        run.Glyphs[0] = key.Id;
        run.Positions[0] = new SKPoint(penX, penY);
        using (SKTextBlob? blob = _blobs.Build())
            if (blob is not null) canvas.DrawText(blob, 0f, 0f, _fill);
        if (key.Id != 0) return;
        _stroke.StrokeWidth = TextRasterizer.MissingStroke(key.Size);
        canvas.DrawRect(TextRasterizer.MissingBox(penX, penY, key.MissingAdvance, key.Size), _stroke);
    }

    /// <summary>Room for a cell: on a page with space, a new page, or the least recently used page emptied.</summary>
    private AtlasPage Place(int width, int height, out int x, out int y)
    {
        foreach (AtlasPage page in _pages)
            if (page.TryPlace(width, height, out x, out y)) return page;

        AtlasPage? oldest = null;
        if (_pages.Count >= _maxPages)
            foreach (AtlasPage page in _pages)
                if (page.LastUsed != Frame && (oldest is null || page.LastUsed < oldest.LastUsed)) oldest = page;
        if (oldest is not null)
        {
            foreach (GlyphKey key in oldest.Keys) _glyphs.Remove(key);
            oldest.Clear();
            Epoch++;
        }
        else
        {
            oldest = new AtlasPage(_pageSize);
            _pages.Add(oldest);
        }
        oldest.TryPlace(width, height, out x, out y);
        return oldest;
    }

    private SKCanvas Scratch(int width, int height)
    {
        if (_scratch is null || _scratch.Width < width || _scratch.Height < height)
        {
            int w = Math.Max(width, _scratch?.Width ?? 128), h = Math.Max(height, _scratch?.Height ?? 128);
            _scratchCanvas?.Dispose();
            _scratch?.Dispose();
            _scratch = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
            _scratchCanvas = new SKCanvas(_scratch);
        }
        return _scratchCanvas!;
    }

    /// <summary>The scratch cell into the page as Skia drew it (premultiplied), and its rows marked for upload.</summary>
    private unsafe void Copy(AtlasPage page, int x, int y, int width, int height)
    {
        using SKPixmap pixmap = _scratch!.PeekPixels();
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        fixed (byte* pixels = page.Image.Pixels)
        {
            var at = (IntPtr)(pixels + ((long)y * _pageSize + x) * 4);
            if (!pixmap.ReadPixels(info, at, _pageSize * 4, 0, 0)) throw new InvalidOperationException("could not read a glyph back from Skia");
        }
        page.Image.MarkChanged(y, y + height);
    }

    private SKFont FontOf(in GlyphKey key)
    {
        var id = (key.Face, key.Size, key.Bold, key.Italic);
        if (_fonts.TryGetValue(id, out SKFont? font)) return font;
        if (_fonts.Count >= MaxCachedFonts)
        {
            foreach (SKFont old in _fonts.Values) old.Dispose();
            _fonts.Clear();
        }
        font = TextRasterizer.FontFor(key.Face, key.Bold, key.Italic, key.Size);
        _fonts[id] = font;
        return font;
    }
}
