using System.Numerics;

namespace Quillfen.Desktop.Window;

/// <summary>
/// The arrow keys as a tilted phone: each held arrow leans the device <see cref="TiltDegrees"/> that way, so the
/// accelerometer reads gravity off the lying-flat (0, 0, −1): right is +x, up is +y.
/// </summary>
public static class TiltKeys
{
    public const float TiltDegrees = 30f;

    public static Vector3 Acceleration(bool left, bool right, bool up, bool down)
    {
        float lean = MathF.Sin(TiltDegrees * MathF.PI / 180f);
        float x = ((right ? 1 : 0) - (left ? 1 : 0)) * lean;
        float y = ((up ? 1 : 0) - (down ? 1 : 0)) * lean;
        return new Vector3(x, y, -MathF.Sqrt(MathF.Max(0f, 1f - x * x - y * y)));
    }
}
