/*
 * Pairs window keys with the engine's key codes in one table, which WindowInput.Poll walks to copy
 * key states into the engine; a key without a pair gets no state there.
 */
using Quillfen.Engine.Input;
using Raylib_cs;

namespace Quillfen.Desktop.Window;

/// <summary>The window's keys for each key the game reads.</summary>
public static class KeyMap
{
    /// <summary>
    /// Keep each game key in one pair: Poll sets states pair by pair, so a later, unpressed window
    /// key for the same code would release it.
    /// </summary>
    public static readonly IReadOnlyList<(KeyboardKey Window, KeyCode Game)> Keys = Build();

    private static (KeyboardKey, KeyCode)[] Build()
    {
        var keys = new List<(KeyboardKey, KeyCode)>
        {
            (KeyboardKey.Backspace, KeyCode.Backspace), (KeyboardKey.Tab, KeyCode.Tab), (KeyboardKey.Enter, KeyCode.Return),
            (KeyboardKey.Escape, KeyCode.Escape), (KeyboardKey.Space, KeyCode.Space), (KeyboardKey.Delete, KeyCode.Delete),
            (KeyboardKey.KpEnter, KeyCode.KeypadEnter), (KeyboardKey.Up, KeyCode.UpArrow), (KeyboardKey.Down, KeyCode.DownArrow),
            (KeyboardKey.Right, KeyCode.RightArrow), (KeyboardKey.Left, KeyCode.LeftArrow), (KeyboardKey.Home, KeyCode.Home),
            (KeyboardKey.End, KeyCode.End), (KeyboardKey.LeftShift, KeyCode.LeftShift), (KeyboardKey.RightShift, KeyCode.RightShift),
            (KeyboardKey.LeftControl, KeyCode.LeftControl), (KeyboardKey.RightControl, KeyCode.RightControl),
        };
        // Needs both enums to number their digits consecutively: i = 3 pairs Three with Alpha3.
        for (int i = 0; i < 10; i++) keys.Add((KeyboardKey.Zero + i, KeyCode.Alpha0 + i));
        for (int i = 0; i < 26; i++) keys.Add((KeyboardKey.A + i, KeyCode.A + i));
        // The same offset rule, ending at i = 11 with F12.
        for (int i = 0; i < 12; i++) keys.Add((KeyboardKey.F1 + i, KeyCode.F1 + i));
        return [.. keys];
    }
}
