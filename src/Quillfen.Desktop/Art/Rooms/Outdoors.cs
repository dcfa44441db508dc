/*
 * Paints the layers of an outdoor view onto a Skia canvas, in picture pixels with y growing
 * downwards. Each method stands alone and covers what is already there, so the caller sets the
 * depth by calling from back to front: sky, then hills, then what stands nearer. Nothing is kept
 * between calls except the state of the caller's Random. Its draws are taken in a fixed order, so
 * adding or moving one changes everything painted later from the same generator.
 */
using SkiaSharp;

namespace Quillfen.Desktop.Art.Rooms;

/// <summary>The open air: sky and clouds, far hills and woods, grass, fences, facades, the sea.</summary>
internal static class Outdoors
{
    /// <summary>The sky down to the horizon: deep overhead, pale at the horizon, with the sun's glow.</summary>
    public static void Sky(SKCanvas c, float horizon, SKColor sky, float sunX = 1500f)
    {
        using (SKPaint air = Brushes.Vertical(Brushes.Darker(sky, 0.78f), Brushes.Lighter(sky, 0.5f), 0f, horizon)) c.DrawRect(0f, 0f, RoomSize.Width, horizon, air);
        // The glow goes down before the disc and shares its centre, so the two positions must
        // change together.
        Fittings.Light(c, sunX, horizon * 0.3f, 520f, new SKColor(0xFF, 0xF4, 0xD0), 0x90);
        using SKPaint sun = Brushes.Fill(new SKColor(0xFF, 0xF6, 0xDA, 0xE0));
        c.DrawCircle(sunX, horizon * 0.3f, 58f, sun);
    }

    /// <summary>Soft clouds, each a cluster of ovals with a shaded underside, between two heights.</summary>
    public static void Clouds(SKCanvas c, Random rnd, int count, float top, float bottom, float scale = 1f)
    {
        using SKPaint body = Brushes.Fill(SKColors.White.WithAlpha(0xD8));
        using SKPaint under = Brushes.Fill(new SKColor(0xB8, 0xC8, 0xD8, 0x90));
        for (int i = 0; i < count; i++)
        {
            float x = (float)rnd.NextDouble() * RoomSize.Width, y = top + (float)rnd.NextDouble() * (bottom - top);
            // At scale 1, s lies between 60 and 130. The highest lobe reaches 1.2 s above y, so a
            // cloud can rise up to 156 pixels above top.
            float s = scale * (60f + (float)rnd.NextDouble() * 70f);
            // Drawn first: the body's lower edge ends at y + 0.5 s and this one at y + 0.67 s, so
            // only a thin rim shows as shade.
            c.DrawOval(x, y + s * 0.25f, s * 2.1f, s * 0.42f, under);
            c.DrawOval(x, y, s * 2f, s * 0.5f, body);
            c.DrawOval(x - s * 0.8f, y - s * 0.3f, s * 0.9f, s * 0.6f, body);
            c.DrawOval(x + s * 0.4f, y - s * 0.5f, s, s * 0.7f, body);
        }
    }

    /// <summary>A range of rounded hills standing on <paramref name="foot"/>, up to <paramref name="height"/> tall.</summary>
    public static void Hills(SKCanvas c, float foot, float height, SKColor color, Random rnd, int bumps = 4)
    {
        using var pathSteps = new SKPathBuilder();
        pathSteps.MoveTo(0f, foot + 2f);
        float step = RoomSize.Width / bumps;
        float y = foot - height * (0.4f + (float)rnd.NextDouble() * 0.6f);
        pathSteps.LineTo(0f, y);
        for (int i = 0; i < bumps; i++)
        {
            float x0 = i * step, next = foot - height * (0.35f + (float)rnd.NextDouble() * 0.65f);
            // Both control points lie 0.3 of height above their ends, so each span arches and the
            // joins become the valleys. Between two ends at equal level the crest rises 0.75 * 0.3
            // = 0.225 of height above them.
            pathSteps.CubicTo(x0 + step * 0.35f, y - height * 0.3f, x0 + step * 0.65f, next - height * 0.3f, x0 + step, next);
            y = next;
        }
        pathSteps.LineTo(RoomSize.Width, foot + 2f);
        pathSteps.Close();
        using SKPaint fill = Brushes.Vertical(Brushes.Lighter(color, 0.15f), color, foot - height, foot);
        using SKPath path = pathSteps.Detach();
        c.DrawPath(path, fill);
    }

    /// <summary>A line of round treetops standing on <paramref name="foot"/>.</summary>
    public static void TreeLine(SKCanvas c, float foot, float size, SKColor color, Random rnd)
    {
        using SKPaint dark = Brushes.Fill(Brushes.Darker(color, 0.75f));
        using SKPaint lit = Brushes.Fill(Brushes.Lighter(color, 0.12f));
        // The step is at most 0.95 of size and the smallest crown is one size across, so
        // neighbours always overlap. Size must be above zero, or x would not advance and the loop
        // would not end.
        for (float x = -size; x < RoomSize.Width + size; x += size * (0.55f + (float)rnd.NextDouble() * 0.4f))
        {
            float r = size * (0.5f + (float)rnd.NextDouble() * 0.5f);
            c.DrawCircle(x, foot - r * 0.8f, r, dark);
            // The offset is about 0.25 r and the radius 0.7 r, so the lit part stays inside its
            // dark circle and leaves a rim.
            c.DrawCircle(x - r * 0.2f, foot - r * 0.95f, r * 0.7f, lit);
        }
        using SKPaint ground = Brushes.Fill(Brushes.Darker(color, 0.7f));
        // Closes the gaps left near the foot where the round crowns curve away from each other.
        c.DrawRect(0f, foot - size * 0.25f, RoomSize.Width, size * 0.3f, ground);
    }

    /// <summary>Grass over a band: a green ground with blades, denser and taller towards the viewer.</summary>
    public static void Grass(SKCanvas c, SKRect r, SKColor green, Random rnd, int blades = 2600)
    {
        using (SKPaint ground = Brushes.Vertical(Brushes.Darker(green, 0.8f), Brushes.Lighter(green, 0.06f), r.Top, r.Bottom)) c.DrawRect(r, ground);
        using SKPaint dark = Brushes.Stroke(Brushes.Darker(green, 0.7f).WithAlpha(0xB0), 2f);
        using SKPaint light = Brushes.Stroke(Brushes.Lighter(green, 0.25f).WithAlpha(0xB0), 2f);
        for (int i = 0; i < blades; i++)
        {
            // The square root crowds blades towards the bottom: t is below 0.5 only when the draw
            // is below 0.25, so a quarter of them root in the upper half. The same t sets the
            // height, from 4 to 26 pixels.
            float t = (float)Math.Sqrt(rnd.NextDouble());
            float y = r.Top + t * r.Height, x = (float)rnd.NextDouble() * RoomSize.Width;
            float h = 4f + t * 22f;
            c.DrawLine(x, y, x + ((float)rnd.NextDouble() - 0.5f) * h * 0.6f, y - h, i % 3 == 0 ? light : dark);
        }
    }

    /// <summary>A fence of upright boards between posts, with two rails behind.</summary>
    public static void Fence(SKCanvas c, float top, float foot, SKColor wood, Random rnd)
    {
        using SKPaint rail = Brushes.Fill(Brushes.Darker(wood, 0.6f));
        // The rails must come before the boards, which are 46 pixels wide at a pitch of 58, so the
        // rails show only through the 12 pixel gaps.
        c.DrawRect(0f, top + (foot - top) * 0.22f, RoomSize.Width, 20f, rail);
        c.DrawRect(0f, top + (foot - top) * 0.7f, RoomSize.Width, 20f, rail);
        using SKPaint board = Brushes.Fill(wood);
        using SKPaint shadow = Brushes.Fill(Brushes.Darker(wood, 0.65f));
        for (float x = 0f; x < RoomSize.Width; x += 58f)
        {
            float shade = 0.88f + (float)rnd.NextDouble() * 0.2f;
            // Shade runs from 0.88 to 1.08. Above 1 only the excess is passed on, so 1.05 lightens
            // by 0.05; otherwise shade itself is the darkening factor.
            board.Color = shade > 1f ? Brushes.Lighter(wood, shade - 1f) : Brushes.Darker(wood, shade);
            using var plankSteps = new SKPathBuilder();
            plankSteps.MoveTo(x + 4f, foot);
            plankSteps.LineTo(x + 4f, top + 18f);
            plankSteps.LineTo(x + 27f, top);
            plankSteps.LineTo(x + 50f, top + 18f);
            plankSteps.LineTo(x + 50f, foot);
            plankSteps.Close();
            using SKPath plank = plankSteps.Detach();
            c.DrawPath(plank, board);
            c.DrawRect(x + 46f, top + 18f, 4f, foot - top - 18f, shadow);
        }
        using SKPaint dirt = Brushes.Vertical(SKColors.Black.WithAlpha(0x50), SKColors.Black.WithAlpha(0), foot - 30f, foot);
        c.DrawRect(0f, foot - 30f, RoomSize.Width, 30f, dirt);
    }

    /// <summary>The sea from the horizon to the shore line: deep far out, with wave crests and sparkle.</summary>
    public static void Sea(SKCanvas c, float horizon, float shore, SKColor sea, Random rnd)
    {
        using (SKPaint water = Brushes.Vertical(Brushes.Darker(sea, 0.8f), Brushes.Lighter(sea, 0.25f), horizon, shore)) c.DrawRect(0f, horizon, RoomSize.Width, shore - horizon, water);
        using SKPaint crest = Brushes.Stroke(SKColors.White.WithAlpha(0x70), 3f);
        for (int i = 0; i < 140; i++)
        {
            float t = (float)rnd.NextDouble();
            // Squaring t crowds the crests towards the horizon: t = 0.5 lands a quarter of the way
            // down, so about half lie in that top quarter. Length and thickness grow with t, which
            // makes near waves larger.
            float y = horizon + t * t * (shore - horizon), x = (float)rnd.NextDouble() * RoomSize.Width, w = 10f + t * 70f;
            crest.StrokeWidth = 1.5f + t * 3f;
            c.DrawLine(x, y, x + w, y, crest);
        }
        using SKPaint foam = Brushes.Fill(SKColors.White.WithAlpha(0xC0));
        using var edgeSteps = new SKPathBuilder();
        edgeSteps.MoveTo(0f, shore);
        // Each scallop sags 7 pixels, half its control point's offset. The last one ends beyond
        // the right edge, so the foam has no gap there.
        for (float x = 0f; x <= RoomSize.Width; x += 120f) edgeSteps.QuadTo(x + 60f, shore + 14f, x + 120f, shore);
        edgeSteps.LineTo(RoomSize.Width, shore + 22f);
        edgeSteps.LineTo(0f, shore + 22f);
        edgeSteps.Close();
        using SKPath edge = edgeSteps.Detach();
        c.DrawPath(edge, foam);
    }

    /// <summary>A row of house fronts standing on <paramref name="foot"/>: walls of two materials, windows, doors, roofs.</summary>
    public static void Facades(SKCanvas c, float foot, SKColor brick, SKColor plaster, SKColor awning, SKColor sky, Random rnd)
    {
        // Starts off the picture so that the left edge cuts into the first house.
        float x = -40f;
        int house = 0;
        while (x < RoomSize.Width)
        {
            // The roof line is measured from the picture's top, not from foot, so foot has to lie
            // well below 270.
            float w = 300f + (float)rnd.NextDouble() * 180f, top = 90f + (float)rnd.NextDouble() * 180f;
            var front = new SKRect(x, top, x + w, foot);
            // Materials repeat every four houses: brick, plaster, brick, lightened brick.
            if (house % 2 == 0) Walls.Bricks(c, front, 56f, 24f, brick, Brushes.Lighter(brick, 0.35f), rnd);
            else Walls.Paint(c, front, house % 4 == 1 ? plaster : Brushes.Lighter(brick, 0.35f), 0.05f, 0.85f);
            using (SKPaint roof = Brushes.Fill(Brushes.Darker(brick, 0.5f))) c.DrawRect(x - 10f, top - 26f, w + 20f, 30f, roof);
            // With top 90 and foot 700, rows start at 140 and 290; 440 fails the test. A window
            // can reach down to almost foot - 170, below the door's top, so the door and awning
            // are painted afterwards.
            for (float wy = top + 50f; wy < foot - 260f; wy += 150f)
                for (float wx = x + 50f; wx + 70f < x + w - 30f; wx += 110f)
                    Fittings.Window(c, new SKRect(wx, wy, wx + 62f, wy + 90f), plaster, sky, 2, 2);
            var door = new SKRect(x + w / 2f - 55f, foot - 200f, x + w / 2f + 55f, foot);
            Fittings.Door(c, door, house % 2 == 0 ? new SKColor(0x3A, 0x5A, 0x4A) : new SKColor(0x7A, 0x3A, 0x30));
            if (house % 3 == 0)
            {
                using SKPaint stripe = Brushes.Fill(awning);
                using SKPaint white = Brushes.Fill(SKColors.White);
                float ay = foot - 250f;
                // Starting 20 pixels in, the quotients are about 0.56, 1.56, 2.56, well clear of
                // whole numbers, so truncation alternates the colours reliably. The last stripe
                // may pass the wall's end by up to 16 pixels.
                for (float sx = x + 20f; sx < x + w - 20f; sx += 36f) c.DrawRect(sx, ay, 36f, 40f, ((int)((sx - x) / 36f) & 1) == 0 ? stripe : white);
            }
            x += w;
            house++;
        }
        using SKPaint shade = Brushes.Vertical(SKColors.Black.WithAlpha(0), SKColors.Black.WithAlpha(0x40), foot - 200f, foot);
        c.DrawRect(0f, foot - 200f, RoomSize.Width, 200f, shade);
    }

    /// <summary>Tree trunks standing on <paramref name="foot"/> with their crowns above, as wide as <paramref name="width"/>.</summary>
    public static void Trunks(SKCanvas c, float foot, float width, SKColor bark, SKColor leaves, Random rnd, int count)
    {
        using SKPaint trunk = Brushes.Fill(bark);
        using SKPaint lit = Brushes.Fill(Brushes.Lighter(bark, 0.18f));
        using SKPaint crown = Brushes.Fill(leaves);
        using SKPaint crownLit = Brushes.Fill(Brushes.Lighter(leaves, 0.15f));
        for (int i = 0; i < count; i++)
        {
            // Each tree keeps to the middle 70% of its own slot, so trunk centres stay at least
            // 0.3 of a slot apart.
            float x = (i + 0.15f + (float)rnd.NextDouble() * 0.7f) * RoomSize.Width / count;
            float w = width * (0.7f + (float)rnd.NextDouble() * 0.6f);
            using var pathSteps = new SKPathBuilder();
            // The outline narrows from 1.8 w at the roots to w at 140 pixels up, then to 0.8 w
            // above the picture's top edge, so no trunk end shows.
            pathSteps.MoveTo(x - w * 0.9f, foot);
            pathSteps.QuadTo(x - w * 0.5f, foot - 60f, x - w * 0.5f, foot - 140f);
            pathSteps.LineTo(x - w * 0.4f, -20f);
            pathSteps.LineTo(x + w * 0.4f, -20f);
            pathSteps.LineTo(x + w * 0.5f, foot - 140f);
            pathSteps.QuadTo(x + w * 0.5f, foot - 60f, x + w * 0.9f, foot);
            pathSteps.Close();
            using SKPath path = pathSteps.Detach();
            c.DrawPath(path, trunk);
            c.DrawRect(x - w * 0.35f, 0f, w * 0.18f, foot - 40f, lit);
            for (int k = 0; k < 5; k++)
            {
                // Crown centres spread up to 3 w to each side and from 40 pixels above the picture
                // down to 0.3 * foot - 40: with foot 800, from -40 to 200.
                float cx = x + ((float)rnd.NextDouble() - 0.5f) * w * 6f, cy = (float)rnd.NextDouble() * foot * 0.3f - 40f, r = w * (1.4f + (float)rnd.NextDouble());
                c.DrawCircle(cx, cy, r, crown);
                c.DrawCircle(cx - r * 0.2f, cy - r * 0.2f, r * 0.6f, crownLit);
            }
        }
    }
}
