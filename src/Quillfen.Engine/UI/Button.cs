using Quillfen.Engine.Input;

namespace Quillfen.Engine.UI;

/// <summary>Raises <see cref="onClick"/> when tapped while interactable.</summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    public EngineEvent onClick { get; set; } = new();

    public void OnPointerClick(PointerEventData eventData)
    {
        if (IsActive() && IsInteractable()) onClick.Invoke();
    }

    protected internal override void CopyFrom(Component source, CloneMap map)
    {
        base.CopyFrom(source, map);
        onClick = (EngineEvent)map.Remap(((Button)source).onClick)!;
    }
}
