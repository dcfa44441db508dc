/*
 * Asks for permission to post local notifications and schedules or cancels them through the
 * platform service. On Start, the kept instance has AndroidNotificationController request the
 * permission. Cancelling works from an id in the stored settings. Both classes use the channel id
 * of QFPushManager, so they share one channel with the push notices.
 */
using Quillfen.Engine.Data;
using Quillfen.Platform;
using Quillfen.Platform.Notifications;
using UTF;

namespace Zarvo_Plim;

/// <summary>A local notification's title and text.</summary>
[Serializable]
public sealed class NotificationContent
{
    public string title = "";
    public string text = "";
}

/// <summary>The local notifications of the app: the permission at start, a developer test and cancelling the stored one.</summary>
public sealed class NativeNotificationController : Behaviour
{
    /// <summary>Stored-settings key of a scheduled notification's id.</summary>
    public const string NotificationIdKey = "notificationId";

    public AndroidNotificationController androidNotificationController = new();
    public List<NotificationContent> notifications = new();

    public static NativeNotificationController? Instance => InstanceSlot<NativeNotificationController>.Current.Value;

    protected override void Awake() => AdCallbacks.KeepFirst(this);

    protected override void Start()
    {
        // A duplicate stays silent, so it makes no second request.
        if (Instance == this) androidNotificationController.RequestAuthorization();
    }

    /// <summary>The daily gift pages ask for a reminder; none is scheduled.</summary>
    public void ScheduleAndroidNotification() { }

    public void ScheduleAndroidNotificationTest()
    {
        ILocalNotifications service = PlatformServices.Current.Notifications;
        // Registered before the send, which names this channel.
        service.RegisterChannel(new NotificationChannel(QFPushManager.ChannelId, "Channel Name", "Channel Description", 3));
        // Due one minute from now by DeviceTime.
        int id = service.Send(new LocalNotification("Daily Reward", "Collect your Rewards", DeviceTime.Now.AddMinutes(1)), QFPushManager.ChannelId);
        Debug.Log("Android notification scheduled with ID: " + id);
    }

    public void CancelScheduledNotification()
    {
        StoredSettings settings = Runtime.Current.Service<StoredSettings>();
        // The default of -1 stands for no stored id, so a missing key ends the method before the
        // service is called.
        int id = settings.GetInt(NotificationIdKey, -1);
        if (id == -1)
        {
            Debug.Log("No scheduled notification found to cancel.");
            return;
        }
        PlatformServices.Current.Notifications.Cancel(id);
        Debug.Log("Android notification with ID: " + id + " has been canceled.");
        // Deleted after the cancel, so a second call finds -1 and stops.
        settings.DeleteKey(NotificationIdKey);
    }
}

/// <summary>The notification channel and the posting permission.</summary>
[Serializable]
public sealed class AndroidNotificationController
{
    public void RequestAuthorization()
    {
        ILocalNotifications service = PlatformServices.Current.Notifications;
        // Once the permission is granted, a later start makes no new request.
        if (!service.IsPermissionGranted) service.RequestPermission(null);
    }

    /// <summary>
    /// SendNotification does not register the channel, so this has to come first unless another
    /// caller has registered the same id.
    /// </summary>
    public void RegisterNotification()
        => PlatformServices.Current.Notifications.RegisterChannel(new NotificationChannel(QFPushManager.ChannelId, "Default Channel", "Generic notifications", 3));

    /// <summary>Posts on the channel without registering it.</summary>
    public void SendNotification(string title, string text, int fireTimeInSeconds)
        => PlatformServices.Current.Notifications.Send(new LocalNotification(title, text, DeviceTime.Now.AddSeconds(fireTimeInSeconds)), QFPushManager.ChannelId);
}
