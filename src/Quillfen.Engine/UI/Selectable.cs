/*
 * Turns pointer and selection events into a tint on a control's graphic. Each handler stores what
 * happened in a flag (pointer inside, pointer down, selected) and calls UpdateState, which picks
 * one tint from all the flags together. Whether the control can be operated combines its own flag
 * with a cached answer from the canvas groups, refreshed on enable and on canvas hierarchy
 * changes. Select only asks the EventSystem for the selection; the selected flag itself follows
 * OnSelect and OnDeselect, and OnDisable clears it.
 */
using Quillfen.Engine.Input;

namespace Quillfen.Engine.UI;

/// <summary>The tints of a control's states; the state colour times the multiplier is faded in over the duration.</summary>
public record struct ColorBlock(Color normalColor, Color highlightedColor, Color pressedColor, Color selectedColor,
    Color disabledColor, float colorMultiplier = 1f, float fadeDuration = 0.1f)
{
    /// <summary>
    /// Multiplier and fade duration come from the constructor's defaults. A default(ColorBlock)
    /// skips them and has multiplier 0, which turns every tint fully transparent.
    /// </summary>
    public static ColorBlock defaultColorBlock => new(Color.white, new Color(0.96f, 0.96f, 0.96f),
        new Color(0.78f, 0.78f, 0.78f), new Color(0.96f, 0.96f, 0.96f), new Color(0.78f, 0.78f, 0.78f, 0.5f));
}

/// <summary>
/// Base of the controls the player operates. A control is interactable when its own flag is on and no canvas
/// group above it forbids interaction; it tints its <see cref="targetGraphic"/> by state (disabled, pressed,
/// hovered, selected, normal) and becomes the selected object when pressed.
/// </summary>
public abstract class Selectable : UIBehaviour, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler,
    IPointerExitHandler, ISelectHandler, IDeselectHandler
{
    public enum Transition { None, ColorTint }

    private bool _interactable = true;
    /// <summary>
    /// Last answer of CanvasGroup.AllowsInteraction, kept so that IsInteractable need not ask the
    /// groups on each call.
    /// </summary>
    private bool _groupsAllow = true;
    private bool _pointerInside;
    private bool _pointerDown;
    private bool _selected;

    public bool interactable
    {
        get => _interactable;
        set
        {
            if (_interactable == value) return;
            _interactable = value;
            // The selection is given up only while the event system still holds this object, so
            // another control's selection is not cleared by mistake.
            if (!value && _selected && ReferenceEquals(EventSystem.current.currentSelectedGameObject, gameObject))
                EventSystem.current.SetSelectedGameObject(null);
            UpdateState(instant: false);
        }
    }

    public Transition transition { get; set; } = Transition.ColorTint;

    public ColorBlock colors { get; set; } = ColorBlock.defaultColorBlock;

    /// <summary>The graphic tinted by state (the graphic on the same object when not set).</summary>
    public Graphic? targetGraphic { get; set; }

    /// <summary>Interactable and allowed by every canvas group above.</summary>
    public bool IsInteractable() => _interactable && _groupsAllow;

    public void Select()
    {
        if (!IsInteractable() || EventSystem.current.currentSelectedGameObject == gameObject) return;
        EventSystem.current.SetSelectedGameObject(gameObject);
    }

    protected override void Awake()
    {
        base.Awake();
        targetGraphic ??= GetComponent<Graphic>();
    }

    protected override void OnEnable()
    {
        // Must be read before UpdateState, which depends on it through IsInteractable. The tint is
        // instant so that the control does not fade in from an outdated colour.
        _groupsAllow = CanvasGroup.AllowsInteraction(transform);
        UpdateState(instant: true);
    }

    protected override void OnDisable()
    {
        // Forgotten here so that a press or hover from before does not tint the control when it is
        // enabled again.
        _pointerInside = _pointerDown = false;
        if (_selected && ReferenceEquals(EventSystem.current.currentSelectedGameObject, gameObject))
            EventSystem.current.SetSelectedGameObject(null);
        _selected = false;
    }

    protected override void OnCanvasHierarchyChanged()
    {
        bool allow = CanvasGroup.AllowsInteraction(transform);
        if (allow == _groupsAllow) return;
        _groupsAllow = allow;
        UpdateState(instant: false);
    }

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (IsInteractable()) Select();
        // Recorded even when the control is not interactable; the disabled tint wins in
        // UpdateState until that changes.
        _pointerDown = true;
        UpdateState(instant: false);
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        _pointerDown = false;
        UpdateState(instant: false);
    }

    public virtual void OnPointerEnter(PointerEventData eventData)
    {
        _pointerInside = true;
        UpdateState(instant: false);
    }

    public virtual void OnPointerExit(PointerEventData eventData)
    {
        _pointerInside = false;
        UpdateState(instant: false);
    }

    public virtual void OnSelect(BaseEventData eventData)
    {
        _selected = true;
        UpdateState(instant: false);
    }

    public virtual void OnDeselect(BaseEventData eventData)
    {
        _selected = false;
        UpdateState(instant: false);
    }

    private void UpdateState(bool instant)
    {
        if (transition != Transition.ColorTint || targetGraphic is null || !isActiveAndEnabled) return;
        ColorBlock c = colors;
        // The first match wins. A pressed control keeps its pressed colour when the pointer slides
        // off it, and a selected one shows the highlight while hovered.
        Color tint = !IsInteractable() ? c.disabledColor
            : _pointerDown ? c.pressedColor
            : _pointerInside ? c.highlightedColor
            : _selected ? c.selectedColor
            : c.normalColor;
        // Alpha is scaled too: the default disabled alpha of 0.5 with a multiplier of 2 becomes 1.
        tint = new Color(tint.r * c.colorMultiplier, tint.g * c.colorMultiplier, tint.b * c.colorMultiplier, tint.a * c.colorMultiplier);
        targetGraphic.CrossFadeColor(tint, instant ? 0f : c.fadeDuration, ignoreTimeScale: true, useAlpha: true);
    }

    protected internal override void CopyFrom(Component source, CloneMap map)
    {
        base.CopyFrom(source, map);
        // Written to the field, not the property, so copying neither starts a fade nor touches the
        // current selection.
        _interactable = ((Selectable)source)._interactable;
    }
}
