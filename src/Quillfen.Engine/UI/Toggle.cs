using Quillfen.Engine.Input;

namespace Quillfen.Engine.UI;

/// <summary>
/// A switch flipped by a tap. Setting <see cref="isOn"/> to a new value raises <see cref="onValueChanged"/>, from
/// code as from the player; <see cref="SetIsOnWithoutNotify"/> does not. The <see cref="graphic"/> (a check mark)
/// shows while it is on.
/// </summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    private bool _isOn;
    private Graphic? _graphic;

    public EngineEvent<bool> onValueChanged { get; set; } = new();

    public Graphic? graphic
    {
        get => _graphic;
        set
        {
            _graphic = value;
            ShowGraphic();
        }
    }

    public bool isOn
    {
        get => _isOn;
        set => Set(value, notify: true);
    }

    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    public void OnPointerClick(PointerEventData eventData)
    {
        if (IsActive() && IsInteractable()) isOn = !_isOn;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowGraphic();
    }

    private void Set(bool value, bool notify)
    {
        if (_isOn == value) return;
        _isOn = value;
        ShowGraphic();
        if (notify) onValueChanged.Invoke(value);
    }

    private void ShowGraphic() => _graphic?.CrossFadeAlpha(_isOn ? 1f : 0f, 0f);

    protected internal override void CopyFrom(Component source, CloneMap map)
    {
        base.CopyFrom(source, map);
        var s = (Toggle)source;
        _isOn = s._isOn;
        _graphic = (Graphic?)map.Remap(s._graphic);
    }
}
