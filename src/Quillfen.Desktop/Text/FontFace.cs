using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Quillfen.Desktop.Text;

/// <summary>
/// One system typeface as the shaper uses it: the Skia typeface that draws it, the HarfBuzz font that shapes it,
/// and its vertical metrics in em.
/// </summary>
public sealed class FontFace : IDisposable
{
    /// <summary>HarfBuzz works in integers; positions come back in 1/65536 em so em floats stay exact.</summary>
    internal const int Scale = 1 << 16;

    private readonly Blob? _blob;
    private readonly Face? _face;

    internal FontFace(SKTypeface typeface)
    {
        Typeface = typeface;
        using SKStreamAsset? stream = typeface.OpenStream(out int index);
        if (stream is null) return; // an empty typeface: a machine with no fonts at all still lays out
        _blob = stream.ToHarfBuzzBlob();
        _face = new Face(_blob, index);
        Shaper = new HarfBuzzSharp.Font(_face);
        Shaper.SetScale(Scale, Scale);
        Shaper.SetFunctionsOpenType();
        if (Shaper.TryGetHorizontalFontExtents(out FontExtents extents))
        {
            Ascent = extents.Ascender / (float)Scale;
            Descent = -extents.Descender / (float)Scale;
        }
        if (Ascent + Descent <= 0f)
        {
            Ascent = 0.9f;
            Descent = 0.25f;
        }
    }

    public SKTypeface Typeface { get; }

    /// <summary>Null for a typeface without font data; its text gets blank placeholder advances.</summary>
    internal HarfBuzzSharp.Font? Shaper { get; }

    /// <summary>Height above the baseline, in em.</summary>
    public float Ascent { get; } = 0.9f;

    /// <summary>Depth below the baseline, in em (positive).</summary>
    public float Descent { get; } = 0.25f;

    public string FamilyName => Typeface.FamilyName ?? "";

    public bool Has(int codepoint) => Shaper is not null && Shaper.TryGetNominalGlyph(codepoint, out uint glyph) && glyph != 0;

    public void Dispose()
    {
        Shaper?.Dispose();
        _face?.Dispose();
        _blob?.Dispose();
    }

    public override string ToString() => FamilyName;
}
