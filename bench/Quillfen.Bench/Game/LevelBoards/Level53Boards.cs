using Quillfen.Engine;
using QF_Common;
using Tracks = QF_Common.Qf2_Level_53.Puzzle_1.Manager;

namespace Quillfen.Bench.Game;

/// <summary>
/// Frames of level 53's star tracks beside a frame of an empty level, headless (the engine and the game, no
/// drawing). The circle's stars are set turning so slowly that they are still on their way at the last frame
/// measured, so every frame moves them. Per case: median and 99th-percentile frame time, the bytes allocated per
/// frame on average, and how many frames allocated at all.
/// </summary>
internal sealed class Level53Boards : LevelBoards
{
    public override int Level => 53;

    public override IReadOnlyList<BoardCase> Cases =>
    [
        new("star tracks", "- { use: PuzzleFrame, id: 1, name: StarLock, label: StarLock, board: [ { use: L53Tracks } ] }", TurnCircle),
    ];

    private static Action TurnCircle()
    {
        EngineObject.FindObjectOfType<PuzzleManager>()!.PuzzleOpen();
        Tracks board = EngineObject.FindObjectOfType<Tracks>(true)!;
        board.moveSpeed = 1f;
        board.Move(0);
        return () => { };
    }
}
