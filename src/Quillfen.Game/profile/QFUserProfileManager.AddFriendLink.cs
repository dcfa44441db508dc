using UTF;
using Quillfen.Engine.UI;

namespace Zarvo_Plim;

// The question an add-friends link asks while the menu is shown: the data manager sends the friend link only on yes.
public sealed partial class QFUserProfileManager
{
    public const string AddFriendLinkQuestionKey = "QF_C_AddFriendLink";

    /// <summary>The pop-up with the question and its yes and no buttons (bound to the two answers below).</summary>
    public GameObject? AddFriendLinkPopUp;

    public Text? AddFriendLinkText;

    private Action<bool>? _addFriendLinkAnswer;

    /// <summary>Shows the question for the player the link names; a question still open is answered no.</summary>
    public void AskAddFriendLink(string friendPlayerId, Action<bool> answer)
    {
        _addFriendLinkAnswer?.Invoke(false);
        _addFriendLinkAnswer = answer;
        SetText(AddFriendLinkText, string.Format(System.Globalization.CultureInfo.InvariantCulture, LocalizationManager.Localize(AddFriendLinkQuestionKey), friendPlayerId));
        Show(AddFriendLinkPopUp, true);
    }

    public void AcceptAddFriendLink() => AnswerAddFriendLink(true);

    public void RejectAddFriendLink() => AnswerAddFriendLink(false);

    private void AnswerAddFriendLink(bool yes)
    {
        Show(AddFriendLinkPopUp, false);
        Action<bool>? answer = _addFriendLinkAnswer;
        _addFriendLinkAnswer = null;
        answer?.Invoke(yes);
    }

    private void ListenForAddFriendLinks(DataManager data)
    {
        data.confirmAddFriend = AskAddFriendLink;
        data.requestFriend = RequestLinkedFriend;
    }

    private void StopListeningForAddFriendLinks(DataManager data)
    {
        if (data.confirmAddFriend == AskAddFriendLink) data.confirmAddFriend = null;
        if (data.requestFriend == RequestLinkedFriend) data.requestFriend = null;
        _addFriendLinkAnswer = null;
    }

    private void RequestLinkedFriend(string otherId) => _ = SendFriendRequest(otherId);
}
