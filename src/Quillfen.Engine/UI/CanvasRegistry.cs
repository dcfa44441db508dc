using System.Numerics;
using Quillfen.Engine.Input;
using Quillfen.Engine.Rendering;

namespace Quillfen.Engine.UI;

/// <summary>
/// The enabled canvases of the run. Keeps root canvases fitted to the screen and their cameras (before pointer
/// events and after LateUpdate, followed by pending layout), and reports the UI elements under a screen point to
/// the event system.
/// </summary>
/// <remarks>
/// A graphic is hit when it is a raycast target, the point lies in its rectangle grown or shrunk by its raycast
/// padding, every mask above it contains the point, and no canvas group above it (up to one that ignores parent
/// groups) has blocks-raycasts off. Overlay canvases sort by sorting order above every camera; a camera canvas
/// sorts with world objects by its camera's depth and plane distance, then by sorting order and hierarchy.
/// </remarks>
public sealed class CanvasRegistry : IRuntimeService, IPointerHitSource
{
    private readonly List<Canvas> _canvases = new();
    private readonly List<Canvas> _topMostFirst = new();
    private bool _sortDirty = true;
    private LayoutRebuilder _layout = null!;

    /// <summary>Enabled canvases in the order they were enabled.</summary>
    public IReadOnlyList<Canvas> Canvases => _canvases;

    public void Attach(Runtime runtime)
    {
        runtime.AddHook(FramePhase.Input, Refresh);
        runtime.AddHook(FramePhase.Layout, Refresh);
        _layout = runtime.Service<LayoutRebuilder>();
        runtime.Service<PointerHitSources>().Add(this);
        runtime.Service<EventSystem>();
    }

    internal void Add(Canvas canvas)
    {
        if (!_canvases.Contains(canvas)) _canvases.Add(canvas);
        _sortDirty = true;
    }

    internal void Remove(Canvas canvas)
    {
        _canvases.Remove(canvas);
        _sortDirty = true;
    }

    /// <summary>A sorting order, render mode or camera changed.</summary>
    internal void MarkSortDirty() => _sortDirty = true;

    // Hits come out nearly sorted when canvases are visited top-most first and each from its top element down.
    private static readonly Comparison<Canvas> TopMostFirst = static (a, b) =>
    {
        int ga = a.eventCamera is null ? PointerHit.OverlayGroup : PointerHit.WorldGroup;
        int gb = b.eventCamera is null ? PointerHit.OverlayGroup : PointerHit.WorldGroup;
        return ga != gb ? gb.CompareTo(ga) : b.sortingOrder.CompareTo(a.sortingOrder);
    };

    private List<Canvas> CanvasesTopMostFirst()
    {
        if (!_sortDirty) return _topMostFirst;
        _sortDirty = false;
        _topMostFirst.Clear();
        _topMostFirst.AddRange(_canvases);
        _topMostFirst.Sort(TopMostFirst);
        return _topMostFirst;
    }

    /// <summary>Fits root canvases to the screen and their cameras, then runs pending layout.</summary>
    internal void Refresh()
    {
        for (int i = 0; i < _canvases.Count; i++) _canvases[i].UpdateRootPose();
        _layout.Flush();
    }

    public void HitTest(Vector2 screenPoint, List<PointerHit> results)
    {
        Refresh();
        List<Canvas> canvases = CanvasesTopMostFirst();
        for (int c = 0; c < canvases.Count; c++)
        {
            Canvas canvas = canvases[c];
            if (!canvas.OrdersOwnElements) continue;
            Canvas root = canvas.rootCanvas;
            Camera? cam = root.eventCamera;
            int group, order, depthBase;
            float distance;
            Vector3 world;
            if (cam is null)
            {
                group = PointerHit.OverlayGroup;
                order = canvas.sortingOrder;
                depthBase = 0;
                distance = 0f;
                world = new Vector3(screenPoint, 0f);
            }
            else
            {
                if (!cam.pixelRect.Contains(screenPoint)) continue;
                group = PointerHit.WorldGroup;
                order = (int)MathF.Round(cam.depth);
                // Canvases seen by the same camera stack by sorting order first, then hierarchy.
                depthBase = Math.Clamp(canvas.sortingOrder, short.MinValue, short.MaxValue) << 16;
                world = cam.ScreenToWorldPoint(new Vector3(screenPoint, root.planeDistance));
                // A camera-space canvas is the interface in front of its camera: it comes before that camera's world.
                distance = 0f;
            }
            var point = new Vector2(world.X, world.Y);

            ReadOnlySpan<CanvasElements.HitArea> areas = canvas.Elements.Areas;
            List<Graphic> graphics = canvas.Elements.Graphics;
            for (int i = areas.Length - 1; i >= 0; i--)
            {
                ref readonly CanvasElements.HitArea area = ref areas[i];
                if (!area.Target || !area.Bounds.Contains(point)) continue;
                Graphic g = graphics[i];
                if (!area.AxisAligned && !g.ContainsWorldPoint(point)) continue;
                if (!PassesFilters(g.transform, point)) continue;
                results.Add(new PointerHit(g.gameObject, group, order, distance, depthBase + i, world, this) { Camera = cam });
            }
            if (canvas.blocksInput && RectTransformUtility.ContainsWorldPoint((RectTransform)canvas.transform, point))
                results.Add(new PointerHit(canvas.gameObject, group, order, distance, depthBase - 1, world, this) { Camera = cam, Blocks = true });
        }
    }

    private static bool PassesFilters(Transform start, Vector2 point)
    {
        bool groupsCount = true;
        for (Transform? t = start; t is not null; t = t.parent)
        {
            List<Component> components = t.gameObject.Components;
            for (int i = 0; i < components.Count; i++)
            {
                switch (components[i])
                {
                    case CanvasGroup { isActiveAndEnabled: true } group when groupsCount:
                        if (!group.blocksRaycasts) return false;
                        if (group.ignoreParentGroups) groupsCount = false;
                        break;
                    case RectMask2D { isActiveAndEnabled: true } m when !RectTransformUtility.ContainsWorldPoint((RectTransform)m.transform, point):
                        return false;
                    case Mask { isActiveAndEnabled: true } m when !RectTransformUtility.ContainsWorldPoint((RectTransform)m.transform, point):
                        return false;
                }
            }
        }
        return true;
    }
}
