namespace QF_Common.QF2_Level_30.Level_1;

/// <summary>
/// The parcel board: parcels on linked places, swiped one place at a time; a parcel pushes the ones in front, pulls
/// the ones behind and carries the ones at its sides where they can go. Every marked parcel on its own place solves
/// it; the frame completes a second later.
/// </summary>
public sealed class Manager : LinkedBoard<Box, Point>
{
    public const float CompletionDelaySeconds = 1f;

    /// <summary>The reach of the neighbour detection on every side, in board pixels.</summary>
    public float Nrange = 150f;

    public GameObject? winText;
    public Box[] TargetBoxes = [];
    public PuzzleManager? PuzzleManager;

    /// <summary>Counts the swipes: a parcel takes one order per swipe, so an order that comes round a ring of parcels stops.</summary>
    public int OrderNumber { get; private set; }

    // The win is called once per opening, however many parcels arrive together.
    private bool _won;
    private bool _enabledBefore;

    protected override void OnEnable()
    {
        if (_enabledBefore) resetGame();
        _enabledBefore = true;
    }

    /// <summary>A new swipe's order begins.</summary>
    public void BeginOrder() => OrderNumber++;

    public void winCheck()
    {
        if (_won) return;
        foreach (Box box in TargetBoxes)
            if (!box.winCheck()) return;
        win();
    }

    public void win()
    {
        _won = true;
        PuzzleManager?.CompleteAfter(CompletionDelaySeconds);
    }

    public void resetGame()
    {
        _won = false;
        ResetBoxes();
    }

    public void skipGame()
    {
        foreach (Box box in TargetBoxes) box.skipBox();
        if (_won) return;
        _won = true;
        PuzzleManager?.CompleteAfter(CompletionDelaySeconds);
    }
}
