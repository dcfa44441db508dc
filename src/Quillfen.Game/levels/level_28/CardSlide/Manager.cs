namespace QF_Common.QF2_Level_28.Puzzle_2;

/// <summary>
/// Level 28's card slide: each card slides one step along its own axis in its own direction per tap, pushing the
/// cards in its way; a card resting on a rotator turns about instead. Solved when every placer holds the card of its
/// value, tested at the end of every step; the frame's completion a second later, once.
/// </summary>
public sealed class Manager : Behaviour
{
    public const float WinDelaySeconds = 1f;

    public float minVertex;
    public float maxVertex;
    public float minHorizontal;
    public float maxHorizontal;
    public float HorizontalDistance;
    public float VerticalDistance;
    public float MovingSpeed = 600f;
    public bool isMoving;
    public int rotaterMask;
    public int ButtonMask;
    public Placer[] placers = [];
    public MoveCard[] moveCards = [];
    public PuzzleManager? PuzzleManager;
    public bool isWon;

    public bool CanPlay { get; set; } = true;

    public void winCheck()
    {
        if (isWon) return;
        foreach (Placer placer in placers)
            if (!placer.DetectCard()) return;
        isWon = true;
        PuzzleManager?.CompleteAfter(WinDelaySeconds);
    }

    public void resetGame()
    {
        if (isMoving) return;
        isWon = false;
        foreach (MoveCard card in moveCards) card.resetCard();
    }

    public void Skip()
    {
        if (isMoving || isWon) return;
        foreach (MoveCard card in moveCards) card.skipCard();
        isWon = true;
        PuzzleManager?.CompleteAfter(WinDelaySeconds);
    }
}
