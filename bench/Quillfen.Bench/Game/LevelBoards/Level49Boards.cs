using Quillfen.Engine;
using QF_Common;
using QF_Common.QF_Level_49;
using Levers = QF_Level_49.Puzzle_1.Manager;

namespace Quillfen.Bench.Game;

/// <summary>
/// Frames of level 49's moving boards beside a frame of an empty level, headless (the engine and the game, no
/// drawing). The clock's red ring turns a step after each step without end, the piano's keys flash in turn without
/// end, and the first lever moves its swords after each move without end, so every frame measured is a frame of play.
/// Per case: median and 99th-percentile frame time, the bytes allocated per frame on average, and how many frames
/// allocated at all (a frame that starts a move starts its tween or routine).
/// </summary>
internal sealed class Level49Boards : LevelBoards
{
    public override int Level => 49;

    public override IReadOnlyList<BoardCase> Cases =>
    [
        new("clock rings", InZoomShot("L49ClockRings", 2), TurnRing),
        new("piano", InZoomShot("L49Piano", 3), PlayKeys),
        new("levers and pipes", "- { use: L49LeverPuzzle, id: 1, name: Pipes, label: Pipes, challenge: false }", PullLever),
    ];

    private static string InZoomShot(string board, int id) => $"- {{ use: ZoomShot, id: 1, room: 0, name: Box, size: [200, 200], label: Box, picture: toolbox, content: [ {{ use: {board}, id: {id} }} ] }}";

    private static void OpenZoomShot() => EngineObject.FindObjectOfType<ZoomShotManager>()!.OpenNewZoomShot(1, false);

    private static Action TurnRing()
    {
        OpenZoomShot();
        Clockbutton clock = EngineObject.FindObjectOfType<Clockbutton>(true)!;
        clock.Clockclueview = true;
        var red = clock.redclockneedle!;
        return () =>
        {
            if (!clock.isRotating) clock.ButtonClick(red);
        };
    }

    private static Action PlayKeys()
    {
        OpenZoomShot();
        Clockbutton piano = EngineObject.FindObjectOfType<Clockbutton>(true)!;
        piano.Pianoclueview = true;
        int frame = 0, key = 0;
        return () =>
        {
            if (frame++ % 30 != 0) return;
            piano.PianosolvingClickcounter(key % 6 + 1);
            key++;
        };
    }

    private static Action PullLever()
    {
        EngineObject.FindObjectOfType<PuzzleManager>()!.PuzzleOpen();
        Levers board = EngineObject.FindObjectOfType<Levers>(true)!;
        return () =>
        {
            if (!board.isProcessing) board.FirstObj();
        };
    }
}
