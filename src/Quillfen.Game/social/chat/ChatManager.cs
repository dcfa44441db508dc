using Quillfen.Platform;
using Quillfen.Platform.CloudStore;
using UTF;

namespace Zarvo_Plim;

/// <summary>
/// The chat service of the run: one live listener per friend conversation under "QFChat"/chat id/"messages", every
/// new message stored once in the conversation's cache file, the friends' unseen messages and last message times
/// (UTC), and the recent chat partners. The window marks a conversation seen only while it is open; a message seen
/// by both players is deleted from the store. Listeners stop when the service's object is disabled or the app quits.
/// </summary>
public sealed class ChatManager : Behaviour
{
    public const string ChatCollection = "QFChat";
    public const string MessagesCollection = "messages";
    public const string MessageField = "message", SenderIdField = "senderId", ReceiverIdField = "receiverId";
    public const string TimestampField = "timestamp", SeenByField = "seenBy";

    public IDocumentStore? db;
    public string userId = "";
    public List<string> otherUserIds = new();
    public List<string> playerNames = new();
    public List<int> playerAvator = new();
    public List<NewContainer> messages = new();
    public readonly Dictionary<string, ListenerHandle> chatListeners = new(StringComparer.Ordinal);
    public readonly HashSet<string> receivedMessages = new(StringComparer.Ordinal);
    public readonly Dictionary<string, List<string>> unseenMessageIds = new(StringComparer.Ordinal);

    /// <summary>The time of each conversation's last message that carried the store's time, in UTC.</summary>
    public readonly Dictionary<string, DateTime> lastMessageTime = new(StringComparer.Ordinal);

    public int selectedId;
    public string selectedUserId = "";
    public int selectedAvator;
    public bool InsideChat;

    public event Action<string>? LoadCurrentUserMessages;
    public event Action? UpdateUnseenMessages;
    public event Action<string, DateTime>? OnLastMessageTimeUpdated;
    public event Action<string>? AddRecentFriends;

    public static ChatManager? Instance => InstanceSlot<ChatManager>.Current.Value;

    protected override void Awake() => AdCallbacks.KeepFirst(this);

    protected override void OnEnable()
    {
        for (int i = 0; i < otherUserIds.Count; i++) StartListeningForMessages(otherUserIds[i], i);
    }

    protected override void OnDisable() => StopListening();

    protected override void OnApplicationQuit() => StopListening();

    public void Initialize()
    {
        db ??= PlatformServices.Current.Documents;
        userId = DataManager.Instance.userData.PlayerID ?? "";
        if (userId.Length == 0) return;
        PlayerRules.Guard(userId, (others, identity) => new ChatRules(others, identity));
        SetPlayerIds();
    }

    /// <summary>The friends of the run are fixed by the first call that finds any.</summary>
    public void SetPlayerIds()
    {
        if (otherUserIds.Count > 0) return;
        DataManager.Instance.GetFriendsData(out List<string> ids, out List<string> names, out List<int> avatars);
        for (int i = 0; i < ids.Count; i++)
        {
            // A conversation's id names its cache file and store path, so only plain ids take part.
            if (!PlainId(ids[i])) continue;
            otherUserIds.Add(ids[i]);
            playerNames.Add(names[i]);
            playerAvator.Add(avatars[i]);
            messages.Add(new NewContainer(GetChatId(userId, ids[i])));
        }
        for (int i = 0; i < otherUserIds.Count; i++) StartListeningForMessages(otherUserIds[i], i);
    }

    /// <summary>The smaller id first, in ordinal order, so both devices name the conversation alike.</summary>
    public static string GetChatId(string user1, string user2)
        => string.CompareOrdinal(user1, user2) < 0 ? user1 + "_" + user2 : user2 + "_" + user1;

    public static bool PlainId(string id) => id.Length > 0 && id.All(char.IsAsciiLetterOrDigit);

    public CollectionRef MessagesOf(string chatId) => db!.Collection(ChatCollection + "/" + chatId + "/" + MessagesCollection);

    public void StartListeningForMessages(string receiverId, int index)
    {
        if (db is null || userId.Length == 0) return;
        string chatId = GetChatId(userId, receiverId);
        if (chatListeners.ContainsKey(chatId)) return;
        chatListeners[chatId] = MessagesOf(chatId).OrderBy(TimestampField).Listen(snapshot => OnSnapshot(snapshot, receiverId, index));
    }

    private void OnSnapshot(QuerySnapshot snapshot, string receiverId, int index)
    {
        if (!unseenMessageIds.TryGetValue(receiverId, out List<string>? unseen)) unseenMessageIds[receiverId] = unseen = new List<string>();
        foreach (DocumentSnapshot document in snapshot)
        {
            if (!document.Exists || receivedMessages.Contains(document.Id)) continue;
            string sender = document.TryGetValue(SenderIdField, out string s) ? s : "";
            string content = document.TryGetValue(MessageField, out string m) ? m : "";
            Dictionary<string, object?> seenBy = SeenBy(document);
            DateTime time = DateTime.UtcNow;
            if (document.TryGetValue(TimestampField, out Timestamp stamp))
            {
                time = stamp.ToDateTime();
                lastMessageTime[receiverId] = time;
                OnLastMessageTimeUpdated?.Invoke(receiverId, time);
            }
            receivedMessages.Add(document.Id);
            if (index < messages.Count) messages[index].AddMessage(new Message { MessageId = document.Id, Sender = sender, Content = content, SendTime = ChatTime.Write(time) }, userId);
            AddRecentFriends?.Invoke(receiverId);
            LoadCurrentUserMessages?.Invoke(GetChatId(userId, selectedUserId));
            if (!Seen(seenBy, userId) && sender != userId && !unseen.Contains(document.Id)) unseen.Add(document.Id);
            if (receiverId == selectedUserId) MarkMessagesAsSeen(receiverId);
        }
        UpdateUnseenMessages?.Invoke();
    }

    /// <summary>Marks the conversation seen by the player (only while the window is open) and deletes what both have seen.</summary>
    public async void MarkMessagesAsSeen(string receiverId)
    {
        if (!InsideChat || db is null) return;
        QuerySnapshot all;
        try
        {
            all = await MessagesOf(GetChatId(userId, receiverId)).ReadAsync();
        }
        catch (CloudStoreException e)
        {
            Debug.LogWarning("[ChatManager] The conversation could not be read: " + e.Message);
            return;
        }
        List<string> unseen = GetUnseenMessages(receiverId);
        foreach (DocumentSnapshot document in all)
        {
            Dictionary<string, object?> seenBy = SeenBy(document);
            if (!Seen(seenBy, userId))
            {
                seenBy[userId] = true;
                // Only the own entry is written, so a mark of the other player is never overwritten.
                _ = Quietly(document.Reference.UpdateAsync(SeenByField + "." + userId, true));
            }
            unseen.Remove(document.Id);
            if (Seen(seenBy, userId) && Seen(seenBy, receiverId)) _ = Quietly(document.Reference.DeleteAsync());
        }
        UpdateUnseenMessages?.Invoke();
    }

    public void AddLastSeen()
    {
        if (lastMessageTime.TryGetValue(selectedUserId, out DateTime time)) OnLastMessageTimeUpdated?.Invoke(selectedUserId, time);
    }

    /// <summary>Moves the friend to the front of the recent partners and saves them.</summary>
    public void AddRecentFriendsInChat(string friendId) => MakeRecent(friendId);

    public static void MakeRecent(string friendId)
    {
        List<string> recent = DataManager.Instance.chatData.RecentFriends;
        recent.Remove(friendId);
        recent.Insert(0, friendId);
        DataManager.Instance.SaveChatData();
    }

    public List<string> GetUnseenMessages(string friendId) => unseenMessageIds.TryGetValue(friendId, out List<string>? list) ? list : new List<string>();

    public int GetUnseenMessageCount(string friendId) => GetUnseenMessages(friendId).Count;

    public int GetTotalUnseenMessages() => unseenMessageIds.Values.Count(list => list.Count > 0);

    public void AddUnseenMessage(string friendId, string messageId)
    {
        if (!unseenMessageIds.TryGetValue(friendId, out List<string>? list)) unseenMessageIds[friendId] = list = new List<string>();
        list.Add(messageId);
    }

    public string GetPlayerName(int index) => index >= 0 && index < playerNames.Count ? playerNames[index] : "";

    public int GetPlayerAvator(int index) => index >= 0 && index < playerAvator.Count ? playerAvator[index] : 0;

    public List<string> GetOtherUserIds() => otherUserIds;

    public List<string> GetPlayerNames() => playerNames;

    public List<int> GetPlayerAvators() => playerAvator;

    public Dictionary<string, DateTime> GetLastMessageTime() => lastMessageTime;

    private void StopListening()
    {
        foreach (ListenerHandle listener in chatListeners.Values) listener.Stop();
        chatListeners.Clear();
    }

    private static Dictionary<string, object?> SeenBy(DocumentSnapshot document)
        => document.TryGetValue(SeenByField, out Dictionary<string, object?> map) ? new Dictionary<string, object?>(map, StringComparer.Ordinal) : new(StringComparer.Ordinal);

    private static bool Seen(Dictionary<string, object?> seenBy, string id) => seenBy.TryGetValue(id, out object? value) && value is true;

    /// <summary>Seen marks and deletions are not waited for; a failed one is tried again at the next marking.</summary>
    private static async Task Quietly(Task write)
    {
        try { await write; }
        catch (CloudStoreException e) { Debug.LogWarning("[ChatManager] " + e.Message); }
    }
}
