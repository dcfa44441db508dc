using Quillfen.Engine.Input;

namespace QF_Common;

/// <summary>
/// A holder of a hidden-object picture's decoys: a tap on a decoy is a wrong tap, counted by the game's catcher as
/// if it had missed everything, so a decoy drawn over part of an object hides that part without being a free miss.
/// </summary>
public sealed class HiddenGameDecoys : Behaviour, IPointerDownHandler, IPointerClickHandler
{
    public HiddenGameClickBlocker? ClickBlocker;

    public void OnPointerDown(PointerEventData eventData)
    {
        if (ClickBlocker is { isActiveAndEnabled: true } blocker) blocker.OnPointerDown(eventData);
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (ClickBlocker is { isActiveAndEnabled: true } blocker) blocker.OnPointerClick(eventData);
    }
}
