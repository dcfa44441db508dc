/*
 * Paints fixed parts of a room straight onto the caller's canvas, each call covering what was
 * drawn there before, so the caller's order of calls decides what stands in front. Curtains and
 * Blinds take the same rectangle as Window and belong after it, while Light, Sunbeam and Vignette
 * tint what is already there and come after the things they should fall on. Nothing is kept
 * between calls: where a method moves, scales or clips the canvas it restores it before going on,
 * and Bookcase alone advances state of the caller's, its Random. Sizes are pixels, partly fixed
 * and partly shares of the rectangle given.
 */
using SkiaSharp;

namespace Quillfen.Desktop.Art.Rooms;

/// <summary>What is built into a room: windows with the view out, curtains and blinds, shelves, worktops, doors, bookcases, beams, light.</summary>
internal static class Fittings
{
    /// <summary>A window: its frame, the sky and a far horizon behind the glass, the glazing bars and a sill (and an arched head when asked).</summary>
    public static void Window(SKCanvas c, SKRect r, SKColor frame, SKColor sky, int across = 2, int down = 2, bool arched = false)
    {
        using var openingSteps = new SKPathBuilder();
        if (arched)
        {
            // The head is a half circle as wide as the window, so the straight sides begin half a
            // width below the top: a window 200 wide has a radius of 100 and sides that start 100
            // down. The rectangle must be at least that tall, or the sides would turn back on
            // themselves.
            float radius = r.Width / 2f;
            openingSteps.MoveTo(r.Left, r.Bottom);
            openingSteps.LineTo(r.Left, r.Top + radius);
            // Starts at 180 degrees, the left end, and sweeps 180 clockwise over the top to the
            // right side; passing false joins the arc to the side already drawn instead of
            // starting a new contour.
            openingSteps.ArcTo(new SKRect(r.Left, r.Top, r.Right, r.Top + 2f * radius), 180f, 180f, false);
            openingSteps.LineTo(r.Right, r.Bottom);
            openingSteps.Close();
        }
        else
        {
            openingSteps.AddRect(r);
        }
        using SKPath opening = openingSteps.Detach();
        // The frame: the opening filled and outlined 18 pixels wide all round.
        using (SKPaint shadow = Brushes.Shadow(10f))
        {
            // The same outline is drawn 10 pixels lower, filled and then stroked as wide as the
            // frame, so the shadow has the outer shape of the whole window and not just of its
            // opening.
            c.Save();
            c.Translate(0f, 10f);
            c.DrawPath(opening, shadow);
            shadow.Style = SKPaintStyle.Stroke;
            shadow.StrokeWidth = 36f;
            c.DrawPath(opening, shadow);
            c.Restore();
        }
        using (SKPaint wood = Brushes.Stroke(frame, 36f))
        {
            // Mitred joins keep the frame's outer corners square. Half of the 36 pixel stroke
            // falls inside the opening, where the view painted next covers it, which leaves the 18
            // outside.
            wood.StrokeJoin = SKStrokeJoin.Miter;
            c.DrawPath(opening, wood);
        }

        // The view fills the whole rectangle, so without this clip it would show in the corners
        // above an arched head. The glare stays inside the clip for the same reason.
        c.Save();
        c.ClipPath(opening, antialias: true);
        View(c, r, sky);
        using (SKPaint glare = Brushes.Fill(SKColors.White.WithAlpha(0x26)))
        {
            using var streakSteps = new SKPathBuilder();
            streakSteps.MoveTo(r.Left + r.Width * 0.15f, r.Bottom);
            streakSteps.LineTo(r.Left + r.Width * 0.45f, r.Top);
            streakSteps.LineTo(r.Left + r.Width * 0.62f, r.Top);
            streakSteps.LineTo(r.Left + r.Width * 0.32f, r.Bottom);
            streakSteps.Close();
            using SKPath streak = streakSteps.Detach();
            c.DrawPath(streak, glare);
        }
        c.Restore();

        using SKPaint bar = Brushes.Fill(frame);
        // Bars sit on the inner divisions only, so 1 gives none and 2 gives one in the middle:
        // across a window 200 wide it covers 95 to 105. They are drawn after the glare, which
        // therefore lies behind them.
        for (int i = 1; i < across; i++) c.DrawRect(r.Left + r.Width * i / across - 5f, r.Top, 10f, r.Height, bar);
        for (int i = 1; i < down; i++) c.DrawRect(r.Left, r.Top + r.Height * i / down - 5f, r.Width, 10f, bar);
        // Drawn after the bars so that one dark line runs unbroken over their ends, where glass
        // and frame meet.
        using (SKPaint inner = Brushes.Stroke(Brushes.Darker(frame, 0.6f), 4f)) c.DrawPath(opening, inner);
        using SKPaint sill = Brushes.Vertical(Brushes.Lighter(frame, 0.2f), Brushes.Darker(frame, 0.7f), r.Bottom + 14f, r.Bottom + 40f);
        // The sill starts 14 below the opening and so overlaps the last 4 pixels of the frame,
        // leaving no gap; it reaches 40 past the opening, 22 beyond the frame on each side.
        c.DrawRoundRect(new SKRect(r.Left - 40f, r.Bottom + 14f, r.Right + 40f, r.Bottom + 40f), 4f, 4f, sill);
    }

    /// <summary>The view out of a window: sky, a cloud, a far line of hills and trees.</summary>
    private static void View(SKCanvas c, SKRect r, SKColor sky)
    {
        using (SKPaint air = Brushes.Vertical(Brushes.Darker(sky, 0.85f), Brushes.Lighter(sky, 0.45f), r.Top, r.Bottom)) c.DrawRect(r, air);
        using (SKPaint cloud = Brushes.Fill(SKColors.White.WithAlpha(0xC0)))
        {
            // The cloud's place and size are shares of the window, so it keeps its position in the
            // view whatever the window's size.
            float cx = r.Left + r.Width * 0.65f, cy = r.Top + r.Height * 0.28f, s = r.Width * 0.12f;
            c.DrawOval(cx, cy, s * 1.6f, s * 0.6f, cloud);
            c.DrawOval(cx - s * 0.7f, cy - s * 0.35f, s * 0.8f, s * 0.55f, cloud);
            c.DrawOval(cx + s * 0.5f, cy - s * 0.4f, s * 0.7f, s * 0.5f, cloud);
        }
        float ground = r.Top + r.Height * 0.74f;
        // Keeping three tenths of the sky's colour in the green lets the hills follow the light
        // outside, a dusk sky giving duller hills.
        using (SKPaint hills = Brushes.Fill(Blend(sky, new SKColor(0x5E, 0x8C, 0x5A), 0.7f)))
        {
            using var pathSteps = new SKPathBuilder();
            pathSteps.MoveTo(r.Left, r.Bottom);
            pathSteps.LineTo(r.Left, ground);
            // The far line starts at 74% of the height and ends 8% higher: in a window 400 tall
            // that is 296 down at the left and 264 at the right.
            pathSteps.CubicTo(r.Left + r.Width * 0.3f, ground - r.Height * 0.16f, r.Left + r.Width * 0.55f, ground + r.Height * 0.06f, r.Right, ground - r.Height * 0.08f);
            pathSteps.LineTo(r.Right, r.Bottom);
            pathSteps.Close();
            using SKPath path = pathSteps.Detach();
            c.DrawPath(path, hills);
        }
        using SKPaint trees = Brushes.Fill(new SKColor(0x3E, 0x6E, 0x44));
        // Start and step are both shares of the width, so a wider window gets larger trees further
        // apart, not more of them.
        for (float x = r.Left + r.Width * 0.08f; x < r.Right; x += r.Width * 0.23f)
            c.DrawOval(x, ground + r.Height * 0.03f, r.Width * 0.07f, r.Height * 0.08f, trees);
    }

    /// <summary>Two curtains gathered at the sides of a window, hanging from a rail.</summary>
    public static void Curtains(SKCanvas c, SKRect window, SKColor cloth, float drop = 80f)
    {
        float top = window.Top - 50f, bottom = window.Bottom + drop, width = window.Width * 0.3f;
        foreach (bool left in new[] { true, false })
        {
            // Each drape runs from 60 outside the window to 16.5% of its width over the glass. For
            // a window from 500 to 900 the left one spans 440 to 566 at the rail.
            float outer = left ? window.Left - 60f : window.Right + 60f;
            float inner = left ? window.Left + width * 0.55f : window.Right - width * 0.55f;
            using var drapeSteps = new SKPathBuilder();
            drapeSteps.MoveTo(outer, top);
            drapeSteps.LineTo(inner, top);
            // The inner edge swings outwards and ends a quarter of the way from the outer edge to
            // the inner, so a drape 126 wide at the rail is 31.5 wide at the hem.
            drapeSteps.CubicTo(inner, top + (bottom - top) * 0.4f, (inner + outer) / 2f, top + (bottom - top) * 0.62f, (inner + outer * 3f) / 4f, bottom);
            drapeSteps.LineTo(outer, bottom);
            drapeSteps.Close();
            using SKPath drape = drapeSteps.Detach();
            using (SKPaint shadow = Brushes.Shadow(8f))
            {
                c.Save();
                // Each shadow is shifted towards the middle of the window, where it shows on the
                // glass beside the drape.
                c.Translate(left ? 8f : -8f, 8f);
                c.DrawPath(drape, shadow);
                c.Restore();
            }
            using (SKPaint fill = Brushes.Vertical(Brushes.Lighter(cloth, 0.15f), Brushes.Darker(cloth, 0.75f), top, bottom)) c.DrawPath(drape, fill);
            c.Save();
            // Folds are plain full-height strips; the clip cuts them to the curved edge.
            c.ClipPath(drape, antialias: true);
            // The right drape has its outer edge at the larger x, hence the minimum and maximum. A
            // drape 126 wide gets folds at 18, 52, 86 and 120.
            using (SKPaint fold = Brushes.Fill(Brushes.Darker(cloth, 0.7f).WithAlpha(0x90)))
                for (float x = MathF.Min(outer, inner) + 18f; x < MathF.Max(outer, inner); x += 34f) c.DrawRect(x, top, 9f, bottom - top, fold);
            c.Restore();
        }
        using SKPaint rail = Brushes.Vertical(ArtStyle.GoldLight, ArtStyle.GoldDark, top - 12f, top + 4f);
        // Drawn after both drapes so that it covers their top edges, which it overlaps by 4
        // pixels.
        c.DrawRoundRect(new SKRect(window.Left - 90f, top - 12f, window.Right + 90f, top + 4f), 8f, 8f, rail);
        c.DrawCircle(window.Left - 90f, top - 4f, 14f, rail);
        c.DrawCircle(window.Right + 90f, top - 4f, 14f, rail);
    }

    /// <summary>Slatted blinds drawn over the upper part of a window.</summary>
    public static void Blinds(SKCanvas c, SKRect window, SKColor slat, float share = 0.45f)
    {
        float bottom = window.Top + window.Height * share;
        using SKPaint fill = Brushes.Vertical(Brushes.Lighter(slat, 0.2f), Brushes.Darker(slat, 0.85f), 0f, 14f);
        // The gradient is defined for one slat at y 0 and the canvas is moved instead, so a single
        // paint shades each slat alike. Slats are 13 tall in steps of 16, leaving 3 pixels of
        // window between them. The last may hang below the share: with 400 of height the limit is
        // 180 and the last slat covers 170 to 183.
        for (float y = window.Top - 6f; y < bottom; y += 16f)
        {
            c.Save();
            c.Translate(0f, y);
            c.DrawRect(window.Left - 10f, 0f, window.Width + 20f, 13f, fill);
            c.Restore();
        }
        using SKPaint cord = Brushes.Stroke(Brushes.Darker(slat, 0.6f), 2f);
        c.DrawLine(window.Left + window.Width * 0.3f, window.Top, window.Left + window.Width * 0.3f, bottom, cord);
        c.DrawLine(window.Right - window.Width * 0.3f, window.Top, window.Right - window.Width * 0.3f, bottom, cord);
    }

    /// <summary>A wall shelf: a board with its shadow on the wall and two brackets.</summary>
    public static void Shelf(SKCanvas c, float left, float right, float y, SKColor wood)
    {
        // The board's top is at y, where things standing on it should rest, and it is 18 thick, so
        // shadow and brackets start at its underside.
        using (SKPaint shadow = Brushes.Vertical(SKColors.Black.WithAlpha(0x50), SKColors.Black.WithAlpha(0), y + 18f, y + 46f))
            c.DrawRect(left, y + 18f, right - left, 28f, shadow);
        using SKPaint bracket = Brushes.Fill(Brushes.Darker(wood, 0.6f));
        foreach (float x in new[] { left + 40f, right - 40f })
        {
            using var triSteps = new SKPathBuilder();
            triSteps.MoveTo(x - 6f, y + 18f);
            triSteps.LineTo(x + 6f, y + 18f);
            triSteps.LineTo(x - 6f, y + 60f);
            triSteps.Close();
            using SKPath tri = triSteps.Detach();
            c.DrawPath(tri, bracket);
        }
        using SKPaint board = Brushes.Vertical(Brushes.Lighter(wood, 0.25f), Brushes.Darker(wood, 0.75f), y, y + 18f);
        c.DrawRoundRect(new SKRect(left, y, right, y + 18f), 3f, 3f, board);
    }

    /// <summary>Base units along the wall: a worktop (its top at <paramref name="top"/>) over cupboard doors with handles.</summary>
    public static void Counter(SKCanvas c, float left, float right, float top, float floor, SKColor body, SKColor worktop, float door = 170f)
    {
        using (SKPaint front = Brushes.Vertical(body, Brushes.Darker(body, 0.8f), top, floor)) c.DrawRect(left, top + 22f, right - left, floor - top - 22f, front);
        using SKPaint line = Brushes.Stroke(Brushes.Darker(body, 0.65f), 3f);
        using SKPaint handle = Brushes.Fill(ArtStyle.SilverDark);
        // Rounds to whole doors and then stretches them to fill the run: 800 at 170 a door gives 5
        // doors of 160. The minimum of 1 keeps a very short run from dividing by zero below.
        int doors = Math.Max(1, (int)MathF.Round((right - left) / door));
        float w = (right - left) / doors;
        for (int i = 0; i < doors; i++)
        {
            var d = new SKRect(left + i * w + 10f, top + 36f, left + (i + 1) * w - 10f, floor - 30f);
            c.DrawRoundRect(d, 5f, 5f, line);
            // Handles alternate, right on even doors and left on odd ones, so neighbours open as
            // pairs from the middle.
            float hx = i % 2 == 0 ? d.Right - 22f : d.Left + 22f;
            c.DrawRoundRect(new SKRect(hx - 4f, d.Top + 20f, hx + 4f, d.Top + 70f), 4f, 4f, handle);
        }
        using (SKPaint plinth = Brushes.Fill(Brushes.Darker(body, 0.45f))) c.DrawRect(left, floor - 22f, right - left, 22f, plinth);
        using SKPaint slab = Brushes.Vertical(Brushes.Lighter(worktop, 0.2f), Brushes.Darker(worktop, 0.7f), top, top + 24f);
        // Drawn last, it overlaps the top 2 pixels of the front and so hides the join, and
        // overhangs the units by 14 at each end.
        c.DrawRoundRect(new SKRect(left - 14f, top, right + 14f, top + 24f), 4f, 4f, slab);
    }

    /// <summary>A panelled door (or a pair) in a moulded frame, with a brass knob.</summary>
    public static void Door(SKCanvas c, SKRect r, SKColor wood, bool pair = false)
    {
        SKRect frame = r;
        // SKRect is a struct, so r keeps its size. Only the sides and then the top grow, because
        // the frame must stop at the floor with the door.
        frame.Inflate(20f, 0f);
        frame.Top -= 20f;
        using (SKPaint f = Brushes.Fill(Brushes.Lighter(wood, 0.15f))) c.DrawRect(frame, f);
        using (SKPaint leaf = Brushes.Vertical(wood, Brushes.Darker(wood, 0.75f), r.Top, r.Bottom)) c.DrawRect(r, leaf);
        using SKPaint inset = Brushes.Stroke(Brushes.Darker(wood, 0.6f), 4f);
        int leaves = pair ? 2 : 1;
        float w = r.Width / leaves;
        for (int i = 0; i < leaves; i++)
        {
            float x = r.Left + i * w;
            c.DrawRoundRect(new SKRect(x + 24f, r.Top + 30f, x + w - 24f, r.Top + r.Height * 0.45f), 6f, 6f, inset);
            c.DrawRoundRect(new SKRect(x + 24f, r.Top + r.Height * 0.52f, x + w - 24f, r.Bottom - 30f), 6f, 6f, inset);
            // For a pair this falls on the meeting line after the first leaf and on the right edge
            // after the second.
            if (pair) c.DrawLine(x + w, r.Top, x + w, r.Bottom, inset);
        }
        using SKPaint knob = Brushes.Radial(0f, 0f, 1f, ArtStyle.GoldLight, ArtStyle.GoldDark);
        foreach (float kx in pair ? new[] { r.MidX - 22f, r.MidX + 22f } : new[] { r.Right - 34f })
        {
            c.Save();
            // The knob is a circle of radius 1 with its gradient at the origin, moved and then
            // scaled to 11 pixels. Scaling first would multiply the position too.
            c.Translate(kx, r.Top + r.Height * 0.5f);
            c.Scale(11f);
            c.DrawCircle(0f, 0f, 1f, knob);
            c.Restore();
        }
    }

    /// <summary>A built-in bookcase: a carcass with shelves full of spines of many colours and heights.</summary>
    public static void Bookcase(SKCanvas c, SKRect r, SKColor wood, Random rnd, int shelves = 4)
    {
        using (SKPaint carcass = Brushes.Fill(Brushes.Darker(wood, 0.8f))) c.DrawRect(r, carcass);
        using (SKPaint back = Brushes.Fill(Brushes.Darker(wood, 0.45f))) c.DrawRect(r.Left + 18f, r.Top + 18f, r.Width - 36f, r.Height - 36f, back);
        SKColor[] spines = [ArtStyle.RedDark, ArtStyle.BlueDark, ArtStyle.GreenDark, ArtStyle.GoldDark, ArtStyle.PurpleDark, new(0x8A, 0x5A, 0x34), ArtStyle.Navy];
        // Leaves 18 at the bottom for the last board. A case 818 tall with 4 shelves has h 200 and
        // boards at 200, 400, 600 and 800, the last ending exactly at the bottom.
        float h = (r.Height - 18f) / shelves;
        using SKPaint book = Brushes.Fill(spines[0]);
        using SKPaint band = Brushes.Fill(ArtStyle.GoldLight.WithAlpha(0xA0));
        using SKPaint board = Brushes.Vertical(Brushes.Lighter(wood, 0.2f), Brushes.Darker(wood, 0.7f), 0f, 18f);
        for (int s = 0; s < shelves; s++)
        {
            float floor = r.Top + 18f + (s + 1) * h - 18f;
            // A book is less than 34 wide, so stopping 40 short of the right edge keeps the last
            // one inside the case.
            for (float x = r.Left + 22f; x < r.Right - 40f;)
            {
                float w = 16f + (float)rnd.NextDouble() * 18f;
                // Between 55% and 85% of the shelf's height, which leaves room under the board
                // above: 110 to 170 for a shelf of 200.
                float tall = h * (0.55f + (float)rnd.NextDouble() * 0.3f);
                // About one place in eight stays empty, one and a half books wide. Width and
                // height are drawn from rnd before this test, so adding or reordering calls to rnd
                // changes the rest of the bookcase and whatever the caller draws from it
                // afterwards.
                if (rnd.NextDouble() < 0.12) { x += w * 1.5f; continue; }
                book.Color = spines[rnd.Next(spines.Length)];
                c.DrawRect(x, floor - tall, w - 2f, tall, book);
                c.DrawRect(x, floor - tall + 10f, w - 2f, 4f, band);
                x += w;
            }
            c.Save();
            c.Translate(0f, floor);
            c.DrawRect(r.Left + 10f, 0f, r.Width - 20f, 18f, board);
            c.Restore();
        }
    }

    /// <summary>A pegboard for tools: a board full of holes in a frame.</summary>
    public static void Pegboard(SKCanvas c, SKRect r, SKColor board)
    {
        using (SKPaint frame = Brushes.Fill(Brushes.Darker(board, 0.6f)))
        {
            SKRect f = r;
            f.Inflate(12f, 12f);
            c.DrawRect(f, frame);
        }
        using (SKPaint face = Brushes.Vertical(Brushes.Lighter(board, 0.1f), Brushes.Darker(board, 0.85f), r.Top, r.Bottom)) c.DrawRect(r, face);
        using SKPaint hole = Brushes.Fill(Brushes.Darker(board, 0.45f));
        // Holes start 20 in and stop 10 before the far edges, so with a radius of 4 none touches
        // the frame.
        for (float y = r.Top + 20f; y < r.Bottom - 10f; y += 30f)
            for (float x = r.Left + 20f; x < r.Right - 10f; x += 30f)
                c.DrawCircle(x, y, 4f, hole);
    }

    /// <summary>A beam from one point to another, with a lit top edge.</summary>
    public static void Beam(SKCanvas c, SKPoint from, SKPoint to, float thickness, SKColor wood)
    {
        using SKPaint beam = Brushes.Stroke(wood, thickness);
        // Butt ends stop the beam exactly at the two points, without reaching past them.
        beam.StrokeCap = SKStrokeCap.Butt;
        c.DrawLine(from, to, beam);
        using SKPaint edge = Brushes.Stroke(Brushes.Lighter(wood, 0.25f), 4f);
        // Places the 4 pixel highlight just inside the upper edge of a level beam: at thickness 40
        // it is shifted up 18 and covers 20 to 16 above the centre line.
        var offset = new SKPoint(0f, -thickness / 2f + 2f);
        c.DrawLine(from + offset, to + offset, edge);
    }

    /// <summary>A pool of light (a lamp, a window's fall of sunlight) added over what is there.</summary>
    public static void Light(SKCanvas c, float x, float y, float radius, SKColor color, byte strength = 0x50)
    {
        using SKPaint glow = Brushes.Radial(x, y, radius, color.WithAlpha(strength), color.WithAlpha(0));
        // The glow has faded to nothing at the radius, so the circle's edge does not show and no
        // pixels beyond it are touched.
        c.DrawCircle(x, y, radius, glow);
    }

    /// <summary>A shaft of light from an opening at <paramref name="top"/> (between two x) down to the picture's bottom (between two others), fading as it falls.</summary>
    public static void Sunbeam(SKCanvas c, float top, float left, float right, float bottomLeft, float bottomRight, SKColor light, byte strength)
    {
        using SKPaint beam = Brushes.Vertical(light.WithAlpha(strength), light.WithAlpha(0), top, RoomSize.Height);
        using SKPath shaft = IconPen.Poly(left, top, right, top, bottomRight, RoomSize.Height, bottomLeft, RoomSize.Height);
        // The corners go round in order, both top ones from left to right and then the bottom ones
        // from right to left; another order would make the shaft cross itself.
        c.DrawPath(shaft, beam);
    }

    /// <summary>Darkens the picture's edges, more with a larger <paramref name="strength"/>.</summary>
    public static void Vignette(SKCanvas c, byte strength = 0x70)
    {
        var centre = new SKPoint(RoomSize.Width / 2f, RoomSize.Height * 0.45f);
        // Clear is the share of the radius left untouched; from there the black grows to full
        // strength at the radius and keeps it beyond.
        const float Radius = RoomSize.Width * 0.7f, Clear = 0.55f;
        using SKPaint vignette = new()
        {
            Shader = SKShader.CreateRadialGradient(centre, Radius, [SKColors.Black.WithAlpha(0), SKColors.Black.WithAlpha(strength)], [Clear, 1f], SKShaderTileMode.Clamp),
        };
        // Only the ring outside the clear middle is shaded: a gradient costs every pixel it covers.
        using SKPath ring = IconPen.Build(b =>
        {
            b.AddRect(new SKRect(0f, 0f, RoomSize.Width, RoomSize.Height), SKPathDirection.Clockwise);
            // Running the circle against the rectangle's direction cuts it out as a hole. It is 1
            // pixel smaller than the clear middle, so the ring begins where the gradient is still
            // fully transparent and no edge shows.
            b.AddCircle(centre.X, centre.Y, Radius * Clear - 1f, SKPathDirection.CounterClockwise);
        });
        c.DrawPath(ring, vignette);
    }

    /// <summary>
    /// Mixes each channel, alpha included, from a at t 0 to b at t 1. The cast drops the fraction,
    /// so 10 and 15 at 0.5 give 12; t must stay within 0 to 1 or a channel can leave the range of a
    /// byte.
    /// </summary>
    public static SKColor Blend(SKColor a, SKColor b, float t)
        => new((byte)(a.Red + (b.Red - a.Red) * t), (byte)(a.Green + (b.Green - a.Green) * t), (byte)(a.Blue + (b.Blue - a.Blue) * t), (byte)(a.Alpha + (b.Alpha - a.Alpha) * t));
}
