/*
 * Checks how TextSystem breaks, orders, aligns and measures text. Measure, Extent, Layout and
 * Render are asked about the same text and style, and their answers must agree. Lines are ranges
 * of shaped clusters, and a cluster maps back to a piece of the source string, which is how the
 * tests recover what a line holds. Right-to-left order is read through the fixture's VisualOrder,
 * and the place of ink by scanning the rendered bitmap.
 */
using Quillfen.Desktop.Text;

namespace Quillfen.Desktop.Tests.Text;

public class LayoutTests(TextFixture fixture) : IClassFixture<TextFixture>
{
    /// <summary>
    /// The tests share the fixture's text system and its caches, so none may rely on a text being
    /// new to it.
    /// </summary>
    private readonly TextSystem _text = fixture.Text;
    private const string Sentence = "Find the brass key to open the drawer, then tap the painting twice to look behind it.";

    /// <summary>
    /// Each text with its wrapping width, where 0 means no wrapping. The last one is a single word
    /// wider than its line.
    /// </summary>
    public static TheoryData<string, float> Texts => new()
    {
        { Sentence, 300f },
        { Sentence, 0f },
        { "ابحث عن المفتاح النحاسي لفتح الدرج", 200f },
        { "Level 5: שלב (12) done", 120f },
        { "真鍮の鍵を見つけて、引き出しを開けてください。", 150f },
        { "first\n\nthird line\n", 0f },
        { "Supercalifragilisticexpialidocious", 90f },
    };

    [Theory]
    [MemberData(nameof(Texts))]
    public void Measuring_agrees_with_layout_and_bitmap(string text, float maxWidth)
    {
        var style = new TextStyle(28f, LineSpacing: 1.25f);
        var measured = _text.Measure(text, style, maxWidth);
        TextLayout layout = _text.Layout(text, style, maxWidth);
        TextBitmap bitmap = _text.Render(text, style, maxWidth);

        // Compared without a tolerance: a label sized by Measure must get the very box that Layout
        // fills.
        Assert.Equal(measured.X, layout.Width);
        Assert.Equal(measured.Y, layout.Height);
        // The bitmap reports the box width, which can differ from the width of the widest line.
        Assert.Equal(new System.Numerics.Vector2(layout.BoxWidth, layout.Height), bitmap.Size);
        Assert.Equal(layout.Lines.Length, bitmap.LineCount);
        // The image may be larger than the box, which starts at Origin inside it.
        Assert.True(bitmap.Image.Width >= bitmap.Origin.X + layout.BoxWidth && bitmap.Image.Height >= bitmap.Origin.Y + layout.Height,
            "the bitmap must hold the whole layout box");
    }

    /// <summary>
    /// Breaks must depend on the ratio of width to size only, so that text scaled with its window
    /// does not reflow.
    /// </summary>
    [Theory]
    [MemberData(nameof(Texts))]
    public void Scaling_size_and_width_together_breaks_lines_at_the_same_places(string text, float maxWidth)
    {
        var small = new TextStyle(20f);
        var big = new TextStyle(20f * 1.37f);
        TextLayout a = _text.Layout(text, small, maxWidth);
        TextLayout b = _text.Layout(text, big, maxWidth * 1.37f);

        // Cluster indices do not change with size, so equal ranges mean equal breaks.
        Assert.Equal(a.Lines.ToArray().Select(l => (l.ClusterStart, l.ClusterEnd)), b.Lines.ToArray().Select(l => (l.ClusterStart, l.ClusterEnd)));
        Assert.Equal(a.Width * 1.37f, b.Width, 0.01f);
    }

    /// <summary>
    /// The widths go down to 40 pixels, where words no longer fit and single clusters may be all a
    /// line can hold.
    /// </summary>
    [Theory]
    [InlineData(400f)]
    [InlineData(250f)]
    [InlineData(120f)]
    [InlineData(40f)]
    public void Wrapped_lines_fit_and_keep_every_character_in_order(float maxWidth)
    {
        TextLayout layout = _text.Layout(Sentence, new TextStyle(24f), maxWidth);
        ReadOnlySpan<ShapedCluster> clusters = layout.Shaped.Clusters;
        var kept = new System.Text.StringBuilder();
        foreach (TextLine line in layout.Lines)
        {
            // One cluster cannot be split, so a line of just one may be wider than the limit.
            bool oneCluster = line.ClusterEnd - line.ClusterStart == 1;
            Assert.True(line.Width <= maxWidth + 0.01f || oneCluster, $"a line of {line.Width}px in {maxWidth}px");
            for (int i = line.ClusterStart; i < line.ClusterEnd; i++)
                kept.Append(Sentence, clusters[i].TextStart, clusters[i].TextLength);
            kept.Append(' ');
        }
        // Spaces at a break may belong to no line, and the loop adds one after each line, so both
        // sides are compared without spaces.
        Assert.Equal(Sentence.Replace(" ", ""), kept.ToString().Replace(" ", ""));
        Assert.True(layout.Lines.Length > 1);
    }

    /// <summary>
    /// The long word first moves to a line of its own, leaving "a" alone, and only then is it cut.
    /// Two or more pieces and the last "b" make at least four lines.
    /// </summary>
    [Fact]
    public void A_word_too_long_for_its_line_breaks_inside_it()
    {
        const string text = "a Supercalifragilisticexpialidocious b";
        TextLayout layout = _text.Layout(text, new TextStyle(24f), 100f);
        var lines = layout.Lines.ToArray()
            .Select(l => string.Concat(Enumerable.Range(l.ClusterStart, l.ClusterEnd - l.ClusterStart)
                .Select(i => text.Substring(layout.Shaped.Clusters[i].TextStart, layout.Shaped.Clusters[i].TextLength))))
            .ToList();
        Assert.Equal("a", lines[0]);
        Assert.True(lines.Count >= 4, string.Join(" | ", lines));
        Assert.Equal(text.Replace(" ", ""), string.Concat(lines).Replace(" ", ""));
    }

    /// <summary>
    /// "\r\n" counts as one break and a lone "\r" as another, so the third text has three lines. A
    /// newline at the end opens an empty last line that still takes height.
    /// </summary>
    [Theory]
    [InlineData("one", 1)]
    [InlineData("one\ntwo", 2)]
    [InlineData("one\r\ntwo\rthree", 3)]
    [InlineData("one\n\nthree", 3)]
    [InlineData("one\n", 2)]
    public void Newlines_start_lines_and_blank_lines_count(string text, int lines)
    {
        var style = new TextStyle(20f);
        Assert.Equal(lines, _text.Layout(text, style, 0f).Lines.Length);
        Assert.Equal(_text.Measure("one", style, 0f).Y * lines, _text.Measure(text, style, 0f).Y, 0.01f);
    }

    /// <summary>
    /// The second string lists the source characters as drawn from left to right. Hebrew and Arabic
    /// letters come out reversed, digits keep their order, and the brackets around 12 change places
    /// with each other.
    /// </summary>
    [Theory]
    [InlineData("abc אבג def", "abc גבא def")]
    [InlineData("אבג abc 123 דהו", "והד abc 123 גבא")]
    [InlineData("מגירה (שלב 12).", ".)12 בלש( הריגמ")]
    [InlineData("Level 5: ابحث (12)", "Level 5: )12( ثحبا")]
    [InlineData("عملة 25 ذهبية", "ةيبهذ 25 ةلمع")]
    public void Right_to_left_text_is_drawn_in_reading_order(string text, string visual)
        => Assert.Equal(visual, fixture.VisualOrder(text));

    [Fact]
    public void A_wrapped_right_to_left_paragraph_starts_with_its_first_words_and_reverses_each_line()
    {
        // One pixel of slack keeps rounding from breaking the word itself; two words do not fit.
        float oneWord = _text.Measure("אב", new TextStyle(20f), 0f).X + 1f;
        // Three lines of one word each, from the top: the words stay in reading order while the
        // letters inside each are reversed.
        Assert.Equal("באדגוה", fixture.VisualOrder("אב גד הו", oneWord));
    }

    /// <summary>
    /// Start follows the text's direction, while Left and Right do not. For a box of 400, an
    /// expected 0.1 accepts an ink middle from 0 to 80 and 0.9 one from 320 to 400.
    /// </summary>
    [Theory]
    [InlineData("Key", TextAlign.Left, 0.1f)]
    [InlineData("Key", TextAlign.Center, 0.5f)]
    [InlineData("Key", TextAlign.Right, 0.9f)]
    [InlineData("Key", TextAlign.Start, 0.1f)]
    [InlineData("מפתח", TextAlign.Left, 0.1f)]
    [InlineData("מפתח", TextAlign.Start, 0.9f)] // read from the right: starts at the right edge
    [InlineData("مفتاح 2", TextAlign.Start, 0.9f)]
    public void Alignment_places_the_ink_in_the_box(string text, TextAlign align, float expected)
    {
        const float box = 400f;
        TextBitmap bitmap = _text.Render(text, new TextStyle(30f), box, align);
        (int left, int right) = InkColumns(bitmap);
        // Taking off the origin turns image columns into positions within the layout box.
        float inkMiddle = (left + right) / 2f - bitmap.Origin.X;
        Assert.InRange(inkMiddle, (expected - 0.1f) * box, (expected + 0.1f) * box);
    }

    [Fact]
    public void Thai_wraps_between_its_words_though_it_writes_them_without_spaces()
    {
        // "Continue": ดำเนินการ ("carry out") and ต่อ ("on").
        const string text = "ดำเนินการต่อ";
        var style = new TextStyle(30f);
        float firstWord = _text.Measure("ดำเนินการ", style, 0f).X;
        TextLayout layout = _text.Layout(text, style, firstWord + 1f);
        TextLine first = layout.Lines[0];
        Assert.Equal(2, layout.Lines.Length);
        // The first line's end is the index of the next line's first cluster, so the text from
        // there on is the second word.
        Assert.Equal("ต่อ", text[layout.Shaped.Clusters[first.ClusterEnd].TextStart..]);
        Assert.False(_text.Extent(text, style, firstWord + 1f).BreaksWord);
        // Half the first word's width leaves no word boundary to break at, so the word itself has
        // to be cut.
        Assert.True(_text.Extent(text, style, firstWord / 2f).BreaksWord);
    }

    [Theory]
    [InlineData("デイリーギフト", true)] // one katakana word: it shrinks rather than split
    [InlineData("部屋を探す", false)] // between kanji and kana a line may break
    public void A_katakana_word_stays_whole_while_japanese_breaks_between_its_other_characters(string text, bool breaksWord)
    {
        var style = new TextStyle(30f);
        // At 60% of its natural width the text cannot stay on one line, so BreaksWord tells
        // whether the break had to fall inside a word.
        Assert.Equal(breaksWord, _text.Extent(text, style, _text.Measure(text, style, 0f).X * 0.6f).BreaksWord);
    }

    /// <summary>
    /// Each of the two characters is a surrogate pair, yet counts once: 2 × 20 = 40 pixels, not 80.
    /// </summary>
    [Fact]
    public void Ideographs_no_font_has_take_an_em_each_as_their_script_would()
        => Assert.Equal(2 * 20f, _text.Measure("\U00030000\U00030001", new TextStyle(20f), 0f).X, 0.01f);

    /// <summary>
    /// Covers empty and blank text, private-use characters, half of a surrogate pair, and marks and
    /// joiners piled on one letter.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData("\n")]
    [InlineData("\uE000\uE001")]
    [InlineData("\U0010FFFD")]
    [InlineData("broken \uD800 pair")]
    [InlineData("a\u0301\u0301\u0301 e\u200D\u200D")]
    public void Text_without_glyphs_or_with_odd_characters_still_shows(string text)
    {
        var style = new TextStyle(24f);
        var size = _text.Measure(text, style, 100f);
        TextBitmap bitmap = _text.Render(text, style, 100f);
        Assert.True(float.IsFinite(size.X) && float.IsFinite(size.Y));
        Assert.Equal(size.Y, bitmap.Size.Y);
        bool visible = text.Any(c => !char.IsWhiteSpace(c));
        // Blank text has no width, though its height still agrees with the bitmap's.
        Assert.Equal(visible, size.X > 0f);
        // InkColumns gives a right edge of −1 when it finds no ink.
        Assert.Equal(visible, InkColumns(bitmap).Right >= 0); // characters no font has show as boxes, not as nothing
    }

    /// <summary>
    /// NaN fails each ordinary comparison, so a check for size &lt;= 0 alone would let it through.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(-3f)]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    public void A_font_size_that_is_not_a_positive_number_shows_nothing(float size)
    {
        Assert.Equal(System.Numerics.Vector2.Zero, _text.Measure("text", new TextStyle(size), 100f));
        Assert.True(_text.Render("text", new TextStyle(size), 100f).Image.IsEmpty);
    }

    /// <summary>
    /// Such widths must act exactly like 0, in measuring and in rendering.
    /// </summary>
    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(-50f)]
    public void A_wrapping_width_that_is_not_a_positive_number_does_not_wrap(float width)
    {
        var style = new TextStyle(24f);
        Assert.Equal(_text.Measure(Sentence, style, 0f), _text.Measure(Sentence, style, width));
        Assert.Equal(_text.Render(Sentence, style, 0f).Image.Width, _text.Render(Sentence, style, width).Image.Width);
    }

    [Fact]
    public void Arabic_letters_join_where_the_system_has_an_Arabic_font()
    {
        ShapedText isolated = _text.Shaper.Shape("ب");
        ShapedText joined = _text.Shaper.Shape("ببب");
        // Without the letter in its face, the shaper has no joined forms to choose from, so the
        // test ends early and passes.
        if (!isolated.Faces[isolated.Clusters[0].Face].Has('ب')) return; // no Arabic font here: placeholder glyphs are all it can show
        ushort[] ids = joined.Glyphs.ToArray().Select(g => g.Id).ToArray();
        // The same letter three times gives three glyphs, none of them the isolated form.
        Assert.Equal(3, ids.Distinct().Count()); // initial, medial and final forms
        Assert.DoesNotContain(isolated.Glyphs[0].Id, ids);
    }

    /// <summary>
    /// The first and last columns with alpha above 64, which leaves out faint edge pixels. With no
    /// ink the result is (int.MaxValue, −1), so callers must check Right before using Left.
    /// </summary>
    private static (int Left, int Right) InkColumns(TextBitmap bitmap)
    {
        int left = int.MaxValue, right = -1;
        for (int y = 0; y < bitmap.Image.Height; y++)
            for (int x = 0; x < bitmap.Image.Width; x++)
                if (bitmap.Image[x, y].A > 64)
                {
                    left = Math.Min(left, x);
                    right = Math.Max(right, x);
                }
        return (left, right);
    }
}
