using System.Collections.Frozen;
using SkiaSharp;
using static Quillfen.Desktop.Art.IconPen;

namespace Quillfen.Desktop.Art;

/// <summary>
/// The icon set ("icon/coin", "icon/hint" …): each icon is drawn from vector paths in a 100-unit box onto a
/// 128-pixel image with one soft drop shadow. Things are coloured from the palette; the glyphs that sit on buttons
/// (play, close, sound …) are white with an ink outline.
/// </summary>
internal static partial class IconPainter
{
    public const int Size = 128;
    private const float Units = 100f;

    private static readonly FrozenDictionary<string, Action<IconPen>> Icons = new Dictionary<string, Action<IconPen>>
    {
        ["coin"] = p => Coin(p, ArtStyle.GoldLight, ArtStyle.Gold, ArtStyle.GoldDark),
        ["silver-coin"] = p => Coin(p, ArtStyle.SilverLight, ArtStyle.Silver, ArtStyle.SilverDark),
        ["key"] = p => Key(p, ArtStyle.GoldLight, ArtStyle.GoldDark),
        ["silver-key"] = p => Key(p, ArtStyle.SilverLight, ArtStyle.SilverDark),
        ["hint"] = Hint,
        ["skip"] = Skip,
        ["video"] = Video,
        ["lock"] = p => Lock(p, open: false),
        ["unlock"] = p => Lock(p, open: true),
        ["star"] = StarIcon,
        ["gear"] = Gear,
        ["home"] = Home,
        ["back"] = p => p.Glyph(Arrow(mirror: false)),
        ["next"] = p => p.Glyph(Arrow(mirror: true)),
        ["close"] = Close,
        ["play"] = Play,
        ["replay"] = Replay,
        ["sound"] = Sound,
        ["music"] = Music,
        ["shop"] = Shop,
        ["gift"] = Gift,
        ["wheel"] = Wheel,
        ["trophy"] = Trophy,
        ["friends"] = Friends,
        ["chat"] = Chat,
        ["door"] = Door,
        ["box"] = Crate,
        ["drawer"] = Drawer,
        ["desk"] = Desk,
        ["magnifier"] = Magnifier,
        ["hand"] = Hand,
        ["arrow"] = Pointer,
    }.ToFrozenDictionary();

    public static IEnumerable<string> Names => Icons.Keys;

    public static ArtImage? Paint(string name, string icon)
    {
        if (!Icons.TryGetValue(icon, out Action<IconPen>? draw)) return null;
        RgbaImage image = RgbaImage.Render(Size, Size, canvas =>
        {
            canvas.Scale(Size / Units);
            using SKPaint shadow = Brushes.DropShadowLayer(2.5f, 1.8f);
            canvas.SaveLayer(shadow);
            // Icons keep a margin inside their box so outlines and the shadow are never cut.
            canvas.Translate(4f, 3f);
            canvas.Scale(0.92f);
            draw(new IconPen(canvas));
            canvas.Restore();
        });
        return new ArtImage(name, image);
    }
}
