/*
 * Draws one Message and reports a press on its delete button. Assigning Message fills the texts
 * and portrait at once, while Redraw separately switches the tail and portrait object.
 * MessageContainer reuses these bubbles and handles OnMessageDelete, so a press removes nothing
 * here.
 */
using UTF;
using Quillfen.Engine.UI;

namespace Zarvo_Plim;

/// <summary>One message bubble: sender, text and time; the tail and portrait mark the last bubble of a run of one sender.</summary>
public sealed class MessagePresenter : Behaviour
{
    public Text? Nickname, Content, SendTime;
    public Button? DeleteButton;
    public GameObject? Tail, PortraitObject;
    public Image? PortraitImage;

    private Message? _message;

    public event Action<Message>? OnMessageDelete;

    public Message? Message
    {
        get => _message;
        set
        {
            _message = value;
            UpdatePresenter();
        }
    }

    protected override void Start() => DeleteButton?.onClick.AddListener(OnDeleteButtonClick);

    protected override void OnDestroy() => DeleteButton?.onClick.RemoveAllListeners();

    public void UpdatePresenter()
    {
        if (_message is null)
        {
            Debug.LogError("Message is null in UpdatePresenter()!");
            return;
        }
        // All three texts are required: if one is missing, nothing is drawn, the portrait
        // included.
        if (!Nickname || !Content || !SendTime)
        {
            Debug.LogError("One or more UI elements are null in MessagePresenter!");
            return;
        }
        Nickname!.text = _message.Sender;
        Content!.text = _message.Content;
        SendTime!.text = ChatTime.Show(_message.SendTime, ChatTime.ClockFormat);
        // The avatar comes from the chat's current selection, not from the message, so the
        // selection must be set before Message is assigned.
        ProfilePictures.ShowAvatar(PortraitImage, ChatManager.Instance?.selectedAvator ?? 0);
    }

    public void Redraw(bool asLast)
    {
        Tail.SetShown(asLast);
        PortraitObject.SetShown(asLast);
    }

    public void OnDeleteButtonClick()
    {
        // A bubble that has not been given a message ignores the press.
        if (_message is not null) OnMessageDelete?.Invoke(_message);
    }
}
