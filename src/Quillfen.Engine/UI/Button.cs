/*
 * Forwards a pointer click to the onClick listeners, and drops it while the control is inactive or
 * not interactable.
 */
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
}
