using System.Numerics;

namespace QF_Common.QF2_Level_43.Puzzle_1;

/// <summary>
/// The timed mover: each tap steps it toward the next point of its chain, unless the sweeper is over its danger
/// mark, which sends it back to the start. The last point wins; the frame's completed event follows a second later.
/// Nothing is saved. The board's points, mover and sweeper share one parent, so positions are local to it.
/// </summary>
public sealed class Mover : Behaviour
{
    public const float ArriveDistance = 0.5f;
    public const float WinDelay = 1f;

    /// <summary>The longest step of one tap, in board units.</summary>
    public float movingSpeed = 1f;

    public GameObject? winText;
    public Timer? timer;
    public Point? CurrnetPoint;
    public Point? StartPoint;
    public bool isMoving;
    public bool isWin;
    public Vector2 startpos;

    /// <summary>The winning position, used by the skip.</summary>
    public Transform? targetPos;

    public PuzzleManager? puzzleManager;

    /// <summary>Clip 0: the tap.</summary>
    public AudioManager? audioManager;

    protected override void Start()
    {
        StartPoint = CurrnetPoint;
        startpos = Flat;
    }

    /// <summary>A tap on the mover.</summary>
    public void OnTap()
    {
        if (isMoving || isWin) return;
        audioManager?.StartPlayingAudio(0);
        isMoving = true;
        if (timer is { canCheck: true })
        {
            SendBack();
            timer.resetcanCheck();
        }
        else if (CurrnetPoint?.next is { } next) Step(next);
        isMoving = false;
    }

    private void Step(Point next)
    {
        Vector2 target = Local(next.transform);
        Vector2 p = Mathf.MoveTowards(Flat, target, movingSpeed);
        transform.localPosition = new Vector3(p, 0f);
        if (Vector2.Distance(p, target) > ArriveDistance) return;
        transform.localPosition = new Vector3(target, 0f);
        CurrnetPoint = next;
        isWin = next.isWinPoint;
        if (!isWin) return;
        winText?.SetActive(true);
        Invoke(nameof(DelayCallWon), WinDelay);
    }

    private void SendBack()
    {
        transform.localPosition = new Vector3(startpos, 0f);
        CurrnetPoint = StartPoint;
    }

    public void DelayCallWon() => puzzleManager?.OnPuzzleCompleted.Invoke();

    /// <summary>The frame's reset: back to the start, the sweeper waiting again. A win stays a win.</summary>
    public void resetGame()
    {
        SendBack();
        timer?.ResetTimer();
        isMoving = false;
        winText?.SetActive(false);
    }

    /// <summary>The frame's paid skip.</summary>
    public void skipGame()
    {
        isWin = true;
        if (targetPos is not null) transform.localPosition = new Vector3(Local(targetPos), 0f);
        winText?.SetActive(true);
        Invoke(nameof(DelayCallWon), WinDelay);
    }

    /// <summary>The frame's stop and continue: the argument is whether taps move the mover.</summary>
    public void canPlay(bool can) => isMoving = !can;

    private Vector2 Flat => new(transform.localPosition.X, transform.localPosition.Y);

    private static Vector2 Local(Transform t) => new(t.localPosition.X, t.localPosition.Y);
}
