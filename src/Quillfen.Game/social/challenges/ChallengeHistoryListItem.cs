/*
 * Shows one sent challenge as a row in two steps. Initialize writes what the challenge itself
 * holds, with the player ID standing in the name label, and ShowPlayer later puts the friend's
 * avatar, name and flag over it. The profile button works from the page and player ID that
 * Initialize stored.
 */
using Quillfen.Engine.UI;
using UTF;

namespace Zarvo_Plim;

/// <summary>One challenge the player sent: the friend, the level, the time and how the friend did, seen from the sender's side.</summary>
public sealed class ChallengeHistoryListItem : Behaviour, IPlayerRow
{
    public string PlayerID = "";
    public Text? ChallengerNameText, LevelNameText, ChallengeTargetText, ResultTextText;
    public Image? UserImage, CountryImage;
    public Sprite? UserTexture;
    public Button? FriendUserProfileButton;
    public ChallengeFriendsMainMenu? ChallengeFriendsMainMenu;

    /// <summary>The friend's status word as the sender reads it: the key of its text and its colour.</summary>
    public static (string Key, Color Colour)? StatusDisplay(string status) => status switch
    {
        ChallengeFriends.Victory => ("QF_C_B50", new Color(1f, 0f, 0f, 1f)),
        ChallengeFriends.Defeat => ("QF_C_B10", new Color(0f, 1f, 0f, 1f)),
        ChallengeFriends.Pending => ("QF_C_B339", new Color(1f, 1f, 1f, 1f)),
        ChallengeFriends.Quit => ("QF_C_B340", new Color(1f, 0f, 0f, 1f)),
        ChallengeFriends.Declined => ("QF_C_B341", new Color(1f, 0f, 0f, 1f)),
        _ => null,
    };

    public void Initialize(string playerID, string targetName, int seconds, string status, ChallengeFriendsMainMenu page)
    {
        (PlayerID, ChallengeFriendsMainMenu) = (playerID, page);
        // Initialize must run before ShowPlayer or SetChallengerName, or the ID would overwrite
        // the name.
        if (ChallengerNameText) ChallengerNameText!.text = playerID;
        if (LevelNameText) LevelNameText!.text = targetName;
        if (ChallengeTargetText) ChallengeTargetText!.text = UtilityClass.SecondsToHoursFormat(seconds);
        if (!ResultTextText) return;
        // The raw word is written first, so a status that StatusDisplay does not know stays
        // readable in the label's existing colour. A known one is replaced: Victory is the
        // friend's win and so the sender's loss, shown as QF_C_B50 in red.
        ResultTextText!.text = status;
        if (StatusDisplay(status) is not { } shown) return;
        ResultTextText.text = LocalizationManager.Localize(shown.Key);
        ResultTextText.color = shown.Colour;
    }

    protected override void Start() => FriendUserProfileButton?.onClick.AddListener(OpenOtherUserProfilePage);

    protected override void OnDestroy() => FriendUserProfileButton?.onClick.RemoveAllListeners();

    public void SetUserImage(Sprite? texture)
    {
        // A null picture leaves the present one in place instead of blanking it.
        if (texture is null) return;
        UserTexture = texture;
        if (UserImage) UserImage!.sprite = texture;
    }

    public void SetChallengerName(string name)
    {
        if (ChallengerNameText) ChallengerNameText!.text = name;
    }

    public void SetCountryImage(string country) => ChallengeRows.ShowFlag(CountryImage, country);

    public void ShowPlayer(Sprite? avatar, string name, string country)
    {
        SetUserImage(avatar);
        SetChallengerName(name);
        SetCountryImage(country);
    }

    public void OpenOtherUserProfilePage()
    {
        // Does nothing until Initialize has supplied the page and a player ID that is not empty.
        if (ChallengeFriendsMainMenu is { } page && PlayerID.Length > 0) ChallengeRows.OpenProfile(page.QFUserProfileManager, PlayerID);
    }
}
