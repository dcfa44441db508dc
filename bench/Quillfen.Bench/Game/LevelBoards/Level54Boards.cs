using Quillfen.Engine;
using QF_Common;
using QF_Common.QF_Level_54;
using Rings = QF_Common.Level_54_Puzzle_1.Manager;

namespace Quillfen.Bench.Game;

/// <summary>
/// Frames of level 54's boards beside a frame of an empty level, headless (the engine and the game, no drawing). The
/// barn sign's first ring turns a step whenever taps are taken again, and a bend of the fuel pipes turns a quarter
/// whenever no turn runs, so every frame measured is a frame of a turn or of the pause between two (a ring's turn
/// starts the routine of its win test). Per case: median and 99th-percentile frame time, the bytes allocated per
/// frame on average, and how many frames allocated at all.
/// </summary>
internal sealed class Level54Boards : LevelBoards
{
    public override int Level => 54;

    public override IReadOnlyList<BoardCase> Cases =>
    [
        new("barn sign rings", "- { use: L54Rings, id: 1, name: Sign, label: Sign }", TurnRing),
        new("fuel pipes", "- { use: ZoomShot, id: 1, room: 0, name: Pipes, size: [200, 200], label: Pipes, picture: link, content: [ { use: L54Pipes, id: 1 } ] }", TurnBend),
    ];

    private static Action TurnRing()
    {
        EngineObject.FindObjectOfType<PuzzleManager>()!.PuzzleOpen();
        Rings board = EngineObject.FindObjectOfType<Rings>(true)!;
        board.canPlay(true);
        var ring = board.allCircles[0]!;
        return () =>
        {
            if (board.canplay) ring.Turn();
        };
    }

    private static Action TurnBend()
    {
        EngineObject.FindObjectOfType<ZoomShotManager>()!.OpenNewZoomShot(1, false);
        BG3pipesolving_54 board = EngineObject.FindObjectOfType<BG3pipesolving_54>(true)!;
        BG3pipeChanger_54 bend = EngineObject.FindObjectOfType<BG3pipeChanger_54>(true)!;
        return () =>
        {
            if (!board.Isrotating) bend.Turn();
        };
    }
}
