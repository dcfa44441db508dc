namespace Quillfen.Engine.Device;

/// <summary>Facts about the device.</summary>
public static class SystemInfo
{
    private static DeviceService Service => Runtime.Current.Service<DeviceService>();

    public static string deviceUniqueIdentifier => Service.UniqueId;

    /// <summary>"Linux", "Windows" or "macOS".</summary>
    public static string platform => Service.PlatformName;

    /// <summary>The device's IANA time-zone id.</summary>
    public static string timeZoneId => Service.TimeZoneId;
}

/// <summary>Facts about the app and what it asks of the operating system.</summary>
public static class AppInfo
{
    private static DeviceService Service => Runtime.Current.Service<DeviceService>();

    public static int versionCode => Service.VersionCode;

    public static string version => Service.Version;

    /// <summary>Opens an absolute http, https or mailto URL outside the game; anything else is refused and logged.</summary>
    public static bool OpenURL(string url) => Service.OpenUrl(url);

    /// <summary>The URL the app was opened with, or empty.</summary>
    public static string absoluteURL => Service.AbsoluteUrl;

    public static string installReferrer => Service.InstallReferrer;

    public static event Action<string>? deepLinkActivated
    {
        add => Service.DeepLinkActivated += value;
        remove => Service.DeepLinkActivated -= value;
    }

    public static event Action<string>? installReferrerReceived
    {
        add => Service.InstallReferrerReceived += value;
        remove => Service.InstallReferrerReceived -= value;
    }
}

/// <summary>The system clipboard.</summary>
public static class Clipboard
{
    public static string text
    {
        get => Runtime.Current.Service<DeviceService>().Clipboard.Text;
        set => Runtime.Current.Service<DeviceService>().Clipboard.Text = value ?? "";
    }
}

/// <summary>Screen facilities beyond size and DPI (those are on <see cref="Screen"/>).</summary>
public static class DeviceScreen
{
    /// <summary>0 to 1; setting it changes nothing on a desktop display.</summary>
    public static float brightness
    {
        get => Runtime.Current.Service<DeviceService>().Brightness;
        set => Runtime.Current.Service<DeviceService>().Brightness = value;
    }
}
