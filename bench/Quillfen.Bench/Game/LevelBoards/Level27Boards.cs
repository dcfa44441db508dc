using Quillfen.Engine;
using QF_Common;
using QF_Common.QF_Level_0;

namespace Quillfen.Bench.Game;

/// <summary>
/// Frames of level 27's tile lid (the swipe-tile kit) beside a frame of an empty level, headless. The tiles trade
/// places without end (a new swap once one lands, the board reset when the swaps put it in order), so every frame
/// measured is a frame of play.
/// </summary>
internal sealed class Level27Boards : LevelBoards
{
    public override int Level => 27;

    public override IReadOnlyList<BoardCase> Cases =>
    [
        new("tile lid", "- { use: L0SwipePuzzle, id: 1, name: TileLid, label: Tile lid, board: L27Tiles }", SwapTiles),
    ];

    private static Action SwapTiles()
    {
        EngineObject.FindObjectOfType<PuzzleManager>()!.PuzzleOpen();
        L0_Puzzle_1_Manager board = EngineObject.FindObjectOfType<L0_Puzzle_1_Manager>()!;
        int swaps = 0;
        return () =>
        {
            if (board.fullBlock is { activeSelf: true }) return;          // a swap is under way: the board takes no other
            if (board.isCompleted) board.OnPuzzleReset();
            board.OnSwapTile(swaps % 4, swaps++ % 2 == 0 ? 1 : 3);
        };
    }
}
