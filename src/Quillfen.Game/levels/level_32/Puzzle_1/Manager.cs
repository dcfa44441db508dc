namespace QF_Common.QF2_Level_32.Puzzle_1;

/// <summary>
/// The bomb maze of the dock: the hero walks the maze cell by cell and drops bombs; every enemy blown up solves it
/// (the frame completes a second later). An enemy meeting the hero, or a blast reaching him, starts it over: walls
/// stand again, bombs and blasts are cleared, everyone goes back to the start.
/// </summary>
public sealed class Manager : Behaviour
{
    public const float CompletionDelaySeconds = 1f;
    public const float EnableResetSeconds = 0.25f;

    public Player? player;
    public Point[] allPoint = [];
    public Bug[] allBug = [];
    public List<GameObject> Bomb = new();
    public List<GameObject> BlastEffect = new();

    /// <summary>The hero's speed, in board pixels a second.</summary>
    public float movingSpeed = 300f;

    /// <summary>A maze unit (the enemies' step a second, the blast box) in board pixels.</summary>
    public float unit = 100f;

    public bool isMoving;
    public bool canplay = true;
    public PuzzleManager? puzzleManager;

    /// <summary>Clip 0: the hero's step; clip 1: the bomb and the blast.</summary>
    public AudioManager? audioManager;

    protected override void OnEnable() => Invoke(nameof(resetGame), EnableResetSeconds);

    public void resetGame()
    {
        resetBomb();
        player?.resetPlayer();
        foreach (Point point in allPoint) point.resetPoint();
        foreach (Bug bug in allBug) bug.resetBug();
        isMoving = false;
        canplay = true;
    }

    /// <summary>Every bomb and blast placed since the last reset goes.</summary>
    public void resetBomb()
    {
        foreach (GameObject bomb in Bomb)
            if (bomb != null) Destroy(bomb);
        foreach (GameObject blast in BlastEffect)
            if (blast != null) Destroy(blast);
        Bomb.Clear();
        BlastEffect.Clear();
    }

    public void winCheck()
    {
        foreach (Bug bug in allBug)
            if (bug.gameObject.activeSelf) return;
        Invoke(nameof(PuzzleComplete), CompletionDelaySeconds);
    }

    public void PuzzleComplete() => puzzleManager?.OnPuzzleCompleted.Invoke();

    public void skip()
    {
        foreach (Bug bug in allBug) bug.skipBug();
        Invoke(nameof(PuzzleComplete), CompletionDelaySeconds);
    }

    public void canPlay(bool can)
    {
        canplay = can;
        if (can) resumeGame();
        else pauseGame();
    }

    public void pauseGame()
    {
        foreach (Bug bug in allBug) bug.pauseBug();
    }

    public void resumeGame()
    {
        foreach (Bug bug in allBug) bug.resumeBug();
    }
}
