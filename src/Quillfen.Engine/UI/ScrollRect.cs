using System.Numerics;
using Quillfen.Engine.Input;

namespace Quillfen.Engine.UI;

/// <summary>
/// A view that the player drags (or scrolls with the wheel) to move its <see cref="content"/> inside the
/// <see cref="viewport"/> (its own rectangle when not set).
/// </summary>
/// <remarks>
/// <para>Dragging moves the content with the pointer. Past the content's edges an elastic view gives way less and
/// less, a clamped one stops, an unrestricted one lets it go anywhere. After release, with inertia, the content
/// coasts at the velocity it had and slows down by the factor <see cref="decelerationRate"/> per second (a
/// speed under 1 unit per second stops); an elastic view springs back inside its edges in about
/// <see cref="elasticity"/> seconds. All of this runs in LateUpdate on unscaled time, so a paused game still scrolls.</para>
/// <para>Normalised positions are 0 at the left and bottom and 1 at the right and top edge of the content.
/// <see cref="onValueChanged"/> reports the normalised position whenever the content or the view moved.</para>
/// </remarks>
public class ScrollRect : UIBehaviour, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    public enum MovementType { Unrestricted, Elastic, Clamped }

    // A spring from the edge: how much of the overshoot a drag keeps, per view size.
    private const float RubberFactor = 0.55f;
    private const float StopSpeed = 1f;

    private Vector2 _velocity;
    private bool _dragging;
    private bool _scrolling;
    private Vector2 _pointerStartLocal;
    private Vector2 _contentStartPosition;
    private Rect _viewBounds;
    private Rect _contentBounds;
    private Rect _prevViewBounds;
    private Rect _prevContentBounds;
    private Vector2 _prevPosition;
    private bool _hasPrev;

    public RectTransform? content { get; set; }
    public RectTransform? viewport { get; set; }
    public bool horizontal { get; set; } = true;
    public bool vertical { get; set; } = true;
    public MovementType movementType { get; set; } = MovementType.Elastic;

    /// <summary>Seconds an elastic view takes to spring back (roughly).</summary>
    public float elasticity { get; set; } = 0.1f;

    public bool inertia { get; set; } = true;

    /// <summary>The fraction of its speed the content keeps per second while it coasts.</summary>
    public float decelerationRate { get; set; } = 0.135f;

    /// <summary>Content units one wheel notch scrolls; 0 (the default) scrolls about a row, <see cref="WheelNotchShare"/> of the view.</summary>
    public float scrollSensitivity { get; set; }

    /// <summary>The share of the view's length a wheel notch scrolls when no sensitivity is set.</summary>
    public const float WheelNotchShare = 0.25f;

    public EngineEvent<Vector2> onValueChanged { get; set; } = new();

    /// <summary>Content units per second.</summary>
    public Vector2 velocity
    {
        get => _velocity;
        set => _velocity = value;
    }

    /// <summary>The rectangle the content is seen through.</summary>
    public RectTransform? viewRect => viewport ?? rectTransform;

    /// <summary>The view's rectangle in its own coordinates (as of the last bounds update).</summary>
    public Rect viewBounds => _viewBounds;

    /// <summary>The content's box in the view's coordinates, at least as large as the view (as of the last bounds update).</summary>
    public Rect contentBounds => _contentBounds;

    public Vector2 normalizedPosition
    {
        get => new(horizontalNormalizedPosition, verticalNormalizedPosition);
        set
        {
            SetNormalizedPosition(value.X, 0);
            SetNormalizedPosition(value.Y, 1);
        }
    }

    public float horizontalNormalizedPosition
    {
        get => NormalizedPosition(0);
        set => SetNormalizedPosition(value, 0);
    }

    public float verticalNormalizedPosition
    {
        get => NormalizedPosition(1);
        set => SetNormalizedPosition(value, 1);
    }

    public void StopMovement() => _velocity = Vector2.Zero;

    public virtual void OnInitializePotentialDrag(PointerEventData eventData) => _velocity = Vector2.Zero;

    public virtual void OnBeginDrag(PointerEventData eventData)
    {
        if (!IsActive() || content is null || viewRect is not { } view) return;
        UpdateBounds();
        // From the press, so the content stays under the finger across the drag threshold.
        RectTransformUtility.ScreenPointToLocalPointInRectangle(view, eventData.pressPosition, eventData.pressEventCamera, out _pointerStartLocal);
        _contentStartPosition = content.anchoredPosition;
        _dragging = true;
    }

    public virtual void OnDrag(PointerEventData eventData)
    {
        if (!_dragging || !IsActive() || content is null || viewRect is not { } view) return;
        if (!RectTransformUtility.ScreenPointToLocalPointInRectangle(view, eventData.position, eventData.pressEventCamera, out Vector2 local)) return;
        UpdateBounds();
        Vector2 position = _contentStartPosition + (local - _pointerStartLocal);
        Vector2 offset = CalculateOffset(position - content.anchoredPosition);
        position += offset;
        if (movementType == MovementType.Elastic)
        {
            if (offset.X != 0f) position.X -= RubberDelta(offset.X, _viewBounds.width);
            if (offset.Y != 0f) position.Y -= RubberDelta(offset.Y, _viewBounds.height);
        }
        SetContentAnchoredPosition(position);
    }

    public virtual void OnEndDrag(PointerEventData eventData) => _dragging = false;

    public virtual void OnScroll(PointerEventData eventData)
    {
        if (!IsActive() || content is null) return;
        UpdateBounds();
        Vector2 delta = eventData.scrollDelta;
        // A plain wheel moves whichever axis the view scrolls along.
        if (vertical && !horizontal && MathF.Abs(delta.X) > MathF.Abs(delta.Y)) delta = new Vector2(0f, delta.X);
        if (horizontal && !vertical && MathF.Abs(delta.Y) > MathF.Abs(delta.X)) delta = new Vector2(-delta.Y, 0f);
        // Wheel up shows what is above: the content moves down.
        Vector2 notch = scrollSensitivity > 0f ? new Vector2(scrollSensitivity) : _viewBounds.size * WheelNotchShare;
        Vector2 position = content.anchoredPosition - delta * notch;
        // A wheel stops at the edges: only a finger pulls an elastic view past them.
        if (movementType != MovementType.Unrestricted) position += CalculateOffset(position - content.anchoredPosition);
        SetContentAnchoredPosition(position);
        _scrolling = true;
    }

    /// <summary>Moves the content; subclasses may refuse or adjust. Axes the view does not scroll keep their value.</summary>
    protected virtual void SetContentAnchoredPosition(Vector2 position)
    {
        if (content is null) return;
        if (!horizontal) position.X = content.anchoredPosition.X;
        if (!vertical) position.Y = content.anchoredPosition.Y;
        if (position == content.anchoredPosition) return;
        content.anchoredPosition = position;
        UpdateBounds();
    }

    protected override void LateUpdate()
    {
        if (content is null) return;
        UpdateBounds();
        float dt = Time.UnscaledDeltaTime;
        Vector2 offset = CalculateOffset(Vector2.Zero);
        if (!_dragging && dt > 0f && (offset != Vector2.Zero || _velocity != Vector2.Zero))
        {
            Vector2 position = content.anchoredPosition;
            for (int axis = 0; axis < 2; axis++)
            {
                float v = Get(_velocity, axis), p = Get(position, axis), o = Get(offset, axis);
                if (movementType == MovementType.Elastic && o != 0f)
                {
                    float smooth = _scrolling ? elasticity * 3f : elasticity;
                    p = SmoothDamp(p, p + o, ref v, smooth, dt);
                    if (MathF.Abs(v) < StopSpeed) v = 0f;
                }
                else if (inertia)
                {
                    v *= MathF.Pow(decelerationRate, dt);
                    if (MathF.Abs(v) < StopSpeed) v = 0f;
                    p += v * dt;
                }
                else
                {
                    v = 0f;
                }
                _velocity = With(_velocity, axis, v);
                position = With(position, axis, p);
            }
            if (movementType == MovementType.Clamped)
            {
                offset = CalculateOffset(position - content.anchoredPosition);
                position += offset;
            }
            SetContentAnchoredPosition(position);
        }
        if (_dragging && inertia && dt > 0f)
        {
            Vector2 moved = (content.anchoredPosition - _prevPosition) / dt;
            _velocity = Vector2.Lerp(_velocity, moved, Math.Clamp(dt * 10f, 0f, 1f));
        }
        if (!_hasPrev || _viewBounds != _prevViewBounds || _contentBounds != _prevContentBounds || content.anchoredPosition != _prevPosition)
        {
            if (_hasPrev) onValueChanged.Invoke(normalizedPosition);
            RememberState();
        }
        _scrolling = false;
    }

    protected override void Awake()
    {
        base.Awake();
        CatchPointerOverView();
    }

    protected override void OnEnable() => _hasPrev = false;

    // A drag or a wheel anywhere over the view scrolls it, also where the content leaves gaps: a view without a
    // picture of its own gets a transparent one that takes the pointer (transparent pictures are not drawn).
    private void CatchPointerOverView()
    {
        if (GetComponent<Graphic>() is not null) return;
        gameObject.AddComponent<Image>().color = Color.clear;
    }

    protected override void OnDisable() => _velocity = Vector2.Zero;

    private void RememberState()
    {
        _prevViewBounds = _viewBounds;
        _prevContentBounds = _contentBounds;
        _prevPosition = content?.anchoredPosition ?? Vector2.Zero;
        _hasPrev = true;
    }

    /// <summary>Measures the view and the content's box in the view's coordinates.</summary>
    protected void UpdateBounds()
    {
        if (viewRect is not { } view) return;
        _viewBounds = view.rect;
        if (content is null)
        {
            _contentBounds = default;
            return;
        }
        _contentBounds = Matrix3x2.Invert(view.worldMatrix, out Matrix3x2 toView)
            ? RectTransformUtility.Bounds(content.rect, content.worldMatrix * toView)
            : default;
        // A content smaller than the view counts as view-sized, grown around its pivot.
        Vector2 excess = _viewBounds.size - _contentBounds.size;
        Vector2 size = _contentBounds.size, center = _contentBounds.center;
        if (excess.X > 0f)
        {
            center.X -= excess.X * (content.pivot.X - 0.5f);
            size.X = _viewBounds.width;
        }
        if (excess.Y > 0f)
        {
            center.Y -= excess.Y * (content.pivot.Y - 0.5f);
            size.Y = _viewBounds.height;
        }
        _contentBounds = new Rect(center.X - size.X * 0.5f, center.Y - size.Y * 0.5f, size.X, size.Y);
    }

    /// <summary>How far the content must move, after moving by <paramref name="delta"/>, to lie within its edges.</summary>
    private Vector2 CalculateOffset(Vector2 delta)
    {
        if (movementType == MovementType.Unrestricted) return Vector2.Zero;
        Vector2 offset = Vector2.Zero;
        Vector2 min = _contentBounds.min + delta, max = _contentBounds.max + delta;
        if (horizontal)
        {
            if (min.X > _viewBounds.xMin) offset.X = _viewBounds.xMin - min.X;
            else if (max.X < _viewBounds.xMax) offset.X = _viewBounds.xMax - max.X;
        }
        if (vertical)
        {
            if (max.Y < _viewBounds.yMax) offset.Y = _viewBounds.yMax - max.Y;
            else if (min.Y > _viewBounds.yMin) offset.Y = _viewBounds.yMin - min.Y;
        }
        return offset;
    }

    private float NormalizedPosition(int axis)
    {
        UpdateBounds();
        float contentSize = Get(_contentBounds.size, axis), viewSize = Get(_viewBounds.size, axis);
        float viewMin = Get(_viewBounds.min, axis), contentMin = Get(_contentBounds.min, axis);
        if (contentSize <= viewSize) return viewMin > contentMin ? 1f : 0f;
        return (viewMin - contentMin) / (contentSize - viewSize);
    }

    private void SetNormalizedPosition(float value, int axis)
    {
        if (content is null) return;
        Canvas.ForceUpdateCanvases();
        UpdateBounds();
        float hidden = Get(_contentBounds.size, axis) - Get(_viewBounds.size, axis);
        float targetMin = Get(_viewBounds.min, axis) - value * hidden;
        float move = targetMin - Get(_contentBounds.min, axis);
        Vector2 position = content.anchoredPosition;
        if (MathF.Abs(move) > 0.01f)
        {
            content.anchoredPosition = With(position, axis, Get(position, axis) + move);
            UpdateBounds();
        }
        _velocity = With(_velocity, axis, 0f);
    }

    /// <summary>How far a drag past the edge by <paramref name="overStretching"/> shows, for a view of that size.</summary>
    private static float RubberDelta(float overStretching, float viewSize)
        => (1f - 1f / (MathF.Abs(overStretching) * RubberFactor / viewSize + 1f)) * viewSize * MathF.Sign(overStretching);

    /// <summary>A critically damped spring step towards <paramref name="target"/>.</summary>
    private static float SmoothDamp(float current, float target, ref float speed, float smoothTime, float dt)
    {
        smoothTime = MathF.Max(0.0001f, smoothTime);
        float omega = 2f / smoothTime;
        float x = omega * dt;
        float decay = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        float change = current - target;
        float temp = (speed + omega * change) * dt;
        speed = (speed - omega * temp) * decay;
        float result = target + (change + temp) * decay;
        // Never overshoot the target.
        if ((target - current > 0f) == (result > target))
        {
            result = target;
            speed = 0f;
        }
        return result;
    }

    private static float Get(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;

    private static Vector2 With(Vector2 v, int axis, float value) => axis == 0 ? v with { X = value } : v with { Y = value };

}
