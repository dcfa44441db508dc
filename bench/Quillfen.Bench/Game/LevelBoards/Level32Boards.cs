using System.Numerics;
using Quillfen.Engine;
using QF_Common;
using QF_Common.QF2_Level_32.Puzzle_2;
using Hero = QF_Common.QF2_Level_32.Puzzle_1.Player;
using Maze = QF_Common.QF2_Level_32.Puzzle_1.Manager;
using Block = QF_Common.QF_Level_32.Solving_1.Player;

namespace Quillfen.Bench.Game;

/// <summary>
/// Frames of level 32's three boards beside a frame of an empty level, headless. The bomb maze: both cockroaches
/// wander their pipe without end while the crab walks to and fro along the top row (no bombs: a bomb is a new object).
/// The cylinder lock: the red plug steps right and back again, a new step as soon as one has ended. The valve rings:
/// the top-left ring turns again as soon as it takes taps. So every frame measured is a frame of something moving.
/// </summary>
internal sealed class Level32Boards : LevelBoards
{
    public override int Level => 32;

    public override IReadOnlyList<BoardCase> Cases =>
    [
        new("bomb maze", "- { use: L32BombMaze, id: 1, name: Drain, pos: [0, -380], label: Blocked drain }", WalkMaze),
        new("cylinder lock", """
            - { use: ZoomShot, id: 1, room: 0, name: Lock, pos: [0, -300], size: [200, 160], label: Cylinder lock, content: [ { use: L32CylinderSolving, id: 2 } ] }
            """, StepPlug),
        new("valve rings", "- { use: L32RotatingRings, id: 1, name: Valves, pos: [0, -380], label: Valve panel }", TurnRings),
    ];

    private static Action WalkMaze()
    {
        EngineObject.FindObjectOfType<PuzzleManager>()!.PuzzleOpen();
        Maze maze = EngineObject.FindObjectOfType<Maze>()!;
        Hero crab = maze.player!;
        bool right = true;
        return () =>
        {
            if (maze.isMoving) return;
            if (right) crab.moveRight();
            else crab.moveLeft();
            if (!maze.isMoving) right = !right;       // at the row's end: back the other way
        };
    }

    private static Action StepPlug()
    {
        EngineObject.FindObjectOfType<ZoomShotManager>()!.OpenNewZoomShot(1);
        Block plug = null!;
        bool right = true;
        return () =>
        {
            plug ??= EngineObject.FindObjectsOfType<Block>().First(b => b.isRed);
            if (Block.isMoving) return;
            plug.StartCoroutine(plug.MoveOneUnit(right ? Vector2.UnitX : -Vector2.UnitX, Block.StepDistance * plug.manager!.unit));
            right = !right;
        };
    }

    private static Action TurnRings()
    {
        EngineObject.FindObjectOfType<PuzzleManager>()!.PuzzleOpen();
        RotateTheObjects ring = EngineObject.FindObjectsOfType<RotateTheObjects>().First(r => r.name == "RingA");
        return () =>
        {
            if (!ring.isMoving) ring.OnPointerDown(null!);
        };
    }
}
