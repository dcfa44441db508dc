using System.Numerics;
using Quillfen.Engine;
using QF_Common;
using QF_Common.QF_Level_42.puzzle;

namespace Quillfen.Bench.Game;

/// <summary>
/// Frames of level 42's tilt maze beside a frame of an empty level, headless (the engine and the game, no drawing).
/// The ball is held rolling, up and down by turns every second, so every frame measured is a frame of play with a
/// body in motion against the maze's walls. Per case: median and 99th-percentile frame time, the bytes allocated per
/// frame on average, and how many frames allocated at all.
/// </summary>
internal static class Level42GamesHarness
{
    public static int Run(string[] args)
    {
        int frames = args.Length > 0 && int.TryParse(args[0], out int n) ? n : 3600;
        HeadlessFrames.PrintHeader(frames, "level 42's tilt maze");
        BoardFrames.Measure("empty level", "", frames, null);
        BoardFrames.Measure("tilt maze", "- { use: L42TiltMaze, id: 1, name: Maze, label: Maze box }", frames, Roll);
        return 0;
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
