using Quillfen.Engine.UI;
namespace Zarvo_Plim;

/// <summary>One friend on the friends list.</summary>
public sealed class QFFriendUserProfile : Behaviour
{
    public QFUserProfileManager? manager;
    public int FriendUserProfileImageIndex;
    public string FriendUserPlayerUserName = "", FriendUserPlayerID = "", FriendUserPlayerUserID = "";
    public int FriendUserPlayerStarCount, FriendUserPlayerLevelCount;
    public string FriendUserPlayerCountry = "", FriendUserPlayerState = "", FriendUserPlayerCity = "";
    public Text? NameText;

    public void InitFriendUserProfile(QFUserProfileManager owner, int avatar, string name, string id, string userId, int stars, int levels,
        string country, string state, string city, int pageIndex)
    {
        (manager, FriendUserProfileImageIndex, FriendUserPlayerUserName, FriendUserPlayerID, FriendUserPlayerUserID) = (owner, avatar, name, id, userId);
        (FriendUserPlayerStarCount, FriendUserPlayerLevelCount) = (stars, levels);
        (FriendUserPlayerCountry, FriendUserPlayerState, FriendUserPlayerCity) = (country, state, city);
        if (NameText) NameText!.text = name;
    }

    public void OpenOtherUserProfilePage()
    {
        if (manager is null || FriendUserPlayerID.Length == 0) return;
        manager.ShowOtherUserProfilePage(FriendUserProfileImageIndex, FriendUserPlayerUserName, FriendUserPlayerID, FriendUserPlayerUserID,
            FriendUserPlayerStarCount, FriendUserPlayerLevelCount, FriendUserPlayerCountry);
    }
}

/// <summary>One player on the find-friends list, with a send-request button.</summary>
public sealed class QFFindFriendProfile : Behaviour
{
    public QFUserProfileManager? manager;
    public int PlayerProfileImageIndex;
    public string PlayerUserName = "", PlayerID = "", PlayerUserID = "";
    public int PlayerStarCount, PlayerLevelCount;
    public string PlayerCountry = "", PlayerState = "", PlayerCity = "";
    public Text? NameText;
    public GameObject? SendFriendRequestButton, SentRequestImageObject;

    public void InitFindFriendProfile(QFUserProfileManager owner, int avatar, string name, string id, string userId, int stars, int levels,
        string country, string state, string city, int pageIndex)
    {
        (manager, PlayerProfileImageIndex, PlayerUserName, PlayerID, PlayerUserID) = (owner, avatar, name, id, userId);
        (PlayerStarCount, PlayerLevelCount, PlayerCountry, PlayerState, PlayerCity) = (stars, levels, country, state, city);
        if (NameText) NameText!.text = name;
    }

    public async void SendFriendRequest()
    {
        if (manager is null) return;
        ChangeButtonState();
        await manager.SendFriendRequest(PlayerID);
    }

    public void ChangeButtonState()
    {
        if (SendFriendRequestButton) SendFriendRequestButton!.SetActive(false);
        if (SentRequestImageObject) SentRequestImageObject!.SetActive(true);
    }
}
