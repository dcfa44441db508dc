using Quillfen.Engine.Rendering;

namespace QF_Common.Level_54_Puzzle_1;

/// <summary>
/// Level 54's rotating circles: overlapping circles carry coloured markers, each tap turns a circle by 45 degrees,
/// and the puzzle is won when under every marker lies another of its colour. The win (or the frame's skip) saves
/// the puzzle's token and completes the frame shortly after, once.
/// </summary>
public sealed class Manager : Behaviour
{
    public const string CompletedToken = "BG1PuzzzlehasCompleted";
    public const float WinDelay = 0.5f;
    public const float SkipDelay = 1f;

    public Point?[] allPoints = [];
    public Circle?[] allCircles = [];
    public PuzzleManager? puzzleManager;
    public int PointMask;
    public bool canplay = true;
    public AudioManager? audioManager;
    public Camera? cam;

    private bool _won;

    /// <summary>The win test: every marker has its colour under it.</summary>
    public void winCheck()
    {
        foreach (Point? point in allPoints)
            if (point is not null && !point.winCheck()) return;
        win();
    }

    /// <summary>Won once: a second test still pending from an earlier turn does not complete the frame again.</summary>
    public void win()
    {
        canplay = false;
        if (_won) return;
        _won = true;
        puzzleManager?.BaseLevelManager?.AddCustomStringToSaveData(CompletedToken);
        Invoke(nameof(Callater), WinDelay);
    }

    public void Callater() => puzzleManager?.OnPuzzleCompleted.Invoke();

    public void resetGame()
    {
        foreach (Circle? circle in allCircles) circle?.resetCircle();
        _won = false;
        canplay = true;
    }

    public void skipGame()
    {
        puzzleManager?.BaseLevelManager?.AddCustomStringToSaveData(CompletedToken);
        foreach (Circle? circle in allCircles) circle?.skipCircle();
        canplay = false;
        _won = true;
        Invoke(nameof(Callater), SkipDelay);
    }

    public void canPlay(bool can) => canplay = can;
}
