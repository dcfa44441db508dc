using System.Globalization;
using Quillfen.Engine.UI;

namespace QF_Common;

/// <summary>What the puzzle, mini-game and solving frames do alike: their debug lines, first-frame bindings and showing parts together.</summary>
internal static class SubGameFrame
{
    /// <summary>A configuration gap, reported on the first frame and otherwise ignored.</summary>
    public static void Gap(string format, int id) => BaseQFCommonClass.ShowDebugText(string.Format(CultureInfo.InvariantCulture, format, id), "#FFFF00", 1);

    /// <summary>The line every operation of a frame leaves.</summary>
    public static void Trace(string format, int id, string colour = "#00FF00") => BaseQFCommonClass.ShowDebugText(string.Format(CultureInfo.InvariantCulture, format, id), colour);

    /// <summary>Binds a frame's own button, or reports it missing.</summary>
    public static void Bind(Button? button, Action action, string gap, int id)
    {
        if (button is null) Gap(gap, id);
        else button.onClick.AddListener(action);
    }

    public static void SetActive(bool shown, params GameObject?[] parts)
    {
        foreach (GameObject? part in parts) part?.SetActive(shown);
    }
}
