namespace Quillfen.Engine.UI;

/// <summary>
/// Runs layout groups and size fitters. A change that can alter a layout (a child added, removed, shown or
/// hidden, a text or sprite changed, a rectangle resized) marks the top-most rectangle of the chain of layout
/// groups above it; pending layouts run after LateUpdate, before pointer events, and whenever code asks
/// (<see cref="ForceRebuildLayoutImmediate"/>, <see cref="Canvas.ForceUpdateCanvases"/>). A run sets widths top
/// down through the whole subtree, then heights, so wrapped text knows its width before it is measured.
/// </summary>
public sealed class LayoutRebuilder : IRuntimeService
{
    // A layout that keeps changing what lies outside it stops after this many passes in one flush.
    private const int MaxPasses = 8;

    private List<RectTransform> _dirty = new();
    private List<RectTransform> _working = new();
    private RectTransform? _running;

    public void Attach(Runtime runtime) => runtime.AddHook(FramePhase.Layout, Flush);

    public static void MarkLayoutForRebuild(RectTransform rect) => Runtime.Current.Service<LayoutRebuilder>().Mark(rect);

    /// <summary>Runs the layout of <paramref name="rect"/> and everything below it now.</summary>
    public static void ForceRebuildLayoutImmediate(RectTransform rect)
    {
        LayoutRebuilder self = Runtime.Current.Service<LayoutRebuilder>();
        self._dirty.Remove(rect);
        self.Run(rect);
    }

    internal void Mark(RectTransform rect)
    {
        RectTransform? root = LayoutRoot(rect);
        if (root is null) return;
        if (_running is not null && root.IsChildOf(_running)) return;
        if (!_dirty.Contains(root)) _dirty.Add(root);
    }

    /// <summary>Runs every pending layout.</summary>
    public void Flush()
    {
        for (int pass = 0; pass < MaxPasses && _dirty.Count > 0; pass++)
        {
            (_working, _dirty) = (_dirty, _working);
            for (int i = 0; i < _working.Count; i++)
            {
                RectTransform root = _working[i];
                if (root.IsDestroyed || !root.gameObject.activeInHierarchy || HasAncestorIn(root, _working)) continue;
                Run(root);
            }
            _working.Clear();
        }
    }

    private static bool HasAncestorIn(RectTransform rect, List<RectTransform> list)
    {
        for (Transform? t = rect.parent; t is not null; t = t.parent)
            if (t is RectTransform r && list.Contains(r)) return true;
        return false;
    }

    private void Run(RectTransform root)
    {
        RectTransform? outer = _running;
        _running = root;
        try
        {
            SetLayout(root, 0);
            SetLayout(root, 1);
        }
        finally
        {
            _running = outer;
        }
    }

    private static void SetLayout(RectTransform rect, int axis)
    {
        GameObject go = rect.gameObject;
        if (!go.activeInHierarchy) return;
        List<Component> components = go.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is ContentSizeFitter { isActiveAndEnabled: true } f) f.SetLayout(axis);
        for (int i = 0; i < components.Count; i++)
            if (components[i] is LayoutGroup { isActiveAndEnabled: true } g) g.SetLayout(axis);
        for (int i = 0; i < rect.childCount; i++)
            if (rect.GetChild(i) is RectTransform child) SetLayout(child, axis);
    }

    /// <summary>The rectangle whose layout run covers a change at <paramref name="rect"/>; null when none does.</summary>
    private static RectTransform? LayoutRoot(RectTransform rect)
    {
        RectTransform? root = IsController(rect) ? rect : null;
        for (var p = rect.parent as RectTransform; p is not null && HasGroup(p); p = p.parent as RectTransform) root = p;
        return root;
    }

    private static bool IsController(RectTransform rect)
    {
        List<Component> components = rect.gameObject.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is LayoutGroup { enabled: true } or ContentSizeFitter { enabled: true }) return true;
        return false;
    }

    private static bool HasGroup(RectTransform rect)
    {
        List<Component> components = rect.gameObject.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is LayoutGroup { enabled: true }) return true;
        return false;
    }
}
