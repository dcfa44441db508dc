using QF_Common.QF_Level_26;

namespace QF_Common.QF1_Level_26.Puzzle_1;

/// <summary>
/// Level 26's light-toggle board: buttons between number tiles switch between lit and unlit, and the board is won
/// when every tile shows its mark. Taps count only while <see cref="Canclick"/> (the puzzle tutorial and the frame's
/// stop switch it off). A win stores the background-2 puzzle's token at once and completes the frame half a second
/// later, once: the board then ignores taps until it is reset.
/// </summary>
public sealed class Manager : Behaviour
{
    public const float WinDelaySeconds = 0.5f;

    public Buttons[] allButtons = [];
    public Number[] allNumbers = [];
    public PuzzleManager? puzzlemanager;

    /// <summary>Clip 0: the tap.</summary>
    public AudioManager? audioManager;

    public bool Canclick;

    private bool _won;

    /// <summary>A touch on one of the board's buttons: the tiles around it, the sound, its picture, the win test.</summary>
    public void Toggle(Buttons button)
    {
        if (!Canclick || _won) return;
        button.Up?.addDown();
        button.Down?.addUp();
        button.Left?.addRight();
        button.Right?.addLeft();
        audioManager?.StartPlayingAudio(0);
        button.chanageSprite();
        winCheck();
    }

    public void winCheck()
    {
        if (_won || !Array.TrueForAll(allNumbers, n => n.checkStatus())) return;
        Won();
    }

    public void resetGame()
    {
        // A win already stored completes the frame even when the pieces are reset under it.
        _won = IsInvoking(nameof(win));
        foreach (Buttons button in allButtons) button.resetButton();
        foreach (Number number in allNumbers) number.resetNumber();
    }

    public void skipGame()
    {
        if (_won) return;
        foreach (Buttons button in allButtons) button.SkipButton();
        foreach (Number number in allNumbers) number.SkipNumber();
        Won();
    }

    public void StopPaly() => Canclick = false;

    public void ContinuePlay() => Canclick = true;

    public void win() => puzzlemanager?.OnPuzzleCompleted.Invoke();

    private void Won()
    {
        _won = true;
        puzzlemanager?.BaseLevelManager?.AddCustomStringToSaveData(LevelTokens_26.BG2PuzzleHasCompleted);
        Invoke(nameof(win), WinDelaySeconds);
    }
}
