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
        Assert.Equal(Vector3.Zero, DeviceMotion.Acceleration);
        Assert.Equal(Vector3.Zero, DeviceMotion.RotationRate);

        var device = new ManualMotionSensors { hasAccelerometer = true, acceleration = new Vector3(0.3f, -0.1f, -0.9f) };
        Runtime.Current.Service<SensorService>().Device = device;
        Assert.True(DeviceMotion.HasAccelerometer);
        Assert.Equal(new Vector3(0.3f, -0.1f, -0.9f), DeviceMotion.Acceleration);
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
        Assert.Equal(2, host.Lines.Count(l => l.Text.StartsWith("[Vibration]", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(0.3f, 1f)]
    [InlineData(-2f, -1f)]
    [InlineData(0f, 0f)]
    [InlineData(float.NaN, 0f)]
    public void Virtual_axes_hold_the_sign_of_what_was_set(float set, float raw)
    {
        using var host = new HeadlessHost();
        Assert.Equal(0f, VirtualAxes.GetAxisRaw("Vertical"));
        VirtualAxes.SetAxisRaw("Vertical", set);
        Assert.Equal(raw, VirtualAxes.GetAxisRaw("Vertical"));
        Assert.Equal(0f, VirtualAxes.GetAxisRaw("Horizontal"));
    }
}

public class VirtualAxisButtonTests
{
    [Fact]
    public void A_hold_button_sets_its_axis_while_pressed_and_clears_it_on_release_or_hide()
    {
        using var host = new HeadlessHost();
        Quillfen.Engine.UI.Canvas canvas = Tests.UI.Ui.Canvas();
        VirtualAxisButton up = Tests.UI.Ui.Add<VirtualAxisButton>("Up", canvas.transform, new Vector2(0, 200), new Vector2(120, 120));
        up.axisName = "Vertical";
        host.RunFrames(1);

        host.Press("/Canvas/Up");
        host.RunFrames(2);
        Assert.Equal(1f, VirtualAxes.GetAxisRaw("Vertical"));
        host.Release();
        host.RunFrames(1);
        Assert.Equal(0f, VirtualAxes.GetAxisRaw("Vertical"));

        host.Press("/Canvas/Up");
        host.RunFrames(2);
        up.gameObject.SetActive(false);
        Assert.Equal(0f, VirtualAxes.GetAxisRaw("Vertical"));
    }
}
