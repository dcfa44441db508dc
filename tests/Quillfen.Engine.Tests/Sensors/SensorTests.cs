/*
 * Checks that motion readings and vibration go through whichever device is installed in the
 * runtime's sensor service. Each test starts a fresh host and sets a manual device on the service;
 * the static DeviceMotion members then read from it or pass calls to it.
 */
using System.Numerics;
using Quillfen.Engine.Sensors;
using Quillfen.Engine.Testing;

namespace Quillfen.Engine.Tests.Sensors;

public class SensorTests
{
    [Fact]
    public void Without_sensors_readings_are_zero_and_installed_ones_are_read_through()
    {
        using var host = new HeadlessHost();
        Assert.False(DeviceMotion.HasAccelerometer);
        Assert.False(DeviceMotion.HasGyroscope);
        // With no device the readings are plain zeros and not an error, so callers can read
        // without asking first.
        Assert.Equal(Vector3.Zero, DeviceMotion.Acceleration);
        Assert.Equal(Vector3.Zero, DeviceMotion.RotationRate);

        var device = new ManualMotionSensors { hasAccelerometer = true, acceleration = new Vector3(0.3f, -0.1f, -0.9f) };
        Runtime.Current.Service<SensorService>().Device = device;
        Assert.True(DeviceMotion.HasAccelerometer);
        Assert.Equal(new Vector3(0.3f, -0.1f, -0.9f), DeviceMotion.Acceleration);
        // This device sets no rotation rate, so the reading stays zero while the acceleration
        // comes through.
        Assert.Equal(Vector3.Zero, DeviceMotion.RotationRate);
    }

    [Fact]
    public void Vibrating_reaches_the_device_and_is_logged()
    {
        using var host = new HeadlessHost();
        var device = new ManualMotionSensors();
        Runtime.Current.Service<SensorService>().Device = device;
        DeviceMotion.Vibrate();
        DeviceMotion.Vibrate();
        Assert.Equal(2, device.vibrations);
        // Each call must leave its own log line, so two calls in the same frame are not merged.
        Assert.Equal(2, host.Lines.Count(l => l.Text.StartsWith("[Vibration]", StringComparison.Ordinal)));
    }
}
