using SkiaSharp;

namespace Quillfen.Desktop.Art;

/// <summary>
/// Drawing tools for icons, in icon units (100 across): shapes filled with a top-to-bottom gradient and outlined in
/// ink, flat fills, lines, highlights, and the path builders the icons are made of.
/// </summary>
internal sealed class IconPen(SKCanvas canvas)
{
    public SKCanvas Canvas => canvas;

    /// <summary>Gradient from <paramref name="light"/> at the top to <paramref name="dark"/> at the bottom, with an ink outline.</summary>
    public void Shape(SKPath path, SKColor light, SKColor dark)
    {
        SKRect b = path.Bounds;
        using SKPaint fill = Brushes.Vertical(light, dark, b.Top, b.Bottom);
        canvas.DrawPath(path, fill);
        Outline(path);
    }

    /// <summary>White with an ink outline: the buttons' glyphs (play, close, sound …), readable on any colour.</summary>
    public void Glyph(SKPath path) => Shape(path, ArtStyle.White, ArtStyle.Silver);

    public void Flat(SKPath path, SKColor color)
    {
        using SKPaint fill = Brushes.Fill(color);
        canvas.DrawPath(path, fill);
    }

    public void Outline(SKPath path, float width = ArtStyle.IconOutline)
    {
        using SKPaint ink = Brushes.Stroke(ArtStyle.Ink, width);
        canvas.DrawPath(path, ink);
    }

    public void Line(float x0, float y0, float x1, float y1, SKColor color, float width)
    {
        using SKPaint pen = Brushes.Stroke(color, width);
        canvas.DrawLine(x0, y0, x1, y1, pen);
    }

    /// <summary>A gleam along the upper left of a round shape.</summary>
    public void Shine(float cx, float cy, float radius)
    {
        using SKPath arc = Arc(cx, cy, radius, 195f, 70f);
        using SKPaint gleam = Brushes.Stroke(ArtStyle.White.WithAlpha(0xB0), 4.5f);
        canvas.DrawPath(arc, gleam);
    }

    /// <summary>A path drawn with a builder (move, line, curve and arc steps).</summary>
    public static SKPath Build(Action<SKPathBuilder> steps)
    {
        using var builder = new SKPathBuilder();
        steps(builder);
        return builder.Detach();
    }

    public static SKPath Circle(float cx, float cy, float r) => Build(b => b.AddCircle(cx, cy, r, SKPathDirection.Clockwise));

    public static SKPath Box(float x, float y, float w, float h, float radius = 0f)
        => Build(b => b.AddRoundRect(new SKRect(x, y, x + w, y + h), radius, radius, SKPathDirection.Clockwise));

    public static SKPath Oval(float x, float y, float w, float h) => Build(b => b.AddOval(new SKRect(x, y, x + w, y + h), SKPathDirection.Clockwise));

    public static SKPath Poly(params float[] xy) => Build(b => b.AddPoly(Points(xy), close: true));

    /// <summary>Points joined by lines without closing the last one to the first (a zigzag, a wire).</summary>
    public static SKPath Polyline(params float[] xy) => Build(b => b.AddPoly(Points(xy), close: false));

    private static SKPoint[] Points(float[] xy)
    {
        var points = new SKPoint[xy.Length / 2];
        for (int i = 0; i < points.Length; i++) points[i] = new SKPoint(xy[2 * i], xy[2 * i + 1]);
        return points;
    }

    public static SKPath Star(float cx, float cy, float outer, float inner, int points)
    {
        var xy = new float[points * 4];
        for (int i = 0; i < points * 2; i++)
        {
            float r = i % 2 == 0 ? outer : inner;
            float a = MathF.PI * i / points - MathF.PI / 2f;
            xy[2 * i] = cx + r * MathF.Cos(a);
            xy[2 * i + 1] = cy + r * MathF.Sin(a);
        }
        return Poly(xy);
    }

    /// <summary>A pie slice from <paramref name="start"/> degrees, clockwise.</summary>
    public static SKPath Wedge(float cx, float cy, float r, float start, float sweep)
    {
        return Build(b =>
        {
            b.MoveTo(cx, cy);
            b.ArcTo(new SKRect(cx - r, cy - r, cx + r, cy + r), start, sweep, false);
            b.Close();
        });
    }

    /// <summary>The area a line of <paramref name="width"/> along <paramref name="centre"/> covers (butt ends); the line is disposed.</summary>
    public static SKPath Stroked(SKPath centre, float width)
    {
        using var stroke = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = width, StrokeJoin = SKStrokeJoin.Round, IsAntialias = true };
        SKPath area = stroke.GetFillPath(centre);
        centre.Dispose();
        return area;
    }

    public static SKPath Arc(float cx, float cy, float r, float start, float sweep)
        => Build(b => b.AddArc(new SKRect(cx - r, cy - r, cx + r, cy + r), start, sweep));

    /// <summary>One outline around all the parts (they are disposed).</summary>
    public static SKPath Union(params SKPath[] parts) => Combine(SKPathOp.Union, parts);

    /// <summary>The first part with the others cut out of it (all disposed).</summary>
    public static SKPath Cut(params SKPath[] parts) => Combine(SKPathOp.Difference, parts);

    private static SKPath Combine(SKPathOp op, SKPath[] parts)
    {
        SKPath result = new(parts[0]);
        for (int i = 1; i < parts.Length; i++)
        {
            SKPath next = result.Op(parts[i], op) ?? result;
            if (!ReferenceEquals(next, result)) result.Dispose();
            result = next;
        }
        foreach (SKPath part in parts) part.Dispose();
        return result;
    }

    /// <summary>Mirrors a path left to right across the icon.</summary>
    public static SKPath Mirrored(SKPath path)
    {
        var mirrored = new SKPath(path);
        mirrored.Transform(SKMatrix.CreateScale(-1f, 1f, 50f, 50f));
        path.Dispose();
        return mirrored;
    }

    public static SKPath Rotated(SKPath path, float degrees, float cx = 50f, float cy = 50f)
    {
        var rotated = new SKPath(path);
        rotated.Transform(SKMatrix.CreateRotationDegrees(degrees, cx, cy));
        path.Dispose();
        return rotated;
    }
}
