namespace QF_Common.QF2_Level_40.Puzzle_1;

/// <summary>
/// Level 40's swipe-card board: cards stand on linked points and a swipe moves one into the empty neighbour that way;
/// every point holding the card it expects solves the board, whose frame completes a second later. Nothing is saved.
/// </summary>
public sealed class Manager : Behaviour
{
    public const float CompletionDelay = 1f;

    /// <summary>Card speed in world units per second.</summary>
    public float movingSpeed = 1200f;

    public bool isMoving;
    public Point?[] allPoints = [];
    public Card?[] allCards = [];
    public bool canPlay = true;
    public PuzzleManager? puzzleManager;
    public AudioManager? audioManager;

    public void winCheck()
    {
        foreach (Point? point in allPoints)
            if (point is not null && !point.isTargetComplete()) return;
        Invoke(nameof(PuzzleComplete), CompletionDelay);
    }

    public void PuzzleComplete() => puzzleManager?.OnPuzzleCompleted.Invoke();

    public void skipGame()
    {
        if (isMoving) return;
        foreach (Point? point in allPoints) point?.skipcard();
        Debug.Log("skipped");
        Invoke(nameof(PuzzleComplete), CompletionDelay);
    }

    public void resetGame()
    {
        if (isMoving) return;
        foreach (Card? card in allCards) card?.resetCard();
        foreach (Card? card in allCards) card?.PointDetection();
    }

    public void CanPlayGame(bool value) => canPlay = value;
}
