using SkiaSharp;

namespace Quillfen.Desktop.Art;

/// <summary>The paints every painter draws with, so fills, gradients, outlines and shadows look alike everywhere.</summary>
internal static class Brushes
{
    public static SKPaint Fill(SKColor color) => new() { Color = color, IsAntialias = true };

    public static SKPaint Vertical(SKColor top, SKColor bottom, float y0, float y1) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateLinearGradient(new SKPoint(0f, y0), new SKPoint(0f, y1), [top, bottom], SKShaderTileMode.Clamp),
    };

    public static SKPaint Horizontal(SKColor left, SKColor right, float x0, float x1) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateLinearGradient(new SKPoint(x0, 0f), new SKPoint(x1, 0f), [left, right], SKShaderTileMode.Clamp),
    };

    public static SKPaint Radial(float x, float y, float radius, SKColor inner, SKColor outer) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateRadialGradient(new SKPoint(x, y), radius, [inner, outer], SKShaderTileMode.Clamp),
    };

    public static SKPaint Stroke(SKColor color, float width) => new()
    {
        Color = color,
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeJoin = SKStrokeJoin.Round,
        StrokeCap = SKStrokeCap.Round,
    };

    /// <summary>A blurred fill in the shadow colour; draw the shape's outline with it, offset downwards.</summary>
    public static SKPaint Shadow(float blur) => new()
    {
        Color = ArtStyle.Shadow,
        IsAntialias = true,
        ImageFilter = SKImageFilter.CreateBlur(blur, blur),
    };

    /// <summary>A layer paint that gives everything drawn in the layer one soft drop shadow.</summary>
    public static SKPaint DropShadowLayer(float offset, float blur) => new()
    {
        ImageFilter = SKImageFilter.CreateDropShadow(0f, offset, blur, blur, ArtStyle.Shadow),
    };

    public static SKColor Darker(SKColor c, float factor)
        => new((byte)(c.Red * factor), (byte)(c.Green * factor), (byte)(c.Blue * factor), c.Alpha);

    public static SKColor Lighter(SKColor c, float amount)
        => new((byte)(c.Red + (255 - c.Red) * amount), (byte)(c.Green + (255 - c.Green) * amount),
            (byte)(c.Blue + (255 - c.Blue) * amount), c.Alpha);
}
