using System.Numerics;
using Quillfen.Engine;

namespace Quillfen.Desktop.Text;

/// <summary>
/// One laid-out line: its visible clusters in reading order, width, left edge and baseline in pixels (from the box's
/// top-left), and whether its paragraph reads right to left.
/// </summary>
public readonly record struct TextLine(int ClusterStart, int ClusterEnd, float Width, float X, float Baseline, bool RightToLeft = false);

/// <summary>
/// A glyph at its place: the font (index into <see cref="ShapedText.Faces"/>), glyph id (0: no font has it), pen
/// position, advance and the text index it came from, all in pixels.
/// </summary>
public readonly record struct PlacedGlyph(short Face, ushort Id, float X, float Y, float Advance, int TextIndex);

/// <summary>
/// Shaped text broken into lines at a size and wrapping width, aligned in its box. Every line is one line height
/// times the line spacing tall; the box is the wrapping width wide (or the widest line when not wrapping). The text
/// system lays labels out again and again into one layout of its own, so its arrays are kept for the next text.
/// </summary>
public sealed class TextLayout
{
    private TextLine[] _lines = [];
    private int _lineCount;
    private byte[] _levels = [];
    private int[] _order = [];

    internal TextLayout()
    {
    }

    public ShapedText Shaped { get; private set; } = null!;
    public float FontSize { get; private set; }
    public float LineSpacing { get; private set; }
    public float MaxWidth { get; private set; }
    public TextAlign Align { get; private set; }
    public ReadOnlySpan<TextLine> Lines => _lines.AsSpan(0, _lineCount);

    /// <summary>The widest line, in pixels.</summary>
    public float Width { get; private set; }

    public float Height { get; private set; }

    /// <summary>The width lines are aligned in.</summary>
    public float BoxWidth { get; private set; }

    /// <summary>Distance between baselines, in pixels.</summary>
    public float LinePitch { get; private set; }

    public static TextLayout Create(ShapedText shaped, float fontSize, float lineSpacing, float maxWidth, TextAlign align)
    {
        var layout = new TextLayout();
        layout.Fill(shaped, fontSize, lineSpacing, maxWidth, align);
        return layout;
    }

    /// <summary>Lays <paramref name="shaped"/> out into this layout, in place of what it held.</summary>
    internal void Fill(ShapedText shaped, float fontSize, float lineSpacing, float maxWidth, TextAlign align)
    {
        (fontSize, lineSpacing, maxWidth) = Sane(fontSize, lineSpacing, maxWidth);
        Shaped = shaped;
        FontSize = fontSize;
        LineSpacing = lineSpacing;
        MaxWidth = maxWidth;
        Align = align;
        _lineCount = 0;
        float widest = 0f;
        if (shaped.TextLength > 0 && fontSize > 0f)
        {
            foreach (LineBreaker.Span line in LineBreaker.Break(shaped, maxWidth > 0f ? maxWidth / fontSize : 0f))
            {
                if (_lineCount == _lines.Length) Array.Resize(ref _lines, Math.Max(4, _lines.Length * 2));
                _lines[_lineCount++] = new TextLine(line.Start, line.End, line.WidthEm * fontSize, 0f, 0f, (line.ParagraphLevel & 1) == 1);
                widest = Math.Max(widest, line.WidthEm * fontSize);
            }
        }

        float box = maxWidth > 0f ? Math.Max(maxWidth, widest) : widest;
        float pitch = shaped.LineHeight * fontSize * lineSpacing;
        float firstBaseline = (pitch - shaped.LineHeight * fontSize) / 2f + shaped.Ascent * fontSize;
        for (int i = 0; i < _lineCount; i++)
        {
            ref TextLine line = ref _lines[i];
            float x = align switch
            {
                TextAlign.Center => (box - line.Width) / 2f,
                TextAlign.Right => box - line.Width,
                TextAlign.Start when line.RightToLeft => box - line.Width,
                _ => 0f,
            };
            line = line with { X = x, Baseline = firstBaseline + i * pitch };
        }
        Width = widest;
        BoxWidth = box;
        LinePitch = pitch;
        Height = _lineCount * pitch;
    }

    /// <summary>The widest line and the height, as <see cref="Create"/> would lay them out, without allocating.</summary>
    public static Vector2 Measure(ShapedText shaped, float fontSize, float lineSpacing, float maxWidth)
        => Extent(shaped, fontSize, lineSpacing, maxWidth).Size;

    /// <summary>
    /// The widest line and the height, as <see cref="Create"/> would lay them out, and whether a word had to break in
    /// its middle; without allocating.
    /// </summary>
    public static TextExtent Extent(ShapedText shaped, float fontSize, float lineSpacing, float maxWidth)
    {
        (fontSize, lineSpacing, maxWidth) = Sane(fontSize, lineSpacing, maxWidth);
        if (shaped.TextLength == 0 || fontSize <= 0f) return default;
        int lines = 0;
        float widestEm = 0f;
        bool breaksWord = false;
        foreach (LineBreaker.Span line in LineBreaker.Break(shaped, maxWidth > 0f ? maxWidth / fontSize : 0f))
        {
            lines++;
            widestEm = Math.Max(widestEm, line.WidthEm);
            breaksWord |= line.BreaksWord;
        }
        return new TextExtent(new Vector2(widestEm * fontSize, lines * (shaped.LineHeight * fontSize * lineSpacing)), breaksWord);
    }

    // A size or spacing that is not a positive number lays out nothing; a width that is not one does not wrap.
    private static (float FontSize, float LineSpacing, float MaxWidth) Sane(float fontSize, float lineSpacing, float maxWidth)
        => (float.IsFinite(fontSize) && fontSize > 0f ? fontSize : 0f,
            float.IsFinite(lineSpacing) && lineSpacing > 0f ? lineSpacing : 0f,
            float.IsFinite(maxWidth) && maxWidth > 0f ? maxWidth : 0f);

    /// <summary>Every glyph at its pixel position, line by line, each line in visual (left-to-right) order.</summary>
    public void PlaceGlyphs(List<PlacedGlyph> into)
    {
        ReadOnlySpan<ShapedCluster> clusters = Shaped.Clusters;
        ReadOnlySpan<ShapedGlyph> glyphs = Shaped.Glyphs;
        foreach (TextLine line in Lines)
        {
            int count = line.ClusterEnd - line.ClusterStart;
            if (_levels.Length < count)
            {
                _levels = new byte[Math.Max(count, _levels.Length * 2)];
                _order = new int[_levels.Length];
            }
            Span<byte> levels = _levels.AsSpan(0, count);
            Span<int> order = _order.AsSpan(0, count);
            for (int i = 0; i < count; i++) levels[i] = clusters[line.ClusterStart + i].Level;
            Bidi.Reorder(levels, order);
            float x = line.X;
            foreach (int index in order)
            {
                ShapedCluster c = clusters[line.ClusterStart + index];
                for (int g = c.GlyphStart; g < c.GlyphStart + c.GlyphCount; g++)
                {
                    ShapedGlyph glyph = glyphs[g];
                    into.Add(new PlacedGlyph(c.Face, glyph.Id, x + glyph.OffsetX * FontSize, line.Baseline - glyph.OffsetY * FontSize,
                        glyph.Advance * FontSize, c.TextStart));
                    x += glyph.Advance * FontSize;
                }
            }
        }
    }
}
