using Quillfen.Engine;
using QF_Common;
using Card = QF_Common.QF2_Level_40.Puzzle_1.Card;
using Cards = QF_Common.QF2_Level_40.Puzzle_1.Manager;

namespace Quillfen.Bench.Game;

/// <summary>
/// Frames of level 40's card lock beside a frame of an empty level, headless (the engine and the game, no drawing).
/// The card beside the empty point slides into it and back without end (a new slide once one lands), so every frame
/// measured is a frame of play. Per case: median and 99th-percentile frame time, the bytes allocated per frame on
/// average, and how many frames allocated at all (a frame that starts a slide starts one routine).
/// </summary>
internal sealed class Level40Boards : LevelBoards
{
    public override int Level => 40;

    public override IReadOnlyList<BoardCase> Cases =>
    [
        new("swipe cards", "- { use: L40SwipeCards, id: 1, name: Cards, label: Card lock }", SlideCard),
    ];

    private static Action SlideCard()
    {
        EngineObject.FindObjectOfType<PuzzleManager>()!.PuzzleOpen();
        Cards board = EngineObject.FindObjectOfType<Cards>()!;
        Card sun = EngineObject.FindObjectsOfType<Card>().First(c => c.gameObject.name == "Card0");
        bool up = true;
        return () =>
        {
            if (board.isMoving) return;
            if (up) sun.moveUp();
            else sun.moveDown();
            up = !up;
        };
    }
}
