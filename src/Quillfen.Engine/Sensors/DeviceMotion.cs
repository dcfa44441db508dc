using System.Numerics;

namespace Quillfen.Engine.Sensors;

/// <summary>Reads the current run's motion sensors and asks for vibrations.</summary>
public static class DeviceMotion
{
    private static IMotionSensors Device => Runtime.Current.Service<SensorService>().Device;

    public static bool HasAccelerometer => Device.hasAccelerometer;

    /// <summary>The accelerometer reading; zero on a device without one.</summary>
    public static Vector3 Acceleration => Device.hasAccelerometer ? Device.acceleration : Vector3.Zero;

    public static bool HasGyroscope => Device.hasGyroscope;

    /// <summary>The gyroscope's turn speed in radians per second; zero on a device without one.</summary>
    public static Vector3 RotationRate => Device.hasGyroscope ? Device.rotationRate : Vector3.Zero;

    public static Quaternion Attitude => Device.hasGyroscope ? Device.attitude : Quaternion.Identity;

    /// <summary>A short vibration. Nothing buzzes on the desktop; the request is logged.</summary>
    public static void Vibrate()
    {
        Debug.Log("[Vibration] vibrate");
        Device.Vibrate();
    }
}
