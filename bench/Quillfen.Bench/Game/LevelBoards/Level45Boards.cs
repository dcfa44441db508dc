using Quillfen.Engine;
using QF_Common;
using Disks = QF_Common.QF2_Level_45.Puzzle_1.Manager;
using Tour = QF_Common.QF_Level_45.Manager;

namespace Quillfen.Bench.Game;

/// <summary>
/// Frames of level 45's disks-and-bars puzzle and knight's tour beside a frame of an empty level, headless (the engine
/// and the game, no drawing). The left disk is tapped again as soon as its turn and the bars' slide end, without end
/// (the right one stays, so the puzzle never completes); the knight moves on as soon as it lands. So every frame
/// measured is a frame of play. Per case: median and
/// 99th-percentile frame time, the bytes allocated per frame on average, and how many frames allocated at all.
/// </summary>
internal sealed class Level45Boards : LevelBoards
{
    public override int Level => 45;

    public override IReadOnlyList<BoardCase> Cases =>
    [
        new("disks and bars", "- { use: L45DisksAndBars, id: 1, name: Latch, label: Latch }", TurnLeftDisk),
        new("knight's tour", "- { use: L45KnightTour, id: 9, level: ~ }", WalkKnight),
    ];

    /// <summary>The knight moves again as soon as it lands, onto the first open tile it reaches; a dead end starts the board over.</summary>
    private static Action WalkKnight()
    {
        Tour tour = EngineObject.FindObjectOfType<Tour>()!;
        return () =>
        {
            if (tour.isProcessing) return;
            foreach (QF_Common.QF_Level_45.PointFinder? target in tour.pointFinders)
            {
                if (target?.currentPoint is not { } square) continue;
                tour.knightMovement!.MovetoTarget(target.positionType, square);
                return;
            }
        };
    }

    private static Action TurnLeftDisk()
    {
        EngineObject.FindObjectOfType<PuzzleManager>()!.PuzzleOpen();
        Disks board = EngineObject.FindObjectOfType<Disks>()!;
        return () =>
        {
            if (!board.isRotating && !board.isMoving()) board.Disk1!.OnTap();
        };
    }
}
