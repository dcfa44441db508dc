namespace QF_Common.QF2_Level_36.Puzzle_2;

/// <summary>
/// Level 36's wheel box: rotation buttons turn one or two wheels a twelfth of a turn; the check points look for the
/// markers the wheels carry. Every point with a marker under it (each wheel upright) solves it: the token is stored
/// and the frame completes 0.5 s later. Every other finished turn uses one move of the frame's budget.
/// </summary>
public sealed class Manager : Behaviour
{
    public const float StepDegrees = 30f;
    public const float WinDelaySeconds = 0.5f;

    /// <summary>Seconds of one turn.</summary>
    public float rotTime = 0.4f;

    /// <summary>A turn runs, or play is stopped: the buttons do not react.</summary>
    public bool isMoving;

    public bool Istoped;
    public int mask;
    public Points[] allPoints = [];
    public Wheel[] allWheels = [];
    public PuzzleManager? puzzlemanager;

    /// <summary>Clip 0: a turn starts; clip 1: it ends.</summary>
    public AudioManager? audiomanager;

    public PuzzleChallengeScript? challangescript;
    public float TargetRotation;

    // A button may turn two wheels at once: the buttons wait for the last of their turns.
    private int _turning;
    private bool _won;

    internal void TurnStarted()
    {
        _turning++;
        isMoving = true;
        audiomanager?.StartPlayingAudio(0);
    }

    internal void TurnEnded()
    {
        winCheck();
        audiomanager?.StartPlayingAudio(1);
        if (--_turning > 0) return;
        _turning = 0;
        isMoving = Istoped;
    }

    public void winCheck()
    {
        if (_won) return;
        foreach (Points point in allPoints)
        {
            if (point.winCheck()) continue;
            challangescript?.OnMoveUsed();
            return;
        }
        Won();
    }

    public void Callater() => puzzlemanager?.OnPuzzleCompleted.Invoke();

    public void resetGame()
    {
        if (isMoving && _turning > 0) return;
        foreach (Wheel wheel in allWheels) wheel.resetWheel();
        _won = IsInvoking(nameof(Callater));
    }

    public void skipGame()
    {
        if (_won) return;
        foreach (Wheel wheel in allWheels) wheel.skipWheel();
        Won();
    }

    /// <summary>The frame's stop and continue.</summary>
    public void canPlay(bool can) => isMoving = Istoped = !can;

    private void Won()
    {
        _won = true;
        puzzlemanager?.BaseLevelManager?.AddCustomStringToSaveData(QF_Level_36.LevelManager_36.Tokens.BG3PuzzleHasCompleted);
        Invoke(nameof(Callater), WinDelaySeconds);
    }
}
