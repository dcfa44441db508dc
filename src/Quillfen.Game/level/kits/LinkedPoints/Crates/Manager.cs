namespace QF_Common.QF2_Level_33.Puzzle_01;

/// <summary>
/// The box board of the study: boxes on linked places, pushed one place at a time (a row of touching boxes moves
/// together when its far end has room). Every target place covered solves it; the frame completes 1.3 s later.
/// </summary>
public sealed class Manager : LinkedBoard<Box, Point>
{
    public const float WinDelaySeconds = 0.3f;
    public const float CompletionDelaySeconds = 1f;

    public Point[] TargetPoint = [];

    /// <summary>The reach of the neighbour detection sideways and up and down, in board pixels.</summary>
    public float Hrange = 150f;
    public float Vrange = 150f;

    public PuzzleManager? puzzleManager;

    /// <summary>Clip 0: a box starts to move.</summary>
    public AudioManager? audioManager;

    /// <summary>Clip 0: a move order, also one that moves nothing; may be unset.</summary>
    public AudioManager? audioManager1;

    public void winCheck()
    {
        foreach (Point target in TargetPoint)
            if (!target.winCheck()) return;
        Invoke(nameof(win), WinDelaySeconds);
    }

    public void win() => Invoke(nameof(DelayWon), CompletionDelaySeconds);

    public void DelayWon() => puzzleManager?.OnPuzzleCompleted.Invoke();

    public void resetGame() => ResetBoxes();

    public void skipGame()
    {
        foreach (Box box in allBoxes) box.skipBox();
        Invoke(nameof(DelayWon), CompletionDelaySeconds);
    }
}
