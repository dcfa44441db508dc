using Quillfen.Engine.Input;

namespace QF_Common.QF2_Level_36.Puzzle_2;

/// <summary>A rotation button: turns the wheel or wheels bound to <see cref="onClick"/> while no turn runs and play goes on.</summary>
public sealed class RotButton : Behaviour, IPointerDownHandler
{
    public EngineEvent onClick = new();
    public Manager? manager;

    public void OnPointerDown(PointerEventData eventData)
    {
        if (manager is null || manager.isMoving || manager.Istoped) return;
        onClick.Invoke();
    }
}
