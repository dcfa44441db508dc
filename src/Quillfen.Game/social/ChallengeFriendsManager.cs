using Quillfen.Platform;
using Quillfen.Platform.CloudStore;
using UTF;

namespace Zarvo_Plim;

/// <summary>
/// The friend challenges waiting for a player, kept in the cloud document store
/// ("QFPlayerChallenges/{receiver}/Challenges/{challenge}"). Each screen makes its own; the one live listener it may
/// hold is stopped by <see cref="StopListening"/>, which the screen calls when it goes.
/// </summary>
public sealed class ChallengeFriendsManager
{
    public const string PlayerChallengesCollection = "QFPlayerChallenges";
    public const string ChallengesCollection = "Challenges";

    private readonly IDocumentStore db = PlatformServices.Current.Documents;
    private ListenerHandle? listener;

    public ChallengeFriendsManager() => ActAsOwnPlayer();

    /// <summary>The number of waiting challenges the listener saw last.</summary>
    public int TotalCount { get; private set; }

    public bool IsListening => listener is not null;

    public static CollectionRef Challenges(IDocumentStore store, string playerID)
        => store.Collection($"{PlayerChallengesCollection}/{playerID}/{ChallengesCollection}");

    /// <summary>Adds the challenge to the receiver's collection and writes the new document's id into it. A failed write faults the task.</summary>
    public async Task SaveChallenge(string playerID, ChallengeFriends challenge)
    {
        ActAsOwnPlayer();
        Dictionary<string, object?> fields = Fields(challenge);
        DocumentRef added = await Challenges(db, playerID).AddAsync(fields);
        challenge.ChallengeID = added.Id;
        await added.SetAsync(fields);
        UtilityClass.AnalyticsChallengeFriends();
    }

    /// <summary>
    /// Sends the challenge to a friend: a copy is saved into the friend's collection, so that each send keeps the id
    /// of its own document; then the friend is told and the web service records it under that id. A failed save is
    /// logged and stops there. Returns the saved copy, or null.
    /// </summary>
    public async Task<ChallengeFriends?> SendChallenge(string friendID, ChallengeFriends challenge)
    {
        ChallengeFriends sent = challenge.Copy();
        try
        {
            await SaveChallenge(friendID, sent);
        }
        catch (Exception e) when (e is CloudStoreException or ArgumentException)
        {
            Debug.LogError("GG : Failed To Save Challenge For " + friendID + " : " + e.Message);
            return null;
        }
        DataManager data = DataManager.Instance;
        data.SendNotification(friendID, NotificationRequestType.ChallengeFriends, " (" + sent.TargetName + ")");
        data.AddChallengeToDB(friendID, sent);
        return sent;
    }

    /// <summary>Every challenge waiting for the player, in the store's order. A failed read faults the task.</summary>
    public async Task<List<ChallengeFriends>> LoadChallenge(string playerID)
    {
        QuerySnapshot documents = await Challenges(db, playerID).ReadAsync();
        var challenges = new List<ChallengeFriends>(documents.Count);
        foreach (DocumentSnapshot document in documents) challenges.Add(FromDocument(document));
        return challenges;
    }

    /// <summary>
    /// Deletes the challenge's document and then, whether that worked or not, clears the running challenge. A failed
    /// deletion is logged and does not fault the task.
    /// </summary>
    public async Task RemoveChallenge(string playerID, string challengeID)
    {
        await DeleteChallenge(playerID, challengeID);
        ClearCurrentActiveChallenge();
    }

    /// <summary>Deletes the challenge's document and leaves the running challenge as it is; a failure is logged.</summary>
    public async Task DeleteChallenge(string playerID, string challengeID)
    {
        ActAsOwnPlayer();
        try
        {
            await Challenges(db, playerID).Document(challengeID).DeleteAsync();
        }
        catch (Exception e) when (e is CloudStoreException or ArgumentException)
        {
            Debug.LogError("GG : Failed To Remove Challenge For " + playerID + " : " + e.Message);
        }
    }

    /// <summary>Watches the receiver's waiting challenges; replaces the manager's previous listener. A listener that cannot start is ignored.</summary>
    public void ListenToChallengeRequest(string receiverID, Action<int>? OnTotalCountChanged)
    {
        ListenerHandle started;
        try
        {
            started = Challenges(db, receiverID).Listen(snapshot =>
            {
                TotalCount = snapshot.Count;
                OnTotalCountChanged?.Invoke(snapshot.Count);
            });
        }
        catch (Exception e) when (e is CloudStoreException or ArgumentException)
        {
            return;
        }
        listener?.Stop();
        listener = started;
    }

    /// <summary>Stops the live listener, if any: no count arrives after.</summary>
    public void StopListening()
    {
        listener?.Stop();
        listener = null;
    }

    /// <summary>The store's challenge rules are in place and judge the writes as coming from this device's own player.</summary>
    private static void ActAsOwnPlayer()
        => PlayerRules.Guard(DataManager.HasInstance ? DataManager.Instance.userData.PlayerID ?? "" : "", (others, identity) => new ChallengeRules(others, identity));

    public void ClearCurrentActiveChallenge() => CurrentActiveChallenge.Clear();

    private static Dictionary<string, object?> Fields(ChallengeFriends challenge) => new()
    {
        ["TargetTimer"] = (double)challenge.TargetTimer,
        ["TargetType"] = challenge.TargetType,
        ["TargetName"] = challenge.TargetName,
        ["ChallengeDescription"] = challenge.ChallengeDescription,
        ["ChallengerID"] = challenge.ChallengerID,
        ["ChallengerName"] = challenge.ChallengerName,
        ["LevelNo"] = (long)challenge.LevelNo,
        ["ChallengeStatus"] = ChallengeFriends.Pending,
    };

    private static ChallengeFriends FromDocument(DocumentSnapshot d) => new(d.Id, Read<float>(d, "TargetTimer"), Read<string>(d, "TargetType") ?? "",
        Read<string>(d, "TargetName") ?? "", Read<string>(d, "ChallengeDescription") ?? "", Read<string>(d, "ChallengerID") ?? "",
        Read<string>(d, "ChallengerName") ?? "", Read<int>(d, "LevelNo"), Read<string>(d, "ChallengeStatus") ?? "");

    private static T? Read<T>(DocumentSnapshot document, string field) => document.TryGetValue(field, out T value) ? value : default;
}
