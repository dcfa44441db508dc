using System.Numerics;
using Quillfen.Engine.UI;
using static Quillfen.Platform.Overlays.OverlayLook;
using ImageType = Quillfen.Engine.UI.Image.Type;

namespace Quillfen.Platform.Overlays;

/// <summary>
/// The pieces the services' screens are built from, all in <see cref="OverlayLook"/>: top-most canvases, rectangles,
/// pictures, labels and buttons. Keeps one sprite per art name for the run, so the host draws each picture once.
/// </summary>
internal sealed class OverlayKit
{
    // What layout reads as a picture's own size. The host draws each name from its generated art (surfaces
    // nine-sliced by the art's borders), so the screens never rely on it.
    private const float ArtSize = 128f;

    public static readonly Vector2 Centre = new(0.5f, 0.5f);
    public static readonly Vector2 Top = new(0.5f, 1f);
    public static readonly Vector2 Bottom = new(0.5f, 0f);
    public static readonly Vector2 ButtonSize = new(380f, 120f);

    private readonly Dictionary<string, Sprite> _sprites = new(StringComparer.Ordinal);

    /// <summary>
    /// A root canvas over the game. A modal one shades the screen and stops every tap meant for the game;
    /// the others take only the taps on their own pictures.
    /// </summary>
    public RectTransform Canvas(string name, int sortingOrder, bool modal)
    {
        var go = new GameObject(name);
        RectTransform rt = go.AddComponent<RectTransform>();
        Canvas canvas = go.AddComponent<Canvas>();
        canvas.sortingOrder = sortingOrder;
        canvas.blocksInput = modal;
        canvas.screenMatchMode = ScreenMatchMode.Expand;
        if (modal) Image(Stretch("Shade", rt), Backdrop, Shade);
        return rt;
    }

    /// <summary>
    /// The panel of a screen that asks something: centred on <paramref name="canvas"/>, its title at the top and,
    /// when given, a message of <paramref name="messageHeight"/> below it. The caller adds the answers.
    /// </summary>
    public RectTransform Dialog(RectTransform canvas, Vector2 size, string title, string message = "", float messageHeight = 0f)
    {
        RectTransform panel = Rect("Panel", canvas, Centre, Vector2.Zero, size);
        Image(panel, OverlayLook.Dialog);
        Label(Rect("Title", panel, Top, new Vector2(0f, -50f), new Vector2(size.X - 240f, 90f)), title, TitleSize, Ink);
        if (message.Length > 0)
            Label(Rect("Message", panel, new Vector2(0f, 1f), Vector2.One, Top, new Vector2(0f, -160f), new Vector2(-120f, messageHeight)), message, BodySize, Ink);
        return panel;
    }

    /// <summary>Takes a screen away: at once for taps and drawing, its objects at the end of the frame.</summary>
    public static void Remove(GameObject view)
    {
        if (!view) return;
        view.SetActive(false);
        EngineObject.Destroy(view);
    }

    /// <summary>A rectangle of <paramref name="size"/> whose anchor and pivot are the same point of the parent.</summary>
    public static RectTransform Rect(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size)
        => Rect(name, parent, anchor, anchor, anchor, position, size);

    public static RectTransform Rect(string name, Transform parent, Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 position, Vector2 sizeDelta)
    {
        var go = new GameObject(name);
        RectTransform rt = go.AddComponent<RectTransform>();
        rt.SetParent(parent, false);
        rt.anchorMin = anchorMin;
        rt.anchorMax = anchorMax;
        rt.pivot = pivot;
        rt.sizeDelta = sizeDelta;
        rt.anchoredPosition = position;
        return rt;
    }

    /// <summary>A rectangle filling its parent, <paramref name="inset"/> in from every edge.</summary>
    public static RectTransform Stretch(string name, Transform parent, float inset = 0f)
        => Rect(name, parent, Vector2.Zero, Vector2.One, Centre, Vector2.Zero, new Vector2(-2f * inset));

    public Image Image(RectTransform rt, string art, Color? tint = null)
    {
        Image image = rt.gameObject.AddComponent<Image>();
        image.sprite = Sprite(art);
        image.type = IsSurface(art) ? ImageType.Sliced : ImageType.Simple;
        image.color = tint ?? Color.white;
        return image;
    }

    /// <summary>A label on <paramref name="rt"/>; labels never take taps, the surface under them does.</summary>
    public static Text Label(RectTransform rt, string text, int size, Color color, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        Text label = rt.gameObject.AddComponent<Text>();
        label.text = text;
        label.fontSize = size;
        label.color = color;
        label.alignment = alignment;
        label.raycastTarget = false;
        return label;
    }

    /// <summary>The button that goes ahead (accept, submit).</summary>
    public Button PrimaryButton(string name, Transform parent, Vector2 position, string caption, Action onClick)
        => CaptionButton(name, parent, position, OverlayLook.PrimaryButton, caption, OnDark, onClick);

    /// <summary>The button that holds back (decline, not now).</summary>
    public Button SecondaryButton(string name, Transform parent, Vector2 position, string caption, Action onClick)
        => CaptionButton(name, parent, position, OverlayLook.SecondaryButton, caption, Ink, onClick);

    public Button IconButton(string name, Transform parent, Vector2 anchor, Vector2 position, float size, string icon, Action onClick)
    {
        RectTransform rt = Rect(name, parent, anchor, position, new Vector2(size));
        Image(rt, icon);
        return Clicks(rt, onClick);
    }

    private Button CaptionButton(string name, Transform parent, Vector2 position, string art, string caption, Color captionColor, Action onClick)
    {
        RectTransform rt = Rect(name, parent, Bottom, position, ButtonSize);
        Image(rt, art);
        Label(Stretch("Label", rt, 12f), caption, ButtonTextSize, captionColor);
        return Clicks(rt, onClick);
    }

    private static Button Clicks(RectTransform rt, Action onClick)
    {
        Button button = rt.gameObject.AddComponent<Button>();
        button.onClick.AddListener(onClick);
        return button;
    }

    private Sprite Sprite(string art)
    {
        if (!_sprites.TryGetValue(art, out Sprite? sprite)) _sprites[art] = sprite = new Sprite(art, ArtSize, ArtSize);
        return sprite;
    }

    private static bool IsSurface(string art)
        => art.StartsWith("panel/", StringComparison.Ordinal) || art.StartsWith("button/", StringComparison.Ordinal)
           || art.StartsWith("card/", StringComparison.Ordinal) || art == Pill;
}
