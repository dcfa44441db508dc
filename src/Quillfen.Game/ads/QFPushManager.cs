using System.Collections;
using Quillfen.Engine.Net;
using UTF;

namespace Zarvo_Plim;

/// <summary>
/// Sends player-to-player pushes through the web service: it looks up the receiver's push token, then asks the push
/// relay to deliver a text of the request's kind. The single instance of the run.
/// </summary>
public sealed class QFPushManager : Behaviour
{
    private static InstanceSlot<QFPushManager> Slot => InstanceSlot<QFPushManager>.Current;

    public static QFPushManager? Instance => Slot.Value;

    /// <summary>The request being sent.</summary>
    public NotificationData? CurrentNotification { get; private set; }

    protected override void Awake()
    {
        if (Slot.Value)
        {
            Destroy(gameObject);
            return;
        }
        Slot.Value = this;
        DontDestroyOnLoad(gameObject);
    }

    public void SendNotification(NotificationData data)
    {
        CurrentNotification = data;
        StartCoroutine(Send(data));
    }

    private static IEnumerator Send(NotificationData data)
    {
        if (string.IsNullOrEmpty(data.ReceiverPlayerID)) yield break;
        var lookupForm = new WebForm();
        lookupForm.AddField("PlayerID", data.ReceiverPlayerID);
        WebRequest lookup = WebRequest.Post(DatabaseLink.URLGetPlayerTokenIDLink, lookupForm);
        yield return lookup.SendWebRequest();
        if (lookup.result != WebRequestResult.Success)
        {
            Debug.LogError($"[QFPushManager] token lookup failed ({lookup.result}): {lookup.error}");
            yield break;
        }
        string token = lookup.text.Trim();
        if (token.Length == 0) yield break;

        var relayForm = new WebForm();
        relayForm.AddField("TokenID", token);
        relayForm.AddField("Body", BodyOf(data));
        relayForm.AddField("Type", data.RequestType.ToString());
        WebRequest relay = WebRequest.Post(DatabaseLink.URLGetPushManagerLink, relayForm);
        yield return relay.SendWebRequest();
        if (relay.result != WebRequestResult.Success)
            Debug.LogError($"[QFPushManager] push relay failed ({relay.result}): {relay.error}");
    }

    /// <summary>The text a push of each kind carries.</summary>
    public static string BodyOf(NotificationData data) => data.RequestType switch
    {
        NotificationRequestType.ChallengeFriendsDefeat or NotificationRequestType.ChallengeFriendsQuit
            => "Your friend " + data.SenderPlayerName + " has lost the challenge!.",
        NotificationRequestType.FriendAdded => data.SenderPlayerName + " has added you as a friend!.",
        _ => data.SenderPlayerName,
    };
}
