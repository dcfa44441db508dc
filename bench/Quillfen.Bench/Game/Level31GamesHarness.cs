using Quillfen.Engine;
using QF_Common.QF_Level_31;

namespace Quillfen.Bench.Game;

/// <summary>
/// Frames of level 31's five-wheel lock beside a frame of an empty level, headless. One wheel after another glides
/// onto its next picture without end (a new glide once one rests), so every frame measured is a frame of a wheel in
/// motion. The picture puzzle turns only on taps and is not measured.
/// </summary>
internal static class Level31GamesHarness
{
    public static int Run(string[] args)
    {
        int frames = args.Length > 0 && int.TryParse(args[0], out int n) ? n : 3600;
        HeadlessFrames.PrintHeader(frames, "level 31's wheel lock");
        BoardFrames.Measure("empty level", "", frames, null);
        BoardFrames.Measure("wheel lock", "- { use: L31WheelLock, id: 2, win0: 2, win1: 1, win2: 3, win3: 5, win4: 4 }", frames, GlideWheels);
        return 0;
    }

    private static Action GlideWheels() => BoardFrames.GlideWheels(EngineObject.FindObjectOfType<ScrollingObject_11>()!.ScrollingAllObjects);
}
