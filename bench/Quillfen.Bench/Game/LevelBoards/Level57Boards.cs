using Quillfen.Engine;
using QF_Common;
using QF_Common.QF_Level_57;

namespace Quillfen.Bench.Game;

/// <summary>
/// Frames of level 57's moving boards beside a frame of an empty level, headless (the engine and the game, no
/// drawing): the tower clock with its outer ring turned again as soon as a turn ends (the ring's and the button's
/// tweens every frame).
/// </summary>
internal sealed class Level57Boards : LevelBoards
{
    public override int Level => 57;

    public override IReadOnlyList<BoardCase> Cases =>
    [
        new("tower clock", "- { use: ZoomShot, id: 1, room: 0, name: ClockCase, label: Clock, content: [ { use: L57Clock, id: 1, win0: 90, win1: 90, win2: 90, win3: 90, hint: QF_L57_Clock_Goal } ] }", TurnRing),
    ];

    private static Action TurnRing()
    {
        EngineObject.FindObjectOfType<ZoomShotManager>()!.OpenNewZoomShot(1);
        DragandsetSG_57 clock = EngineObject.FindObjectOfType<DragandsetSG_57>(true)!;
        clock.StopIntract(true);
        clock.SelectedItem(1);
        return () =>
        {
            if (!clock.isanimating) clock.ButtonClicktoAnimate();
        };
    }
}
