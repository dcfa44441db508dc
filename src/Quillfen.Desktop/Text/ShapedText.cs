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
/// size and wrapping width lays out from the same result. The shaper refills the texts its cache lets go, so a
/// shaped text is valid until the shaper has shaped as many other texts as it keeps (<see cref="TextShaper.CachedTexts"/>).
/// </summary>
public sealed class ShapedText
{
    private readonly List<FontFace> _faces = [];
    private ShapedGlyph[] _glyphs = [];
    private ShapedCluster[] _clusters = [];
    private ShapedParagraph[] _paragraphs = [];
    private int _glyphCount, _clusterCount, _paragraphCount;

    internal ShapedText()
    {
    }

    /// <summary>The text shaped; empty when it was characters that are no string (<see cref="TextShaper.ShapeOnce"/>).</summary>
    public string Text { get; private set; } = "";

    /// <summary>How many characters were shaped.</summary>
    public int TextLength { get; private set; }
    public bool Bold { get; private set; }
    public bool Italic { get; private set; }

    /// <summary>The fonts the clusters point at by index.</summary>
    public IReadOnlyList<FontFace> Faces => _faces;

    public ReadOnlySpan<ShapedGlyph> Glyphs => _glyphs.AsSpan(0, _glyphCount);
    public ReadOnlySpan<ShapedCluster> Clusters => _clusters.AsSpan(0, _clusterCount);
    public ReadOnlySpan<ShapedParagraph> Paragraphs => _paragraphs.AsSpan(0, _paragraphCount);

    /// <summary>The tallest ascent of the primary font and every font used, in em; all lines share it.</summary>
    public float Ascent { get; private set; }

    /// <summary>The deepest descent of those fonts, in em.</summary>
    public float Descent { get; private set; }

    /// <summary>Height of one line at spacing 1, in em.</summary>
    public float LineHeight => Ascent + Descent;

    internal int GlyphCount => _glyphCount;
    internal int ClusterCount => _clusterCount;

    /// <summary>Empties this for another text, keeping its arrays.</summary>
    internal void Reset(string text, int length, bool bold, bool italic)
    {
        Text = text;
        TextLength = length;
        Bold = bold;
        Italic = italic;
        _faces.Clear();
        _glyphCount = _clusterCount = _paragraphCount = 0;
        Ascent = Descent = 0f;
    }

    internal short FaceIndex(FontFace face)
    {
        int index = _faces.IndexOf(face);
        if (index >= 0) return (short)index;
        _faces.Add(face);
        Ascent = Math.Max(Ascent, face.Ascent);
        Descent = Math.Max(Descent, face.Descent);
        return (short)(_faces.Count - 1);
    }

    internal void Add(ShapedGlyph glyph) => Append(ref _glyphs, ref _glyphCount, glyph);

    internal void Add(ShapedCluster cluster) => Append(ref _clusters, ref _clusterCount, cluster);

    internal void Add(ShapedParagraph paragraph) => Append(ref _paragraphs, ref _paragraphCount, paragraph);

    internal ref ShapedCluster ClusterAt(int index) => ref _clusters[index];

    internal ref ShapedGlyph GlyphAt(int index) => ref _glyphs[index];

    private static void Append<T>(ref T[] items, ref int count, T item)
    {
        if (count == items.Length) Array.Resize(ref items, Math.Max(16, items.Length * 2));
        items[count++] = item;
    }
}
