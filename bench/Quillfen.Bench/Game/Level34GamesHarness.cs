using Quillfen.Engine;
using QF_Common;
using QF_Common.QF_Level_34.Puzzle_01;

namespace Quillfen.Bench.Game;

/// <summary>
/// Frames of level 34's air-duct fans beside a frame of an empty level, headless (the engine and the game, no
/// drawing). The coin is blown to and fro along the bottom row without end: once it rests, the fan behind it is
/// switched off and the one facing it on, so every frame measured is a frame of play (the glide, the fans' rays each
/// frame, the spinning fan's animation). Per case: median and 99th-percentile frame time, the bytes allocated per
/// frame on average, and how many frames allocated at all (each new glide starts its routine).
/// </summary>
internal static class Level34GamesHarness
{
    public static int Run(string[] args)
    {
        int frames = args.Length > 0 && int.TryParse(args[0], out int n) ? n : 3600;
        HeadlessFrames.PrintHeader(frames, "level 34's air-duct fans");
        BoardFrames.Measure("empty level", "", frames, null);
        BoardFrames.Measure("air-duct fans", "- { use: L34FanPuzzle, id: 1, name: DuctFans, label: Duct fans, picture: cyclone }", frames, Blow);
        return 0;
    }

    private static Action Blow()
    {
        EngineObject.FindObjectOfType<PuzzleManager>()!.PuzzleOpen();
        PManager board = EngineObject.FindObjectOfType<PManager>()!;
        FanSwitch right = board.allSwitch[0], left = board.allSwitch[4];
        return () =>
        {
            if (board.isMoving) return;
            FanSwitch behind = right.isOn ? right : left, facing = right.isOn ? left : right;
            if (behind.isOn) behind.OnTap();
            facing.OnTap();
        };
    }
}
