using Quillfen.Engine.Rendering;

namespace QF_Common.QF2_Level_52.Puzzle_2;

/// <summary>
/// Level 52's untangling board. First the rods: sliders and a disc move them until no two rods cross, when the
/// sliders hide and the dials fade in. Then the dials: each tap turns dials, and the board is won when every dial
/// stands at 90°, which completes the frame a second later. A reset goes back to the rods and drops a win still
/// pending; a skip shows the dials at 90° and completes the frame a second later.
/// </summary>
public sealed class Manager : Behaviour
{
    public const float WonDelay = 1f;

    public bool Canplay;
    public bool isRodCompleted;
    public Camera? cam;
    public LineRenderer?[] lineRenderers = [];
    public DraggButton?[] draggButtons = [];
    public MainCircle? mainCircle;
    public GameObject?[] Buttons = [];
    public GameObject? FinalButton;
    public FinalButton?[] finalButtons = [];
    public GameObject? winText;
    public PuzzleManager? puzzleManager;
    public AudioManager? audioManager;
    public AudioManager? rotaterSoundManager;

    private readonly List<LineSegment> _a = new();
    private readonly List<LineSegment> _b = new();

    /// <summary>Whether two rods cross; when none does, the dials' phase begins.</summary>
    public bool getInersection()
    {
        for (int i = 0; i < lineRenderers.Length; i++)
        for (int j = i + 1; j < lineRenderers.Length; j++)
            if (Cross(lineRenderers[i], lineRenderers[j])) return true;
        isRodCompleted = true;
        foreach (GameObject? o in Buttons) o?.SetActive(false);
        FinalButton?.SetActive(true);
        return false;
    }

    private bool Cross(LineRenderer? first, LineRenderer? second)
    {
        if (first is null || second is null) return false;
        LineSegmentUtils.GetLineSegments(first.positions, _a);
        LineSegmentUtils.GetLineSegments(second.positions, _b);
        foreach (LineSegment a in _a)
        foreach (LineSegment b in _b)
            if (LineSegmentUtils.DoSegmentsIntersect(a, b)) return true;
        return false;
    }

    public List<LineSegment> GetLineSegments(LineRenderer line)
    {
        var segments = new List<LineSegment>();
        LineSegmentUtils.GetLineSegments(line.positions, segments);
        return segments;
    }

    public bool isMoving()
    {
        foreach (FinalButton? button in finalButtons)
            if (button is { isMoving: true }) return true;
        return false;
    }

    public void winCheck()
    {
        foreach (FinalButton? button in finalButtons)
            if (button is not null && button.GetZRotation() != QF2_Level_52.Puzzle_2.FinalButton.WinAngle) return;
        win();
    }

    public void win()
    {
        Invoke(nameof(DelayWon), WonDelay);
        Canplay = false;
    }

    public void DelayWon() => puzzleManager?.OnPuzzleCompleted.Invoke();

    public void resetGame()
    {
        StopAllCoroutines();
        CancelInvoke(nameof(DelayWon));
        foreach (DraggButton? slider in draggButtons) slider?.resetButton();
        mainCircle?.resetCircle();
        isRodCompleted = false;
        FinalButton?.SetActive(false);
        foreach (GameObject? o in Buttons) o?.SetActive(true);
        Canplay = true;
        winText?.SetActive(false);
    }

    public void skipGame()
    {
        FinalButton?.SetActive(true);
        isRodCompleted = true;
        foreach (FinalButton? button in finalButtons) button?.skipButton();
        Canplay = false;
        CancelInvoke(nameof(DelayWon));
        Invoke(nameof(DelayWon), WonDelay);
    }

    public void canPlay(bool can) => Canplay = can;

    public void StopPlay() => Canplay = false;

    public void ResumeGame() => Canplay = true;
}
