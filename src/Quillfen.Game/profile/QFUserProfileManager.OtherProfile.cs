using System.Collections;
using System.Globalization;
using Quillfen.Engine.Net;
using Quillfen.Engine.UI;

namespace Zarvo_Plim;

// Another player's profile page: public data, challenge record, friend count and world rank, with add or remove.
public sealed partial class QFUserProfileManager
{
    public GameObject? OtherUserProfilePage;
    public string OtherUserProfilePlayerID = "";
    public bool IsInOtherUserProfilePage;
    public Text? OtherUserProfileUserNameText, OtherUserProfileUserIDText, OtherUserProfileUserRankText, OtherUserProfileUserStarCountText;
    public Text? OtherUserProfileUserLevelCompletedText, OtherUserProfileUserCountryText, OtherUserProfileChallengeWinText;
    public Text? OtherUserProfileChallengeLostText, OtherUserProfileChallengeWinRateText, OtherUserProfileFriendsCountText;
    public Image? OtherUserProfileUserImage, OtherUserCountryImage;
    public Button? OtherUserAddFriendButton, OtherUserRequestedButton, OtherUserRemoveFriendButton;

    private Coroutine? OtherUserProfileChallengeInfo, OtherUserProfileFriendsCount, OtherUserProfileGlobalRank;

    /// <summary>Opens another player's page (the own id opens nothing) and starts its three loads.</summary>
    public void ShowOtherUserProfilePage(int avatarIndex, string userName, string playerId, string userId, int starCount, int levelCount, string country)
    {
        if (playerId == PlayerID) return;
        Show(OtherUserProfilePage, true);
        OtherUserProfilePlayerID = playerId;
        SetText(OtherUserProfileUserNameText, userName);
        SetText(OtherUserProfileUserIDText, playerId);
        SetText(OtherUserProfileUserStarCountText, Whole(starCount));
        SetText(OtherUserProfileUserLevelCompletedText, levelCount + " / " + (Data?.GetTotalLevelsCount() ?? 0));
        ProfilePictures.ShowAvatar(OtherUserProfileUserImage, avatarIndex);
        SetText(OtherUserProfileUserCountryText, country.Length > 0 ? country : "-");
        if (OtherUserCountryImage)
        {
            if (country.Length > 0 && QFWorldFlags.Instance?.GetWorldFlag(country) is { } flag) ProfilePictures.ShowFlag(OtherUserCountryImage, flag);
            else OtherUserCountryImage!.gameObject.SetActive(false);
        }
        OtherUserAddFriendButton?.onClick.AddListener(OtherUserProfilePageAddFriend);
        OtherUserRemoveFriendButton?.onClick.AddListener(OtherUserProfilePageRemoveFriend);
        bool friend = UserFriendIDs.Contains(playerId) || QFUserProfileData.PlayerFriends.ContainsKey(playerId);
        ShowButton(OtherUserRemoveFriendButton, friend);
        ShowButton(OtherUserRequestedButton, !friend && OurRequestIDs.Contains(playerId));
        ShowButton(OtherUserAddFriendButton, !friend && !OurRequestIDs.Contains(playerId));
        IsInOtherUserProfilePage = true;
        StopOtherProfileLoads();
        OtherUserProfileChallengeInfo = StartCoroutine(OtherChallengeInfo(playerId));
        OtherUserProfileFriendsCount = StartCoroutine(OtherFriendsCount(playerId));
        OtherUserProfileGlobalRank = StartCoroutine(OtherWorldRank(playerId));
    }

    public void HideOtherUserProfilePage()
    {
        Show(OtherUserProfilePage, false);
        OtherUserProfilePlayerID = "";
        foreach (Text? label in new[] { OtherUserProfileUserNameText, OtherUserProfileUserIDText, OtherUserProfileUserStarCountText,
                     OtherUserProfileUserLevelCompletedText, OtherUserProfileUserCountryText })
            SetText(label, "");
        ProfilePictures.ShowAvatar(OtherUserProfileUserImage, 0);
        foreach (Button? button in new[] { OtherUserAddFriendButton, OtherUserRequestedButton, OtherUserRemoveFriendButton }) button?.onClick.RemoveAllListeners();
        IsInOtherUserProfilePage = false;
        StopOtherProfileLoads();
        ShowOtherChallengeRecord("0", "0", "0%");
        SetText(OtherUserProfileFriendsCountText, "-");
        SetText(OtherUserProfileUserRankText, "-");
    }

    public async void OtherUserProfilePageAddFriend()
    {
        if (OtherUserProfilePlayerID.Length == 0 || PlayerID.Length == 0) return;
        ShowButton(OtherUserAddFriendButton, false);
        ShowButton(OtherUserRequestedButton, true);
        await SendFriendRequest(OtherUserProfilePlayerID);
    }

    public void OtherUserProfilePageRemoveFriend()
    {
        if (OtherUserProfilePlayerID.Length == 0 || PlayerID.Length == 0) return;
        ShowButton(OtherUserRemoveFriendButton, false);
        StartCoroutine(RemoveFriendInDB(OtherUserProfilePlayerID));
    }

    private IEnumerator RemoveFriendInDB(string otherId)
    {
        WebRequest request = Post(DatabaseLink.URLRemoveFriendsInDBLink, ("PlayerID", PlayerID), ("FriendPlayerID", otherId));
        yield return request.SendWebRequest();
        Debug.Log("GG : REMOVE FRIEND RESPONSE TEXT " + request.text);
        if (Succeeded(request, "GG : ERROR REMOVING FRIEND IN DB : ", "GG : HTTP ERROR REMOVING FRIEND IN DB : ") && request.text == Successful) GetFriendsList();
    }

    private IEnumerator OtherChallengeInfo(string playerId)
    {
        WebRequest request = Post(DatabaseLink.URLGetPlayerChallengeInfoFromDB, ("PlayerID", playerId));
        yield return request.SendWebRequest();
        if (!Succeeded(request, "GG : ERROR FETCHING OTHER PLAYER CHALLENGE INFO FROM DB : ", "GG : HTTP FETCHING OTHER PLAYER CHALLENGE INFO FROM DB : ")
            || request.text == NoData)
            ShowOtherChallengeRecord("0", "0", "0%");
        else if (request.text.Length > 0 && ChallengeRecord(request.text) is { } record)
            ShowOtherChallengeRecord(record.Wins, record.Losses, record.Rate);
    }

    private IEnumerator OtherFriendsCount(string playerId)
    {
        WebRequest request = Post(DatabaseLink.URLGetFriendsListFromDBLink, ("PlayerID", playerId));
        yield return request.SendWebRequest();
        bool ok = Succeeded(request, "GG : ERROR FETCHING OTHER PLAYER FRIENDS LIST FROM DB : ", "GG : HTTP FETCHING OTHER PLAYER FRIENDS LIST FROM DB : ");
        int count = ok && request.text != NoFriendsReply ? WebReply.Records(request.text).Count : 0;
        SetText(OtherUserProfileFriendsCountText, count.ToString(CultureInfo.InvariantCulture));
    }

    private IEnumerator OtherWorldRank(string playerId)
    {
        WebRequest request = RankRequest(playerId, WorldScope, ("", "", ""));
        yield return request.SendWebRequest();
        if (Succeeded(request, "GG : ERROR GETTING OTHER PLAYERS RANK LIST FROM DB : ", "GG : HTTP GETTING OTHER PLAYERS RANK LIST FROM DB : ")
            && request.text != ErrorReply)
            SetText(OtherUserProfileUserRankText, request.text);
    }

    private void ShowOtherChallengeRecord(string wins, string losses, string rate)
    {
        SetText(OtherUserProfileChallengeWinText, wins);
        SetText(OtherUserProfileChallengeLostText, losses);
        SetText(OtherUserProfileChallengeWinRateText, rate);
    }

    private void StopOtherProfileLoads()
    {
        foreach (Coroutine? load in new[] { OtherUserProfileChallengeInfo, OtherUserProfileFriendsCount, OtherUserProfileGlobalRank })
            if (load is not null) StopCoroutine(load);
    }

    private static void ShowButton(Button? button, bool shown)
    {
        if (button) button!.gameObject.SetActive(shown);
    }
}
