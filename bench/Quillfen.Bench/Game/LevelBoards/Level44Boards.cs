using System.Numerics;
using Quillfen.Engine;
using QF_Common;
using Draggable = QF_Common.QF_Level_44.Puzzle_1.Draggable;

namespace Quillfen.Bench.Game;

/// <summary>
/// Frames of level 44's rope puzzle beside a frame of an empty level, headless (the engine and the game, no drawing).
/// The first thing swings left and right under its hook without end, so its rope is redrawn through its fifty points
/// every frame and passes between taut and slack; the other three ropes are redrawn too. Per case: median and
/// 99th-percentile frame time, the bytes allocated per frame on average, and how many frames allocated at all.
/// </summary>
internal sealed class Level44Boards : LevelBoards
{
    public override int Level => 44;

    public override IReadOnlyList<BoardCase> Cases =>
    [
        new("rope puzzle", "- { use: L44RopePuzzle, id: 1, name: RopeWall, label: Rope wall }", Swing),
    ];

    private static Action Swing()
    {
        EngineObject.FindObjectOfType<PuzzleManager>()!.PuzzleOpen();
        Draggable piece = EngineObject.FindObjectsOfType<Draggable>().First(d => d.id == 1);
        Vector3 home = piece.transform.localPosition;
        int frame = 0;
        return () =>
        {
            frame++;
            piece.transform.localPosition = home + new Vector3(MathF.Sin(frame * 0.05f) * 420f, -MathF.Abs(MathF.Sin(frame * 0.02f)) * 300f, 0f);
        };
    }
}
