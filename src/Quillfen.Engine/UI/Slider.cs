/*
 * Keeps a number in step with a fill rectangle, a handle and the pointer. DragTo turns a press or
 * drag into a fraction along the track, normalizedValue maps that onto the range, and Set stores
 * the result, redraws and raises the event. Changes of the range go through Set as well, while a
 * new direction or rectangle only calls UpdateVisuals, which derives everything it draws from the
 * stored value.
 */
using System.Numerics;
using Quillfen.Engine.Input;

namespace Quillfen.Engine.UI;

/// <summary>
/// A value between <see cref="minValue"/> and <see cref="maxValue"/> picked by pressing or dragging along the
/// slider. The fill rectangle stretches from the start to the value (a filled image's fill amount follows it
/// instead) and the handle sits at the value. A new value raises <see cref="onValueChanged"/>, from code too.
/// </summary>
public sealed class Slider : Selectable, IInitializePotentialDragHandler, IDragHandler
{
    public enum Direction { LeftToRight, RightToLeft, BottomToTop, TopToBottom }

    private float _minValue;
    private float _maxValue = 1f;
    private bool _wholeNumbers;
    private float _value;
    private Direction _direction;
    private RectTransform? _fillRect;
    private RectTransform? _handleRect;

    public EngineEvent<float> onValueChanged { get; set; } = new();

    /// <summary>
    /// Each limit applies at once, so setting two in a row can move the value twice. From the
    /// defaults (0 to 1, value 0), a minimum of 5 clamps to 1..5 and gives 1; a maximum of 10 then
    /// gives 5.
    /// </summary>
    public float minValue { get => _minValue; set { _minValue = value; Set(_value, notify: true, force: true); } }
    public float maxValue { get => _maxValue; set { _maxValue = value; Set(_value, notify: true, force: true); } }
    public bool wholeNumbers { get => _wholeNumbers; set { _wholeNumbers = value; Set(_value, notify: true, force: true); } }
    public Direction direction { get => _direction; set { _direction = value; UpdateVisuals(); } }
    public RectTransform? fillRect { get => _fillRect; set { _fillRect = value; UpdateVisuals(); } }
    public RectTransform? handleRect { get => _handleRect; set { _handleRect = value; UpdateVisuals(); } }

    public float value
    {
        get => _value;
        set => Set(value, notify: true);
    }

    /// <summary>The value as a fraction of the range (0 at the start).</summary>
    public float normalizedValue
    {
        // Equal limits give 0 instead of a division by zero. A minimum above the maximum still
        // works: from 10 to 0, a value of 2.5 is -7.5 / -10 = 0.75.
        get => _maxValue == _minValue ? 0f : Math.Clamp((_value - _minValue) / (_maxValue - _minValue), 0f, 1f);
        set => this.value = _minValue + (_maxValue - _minValue) * value;
    }

    public void SetValueWithoutNotify(float input) => Set(input, notify: false);

    private int Axis => _direction is Direction.LeftToRight or Direction.RightToLeft ? 0 : 1;

    private bool Reversed => _direction is Direction.RightToLeft or Direction.TopToBottom;

    private void Set(float input, bool notify, bool force = false)
    {
        // The limits are sorted first because Math.Clamp throws when the lower bound exceeds the
        // upper.
        float lo = Math.Min(_minValue, _maxValue), hi = Math.Max(_minValue, _maxValue);
        float v = Math.Clamp(input, lo, hi);
        // MathF.Round sends halves to the even neighbour: 2.5 becomes 2 and 3.5 becomes 4.
        if (_wholeNumbers) v = MathF.Round(v);
        // Force is for range changes, where the same value can need a new position: 5 sits at 0.5
        // of 0..10 but at 0.25 of 0..20. The event still fires only when the value differs.
        if (v == _value && !force) return;
        bool changed = v != _value;
        _value = v;
        UpdateVisuals();
        // Raised last, so listeners find the new value stored and the visuals already moved.
        if (notify && changed) onValueChanged.Invoke(v);
    }

    public void OnInitializePotentialDrag(PointerEventData eventData) => eventData.useDragThreshold = false;

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (IsActive() && IsInteractable()) DragTo(eventData);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (IsActive() && IsInteractable()) DragTo(eventData);
    }

    private void DragTo(PointerEventData eventData)
    {
        // The track is the handle's parent, else the fill's, because UpdateVisuals places both by
        // anchors, which are fractions of the parent's rectangle. Without either, the slider's own
        // rectangle serves.
        RectTransform? area = (_handleRect?.parent ?? _fillRect?.parent ?? transform) as RectTransform;
        if (area is null || !RectTransformUtility.ScreenPointToLocalPointInRectangle(area, eventData.position, eventData.pressEventCamera, out Vector2 local)) return;
        Rect r = area.rect;
        float span = Axis == 0 ? r.width : r.height;
        if (span <= 0f) return;
        // Measured from the rectangle's low edge: with xMin -100, width 200 and a local X of 50, t
        // is 150 / 200 = 0.75, or 0.25 when reversed. Clamping holds the value at the end when the
        // pointer goes past it.
        float t = Math.Clamp(((Axis == 0 ? local.X - r.xMin : local.Y - r.yMin)) / span, 0f, 1f);
        normalizedValue = Reversed ? 1f - t : t;
    }

    private void UpdateVisuals()
    {
        float n = normalizedValue;
        int axis = Axis;
        if (_fillRect is not null)
        {
            if (_fillRect.gameObject.GetComponent<Image>() is { type: Image.Type.Filled } filled)
            {
                filled.fillAmount = n;
            }
            else
            {
                Vector2 min = Vector2.Zero, max = Vector2.One;
                // At n = 0.3 the fill spans 0 to 0.3, or 0.7 to 1 when reversed; across the other
                // axis it keeps the full 0 to 1.
                if (axis == 0) { if (Reversed) min.X = 1f - n; else max.X = n; }
                else { if (Reversed) min.Y = 1f - n; else max.Y = n; }
                _fillRect.anchorMin = min;
                _fillRect.anchorMax = max;
            }
        }
        if (_handleRect is not null)
        {
            float at = Reversed ? 1f - n : n;
            // Both anchors meet at one point along the slider's axis; those of the other axis are
            // read back and kept.
            Vector2 min = _handleRect.anchorMin, max = _handleRect.anchorMax;
            if (axis == 0) min.X = max.X = at;
            else min.Y = max.Y = at;
            _handleRect.anchorMin = min;
            _handleRect.anchorMax = max;
        }
    }

    protected internal override void CopyFrom(Component source, CloneMap map)
    {
        base.CopyFrom(source, map);
        var s = (Slider)source;
        // Fields are copied directly because the property setters would clamp against a
        // half-copied range and raise events. The two rectangles refer to other objects, so they
        // go through the clone map.
        _minValue = s._minValue;
        _maxValue = s._maxValue;
        _wholeNumbers = s._wholeNumbers;
        _value = s._value;
        _direction = s._direction;
        _fillRect = (RectTransform?)map.Remap(s._fillRect);
        _handleRect = (RectTransform?)map.Remap(s._handleRect);
    }
}
