namespace Quillfen.Desktop.Text;

/// <summary>One shaped glyph, in em: its id in its cluster's font, advance and offset (y up).</summary>
public readonly record struct ShapedGlyph(ushort Id, float Advance, float OffsetX, float OffsetY);

/// <summary>
/// The smallest piece of text that lines never split (a character with its marks, a ligature, a joined syllable):
/// its text range, its glyphs in drawing order, its advance in em, bidi level and font.
/// </summary>
public readonly record struct ShapedCluster(
    int TextStart, int TextLength, int GlyphStart, int GlyphCount, float Advance, byte Level, short Face,
    bool BreakBefore, bool IsSpace);

/// <summary>One paragraph (text between newlines): its clusters in reading order and its base bidi level.</summary>
public readonly record struct ShapedParagraph(int ClusterStart, int ClusterEnd, byte Level);

/// <summary>
/// A text shaped once at 1 em: glyphs, clusters in reading order and paragraphs. Shaping scales linearly, so every
/// size and wrapping width lays out from the same result.
/// </summary>
public sealed class ShapedText
{
    private readonly ShapedGlyph[] _glyphs;
    private readonly ShapedCluster[] _clusters;
    private readonly ShapedParagraph[] _paragraphs;

    internal ShapedText(string text, bool bold, bool italic, FontFace[] faces, ShapedGlyph[] glyphs,
        ShapedCluster[] clusters, ShapedParagraph[] paragraphs, float ascent, float descent)
    {
        Text = text;
        Bold = bold;
        Italic = italic;
        Faces = faces;
        _glyphs = glyphs;
        _clusters = clusters;
        _paragraphs = paragraphs;
        Ascent = ascent;
        Descent = descent;
    }

    public string Text { get; }
    public bool Bold { get; }
    public bool Italic { get; }

    /// <summary>The fonts the clusters point at by index.</summary>
    public IReadOnlyList<FontFace> Faces { get; }

    public ReadOnlySpan<ShapedGlyph> Glyphs => _glyphs;
    public ReadOnlySpan<ShapedCluster> Clusters => _clusters;
    public ReadOnlySpan<ShapedParagraph> Paragraphs => _paragraphs;

    /// <summary>The tallest ascent of the primary font and every font used, in em; all lines share it.</summary>
    public float Ascent { get; }

    /// <summary>The deepest descent of those fonts, in em.</summary>
    public float Descent { get; }

    /// <summary>Height of one line at spacing 1, in em.</summary>
    public float LineHeight => Ascent + Descent;
}
