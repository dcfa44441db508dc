using Quillfen.Engine;
using Quillfen.Engine.Testing;
using QF_Common;
using Syringe = QFCommon.QF_Level_56.syringeSolving.Manager;

namespace Quillfen.Bench.Game;

/// <summary>
/// Frames of level 56's syringe measure beside a frame of an empty level, headless (the engine and the game, no
/// drawing): both notes read and the close-up open, the stop marker runs up and down its four marks by itself.
/// </summary>
internal sealed class Level56Boards : LevelBoards
{
    public override int Level => 56;

    public override IReadOnlyList<BoardCase> Cases =>
    [
        new("syringe measure", "- { use: ZoomShot, id: 1, room: 0, name: Measure, pos: [0, -380], label: Measure, content: [ { use: L56Syringe, id: 1, saveString: Syringe Filled } ] }", RunMarker),
    ];

    private static Action RunMarker(HeadlessHost host)
    {
        Syringe syringe = EngineObject.FindObjectOfType<Syringe>(true)!;
        syringe.ClueViewed(0);
        syringe.ClueViewed(1);
        host.Tap("/LevelCanvas/Rooms/Room0/Measure");
        host.RunFor(1f);
        return static () => { };
    }
}
