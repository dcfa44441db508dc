using System.Diagnostics;
using System.Reflection;
using System.Security.Cryptography;
using Quillfen.Engine.Data;

namespace Quillfen.Engine.Device;

/// <summary>
/// Device and app facts and facilities of the current run: unique id, platform, version code, time zone, opening
/// outside URLs, clipboard, brightness, and the deep link and install referrer the app was started with.
/// Tests replace the parts that reach outside (<see cref="StartProcess"/>, <see cref="Clipboard"/>, <see cref="TimeZoneId"/>).
/// </summary>
public sealed class DeviceService : IRuntimeService
{
    /// <summary>File in the data folder that keeps the device id (apart from the game's settings, which it may wipe).</summary>
    public const string IdFileName = "device.id";

    private static readonly string[] AllowedSchemes = [Uri.UriSchemeHttp, Uri.UriSchemeHttps, Uri.UriSchemeMailto];

    private string? _uniqueId;
    private string? _timeZoneId;
    private float _brightness = 1f;
    private string? _pendingDeepLink;
    private string? _pendingReferrer;

    public void Attach(Runtime runtime) => runtime.AddHook(FramePhase.Input, DeliverLinks);

    /// <summary>A random id made on first use and kept in the data folder, so it stays the same across runs.</summary>
    public string UniqueId => _uniqueId ??= LoadOrCreateId();

    public string PlatformName { get; set; } = OperatingSystem.IsLinux() ? "Linux"
        : OperatingSystem.IsWindows() ? "Windows"
        : OperatingSystem.IsMacOS() ? "macOS"
        : System.Runtime.InteropServices.RuntimeInformation.OSDescription;

    /// <summary>The app's version code: the entry assembly's "VersionCode" metadata, else major × 10000 + minor × 100 + build.</summary>
    public int VersionCode { get; set; } = ReadVersionCode(AppAssembly());

    /// <summary>The language the app was started in, as the game names its languages ("JAPANESE"); null when none was given.</summary>
    public string? Language { get; set; }

    /// <summary>The app's version text ("major.minor.build").</summary>
    public string Version { get; set; } = AppAssembly().GetName().Version is { } v ? $"{v.Major}.{v.Minor}.{Math.Max(0, v.Build)}" : "0.0.0";

    /// <summary>The device's time zone as an IANA id ("Europe/Berlin"); settable for tests.</summary>
    public string TimeZoneId
    {
        get => _timeZoneId ??= LocalTimeZoneId();
        set => _timeZoneId = value;
    }

    public IClipboard Clipboard { get; set; } = new MemoryClipboard();

    /// <summary>Starts the program that opens a URL; tests replace it to see what would be started.</summary>
    public Func<ProcessStartInfo, bool> StartProcess { get; set; } = static info =>
    {
        using Process? process = Process.Start(info);
        return process is not null;
    };

    /// <summary>0 to 1. Kept for the game to read back; the desktop does not change the display.</summary>
    public float Brightness
    {
        get => _brightness;
        set => _brightness = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>The URL that opened the app (empty when none).</summary>
    public string AbsoluteUrl { get; private set; } = "";

    public string InstallReferrer { get; private set; } = "";

    /// <summary>Raised once with the opening URL, in the first frame that has a listener.</summary>
    public event Action<string>? DeepLinkActivated;

    /// <summary>Raised once with the store's install-referrer string, in the first frame that has a listener.</summary>
    public event Action<string>? InstallReferrerReceived;

    /// <summary>The host hands over the URL the app was opened with.</summary>
    public void ReceiveDeepLink(string url)
    {
        AbsoluteUrl = url;
        _pendingDeepLink = url;
    }

    public void ReceiveInstallReferrer(string referrer)
    {
        InstallReferrer = referrer;
        _pendingReferrer = referrer;
    }

    /// <summary>
    /// Opens an absolute http, https or mailto URL with the desktop's opener, started directly (never through a
    /// shell) with the URL as its only argument. Anything else is refused and logged.
    /// </summary>
    public bool OpenUrl(string? url)
    {
        if (!TryParseOpenable(url, out Uri? uri))
        {
            Debug.LogWarning($"[Device] refused to open \"{url}\": only absolute http, https and mailto links are opened");
            return false;
        }
        ProcessStartInfo info = OpenerFor(uri.AbsoluteUri);
        try
        {
            if (StartProcess(info)) return true;
            Debug.LogError($"[Device] {info.FileName} did not start for {uri.Scheme} link");
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            Debug.LogError($"[Device] cannot open a {uri.Scheme} link: {e.Message}");
        }
        return false;
    }

    public static bool TryParseOpenable(string? url, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out Uri? uri)
    {
        uri = null;
        if (string.IsNullOrWhiteSpace(url) || url.Any(char.IsControl)) return false;
        if (!Uri.TryCreate(url, UriKind.Absolute, out Uri? parsed) || !AllowedSchemes.Contains(parsed.Scheme)) return false;
        if (parsed.Scheme != Uri.UriSchemeMailto && parsed.Host.Length == 0) return false;
        uri = parsed;
        return true;
    }

    private static ProcessStartInfo OpenerFor(string url)
    {
        ProcessStartInfo info = OperatingSystem.IsWindows() ? new ProcessStartInfo("rundll32.exe") { ArgumentList = { "url.dll,FileProtocolHandler" } }
            : OperatingSystem.IsMacOS() ? new ProcessStartInfo("open")
            : new ProcessStartInfo("xdg-open");
        info.UseShellExecute = false;
        info.ArgumentList.Add(url);
        return info;
    }

    private void DeliverLinks()
    {
        if (_pendingDeepLink is { } link && DeepLinkActivated is { } onLink)
        {
            _pendingDeepLink = null;
            Runtime.Current.Guard(link, onLink);
        }
        if (_pendingReferrer is { } referrer && InstallReferrerReceived is { } onReferrer)
        {
            _pendingReferrer = null;
            Runtime.Current.Guard(referrer, onReferrer);
        }
    }

    private static string LoadOrCreateId()
    {
        if (DataFolder.Exists(IdFileName))
        {
            string stored = DataFolder.ReadText(IdFileName).Trim();
            if (stored.Length == 32 && stored.All(Uri.IsHexDigit)) return stored;
            Debug.LogWarning($"[Device] {IdFileName} was unreadable; a new device id is made");
        }
        string id = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(16));
        DataFolder.WriteText(IdFileName, id);
        return id;
    }

    private static string LocalTimeZoneId()
    {
        string id = TimeZoneInfo.Local.Id;
        if (TimeZoneInfo.TryConvertWindowsIdToIanaId(id, out string? iana)) return iana;
        return id == "Local" || id.Length == 0 ? "Etc/UTC" : id;
    }

    private static Assembly AppAssembly() => Assembly.GetEntryAssembly() ?? typeof(DeviceService).Assembly;

    private static int ReadVersionCode(Assembly assembly)
    {
        foreach (AssemblyMetadataAttribute meta in assembly.GetCustomAttributes<AssemblyMetadataAttribute>())
            if (meta.Key == "VersionCode" && int.TryParse(meta.Value, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out int code))
                return code;
        Version v = assembly.GetName().Version ?? new Version(0, 0);
        return v.Major * 10000 + v.Minor * 100 + Math.Max(0, v.Build);
    }
}
