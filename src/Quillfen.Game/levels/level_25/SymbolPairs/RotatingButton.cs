using Quillfen.Engine.Input;

namespace QF_Common.QF_Level_25.Puzzle_01;

/// <summary>A rotate button of the symbol-pairs puzzle: it turns the selected tile a quarter (negative: clockwise).</summary>
public sealed class RotatingButton : Behaviour, IPointerDownHandler
{
    public int Dir;
    public Manager? manager;

    public void OnPointerDown(PointerEventData eventData) => manager?.Rotate(Dir);
}
