using Quillfen.Engine;
using QF_Common;
using Maze = QF_Common.QF2_Level_51.Puzzle_02.Manager;

namespace Quillfen.Bench.Game;

/// <summary>
/// Frames of level 51's rat maze beside a frame of an empty level, headless (the engine and the game, no drawing).
/// Pip runs right and back along the bottom without end while the snake patrols, the breaker slides and the lasers
/// switch on and off, so every frame measured is a frame of play. Per case: median and 99th-percentile frame time,
/// the bytes allocated per frame on average, and how many frames allocated at all.
/// </summary>
internal sealed class Level51Boards : LevelBoards
{
    public override int Level => 51;

    public override IReadOnlyList<BoardCase> Cases =>
    [
        new("rat maze", "- { use: L51RatMaze, id: 2, name: Maze, label: Maze, script: ~ }", RunPip),
    ];

    private static Action RunPip()
    {
        EngineObject.FindObjectOfType<PuzzleManager>()!.PuzzleOpen();
        Maze maze = EngineObject.FindObjectOfType<Maze>(true)!;
        var rat = maze.rat!;
        bool right = true;
        return () =>
        {
            if (rat.isMoving) return;
            if (right) rat.moveRight();
            else rat.moveLeft();
            right = !right;
        };
    }
}
