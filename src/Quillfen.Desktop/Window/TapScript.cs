using System.Numerics;

namespace Quillfen.Desktop.Window;

/// <summary>
/// A press at a window point (pixels from the top-left) in one frame, lifted in the next; or, with <see cref="To"/>,
/// a drag: pressed there, moved to <see cref="To"/> over <see cref="TapScript.DragFrames"/> frames, lifted after.
/// </summary>
public readonly record struct ScriptedTap(Vector2 WindowPoint, int Frame, Vector2? To = null);

public enum TapStep { None, Press, Hold, Release }

/// <summary>The scripted taps and drags of a run (<c>--tap</c>), by frame: the mouse follows the script in the frames it acts.</summary>
public sealed class TapScript(IReadOnlyList<ScriptedTap> taps)
{
    /// <summary>The frames a scripted drag moves over.</summary>
    public const int DragFrames = 10;

    /// <summary>What the script does to the mouse in <paramref name="frame"/>, and where.</summary>
    public TapStep At(int frame, out Vector2 windowPoint)
    {
        for (int i = 0; i < taps.Count; i++)
        {
            ScriptedTap tap = taps[i];
            int moving = tap.To is null ? 0 : DragFrames;
            int after = frame - tap.Frame;
            if (after < 0 || after > moving + 1) continue;
            Vector2 to = tap.To ?? tap.WindowPoint;
            windowPoint = Vector2.Lerp(tap.WindowPoint, to, moving == 0 ? 0f : Math.Min(after, moving) / (float)moving);
            return after == 0 ? TapStep.Press : after <= moving ? TapStep.Hold : TapStep.Release;
        }
        windowPoint = default;
        return TapStep.None;
    }
}
