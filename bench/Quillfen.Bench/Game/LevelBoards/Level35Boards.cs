using Quillfen.Engine;
using QF_Common;
using Shifter = QF_Common.QF_Level_35.Puzzle_2.Manager;

namespace Quillfen.Bench.Game;

/// <summary>
/// Frames of level 35's row-and-column shifter beside a frame of an empty level, headless (the engine and the game,
/// no drawing). The shifter slides without end (the next row or column as soon as a movement has ended, its budget
/// topped up), so every frame measured is a frame of a movement or its end steps. The symbol disks turn only as a
/// finger drags them and have no frames of their own. Per case: median and 99th-percentile frame time, the bytes
/// allocated per frame on average, and how many frames allocated at all (a frame that starts a movement starts a routine).
/// </summary>
internal sealed class Level35Boards : LevelBoards
{
    public override int Level => 35;

    public override IReadOnlyList<BoardCase> Cases =>
    [
        new("shifter", """
            - { name: Level35, QF_Common.QF_Level_35.LevelManager_35: { baseLevelManager: /BaseLevelManager } }
                      - { use: L35ShifterPuzzle, id: 1, name: Vending, pos: [0, -380], label: Vending machine, level: /LevelCanvas/Rooms/Room0/Level35 }
            """, Slide),
    ];

    private static Action Slide()
    {
        EngineObject.FindObjectOfType<PuzzleManager>()!.PuzzleOpen();
        Shifter board = EngineObject.FindObjectOfType<Shifter>()!;
        Action[] presses = [board.LeftOne, board.UpTwo, board.LeftThree, board.UpFour];
        int next = 0;
        return () =>
        {
            if (board.isProcessing || board.isAnimating) return;
            board.NumberOfMoves = Shifter.StartMoves;
            presses[next++ % presses.Length]();
        };
    }
}
