/*
 * Turns a press into one step of the rat, whose Go ignores it while moving or when that neighbour
 * is missing or blocked.
 */
using Quillfen.Engine.Input;

namespace QF_Common.QF2_Level_51.Puzzle_02;

/// <summary>One of the rat's four arrows (0 up, 1 right, 2 down, 3 left).</summary>
public sealed class RatButton : Behaviour, IPointerDownHandler
{
    public Rat? rat;
    public int dir;
    public Manager? manager;

    public void OnPointerDown(PointerEventData eventData)
    {
        // Manager.win clears canplay, so presses are dropped until it is set again.
        if (manager is not { canplay: true } || rat is null) return;
        switch (dir)
        {
            case 0: rat.moveUp(); break;
            case 1: rat.moveRight(); break;
            case 2: rat.moveDown(); break;
            case 3: rat.moveLeft(); break;
        }
    }
}
