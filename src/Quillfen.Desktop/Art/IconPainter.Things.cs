/*
 * Draws the coloured object icons, with Paint calling one method per icon through the Icons table.
 * Parts are painted back to front, and many joins rely on that order: a later part covers the raw
 * end or edge of an earlier one, so moving a statement can expose it. Shape spreads its gradient
 * over the bounds of the path it is given, so each part is shaded on its own. Coin, Key and Lock
 * take arguments so that one drawing serves two icons, and Friends draws Person twice.
 */
using SkiaSharp;
using static Quillfen.Desktop.Art.IconPen;

namespace Quillfen.Desktop.Art;

// Currency, rewards and the things found in rooms.
internal static partial class IconPainter
{
    /// <summary>
    /// The face runs from mid to light while the rim runs from light to dark, and the opposite
    /// shading sets the two apart. The shine at radius 38 with a 4.5 stroke covers about 35.8 to
    /// 40.3, inside the ring between face (33) and rim (44).
    /// </summary>
    private static void Coin(IconPen p, SKColor light, SKColor mid, SKColor dark)
    {
        using (SKPath rim = Circle(50f, 50f, 44f)) p.Shape(rim, light, dark);
        using (SKPath face = Circle(50f, 50f, 33f)) p.Shape(face, mid, light);
        using (SKPath star = Star(50f, 51f, 19f, 8f, 5)) p.Shape(star, light, dark);
        p.Shine(50f, 50f, 38f);
    }

    /// <summary>
    /// The key is laid out level, with the hole cut after the parts are joined, then turned 40
    /// degrees anticlockwise: the bow ends at the lower left and the teeth at the upper right.
    /// Because Shape sees the turned path, the gradient still runs straight down the icon.
    /// </summary>
    private static void Key(IconPen p, SKColor light, SKColor dark)
    {
        using SKPath key = Rotated(Cut(
            Union(Circle(27f, 50f, 18f), Box(40f, 44f, 52f, 12f, 2f), Box(72f, 52f, 8f, 16f, 1.5f), Box(84f, 52f, 8f, 13f, 1.5f)),
            Circle(27f, 50f, 7.5f)), -40f);
        p.Shape(key, light, dark);
    }

    private static void StarIcon(IconPen p)
    {
        using SKPath star = Star(50f, 54f, 46f, 20f, 5);
        p.Shape(star, ArtStyle.GoldLight, ArtStyle.Gold);
        using SKPath gleam = Star(44f, 46f, 12f, 5f, 5);
        p.Flat(gleam, ArtStyle.White.WithAlpha(0x90));
    }

    private static void Lock(IconPen p, bool open)
    {
        // Both bows reach down to y = 48, two units below the top of the body, which is painted
        // later and hides the ends. In the open one only the right leg does: the arc goes from the
        // right over the top (sweep -180) and the left leg stops at 32, well above the body at 46.
        // Stroked disposes the bow.
        SKPath bow = Build(b =>
        {
            if (open)
            {
                b.MoveTo(66f, 48f);
                b.LineTo(66f, 26f);
                b.ArcTo(new SKRect(34f, 10f, 66f, 42f), 0f, -180f, false);
                b.LineTo(34f, 32f);
            }
            else
            {
                b.MoveTo(34f, 48f);
                b.LineTo(34f, 34f);
                b.ArcTo(new SKRect(34f, 18f, 66f, 50f), 180f, 180f, false);
                b.LineTo(66f, 48f);
            }
        });
        using (SKPath shackle = Stroked(bow, 9f)) p.Shape(shackle, ArtStyle.SilverLight, ArtStyle.SilverDark);
        using (SKPath body = Box(22f, 46f, 56f, 44f, 8f)) p.Shape(body, ArtStyle.GoldLight, ArtStyle.GoldDark);
        using SKPath keyhole = Union(Circle(50f, 62f, 6.5f), Poly(46.5f, 64f, 53.5f, 64f, 56f, 79f, 44f, 79f));
        p.Flat(keyhole, ArtStyle.Ink);
    }

    /// <summary>
    /// The loops go first so that the lid and the knot cover their inner ends. The lid spans y 32
    /// to 49 and overlaps the box, which starts at 46, and the ribbon follows both so that it
    /// crosses them unbroken.
    /// </summary>
    private static void Gift(IconPen p)
    {
        using (SKPath loops = Union(Rotated(Oval(22f, 14f, 28f, 18f), 20f, 36f, 23f), Rotated(Oval(50f, 14f, 28f, 18f), -20f, 64f, 23f)))
            p.Shape(loops, ArtStyle.GoldLight, ArtStyle.Gold);
        using (SKPath box = Box(18f, 46f, 64f, 44f, 3f)) p.Shape(box, ArtStyle.RedLight, ArtStyle.Red);
        using (SKPath lid = Box(12f, 32f, 76f, 17f, 4f)) p.Shape(lid, ArtStyle.RedLight, ArtStyle.Red);
        using (SKPath ribbon = Union(Box(43f, 32f, 14f, 58f), Box(43f, 32f, 14f, 17f))) p.Shape(ribbon, ArtStyle.GoldLight, ArtStyle.Gold);
        using SKPath knot = Circle(50f, 29f, 7f);
        p.Shape(knot, ArtStyle.GoldLight, ArtStyle.GoldDark);
    }

    private static void Shop(IconPen p)
    {
        // The handle's ends lie at y = 38, just below the bag's top edge at 36, so the bag must be
        // painted after it.
        using (SKPath handle = Stroked(Arc(50f, 38f, 16f, 180f, 180f), 6f)) p.Shape(handle, ArtStyle.GreenDark, ArtStyle.GreenDark);
        using (SKPath bag = Poly(18f, 36f, 82f, 36f, 88f, 90f, 12f, 90f)) p.Shape(bag, ArtStyle.GreenLight, ArtStyle.Green);
        using SKPath coin = Circle(50f, 64f, 12f);
        p.Shape(coin, ArtStyle.GoldLight, ArtStyle.GoldDark);
    }

    private static void Wheel(IconPen p)
    {
        SKColor[] slices = [ArtStyle.Red, ArtStyle.Gold, ArtStyle.Blue, ArtStyle.Green, ArtStyle.Purple, ArtStyle.Orange, ArtStyle.BlueLight, ArtStyle.GreenLight];
        // Eight slices of 45 degrees fill the circle, so the number of colours and the angle must
        // change together. Starting at -112.5 puts the first slice between -112.5 and -67.5,
        // centred on straight up, so the pointer aims at the middle of the red slice and not at a
        // border.
        for (int i = 0; i < slices.Length; i++)
        {
            using SKPath slice = Wedge(50f, 54f, 42f, i * 45f - 112.5f, 45f);
            p.Flat(slice, slices[i]);
            p.Outline(slice, 2f);
        }
        using (SKPath rim = Circle(50f, 54f, 42f)) p.Outline(rim);
        using (SKPath hub = Circle(50f, 54f, 8f)) p.Shape(hub, ArtStyle.GoldLight, ArtStyle.GoldDark);
        using SKPath pointer = Poly(40f, 4f, 60f, 4f, 50f, 20f);
        p.Shape(pointer, ArtStyle.RedLight, ArtStyle.Red);
    }

    private static void Trophy(IconPen p)
    {
        // Both arcs bulge outward: the left one goes from 90 degrees through 180 to 270, the right
        // one from -90 through 0 to 90.
        using (SKPath handles = Union(Stroked(Arc(26f, 32f, 13f, 90f, 180f), 6f), Stroked(Arc(74f, 32f, 13f, -90f, 180f), 6f)))
            p.Shape(handles, ArtStyle.GoldLight, ArtStyle.GoldDark);
        using (SKPath bowl = Build(b =>
        {
            b.MoveTo(24f, 14f);
            b.LineTo(76f, 14f);
            b.LineTo(74f, 34f);
            b.CubicTo(72f, 54f, 60f, 62f, 50f, 62f);
            b.CubicTo(40f, 62f, 28f, 54f, 26f, 34f);
            b.Close();
        }))
            p.Shape(bowl, ArtStyle.GoldLight, ArtStyle.Gold);
        using (SKPath stem = Box(44f, 60f, 12f, 16f)) p.Shape(stem, ArtStyle.Gold, ArtStyle.GoldDark);
        using (SKPath plinth = Box(24f, 76f, 52f, 16f, 3f)) p.Shape(plinth, ArtStyle.WoodLight, ArtStyle.WoodDark);
        using SKPath star = Star(50f, 35f, 10f, 4.5f, 5);
        p.Flat(star, ArtStyle.White.WithAlpha(0xC0));
    }

    private static void Hint(IconPen p)
    {
        // Rays fan from -150 to -30 degrees in steps of 30; negative angles point up because y
        // grows downward. For i = 2 the angle is -90 and the ray runs from (50, 10) to (50, 2).
        // Rays start at radius 30, clear of the bulb's 24.
        for (int i = 0; i < 5; i++)
        {
            float a = MathF.PI * (-150f + 30f * i) / 180f;
            p.Line(50f + 30f * MathF.Cos(a), 40f + 30f * MathF.Sin(a), 50f + 38f * MathF.Cos(a), 40f + 38f * MathF.Sin(a), ArtStyle.Orange, 4.5f);
        }
        using (SKPath glass = Union(Circle(50f, 40f, 24f), Poly(36f, 52f, 64f, 52f, 59f, 72f, 41f, 72f)))
            p.Shape(glass, new SKColor(0xFF, 0xF6, 0xB8), ArtStyle.Gold);
        using (SKPath filament = Polyline(42f, 50f, 46f, 42f, 50f, 50f, 54f, 42f, 58f, 50f))
        using (SKPaint wire = Brushes.Stroke(ArtStyle.Orange, 3f))
            p.Canvas.DrawPath(filament, wire);
        using SKPath screw = Box(39f, 72f, 22f, 16f, 3f);
        p.Shape(screw, ArtStyle.SilverLight, ArtStyle.SilverDark);
        p.Line(41f, 78f, 59f, 78f, ArtStyle.SilverDark, 2.5f);
        p.Line(41f, 83f, 59f, 83f, ArtStyle.SilverDark, 2.5f);
        p.Shine(50f, 40f, 17f);
    }

    private static void Door(IconPen p)
    {
        using (SKPath door = Build(b =>
        {
            b.MoveTo(22f, 94f);
            b.LineTo(22f, 36f);
            // The oval is centred on (50, 36) with radius 28, so the half turn starts at (22, 36)
            // and ends at (78, 36), exactly where the straight sides meet it.
            b.ArcTo(new SKRect(22f, 8f, 78f, 64f), 180f, 180f, false);
            b.LineTo(78f, 94f);
            b.Close();
        }))
            p.Shape(door, ArtStyle.WoodLight, ArtStyle.Wood);
        using SKPaint groove = Brushes.Stroke(ArtStyle.WoodDark, 3f);
        foreach ((float x, float y) in new[] { (30f, 44f), (52f, 44f), (30f, 68f), (52f, 68f) })
            p.Canvas.DrawRoundRect(new SKRect(x, y, x + 18f, y + 18f), 3f, 3f, groove);
        using SKPath knob = Circle(71f, 62f, 4.5f);
        p.Shape(knob, ArtStyle.GoldLight, ArtStyle.GoldDark);
    }

    /// <summary>
    /// The three faces share corners: top and side are the front's edges shifted by 18 right and 18
    /// up, so a change to the front must be carried into both polygons.
    /// </summary>
    private static void Crate(IconPen p)
    {
        using (SKPath top = Poly(12f, 32f, 30f, 14f, 88f, 14f, 70f, 32f)) p.Shape(top, Brushes.Lighter(ArtStyle.WoodLight, 0.25f), ArtStyle.WoodLight);
        using (SKPath side = Poly(70f, 32f, 88f, 14f, 88f, 72f, 70f, 90f)) p.Shape(side, ArtStyle.Wood, ArtStyle.WoodDark);
        using (SKPath front = Box(12f, 32f, 58f, 58f)) p.Shape(front, ArtStyle.WoodLight, ArtStyle.Wood);
        p.Line(14f, 51f, 68f, 51f, ArtStyle.WoodDark, 3f);
        p.Line(14f, 71f, 68f, 71f, ArtStyle.WoodDark, 3f);
        p.Line(17f, 86f, 65f, 36f, ArtStyle.WoodDark, 4f);
    }

    private static void Drawer(IconPen p)
    {
        using (SKPath legs = Union(Box(16f, 86f, 9f, 9f, 2f), Box(75f, 86f, 9f, 9f, 2f))) p.Shape(legs, ArtStyle.Wood, ArtStyle.WoodDark);
        using (SKPath body = Box(12f, 20f, 76f, 68f, 4f)) p.Shape(body, ArtStyle.Wood, ArtStyle.WoodDark);
        using (SKPath top = Box(7f, 12f, 86f, 11f, 3f)) p.Shape(top, ArtStyle.WoodLight, ArtStyle.WoodDark);
        // The drawers span y 30 to 53 and 58 to 81, within the body's 20 to 88, and the knob
        // offset of 11.5 is half their height of 23.
        foreach (float y in new[] { 30f, 58f })
        {
            using (SKPath drawer = Box(20f, y, 60f, 23f, 2f)) p.Shape(drawer, Brushes.Lighter(ArtStyle.WoodLight, 0.2f), ArtStyle.WoodLight);
            using SKPath knob = Circle(50f, y + 11.5f, 4.5f);
            p.Shape(knob, ArtStyle.GoldLight, ArtStyle.GoldDark);
        }
    }

    /// <summary>A writing desk: its top over a pedestal of drawers on the right, a drawer under the top and a leg on the left.</summary>
    private static void Desk(IconPen p)
    {
        using (SKPath legs = Union(Box(12f, 44f, 8f, 46f, 2f), Box(80f, 84f, 8f, 8f, 2f))) p.Shape(legs, ArtStyle.WoodLight, ArtStyle.Wood);
        using (SKPath pedestal = Box(52f, 40f, 36f, 46f, 3f)) p.Shape(pedestal, ArtStyle.WoodLight, ArtStyle.Wood);
        using (SKPath top = Box(6f, 30f, 88f, 11f, 3f)) p.Shape(top, Brushes.Lighter(ArtStyle.WoodLight, 0.2f), ArtStyle.Wood);
        // The first entry is the wide drawer under the top, the other two sit in the pedestal. The
        // knob is derived from the entry: for (20, 42, 30) it lands at (35, 50).
        foreach ((float x, float y, float w) in new[] { (20f, 42f, 30f), (56f, 44f, 28f), (56f, 64f, 28f) })
        {
            using (SKPath drawer = Box(x, y, w, 16f, 2f)) p.Shape(drawer, Brushes.Lighter(ArtStyle.WoodLight, 0.35f), Brushes.Lighter(ArtStyle.WoodLight, 0.1f));
            using SKPath knob = Circle(x + w / 2f, y + 8f, 3.5f);
            p.Shape(knob, ArtStyle.GoldLight, ArtStyle.GoldDark);
        }
        // An inkwell and a sheet of paper on the top.
        using (SKPath sheet = Poly(22f, 30f, 26f, 22f, 46f, 22f, 44f, 30f)) p.Shape(sheet, ArtStyle.White, ArtStyle.Silver);
        using (SKPath ink = Box(64f, 18f, 12f, 12f, 3f)) p.Shape(ink, new SKColor(0x3A, 0x4A, 0x7A), new SKColor(0x1E, 0x26, 0x40));
        p.Line(70f, 18f, 80f, 4f, ArtStyle.WoodDark, 2.5f);
    }

    private static void Magnifier(IconPen p)
    {
        // The handle starts about 28 units from the lens centre, between the rim's inner radius 24
        // and outer radius 31, so the rim painted later covers its butt end. Starting further in
        // would let it show through the translucent glass.
        using (SKPath handle = Stroked(Build(b =>
        {
            b.MoveTo(62f, 62f);
            b.LineTo(88f, 88f);
        }), 14f))
            p.Shape(handle, ArtStyle.WoodLight, ArtStyle.WoodDark);
        using (SKPath glass = Circle(42f, 42f, 24f)) p.Flat(glass, ArtStyle.Glass.WithAlpha(0xD0));
        using (SKPath rim = Cut(Circle(42f, 42f, 31f), Circle(42f, 42f, 24f))) p.Shape(rim, ArtStyle.SilverLight, ArtStyle.SilverDark);
        p.Shine(42f, 42f, 17f);
    }

    private static void Friends(IconPen p)
    {
        // The green figure is painted first and 8 units higher, so the blue one overlaps it and
        // appears in front.
        Person(p, 64f, 46f, ArtStyle.GreenLight, ArtStyle.Green);
        Person(p, 38f, 54f, ArtStyle.BlueLight, ArtStyle.Blue);
    }

    /// <summary>
    /// Places a figure around (cx, cy): the head reaches down to cy + 8 and the base of the
    /// shoulders is at cy + 38. The shoulder curve peaks at cy + 14, not at its control points' cy
    /// + 6, which keeps it below the head.
    /// </summary>
    private static void Person(IconPen p, float cx, float cy, SKColor light, SKColor dark)
    {
        using (SKPath shoulders = Build(b =>
        {
            b.MoveTo(cx - 24f, cy + 38f);
            b.CubicTo(cx - 24f, cy + 6f, cx + 24f, cy + 6f, cx + 24f, cy + 38f);
            b.Close();
        }))
            p.Shape(shoulders, light, dark);
        using SKPath head = Circle(cx, cy - 6f, 14f);
        p.Shape(head, ArtStyle.Skin, ArtStyle.SkinDark);
    }

    private static void Hand(IconPen p)
    {
        using (SKPath cuff = Box(33f, 84f, 40f, 12f, 3f)) p.Shape(cuff, ArtStyle.BlueLight, ArtStyle.Blue);
        // Union melts fingers, palm and thumb into one outline, which also removes the edges
        // between the folded fingers; the two short lines below put creases back. The thumb turns
        // about (26, 65), its own centre.
        using (SKPath hand = Union(
            Box(40f, 6f, 16f, 50f, 8f),
            Box(30f, 42f, 46f, 46f, 14f),
            Box(54f, 38f, 14f, 22f, 7f),
            Box(64f, 42f, 13f, 20f, 6.5f),
            Rotated(Box(19f, 50f, 14f, 30f, 7f), -30f, 26f, 65f)))
            p.Shape(hand, ArtStyle.Skin, ArtStyle.SkinDark);
        p.Line(56f, 50f, 56f, 58f, ArtStyle.SkinDark, 2.5f);
        p.Line(66f, 52f, 66f, 60f, ArtStyle.SkinDark, 2.5f);
    }

    /// <summary>
    /// Drawn for the "arrow" icon and pointing up; the "back" and "next" icons come from Arrow
    /// instead.
    /// </summary>
    private static void Pointer(IconPen p)
    {
        using SKPath arrow = Poly(50f, 6f, 88f, 46f, 64f, 46f, 64f, 94f, 36f, 94f, 36f, 46f, 12f, 46f);
        p.Shape(arrow, ArtStyle.OrangeLight, ArtStyle.Orange);
    }
}
