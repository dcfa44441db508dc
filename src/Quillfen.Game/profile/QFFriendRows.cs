/*
 * Holds the rows of the friends and find-friends lists, which both draw themselves through a
 * PlayerRowView. The page manager instantiates a row and calls its Init method, which keeps the
 * record's values in fields and passes them to Show with the list's scope index. Start ties the
 * view's profile button to a method that hands the kept values back to the manager to open that
 * player's page, and OnDestroy unties it. The find-friends row can also send a friend request.
 */
using System.Globalization;
using Quillfen.Engine.UI;

namespace Zarvo_Plim;

/// <summary>What the friend and find-friend rows show alike: avatar, name, counts, the place of the list's scope and, on the world scope, the flag.</summary>
[Serializable]
public sealed class PlayerRowView
{
    public Image? ProfileImage, CountryImage;
    public Text? NameText, PlayerIDText, StarCountText, LevelCountText, PlaceText;
    public GameObject? CountryImageParent;
    public Button? ProfileButton;

    public void Show(int avatar, string name, string id, int stars, int levels, string country, string state, string city, int pageIndex)
    {
        ProfilePictures.ShowAvatar(ProfileImage, avatar);
        Set(NameText, name);
        Set(PlayerIDText, id);
        Set(StarCountText, stars.ToString(CultureInfo.InvariantCulture));
        Set(LevelCountText, levels.ToString(CultureInfo.InvariantCulture));
        // The index is the list's scope (0 world, 1 country, 2 state, 3 city), and the label shows
        // the place one level below it. In the country scope, for example, rows show the state,
        // since the country is already given by the scope. The city scope has nothing narrower, so
        // the label is hidden; an index outside 0 to 3 leaves it as it is.
        switch (pageIndex)
        {
            case 0: Set(PlaceText, country); break;
            case 1: Set(PlaceText, state); break;
            case 2: Set(PlaceText, city); break;
            case 3: if (PlaceText) PlaceText!.gameObject.SetActive(false); break;
        }
        // The flag belongs to the world scope. Its parent is switched on first, and the flag rule
        // may then still hide the image itself when no picture is found.
        if (CountryImageParent) CountryImageParent!.SetActive(pageIndex == 0);
        if (pageIndex == 0) SetCountryImage(country);
    }

    public void SetCountryImage(string country) => ProfilePictures.ShowCountryFlag(CountryImage, country);

    private static void Set(Text? label, string text)
    {
        if (label) label!.text = text;
    }
}

/// <summary>One friend on the friends list.</summary>
public sealed class QFFriendUserProfile : Behaviour
{
    public QFUserProfileManager? manager;
    public int FriendUserProfileImageIndex;
    public string FriendUserPlayerUserName = "", FriendUserPlayerID = "", FriendUserPlayerUserID = "";
    public int FriendUserPlayerStarCount, FriendUserPlayerLevelCount;
    public string FriendUserPlayerCountry = "", FriendUserPlayerState = "", FriendUserPlayerCity = "";
    public PlayerRowView view = new();

    public void InitFriendUserProfile(QFUserProfileManager owner, int avatar, string name, string id, string userId, int stars, int levels,
        string country, string state, string city, int pageIndex)
    {
        (manager, FriendUserProfileImageIndex, FriendUserPlayerUserName, FriendUserPlayerID, FriendUserPlayerUserID) = (owner, avatar, name, id, userId);
        (FriendUserPlayerStarCount, FriendUserPlayerLevelCount) = (stars, levels);
        (FriendUserPlayerCountry, FriendUserPlayerState, FriendUserPlayerCity) = (country, state, city);
        // The id is passed as empty text, so this row's id label is blanked; the real id stays in
        // FriendUserPlayerID for opening the profile.
        view.Show(avatar, name, "", stars, levels, country, state, city, pageIndex);
    }

    protected override void Start() => view.ProfileButton?.onClick.AddListener(OpenOtherUserProfilePage);

    protected override void OnDestroy() => view.ProfileButton?.onClick.RemoveAllListeners();

    public void OpenOtherUserProfilePage()
    {
        // A row that has not been initialised has no manager and an empty id, so a tap on it does
        // nothing.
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
    public PlayerRowView view = new();
    public GameObject? SendFriendRequestButton, SentRequestImageObject;

    public void InitFindFriendProfile(QFUserProfileManager owner, int avatar, string name, string id, string userId, int stars, int levels,
        string country, string state, string city, int pageIndex)
    {
        (manager, PlayerProfileImageIndex, PlayerUserName, PlayerID, PlayerUserID) = (owner, avatar, name, id, userId);
        (PlayerStarCount, PlayerLevelCount, PlayerCountry, PlayerState, PlayerCity) = (stars, levels, country, state, city);
        view.Show(avatar, name, id, stars, levels, country, state, city, pageIndex);
    }

    protected override void Start() => view.ProfileButton?.onClick.AddListener(OpenOtherUserProfilePage);

    protected override void OnDestroy() => view.ProfileButton?.onClick.RemoveAllListeners();

    public async void SendFriendRequest()
    {
        if (manager is null) return;
        // The button gives way to the sent mark before the await, so the row reacts at once and
        // offers no second request while the first runs.
        ChangeButtonState();
        await manager.SendFriendRequest(PlayerID);
    }

    public void ChangeButtonState()
    {
        if (SendFriendRequestButton) SendFriendRequestButton!.SetActive(false);
        if (SentRequestImageObject) SentRequestImageObject!.SetActive(true);
    }

    public void OpenOtherUserProfilePage()
    {
        if (manager is null || PlayerID.Length == 0) return;
        manager.ShowOtherUserProfilePage(PlayerProfileImageIndex, PlayerUserName, PlayerID, PlayerUserID, PlayerStarCount, PlayerLevelCount, PlayerCountry);
    }
}
