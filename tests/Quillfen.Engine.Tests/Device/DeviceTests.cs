/*
 * Covers what the engine asks of the device: opening links, a lasting device id, and deep links or
 * referrers that arrive from outside. Tests reach DeviceService through the host's runtime to feed
 * it or replace its process launch, then check the results through AppInfo and SystemInfo as a
 * game would see them.
 */
using System.Diagnostics;
using Quillfen.Engine.Device;
using Quillfen.Engine.Testing;

namespace Quillfen.Engine.Tests.Device;

public class DeviceTests
{
    /// <summary>
    /// Shell characters don't make a web link unacceptable, since no shell ever reads it. Other
    /// schemes, local paths, relative links, a line break and empty text are refused.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/walkthrough?level=5&lang=en", true)]
    [InlineData("http://example.com", true)]
    [InlineData("mailto:support@example.com?subject=Level%205", true)]
    [InlineData("https://example.com/$(touch pwned);x`id`", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("/home/player/notes.txt", false)]
    [InlineData("walkthrough.html", false)]
    [InlineData("ftp://example.com/file", false)]
    [InlineData("https://example.com/\nsecond line", false)]
    [InlineData("", false)]
    public void Only_absolute_web_and_mail_links_open_and_never_through_a_shell(string url, bool opens)
    {
        using var host = new HeadlessHost();
        var device = host.Runtime.Service<DeviceService>();
        var started = new List<ProcessStartInfo>();
        // Records the launch instead of performing it, so no browser or mail program starts during
        // the test.
        device.StartProcess = info => { started.Add(info); return true; };

        Assert.Equal(opens, AppInfo.OpenURL(url));

        if (!opens)
        {
            Assert.Empty(started);
            Assert.Contains(host.Lines, l => l.Level == LogLevel.Warning && l.Text.Contains("refused"));
            return;
        }
        ProcessStartInfo info = Assert.Single(started);
        Assert.False(info.UseShellExecute);
        Assert.DoesNotContain(Path.GetFileName(info.FileName), new[] { "sh", "bash", "cmd.exe", "cmd", "powershell" });
        Assert.Empty(info.Arguments);
        // Each ArgumentList item reaches the process as one argument, so the link isn't split or
        // interpreted. The comparison uses the form Uri normalizes to, in which a bare host gains
        // a trailing slash.
        Assert.Equal(new Uri(url).AbsoluteUri, info.ArgumentList[^1]);
    }

    [Fact]
    public void The_device_id_is_made_once_and_kept_in_the_data_folder()
    {
        using var host = new HeadlessHost();

        string id = SystemInfo.deviceUniqueIdentifier;

        Assert.Matches("^[0-9a-f]{32}$", id);
        // A new service must find the same id, and the next check shows the file holds the id
        // alone, without even a line ending.
        Assert.Equal(id, new DeviceService().UniqueId);
        Assert.Equal(id, File.ReadAllText(Path.Combine(host.DataPath, DeviceService.IdFileName)));
        // FindSystemTimeZoneById throws for an unknown id, so the call itself is the real check.
        Assert.NotNull(TimeZoneInfo.FindSystemTimeZoneById(SystemInfo.timeZoneId));
    }

    [Fact]
    public void Deep_link_and_referrer_wait_for_a_listener_and_arrive_once()
    {
        using var host = new HeadlessHost();
        var device = host.Runtime.Service<DeviceService>();
        device.ReceiveDeepLink("https://example.com/open?addfriends=ABC");
        device.ReceiveInstallReferrer("referrer=XYZ");
        // Frames pass with no listener attached, so anything delivered too early would be lost and
        // missing from the list below.
        host.RunFrames(3);
        var got = new List<string>();

        AppInfo.deepLinkActivated += url => got.Add("link " + url);
        AppInfo.installReferrerReceived += r => got.Add("referrer " + r);
        // Running several frames would let a repeated delivery show up as an extra entry.
        host.RunFrames(3);

        Assert.Equal(["link https://example.com/open?addfriends=ABC", "referrer referrer=XYZ"], got);
        Assert.Equal("https://example.com/open?addfriends=ABC", AppInfo.absoluteURL);
    }
}
