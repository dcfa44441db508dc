/*
 * Turns gift and request calls into store operations on one path per receiver and kind; the public
 * methods only choose the collection and the log wording, and the private Create, Load, Remove and
 * Count do the work. Expected store failures are logged and come back as false, a list or a null
 * handle instead of an exception. The listener slots are the state kept between calls, so whoever
 * starts a count must keep the same manager and call StopListening on it. The badges do this in
 * OnDisable.
 */
using Quillfen.Platform;
using Quillfen.Platform.CloudStore;

namespace Zarvo_Plim;

/// <summary>
/// Gifts ("Sharing") and borrow requests ("Requests") filed under the receiver's "QFPlayers" document: write, load,
/// delete and live counts. Every user makes its own; each holds at most one listener per slot and releases it when
/// the slot is registered again or <see cref="StopListening"/> runs. Writes and deletions report whether they landed.
/// </summary>
public sealed class SharingManager
{
    public const string PlayersCollection = "QFPlayers", SharingCollection = "Sharing", RequestsCollection = "Requests";
    public const string ValueField = "value", TypeField = "type", SenderIdField = "senderId", SenderNameField = "senderName";
    public const string SharingIdField = "SharingId", TimestampField = "timestamp";

    public IDocumentStore db;
    /// <summary>
    /// The slots ending in 1 serve the separate counts and those ending in 2 the combined sum, so
    /// both sorts of listening can run on one manager without stopping each other.
    /// </summary>
    public ListenerHandle? sharesListener1, sharesListener2, requestListener1, requestListener2;

    public SharingManager()
    {
        db = PlatformServices.Current.Documents;
        // Skipped while there is no DataManager, since the player id is read from it; a player
        // without an id is passed on as an empty string.
        if (DataManager.HasInstance) PlayerRules.Guard(DataManager.Instance.userData.PlayerID ?? "", (others, identity) => new SharingRules(others, identity));
    }

    /// <summary>
    /// Receiver "abc" and kind "Sharing" give "QFPlayers/abc/Sharing". The receiver owns the path,
    /// while the sender appears only in the fields.
    /// </summary>
    private CollectionRef Of(string receiver, string kind) => db.Collection(PlayersCollection + "/" + receiver + "/" + kind);

    public Task<bool> CreateShare(string receiver, SharingData data) => Create(receiver, SharingCollection, data, "sharing", "SharingID");

    public Task<bool> CreateRequest(string receiver, SharingData data) => Create(receiver, RequestsCollection, data, "request", "RequestID");

    private async Task<bool> Create(string receiver, string kind, SharingData data, string noun, string idName)
    {
        try
        {
            // The document is created without a given id, and its own Id is the one that counts:
            // Load reads that back into SharingId, whatever the stored SharingId field holds.
            DocumentRef document = Of(receiver, kind).Document();
            await document.SetAsync(new Dictionary<string, object?>
            {
                [ValueField] = data.value,
                [TypeField] = data.type,
                [SenderIdField] = data.senderId,
                [SenderNameField] = data.senderName,
                [SharingIdField] = data.SharingId,
                [TimestampField] = Timestamp.GetCurrentTimestamp(),
            });
            Debug.Log($"Successfully created {noun} record for Receiver: {receiver}, {idName}: {document.Id}");
            return true;
        }
        catch (Exception e) when (e is CloudStoreException or ArgumentException)
        {
            Debug.LogError($"Error creating {noun} record: " + e.Message);
            return false;
        }
    }

    public Task<List<SharingData>> LoadShares(string receiver) => Load(receiver, SharingCollection, "sharing");

    public Task<List<SharingData>> LoadRequest(string receiver) => Load(receiver, RequestsCollection, "request");

    /// <summary>
    /// After a caught failure the list is returned as far as it was filled, so callers get a list
    /// and not null, and a failed read looks like an empty collection to them.
    /// </summary>
    private async Task<List<SharingData>> Load(string receiver, string kind, string noun)
    {
        var list = new List<SharingData>();
        try
        {
            foreach (DocumentSnapshot document in await Of(receiver, kind).ReadAsync())
            {
                if (!document.Exists) continue;
                document.TryGetValue(TimestampField, out Timestamp time);
                // A missing amount becomes 0 and a missing text field becomes "", so an incomplete
                // document still yields a row that can be identified by its id.
                list.Add(new SharingData(document.TryGetValue(ValueField, out int value) ? value : 0, Read(document, SenderIdField), Read(document, SenderNameField),
                    Read(document, TypeField), time.Seconds, time.Nanoseconds) { SharingId = document.Id });
            }
            Debug.Log(string.Format("Loaded {0} {1} records for Receiver: {2}", list.Count, noun, receiver));
        }
        catch (Exception e) when (e is CloudStoreException or ArgumentException)
        {
            Debug.LogError($"Error loading {noun} records: " + e.Message);
        }
        return list;
    }

    public Task<bool> RemoveShare(string receiver, string id) => Remove(receiver, SharingCollection, id, "sharing");

    public Task<bool> RemoveRequest(string receiver, string id) => Remove(receiver, RequestsCollection, id, "request");

    /// <summary>
    /// The result matters to SharedItem.Claim, which pays the gift out only on true and brings its
    /// row back on false.
    /// </summary>
    private async Task<bool> Remove(string receiver, string kind, string id, string noun)
    {
        try
        {
            await Of(receiver, kind).Document(id).DeleteAsync();
            Debug.Log($"Successfully deleted {noun} record: {id} for Receiver: {receiver}");
            return true;
        }
        catch (Exception e) when (e is CloudStoreException or ArgumentException)
        {
            Debug.LogError($"Error deleting {noun} record: " + e.Message);
            return false;
        }
    }

    public void ListenToSharesCount(string receiver, Action<int> callback)
    {
        // The old handle must be stopped before the slot is overwritten; otherwise nothing would
        // hold it any more and its callback would go on running.
        sharesListener1?.Stop();
        sharesListener1 = Count(receiver, SharingCollection, "Real-time shares count updated: {0}", "Snapshot is null", callback);
    }

    public void ListenToRequestCount(string receiver, Action<int> callback)
    {
        requestListener1?.Stop();
        requestListener1 = Count(receiver, RequestsCollection, "Real-time request count updated: {0}", "Snapshot is null", callback);
    }

    /// <summary>The live sum of waiting gifts and requests.</summary>
    public void ListenToSharesAndRequestsCount(string receiver, Action<int> callback)
    {
        // Both callbacks below capture these two locals, each updating its own and adding the
        // other's last value. With 3 gifts and 2 requests, the first snapshot reports 3 + 0 = 3
        // and the second 3 + 2 = 5; claiming one gift then reports 2 + 2 = 4.
        int shares = 0, requests = 0;
        sharesListener2?.Stop();
        requestListener2?.Stop();
        sharesListener2 = Count(receiver, SharingCollection, "Real-time shares count updated: {0}", "Shares snapshot is null", n => callback((shares = n) + requests));
        requestListener2 = Count(receiver, RequestsCollection, "Real-time request count updated: {0}", "Requests snapshot is null", n => callback(shares + (requests = n)));
    }

    /// <summary>Releases every listener of this manager (its badge went away).</summary>
    public void StopListening()
    {
        foreach (ListenerHandle? listener in new[] { sharesListener1, sharesListener2, requestListener1, requestListener2 }) listener?.Stop();
        sharesListener1 = sharesListener2 = requestListener1 = requestListener2 = null;
    }

    /// <summary>
    /// Passes on the collection's size at each snapshot. A null snapshot is only logged, so the
    /// last reported count stands. If listening is refused with an ArgumentException the handle is
    /// null, which is why the slots are nullable.
    /// </summary>
    private ListenerHandle? Count(string receiver, string kind, string line, string missing, Action<int> callback)
    {
        try
        {
            return Of(receiver, kind).Listen(snapshot =>
            {
                if (snapshot is null)
                {
                    Debug.LogWarning(missing);
                    return;
                }
                Debug.Log(string.Format(line, snapshot.Count));
                callback(snapshot.Count);
            });
        }
        catch (ArgumentException e)
        {
            Debug.LogError("Error: " + e.Message);
            return null;
        }
    }

    private static string Read(DocumentSnapshot document, string field) => document.TryGetValue(field, out string text) ? text : "";
}
