using SkiaSharp;

namespace Quillfen.Desktop.Art.Rooms;

/// <summary>Floor materials laid on a <see cref="Plane"/> (drawn in its units, so they recede), and the depth shading over them.</summary>
internal static class Floors
{
    /// <summary>Planks running away from the viewer, their butt joints staggered.</summary>
    public static void Planks(SKCanvas c, Plane plane, SKColor wood, SKColor seam, Random rnd, float width = 110f)
        => plane.Draw(c, f =>
        {
            using SKPaint board = Brushes.Fill(wood);
            using SKPaint line = Brushes.Fill(seam);
            f.DrawRect(0f, 0f, plane.Width, plane.Depth, line);
            using SKPaint grain = Brushes.Fill(Brushes.Darker(wood, 0.86f).WithAlpha(0x80));
            for (float x = 0f; x < plane.Width; x += width)
            {
                float y = -(float)rnd.NextDouble() * 300f;
                while (y < plane.Depth)
                {
                    float length = 240f + (float)rnd.NextDouble() * 260f;
                    float shade = 0.88f + (float)rnd.NextDouble() * 0.2f;
                    board.Color = shade > 1f ? Brushes.Lighter(wood, shade - 1f) : Brushes.Darker(wood, shade);
                    f.DrawRect(x, y, width, length, board);
                    f.DrawRect(x + width * (0.3f + (float)rnd.NextDouble() * 0.4f), y, 2f, length, grain);
                    f.DrawRect(x, y + length - 2f, width, 2f, line);
                    y += length;
                }
                f.DrawRect(x + width - 3f, 0f, 3f, plane.Depth, line);
            }
        });

    /// <summary>A checkerboard of square tiles (turned 45° when <paramref name="diagonal"/>).</summary>
    public static void Checker(SKCanvas c, Plane plane, float size, SKColor a, SKColor b, bool diagonal = false)
        => plane.Draw(c, f =>
        {
            using (SKPaint ground = Brushes.Fill(a)) f.DrawRect(0f, 0f, plane.Width, plane.Depth, ground);
            using SKPaint second = Brushes.Fill(b);
            using SKPaint joint = Brushes.Stroke(Brushes.Darker(a, 0.7f).WithAlpha(0x60), 1.5f);
            if (diagonal)
            {
                f.Save();
                f.Translate(plane.Width / 2f, 0f);
                f.RotateDegrees(45f);
            }
            float reach = plane.Width + plane.Depth;
            int i0 = (int)(-reach / size) - 1, i1 = (int)(reach / size) + 1;
            for (int i = diagonal ? i0 : 0; i <= i1; i++)
                for (int j = diagonal ? i0 : 0; j <= i1; j++)
                {
                    var tile = new SKRect(i * size, j * size, (i + 1) * size, (j + 1) * size);
                    if (((i + j) & 1) == 0) f.DrawRect(tile, second);
                    f.DrawRect(tile, joint);
                }
            if (diagonal) f.Restore();
        });

    /// <summary>Large stone flags in rows, of uneven lengths and shades.</summary>
    public static void Flags(SKCanvas c, Plane plane, SKColor stone, SKColor joint, Random rnd, float row = 130f)
        => plane.Draw(c, f => Flags(f, new SKRect(0f, 0f, plane.Width, plane.Depth), stone, joint, rnd, row));

    /// <summary>Flags over <paramref name="area"/> of a plane that is being drawn (a path, a patio).</summary>
    public static void Flags(SKCanvas f, SKRect area, SKColor stone, SKColor joint, Random rnd, float row)
    {
        using (SKPaint ground = Brushes.Fill(joint)) f.DrawRect(area, ground);
        using SKPaint flag = Brushes.Fill(stone);
        for (float y = area.Top; y < area.Bottom; y += row)
            for (float x = area.Left - (float)rnd.NextDouble() * row; x < area.Right;)
            {
                float w = row * (1f + (float)rnd.NextDouble());
                float shade = 0.84f + (float)rnd.NextDouble() * 0.24f;
                flag.Color = shade > 1f ? Brushes.Lighter(stone, shade - 1f) : Brushes.Darker(stone, shade);
                f.DrawRoundRect(new SKRect(MathF.Max(area.Left, x) + 5f, y + 5f, MathF.Min(area.Right, x + w) - 5f, MathF.Min(area.Bottom, y + row) - 5f), 12f, 12f, flag);
                x += w;
            }
    }

    /// <summary>A plain floor (concrete, carpet) with a faint mottling of specks.</summary>
    public static void Plain(SKCanvas c, Plane plane, SKColor color, SKColor speck, Random rnd, int specks = 900)
        => plane.Draw(c, f => Plain(f, new SKRect(0f, 0f, plane.Width, plane.Depth), color, speck, rnd, specks));

    /// <summary>A plain ground over <paramref name="area"/> of a plane that is being drawn (gravel, a dirt path).</summary>
    public static void Plain(SKCanvas f, SKRect area, SKColor color, SKColor speck, Random rnd, int specks)
    {
        using (SKPaint ground = Brushes.Fill(color)) f.DrawRect(area, ground);
        using SKPaint dot = Brushes.Fill(speck.WithAlpha(0x60));
        for (int i = 0; i < specks; i++)
            f.DrawCircle(area.Left + (float)rnd.NextDouble() * area.Width, area.Top + (float)rnd.NextDouble() * area.Height, 2f + (float)rnd.NextDouble() * 5f, dot);
    }

    /// <summary>A rug lying on the floor: a field with a border and a fringe at its two short ends (plane units).</summary>
    public static void Rug(SKCanvas c, Plane plane, SKRect area, SKColor color)
        => plane.Draw(c, f =>
        {
            using (SKPaint shadow = Brushes.Fill(SKColors.Black.WithAlpha(0x40)))
                f.DrawRoundRect(new SKRect(area.Left + 6f, area.Top + 8f, area.Right + 6f, area.Bottom + 8f), 10f, 10f, shadow);
            using (SKPaint field = Brushes.Fill(color)) f.DrawRoundRect(area, 10f, 10f, field);
            using SKPaint border = Brushes.Stroke(Brushes.Lighter(color, 0.45f), 10f);
            SKRect inner = area;
            inner.Inflate(-26f, -18f);
            f.DrawRoundRect(inner, 6f, 6f, border);
            // A medallion in the middle: a lighter field in a ring of the border's colour.
            var medallion = new SKRect(area.MidX - area.Width * 0.16f, area.MidY - area.Height * 0.22f, area.MidX + area.Width * 0.16f, area.MidY + area.Height * 0.22f);
            using (SKPaint motif = Brushes.Fill(Brushes.Lighter(color, 0.18f))) f.DrawOval(medallion, motif);
            f.DrawOval(medallion, border);
            using SKPaint fringe = Brushes.Stroke(Brushes.Lighter(color, 0.6f), 3f);
            for (float x = area.Left + 8f; x < area.Right - 4f; x += 12f)
            {
                f.DrawLine(x, area.Top, x, area.Top - 14f, fringe);
                f.DrawLine(x, area.Bottom, x, area.Bottom + 14f, fringe);
            }
        });

    /// <summary>Darkens the far part of the floor and leaves the near part as it is: the depth of the room.</summary>
    public static void Depth(SKCanvas c, float top, byte far = 0x70)
    {
        using SKPaint shade = Brushes.Vertical(SKColors.Black.WithAlpha(far), SKColors.Black.WithAlpha(0), top, top + (RoomSize.Height - top) * 0.7f);
        c.DrawRect(0f, top, RoomSize.Width, RoomSize.Height - top, shade);
    }
}
