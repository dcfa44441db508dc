using SkiaSharp;

namespace Quillfen.Desktop.Text;

/// <summary>
/// The system's fonts as the text shaper sees them: one primary family per style and, for every character the
/// primary lacks, the font the system's font manager picks for it (cached per character and style). A character no
/// font has falls back to the primary, which draws its placeholder glyph.
/// </summary>
public sealed class FontLibrary : IDisposable
{
    private readonly SKFontManager _manager = SKFontManager.Default;
    private readonly string? _family;
    private readonly string[] _localeHints;
    private readonly FontFace?[] _primaries = new FontFace?[4];
    private readonly Dictionary<SKTypeface, FontFace> _faces = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<(int Codepoint, int Style), FontFace> _fallbacks = new();

    /// <param name="family">Primary family name; null takes the system's default sans-serif.</param>
    /// <param name="locale">BCP-47 tag that steers fallback where scripts share characters (Han in ja, zh-CN, ko).</param>
    public FontLibrary(string? family = null, string? locale = null)
    {
        _family = family;
        Locale = locale;
        _localeHints = locale is null ? [] : [locale];
    }

    public string? Locale { get; }

    public FontFace Primary(bool bold, bool italic)
    {
        int style = StyleIndex(bold, italic);
        return _primaries[style] ??= FaceOf(_manager.MatchFamily(_family, SkStyle(bold, italic)) ?? SKTypeface.Default);
    }

    /// <summary>The font that draws <paramref name="codepoint"/>: the primary when it can, else the system's pick.</summary>
    public FontFace For(int codepoint, bool bold, bool italic)
    {
        FontFace primary = Primary(bold, italic);
        if (primary.Has(codepoint)) return primary;
        int style = StyleIndex(bold, italic);
        if (_fallbacks.TryGetValue((codepoint, style), out FontFace? found)) return found;
        SKTypeface? match = _manager.MatchCharacter(_family, SkStyle(bold, italic), _localeHints, codepoint);
        FontFace face = match is null ? primary : FaceOf(match);
        if (!face.Has(codepoint)) face = primary;
        _fallbacks[(codepoint, style)] = face;
        return face;
    }

    private FontFace FaceOf(SKTypeface typeface)
    {
        if (!_faces.TryGetValue(typeface, out FontFace? face))
        {
            face = new FontFace(typeface);
            _faces[typeface] = face;
        }
        return face;
    }

    private static int StyleIndex(bool bold, bool italic) => (bold ? 1 : 0) | (italic ? 2 : 0);

    private static SKFontStyle SkStyle(bool bold, bool italic) => new(
        bold ? SKFontStyleWeight.Bold : SKFontStyleWeight.Normal, SKFontStyleWidth.Normal,
        italic ? SKFontStyleSlant.Italic : SKFontStyleSlant.Upright);

    public void Dispose()
    {
        foreach (FontFace face in _faces.Values) face.Dispose();
        _faces.Clear();
        _fallbacks.Clear();
        Array.Clear(_primaries);
    }
}
