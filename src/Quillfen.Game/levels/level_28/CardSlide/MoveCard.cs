using System.Collections;
using System.Numerics;
using Quillfen.Engine.Input;
using Quillfen.Engine.Physics;
using Quillfen.Engine.Tweening;

namespace QF_Common.QF2_Level_28.Puzzle_2;

/// <summary>
/// A card of the card slide. A tap steps it once along its axis in its direction (<see cref="dir"/>), pushing the
/// card ahead of it first; a step that would end on or past a bound, or behind a card that cannot move, moves
/// nothing. A card resting on a rotator turns instead: to the rotator's turning point, 180° about, back, and from
/// then on it slides the other way. Bounds, steps and speed are in the board's own units (the card's local
/// position); the physics looks are made where the card stands on screen.
/// </summary>
public sealed class MoveCard : Behaviour, IPointerClickHandler
{
    public const float TurnLegSeconds = 0.5f;

    public Manager? manager;
    public Placer? TargetPlacer;
    public bool isHorizontal;
    public bool isVertical;
    public float dir = 1f;

    /// <summary>The rotator the card rests on after its last step, or none.</summary>
    public Collider2D? collider;

    public int CardValue;
    public AudioManager? audio;
    public float startingDir;
    public Vector3 startingRotation;
    public Vector3 StartPos;

    private readonly List<RaycastHit2D> _hits = new();

    protected override void Start()
    {
        startingDir = dir;
        StartPos = transform.localPosition;
        startingRotation = transform.localEulerAngles;
    }

    private Vector2 At => new(transform.position.X, transform.position.Y);

    public void OnPointerClick(PointerEventData eventData)
    {
        if (manager is not { CanPlay: true } m) return;
        audio?.StartPlayingAudio(0);
        if (m.isMoving) return;
        if (isHorizontal) moveHorizontal(dir);
        if (isVertical) moveVertical(dir);
    }

    public bool moveHorizontal(float d)
    {
        if (manager is not { } m || GORotate()) return false;
        float x = transform.localPosition.X + m.HorizontalDistance * d;
        if (x >= m.maxHorizontal || x <= m.minHorizontal) return false;
        if (!DetectObjectInHorizontal(d)) return false;
        StartCoroutine(Move(new Vector2(x, transform.localPosition.Y)));
        return true;
    }

    public bool moveVertical(float d)
    {
        if (manager is not { } m || GORotate()) return false;
        float y = transform.localPosition.Y + m.VerticalDistance * d;
        if (y >= m.maxVertex || y <= m.minVertex) return false;
        if (!DetectObjectInVertex(d)) return false;
        StartCoroutine(Move(new Vector2(transform.localPosition.X, y)));
        return true;
    }

    public bool DetectObjectInHorizontal(float d) => d != 0f && WayFree(new Vector2(MathF.Sign(d), 0f), manager!.HorizontalDistance, next => next.moveHorizontal(d));

    public bool DetectObjectInVertex(float d) => d != 0f && WayFree(new Vector2(0f, MathF.Sign(d)), manager!.VerticalDistance, next => next.moveVertical(d));

    /// <summary>Free when no other card lies within one step that way, or when that card moves first.</summary>
    private bool WayFree(Vector2 direction, float reach, Func<MoveCard, bool> pushNext)
    {
        float scale = transform.parent?.lossyScale.X ?? 1f;
        Physics2D.Raycast(At, direction, _hits, reach * scale, manager!.ButtonMask);
        foreach (RaycastHit2D hit in _hits)
        {
            if (hit.collider is not { } area || area.gameObject == gameObject) continue;
            return area.GetComponent<MoveCard>() is not { } next || pushNext(next);
        }
        return true;
    }

    /// <summary>Starts the turn when the card rests on a rotator; true then (the step fails).</summary>
    public bool GORotate()
    {
        if (collider is null || manager is not { } m) return false;
        m.isMoving = true;
        Transform rotator = collider.transform;
        Vector3 turningPoint = collider.GetComponent<Rotator>()?.TO?.position ?? rotator.position;
        Vector3 turned = transform.localEulerAngles with { Z = transform.localEulerAngles.Z + 180f };
        Tweens.Sequence()
            .Append(transform.MoveTo(turningPoint, TurnLegSeconds))
            .Append(transform.LocalRotateTo(turned, TurnLegSeconds, RotateMode.FastBeyond360))
            .Append(transform.MoveTo(rotator.position, TurnLegSeconds))
            .AppendCallback(() =>
            {
                collider = null;
                ChangeDirection();
                m.isMoving = false;
            });
        return true;
    }

    public void RotateDetector() => collider = Physics2D.OverlapPoint(At, manager?.rotaterMask ?? 0);

    public void ChangeDirection() => dir = -dir;

    public IEnumerator Move(Vector2 targetPos)
    {
        if (manager is not { } m) yield break;
        m.isMoving = true;
        while (true)
        {
            var at = new Vector2(transform.localPosition.X, transform.localPosition.Y);
            if (Vector2.DistanceSquared(at, targetPos) < 1e-10f)
            {
                m.winCheck();
                RotateDetector();
                m.isMoving = false;
                yield break;
            }
            Vector2 next = at + Vector2.Normalize(targetPos - at) * MathF.Min(m.MovingSpeed * Time.DeltaTime, Vector2.Distance(at, targetPos));
            if (Vector2.DistanceSquared(next, targetPos) < 1e-10f) next = targetPos;
            transform.localPosition = new Vector3(next, 0f);
            yield return null;
        }
    }

    public void resetCard()
    {
        StopAllCoroutines();
        collider = null;
        transform.localPosition = StartPos;
        dir = startingDir;
        transform.localEulerAngles = startingRotation;
    }

    public void skipCard()
    {
        if (TargetPlacer is not null) transform.position = TargetPlacer.transform.position;
        collider = null;
    }
}
