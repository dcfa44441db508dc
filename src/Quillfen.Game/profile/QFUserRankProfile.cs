/*
 * Fills one row of a ranking list with values its owner passes in, and hands most of them back to
 * that owner when the row is clicked. InitFriendUserProfile copies its arguments into the fields
 * before drawing, because the flag lookup and the later click read the fields. Start connects the
 * button to OpenOtherUserProfilePage; until a manager has been stored, a click does nothing.
 */
using Quillfen.Engine.UI;

namespace Zarvo_Plim;

/// <summary>One row of the rank page: avatar, name, counts, place (or a cup for the first three) and, on the world tab, the flag.</summary>
public sealed class QFUserRankProfile : Behaviour
{
    public QFUserProfileManager? manager;
    public int ProfileImageIndex;
    public string PlayerUserName = "", PlayerID = "", PlayerUserID = "";
    public int PlayerStarCount, PlayerLevelCount, PlayerRank;
    public string PlayerCountry = "", PlayerState = "", PlayerCity = "";
    public Image? ProfileImage, CupImage, CountryImage;
    public Text? ProfileNameText, ProfileStarCountText, ProfileLevelCountText, ProfileRankText, ProfileCountryStateCityText;
    public GameObject? CountryImageParent;
    public Button? ProfileButton;

    /// <summary>
    /// PageIndex picks the place shown: 0 country with flag, 1 state, 2 city, 3 no place label.
    /// </summary>
    public void InitFriendUserProfile(QFUserProfileManager owner, int ProfileImageIndex, string PlayerUserName, string PlayerID, string PlayerUserID,
        int PlayerStarCount, int PlayerLevelCount, int PlayerRank, string PlayerCountry, string PlayerState, string PlayerCity, int PageIndex)
    {
        (manager, this.ProfileImageIndex, this.PlayerUserName, this.PlayerID, this.PlayerUserID) = (owner, ProfileImageIndex, PlayerUserName, PlayerID, PlayerUserID);
        (this.PlayerStarCount, this.PlayerLevelCount, this.PlayerRank) = (PlayerStarCount, PlayerLevelCount, PlayerRank);
        (this.PlayerCountry, this.PlayerState, this.PlayerCity) = (PlayerCountry, PlayerState, PlayerCity);
        ProfilePictures.ShowAvatar(ProfileImage, ProfileImageIndex);
        Set(ProfileNameText, PlayerUserName);
        Set(ProfileStarCountText, PlayerStarCount.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Set(ProfileLevelCountText, PlayerLevelCount.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Set(ProfileRankText, "#" + PlayerRank);
        // Rank 2 takes sprite index 1 and hides its "#2" text; rank 4, a missing cup image or a
        // too short sprite array keeps the number visible.
        if (PlayerRank is >= 1 and <= 3 && CupImage && PlayerRank - 1 < owner.UserRankTop3Sprite.Length)
        {
            if (ProfileRankText) ProfileRankText!.gameObject.SetActive(false);
            CupImage!.sprite = owner.UserRankTop3Sprite[PlayerRank - 1];
            CupImage.color = Color.white;
        }
        Set(ProfileCountryStateCityText, PageIndex switch { 0 => PlayerCountry, 1 => PlayerState, 2 => PlayerCity, _ => "" });
        if (PageIndex == 3 && ProfileCountryStateCityText) ProfileCountryStateCityText!.gameObject.SetActive(false);
        if (CountryImageParent) CountryImageParent!.SetActive(PageIndex == 0);
        // Reads the PlayerCountry field, so it must follow the assignments above.
        if (PageIndex == 0) SetCountryImage();
    }

    protected override void Start() => ProfileButton?.onClick.AddListener(OpenOtherUserProfilePage);

    /// <summary>
    /// Drops every listener added to the button from code, not just the one from Start.
    /// </summary>
    protected override void OnDestroy() => ProfileButton?.onClick.RemoveAllListeners();

    public void SetCountryImage() => ProfilePictures.ShowCountryFlag(CountryImage, PlayerCountry);

    public void OpenOtherUserProfilePage()
    {
        // A row with an empty PlayerID has no profile to open.
        if (manager is null || PlayerID.Length == 0) return;
        manager.ShowOtherUserProfilePage(ProfileImageIndex, PlayerUserName, PlayerID, PlayerUserID, PlayerStarCount, PlayerLevelCount, PlayerCountry);
    }

    private static void Set(Text? label, string text)
    {
        // An unassigned label is skipped, so a row can omit it.
        if (label) label!.text = text;
    }
}
