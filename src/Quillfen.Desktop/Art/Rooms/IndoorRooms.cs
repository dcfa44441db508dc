/*
 * Paints interior views on a Skia canvas, one public method per kind of room, in the colours of
 * the palette passed in. A room is built from back to front: the wall, what hangs on it or stands
 * against it, the floor, then shading, with a vignette last, so a step moved earlier gets covered
 * by those after it. In each method one Floor constant sets the wall's lower edge, the feet of the
 * furniture and the start of the Plane. Random details come from the caller's Random in call
 * order, so an added draw shifts the ones that follow.
 */
using SkiaSharp;

namespace Quillfen.Desktop.Art.Rooms;

/// <summary>
/// The indoor kinds: a wall seen straight on down to its floor line, with what is built into it, and the floor in
/// perspective. Free wall and floor are left for a room's props; built-in surfaces (worktops, shelves, benches,
/// counters, desks) stand at the heights docs/writing-levels.md gives, so props can be set on them.
/// </summary>
internal static class IndoorRooms
{
    private static readonly SKColor Steel = new(0x5A, 0x60, 0x68);

    public static void Kitchen(SKCanvas c, RoomPalette p, Random rnd)
    {
        // Worktop is both the bottom of the tiled strip and the top of the counter, so tiles run
        // from 400 to 560 and the counter from 560 to 720 with no bare wall between. Move the
        // worktop through this constant, not in one of the calls.
        const float Floor = 720f, Worktop = 560f;
        Walls.Paint(c, new SKRect(0f, 0f, RoomSize.Width, Floor), p.Wall);
        Walls.Cornice(c, p.Trim);
        Walls.Tiles(c, new SKRect(0f, 400f, RoomSize.Width, Worktop), 48f, p.Accent, Brushes.Darker(p.Accent, 0.78f), rnd);
        Fittings.Window(c, new SKRect(780f, 110f, 1140f, 372f), p.Trim, p.Sky, 2, 2);
        Fittings.Shelf(c, 110f, 610f, 250f, ArtStyle.Wood);
        Fittings.Shelf(c, 1310f, 1810f, 250f, ArtStyle.Wood);
        Fittings.Counter(c, 0f, RoomSize.Width, Worktop, Floor, p.Trim, ArtStyle.WoodLight);
        var plane = new Plane(Floor, 1000f, 1750f);
        Floors.Checker(c, plane, 110f, p.Floor, p.FloorAlt);
        Floors.Depth(c, Floor);
        Fittings.Light(c, 960f, 260f, 700f, new SKColor(0xFF, 0xF4, 0xD8));
        Fittings.Vignette(c, 0x60);
    }

    public static void Study(SKCanvas c, RoomPalette p, Random rnd)
    {
        const float Floor = 700f;
        Walls.Pattern(c, new SKRect(0f, 0f, RoomSize.Width, Floor), p.Wall, 70f, flowers: false);
        Walls.Cornice(c, p.Trim);
        Walls.Wainscot(c, 440f, Floor, p.Trim);
        Walls.Skirting(c, Floor, Brushes.Darker(p.Trim, 0.8f));
        var window = new SKRect(200f, 140f, 560f, 430f);
        Fittings.Window(c, window, p.Trim, p.Sky, 2, 3);
        Fittings.Curtains(c, window, p.Accent);
        // The case ends at Floor and is drawn after the wainscot and skirting, so it stands in
        // front of them on the floor line.
        Fittings.Bookcase(c, new SKRect(1320f, 100f, 1820f, Floor), p.Trim, rnd, 4);
        var plane = new Plane(Floor, 1000f, 1750f);
        Floors.Planks(c, plane, p.Floor, p.FloorAlt, rnd);
        Floors.Rug(c, plane, new SKRect(560f, 90f, 1440f, 360f), p.Accent);
        Floors.Depth(c, Floor);
        Fittings.Light(c, 380f, 600f, 620f, new SKColor(0xFF, 0xE8, 0xB8), 0x40);
        Fittings.Light(c, 960f, 0f, 900f, new SKColor(0xFF, 0xE0, 0xA0), 0x30);
        Fittings.Vignette(c, 0x80);
    }

    public static void Hall(SKCanvas c, RoomPalette p, Random rnd)
    {
        const float Floor = 740f;
        Walls.Stripes(c, new SKRect(0f, 0f, RoomSize.Width, Floor), p.Wall, 90f);
        Walls.Cornice(c, p.Trim, 50f);
        Walls.Wainscot(c, 500f, Floor, p.Trim, 200f);
        Walls.Skirting(c, Floor, Brushes.Darker(p.Trim, 0.7f), 36f);
        foreach (float x in new[] { 260f, 1660f }) Column(c, x, 50f, Floor, p.Trim);
        Fittings.Window(c, new SKRect(450f, 150f, 650f, 470f), p.Trim, p.Sky, 2, 3, arched: true);
        Fittings.Window(c, new SKRect(1270f, 150f, 1470f, 470f), p.Trim, p.Sky, 2, 3, arched: true);
        Fittings.Door(c, new SKRect(800f, 250f, 1120f, Floor), ArtStyle.Wood, pair: true);
        var plane = new Plane(Floor, 1000f, 1800f);
        Floors.Checker(c, plane, 120f, p.Floor, p.FloorAlt, diagonal: true);
        // A rug's rectangle is measured on the floor plane, not on the canvas, so its middle is x
        // 1000 while the door's is 960. The near end goes 40 beyond the plane's depth, so no front
        // edge falls within the plane.
        Floors.Rug(c, plane, new SKRect(830f, 14f, 1170f, plane.Depth + 40f), p.Accent);
        Floors.Depth(c, Floor, 0x50);
        Fittings.Light(c, 960f, 40f, 1000f, new SKColor(0xFF, 0xF0, 0xC8), 0x50);
        Fittings.Vignette(c, 0x60);
    }

    /// <summary>A pilaster against the wall: shaft, capital and base.</summary>
    private static void Column(SKCanvas c, float x, float top, float floor, SKColor stone)
    {
        using (SKPaint shaft = Brushes.Fill(Brushes.Darker(stone, 0.92f))) c.DrawRect(x - 45f, top, 90f, floor - top, shaft);
        // Four flutes start at x - 30, x - 10, x + 10 and x + 30, each 8 wide, so the last ends at
        // x + 38, inside the shaft's half width of 45. They stop 60 short of both ends, clear of
        // the 44 high capital and the 50 high base.
        using (SKPaint flute = Brushes.Fill(Brushes.Darker(stone, 0.8f)))
            for (float fx = x - 30f; fx < x + 40f; fx += 20f) c.DrawRoundRect(new SKRect(fx, top + 60f, fx + 8f, floor - 60f), 4f, 4f, flute);
        using SKPaint block = Brushes.Vertical(Brushes.Lighter(stone, 0.3f), Brushes.Darker(stone, 0.8f), 0f, 1f);
        // One paint serves both blocks: its gradient runs from 0 to 1, so a block is drawn 1 high
        // and stretched to h, and the shading stretches with it. The base begins at floor - 50 and
        // so ends on the floor.
        foreach ((float y, float h) in new[] { (top, 44f), (floor - 50f, 50f) })
        {
            c.Save();
            // Translate has to come before Scale. With y 690 and h 50 the block then covers 690 to
            // 740; the other way round the offset would be multiplied too, to 34500.
            c.Translate(0f, y);
            c.Scale(1f, h);
            c.DrawRect(x - 62f, 0f, 124f, 1f, block);
            c.Restore();
        }
    }

    public static void Attic(SKCanvas c, RoomPalette p, Random rnd)
    {
        const float Floor = 730f;
        Walls.Boards(c, new SKRect(0f, 0f, RoomSize.Width, Floor), 96f, p.Wall, rnd);
        // The roof comes down on both sides: its underside in shadow, a rafter along each slope.
        using (SKPaint underside = Brushes.Fill(Brushes.Darker(p.Wall, 0.5f)))
        {
            foreach (bool left in new[] { true, false })
            {
                using var slopeSteps = new SKPathBuilder();
                // For the left slope the corners are (0, 0), (640, 0) and (0, 470); the right one
                // mirrors them from the canvas edge, so one body draws both.
                float edge = left ? 0f : RoomSize.Width, inner = left ? 640f : RoomSize.Width - 640f;
                slopeSteps.MoveTo(edge, 0f);
                slopeSteps.LineTo(inner, 0f);
                slopeSteps.LineTo(edge, 470f);
                slopeSteps.Close();
                using SKPath slope = slopeSteps.Detach();
                c.DrawPath(slope, underside);
                // The rafter follows the slanted side but starts 10 above it and ends 10 below, so
                // it covers the hard edge of the shadow from end to end.
                Fittings.Beam(c, new SKPoint(inner, -10f), new SKPoint(edge, 480f), 44f, p.Trim);
            }
        }
        // These ends depend on the slope: at y 200 its edge is at x = 640 * (1 - 200 / 470), about
        // 368, so the beam starts just inside it at 380. The left post starts at y 240, where the
        // edge is near 313, and stands at x 330. Changing 640 or 470 means moving them as well.
        Fittings.Beam(c, new SKPoint(380f, 200f), new SKPoint(1540f, 200f), 34f, p.Trim);
        Fittings.Beam(c, new SKPoint(330f, 240f), new SKPoint(330f, Floor), 40f, p.Trim);
        Fittings.Beam(c, new SKPoint(1590f, 240f), new SKPoint(1590f, Floor), 40f, p.Trim);
        RoundWindow(c, 960f, 390f, 110f, p.Trim, p.Sky);
        Walls.Skirting(c, Floor, p.Trim, 22f);
        var plane = new Plane(Floor, 1000f, 1700f);
        Floors.Planks(c, plane, p.Floor, p.FloorAlt, rnd, 150f);
        // Sunlight falls from the little window across the dusty boards.
        Fittings.Sunbeam(c, 400f, 880f, 1040f, 900f, 1400f, p.Accent, 0x50);
        Floors.Depth(c, Floor);
        Fittings.Vignette(c, 0xA0);
    }

    private static void RoundWindow(SKCanvas c, float x, float y, float radius, SKColor frame, SKColor sky)
    {
        // A full disc 20 larger than the pane goes down first; the sky disc drawn over it leaves
        // only a ring as the frame.
        using (SKPaint rim = Brushes.Fill(frame)) c.DrawCircle(x, y, radius + 20f, rim);
        using (SKPaint air = Brushes.Vertical(Brushes.Darker(sky, 0.85f), Brushes.Lighter(sky, 0.4f), y - radius, y + radius)) c.DrawCircle(x, y, radius, air);
        using SKPaint bar = Brushes.Stroke(frame, 10f);
        c.DrawLine(x - radius, y, x + radius, y, bar);
        c.DrawLine(x, y - radius, x, y + radius, bar);
        Fittings.Light(c, x, y, radius * 3f, new SKColor(0xFF, 0xF2, 0xC8), 0x60);
    }

    public static void Cellar(SKCanvas c, RoomPalette p, Random rnd)
    {
        const float Floor = 720f;
        Walls.Stones(c, new SKRect(0f, 0f, RoomSize.Width, Floor), 72f, p.Wall, Brushes.Darker(p.Wall, 0.55f), rnd);
        foreach (float x in new[] { 330f, 1590f }) Vault(c, x, 300f, 460f, Floor, p);
        // A small barred window high up lets in a little daylight.
        var window = new SKRect(880f, 90f, 1040f, 200f);
        using (SKPaint air = Brushes.Vertical(p.Sky, Brushes.Lighter(p.Sky, 0.4f), window.Top, window.Bottom)) c.DrawRect(window, air);
        using (SKPaint bar = Brushes.Fill(p.Trim))
            for (float x = window.Left + 30f; x < window.Right - 10f; x += 34f) c.DrawRect(x, window.Top, 8f, window.Height, bar);
        // The rim comes after the bars: half of its 14 wide stroke lies inside the rectangle, so
        // it hides 7 at each end of a bar.
        using (SKPaint rim = Brushes.Stroke(Brushes.Darker(p.Wall, 0.7f), 14f)) c.DrawRect(window, rim);
        var plane = new Plane(Floor, 1000f, 1700f);
        Floors.Flags(c, plane, p.Floor, p.FloorAlt, rnd);
        Floors.Depth(c, Floor, 0x90);
        // A black veil at 0x38 of 0xFF, about 22 percent, darkens wall and floor alike. The
        // sunbeam and the light follow it, so they keep their full strength.
        using (SKPaint dim = Brushes.Fill(SKColors.Black.WithAlpha(0x38))) c.DrawRect(0f, 0f, RoomSize.Width, RoomSize.Height, dim);
        // 200, 880 and 1040 repeat the bottom, left and right of the window above, so the beam
        // starts at its lower edge. They are written out here and do not follow the rectangle by
        // themselves.
        Fittings.Sunbeam(c, 200f, 880f, 1040f, 760f, 1180f, p.Sky, 0x48);
        Fittings.Light(c, 960f, 560f, 760f, p.Accent, 0x38);
        Fittings.Vignette(c, 0xC0);
    }

    /// <summary>An arched recess in the wall: its dark inside and a ring of stones around it.</summary>
    private static void Vault(SKCanvas c, float x, float top, float width, float floor, RoomPalette p)
    {
        using var archSteps = new SKPathBuilder();
        // The arch is a half circle of this radius on straight sides, so the sides rise only to
        // top + half, and floor must lie below that. With the cellar's values half is 230 and the
        // curve starts at y 530.
        float half = width / 2f;
        archSteps.MoveTo(x - half, floor);
        archSteps.LineTo(x - half, top + half);
        // The square has its left middle at the point just reached; angle 180 starts there and a
        // sweep of 180 goes over the top to the right side. The final false joins the arc to the
        // outline instead of starting a new one.
        archSteps.ArcTo(new SKRect(x - half, top, x + half, top + width), 180f, 180f, false);
        archSteps.LineTo(x + half, floor);
        archSteps.Close();
        using SKPath arch = archSteps.Detach();
        using (SKPaint inside = Brushes.Vertical(Brushes.Darker(p.Trim, 0.7f), p.Trim, top, floor)) c.DrawPath(arch, inside);
        using SKPaint ring = Brushes.Stroke(Brushes.Lighter(p.Wall, 0.12f), 34f);
        ring.StrokeCap = SKStrokeCap.Butt;
        // The stroke is centred on the outline, 17 inside and 17 outside. The path is closed, so
        // it also runs along the floor line, and the floor has to be painted afterwards to cover
        // the part below.
        c.DrawPath(arch, ring);
        using SKPaint joint = Brushes.Stroke(Brushes.Darker(p.Wall, 0.55f), 3f);
        for (int i = 0; i <= 12; i++)
        {
            // Thirteen joints, 15 degrees apart, run from pi to two pi, because y grows downwards
            // and the sine is negative over the top of the arch. At i = 6 the centre is (x, top)
            // and the joint goes from top + 17 to top - 17, the full width of the ring.
            double a = Math.PI + Math.PI * i / 12;
            float cx = x + half * (float)Math.Cos(a), cy = top + half + half * (float)Math.Sin(a);
            float ox = 17f * (float)Math.Cos(a), oy = 17f * (float)Math.Sin(a);
            c.DrawLine(cx - ox, cy - oy, cx + ox, cy + oy, joint);
        }
    }

    public static void Workshop(SKCanvas c, RoomPalette p, Random rnd)
    {
        const float Floor = 720f, Bench = 560f;
        Walls.Bricks(c, new SKRect(0f, 0f, RoomSize.Width, Floor), 64f, 28f, p.Wall, Brushes.Lighter(p.Wall, 0.45f), rnd);
        Fittings.Window(c, new SKRect(110f, 90f, 620f, 380f), Steel, p.Sky, 4, 3);
        Fittings.Pegboard(c, new SKRect(760f, 150f, 1280f, 470f), p.Accent);
        Fittings.Shelf(c, 1390f, 1830f, 250f, p.Trim);
        Fittings.Shelf(c, 1390f, 1830f, 420f, p.Trim);
        // Drawn before the floor: the legs reach 10 below the floor line, and the floor then
        // paints over that part.
        Workbench(c, 640f, 1380f, Bench, Floor, p.Trim);
        var plane = new Plane(Floor, 1000f, 1750f);
        Floors.Plain(c, plane, p.Floor, p.FloorAlt, rnd, 1400);
        // The stains are given in plane coordinates, so the perspective flattens them with the
        // floor, and they come before the depth shading so that it falls on them as well.
        plane.Draw(c, f =>
        {
            using SKPaint stain = Brushes.Fill(Brushes.Darker(p.Floor, 0.7f).WithAlpha(0x50));
            f.DrawOval(760f, 160f, 150f, 60f, stain);
            f.DrawOval(1500f, 320f, 90f, 40f, stain);
        });
        Floors.Depth(c, Floor);
        Fittings.Light(c, 1010f, 420f, 640f, new SKColor(0xFF, 0xF0, 0xC8), 0x50);
        Fittings.Vignette(c, 0x80);
    }

    /// <summary>A heavy bench: a thick top on four legs with a shelf below, standing against the wall.</summary>
    private static void Workbench(SKCanvas c, float left, float right, float top, float floor, SKColor wood)
    {
        using (SKPaint shadow = Brushes.Fill(SKColors.Black.WithAlpha(0x40))) c.DrawRect(left + 10f, top + 30f, right - left - 20f, floor - top - 30f, shadow);
        using (SKPaint leg = Brushes.Fill(Brushes.Darker(wood, 0.75f)))
            foreach (float x in new[] { left + 30f, right - 70f }) c.DrawRect(x, top + 30f, 40f, floor - top - 20f, leg);
        using (SKPaint shelf = Brushes.Vertical(wood, Brushes.Darker(wood, 0.7f), floor - 80f, floor - 60f)) c.DrawRect(left + 20f, floor - 80f, right - left - 40f, 20f, shelf);
        using SKPaint slab = Brushes.Vertical(Brushes.Lighter(wood, 0.2f), Brushes.Darker(wood, 0.7f), top, top + 36f);
        // The slab is 36 thick, while shadow and legs begin 30 below its upper face; drawn after
        // them, it hides the join.
        c.DrawRoundRect(new SKRect(left, top, right, top + 36f), 4f, 4f, slab);
        using SKPaint vice = Brushes.Fill(ArtStyle.SilverDark);
        c.DrawRoundRect(new SKRect(right - 150f, top - 30f, right - 60f, top + 6f), 6f, 6f, vice);
    }

    public static void Shop(SKCanvas c, RoomPalette p, Random rnd)
    {
        const float Floor = 720f, Counter = 560f;
        Walls.Paint(c, new SKRect(0f, 0f, RoomSize.Width, Floor), p.Wall);
        // The valance and its shadow end at y 120, where the window's rectangle starts; a higher
        // window would be drawn over them.
        Valance(c, p.Accent);
        Fittings.Window(c, new SKRect(700f, 120f, 1220f, 470f), p.Trim, p.Sky, 3, 2);
        foreach (float y in new[] { 210f, 350f, 490f })
        {
            Fittings.Shelf(c, 60f, 600f, y, p.Trim);
            Fittings.Shelf(c, 1320f, 1860f, y, p.Trim);
        }
        Walls.Skirting(c, Floor, p.Trim);
        Fittings.Counter(c, 1160f, 1880f, Counter, Floor, p.Trim, ArtStyle.WoodLight, 240f);
        var plane = new Plane(Floor, 1000f, 1750f);
        Floors.Checker(c, plane, 100f, p.Floor, p.FloorAlt);
        Floors.Depth(c, Floor, 0x50);
        Fittings.Light(c, 960f, 300f, 800f, new SKColor(0xFF, 0xF4, 0xD8), 0x48);
        Fittings.Vignette(c, 0x50);
    }

    /// <summary>A scalloped, striped valance along the top of the wall.</summary>
    private static void Valance(SKCanvas c, SKColor stripe)
    {
        using SKPaint colour = Brushes.Fill(stripe);
        using SKPaint white = Brushes.Fill(new SKColor(0xF6, 0xF2, 0xEA));
        const float Width = 60f, Height = 70f;
        for (float x = 0f; x < RoomSize.Width; x += Width)
        {
            using var flapSteps = new SKPathBuilder();
            flapSteps.MoveTo(x, 0f);
            flapSteps.LineTo(x + Width, 0f);
            flapSteps.LineTo(x + Width, Height);
            // The circle is centred on y 70, so the arc from angle 0 to 180 bulges downwards and
            // its lowest point is y 100. Its ends match the flap's two sides.
            flapSteps.ArcTo(new SKRect(x, Height - Width / 2f, x + Width, Height + Width / 2f), 0f, 180f, false);
            flapSteps.Close();
            using SKPath flap = flapSteps.Detach();
            // x / 60 is the flap's number, and its lowest bit picks the colour: flap 0 is
            // coloured, flap 1 white.
            c.DrawPath(flap, ((int)(x / Width) & 1) == 0 ? colour : white);
        }
        using SKPaint shadow = Brushes.Vertical(SKColors.Black.WithAlpha(0x40), SKColors.Black.WithAlpha(0), Height, Height + 50f);
        c.DrawRect(0f, Height, RoomSize.Width, 50f, shadow);
    }

    public static void Office(SKCanvas c, RoomPalette p, Random rnd)
    {
        const float Floor = 720f, Desk = 570f;
        Walls.Paint(c, new SKRect(0f, 0f, RoomSize.Width, Floor), p.Wall, 0.12f, 0.9f);
        // Covers the top 70 of the wall just painted, so it cannot come before Walls.Paint.
        CeilingLights(c);
        var window = new SKRect(150f, 150f, 870f, 480f);
        Fittings.Window(c, window, p.Trim, p.Sky, 4, 2);
        Fittings.Blinds(c, window, p.Trim);
        PinBoard(c, new SKRect(1130f, 170f, 1520f, 420f), rnd);
        Walls.Skirting(c, Floor, Brushes.Darker(p.Wall, 0.55f), 20f);
        OfficeDesk(c, 980f, 1760f, Desk, Floor, p.Accent);
        var plane = new Plane(Floor, 1000f, 1750f);
        Floors.Checker(c, plane, 160f, p.Floor, p.FloorAlt);
        Floors.Depth(c, Floor, 0x50);
        Fittings.Light(c, 510f, 620f, 700f, new SKColor(0xFF, 0xFF, 0xF0), 0x40);
        Fittings.Vignette(c, 0x50);
    }

    private static void CeilingLights(SKCanvas c)
    {
        using (SKPaint ceiling = Brushes.Vertical(new SKColor(0xE8, 0xEA, 0xEC), new SKColor(0xC8, 0xCC, 0xD0), 0f, 70f)) c.DrawRect(0f, 0f, RoomSize.Width, 70f, ceiling);
        using SKPaint panel = Brushes.Fill(new SKColor(0xFF, 0xFF, 0xF4));
        foreach (float x in new[] { 420f, 960f, 1500f })
        {
            c.DrawRoundRect(new SKRect(x - 160f, 16f, x + 160f, 50f), 6f, 6f, panel);
            Fittings.Light(c, x, 60f, 360f, new SKColor(0xFF, 0xFF, 0xF0), 0x50);
        }
        using SKPaint edge = Brushes.Fill(SKColors.Black.WithAlpha(0x30));
        c.DrawRect(0f, 70f, RoomSize.Width, 6f, edge);
    }

    /// <summary>A cork board with a few notes pinned to it.</summary>
    private static void PinBoard(SKCanvas c, SKRect r, Random rnd)
    {
        using (SKPaint frame = Brushes.Fill(ArtStyle.WoodDark))
        {
            // SKRect is a struct, so f is a copy, and inflating it leaves r as the cork's size.
            // The frame is a full rectangle 12 larger on each side, and the cork drawn over it
            // leaves only the border.
            SKRect f = r;
            f.Inflate(12f, 12f);
            c.DrawRoundRect(f, 4f, 4f, frame);
        }
        using (SKPaint cork = Brushes.Fill(new SKColor(0xC8, 0x9A, 0x62))) c.DrawRect(r, cork);
        SKColor[] notes = [new(0xFF, 0xF0, 0x8A), new(0xF8, 0xC8, 0xD8), new(0xC8, 0xE8, 0xF8), SKColors.White];
        using SKPaint note = Brushes.Fill(notes[0]);
        using SKPaint pin = Brushes.Fill(ArtStyle.Red);
        using SKPaint ink = Brushes.Stroke(ArtStyle.Ink.WithAlpha(0x60), 3f);
        for (int i = 0; i < 6; i++)
        {
            // Two rows of three, each note with a random shift. On the office's board, 390 by 250
            // from (1130, 170), the columns start at 1160, 1270 and 1380; before the tilt the last
            // note can reach 1400 + 84 = 1484, short of the edge at 1520.
            float x = r.Left + 30f + (i % 3) * (r.Width - 60f) / 3f + (float)rnd.NextDouble() * 20f;
            // i / 3 is an integer division, 0 for the first three notes and 1 for the rest. The
            // office's second row starts at 319, so with shift and height it ends by 407, above
            // the board's edge at 420.
            float y = r.Top + 24f + (i / 3) * (r.Height / 2f) + (float)rnd.NextDouble() * 12f;
            note.Color = notes[i % notes.Length];
            c.Save();
            // The tilt is between -5 and 5 degrees about a point near the middle of the top edge,
            // close to the pin. Paper, lines and pin turn together, and the Restore below keeps
            // the tilts from adding up.
            c.RotateDegrees(((float)rnd.NextDouble() - 0.5f) * 10f, x + 40f, y);
            c.DrawRect(x, y, 84f, 76f, note);
            for (float ly = y + 24f; ly < y + 66f; ly += 14f) c.DrawLine(x + 10f, ly, x + 70f, ly, ink);
            c.DrawCircle(x + 42f, y + 8f, 6f, pin);
            c.Restore();
        }
    }

    /// <summary>A desk: its top, a drawer pedestal on the left and a leg on the right.</summary>
    private static void OfficeDesk(SKCanvas c, float left, float right, float top, float floor, SKColor wood)
    {
        // Shadow, pedestal and leg start at top + 26, the underside of the slab, so no wall shows
        // between them. Pedestal and leg end 4 above the floor, and the shadow behind them goes
        // all the way down.
        using (SKPaint shadow = Brushes.Fill(SKColors.Black.WithAlpha(0x38))) c.DrawRect(left, top + 26f, right - left, floor - top - 26f, shadow);
        using (SKPaint pedestal = Brushes.Vertical(wood, Brushes.Darker(wood, 0.8f), top, floor)) c.DrawRect(left + 20f, top + 26f, 230f, floor - top - 30f, pedestal);
        using (SKPaint line = Brushes.Stroke(Brushes.Darker(wood, 0.6f), 3f))
        using (SKPaint handle = Brushes.Fill(ArtStyle.SilverDark))
            for (int i = 0; i < 3; i++)
            {
                // Drawer spacing follows the desk's height. At 150 high they start at 606, 639.3
                // and 672.7 and are 80 / 3 = 26.7 high, which leaves gaps of 6.7. The handle ends
                // 24 below a drawer's top, so a desk under 142 high would push it out of the
                // drawer.
                float y = top + 36f + i * (floor - top - 50f) / 3f;
                c.DrawRect(left + 32f, y, 206f, (floor - top - 70f) / 3f, line);
                c.DrawRoundRect(new SKRect(left + 110f, y + 16f, left + 160f, y + 24f), 4f, 4f, handle);
            }
        using (SKPaint leg = Brushes.Fill(Brushes.Darker(wood, 0.7f))) c.DrawRect(right - 70f, top + 26f, 40f, floor - top - 30f, leg);
        using SKPaint slab = Brushes.Vertical(Brushes.Lighter(wood, 0.2f), Brushes.Darker(wood, 0.75f), top, top + 26f);
        c.DrawRoundRect(new SKRect(left, top, right, top + 26f), 4f, 4f, slab);
    }

    public static void Bathroom(SKCanvas c, RoomPalette p, Random rnd)
    {
        const float Floor = 720f;
        Walls.Tiles(c, new SKRect(0f, 0f, RoomSize.Width, Floor), 64f, p.Wall, Brushes.Darker(p.Wall, 0.82f), rnd);
        Walls.Tiles(c, new SKRect(0f, 436f, RoomSize.Width, 476f), 40f, p.Trim, Brushes.Darker(p.Trim, 0.75f), rnd);
        var window = new SKRect(800f, 120f, 1120f, 330f);
        Fittings.Window(c, window, SKColors.White, p.Sky, 2, 1);
        // White at 0x90 of 0xFF, about 56 percent, laid over the finished window turns both sky
        // and bars milky.
        using (SKPaint frost = Brushes.Fill(SKColors.White.WithAlpha(0x90))) c.DrawRect(window, frost);
        TowelRail(c, 1420f, 1720f, 420f, p.Accent);
        Walls.Skirting(c, Floor, p.Trim, 16f);
        var plane = new Plane(Floor, 1000f, 1750f);
        Floors.Checker(c, plane, 80f, p.Floor, p.FloorAlt);
        Floors.Depth(c, Floor, 0x48);
        Fittings.Light(c, 960f, 260f, 800f, SKColors.White, 0x48);
        Fittings.Vignette(c, 0x50);
    }

    private static void TowelRail(SKCanvas c, float left, float right, float y, SKColor towel)
    {
        // The towel is inset by 40 at each end of the rail, so right - left must be more than 80.
        using (SKPaint cloth = Brushes.Vertical(Brushes.Lighter(towel, 0.15f), Brushes.Darker(towel, 0.8f), y, y + 200f))
            c.DrawRoundRect(new SKRect(left + 40f, y, right - 40f, y + 200f), 8f, 8f, cloth);
        using (SKPaint stripe = Brushes.Fill(SKColors.White.WithAlpha(0xB0)))
        {
            c.DrawRect(left + 40f, y + 150f, right - left - 80f, 10f, stripe);
            c.DrawRect(left + 40f, y + 168f, right - left - 80f, 5f, stripe);
        }
        using SKPaint rail = Brushes.Vertical(ArtStyle.SilverLight, ArtStyle.SilverDark, y - 10f, y + 8f);
        // Drawn last and reaching 8 below y, the rail covers the towel's upper corners, which are
        // rounded by the same 8, so the cloth shows with straight sides below it.
        c.DrawRoundRect(new SKRect(left, y - 10f, right, y + 8f), 9f, 9f, rail);
    }

    public static void Bedroom(SKCanvas c, RoomPalette p, Random rnd)
    {
        const float Floor = 710f;
        Walls.Pattern(c, new SKRect(0f, 0f, RoomSize.Width, 460f), p.Wall, 64f, flowers: true);
        Walls.Paint(c, new SKRect(0f, 460f, RoomSize.Width, Floor), Brushes.Darker(p.Wall, 0.86f));
        // The rail runs from 452 to 472 and hides the seam at 460 between the two wall finishes,
        // so it must be drawn after both.
        using (SKPaint rail = Brushes.Vertical(Brushes.Lighter(p.Trim, 0.1f), Brushes.Darker(p.Trim, 0.7f), 452f, 472f)) c.DrawRect(0f, 452f, RoomSize.Width, 20f, rail);
        Walls.Cornice(c, p.Trim, 34f);
        var window = new SKRect(1200f, 150f, 1560f, 440f);
        Fittings.Window(c, window, p.Trim, p.Sky, 2, 2);
        Fittings.Curtains(c, window, p.Accent, 120f);
        Walls.Skirting(c, Floor, p.Trim);
        var plane = new Plane(Floor, 1000f, 1750f);
        Floors.Plain(c, plane, p.Floor, p.FloorAlt, rnd, 2200);
        Floors.Rug(c, plane, new SKRect(440f, 110f, 1260f, 380f), Brushes.Lighter(p.Accent, 0.2f));
        Floors.Depth(c, Floor, 0x50);
        Fittings.Light(c, 420f, 380f, 560f, new SKColor(0xFF, 0xE4, 0xB0), 0x48);
        Fittings.Vignette(c, 0x70);
    }
}
