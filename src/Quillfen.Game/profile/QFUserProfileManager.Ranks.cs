using UTF;
using Quillfen.Engine.UI;
using System.Collections;
using System.Globalization;
using Quillfen.Engine.Net;

namespace Zarvo_Plim;

// The player's world rank in the main menu, on the profile page and in the rank page's header.
public sealed partial class QFUserProfileManager
{
    public const string WorldScope = "00";

    public int PlayerWorldRank = -1;

    public Text? RankPagePlayerRankText, RankPagePlayerNameText, RankPagePlayerStarCountText, RankPagePlayerLevelCompletedText;
    public Image? RankPagePlayerImage, RankPagePlayerCountryImage;

    /// <summary>"SearchBy": the scope digit (0 world, 1 country, 2 state, 3 city), then 1 for friends only.</summary>
    public static string SearchBy(int scope, int friends) => scope.ToString(CultureInfo.InvariantCulture) + friends.ToString(CultureInfo.InvariantCulture);

    /// <summary>The location fields of a scope: filled as far as the scope reaches, empty beyond it.</summary>
    public (string Country, string State, string City) ScopePlace(int scope)
        => (scope >= 1 ? PlayerCountry : "", scope >= 2 ? PlayerState : "", scope >= 3 ? PlayerCity : "");

    public void GetPlayerRank()
    {
        if (PlayerID.Length == 0) return;
        if (PlayerWorldRank == -1) StartCoroutine(GetPlayerRankFromDB());
        else UpdatePlayerRank();
    }

    /// <summary>The main menu's refresh button: asks for the world rank again.</summary>
    public void ClickMainMenuRefresh() => StartCoroutine(GetPlayerRankFromDB());

    private IEnumerator GetPlayerRankFromDB()
    {
        WebRequest request = RankRequest(PlayerID, WorldScope, ("", "", ""));
        yield return request.SendWebRequest();
        if (!Succeeded(request, "GG : ERROR GETTING PLAYER RANK FROM DB : ", "GG : HTTP GETTING PLAYER RANK FROM DB : ") || request.text == ErrorReply) yield break;
        if (!int.TryParse(request.text, NumberStyles.None, CultureInfo.InvariantCulture, out int rank)) yield break;
        PlayerRank = PlayerWorldRank = rank;
        UpdatePlayerRank();
    }

    private void UpdatePlayerRank()
    {
        string rank = PlayerWorldRank.ToString(CultureInfo.InvariantCulture);
        SetText(MainMenuRankText, rank);
        SetText(ProfileRankText, rank);
    }

    public void UpdatePlayerRankGlobalText()
    {
        SetText(RankPagePlayerNameText, PlayerUserName + " (" + LocalizationManager.Localize("QF_C_B313") + ")");
        SetText(RankPagePlayerStarCountText, PlayerStarCount.ToString(CultureInfo.InvariantCulture));
        SetText(RankPagePlayerLevelCompletedText, PlayerLevelCount.ToString(CultureInfo.InvariantCulture));
        ProfilePictures.ShowAvatar(RankPagePlayerImage, PlayerUserImageIndex);
    }

    private static WebRequest RankRequest(string playerId, string searchBy, (string Country, string State, string City) place)
        => Post(DatabaseLink.URLGetPlayerRankFromDBLink, ("PlayerID", playerId), ("SearchBy", searchBy),
            ("PlayerCountry", place.Country), ("PlayerState", place.State), ("PlayerCity", place.City));
}
