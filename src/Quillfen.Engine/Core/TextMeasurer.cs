using System.Numerics;

namespace Quillfen.Engine;

/// <summary>How a text label is set: size, line spacing, wrapping width and style.</summary>
public readonly record struct TextStyle(float FontSize, float LineSpacing = 1f, bool Bold = false, bool Italic = false);

/// <summary>
/// Laid-out text: its width and height in pixels, and whether wrapping had to break a word in its middle because
/// the word alone is wider than the line.
/// </summary>
public readonly record struct TextExtent(Vector2 Size, bool BreaksWord);

/// <summary>
/// Measures laid-out text so layout and best-fit agree with what is drawn. The desktop host measures with its text
/// shaper; the headless host uses <see cref="FixedTextMeasurer"/>.
/// </summary>
public interface ITextMeasurer
{
    /// <summary><paramref name="text"/> wrapped at <paramref name="maxWidth"/> (0 or less: no wrapping).</summary>
    TextExtent Extent(string text, TextStyle style, float maxWidth);

    /// <summary>The same for characters that are no string (a label's reused buffer): measured, not kept.</summary>
    TextExtent Extent(ReadOnlySpan<char> text, TextStyle style, float maxWidth) => Extent(text.ToString(), style, maxWidth);

    /// <summary>Width and height in pixels of <paramref name="text"/> wrapped at <paramref name="maxWidth"/> (0 or less: no wrapping).</summary>
    Vector2 Measure(string text, TextStyle style, float maxWidth) => Extent(text, style, maxWidth).Size;
}

/// <summary>
/// A deterministic measurer: every character is 0.5 em wide and a line is 1.2 em × line spacing tall; words wrap at
/// spaces, and a word longer than a line is cut to the line. Explicit newlines start a new line.
/// </summary>
public sealed class FixedTextMeasurer : ITextMeasurer
{
    public const float CharWidthEm = 0.5f;
    public const float LineHeightEm = 1.2f;

    public TextExtent Extent(string text, TextStyle style, float maxWidth) => Extent(text.AsSpan(), style, maxWidth);

    public TextExtent Extent(ReadOnlySpan<char> text, TextStyle style, float maxWidth)
    {
        if (text.IsEmpty) return default;
        float charWidth = style.FontSize * CharWidthEm;
        int maxChars = maxWidth > 0f ? Math.Max(1, (int)(maxWidth / charWidth)) : int.MaxValue;
        int lines = 0;
        int widest = 0;
        bool breaksWord = false;
        foreach (Range p in text.Split('\n'))
        {
            ReadOnlySpan<char> paragraph = text[p];
            int line = 0;
            foreach (Range w in paragraph.Split(' '))
            {
                int word = w.GetOffsetAndLength(paragraph.Length).Length;
                breaksWord |= word > maxChars;
                int need = line == 0 ? word : line + 1 + word;
                if (need > maxChars && line > 0)
                {
                    widest = Math.Max(widest, line);
                    lines++;
                    line = Math.Min(word, maxChars);
                }
                else
                {
                    line = Math.Min(need, maxChars);
                }
            }
            widest = Math.Max(widest, line);
            lines++;
        }
        return new TextExtent(new Vector2(widest * charWidth, lines * style.FontSize * LineHeightEm * style.LineSpacing), breaksWord);
    }
}
