/*
 * Holds one friend's data and draws it on the button's widgets. CloudChatManager calls Show once
 * after creating the button, then switches badge, time and selected look separately as the chat
 * changes. Widgets that are not assigned are skipped.
 */
using UTF;
using System.Globalization;
using Quillfen.Engine.UI;

namespace Zarvo_Plim;

/// <summary>One friend's button in the chat window: avatar, name, unseen badge, last message time and the selected look.</summary>
public sealed class FriendsButtonCreator : Behaviour
{
    public Button? currentButton;
    public Text? FriendName, messgaeCount, lastMessageTimeText;
    public GameObject? messageObj;
    public Image? messageImg, SelectedImg, ProfileImg;
    public Sprite? selectedSprite, defaultSprite;
    public string playerName = "", playerID = "";
    public int playerAvatarId;

    public void Show(string name, string id, int avatar)
    {
        (playerName, playerID, playerAvatarId) = (name, id, avatar);
        if (FriendName) FriendName!.text = name;
        // Reads playerAvatarId, so the fields must be assigned first.
        SetProfileImg();
        DisableMessageCount();
    }

    public void EnableMessageCount(int count)
    {
        if (messgaeCount) messgaeCount!.text = count.ToString(CultureInfo.InvariantCulture);
        messageObj.SetShown(true);
    }

    /// <summary>
    /// Hides the badge object only; the old number stays in the text until EnableMessageCount
    /// writes a new one.
    /// </summary>
    public void DisableMessageCount() => messageObj.SetShown(false);

    public void SetSelected()
    {
        // Without a selected sprite the image keeps its current one.
        if (SelectedImg && selectedSprite is not null) SelectedImg!.sprite = selectedSprite;
    }

    public void SetDefault()
    {
        if (SelectedImg && defaultSprite is not null) SelectedImg!.sprite = defaultSprite;
    }

    public void SetProfileImg()
    {
        ProfilePictures.ShowAvatar(ProfileImg, playerAvatarId);
    }

    /// <summary>Shows a UTC time on the device's clock.</summary>
    public void UpdateLastMessageTime(DateTime utc)
    {
        // For example, 15:05 UTC on a device two hours ahead shows as 05:05 PM.
        if (lastMessageTimeText) lastMessageTimeText!.text = ChatTime.Show(utc, ChatTime.ClockFormat);
    }
}
