using System.Numerics;
using Quillfen.Engine;
using Quillfen.Engine.Testing;
using QF_Common;
using Columns = QF_Common.QF_Level_29.Puzzle_3.Manager;
using Keys = QF_Common.QF_Level_29.Solving_1.Manager;

namespace Quillfen.Bench.Game;

/// <summary>
/// Frames of level 29's moving boards beside a frame of an empty level, headless (the engine and the game, no
/// drawing). The lock pins' first pin goes up and down again without end, the ball walking a pin on after each
/// round; a key of the key cabinet is held and carried to and fro over the board, following the finger every frame.
/// Per case: median and 99th-percentile frame time, the bytes allocated per frame on average, and how many frames
/// allocated at all (a frame that starts a pin's or the ball's move starts its routine).
/// </summary>
internal sealed class Level29Boards : LevelBoards
{
    public override int Level => 29;

    public override IReadOnlyList<BoardCase> Cases =>
    [
        new("lock pins", "- { use: L29ColumnPuzzle, id: 1, name: Pins, label: Lock pins }", MovePins),
        new("key carried", "- { use: L29KeySolving, id: 2, level: ~ }", CarryKey),
    ];

    private static Action MovePins()
    {
        EngineObject.FindObjectOfType<PuzzleManager>()!.PuzzleOpen();
        Columns board = EngineObject.FindObjectOfType<Columns>()!;
        int move = 0;
        return () =>
        {
            if (board.isProcessing) return;
            switch (move++ % 3)
            {
                case 0: board.MoveUp(); break;
                case 1: board.MoveDown(); break;
                default: board.MoveX(); break;
            }
        };
    }

    private static Action CarryKey(HeadlessHost host)
    {
        Keys board = EngineObject.FindObjectOfType<Keys>()!;
        Vector2 from = host.ScreenPointOf(PathOf(board.allDraggables[0].transform));
        host.Press(from);
        host.MovePointer(from + new Vector2(30f, 30f));
        int frame = 0;
        return () =>
        {
            // Two seconds one way, two seconds back.
            float t = (frame++ % 240) / 120f;
            float x = t <= 1f ? t : 2f - t;
            host.InputState.MoveTouch(0, from + new Vector2(30f + 300f * x, 30f));
            if (host.InputState.mousePresent) host.InputState.SetMousePosition(from + new Vector2(30f + 300f * x, 30f));
        };
    }

    private static string PathOf(Transform t) => t.parent is null ? "/" + t.name : PathOf(t.parent) + "/" + t.name;
}
