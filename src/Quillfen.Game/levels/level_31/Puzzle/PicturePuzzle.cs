namespace QF_Common.QF_Level_31.Puzzle;

/// <summary>
/// Level 31's picture puzzle: the framed picture in four turned quarters; a tap turns one a quarter clockwise, and
/// the picture is whole when every quarter stands upright. The win (or the frame's skip, which turns them all
/// upright) completes the frame a second later, once; taps wait while the frame is stopped or the win is pending.
/// Each opening after the first starts the quarters afresh.
/// </summary>
public sealed class PicturePuzzle : Behaviour
{
    public const float WinDelaySeconds = 1f;

    public PictureTile[] tiles = [];
    public PuzzleManager? puzzleManager;

    /// <summary>Clip 0: the turn.</summary>
    public AudioManager? audioManager;

    public bool canClick = true;

    private bool _won;
    private bool _opened;

    protected override void OnEnable()
    {
        if (_opened) ResetPuzzle();
        _opened = true;
    }

    protected override void Start() => ResetPuzzle();

    public void Turn(PictureTile tile)
    {
        if (!canClick || _won) return;
        tile.SetTurns(tile.turns + 1);
        audioManager?.StartPlayingAudio(0);
        if (Array.TrueForAll(tiles, t => t.turns == 0)) Won();
    }

    public void ResetPuzzle()
    {
        // A win on its way still completes the frame.
        _won = IsInvoking(nameof(Completed));
        foreach (PictureTile tile in tiles) tile.SetTurns(tile.startTurns);
    }

    public void SkipPuzzle()
    {
        if (_won) return;
        foreach (PictureTile tile in tiles) tile.SetTurns(0);
        Won();
    }

    public void StopPlay() => canClick = false;

    public void ContinuePlay() => canClick = true;

    public void Completed() => puzzleManager?.OnPuzzleCompleted.Invoke();

    private void Won()
    {
        _won = true;
        Invoke(nameof(Completed), WinDelaySeconds);
    }
}
