using System.Numerics;
using Quillfen.Engine;
using QF_Common;
using Untangle = QF_Common.QF2_Level_52.Puzzle_2.Manager;

namespace Quillfen.Bench.Game;

/// <summary>
/// Frames of level 52's untangling board beside a frame of an empty level, headless (the engine and the game, no
/// drawing). The wheel turns a degree a frame without end, so the cables follow its pins and their canvas rods are
/// laid anew every frame measured. Per case: median and 99th-percentile frame time, the bytes allocated per frame on
/// average, and how many frames allocated at all.
/// </summary>
internal sealed class Level52Boards : LevelBoards
{
    public override int Level => 52;

    public override IReadOnlyList<BoardCase> Cases =>
    [
        new("untangling board", "- { use: L52Untangle, id: 2, name: Cables, label: Cables }", TurnWheel),
    ];

    private static Action TurnWheel()
    {
        EngineObject.FindObjectOfType<PuzzleManager>()!.PuzzleOpen();
        Untangle board = EngineObject.FindObjectOfType<Untangle>(true)!;
        board.canPlay(true);
        Transform wheel = board.mainCircle!.transform;
        return () =>
        {
            Vector3 e = wheel.eulerAngles;
            wheel.eulerAngles = e with { Z = e.Z + 1f };
        };
    }
}
