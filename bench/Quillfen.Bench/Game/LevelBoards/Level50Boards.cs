using Quillfen.Engine;
using QF_Common;
using QF_Common.QF_Level_50;
using Maze = QF_Common.QF_Level_50.Puzzle_1.Manager;
using Gantry = QF_Common.QF_Level_50.Solving_3.BG3Solving3Manager;
using Ring = QF_Common.QF_Level_50.Solving_6.BG3Solving6Manager;

namespace Quillfen.Bench.Game;

/// <summary>
/// Frames of level 50's moving boards beside a frame of an empty level, headless (the engine and the game, no
/// drawing). The saucer flies right and back without end (a new flight once one lands, through the gates' floor
/// button on the way), the gantry's tiles slide down and up without end, and the cylinder ring turns left without
/// end, so every frame measured is a frame of play. Per case: median and 99th-percentile frame time, the bytes
/// allocated per frame on average, and how many frames allocated at all (a frame that starts a move starts its tweens or routine).
/// </summary>
internal sealed class Level50Boards : LevelBoards
{
    public override int Level => 50;

    public override IReadOnlyList<BoardCase> Cases =>
    [
        new("saucer maze", "- { use: L50DiskMaze, id: 1, name: Maze, label: Maze }", FlySaucer),
        new("gantry tiles", InZoomShot("L50GantryTiles", 3), SlideTiles),
        new("cylinder ring", InZoomShot("L50CylinderRing", 6), TurnRing),
    ];

    private static string InZoomShot(string board, int id) => $"- {{ use: ZoomShot, id: 1, room: 0, name: Box, size: [200, 200], label: Box, picture: toolbox, content: [ {{ use: {board}, id: {id} }} ] }}";

    private static void OpenZoomShot() => EngineObject.FindObjectOfType<ZoomShotManager>()!.OpenNewZoomShot(1, false);

    private static Action FlySaucer()
    {
        EngineObject.FindObjectOfType<PuzzleManager>()!.PuzzleOpen();
        Maze maze = EngineObject.FindObjectOfType<Maze>(true)!;
        var saucer = maze.disk!;
        bool right = true;
        return () =>
        {
            if (saucer.isMoving) return;
            if (right) saucer.moveRight();
            else saucer.moveLeft();
            right = !right;
        };
    }

    private static Action SlideTiles()
    {
        OpenZoomShot();
        Gantry board = EngineObject.FindObjectOfType<Gantry>(true)!;
        bool down = true;
        return () =>
        {
            if (board.isMoving) return;
            board.StartMoving(down ? SlidingTileBoard.MoveDirection.Down : SlidingTileBoard.MoveDirection.Up);
            down = !down;
        };
    }

    private static Action TurnRing()
    {
        OpenZoomShot();
        Ring board = EngineObject.FindObjectOfType<Ring>(true)!;
        return () =>
        {
            if (!board.isMoving) board.MoveAllTilesLeftRight(SlidingTileBoard.MoveDirection.Left);
        };
    }
}
