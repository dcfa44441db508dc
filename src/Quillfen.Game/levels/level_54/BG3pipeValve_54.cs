using Quillfen.Engine.Input;

namespace QF_Common.QF_Level_54;

/// <summary>A piece of the pipe board that does not count (a valve wheel): a tap hands it to the board to turn.</summary>
public sealed class BG3pipeValve_54 : Behaviour, IPointerClickHandler
{
    public BG3pipesolving_54? manager;

    public void OnPointerClick(PointerEventData eventData) => manager?.BG3Noninterchangeable_54(gameObject);
}
