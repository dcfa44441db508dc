using System.Numerics;
using Quillfen.Engine.Input;
using Quillfen.Engine.Rendering;
using Quillfen.Engine.UI;

namespace Quillfen.Game.Tests.Content;

/// <summary>
/// What a player sees of the controls on the screen as it stands: a control is anything shown that takes a tap, a
/// press, a drag or a drop. A control is laid over another when a tap on the other's inside lands on it instead
/// (sampled over the inner part of its box, so edges that touch do not count; a part drawn on its thing, wholly
/// inside the thing's box, is the thing's), a control is partly under a panel that takes taps, a caption's tag lies
/// over another thing's middle, a thing's own caption is partly under something that takes taps, and a control or its
/// caption runs off the screen when the part of it its masks let show reaches past the screen's edge. Backdrops as
/// large as the screen (a tap outside a pop-up closes it) are not controls.
/// </summary>
public static class ControlLayout
{
    /// <summary>Pixels a control may reach past the screen (antialiasing, a shadow's rounding).</summary>
    public const float Tolerance = 3f;

    private const int Samples = 5;

    /// <summary>The faults of the controls shown now (only those <paramref name="checks"/> takes, when given).</summary>
    public static List<string> Faults(string view, Func<GameObject, bool>? checks = null)
    {
        var faults = new List<string>();
        int width = Screen.width, height = Screen.height;
        var screen = new Rect(0f, 0f, width, height);
        List<GameObject> controls = Controls(screen);
        var isControl = controls.ToHashSet();
        var hits = new List<PointerHit>();
        var reported = new HashSet<(GameObject, GameObject)>();
        var onTop = new List<GameObject>();
        foreach (GameObject control in controls)
        {
            if (checks is not null && !checks(control)) continue;
            Rect box = ScreenRect((RectTransform)control.transform);
            Rect shown = Clipped(control.transform, box);
            if (shown.width <= 0f || shown.height <= 0f) continue;
            var over = new List<GameObject>();
            GameObject? under = null;
            bool seen = false, onScreen = false;
            for (int y = 0; y < Samples; y++)
                for (int x = 0; x < Samples; x++)
                {
                    var point = new Vector2(shown.xMin + shown.width * (0.15f + 0.7f * x / (Samples - 1)), shown.yMin + shown.height * (0.15f + 0.7f * y / (Samples - 1)));
                    if (!screen.Contains(point)) continue;
                    onScreen = true;
                    EventSystem.current!.RaycastAll(point, hits);
                    // What lies above the control here, top-most first: controls over it, or anything else that
                    // takes taps (a panel, a pop-up's shade), which it is under.
                    GameObject? cover = null;
                    var above = new List<GameObject>();
                    bool reached = false;
                    foreach (PointerHit hit in hits)
                    {
                        GameObject? owner = OwnerOf(hit.gameObject, isControl);
                        if (owner is not null && (owner == control || Related(owner.transform, control.transform))) { reached = true; break; }
                        if (owner is null)
                        {
                            // Past the drawn shape of a picture kept to its shape: what is behind it shows there.
                            if (IsUnder(control.transform, hit.gameObject.transform)) break;
                            // A hidden-object search covers its objects with its decoys on purpose.
                            if (!hit.gameObject.CompareTag(PropCoverTests.PropTag)) cover = hit.gameObject;
                            break;
                        }
                        if (!above.Contains(owner)) above.Add(owner);
                    }
                    if (reached && above.Count == 0) seen = true;
                    else if (cover is not null || !reached) under ??= cover ?? control;
                    else foreach (GameObject top in above) if (!over.Contains(top)) over.Add(top);
                }
            if (shown.xMin < -Tolerance || shown.yMin < -Tolerance || shown.xMax > width + Tolerance || shown.yMax > height + Tolerance)
                faults.Add($"{view}: {PathOf(control.transform)} runs off the {width}x{height} screen ({Describe(shown)})");
            // A control covered where it is not on top, and nowhere on top, is behind a pop-up or a close-up.
            if (!onScreen || (!seen && under is not null)) continue;
            if (seen) onTop.Add(control);
            if (seen && under is not null && under != control)
                faults.Add($"{view}: {PathOf(control.transform)} is partly under {PathOf(under.transform)}");
            foreach (GameObject top in over)
                if (!PartOf(top, box) && reported.Add((control, top)) && !reported.Contains((top, control)))
                    faults.Add($"{view}: {PathOf(top.transform)} lies over {PathOf(control.transform)}");
        }
        foreach (GameObject control in onTop)
        {
            if (CaptionOver(control, isControl) is { } caption && reported.Add((control, caption.gameObject)))
                faults.Add($"{view}: the caption {PathOf(caption.transform)} lies over {PathOf(control.transform)}");
            if (OwnCaption(control) is { } tag)
                faults.AddRange(CaptionFaults(view, control, tag, screen, isControl, hits));
        }
        return faults;
    }

    /// <summary>A thing's own caption tag, hanging below it.</summary>
    private static Graphic? OwnCaption(GameObject control)
        => control.transform.Find("Caption") is { } caption && caption.GetComponent<ContentSizeFitter>() is not null ? caption.Find("Tag")?.GetComponent<Graphic>() : null;

    // A thing's caption is read: it runs off no screen edge and lies under nothing that takes taps outside the view
    // the thing stands in (the item bar, the level's bar, the wallet, the hint button, a close-up's frame); the
    // thing's neighbours in its room or close-up are the other checks' to judge.
    private static IEnumerable<string> CaptionFaults(string view, GameObject control, Graphic tag, Rect screen, HashSet<GameObject> isControl, List<PointerHit> hits)
    {
        Rect shown = Clipped(tag.transform, ScreenRect(tag.rectTransform!));
        if (shown.width <= 0f || shown.height <= 0f) yield break;
        if (shown.xMin < -Tolerance || shown.yMin < -Tolerance || shown.xMax > screen.width + Tolerance || shown.yMax > screen.height + Tolerance)
            yield return $"{view}: the caption {PathOf(tag.transform)} runs off the {screen.width:0}x{screen.height:0} screen ({Describe(shown)})";
        // Made to take taps for a moment, the tag is what a tap finds first wherever nothing lies over it.
        bool before = tag.raycastTarget;
        tag.raycastTarget = true;
        GameObject? cover = null;
        try
        {
            for (int y = 0; y < 3 && cover is null; y++)
                for (int x = 0; x < Samples && cover is null; x++)
                {
                    var point = new Vector2(shown.xMin + shown.width * (0.1f + 0.8f * x / (Samples - 1)), shown.yMin + shown.height * (0.25f + 0.25f * y));
                    if (!screen.Contains(point)) continue;
                    EventSystem.current!.RaycastAll(point, hits);
                    foreach (PointerHit hit in hits)
                    {
                        if (hit.gameObject == tag.gameObject) break;
                        GameObject? owner = OwnerOf(hit.gameObject, isControl);
                        if (owner is not null && (owner == control || Related(owner.transform, control.transform))) continue;
                        if (owner is null && hit.gameObject.CompareTag(PropCoverTests.PropTag)) continue;
                        GameObject over = owner ?? hit.gameObject;
                        if (!Neighbours(over.transform, control.transform)) cover = over;
                        break;
                    }
                }
        }
        finally
        {
            tag.raycastTarget = before;
        }
        if (cover is not null) yield return $"{view}: the caption {PathOf(tag.transform)} is partly under {PathOf(cover.transform)}";
    }

    /// <summary>Every shown control on the screen, in no particular order.</summary>
    public static List<GameObject> Controls(Rect screen)
    {
        var found = new List<GameObject>();
        foreach (Graphic graphic in EngineObject.FindObjectsOfType<Graphic>())
        {
            if (!graphic.isActiveAndEnabled || !graphic.raycastTarget || graphic.color.a <= 0.01f || !TakesInput(graphic.gameObject)) continue;
            if (graphic.rectTransform is not { } rt) continue;
            Rect box = ScreenRect(rt);
            if (box.width >= screen.width * 0.9f && box.height >= screen.height * 0.9f) continue;
            if (box.width < 1f || box.height < 1f || Faded(graphic.transform)) continue;
            found.Add(graphic.gameObject);
        }
        return found;
    }

    // A part drawn on its thing (a safe's lock on its door) lies within the thing's box.
    private static bool PartOf(GameObject top, Rect thing)
    {
        Rect part = ScreenRect((RectTransform)top.transform);
        return part.xMin >= thing.xMin - Tolerance && part.yMin >= thing.yMin - Tolerance && part.xMax <= thing.xMax + Tolerance && part.yMax <= thing.yMax + Tolerance;
    }

    private static bool TakesInput(GameObject go)
    {
        foreach (Component c in go.GetComponents<Component>())
            if (c is Behaviour { enabled: true } and (IPointerClickHandler or IPointerDownHandler or IDropHandler or IBeginDragHandler)) return true;
        return false;
    }

    // A control under a group drawn fully transparent does not show.
    private static bool Faded(Transform t)
    {
        for (Transform? p = t; p is not null; p = p.parent)
            if (p.GetComponent<CanvasGroup>() is { isActiveAndEnabled: true, alpha: <= 0.01f }) return true;
        return false;
    }

    private static GameObject? OwnerOf(GameObject hit, HashSet<GameObject> controls)
    {
        for (Transform? t = hit.transform; t is not null; t = t.parent)
            if (controls.Contains(t.gameObject)) return t.gameObject;
        return null;
    }

    private static bool Related(Transform a, Transform b) => IsUnder(a, b) || IsUnder(b, a);

    // Two things of one view: they meet below the canvas's own parts (in one room, one close-up, one panel).
    private static bool Neighbours(Transform a, Transform b)
    {
        for (Transform? p = a.parent; p is not null; p = p.parent)
            if ((p == b || IsUnder(b, p)) && Depth(p) >= 2) return true;
        return false;
    }

    private static int Depth(Transform t)
    {
        int depth = 0;
        for (Transform? p = t.parent; p is not null; p = p.parent) depth++;
        return depth;
    }

    private static bool IsUnder(Transform t, Transform ancestor)
    {
        for (Transform? p = t.parent; p is not null; p = p.parent)
            if (p == ancestor) return true;
        return false;
    }

    // A caption's tag (a tag that fits its label, taking no taps) drawn after a control over the control's middle;
    // a thing's own caption hangs below it and is its own.
    private static Graphic? CaptionOver(GameObject control, HashSet<GameObject> controls)
    {
        Canvas? canvas = control.GetComponentInParent<Canvas>();
        if (canvas is null) return null;
        IReadOnlyList<Graphic> drawn = canvas.rootCanvas.graphicsInDrawOrder;
        Graphic? own = control.GetComponent<Graphic>();
        int from = own is null ? -1 : IndexOf(drawn, own);
        if (from < 0) return null;
        Rect box = ScreenRect((RectTransform)control.transform);
        Vector2 middle = box.center;
        for (int i = from + 1; i < drawn.Count; i++)
        {
            Graphic g = drawn[i];
            if (g.raycastTarget || g.transform.parent is not { } caption || caption.name != "Caption" || caption.GetComponent<ContentSizeFitter>() is null) continue;
            if (Related(g.transform, control.transform) || OwnerOf(caption.parent?.gameObject ?? caption.gameObject, controls) == control) continue;
            if (Clipped(g.transform, ScreenRect(g.rectTransform!)).Contains(middle)) return g;
        }
        return null;
    }

    private static int IndexOf(IReadOnlyList<Graphic> list, Graphic g)
    {
        for (int i = 0; i < list.Count; i++)
            if (ReferenceEquals(list[i], g)) return i;
        return -1;
    }

    /// <summary>The box's part that the masks above it let show.</summary>
    private static Rect Clipped(Transform t, Rect box)
    {
        for (Transform? p = t.parent; p is not null; p = p.parent)
            if ((p.GetComponent<RectMask2D>() is { isActiveAndEnabled: true } || p.GetComponent<Mask>() is { isActiveAndEnabled: true }) && p is RectTransform clip)
                box = Intersect(box, ScreenRect(clip));
        return box;
    }

    private static Rect Intersect(Rect a, Rect b)
    {
        float xMin = MathF.Max(a.xMin, b.xMin), yMin = MathF.Max(a.yMin, b.yMin);
        return new Rect(xMin, yMin, MathF.Max(0f, MathF.Min(a.xMax, b.xMax) - xMin), MathF.Max(0f, MathF.Min(a.yMax, b.yMax) - yMin));
    }

    /// <summary>The box around a rect's corners in screen pixels (origin bottom-left).</summary>
    public static Rect ScreenRect(RectTransform rt)
    {
        var corners = new Vector3[4];
        rt.GetWorldCorners(corners);
        Camera? cam = rt.GetComponentInParent<Canvas>()?.eventCamera;
        float xMin = float.MaxValue, yMin = float.MaxValue, xMax = float.MinValue, yMax = float.MinValue;
        foreach (Vector3 corner in corners)
        {
            Vector3 p = cam is null ? corner : cam.WorldToScreenPoint(corner);
            xMin = MathF.Min(xMin, p.X); yMin = MathF.Min(yMin, p.Y);
            xMax = MathF.Max(xMax, p.X); yMax = MathF.Max(yMax, p.Y);
        }
        return new Rect(xMin, yMin, xMax - xMin, yMax - yMin);
    }

    private static string Describe(Rect r) => $"{r.xMin:0},{r.yMin:0} to {r.xMax:0},{r.yMax:0}";

    public static string PathOf(Transform t) => t.parent is null ? "/" + t.name : PathOf(t.parent) + "/" + t.name;
}
