using Quillfen.Engine;
using QF_Common;
using Mover = QF_Common.QF2_Level_43.Puzzle_1.Mover;

namespace Quillfen.Bench.Game;

/// <summary>
/// Frames of level 43's timed padlock beside a frame of an empty level, headless (the engine and the game, no
/// drawing). The owl waits and crosses the board without end, and the key is tapped on one pin every half second
/// and put back once it would win, so every frame measured is a frame of play. Per case: median and 99th-percentile
/// frame time, the bytes allocated per frame on average, and how many frames allocated at all.
/// </summary>
internal sealed class Level43Boards : LevelBoards
{
    public override int Level => 43;

    public override IReadOnlyList<BoardCase> Cases =>
    [
        new("timed padlock", "- { use: L43TimedMover, id: 1, name: Padlock, label: Padlock }", TapKey),
    ];

    private static Action TapKey()
    {
        EngineObject.FindObjectOfType<PuzzleManager>()!.PuzzleOpen();
        Mover key = EngineObject.FindObjectOfType<Mover>()!;
        int frame = 0;
        return () =>
        {
            if (++frame % 30 != 0) return;
            if (key.CurrnetPoint?.next is { isWinPoint: true }) key.resetGame();
            else key.OnTap();
        };
    }
}
