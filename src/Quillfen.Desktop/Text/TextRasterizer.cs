using System.Numerics;
using Quillfen.Desktop.Art;
using Quillfen.Engine;
using SkiaSharp;

namespace Quillfen.Desktop.Text;

/// <summary>
/// Draws laid-out text with Skia: onto any canvas (art with labels), or into a white <see cref="TextBitmap"/> (labels
/// too large for the glyph atlas). <see cref="GlyphAtlas"/> draws single glyphs with the same fonts.
/// </summary>
public static class TextRasterizer
{
    // Larger than any texture a renderer should be handed; bigger text is clipped.
    public const int MaxSide = 8192;

    /// <summary>Draws <paramref name="layout"/> with its box's top-left at (<paramref name="x"/>, <paramref name="y"/>).</summary>
    public static void Draw(SKCanvas canvas, TextLayout layout, float x, float y, SKColor color)
    {
        var placed = new List<PlacedGlyph>();
        layout.PlaceGlyphs(placed);
        if (placed.Count == 0) return;

        ShapedText shaped = layout.Shaped;
        var fonts = new SKFont?[shaped.Faces.Count];
        using var builder = new SKTextBlobBuilder();
        try
        {
            for (int start = 0; start < placed.Count;)
            {
                short face = placed[start].Face;
                int end = start + 1;
                while (end < placed.Count && placed[end].Face == face) end++;
                SKFont font = fonts[face] ??= FontFor(shaped.Faces[face], shaped, layout.FontSize);
                SKPositionedRunBuffer run = builder.AllocatePositionedRun(font, end - start);
                Span<ushort> ids = run.Glyphs;
                Span<SKPoint> points = run.Positions;
                for (int i = start; i < end; i++)
                {
                    ids[i - start] = placed[i].Id;
                    points[i - start] = new SKPoint(placed[i].X, placed[i].Y);
                }
                start = end;
            }
            using var paint = new SKPaint { Color = color, IsAntialias = true };
            using (SKTextBlob? blob = builder.Build())
                if (blob is not null) canvas.DrawText(blob, x, y, paint);
            DrawMissing(canvas, placed, x, y, layout.FontSize, paint);
        }
        finally
        {
            foreach (SKFont? font in fonts) font?.Dispose();
        }
    }

    /// <summary>White text in a bitmap with a margin for overhanging glyphs; empty when nothing shows.</summary>
    public static TextBitmap Rasterize(TextLayout layout)
    {
        var size = new Vector2(layout.BoxWidth, layout.Height);
        if (layout.Width <= 0f) return new TextBitmap(RgbaImage.Empty, size, Vector2.Zero, layout.Lines.Length);
        int padX = (int)MathF.Ceiling(layout.FontSize * (layout.Shaped.Italic ? 0.3f : 0.12f)) + 1;
        int padY = (int)MathF.Ceiling(layout.FontSize * 0.2f) + 1;
        int width = (int)MathF.Ceiling(layout.BoxWidth) + 2 * padX;
        int height = (int)MathF.Ceiling(layout.Height) + 2 * padY;
        if (width > MaxSide || height > MaxSide)
        {
            Debug.LogWarning($"[Text] a {width}x{height} text is clipped to {MaxSide} pixels: \"{Preview(layout.Shaped.Text)}\"");
            width = Math.Min(width, MaxSide);
            height = Math.Min(height, MaxSide);
        }
        RgbaImage image = RgbaImage.Render(width, height, canvas => Draw(canvas, layout, padX, padY, SKColors.White));
        return new TextBitmap(image, size, new Vector2(padX, padY), layout.Lines.Length);
    }

    /// <summary>
    /// An empty box where no font on the machine has the character, so missing text shows as missing rather than as
    /// nothing (some fonts draw no placeholder of their own).
    /// </summary>
    private static void DrawMissing(SKCanvas canvas, List<PlacedGlyph> placed, float x, float y, float size, SKPaint paint)
    {
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = MissingStroke(size);
        // The pen snaps as Skia snaps the placeholder glyph (quarter pixels along the line, whole ones across), as in the atlas.
        foreach (PlacedGlyph g in placed)
            if (g.Id == 0) canvas.DrawRect(MissingBox(MathF.Round((x + g.X) * GlyphAtlas.Phases) / GlyphAtlas.Phases, MathF.Round(y + g.Y), g.Advance, size), paint);
    }

    /// <summary>The outline of the box for a character no font has, with its pen at (<paramref name="x"/>, <paramref name="y"/>).</summary>
    internal static SKRect MissingBox(float x, float y, float advance, float size)
    {
        float width = MathF.Max(advance, size * 0.3f);
        return SKRect.Create(x + size * 0.08f, y - size * 0.7f, width - size * 0.16f, size * 0.7f);
    }

    internal static float MissingStroke(float size) => MathF.Max(1f, size * 0.06f);

    private static SKFont FontFor(FontFace face, ShapedText shaped, float size) => FontFor(face, shaped.Bold, shaped.Italic, size);

    internal static SKFont FontFor(FontFace face, bool bold, bool italic, float size) => new(face.Typeface, size)
    {
        // Unhinted, subpixel-placed glyphs keep the shaper's linear advances at every size.
        Subpixel = true,
        Hinting = SKFontHinting.None,
        LinearMetrics = true,
        Edging = SKFontEdging.Antialias,
        Embolden = bold && face.Typeface.FontWeight < 600,
        SkewX = italic && !face.Typeface.IsItalic ? -0.2f : 0f,
    };

    private static string Preview(string text) => text.Length <= 40 ? text : text[..40] + "…";
}
