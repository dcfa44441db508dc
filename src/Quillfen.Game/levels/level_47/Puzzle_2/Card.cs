/*
 * OnPointerDown records where the card was gripped, Update moves it while isDragging holds, and
 * OnPointerUp calls SnapToPoint, which settles it and asks the manager for a win check. Cards
 * share the manager's snapPoints through Point.isEmpty: a card marks its point taken in Start and
 * hands the mark over when it snaps elsewhere. The axis flags are a working copy of the current
 * point's, narrowed during a drag and restored by CopyAxes.
 */
using System.Numerics;
using Quillfen.Engine.Input;
using Quillfen.Engine.Physics;
using Quillfen.Engine.UI;

namespace QF_Common.QF2_Level_47.Puzzle_2;

/// <summary>
/// A numbered card of the sliding board: pressed and pulled past a small threshold it locks to one axis its point
/// allows, follows the finger inside the board's bounds, stops when it bumps into another card, and on release snaps
/// to a free point near it (the last one in the board's list) or back to its own.
/// </summary>
public sealed class Card : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    public bool vertical;
    public bool horizontal;
    public Vector2 offset;
    /// <summary>
    /// In board units, like the manager's reach and minDistance; each is multiplied by Scale before
    /// use.
    /// </summary>
    public float dragThreshold = 0.1f;
    public bool isDragging;
    public bool dragStarted;
    public Manager? manager;
    public Transform? targetPos;
    public Point? CurrentPoint;
    public Point? startPoint;
    public Vector2 mousePosition;
    public Vector2 startPos;
    public int index;
    public Vector2 previousPosition;

    private readonly List<RaycastHit2D> _hits = new(4);

    protected override void Start()
    {
        startPoint = CurrentPoint;
        startPos = Flat;
        if (CurrentPoint is not null) CurrentPoint.isEmpty = false;
        CopyAxes();
    }

    private Vector2 Flat => new(transform.position.X, transform.position.Y);

    /// <summary>
    /// Falls back to 1 without a manager or when its scale is not positive, so distances never
    /// become zero through it.
    /// </summary>
    private float Scale => manager?.transform.lossyScale.X is > 0f and var s ? s : 1f;

    public void OnPointerDown(PointerEventData eventData)
    {
        if (manager is not { canplay: true } || Input.touchCount > 1) return;
        manager.audiomanager1?.StartPlayingAudio(1);
        isDragging = true;
        dragStarted = false;
        mousePosition = BoardPointer.World(manager.cam, eventData.position);
        // Keeps the grip under the finger: card at 3, finger at 3.2 gives -0.2, so a finger at 4.2
        // puts the card at 4.
        offset = Flat - mousePosition;
    }

    protected override void Update()
    {
        if (!isDragging || manager is null || Input.touchCount != 1) return;
        Vector2 pointer = BoardPointer.World(manager.cam, Input.GetTouch(0).position);
        if (!dragStarted)
        {
            Vector2 moved = pointer - mousePosition;
            float threshold = dragThreshold * Scale;
            if (MathF.Abs(moved.X) <= threshold && MathF.Abs(moved.Y) <= threshold) return;
            dragStarted = true;
            // Where both axes are allowed, the longer pull wins: a move of (0.3, 0.1) clears
            // vertical. On a one-axis point the other flag is already false.
            if (horizontal && MathF.Abs(moved.X) > MathF.Abs(moved.Y)) vertical = false;
            else if (vertical && MathF.Abs(moved.X) < MathF.Abs(moved.Y)) horizontal = false;
        }
        Vector2 at = Flat;
        float y = vertical ? pointer.Y + offset.Y : at.Y;
        float x = horizontal ? pointer.X + offset.X : at.X;
        // A step out of bounds is dropped whole; the card waits at its last place and the drag
        // goes on.
        if (!manager.InBounds(x, y)) return;
        previousPosition = at;
        transform.position = new Vector3(x, y, 0f);
        Vector2 step = new Vector2(x, y) - at;
        // No main direction, as when the finger rests and the step is (0, 0), so there is nothing
        // to test.
        if (MathF.Abs(step.X) == MathF.Abs(step.Y)) return;
        Vector2 dir = MathF.Abs(step.X) > MathF.Abs(step.Y) ? new Vector2(MathF.Sign(step.X), 0f) : new Vector2(0f, MathF.Sign(step.Y));
        // Only isDragging ends here; dragStarted stays set, which lets OnPointerUp still snap the
        // stopped card.
        if (objectDetection(dir)) isDragging = false;
    }

    /// <summary>Another card lies within reach that way (the ray meets the card itself and another).</summary>
    public bool objectDetection(Vector2 dir)
    {
        if (manager is null) return false;
        float reach = (dir.X != 0f ? manager.horizontalReach : manager.verticalReach) * Scale;
        return Physics2D.Raycast(Flat, dir, _hits, reach, manager.CardMask) > 1;
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        // Reads as: not playable, or neither flag set. A card stopped by a bump passes through
        // dragStarted.
        if (manager is not { canplay: true } || !isDragging && !dragStarted) return;
        isDragging = false;
        dragStarted = false;
        SnapToPoint();
    }

    public void SnapToPoint()
    {
        if (manager is null) return;
        Point? chosen = null;
        // The card's own point is marked taken, so it is not found here; the branch below returns
        // the card to it.
        foreach (Point point in manager.snapPoints)
            if (point.isEmpty && Vector2.Distance(new Vector2(point.transform.position.X, point.transform.position.Y), Flat) < manager.minDistance * Scale)
                chosen = point;
        if (chosen is not null)
        {
            // The old point is freed as the new one is taken, so the card holds one point at a
            // time.
            if (CurrentPoint is not null) CurrentPoint.isEmpty = true;
            transform.position = new Vector3(chosen.transform.position.X, chosen.transform.position.Y, 0f);
            chosen.isEmpty = false;
            CurrentPoint = chosen;
        }
        else if (CurrentPoint is not null)
        {
            transform.position = new Vector3(CurrentPoint.transform.position.X, CurrentPoint.transform.position.Y, 0f);
        }
        // Needed after a return to the same point too, since the drag may have cleared one axis.
        CopyAxes();
        manager.winCheck();
    }

    private void CopyAxes()
    {
        if (CurrentPoint is null) return;
        vertical = CurrentPoint.isVertical;
        horizontal = CurrentPoint.isHorizontal;
    }

    public void resetCard()
    {
        isDragging = dragStarted = false;
        transform.position = new Vector3(startPos, 0f);
        // Freed before startPoint is marked: the two can be the same point, which must end up
        // taken.
        if (CurrentPoint is not null) CurrentPoint.isEmpty = true;
        CurrentPoint = startPoint;
        if (CurrentPoint is not null) CurrentPoint.isEmpty = false;
        CopyAxes();
    }

    /// <summary>
    /// Moves only the transform; CurrentPoint and the points' isEmpty marks stay as they were.
    /// Without a targetPos the card stays in place.
    /// </summary>
    public void skipCard()
    {
        isDragging = false;
        if (targetPos is not null) transform.position = targetPos.position;
    }
}
