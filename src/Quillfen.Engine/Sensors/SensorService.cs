namespace Quillfen.Engine.Sensors;

/// <summary>The run's motion sensors (none until a host or test installs some) and its virtual axes.</summary>
public sealed class SensorService : IRuntimeService
{
    private readonly Dictionary<string, float> _axes = new();

    /// <summary>Where readings come from; the default reports no accelerometer and no gyroscope.</summary>
    public IMotionSensors Device { get; set; } = new ManualMotionSensors();

    public void Attach(Runtime runtime) { }

    internal void SetAxis(string name, float value) => _axes[name] = value;

    internal float GetAxis(string name) => _axes.TryGetValue(name, out float v) ? v : 0f;
}
