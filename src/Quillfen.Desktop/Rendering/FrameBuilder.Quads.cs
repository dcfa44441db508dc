using System.Numerics;
using Quillfen.Desktop.Art;

namespace Quillfen.Desktop.Rendering;

// Shapes in local coordinates (y up), mapped to the window by a matrix, as quads of the draw list.
public sealed partial class FrameBuilder
{
    /// <summary>
    /// The local box from (x0, y0) (lower-left) to (x1, y1) (upper-right) showing the texture part from (u0, v0)
    /// (upper-left, rows from the top) to (u1, v1). A box of negative width or height shows the picture mirrored.
    /// </summary>
    private void Box(ITextureSource? texture, Matrix3x2 m, float x0, float y0, float x1, float y1,
        float u0, float v0, float u1, float v1, PackedColor color)
    {
        List.Quad(texture,
            Vector2.Transform(new Vector2(x0, y1), m), Vector2.Transform(new Vector2(x0, y0), m),
            Vector2.Transform(new Vector2(x1, y0), m), Vector2.Transform(new Vector2(x1, y1), m),
            new Vector2(u0, v0), new Vector2(u0, v1), new Vector2(u1, v1), new Vector2(u1, v0), color);
    }

    private void Box(ITextureSource? texture, Matrix3x2 m, Engine.Rect r, PackedColor color)
        => Box(texture, m, r.xMin, r.yMin, r.xMax, r.yMax, 0f, 0f, 1f, 1f, color);

    /// <summary>
    /// A nine-sliced picture over <paramref name="r"/>: corners keep their size (the borders, in local units, shrunk
    /// together when the box is smaller than they are), edges stretch one way and the middle both ways.
    /// </summary>
    private void Sliced(ITextureSource texture, Matrix3x2 m, Engine.Rect r, Vector4 border, PackedColor color)
    {
        RgbaImage image = texture.Image;
        float l = border.X, b = border.Y, rt = border.Z, t = border.W;
        float fitX = l + rt > r.width && l + rt > 0f ? r.width / (l + rt) : 1f;
        float fitY = b + t > r.height && b + t > 0f ? r.height / (b + t) : 1f;
        Span<float> xs = [r.xMin, r.xMin + l * fitX, r.xMax - rt * fitX, r.xMax];
        Span<float> ys = [r.yMin, r.yMin + b * fitY, r.yMax - t * fitY, r.yMax];
        Span<float> us = [0f, l / image.Width, 1f - rt / image.Width, 1f];
        Span<float> vs = [1f, 1f - b / image.Height, t / image.Height, 0f];
        for (int row = 0; row < 3; row++)
        {
            if (ys[row + 1] <= ys[row]) continue;
            for (int col = 0; col < 3; col++)
            {
                if (xs[col + 1] <= xs[col]) continue;
                Box(texture, m, xs[col], ys[row], xs[col + 1], ys[row + 1], us[col], vs[row + 1], us[col + 1], vs[row], color);
            }
        }
    }

    /// <summary>A fan of triangles around its first point (each drawn as a quad with its last corner twice), textured as <paramref name="frame"/> maps the picture.</summary>
    private void Fan(ITextureSource? texture, Matrix3x2 m, Engine.Rect frame, List<Vector2> points, PackedColor color)
    {
        if (points.Count < 3 || frame.width <= 0f || frame.height <= 0f) return;
        Vector2 centre = points[0];
        Vector2 centreUv = UvIn(frame, centre);
        Vector2 centreOut = Vector2.Transform(centre, m);
        for (int i = 1; i + 1 < points.Count; i++)
        {
            Vector2 a = points[i], c = points[i + 1];
            Vector2 aOut = Vector2.Transform(a, m), cOut = Vector2.Transform(c, m);
            Vector2 aUv = UvIn(frame, a), cUv = UvIn(frame, c);
            List.Quad(texture, centreOut, aOut, cOut, cOut, centreUv, aUv, cUv, cUv, color);
        }
    }

    /// <summary>The longest side, in window pixels, of a local box <paramref name="width"/> by <paramref name="height"/> drawn through <paramref name="m"/>.</summary>
    private static float OnScreen(Matrix3x2 m, float width, float height)
        => MathF.Max(MathF.Abs(width) * MathF.Sqrt(m.M11 * m.M11 + m.M12 * m.M12), MathF.Abs(height) * MathF.Sqrt(m.M21 * m.M21 + m.M22 * m.M22));

    private static Vector2 UvIn(Engine.Rect frame, Vector2 p) => new((p.X - frame.xMin) / frame.width, 1f - (p.Y - frame.yMin) / frame.height);
}
