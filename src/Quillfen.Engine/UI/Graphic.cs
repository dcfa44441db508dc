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
    private bool _canvasKnown;

    // Hit-test cache: the world box of the padded rectangle, valid while the pose, rectangle and padding stay.
    private Matrix3x2 _hitMatrix;
    private int _hitRectVersion = -1;
    private Vector4 _hitPadding;
    private Rect _hitBounds;
    private bool _hitAxisAligned;

    public Color color { get; set; } = Color.white;

    /// <summary>Takes the pointer (false lets it through to what is below).</summary>
    public bool raycastTarget { get; set; } = true;

    /// <summary>Insets of the pointer area: left, bottom, right, top. Negative values grow it beyond the rectangle.</summary>
    public Vector4 raycastPadding { get; set; }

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

    /// <summary>True when the world point lies in the rectangle with its raycast padding applied.</summary>
    internal bool ContainsWorldPoint(Vector2 point)
    {
        if (rectTransform is not { } rt) return false;
        Matrix3x2 m = rt.worldMatrix;
        Vector4 padding = raycastPadding;
        if (m != _hitMatrix || rt.RectVersion != _hitRectVersion || padding != _hitPadding)
        {
            _hitMatrix = m;
            _hitRectVersion = rt.RectVersion;
            _hitPadding = padding;
            _hitAxisAligned = m.M12 == 0f && m.M21 == 0f;
            _hitBounds = RectTransformUtility.Bounds(PaddedRect(rt.rect, padding), m);
        }
        if (!_hitBounds.Contains(point)) return false;
        if (_hitAxisAligned) return true;
        return Matrix3x2.Invert(m, out Matrix3x2 inverse) && PaddedRect(rt.rect, padding).Contains(Vector2.Transform(point, inverse));
    }

    private static Rect PaddedRect(Rect r, Vector4 p) => Rect.MinMax(r.xMin + p.X, r.yMin + p.Y, r.xMax - p.Z, r.yMax - p.W);

    protected internal override void CopyFrom(Component source, CloneMap map)
    {
        var s = (Graphic)source;
        color = s.color;
        raycastTarget = s.raycastTarget;
        raycastPadding = s.raycastPadding;
        maskable = s.maskable;
    }
}
