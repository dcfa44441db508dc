/*
 * Holds one friend's details on the send panel and moves its challenge button between three states
 * through SetState. Initialize fills the row but sets no state, so its user must call one of the
 * Set...State methods as well. A tap marks the row as sent, records the friend on the page and
 * then has the page send the challenge.
 */
using Quillfen.Engine.UI;
using UTF;

namespace Zarvo_Plim;

/// <summary>One friend on the send panel: inactive until a level is picked, then challenge, then sent.</summary>
public sealed class ChallengeLevelFriendsItem : Behaviour
{
    /// <summary>
    /// Initialize stores its playerID argument in UserID and its userID argument in
    /// FriendUserPlayerUserID. UserID is therefore the one that challenges are sent to.
    /// </summary>
    public string UserID = "", UserName = "", FriendUserPlayerUserID = "";
    public int FriendUserProfileImageIndex, FriendUserPlayerStarCount, FriendUserPlayerLevelCount;
    public string FriendUserPlayerCountry = "", FriendUserPlayerState = "", FriendUserPlayerCity = "";
    public bool IsSent;
    public Text? UserNameText, LevelCountText, StarCountText, Status;
    public Button? ChallengeButton, FriendUserProfileButton;
    public Image? UserImage, CountryImage;
    public GameObject? CountryImageParent;
    public ChallengeFriendsMainMenu? ChallengeFriendsMainMenu;

    public void Initialize(ChallengeFriendsMainMenu page, int avatar, string name, string playerID, string userID, int stars, int levels,
        string country, string state, string city, int tab)
    {
        (ChallengeFriendsMainMenu, FriendUserProfileImageIndex, UserName, UserID, FriendUserPlayerUserID) = (page, avatar, name, playerID, userID);
        (FriendUserPlayerStarCount, FriendUserPlayerLevelCount) = (stars, levels);
        (FriendUserPlayerCountry, FriendUserPlayerState, FriendUserPlayerCity) = (country, state, city);
        if (UserNameText) UserNameText!.text = name;
        LevelCountText.SetNumber(levels);
        StarCountText.SetNumber(stars);
        ProfilePictures.ShowAvatar(UserImage, avatar);
        // The flag shows only on the world tab (0). The country, state and city tabs list friends
        // who match the player's own, so there it would add little.
        CountryImageParent.SetShown(tab == 0);
        if (tab == 0) SetCountryImage();
    }

    /// <summary>
    /// Added at each enable and removed at each disable, so a row that is hidden and shown again
    /// still sends once per tap.
    /// </summary>
    protected override void OnEnable()
    {
        ChallengeButton?.onClick.AddListener(SendChallenge);
        FriendUserProfileButton?.onClick.AddListener(OpenOtherUserProfilePage);
    }

    protected override void OnDisable()
    {
        ChallengeButton?.onClick.RemoveListener(SendChallenge);
        FriendUserProfileButton?.onClick.RemoveAllListeners();
    }

    public void SetCountryImage() => ChallengeRows.ShowFlag(CountryImage, FriendUserPlayerCountry);

    public void SetSentState() => SetState(false, "QF_C_Sent", sent: true);

    public void SetInActiveState() => SetState(false, "QF_C_Challenge", sent: false);

    public void SetChallengeState() => SetState(true, "QF_C_Challenge", sent: false);

    /// <summary>
    /// Changes IsSent, the button and its label together, so that they cannot disagree.
    /// </summary>
    private void SetState(bool interactable, string key, bool sent)
    {
        IsSent = sent;
        ChallengeButton.SetInteractable(interactable);
        if (Status) Status!.text = LocalizationManager.Localize(key);
    }

    /// <summary>Sends the selected level to this friend once; a second tap does nothing.</summary>
    public async void SendChallenge()
    {
        // The button is normally off without a selected level, but the selection is checked again
        // here because the method is public.
        if (IsSent || ChallengeFriendsMainMenu is not { } page || page.SelectedChallengeLevelListItem is null) return;
        // Marked before the await, so a second tap while the challenge is being sent stops at the
        // IsSent check.
        SetSentState();
        page.AddChallengedFriends(UserID);
        await page.AddNewChallenge(UserID);
    }

    public void OpenOtherUserProfilePage()
    {
        if (ChallengeFriendsMainMenu?.QFUserProfileManager is not { } profiles || UserID.Length == 0) return;
        profiles.ShowOtherUserProfilePage(FriendUserProfileImageIndex, UserName, UserID, FriendUserPlayerUserID, FriendUserPlayerStarCount,
            FriendUserPlayerLevelCount, FriendUserPlayerCountry);
    }
}
