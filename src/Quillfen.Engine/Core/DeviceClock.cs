namespace Quillfen.Engine;

/// <summary>The device's wall clock, as the game reads it for dates and countdowns.</summary>
public interface IDeviceClock
{
    DateTime Now { get; }
    DateTime UtcNow { get; }
}

public sealed class SystemDeviceClock : IDeviceClock
{
    public static readonly SystemDeviceClock Instance = new();

    public DateTime Now => DateTime.Now;

    public DateTime UtcNow => DateTime.UtcNow;
}

/// <summary>A wall clock that moves only when told to (tests, and the headless host with each step).</summary>
public sealed class ManualDeviceClock(DateTime start) : IDeviceClock
{
    private DateTime _utc = start.ToUniversalTime();

    public DateTime Now => _utc.ToLocalTime();

    public DateTime UtcNow => _utc;

    public void Advance(TimeSpan by) => _utc += by;

    public void Set(DateTime value) => _utc = value.ToUniversalTime();
}

/// <summary>Static access to the current run's device clock.</summary>
public static class DeviceTime
{
    public static DateTime Now => Runtime.Current.DeviceClock.Now;

    public static DateTime UtcNow => Runtime.Current.DeviceClock.UtcNow;
}
