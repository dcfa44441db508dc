using Quillfen.Engine;
using QF_Common;
using BallWheel = QF_Common.QF2_Level_55.Puzzle_1.Manager;

namespace Quillfen.Bench.Game;

/// <summary>
/// Frames of level 55's ball wheel beside a frame of an empty level, headless (the engine and the game, no drawing).
/// The wheel plays its solution without end (the lower row right twice, the half turn, the lower row right, then a
/// reset), the next move as soon as the buttons take one, so the balls are falling or the wheel turning in most frames
/// measured. Per case: median and 99th-percentile frame time, the bytes allocated per frame on average, and how many
/// frames allocated at all (a frame that starts a move starts its routines).
/// </summary>
internal sealed class Level55Boards : LevelBoards
{
    private static readonly int[] Solution = [4, 4, 0, 4];

    public override int Level => 55;

    public override IReadOnlyList<BoardCase> Cases =>
    [
        new("ball wheel", "- { use: L55BallWheel, id: 1, name: Wheel, label: Wheel }", PlayWheel),
    ];

    private static Action PlayWheel()
    {
        EngineObject.FindObjectOfType<PuzzleManager>()!.PuzzleOpen();
        BallWheel board = EngineObject.FindObjectOfType<BallWheel>(true)!;
        int next = 0;
        return () =>
        {
            if (board.IsSolved)
            {
                board.resetGame();
                next = 0;
            }
            else if (board.canplay) board.Pressed(Solution[next++ % Solution.Length]);
        };
    }
}
