using Quillfen.Engine.Device;
using Quillfen.Engine.UI;
using System.Collections;
using System.Globalization;
using Quillfen.Engine.Data;
using Quillfen.Engine.Net;
using UTF;

namespace Zarvo_Plim;

// The own profile: labels, the profile updates sent to the web service, location, ad-block state, challenge
// statistics, and the profile page's name, avatar, visibility and account deletion.
public sealed partial class QFUserProfileManager
{
    /// <summary>Refreshes every identity label from the stored profile; the device's counts replace the service's.</summary>
    public void UpdateUI()
    {
        if (Data is not { } data) return;
        SetUserData(data);
        string levels = data.GetTotalLevelsCompleted() + " / " + data.GetTotalLevelsCount();
        SetText(MainMenuNameText, PlayerUserName);
        SetText(MainMenuStarCountText, PlayerStarCount.ToString(CultureInfo.InvariantCulture));
        SetText(MainMenuLevelCountText, levels);
        ProfilePictures.ShowAvatar(MainMenuUserImage, PlayerUserImageIndex);
        SetText(ProfileNameText, PlayerUserName);
        SetText(ProfilePlayerIDText, PlayerID);
        SetText(ProfileStarCountText, PlayerStarCount.ToString(CultureInfo.InvariantCulture));
        SetText(ProfileLevelCountText, levels);
        ProfilePictures.ShowAvatar(ProfileUserImage, PlayerUserImageIndex);
        SetText(ProfileCountryText, PlayerCountry.Length == 0 || PlayerCountryVisibility == 0 ? "-" : PlayerCountry);
        SetText(FriendsPagePlayerIDText, PlayerID);
        SetText(FriendsPagePlayerNameText, PlayerUserName);
        UpdatePlayerRankGlobalText();
    }

    private void SetUserData(DataManager data)
    {
        UserData user = data.userData;
        if (user.PlayerUserID.Length == 0 && Services.IsSignedIn)
        {
            user.PlayerUserID = Services.PlayerId;
            data.SaveUserData();
        }
        if (user.PlayerUserName.Length == 0) user.PlayerUserName = RandomName();
        if (user.PlayerID.Length > 0) SetPlayerID(user.PlayerID);
        (PlayerUserName, PlayerUserID, PlayerUserImageIndex) = (user.PlayerUserName, user.PlayerUserID, user.PlayerUserImage);
        (PlayerStarCount, PlayerLevelCount) = (user.PlayerStarCount, user.PlayerLevelCount);
        if (data.gameData.TotalStarCount == PlayerStarCount && data.GetTotalLevelsCompleted() == PlayerLevelCount) return;
        UpdatePlayerLevelCount();
        UpdatePlayerStarCount();
        StartCoroutine(UpdatePlayerInDB());
    }

    private void UpdatePlayerStarCount()
    {
        PlayerStarCount = Data!.userData.PlayerStarCount = Data.gameData.TotalStarCount;
        Data.SaveUserData();
    }

    private void UpdatePlayerLevelCount()
    {
        PlayerLevelCount = Data!.userData.PlayerLevelCount = Data.GetTotalLevelsCompleted();
        Data.SaveUserData();
    }

    private void CheckUpdateStarCount()
    {
        if (Data!.gameData.TotalStarCount == PlayerStarCount) return;
        UpdatePlayerStarCount();
        StartCoroutine(UpdatePlayerInDB());
        SetText(MainMenuStarCountText, PlayerStarCount.ToString(CultureInfo.InvariantCulture));
        SetText(ProfileStarCountText, PlayerStarCount.ToString(CultureInfo.InvariantCulture));
    }

    private void CheckUpdateLevelCount()
    {
        if (Data!.GetTotalLevelsCompleted() == PlayerLevelCount) return;
        UpdatePlayerLevelCount();
        StartCoroutine(UpdatePlayerInDB());
        string levels = PlayerLevelCount + " / " + Data.GetTotalLevelsCount();
        SetText(MainMenuLevelCountText, levels);
        SetText(ProfileLevelCountText, levels);
    }

    private IEnumerator UpdatePlayerInDB()
    {
        if (PlayerID.Length == 0) yield break;
        WebRequest request = Post(DatabaseLink.URLUpdatePlayerInDBLink, ("PlayerID", PlayerID), ("PlayerUserID", PlayerUserID),
            ("PlayerUserName", PlayerUserName), ("PlayerAvatar", Whole(PlayerUserImageIndex)), ("PlayerStarCount", Whole(PlayerStarCount)),
            ("PlayerLevelCount", Whole(PlayerLevelCount)));
        yield return request.SendWebRequest();
        if (Succeeded(request, "GG : ERROR UPDATING USER IN DB : ", "GG : HTTP ERROR UPDATING USER IN DB : ") && request.text == Successful)
            Debug.Log("GG : USER UPDATED IN DB");
    }

    /// <summary>Sends the gold-coin balance when it changed since it was last sent in this scene.</summary>
    public void UpdatePlayerGoldCoinCount()
    {
        if (PlayerID.Length == 0 || Data is not { } data || data.gameData.GoldCoinCount == PlayerGoldCoinCount) return;
        PlayerGoldCoinCount = data.gameData.GoldCoinCount;
        StartCoroutine(PostAndLog(DatabaseLink.URLUpdatePlayerGoldCoinCountInDBLink,
            "GG : ERROR UPDATING PLAYER GOLD COIN COUNT IN DB : ", "GG : HTTP ERROR UPDATING PLAYER GOLD COIN COUNT IN DB : ",
            ("PlayerID", PlayerID), ("PlayerGoldCoinCount", Whole(PlayerGoldCoinCount))));
    }

    /// <summary>Takes the location of the last lookup; a changed place is saved and sent, and a new player's is always sent.</summary>
    public void UpdatePlayerLocation() => UpdatePlayerLocation(newPlayer: false);

    private void UpdatePlayerLocation(bool newPlayer)
    {
        if (PlayerID.Length == 0 || Data is not { } data) return;
        UserData user = data.userData;
        PlayerCountryVisibility = user.PlayerCountryVisibility;
        if (UtilityData.jsonResponseIpApi.Length > 0 && JsonTree.TryParse(UtilityData.jsonResponseIpApi, out JsonTree reply))
        {
            PlayerCountry = Place(reply, "country");
            PlayerState = Place(reply, "regionName");
            PlayerCity = Place(reply, "city");
            bool changed = user.PlayerCountry != PlayerCountry || user.PlayerState != PlayerState || user.PlayerCity != PlayerCity;
            (user.PlayerCountry, user.PlayerState, user.PlayerCity) = (PlayerCountry, PlayerState, PlayerCity);
            if (changed) data.SaveUserData();
            // The lookup may have stored the place before the player had an id; the service then has none yet.
            if (changed || newPlayer) UpdatePlayerLocationInDB();
        }
        else if (user.PlayerCountry.Length > 0 && user.PlayerState.Length > 0 && user.PlayerCity.Length > 0)
        {
            (PlayerCountry, PlayerState, PlayerCity) = (user.PlayerCountry, user.PlayerState, user.PlayerCity);
        }
        UpdatePlayerCountryText();
    }

    private void UpdatePlayerLocationInDB() => StartCoroutine(PostAndLog(DatabaseLink.URLUpdatePlayerLocationInDBLink,
        "GG : ERROR UPDATING PLAYER LOCATION IN DB : ", "GG : HTTP ERROR UPDATING PLAYER LOCATION IN DB : ",
        ("PlayerID", PlayerID), ("PlayerCountry", PlayerCountry), ("PlayerState", PlayerState), ("PlayerCity", PlayerCity),
        ("PlayerCountryVisibility", Whole(PlayerCountryVisibility))));

    private void UpdatePlayerCountryText()
    {
        if (PlayerCountry.Length == 0)
        {
            SetText(ProfileCountryText, "-");
            if (ProfileFlagImage) ProfileFlagImage!.gameObject.SetActive(false);
            return;
        }
        SetText(ProfileCountryText, PlayerCountryVisibility == 1 ? PlayerCountry : "-");
        if (ProfileCountryVisibilityToggle) ProfileCountryVisibilityToggle!.SetIsOnWithoutNotify(PlayerCountryVisibility == 1);
        if (QFWorldFlags.Instance?.GetWorldFlag(PlayerCountry) is { } flag)
        {
            foreach (Image? image in new[] { MainMenuFlagImage, ProfileFlagImage, RankPagePlayerCountryImage }) ProfilePictures.ShowFlag(image, flag);
        }
        else if (ProfileFlagImage)
        {
            ProfileFlagImage!.gameObject.SetActive(false);
        }
    }

    /// <summary>The profile page's country-visibility toggle.</summary>
    public void UpdatePlayerCountryVisibility(bool bIsOn)
    {
        if (Data is not { } data) return;
        PlayerCountryVisibility = data.userData.PlayerCountryVisibility = bIsOn ? 1 : 0;
        data.SaveUserData();
        UpdatePlayerCountryText();
        UpdatePlayerLocationInDB();
    }

    private void UpdatePlayerADBlockUser()
    {
        if (UtilityData.bADBlockDetected == -1) return;
        StartCoroutine(PostAndLog(DatabaseLink.URLUpdateADBlockUserInDB,
            "GG : ERROR UPDATING PLAYER AD BLOCKER USER IN DB : ", "GG : HTTP ERROR UPDATING PLAYER AD BLOCKER USER IN DB : ",
            ("PlayerID", PlayerID), ("AdBlockUser", Whole(UtilityData.bADBlockDetected))));
    }

    private IEnumerator GetPlayerIsAdmin()
    {
        WebRequest request = Post(DatabaseLink.URLGetPlayerFromDBLink, ("PlayerID", PlayerID));
        yield return request.SendWebRequest();
        if (request.result != WebRequestResult.Success || request.text == PlayerDoesNotExist) yield break;
        if (WebReply.Int(WebReply.Fields(request.text), 6, out int admin)) UtilityData.bIsAdmin = admin;
    }

    private void GetPlayerChallengeInfo()
    {
        if (PlayerID.Length > 0) StartCoroutine(GetPlayerChallengeInfoFromDB());
    }

    private IEnumerator GetPlayerChallengeInfoFromDB()
    {
        WebRequest request = Post(DatabaseLink.URLGetPlayerChallengeInfoFromDB, ("PlayerID", PlayerID));
        yield return request.SendWebRequest();
        (string wins, string losses, string rate) = ("0", "0", "0%");
        if (Succeeded(request, "GG : ERROR FETCHING PLAYER CHALLENGE INFO FROM DB : ", "GG : HTTP FETCHING PLAYER CHALLENGE INFO FROM DB : "))
        {
            Debug.Log("GG : GET PLAYER CHALLENGE INFO FROM DB RESPONSE TEXT " + request.text);
            if (request.text != NoData && ChallengeRecord(request.text) is { } record) (wins, losses, rate) = record;
        }
        SetText(ProfileChallengeWinText, wins);
        SetText(ProfileChallengeLostText, losses);
        SetText(ProfileChallengeWinRateText, rate);
    }

    /// <summary>Wins, losses and the win rate of a "wins|---|---|losses" reply (an empty part counts 0); null when a part is not a number.</summary>
    public static (string Wins, string Losses, string Rate)? ChallengeRecord(string reply)
    {
        string[] parts = reply.Split(WebReply.RecordSeparator);
        int wins = 0, losses = 0;
        if (parts[0].Length > 0 && !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out wins)) return null;
        if (parts.Length > 1 && parts[1].Length > 0 && !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out losses)) return null;
        string rate = wins + losses == 0 ? "0%" : wins * 100 / (wins + losses) + "%";
        return (Whole(wins), Whole(losses), rate);
    }

    // The profile page

    public void ShowUserProfilePage()
    {
        Show(UserProfilePage, true);
        ShowNameEditor(editing: false);
    }

    public void HideUserProfilePage() => Show(UserProfilePage, false);

    public void EditProfileUserName()
    {
        ShowNameEditor(editing: true);
        if (ProfileUserNameInputField is not { } field) return;
        field.text = "";
        field.ActivateInputField();
    }

    public void RejectEditProfileUserName()
    {
        ShowNameEditor(editing: false);
        if (ProfileUserNameInputField) ProfileUserNameInputField!.text = "";
    }

    public void AcceptEditProfileName()
    {
        if (ProfileUserNameInputField is not { text.Length: > 0 } field || Data is not { } data) return;
        ShowNameEditor(editing: false);
        PlayerUserName = field.text;
        field.text = "";
        data.userData.PlayerUserName = PlayerUserName;
        data.SaveUserData();
        UpdateUI();
        StartCoroutine(UpdatePlayerInDB());
    }

    public void ChangePlayerUserImage(int Index)
    {
        if (Index == PlayerUserImageIndex || Data is not { } data) return;
        PlayerUserImageIndex = data.userData.PlayerUserImage = Index;
        data.SaveUserData();
        UpdateUI();
        StartCoroutine(UpdatePlayerInDB());
    }

    public void CopyUserIDToClipboard() => Clipboard.text = PlayerID;

    public void DeletePlayerAccount() => StartCoroutine(DeletePlayerInDB());

    private IEnumerator DeletePlayerInDB()
    {
        WebRequest request = Post(DatabaseLink.URLDeletePlayerInDBLink, ("PlayerID", PlayerID));
        yield return request.SendWebRequest();
        if (!Succeeded(request, "GG : ERROR DELETING PLAYER DATA IN DB : ", "GG : HTTP ERROR DELETING PLAYER DATA IN DB : "))
        {
            Invoke(nameof(LoadPlimAnimation), 1f);
            yield break;
        }
        if (request.text != Successful) yield break;
        Data?.DeleteUserData();
        Invoke(nameof(LoadPlimAnimation), 2f);
    }

    public void LoadPlimAnimation() => SceneManager.LoadScene(UtilityData.PlimAnimationPage);

    private void ShowNameEditor(bool editing)
    {
        if (ProfileUserNameEditObjects.Length > 0) Show(ProfileUserNameEditObjects[0], !editing);
        if (ProfileUserNameEditObjects.Length > 1) Show(ProfileUserNameEditObjects[1], editing);
    }

    private IEnumerator PostAndLog(string url, string errorLine, string httpErrorLine, params (string, string)[] fields)
    {
        WebRequest request = Post(url, fields);
        yield return request.SendWebRequest();
        Succeeded(request, errorLine, httpErrorLine);
    }

    private static string Place(JsonTree reply, string key) => reply[key] is { Exists: true } value ? value.AsString() : "";

    private static string Whole(int value) => value.ToString(CultureInfo.InvariantCulture);
}
