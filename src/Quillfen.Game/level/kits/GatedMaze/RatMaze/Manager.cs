namespace QF_Common.QF2_Level_51.Puzzle_02;

/// <summary>
/// The rat maze's controller: the lasers' on-and-off cycle, the reset that every contact asks for, the win on the
/// goal (the token at once, the frame told a second later) and the frame's skip.
/// </summary>
public sealed class Manager : Behaviour
{
    public const float CompletedSeconds = 1f;
    public const string CompletedToken = "L51Puzz2Comp";

    public QF_Common.QF_Level_51.LevelManager_51? levelManager51;
    public PuzzleManager? puzzleManager2;
    public AudioManager? audioManager;
    public Rat? rat;
    public Snake? snake;
    public Gate[] allgates = [];
    public Point[] allPoints = [];
    public Breaker[] allBreakers = [];
    public GameObject? winText;
    public GameObject? Laser;
    public float laserTimer = 2f;
    public float ActualTimer;
    public bool canplay = true;
    public bool isFirst = true;
    public bool onetime;

    protected override void OnEnable() => resetGame();

    protected override void Update() => LaserTimer();

    public void canPlay(bool can) => canplay = can;

    public void LaserTimer()
    {
        ActualTimer += Time.DeltaTime;
        if (ActualTimer >= laserTimer && !onetime)
        {
            Laser?.SetActive(true);
            onetime = true;
            audioManager?.StartPlayingAudio(2);
        }
        if (ActualTimer > 2f * laserTimer)
        {
            Laser?.SetActive(false);
            ActualTimer = 0f;
            onetime = false;
        }
    }

    public void resetGame()
    {
        if (isFirst)
        {
            isFirst = false;
            return;
        }
        isWon = false;
        rat?.resetRat();
        snake?.resetSnake();
        foreach (Gate gate in allgates) gate.resetGate();
        foreach (Point point in allPoints) point.resetPoint();
        foreach (Breaker breaker in allBreakers) breaker.resetBreaker();
        winText?.SetActive(false);
        puzzleManager2?.FullBlockCanvas?.SetActive(false);
        canplay = true;
    }

    /// <summary>The rat reached the goal: contacts no longer reset the maze, until the frame resets it.</summary>
    public bool isWon;

    /// <summary>A laser, the snake or a breaker met the rat: the maze starts again, unless it is already won.</summary>
    public void Contact()
    {
        if (!isWon) resetGame();
    }

    public void win()
    {
        isWon = true;
        Save();
        canplay = false;
        Invoke(nameof(OpenDraw), CompletedSeconds);
    }

    public void skipGame()
    {
        isWon = true;
        Save();
        rat?.skipPos();
        foreach (Gate gate in allgates) gate.skipGate();
        Invoke(nameof(OpenDraw), CompletedSeconds);
    }

    public void OpenDraw() => puzzleManager2?.OnPuzzleCompleted.Invoke();

    private void Save() => levelManager51?.BaseLevelManager?.AddCustomStringToSaveData(CompletedToken);
}
