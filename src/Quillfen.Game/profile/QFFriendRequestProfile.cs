/*
 * Fills one friend-request row from an entry of the request list and passes the player's answer on
 * to the page manager. InitFriendRequestProfile must run first: it stores the manager and both
 * ids, then starts a coroutine that posts the player id and writes the name, avatar and country
 * from the reply. The accept and decline handlers use only the stored ids, so they do not wait for
 * that reply.
 */
using Quillfen.Engine.UI;
using System.Collections;
using Quillfen.Engine.Net;

namespace Zarvo_Plim;

/// <summary>One incoming friend request on the requests tab: the sender's avatar, name and country, with accept and decline.</summary>
public sealed class QFFriendRequestProfile : Behaviour
{
    public QFUserProfileManager? manager;
    public string RequestID = "";
    public string PlayerID = "";
    public string PlayerUserName = "";
    public int PlayerProfileImageIndex;
    public string PlayerCountry = "";
    public Text? PlayerProfileNameText, PlayerProfilePlayerIDText, PlayerProfileCountryText;
    public Image? PlayerProfileImage, CountryImage;
    public Button? AcceptFriendRequestButton, DeclineFriendRequestButton;

    /// <summary>
    /// An entry with a single part has no request id, which then becomes empty text.
    /// </summary>
    public void InitFriendRequestProfile(QFUserProfileManager owner, string entry)
    {
        manager = owner;
        string[] parts = entry.Split(WebReply.RecordSeparator);
        (PlayerID, RequestID) = (parts[0], parts.Length > 1 ? parts[1] : "");
        if (PlayerProfilePlayerIDText) PlayerProfilePlayerIDText!.text = PlayerID;
        StartCoroutine(GetPlayerInfo());
    }

    private IEnumerator GetPlayerInfo()
    {
        WebRequest request = QFUserProfileManager.Post(DatabaseLink.URLGetPlayerFromDBLink, ("PlayerID", PlayerID));
        yield return request.SendWebRequest();
        if (!QFUserProfileManager.Succeeded(request, "GG : GET PLAYER FROM BD ERROR FETCHING PLAYER FROM DB : ", "GG : GET PLAYER FROM BD HTTP FETCHING PLAYER FROM DB : ")
            || request.text.Length == 0)
        {
            gameObject.SetActive(false);
            yield break;
        }
        // A reply that names no player, or has fewer than the eight fields read below (index 7 is
        // the country), leaves the row visible with just its id label written, while a failed or
        // empty reply hides it.
        if (request.text == QFUserProfileManager.PlayerDoesNotExist) yield break;
        string[] f = WebReply.Fields(request.text);
        if (f.Length < 8) yield break;
        (PlayerUserName, PlayerCountry) = (f[1], f[7]);
        if (WebReply.Int(f, 2, out int avatar)) PlayerProfileImageIndex = avatar;
        ProfilePictures.ShowAvatar(PlayerProfileImage, PlayerProfileImageIndex);
        if (PlayerProfileNameText) PlayerProfileNameText!.text = PlayerUserName;
        if (PlayerProfileCountryText) PlayerProfileCountryText!.text = PlayerCountry;
        SetCountryImage();
    }

    public void SetCountryImage() => ProfilePictures.ShowCountryFlag(CountryImage, PlayerCountry);

    public async void AcceptFriendRequest()
    {
        if (manager is null) return;
        // Both buttons go off before the await, so a second tap cannot send another answer while
        // the first is under way.
        SetButtons(false);
        await manager.AcceptFriendRequest(PlayerID, RequestID);
    }

    public async void DeclineFriendRequest()
    {
        if (manager is null) return;
        SetButtons(false);
        await manager.DeclineFriendRequest(PlayerID, RequestID);
    }

    private void SetButtons(bool interactable)
    {
        if (AcceptFriendRequestButton) AcceptFriendRequestButton!.interactable = interactable;
        if (DeclineFriendRequestButton) DeclineFriendRequestButton!.interactable = interactable;
    }
}
