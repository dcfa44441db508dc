namespace QF_Common.QF_Level_28.Puzzle_1;

/// <summary>
/// Level 28's coins-under-cards table: a card tapped, then another, exchanges their coins; the table is solved when
/// every card carries its own coin (the token at once, the frame's completion a second later), once per opening.
/// </summary>
public sealed class Manager : Behaviour
{
    public const string OnPuzzle1Completed = "OnPuzzle1Completed";
    public const float WinDelaySeconds = 1f;

    public Card? SelectedCard;
    public float swapDuration = 0.5f;
    public Card[] allCards = [];
    public Coin[] allCoins = [];
    public bool isMoving;
    public PuzzleManager? puzzleManager;

    public bool CanPlay { get; set; } = true;

    // The table was solved in this opening: a reset starts a new one.
    private bool _won;

    public void setCard(Card card)
    {
        SelectedCard = card;
        card.onGlow();
    }

    public void removeCard()
    {
        SelectedCard?.offGlow();
        SelectedCard = null;
    }

    public void winCheck()
    {
        foreach (Card card in allCards)
            if (!card.winCheck()) return;
        win();
    }

    public void win()
    {
        if (_won) return;
        _won = true;
        puzzleManager?.BaseLevelManager?.AddCustomStringToSaveData(OnPuzzle1Completed);
        puzzleManager?.CompleteAfter(WinDelaySeconds);
    }

    public void resetGame()
    {
        _won = false;
        foreach (Card card in allCards) card.StopAllCoroutines();
        foreach (Coin coin in allCoins) coin.resetCoin();
        isMoving = false;
        foreach (Card card in allCards) card.resetCard();
        removeCard();
    }

    public void skipGame()
    {
        foreach (Coin coin in allCoins) coin.skipCoin();
        win();
    }
}
