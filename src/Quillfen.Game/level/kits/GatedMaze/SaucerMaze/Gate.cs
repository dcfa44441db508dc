using System.Collections;
using System.Numerics;

namespace QF_Common.QF_Level_50.Puzzle_1;

/// <summary>
/// A sliding gate over one node: a toggle slides it open or shut at its speed, and only once it has stopped does its
/// node become passable (open) or blocked (shut).
/// </summary>
public sealed class Gate : Behaviour
{
    public const float ArriveSquared = 1e-10f;

    /// <summary>The shut position, taken on the first frame, in the board's own space.</summary>
    public Vector2 startPos;

    public Transform? endPoint;
    public Point? GatePoint;

    /// <summary>Board units per second.</summary>
    public float speed = 400f;

    public Vector2 currentTarget;
    public bool isOpen;
    public bool isMoving;

    /// <summary>The node's passability as the scene laid it out (shut), put back by the reset.</summary>
    private bool _shutCanMove;

    private Coroutine? _slide;

    private Vector2 Flat => new(transform.position.X, transform.position.Y);

    /// <summary>The shut position where the board stands now.</summary>
    private Vector2 Shut => transform.parent is { } board ? Flatten(board.TransformPoint(new Vector3(startPos, 0f))) : startPos;

    private static Vector2 Flatten(Vector3 v) => new(v.X, v.Y);

    private float Scale => transform.parent?.lossyScale.X is > 0f and var s ? s : 1f;

    protected override void Start()
    {
        startPos = new Vector2(transform.localPosition.X, transform.localPosition.Y);
        _shutCanMove = GatePoint?.canMove ?? false;
    }

    public void checkGate()
    {
        if (isMoving) return;
        _slide = StartCoroutine(MoveBetweenPoints());
    }

    public IEnumerator MoveBetweenPoints()
    {
        isMoving = true;
        if (isOpen)
        {
            currentTarget = Shut;
            isOpen = false;
        }
        else
        {
            currentTarget = endPoint is { } end ? new Vector2(end.position.X, end.position.Y) : Flat;
            isOpen = true;
        }
        while (Vector2.DistanceSquared(Flat, currentTarget) >= ArriveSquared)
        {
            Vector2 p = Mathf.MoveTowards(Flat, currentTarget, speed * Scale * Time.DeltaTime);
            transform.position = new Vector3(p, 0f);
            if (p == currentTarget) break;                // reached: on a scaled board the read-back is off by rounding
            yield return null;
        }
        if (GatePoint is not null) GatePoint.canMove = isOpen;
        isMoving = false;
        _slide = null;
    }

    private void Stop()
    {
        if (_slide is not null) StopCoroutine(_slide);
        _slide = null;
        isMoving = false;
    }

    /// <summary>Shut again, its node blocked again, as the maze was laid out.</summary>
    public void resetGate()
    {
        Stop();
        transform.localPosition = new Vector3(startPos, 0f);
        isOpen = false;
        if (GatePoint is not null) GatePoint.canMove = _shutCanMove;
    }

    public void skipGate()
    {
        Stop();
        if (endPoint is { } end) transform.position = new Vector3(end.position.X, end.position.Y, 0f);
        isOpen = true;
        if (GatePoint is not null) GatePoint.canMove = true;
    }
}
