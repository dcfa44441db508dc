using Quillfen.Engine.Rendering;
namespace QF_Common.QF2_Level_57.Puzzle_1;

/// <summary>
/// The coin boxes of the counting room's shelf: every coin dropped on a dark box lights its lines; the puzzle is won
/// once every box is lit. The win (or the frame's skip) saves the puzzle's token and hands the frame its completion a
/// second later, once.
/// </summary>
public sealed class Manager : Behaviour
{
    public const string SolvedToken = "PuzzleBG2HasCompleted";
    public const float CompleteDelay = 1f;

    public Camera? cam;

    /// <summary>The physics layers of the boxes.</summary>
    public int boxLayer = 1 << 12;

    public List<Coin> allCoins = new();
    public List<Box> allBoxes = new();
    public PuzzleManager? puzzleManager;

    /// <summary>Clip 0 a coin picked up, clip 1 a coin placed.</summary>
    public AudioManager? audioManager;

    public bool canPlay = true;

    public void Stopandplay(bool play) => canPlay = play;

    public bool checkAllBoxesisOn() => allBoxes.TrueForAll(box => box.isOn);

    public bool checkallCoinisPlaced() => allCoins.TrueForAll(coin => !coin.canDrag);

    public void winCheck()
    {
        if (checkAllBoxesisOn()) win();
    }

    public void win()
    {
        puzzleManager?.BaseLevelManager?.AddCustomStringToSaveData(SolvedToken);
        puzzleManager?.CompleteAfter(CompleteDelay);
        canPlay = false;
    }

    public void resetGame()
    {
        foreach (Coin coin in allCoins) coin.resetCoin();
        foreach (Box box in allBoxes) box.offBox();
        canPlay = true;
    }

    public void skipGame()
    {
        foreach (Coin coin in allCoins) coin.skip();
        foreach (Box box in allBoxes) box.onBox();
        win();
    }
}
