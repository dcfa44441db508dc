using Quillfen.Desktop.Art.Rooms;
using Quillfen.Desktop.Text;
using Quillfen.Engine;
using SkiaSharp;

namespace Quillfen.Desktop.Art;

/// <summary>
/// Room backgrounds at the reference resolution. "room/KIND" and "room/KIND/VARIANT" are rooms of a kind
/// (<see cref="RoomKinds"/>: a kitchen, a cellar, a shore …), each looking like what it is, a variant picking another
/// of its looks. Any other name is a room named freely: a papered wall with a moulding and wainscot, a skirting board,
/// a plank floor drawn in perspective that darkens into the distance, soft light from above and a vignette, its
/// colours following from the name (so one room always looks the same and neighbours differ) and the name written on it.
/// </summary>
internal static class RoomPainter
{
    public const int Width = 1920;
    public const int Height = 1080;
    private const float Horizon = 690f; // whole pixels: wall and floor meet without a seam

    public static ArtImage Paint(TextSystem text, string name, string room)
    {
        int slash = room.IndexOf('/');
        string kind = slash < 0 ? room : room[..slash];
        if (RoomKinds.IsKind(kind)) return new ArtImage(name, RoomKinds.Paint(kind, slash < 0 ? "" : room[(slash + 1)..]));

        var (wall, wallShade, floor) = ArtStyle.Rooms[(int)(StableHash(room) % (uint)ArtStyle.Rooms.Length)];
        var caption = new TextStyle(30f, Bold: true);
        // The room itself in bands on several threads (a room is painted while its scene opens), its name over it.
        RgbaImage image = RgbaImage.Render(Width, Height,
            canvas => TextRasterizer.Draw(canvas, text.Layout(room, caption, 0f), 40f, 44f, ArtStyle.White.WithAlpha(0x80)),
            inBands: canvas =>
            {
                Wall(canvas, wall, wallShade);
                Floor(canvas, floor);
                Light(canvas);
            });
        return new ArtImage(name, image);
    }

    private static void Wall(SKCanvas canvas, SKColor wall, SKColor shade)
    {
        using (SKPaint paper = Brushes.Vertical(Brushes.Lighter(wall, 0.12f), shade, 0f, Horizon))
            canvas.DrawRect(0f, 0f, Width, Horizon, paper);
        using (SKPaint stripe = Brushes.Fill(SKColors.White.WithAlpha(0x0C)))
            for (float x = 0f; x < Width; x += 64f) canvas.DrawRect(x, 0f, 22f, Horizon, stripe);

        using (SKPaint moulding = Brushes.Vertical(Brushes.Darker(shade, 0.8f), Brushes.Darker(shade, 0.6f), 0f, 34f))
            canvas.DrawRect(0f, 0f, Width, 34f, moulding);
        using (SKPaint lit = Brushes.Fill(SKColors.White.WithAlpha(0x30))) canvas.DrawRect(0f, 34f, Width, 3f, lit);

        float wainscot = Horizon - 250f;
        using (SKPaint panelling = Brushes.Fill(Brushes.Darker(shade, 0.85f))) canvas.DrawRect(0f, wainscot, Width, Horizon - wainscot, panelling);
        using (SKPaint rail = Brushes.Fill(Brushes.Darker(shade, 0.6f))) canvas.DrawRect(0f, wainscot - 10f, Width, 14f, rail);
        using (SKPaint inset = Brushes.Stroke(SKColors.White.WithAlpha(0x22), 3f))
            for (float x = 30f; x + 200f < Width; x += 240f) canvas.DrawRoundRect(new SKRect(x, wainscot + 30f, x + 200f, Horizon - 50f), 6f, 6f, inset);

        using SKPaint skirting = Brushes.Vertical(ArtStyle.WoodDark, Brushes.Darker(ArtStyle.WoodDark, 0.7f), Horizon - 30f, Horizon);
        canvas.DrawRect(0f, Horizon - 30f, Width, 30f, skirting);
    }

    private static void Floor(SKCanvas canvas, SKColor floor)
    {
        // Far boards are darker: the depth gradient.
        using (SKPaint boards = Brushes.Vertical(Brushes.Darker(floor, 0.55f), Brushes.Lighter(floor, 0.08f), Horizon, Height))
            canvas.DrawRect(0f, Horizon, Width, Height - Horizon, boards);

        var vanishing = new SKPoint(Width / 2f, Horizon - 900f);
        using SKPaint seam = Brushes.Stroke(Brushes.Darker(floor, 0.45f).WithAlpha(0xA0), 3f);
        for (float x = -Width; x <= 2f * Width; x += 150f)
        {
            float t = (Horizon - vanishing.Y) / (Height - vanishing.Y);
            float top = vanishing.X + (x - vanishing.X) * t;
            canvas.DrawLine(top, Horizon, x, Height, seam);
        }
        // Rows an equal step apart in depth crowd together towards the horizon.
        for (int row = 1; row < 12; row++)
        {
            float y = Horizon + (Height - Horizon) / (1f + row * 0.55f);
            canvas.DrawLine(0f, y, Width, y, seam);
        }
    }

    private static void Light(SKCanvas canvas)
    {
        using (SKPaint glow = Brushes.Radial(Width / 2f, 0f, Width * 0.55f, SKColors.White.WithAlpha(0x30), SKColors.White.WithAlpha(0)))
            canvas.DrawRect(0f, 0f, Width, Height, glow);
        using SKPaint vignette = new()
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(new SKPoint(Width / 2f, Height * 0.45f), Width * 0.7f,
                [SKColors.Black.WithAlpha(0), SKColors.Black.WithAlpha(0x70)], [0.55f, 1f], SKShaderTileMode.Clamp),
        };
        canvas.DrawRect(0f, 0f, Width, Height, vignette);
    }

    // string.GetHashCode differs per run; the look of a room must not.
    internal static uint StableHash(string text)
    {
        uint hash = 2166136261;
        foreach (char c in text) hash = (hash ^ c) * 16777619;
        return hash;
    }
}
