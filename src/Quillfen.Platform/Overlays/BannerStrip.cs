using System.Numerics;
using Quillfen.Engine.UI;
using Quillfen.Platform.Ads;
using static Quillfen.Platform.Overlays.OverlayLook;

namespace Quillfen.Platform.Overlays;

/// <summary>
/// A banner: a strip across the top or bottom edge. It takes the taps on itself, as a real banner would, and lets
/// every other tap through to the game.
/// </summary>
internal static class BannerStrip
{
    public const float Height = 130f;

    public static GameObject Build(OverlayKit kit, IBannerAd banner)
    {
        RectTransform root = kit.Canvas("Banner", BannerOrder, modal: false);
        float edge = banner.Position == BannerPosition.Top ? 1f : 0f;
        RectTransform strip = OverlayKit.Rect("Strip", root, new Vector2(0f, edge), new Vector2(1f, edge), new Vector2(0.5f, edge), Vector2.Zero, new Vector2(0f, Height));
        kit.Image(strip, Strip);
        kit.Image(OverlayKit.Rect("Icon", strip, new Vector2(0f, 0.5f), new Vector2(40f, 0f), new Vector2(90f)), VideoIcon);
        RectTransform label = OverlayKit.Rect("Label", strip, Vector2.Zero, Vector2.One, OverlayKit.Centre, new Vector2(60f, 0f), new Vector2(-200f, 0f));
        OverlayKit.Label(label, $"Ad · Sample banner from the {banner.NetworkName} network", BodySize, OnDark, TextAnchor.MiddleLeft);
        return root.gameObject;
    }
}
