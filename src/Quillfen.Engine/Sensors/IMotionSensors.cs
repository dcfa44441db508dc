using System.Numerics;

namespace Quillfen.Engine.Sensors;

/// <summary>
/// The device's motion sensors and vibration motor. The desktop host feeds a tilt from the arrow keys; tests set
/// readings by hand (<see cref="ManualMotionSensors"/>).
/// </summary>
public interface IMotionSensors
{
    bool hasAccelerometer { get; }

    /// <summary>Acceleration in g along the device axes (x right, y up, z out of the screen); (0, 0, −1) lying flat.</summary>
    Vector3 acceleration { get; }

    bool hasGyroscope { get; }

    /// <summary>Turn speed around the device axes, radians per second.</summary>
    Vector3 rotationRate { get; }

    /// <summary>The device's orientation in space.</summary>
    Quaternion attitude { get; }

    /// <summary>A short buzz; a device without a motor ignores it.</summary>
    void Vibrate();
}
