/*
 * Fills one friend row through Initialize and passes its tap on to the owning page. A row is
 * either open or sent: Initialize can start it as sent, SendChallenge makes it so, and
 * SetButtonState shows it by disabling the button. Initialize has to run before a tap can work,
 * since it sets the page and the friend's ID that SendChallenge uses.
 */
using Quillfen.Engine.UI;
using UTF;

namespace Zarvo_Plim;

/// <summary>One friend on the level-end page's challenge list, with a Challenge button that sends once.</summary>
public sealed class ChallengeFriendsItem : Behaviour
{
    public string UserID = "", UserName = "";
    public bool IsSent;
    public Text? UserNameText, LevelCountText, StarCountText, CountryText, Status;
    public Image? UserImage, CountryImage;
    public GameObject? CountryImageParent;
    public Button? ChallengeButton;
    public ChallengeFriendsCongratulationsPage? page;

    public void Initialize(string userID, string userNameText, bool isSent, ChallengeFriendsCongratulationsPage owner, int levelCount, int starCount,
        int imageIndex, string country, string state, string city, int pageIndex)
    {
        (UserID, UserName, IsSent, page) = (userID, userNameText, isSent, owner);
        if (UserNameText) UserNameText!.text = userNameText;
        LevelCountText.SetNumber(levelCount);
        StarCountText.SetNumber(starCount);
        ProfilePictures.ShowAvatar(UserImage, imageIndex);
        name = "Friend " + userNameText;
        if (isSent) SetButtonState();
        if (CountryText)
        {
            // The place shown depends on the tab: 0 gives the country, with its flag below, 1 the
            // state and 2 the city. Tab 3 hides the text.
            CountryText!.gameObject.SetActive(pageIndex != 3);
            CountryText.text = pageIndex switch { 0 => country, 1 => state, 2 => city, _ => "" };
        }
        CountryImageParent.SetShown(pageIndex == 0);
        if (pageIndex == 0) SetCountryImage(country);
    }

    protected override void OnEnable() => ChallengeButton?.onClick.AddListener(SendChallenge);

    protected override void OnDisable() => ChallengeButton?.onClick.RemoveListener(SendChallenge);

    public void SetCountryImage(string PlayerCountry) => ChallengeRows.ShowFlag(CountryImage, PlayerCountry, hideMissing: true);

    public void SetButtonState()
    {
        ChallengeButton.SetInteractable(false);
        if (Status) Status!.text = LocalizationManager.Localize("QF_C_Sent");
    }

    /// <summary>Two taps send one challenge.</summary>
    public async void SendChallenge()
    {
        if (IsSent || page is null) return;
        // Set before the await, so a second tap that comes while the first is still being sent
        // returns at the check above.
        IsSent = true;
        SetButtonState();
        await page.AddChallengedFriendsAsync(UserID);
    }
}
