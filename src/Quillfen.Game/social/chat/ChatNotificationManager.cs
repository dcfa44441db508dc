namespace Zarvo_Plim;

/// <summary>A chat notice: the friend to tell, the own name and the text (the text is not sent on).</summary>
public sealed class ChatNotificationData
{
    public string ReceiverPlayerID = "";
    public string SenderPlayerName = "";
    public string message = "";
    public NotificationRequestType RequestType = NotificationRequestType.Chat;
}

/// <summary>Tells the friend of a sent message through the push relay.</summary>
public sealed class ChatNotificationManager : Behaviour
{
    public const string SentSuffix = " Sent a message";

    public void SendNotification(ChatNotificationData notificationData)
    {
        if (string.IsNullOrEmpty(notificationData.ReceiverPlayerID) || QFPushManager.Instance is not { } push) return;
        push.SendNotification(new NotificationData
        {
            ReceiverPlayerID = notificationData.ReceiverPlayerID,
            SenderPlayerName = notificationData.SenderPlayerName + SentSuffix,
            RequestType = notificationData.RequestType,
        });
    }
}
