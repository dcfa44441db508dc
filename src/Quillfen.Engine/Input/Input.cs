using System.Numerics;

namespace Quillfen.Engine.Input;

/// <summary>The frame's pointer, key and text input for game code (see <see cref="InputState"/>).</summary>
public static class Input
{
    private static InputState State => Runtime.Current.Service<InputState>();

    public static int touchCount => State.touchCount;

    public static Touch GetTouch(int index) => State.GetTouch(index);

    /// <summary>Pixels, origin bottom-left; z is 0.</summary>
    public static Vector3 mousePosition => new(State.mousePosition, 0f);

    public static Vector2 mouseScrollDelta => State.mouseScrollDelta;

    public static bool GetMouseButton(int button) => State.GetMouseButton(button);
    public static bool GetMouseButtonDown(int button) => State.GetMouseButtonDown(button);
    public static bool GetMouseButtonUp(int button) => State.GetMouseButtonUp(button);

    public static bool GetKey(KeyCode key) => State.GetKey(key);
    public static bool GetKeyDown(KeyCode key) => State.GetKeyDown(key);
    public static bool GetKeyUp(KeyCode key) => State.GetKeyUp(key);

    /// <summary>A virtual axis as −1, 0 or 1, fed by on-screen hold buttons and the keys bound to it (see <see cref="VirtualAxes"/>).</summary>
    public static float GetAxisRaw(string axisName) => Runtime.Current.Service<VirtualAxes>().GetAxisRaw(axisName);

    /// <summary>The characters typed in this frame.</summary>
    public static string inputString => State.inputString;
}
