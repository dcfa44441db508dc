using Quillfen.Engine.Input;

namespace QF_Common.QF2_Level_55.Puzzle_1;

/// <summary>One of the ball wheel's five buttons: 1 to 4 shift a row, 0 turns the wheel.</summary>
public sealed class RotButton : Behaviour, IPointerDownHandler
{
    public int id;
    public Manager? manager;

    public void OnPointerDown(PointerEventData eventData) => manager?.Pressed(id);
}
