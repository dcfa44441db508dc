using Quillfen.Engine.Input;
using Quillfen.Engine.UI;

namespace QF_Common.QF2_Level_46.Puzzle_01;

/// <summary>One of the board's four direction buttons; it takes a press only while the board is still and one finger is down.</summary>
public sealed class ButtonMove : Behaviour, IPointerDownHandler
{
    public Manager? manager;
    public Player? player;
    public string dir = "up";

    public void OnPointerDown(PointerEventData eventData)
    {
        if (manager is null || manager.isMoving || Input.touchCount > 1) return;
        manager.rotateObjects(dir);
    }
}
