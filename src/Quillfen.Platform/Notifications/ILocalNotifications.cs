namespace Quillfen.Platform.Notifications;

/// <summary>A channel notifications are posted on; <see cref="Importance"/> 3 is the default importance.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, int Importance = 3);

/// <summary>A notification to show at <see cref="FireTime"/> (device local time).</summary>
public sealed record LocalNotification(string Title, string Text, DateTime FireTime);

/// <summary>
/// Notifications of the app, posted on a registered channel now or at a time. Main thread only. Scheduled ones
/// are kept in the data folder, so one due while the game was closed shows at the next start.
/// </summary>
public interface ILocalNotifications
{
    bool IsPermissionGranted { get; }

    void RequestPermission(Action<bool>? completion);

    /// <summary>Registers (or updates) a channel; channels are kept across runs.</summary>
    void RegisterChannel(NotificationChannel channel);

    /// <summary>Schedules the notification; its id, or -1 when the channel was never registered (nothing is shown).</summary>
    int Send(LocalNotification notification, string channelId);

    /// <summary>Cancels a scheduled notification; an unknown id does nothing.</summary>
    void Cancel(int id);

    void CancelAll();
}

/// <summary>Shows a notification through the desktop's own notification service.</summary>
public interface IDesktopNotifier
{
    void Notify(string title, string text);
}
