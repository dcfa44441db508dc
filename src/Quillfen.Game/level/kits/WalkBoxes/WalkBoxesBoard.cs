using System.Collections;

namespace QF_Common.WalkBoxes;

/// <summary>
/// A walk-the-boxes board. A walker stands on one box; each number button walks it a fixed number of boxes in one
/// direction, removing every box it enters (which shows the symbol under it), and stops early at the edge of the
/// grid. The board is won when every symbol has been tapped up to its target count; the win (or a skip) stores the
/// level's token for the board and completes the frame 0.4 s later, once. A level's board says which token.
/// </summary>
public abstract class WalkBoxesBoard : Behaviour
{
    public const float WinDelaySeconds = 0.4f;

    /// <summary>The walker's cell.</summary>
    public Box? CurrentBox;

    /// <summary>Where the walker stood when the scene started; the reset returns it here.</summary>
    public Box? StartBox;

    /// <summary>Seconds between two steps of a walk.</summary>
    public float timeGap = 0.25f;

    /// <summary>A walk runs, or the frame is stopped: the number buttons do not react.</summary>
    public bool isMoving;

    public Symbol[] allSymbols = [];
    public Box[] allBoxes = [];
    public NumButton[] allButtons = [];
    public PuzzleManager? manager;

    /// <summary>Clip 0: the tap.</summary>
    public AudioManager? audioManager;

    private bool _won;

    /// <summary>The step token the level replays for this board.</summary>
    protected abstract string SolvedToken { get; }

    protected sealed override void Start() => StartBox = CurrentBox;

    public void startoneRight() => Walk(b => b.right, 1);
    public void starttwoDownLeft() => Walk(b => b.downleft, 2);
    public void startthreeUp() => Walk(b => b.up, 3);
    public void startthreeDownRight() => Walk(b => b.downright, 3);
    public void startfourRight() => Walk(b => b.right, 4);
    public void startfourUp() => Walk(b => b.up, 4);
    public void startfourDown() => Walk(b => b.down, 4);
    public void startsixLeft() => Walk(b => b.left, 6);
    public void startnineUp() => Walk(b => b.up, 9);

    private void Walk(Func<Box, Box?> next, int steps) => StartCoroutine(WalkRoutine(next, steps));

    private IEnumerator WalkRoutine(Func<Box, Box?> next, int steps)
    {
        isMoving = true;
        Box? position = CurrentBox;
        for (int taken = 0; position is not null && taken < steps; taken++)
        {
            if (next(position) is not { } box) break;
            position = box;
            position.gameObject.SetActive(false);
            yield return new WaitForSeconds(timeGap);
        }
        CurrentBox = position;
        isMoving = false;
    }

    public void winCheck()
    {
        if (_won || !Array.TrueForAll(allSymbols, s => s.ActualCount == s.TargetCount)) return;
        Won();
    }

    public void resetGame()
    {
        StopAllCoroutines();
        foreach (NumButton button in allButtons) button.SetUsed(false);
        foreach (Box box in allBoxes) box.gameObject.SetActive(true);
        foreach (Symbol symbol in allSymbols) symbol.ResetSymbol();
        CurrentBox = StartBox;
        isMoving = false;
        // A win already stored completes the frame even when the board is reset under it.
        _won = IsInvoking(nameof(callater));
    }

    public void skipGame()
    {
        if (_won) return;
        StopAllCoroutines();
        foreach (Box box in allBoxes)
            if (box.isSkip) box.gameObject.SetActive(false);
        foreach (Symbol symbol in allSymbols) symbol.GlowEffect?.SetActive(true);
        foreach (NumButton button in allButtons) button.SetUsed(true);
        Won();
    }

    /// <summary>The frame's stop and continue: a stopped board takes no number button.</summary>
    public void canPlay(bool can) => isMoving = !can;

    public void callater() => manager?.OnPuzzleCompleted.Invoke();

    private void Won()
    {
        _won = true;
        manager?.BaseLevelManager?.AddCustomStringToSaveData(SolvedToken);
        Invoke(nameof(callater), WinDelaySeconds);
    }
}
