using Quillfen.Engine;
using QF_Common;
using Wheels = QF_Common.QF2_Level_36.Puzzle_2.Manager;

namespace Quillfen.Bench.Game;

/// <summary>
/// Frames of level 36's wheel box beside a frame of an empty level, headless (the engine and the game, no drawing).
/// The left wheel turns without end (the next turn as soon as one has ended, the move budget topped up; the other
/// wheels stay down, so the box is never solved), so every frame measured is a frame of a turn or its end. The walk
/// over the tile box waits between its steps and has no frames of its own. Per case: median and 99th-percentile frame
/// time, the bytes allocated per frame on average, and how many frames allocated at all (a frame that starts a turn
/// starts its tween).
/// </summary>
internal sealed class Level36Boards : LevelBoards
{
    public override int Level => 36;

    public override IReadOnlyList<BoardCase> Cases =>
    [
        new("wheel box", "- { use: L36WheelsPuzzle, id: 1, name: WheelBox, pos: [0, -380], label: Wheel box }", Turn),
    ];

    private static Action Turn()
    {
        EngineObject.FindObjectOfType<PuzzleManager>()!.PuzzleOpen();
        Wheels board = EngineObject.FindObjectOfType<Wheels>()!;
        return () =>
        {
            if (board.isMoving) return;
            if (board.challangescript is { } moves) moves.CurrentMove = moves.TotalMoves;
            board.allWheels[0].startRot();
        };
    }
}
