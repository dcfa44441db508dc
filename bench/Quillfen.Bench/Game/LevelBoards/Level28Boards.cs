using Quillfen.Engine;
using QF_Common;
using QF_Common.QF_Level_28;
using Cards = QF_Common.QF_Level_28.Puzzle_1.Manager;
using EggLine = QF_Common.QF_Level_28.Puzzle_2.Line;
using Slide = QF_Common.QF2_Level_28.Puzzle_2.Manager;

namespace Quillfen.Bench.Game;

/// <summary>
/// Frames of level 28's moving boards beside a frame of an empty level, headless: the five-wheel lock with one wheel
/// after another gliding onto its next digit, the coin cards exchanging coins without end, the egg table's line
/// following a held finger, and the card slide stepping a card back and forth. Every frame measured is a frame of
/// something in motion.
/// </summary>
internal sealed class Level28Boards : LevelBoards
{
    public override int Level => 28;

    public override IReadOnlyList<BoardCase> Cases =>
    [
        new("five-wheel lock", "- { use: L28FiveWheelLock, id: 1, win0: 3, win1: 1, win2: 4, win3: 1, win4: 5 }", GlideWheels),
        new("coin cards", "- { use: L28CoinCards, id: 1, name: Cards, label: Cards }", SwapCoins),
        new("egg line", "- { use: L28EggLine, id: 1, name: Eggs, label: Eggs }", DrawLine),
        new("card slide", "- { use: L28CardSlide, id: 1, name: Slide, label: Cards }", SlideCards),
    ];

    private static Action GlideWheels() => BoardFrames.GlideWheels(EngineObject.FindObjectOfType<BG2Solving0>()!.ScrollingAllObjects);

    private static Action SwapCoins()
    {
        EngineObject.FindObjectOfType<PuzzleManager>()!.PuzzleOpen();
        Cards board = EngineObject.FindObjectOfType<Cards>(includeInactive: true)!;
        int swaps = 0;
        return () =>
        {
            if (board.isMoving) return;
            int a = swaps % board.allCards.Length, b = (swaps + 1) % board.allCards.Length;
            swaps++;
            board.setCard(board.allCards[a]);
            board.allCards[b].swap();
        };
    }

    private static Action DrawLine()
    {
        EngineObject.FindObjectOfType<PuzzleManager>()!.PuzzleOpen();
        EggLine line = EngineObject.FindObjectOfType<EggLine>(includeInactive: true)!;
        return () => line.isDragging = true;
    }

    private static Action SlideCards()
    {
        EngineObject.FindObjectOfType<PuzzleManager>()!.PuzzleOpen();
        Slide board = EngineObject.FindObjectOfType<Slide>(includeInactive: true)!;
        return () =>
        {
            if (board.isMoving) return;
            QF_Common.QF2_Level_28.Puzzle_2.MoveCard card = board.moveCards[2];
            if (!card.moveVertical(card.dir)) card.ChangeDirection();
        };
    }
}
