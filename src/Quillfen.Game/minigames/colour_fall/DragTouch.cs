using System.Numerics;
using Quillfen.Engine.Input;

namespace QF.ExtraPuzzle_2;

/// <summary>
/// The drag area of the colour-fall board: a drag to the right turns the board a quarter counter-clockwise, to the
/// left clockwise, and a vertical drag (or a tap) flips it; each is one move. A release counts only after a press
/// the board took: a press made while pieces were falling does not turn the board when let go later.
/// </summary>
public sealed class DragTouch : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    private const float QuarterTurn = 90f;

    public Manager? manager;
    public Board? board;
    public Vector2 pointerDownPosition, pointerUpPosition;

    private bool _pressed;

    public void OnPointerDown(PointerEventData eventData)
    {
        _pressed = manager is { AcceptsInput: true };
        if (_pressed) pointerDownPosition = eventData.position;
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        if (!_pressed || manager is null || board is null || !manager.AcceptsInput) return;
        _pressed = false;
        pointerUpPosition = eventData.position;
        Vector2 d = pointerUpPosition - pointerDownPosition;
        if (MathF.Abs(d.X) > MathF.Abs(d.Y)) board.RotateByAngle(d.X > 0f ? QuarterTurn : -QuarterTurn);
        else board.flipTheBoard();
        manager.decreaseMove();
    }
}
