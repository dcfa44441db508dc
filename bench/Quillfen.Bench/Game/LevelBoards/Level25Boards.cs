using Quillfen.Engine;
using QF_Common;
using Fight = QF_Common.QF_Level_25.MiniGame_01.Manager;
using BallBoard = QF_Common.QF_Level_25.solving.Manager;

namespace Quillfen.Bench.Game;

/// <summary>
/// Frames of level 25's fight and ball-rotation boards beside a frame of an empty level, headless (the engine and the
/// game, no drawing). The fight shows its sequences without end (a fresh fight once a sequence is shown) and the board
/// turns without end (a new quarter turn once one ends, its balls rolling), so every frame measured is a frame of play.
/// Per case: median and 99th-percentile frame time, the bytes allocated per frame on average, and how many frames
/// allocated at all (a frame that starts a sequence or a turn starts one routine).
/// </summary>
internal sealed class Level25Boards : LevelBoards
{
    public override int Level => 25;

    public override IReadOnlyList<BoardCase> Cases =>
    [
        new("fight", "- { use: FightMiniGame, id: 1 }", OpenFight),
        new("ball rotation", "- { use: BallRotationSolving, id: 5 }", TurnBoard),
    ];

    private static Action OpenFight()
    {
        MiniGameManager frame = EngineObject.FindObjectOfType<MiniGameManager>()!;
        frame.MiniGameOpen();
        Fight fight = EngineObject.FindObjectOfType<Fight>()!;
        return () =>
        {
            if (fight.canClick) fight.resetGame();
        };
    }

    private static Action TurnBoard()
    {
        BallBoard board = EngineObject.FindObjectOfType<BallBoard>()!;
        int turns = 0;
        return () =>
        {
            if (board.isProcessing) return;
            if (turns++ % 4 < 2) board.Rotate();
            else board.Rotate2();
        };
    }
}
