using Quillfen.Engine;
using QF_Common;
using Skulls = QF_Common.QF2_Level_46.Puzzle_01.Manager;

namespace Quillfen.Bench.Game;

/// <summary>
/// Frames of level 46's fire-skull walk beside a frame of an empty level, headless (the engine and the game, no
/// drawing). The explorer steps up and down between the two bottom tiles of the left column without end (a new press
/// once the disks and the step have finished), so every frame measured is a frame of play: the disks' quarter turns,
/// the walk, and a skull's shot flying down its column every second press. Per case: median and 99th-percentile frame
/// time, the bytes allocated per frame on average, and how many frames allocated at all (a press starts the turns
/// and a walk, every second press a shot).
/// </summary>
internal sealed class Level46Boards : LevelBoards
{
    public override int Level => 46;

    public override IReadOnlyList<BoardCase> Cases =>
    [
        new("fire-skull walk", "- { use: L46FireSkulls, id: 1, name: Floor, label: Floor tiles, challenge: false }", Walk),
    ];

    private static Action Walk()
    {
        EngineObject.FindObjectOfType<PuzzleManager>()!.PuzzleOpen();
        Skulls board = EngineObject.FindObjectOfType<Skulls>()!;
        bool up = true;
        return () =>
        {
            if (board.isMoving || board.isMovingObj()) return;
            board.rotateObjects(up ? "up" : "down");
            up = !up;
        };
    }
}
