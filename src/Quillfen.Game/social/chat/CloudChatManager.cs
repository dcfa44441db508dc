/*
 * Connects the chat service, ChatManager.Instance, to the widgets of the chat window. Start
 * prepares the service, takes its friend lists, builds the buttons and opens the first
 * conversation. After that a click enters through SelectedPlayerListener, while the service's
 * events call the load and update methods directly. Sending writes to the document store only;
 * conversations are drawn from the device's cache file. Friends are addressed by index, so the
 * friend lists and FriendsButtonCreators have to stay in the same order.
 */
using Quillfen.Engine.UI;
using Quillfen.Platform;

namespace Zarvo_Plim;

/// <summary>
/// The chat window (scene "ChatSystem"): one button per friend with its unseen badge and last message time, the
/// selected friend's conversation, the text box with its send button, the search and the Recent and All tabs. It
/// follows the chat service's events only while it is shown; the conversation is marked seen while it is open.
/// </summary>
public sealed class CloudChatManager : Behaviour
{
    public const string ChatSceneName = "ChatSystem";
    private static readonly Color BadgeIdle = new(1f, 1f, 1f, 1f);
    private static readonly Color BadgeLit = new(0f, 1f, 0f, 1f);

    public InputField? InputField;
    public Button? sendButton;
    public MessageContainer? messageContainer;
    public FriendsButtonCreator? friendsButtonCreator;
    public Transform? friendsButtonCreatorObj;
    public ChatSearchFriends? chatSearchFriends;
    public ChatUIManager? chatUIManager;
    public ChatNotificationManager? chatNotificationManager;

    /// <summary>
    /// Entry i is the button of otherUserIds[i]. SetAsFirstSibling moves a button on the screen
    /// without touching this order, which the badge and time updates rely on.
    /// </summary>
    public readonly List<FriendsButtonCreator> FriendsButtonCreators = new();
    /// <summary>
    /// otherUserIds, playerNames and playerAvator are parallel: one index means the same friend in
    /// all three. lastMessageTime is keyed by user id instead and may lack a friend.
    /// </summary>
    public List<string> otherUserIds = new();
    public List<string> playerNames = new();
    public List<int> playerAvator = new();
    public Dictionary<string, DateTime> lastMessageTime = new();
    public string filePath = "";

    /// <summary>
    /// The service the handlers were attached to, or null while they are detached. OnDisable
    /// detaches from this one rather than from ChatManager.Instance, which may be another object or
    /// null by then.
    /// </summary>
    private ChatManager? _subscribed;

    private static ChatManager? Chat => ChatManager.Instance;

    protected override void OnEnable()
    {
        if (Chat is not { } chat) return;
        chat.InsideChat = true;
        chat.LoadCurrentUserMessages += LoadTheCurrentMessages;
        chat.UpdateUnseenMessages += UpdateUnseenMessagesUI;
        chat.OnLastMessageTimeUpdated += UpdateLastMessageTimeUI;
        chat.AddRecentFriends += AddRecentTimeFriends;
        _subscribed = chat;
    }

    protected override void OnDisable()
    {
        if (_subscribed is not { } chat) return;
        chat.InsideChat = false;
        chat.LoadCurrentUserMessages -= LoadTheCurrentMessages;
        chat.UpdateUnseenMessages -= UpdateUnseenMessagesUI;
        chat.OnLastMessageTimeUpdated -= UpdateLastMessageTimeUI;
        chat.AddRecentFriends -= AddRecentTimeFriends;
        _subscribed = null;
    }

    protected override void Start()
    {
        if (Chat is not { } chat) return;
        // A store that is already set is kept. It is filled in before Initialize runs, and the
        // friend lists are read only afterwards.
        chat.db ??= PlatformServices.Current.Documents;
        chat.Initialize();
        (otherUserIds, playerNames, playerAvator, lastMessageTime) = (chat.otherUserIds, chat.playerNames, chat.playerAvator, chat.lastMessageTime);
        MakeFriendButtons();
        // Follows MakeFriendButtons because selecting also sets the selected look, which needs the
        // buttons to exist.
        if (otherUserIds.Count > 0) SelectedPlayerListener(0);
        sendButton?.onClick.AddListener(SendToSelected);
        // Ending the edit sends as well. When a press on the send button also ends the edit, the
        // later call finds the field emptied and SendChatMessage returns at once.
        InputField?.onEndEdit.AddListener(_ => SendToSelected());
        if (DataManager.Instance.chatData.RecentFriends.Count > 0) chatSearchFriends?.RecentChatPerson();
        else chatSearchFriends?.AllFriends();
    }

    /// <summary>The window closing takes the banner down with it.</summary>
    protected override void OnDestroy()
    {
        sendButton?.onClick.RemoveAllListeners();
        // The end-edit listener is a lambda with no kept reference, so it cannot be removed
        // singly.
        InputField?.onEndEdit.RemoveAllListeners();
        BannerAdsManager.Instance?.HideBannerAd();
    }

    private void MakeFriendButtons()
    {
        if (friendsButtonCreator is null || friendsButtonCreatorObj is null) return;
        for (int i = 0; i < otherUserIds.Count; i++)
        {
            FriendsButtonCreator button = Instantiate(friendsButtonCreator, friendsButtonCreatorObj);
            button.gameObject.name = "Friend" + i;
            button.gameObject.SetActive(true);
            // The lambda needs its own copy: it would otherwise share i, which equals
            // otherUserIds.Count after the loop, and every click would fail the range check in
            // SelectedPlayerListener.
            int index = i;
            button.currentButton?.onClick.AddListener(() => SelectedPlayerListener(index));
            button.Show(playerNames[i], otherUserIds[i], playerAvator[i]);
            // Puts each new button before the earlier ones, so friends 0, 1, 2 stand as 2, 1, 0
            // under the parent.
            button.transform.SetAsFirstSibling();
            if (lastMessageTime.TryGetValue(otherUserIds[i], out DateTime time)) button.UpdateLastMessageTime(time);
            FriendsButtonCreators.Add(button);
        }
    }

    private void SendToSelected()
    {
        if (Chat is { } chat) SendChatMessage(chat.selectedUserId);
    }

    /// <summary>
    /// Makes the friend at this index the selected one and opens the conversation; an index outside
    /// the list is ignored.
    /// </summary>
    public void SelectedPlayerListener(int index)
    {
        if (Chat is not { } chat || index < 0 || index >= otherUserIds.Count) return;
        (chat.selectedId, chat.selectedUserId, chat.selectedAvator) = (index, otherUserIds[index], playerAvator[index]);
        // The selection is stored before this call, since the bubbles take their portrait from
        // chat.selectedAvator and the button update compares with chat.selectedId.
        LoadTheCurrentMessages(ChatManager.GetChatId(chat.userId, chat.selectedUserId));
        chat.MarkMessagesAsSeen(chat.selectedUserId);
        // Asks for the counts again, so it has to follow MarkMessagesAsSeen.
        UpdateUnseenMessagesUI();
        chat.AddLastSeen();
        chatUIManager?.SetUI(playerNames[index], playerAvator[index]);
    }

    /// <summary>Writes the typed text as a new message; the listener brings it onto the screen like any other.</summary>
    public async void SendChatMessage(string receiverId)
    {
        if (Chat is not { } chat || InputField is null || string.IsNullOrEmpty(InputField.text) || receiverId.Length == 0 || chat.db is null) return;
        string text = InputField.text;
        var fields = new Dictionary<string, object?>
        {
            [ChatManager.MessageField] = text,
            [ChatManager.SenderIdField] = chat.userId,
            [ChatManager.ReceiverIdField] = receiverId,
            [ChatManager.TimestampField] = Quillfen.Platform.CloudStore.WriteMarker.ServerTime,
            [ChatManager.SeenByField] = new Dictionary<string, object?>(),
        };
        // Emptied before the await, because a second click or end of edit during the write would
        // otherwise send the same text again. The local text still holds it for the notification.
        InputField.text = "";
        try
        {
            await chat.MessagesOf(ChatManager.GetChatId(chat.userId, receiverId)).AddAsync(fields);
        }
        catch (Quillfen.Platform.CloudStore.CloudStoreException e)
        {
            Debug.LogWarning("[CloudChatManager] The message was not sent: " + e.Message);
            // Leaving here keeps a failed write from notifying the receiver or making the friend
            // recent.
            return;
        }
        var notice = new ChatNotificationData
        {
            ReceiverPlayerID = receiverId,
            SenderPlayerName = DataManager.Instance.userData.PlayerUserName,
            message = text,
            RequestType = NotificationRequestType.Chat,
        };
        chatNotificationManager?.SendNotification(notice);
        ChatManager.MakeRecent(receiverId);
    }

    /// <summary>
    /// Serves both a selection and the service's LoadCurrentUserMessages event. It rebuilds the
    /// list from the whole cache file, so repeated calls do not double the bubbles.
    /// </summary>
    public void LoadTheCurrentMessages(string chatId)
    {
        if (messageContainer is null || Chat is not { } chat) return;
        messageContainer.ClearMessages();
        filePath = NewContainer.FileOf(chatId);
        foreach (Message message in NewContainer.Read(filePath)) messageContainer.AddMessageUI(message, chat.userId);
    }

    public void UpdateUnseenMessagesUI()
    {
        if (Chat is not { } chat) return;
        for (int i = 0; i < FriendsButtonCreators.Count; i++)
        {
            FriendsButtonCreator button = FriendsButtonCreators[i];
            int count = chat.GetUnseenMessageCount(otherUserIds[i]);
            // There are three cases: no unseen messages hides the badge, unseen messages of
            // another friend light it, and unseen messages of the selected friend leave badge and
            // position as they are.
            if (count < 1)
            {
                button.DisableMessageCount();
                if (button.messageImg) button.messageImg!.color = BadgeIdle;
            }
            else if (i != chat.selectedId)
            {
                button.EnableMessageCount(count);
                if (button.messageImg) button.messageImg!.color = BadgeLit;
                // Later indexes end up higher: with unseen messages from friends 1 and 3, button 3
                // stands first and button 1 second.
                button.transform.SetAsFirstSibling();
                ChatManager.MakeRecent(otherUserIds[i]);
            }
            if (i == chat.selectedId) button.SetSelected();
            else button.SetDefault();
        }
    }

    public void UpdateLastMessageTimeUI(string friendId, DateTime time)
    {
        int index = otherUserIds.IndexOf(friendId);
        // IndexOf gives -1 for an unknown friend, and the upper bound covers friends whose buttons
        // have not been built.
        if (index >= 0 && index < FriendsButtonCreators.Count) FriendsButtonCreators[index].UpdateLastMessageTime(time);
    }

    public void AddRecentTimeFriends(string receiverId)
    {
        // The user's own id is skipped, so users do not appear among their own recent friends.
        if (Chat is { } chat && receiverId != chat.userId) ChatManager.MakeRecent(receiverId);
    }

    /// <summary>
    /// Without a chat service this gives an empty name, and GetPlayerAvator gives 0.
    /// </summary>
    public string GetPlayerName(int index) => Chat?.GetPlayerName(index) ?? "";

    public int GetPlayerAvator(int index) => Chat?.GetPlayerAvator(index) ?? 0;

    public void UnloadChat() => SceneManager.UnloadSceneAsync(ChatSceneName);

    /// <summary>The desktop window keeps its landscape frame; the chat fits it as it is.</summary>
    public void SetScreen() { }
}
