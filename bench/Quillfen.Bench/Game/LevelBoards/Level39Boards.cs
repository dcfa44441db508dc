using Quillfen.Engine;
using QF_Common;
using Disk = QF_Common.QF_Level_39.Puzzle_02.Disk;
using Cards = QF_Common.QF2_Level_39.Puzzle_1.Manager;

namespace Quillfen.Bench.Game;

/// <summary>
/// Frames of level 39's moving boards beside a frame of an empty level, headless (the engine and the game, no
/// drawing). The blue spider disk steps right and back without end and the card panel swaps two cards without end (a
/// new step or swap once one lands), so every frame measured is a frame of play. Per case: median and 99th-percentile
/// frame time, the bytes allocated per frame on average, and how many frames allocated at all (a frame that starts a
/// step or a swap starts one routine).
/// </summary>
internal sealed class Level39Boards : LevelBoards
{
    public override int Level => 39;

    public override IReadOnlyList<BoardCase> Cases =>
    [
        new("spider disks", "- { use: L39SpiderDisks, id: 1, name: Spiders, label: Spider board }", StepDisk),
        new("card swap", "- { use: CardSwapPuzzle, id: 1, name: Cards, label: Card panel }", SwapCards),
    ];

    private static void OpenPuzzle() => EngineObject.FindObjectOfType<PuzzleManager>()!.PuzzleOpen();

    private static Action StepDisk()
    {
        OpenPuzzle();
        Disk blue = EngineObject.FindObjectsOfType<Disk>().First(d => d.gameObject.name == "BlueDisk");
        bool right = true;
        return () =>
        {
            if (blue.isMoving) return;
            if (right) blue.moveRight();
            else blue.moveLeft();
            right = !right;
        };
    }

    private static Action SwapCards()
    {
        OpenPuzzle();
        Cards board = EngineObject.FindObjectOfType<Cards>()!;
        return () =>
        {
            if (board.isMoving) return;
            board.Touched(board.allCards[0]!);
            board.Touched(board.allCards[1]!);
        };
    }
}
