using System.Numerics;
using Quillfen.Engine.UI;

namespace Quillfen.Game.Tests.Profile;

/// <summary>What makes a page readable on the screen, checked on its objects as shown.</summary>
public static class PageLayout
{
    private const float Slack = 2f;

    private static readonly string[] LightSurfaces = ["panel/light", "panel/white", "card/light", "card/white"];

    /// <summary>
    /// The page at <paramref name="root"/>: it covers the screen and takes every tap meant for what lies behind it; its
    /// panel is nine-sliced; every picture and text lies on the surface it is drawn on (badges may sit on a corner);
    /// no text is light on a light surface.
    /// </summary>
    public static void AssertReadable(GameObject root)
    {
        Canvas.ForceUpdateCanvases();
        var canvas = root.GetComponentInParent<Canvas>()!.GetComponent<RectTransform>()!;
        Assert.True(Covers(root.GetComponent<RectTransform>()!, canvas), $"{root.name} does not cover the screen");
        Assert.True(root.GetComponent<Image>() is { raycastTarget: true }, $"{root.name} lets taps through to what lies behind it");
        Transform panel = root.transform.Find("Panel")!;
        Image surface = panel.GetComponent<Image>()!;
        Assert.True(surface.type == Image.Type.Sliced, $"{root.name}'s panel {surface.sprite?.name} is stretched, not nine-sliced");
        foreach (Graphic graphic in panel.GetComponentsInChildren<Graphic>())
        {
            if (!graphic.gameObject.activeInHierarchy || graphic.transform == panel || IsBadge(graphic.transform)) continue;
            if (SurfaceOf(graphic.transform) is not { } under) continue;
            string what = $"{Path(graphic.transform, root.transform)} on {Path(under.transform, root.transform)}";
            Assert.True(Inside(graphic.rectTransform!, under.rectTransform!), $"{what} reaches past its edge ({Bounds(graphic.rectTransform!)} on {Bounds(under.rectTransform!)})");
            if (graphic is Text text && text.text.Length > 0 && IsLight(under)) Assert.True(Luminance(text.color) < 0.6f, what + " is light text on a light surface");
        }
    }

    /// <summary>The nearest picture behind an object, the surface it is drawn on.</summary>
    private static Image? SurfaceOf(Transform t)
    {
        for (Transform? p = t.parent; p is not null; p = p.parent)
            if (p.GetComponent<Image>() is { sprite: not null } image) return image;
        return null;
    }

    private static bool IsBadge(Transform t)
    {
        for (Transform? p = t; p is not null; p = p.parent)
            if (p.name.EndsWith("Badge", StringComparison.Ordinal)) return true;
        return false;
    }

    private static bool IsLight(Image surface)
        => Array.Exists(LightSurfaces, s => surface.sprite!.name == s) && Luminance(surface.color) > 0.6f;

    private static float Luminance(Color c) => 0.2126f * c.r + 0.7152f * c.g + 0.0722f * c.b;

    private static bool Inside(RectTransform inner, RectTransform outer)
    {
        (Vector2 innerMin, Vector2 innerMax) = Bounds(inner);
        (Vector2 outerMin, Vector2 outerMax) = Bounds(outer);
        return innerMin.X >= outerMin.X - Slack && innerMin.Y >= outerMin.Y - Slack && innerMax.X <= outerMax.X + Slack && innerMax.Y <= outerMax.Y + Slack;
    }

    private static bool Covers(RectTransform page, RectTransform screen) => Inside(screen, page);

    private static (Vector2 Min, Vector2 Max) Bounds(RectTransform rect)
    {
        var corners = new Vector3[4];
        rect.GetWorldCorners(corners);
        return (new Vector2(corners[0].X, corners[0].Y), new Vector2(corners[2].X, corners[2].Y));
    }

    private static string Path(Transform t, Transform root)
    {
        var names = new List<string>();
        for (Transform? p = t; p is not null && p != root; p = p.parent) names.Insert(0, p.name);
        return string.Join('/', names);
    }
}
