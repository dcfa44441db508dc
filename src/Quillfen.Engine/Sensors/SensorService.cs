namespace Quillfen.Engine.Sensors;

/// <summary>The run's motion sensors (none until a host or test installs some).</summary>
public sealed class SensorService : IRuntimeService
{
    /// <summary>Where readings come from; the default reports no accelerometer and no gyroscope.</summary>
    public IMotionSensors Device { get; set; } = new ManualMotionSensors();

    public void Attach(Runtime runtime) { }
}
