using System.Numerics;
using Quillfen.Engine;
using QF_Common;
using QF_Common.QF2_Level_42.MiniGame_1;
using QF_Common.QF_Level_42.puzzle;
using Quillfen.Engine.Input;

namespace Quillfen.Bench.Game;

/// <summary>
/// Frames of level 42's tilt maze and of its climb up the station wall beside a frame of an empty level, headless (the
/// engine and the game, no drawing). The ball is held rolling, up and down by turns every second, so every frame
/// measured is a frame of play with a body in motion against the maze's walls; the climber is held climbing up and
/// down the ladder's foot by turns, below the first cracked step, with the camera easing after it. Per case: median
/// and 99th-percentile frame time, the bytes allocated per frame on average, and how many frames allocated at all.
/// </summary>
internal sealed class Level42Boards : LevelBoards
{
    public override int Level => 42;

    public override IReadOnlyList<BoardCase> Cases =>
    [
        new("tilt maze", "- { use: L42TiltMaze, id: 1, name: Maze, label: Maze box }", Roll),
        new("climb and jump", "- { use: L42ClimbGame, id: 1, name: Ladder, label: Ladder }", ClimbUpAndDown),
    ];

    private static Action ClimbUpAndDown()
    {
        EngineObject.FindObjectOfType<MiniGameManager>()!.MiniGameOpen();
        VirtualAxes axes = Runtime.Current.Service<VirtualAxes>();
        float held = 0f;
        int frame = 0;
        return () =>
        {
            // 1.6 s up and 1.6 s down by turns: the climber stays between the ladder's foot and its first cracked step.
            float way = (frame++ / 96) % 2 == 0 ? 1f : -1f;
            if (way == held) return;
            if (held != 0f) axes.Release(Character.VerticalAxis, held);
            axes.Press(Character.VerticalAxis, way);
            held = way;
        };
    }

    private static Action Roll()
    {
        EngineObject.FindObjectOfType<PuzzleManager>()!.PuzzleOpen();
        AccelerometerMovement ball = EngineObject.FindObjectOfType<AccelerometerMovement>()!;
        int frame = 0;
        return () =>
        {
            ball.EnableMove();
            ball.movementInput = (frame++ / 60) % 2 == 0 ? Vector2.UnitY : -Vector2.UnitY;
            ball.TargetTime = AccelerometerMovement.TimeAllowed;          // the clock never runs out in the middle of a measure
        };
    }
}
