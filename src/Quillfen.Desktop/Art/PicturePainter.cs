using System.Collections.Concurrent;
using Quillfen.Engine.Rendering;
using SkiaSharp;
using Svg.Skia;

namespace Quillfen.Desktop.Art;

/// <summary>
/// Pictures of the picture sets, drawn from their vectors at the pixel size a use asks for (the longest side), so
/// a close-up is as crisp as an inventory slot: "picture/NAME" in full colour with a soft shadow under it,
/// "outline/NAME" as its outline, a light line in a dark one around a see-through inside (a hidden object still to be
/// found), and "flag/CODE"
/// as a 4 by 3 flag with rounded corners. No text, so any thread paints them; each picture's vectors are read once
/// and drawn again at every size.
/// </summary>
internal static class PicturePainter
{
    /// <summary>The room a picture keeps around it for its shadow or edge, as a share of its size.</summary>
    private const float Margin = 0.05f;

    /// <summary>How much smaller than the picture its shadow is drawn, then stretched: the stretching is its blur.</summary>
    private const int ShadowShrink = 8;

    private static readonly SKColor OutlineFill = new(0xE4, 0xE7, 0xEE);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private const int MaxVectors = 512;

    // Read once per picture and kept: a recorded picture plays back on any thread.
    private static readonly ConcurrentDictionary<PictureEntry, Lazy<SKPicture?>> Vectors = new();

    /// <summary>The picture in full colour with its shadow; in a tone (a dark and a light colour) its light and shade map onto the tone's.</summary>
    public static ArtImage Picture(string name, PictureEntry entry, int size, (SKColor Dark, SKColor Light)? tone = null) => Paint(name, entry, size, (canvas, picture, fit, width, height) =>
    {
        // A blurred shadow of the full size costs many times the picture; one drawn small and stretched looks the same.
        int smallWidth = Math.Max(4, width / ShadowShrink), smallHeight = Math.Max(4, height / ShadowShrink);
        using (SKImage shadow = Silhouette(picture, fit.PostConcat(SKMatrix.CreateScale((float)smallWidth / width, (float)smallHeight / height)), smallWidth, smallHeight))
        using (var paint = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(ArtStyle.Shadow, SKBlendMode.SrcIn) })
            canvas.DrawImage(shadow, SKRect.Create(0f, height * 0.025f, width, height), Smooth, paint);
        if (tone is not { } ramp)
        {
            canvas.DrawPicture(picture, in fit);
            return;
        }
        using var toned = new SKPaint { ColorFilter = InTone(ramp.Dark, ramp.Light) };
        canvas.DrawPicture(picture, in fit, toned);
    });

    // Each colour's brightness, from the dark colour at black to the light one at white.
    private static SKColorFilter InTone(SKColor dark, SKColor light)
    {
        float[] Row(byte from, byte to)
        {
            float k = (to - from) / 255f;
            return [k * 0.299f, k * 0.587f, k * 0.114f, 0f, from / 255f];
        }
        return SKColorFilter.CreateColorMatrix([.. Row(dark.Red, light.Red), .. Row(dark.Green, light.Green), .. Row(dark.Blue, light.Blue), 0f, 0f, 0f, 1f, 0f]);
    }

    public static ArtImage Outline(string name, PictureEntry entry, int size) => Paint(name, entry, size, (canvas, picture, fit, width, height) =>
    {
        // Its edges are the silhouette drawn a little off in every direction: a light line, with a dark one outside it
        // for light backgrounds, around a see-through inside.
        float edge = MathF.Max(1f, size * 0.015f);
        using SKImage shape = Silhouette(picture, fit, width, height);
        using (var ink = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(ArtStyle.Ink, SKBlendMode.SrcIn) })
            Around(canvas, shape, 2f * edge, ink);
        using (var light = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(OutlineFill, SKBlendMode.SrcIn) })
            Around(canvas, shape, edge, light);
        using (var cut = new SKPaint { BlendMode = SKBlendMode.DstOut })
            canvas.DrawImage(shape, 0f, 0f, Smooth, cut);
        using var inside = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(OutlineFill.WithAlpha(0x50), SKBlendMode.SrcIn) };
        canvas.DrawImage(shape, 0f, 0f, Smooth, inside);
    });

    private static void Around(SKCanvas canvas, SKImage shape, float distance, SKPaint paint)
    {
        for (int i = 0; i < 12; i++)
        {
            float turn = i * MathF.PI / 6f;
            canvas.DrawImage(shape, distance * MathF.Cos(turn), distance * MathF.Sin(turn), Smooth, paint);
        }
    }

    public static ArtImage Flag(string name, PictureEntry entry, int size)
    {
        int width = size, height = Math.Max(1, (int)MathF.Round(size * entry.Height / entry.Width));
        SKPicture picture = VectorsOf(name, entry);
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

    /// <param name="draw">Draws the picture (canvas, vectors, the matrix that fits them inside the margin, width, height).</param>
    private static ArtImage Paint(string name, PictureEntry entry, int size, Action<SKCanvas, SKPicture, SKMatrix, int, int> draw)
    {
        SKPicture picture = VectorsOf(name, entry);
        float longest = MathF.Max(entry.Width, entry.Height);
        int width = Math.Max(1, (int)MathF.Round(size * entry.Width / longest));
        int height = Math.Max(1, (int)MathF.Round(size * entry.Height / longest));
        float scale = size * (1f - 2f * Margin) / longest;
        // The document maps its view box to (0, 0, width, height) of the picture.
        SKMatrix fit = SKMatrix.CreateScaleTranslation(scale, scale, (width - entry.Width * scale) / 2f, (height - entry.Height * scale) / 2f);
        RgbaImage image = RgbaImage.Render(width, height, canvas => draw(canvas, picture, fit, width, height));
        return new ArtImage(name, image) { Size = size };
    }

    /// <summary>The picture's shape in white (its own alpha), drawn through <paramref name="fit"/> onto a picture of that size.</summary>
    private static SKImage Silhouette(SKPicture picture, SKMatrix fit, int width, int height)
    {
        using var pixels = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(pixels))
        using (var white = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(SKColors.White, SKBlendMode.SrcIn) })
        {
            canvas.Clear(SKColors.Transparent);
            canvas.SaveLayer(white);
            canvas.DrawPicture(picture, in fit);
            canvas.Restore();
        }
        return SKImage.FromBitmap(pixels);
    }

    private static SKPicture VectorsOf(string name, PictureEntry entry)
    {
        // A run meets a few hundred pictures; past that every reading goes at once, and each is read again when drawn again.
        if (Vectors.Count >= MaxVectors) Vectors.Clear();
        return Vectors.GetOrAdd(entry, static e => new Lazy<SKPicture?>(() => Read(e))).Value
            ?? throw new FormatException($"{name} is not a picture Skia draws");
    }

    // The reader keeps the whole document besides the picture; the picture drawn again on its own is all that is kept.
    private static SKPicture? Read(PictureEntry entry)
    {
        using var svg = new SKSvg();
        if (svg.FromSvg(entry.Svg()) is not { } read) return null;
        using var recorder = new SKPictureRecorder();
        SKCanvas canvas = recorder.BeginRecording(read.CullRect);
        canvas.DrawPicture(read);
        return recorder.EndRecording();
    }
}
