using System.Numerics;

namespace Quillfen.Engine.UI;

/// <summary>A typeface by name; the host picks the file (and falls back for scripts it lacks).</summary>
public sealed record Font(string name);

public enum FontStyle { Normal, Bold, Italic, BoldAndItalic }

public enum HorizontalWrapMode
{
    /// <summary>Lines break at the rectangle's width.</summary>
    Wrap,

    /// <summary>Lines run on past the rectangle.</summary>
    Overflow,
}

/// <summary>
/// A text label. Its size is measured through the run's text measurer (<see cref="Runtime.TextMeasurer"/>), so
/// layout and best fit agree with what the host draws. A text fits its rectangle when its lines are no wider and no
/// taller than it and no word had to break in its middle. With best fit the label uses the largest whole font size
/// between the minimum and maximum at which the text fits. Without it the label keeps its font size while the text
/// fits, and otherwise shrinks to the largest size that does, down to <see cref="ShrinkLimit"/> of it: a translation
/// longer than the text a label was made for shrinks before it spills out or breaks a word (one that runs on past
/// its rectangle, <see cref="HorizontalWrapMode.Overflow"/>, only keeps to its height). When no size in the range
/// fits, the smallest is used. A label with an empty rectangle keeps its size.
/// </summary>
public sealed class Text : Graphic, ILayoutElement
{
    /// <summary>The smallest share of its font size a label without best fit shrinks to.</summary>
    public const float ShrinkLimit = 0.5f;

    /// <summary>A label without best fit shrinks no smaller than this (unless its own size is smaller).</summary>
    public const int SmallestShrunkSize = 16;

    private string _text = "";
    // Characters SetText put, the label's text while _buffered; _text is made of them only when read (_stale).
    private char[]? _buffer;
    private int _bufferLength;
    private bool _buffered, _stale;
    private Font? _font;
    private int _fontSize = 14;
    private FontStyle _fontStyle;
    private float _lineSpacing = 1f;
    private TextAnchor _alignment;
    private HorizontalWrapMode _horizontalOverflow;
    private bool _resizeTextForBestFit;
    private int _resizeTextMinSize = 10;
    private int _resizeTextMaxSize = 40;
    private int _fittedSize = -1;

    public string text
    {
        get
        {
            if (_stale)
            {
                _text = new string(_buffer.AsSpan(0, _bufferLength));
                _stale = false;
            }
            return _text;
        }
        set
        {
            value ??= "";
            bool same = characters.SequenceEqual(value);
            (_text, _buffered, _stale) = (value, false, false);
            if (!same) TextChanged();
        }
    }

    /// <summary>The label's characters, however they were set.</summary>
    public ReadOnlySpan<char> characters => _buffered ? _buffer.AsSpan(0, _bufferLength) : _text;

    /// <summary>
    /// Sets the text from characters the label copies into a buffer of its own and reuses: a text that changes all
    /// the time (a clock, a countdown) allocates nothing once the buffer is long enough. Reading <see cref="text"/>
    /// afterwards makes a string of it.
    /// </summary>
    public void SetText(ReadOnlySpan<char> value)
    {
        if (characters.SequenceEqual(value)) return;
        if (_buffer is null || _buffer.Length < value.Length) _buffer = new char[Math.Max(value.Length, 16)];
        value.CopyTo(_buffer);
        (_bufferLength, _buffered, _stale) = (value.Length, true, true);
        TextChanged();
    }

    /// <summary>True while the text is the one <see cref="SetText"/> put, read through <see cref="characters"/>.</summary>
    public bool hasBufferedText => _buffered;

    /// <summary>Counts the changes of the characters, for a host that keeps what it laid out for the label.</summary>
    public int textVersion { get; private set; }

    /// <summary>Whatever the host keeps to draw the label (its laid-out glyphs); the engine never reads it.</summary>
    public object? drawState { get; set; }
    public Font? font { get => _font; set => Set(ref _font, value); }
    public int fontSize { get => _fontSize; set => Set(ref _fontSize, Math.Max(0, value)); }
    public FontStyle fontStyle { get => _fontStyle; set => Set(ref _fontStyle, value); }
    public float lineSpacing { get => _lineSpacing; set => Set(ref _lineSpacing, value); }

    public TextAnchor alignment
    {
        get => _alignment;
        set => _alignment = value;
    }

    public HorizontalWrapMode horizontalOverflow { get => _horizontalOverflow; set => Set(ref _horizontalOverflow, value); }
    public bool resizeTextForBestFit { get => _resizeTextForBestFit; set => Set(ref _resizeTextForBestFit, value); }
    public int resizeTextMinSize { get => _resizeTextMinSize; set => Set(ref _resizeTextMinSize, Math.Max(0, value)); }
    public int resizeTextMaxSize { get => _resizeTextMaxSize; set => Set(ref _resizeTextMaxSize, Math.Max(0, value)); }

    /// <summary>The font size the label is drawn with: the best fit when that is on, else <see cref="fontSize"/> or the size it shrank to.</summary>
    public int resolvedFontSize
    {
        get
        {
            if (_fittedSize < 0) _fittedSize = Fit();
            return _fittedSize;
        }
    }

    /// <summary>The width lines break at (0: they do not).</summary>
    public float wrapWidth => _horizontalOverflow == HorizontalWrapMode.Wrap ? rectTransform?.rect.width ?? 0f : 0f;

    public float minWidth => 0f;
    public float minHeight => 0f;
    public float flexibleWidth => 0f;
    public float flexibleHeight => 0f;

    /// <summary>The width of the text on one line per paragraph, at <see cref="fontSize"/>.</summary>
    public float preferredWidth => Measure(_fontSize, 0f).X;

    /// <summary>The height of the text wrapped at the current width, at <see cref="fontSize"/>.</summary>
    public float preferredHeight => Measure(_fontSize, wrapWidth).Y;

    public Vector2 Measure(float size, float maxWidth) => Extent(size, maxWidth).Size;

    /// <summary>The text laid out at <paramref name="size"/> and wrapped at <paramref name="maxWidth"/>, and whether a word breaks.</summary>
    public TextExtent Extent(float size, float maxWidth)
        => _buffered ? Runtime.Current.TextMeasurer.Extent(characters, Style(size), maxWidth) : Runtime.Current.TextMeasurer.Extent(_text, Style(size), maxWidth);

    private TextStyle Style(float size)
        => new(size, _lineSpacing, _fontStyle is FontStyle.Bold or FontStyle.BoldAndItalic, _fontStyle is FontStyle.Italic or FontStyle.BoldAndItalic);

    private int Fit()
    {
        Vector2 box = rectTransform?.rect.size ?? Vector2.Zero;
        int lo, hi;
        if (_resizeTextForBestFit)
        {
            lo = Math.Min(_resizeTextMinSize, _resizeTextMaxSize);
            hi = _resizeTextMaxSize;
        }
        else
        {
            if (characters.Length == 0 || box.X <= 0f || box.Y <= 0f) return _fontSize;
            // A label made to run on past its rectangle only keeps to its height.
            if (_horizontalOverflow == HorizontalWrapMode.Overflow) box.X = float.PositiveInfinity;
            hi = _fontSize;
            lo = Math.Min(hi, Math.Max(SmallestShrunkSize, (int)MathF.Ceiling(hi * ShrinkLimit)));
        }
        if (Fits(hi, box)) return hi;
        // Sizes grow the text monotonically, so the largest that fits is found by halving.
        hi--;
        while (lo < hi)
        {
            int mid = (lo + hi + 1) / 2;
            if (Fits(mid, box)) lo = mid;
            else hi = mid - 1;
        }
        return lo;
    }

    private bool Fits(int size, Vector2 box)
    {
        const float Slack = 0.001f;
        TextExtent extent = Extent(size, wrapWidth);
        return !extent.BreaksWord && extent.Size.X <= box.X + Slack && extent.Size.Y <= box.Y + Slack;
    }

    private void Set<T>(ref T field, T value)
    {
        if (SetLayoutField(ref field, value)) _fittedSize = -1;
    }

    private void TextChanged()
    {
        textVersion++;
        _fittedSize = -1;
        SetLayoutDirty();
    }

    protected override void OnRectTransformDimensionsChange()
    {
        _fittedSize = -1;
        // Wrapped text grows or shrinks in height with its width.
        if (_horizontalOverflow == HorizontalWrapMode.Wrap) SetLayoutDirty();
    }

    protected internal override void CopyFrom(Component source, CloneMap map)
    {
        base.CopyFrom(source, map);
        var s = (Text)source;
        (_text, _buffered, _stale) = (s.text, false, false);
        _font = s._font;
        _fontSize = s._fontSize;
        _fontStyle = s._fontStyle;
        _lineSpacing = s._lineSpacing;
        _alignment = s._alignment;
        _horizontalOverflow = s._horizontalOverflow;
        _resizeTextForBestFit = s._resizeTextForBestFit;
        _resizeTextMinSize = s._resizeTextMinSize;
        _resizeTextMaxSize = s._resizeTextMaxSize;
        _fittedSize = -1;
    }

    public override string ToString() => $"{name} \"{text}\"";
}
