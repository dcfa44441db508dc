/*
 * Paints open-air views on a Skia canvas, one public method per place. A method lays down the sky
 * first, then the distance, then the ground and the things nearer the viewer, and a vignette last;
 * many far shapes have sky mixed into their colour, which sets them back. Ground detail is drawn
 * inside plane.Draw in the plane's own coordinates, 0 to Width and 0 to Depth. Upright things use
 * canvas coordinates instead, so their feet have to be kept in step with the line where the plane
 * starts.
 */
using SkiaSharp;

namespace Quillfen.Desktop.Art.Rooms;

/// <summary>
/// The outdoor kinds: a sky down to the horizon, what stands along it, and the ground in front with its path or
/// road in perspective. The ground in front is left open for a scene's props.
/// </summary>
internal static class OutdoorRooms
{
    public static void Yard(SKCanvas c, RoomPalette p, Random rnd)
    {
        const float Horizon = 560f, Foot = 730f;
        Outdoors.Sky(c, Horizon, p.Sky);
        Outdoors.Clouds(c, rnd, 5, 80f, 300f);
        Outdoors.TreeLine(c, Horizon + 10f, 90f, Fittings.Blend(p.Floor, p.Sky, 0.3f), rnd);
        // Grass starts at the horizon while the trees stand 10 below it, so the grass has to be
        // drawn second to cover their feet.
        Outdoors.Grass(c, new SKRect(0f, Horizon, RoomSize.Width, RoomSize.Height), p.Floor, rnd);
        Outdoors.Fence(c, 420f, Foot, p.Wall, rnd);
        // The house the yard belongs to: its siding, a window and the back door.
        var wall = new SKRect(0f, 90f, 430f, Foot + 20f);
        Walls.Boards(c, wall, 34f, p.Trim, rnd, lying: true);
        // The roof is 40 wider than the house wall, 470 against 430, which gives an overhang. It
        // reaches down to 104 and covers the upper edge of the boards at 90.
        using (SKPaint roof = Brushes.Fill(Brushes.Darker(p.Wall, 0.55f))) c.DrawRect(0f, 60f, 470f, 44f, roof);
        using (SKPaint corner = Brushes.Fill(Brushes.Darker(p.Trim, 0.8f))) c.DrawRect(400f, 100f, 30f, Foot - 80f, corner);
        Fittings.Window(c, new SKRect(60f, 170f, 220f, 380f), SKColors.White, p.Sky, 2, 2);
        Fittings.Door(c, new SKRect(250f, 400f, 380f, Foot + 20f), new SKColor(0x3E, 0x6A, 0x8A));
        // Foot + 20 is also the bottom of the house wall, the corner board and the door, so the
        // ground plane starts where the house ends. Change Foot rather than one of these.
        var plane = new Plane(Foot + 20f, 1100f, 2200f);
        // This call gets a rectangle on the plane, not the whole plane: a path 260 wide whose left
        // side is the plane's middle, with the grass left showing on both sides.
        plane.Draw(c, f => Floors.Flags(f, new SKRect(plane.Width * 0.5f, 0f, plane.Width * 0.5f + 260f, plane.Depth), p.FloorAlt, Brushes.Darker(p.Floor, 0.7f), rnd, 90f));
        Flowers(c, rnd, 1200f, 1880f, Foot - 10f, Foot + 30f, p.Accent);
        Fittings.Vignette(c, 0x40);
    }

    /// <summary>A bed of flowers along a line: leaves with dots of colour.</summary>
    private static void Flowers(SKCanvas c, Random rnd, float left, float right, float top, float bottom, SKColor bloom)
    {
        using SKPaint leaf = Brushes.Fill(new SKColor(0x3E, 0x7A, 0x3A));
        using SKPaint flower = Brushes.Fill(bloom);
        using SKPaint white = Brushes.Fill(new SKColor(0xFF, 0xF4, 0xE0));
        using SKPaint heart = Brushes.Fill(ArtStyle.Gold);
        // One tuft for each 9 units of width: the yard's bed from 1200 to 1880 gives 680 / 9, cut
        // down to 75. If right is not beyond left, nothing is drawn.
        for (int i = 0; i < (int)((right - left) / 9f); i++)
        {
            float x = left + (float)rnd.NextDouble() * (right - left), y = top + (float)rnd.NextDouble() * (bottom - top);
            c.DrawOval(x, y, 16f, 9f, leaf);
            if (i % 3 != 0) continue;
            // Only multiples of 3 get this far, 25 of 75 tufts. Along 0, 3, 6, 9 the parity
            // alternates, so the blooms switch between the given colour and cream.
            c.DrawCircle(x, y - 8f, 8f, i % 2 == 0 ? flower : white);
            c.DrawCircle(x, y - 8f, 3f, heart);
        }
    }

    public static void Street(SKCanvas c, RoomPalette p, Random rnd)
    {
        const float Foot = 700f;
        Outdoors.Sky(c, Foot, p.Sky, 420f);
        Outdoors.Clouds(c, rnd, 4, 40f, 160f, 0.8f);
        Outdoors.Facades(c, Foot, p.Wall, p.Trim, p.Accent, p.Sky, rnd);
        var plane = new Plane(Foot, 1000f, 2000f);
        float kerb = plane.Depth * 0.42f;
        plane.Draw(c, f =>
        {
            Floors.Flags(f, new SKRect(0f, 0f, plane.Width, kerb), p.Floor, Brushes.Darker(p.Floor, 0.75f), rnd, 70f);
            using (SKPaint stone = Brushes.Fill(Brushes.Lighter(p.Floor, 0.2f))) f.DrawRect(0f, kerb, plane.Width, 16f, stone);
            // The road's height is the whole depth although it starts past the kerb; it runs over
            // the near edge and so leaves no strip uncovered.
            using (SKPaint tarmac = Brushes.Fill(p.FloorAlt)) f.DrawRect(0f, kerb + 16f, plane.Width, plane.Depth, tarmac);
            using (SKPaint gutter = Brushes.Fill(Brushes.Darker(p.FloorAlt, 0.7f))) f.DrawRect(0f, kerb + 16f, plane.Width, 10f, gutter);
            using SKPaint line = Brushes.Fill(new SKColor(0xF0, 0xEE, 0xE4));
            // The line lies 55 percent of the way from the kerb to the near edge, which is 0.42 +
            // 0.58 * 0.55 = 0.739 of the whole depth.
            float middle = kerb + (plane.Depth - kerb) * 0.55f;
            for (float x = 20f; x < plane.Width; x += 160f) f.DrawRect(x, middle, 90f, 8f, line);
        });
        // The foot is 40 below the line where the ground begins, so the lamp stands out on the
        // pavement. It is drawn on the canvas, not the plane, and so keeps its upright shape.
        StreetLamp(c, 1480f, 330f, Foot + 40f);
        Fittings.Vignette(c, 0x50);
    }

    private static void StreetLamp(SKCanvas c, float x, float top, float foot)
    {
        using SKPaint iron = Brushes.Fill(new SKColor(0x2A, 0x30, 0x36));
        // top is the upper end of the post, not of the lamp: lantern and cap go on to top - 84, so
        // the street's lamp with top 330 reaches y 246.
        c.DrawRect(x - 8f, top, 16f, foot - top, iron);
        c.DrawRect(x - 22f, foot - 40f, 44f, 40f, iron);
        using var headSteps = new SKPathBuilder();
        headSteps.MoveTo(x - 36f, top);
        headSteps.LineTo(x + 36f, top);
        headSteps.LineTo(x + 24f, top - 70f);
        headSteps.LineTo(x - 24f, top - 70f);
        headSteps.Close();
        using SKPath head = headSteps.Detach();
        using (SKPaint glass = Brushes.Fill(new SKColor(0xFF, 0xF0, 0xB0))) c.DrawPath(head, glass);
        using (SKPaint cap = Brushes.Fill(new SKColor(0x2A, 0x30, 0x36))) c.DrawRect(x - 32f, top - 84f, 64f, 16f, cap);
        Fittings.Light(c, x, top - 35f, 160f, new SKColor(0xFF, 0xE8, 0xA0), 0x60);
    }

    public static void Garden(SKCanvas c, RoomPalette p, Random rnd)
    {
        const float Horizon = 580f, HedgeFoot = 690f;
        Outdoors.Sky(c, Horizon, p.Sky, 600f);
        Outdoors.Clouds(c, rnd, 5, 70f, 280f);
        Outdoors.Hills(c, Horizon, 110f, Fittings.Blend(p.Floor, p.Sky, 0.45f), rnd);
        Outdoors.TreeLine(c, Horizon + 20f, 80f, Fittings.Blend(p.Wall, p.Sky, 0.25f), rnd);
        Outdoors.Grass(c, new SKRect(0f, Horizon, RoomSize.Width, RoomSize.Height), p.Floor, rnd, 1200);
        Hedge(c, 420f, HedgeFoot, p.Wall, rnd);
        var plane = new Plane(HedgeFoot, 1000f, 2200f);
        plane.Draw(c, f =>
        {
            using SKPaint mown = Brushes.Fill(p.FloorAlt);
            // Strips 120 wide at steps of 240 leave equal gaps, where the grass painted before
            // shows through as the other half of the stripes.
            for (float x = 0f; x < plane.Width; x += 240f) f.DrawRect(x, 0f, 120f, plane.Depth, mown);
            Floors.Plain(f, new SKRect(plane.Width * 0.5f - 130f, 0f, plane.Width * 0.5f + 130f, plane.Depth), p.Trim, Brushes.Darker(p.Trim, 0.6f), rnd, 500);
        });
        // The two beds leave x 820 to 1100 open for the path. They reach from 30 above the hedge's
        // foot to 10 below it, so they break up that edge, and they must come after both hedge and
        // ground.
        Flowers(c, rnd, 0f, 820f, HedgeFoot - 30f, HedgeFoot + 10f, p.Accent);
        Flowers(c, rnd, 1100f, RoomSize.Width, HedgeFoot - 30f, HedgeFoot + 10f, p.Accent);
        Fittings.Vignette(c, 0x40);
    }

    /// <summary>A clipped hedge: a green wall with a rounded, leafy top.</summary>
    private static void Hedge(SKCanvas c, float top, float foot, SKColor green, Random rnd)
    {
        using (SKPaint body = Brushes.Vertical(Brushes.Lighter(green, 0.1f), Brushes.Darker(green, 0.7f), top, foot)) c.DrawRect(0f, top + 30f, RoomSize.Width, foot - top - 30f, body);
        using SKPaint crown = Brushes.Fill(Brushes.Lighter(green, 0.08f));
        // Circles of radius 36 stand 44 apart, so they overlap. Halfway between two, 22 from each
        // centre, the crown still reaches about 28 above the centres, which lie at most 42 below
        // top, so no gap opens above the body's edge at top + 30. The loop runs past the canvas to
        // cover the right corner.
        for (float x = 0f; x < RoomSize.Width + 40f; x += 44f) c.DrawCircle(x, top + 34f + (float)rnd.NextDouble() * 8f, 36f, crown);
        using SKPaint leaf = Brushes.Fill(Brushes.Lighter(green, 0.22f).WithAlpha(0x90));
        using SKPaint shade = Brushes.Fill(Brushes.Darker(green, 0.65f).WithAlpha(0x90));
        // Flecks alternate between light and dark. Their centres keep 10 away from the foot, and
        // with a half height of 4 none spills onto the ground.
        for (int i = 0; i < 900; i++)
        {
            float x = (float)rnd.NextDouble() * RoomSize.Width, y = top + 10f + (float)rnd.NextDouble() * (foot - top - 20f);
            c.DrawOval(x, y, 7f, 4f, i % 2 == 0 ? leaf : shade);
        }
    }

    public static void Airfield(SKCanvas c, RoomPalette p, Random rnd)
    {
        const float Horizon = 600f;
        Outdoors.Sky(c, Horizon, p.Sky, 1300f);
        Outdoors.Clouds(c, rnd, 7, 60f, 380f, 1.2f);
        Outdoors.Hills(c, Horizon, 80f, Fittings.Blend(p.Trim, p.Sky, 0.35f), rnd, 5);
        Outdoors.Grass(c, new SKRect(0f, Horizon, RoomSize.Width, RoomSize.Height), p.Floor, rnd);
        Hangar(c, new SKRect(60f, 330f, 720f, Horizon + 30f), p.Wall);
        Tower(c, 1620f, 300f, Horizon + 20f, p.Wall, p.Sky);
        // Starts at the same y as the hangar's bottom edge, Horizon + 30, so the building stands
        // where the runway's plane begins.
        var plane = new Plane(Horizon + 30f, 500f, 4200f);
        plane.Draw(c, f =>
        {
            // x centres the 180 wide runway on the plane. Both edge lines are 4 wide and 6 in from
            // the side: the right one starts at w - 10 and ends at w - 6.
            float w = 180f, x = plane.Width / 2f - w / 2f;
            using (SKPaint tarmac = Brushes.Fill(p.FloorAlt)) f.DrawRect(x, 0f, w, plane.Depth, tarmac);
            using SKPaint paint = Brushes.Fill(new SKColor(0xF4, 0xF2, 0xEA));
            f.DrawRect(x + 6f, 0f, 4f, plane.Depth, paint);
            f.DrawRect(x + w - 10f, 0f, 4f, plane.Depth, paint);
            for (float y = 2f; y < plane.Depth; y += 16f) f.DrawRect(plane.Width / 2f - 2f, y, 4f, 8f, paint);
        });
        Windsock(c, 1260f, 430f, Horizon + 40f, p.Accent);
        Fittings.Vignette(c, 0x38);
    }

    /// <summary>A hangar: an arched roof over a wide open door, with ribs along its side.</summary>
    private static void Hangar(SKCanvas c, SKRect r, SKColor metal)
    {
        using var shellSteps = new SKPathBuilder();
        shellSteps.MoveTo(r.Left, r.Bottom);
        shellSteps.LineTo(r.Left, r.Top + 120f);
        // The control point is not on the curve: the roof peaks halfway between the wall tops at
        // r.Top + 120 and the control point at r.Top - 80, that is at r.Top + 20. For the
        // airfield's hangar the walls end at 450 and the peak is at 350.
        shellSteps.QuadTo(r.MidX, r.Top - 80f, r.Right, r.Top + 120f);
        shellSteps.LineTo(r.Right, r.Bottom);
        shellSteps.Close();
        using SKPath shell = shellSteps.Detach();
        using (SKPaint body = Brushes.Vertical(Brushes.Lighter(metal, 0.2f), Brushes.Darker(metal, 0.75f), r.Top, r.Bottom)) c.DrawPath(shell, body);
        using (SKPaint rib = Brushes.Stroke(Brushes.Darker(metal, 0.7f), 3f))
            for (float x = r.Left + 30f; x < r.Right; x += 40f) c.DrawLine(x, r.Top + 60f, x, r.Bottom, rib);
        // Drawn after the ribs so that none crosses the opening. It is inset by 90 on both sides
        // and 140 from the top, so r must be wider than 180 and higher than 140.
        using (SKPaint door = Brushes.Vertical(new SKColor(0x1E, 0x22, 0x28), new SKColor(0x34, 0x38, 0x3E), r.Top + 140f, r.Bottom))
            c.DrawRect(r.Left + 90f, r.Top + 140f, r.Width - 180f, r.Height - 140f, door);
    }

    private static void Tower(SKCanvas c, float x, float top, float foot, SKColor wall, SKColor sky)
    {
        // top is the upper edge of the cab; roof and mast rise above it to top - 70. The shaft
        // starts 10 above the cab's lower edge, and the cab drawn next covers that overlap.
        using (SKPaint shaft = Brushes.Vertical(Brushes.Lighter(wall, 0.3f), Brushes.Darker(wall, 0.8f), top, foot)) c.DrawRect(x - 50f, top + 60f, 100f, foot - top - 60f, shaft);
        using (SKPaint cab = Brushes.Fill(Brushes.Darker(wall, 0.6f))) c.DrawRect(x - 100f, top, 200f, 70f, cab);
        using (SKPaint glass = Brushes.Vertical(Brushes.Lighter(sky, 0.3f), Brushes.Darker(sky, 0.7f), top + 10f, top + 56f)) c.DrawRect(x - 90f, top + 10f, 180f, 46f, glass);
        using SKPaint roof = Brushes.Fill(Brushes.Darker(wall, 0.45f));
        c.DrawRect(x - 110f, top - 14f, 220f, 16f, roof);
        c.DrawRect(x - 3f, top - 70f, 6f, 56f, roof);
    }

    private static void Windsock(SKCanvas c, float x, float top, float foot, SKColor orange)
    {
        using (SKPaint pole = Brushes.Fill(new SKColor(0xE8, 0xE8, 0xE8))) c.DrawRect(x - 5f, top, 10f, foot - top, pole);
        using SKPaint stripe = Brushes.Fill(orange);
        using SKPaint white = Brushes.Fill(SKColors.White);
        for (int i = 0; i < 5; i++)
        {
            // h0 and h1 are half heights at the band's near and far edge, shrinking by 3.5 a band
            // from 30 to 12.5. A band's h1 is the next band's h0, which keeps the taper even over
            // the 170 long sock.
            float x0 = x + 6f + i * 34f, h0 = 30f - i * 3.5f, h1 = 30f - (i + 1) * 3.5f;
            using var bandSteps = new SKPathBuilder();
            bandSteps.MoveTo(x0, top + 8f + 30f - h0);
            bandSteps.LineTo(x0 + 34f, top + 8f + 30f - h1 + i * 3f);
            bandSteps.LineTo(x0 + 34f, top + 8f + 30f + h1 + i * 3f);
            bandSteps.LineTo(x0, top + 8f + 30f + h0);
            bandSteps.Close();
            using SKPath band = bandSteps.Detach();
            c.DrawPath(band, i % 2 == 0 ? stripe : white);
        }
    }

    public static void Forest(SKCanvas c, RoomPalette p, Random rnd)
    {
        const float Horizon = 640f, Ground = 680f;
        Outdoors.Sky(c, Horizon, p.Sky, 960f);
        // The share of sky in the mix falls as things come nearer: 0.55 for this tree line, 0.3
        // for the trunks, none for the two near trunks.
        Outdoors.TreeLine(c, Horizon, 170f, Fittings.Blend(p.Trim, p.Sky, 0.55f), rnd);
        using (SKPaint ground = Brushes.Fill(Fittings.Blend(p.Floor, p.Sky, 0.3f))) c.DrawRect(0f, Horizon - 10f, RoomSize.Width, RoomSize.Height - Horizon + 10f, ground);
        Outdoors.Trunks(c, Ground, 40f, Fittings.Blend(p.Wall, p.Sky, 0.3f), Fittings.Blend(p.Trim, p.Sky, 0.3f), rnd, 7);
        var plane = new Plane(Ground, 900f, 2400f);
        plane.Draw(c, f =>
        {
            Floors.Plain(f, new SKRect(0f, 0f, plane.Width, plane.Depth), p.Floor, p.Accent, rnd, 1600);
            using var pathSteps = new SKPathBuilder();
            float mid = plane.Width / 2f;
            // The path is 120 wide at the far side, mid - 60 to mid + 60, and 400 at the near
            // side, mid - 40 to mid + 360. The second curve runs back from near to far, so the
            // outline closes without crossing the plane.
            pathSteps.MoveTo(mid - 60f, 0f);
            pathSteps.CubicTo(mid - 200f, plane.Depth * 0.4f, mid + 220f, plane.Depth * 0.6f, mid - 40f, plane.Depth);
            pathSteps.LineTo(mid + 360f, plane.Depth);
            pathSteps.CubicTo(mid + 420f, plane.Depth * 0.6f, mid, plane.Depth * 0.4f, mid + 60f, 0f);
            pathSteps.Close();
            using SKPath path = pathSteps.Detach();
            // From here drawing is limited to the path, so the same full rectangle in other
            // colours fills only that shape. The clip is not undone in this block, so anything
            // meant for the whole ground has to be drawn before it.
            f.ClipPath(path, antialias: true);
            Floors.Plain(f, new SKRect(0f, 0f, plane.Width, plane.Depth), p.FloorAlt, Brushes.Darker(p.FloorAlt, 0.7f), rnd, 600);
        });
        Ferns(c, rnd, Ground + 10f, RoomSize.Height, p.Accent);
        foreach (float x in new[] { 70f, 1850f }) NearTrunk(c, x, 150f, p.Wall, rnd);
        Rays(c, p.Sky);
        Fittings.Vignette(c, 0x80);
    }

    private static void Ferns(SKCanvas c, Random rnd, float top, float bottom, SKColor green)
    {
        using SKPaint frond = Brushes.Stroke(green, 5f);
        using SKPaint dark = Brushes.Stroke(Brushes.Darker(green, 0.7f), 5f);
        // At most 26 ferns: one that falls in the path's strip is dropped and not placed
        // elsewhere. That strip is in canvas units and does not follow when the path's curves are
        // changed.
        for (int i = 0; i < 26; i++)
        {
            float x = (float)rnd.NextDouble() * RoomSize.Width, t = (float)rnd.NextDouble();
            // One random t sets both place and size, so a fern lower in the picture, and thus
            // nearer, is larger: s is 20 at top and close to 70 at bottom.
            float y = top + t * (bottom - top), s = 20f + t * 50f;
            if (x > 760f && x < 1220f) continue;   // the path stays clear
            // Seven fronds fan out from one root. The middle one is s high and the outermost 1 - 3
            // * 0.18 = 0.46 of it; for s = 50 those end 52.5 to the side and 23 up.
            for (int k = -3; k <= 3; k++)
                c.DrawLine(x, y, x + k * s * 0.35f, y - s * (1f - MathF.Abs(k) * 0.18f), k % 2 == 0 ? frond : dark);
        }
    }

    private static void NearTrunk(SKCanvas c, float x, float width, SKColor bark, Random rnd)
    {
        using (SKPaint trunk = Brushes.Vertical(Brushes.Darker(bark, 0.8f), bark, 0f, RoomSize.Height)) c.DrawRect(x - width / 2f, 0f, width, RoomSize.Height, trunk);
        using SKPaint furrow = Brushes.Stroke(Brushes.Darker(bark, 0.55f), 4f);
        for (int i = 0; i < 14; i++)
        {
            // Furrows start at least 10 inside either side of the trunk and lean only 4 to the
            // right, so they stay on the bark; width has to exceed 20.
            float fx = x - width / 2f + 10f + (float)rnd.NextDouble() * (width - 20f), fy = (float)rnd.NextDouble() * RoomSize.Height;
            c.DrawLine(fx, fy, fx + 4f, fy + 90f + (float)rnd.NextDouble() * 80f, furrow);
        }
    }

    private static void Rays(SKCanvas c, SKColor sky)
    {
        foreach (float x in new[] { 620f, 980f, 1300f })
            Fittings.Sunbeam(c, 0f, x, x + 90f, x + 150f, x + 360f, Brushes.Lighter(sky, 0.6f), 0x40);
    }

    public static void Shore(SKCanvas c, RoomPalette p, Random rnd)
    {
        const float Horizon = 480f, WaterLine = 700f;
        Outdoors.Sky(c, Horizon, p.Sky, 560f);
        Outdoors.Clouds(c, rnd, 5, 60f, 260f);
        Headland(c, Horizon, p.Wall, p.Trim);
        // The sea follows the headland because the rock reaches 2 below the horizon, and the water
        // then trims it to a level line.
        Outdoors.Sea(c, Horizon, WaterLine, p.Accent, rnd);
        using (SKPaint wet = Brushes.Vertical(p.FloorAlt, Fittings.Blend(p.FloorAlt, p.Floor, 0.6f), WaterLine + 10f, WaterLine + 110f))
            c.DrawRect(0f, WaterLine + 10f, RoomSize.Width, RoomSize.Height - WaterLine - 10f, wet);
        using (SKPaint sand = Brushes.Vertical(p.Floor, Brushes.Lighter(p.Floor, 0.15f), WaterLine + 90f, RoomSize.Height))
        {
            using var duneSteps = new SKPathBuilder();
            duneSteps.MoveTo(0f, WaterLine + 110f);
            // The dry sand's edge curves from y 810 on the left to 790 on the right. It lies over
            // the wet sand, which is filled to the bottom of the canvas, so the wet strip shows
            // only above this edge.
            duneSteps.CubicTo(500f, WaterLine + 70f, 1200f, WaterLine + 140f, RoomSize.Width, WaterLine + 90f);
            duneSteps.LineTo(RoomSize.Width, RoomSize.Height);
            duneSteps.LineTo(0f, RoomSize.Height);
            duneSteps.Close();
            using SKPath dune = duneSteps.Detach();
            c.DrawPath(dune, sand);
        }
        var plane = new Plane(WaterLine + 100f, 1100f, 2400f);
        plane.Draw(c, f =>
        {
            using SKPaint ripple = Brushes.Stroke(Brushes.Darker(p.Floor, 0.85f).WithAlpha(0x90), 3f);
            for (float y = 20f; y < plane.Depth; y += 26f)
            {
                using var waveSteps = new SKPathBuilder();
                waveSteps.MoveTo(0f, y);
                // Each arc is 80 wide with its control point 6 up, so the crest is 3 high. The
                // loop goes on until x reaches the plane's width, so the last arc gets to the
                // edge.
                for (float x = 0f; x < plane.Width; x += 80f) waveSteps.QuadTo(x + 40f, y - 6f, x + 80f, y);
                using SKPath wave = waveSteps.Detach();
                f.DrawPath(wave, ripple);
            }
            using SKPaint pebble = Brushes.Fill(Brushes.Darker(p.Floor, 0.7f));
            for (int i = 0; i < 160; i++) f.DrawOval((float)rnd.NextDouble() * plane.Width, (float)rnd.NextDouble() * plane.Depth, 4f + (float)rnd.NextDouble() * 5f, 3f, pebble);
        });
        Fittings.Vignette(c, 0x38);
    }

    public static void Desert(SKCanvas c, RoomPalette p, Random rnd)
    {
        const float Horizon = 520f, Foot = 640f;
        Outdoors.Sky(c, Horizon, p.Sky, 420f);
        Outdoors.Clouds(c, rnd, 2, 70f, 180f, 0.7f);
        Mesa(c, Horizon, p.Wall);
        Outdoors.Hills(c, Horizon + 20f, 70f, p.Trim, rnd, 3);
        Outdoors.Hills(c, Foot, 110f, Fittings.Blend(p.Trim, p.Floor, 0.5f), rnd, 5);
        using (SKPaint sand = Brushes.Vertical(Brushes.Lighter(p.Floor, 0.12f), p.Floor, Foot - 10f, RoomSize.Height))
            c.DrawRect(0f, Foot - 10f, RoomSize.Width, RoomSize.Height - Foot + 10f, sand);
        var plane = new Plane(Foot, 1100f, 2400f);
        plane.Draw(c, f =>
        {
            // Wind ripples across the sand, with the odd pebble and tuft of dry scrub.
            using SKPaint ripple = Brushes.Stroke(p.FloorAlt.WithAlpha(0x80), 3f);
            for (float y = 30f; y < plane.Depth; y += 38f)
            {
                using var waveSteps = new SKPathBuilder();
                // Each line starts at a random point up to 120 left of the plane, so the crests of
                // neighbouring lines do not stack up in columns and no gap opens on the left.
                float shift = (float)rnd.NextDouble() * 120f;
                waveSteps.MoveTo(-shift, y);
                for (float x = -shift; x < plane.Width; x += 150f) waveSteps.QuadTo(x + 75f, y - 10f, x + 150f, y + 2f);
                using SKPath wave = waveSteps.Detach();
                f.DrawPath(wave, ripple);
            }
            using SKPaint pebble = Brushes.Fill(Brushes.Darker(p.Floor, 0.65f));
            for (int i = 0; i < 90; i++) f.DrawOval((float)rnd.NextDouble() * plane.Width, (float)rnd.NextDouble() * plane.Depth, 4f + (float)rnd.NextDouble() * 6f, 3f, pebble);
            using SKPaint scrub = Brushes.Stroke(p.Accent, 4f);
            for (int i = 0; i < 14; i++)
            {
                float x = (float)rnd.NextDouble() * plane.Width, y = (float)rnd.NextDouble() * plane.Depth;
                // Five stalks from one root: the middle one is 26 high, the next 20, and the outer
                // ones 14 high and 18 to the side.
                for (int k = -2; k <= 2; k++) f.DrawLine(x, y, x + k * 9f, y - 26f + Math.Abs(k) * 6f, scrub);
            }
        });
        Fittings.Vignette(c, 0x30);
    }

    /// <summary>A flat-topped butte of layered rock standing on the horizon to the right.</summary>
    private static void Mesa(SKCanvas c, float horizon, SKColor rock)
    {
        using var steps = new SKPathBuilder();
        steps.MoveTo(1080f, horizon + 2f);
        steps.LineTo(1180f, horizon - 150f);
        steps.LineTo(1230f, horizon - 190f);
        steps.LineTo(1560f, horizon - 200f);
        steps.LineTo(1620f, horizon - 160f);
        steps.LineTo(1760f, horizon + 2f);
        steps.Close();
        using SKPath mesa = steps.Detach();
        using (SKPaint fill = Brushes.Vertical(Brushes.Lighter(rock, 0.12f), Brushes.Darker(rock, 0.8f), horizon - 200f, horizon)) c.DrawPath(mesa, fill);
        using SKPaint layer = Brushes.Stroke(Brushes.Darker(rock, 0.7f).WithAlpha(0x90), 5f);
        // Layer lines run the full width from 1080 to 1760 and the clip cuts them to the butte's
        // outline; Save and Restore keep it from cutting what is drawn later. With the horizon at
        // 520 the lines start at 360, 404, 448 and 492.
        c.Save();
        c.ClipPath(mesa);
        for (float y = horizon - 160f; y < horizon; y += 44f) c.DrawLine(1080f, y, 1760f, y + 6f, layer);
        c.Restore();
    }

    /// <summary>A headland reaching out to the horizon on the right, with its lighthouse.</summary>
    private static void Headland(SKCanvas c, float horizon, SKColor rock, SKColor tower)
    {
        using var landSteps = new SKPathBuilder();
        landSteps.MoveTo(1240f, horizon + 2f);
        landSteps.CubicTo(1380f, horizon - 60f, 1500f, horizon - 150f, 1700f, horizon - 170f);
        landSteps.LineTo(RoomSize.Width, horizon - 180f);
        landSteps.LineTo(RoomSize.Width, horizon + 2f);
        landSteps.Close();
        using SKPath land = landSteps.Detach();
        using (SKPaint fill = Brushes.Vertical(Brushes.Lighter(rock, 0.1f), Brushes.Darker(rock, 0.75f), horizon - 180f, horizon)) c.DrawPath(land, fill);
        // The land's upper edge from x 1700 to the right side lies 170 to 180 above the horizon.
        // The foot is at 170, so the tower sinks slightly into the rock and no sky shows below it.
        // Move the two together.
        float x = 1760f, top = horizon - 330f, foot = horizon - 170f;
        using var shaftSteps = new SKPathBuilder();
        shaftSteps.MoveTo(x - 34f, foot);
        shaftSteps.LineTo(x - 24f, top);
        shaftSteps.LineTo(x + 24f, top);
        shaftSteps.LineTo(x + 34f, foot);
        shaftSteps.Close();
        using SKPath shaft = shaftSteps.Detach();
        using (SKPaint white = Brushes.Fill(tower)) c.DrawPath(shaft, white);
        using (SKPaint red = Brushes.Fill(ArtStyle.Red))
        {
            // The bands are 80 wide and the shaft at most 68, so the clip trims them to its
            // slanted sides.
            c.Save();
            c.ClipPath(shaft);
            c.DrawRect(x - 40f, top + 40f, 80f, 34f, red);
            c.DrawRect(x - 40f, top + 110f, 80f, 34f, red);
            c.Restore();
            // Comes after Restore because the cap lies above the shaft, from top - 46 to top - 34,
            // where the clip would remove it. The lamp then fills the 34 left between cap and
            // shaft.
            c.DrawRect(x - 30f, top - 46f, 60f, 12f, red);
        }
        using (SKPaint lamp = Brushes.Fill(new SKColor(0xFF, 0xF0, 0xA0))) c.DrawRect(x - 22f, top - 34f, 44f, 34f, lamp);
        Fittings.Light(c, x, top - 18f, 120f, new SKColor(0xFF, 0xF0, 0xA0), 0x70);
    }
}
