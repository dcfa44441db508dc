using Quillfen.Engine;
using QF_Common;
using QF_Common.QF2_Level_47.Puzzle_1;
using Rows = QF_Common.QF2_Level_47.Puzzle_3.Swap;

namespace Quillfen.Bench.Game;

/// <summary>
/// Frames of level 47's moving boards beside a frame of an empty level, headless (the engine and the game, no
/// drawing). The tile picture swaps two tiles back and forth without end, the colour stones swap two stones back and
/// forth without end (their win test runs every frame), and the sliding cards stand open (their cards read the
/// finger every frame). Per case: median and 99th-percentile frame time, the bytes allocated per frame on average,
/// and how many frames allocated at all (a frame that starts a swap starts its tweens).
/// </summary>
internal sealed class Level47Boards : LevelBoards
{
    public override int Level => 47;

    public override IReadOnlyList<BoardCase> Cases =>
    [
        new("tile picture", "- { use: L47PieceSwap, id: 1, name: Tiles, label: Tile picture, challenge: false }", SwapTiles),
        new("colour stones", "- { use: L47ColourRows, id: 1, name: Stones, label: Colour stones }", SwapStones),
        new("sliding cards", "- { use: L47SlidingCards, id: 1, name: Cards, label: Card board, challenge: false }", OpenCards),
    ];

    private static void OpenPuzzle() => EngineObject.FindObjectOfType<PuzzleManager>()!.PuzzleOpen();

    private static Action SwapTiles()
    {
        OpenPuzzle();
        ObjectSwap board = EngineObject.FindObjectOfType<ObjectSwap>()!;
        Transform a = board.winfind[0].transform, b = board.winfind[1].transform;
        return () =>
        {
            if (!board.m_ismoving) board.Move(a, b, board.MoveDuration);
        };
    }

    private static Action SwapStones()
    {
        OpenPuzzle();
        Rows swapper = EngineObject.FindObjectOfType<Rows>()!;
        Transform a = swapper.AreaOneParents[0]!.GetChild(1).GetChild(0);
        Transform b = swapper.AreaOneParents[1]!.GetChild(1).GetChild(0);
        float next = 0f;
        return () =>
        {
            if (Time.ScaledTime < next) return;
            next = Time.ScaledTime + AreaSwapperSeconds;
            swapper.MakeSwapPosition(a, b);
        };
    }

    /// <summary>A swap's glide and a frame to settle.</summary>
    private const float AreaSwapperSeconds = QF_Common.QF2_Level_47.AreaSwapper.SwapSeconds + 0.1f;

    private static Action OpenCards()
    {
        OpenPuzzle();
        return () => { };
    }
}
