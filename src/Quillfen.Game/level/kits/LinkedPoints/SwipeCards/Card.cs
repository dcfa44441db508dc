/*
 * Turns a press and release on a card into a slide of one point, and keeps card and point linked
 * in both directions. Start links the card to the point beneath it; a release measures the swipe,
 * picks a neighbour of CurrentPoint and starts a coroutine that slides the card there. The links
 * change only on arrival, just before the board's win check reads them. The board's isMoving flag
 * is shared by its cards, so a release during a slide is ignored.
 */
using System.Collections;
using System.Numerics;
using Quillfen.Engine.Input;
using Quillfen.Engine.UI;

namespace QF_Common.QF2_Level_40.Puzzle_1;

/// <summary>A card of the swipe-card board: a swipe longer than its threshold moves it one point that way into an empty point.</summary>
public sealed class Card : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    /// <summary>A card has arrived when it is this close (squared) to its target.</summary>
    public const float ArrivedSquared = 1e-10f;

    public Manager? manager;
    public Point? CurrentPoint;
    public Vector2 startTouchPosition;
    public Vector2 endTouchPosition;
    public Vector2 StartPos;
    public float swipeDistanceThreshold = 50f;
    public bool Movable = true;

    protected override void Start()
    {
        StartPos = new Vector2(transform.position.X, transform.position.Y);
        PointDetection();
    }

    /// <summary>Links the card with the point under its centre, if any.</summary>
    public void PointDetection()
    {
        var centre = new Vector2(transform.position.X, transform.position.Y);
        foreach (Point? point in manager?.allPoints ?? [])
        {
            // The first point in board order that contains the centre wins; with no match the
            // card's link is left unchanged.
            if (point?.transform is not RectTransform area || !RectTransformUtility.ContainsWorldPoint(area, centre)) continue;
            CurrentPoint = point;
            point.CurrentCard = this;
            point.isEmpty = false;
            return;
        }
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        if (manager is { canPlay: true } && Movable) startTouchPosition = eventData.position;
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        if (manager is not { canPlay: true } board || !Movable) return;
        endTouchPosition = eventData.position;
        if (!board.isMoving) DetectSwipe();
    }

    /// <summary>The swipe's direction: horizontal wins at exactly 45 degrees.</summary>
    private void DetectSwipe()
    {
        Vector2 swipe = endTouchPosition - startTouchPosition;
        // The swipe must be strictly longer: at a threshold of 50, a swipe of (30, 40) has length
        // 50 and does nothing.
        if (swipe.Length() <= swipeDistanceThreshold) return;
        swipe = Vector2.Normalize(swipe);
        float across = Vector2.Dot(swipe, Vector2.UnitX), up = Vector2.Dot(swipe, Vector2.UnitY);
        // Across is tested first, against the cosine of 60 degrees, so (60, 80) becomes (0.6, 0.8)
        // and moves right although its vertical part is larger.
        if (across > 0.5f) moveRight();
        else if (across < -0.5f) moveLeft();
        else if (up > 0.5f) moveUp();
        else if (up < -0.5f) moveDown();
    }

    public void moveRight() => MoveTo(CurrentPoint?.Right);
    public void moveLeft() => MoveTo(CurrentPoint?.Left);
    public void moveUp() => MoveTo(CurrentPoint?.Up);
    public void moveDown() => MoveTo(CurrentPoint?.Down);

    private void MoveTo(Point? next)
    {
        // A missing neighbour, or a card on no point, fails this pattern just as an occupied
        // neighbour does.
        if (next is not { isEmpty: true } || manager is not { } board) return;
        board.audioManager?.StartPlayingAudio(0);
        StartCoroutine(Move(board, next));
    }

    private IEnumerator Move(Manager board, Point next)
    {
        board.isMoving = true;
        var target = new Vector2(next.transform.position.X, next.transform.position.Y);
        while (Vector2.DistanceSquared(Flat, target) >= ArrivedSquared)
        {
            transform.position = new Vector3(Mathf.MoveTowards(Flat, target, board.movingSpeed * Time.DeltaTime), 0f);
            yield return null;
        }
        // Both points must be up to date before winCheck, which compares each point's CurrentCard
        // with the card it expects.
        if (CurrentPoint is { } left)
        {
            left.CurrentCard = null;
            left.isEmpty = true;
        }
        CurrentPoint = next;
        next.CurrentCard = this;
        next.isEmpty = false;
        board.winCheck();
        board.isMoving = false;
    }

    private Vector2 Flat => new(transform.position.X, transform.position.Y);

    /// <summary>Back on its start position, released from its point.</summary>
    public void resetCard()
    {
        transform.position = new Vector3(StartPos, 0f);
        // The board releases all cards before detecting points again; done card by card, a late
        // release could clear a point another card had just claimed.
        if (CurrentPoint is { } point)
        {
            point.CurrentCard = null;
            point.isEmpty = true;
        }
        CurrentPoint = null;
    }
}
