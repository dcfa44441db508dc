using System.Numerics;
using Quillfen.Engine.Input;
using Quillfen.Engine.Rendering;
using Quillfen.Engine.UI;

namespace Quillfen.Engine.Testing;

// The test driver for pointer, key and text input. Everything goes in through the input state the way a host
// reports it and reaches the game through the event system of the following frames; nothing calls a handler.
public sealed partial class HeadlessHost
{
    public InputState InputState => Runtime.Service<InputState>();

    /// <summary>The screen point (pixels, origin bottom-left) at the centre of the active object at <paramref name="path"/>.</summary>
    public Vector2 ScreenPointOf(string path)
    {
        GameObject go = GameObject.Find(path) ?? throw new InvalidOperationException($"no active object at \"{path}\"");
        Canvas.ForceUpdateCanvases();
        if (go.transform is RectTransform rect)
        {
            Vector3 centre = rect.TransformPoint(new Vector3(rect.rect.center, 0f));
            Camera? cam = go.GetComponentInParent<Canvas>()?.eventCamera;
            return RectTransformUtility.WorldToScreenPoint(cam, centre);
        }
        Camera camera = Camera.main ?? (Camera.allCameras.Count > 0 ? Camera.allCameras[0] : null)
                        ?? throw new InvalidOperationException($"\"{path}\" is a world object and there is no camera");
        Vector3 s = camera.WorldToScreenPoint(go.transform.position);
        return new Vector2(s.X, s.Y);
    }

    /// <summary>Puts a finger down at <paramref name="screenPoint"/> and runs a frame.</summary>
    public void Press(Vector2 screenPoint, int finger = 0)
    {
        if (finger == 0 && InputState.mousePresent)
        {
            InputState.SetMousePosition(screenPoint);
            InputState.SetMouseButton(0, true);
        }
        else
        {
            InputState.BeginTouch(finger, screenPoint);
        }
        Step(FrameTime);
    }

    public void Press(string path, int finger = 0) => Press(ScreenPointOf(path), finger);

    /// <summary>Moves a finger that is down and runs a frame.</summary>
    public void MovePointer(Vector2 screenPoint, int finger = 0)
    {
        if (finger == 0 && InputState.mousePresent) InputState.SetMousePosition(screenPoint);
        else InputState.MoveTouch(finger, screenPoint);
        Step(FrameTime);
    }

    /// <summary>Lifts a finger and runs a frame.</summary>
    public void Release(int finger = 0)
    {
        if (finger == 0 && InputState.mousePresent) InputState.SetMouseButton(0, false);
        else InputState.EndTouch(finger);
        Step(FrameTime);
    }

    public void Tap(Vector2 screenPoint)
    {
        Press(screenPoint);
        Release();
    }

    public void Tap(string path) => Tap(ScreenPointOf(path));

    /// <summary>Moves the mouse (no button down) and runs a frame; from then on the pointer hovers like a desktop mouse.</summary>
    public void Hover(Vector2 screenPoint)
    {
        InputState.SetMousePosition(screenPoint);
        Step(FrameTime);
    }

    /// <summary>Presses at <paramref name="from"/>, moves to <paramref name="to"/> in <paramref name="steps"/> frames and lifts at once.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 8)
    {
        steps = Math.Max(1, steps);
        Press(from);
        for (int i = 1; i <= steps; i++) MovePointer(Vector2.Lerp(from, to, (float)i / steps));
        Release();
    }

    public void DragAndDrop(string sourcePath, string targetPath, int steps = 8)
        => Drag(ScreenPointOf(sourcePath), ScreenPointOf(targetPath), steps);

    /// <summary>A flick: the drag takes <paramref name="seconds"/> of frames, so the finger leaves at speed.</summary>
    public void Swipe(Vector2 from, Vector2 to, float seconds = 0.1f)
        => Drag(from, to, Math.Max(1, (int)MathF.Round(seconds / FrameTime)));

    /// <summary>Turns the wheel over <paramref name="screenPoint"/> (positive y: away from the player) and runs a frame.</summary>
    public void Scroll(Vector2 screenPoint, Vector2 delta)
    {
        InputState.SetMousePosition(screenPoint);
        InputState.AddScroll(delta);
        Step(FrameTime);
    }

    /// <summary>Presses and releases a key, a frame each.</summary>
    public void PressKey(KeyCode key)
    {
        InputState.SetKey(key, true);
        Step(FrameTime);
        InputState.SetKey(key, false);
        Step(FrameTime);
    }

    /// <summary>Types text into whatever has focus: printable runs as text in one frame, '\b' as Backspace, '\n' as Return.</summary>
    public void TypeText(string text)
    {
        int start = 0;
        for (int i = 0; i <= text.Length; i++)
        {
            bool end = i == text.Length;
            KeyCode key = end ? KeyCode.None : text[i] switch { '\b' => KeyCode.Backspace, '\n' => KeyCode.Return, _ => KeyCode.None };
            if (!end && key == KeyCode.None) continue;
            if (i > start)
            {
                InputState.AddText(text[start..i]);
                Step(FrameTime);
            }
            if (key != KeyCode.None) PressKey(key);
            start = i + 1;
        }
    }
}
