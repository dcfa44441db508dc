/*
 * Sends, counts, lists and settles friend requests, each kept twice: as a document under its
 * receiver and as a record at the web service, tied together by the document's id. Sending adds
 * the document first, then posts the record and notifies the receiver. On the receiving side a
 * listener turns the document count into badge numbers, and GetFriendRequestList rebuilds the tab
 * from the documents. Accepting or declining deletes the document before the tab is rebuilt and
 * the record gets its new status.
 */
using Quillfen.Engine.UI;
using System.Collections;
using Quillfen.Engine.Net;
using Quillfen.Platform.CloudStore;
using UTF;

namespace Zarvo_Plim;

// Friend requests: the document under the receiver, the web service's request record, the live count badges, the
// requests tab with accept and decline, and the other player's profile page.
public sealed partial class QFUserProfileManager
{
    /// <summary>
    /// Documents lie at QFFriendRequest/receiver id/Requests/document id; sending, listening,
    /// reading and deleting must build the same path.
    /// </summary>
    public const string FriendRequestCollection = "QFFriendRequest";
    public const string RequestsCollection = "Requests";
    public const string SenderPlayerIDField = "SenderPlayerID";
    public const string RequestStatusField = "RequestStatus";
    public const string AddedFriendRequestReply = "Added Friend Request";

    public GameObject[] CountObject = Array.Empty<GameObject>();
    public Text[] CountText = Array.Empty<Text>();
    public bool IsFriendsPageRequestRefreshing;
    public Transform? FriendRequestListContent;
    public QFFriendRequestProfile? FriendRequestProfilePrefab;
    public GameObject? FriendRequestNoRequestText, UserFriendRequestSentResultAlphaObject;

    private ListenerHandle? listener;
    private Coroutine? ShowFriendRequestSentResult;

    /// <summary>Sends a friend request: the document under the receiver, the web record, then a notice.</summary>
    public async Task SendFriendRequest(string otherId)
    {
        // An id in OurRequestIDs already has a request from this player, so no second document is
        // added.
        if (!Online() || OurRequestIDs.Contains(otherId)) return;
        Debug.Log("GG : SEND FRIEND REQUEST TO " + otherId + " FROM " + PlayerID);
        // Awaited first: if the document cannot be added, the exception leaves here and no notice
        // goes out. The web record's reply is not waited for.
        await AsyncSendFriendRequest(otherId);
        SendNotification(otherId, NotificationRequestType.FriendRequest);
    }

    public async Task AsyncSendFriendRequest(string otherId)
    {
        DocumentRef document = await db!.Collection($"{FriendRequestCollection}/{otherId}/{RequestsCollection}").AddAsync(
            new Dictionary<string, object?> { [SenderPlayerIDField] = PlayerID, [RequestStatusField] = PendingStatus });
        // Reached only once the document exists, so an id whose add failed can be tried again.
        OurRequestIDs.Add(otherId);
        // Covers the start of the coroutine; a failed web reply is dealt with inside
        // AddFriendRequestInDB.
        try
        {
            AddFriendRequestToDB(document.Id, otherId, PendingStatus);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Debug.LogError("GG : Failed To Add Friend Request To DB For " + PlayerID + " TO " + otherId + " : " + e.Message);
        }
    }

    public void AddFriendRequestToDB(string requestId, string otherId, string status) => StartCoroutine(AddFriendRequestInDB(requestId, otherId, status));

    private IEnumerator AddFriendRequestInDB(string requestId, string otherId, string status)
    {
        // PlayerID is the sender and FriendPlayerID the receiver. If A asks B, this post and B's
        // later status update both carry PlayerID A and FriendPlayerID B.
        WebRequest request = Post(DatabaseLink.URLAddFriendRequestInDBLink, ("FriendRequestID", requestId), ("PlayerID", PlayerID),
            ("FriendPlayerID", otherId), ("RequestStatus", status));
        yield return request.SendWebRequest();
        if (!Succeeded(request, "GG : ERROR ADDING FRIEND REQUEST TO DB : ", "GG : HTTP ERROR ADDING FRIEND REQUEST TO DB : ")) yield break;
        if (request.text != AddedFriendRequestReply) yield break;
        // The pop-up and the other player's page show the result in place and ask for the friends
        // list again; the friends page shows the timed notice instead.
        if (IsInAddFriendIDPopUp || IsInOtherUserProfilePage)
        {
            UserAddFriendShowResultText("QF_C_B287");
            if (IsInAddFriendIDPopUp && UserAddFriendIDInputField) UserAddFriendIDInputField!.text = "";
            GetFriendsList();
        }
        else if (IsInFriendsPage)
        {
            FriendRequestSentShowResultText();
        }
    }

    public void FriendRequestSentShowResultText()
    {
        // Without this stop, the timer of a notice shown at 0 s would hide one shown at 1.5 s
        // after half a second, because both switch the same object.
        if (ShowFriendRequestSentResult is not null) StopCoroutine(ShowFriendRequestSentResult);
        ShowFriendRequestSentResult = StartCoroutine(ShowRequestSent());
    }

    private IEnumerator ShowRequestSent()
    {
        Show(UserFriendRequestSentResultAlphaObject, true);
        yield return new WaitForSeconds(2f);
        Show(UserFriendRequestSentResultAlphaObject, false);
    }

    private void HideFriendRequestSent()
    {
        if (ShowFriendRequestSentResult is not null) StopCoroutine(ShowFriendRequestSentResult);
        // Stopping the coroutine skips its own hiding step, so the object is hidden here.
        Show(UserFriendRequestSentResultAlphaObject, false);
    }

    /// <summary>Counts the pending incoming requests live on the menu's badges.</summary>
    public void AddFriendRequestListener()
    {
        if (Data is not { } data || data.userData.PlayerID.Length == 0 || db is null) return;
        // The new listener is registered before the old one is stopped, so an exception from
        // Listen leaves the old one in place.
        ListenerHandle registered = db.Collection($"{FriendRequestCollection}/{data.userData.PlayerID}/{RequestsCollection}").Listen(ShowRequestCount);
        listener?.Stop();
        listener = registered;
    }

    /// <summary>The number of pending incoming requests last counted by the listener.</summary>
    public int RequestCount { get; private set; }

    private void ShowRequestCount(QuerySnapshot snapshot)
    {
        // Counts the documents without reading their status; a settled request drops out because
        // its document is deleted.
        RequestCount = snapshot.Count;
        for (int i = 0; i < CountObject.Length; i++)
        {
            Show(CountObject[i], RequestCount > 0);
            // With three objects and two texts, the third object is switched on or off without a
            // number.
            if (i < CountText.Length) SetText(CountText[i], Whole(RequestCount));
        }
    }

    /// <summary>Rebuilds the requests tab from the request documents.</summary>
    public async void GetFriendRequestList()
    {
        // A call made during a rebuild is dropped, since two at once would both add rows to the
        // same list.
        if (IsFriendsPageRequestRefreshing) return;
        IsFriendsPageRequestRefreshing = true;
        Show(FriendsPageLoadingAnimation, true);
        Show(FriendRequestNoRequestText, false);
        try
        {
            DestroyRows(FriendRequestListContent);
            List<string> entries = await AsyncLoadFriendRequest();
            if (entries.Count == 0) Show(FriendRequestNoRequestText, true);
            foreach (string entry in entries)
            {
                if (FriendRequestProfilePrefab && FriendRequestListContent)
                    Instantiate(FriendRequestProfilePrefab!, FriendRequestListContent).InitFriendRequestProfile(this, entry);
            }
        }
        catch (CloudStoreException e)
        {
            Debug.LogError("GG : Failed To Get Friend Request List : " + e.Message);
            Show(FriendRequestNoRequestText, true);
        }
        finally
        {
            // Runs after success and failure alike; a flag left up would block later rebuilds.
            IsFriendsPageRequestRefreshing = false;
            Show(FriendsPageLoadingAnimation, false);
        }
    }

    /// <summary>One entry per request document: the sender's id, the record separator, the document id.</summary>
    public async Task<List<string>> AsyncLoadFriendRequest()
    {
        QuerySnapshot snapshot = await db!.Collection($"{FriendRequestCollection}/{PlayerID}/{RequestsCollection}").ReadAsync();
        // A document without a sender still yields an entry, which then starts with the separator.
        return snapshot.Select(d => (d.TryGetValue(SenderPlayerIDField, out string sender) ? sender : "") + WebReply.RecordSeparator + d.Id).ToList();
    }

    /// <summary>
    /// Logs a store failure instead of passing it on, so accepting and declining go on with their
    /// remaining steps.
    /// </summary>
    public async Task RemoveFriendRequest(string requestId)
    {
        try
        {
            await db!.Document($"{FriendRequestCollection}/{PlayerID}/{RequestsCollection}/{requestId}").DeleteAsync();
        }
        catch (CloudStoreException e)
        {
            Debug.LogError("GG : Failed To Remove Friend Request For " + PlayerID + " : " + e.Message);
        }
    }

    public async Task AcceptFriendRequest(string otherId, string requestId)
    {
        Debug.Log("GG : ACCEPT FRIEND REQUEST FROM " + otherId + " TO " + PlayerID);
        // Awaited before the rebuild, which could otherwise read the request again and list it
        // once more.
        await RemoveFriendRequest(requestId);
        GetFriendRequestList();
        StartCoroutine(Data!.AcceptFriendRequestToDB(otherId, PlayerID));
        UpdateFriendRequestInDB(requestId, otherId, "Accepted");
    }

    public async Task DeclineFriendRequest(string otherId, string requestId)
    {
        Debug.Log("GG : DECLINE FRIEND REQUEST FROM " + otherId + " TO " + PlayerID);
        await RemoveFriendRequest(requestId);
        GetFriendRequestList();
        UpdateFriendRequestInDB(requestId, otherId, "Rejected");
    }

    public void UpdateFriendRequestInDB(string requestId, string otherId, string status) => StartCoroutine(UpdateFriendRequest(requestId, otherId, status));

    private IEnumerator UpdateFriendRequest(string requestId, string otherId, string status)
    {
        // Seen from the receiver, the ids swap places: the sender, here otherId, goes in as
        // PlayerID, matching the record made by AddFriendRequestInDB.
        WebRequest request = Post(DatabaseLink.URLUpdateFriendRequestInDBLink, ("FriendRequestID", requestId), ("PlayerID", otherId),
            ("FriendPlayerID", PlayerID), ("RequestStatus", status));
        yield return request.SendWebRequest();
        Debug.Log("GG : UPDATE FRIEND REQUEST RESPONSE TEXT " + request.text);
        if (Succeeded(request, "GG : ERROR UPDATING FRIEND REQUEST TO DB : ", "GG : HTTP ERROR UPDATING FRIEND REQUEST TO DB : "))
            Debug.Log("GG : UPDATED FRIEND REQUEST TO DB");
    }

    public void SendNotification(string receiverId, NotificationRequestType kind) => Data?.SendNotification(receiverId, kind);
}
