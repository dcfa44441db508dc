using System.Collections;
using Quillfen.Engine.Net;
using Quillfen.Engine.UI;

namespace Zarvo_Plim;

/// <summary>What the challenge lists share: clearing a list, reading friend lines and looking up another player's record.</summary>
public static class ChallengeRows
{
    public const string PlayerDoesNotExist = "Player does not exist";

    public static void Destroy(Transform? content)
    {
        if (!content) return;
        for (int i = content!.childCount - 1; i >= 0; i--) EngineObject.Destroy(content.GetChild(i).gameObject);
    }

    /// <summary>The friend's cached line split into fields, or null when the friend is not cached.</summary>
    public static string[]? Friend(string playerID)
        => QFUserProfileData.PlayerFriends.TryGetValue(playerID, out string? line) ? WebReply.Fields(line) : null;

    public static string At(string[] fields, int index) => index < fields.Length ? fields[index] : "";

    /// <summary>The avatar picture whose index is in the field; none when it is missing or not a number.</summary>
    public static Sprite? Avatar(string[] fields, int index)
        => WebReply.Int(fields, index, out int avatar) ? QFUserProfileImages.Instance?.GetUserProfileImages(avatar) : null;

    /// <summary>
    /// Posts the id to "getplayer.php" and hands the record's fields to <paramref name="found"/> when the request
    /// worked and the player exists; failures are logged by kind.
    /// </summary>
    public static IEnumerator LookUpPlayer(string playerID, string errorLine, string httpErrorLine, Action<string[]> found, string? successLine = null)
    {
        WebRequest request = QFUserProfileManager.Post(DatabaseLink.URLGetPlayerFromDBLink, ("PlayerID", playerID));
        yield return request.SendWebRequest();
        if (successLine is not null) Debug.Log("GG : RESPONSE TEXT " + request.text);
        if (!DataManager.Succeeded(request, errorLine, httpErrorLine)) yield break;
        if (successLine is not null) Debug.Log(successLine);
        if (request.text.Length == 0 || request.text == PlayerDoesNotExist) yield break;
        string[] fields = WebReply.Fields(request.text);
        if (fields.Length < 8) yield break;
        found(fields);
    }

    /// <summary>The other player's profile page for a cached friend; nothing for anyone else.</summary>
    public static void OpenProfile(QFUserProfileManager? profiles, string playerID)
    {
        if (profiles is null || Friend(playerID) is not { Length: > 6 } f) return;
        if (!WebReply.Int(f, 2, out int avatar) | !WebReply.Int(f, 4, out int stars) | !WebReply.Int(f, 5, out int levels)) return;
        profiles.ShowOtherUserProfilePage(avatar, f[1], f[0], f[3], stars, levels, f[6]);
    }

    /// <summary>
    /// The other player's avatar, name and flag on a row: from the friend cache (country in field 6), else from the
    /// player's record (country in field 7), looked up by a routine of the row so that a destroyed row drops the reply.
    /// </summary>
    public static void ShowPlayer<T>(T row, string playerID, string errorLine, string httpErrorLine) where T : Behaviour, IPlayerRow
    {
        if (Friend(playerID) is { } f)
        {
            row.ShowPlayer(Avatar(f, 2), f[1], At(f, 6));
            return;
        }
        row.StartCoroutine(LookUpPlayer(playerID, errorLine, httpErrorLine, r => row.ShowPlayer(Avatar(r, 2), r[1], At(r, 7))));
    }

    /// <summary>The country's flag at its own size; nothing without a flag table or a country; a country the table lacks hides the image when asked.</summary>
    public static void ShowFlag(Image? image, string country, bool hideMissing = false) => ProfilePictures.ShowCountryFlag(image, country, hideMissing);
}

/// <summary>A row that shows another player once the player is known.</summary>
public interface IPlayerRow
{
    void ShowPlayer(Sprite? avatar, string name, string country);
}
