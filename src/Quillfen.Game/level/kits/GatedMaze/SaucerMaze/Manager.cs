namespace QF_Common.QF_Level_50.Puzzle_1;

/// <summary>
/// The disk maze in the hangar's machine: the disk reaching the goal node wins. The token is saved at once and the
/// frame told a second later; the skip puts the disk on the goal and opens every gate.
/// </summary>
public sealed class Manager : Behaviour
{
    public const float WonSeconds = 1f;
    public const float SkipSeconds = 1.5f;
    public const string CompletedToken = "OnBG2_Puzzle1Completed";

    public PuzzleManager? puzzleManager;
    public bool canPlay = true;
    public Gate[] allGates = [];
    public Disk? disk;

    public void SetCanPlay(bool bCanPlay) => canPlay = bCanPlay;

    public void win()
    {
        canPlay = false;
        Save();
        Invoke(nameof(Won), WonSeconds);
    }

    public void Won() => puzzleManager?.OnPuzzleCompleted.Invoke();

    public void skipGame()
    {
        disk?.skipPos();
        foreach (Gate gate in allGates) gate.skipGate();
        canPlay = false;
        Save();
        Invoke(nameof(Won), SkipSeconds);
    }

    /// <summary>The disk home, every gate shut with its node blocked again, play on.</summary>
    public void resetGame()
    {
        disk?.resetRat();
        foreach (Gate gate in allGates) gate.resetGate();
        canPlay = true;
    }

    private void Save() => puzzleManager?.BaseLevelManager?.AddCustomStringToSaveData(CompletedToken);
}
