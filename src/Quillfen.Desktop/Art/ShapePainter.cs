/*
 * Renders small white images, picked by form, for use as tintable shapes. Paint maps the form to a
 * size, a border and a drawing callback; Draw supplies the canvas and a white paint and wraps the
 * result as an ArtImage under the given name. An unknown form yields null.
 */
using System.Collections.Immutable;
using System.Numerics;
using SkiaSharp;

namespace Quillfen.Desktop.Art;

/// <summary>Plain white shapes for images that a scene colours itself ("shape/rounded" with a tint, masks, glows).</summary>
internal static class ShapePainter
{
    /// <summary>
    /// Paint does not read this list, so a new shape needs both an entry here and a case there.
    /// </summary>
    public static readonly ImmutableArray<string> Names = ["rounded", "circle", "square", "ring", "pill", "glow", "hexagon", "hexagon-flat"];

    /// <summary>
    /// Borders cover the curved parts: 20 exceeds the rounded corner's radius of 16, and the pill's
    /// 32 equals its end radius.
    /// </summary>
    public static ArtImage? Paint(string name, string form) => form switch
    {
        "rounded" => Draw(name, 64, 64, new Vector4(20f), (c, white) => c.DrawRoundRect(new SKRect(0f, 0f, 64f, 64f), 16f, 16f, white)),
        "circle" => Draw(name, 128, 128, default, (c, white) => c.DrawCircle(64f, 64f, 63f, white)),
        "square" => Draw(name, 8, 8, default, (c, _) => c.Clear(SKColors.White)),
        "ring" => Draw(name, 128, 128, default, (c, white) =>
        {
            // The stroke straddles its path, so radius 58 and width 10 give a ring from 53 to 63,
            // the same outer edge as the circle.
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
        // Hex cells: a corner at the top (rows side by side), or a flat top (columns side by side); 2 : √3 across.
        "hexagon" => Draw(name, 111, 128, default, (c, white) => DrawHexagon(c, white, 111f, 128f, pointTop: true)),
        "hexagon-flat" => Draw(name, 128, 111, default, (c, white) => DrawHexagon(c, white, 128f, 111f, pointTop: false)),
        _ => null,
    };

    /// <summary>
    /// Corners are taken every 60 degrees, and the axis that only reaches √3/2 is divided by it so
    /// the hexagon fills the image. At 111 by 128 with a point on top, the first corners are (55.5,
    /// 0) and (0, 32). The sine is subtracted because y grows downwards.
    /// </summary>
    private static void DrawHexagon(SKCanvas canvas, SKPaint paint, float width, float height, bool pointTop)
    {
        var corners = new float[12];
        for (int i = 0; i < 6; i++)
        {
            float angle = ((pointTop ? 90f : 0f) + 60f * i) * MathF.PI / 180f;
            corners[2 * i] = width / 2f + width / 2f * MathF.Cos(angle) / (pointTop ? MathF.Sqrt(3f) / 2f : 1f);
            corners[2 * i + 1] = height / 2f - height / 2f * MathF.Sin(angle) / (pointTop ? 1f : MathF.Sqrt(3f) / 2f);
        }
        using SKPath path = IconPen.Poly(corners);
        canvas.DrawPath(path, paint);
    }

    /// <summary>
    /// The paint is new for each call, so a callback may restyle it, but it is disposed on return
    /// and must not be kept.
    /// </summary>
    private static ArtImage Draw(string name, int width, int height, Vector4 border, Action<SKCanvas, SKPaint> draw)
    {
        using SKPaint white = Brushes.Fill(SKColors.White);
        return new ArtImage(name, RgbaImage.Render(width, height, c => draw(c, white)), border);
    }
}
