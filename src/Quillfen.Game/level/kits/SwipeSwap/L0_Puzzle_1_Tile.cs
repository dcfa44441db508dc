using System.Numerics;
using Quillfen.Engine.Input;

namespace QF_Common.QF_Level_0;

/// <summary>One picture tile of the swipe puzzle: a press arms it, and the first drag past the threshold in one of the
/// four straight sectors swaps it once; a diagonal keeps it armed until the pointer reaches a sector.</summary>
public sealed class L0_Puzzle_1_Tile : Behaviour, IPointerDownHandler, IPointerUpHandler, IDragHandler
{
    public int tileIndex;
    public int currentPos;
    public int winPos;
    public int resetPos;
    public L0_Puzzle_1_Manager? puzzleManager;

    /// <summary>The screen point where the current press began.</summary>
    public Vector2 currentPosition;

    /// <summary>Screen pixels the pointer must travel before a swipe counts.</summary>
    public float swipeThreshold = 50f;

    public bool canDrag;

    public void OnPointerDown(PointerEventData eventData)
    {
        if (puzzleManager is not { isCompleted: false, canPlay: true }) return;
        canDrag = true;
        currentPosition = eventData.position;
    }

    public void OnPointerUp(PointerEventData eventData) => canDrag = false;

    public void OnDrag(PointerEventData eventData)
    {
        if (puzzleManager is not { isCompleted: false, canPlay: true } || !canDrag) return;
        Vector2 swipe = eventData.position - currentPosition;
        if (swipe.Length() <= swipeThreshold) return;
        int direction = Direction(swipe);
        if (direction < 0) return;
        canDrag = false;
        puzzleManager.OnSwapTile(tileIndex, direction);
    }

    /// <summary>0 up, 1 right, 2 down, 3 left from the swipe's signed angle to the screen's up (counter-clockwise
    /// positive, −180 to 180); -1 for a diagonal.</summary>
    public static int Direction(Vector2 swipe)
    {
        float angle = MathF.Atan2(-swipe.X, swipe.Y) * (180f / MathF.PI);
        if (angle >= -22.5f && angle < 22.5f) return 0;
        if (angle >= -112.5f && angle < -67.5f) return 1;
        if (angle >= 157.5f || angle < -157.5f) return 2;
        if (angle >= 67.5f && angle < 112.5f) return 3;
        return -1;
    }
}
