using System.Numerics;
using Quillfen.Engine.Rendering;

namespace Quillfen.Engine.UI;

public enum RenderMode
{
    /// <summary>Drawn over every camera; world units are screen pixels.</summary>
    ScreenSpaceOverlay,

    /// <summary>A plane <see cref="Canvas.planeDistance"/> in front of <see cref="Canvas.worldCamera"/>, filling its view.</summary>
    ScreenSpaceCamera,
}

/// <summary>How a root canvas scales its reference resolution to the screen.</summary>
public enum ScreenMatchMode
{
    /// <summary>The width and height ratios blended by <see cref="Canvas.matchWidthOrHeight"/>.</summary>
    MatchWidthOrHeight,

    /// <summary>The smaller ratio: the whole reference rectangle stays on the screen, which adds room on one axis.</summary>
    Expand,
}

/// <summary>
/// The root of a UI tree. A root canvas fills the screen (or its camera's view): its rectangle is the screen size
/// divided by <see cref="scaleFactor"/>, which scales <see cref="referenceResolution"/> to the screen, blending
/// the width and height ratios by <see cref="matchWidthOrHeight"/> (0 width, 1 height) on a logarithmic scale, or, with
/// <see cref="ScreenMatchMode.Expand"/>, taking the smaller so the whole reference rectangle shows.
/// Canvases are hit-tested top-most first by <see cref="sortingOrder"/>; within one, later elements in the
/// hierarchy are on top. A nested canvas belongs to the canvas above unless it has <see cref="overrideSorting"/>.
/// </summary>
public sealed class Canvas : UIBehaviour
{
    private RenderMode _renderMode;
    private Camera? _worldCamera;
    private float _planeDistance = 100f;
    private int _sortingOrder;
    private bool _overrideSorting;
    private Vector2 _referenceResolution = new(1920f, 1080f);
    private float _matchWidthOrHeight = 0.5f;
    private ScreenMatchMode _screenMatchMode;
    private PoseKey _appliedPose;
    private Vector3 _appliedCenter;
    private float _rootScale = 1f;

    // What the root pose was computed from; a change of any of it places the canvas again.
    private readonly record struct PoseKey(int ScreenVersion, RenderMode Mode, Camera? Camera, Vector3 CameraPosition,
        float CameraSize, Rect CameraRect, float PlaneDistance, Vector2 Reference, float Match, ScreenMatchMode MatchMode, Transform? Parent);

    public RenderMode renderMode
    {
        get => _renderMode;
        set { _renderMode = value; PlacementChanged(); }
    }

    /// <summary>The camera of a camera-space canvas (without one it behaves as an overlay).</summary>
    public Camera? worldCamera
    {
        get => _worldCamera;
        set { _worldCamera = value; PlacementChanged(); }
    }

    public float planeDistance
    {
        get => _planeDistance;
        set { _planeDistance = value; UpdateRootPose(); }
    }

    public Canvas() => Elements = new CanvasElements(this);

    public int sortingOrder
    {
        get => _sortingOrder;
        set
        {
            if (_sortingOrder == value) return;
            _sortingOrder = value;
            Runtime.Current.Service<CanvasRegistry>().MarkSortDirty();
        }
    }

    public bool overrideSorting
    {
        get => _overrideSorting;
        set
        {
            if (_overrideSorting == value) return;
            _overrideSorting = value;
            MarkOrderDirty();
            if (transform.parent is not null) MarkOrderDirtyAbove(transform.parent);
            Runtime.Current.Service<CanvasRegistry>().MarkSortDirty();
        }
    }

    public Vector2 referenceResolution
    {
        get => _referenceResolution;
        set { _referenceResolution = value; UpdateRootPose(); }
    }

    public float matchWidthOrHeight
    {
        get => _matchWidthOrHeight;
        set { _matchWidthOrHeight = Math.Clamp(value, 0f, 1f); UpdateRootPose(); }
    }

    public ScreenMatchMode screenMatchMode
    {
        get => _screenMatchMode;
        set { _screenMatchMode = value; UpdateRootPose(); }
    }

    /// <summary>Stops every pointer event inside the canvas, also for lower canvases and world objects.</summary>
    public bool blocksInput { get; set; }

    /// <summary>Screen pixels per canvas unit (the root canvas's, for nested canvases).</summary>
    public float scaleFactor => rootCanvas._rootScale;

    public bool isRootCanvas => FindCanvasAbove(transform.parent) is null;

    public Canvas rootCanvas
    {
        get
        {
            Canvas root = this;
            for (Canvas? c = FindCanvasAbove(transform.parent); c is not null; c = FindCanvasAbove(c.transform.parent)) root = c;
            return root;
        }
    }

    /// <summary>The camera that sees this canvas; null for an overlay.</summary>
    public Camera? eventCamera
    {
        get
        {
            Canvas root = rootCanvas;
            return root._renderMode == RenderMode.ScreenSpaceCamera && root._worldCamera ? root._worldCamera : null;
        }
    }

    /// <summary>True for canvases that order their own elements: root canvases and those that override sorting.</summary>
    internal bool OrdersOwnElements => _overrideSorting || isRootCanvas;

    /// <summary>The enabled graphics this canvas orders, in drawing order (bottom first).</summary>
    public IReadOnlyList<Graphic> graphicsInDrawOrder => Elements.Graphics;

    internal CanvasElements Elements { get; }

    /// <summary>Places every root canvas for the current screen and runs pending layout.</summary>
    public static void ForceUpdateCanvases() => Runtime.Current.Service<CanvasRegistry>().Refresh();

    protected override void OnEnable()
    {
        Runtime.Current.Service<CanvasRegistry>().Add(this);
        HierarchyChanged();
        UpdateRootPose();
    }

    protected override void OnDisable()
    {
        Runtime.Current.Service<CanvasRegistry>().Remove(this);
        HierarchyChanged();
        _appliedPose = default;
    }

    protected override void OnTransformParentChanged()
    {
        if (!isActiveAndEnabled) return;
        HierarchyChanged();
        UpdateRootPose();
    }

    private void PlacementChanged()
    {
        UpdateRootPose();
        Runtime.Current.Service<CanvasRegistry>().MarkSortDirty();
    }

    private void HierarchyChanged()
    {
        MarkOrderDirty();
        if (transform.parent is not null) MarkOrderDirtyAbove(transform.parent);
        UIBehaviour.NotifyCanvasHierarchyChanged(transform);
    }

    internal void MarkOrderDirty() => Elements.MarkOrderDirty();

    /// <summary>Marks the ordering canvas at or above <paramref name="t"/> (hierarchy below it changed).</summary>
    internal static void MarkOrderDirtyAbove(Transform t) => OrderingCanvasAbove(t)?.Elements.MarkOrderDirty();

    /// <summary>Marks the ordering canvas at or above <paramref name="t"/> (a rectangle below it moved or resized).</summary>
    internal static void MarkGeometryDirtyAbove(Transform t) => OrderingCanvasAbove(t)?.Elements.MarkGeometryDirty();

    /// <summary>The nearest enabled canvas at or above <paramref name="t"/> that overrides sorting, else the top-most one.</summary>
    private static Canvas? OrderingCanvasAbove(Transform? t)
    {
        Canvas? top = null;
        for (; t is not null; t = t.parent)
        {
            List<Component> components = t.gameObject.Components;
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i] is not Canvas { isActiveAndEnabled: true } c) continue;
                if (c._overrideSorting) return c;
                top = c;
            }
        }
        return top;
    }

    /// <summary>The nearest enabled canvas on <paramref name="t"/> or its parents.</summary>
    internal static Canvas? FindCanvasAbove(Transform? t)
    {
        for (; t is not null; t = t.parent)
        {
            List<Component> components = t.gameObject.Components;
            for (int i = 0; i < components.Count; i++)
                if (components[i] is Canvas { isActiveAndEnabled: true } c) return c;
        }
        return null;
    }

    /// <summary>Fits a root canvas to the screen or its camera's view when anything that decides it changed.</summary>
    internal void UpdateRootPose()
    {
        if (!isActiveAndEnabled || !isRootCanvas || transform is not RectTransform rt) return;
        ScreenState screen = Runtime.Current.Screen;
        Camera? cam = eventCamera;
        var key = cam is null
            ? new PoseKey(screen.Version, _renderMode, null, default, 0f, default, _planeDistance, _referenceResolution, _matchWidthOrHeight, _screenMatchMode, transform.parent)
            : new PoseKey(screen.Version, _renderMode, cam, cam.transform.position, cam.orthographicSize, cam.pixelRect, _planeDistance,
                _referenceResolution, _matchWidthOrHeight, _screenMatchMode, transform.parent);
        // A root canvas's pose is the screen's: one moved by hand (a template placed under a parent) goes back.
        if (key == _appliedPose && rt.position == _appliedCenter) return;
        _appliedPose = key;

        Rect view = cam?.pixelRect ?? new Rect(0f, 0f, screen.Width, screen.Height);
        float scale = ScaleFor(view.size);
        _rootScale = scale;
        Vector3 center = cam?.ScreenToWorldPoint(new Vector3(view.center, _planeDistance)) ?? new Vector3(view.center, 0f);
        float worldScale = cam is null ? scale : scale * cam.unitsPerPixel;

        rt.pivot = new Vector2(0.5f, 0.5f);
        rt.sizeDelta = view.size / scale;
        rt.eulerAngles = Vector3.Zero;
        Vector3 parentScale = transform.parent?.lossyScale ?? Vector3.One;
        rt.localScale = new Vector3(worldScale / NonZero(parentScale.X), worldScale / NonZero(parentScale.Y), 1f);
        rt.position = center;
        _appliedCenter = rt.position;
    }

    private static float NonZero(float v) => v == 0f ? 1f : v;

    private float ScaleFor(Vector2 size)
    {
        if (_referenceResolution.X <= 0f || _referenceResolution.Y <= 0f || size.X <= 0f || size.Y <= 0f) return 1f;
        float logWidth = MathF.Log2(size.X / _referenceResolution.X);
        float logHeight = MathF.Log2(size.Y / _referenceResolution.Y);
        if (_screenMatchMode == ScreenMatchMode.Expand) return MathF.Pow(2f, MathF.Min(logWidth, logHeight));
        return MathF.Pow(2f, logWidth + (logHeight - logWidth) * _matchWidthOrHeight);
    }

    protected internal override void CopyFrom(Component source, CloneMap map)
    {
        base.CopyFrom(source, map);
        var s = (Canvas)source;
        _renderMode = s._renderMode;
        _worldCamera = (Camera?)map.Remap(s._worldCamera);
        _planeDistance = s._planeDistance;
        _sortingOrder = s._sortingOrder;
        _overrideSorting = s._overrideSorting;
        _referenceResolution = s._referenceResolution;
        _matchWidthOrHeight = s._matchWidthOrHeight;
        _screenMatchMode = s._screenMatchMode;
    }
}
