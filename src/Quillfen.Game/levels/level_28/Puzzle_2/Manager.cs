using Quillfen.Engine.Rendering;

namespace QF_Common.QF_Level_28.Puzzle_2;

/// <summary>
/// Level 28's egg table: one stroke from point to point must break every egg; the token at once, the frame's
/// completion a second later. Lifting the finger before that puts every egg back and clears the line.
/// </summary>
public sealed class Manager : Behaviour
{
    public const string OnPuzzle2Completed = "OnPuzzle2Completed";
    public const float WinDelaySeconds = 1f;

    /// <summary>The point sound on the frame's audio manager.</summary>
    public const int PointClip = 1;

    public Egg[] allEggs = [];
    public Point[] allPoints = [];
    public Line? line;
    public Camera? cam;
    public bool isWin;
    public bool canplay = true;
    public PuzzleManager? puzzleManager;

    public void SetCanPlay(bool value) => canplay = value;

    public void winCheck()
    {
        foreach (Egg egg in allEggs)
            if (egg.gameObject.activeSelf) return;
        win();
    }

    public void win()
    {
        // Once per stroke: a further point reached after the win saves and completes nothing again.
        if (isWin) return;
        isWin = true;
        puzzleManager?.BaseLevelManager?.AddCustomStringToSaveData(OnPuzzle2Completed);
        Invoke(nameof(Won), WinDelaySeconds);
    }

    public void Won() => puzzleManager?.OnPuzzleCompleted.Invoke();

    public void resetGame()
    {
        foreach (Egg egg in allEggs) egg.resetEgg();
        foreach (Point point in allPoints) point.isConnected = false;
        line?.resetLine();
        isWin = false;
    }

    public void skipGame()
    {
        if (isWin) return;
        foreach (Egg egg in allEggs) egg.breakEgg();
        win();
    }
}
