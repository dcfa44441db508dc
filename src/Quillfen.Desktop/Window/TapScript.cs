using System.Numerics;

namespace Quillfen.Desktop.Window;

/// <summary>A press at a window point (pixels from the top-left) in one frame, lifted in the next.</summary>
public readonly record struct ScriptedTap(Vector2 WindowPoint, int Frame);

public enum TapStep { None, Press, Release }

/// <summary>The scripted taps of a run (<c>--tap</c>), by frame: the mouse follows the script in the frames it presses and lifts.</summary>
public sealed class TapScript(IReadOnlyList<ScriptedTap> taps)
{
    /// <summary>What the script does to the mouse in <paramref name="frame"/>, and where.</summary>
    public TapStep At(int frame, out Vector2 windowPoint)
    {
        for (int i = 0; i < taps.Count; i++)
        {
            ScriptedTap tap = taps[i];
            if (tap.Frame != frame && tap.Frame + 1 != frame) continue;
            windowPoint = tap.WindowPoint;
            return tap.Frame == frame ? TapStep.Press : TapStep.Release;
        }
        windowPoint = default;
        return TapStep.None;
    }
}
