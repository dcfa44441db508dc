/*
 * Registers the device's push token, relays notices between players and shows incoming ones. Start
 * subscribes to the push service and asks for a token; registration goes ahead in SetUpUserData
 * once both a player id and a token are known, in either order. An outgoing notice goes from
 * SendNotification through a token lookup to SendNotificationToUser. An incoming push goes through
 * OnMessageReceived into the notice queue and, unless it opened the app, out as a local
 * notification. In-game notices share one queue, guarded by IsShowingInGameNotifications.
 */
using System.Collections;
using Quillfen.Engine.Net;
using Quillfen.Engine.UI;
using Quillfen.Platform;
using Quillfen.Platform.Notifications;
using Quillfen.Platform.Push;
using UTF;

namespace Zarvo_Plim;

/// <summary>
/// Player-to-player notices: registers this device's push token with the web service once, relays a notice by
/// looking up the receiver's token and posting the text of its kind, and shows incoming pushes as in-game notices
/// (one at a time, oldest first) and as local notifications. The single instance of the run.
/// </summary>
public sealed class QFPushManager : Behaviour
{
    public const string ChannelId = "channel_id";
    private const float NoticeSeconds = 6f;
    private const string FallbackNoticeKey = "QF_C_B363";

    // The in-game notice key of each kind, by the kind's value.
    private static readonly string[] NoticeKeys =
    {
        "QF_C_B351", "QF_C_B352", "QF_C_B353", "QF_C_B354", "QF_C_B355", "QF_C_B356", "QF_C_B357",
        "QF_C_B358", "QF_C_B359", "QF_C_B360", "QF_C_B361", "QF_C_B362", "QF_C_B398",
    };

    /// <summary>
    /// Enum.GetNames and Enum.GetValues list members in the same order, so an index found here also
    /// picks the right value.
    /// </summary>
    private static readonly string[] KindNames = Enum.GetNames<NotificationRequestType>();

    public bool bOnDeviceTokenSet;
    public bool bLoggedIn;
    public string TokenID = "";
    /// <summary>
    /// Set when registration starts and not cleared in this class, so a failed request is not
    /// repeated until the next run.
    /// </summary>
    public bool bIsInProcess;
    public NotificationData? currentNotificationData;
    public Text? InGameNotificationText;
    public GameObject? InGameNotificationObject;
    public readonly Queue<string> InGameNotifications = new();
    public bool IsShowingInGameNotifications;

    private IPushMessaging? _push;

    public static QFPushManager? Instance => InstanceSlot<QFPushManager>.Current.Value;

    protected override void Awake() => AdCallbacks.KeepFirst(this);

    protected override void OnEnable()
    {
        if (DataManager.HasInstance) DataManager.Instance.OnUIUpdate.AddListener(UpdateUI);
    }

    protected override void OnDisable()
    {
        if (DataManager.HasInstance) DataManager.Instance.OnUIUpdate.RemoveListener(UpdateUI);
    }

    protected override void Start()
    {
        // A duplicate must not subscribe, or each push would be handled twice.
        if (Instance != this) return;
        _push = PlatformServices.Current.Push;
        _push.TokenChanged += OnTokenReceived;
        _push.MessageArrived += OnMessageReceived;
        // Can already mark the player as logged in if an id is there; registration still waits for
        // the token.
        UpdateUI();
        StartCoroutine(RequestToken(_push));
    }

    protected override void OnDestroy()
    {
        // Null when Start stopped early or has not run, so there is nothing to unsubscribe.
        if (_push is null) return;
        _push.TokenChanged -= OnTokenReceived;
        _push.MessageArrived -= OnMessageReceived;
    }

    // Notices

    /// <summary>The one entry for player-to-player notices; several sends in a row each keep their own record.</summary>
    public void SendNotification(NotificationData data)
    {
        currentNotificationData = data;
        // The routine gets the record as an argument, because the next send overwrites
        // currentNotificationData while this lookup may still be waiting.
        StartCoroutine(GetPlayerTokenID(data));
    }

    public void SendInGameNotification(string type)
    {
        int kind = Array.IndexOf(KindNames, type);
        // "Donate" is at index 1, has the value 1 and gives QF_C_B352; a name not in the enum
        // gives -1 and the fallback key. The match is case-sensitive.
        string key = kind >= 0 ? NoticeKeys[(int)Enum.GetValues<NotificationRequestType>()[kind]] : FallbackNoticeKey;
        SendCustomInGameNotification(LocalizationManager.Localize(key));
    }

    public void SendCustomInGameNotification(string text)
    {
        InGameNotifications.Enqueue(text);
        ShowInGameNotification();
    }

    /// <summary>A developer control: shows the notice of an unknown kind.</summary>
    public void TestNotification() => SendInGameNotification("This Is Test Notification");

    public void ShowInGameNotification()
    {
        // With three texts queued at once, the first shows and the other two wait until
        // HideInGameNotification calls back in.
        if (InGameNotifications.Count == 0 || IsShowingInGameNotifications) return;
        IsShowingInGameNotifications = true;
        string text = InGameNotifications.Dequeue();
        if (InGameNotificationText) InGameNotificationText!.text = text;
        InGameNotificationObject?.SetActive(true);
        Invoke(nameof(HideInGameNotification), NoticeSeconds);
    }

    public void HideInGameNotification()
    {
        // Cleared before the next call, which would otherwise return at once and leave the queue
        // standing.
        IsShowingInGameNotifications = false;
        InGameNotificationObject?.SetActive(false);
        ShowInGameNotification();
    }

    /// <summary>A local notification one second from now.</summary>
    public void SendLocalNotification(string title, string text)
    {
        ILocalNotifications notifications = PlatformServices.Current.Notifications;
        notifications.RegisterChannel(new NotificationChannel(ChannelId, "Channel Name", "Channel Description", 3));
        notifications.Send(new LocalNotification(title, text, DeviceTime.Now.AddSeconds(1)), ChannelId);
    }

    public void OnMessageReceived(PushMessage message)
    {
        // Exceptions stop here and are only logged, so one malformed push does not disturb whoever
        // raised the event.
        try
        {
            string type = message.Data["Type"];
            Debug.Log("GG : Received a new message from: " + message.From + " TYPE : " + type);
            UtilityData.NotificationType = type;
            // Queued before the alert is examined, so a push without an alert still gives its
            // in-game notice.
            SendInGameNotification(type);
            if (message.OpenedTheApp) return;
            PushAlert alert = message.Alert ?? throw new InvalidOperationException("the push has no notification part");
            SendLocalNotification(alert.Title, alert.Body);
        }
        catch (Exception e)
        {
            Debug.Log("GG : On Message Received Error : " + e.Message);
        }
    }

    /// <summary>The text a relayed push of each kind carries.</summary>
    public static string BodyOf(NotificationData data)
    {
        string sender = data.SenderPlayerName;
        // Borrow with sender P1, amount 5 and coin key Gems gives "Your friend P1 requests 5 Gems.
        // Please check it now!." Defeat and quit share one text, and Chat has no arm of its own,
        // so its body is the sender's name alone.
        return data.RequestType switch
        {
            NotificationRequestType.Borrow => string.Format("Your friend {0} requests {1} {2}. Please check it now!.", sender, data.Amount, data.RequestCoinKey),
            NotificationRequestType.Donate => string.Format("Your friend {0} sent {1} {2}. Please claim it now!.", sender, data.Amount, data.RequestCoinKey),
            NotificationRequestType.Claim => string.Format("Your friend {0} has claimed your gift!! Thank you for sending {1} {2}, You are Great!!!", sender, data.Amount, data.RequestCoinKey),
            NotificationRequestType.ChallengeFriends => "Your friend " + sender + " sent a challenge. Lets beat them!.",
            NotificationRequestType.AcceptChallengeFriends => "Your friend " + sender + " has accepted your challenge!.",
            NotificationRequestType.DeclineChallengeFriends => "Your friend " + sender + " has declined your challenge!.",
            NotificationRequestType.RetryChallengeFriends => "Your friend " + sender + " is trying the challenge again!.",
            NotificationRequestType.ChallengeFriendsVictory => "Your friend " + sender + " has won the challenge!.",
            NotificationRequestType.ChallengeFriendsDefeat or NotificationRequestType.ChallengeFriendsQuit => "Your friend " + sender + " has lost the challenge!.",
            NotificationRequestType.FriendAdded => sender + " has added you as a friend!.",
            NotificationRequestType.FriendRequest => sender + " has sent you a friend request!.",
            _ => sender,
        };
    }

    // Token registration: once the player has a server id and the device a token, whichever comes last

    public void UpdateUI()
    {
        // Runs on every UI update, so the flags turn it into a no-op once registration has started
        // or been recorded.
        if (!bIsInProcess && DataManager.HasInstance && !DataManager.Instance.userData.IsPlayerAddedToDB) CheckUserIsInDB();
    }

    public void CheckUserIsInDB()
    {
        if (!string.IsNullOrEmpty(DataManager.Instance.userData.PlayerID)) OnSignInCompleted();
    }

    public void OnSignInCompleted()
    {
        Debug.Log("GG : SIGN IN COMPLETED");
        bLoggedIn = true;
        SetUpUserData();
    }

    public void SetUpUserData()
    {
        // Sign-in and the token both lead here when they arrive; the earlier call stops and the
        // later one goes on. With a player id but an empty TokenID, for example, it returns, and
        // OnTokenReceived calls it again.
        if (!bLoggedIn || !bOnDeviceTokenSet || bIsInProcess || string.IsNullOrEmpty(TokenID)) return;
        bIsInProcess = true;
        StartCoroutine(AddUserToDatabase());
    }

    // Push tokens are never written to the log.
    public void OnTokenReceived(string token)
    {
        bOnDeviceTokenSet = true;
        Debug.Log("GG : Received Registration Token");
        TokenID = token;
        SetUpUserData();
    }

    private IEnumerator RequestToken(IPushMessaging push)
    {
        Task<string> request = push.GetTokenAsync();
        yield return new WaitUntil(() => request.IsCompleted);
        // Reading Result of a failed or cancelled task would throw; a cancelled one has no
        // Exception, so its log line ends without a message.
        if (!request.IsCompletedSuccessfully)
        {
            Debug.LogWarning("GG : Registration Token request failed : " + request.Exception?.GetBaseException().Message);
            yield break;
        }
        bOnDeviceTokenSet = true;
        Debug.Log("GG : Received Registration Token AGAIN");
        TokenID = request.Result;
        // If OnTokenReceived already delivered a token and started registration, bIsInProcess
        // makes this do nothing.
        UpdateUI();
    }

    /// <summary>Registers the token; only a request the web service accepted marks the player registered, so a failed one is tried again next run.</summary>
    private IEnumerator AddUserToDatabase()
    {
        UserData user = DataManager.Instance.userData;
        if (string.IsNullOrEmpty(user.PlayerID)) yield break;
        var form = new WebForm();
        form.AddField("PlayerID", user.PlayerID);
        form.AddField("TokenID", TokenID);
        WebRequest request = WebRequest.Post(DatabaseLink.URLAddPlayerTokenIDLink, form);
        yield return request.SendWebRequest();
        switch (request.result)
        {
            case WebRequestResult.Success:
                Debug.Log("GG : USER ADDED TO DB");
                // Set and saved only on success; this is the flag UpdateUI tests to skip
                // registered players in later runs.
                user.IsPlayerAddedToDB = true;
                DataManager.Instance.SaveUserData();
                break;
            case WebRequestResult.ProtocolError:
                Debug.Log("GG : HTTP ERROR ADDING USER TO DB : " + request.error);
                break;
            default:
                Debug.Log("GG : ERROR ADDING USER TO DB : " + request.error);
                break;
        }
    }

    // Relaying

    private IEnumerator GetPlayerTokenID(NotificationData data)
    {
        // Without a receiver id there is nothing to look up, so the notice is dropped.
        if (string.IsNullOrEmpty(data.ReceiverPlayerID)) yield break;
        var form = new WebForm();
        form.AddField("PlayerID", data.ReceiverPlayerID);
        WebRequest lookup = WebRequest.Post(DatabaseLink.URLGetPlayerTokenIDLink, form);
        yield return lookup.SendWebRequest();
        if (lookup.result != WebRequestResult.Success)
        {
            Debug.Log("GG : " + lookup.result);
            yield break;
        }
        // Trimming turns a reply of white space into an empty token, which SendNotificationToUser
        // drops.
        SendNotificationToUser(data, lookup.text.Trim());
    }

    /// <summary>Posts the relay request without waiting for it.</summary>
    public void SendNotificationToUser(NotificationData data, string token)
    {
        if (token.Length == 0) return;
        var form = new WebForm();
        form.AddField("TokenID", token);
        form.AddField("Body", BodyOf(data));
        // Sends the member's name, such as FriendRequest, which is the form SendInGameNotification
        // looks up; renaming a member changes this value.
        form.AddField("Type", data.RequestType.ToString());
        WebRequest.Post(DatabaseLink.URLGetPushRelayLink, form).SendWebRequest(this);
    }
}
