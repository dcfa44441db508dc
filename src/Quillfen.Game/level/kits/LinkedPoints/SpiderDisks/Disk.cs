using System.Collections;
using System.Numerics;
using Quillfen.Engine.Audio;
using Quillfen.Engine.Input;

namespace QF_Common.QF_Level_39.Puzzle_02;

/// <summary>
/// One disk of the spider board. A direction order steps it to the neighbouring point when that point is free and
/// agrees with what the other disk would meet in the same direction: both marked, or this one unmarked and the
/// other's missing or unmarked.
/// </summary>
public sealed class Disk : Behaviour
{
    /// <summary>A disk closer than this to its target point (board units) is put on it.</summary>
    public const float ArriveDistance = 0.1f;

    public Point? CurrentPoint;
    public Point? startPoint;
    public Vector2 startPos;
    public Manager? manager;
    public Disk? anotherDisk;
    public bool isMoving;
    public AudioManager? audioManager;

    protected override void Awake()
    {
        startPoint = CurrentPoint;
        startPos = new Vector2(transform.localPosition.X, transform.localPosition.Y);
    }

    public void moveRight() => Move(LinkSide.Right);
    public void moveLeft() => Move(LinkSide.Left);
    public void moveUp() => Move(LinkSide.Up);
    public void moveDown() => Move(LinkSide.Down);

    public void Move(LinkSide direction)
    {
        if (manager is not { canplay: true } || isMoving || Input.touchCount > 1) return;
        audioManager?.StartPlayingAudio(0);
        if (CurrentPoint?.Toward(direction) is not { } next || !Agrees(next, direction) || !next.isEmpty) return;
        StartCoroutine(Step(next));
    }

    /// <summary>The coupling test: the step's target and the other disk's neighbour in the same direction must agree on the mark.</summary>
    private bool Agrees(Point next, LinkSide direction)
    {
        Point? other = anotherDisk?.CurrentPoint?.Toward(direction);
        return next.isItHave ? other is { isItHave: true } : other is not { isItHave: true };
    }

    private IEnumerator Step(Point next)
    {
        isMoving = true;
        if (CurrentPoint is { } left)
        {
            left.isEmpty = true;
            left.isItHave = false;
        }
        var target = new Vector2(next.transform.localPosition.X, next.transform.localPosition.Y);
        while (Vector2.Distance(Flat, target) >= ArriveDistance)
        {
            Vector2 p = Mathf.MoveTowards(Flat, target, (manager?.movingSpeed ?? 0f) * Time.DeltaTime);
            transform.localPosition = new Vector3(p, 0f);
            manager?.TouchSpiders(this);
            yield return null;
        }
        transform.localPosition = new Vector3(target, 0f);
        manager?.TouchSpiders(this);
        CurrentPoint = next;
        next.isEmpty = false;
        isMoving = false;
    }

    private Vector2 Flat => new(transform.localPosition.X, transform.localPosition.Y);

    /// <summary>Back on the start point at once.</summary>
    public void ResetDisk()
    {
        StopAllCoroutines();
        isMoving = false;
        CurrentPoint = startPoint;
        transform.localPosition = new Vector3(startPos, 0f);
    }
}
