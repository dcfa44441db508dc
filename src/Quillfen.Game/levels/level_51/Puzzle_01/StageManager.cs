using System.Numerics;

namespace QF_Common.QF_Level_51.Puzzle_01;

/// <summary>
/// One stage of the push puzzle: a board of points in crossing rows and columns and the queues at its edges. A press
/// of a queue's edge button pushes its next piece one step in, and the unbroken run of pieces at the line's entry one
/// step along with it; a stage takes one press a second. The stage is won when every point holds a piece.
/// </summary>
public abstract class StageManager : Behaviour
{
    /// <summary>One step, in board units: the points of a line stand this far apart, each launch point one step before its line.</summary>
    public const float Step = 110f;

    public PuzzleManager? puzzleManager1;
    public AudioManager? audioManager;

    /// <summary>The stage's queues, in the order of its edge buttons.</summary>
    public List<PushQueue> queues = new();

    public Point[] allPoints = [];
    public Player[] allPlayers = [];
    public GameObject?[] allGameObjects = [];
    public int[] currentIndex = [];
    public bool isProcessing;
    public float delayTime = 1f;
    public bool stop;
    public StateChanger? stateChanger;
    public bool isStart;

    /// <summary>Set by the press that fills the board, so the other pieces of that press do not win it again.</summary>
    public bool isWon;

    /// <summary>How long a piece waits after its step before the win test.</summary>
    protected abstract float SettleSeconds { get; }

    private WaitForSeconds? _settle;

    public WaitForSeconds Settle => _settle ??= new WaitForSeconds(SettleSeconds);

    protected override void OnEnable()
    {
        if (!isStart)
        {
            isStart = true;
            return;
        }
        ResetFunc();
    }

    public void StopPuzz() => stop = true;

    public void ConPuzz() => stop = false;

    /// <summary>The press of queue <paramref name="q"/>'s edge button.</summary>
    protected void Push(int q)
    {
        if (isProcessing || stop || (uint)q >= (uint)queues.Count) return;
        isProcessing = true;
        Invoke(nameof(DelayFalse), delayTime);
        if (currentIndex.Length != queues.Count) Array.Resize(ref currentIndex, queues.Count);
        PushQueue queue = queues[q];
        if (CheckAllPointsFilled(queue.points) || currentIndex[q] >= queue.pieces.Count) return;
        int run = 0;
        while (run < queue.points.Length && queue.points[run].currentPlayer is not null) run++;
        Debug.Log("run " + run);
        Player launched = queue.pieces[currentIndex[q]];
        launched.FindWayAndMove(queue.direction, Step);
        currentIndex[q]++;
        EnableObjects(currentIndex[q], queue.marks);
        if (queue.start is { } start) launched.transform.position = new Vector3(start.position.X, start.position.Y, 0f);
        for (int i = 0; i < run; i++) queue.points[i].currentPlayer?.FindWayAndMove(queue.direction, Step);
    }

    public void DelayFalse() => isProcessing = false;

    public void CheckWin()
    {
        if (!allPoints.All(p => p.currentPlayer is not null))
        {
            Debug.Log("inprogress");
            puzzleManager1?.FullBlockCanvas?.SetActive(false);
            return;
        }
        if (isWon) return;
        isWon = true;
        Debug.Log("win");
        Won();
    }

    /// <summary>The stage is won: the next stage, or the puzzle's end.</summary>
    protected abstract void Won();

    public void PerformOverlapAll()
    {
        foreach (Point point in allPoints) point.PerformOverlap();
    }

    public static bool CheckAllPointsFilled(Point[] points) => points.All(p => p.currentPlayer is not null);

    /// <summary>Mark i shows exactly while i is below the number of marks less <paramref name="count"/>.</summary>
    public static void EnableObjects(int count, GameObject?[] marks)
    {
        for (int i = 0; i < marks.Length; i++) marks[i]?.SetActive(i < marks.Length - count);
    }

    /// <summary>Every counter back to 0, every piece home, every mark shown; the points look again a moment later.</summary>
    public void ResetFunc() => StartCoroutine(ResetRoutine());

    private System.Collections.IEnumerator ResetRoutine()
    {
        Array.Clear(currentIndex);
        isWon = false;
        foreach (Player piece in allPlayers) piece.ResetFunc();
        foreach (GameObject? mark in allGameObjects) mark?.SetActive(true);
        yield return new WaitForSeconds(0.1f);
        PerformOverlapAll();
    }
}
