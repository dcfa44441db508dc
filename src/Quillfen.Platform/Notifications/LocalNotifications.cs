/*
 * Keeps a schedule of notifications in memory and on disk, and shows each entry when its time
 * comes. Send, Cancel and CancelAll change _state, recompute _nextDue through Reschedule and queue
 * a write through Save. Tick, hooked into the input phase, compares the device clock with _nextDue
 * and passes to Deliver once it is reached. _state is changed on the main thread only; the worker
 * writes copies of it and runs the desktop notifier.
 */
using Quillfen.Platform.Overlay;

namespace Quillfen.Platform.Notifications;

/// <summary>
/// Notifications on this machine: when one is due it shows as an in-game notice, and through the desktop's
/// notification command when the host set one. Channels and the schedule live in "Notifications/notifications.json".
/// </summary>
public sealed class LocalNotifications : ILocalNotifications, IBackgroundWork
{
    private readonly Runtime _runtime;
    private readonly SerialWorker _worker;
    private readonly Func<IOverlayPresenter> _overlay;
    private readonly Func<IDesktopNotifier?> _desktop;
    private readonly RecordFile<NotificationsFile> _file = new("Notifications/notifications.json");
    private readonly NotificationsFile _state;
    /// <summary>
    /// Earliest UTC fire time in the schedule, or MaxValue when it is empty, so Tick needs one
    /// comparison and no search. Code that changes _state.scheduled must call Reschedule
    /// afterwards, or Tick works from an old time.
    /// </summary>
    private DateTime _nextDue = DateTime.MaxValue;

    public LocalNotifications(Func<IOverlayPresenter> overlay, Func<IDesktopNotifier?> desktop)
    {
        _overlay = overlay;
        _desktop = desktop;
        _runtime = Runtime.Current;
        _worker = new SerialWorker(_runtime);
        _state = _file.Load();
        // Entries that fell due while the game was closed put _nextDue in the past, so the first
        // Tick delivers them.
        Reschedule();
        _runtime.AddHook(FramePhase.Input, Tick);
    }

    public bool IsPermissionGranted => true;

    /// <summary>What is scheduled and not yet shown, soonest first.</summary>
    public IReadOnlyList<(int Id, string Channel, LocalNotification Notification)> Scheduled
        => _state.scheduled.OrderBy(s => s.fireTimeUtc).Select(s => (s.id, s.channel, new LocalNotification(s.title, s.text, s.fireTimeUtc.ToLocalTime()))).ToList();

    public bool WaitIdle(TimeSpan timeout) => _worker.WaitIdle(timeout);

    public void RequestPermission(Action<bool>? completion)
    {
        // Desktops let apps post notifications without asking.
        if (completion is not null) _runtime.MainThread.Post(() => completion(true));
    }

    public void RegisterChannel(NotificationChannel channel)
    {
        if (string.IsNullOrEmpty(channel.Id)) return;
        _state.channels.RemoveAll(c => c.id == channel.Id);
        _state.channels.Add(new StoredChannel { id = channel.Id, name = channel.Name, description = channel.Description, importance = channel.Importance });
        Save();
    }

    public int Send(LocalNotification notification, string channelId)
    {
        if (!_state.channels.Exists(c => c.id == channelId))
        {
            Debug.LogWarning($"[Notifications] channel \"{channelId}\" is not registered; the notification is not shown");
            return -1;
        }
        // The counter is saved with the schedule and CancelAll leaves it alone, so an id is not
        // handed out again: after 7 comes 8, even when 7 was cancelled.
        int id = ++_state.lastId;
        // ToUniversalTime reads a time of unspecified kind as local. A time already past is
        // accepted and delivered at the next Tick.
        _state.scheduled.Add(new StoredNotification
        {
            id = id,
            channel = channelId,
            title = notification.Title ?? "",
            text = notification.Text ?? "",
            fireTimeUtc = notification.FireTime.ToUniversalTime(),
        });
        Reschedule();
        Save();
        return id;
    }

    public void Cancel(int id)
    {
        if (_state.scheduled.RemoveAll(s => s.id == id) == 0) return;
        Reschedule();
        Save();
    }

    public void CancelAll()
    {
        _state.scheduled.Clear();
        Reschedule();
        Save();
    }

    private void Tick()
    {
        DateTime now = _runtime.DeviceClock.UtcNow;
        if (now >= _nextDue) Deliver(now);
    }

    private void Deliver(DateTime now)
    {
        List<StoredNotification> due = _state.scheduled.Where(s => s.fireTimeUtc <= now).OrderBy(s => s.fireTimeUtc).ToList();
        // Due entries leave the schedule before they are shown, so an exception from the overlay
        // cannot make them come up again on the next frame.
        _state.scheduled.RemoveAll(due.Contains);
        Reschedule();
        Save();
        IDesktopNotifier? desktop = _desktop();
        foreach (StoredNotification n in due)
        {
            _overlay().ShowNotice(new OverlayNotice(n.title, n.text));
            // CommandNotifier may wait up to five seconds for its process, which would stall the
            // frame on the main thread.
            if (desktop is not null) _worker.Post(() => desktop.Notify(n.title, n.text));
        }
    }

    private void Reschedule() => _nextDue = _state.scheduled.Count == 0 ? DateTime.MaxValue : _state.scheduled.Min(s => s.fireTimeUtc);

    private void Save()
    {
        NotificationsFile copy = Copy(_state);
        _worker.Post(() => _file.Save(copy));
    }

    /// <summary>
    /// Copies the lists but shares their entries. That is enough because entries are replaced or
    /// removed, not edited, once added; code that edits one in place would race with the worker's
    /// write.
    /// </summary>
    private static NotificationsFile Copy(NotificationsFile s) => new()
    {
        lastId = s.lastId,
        channels = [.. s.channels],
        scheduled = [.. s.scheduled],
    };
}

internal sealed class NotificationsFile
{
    public int lastId;
    public List<StoredChannel> channels = new();
    public List<StoredNotification> scheduled = new();
}

internal sealed class StoredChannel
{
    public string id = "";
    public string name = "";
    public string description = "";
    public int importance;
}

internal sealed class StoredNotification
{
    public int id;
    public string channel = "";
    public string title = "";
    public string text = "";
    public DateTime fireTimeUtc;
}
