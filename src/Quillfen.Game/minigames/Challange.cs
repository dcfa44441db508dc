namespace UTF;

/// <summary>
/// A moves-and-timer challenge set up by the scene: <see cref="onCompleted"/> is raised once when the time has run
/// (after <see cref="StartTimer"/>) and once when the moves are used up (while <see cref="canMove"/> is set).
/// </summary>
public sealed class Challange : Behaviour
{
    public int TotalMoves;

    /// <summary>Seconds the timer runs, and the seconds gathered so far.</summary>
    public float TotalTime;
    public float CurrentTime;

    public bool canTimer;
    public bool canMove;

    public EngineEvent onCompleted { get; set; } = new();

    /// <summary>Sets the moves to <paramref name="moves"/> (it does not add them).</summary>
    public void addMoves(int moves) => TotalMoves = moves;

    public void addTime(float time) => TotalTime = time;

    public void StartTimer(bool start)
    {
        canTimer = start;
        CurrentTime = 0f;
    }

    public void DecreaseMove() => TotalMoves--;

    protected override void Update()
    {
        if (canTimer) CurrentTime += Time.DeltaTime;
        checkCondition();
    }

    /// <summary>The timer test, then the moves test.</summary>
    public void checkCondition()
    {
        if (canTimer && TotalTime <= CurrentTime)
        {
            canTimer = false;
            CurrentTime = 0f;
            onCompleted.Invoke();
        }
        if (canMove && TotalMoves == 0)
        {
            onCompleted.Invoke();
            canMove = false;
        }
    }
}
