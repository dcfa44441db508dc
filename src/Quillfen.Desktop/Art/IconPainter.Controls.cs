/*
 * Draws the control glyphs and a few coloured icons; the Icons table picks a method by name and
 * Paint runs it with a pen already scaled to icon units. A method builds its paths, hands them to
 * the pen and disposes them, except Arrow, which returns its path for the table's lambdas to draw.
 * Parts that must read as one silhouette are merged with Union first, while separately coloured
 * parts are painted back to front.
 */
using SkiaSharp;
using static Quillfen.Desktop.Art.IconPen;

namespace Quillfen.Desktop.Art;

// The glyphs on buttons and the settings, media and navigation icons.
internal static partial class IconPainter
{
    /// <summary>
    /// Builds the left arrow and lets Mirrored flip it about x = 50, so the tip at 10 lands at 90.
    /// Mirrored disposes the left path, so the caller receives the one live path either way.
    /// </summary>
    private static SKPath Arrow(bool mirror)
    {
        SKPath left = Poly(10f, 50f, 46f, 16f, 46f, 36f, 90f, 36f, 90f, 64f, 46f, 64f, 46f, 84f);
        return mirror ? Mirrored(left) : left;
    }

    private static void Close(IconPen p)
    {
        using SKPath cross = Union(Rotated(Box(8f, 39f, 84f, 22f, 11f), 45f), Rotated(Box(8f, 39f, 84f, 22f, 11f), -45f));
        p.Glyph(cross);
    }

    private static void Play(IconPen p)
    {
        using SKPath triangle = Poly(26f, 12f, 88f, 50f, 26f, 88f);
        p.Glyph(triangle);
    }

    private static void Skip(IconPen p)
    {
        using SKPath skip = Union(Poly(10f, 22f, 44f, 50f, 10f, 78f), Poly(42f, 22f, 76f, 50f, 42f, 78f), Box(76f, 22f, 12f, 56f, 2f));
        p.Glyph(skip);
    }

    /// <summary>
    /// The arc runs anticlockwise from 300 degrees to 0, the point (80, 54), where the upward
    /// arrowhead sits centred on x = 80.
    /// </summary>
    private static void Replay(IconPen p)
    {
        using SKPath turn = Union(Stroked(Arc(50f, 54f, 30f, 300f, -300f), 12f), Poly(64f, 52f, 96f, 52f, 80f, 32f));
        p.Glyph(turn);
    }

    private static void Video(IconPen p)
    {
        using (SKPath body = Box(8f, 26f, 62f, 48f, 9f)) p.Shape(body, ArtStyle.PurpleLight, ArtStyle.Purple);
        using (SKPath lens = Poly(70f, 40f, 92f, 26f, 92f, 74f, 70f, 60f)) p.Shape(lens, ArtStyle.PurpleLight, ArtStyle.PurpleDark);
        using SKPath play = Poly(30f, 37f, 52f, 50f, 30f, 63f);
        p.Flat(play, ArtStyle.White);
    }

    private static void Sound(IconPen p)
    {
        using SKPath speaker = Union(
            Poly(8f, 36f, 26f, 36f, 50f, 14f, 50f, 86f, 26f, 64f, 8f, 64f),
            Stroked(Arc(52f, 50f, 17f, -50f, 100f), 7f),
            Stroked(Arc(52f, 50f, 32f, -50f, 100f), 7f));
        p.Glyph(speaker);
    }

    private static void Music(IconPen p)
    {
        using SKPath notes = Union(
            Rotated(Oval(16f, 66f, 26f, 18f), -20f, 29f, 75f),
            Rotated(Oval(58f, 58f, 26f, 18f), -20f, 71f, 67f),
            Box(36f, 22f, 7f, 54f),
            Box(78f, 14f, 7f, 54f),
            Poly(36f, 22f, 85f, 10f, 85f, 24f, 36f, 36f));
        p.Glyph(notes);
    }

    private static void Gear(IconPen p)
    {
        // A tooth adds four points: root, tip, tip, root. Teeth are 45 degrees (0.785 rad) apart,
        // so root half-widths of 0.30 leave 0.185 rad between neighbours; beyond 0.39 they would
        // cross.
        const int teeth = 8;
        var xy = new List<float>();
        for (int i = 0; i < teeth; i++)
        {
            float a = 2f * MathF.PI * i / teeth;
            foreach ((float r, float da) in new[] { (33f, -0.30f), (45f, -0.17f), (45f, 0.17f), (33f, 0.30f) })
            {
                xy.Add(50f + r * MathF.Cos(a + da));
                xy.Add(50f + r * MathF.Sin(a + da));
            }
        }
        using SKPath gear = Cut(Poly([.. xy]), Circle(50f, 50f, 13f));
        p.Shape(gear, new SKColor(0xD2, 0xDA, 0xE6), new SKColor(0x6E, 0x7C, 0x90));
    }

    private static void Home(IconPen p)
    {
        using (SKPath chimney = Box(64f, 18f, 11f, 24f)) p.Shape(chimney, ArtStyle.RedLight, ArtStyle.RedDark);
        using (SKPath walls = Box(20f, 46f, 60f, 46f)) p.Shape(walls, ArtStyle.Paper, ArtStyle.PaperShade);
        using (SKPath roof = Poly(50f, 8f, 94f, 50f, 6f, 50f)) p.Shape(roof, ArtStyle.RedLight, ArtStyle.Red);
        using SKPath door = Box(42f, 62f, 16f, 30f, 3f);
        p.Shape(door, ArtStyle.WoodLight, ArtStyle.Wood);
    }

    private static void Chat(IconPen p)
    {
        // The tail starts inside the bubble, at y 66 and 70 against a lower edge of 72, so Union
        // leaves no line between them.
        using (SKPath bubble = Union(Box(8f, 14f, 84f, 58f, 18f), Poly(24f, 66f, 20f, 90f, 46f, 70f))) p.Glyph(bubble);
        foreach (float x in new[] { 31f, 50f, 69f })
        {
            using SKPath dot = Circle(x, 43f, 6f);
            p.Flat(dot, ArtStyle.Ink);
        }
    }
}
