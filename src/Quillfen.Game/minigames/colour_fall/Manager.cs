using System.Collections;
using QF_Common;
using Quillfen.Engine.Data;
using Quillfen.Engine.Input;
using Quillfen.Engine.UI;
using UTF;
using Zarvo_Plim;

namespace QF.ExtraPuzzle_2;

/// <summary>
/// The colour-fall board (mini-game 2): the player turns the board a quarter either way or flips it over, each for
/// one move of the level's budget; the pieces drop straight down the screen into the lowest slots of their column,
/// three of one colour in a line or a corner fade, and the pieces above drop again. A level is cleared when no
/// coloured piece is left; the hub pays 3, 2 or 1 by the restarts of the level. Out of moves with pieces left, the
/// hub's out-of-moves panel opens. After the last level the game starts again at level 1.
/// </summary>
public sealed partial class Manager : Behaviour
{
    private const float BannerDelay = 3f, ClearedDelay = 1f, RewardDelay = 2f, OutOfMovesDelay = 2f;
    private const int PuzzleId = 2;

    public EarnedCoinsPuzzleManager? earnedCoinsManager;
    public Board? board;
    public float duration = 0.35f;
    public bool canPlay = true;
    public bool isMovingg;
    public int PointMask;
    public int colorMask;
    public List<rayPoint> allRayPoints = new();
    public List<Colors> allcolors = new();
    public List<Colors> blocks = new();
    public List<Colors> matchedColors = new();
    public float fallSpeed = 12f;
    public float fadeOutDuration = 0.3f;
    public List<GameObject> Levels = new();
    public List<int> moveCounts = new();
    public AudioManager? audioManager;
    public int CurrentMove;
    public int levelIndex;
    public GameObject? MainParent;
    public Text? levelNumber, movesLeft, movesLeft2;
    public int coinPerWalk = 5;
    public int resetCount;
    public List<string> walkThrough = new();
    public GameObject? HighLetMoveCount;

    protected override void Start()
    {
        levelIndex = StoredLevel();
        ShowLevel(levelIndex, true);
        CurrentMove = MovesOf(levelIndex);
        updateText();
        Invoke(nameof(delayLoadAd), BannerDelay);
    }

    /// <summary>The saved level, when it is one of this scene's; a saved index past the levels starts again at level 1.</summary>
    private int StoredLevel()
    {
        int saved = earnedCoinsManager?.GetCurrentEarnedCoinsPuzzleState() ?? 0;
        if (saved >= 0 && saved < Levels.Count) return saved;
        Debug.LogWarning("[ColourFall] saved level " + saved + " is not one of the " + Levels.Count + " levels; level 1 is played");
        return 0;
    }

    private int MovesOf(int index) => index >= 0 && index < moveCounts.Count ? moveCounts[index] : 0;

    private void ShowLevel(int index, bool shown)
    {
        if (index >= 0 && index < Levels.Count) Levels[index].SetActive(shown);
    }

    /// <summary>True while the board turns or any piece or block falls or fades.</summary>
    public bool isMoving
    {
        get
        {
            if (isMovingg) return true;
            foreach (Colors c in allcolors)
                if (c.isMoving) return true;
            foreach (Colors c in blocks)
                if (c.isMoving) return true;
            return false;
        }
    }

    /// <summary>A turn is taken only at rest, in play, with at most one finger down and a move left.</summary>
    public bool AcceptsInput => !isMoving && canPlay && Input.touchCount <= 1 && CurrentMove > 0;

    public void setColors(Colors color)
    {
        if (!allcolors.Contains(color)) allcolors.Add(color);
    }

    public void setBlocks(Colors color)
    {
        if (!blocks.Contains(color)) blocks.Add(color);
    }

    public void updateText()
    {
        SetNumber(levelNumber, levelIndex + 1);
        SetNumber(movesLeft, CurrentMove);
        SetNumber(movesLeft2, CurrentMove);
    }

    private static void SetNumber(Text? label, int value)
    {
        if (label is not null) label.text = value.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void decreaseMove()
    {
        CurrentMove--;
        updateText();
        checkMoves();
    }

    public void checkMoves()
    {
        if (CurrentMove < 1) StartCoroutine(delayCheckMove());
    }

    /// <summary>Two seconds after the last move: coloured pieces still on the board open the hub's out-of-moves panel.</summary>
    private IEnumerator delayCheckMove()
    {
        yield return new WaitForSeconds(OutOfMovesDelay);
        if (CountColoured() != 0) earnedCoinsManager?.EarnCoinManager?.ShowPuzzleOutOfMovesPanel();
    }

    /// <summary>The reward is collected: the next level, or level 1 again after the last.</summary>
    public void nextLevel()
    {
        resetCount = 0;
        canPlay = true;
        if (levelIndex < Levels.Count - 1)
        {
            StopAllCoroutines();
            allcolors.Clear();
            blocks.Clear();
            board?.resetBoard();
            ShowLevel(levelIndex, false);
            levelIndex++;
            ShowLevel(levelIndex, true);
            CurrentMove = MovesOf(levelIndex);
            earnedCoinsManager?.SaveCurrentEarnedCoinsPuzzleState(levelIndex);
            updateText();
        }
        else win();
        HighLetMoveCount.SetShown(true);
    }

    public void win()
    {
        allcolors.Clear();
        blocks.Clear();
        StopAllCoroutines();
        earnedCoinsManager?.SaveCurrentEarnedCoinsPuzzleState(0);
        ShowLevel(levelIndex, false);
        levelIndex = 0;
        CurrentMove = MovesOf(0);
        board?.resetBoard();
        updateText();
        ShowLevel(0, true);
    }

    /// <summary>The level from its first layout, counting one restart more.</summary>
    public void resetGame()
    {
        resetCount++;
        CurrentMove = MovesOf(levelIndex);
        StopAllCoroutines();
        board?.resetBoard();
        foreach (Colors c in allcolors) c.resetColors();
        foreach (Colors c in blocks) c.resetColors();
        canPlay = true;
        isMovingg = false;
        updateText();
    }

    /// <summary>The level's walkthrough: paid once with gold coins, then free.</summary>
    public void showWalk()
    {
        if (WalkthroughPurchase.PayOnce(earnedCoinsManager, isPurachased() != 0, coinPerWalk, PuzzleId, setPurchase, "store open")) openWalk();
    }

    public void openWalk()
    {
        if (levelIndex >= 0 && levelIndex < walkThrough.Count) earnedCoinsManager?.LoadLink(walkThrough[levelIndex]);
    }

    public int isPurachased() => StoredSettings.Current.GetInt("P2_Walk" + levelIndex, 0);

    public void setPurchase() => StoredSettings.Current.SetInt("P2_Walk" + levelIndex, 1);

    public void delayLoadAd() => earnedCoinsManager?.ShowBannerAds(MiniGameBannerPos.Top);
}
