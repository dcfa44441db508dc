/*
 * Shows a received challenge and forwards the player's clicks to the challenges page. Initialize
 * ties the row to a challenge record and the page; until then the click handlers return without
 * effect. The challenger's picture, name and flag arrive separately through ShowPlayer, which
 * ChallengeRows calls at once for a cached friend or later from a lookup. Picture and name are
 * also written to the record, so row and record stay in step.
 */
using Quillfen.Engine.UI;
using UTF;

namespace Zarvo_Plim;

/// <summary>One challenge waiting for the player: who sent it, the level and the time to beat, accept and decline.</summary>
public sealed class ChallengeListItem : Behaviour, IPlayerRow
{
    public Text? ChallengerName, LevelName, ChallengeTarget;
    public ChallengeFriends? ChallengeFriends;
    public ChallengeFriendsManager? ChallengeFriendsManager;
    public ChallengeFriendsMainMenu? ChallengeFriendsMainMenu;
    public Button? AcceptButton, DeclineButton, WinButton, LoseButton, FriendUserProfileButton;
    public Image? UserImage, CountryImage;
    public Sprite? UserTexture;

    public void Initialize(ChallengeFriends challenge, ChallengeFriendsManager manager, ChallengeFriendsMainMenu page)
    {
        (ChallengeFriends, ChallengeFriendsManager, ChallengeFriendsMainMenu) = (challenge, manager, page);
        if (ChallengerName) ChallengerName!.text = challenge.ChallengerName;
        if (LevelName) LevelName!.text = challenge.TargetName;
        if (ChallengeTarget) ChallengeTarget!.text = UtilityClass.SecondsToHoursFormat((int)challenge.TargetTimer);
    }

    protected override void OnEnable()
    {
        AcceptButton?.onClick.AddListener(AcceptChallenge);
        DeclineButton?.onClick.AddListener(DeclineChallenge);
        WinButton?.onClick.AddListener(WinChallenge);
        LoseButton?.onClick.AddListener(LoseChallenge);
        FriendUserProfileButton?.onClick.AddListener(OpenOtherUserProfilePage);
    }

    protected override void OnDisable()
    {
        AcceptButton?.onClick.RemoveListener(AcceptChallenge);
        DeclineButton?.onClick.RemoveListener(DeclineChallenge);
        WinButton?.onClick.RemoveListener(WinChallenge);
        LoseButton?.onClick.RemoveListener(LoseChallenge);
        FriendUserProfileButton?.onClick.RemoveAllListeners();
    }

    public void SetUserImage(Sprite? texture)
    {
        // Without a picture the row and the record keep the one they have; this happens when the
        // avatar field is missing or not a number.
        if (texture is null) return;
        UserTexture = texture;
        if (ChallengeFriends is not null) ChallengeFriends.ChallengerImage = texture;
        if (UserImage) UserImage!.sprite = texture;
    }

    /// <summary>The friend's current name, also on the record, so the versus page shows it too.</summary>
    public void SetCharacterName(string name)
    {
        if (ChallengerName) ChallengerName!.text = name;
        if (ChallengeFriends is not null) ChallengeFriends.ChallengerName = name;
    }

    public void SetCountryImage(string country) => ChallengeRows.ShowFlag(CountryImage, country);

    public void ShowPlayer(Sprite? avatar, string name, string country)
    {
        SetUserImage(avatar);
        SetCharacterName(name);
        SetCountryImage(country);
    }

    public void ShowCheat()
    {
        if (WinButton) WinButton!.gameObject.SetActive(true);
        if (LoseButton) LoseButton!.gameObject.SetActive(true);
    }

    public void AcceptChallenge()
    {
        if (ChallengeFriends is not null) ChallengeFriendsMainMenu?.Accept(ChallengeFriends);
    }

    /// <summary>
    /// Async void lets this serve as a click listener while still awaiting the page's Decline;
    /// callers cannot await it or catch its exceptions.
    /// </summary>
    public async void DeclineChallenge()
    {
        if (ChallengeFriends is not null && ChallengeFriendsMainMenu is { } page) await page.Decline(ChallengeFriends);
    }

    public void WinChallenge() => Settle(page => page.SkipWinChallenge());

    public void LoseChallenge() => Settle(page => page.SkipLoseChallenge());

    /// <summary>
    /// Both outcomes share this path because the page's skip methods are given no challenge: the
    /// record is put in CurrentActiveChallenge first, and only then does the chosen method run.
    /// Without a record or a page it returns before touching that shared state.
    /// </summary>
    private void Settle(Action<ChallengeFriendsMainMenu> skip)
    {
        if (ChallengeFriends is null || ChallengeFriendsMainMenu is not { } page) return;
        CurrentActiveChallenge.IsInChallenge = true;
        CurrentActiveChallenge.CurrentChallenge = ChallengeFriends;
        skip(page);
    }

    public void OpenOtherUserProfilePage()
    {
        // An empty or missing id stops here; ChallengeRows.OpenProfile in turn opens nothing
        // unless the id belongs to a cached friend with more than six fields.
        if (ChallengeFriendsMainMenu is not { } page || ChallengeFriends is not { ChallengerID.Length: > 0 } challenge) return;
        ChallengeRows.OpenProfile(page.QFUserProfileManager, challenge.ChallengerID);
    }
}
