/*
 * Shows messages as bubbles and reuses the bubbles instead of destroying them. AddMessageUI takes
 * a bubble from the pool of its side, or makes one, and appends it; ClearMessages and
 * DeleteMessage hand bubbles back through ReturnToPool. The Load methods read a cache file and
 * feed AddMessageUI, either whole or in batches. _presenters holds the bubbles on the screen in
 * display order, and _ownId decides which pool a bubble returns to.
 */
using Quillfen.Engine.UI;

namespace Zarvo_Plim;

/// <summary>
/// The chat window's message list: bubbles drawn from two pools (own and friend), the tail and portrait only on the
/// last bubble of a run of one sender, deleting a bubble from the screen, and loading a cache file in batches.
/// </summary>
public sealed class MessageContainer : Behaviour
{
    public RectTransform? ContainerObject;
    public MessagePresenter? MessagePrefab, ChatOwnerMessagePrefab;
    public ScrollRect? ScrollView;
    public int friendID;
    public int messagesPerBatch = 10;

    private readonly List<MessagePresenter> _presenters = new();
    private readonly Queue<MessagePresenter> _messagePool = new();
    private readonly Queue<MessagePresenter> _ownerMessagePool = new();
    public List<Message> allMessages = new();
    public int loadedMessageCount;
    public string filePath = "";
    /// <summary>
    /// The user id last given to AddMessageUI. ReturnToPool compares senders with it, so it must
    /// match the id the bubbles were drawn with, or a bubble lands in the pool of the other prefab.
    /// </summary>
    private string _ownId = "";

    public IReadOnlyList<MessagePresenter> Presenters => _presenters;

    protected override void Start() => filePath = NewContainer.FileOf(friendID.ToString(System.Globalization.CultureInfo.InvariantCulture));

    protected override void OnDestroy()
    {
        foreach (MessagePresenter presenter in _presenters) presenter.OnMessageDelete -= DeleteMessage;
    }

    public void AddMessageUI(Message message, string userId)
    {
        _ownId = userId;
        bool own = message.Sender == userId;
        MessagePresenter? bubble = Take(own);
        // Returns before the previous bubble is touched, so that one keeps its tail when no new
        // bubble can be made.
        if (bubble is null) return;
        // The previous bubble is no longer the last of its run when the sender is the same: for
        // senders A, A, B only the second and third bubbles keep the tail.
        if (_presenters.Count > 0 && _presenters[^1].Message?.Sender == message.Sender) _presenters[^1].Redraw(false);
        bubble.Message = message;
        bubble.Redraw(true);
        bubble.gameObject.SetActive(true);
        bubble.transform.SetAsLastSibling();
        _presenters.Add(bubble);
        bubble.OnMessageDelete += DeleteMessage;
        if (ScrollView) ScrollView!.verticalNormalizedPosition = 0f;
    }

    public void ClearMessages()
    {
        // Walks a copy, because ReturnToPool removes from _presenters and changing a list during
        // foreach throws.
        foreach (MessagePresenter bubble in _presenters.ToArray())
        {
            bubble.gameObject.SetActive(false);
            bubble.Redraw(true);
            ReturnToPool(bubble);
        }
    }

    /// <summary>Takes the bubble off the screen only; the cache keeps the message.</summary>
    public void DeleteMessage(Message message)
    {
        // Matches by reference, so it needs the very Message object the bubble holds, not an equal
        // one read again from the file.
        int index = _presenters.FindIndex(p => ReferenceEquals(p.Message, message));
        if (index < 0) return;
        MessagePresenter? before = index > 0 ? _presenters[index - 1] : null;
        MessagePresenter? after = index + 1 < _presenters.Count ? _presenters[index + 1] : null;
        // When the last bubble of a run goes, the one before it takes over the tail: deleting A2
        // from A1, A2, B1 gives it to A1. Deleting A1 changes no tail.
        if (before is not null && (after is null || after.Message?.Sender != message.Sender)) before.Redraw(true);
        ReturnToPool(_presenters[index]);
    }

    public void PreloadMessages(int count)
    {
        for (int i = 0; i < count; i++)
        {
            if (Make(true) is { } own) _ownerMessagePool.Enqueue(own);
            if (Make(false) is { } friend) _messagePool.Enqueue(friend);
        }
    }

    public void LoadMessages() => Show(NewContainer.Read(filePath));

    public void LoadMessages(string id) => Show(NewContainer.Read(NewContainer.FileOf(id)));

    public void LoadMessagesIntoContainerBatch(string id)
    {
        allMessages = NewContainer.Read(NewContainer.FileOf(id));
        ClearMessages();
        loadedMessageCount = 0;
        if (allMessages.Count > 0) LoadNextBatch();
        else Debug.Log("No saved messages found.");
    }

    public void LoadNextBatch()
    {
        // With 23 messages and batches of 10, successive calls add 10, 10 and 3; the next gets 0
        // and returns.
        int count = Math.Min(messagesPerBatch, allMessages.Count - loadedMessageCount);
        if (count <= 0) return;
        string own = ChatManager.Instance?.userId ?? _ownId;
        for (int i = 0; i < count; i++) AddMessageUI(allMessages[loadedMessageCount + i], own);
        loadedMessageCount += count;
        Debug.Log($"Loaded {loadedMessageCount} messages into chat.");
    }

    private void Show(List<Message> list)
    {
        ClearMessages();
        string own = ChatManager.Instance?.userId ?? _ownId;
        foreach (Message message in list) AddMessageUI(message, own);
    }

    private MessagePresenter? Take(bool own)
    {
        Queue<MessagePresenter> pool = own ? _ownerMessagePool : _messagePool;
        return pool.Count > 0 ? pool.Dequeue() : Make(own);
    }

    private MessagePresenter? Make(bool own)
    {
        MessagePresenter? prefab = own ? ChatOwnerMessagePrefab : MessagePrefab;
        if (prefab is null || ContainerObject is null) return null;
        MessagePresenter bubble = Instantiate(prefab, ContainerObject);
        bubble.gameObject.SetActive(false);
        return bubble;
    }

    private void ReturnToPool(MessagePresenter bubble)
    {
        // AddMessageUI subscribes on each use, so without this a reused bubble would report one
        // deletion several times.
        bubble.OnMessageDelete -= DeleteMessage;
        _presenters.Remove(bubble);
        bubble.gameObject.SetActive(false);
        (bubble.Message?.Sender == _ownId ? _ownerMessagePool : _messagePool).Enqueue(bubble);
    }
}
