using System.Collections;
using System.Globalization;
using Quillfen.Engine.Net;

namespace Zarvo_Plim;

// The social calls the pages share: adding a friend on the web service, the chat page's view of the friends, the
// friend challenges written to the web service, quitting a running challenge, and pushes to another player. None
// is retried; failures are logged with their kind.
public sealed partial class DataManager
{
    public const string AddedFriendReply = "Added Friend";
    public const string InvalidFriendReply = "Enter valid Friend Player ID";
    public const string QuitStatus = "Quit";

    /// <summary>The notice element on the data manager's object.</summary>
    public GameObject? notifyObj;

    /// <summary>
    /// The add-friend request of the own player with another player's server id. The service befriends only a player
    /// who asked first (or accepted the own request); <paramref name="refused"/> runs when it refuses for that.
    /// </summary>
    public IEnumerator AcceptFriendRequestToDB(string otherPlayerId, string ownPlayerId, Action? refused = null)
    {
        var form = new WebForm();
        form.AddField("PlayerID", ownPlayerId);
        form.AddField("FriendPlayerID", otherPlayerId);
        WebRequest request = WebRequest.Post(DatabaseLink.URLAddFriendsInDBLink, form);
        yield return request.SendWebRequest();
        Debug.Log(request.text);
        if (!Succeeded(request, "GG : ERROR ADDING FRIEND IN DB : ", "GG : HTTP ERROR ADDING FRIEND IN DB : ")) yield break;
        if (request.text == AddedFriendReply) SendNotification(otherPlayerId, NotificationRequestType.FriendAdded);
        else if (request.text == InvalidFriendReply) refused?.Invoke();
    }

    /// <summary>The friends' ids, names and avatar indices, in the cache's order; a line with fewer than three fields is skipped.</summary>
    public void GetFriendsData(out List<string> ids, out List<string> names, out List<int> avatars)
    {
        ids = new List<string>();
        names = new List<string>();
        avatars = new List<int>();
        foreach (string line in QFUserProfileData.PlayerFriends.Values)
        {
            string[] fields = line.Split(QFUserProfileData.FieldSeparator);
            if (fields.Length < 3) continue;
            ids.Add(fields[0]);
            names.Add(fields[1]);
            if (!int.TryParse(fields[2], NumberStyles.Integer, CultureInfo.InvariantCulture, out int avatar))
            {
                Debug.LogWarning("Invalid AvatarID: " + fields[2]);
                avatar = 0;
            }
            avatars.Add(avatar);
        }
    }

    public void AddChallengeToDB(string challengedPlayerId, ChallengeFriends challenge)
    {
        try
        {
            StartCoroutine(PostChallenge(DatabaseLink.URLAddChallengeLink, AddChallengeForm(challengedPlayerId, challenge),
                "GG : ERROR ADDING CHALLENGE TO DB : ", "GG : HTTP ERROR ADDING CHALLENGE TO DB : "));
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Debug.LogError("GG : Failed To Add Challenge To DB For " + challengedPlayerId + " TO " + challenge.ChallengerID + " : " + e.Message);
        }
    }

    public void UpdateChallengeStatus(string challengedPlayerId, ChallengeFriends challenge)
    {
        try
        {
            StartCoroutine(PostChallenge(DatabaseLink.URLUpdateChallengeLink, UpdateChallengeForm(challengedPlayerId, challenge),
                "GG : ERROR UPDATING CHALLENGE TO DB : ", "GG : HTTP ERROR UPDATING CHALLENGE TO DB : "));
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Debug.LogError("GG : Failed To Update Challenge Status For " + challengedPlayerId + " : " + e.Message);
        }
    }

    /// <summary>Counts a claimed challenge for the challenger; a retried challenge counts nothing.</summary>
    public void UpdatePlayerChallengeClaimCount(string challengerId)
    {
        if (CurrentActiveChallenge.IsRetry) return;
        var form = new WebForm();
        form.AddField("PlayerID", challengerId);
        form.AddField("SetCount", "Add");
        StartCoroutine(PostChallenge(DatabaseLink.URLUpdatePlayerChallengeClaimCountInDB, form,
            "GG : ERROR UPDATING PLAYER CHALLENGE CLAIM COUNT FROM DB : ", "GG : HTTP UPDATING PLAYER CHALLENGE CLAIM COUNT FROM DB : "));
    }

    /// <summary>The player quit the level of a running challenge: it ends as lost by quitting.</summary>
    public async void OnChallengeLeftAsync()
    {
        if (!CurrentActiveChallenge.IsInChallenge || CurrentActiveChallenge.CurrentChallenge is not { } challenge) return;
        challenge.ChallengeStatus = QuitStatus;
        UpdateChallengeStatus(userData.PlayerID, challenge);
        UpdatePlayerChallengeClaimCount(challenge.ChallengerID);
        SendNotification(challenge.ChallengerID, NotificationRequestType.ChallengeFriendsQuit, " (" + challenge.TargetName + ")");
        try
        {
            await new ChallengeFriendsManager().RemoveChallenge(userData.PlayerID, challenge.ChallengeID);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Debug.LogError("GG : Failed To Remove Challenge For " + userData.PlayerID + " : " + e.Message);
        }
    }

    /// <summary>A push to another player, sent as the own user name followed by <paramref name="suffix"/>.</summary>
    public void SendNotification(string receiverPlayerId, NotificationRequestType requestType, string suffix)
    {
        try
        {
            var notification = new NotificationData
            {
                ReceiverPlayerID = receiverPlayerId,
                SenderPlayerName = userData.PlayerUserName + suffix,
                RequestType = requestType,
            };
            QFPushManager? push = QFPushManager.Instance;
            if (push is null) throw new InvalidOperationException("there is no push manager");
            push.SendNotification(notification);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Debug.LogError("GG : SEND NOTIFICATION ERROR " + e.Message);
        }
    }

    public void SendNotification(string receiverPlayerId, NotificationRequestType requestType) => SendNotification(receiverPlayerId, requestType, "");

    /// <summary>Hides the notice on the data manager's object.</summary>
    public void TurnOffNotify()
    {
        if (notifyObj) notifyObj!.SetActive(false);
    }

    public static WebForm AddChallengeForm(string challengedPlayerId, ChallengeFriends challenge)
    {
        WebForm form = ChallengeForm(challengedPlayerId, challenge);
        form.AddField("TargetName", challenge.TargetName);
        // Whole seconds; the fraction is cut off.
        form.AddField("TargetTimer", (int)challenge.TargetTimer);
        form.AddField("TargetType", challenge.TargetType);
        form.AddField("ChallengeDescription", challenge.ChallengeDescription);
        form.AddField("ChallengeStatus", challenge.ChallengeStatus);
        return form;
    }

    public static WebForm UpdateChallengeForm(string challengedPlayerId, ChallengeFriends challenge)
    {
        WebForm form = ChallengeForm(challengedPlayerId, challenge);
        form.AddField("ChallengeStatus", challenge.ChallengeStatus);
        return form;
    }

    /// <summary>The fields both challenge scripts take first.</summary>
    private static WebForm ChallengeForm(string challengedPlayerId, ChallengeFriends challenge)
    {
        var form = new WebForm();
        form.AddField("ChallengeID", challenge.ChallengeID);
        form.AddField("PlayerID", challengedPlayerId);
        form.AddField("ChallengerID", challenge.ChallengerID);
        form.AddField("LevelNo", challenge.LevelNo);
        return form;
    }

    /// <summary>The service's word for a request it refused (a challenge it does not take, a claim it does not count).</summary>
    public const string RefusedReply = "ERROR";

    private static IEnumerator PostChallenge(string url, WebForm form, string errorLine, string httpErrorLine)
    {
        WebRequest request = WebRequest.Post(url, form);
        yield return request.SendWebRequest();
        if (Succeeded(request, errorLine, httpErrorLine) && request.text == RefusedReply) Debug.LogError(errorLine + "the service refused it");
    }

    /// <summary>Logs a failed request by its kind; true when it succeeded.</summary>
    internal static bool Succeeded(WebRequest request, string errorLine, string httpErrorLine)
    {
        switch (request.result)
        {
            case WebRequestResult.ConnectionError or WebRequestResult.DataProcessingError:
                Debug.LogError(errorLine + request.error);
                return false;
            case WebRequestResult.ProtocolError:
                Debug.LogError(httpErrorLine + request.error);
                return false;
            default:
                return true;
        }
    }
}
