using Quillfen.Engine.Device;
using Quillfen.Engine.Testing;
using Quillfen.Platform.Links;
using Quillfen.Platform.Notifications;
using Quillfen.Platform.Overlay;
using Quillfen.Platform.Share;
using Quillfen.Platform.Store;
using Quillfen.Platform.Testing;

namespace Quillfen.Platform.Tests.Device;

public class DeviceServicesTests
{
    /// <summary>
    /// Keeps each notification as "title: text". The lock keeps the list whole should Notify be
    /// called from another thread.
    /// </summary>
    private sealed class RecordingNotifier : IDesktopNotifier
    {
        public readonly List<string> Shown = new();

        public void Notify(string title, string text)
        {
            lock (Shown) Shown.Add(title + ": " + text);
        }
    }

    [Fact]
    public void The_review_flow_completes_when_the_prompt_closes_and_the_update_check_says_what_the_settings_say()
    {
        using var host = new HeadlessHost();
        var overlay = new HeadlessOverlay();
        var store = new LocalAppStore(UpdateCheck.None, () => overlay);
        int completed = 0;
        // Two requests are made while only one prompt can be open. One of them completes within
        // two frames, the other has to wait until the prompt is closed.
        store.RequestReview(() => completed++);
        store.RequestReview(() => completed++);
        host.RunFrames(2);
        Assert.Equal(1, completed);
        overlay.Current<ReviewSession>()!.Close();
        host.RunFrames(2);
        Assert.Equal(2, completed);

        UpdateCheck? update = null;
        LocalAppStore.FromSettings(() => overlay).CheckForUpdate(u => update = u);
        host.RunFrames(1);
        Assert.Equal(UpdateCheck.None, update);
    }

    [Fact]
    public void Sharing_copies_the_text_exports_the_files_and_tells_the_player()
    {
        using var host = new HeadlessHost();
        var overlay = new HeadlessOverlay();
        var clipboard = new MemoryClipboard();
        var share = new LocalShareSheet(() => clipboard, () => overlay);
        string shot = Path.Combine(Application.persistentDataPath, "gloamwick.png");
        // The content only has to be recognizable, as the exported copy is compared with it byte
        // for byte.
        File.WriteAllBytes(shot, [137, 80, 78, 71]);
        var results = new List<ShareResult>();

        // The second file does not exist. It is skipped without failing the share, which is why
        // the notice below counts 1 file, and the subject becomes the notice's title.
        share.Share(new ShareRequest { Text = "Lets Join with us: https://example.org/?referrer=ABC", Subject = "Milestone alert!", Files = [new SharedFile(shot, "image/png"), new SharedFile(Path.Combine(host.DataPath, "missing.png"), "image/png")] }, results.Add);
        // An empty request has nothing to copy or export, so it answers NotShared and adds no
        // notice.
        share.Share(new ShareRequest(), results.Add);
        host.RunUntilSettled(() => results.Count == 2, also: share);

        Assert.Equal([ShareResult.Shared, ShareResult.NotShared], results);
        Assert.Equal("Lets Join with us: https://example.org/?referrer=ABC", clipboard.Text);
        Assert.Equal([137, 80, 78, 71], File.ReadAllBytes(Path.Combine(host.DataPath, "Shared", "gloamwick.png")));
        Assert.Equal(new OverlayNotice("Milestone alert!", "Copied to the clipboard. 1 file saved to the \"Shared\" folder."), Assert.Single(overlay.Notices));
    }

    [Fact]
    public void A_notification_shows_as_a_notice_and_on_the_desktop_when_due_and_a_cancelled_one_never()
    {
        using var host = new HeadlessHost();
        var overlay = new HeadlessOverlay();
        var desktop = new RecordingNotifier();
        var notifications = new LocalNotifications(() => overlay, () => desktop);
        notifications.RegisterChannel(new NotificationChannel("channel_id", "Channel Name", "Channel Description"));

        int soon = notifications.Send(new LocalNotification("Friend", "Ada challenged you", host.Clock.Now.AddSeconds(1)), "channel_id");
        int later = notifications.Send(new LocalNotification("Daily Reward", "Collect your Rewards", host.Clock.Now.AddMinutes(1)), "channel_id");
        // A channel that was never registered gives -1, and nothing is scheduled for it.
        Assert.Equal(-1, notifications.Send(new LocalNotification("x", "y", host.Clock.Now), "unknown"));
        // The first notification is due after one second: at 0.5 nothing may show, and the next
        // run of 1 takes the time to 1.5, past it.
        host.RunForSettled(0.5f, notifications);
        Assert.Empty(overlay.Notices);
        host.RunForSettled(1f, notifications);
        // The cancelled one is not due for a minute and the test ends long before, so the empty
        // schedule below is the work of Cancel, not of the notification having been shown.
        notifications.Cancel(later);
        host.RunForSettled(2f, notifications);

        Assert.True(later > soon);
        Assert.Equal([new OverlayNotice("Friend", "Ada challenged you")], overlay.Notices);
        Assert.Equal(["Friend: Ada challenged you"], desktop.Shown);
        Assert.Empty(notifications.Scheduled);
    }

    [Fact]
    public void A_notification_due_while_the_game_was_closed_shows_at_the_next_start()
    {
        const string file = "Notifications/notifications.json";
        byte[] saved;
        using (var host = new HeadlessHost())
        {
            var first = new LocalNotifications(() => new HeadlessOverlay(), () => null);
            first.RegisterChannel(new NotificationChannel("channel_id", "Default Channel", "Generic notifications"));
            first.Send(new LocalNotification("Daily Reward", "Collect your Rewards", host.Clock.Now.AddMinutes(1)), "channel_id");
            // Saving happens in the background, so wait for it before reading the file, or the
            // bytes might not hold the new notification.
            first.WaitIdle(TimeSpan.FromSeconds(5));
            saved = Quillfen.Engine.Data.DataFolder.ReadBytes(file);
        }
        using var nextRun = new HeadlessHost();
        // The saved bytes are placed under the second host before the service is built, so that
        // the service finds them when it starts.
        Quillfen.Engine.Data.DataFolder.WriteBytes(file, saved);
        // Five minutes is well past the one-minute due time, so the notification is overdue from
        // the first frame.
        nextRun.Clock.Advance(TimeSpan.FromMinutes(5));
        var overlay = new HeadlessOverlay();
        // No channel is registered in this run: the channel and the notification both come from
        // the file.
        var notifications = new LocalNotifications(() => overlay, () => null);
        nextRun.RunFrames(1);
        Assert.Equal([new OverlayNotice("Daily Reward", "Collect your Rewards")], overlay.Notices);
        Assert.Empty(notifications.Scheduled);
    }

    /// <summary>
    /// The rows put null in place of the schedule, in place of the channels, and in the fields of
    /// single entries.
    /// </summary>
    [Theory]
    [InlineData("""{"lastId":3,"channels":[{"id":"c"}],"scheduled":null}""")]
    [InlineData("""{"lastId":3,"channels":null,"scheduled":[]}""")]
    [InlineData("""{"lastId":3,"channels":[{"id":"c","name":null,"importance":null}],"scheduled":[{"id":3,"channel":"c","title":null,"fireTimeUtc":null}]}""")]
    public void A_notifications_file_holding_nulls_reads_with_defaults_and_the_service_keeps_working(string file)
    {
        using var host = new HeadlessHost();
        Quillfen.Engine.Data.DataFolder.WriteText("Notifications/notifications.json", file);

        var notifications = new LocalNotifications(() => new HeadlessOverlay(), () => null);
        // In the second row the file supplies no channel, so this registration is what allows the
        // Send below.
        notifications.RegisterChannel(new NotificationChannel("c", "C", ""));
        int id = notifications.Send(new LocalNotification("Daily Reward", "Collect your Rewards", host.Clock.Now.AddMinutes(1)), "c");
        notifications.WaitIdle(TimeSpan.FromSeconds(5));

        // Numbering goes on from the file's lastId of 3, so the new notification gets 4 even after
        // a partly empty file.
        Assert.Equal(4, id);
        Assert.Contains(notifications.Scheduled, s => s.Id == id);
        // Sending saves the file again, and the nulls that were read must not be written back.
        Assert.DoesNotContain("null", Quillfen.Engine.Data.DataFolder.ReadText("Notifications/notifications.json"));
    }

    /// <summary>
    /// In the last row the texts are themselves "-" and "--". The script stops at the first "--" it
    /// meets, so the second one is still logged as the text.
    /// </summary>
    [Theory]
    [InlineData("-u critical", "text")]
    [InlineData("--help", "-t 0")]
    [InlineData("-", "--")]
    public void Notification_texts_starting_with_a_dash_reach_the_command_as_texts_never_as_options(string title, string text)
    {
        // The test needs a shell script and Unix file modes, so on Windows it returns without
        // checking anything.
        if (OperatingSystem.IsWindows()) return;
        using var host = new HeadlessHost();
        // Reads its arguments the way option parsers do: options until "--" or the first plain word.
        string command = Path.Combine(Directory.CreateDirectory(host.DataPath).FullName, "notify");
        // The script logs each option it takes and then the two texts. Were "-u critical" passed
        // without a "--" before it, the log would hold a line "option -u critical".
        File.WriteAllText(command, """
            #!/bin/sh
            while [ $# -gt 0 ]; do
              case "$1" in
                --) shift; break ;;
                -*) echo "option $1" >> "$0.log"; shift ;;
                *) break ;;
              esac
            done
            printf 'title %s\ntext %s\n' "$1" "$2" >> "$0.log"
            """);
        File.SetUnixFileMode(command, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);

        new CommandNotifier(command).Notify(title, text);

        // The log is read straight after Notify, so Notify has to return only once the command has
        // finished. Exactly two lines means nothing was taken as an option.
        Assert.Equal([$"title {title}", $"text {text}"], File.ReadAllLines(command + ".log"));
    }

    [Fact]
    public void The_opening_link_and_the_install_referrer_come_from_the_command_line_once()
    {
        using var host = new HeadlessHost();
        var links = LocalAppLinks.FromCommandLine(["game", "--deep-link", "https://example.org/?addfriends=ABC", "--install-referrer", "TOKEN234"]);
        var opened = new List<string>();
        var referrers = new List<InstallReferrerInfo>();
        // Two handlers are attached, yet the list ends with one entry: the opening link is handed
        // over once in all, not once to each handler.
        links.LinkOpened += opened.Add;
        links.LinkOpened += opened.Add;
        links.InstallReferrerReceived += referrers.Add;
        links.RequestInstallReferrer();
        host.RunFrames(2);

        Assert.Equal("https://example.org/?addfriends=ABC", links.OpeningUrl);
        Assert.Equal(["https://example.org/?addfriends=ABC"], opened);
        Assert.Equal([new InstallReferrerInfo("TOKEN234", "")], referrers);

        // Text that is not a URL leaves OpeningUrl empty. Without a referrer the request is still
        // answered, once, with the reason in Error, so a caller is not left waiting.
        var none = new LocalAppLinks("not a url", "");
        var answers = new List<InstallReferrerInfo>();
        none.InstallReferrerReceived += answers.Add;
        none.RequestInstallReferrer();
        host.RunFrames(1);
        Assert.Equal("", none.OpeningUrl);
        Assert.NotEmpty(Assert.Single(answers).Error);
    }
}
