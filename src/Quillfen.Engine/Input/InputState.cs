using System.Numerics;
using System.Text;

namespace Quillfen.Engine.Input;

/// <summary>
/// Pointer, key and text input of the current run. The host reports what happens between frames (fingers, the
/// mouse, the wheel, keys, typed text); at the start of each frame's input phase that becomes the frame's state,
/// which <see cref="Input"/> and the event system read. The mouse is finger 0: pressing its left button puts a
/// touch with id 0 on the screen. A press and release reported between two frames still shows as a touch that
/// begins in one frame and ends in the next, and as a key that goes down and then up.
/// </summary>
public sealed class InputState : IRuntimeService
{
    private const int MouseButtons = 3;
    private static readonly int KeyCount = Enum.GetValues<KeyCode>().Length;

    private sealed class Finger
    {
        public int Id;
        public Vector2 Position;
        public Vector2 LastPosition;
        public bool Released;
        public bool Reported;
        public TouchPhase Phase;
    }

    private readonly List<Finger> _fingers = new();
    private readonly List<Finger> _spareFingers = new();
    private readonly List<Touch> _touches = new();

    private readonly bool[] _keyRaw = new bool[KeyCount];
    private readonly bool[] _keyPressedSinceFrame = new bool[KeyCount];
    private readonly bool[] _keyHeld = new bool[KeyCount];
    private readonly bool[] _keyDown = new bool[KeyCount];
    private readonly bool[] _keyUp = new bool[KeyCount];

    private readonly bool[] _buttonRaw = new bool[MouseButtons];
    private readonly bool[] _buttonPressedSinceFrame = new bool[MouseButtons];
    private readonly bool[] _buttonHeld = new bool[MouseButtons];
    private readonly bool[] _buttonDown = new bool[MouseButtons];
    private readonly bool[] _buttonUp = new bool[MouseButtons];

    private readonly StringBuilder _typed = new();
    private Vector2 _rawMouse;
    private Vector2 _scrollAccumulated;

    public void Attach(Runtime runtime)
    {
        runtime.AddHook(FramePhase.Input, BeginFrame);
        // Pointer events follow the input of the same frame, so the event system comes with the input.
        runtime.Service<EventSystem>();
    }

    // ---- what the host reports ---------------------------------------------------------------------------

    /// <summary>True once the host has reported a mouse (a desktop); the mouse pointer then hovers between presses.</summary>
    public bool mousePresent { get; private set; }

    public void SetMousePosition(Vector2 position)
    {
        mousePresent = true;
        _rawMouse = position;
        if (_buttonRaw[0]) MoveTouch(0, position);
    }

    /// <summary>Mouse button 0 is the finger with id 0; buttons 1 and 2 are only buttons.</summary>
    public void SetMouseButton(int button, bool down)
    {
        if ((uint)button >= MouseButtons || _buttonRaw[button] == down) return;
        _buttonRaw[button] = down;
        if (down) _buttonPressedSinceFrame[button] = true;
        if (button != 0) return;
        if (down) BeginTouch(0, _rawMouse);
        else EndTouch(0);
    }

    public void BeginTouch(int fingerId, Vector2 position)
    {
        Finger? f = FindFinger(fingerId);
        if (f is not null)
        {
            // Pressed again before the lift was seen: the touch simply continues.
            f.Released = false;
            f.Position = position;
            return;
        }
        if (_spareFingers.Count > 0)
        {
            f = _spareFingers[^1];
            _spareFingers.RemoveAt(_spareFingers.Count - 1);
        }
        else
        {
            f = new Finger();
        }
        f.Id = fingerId;
        f.Position = position;
        f.LastPosition = position;
        f.Released = false;
        f.Reported = false;
        _fingers.Add(f);
    }

    public void MoveTouch(int fingerId, Vector2 position)
    {
        Finger? f = FindFinger(fingerId);
        if (f is not null && !f.Released) f.Position = position;
    }

    public void EndTouch(int fingerId)
    {
        Finger? f = FindFinger(fingerId);
        if (f is not null) f.Released = true;
    }

    /// <summary>Adds wheel movement (positive y: away from the player) for the next frame.</summary>
    public void AddScroll(Vector2 delta) => _scrollAccumulated += delta;

    public void SetKey(KeyCode key, bool down)
    {
        int k = (int)key;
        if ((uint)k >= (uint)KeyCount || _keyRaw[k] == down) return;
        _keyRaw[k] = down;
        if (down) _keyPressedSinceFrame[k] = true;
    }

    /// <summary>Characters typed since the last frame (printable ones; editing keys come as keys).</summary>
    public void AddText(string text) => _typed.Append(text);

    // ---- the frame's state ------------------------------------------------------------------------------

    public IReadOnlyList<Touch> touches => _touches;

    public int touchCount => _touches.Count;

    /// <summary>The mouse position; on a touch screen the position of the first finger.</summary>
    public Vector2 mousePosition { get; private set; }

    public Vector2 mouseScrollDelta { get; private set; }

    public string inputString { get; private set; } = "";

    public Touch GetTouch(int index) => _touches[index];

    public bool TryGetTouch(int fingerId, out Touch touch)
    {
        foreach (Touch t in _touches)
        {
            if (t.fingerId != fingerId) continue;
            touch = t;
            return true;
        }
        touch = default;
        return false;
    }

    public bool GetKey(KeyCode key) => Read(_keyHeld, (int)key);
    public bool GetKeyDown(KeyCode key) => Read(_keyDown, (int)key);
    public bool GetKeyUp(KeyCode key) => Read(_keyUp, (int)key);

    public bool GetMouseButton(int button) => button == 0 ? Finger0Down() : Read(_buttonHeld, button);
    public bool GetMouseButtonDown(int button) => button == 0 ? Finger0Phase(TouchPhase.Began) : Read(_buttonDown, button);
    public bool GetMouseButtonUp(int button) => button == 0 ? Finger0Phase(TouchPhase.Ended) : Read(_buttonUp, button);

    private static bool Read(bool[] flags, int index) => (uint)index < (uint)flags.Length && flags[index];

    private bool Finger0Down() => TryGetTouch(0, out Touch t) && t.phase != TouchPhase.Ended && t.phase != TouchPhase.Canceled;

    private bool Finger0Phase(TouchPhase phase) => TryGetTouch(0, out Touch t) && t.phase == phase;

    // A finger whose end has been reported is gone, even while it waits to be dropped at the next frame.
    private Finger? FindFinger(int id)
    {
        foreach (Finger f in _fingers)
            if (f.Id == id && !(f.Reported && f.Phase == TouchPhase.Ended)) return f;
        return null;
    }

    private void BeginFrame()
    {
        _touches.Clear();
        for (int i = 0; i < _fingers.Count; i++)
        {
            Finger f = _fingers[i];
            if (f.Reported && f.Phase == TouchPhase.Ended)
            {
                _fingers.RemoveAt(i--);
                _spareFingers.Add(f);
                continue;
            }
            if (!f.Reported) f.Phase = TouchPhase.Began;
            else if (f.Released) f.Phase = TouchPhase.Ended;
            else f.Phase = f.Position != f.LastPosition ? TouchPhase.Moved : TouchPhase.Stationary;
            Vector2 delta = f.Reported ? f.Position - f.LastPosition : Vector2.Zero;
            f.Reported = true;
            f.LastPosition = f.Position;
            _touches.Add(new Touch(f.Id, f.Position, delta, f.Phase));
        }

        mousePosition = mousePresent || _touches.Count == 0 ? _rawMouse : _touches[0].position;
        if (!mousePresent && _touches.Count > 0) _rawMouse = _touches[0].position;
        mouseScrollDelta = _scrollAccumulated;
        _scrollAccumulated = Vector2.Zero;
        inputString = _typed.Length == 0 ? "" : _typed.ToString();
        _typed.Clear();

        Latch(_keyRaw, _keyPressedSinceFrame, _keyHeld, _keyDown, _keyUp);
        Latch(_buttonRaw, _buttonPressedSinceFrame, _buttonHeld, _buttonDown, _buttonUp);
    }

    private static void Latch(bool[] raw, bool[] pressedSinceFrame, bool[] held, bool[] down, bool[] up)
    {
        for (int k = 0; k < raw.Length; k++)
        {
            bool was = held[k];
            bool now = raw[k] || pressedSinceFrame[k];
            held[k] = now;
            down[k] = now && !was;
            up[k] = was && !now;
            pressedSinceFrame[k] = false;
        }
    }
}
