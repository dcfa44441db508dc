using System.Collections.Immutable;
using System.Numerics;
using SkiaSharp;

namespace Quillfen.Desktop.Art;

/// <summary>Plain white shapes for images that a scene colours itself ("shape/rounded" with a tint, masks, glows).</summary>
internal static class ShapePainter
{
    public static readonly ImmutableArray<string> Names = ["rounded", "circle", "square", "ring", "pill", "glow"];

    public static ArtImage? Paint(string name, string form) => form switch
    {
        "rounded" => Draw(name, 64, 64, new Vector4(20f), (c, white) => c.DrawRoundRect(new SKRect(0f, 0f, 64f, 64f), 16f, 16f, white)),
        "circle" => Draw(name, 128, 128, default, (c, white) => c.DrawCircle(64f, 64f, 63f, white)),
        "square" => Draw(name, 8, 8, default, (c, _) => c.Clear(SKColors.White)),
        "ring" => Draw(name, 128, 128, default, (c, white) =>
        {
            white.Style = SKPaintStyle.Stroke;
            white.StrokeWidth = 10f;
            c.DrawCircle(64f, 64f, 58f, white);
        }),
        "pill" => Draw(name, 128, 64, new Vector4(32f, 0f, 32f, 0f), (c, white) => c.DrawRoundRect(new SKRect(0f, 0f, 128f, 64f), 32f, 32f, white)),
        "glow" => Draw(name, 128, 128, default, (c, _) =>
        {
            using SKPaint glow = Brushes.Radial(64f, 64f, 64f, SKColors.White, SKColors.White.WithAlpha(0));
            c.DrawCircle(64f, 64f, 64f, glow);
        }),
        _ => null,
    };

    private static ArtImage Draw(string name, int width, int height, Vector4 border, Action<SKCanvas, SKPaint> draw)
    {
        using SKPaint white = Brushes.Fill(SKColors.White);
        return new ArtImage(name, RgbaImage.Render(width, height, c => draw(c, white)), border);
    }
}
