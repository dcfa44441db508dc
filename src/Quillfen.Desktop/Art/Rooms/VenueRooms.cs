/*
 * Paints four looks in the same order: the wall, then what hangs on it or stands before it, then
 * the floor as a Plane, its depth shading and last the darkened edges. Each method's Floor
 * constant is both the foot of the wall and the start of the plane, so the two meet without a gap.
 * Temple uses Frieze, Pillar and Torch, and Mine uses Lamp and Rails, while Club and Backstage
 * draw their own pieces in place. Nothing is kept between calls, and draws from rnd must come in
 * the same order on each run, since a picture is painted in several passes with the same seed.
 */
using SkiaSharp;

namespace Quillfen.Desktop.Art.Rooms;

/// <summary>
/// Indoor kinds of one setting each, laid out like the others (a wall seen straight on, the floor in perspective):
/// a temple's pillared stone hall, a mine's timbered office cut into the rock, lit by its lamp, a club's floor before its
/// stage, and the bare brick room behind a stage with its dressing mirror, costume rail and flight cases.
/// </summary>
internal static class VenueRooms
{
    /// <summary>
    /// Only the wall's stones and the floor's flags use rnd, so the pieces between them can be
    /// moved without changing either pattern. The last beam of light comes after the floor and so
    /// falls across wall and flags alike.
    /// </summary>
    public static void Temple(SKCanvas c, RoomPalette p, Random rnd)
    {
        const float Floor = 730f;
        Walls.Stones(c, new SKRect(0f, 0f, RoomSize.Width, Floor), 110f, p.Wall, Brushes.Darker(p.Wall, 0.6f), rnd);
        Frieze(c, 120f, 210f, p);
        // The great doorway in the middle: a dark passage under a heavy lintel.
        using (SKPaint lintel = Brushes.Vertical(Brushes.Lighter(p.Trim, 0.2f), Brushes.Darker(p.Trim, 0.75f), 250f, 320f)) c.DrawRect(740f, 250f, 440f, 70f, lintel);
        using (SKPaint passage = Brushes.Vertical(new SKColor(0x1A, 0x12, 0x0C), new SKColor(0x3A, 0x2A, 0x1C), 320f, Floor)) c.DrawRect(800f, 320f, 320f, Floor - 320f, passage);
        // Set in mirrored pairs, 400 and 710 from the middle at 960, which leaves the lintel from
        // 740 to 1180 clear of the capitals.
        foreach (float x in new[] { 250f, 560f, 1360f, 1670f }) Pillar(c, x, 240f, Floor, p);
        // Each torch hangs halfway between two pillars: 405 is the middle of 250 and 560. They are
        // drawn after the pillars so that their glow falls on the stone.
        foreach (float x in new[] { 405f, 1515f }) Torch(c, x, 420f, p.Sky);
        var plane = new Plane(Floor, 1000f, 1800f);
        Floors.Flags(c, plane, p.Floor, p.FloorAlt, rnd, 150f);
        Floors.Depth(c, Floor, 0x60);
        Fittings.Sunbeam(c, 0f, 900f, 1020f, 760f, 1160f, new SKColor(0xFF, 0xE8, 0xB0), 0x30);
        Fittings.Vignette(c, 0xA0);
    }

    /// <summary>A carved band across the wall: suns, eyes and water lines in the accent's paint.</summary>
    private static void Frieze(SKCanvas c, float top, float bottom, RoomPalette p)
    {
        using (SKPaint band = Brushes.Fill(Brushes.Darker(p.Wall, 0.85f))) c.DrawRect(0f, top, RoomSize.Width, bottom - top, band);
        using SKPaint carve = Brushes.Stroke(p.Accent, 6f);
        using SKPaint fill = Brushes.Fill(p.Accent);
        // The signs are centred here but have fixed sizes. The sun's rays need 38 above and below,
        // so a band much lower than the 90 Temple gives would let them run over the rules.
        float mid = (top + bottom) / 2f;
        for (int i = 0; i < 16; i++)
        {
            float x = 60f + i * 120f;
            // Sun, eye and water take turns. Sixteen places from 60 to 1860 begin and end with a
            // sun, as both 0 and 15 divide by 3.
            switch (i % 3)
            {
                case 0:
                    c.DrawCircle(x, mid, 22f, fill);
                    for (int r = 0; r < 8; r++)
                    {
                        // Eight rays, 45 degrees apart, from 28 to 38 out from the centre; the
                        // disk ends at 22, which leaves a thin ring between them.
                        float a = r * MathF.PI / 4f;
                        c.DrawLine(x + MathF.Cos(a) * 28f, mid + MathF.Sin(a) * 28f, x + MathF.Cos(a) * 38f, mid + MathF.Sin(a) * 38f, carve);
                    }
                    break;
                case 1:
                    c.DrawOval(x, mid, 34f, 16f, carve);
                    c.DrawCircle(x, mid, 9f, fill);
                    break;
                default:
                    // Three waves, 16 above, on and 16 below the middle line.
                    for (int w = -1; w <= 1; w++)
                    {
                        using var waveSteps = new SKPathBuilder();
                        waveSteps.MoveTo(x - 36f, mid + w * 16f);
                        // A quadratic curve rises only half as far as its control point, so 10
                        // gives a crest of 5. The next curve's control point mirrors this one
                        // through the middle, which makes the join smooth.
                        waveSteps.QuadTo(x - 18f, mid + w * 16f - 10f, x, mid + w * 16f);
                        waveSteps.QuadTo(x + 18f, mid + w * 16f + 10f, x + 36f, mid + w * 16f);
                        using SKPath wave = waveSteps.Detach();
                        c.DrawPath(wave, carve);
                    }
                    break;
            }
        }
        using SKPaint rule = Brushes.Fill(p.Trim);
        c.DrawRect(0f, top - 10f, RoomSize.Width, 10f, rule);
        c.DrawRect(0f, bottom, RoomSize.Width, 10f, rule);
    }

    /// <summary>A round stone pillar with a flared, papyrus-bud capital and a low base.</summary>
    private static void Pillar(SKCanvas c, float x, float top, float floor, RoomPalette p)
    {
        // Half the shaft's width. The capital, the slab on top and the base are all measured out
        // from it, so changing it widens the whole pillar.
        const float Half = 62f;
        // The same width moved 18 to the right and painted first, so only a strip that wide shows
        // beside the shaft.
        using (SKPaint shadow = Brushes.Fill(SKColors.Black.WithAlpha(0x50))) c.DrawRect(x - Half + 18f, top, Half * 2f, floor - top, shadow);
        using (SKPaint shaft = Brushes.Horizontal(Brushes.Darker(p.Trim, 0.7f), Brushes.Lighter(p.Trim, 0.25f), x - Half, x + Half))
            c.DrawRect(x - Half, top + 60f, Half * 2f, floor - top - 90f, shaft);
        // The paint is slightly see-through, so the shaft's round shading shows in the bands. With
        // top 240 and floor 730 they lie at 330, 350 and 640.
        using (SKPaint band = Brushes.Fill(p.Accent.WithAlpha(0xC0)))
            foreach (float y in new[] { top + 90f, top + 110f, floor - 90f })
                c.DrawRect(x - Half, y, Half * 2f, 10f, band);
        using var capSteps = new SKPathBuilder();
        capSteps.MoveTo(x - Half, top + 62f);
        // Flares from the shaft's edge to 34 beyond it at the top. The right side uses the same
        // points mirrored and in reverse order, so a change here needs its twin there.
        capSteps.CubicTo(x - Half - 10f, top + 30f, x - Half - 40f, top + 10f, x - Half - 34f, top);
        capSteps.LineTo(x + Half + 34f, top);
        // Ends at top + 62, 2 below where the shaft begins, so that no seam opens between capital
        // and shaft.
        capSteps.CubicTo(x + Half + 40f, top + 10f, x + Half + 10f, top + 30f, x + Half, top + 62f);
        capSteps.Close();
        using SKPath cap = capSteps.Detach();
        using (SKPaint capital = Brushes.Vertical(Brushes.Lighter(p.Trim, 0.3f), Brushes.Darker(p.Trim, 0.8f), top, top + 62f)) c.DrawPath(cap, capital);
        // Sits above top, not below it: the pillar really begins 26 higher than the value passed
        // in, so the caller must leave that room.
        using (SKPaint abacus = Brushes.Fill(Brushes.Darker(p.Trim, 0.85f))) c.DrawRect(x - Half - 40f, top - 26f, Half * 2f + 80f, 26f, abacus);
        using (SKPaint plinth = Brushes.Vertical(Brushes.Lighter(p.Trim, 0.15f), Brushes.Darker(p.Trim, 0.7f), floor - 30f, floor)) c.DrawRect(x - Half - 16f, floor - 30f, Half * 2f + 32f, 30f, plinth);
    }

    /// <summary>A torch in a bracket on the wall, its flame and the warm light around it.</summary>
    private static void Torch(SKCanvas c, float x, float y, SKColor flame)
    {
        // The glow goes first, so that bracket, cup and flame stand out sharp against it.
        Fittings.Light(c, x, y - 30f, 320f, flame, 0x70);
        using (SKPaint iron = Brushes.Fill(new SKColor(0x3A, 0x30, 0x28))) c.DrawRect(x - 10f, y, 20f, 90f, iron);
        using (SKPaint cup = Brushes.Fill(new SKColor(0x5A, 0x44, 0x30))) c.DrawRoundRect(new SKRect(x - 26f, y - 10f, x + 26f, y + 14f), 6f, 6f, cup);
        using var fireSteps = new SKPathBuilder();
        fireSteps.MoveTo(x - 22f, y - 8f);
        // The two sides of the flame do not quite mirror each other: the control points near the
        // tip are 4 to the left and 8 to the right, which makes the flame lean a little.
        fireSteps.CubicTo(x - 30f, y - 50f, x - 4f, y - 60f, x, y - 96f);
        fireSteps.CubicTo(x + 8f, y - 60f, x + 30f, y - 50f, x + 22f, y - 8f);
        fireSteps.Close();
        using SKPath fire = fireSteps.Detach();
        using SKPaint glow = Brushes.Vertical(new SKColor(0xFF, 0xF0, 0x90), flame, y - 96f, y - 8f);
        c.DrawPath(fire, glow);
    }

    /// <summary>
    /// The rock covers the whole wall and the boards only its middle, so bare rock shows outside
    /// the props. Rock, boards and floor take from rnd in that order.
    /// </summary>
    public static void Mine(SKCanvas c, RoomPalette p, Random rnd)
    {
        const float Floor = 720f;
        // Rough rock behind, boarded up between the pit props.
        Walls.Stones(c, new SKRect(0f, 0f, RoomSize.Width, Floor), 64f, p.Wall, Brushes.Darker(p.Wall, 0.5f), rnd);
        // Ends on the middle lines of the two props, and starts at 160 behind the cap beam, which
        // spans 118 to 182. The timber drawn next hides these raw edges; keep the numbers in step.
        Walls.Boards(c, new SKRect(300f, 160f, 1620f, Floor), 110f, Brushes.Darker(p.Trim, 0.85f), rnd, lying: true);
        // Pit props: upright posts under a cap beam, braced at the corners.
        foreach (float x in new[] { 300f, 1620f })
            Fittings.Beam(c, new SKPoint(x, 130f), new SKPoint(x, Floor + 10f), 60f, p.Trim);
        Fittings.Beam(c, new SKPoint(230f, 150f), new SKPoint(1690f, 150f), 64f, p.Trim);
        // The braces run at 45 degrees, 160 across and 160 up, with both ends inside the post and
        // the cap, so no cut end hangs free.
        Fittings.Beam(c, new SKPoint(300f, 320f), new SKPoint(460f, 160f), 30f, p.Trim);
        Fittings.Beam(c, new SKPoint(1620f, 320f), new SKPoint(1460f, 160f), 30f, p.Trim);
        // The top is the middle line of the cap beam, so the wire comes out of the wood.
        Lamp(c, 1350f, 150f, 70f, p.Accent);
        var plane = new Plane(Floor, 1000f, 1750f);
        Floors.Plain(c, plane, p.Floor, p.FloorAlt, rnd, 1400);
        // Laid after the floor's surface and before its depth shading, so the rails darken with
        // the ground they lie on.
        Rails(c, plane, p.FloorAlt);
        Floors.Depth(c, Floor, 0x80);
        Fittings.Vignette(c, 0xB0);
    }

    /// <summary>A lamp hanging on its wire from the beam, with its pool of light.</summary>
    private static void Lamp(SKCanvas c, float x, float top, float drop, SKColor light)
    {
        using (SKPaint wire = Brushes.Stroke(new SKColor(0x20, 0x20, 0x20), 4f)) c.DrawLine(x, top, x, top + drop, wire);
        using (SKPaint shade = Brushes.Fill(new SKColor(0x4A, 0x4E, 0x46)))
        {
            using var shadeSteps = new SKPathBuilder();
            // The shade widens from 28 to 92 over a height of 34, starting where the wire ends.
            shadeSteps.MoveTo(x - 14f, top + drop);
            shadeSteps.LineTo(x + 14f, top + drop);
            shadeSteps.LineTo(x + 46f, top + drop + 34f);
            shadeSteps.LineTo(x - 46f, top + drop + 34f);
            shadeSteps.Close();
            using SKPath cone = shadeSteps.Detach();
            c.DrawPath(cone, shade);
        }
        // Its centre is 4 below the shade's mouth and its radius 14, so most of the bulb shows
        // under the rim and the rest lies over the shade.
        using (SKPaint bulb = Brushes.Fill(Brushes.Lighter(light, 0.5f))) c.DrawCircle(x, top + drop + 38f, 14f, bulb);
        Fittings.Light(c, x, top + drop + 60f, 700f, light, 0x60);
    }

    /// <summary>A pair of mine-cart rails running from the front into the room, on their sleepers.</summary>
    private static void Rails(SKCanvas c, Plane plane, SKColor steel) => plane.Draw(c, f =>
    {
        // Measured in the floor's own flat coordinates; the plane turns them into perspective, so
        // sizes here stay the same from front to back.
        float mid = plane.Width / 2f;
        using (SKPaint sleeper = Brushes.Fill(new SKColor(0x5A, 0x40, 0x2A)))
            for (float y = 20f; y < plane.Depth; y += 70f) f.DrawRect(mid - 170f, y, 340f, 26f, sleeper);
        using SKPaint rail = Brushes.Fill(Brushes.Lighter(steel, 0.2f));
        // Drawn over the sleepers, which stick out about 50 beyond the rails on either side.
        foreach (float x in new[] { mid - 120f, mid + 110f }) f.DrawRect(x, 0f, 12f, plane.Depth, rail);
    });

    /// <summary>
    /// Takes nothing from rnd, so two variants that share a palette give the same picture.
    /// </summary>
    public static void Club(SKCanvas c, RoomPalette p, Random rnd)
    {
        // Stage is the height of the stage's boards: the backdrop ends there and the raised front
        // fills the 140 from there down to Floor.
        const float Floor = 740f, Stage = 600f;
        Walls.Paint(c, new SKRect(0f, 0f, RoomSize.Width, Floor), p.Wall, 0.05f, 0.6f);
        Walls.Wainscot(c, 520f, Floor, Brushes.Darker(p.Trim, 0.8f), 200f);
        Walls.Skirting(c, Floor, Brushes.Darker(p.Trim, 0.6f), 30f);
        // The stage at the back: its velvet curtain drawn aside, the boards raised before it.
        var opening = new SKRect(560f, 160f, 1360f, Stage);
        using (SKPaint back = Brushes.Vertical(Brushes.Darker(p.Wall, 0.5f), Brushes.Darker(p.Wall, 0.7f), opening.Top, opening.Bottom)) c.DrawRect(opening, back);
        Fittings.Curtains(c, opening, p.Accent, 0f);
        // Hangs 10 over the opening's top at 160 and reaches 120 past each side, which hides where
        // the curtains begin.
        using (SKPaint valance = Brushes.Vertical(Brushes.Lighter(p.Accent, 0.1f), Brushes.Darker(p.Accent, 0.6f), 90f, 170f)) c.DrawRect(440f, 96f, 1040f, 74f, valance);
        using (SKPaint fringe = Brushes.Fill(ArtStyle.GoldDark)) c.DrawRect(440f, 166f, 1040f, 8f, fringe);
        // Comes after the panelling and skirting and covers them from 420 to 1500, so the stage
        // stands in front of the wall.
        using (SKPaint boards = Brushes.Vertical(Brushes.Lighter(p.Trim, 0.15f), Brushes.Darker(p.Trim, 0.7f), Stage, Floor)) c.DrawRect(420f, Stage, 1080f, Floor - Stage, boards);
        using (SKPaint lip = Brushes.Fill(Brushes.Lighter(p.Trim, 0.3f))) c.DrawRect(420f, Stage, 1080f, 10f, lip);
        // Spotlights on the stage, bulbs round the wall's band.
        foreach (float x in new[] { 760f, 1160f }) Fittings.Sunbeam(c, 0f, x - 20f, x + 20f, x - 180f, x + 180f, p.Sky, 0x40);
        using (SKPaint bulb = Brushes.Fill(Brushes.Lighter(p.Sky, 0.4f)))
            for (float x = 40f; x < RoomSize.Width; x += 80f)
            {
                // Leaves out the stage's span, the same 420 to 1500 as its boards. The row
                // therefore stops at 360 and starts again at 1560.
                if (x > 420f && x < 1500f) continue;
                c.DrawCircle(x, 380f, 9f, bulb);
            }
        var plane = new Plane(Floor, 1000f, 1800f);
        Floors.Checker(c, plane, 110f, p.Floor, p.FloorAlt);
        Floors.Depth(c, Floor, 0x70);
        Fittings.Light(c, 960f, 380f, 700f, p.Sky, 0x40);
        Fittings.Vignette(c, 0xB0);
    }

    public static void Backstage(SKCanvas c, RoomPalette p, Random rnd)
    {
        const float Floor = 760f;
        Walls.Bricks(c, new SKRect(0f, 0f, RoomSize.Width, Floor), 120f, 50f, p.Wall, Brushes.Darker(p.Wall, 0.55f), rnd);
        // Fades from dark at the ceiling to nothing at 260. The pipe is drawn afterwards and keeps
        // its own colours.
        using (SKPaint soot = Brushes.Vertical(SKColors.Black.WithAlpha(0x90), SKColors.Black.WithAlpha(0), 0f, 260f)) c.DrawRect(0f, 0f, RoomSize.Width, 260f, soot);
        // Pipes along the top of the wall, and the fly ropes at the left tied off on their rail.
        using (SKPaint pipe = Brushes.Vertical(Brushes.Lighter(p.FloorAlt, 0.3f), Brushes.Darker(p.FloorAlt, 0.6f), 70f, 100f)) c.DrawRect(0f, 70f, RoomSize.Width, 30f, pipe);
        using (SKPaint rope = Brushes.Stroke(new SKColor(0xC8, 0xB0, 0x80), 6f))
            foreach (float x in new[] { 80f, 120f, 160f, 200f }) c.DrawLine(x, 0f, x, 600f, rope);
        Fittings.Beam(c, new SKPoint(50f, 520f), new SKPoint(240f, 520f), 26f, p.Trim);
        using (SKPaint bag = Brushes.Fill(new SKColor(0x8A, 0x7A, 0x5A))) c.DrawRoundRect(new SKRect(100f, 600f, 180f, 700f), 20f, 20f, bag);
        // The dressing table on the right: a mirror framed with bulbs over its counter.
        var mirror = new SKRect(1440f, 250f, 1760f, 510f);
        // The frame goes under the glass and leaves a border of 40 at the top and sides, where the
        // bulbs sit on its middle line, 20 out from the glass.
        using (SKPaint frame = Brushes.Fill(Brushes.Darker(p.Trim, 0.8f))) c.DrawRoundRect(new SKRect(mirror.Left - 40f, mirror.Top - 40f, mirror.Right + 40f, mirror.Bottom + 30f), 12f, 12f, frame);
        using (SKPaint glass = Brushes.Vertical(new SKColor(0xC8, 0xD8, 0xE0), new SKColor(0x7A, 0x8A, 0x98), mirror.Top, mirror.Bottom)) c.DrawRect(mirror, glass);
        using (SKPaint gleam = Brushes.Stroke(SKColors.White.WithAlpha(0x70), 18f)) c.DrawLine(mirror.Left + 60f, mirror.Bottom - 40f, mirror.Left + 200f, mirror.Top + 40f, gleam);
        using (SKPaint bulb = Brushes.Fill(Brushes.Lighter(p.Sky, 0.5f)))
        {
            // Seven bulbs along the top, from 1420 to 1750, the two corners of the border being
            // reached by this row alone.
            for (float x = mirror.Left - 20f; x <= mirror.Right + 20f; x += 55f) c.DrawCircle(x, mirror.Top - 20f, 12f, bulb);
            // Starts 55 below the top row, so the spacing stays even round the corner; five bulbs
            // go down each side, from 285 to 505. The counter side has none.
            for (float y = mirror.Top + 35f; y < mirror.Bottom; y += 55f)
            {
                c.DrawCircle(mirror.Left - 20f, y, 12f, bulb);
                c.DrawCircle(mirror.Right + 20f, y, 12f, bulb);
            }
        }
        Fittings.Light(c, mirror.MidX, mirror.MidY, 420f, p.Sky, 0x48);
        Fittings.Counter(c, 1380f, 1820f, 560f, Floor, Brushes.Darker(p.Trim, 0.9f), Brushes.Lighter(p.Trim, 0.2f), 220f);
        // A rail of costumes on the left, and flight cases stacked between it and the dressing table.
        Fittings.Beam(c, new SKPoint(440f, 250f), new SKPoint(900f, 250f), 12f, new SKColor(0x9A, 0x9A, 0xA0));
        foreach (float x in new[] { 460f, 880f }) Fittings.Beam(c, new SKPoint(x, 250f), new SKPoint(x, Floor), 12f, new SKColor(0x9A, 0x9A, 0xA0));
        SKColor[] cloth = [p.Accent, Brushes.Lighter(p.Accent, 0.35f), new SKColor(0x2A, 0x2A, 0x34), Brushes.Darker(p.Accent, 0.6f), new SKColor(0xE0, 0xC0, 0x60)];
        for (int i = 0; i < 7; i++)
        {
            // One draw for each coat sets its length between 300 and 460, so hems end between 560
            // and 720, always above the floor at 760. The last coat's hem reaches 868, just short
            // of the upright at 880.
            float x = 500f + i * 52f, length = 300f + (float)rnd.NextDouble() * 160f;
            using SKPaint coat = Brushes.Vertical(cloth[i % cloth.Length], Brushes.Darker(cloth[i % cloth.Length], 0.6f), 260f, 260f + length);
            using SKPath hang = IconPen.Poly(x, 262f, x + 40f, 262f, x + 56f, 260f + length, x - 16f, 260f + length);
            c.DrawPath(hang, coat);
        }
        // The large case stands on the floor, as 560 + 200 is 760, and the small one on top of it,
        // as 400 + 160 is 560. Both are centred on 1180. A change in the lower one's height must
        // move the upper one too.
        foreach ((float x, float y, float w, float h) in new[] { (1040f, 560f, 280f, 200f), (1070f, 400f, 220f, 160f) })
        {
            using (SKPaint box = Brushes.Vertical(new SKColor(0x3A, 0x3A, 0x40), new SKColor(0x1E, 0x1E, 0x22), y, y + h)) c.DrawRoundRect(new SKRect(x, y, x + w, y + h), 8f, 8f, box);
            using SKPaint corner = Brushes.Fill(new SKColor(0xB0, 0xB0, 0xB8));
            // The fittings are squares of 24 set flush inside the four corners, which is why the
            // right and lower ones step back by 24.
            foreach ((float cx, float cy) in new[] { (x, y), (x + w - 24f, y), (x, y + h - 24f), (x + w - 24f, y + h - 24f) }) c.DrawRect(cx, cy, 24f, 24f, corner);
        }
        var plane = new Plane(Floor, 1000f, 1800f);
        Floors.Planks(c, plane, p.Floor, Brushes.Darker(p.Floor, 0.5f), rnd, 90f);
        plane.Draw(c, f =>
        {
            using SKPaint tape = Brushes.Fill(p.FloorAlt);
            // Two draws for each strip, made after the planks have taken theirs. Only the left and
            // upper edge is kept on the plane, so a strip may run over its far side.
            for (int i = 0; i < 6; i++) f.DrawRect((float)rnd.NextDouble() * plane.Width, (float)rnd.NextDouble() * plane.Depth, 70f, 14f, tape);
        });
        Floors.Depth(c, Floor, 0x70);
        Fittings.Vignette(c, 0xB0);
    }
}
