/*
 * Builds the outline of a filled image as points that form a fan around the first one. Polygon
 * handles full, empty and straight fills itself; for a radial fill it turns the origin into a
 * centre and a start angle, then adds the centre, the point where the start ray meets the edge,
 * the corners passed on the way and the point where the end ray meets it. Boundary finds the two
 * edge points and AddCornersWithin the corners between them. Angles are in degrees,
 * counter-clockwise from +x.
 */
using System.Numerics;

namespace Quillfen.Engine.UI;

/// <summary>The visible part of a filled image: a strip cut from an edge, or a sweep around a centre.</summary>
internal static class ImageFill
{
    public static void Polygon(Rect r, Image.FillMethod? method, int origin, float amount, bool clockwise, List<Vector2> points)
    {
        // The caller's list is reused, so it is emptied even when nothing will show.
        points.Clear();
        if (method is null || amount >= 1f)
        {
            AddRect(r, points);
            return;
        }
        if (amount <= 0f || r.width <= 0f || r.height <= 0f) return;
        switch (method.Value)
        {
            case Image.FillMethod.Horizontal:
                float w = r.width * amount;
                // Only the value of Right fills from the right; any other origin counts as left.
                AddRect(origin == (int)Image.OriginHorizontal.Right ? new Rect(r.xMax - w, r.y, w, r.height) : r with { width = w }, points);
                return;
            case Image.FillMethod.Vertical:
                float h = r.height * amount;
                AddRect(origin == (int)Image.OriginVertical.Top ? new Rect(r.x, r.yMax - h, r.width, h) : r with { height = h }, points);
                return;
        }

        // A sweep from a start direction (degrees, counter-clockwise from +x) through a signed angle.
        (Vector2 centre, float inward, float span) = method.Value switch
        {
            Image.FillMethod.Radial90 => (Corner(r, (Image.Origin90)(origin & 3)), 45f - 90f * (origin & 3), 90f),
            Image.FillMethod.Radial180 => (EdgeMiddle(r, (Image.Origin180)(origin & 3)), 90f - 90f * (origin & 3), 180f),
            _ => (r.center, -90f + 90f * (origin & 3), 360f),
        };
        float sweep = span * amount;
        // Quarter and half sweeps start at one side of their span, half a span from the inward
        // direction. From the bottom left, inward is 45, so a clockwise fill starts at 90
        // (straight up) and ends at 0 when full. A full circle starts at the origin direction
        // itself.
        float start = span >= 360f ? inward : clockwise ? inward + span * 0.5f : inward - span * 0.5f;
        if (clockwise) sweep = -sweep;

        points.Add(centre);
        points.Add(Boundary(r, centre, start));
        // For a 200 by 100 rectangle at 0,0 filled 0.75 clockwise from the bottom left, the points
        // are (0,0), (0,100), (200,100) and about (200,82.8). Without the corner the fan would cut
        // across it.
        AddCornersWithin(r, centre, start, sweep, points);
        points.Add(Boundary(r, centre, start + sweep));
    }

    /// <summary>
    /// Goes around the rectangle in order, so the points also work as a fan from the first.
    /// </summary>
    private static void AddRect(Rect r, List<Vector2> points)
    {
        points.Add(r.min);
        points.Add(new Vector2(r.xMin, r.yMax));
        points.Add(r.max);
        points.Add(new Vector2(r.xMax, r.yMin));
    }

    private static Vector2 Corner(Rect r, Image.Origin90 o) => o switch
    {
        Image.Origin90.BottomLeft => r.min,
        Image.Origin90.TopLeft => new Vector2(r.xMin, r.yMax),
        Image.Origin90.TopRight => r.max,
        _ => new Vector2(r.xMax, r.yMin),
    };

    private static Vector2 EdgeMiddle(Rect r, Image.Origin180 o) => o switch
    {
        Image.Origin180.Bottom => new Vector2(r.center.X, r.yMin),
        Image.Origin180.Left => new Vector2(r.xMin, r.center.Y),
        Image.Origin180.Top => new Vector2(r.center.X, r.yMax),
        _ => new Vector2(r.xMax, r.center.Y),
    };

    /// <summary>Where the ray from <paramref name="c"/> at <paramref name="degrees"/> leaves the rectangle.</summary>
    private static Vector2 Boundary(Rect r, Vector2 c, float degrees)
    {
        float rad = degrees * MathF.PI / 180f;
        var u = new Vector2(MathF.Cos(rad), MathF.Sin(rad));
        // The cosine of 90 degrees comes out slightly off zero. For a centre on the left edge that
        // would give a distance of 0 and return the centre itself, so tiny components are set to
        // zero and that axis is ignored.
        if (MathF.Abs(u.X) < 1e-6f) u.X = 0f;
        if (MathF.Abs(u.Y) < 1e-6f) u.Y = 0f;
        float tx = u.X > 0f ? (r.xMax - c.X) / u.X : u.X < 0f ? (r.xMin - c.X) / u.X : float.PositiveInfinity;
        float ty = u.Y > 0f ? (r.yMax - c.Y) / u.Y : u.Y < 0f ? (r.yMin - c.Y) / u.Y : float.PositiveInfinity;
        return c + u * MathF.Min(tx, ty);
    }

    /// <summary>Adds the rectangle's corners that lie strictly inside the sweep, in sweep order.</summary>
    private static void AddCornersWithin(Rect r, Vector2 c, float start, float sweep, List<Vector2> points)
    {
        Span<Vector2> corners = stackalloc Vector2[4] { r.min, new Vector2(r.xMax, r.yMin), r.max, new Vector2(r.xMin, r.yMax) };
        Span<float> along = stackalloc float[4];
        for (int i = 0; i < 4; i++)
        {
            Vector2 d = corners[i] - c;
            // The centre of a quarter sweep is itself a corner and has no direction. NaN fails the
            // comparisons below, which leaves it out.
            if (d.LengthSquared() < 1e-8f)
            {
                along[i] = float.NaN;
                continue;
            }
            float angle = MathF.Atan2(d.Y, d.X) * 180f / MathF.PI;
            // The sign makes the angle grow along the sweep in either direction, so one ascending
            // search serves both.
            along[i] = Angles.Normalize((angle - start) * MathF.Sign(sweep));
        }
        // Corners at either end of the sweep are left out because Boundary already gives those
        // points.
        float limit = MathF.Abs(sweep) - 1e-3f;
        for (int pass = 0; pass < 4; pass++)
        {
            int next = -1;
            // Picks the nearest corner not yet taken; the fan needs them in sweep order or its
            // triangles would overlap.
            for (int i = 0; i < 4; i++)
                if (along[i] > 1e-3f && along[i] < limit && (next < 0 || along[i] < along[next])) next = i;
            if (next < 0) return;
            points.Add(corners[next]);
            along[next] = float.NaN;
        }
    }
}
