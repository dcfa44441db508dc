using SkiaSharp;

namespace Quillfen.Desktop.Art.Rooms;

/// <summary>
/// A floor or the ground seen in perspective: a flat rectangle of plane units, <see cref="Width"/> across and
/// <see cref="Depth"/> from its far edge (0) to the viewer (the picture's bottom), drawn onto the trapezoid between
/// its far edge at <see cref="Top"/> (<see cref="FarHalf"/> pixels to each side of the middle) and the picture's
/// bottom (<see cref="NearHalf"/> to each side). One unit is one pixel across the far edge; what is drawn in the
/// plane shrinks and crowds towards the far edge as a real floor does.
/// </summary>
internal readonly record struct Plane(float Top, float FarHalf, float NearHalf)
{
    // How flat a square looks at the far edge: its height over its width (the room is seen from eye height).
    private const float FarFlatness = 0.45f;

    public float Width => 2f * FarHalf;

    public float Depth => (RoomSize.Height - Top) * FarHalf / NearHalf / FarFlatness;

    /// <summary>Draws <paramref name="draw"/> in plane units onto the trapezoid, clipped to it.</summary>
    public void Draw(SKCanvas canvas, Action<SKCanvas> draw)
    {
        SKMatrix map = Map();
        canvas.Save();
        canvas.ClipRect(new SKRect(0f, Top, RoomSize.Width, RoomSize.Height));
        canvas.Concat(in map);
        draw(canvas);
        canvas.Restore();
    }

    /// <summary>Where a plane point lands in the picture.</summary>
    public SKPoint Project(float x, float depth)
    {
        return Map().MapPoint(x, depth);
    }

    private SKMatrix Map()
    {
        float mid = RoomSize.Width / 2f;
        return RectToQuad(Width, Depth,
            new SKPoint(mid - FarHalf, Top), new SKPoint(mid + FarHalf, Top),
            new SKPoint(mid + NearHalf, RoomSize.Height), new SKPoint(mid - NearHalf, RoomSize.Height));
    }

    /// <summary>
    /// The projective map of the rectangle (0, 0)–(w, h) onto the quad p0 (its (0, 0)), p1 (w, 0), p2 (w, h), p3
    /// (0, h): the unit square's map to the quad after the rectangle's scaling to the unit square.
    /// </summary>
    private static SKMatrix RectToQuad(float w, float h, SKPoint p0, SKPoint p1, SKPoint p2, SKPoint p3)
    {
        float dx1 = p1.X - p2.X, dx2 = p3.X - p2.X, dx3 = p0.X - p1.X + p2.X - p3.X;
        float dy1 = p1.Y - p2.Y, dy2 = p3.Y - p2.Y, dy3 = p0.Y - p1.Y + p2.Y - p3.Y;
        float den = dx1 * dy2 - dx2 * dy1;
        float g = (dx3 * dy2 - dx2 * dy3) / den;
        float k = (dx1 * dy3 - dx3 * dy1) / den;
        var square = new SKMatrix
        {
            ScaleX = p1.X - p0.X + g * p1.X, SkewX = p3.X - p0.X + k * p3.X, TransX = p0.X,
            SkewY = p1.Y - p0.Y + g * p1.Y, ScaleY = p3.Y - p0.Y + k * p3.Y, TransY = p0.Y,
            Persp0 = g, Persp1 = k, Persp2 = 1f,
        };
        return SKMatrix.Concat(square, SKMatrix.CreateScale(1f / w, 1f / h));
    }
}

/// <summary>The size of a room picture, the reference screen's.</summary>
internal static class RoomSize
{
    public const float Width = RoomPainter.Width;
    public const float Height = RoomPainter.Height;
}
