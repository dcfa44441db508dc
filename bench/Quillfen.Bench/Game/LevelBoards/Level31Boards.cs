using Quillfen.Engine;
using QF_Common.QF_Level_31;

namespace Quillfen.Bench.Game;

/// <summary>
/// Frames of level 31's five-wheel lock beside a frame of an empty level, headless. One wheel after another glides
/// onto its next picture without end (a new glide once one rests), so every frame measured is a frame of a wheel in
/// motion. The picture puzzle turns only on taps and is not measured.
/// </summary>
internal sealed class Level31Boards : LevelBoards
{
    public override int Level => 31;

    public override IReadOnlyList<BoardCase> Cases =>
    [
        new("wheel lock", "- { use: L31WheelLock, id: 2, win0: 2, win1: 1, win2: 3, win3: 5, win4: 4 }", GlideWheels),
    ];

    private static Action GlideWheels() => BoardFrames.GlideWheels(EngineObject.FindObjectOfType<ScrollingObject_11>()!.ScrollingAllObjects);
}
