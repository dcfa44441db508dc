using Quillfen.Engine.Rendering;
using SkiaSharp;
using Svg.Skia;

namespace Quillfen.Desktop.Art;

/// <summary>
/// Pictures of the picture sets, drawn from their vectors at the pixel size a use asks for (the longest side), so
/// a close-up is as crisp as an inventory slot: "picture/NAME" in full colour with a soft shadow under it,
/// "outline/NAME" as its light silhouette inside a dark edge (a hidden object still to be found), and "flag/CODE"
/// as a 4 by 3 flag with rounded corners. No text, so any thread paints them.
/// </summary>
internal static class PicturePainter
{
    /// <summary>The room a picture keeps around it for its shadow or edge, as a share of its size.</summary>
    private const float Margin = 0.05f;

    private static readonly SKColor OutlineFill = new(0xE4, 0xE7, 0xEE);

    public static ArtImage Picture(string name, PictureEntry entry, int size) => Paint(name, entry, size, (canvas, picture, fit) =>
    {
        using SKPaint shadow = Brushes.DropShadowLayer(size * 0.02f, size * 0.015f);
        canvas.SaveLayer(shadow);
        canvas.DrawPicture(picture, in fit);
        canvas.Restore();
    });

    public static ArtImage Outline(string name, PictureEntry entry, int size) => Paint(name, entry, size, (canvas, picture, fit) =>
    {
        // The layers start unscaled, so the edge is as many pixels wide at every size.
        float edge = MathF.Max(1.5f, size * 0.025f);
        using (var grown = new SKPaint
               {
                   ColorFilter = SKColorFilter.CreateBlendMode(ArtStyle.Ink, SKBlendMode.SrcIn),
                   ImageFilter = SKImageFilter.CreateDilate(edge, edge),
               })
        {
            canvas.SaveLayer(grown);
            canvas.DrawPicture(picture, in fit);
            canvas.Restore();
        }
        using var flat = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(OutlineFill, SKBlendMode.SrcIn) };
        canvas.SaveLayer(flat);
        canvas.DrawPicture(picture, in fit);
        canvas.Restore();
    });

    public static ArtImage Flag(string name, PictureEntry entry, int size)
    {
        int width = size, height = Math.Max(1, (int)MathF.Round(size * entry.Height / entry.Width));
        using var svg = new SKSvg();
        SKPicture picture = svg.FromSvg(entry.Svg()) ?? throw new FormatException($"{name} is not a picture Skia draws");
        RgbaImage image = RgbaImage.Render(width, height, canvas =>
        {
            var face = new SKRect(0.5f, 0.5f, width - 0.5f, height - 0.5f);
            float corner = height * 0.08f;
            canvas.Save();
            canvas.ClipRoundRect(new SKRoundRect(face, corner), antialias: true);
            SKMatrix fit = SKMatrix.CreateScale(width / entry.Width, height / entry.Height);
            canvas.DrawPicture(picture, in fit);
            canvas.Restore();
            using SKPaint rim = Brushes.Stroke(ArtStyle.Ink.WithAlpha(0x50), 1f);
            canvas.DrawRoundRect(face, corner, corner, rim);
        });
        return new ArtImage(name, image) { Size = size };
    }

    /// <param name="draw">Draws the picture with the matrix that fits it inside the margin, onto an unscaled canvas.</param>
    private static ArtImage Paint(string name, PictureEntry entry, int size, Action<SKCanvas, SKPicture, SKMatrix> draw)
    {
        using var svg = new SKSvg();
        SKPicture picture = svg.FromSvg(entry.Svg()) ?? throw new FormatException($"{name} is not a picture Skia draws");
        float longest = MathF.Max(entry.Width, entry.Height);
        int width = Math.Max(1, (int)MathF.Round(size * entry.Width / longest));
        int height = Math.Max(1, (int)MathF.Round(size * entry.Height / longest));
        float inner = 1f - 2f * Margin;
        float scale = size * inner / longest;
        // The document maps its view box to (0, 0, width, height) of the picture.
        SKMatrix fit = SKMatrix.CreateScaleTranslation(scale, scale, (width - entry.Width * scale) / 2f, (height - entry.Height * scale) / 2f);
        RgbaImage image = RgbaImage.Render(width, height, canvas => draw(canvas, picture, fit));
        return new ArtImage(name, image) { Size = size };
    }
}
