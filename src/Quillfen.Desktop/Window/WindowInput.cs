using System.Numerics;
using System.Text;
using Quillfen.Engine;
using Quillfen.Engine.Input;
using Quillfen.Engine.Sensors;
using Raylib_cs;

namespace Quillfen.Desktop.Window;

/// <summary>
/// Hands the window's input to the engine before each frame: the mouse as finger 0 (and its other buttons), the
/// wheel as scrolling (zoom views read it as a pinch), keys, typed text for focused input fields, and the arrow
/// keys as the tilt of an accelerometer. Points are mapped from the window into the game's letterboxed screen
/// (origin bottom-left). Scripted taps and drags take the mouse over in the frames they press, move and lift.
/// </summary>
public sealed class WindowInput
{
    private readonly InputState _input;
    private readonly ManualMotionSensors _tilt = new() { hasAccelerometer = true };
    private readonly TapScript _taps;

    public WindowInput(Runtime runtime, TapScript taps)
    {
        _input = runtime.Service<InputState>();
        runtime.Service<SensorService>().Device = _tilt;
        _taps = taps;
    }

    public void Poll(int frame, Letterbox box)
    {
        TapStep step = _taps.At(frame, out Vector2 tapAt);
        if (step == TapStep.None) Mouse(box);
        else
        {
            _input.SetMousePosition(box.WindowToScreen(tapAt));
            _input.SetMouseButton(0, step != TapStep.Release);
        }

        Vector2 wheel = Raylib.GetMouseWheelMoveV();
        if (wheel != Vector2.Zero) _input.AddScroll(wheel);

        IReadOnlyList<(KeyboardKey Window, KeyCode Game)> keys = KeyMap.Keys;
        for (int i = 0; i < keys.Count; i++)
        {
            (KeyboardKey key, KeyCode code) = keys[i];
            // A key pressed and let go between two frames still counts as pressed.
            if (Raylib.IsKeyPressed(key)) _input.SetKey(code, true);
            _input.SetKey(code, Raylib.IsKeyDown(key));
        }
        for (int c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
            if (Rune.IsValid(c)) _input.AddText(char.ConvertFromUtf32(c));

        _tilt.acceleration = TiltKeys.Acceleration(Raylib.IsKeyDown(KeyboardKey.Left), Raylib.IsKeyDown(KeyboardKey.Right),
            Raylib.IsKeyDown(KeyboardKey.Up), Raylib.IsKeyDown(KeyboardKey.Down));
    }

    private void Mouse(Letterbox box)
    {
        _input.SetMousePosition(box.WindowToScreen(Raylib.GetMousePosition()));
        for (int b = 0; b < 3; b++)
        {
            var button = (MouseButton)b;
            if (Raylib.IsMouseButtonPressed(button)) _input.SetMouseButton(b, true);
            _input.SetMouseButton(b, Raylib.IsMouseButtonDown(button));
        }
    }
}
