using Quillfen.Engine;
using QF_Common;
using Skulls = QF_Common.QF2_Level_46.Puzzle_01.Manager;

namespace Quillfen.Bench.Game;

/// <summary>
/// Frames of level 46's fire-skull walk beside a frame of an empty level, headless (the engine and the game, no
/// drawing). The explorer steps up and down between the two bottom tiles of the left column without end (a new press
/// once the disks and the step have finished), so every frame measured is a frame of play: the disks' quarter turns,
/// the walk, and a skull's shot flying down its column every second press. Per case: median and 99th-percentile frame
/// time, the bytes allocated per frame on average, and how many frames allocated at all (a press starts the turns
/// and a walk, every second press a shot).
/// </summary>
internal static class Level46GamesHarness
{
    public static int Run(string[] args)
    {
        int frames = args.Length > 0 && int.TryParse(args[0], out int n) ? n : 3600;
        HeadlessFrames.PrintHeader(frames, "level 46's fire-skull walk");
        BoardFrames.Measure("empty level", "", frames, null);
        BoardFrames.Measure("fire-skull walk", "- { use: L46FireSkulls, id: 1, name: Floor, label: Floor tiles, challenge: false }", frames, Walk);
        return 0;
    }

    private static Action Walk()
    {
        EngineObject.FindObjectOfType<PuzzleManager>()!.PuzzleOpen();
        Skulls board = EngineObject.FindObjectOfType<Skulls>()!;
        bool up = true;
        return () =>
        {
            if (board.isMoving || board.isMovingObj()) return;
            board.rotateObjects(up ? "up" : "down");
            up = !up;
        };
    }
}
