using Quillfen.Engine;
using QF_Common;
using QF_Common.QF2_Level_37.Puzzle_1;
using Chase = QF_Common.QF2_Level_37.Puzzle_1.Manager;

namespace Quillfen.Bench.Game;

/// <summary>
/// Frames of level 37's chase beside a frame of an empty level, headless (the engine and the game, no drawing). The
/// guest hops back and forth between two dots without end (the next hop as soon as the porter has walked), so every
/// frame measured is a frame of a fade or of the porter's walk; a catch sends both back and the hops go on. Per case:
/// median and 99th-percentile frame time, the bytes allocated per frame on average, and how many frames allocated at
/// all (a frame that starts a hop or a walk starts its routine and finds the way).
/// </summary>
internal sealed class Level37Boards : LevelBoards
{
    public override int Level => 37;

    public override IReadOnlyList<BoardCase> Cases =>
    [
        new("chase", """
            - { name: Level37, QF_Common.QF_Level_37.LevelManager_37: { baseLevelManager: /BaseLevelManager } }
                      - { use: L37ChasePuzzle, id: 1, name: FloorPlan, pos: [0, -380], label: Floor plan, challenge: false, level: /LevelCanvas/Rooms/Room0/Level37 }
            """, Hop),
    ];

    private static Action Hop()
    {
        EngineObject.FindObjectOfType<PuzzleManager>()!.PuzzleOpen();
        Chase chase = EngineObject.FindObjectOfType<Chase>()!;
        chase.canPlay(true);
        Points[] dots = chase.allPoints;
        Points a = Array.Find(dots, p => p.name == "PointM00")!, b = Array.Find(dots, p => p.name == "PointM01")!;
        return () =>
        {
            if (chase.isMoving() || chase.player is not { } guest) return;
            Points to = guest.getCurrentPoint() == a ? b : a;
            chase.StartSearchingTargetPath(to);
        };
    }
}
