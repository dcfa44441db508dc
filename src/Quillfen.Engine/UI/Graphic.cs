using System.Numerics;

namespace Quillfen.Engine.UI;

/// <summary>
/// Something drawn on a canvas: images and text labels. It is drawn with <see cref="color"/> times
/// <see cref="tintColor"/> (the tint is what controls fade for their states) times the alpha of the canvas groups
/// above it, and it takes the pointer when it is a <see cref="raycastTarget"/>.
/// </summary>
public abstract class Graphic : UIBehaviour, IColored
{
    private Canvas? _canvas;
    private bool _raycastTarget = true;
    private Vector4 _raycastPadding;
    private bool _canvasKnown;

    public Color color { get; set; } = Color.white;

    /// <summary>Takes the pointer (false lets it through to what is below).</summary>
    public bool raycastTarget
    {
        get => _raycastTarget;
        set
        {
            _raycastTarget = value;
            OrderingCanvas?.Elements.MarkGeometryDirty();
        }
    }

    /// <summary>Insets of the pointer area: left, bottom, right, top. Negative values grow it beyond the rectangle.</summary>
    public Vector4 raycastPadding
    {
        get => _raycastPadding;
        set
        {
            _raycastPadding = value;
            OrderingCanvas?.Elements.MarkGeometryDirty();
        }
    }

    /// <summary>The canvas whose drawing order holds this graphic.</summary>
    internal Canvas? OrderingCanvas { get; set; }

    /// <summary>Clipped by masks above it.</summary>
    public bool maskable { get; set; } = true;

    /// <summary>The control-state tint, faded by <see cref="CrossFadeColor"/>.</summary>
    public Color tintColor { get; internal set; } = Color.white;

    /// <summary>Place in its canvas's drawing order (−1 while not drawn).</summary>
    public int depth { get; internal set; } = -1;

    /// <summary>The nearest enabled canvas on this object or above it.</summary>
    public Canvas? canvas
    {
        get
        {
            if (!_canvasKnown || (_canvas is not null && !_canvas.isActiveAndEnabled))
            {
                _canvas = Canvas.FindCanvasAbove(transform);
                _canvasKnown = true;
            }
            return _canvas;
        }
    }

    /// <summary>The product of the canvas-group alphas that apply to this graphic.</summary>
    public float groupAlpha => CanvasGroup.GetAlpha(transform);

    /// <summary>Fades the tint to <paramref name="targetColor"/> over <paramref name="duration"/> seconds (0: at once).</summary>
    public void CrossFadeColor(Color targetColor, float duration, bool ignoreTimeScale = true, bool useAlpha = true)
        => Runtime.Current.Service<ColorFades>().Start(this, targetColor, duration, ignoreTimeScale, useRgb: true, useAlpha);

    /// <summary>Fades only the tint's alpha.</summary>
    public void CrossFadeAlpha(float alpha, float duration, bool ignoreTimeScale = true)
        => Runtime.Current.Service<ColorFades>().Start(this, tintColor.WithAlpha(alpha), duration, ignoreTimeScale, useRgb: false, useAlpha: true);

    protected override void OnEnable()
    {
        Canvas.MarkOrderDirtyAbove(transform);
        SetLayoutDirty();
    }

    protected override void OnDisable()
    {
        Canvas.MarkOrderDirtyAbove(transform);
        depth = -1;
        SetLayoutDirty();
        Runtime.Current.Service<ColorFades>().Stop(this);
    }

    protected override void OnTransformParentChanged() => _canvasKnown = false;

    protected override void OnCanvasHierarchyChanged() => _canvasKnown = false;

    /// <summary>The pointer area in local coordinates: the rectangle with the raycast padding applied.</summary>
    internal Rect RaycastRect(RectTransform rt)
    {
        Rect r = rt.rect;
        Vector4 p = _raycastPadding;
        return Rect.MinMax(r.xMin + p.X, r.yMin + p.Y, r.xMax - p.Z, r.yMax - p.W);
    }

    /// <summary>The exact test for a turned graphic whose box contains the point.</summary>
    internal bool ContainsWorldPoint(Vector2 point)
        => rectTransform is { } rt && Matrix3x2.Invert(rt.worldMatrix, out Matrix3x2 inverse) && RaycastRect(rt).Contains(Vector2.Transform(point, inverse));

    protected internal override void CopyFrom(Component source, CloneMap map)
    {
        base.CopyFrom(source, map);
        var s = (Graphic)source;
        _raycastTarget = s._raycastTarget;
        _raycastPadding = s._raycastPadding;
    }
}
