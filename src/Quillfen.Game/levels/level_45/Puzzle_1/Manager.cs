namespace QF_Common.QF2_Level_45.Puzzle_1;

/// <summary>
/// Level 45's disks-and-bars puzzle: two disks turn 45 degrees a tap, and each turn slides the bars the turned disk
/// drives to the place its angle names. Both disks at -135 degrees solve it: the bars slide home and the frame
/// completes 0.8 s later. Nothing is saved but the win's token.
/// </summary>
public sealed class Manager : Behaviour
{
    public const string WonToken = "PuzzleCompleted";
    public const float WinDelay = 0.8f;

    public DisRot? Disk1;
    public DisRot? Disk2;
    public MovingBar? bar1;
    public MovingBar? bar2;

    /// <summary>A 45-degree turn takes 1 / RotationSpeed seconds.</summary>
    public int RotationSpeed = 2;

    /// <summary>Bar speed in board units per second.</summary>
    public int movingSpeed = 400;

    /// <summary>A disk is turning, or play is stopped: taps are ignored.</summary>
    public bool isRotating;

    public GameObject? winImage;
    public BaseLevelManager? LevelManager;
    public PuzzleManager? puzzleManager;

    public bool isMoving() => bar1 is { isMoving: true } || bar2 is { isMoving: true };

    public void win()
    {
        winImage?.SetActive(true);
        LevelManager?.AddCustomStringToSaveData(WonToken);
        Invoke(nameof(RaiseCompleted), WinDelay);
    }

    public void RaiseCompleted() => puzzleManager?.OnPuzzleCompleted.Invoke();

    /// <summary>The frame's paid skip: both disks on their solved angle, both bars home.</summary>
    public void skipGame()
    {
        winImage?.SetActive(true);
        Disk1?.skip();
        Disk2?.skip();
        bar1?.skipGame();
        bar2?.skipGame();
        isRotating = false;
        LevelManager?.AddCustomStringToSaveData(WonToken);
        Invoke(nameof(RaiseCompleted), WinDelay);
    }

    public void resetGame()
    {
        Disk1?.resetDisk();
        Disk2?.resetDisk();
        bar1?.resetBar();
        bar2?.resetBar();
        isRotating = false;
    }

    /// <summary>The frame's stop and continue: the argument is whether taps turn the disks.</summary>
    public void canPlay(bool can) => isRotating = !can;
}
