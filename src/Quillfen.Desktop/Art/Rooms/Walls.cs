/*
 * Fills stretches of wall on a Skia canvas, each method layering opaque ground first and details
 * over it. The class holds no state, so the caller's order of calls decides what covers what: wall
 * surfaces come first, then panelling, skirting and cornice. The surface methods work inside a
 * given rectangle, while the trims start at x = 0 and span RoomSize.Width. Methods given a Random
 * draw from it in loop order, so equally seeded generators and equal arguments give the same wall,
 * and an added draw shifts the shades and sizes after it.
 */
using SkiaSharp;

namespace Quillfen.Desktop.Art.Rooms;

/// <summary>Wall materials, drawn straight on in picture pixels: paint, wallpapers, tiles, bricks, stones, boards, panelling.</summary>
internal static class Walls
{
    /// <summary>
    /// The gradient is stretched over r's own height, so a short rectangle shows the same light and
    /// dark ends as a tall one, only closer together. Stripes, Pattern and Wainscot lay their
    /// ground with it.
    /// </summary>
    public static void Paint(SKCanvas c, SKRect r, SKColor color, float light = 0.1f, float dark = 0.82f)
    {
        using SKPaint paint = Brushes.Vertical(Brushes.Lighter(color, light), Brushes.Darker(color, dark), r.Top, r.Bottom);
        c.DrawRect(r, paint);
    }

    /// <summary>A striped wallpaper: broad stripes a shade lighter, with a thin line beside each.</summary>
    public static void Stripes(SKCanvas c, SKRect r, SKColor wall, float period)
    {
        Paint(c, r, wall);
        using SKPaint broad = Brushes.Fill(SKColors.White.WithAlpha(0x14));
        using SKPaint line = Brushes.Fill(Brushes.Darker(wall, 0.8f).WithAlpha(0x50));
        for (float x = r.Left; x < r.Right; x += period)
        {
            c.DrawRect(x, r.Top, period * 0.42f, r.Height, broad);
            c.DrawRect(x + period * 0.5f, r.Top, 2f, r.Height, line);
        }
    }

    /// <summary>A patterned wallpaper: small diamonds (or four-petalled flowers) in offset rows.</summary>
    public static void Pattern(SKCanvas c, SKRect r, SKColor wall, float step, bool flowers)
    {
        Paint(c, r, wall);
        using SKPaint motif = Brushes.Fill(flowers ? Brushes.Lighter(wall, 0.35f).WithAlpha(0xB0) : Brushes.Darker(wall, 0.78f).WithAlpha(0x90));
        using SKPaint heart = Brushes.Fill(Brushes.Darker(wall, 0.7f).WithAlpha(0xA0));
        int row = 0;
        // Rows lie closer than columns, and odd rows shift by half a step so motifs sit between
        // those above. With a step of 50, rows fall at 25, 65 and 105, and the second starts 25 to
        // the right. Running x one step beyond r.Right keeps the pattern going up to that edge in
        // both kinds of row.
        for (float y = r.Top + step * 0.5f; y < r.Bottom; y += step * 0.8f, row++)
            for (float x = r.Left + (row % 2 == 0 ? 0f : step * 0.5f); x < r.Right + step; x += step)
            {
                if (flowers)
                {
                    float s = step * 0.09f;
                    // Each petal's centre lies one radius from the middle, so the four meet there;
                    // the heart is drawn last to cover the join.
                    c.DrawCircle(x - s, y, s, motif);
                    c.DrawCircle(x + s, y, s, motif);
                    c.DrawCircle(x, y - s, s, motif);
                    c.DrawCircle(x, y + s, s, motif);
                    c.DrawCircle(x, y, s * 0.6f, heart);
                }
                else
                {
                    using var diamondSteps = new SKPathBuilder();
                    float s = step * 0.16f;
                    // The diamond is 2s wide and 3s high: a step of 100 gives s = 16, so 32 by 48.
                    diamondSteps.MoveTo(x, y - s * 1.5f);
                    diamondSteps.LineTo(x + s, y);
                    diamondSteps.LineTo(x, y + s * 1.5f);
                    diamondSteps.LineTo(x - s, y);
                    diamondSteps.Close();
                    using SKPath diamond = diamondSteps.Detach();
                    c.DrawPath(diamond, motif);
                }
            }
    }

    /// <summary>Square tiles with grout lines, each a little lighter or darker than the next, with a gloss.</summary>
    public static void Tiles(SKCanvas c, SKRect r, float size, SKColor face, SKColor grout, Random rnd)
    {
        // Grout goes down over the whole area first, because it is seen only where the tiles leave
        // gaps.
        using (SKPaint g = Brushes.Fill(grout)) c.DrawRect(r, g);
        using SKPaint tile = Brushes.Fill(face);
        using SKPaint gloss = Brushes.Fill(SKColors.White.WithAlpha(0x30));
        const float Gap = 3f;
        for (float y = r.Top; y < r.Bottom; y += size)
            for (float x = r.Left; x < r.Right; x += size)
            {
                // The shade runs from 0.94 to 1.02. Up to 1 it is a factor for Darker; above 1 the
                // excess becomes an amount for Lighter, so 1.01 lightens by 0.01. Bricks, Stones
                // and Boards split their shades the same way over wider ranges.
                float shade = 0.94f + (float)rnd.NextDouble() * 0.08f;
                tile.Color = shade > 1f ? Brushes.Lighter(face, shade - 1f) : Brushes.Darker(face, shade);
                // Half the gap is taken from each side, so a tile of size 60 at 0 spans 1.5 to
                // 58.5 and neighbours stand 3 apart. Min cuts the last column and row at the
                // wall's edge.
                var t = new SKRect(x + Gap / 2f, y + Gap / 2f, MathF.Min(x + size, r.Right) - Gap / 2f, MathF.Min(y + size, r.Bottom) - Gap / 2f);
                c.DrawRoundRect(t, 2f, 2f, tile);
                c.DrawRect(t.Left + 3f, t.Top + 3f, t.Width * 0.35f, 3f, gloss);
            }
    }

    /// <summary>Bricks in stretcher bond, each its own shade, on mortar.</summary>
    public static void Bricks(SKCanvas c, SKRect r, float w, float h, SKColor brick, SKColor mortar, Random rnd)
    {
        using (SKPaint m = Brushes.Fill(mortar)) c.DrawRect(r, m);
        using SKPaint b = Brushes.Fill(brick);
        int row = 0;
        // Odd rows start half a brick to the left, which puts their joints over the middle of the
        // bricks above: with w = 120, joints fall at 0 and 120, then at 60 and 180. Starting left
        // rather than right leaves no bare mortar at the row's beginning.
        for (float y = r.Top; y < r.Bottom; y += h, row++)
            for (float x = r.Left - (row % 2 == 0 ? 0f : w / 2f); x < r.Right; x += w)
            {
                float shade = 0.82f + (float)rnd.NextDouble() * 0.22f;
                b.Color = shade > 1f ? Brushes.Lighter(brick, shade - 1f) : Brushes.Darker(brick, shade);
                // Three pixels off each side make mortar joints six pixels wide between bricks.
                c.DrawRoundRect(new SKRect(x + 3f, y + 3f, x + w - 3f, y + h - 3f), 3f, 3f, b);
            }
    }

    /// <summary>Dressed stones of uneven lengths in courses, with worn, rounded corners.</summary>
    public static void Stones(SKCanvas c, SKRect r, float course, SKColor stone, SKColor mortar, Random rnd)
    {
        using (SKPaint m = Brushes.Fill(mortar)) c.DrawRect(r, m);
        using SKPaint s = Brushes.Fill(stone);
        using SKPaint edge = Brushes.Fill(SKColors.White.WithAlpha(0x18));
        for (float y = r.Top; y < r.Bottom; y += course)
        {
            // A random start up to one course left of the wall keeps the joints of successive
            // courses from lining up. The shortest stone is 1.1 courses long, so the first one
            // still reaches into the wall.
            float x = r.Left - (float)rnd.NextDouble() * course;
            while (x < r.Right)
            {
                // Length is drawn before shade; swapping the two draws would change every stone
                // for a given seed. A course of 100 gives stones 110 to 240 long.
                float w = course * (1.1f + (float)rnd.NextDouble() * 1.3f);
                float shade = 0.8f + (float)rnd.NextDouble() * 0.28f;
                s.Color = shade > 1f ? Brushes.Lighter(stone, shade - 1f) : Brushes.Darker(stone, shade);
                var block = new SKRect(x + 4f, y + 4f, x + w - 4f, y + course - 4f);
                c.DrawRoundRect(block, 10f, 10f, s);
                c.DrawRect(block.Left + 8f, block.Top + 2f, block.Width - 16f, 4f, edge);
                x += w;
            }
        }
    }

    /// <summary>Boards side by side (upright, or lying when <paramref name="lying"/>), with seams and a little grain.</summary>
    public static void Boards(SKCanvas c, SKRect r, float width, SKColor wood, Random rnd, bool lying = false)
    {
        using SKPaint board = Brushes.Fill(wood);
        using SKPaint seam = Brushes.Fill(Brushes.Darker(wood, 0.55f));
        using SKPaint grain = Brushes.Stroke(Brushes.Darker(wood, 0.8f).WithAlpha(0x70), 2f);
        // The loop walks across the boards, down the wall when they lie and along it when they
        // stand, so one variable serves both layouts.
        float from = lying ? r.Top : r.Left, to = lying ? r.Bottom : r.Right;
        for (float a = from; a < to; a += width)
        {
            float shade = 0.86f + (float)rnd.NextDouble() * 0.2f;
            board.Color = shade > 1f ? Brushes.Lighter(wood, shade - 1f) : Brushes.Darker(wood, shade);
            SKRect plank = lying ? new SKRect(r.Left, a, r.Right, a + width) : new SKRect(a, r.Top, a + width, r.Bottom);
            c.DrawRect(plank, board);
            if (lying) c.DrawRect(r.Left, a + width - 3f, r.Width, 3f, seam);
            else c.DrawRect(a + width - 3f, r.Top, 3f, r.Height, seam);
            for (int i = 0; i < 3; i++)
            {
                // The three lines start within 0.2 to 0.3, 0.45 to 0.55 and 0.7 to 0.8 of the
                // width, so they never cross at their starts. The far end drifts by up to 6 pixels
                // to look less ruled.
                float at = a + width * (0.2f + 0.25f * i + (float)rnd.NextDouble() * 0.1f);
                if (lying) c.DrawLine(r.Left, at, r.Right, at + (float)rnd.NextDouble() * 6f, grain);
                else c.DrawLine(at, r.Top, at + (float)rnd.NextDouble() * 6f, r.Bottom, grain);
            }
        }
    }

    /// <summary>A wainscot of framed panels below a rail.</summary>
    public static void Wainscot(SKCanvas c, float top, float bottom, SKColor wood, float panel = 240f)
    {
        Paint(c, new SKRect(0f, top, RoomSize.Width, bottom), wood, 0.05f, 0.8f);
        // The rail reaches 14 pixels above top and 4 below, so it hides the seam between the wall
        // and the panelling and must follow the ground.
        using (SKPaint rail = Brushes.Vertical(Brushes.Lighter(wood, 0.2f), Brushes.Darker(wood, 0.6f), top - 14f, top + 4f))
            c.DrawRect(0f, top - 14f, RoomSize.Width, 18f, rail);
        using SKPaint lit = Brushes.Stroke(Brushes.Lighter(wood, 0.25f).WithAlpha(0xA0), 3f);
        using SKPaint shadow = Brushes.Stroke(Brushes.Darker(wood, 0.55f).WithAlpha(0xC0), 3f);
        // A frame is drawn only if it fits whole. With the default panel of 240, frames are 200
        // wide and 40 apart; a room 1000 wide would take four, from 30, 270, 510 and 750, as one
        // at 990 would end at 1190.
        for (float x = 30f; x + panel - 40f < RoomSize.Width; x += panel)
        {
            var inset = new SKRect(x, top + 28f, x + panel - 40f, bottom - 44f);
            c.DrawRoundRect(inset, 6f, 6f, shadow);
            // Moving the rectangle down and right before the light stroke leaves the dark one
            // showing along the top and left, so the panel looks sunken.
            inset.Offset(2f, 2f);
            c.DrawRoundRect(inset, 6f, 6f, lit);
        }
    }

    /// <summary>The skirting board along the wall's foot at <paramref name="floor"/>.</summary>
    public static void Skirting(SKCanvas c, float floor, SKColor wood, float height = 30f)
    {
        using SKPaint board = Brushes.Vertical(Brushes.Lighter(wood, 0.1f), Brushes.Darker(wood, 0.65f), floor - height, floor);
        c.DrawRect(0f, floor - height, RoomSize.Width, height, board);
        using SKPaint top = Brushes.Fill(SKColors.White.WithAlpha(0x30));
        c.DrawRect(0f, floor - height, RoomSize.Width, 3f, top);
    }

    /// <summary>The cornice where the wall meets the ceiling: a band with a lit edge and a shadow under it.</summary>
    public static void Cornice(SKCanvas c, SKColor color, float height = 40f)
    {
        using (SKPaint band = Brushes.Vertical(Brushes.Darker(color, 0.75f), Brushes.Lighter(color, 0.1f), 0f, height))
            c.DrawRect(0f, 0f, RoomSize.Width, height, band);
        using SKPaint shadow = Brushes.Vertical(SKColors.Black.WithAlpha(0x40), SKColors.Black.WithAlpha(0), height, height + 24f);
        // The shadow fades to nothing over 24 pixels and is translucent, so the wall below must
        // already be painted.
        c.DrawRect(0f, height, RoomSize.Width, 24f, shadow);
    }
}
