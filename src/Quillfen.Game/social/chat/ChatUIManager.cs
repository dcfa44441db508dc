using Quillfen.Engine.UI;

namespace Zarvo_Plim;

/// <summary>The chat window's header: the selected friend's name and avatar.</summary>
public sealed class ChatUIManager : Behaviour
{
    public Text? FriendName;
    public Image? ProfileImg;

    public void SetUI(string name, int avatar)
    {
        if (FriendName) FriendName!.text = name;
        ProfilePictures.ShowAvatar(ProfileImg, avatar);
    }
}
