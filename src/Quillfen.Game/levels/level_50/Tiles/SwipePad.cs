using System.Numerics;
using Quillfen.Engine.Input;
using Quillfen.Engine.Tweening;
using static QF_Common.QF_Level_50.SlidingTileBoard;

namespace QF_Common.QF_Level_50;

/// <summary>
/// A swipe pad over a tile board: the vector from where the finger went down reads as a direction by its angle from
/// straight up, on the first drag event that gives one (there is no minimum length).
/// </summary>
public abstract class SwipePad : Behaviour, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    public const float Degrees = 57.29578f;

    public bool isDragging;
    public Vector2 fingerDown;
    public Vector2 fingerUp;

    protected abstract SlidingTileBoard? Board { get; }

    /// <summary>The pad's own nudge runs: it takes no press or drag.</summary>
    protected virtual bool Busy => false;

    public void OnPointerDown(PointerEventData eventData)
    {
        if (Input.touchCount > 1 || Busy) return;
        isDragging = true;
        fingerDown = eventData.position;
    }

    public void OnPointerUp(PointerEventData eventData) => isDragging = false;

    public void OnDrag(PointerEventData eventData)
    {
        if (!isDragging || Busy || Board is not { isMoving: false, CanMove: true }) return;
        fingerUp = eventData.position - fingerDown;
        CheckMove();
    }

    public void CheckMove()
    {
        if (Direction(SignedAngle(fingerUp)) is { } direction) Swiped(direction);
    }

    protected abstract void Swiped(MoveDirection direction);

    /// <summary>The angle from screen-up to <paramref name="v"/> in degrees, negative toward the right.</summary>
    public static float SignedAngle(Vector2 v)
    {
        float lengths = v.Length();
        if (lengths < 1e-15f) return 0f;
        float angle = MathF.Acos(Math.Clamp(v.Y / lengths, -1f, 1f)) * Degrees;
        return -v.X < 0f ? -angle : angle;
    }

    /// <summary>The sector of the angle; exactly 0 (no sideways part going up, or no movement) and exactly 180 give none.</summary>
    public static MoveDirection? Direction(float a) => a switch
    {
        > 0f and < 45f => MoveDirection.Up,
        >= -45f and < 0f => MoveDirection.Up,
        >= -135f and < -45f => MoveDirection.Right,
        >= -180f and < -135f => MoveDirection.Down,
        >= 135f and < 180f => MoveDirection.Down,
        >= 45f and < 135f => MoveDirection.Left,
        _ => null,
    };
}

/// <summary>A pad that nudges itself along each accepted swipe and back; a new swipe needs a new press.</summary>
public abstract class NudgingSwipePad : SwipePad
{
    public const float NudgeSeconds = 0.5f;

    /// <summary>How far the pad nudges, in the board's own units.</summary>
    public float nudgeDistance = 30f;

    public bool isMoved;

    protected override bool Busy => isMoved;

    protected override void OnDestroy() => Tweens.KillAll();

    public void MoveMover(MoveDirection direction)
    {
        isMoved = true;
        Vector3 home = transform.localPosition;
        Vector2 way = direction switch
        {
            MoveDirection.Up => Vector2.UnitY,
            MoveDirection.Down => -Vector2.UnitY,
            MoveDirection.Left => -Vector2.UnitX,
            _ => Vector2.UnitX,
        };
        Vector3 away = home + new Vector3(way * nudgeDistance, 0f);
        transform.LocalMoveTo(away, NudgeSeconds).SetEase(Ease.Linear).OnComplete(() =>
            transform.LocalMoveTo(home, NudgeSeconds).SetEase(Ease.Linear).OnComplete(() =>
            {
                isDragging = false;
                isMoved = false;
            }));
    }
}
