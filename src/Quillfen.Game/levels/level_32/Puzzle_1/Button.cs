using Quillfen.Engine.Input;

namespace QF_Common.QF2_Level_32.Puzzle_1;

/// <summary>A touch control of the maze: its action runs only while the hero stands still and play is allowed.</summary>
public sealed class Button : Behaviour, IPointerDownHandler
{
    public Manager? manager;
    public EngineEvent onCompleted = new();

    public void OnPointerDown(PointerEventData eventData)
    {
        if (manager is not { isMoving: false, canplay: true }) return;
        onCompleted.Invoke();
    }
}
