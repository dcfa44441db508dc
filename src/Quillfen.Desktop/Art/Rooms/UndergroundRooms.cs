/*
 * Paints three looks back to front with plain canvas coordinates, each later shape covering part
 * of the earlier ones. Tomb, Tunnel and Shaft are entered through the table in RoomKinds. Tomb
 * hands its wall paintings to Figure, Glyphs and WingedSun, Tunnel takes its perspective from
 * SetFrame, and Tunnel and Shaft share Rock. No state is kept between calls; what varies comes
 * from the palette and from rnd. The whole picture is painted again for each band from the same
 * seed, so the number and order of draws from rnd must not depend on the canvas, or the bands
 * would not join up.
 */
using SkiaSharp;

namespace Quillfen.Desktop.Art.Rooms;

/// <summary>
/// Places under the ground: a tomb's painted burial chamber under its starry ceiling, a mine's timbered tunnel running
/// away into the dark along its rails, and the foot of a mine shaft with its cage and ladder.
/// </summary>
internal static class UndergroundRooms
{
    /// <summary>
    /// Works from the ceiling down to the floor, which is painted last so that it covers whatever
    /// reaches below the wall's foot. Glyphs, the flags and the sand take from rnd in that order,
    /// so an extra draw in one changes the look of those after it.
    /// </summary>
    public static void Tomb(SKCanvas c, RoomPalette p, Random rnd)
    {
        const float Floor = 740f, Ceiling = 150f;
        // A ceiling painted as the night sky: deep blue scattered with gold stars.
        using (SKPaint night = Brushes.Vertical(Brushes.Darker(p.Sky, 0.8f), p.Sky, 0f, Ceiling)) c.DrawRect(0f, 0f, RoomSize.Width, Ceiling, night);
        // Rows fall at y 26, 70 and 114. The remainder by 88 tells odd rows from even: 70 is not
        // below 44, so the middle row moves 40 to the right, half the spacing of 80, and the stars
        // stand staggered.
        using (SKPaint star = Brushes.Fill(new SKColor(0xF2, 0xC8, 0x4A)))
            for (float y = 26f; y < Ceiling - 16f; y += 44f)
                for (float x = 30f + (y % 88f < 44f ? 0f : 40f); x < RoomSize.Width; x += 80f)
                {
                    using SKPath shape = IconPen.Star(x, y, 13f, 5f, 5);
                    c.DrawPath(shape, star);
                }
        // Plastered walls with a border under the ceiling and painted rows of figures and signs.
        Walls.Paint(c, new SKRect(0f, Ceiling, RoomSize.Width, Floor), p.Wall, 0.08f, 0.75f);
        using (SKPaint border = Brushes.Fill(p.Accent)) c.DrawRect(0f, Ceiling, RoomSize.Width, 16f, border);
        using (SKPaint band = Brushes.Fill(p.Trim)) c.DrawRect(0f, Ceiling + 16f, RoomSize.Width, 10f, band);
        // Two picture rows, each given by its top and bottom. The rules lie just outside them, at
        // 212 and 423 for the upper row, so they never cut into the paintings.
        foreach ((float top, float bottom) in new[] { (220f, 420f), (450f, 640f) })
        {
            using (SKPaint rule = Brushes.Fill(Brushes.Darker(p.Wall, 0.7f)))
            {
                c.DrawRect(0f, top - 8f, RoomSize.Width, 5f, rule);
                c.DrawRect(0f, bottom + 3f, RoomSize.Width, 5f, rule);
            }
            for (float x = 70f; x < RoomSize.Width; x += 150f)
            {
                // Of the columns at 70, 220, 370 and so on, those from 670 to 1270 are dropped,
                // which clears the lintel's span of 700 to 1220 with room on both sides.
                if (x > 640f && x < 1280f) continue;   // the doorway's wall is left bare
                // Every third column holds signs instead of a figure. The lower row counts one
                // further, so its signs do not stand under those above: column 520 has index 3 and
                // gets signs in the upper row, while in the lower row it counts as 4 and gets a
                // figure.
                if (((int)(x / 150f) + (top > 300f ? 1 : 0)) % 3 == 0) Glyphs(c, x, top, bottom, p.Trim, rnd);
                else Figure(c, x, top, bottom, p.Accent, p.Trim);
            }
        }
        // The sealed doorway in the middle: a dark passage in a heavy stone frame under a winged sun.
        using (SKPaint passage = Brushes.Vertical(new SKColor(0x14, 0x0E, 0x0A), new SKColor(0x30, 0x22, 0x16), 300f, Floor)) c.DrawRect(800f, 300f, 320f, Floor - 300f, passage);
        using (SKPaint jamb = Brushes.Horizontal(Brushes.Lighter(p.Trim, 0.2f), Brushes.Darker(p.Trim, 0.7f), 730f, 800f))
        {
            c.DrawRect(730f, 300f, 70f, Floor - 300f, jamb);
            c.DrawRect(1120f, 300f, 70f, Floor - 300f, jamb);
        }
        using (SKPaint lintel = Brushes.Vertical(Brushes.Lighter(p.Trim, 0.25f), Brushes.Darker(p.Trim, 0.7f), 230f, 300f)) c.DrawRect(700f, 230f, 520f, 70f, lintel);
        // Centred on the lintel, which runs from 700 to 1220 and from 230 to 300. The wings reach
        // 230 to each side, so the whole sign stays on the stone; move the two together.
        WingedSun(c, 960f, 265f, p.Accent);
        var plane = new Plane(Floor, 1000f, 1800f);
        Floors.Flags(c, plane, p.Floor, p.FloorAlt, rnd, 160f);
        // Sand blown in over the flags.
        plane.Draw(c, f =>
        {
            using SKPaint sand = Brushes.Fill(Brushes.Lighter(p.Floor, 0.2f).WithAlpha(0x70));
            // Four draws for each patch, taken left to right as place across, place in depth, half
            // width and half height. The brush is see-through, so patches that overlap build up to
            // thicker sand.
            for (int i = 0; i < 40; i++)
                f.DrawOval((float)rnd.NextDouble() * plane.Width, (float)rnd.NextDouble() * plane.Depth, 40f + (float)rnd.NextDouble() * 120f, 14f + (float)rnd.NextDouble() * 30f, sand);
        });
        Floors.Depth(c, Floor, 0x60);
        foreach (float x in new[] { 560f, 1360f }) Fittings.Light(c, x, 360f, 420f, new SKColor(0xFF, 0xC0, 0x70), 0x50);
        Fittings.Vignette(c, 0xB0);
    }

    /// <summary>A painted standing figure: a head, a wig, a kilt and a staff, in profile.</summary>
    private static void Figure(SKCanvas c, float x, float top, float bottom, SKColor paint, SKColor ink)
    {
        // All of the body is measured in shares of h, leaving 10 free above and below. A row from
        // 220 to 420 gives h 180, with the figure standing from 230 to 410.
        float h = bottom - top - 20f, y = top + 10f;
        using SKPaint body = Brushes.Fill(paint);
        using SKPaint dark = Brushes.Fill(ink);
        c.DrawCircle(x, y + h * 0.1f, h * 0.07f, body);
        // Painted over the head but only as far as 0.03 h right of its middle, while the head
        // reaches 0.07 h, so the face stays bare on the right and the figure looks that way.
        c.DrawRect(x - h * 0.08f, y + h * 0.04f, h * 0.11f, h * 0.16f, dark);
        using (SKPath torso = IconPen.Poly(x - h * 0.08f, y + h * 0.2f, x + h * 0.08f, y + h * 0.2f, x + h * 0.06f, y + h * 0.5f, x - h * 0.06f, y + h * 0.5f)) c.DrawPath(torso, body);
        using (SKPath kilt = IconPen.Poly(x - h * 0.08f, y + h * 0.5f, x + h * 0.12f, y + h * 0.5f, x + h * 0.1f, y + h * 0.7f, x - h * 0.1f, y + h * 0.7f))
        using (SKPaint linen = Brushes.Fill(SKColors.White.WithAlpha(0xD0)))
            c.DrawPath(kilt, linen);
        using SKPaint limb = Brushes.Stroke(paint, h * 0.05f);
        c.DrawLine(x - h * 0.03f, y + h * 0.7f, x - h * 0.07f, y + h, limb);
        c.DrawLine(x + h * 0.03f, y + h * 0.7f, x + h * 0.09f, y + h, limb);
        // The arm ends at 0.2 h to the right, exactly where the staff stands, so the hand meets
        // it. Change both together.
        c.DrawLine(x + h * 0.06f, y + h * 0.25f, x + h * 0.2f, y + h * 0.4f, limb);
        using SKPaint staff = Brushes.Stroke(ink, 5f);
        c.DrawLine(x + h * 0.2f, y + h * 0.05f, x + h * 0.2f, y + h, staff);
    }

    /// <summary>A column of painted signs: eyes, birds' lines, loops and wavy water.</summary>
    private static void Glyphs(SKCanvas c, float x, float top, float bottom, SKColor ink, Random rnd)
    {
        using SKPaint pen = Brushes.Stroke(ink, 5f);
        using SKPaint fill = Brushes.Fill(ink);
        // Signs are 44 apart and the tallest, the loop with its cross, spans about 32, so they
        // cannot run into each other. Each takes one draw from rnd; a row from 220 to 420 holds
        // four, at 244, 288, 332 and 376.
        for (float y = top + 24f; y < bottom - 20f; y += 44f)
            switch (rnd.Next(4))
            {
                case 0:
                    c.DrawOval(x, y, 22f, 10f, pen);
                    c.DrawCircle(x, y, 5f, fill);
                    break;
                case 1:
                    c.DrawCircle(x, y - 4f, 10f, pen);
                    c.DrawLine(x, y + 6f, x, y + 18f, pen);
                    c.DrawLine(x - 10f, y + 12f, x + 10f, y + 12f, pen);
                    break;
                case 2:
                    // Three strokes joined end to end: falling, rising, falling. Each starts where
                    // the last one stopped, at x - 7 and x + 8, so they read as one zigzag line.
                    for (int w = 0; w < 3; w++) c.DrawLine(x - 22f + w * 15f, y + (w % 2 == 0 ? -6f : 6f), x - 7f + w * 15f, y + (w % 2 == 0 ? 6f : -6f), pen);
                    break;
                default:
                    c.DrawRect(x - 18f, y - 8f, 36f, 16f, pen);
                    break;
            }
    }

    /// <summary>A sun disk with a wing spread to each side.</summary>
    private static void WingedSun(SKCanvas c, float x, float y, SKColor paint)
    {
        using SKPaint wing = Brushes.Fill(paint);
        // The sign of side mirrors one set of points, so both wings keep the same shape.
        foreach (float side in new[] { -1f, 1f })
        {
            using SKPath feathers = IconPen.Poly(x + side * 30f, y - 14f, x + side * 230f, y - 22f, x + side * 200f, y + 6f, x + side * 30f, y + 14f);
            c.DrawPath(feathers, wing);
        }
        using SKPaint disk = Brushes.Fill(new SKColor(0xE8, 0x4A, 0x2A));
        c.DrawCircle(x, y, 26f, disk);
    }

    /// <summary>
    /// Everything is scaled towards one vanishing point by hand, with the same rule for timbers,
    /// sleepers, rails and gravel. A change to the numbers in SetFrame has to be carried into the
    /// 500, 820 and 0.55 used here, or the floor will part from the timbers.
    /// </summary>
    public static void Tunnel(SKCanvas c, RoomPalette p, Random rnd)
    {
        var vanish = new SKPoint(960f, 440f);
        Rock(c, new SKRect(0f, 0f, RoomSize.Width, RoomSize.Height), p.Wall, rnd);
        // The tunnel's rock darkens towards its far end, set after set of timbers, into the dark.
        const int Sets = 6;
        // The frames lie inside one another, so the dark adds up with depth. Rock between sets 0
        // and 1 gets one coat, while that beyond set 6 gets seven and keeps only about 18 percent
        // of its brightness.
        using (SKPaint shade = Brushes.Fill(SKColors.Black.WithAlpha(0x38)))
            for (int i = 0; i <= Sets; i++) c.DrawRect(SetFrame(vanish, i), shade);
        SKRect near = SetFrame(vanish, 0), far = SetFrame(vanish, Sets + 1);
        using (SKPaint end = Brushes.Fill(new SKColor(0x0C, 0x0A, 0x08))) c.DrawRect(far, end);
        // The floor: gravel between the walls, sleepers and rails running to the far end.
        using (SKPath ground = IconPen.Poly(0f, RoomSize.Height, RoomSize.Width, RoomSize.Height, near.Right, near.Bottom, far.Right, far.Bottom, far.Left, far.Bottom, near.Left, near.Bottom))
        using (SKPaint gravel = Brushes.Vertical(Brushes.Darker(p.Floor, 0.25f), p.Floor, far.Bottom, RoomSize.Height))
            c.DrawPath(ground, gravel);
        using (SKPaint speck = Brushes.Fill(Brushes.Darker(p.Floor, 0.6f)))
            for (int i = 0; i < 900; i++)
            {
                // Squaring t crowds the specks towards the far end, as distance would: t 0.5 lands
                // only a quarter of the way down. The same t sets the size, from 1 far off to 5 in
                // front.
                float t = (float)rnd.NextDouble(), y = far.Bottom + t * t * (RoomSize.Height - far.Bottom);
                // Half the floor's width at this height, from the slope of SetFrame's lower
                // corners: 820 at y 940, shrinking to about 169 at the far end. The cap keeps
                // specks within the picture below that.
                float half = MathF.Min((y - vanish.Y) / 500f * 820f, RoomSize.Width / 2f);
                c.DrawCircle(vanish.X + ((float)rnd.NextDouble() * 2f - 1f) * half, y, 1f + t * 4f, speck);
            }
        using (SKPaint sleeper = Brushes.Fill(Brushes.Darker(p.Trim, 0.7f)))
            for (float d = 0f; d < Sets + 1; d += 0.4f)
            {
                // The depth d is on the same scale as a set's number, so y is the foot of a frame
                // at that depth. At d 2, s is about 0.48, y about 678 and the sleeper about 267
                // wide.
                float s = 1f / (1f + d * 0.55f), y = vanish.Y + 500f * s;
                c.DrawRect(vanish.X - 280f * s, y - 12f * s, 560f * s, 20f * s, sleeper);
            }
        // Both rails lie on lines through the vanishing point, 200 from the middle at y 940 and
        // about 41 at the far end, so they keep to the same part of each sleeper.
        using (SKPaint rail = Brushes.Stroke(Brushes.Lighter(p.FloorAlt, 0.2f), 10f))
            foreach (float side in new[] { -1f, 1f })
                c.DrawLine(vanish.X + side * 200f * (RoomSize.Height - vanish.Y) / 500f, RoomSize.Height, vanish.X + side * 200f * (far.Bottom - vanish.Y) / 500f, far.Bottom, rail);
        // The timber sets, far to near: two posts under a cap, each hung with a lamp every other set.
        for (int i = Sets; i >= 0; i--)
        {
            SKRect r = SetFrame(vanish, i);
            float s = r.Width / SetFrame(vanish, 0).Width, post = 64f * s;
            // Wood darkens by 0.13 a set but stops at 0.25, which only set 6 reaches, since 1 -
            // 0.78 is 0.22.
            SKColor wood = Brushes.Darker(p.Trim, MathF.Max(1f - i * 0.13f, 0.25f));
            Fittings.Beam(c, new SKPoint(r.Left + post / 2f, r.Top), new SKPoint(r.Left + post / 2f, r.Bottom), post, wood);
            Fittings.Beam(c, new SKPoint(r.Right - post / 2f, r.Top), new SKPoint(r.Right - post / 2f, r.Bottom), post, wood);
            Fittings.Beam(c, new SKPoint(r.Left - post * 0.4f, r.Top + post / 2f), new SKPoint(r.Right + post * 0.4f, r.Top + post / 2f), post * 1.05f, wood);
            // Lit inside the loop, so the nearer sets painted afterwards stand in front of the
            // glow. Sets 1, 3 and 5 have lamps; the loop for the bulbs below must pick the same
            // ones.
            if (i % 2 == 1) Fittings.Light(c, r.MidX, r.Top + post * 2.2f, 500f * s + 60f, p.Accent, 0x70);
        }
        for (int i = 1; i <= Sets; i += 2)
        {
            SKRect r = SetFrame(vanish, i);
            float s = r.Width / SetFrame(vanish, 0).Width;
            using SKPaint bulb = Brushes.Fill(Brushes.Lighter(p.Accent, 0.5f));
            using SKPaint wire = Brushes.Stroke(new SKColor(0x20, 0x20, 0x20), MathF.Max(2f, 4f * s));
            // The wire starts just inside the cap's lower edge and ends behind the top of the
            // bulb, so neither end shows loose.
            c.DrawLine(r.MidX, r.Top + 60f * s, r.MidX, r.Top + 120f * s, wire);
            c.DrawCircle(r.MidX, r.Top + 130f * s, 16f * s + 3f, bulb);
        }
        Fittings.Vignette(c, 0xC0);
    }

    // The opening inside the set of timbers a number of sets away: the nearest fills most of the picture.
    private static SKRect SetFrame(SKPoint vanish, int set)
    {
        // Size falls with distance as 1 / (1 + 0.55 set): 1 for set 0, about 0.65 for set 1 and
        // 0.21 for set 7. Since all four sides shrink towards vanish, matching corners of the sets
        // lie on straight lines through it.
        float s = 1f / (1f + set * 0.55f);
        return new SKRect(vanish.X - 820f * s, vanish.Y - 400f * s, vanish.X + 820f * s, vanish.Y + 500f * s);
    }

    /// <summary>Rough rock: a ground colour under overlapping lumps of lighter and darker stone.</summary>
    private static void Rock(SKCanvas c, SKRect r, SKColor stone, Random rnd)
    {
        using (SKPaint ground = Brushes.Fill(stone)) c.DrawRect(r, ground);
        using SKPaint lump = Brushes.Fill(stone);
        // Five draws for each lump. Only the middle of a lump is kept inside r and nothing clips
        // it, so it can stick out by up to 110 sideways and 70 down; a caller must paint the
        // neighbouring parts afterwards, as Shaft does with its floor.
        for (int i = 0; i < 260; i++)
        {
            float x = r.Left + (float)rnd.NextDouble() * r.Width, y = r.Top + (float)rnd.NextDouble() * r.Height;
            float w = 60f + (float)rnd.NextDouble() * 160f, h = 40f + (float)rnd.NextDouble() * 100f;
            float shade = 0.7f + (float)rnd.NextDouble() * 0.45f;
            // The two brushes count differently: Darker takes the shade itself, Lighter only what
            // exceeds 1, so 1.1 means lighter by 0.1. About a third of the lumps come out lighter.
            lump.Color = (shade > 1f ? Brushes.Lighter(stone, shade - 1f) : Brushes.Darker(stone, shade)).WithAlpha(0xB0);
            using SKPath shape = IconPen.Poly(x, y - h / 2f, x + w / 2f, y - h / 4f, x + w / 2.4f, y + h / 2f, x - w / 3f, y + h / 2.2f, x - w / 2f, y);
            c.DrawPath(shape, lump);
        }
    }

    /// <summary>
    /// The order gives the depth: rock, dark shaft, light, guides and cross beams, then the rope
    /// and cage in front of them, and the floor over the foot of it all.
    /// </summary>
    public static void Shaft(SKCanvas c, RoomPalette p, Random rnd)
    {
        const float Floor = 760f;
        Rock(c, new SKRect(0f, 0f, RoomSize.Width, Floor), p.Wall, rnd);
        // The shaft in the middle, rising into the dark with a little daylight far above.
        var shaft = new SKRect(640f, 0f, 1280f, Floor);
        using (SKPaint deep = Brushes.Vertical(new SKColor(0x10, 0x10, 0x12), Brushes.Darker(p.Wall, 0.3f), 0f, Floor)) c.DrawRect(shaft, deep);
        Fittings.Sunbeam(c, 0f, 860f, 1060f, 760f, 1160f, p.Sky, 0x30);
        // The guides and the cage between them, its mesh and its roof, hung from its rope.
        foreach (float x in new[] { 690f, 1230f }) Fittings.Beam(c, new SKPoint(x, 0f), new SKPoint(x, Floor), 50f, p.Trim);
        for (float y = 60f; y < Floor; y += 160f) Fittings.Beam(c, new SKPoint(640f, y), new SKPoint(1280f, y), 30f, Brushes.Darker(p.Trim, 0.8f));
        using (SKPaint rope = Brushes.Stroke(new SKColor(0x30, 0x30, 0x30), 6f)) c.DrawLine(960f, 0f, 960f, 300f, rope);
        var cage = new SKRect(760f, 300f, 1160f, Floor);
        using (SKPaint inside = Brushes.Fill(SKColors.Black.WithAlpha(0x60))) c.DrawRect(cage, inside);
        using (SKPaint mesh = Brushes.Stroke(p.FloorAlt.WithAlpha(0xC0), 3f))
        {
            // Bars start 30 below the top, level with the roof's lower edge. The width of 400 does
            // not divide by 28, so the last bar stands at 1152 and the narrow gap left over falls
            // under the steel frame, which is therefore drawn next.
            for (float x = cage.Left; x <= cage.Right; x += 28f) c.DrawLine(x, cage.Top + 30f, x, cage.Bottom, mesh);
            for (float y = cage.Top + 30f; y <= cage.Bottom; y += 28f) c.DrawLine(cage.Left, y, cage.Right, y, mesh);
        }
        using (SKPaint steel = Brushes.Stroke(Brushes.Lighter(p.FloorAlt, 0.15f), 14f)) c.DrawRect(cage, steel);
        // Drawn after the frame and the rope to hide the frame's top edge and the rope's end at
        // 300.
        using (SKPaint roof = Brushes.Vertical(Brushes.Lighter(p.FloorAlt, 0.2f), Brushes.Darker(p.FloorAlt, 0.7f), cage.Top - 20f, cage.Top + 30f)) c.DrawRect(cage.Left - 20f, cage.Top - 20f, cage.Width + 40f, 50f, roof);
        // A ladder up the rock beside the shaft, and a signal bell on its post.
        using (SKPaint ladder = Brushes.Stroke(Brushes.Lighter(p.Trim, 0.15f), 12f))
        {
            c.DrawLine(1420f, 0f, 1420f, Floor, ladder);
            c.DrawLine(1520f, 0f, 1520f, Floor, ladder);
            // The same paint goes on to the rungs, thinner than the side rails, so the rails must
            // be drawn before this.
            ladder.StrokeWidth = 9f;
            for (float y = 30f; y < Floor; y += 70f) c.DrawLine(1420f, y, 1520f, y, ladder);
        }
        Fittings.Beam(c, new SKPoint(420f, 360f), new SKPoint(420f, Floor), 26f, p.Trim);
        // Reaches from 322 to 378 and so covers the post's top at 360.
        using (SKPaint bell = Brushes.Fill(new SKColor(0xC8, 0x9A, 0x3A))) c.DrawOval(420f, 350f, 34f, 28f, bell);
        var plane = new Plane(Floor, 1000f, 1700f);
        Floors.Plain(c, plane, p.Floor, Brushes.Darker(p.Floor, 0.6f), rnd, 1500);
        plane.Draw(c, f =>
        {
            using SKPaint plank = Brushes.Fill(Brushes.Darker(p.Trim, 0.85f));
            // Boards 80 wide with gaps of 10. The limit is tested on the left edge, so the last
            // one may run past 0.7 of the width.
            for (float x = plane.Width * 0.3f; x < plane.Width * 0.7f; x += 90f) f.DrawRect(x, 0f, 80f, plane.Depth * 0.35f, plank);
        });
        Floors.Depth(c, Floor, 0x80);
        Fittings.Light(c, 420f, 380f, 380f, p.Accent, 0x60);
        Fittings.Vignette(c, 0xC0);
    }
}
