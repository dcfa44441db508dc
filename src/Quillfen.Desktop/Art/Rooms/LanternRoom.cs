using SkiaSharp;

namespace Quillfen.Desktop.Art.Rooms;

/// <summary>
/// A lighthouse's lamp gallery seen from inside its lantern: the great lens on its pedestal in the middle, the glazing
/// all round with the sea and the sky beyond it, the gallery's railing outside the glass, an iron floor plate.
/// </summary>
internal static class LanternRoom
{
    public static void Lantern(SKCanvas c, RoomPalette p, Random rnd)
    {
        const float Floor = 800f, Sill = 640f, Horizon = 430f, Roof = 110f;
        // Beyond the glass: the sky over the sea, and the sea down to the sill.
        using (SKPaint air = Brushes.Vertical(Brushes.Darker(p.Sky, 0.6f), Brushes.Lighter(p.Sky, 0.2f), Roof, Horizon)) c.DrawRect(0f, Roof, RoomSize.Width, Horizon - Roof, air);
        Outdoors.Clouds(c, rnd, 6, Roof + 40f, Horizon - 120f, 1.2f);
        using (SKPaint storm = Brushes.Fill(Brushes.Darker(p.Sky, 0.5f).WithAlpha(0x90))) c.DrawRect(0f, Roof, RoomSize.Width, Horizon - Roof, storm);
        Outdoors.Sea(c, Horizon, Sill, p.Accent, rnd);
        // Rain driving past the glass.
        using (SKPaint rain = Brushes.Stroke(SKColors.White.WithAlpha(0x50), 2.5f))
            for (int i = 0; i < 220; i++)
            {
                float x = (float)rnd.NextDouble() * RoomSize.Width, y = Roof + (float)rnd.NextDouble() * (Sill - Roof - 60f);
                c.DrawLine(x, y, x - 18f, y + 60f, rain);
            }
        // The lamp's beam sweeping out over the water.
        using (SKPaint beam = Brushes.Horizontal(new SKColor(0xFF, 0xF4, 0xC0, 0x60), new SKColor(0xFF, 0xF4, 0xC0, 0), 960f, RoomSize.Width))
        using (SKPath ray = IconPen.Poly(960f, 380f, RoomSize.Width, 250f, RoomSize.Width, 470f))
            c.DrawPath(ray, beam);
        // The railing of the gallery outside, across the glass.
        using (SKPaint rail = Brushes.Stroke(Brushes.Darker(p.Wall, 0.7f), 12f))
        {
            c.DrawLine(0f, 520f, RoomSize.Width, 520f, rail);
            c.DrawLine(0f, 580f, RoomSize.Width, 580f, rail);
            rail.StrokeWidth = 8f;
            for (float x = 40f; x < RoomSize.Width; x += 80f) c.DrawLine(x, 520f, x, Sill, rail);
        }
        // The lantern's roof inside, and the glazing bars: the panes' frames, leaning as a lantern's do.
        using (SKPaint ceiling = Brushes.Vertical(Brushes.Darker(p.Wall, 0.5f), p.Wall, 0f, Roof)) c.DrawRect(0f, 0f, RoomSize.Width, Roof, ceiling);
        using (SKPaint bar = Brushes.Fill(p.Wall))
        {
            c.DrawRect(0f, Roof - 16f, RoomSize.Width, 22f, bar);
            for (float x = 0f; x <= RoomSize.Width; x += 320f)
            {
                using SKPath upright = IconPen.Poly(x - 14f, Roof, x + 14f, Roof, x + 44f, Sill, x + 16f, Sill);
                c.DrawPath(upright, bar);
            }
            c.DrawRect(0f, 360f, RoomSize.Width, 12f, bar);
        }
        using (SKPaint glare = Brushes.Stroke(SKColors.White.WithAlpha(0x28), 30f))
            for (float x = 120f; x < RoomSize.Width; x += 320f) c.DrawLine(x, Sill - 40f, x + 120f, Roof + 60f, glare);
        // The wall below the glass and the floor plate.
        using (SKPaint parapet = Brushes.Vertical(p.Trim, Brushes.Darker(p.Trim, 0.6f), Sill, Floor)) c.DrawRect(0f, Sill, RoomSize.Width, Floor - Sill, parapet);
        using (SKPaint sill = Brushes.Fill(Brushes.Lighter(p.Trim, 0.3f))) c.DrawRect(0f, Sill, RoomSize.Width, 14f, sill);
        var plane = new Plane(Floor, 1000f, 1800f);
        plane.Draw(c, f =>
        {
            using (SKPaint plate = Brushes.Fill(p.Floor)) f.DrawRect(0f, 0f, plane.Width, plane.Depth, plate);
            // Raised diamonds of a tread plate.
            using SKPaint tread = Brushes.Fill(p.FloorAlt);
            for (float y = 10f; y < plane.Depth; y += 40f)
                for (float x = (y % 80f < 40f ? 10f : 30f); x < plane.Width; x += 40f)
                    f.DrawRoundRect(new SKRect(x, y, x + 22f, y + 8f), 4f, 4f, tread);
        });
        Floors.Depth(c, Floor, 0x60);
        Lens(c, 960f, 170f, Floor + 20f, p);
        Fittings.Vignette(c, 0xA0);
    }

    /// <summary>The great lens on its pedestal: rings of glass prisms round a lit lamp, crowned with brass.</summary>
    private static void Lens(SKCanvas c, float x, float top, float foot, RoomPalette p)
    {
        const float Half = 170f;
        float bottom = top + 430f;
        // The pedestal.
        using (SKPaint stand = Brushes.Horizontal(Brushes.Darker(p.Wall, 0.6f), Brushes.Lighter(p.Wall, 0.2f), x - 110f, x + 110f))
        using (SKPath column = IconPen.Poly(x - 80f, bottom, x + 80f, bottom, x + 120f, foot, x - 120f, foot))
            c.DrawPath(column, stand);
        Fittings.Light(c, x, top + 215f, 520f, new SKColor(0xFF, 0xE8, 0xA0), 0x90);
        // The glass: a barrel of prism rings, lit from the lamp inside.
        var barrel = new SKRect(x - Half, top + 50f, x + Half, bottom);
        using (SKPaint glass = Brushes.Horizontal(new SKColor(0xA8, 0xC8, 0xC8, 0xD0), new SKColor(0xE8, 0xF8, 0xF0, 0xD0), barrel.Left, barrel.Right)) c.DrawRoundRect(barrel, 60f, 60f, glass);
        using (SKPaint core = Brushes.Radial(x, top + 240f, 110f, new SKColor(0xFF, 0xFF, 0xE0), new SKColor(0xFF, 0xD8, 0x70, 0))) c.DrawCircle(x, top + 240f, 110f, core);
        using (SKPaint prism = Brushes.Stroke(new SKColor(0x70, 0x90, 0x90, 0xB0), 5f))
            for (float y = barrel.Top + 30f; y < barrel.Bottom - 10f; y += 30f)
            {
                float squeeze = MathF.Abs(y - (top + 240f)) / 240f;
                c.DrawLine(x - Half + 20f + squeeze * 30f, y, x + Half - 20f - squeeze * 30f, y, prism);
            }
        using (SKPaint brass = Brushes.Vertical(new SKColor(0xE8, 0xC0, 0x60), new SKColor(0x8A, 0x60, 0x20), top, top + 60f))
        {
            c.DrawRoundRect(new SKRect(x - Half - 16f, top + 30f, x + Half + 16f, top + 64f), 10f, 10f, brass);
            c.DrawRoundRect(new SKRect(x - Half - 16f, bottom - 20f, x + Half + 16f, bottom + 14f), 10f, 10f, brass);
            using SKPath dome = IconPen.Build(b => b.AddOval(new SKRect(x - 70f, top - 20f, x + 70f, top + 60f), SKPathDirection.Clockwise));
            c.DrawPath(dome, brass);
        }
    }
}
