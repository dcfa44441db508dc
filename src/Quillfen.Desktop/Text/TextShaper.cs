using System.Globalization;
using System.Text;
using HarfBuzzSharp;
using Buffer = HarfBuzzSharp.Buffer;

namespace Quillfen.Desktop.Text;

/// <summary>
/// Shapes text with HarfBuzz into <see cref="ShapedText"/> at 1 em: splits it into paragraphs, resolves bidi levels,
/// picks a font per character (marks, joiners and punctuation stay with the run they belong to), shapes each run
/// with its paragraph as context (so Arabic joins across font changes), and marks where lines may break.
/// Results are cached by text and style; main thread only.
/// </summary>
public sealed class TextShaper : IDisposable
{
    /// <summary>How many shaped texts the cache keeps; older ones are refilled with new texts.</summary>
    public const int CachedTexts = 4096;
    // A face without font data (no fonts installed) still gives text a width.
    private const float BlankAdvance = 0.5f;
    // Han, kana and hangul are a full em wide in every font that has them; without one, their placeholders are too.
    private const float WideAdvance = 1f;

    private readonly Buffer _buffer = new();
    private readonly Language? _language;
    private readonly LruCache<(string Text, bool Bold, bool Italic), ShapedText> _cache;
    private readonly Stack<ShapedText> _spare = new();
    private readonly Shaping _shaping;
    private readonly ShapedText _once = new();
    private char[] _chars = [];

    public TextShaper(FontLibrary fonts)
    {
        Fonts = fonts;
        if (fonts.Locale is not null) _language = new Language(fonts.Locale);
        _cache = new(CachedTexts, static _ => 1, _spare.Push);
        _shaping = new Shaping(this);
    }

    public FontLibrary Fonts { get; }

    public ShapedText Shape(string text, bool bold = false, bool italic = false)
    {
        if (_cache.TryGet((text, bold, italic), out ShapedText shaped)) return shaped;
        shaped = _spare.Count > 0 ? _spare.Pop() : new ShapedText();
        _shaping.Run(shaped, text.AsMemory(), text, bold, italic);
        _cache.Add((text, bold, italic), shaped);
        return shaped;
    }

    /// <summary>
    /// Characters that are no string (a label's reused buffer), shaped without being kept: into one result that the
    /// next such call refills, so a text that changes all the time allocates nothing.
    /// </summary>
    public ShapedText ShapeOnce(ReadOnlySpan<char> text, bool bold = false, bool italic = false)
    {
        if (_chars.Length < text.Length) _chars = new char[Math.Max(text.Length, Math.Max(16, _chars.Length * 2))];
        text.CopyTo(_chars);
        _shaping.Run(_once, _chars.AsMemory(0, text.Length), "", bold, italic);
        return _once;
    }

    public void Dispose()
    {
        _cache.Clear();
        _spare.Clear();
        _buffer.Dispose();
        _language?.Dispose();
    }

    /// <summary>The working state of shaping, kept from text to text so shaping allocates only to grow it.</summary>
    private sealed class Shaping(TextShaper owner)
    {
        private ShapedText _into = null!;
        private ReadOnlyMemory<char> _text;
        private bool _bold, _italic;
        private BidiClass[] _classes = [];
        private byte[] _levels = [];
        private FontFace[] _unitFaces = [];
        private bool[] _wordBreaks = [];

        /// <param name="asString">The text as a string, or empty when it is none.</param>
        public void Run(ShapedText into, ReadOnlyMemory<char> text, string asString, bool bold, bool italic)
        {
            _into = into;
            _text = text;
            _bold = bold;
            _italic = italic;
            if (_classes.Length < _text.Length)
            {
                int size = Math.Max(_text.Length, _classes.Length * 2);
                _classes = new BidiClass[size];
                _levels = new byte[size];
                _unitFaces = new FontFace[size];
            }
            into.Reset(asString, _text.Length, _bold, _italic);
            into.FaceIndex(owner.Fonts.Primary(_bold, _italic));
            for (int start = 0; ;)
            {
                int end = _text.Span[start..].IndexOfAny('\n', '\r');
                end = end < 0 ? _text.Length : start + end;
                Paragraph(start, end);
                if (end == _text.Length) break;
                start = end + (_text.Span[end] == '\r' && end + 1 < _text.Length && _text.Span[end + 1] == '\n' ? 2 : 1);
            }
            Array.Clear(_unitFaces, 0, _text.Length);
        }

        private void Paragraph(int start, int end)
        {
            int firstCluster = _into.ClusterCount;
            Span<BidiClass> classes = _classes.AsSpan(start, end - start);
            Bidi.ClassifyAll(_text.Span[start..end], classes);
            byte level = Bidi.ParagraphLevel(classes);
            Bidi.ResolveLevels(_text.Span[start..end], classes, level, _levels.AsSpan(start, end - start));
            PickFaces(start, end);

            for (int run = start; run < end;)
            {
                int runEnd = run + 1;
                while (runEnd < end && _levels[runEnd] == _levels[run] && _unitFaces[runEnd] == _unitFaces[run]) runEnd++;
                ShapeRun(run, runEnd);
                run = runEnd;
            }

            bool words = FindWordBreaks(start, end);
            for (int k = firstCluster; k < _into.ClusterCount; k++)
            {
                ref ShapedCluster c = ref _into.ClusterAt(k);
                int cp = CodepointAt(c.TextStart);
                int before = k > firstCluster ? CodepointBefore(c.TextStart) : 0;
                bool breakBefore = k > firstCluster && (LineBreakRules.CanBreakBetween(before, cp)
                    || (words && _wordBreaks[c.TextStart - start] && LineBreakRules.WritesWordsTogether(before) && LineBreakRules.WritesWordsTogether(cp)));
                c = c with { BreakBefore = breakBefore, IsSpace = LineBreakRules.IsSpace(cp) };
            }
            _into.Add(new ShapedParagraph(firstCluster, _into.ClusterCount, level));
        }

        /// <summary>Where ICU finds the words of a paragraph in a script that writes them without spaces; false when it has none.</summary>
        private bool FindWordBreaks(int start, int end)
        {
            ReadOnlySpan<char> paragraph = _text.Span[start..end];
            bool any = false;
            foreach (char c in paragraph) any |= LineBreakRules.WritesWordsTogether(c);
            if (!any) return false;
            if (_wordBreaks.Length < paragraph.Length) _wordBreaks = new bool[Math.Max(paragraph.Length, _wordBreaks.Length * 2)];
            Array.Clear(_wordBreaks, 0, paragraph.Length);
            return IcuLineBreaks.Find(paragraph, owner.Fonts.Locale ?? "th", _wordBreaks);
        }

        private void PickFaces(int start, int end)
        {
            FontFace? current = null;
            for (int i = start; i < end;)
            {
                Rune.DecodeFromUtf16(_text.Span[i..end], out Rune rune, out int used);
                FontFace face = current is not null && (FollowsItsBase(rune) || (!Rune.IsLetter(rune) && current.Has(rune.Value)))
                    ? current
                    : owner.Fonts.For(rune.Value, _bold, _italic);
                for (int k = 0; k < used; k++) _unitFaces[i + k] = face;
                current = face;
                i += used;
            }
        }

        // Marks, joiners, variation selectors and skin tones must be shaped with the character they modify.
        private static bool FollowsItsBase(Rune rune)
            => Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark
                or UnicodeCategory.EnclosingMark
            || rune.Value is 0x200C or 0x200D or >= 0xFE00 and <= 0xFE0F or >= 0xE0100 and <= 0xE01EF
                or >= 0x1F3FB and <= 0x1F3FF;

        private void ShapeRun(int start, int end)
        {
            FontFace face = _unitFaces[start];
            short faceIndex = _into.FaceIndex(face);
            byte level = _levels[start];
            if (face.Shaper is null)
            {
                for (int i = start; i < end;)
                {
                    int length = char.IsHighSurrogate(_text.Span[i]) && i + 1 < end ? 2 : 1;
                    float blank = MissingAdvance(CodepointAt(i), BlankAdvance);
                    _into.Add(new ShapedCluster(i, length, _into.GlyphCount, 1, blank, level, faceIndex, false, false));
                    _into.Add(new ShapedGlyph(0, blank, 0f, 0f));
                    i += length;
                }
                return;
            }

            Buffer buffer = owner._buffer;
            buffer.ClearContents();
            buffer.AddUtf16(_text.Span, start, end - start);
            buffer.Direction = (level & 1) == 1 ? Direction.RightToLeft : Direction.LeftToRight;
            if (owner._language is not null) buffer.Language = owner._language;
            buffer.GuessSegmentProperties();
            face.Shaper.Shape(buffer);
            ReadOnlySpan<GlyphInfo> infos = buffer.GetGlyphInfoSpan();
            ReadOnlySpan<GlyphPosition> positions = buffer.GetGlyphPositionSpan();

            // HarfBuzz gives glyphs left to right; clusters are kept in reading order, each with its glyphs left to right.
            bool rtl = buffer.Direction == Direction.RightToLeft;
            int first = _into.ClusterCount;
            for (int i = rtl ? infos.Length - 1 : 0; rtl ? i >= 0 : i < infos.Length;)
            {
                uint cluster = infos[i].Cluster;
                int j = i;
                while ((rtl ? j >= 0 : j < infos.Length) && infos[j].Cluster == cluster) j += rtl ? -1 : 1;
                int from = rtl ? j + 1 : i, to = rtl ? i + 1 : j;
                float advance = 0f;
                int glyphStart = _into.GlyphCount;
                bool missing = true;
                for (int g = from; g < to; g++)
                {
                    float a = positions[g].XAdvance / (float)FontFace.Scale;
                    advance += a;
                    missing &= infos[g].Codepoint == 0;
                    _into.Add(new ShapedGlyph((ushort)infos[g].Codepoint, a,
                        positions[g].XOffset / (float)FontFace.Scale, positions[g].YOffset / (float)FontFace.Scale));
                }
                // No font has these characters: their placeholder takes the room the script would.
                if (missing && to > from) advance = Placeholder(glyphStart, to - from, MissingAdvance(CodepointAt((int)cluster), advance / (to - from)));
                _into.Add(new ShapedCluster((int)cluster, 0, glyphStart, to - from, advance, level, faceIndex, false, false));
                i = j;
            }
            for (int k = first; k < _into.ClusterCount; k++)
            {
                int next = k + 1 < _into.ClusterCount ? _into.ClusterAt(k + 1).TextStart : end;
                ref ShapedCluster c = ref _into.ClusterAt(k);
                c = c with { TextLength = next - c.TextStart };
            }
        }

        /// <summary>One placeholder glyph of <paramref name="advance"/> in place of a cluster's glyphs, the rest of them without width.</summary>
        private float Placeholder(int glyphStart, int count, float advance)
        {
            for (int g = 0; g < count; g++) _into.GlyphAt(glyphStart + g) = new ShapedGlyph(0, g == 0 ? advance : 0f, 0f, 0f);
            return advance;
        }

        /// <summary>The width a character no font has takes: an em for the wide scripts, nothing for a mark, else <paramref name="otherwise"/>.</summary>
        private static float MissingAdvance(int codepoint, float otherwise)
            => LineBreakRules.IsIdeographic(codepoint) || codepoint is >= 0x1100 and <= 0x11FF or >= 0xAC00 and <= 0xD7AF ? WideAdvance
                : CharUnicodeInfo.GetUnicodeCategory(codepoint) is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark ? 0f
                : otherwise;

        private int CodepointAt(int index)
            => Rune.DecodeFromUtf16(_text.Span[index..], out Rune rune, out _) == System.Buffers.OperationStatus.Done ? rune.Value : 0xFFFD;

        private int CodepointBefore(int index)
            => Rune.DecodeLastFromUtf16(_text.Span[..index], out Rune rune, out _) == System.Buffers.OperationStatus.Done ? rune.Value : 0xFFFD;
    }
}
