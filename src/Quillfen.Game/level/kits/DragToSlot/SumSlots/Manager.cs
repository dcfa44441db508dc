namespace QF_Common.QF_Level_56.Puzzle_1;

/// <summary>
/// Level 56's sum board: numbered pieces, big and small, dragged onto slots that each show a target. The board is won
/// when every slot holds something and its pieces add up to its target; the frame completes a second after that (or
/// at once if closed meanwhile).
/// The skip shows the solved picture and tells the frame a second later. Every opening after the first starts
/// afresh; nothing is saved (the level records the puzzle from the frame's events).
/// </summary>
public sealed class Manager : Behaviour
{
    public const float LookDelay = 0.1f;
    public const float CompleteDelay = 1f;
    public const int DropClip = 0;

    public Slot[] allSlots = [];
    public Draggable[] allDraggables = [];
    public GameObject? playerObject;
    public GameObject? skipObject;
    public PuzzleManager? puzzleManager;
    public AudioManager? audioManager;

    /// <summary>While set, every press, drag and release of a piece is ignored.</summary>
    public bool ChangeDelay;

    /// <summary>Set by the frame's stop and cleared by its continue.</summary>
    public bool canplay;

    public bool isStart;

    // The frame hears of a win or a skip once per opening.
    private bool _completed;

    protected override void OnEnable()
    {
        if (!isStart)
        {
            isStart = true;
            return;
        }
        ResetFunction();
    }

    public void PlayDrop() => audioManager?.StartPlayingAudio(DropClip);

    public void SetOverlap()
    {
        foreach (Slot slot in allSlots) slot.PerformOverlap();
    }

    public void CheckWin()
    {
        foreach (Slot slot in allSlots) slot.PerformWinCheck();
        Invoke(nameof(FinalWinCheck), LookDelay);
    }

    public void FinalWinCheck()
    {
        if (_completed || allSlots.Length == 0) return;
        foreach (Slot slot in allSlots)
            if (!slot.IsMatched) return;
        _completed = true;
        puzzleManager?.CompleteAfter(CompleteDelay);
    }

    public void ResetFunction() => StartCoroutine(ResetRoutine());

    private System.Collections.IEnumerator ResetRoutine()
    {
        CancelInvoke();
        _completed = false;
        playerObject?.SetActive(true);
        skipObject?.SetActive(false);
        foreach (Draggable piece in allDraggables) piece.ResetFunc();
        yield return new WaitForSeconds(LookDelay);
        SetOverlap();
        yield return new WaitForSeconds(LookDelay);
        CheckWin();
        yield return null;
    }

    public void SkipFunction()
    {
        if (_completed) return;
        _completed = true;
        playerObject?.SetActive(false);
        skipObject?.SetActive(true);
        puzzleManager?.CompleteAfter(CompleteDelay);
    }

    public void stopGame() => canplay = true;

    public void resumePlay() => canplay = false;
}
