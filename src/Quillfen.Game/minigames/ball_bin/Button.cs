using Quillfen.Engine.Input;

namespace QF_Common.QF_Extra_3;

/// <summary>The left or the right gate control of the ball bin: opens that gate of the selected wheel.</summary>
public sealed class Button : Behaviour, IPointerClickHandler
{
    public bool isLeft;
    public Manager? manager;

    public void OnPointerClick(PointerEventData eventData) => manager?.OpenGate(isLeft);
}
