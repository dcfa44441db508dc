namespace Quillfen.Desktop.Text;

/// <summary>Greedy line filling over shaped clusters, in em, shared by measuring and drawing so they always agree.</summary>
internal static class LineBreaker
{
    // Sizes scale em widths and pixel widths alike; this absorbs the rounding so a line that fits at one scale fits at all.
    private const float Tolerance = 1e-4f;

    /// <summary>The lines of <paramref name="shaped"/> wrapped at <paramref name="maxWidthEm"/> (0: only at newlines); allocates nothing.</summary>
    public static Lines Break(ShapedText shaped, float maxWidthEm) => new(shaped, maxWidthEm);

    /// <summary>
    /// The line that starts at cluster <paramref name="start"/>: where the next line starts, where its visible part
    /// ends (trailing spaces dropped), that part's width in em, and whether it ends in the middle of a word (a word
    /// wider than the line breaks wherever it must). Every line takes at least one cluster.
    /// </summary>
    private static (int Next, int VisibleEnd, float Width, bool BreaksWord) Line(ReadOnlySpan<ShapedCluster> clusters, int start, int end, float maxWidthEm)
    {
        float x = 0f;
        int lastBreak = -1;
        for (int i = start; i < end; i++)
        {
            ShapedCluster c = clusters[i];
            if (i > start && c.BreakBefore) lastBreak = i;
            if (maxWidthEm > 0f && i > start && !c.IsSpace && x + c.Advance > maxWidthEm + Tolerance)
                return lastBreak > start ? Finish(clusters, start, lastBreak, false) : Finish(clusters, start, i, true);
            x += c.Advance;
        }
        return Finish(clusters, start, end, false);
    }

    private static (int, int, float, bool) Finish(ReadOnlySpan<ShapedCluster> clusters, int start, int next, bool breaksWord)
    {
        int visible = next;
        while (visible > start && clusters[visible - 1].IsSpace) visible--;
        float width = 0f;
        for (int i = start; i < visible; i++) width += clusters[i].Advance;
        return (next, visible, width, breaksWord);
    }

    /// <summary>
    /// One line: its visible clusters [Start, End), their width in em, whether it ends inside a word, and its
    /// paragraph's base bidi level (odd: right to left).
    /// </summary>
    public readonly record struct Span(int Start, int End, float WidthEm, bool BreaksWord = false, byte ParagraphLevel = 0);

    /// <summary>Walks the lines paragraph by paragraph; an empty paragraph is one empty line.</summary>
    public ref struct Lines(ShapedText shaped, float maxWidthEm)
    {
        private readonly ReadOnlySpan<ShapedCluster> _clusters = shaped.Clusters;
        private readonly ReadOnlySpan<ShapedParagraph> _paragraphs = shaped.Paragraphs;
        private int _paragraph = -1;
        private int _at;
        private int _end;

        public Span Current { get; private set; }

        public readonly Lines GetEnumerator() => this;

        public bool MoveNext()
        {
            if (_paragraph >= 0 && _at < _end)
            {
                (int next, int visible, float width, bool breaksWord) = Line(_clusters, _at, _end, maxWidthEm);
                Current = new Span(_at, visible, width, breaksWord, _paragraphs[_paragraph].Level);
                _at = next;
                return true;
            }
            if (++_paragraph >= _paragraphs.Length) return false;
            ShapedParagraph p = _paragraphs[_paragraph];
            _at = p.ClusterStart;
            _end = p.ClusterEnd;
            if (_at == _end)
            {
                Current = new Span(_at, _at, 0f, false, p.Level);
                return true;
            }
            return MoveNext();
        }
    }
}
