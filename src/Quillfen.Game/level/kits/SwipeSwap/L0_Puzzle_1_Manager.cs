using System.Numerics;
using Quillfen.Engine.Tweening;

namespace QF_Common.QF_Level_0;

/// <summary>
/// The learning level's two-by-two swipe puzzle: a swiped tile trades places with the tile beside it in that
/// direction; the board is solved when every tile stands on its own target position. Positions: 0 top left,
/// 1 top right, 2 bottom left, 3 bottom right.
/// </summary>
public sealed class L0_Puzzle_1_Manager : Behaviour
{
    /// <summary>How long two tiles take to trade places; the win test runs when they arrive.</summary>
    public const float SwapSeconds = 1f;

    /// <summary>The position beside each position, by direction (0 up, 1 right, 2 down, 3 left); -1 at the edge.</summary>
    private static readonly int[,] Neighbours =
    {
        { -1, 1, 2, -1 },
        { -1, -1, 3, 0 },
        { 0, 3, -1, -1 },
        { 1, -1, -1, 2 },
    };

    public L0_Puzzle_1_Tile[] tiles = [];

    /// <summary>Where each board position lies, by number.</summary>
    public Transform[] tilePositions = [];

    public PuzzleManager? puzzleManager;

    /// <summary>Clip 0: the swap.</summary>
    public AudioManager? audioManager;

    /// <summary>Blocks the board while tiles move.</summary>
    public GameObject? fullBlock;

    public bool isCompleted;
    public bool canPlay;

    protected override void Start()
    {
        puzzleManager?.WalkthroughButton?.gameObject.SetActive(false);
        OnPuzzleReset();
    }

    /// <summary>Every tile back on its start position at once.</summary>
    public void OnPuzzleReset()
    {
        foreach (L0_Puzzle_1_Tile tile in tiles) Place(tile, tile.resetPos);
    }

    /// <summary>The frame's skip: every tile on its target at once, then the completion step.</summary>
    public void OnPuzzleSkip()
    {
        if (isCompleted) return;
        foreach (L0_Puzzle_1_Tile tile in tiles) Place(tile, tile.winPos);
        isCompleted = true;
        OnPuzzleCompleted();
    }

    public void SetCanPlay(bool isCanPlay) => canPlay = isCanPlay;

    public void OnSwapTile(int clickedTile, int direction)
    {
        if ((uint)clickedTile >= (uint)tiles.Length || (uint)direction > 3) return;
        L0_Puzzle_1_Tile tile = tiles[clickedTile];
        int neighbour = (uint)tile.currentPos < 4 ? Neighbours[tile.currentPos, direction] : -1;
        L0_Puzzle_1_Tile? other = neighbour < 0 ? null : Array.Find(tiles, t => t.currentPos == neighbour);
        if (other is null) return;

        other.currentPos = tile.currentPos;
        tile.currentPos = neighbour;
        MoveTo(tile);
        MoveTo(other);
        audioManager?.StartPlayingAudio(0);
        SetBlocked(true);
        Invoke(nameof(CheckWinCondition), SwapSeconds);
    }

    public void CheckWinCondition()
    {
        SetBlocked(false);
        if (isCompleted || !Array.TrueForAll(tiles, t => t.currentPos == t.winPos)) return;
        isCompleted = true;
        OnPuzzleCompleted();
    }

    /// <summary>The completion step: the frame plays its completion animation, to which the level's handler is bound.</summary>
    public void OnPuzzleCompleted() => puzzleManager?.OnPlayPuzzleCompletionAnimation.Invoke();

    private void Place(L0_Puzzle_1_Tile tile, int position)
    {
        tile.currentPos = position;
        Tweens.Kill(tile.transform);
        if ((uint)position < (uint)tilePositions.Length) tile.transform.position = tilePositions[position].position;
    }

    private void MoveTo(L0_Puzzle_1_Tile tile)
    {
        if ((uint)tile.currentPos >= (uint)tilePositions.Length) return;
        Vector3 target = tilePositions[tile.currentPos].position;
        tile.transform.MoveTo(target, SwapSeconds).SetEase(Ease.Linear);
    }

    private void SetBlocked(bool blocked)
    {
        fullBlock?.SetActive(blocked);
        puzzleManager?.FullBlockCanvas?.SetActive(blocked);
    }
}
