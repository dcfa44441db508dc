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
    private const int CachedTexts = 4096;
    // A face without font data (no fonts installed) still gives text a width.
    private const float BlankAdvance = 0.5f;

    private readonly Buffer _buffer = new();
    private readonly Language? _language;
    private readonly LruCache<(string Text, bool Bold, bool Italic), ShapedText> _cache = new(CachedTexts, static _ => 1);

    public TextShaper(FontLibrary fonts)
    {
        Fonts = fonts;
        if (fonts.Locale is not null) _language = new Language(fonts.Locale);
    }

    public FontLibrary Fonts { get; }

    public ShapedText Shape(string text, bool bold = false, bool italic = false)
    {
        if (_cache.TryGet((text, bold, italic), out ShapedText shaped)) return shaped;
        shaped = new Shaping(this, text, bold, italic).Run();
        _cache.Add((text, bold, italic), shaped);
        return shaped;
    }

    public void Dispose()
    {
        _cache.Clear();
        _buffer.Dispose();
        _language?.Dispose();
    }

    /// <summary>The working state of shaping one text.</summary>
    private sealed class Shaping(TextShaper owner, string text, bool bold, bool italic)
    {
        private readonly List<FontFace> _faces = [];
        private readonly List<ShapedGlyph> _glyphs = new(text.Length);
        private readonly List<ShapedCluster> _clusters = new(text.Length);
        private readonly List<ShapedParagraph> _paragraphs = [];
        private readonly BidiClass[] _classes = new BidiClass[text.Length];
        private readonly byte[] _levels = new byte[text.Length];
        private readonly FontFace[] _unitFaces = new FontFace[text.Length];

        public ShapedText Run()
        {
            FontFace primary = owner.Fonts.Primary(bold, italic);
            FaceIndex(primary);
            for (int start = 0; ;)
            {
                int end = text.AsSpan(start).IndexOfAny('\n', '\r');
                end = end < 0 ? text.Length : start + end;
                Paragraph(start, end);
                if (end == text.Length) break;
                start = end + (text[end] == '\r' && end + 1 < text.Length && text[end + 1] == '\n' ? 2 : 1);
            }
            float ascent = 0f, descent = 0f;
            foreach (FontFace face in _faces)
            {
                ascent = Math.Max(ascent, face.Ascent);
                descent = Math.Max(descent, face.Descent);
            }
            return new ShapedText(text, bold, italic, [.. _faces], [.. _glyphs], [.. _clusters], [.. _paragraphs], ascent, descent);
        }

        private void Paragraph(int start, int end)
        {
            int firstCluster = _clusters.Count;
            Span<BidiClass> classes = _classes.AsSpan(start, end - start);
            Bidi.ClassifyAll(text.AsSpan(start, end - start), classes);
            byte level = Bidi.ParagraphLevel(classes);
            Bidi.ResolveLevels(text.AsSpan(start, end - start), classes, level, _levels.AsSpan(start, end - start));
            PickFaces(start, end);

            for (int run = start; run < end;)
            {
                int runEnd = run + 1;
                while (runEnd < end && _levels[runEnd] == _levels[run] && _unitFaces[runEnd] == _unitFaces[run]) runEnd++;
                ShapeRun(run, runEnd);
                run = runEnd;
            }

            for (int k = firstCluster; k < _clusters.Count; k++)
            {
                ShapedCluster c = _clusters[k];
                int cp = CodepointAt(c.TextStart);
                bool breakBefore = k > firstCluster && LineBreakRules.CanBreakBetween(CodepointBefore(c.TextStart), cp);
                _clusters[k] = c with { BreakBefore = breakBefore, IsSpace = LineBreakRules.IsSpace(cp) };
            }
            _paragraphs.Add(new ShapedParagraph(firstCluster, _clusters.Count, level));
        }

        private void PickFaces(int start, int end)
        {
            FontFace? current = null;
            for (int i = start; i < end;)
            {
                Rune.DecodeFromUtf16(text.AsSpan(i, end - i), out Rune rune, out int used);
                FontFace face = current is not null && (FollowsItsBase(rune) || (!Rune.IsLetter(rune) && current.Has(rune.Value)))
                    ? current
                    : owner.Fonts.For(rune.Value, bold, italic);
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
            short faceIndex = FaceIndex(face);
            byte level = _levels[start];
            if (face.Shaper is null)
            {
                for (int i = start; i < end;)
                {
                    int length = char.IsHighSurrogate(text[i]) && i + 1 < end ? 2 : 1;
                    _clusters.Add(new ShapedCluster(i, length, _glyphs.Count, 1, BlankAdvance, level, faceIndex, false, false));
                    _glyphs.Add(new ShapedGlyph(0, BlankAdvance, 0f, 0f));
                    i += length;
                }
                return;
            }

            Buffer buffer = owner._buffer;
            buffer.ClearContents();
            buffer.AddUtf16(text, start, end - start);
            buffer.Direction = (level & 1) == 1 ? Direction.RightToLeft : Direction.LeftToRight;
            if (owner._language is not null) buffer.Language = owner._language;
            buffer.GuessSegmentProperties();
            face.Shaper.Shape(buffer);
            ReadOnlySpan<GlyphInfo> infos = buffer.GetGlyphInfoSpan();
            ReadOnlySpan<GlyphPosition> positions = buffer.GetGlyphPositionSpan();

            // HarfBuzz gives glyphs left to right; clusters are kept in reading order, each with its glyphs left to right.
            bool rtl = buffer.Direction == Direction.RightToLeft;
            int first = _clusters.Count;
            for (int i = rtl ? infos.Length - 1 : 0; rtl ? i >= 0 : i < infos.Length;)
            {
                uint cluster = infos[i].Cluster;
                int j = i;
                while ((rtl ? j >= 0 : j < infos.Length) && infos[j].Cluster == cluster) j += rtl ? -1 : 1;
                int from = rtl ? j + 1 : i, to = rtl ? i + 1 : j;
                float advance = 0f;
                int glyphStart = _glyphs.Count;
                for (int g = from; g < to; g++)
                {
                    float a = positions[g].XAdvance / (float)FontFace.Scale;
                    advance += a;
                    _glyphs.Add(new ShapedGlyph((ushort)infos[g].Codepoint, a,
                        positions[g].XOffset / (float)FontFace.Scale, positions[g].YOffset / (float)FontFace.Scale));
                }
                _clusters.Add(new ShapedCluster((int)cluster, 0, glyphStart, to - from, advance, level, faceIndex, false, false));
                i = j;
            }
            for (int k = first; k < _clusters.Count; k++)
            {
                int next = k + 1 < _clusters.Count ? _clusters[k + 1].TextStart : end;
                _clusters[k] = _clusters[k] with { TextLength = next - _clusters[k].TextStart };
            }
        }

        private short FaceIndex(FontFace face)
        {
            int index = _faces.IndexOf(face);
            if (index >= 0) return (short)index;
            _faces.Add(face);
            return (short)(_faces.Count - 1);
        }

        private int CodepointAt(int index)
            => Rune.DecodeFromUtf16(text.AsSpan(index), out Rune rune, out _) == System.Buffers.OperationStatus.Done ? rune.Value : 0xFFFD;

        private int CodepointBefore(int index)
            => Rune.DecodeLastFromUtf16(text.AsSpan(0, index), out Rune rune, out _) == System.Buffers.OperationStatus.Done ? rune.Value : 0xFFFD;
    }
}
