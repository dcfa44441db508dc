using System.Collections;
using System.Numerics;

namespace QF_Common.QF2_Level_51.Puzzle_02;

/// <summary>
/// A sliding gate over one point: a toggle slides it open or shut, and only when it has stopped does its point open
/// (or close) to the rat; while it slides the point keeps its state.
/// </summary>
public sealed class Gate : Behaviour
{
    public Manager? manager;
    public Vector2 startPos;
    public Transform? endPoint;
    public Point? GatePoint;

    /// <summary>Board units per second.</summary>
    public float speed = 300f;

    public Vector2 currentTarget;
    public bool isOpen;
    public bool isMoving;

    private Coroutine? _slide;

    /// <summary>Whether the first frame has recorded the shut position (which may be the board's origin).</summary>
    public bool startRecorded;

    protected override void Start()
    {
        startPos = Glide.Flat(transform);
        startRecorded = true;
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
            currentTarget = startPos;
            isOpen = false;
        }
        else
        {
            currentTarget = endPoint is { } end ? Glide.Flat(end) : Glide.Flat(transform);
            isOpen = true;
        }
        if (!Glide.Arrived(transform, currentTarget)) manager?.audioManager?.StartPlayingAudio(1);
        while (!Glide.Arrived(transform, currentTarget))
        {
            Glide.Toward(transform, currentTarget, speed);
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
    }

    public void resetGate()
    {
        Stop();
        if (startRecorded) Glide.Place(transform, startPos);
        isOpen = false;
        isMoving = false;
    }

    /// <summary>The skip's picture: the gate drawn open (its point left as it is).</summary>
    public void skipGate()
    {
        Stop();
        if (endPoint is { } end) Glide.Place(transform, Glide.Flat(end));
    }
}
