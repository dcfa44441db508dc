namespace Quillfen.Engine.Sensors;

/// <summary>
/// Named input axes fed by on-screen controls (an up button holds "Vertical" at 1 while pressed). Raw values are
/// −1, 0 or 1; an axis nobody has set reads 0.
/// </summary>
public static class VirtualAxes
{
    private static SensorService State => Runtime.Current.Service<SensorService>();

    /// <summary>Sets the axis to the sign of <paramref name="value"/>.</summary>
    public static void SetAxisRaw(string name, float value)
    {
        if (string.IsNullOrEmpty(name))
        {
            Debug.LogError("[VirtualAxes] an axis needs a name");
            return;
        }
        State.SetAxis(name, float.IsNaN(value) ? 0f : MathF.Sign(value));
    }

    public static float GetAxisRaw(string name) => string.IsNullOrEmpty(name) ? 0f : State.GetAxis(name);
}
