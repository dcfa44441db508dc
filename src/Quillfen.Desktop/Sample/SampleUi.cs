/*
 * Builds interface objects for the sample scene, each call making a new game object under the
 * given parent and returning the component that callers go on to adjust. Panels, icons and labels
 * all start from a rectangle fixed to one anchor point, then add a picture or text to it. Pictures
 * and labels ignore the pointer unless the caller turns raycasts on again.
 */
using System.Numerics;
using Quillfen.Engine;
using Quillfen.Engine.UI;

namespace Quillfen.Desktop.Sample;

using Text = Quillfen.Engine.UI.Text;

/// <summary>Small builders for the sample scenes' UI: rectangles, images of generated art and labels.</summary>
internal static class SampleUi
{
    public static readonly Vector2 Middle = new(0.5f, 0.5f);

    public static Canvas Canvas(string name, int sortingOrder = 0)
    {
        var go = new GameObject(name);
        go.AddComponent<RectTransform>();
        Canvas canvas = go.AddComponent<Canvas>();
        canvas.sortingOrder = sortingOrder;
        return canvas;
    }

    /// <summary>
    /// With both anchors at one point, sizeDelta is the rectangle's real size. The pivot is
    /// nullable because Middle is no compile-time constant and cannot be a default value.
    /// </summary>
    public static RectTransform Rect(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, Vector2? pivot = null)
    {
        var rt = new GameObject(name).AddComponent<RectTransform>();
        // Passing false keeps the local values instead of preserving the world position under the
        // new parent.
        rt.SetParent(parent, false);
        rt.anchorMin = rt.anchorMax = anchor;
        rt.pivot = pivot ?? Middle;
        rt.sizeDelta = size;
        rt.anchoredPosition = position;
        return rt;
    }

    /// <summary>A rectangle stretched between two anchors, inset by <paramref name="inset"/> on every side.</summary>
    public static RectTransform Stretch(string name, Transform parent, Vector2 anchorMin, Vector2 anchorMax, float inset = 0f)
    {
        var rt = new GameObject(name).AddComponent<RectTransform>();
        rt.SetParent(parent, false);
        rt.anchorMin = anchorMin;
        rt.anchorMax = anchorMax;
        // Between spread anchors sizeDelta is added to the span, so an inset of 8 gives -16: a
        // 560-wide parent leaves 544.
        rt.sizeDelta = new Vector2(-2f * inset, -2f * inset);
        rt.anchoredPosition = Vector2.Zero;
        return rt;
    }

    /// <summary>
    /// In expressions here the plain name Image means this method, hence the qualified
    /// Engine.UI.Image.Type.
    /// </summary>
    public static Image Image(RectTransform rt, string? sprite, Color? color = null, Image.Type type = Engine.UI.Image.Type.Simple)
    {
        Image image = rt.gameObject.AddComponent<Image>();
        // Reads the size once, so callers set sizeDelta first. A null sprite leaves a plain
        // coloured rectangle.
        if (sprite is not null) image.sprite = new Sprite(sprite, rt.sizeDelta.X, rt.sizeDelta.Y);
        image.color = color ?? Color.white;
        image.type = type;
        image.raycastTarget = false;
        return image;
    }

    public static Image Panel(string name, Transform parent, string sprite, Vector2 anchor, Vector2 position, Vector2 size, Color? color = null)
        => Image(Rect(name, parent, anchor, position, size), sprite, color, Engine.UI.Image.Type.Sliced);

    public static Image Icon(string name, Transform parent, string icon, Vector2 anchor, Vector2 position, float size)
    {
        Image image = Image(Rect(name, parent, anchor, position, new Vector2(size, size)), "icon/" + icon);
        // Keeps the art's proportions within the square box.
        image.preserveAspect = true;
        return image;
    }

    public static Text Label(string name, Transform parent, string text, int size, Vector2 anchor, Vector2 position, Vector2 box,
        TextAnchor alignment = TextAnchor.MiddleCenter, Color? color = null, FontStyle style = FontStyle.Normal)
    {
        Text label = Rect(name, parent, anchor, position, box).gameObject.AddComponent<Text>();
        label.text = text;
        label.fontSize = size;
        label.alignment = alignment;
        label.color = color ?? Color.white;
        label.fontStyle = style;
        // Otherwise a label could catch the press meant for the button beneath it.
        label.raycastTarget = false;
        return label;
    }
}
