using System.Numerics;
using Quillfen.Engine;
using QF_Common;
using Chess = QF2_Level_48.Solving_1.Manager;
using Cycles = QFCommon.QF_Level_48.Manager;
using Coin = QFCommon.QF_Level_48.Puzzle_1.Player;

namespace Quillfen.Bench.Game;

/// <summary>
/// Frames of level 48's moving boards beside a frame of an empty level, headless (the engine and the game, no
/// drawing). The chess castle steps up and back without end (each move a fade and a pause), the cycles board turns
/// its first corner without end, and a coin of the slider slides up and down without end (a new move once one
/// lands), so every frame measured is a frame of play. Per case: median and 99th-percentile frame time, the bytes
/// allocated per frame on average, and how many frames allocated at all (a frame that starts a move starts one routine).
/// </summary>
internal sealed class Level48Boards : LevelBoards
{
    public override int Level => 48;

    public override IReadOnlyList<BoardCase> Cases =>
    [
        new("chess problem", InZoomShot("L48ChessSolving"), MoveCastle),
        new("star cycles", InZoomShot("L48CyclesSolving"), TurnCorner),
        new("coin slider", "- { use: L48SliderPuzzle, id: 1, name: Coins, label: Coin machine }", SlideCoin),
    ];

    private static string InZoomShot(string board) => $"- {{ use: ZoomShot, id: 1, room: 0, name: Box, size: [200, 200], label: Box, picture: toolbox, content: [ {{ use: {board}, id: 1 }} ] }}";

    private static void OpenZoomShot() => EngineObject.FindObjectOfType<ZoomShotManager>()!.OpenNewZoomShot(1, false);

    private static Action MoveCastle()
    {
        OpenZoomShot();
        Chess board = EngineObject.FindObjectOfType<Chess>(true)!;
        var castle = board.pieces[0]!;
        bool up = true;
        return () =>
        {
            if (!board.canplay) return;
            castle.move();
            QF2_Level_48.Solving_1.Point target = up ? castle.CurrentPoint!.up! : castle.CurrentPoint!.down!;
            board.movePiece(target);
            up = !up;
        };
    }

    private static Action TurnCorner()
    {
        OpenZoomShot();
        Cycles board = EngineObject.FindObjectOfType<Cycles>(true)!;
        return () =>
        {
            if (!board.isProcessing) board.MoveOne();
        };
    }

    private static Action SlideCoin()
    {
        EngineObject.FindObjectOfType<PuzzleManager>()!.PuzzleOpen();
        Coin coin = EngineObject.FindObjectsOfType<Coin>(true).First(c => c.id == 4);
        float home = coin.transform.localPosition.Y;
        int frame = 0;
        return () =>
        {
            if (frame++ % 40 != 0) return;                       // a move takes half a second and a pause
            coin.Push(coin.transform.localPosition.Y > home ? -Vector2.UnitY : Vector2.UnitY);
        };
    }
}
