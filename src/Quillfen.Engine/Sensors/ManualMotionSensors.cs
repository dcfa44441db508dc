using System.Numerics;

namespace Quillfen.Engine.Sensors;

/// <summary>Sensors whose readings are set by whoever owns them (a test, or the host's tilt keys); counts buzzes.</summary>
public sealed class ManualMotionSensors : IMotionSensors
{
    public bool hasAccelerometer { get; set; }
    public Vector3 acceleration { get; set; } = new(0f, 0f, -1f);
    public bool hasGyroscope { get; set; }
    public Vector3 rotationRate { get; set; }
    public Quaternion attitude { get; set; } = Quaternion.Identity;

    /// <summary>How many times the game asked for a vibration.</summary>
    public int vibrations { get; private set; }

    public void Vibrate() => vibrations++;
}
