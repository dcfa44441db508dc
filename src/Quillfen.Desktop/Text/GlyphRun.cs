using System.Numerics;

namespace Quillfen.Desktop.Text;

/// <summary>One glyph of a run: its atlas key, its pen on whole pixels from the layout box's top-left, and its cell.</summary>
public readonly record struct RunGlyph(GlyphKey Key, int PenX, int PenY, AtlasGlyph Glyph)
{
    /// <summary>The cell's left edge from the box's left, in pixels.</summary>
    public int Left => PenX + Glyph.Left;

    /// <summary>The cell's top edge from the box's top, in pixels.</summary>
    public int Top => PenY + Glyph.Top;
}

/// <summary>
/// A laid-out label as glyphs of the atlas: every glyph with ink at its place, and the layout box. The text system
/// keeps runs by text, style, wrapping width and alignment, and refills the ones its cache lets go.
/// </summary>
public sealed class GlyphRun
{
    private RunGlyph[] _glyphs = [];
    private int _count;
    private ulong _pages;
    private int _epoch;

    /// <summary>A run of a label's own, for <see cref="TextSystem.Glyphs(GlyphRun, ReadOnlySpan{char}, Engine.TextStyle, float, TextAlign)"/>.</summary>
    public GlyphRun()
    {
    }

    /// <summary>The layout box in pixels: the wrapping width (or the widest line) by the lines' height.</summary>
    public Vector2 Size { get; private set; }

    public int LineCount { get; private set; }

    /// <summary>The glyphs with ink, line by line, each line left to right.</summary>
    public ReadOnlySpan<RunGlyph> Glyphs => _glyphs.AsSpan(0, _count);

    /// <summary>What the run counts against the cache's budget: its glyphs, and one for the run (fixed until it is refilled).</summary>
    internal int Cost { get; private set; }

    /// <summary>
    /// Takes the glyphs of <paramref name="layout"/> (placed into <paramref name="placed"/>, which this empties and
    /// refills) from <paramref name="atlas"/>. Pens fall on whole pixels down the line and on quarter pixels along it.
    /// </summary>
    internal void Fill(TextLayout layout, List<PlacedGlyph> placed, GlyphAtlas atlas)
    {
        Size = new Vector2(layout.BoxWidth, layout.Height);
        LineCount = layout.Lines.Length;
        _count = 0;
        placed.Clear();
        if (layout.Width > 0f) layout.PlaceGlyphs(placed);
        ShapedText shaped = layout.Shaped;
        if (_glyphs.Length < placed.Count) _glyphs = new RunGlyph[Math.Max(placed.Count, _glyphs.Length * 2)];
        foreach (PlacedGlyph g in placed)
        {
            int quarters = (int)MathF.Round(g.X * GlyphAtlas.Phases);
            var key = new GlyphKey(shaped.Faces[g.Face], g.Id, layout.FontSize, shaped.Bold, shaped.Italic,
                (byte)(quarters & (GlyphAtlas.Phases - 1)), g.Id == 0 ? g.Advance : 0f);
            _glyphs[_count++] = new RunGlyph(key, quarters >> 2, (int)MathF.Round(g.Y), default);
        }
        Resolve(atlas);
        Cost = 1 + _count;
    }

    /// <summary>Marks the run's pages as drawn from this frame, and looks its glyphs up again if the atlas moved on.</summary>
    public void Refresh(GlyphAtlas atlas)
    {
        if (_epoch != atlas.Epoch)
        {
            Resolve(atlas);
            return;
        }
        IReadOnlyList<AtlasPage> pages = atlas.Pages;
        for (ulong bits = _pages; bits != 0; bits &= bits - 1)
        {
            int first = BitOperations.TrailingZeroCount(bits);
            for (int i = first; i < pages.Count; i += 64) pages[i].LastUsed = atlas.Frame;
        }
    }

    private void Resolve(GlyphAtlas atlas)
    {
        int kept = 0;
        _pages = 0;
        IReadOnlyList<AtlasPage> pages = atlas.Pages;
        for (int i = 0; i < _count; i++)
        {
            RunGlyph g = _glyphs[i];
            AtlasGlyph glyph = atlas.Get(g.Key);
            if (glyph.Page is null) continue;
            _glyphs[kept++] = g with { Glyph = glyph };
            for (int p = 0; p < pages.Count; p++)
                if (ReferenceEquals(pages[p], glyph.Page)) _pages |= 1UL << (p & 63);
        }
        _count = kept;
        _epoch = atlas.Epoch;
    }
}
