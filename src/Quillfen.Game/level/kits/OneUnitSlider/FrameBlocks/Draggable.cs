using System.Collections;
using System.Numerics;
using Quillfen.Engine.Input;
using Quillfen.Engine.UI;

namespace QF_Common.QF_Level_41.Solving_1;

/// <summary>
/// A block of the slider: a drag moves it one step along its axis unless that side's sensor reports a wall or a block.
/// Vertical blocks (up or down allowed) move only up and down, the others only sideways; a rightward step takes three
/// qualifying drag events, the other directions one.
/// </summary>
public sealed class Draggable : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    /// <summary>A drag event moves nothing unless the pointer went further than this (screen units).</summary>
    public const float Threshold = 2f;

    public const int RightEvents = 3;

    public int id;
    public bool disable;
    public bool up, down, left, right;
    public Hit? upPoint, downPoint, leftPoint, rightPoint;
    public RectTransform? rectTransform1;
    public float MoveUnitUpAndDown = 110f;
    public float MoveUnitLeftAndRight = 110f;
    public Vector2 startRectTransform;
    public Vector2 lastPointerPos;
    public bool isDragging;
    public int count;
    public Manager? manager;

    private bool IsVertical => up || down;

    private bool Busy => manager is { isProcessing: true };

    protected override void Awake()
    {
        if (rectTransform1 is not null) startRectTransform = rectTransform1.anchoredPosition;
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        manager?.audioManager?.StartPlayingAudio(0);
        if (manager is not { canPlay: true }) return;
        isDragging = !disable && !Busy;
        if (isDragging) lastPointerPos = new Vector2(transform.position.X, transform.position.Y);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (manager is not { canPlay: true }) return;
        if (disable)
        {
            isDragging = false;
            return;
        }
        Vector2 p = eventData.position;
        if (!isDragging)
        {
            isDragging = true;
            lastPointerPos = p;
            return;
        }
        Vector2 d = p - lastPointerPos;
        bool moved = d.Length() > Threshold;
        if (IsVertical)
        {
            if (moved && MathF.Abs(d.X) <= MathF.Abs(d.Y))
            {
                bool upward = d.Y > 0;
                if (Busy || !(upward ? up : down) || (upward ? upPoint : downPoint) is { ishitting: true }) return;
                StartCoroutine(Step(new Vector2(0f, upward ? MoveUnitUpAndDown : -MoveUnitUpAndDown)));
            }
        }
        else if (moved && MathF.Abs(d.X) > MathF.Abs(d.Y))
        {
            if (d.X > 0)
            {
                if (++count < RightEvents)
                {
                    lastPointerPos = p;
                    return;
                }
                count = 0;
                if (Busy || !right || rightPoint is { ishitting: true }) return;
                StartCoroutine(Step(new Vector2(MoveUnitLeftAndRight, 0f)));
            }
            else
            {
                if (Busy || !left || leftPoint is { ishitting: true }) return;
                StartCoroutine(Step(new Vector2(-MoveUnitLeftAndRight, 0f)));
            }
        }
        lastPointerPos = p;
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        if (manager is not { canPlay: true } board) return;
        isDragging = false;
        board.Invoke(nameof(Manager.CheckWin), 0.5f);
    }

    /// <summary>One step: the anchored position eases along the step over half a second, then every sensor looks again.</summary>
    private IEnumerator Step(Vector2 step)
    {
        if (manager is not { } board || rectTransform1 is not { } rect) yield break;
        board.isProcessing = true;
        board.audioManager?.StartPlayingAudio(0);
        yield return SlideStep.Linear(rect.anchoredPosition, rect.anchoredPosition + step, p => rect.anchoredPosition = p);
        Manager.RaiseRetest();
        board.CheckWin();
        yield return new WaitForSeconds(0.1f);
        board.isProcessing = false;
    }

    public void ResetFunc()
    {
        if (rectTransform1 is not null) rectTransform1.anchoredPosition = startRectTransform;
    }
}
