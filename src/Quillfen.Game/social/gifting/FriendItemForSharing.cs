using Quillfen.Engine.UI;

namespace Zarvo_Plim;

/// <summary>One friend on the give-and-ask list: its give button opens the amount panel to give, its ask button to ask.</summary>
public sealed class FriendItemForSharing : Behaviour
{
    public string username = "", userId = "";
    public FriendsListForSharing? friendsListForSharing;
    public Text? usernameText;
    public Image? profilePicture;

    public void Show(FriendsListForSharing list, string id, string name, int avatar)
    {
        (friendsListForSharing, userId, username) = (list, id, name);
        if (usernameText) usernameText!.text = name;
        ProfilePictures.ShowAvatar(profilePicture, avatar);
    }

    public void selectFriend() => friendsListForSharing?.valuePanel?.OpenForShareItems(userId, username);

    public void selectFriendForRequest() => friendsListForSharing?.valuePanel?.OpenForRequestItems(userId, username);
}
