using System.Collections;
using System.Numerics;
using Quillfen.Engine.Input;
using Quillfen.Engine.Physics;

namespace QF_Common.QF2_Level_51.Puzzle_02;

/// <summary>
/// The rat: a tap shows the arrows of the ways it may go (a second tap hides them), an arrow sends it one point that
/// way. Arriving, it wins on the goal, and a pressure plate under it toggles its gates. Touching a laser (anything
/// tagged "Finish") resets the maze.
/// </summary>
public sealed class Rat : Behaviour, IPointerDownHandler, ITriggerEnter2D
{
    public const string ResetTag = "Finish";

    public Point? CurrentPoint;
    public Point? startPoint;
    public GameObject? up;
    public GameObject? right;
    public GameObject? down;
    public GameObject? left;
    public bool isClicked;

    /// <summary>Board units per second.</summary>
    public int movingSpeed = 400;

    public bool isMoving;
    public int buttonsMask;
    public Vector2 startPos;
    public Manager? manager;
    public Transform? targetPos;

    private Coroutine? _move;

    /// <summary>Whether the first frame has recorded the start: a start at the board's origin is a start like any other.</summary>
    public bool startRecorded;

    protected override void Start()
    {
        startPoint = CurrentPoint;
        startPos = Glide.Flat(transform);
        startRecorded = true;
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        if (isMoving || manager is not { canplay: true }) return;
        if (isClicked) offPath();
        else onPath();
    }

    public void onPath()
    {
        if (CurrentPoint is not { } here) return;
        left?.SetActive(here.Left is { canMove: true });
        right?.SetActive(here.Right is { canMove: true });
        up?.SetActive(here.Top is { canMove: true });
        down?.SetActive(here.Bottom is { canMove: true });
        isClicked = true;
    }

    public void offPath()
    {
        up?.SetActive(false);
        right?.SetActive(false);
        down?.SetActive(false);
        left?.SetActive(false);
        isClicked = false;
    }

    public void moveUp() => Go(CurrentPoint?.Top);
    public void moveRight() => Go(CurrentPoint?.Right);
    public void moveDown() => Go(CurrentPoint?.Bottom);
    public void moveLeft() => Go(CurrentPoint?.Left);

    private void Go(Point? next)
    {
        if (next is not { canMove: true } || isMoving) return;
        _move = StartCoroutine(move(next));
    }

    public IEnumerator move(Point point)
    {
        isMoving = true;
        manager?.audioManager?.StartPlayingAudio(0);
        manager?.puzzleManager2?.FullBlockCanvas?.SetActive(true);
        offPath();
        Vector2 target = Glide.Flat(point.transform);
        while (!Glide.Arrived(transform, target))
        {
            Glide.Toward(transform, target, movingSpeed);
            yield return null;
        }
        CurrentPoint = point;
        if (point.isFinal) manager?.win();
        else manager?.puzzleManager2?.FullBlockCanvas?.SetActive(false);
        detectbuttons();
        isMoving = false;
        _move = null;
    }

    public void detectbuttons()
    {
        if (Physics2D.OverlapPoint(Glide.Flat(transform), buttonsMask) is { } under && under.GetComponent<GateButton>() is { } plate) plate.checkGate();
    }

    private void StopMove()
    {
        if (_move is not null) StopCoroutine(_move);
        _move = null;
    }

    /// <summary>Back on its start point, arrows hidden; a rat whose start is not recorded yet stays put.</summary>
    public void resetRat()
    {
        StopMove();
        if (startRecorded) Glide.Place(transform, startPos);
        if (startPoint is not null) CurrentPoint = startPoint;
        offPath();
        isMoving = false;
    }

    public void skipPos()
    {
        StopMove();
        if (targetPos is { } goal) Glide.Place(transform, Glide.Flat(goal));
        offPath();
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (other.gameObject.CompareTag(ResetTag)) manager?.Contact();
    }
}
