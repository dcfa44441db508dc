namespace Quillfen.Engine.Input;

/// <summary>
/// Named input axes read raw as −1, 0 or 1. Two kinds of source feed an axis: on-screen hold buttons
/// (<see cref="VirtualAxisButton"/>) press and release a direction, and keys bound to the axis count while held
/// ("Vertical": the up and down arrows, W and S; "Horizontal": the left and right arrows, A and D). Every held
/// source adds its direction and the axis reads the sign of the sum, so letting go of one button while another
/// is still held keeps the axis where the other holds it. An axis nothing feeds reads 0.
/// </summary>
public sealed class VirtualAxes : IRuntimeService
{
    private sealed class Axis
    {
        public readonly List<(KeyCode Negative, KeyCode Positive)> Keys = new();
        public int Held;
    }

    private readonly Dictionary<string, Axis> _axes = new(StringComparer.Ordinal);
    private InputState? _keys;

    public VirtualAxes()
    {
        Bind("Vertical", KeyCode.DownArrow, KeyCode.UpArrow);
        Bind("Vertical", KeyCode.S, KeyCode.W);
        Bind("Horizontal", KeyCode.LeftArrow, KeyCode.RightArrow);
        Bind("Horizontal", KeyCode.A, KeyCode.D);
    }

    public void Attach(Runtime runtime) => _keys = runtime.Service<InputState>();

    /// <summary>Adds a pair of keys that hold the axis at −1 and 1.</summary>
    public void Bind(string axis, KeyCode negative, KeyCode positive)
    {
        if (Find(axis, create: true) is { } a) a.Keys.Add((negative, positive));
    }

    /// <summary>A source starts holding the axis the way <paramref name="direction"/>'s sign says (0 holds nothing).</summary>
    public void Press(string axis, float direction)
    {
        if (Find(axis, create: true) is { } a) a.Held += Sign(direction);
    }

    /// <summary>A source that pressed <paramref name="direction"/> lets go.</summary>
    public void Release(string axis, float direction)
    {
        if (Find(axis, create: false) is { } a) a.Held -= Sign(direction);
    }

    public float GetAxisRaw(string axis)
    {
        if (Find(axis, create: false) is not { } a) return 0f;
        int sum = a.Held;
        if (_keys is { } keys)
        {
            foreach ((KeyCode negative, KeyCode positive) in a.Keys)
            {
                if (keys.GetKey(positive)) sum++;
                if (keys.GetKey(negative)) sum--;
            }
        }
        return Math.Sign(sum);
    }

    private static int Sign(float value) => float.IsNaN(value) ? 0 : Math.Sign(value);

    private Axis? Find(string axis, bool create)
    {
        if (string.IsNullOrEmpty(axis))
        {
            Debug.LogError("[VirtualAxes] an axis needs a name");
            return null;
        }
        if (_axes.TryGetValue(axis, out Axis? a) || !create) return a;
        return _axes[axis] = new Axis();
    }
}
