using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;
using Quillfen.Engine.Data;
using UTF;

namespace Zarvo_Plim;

/// <summary>Asks the player whether to befriend the sender of an add-friends link; the answer goes to <c>answer</c>.</summary>
public delegate void AddFriendConfirmation(string friendPlayerId, Action<bool> answer);

// Share-link tokens: Base32 of AES-CBC over the UTF-8 JSON of a payload record, one key text per token kind used as
// key and IV. The add-friends link that opens the app befriends its sender once the player agrees.
public sealed partial class DataManager
{
    public const string AddFriendsQueryKey = "addfriends=";
    public const string ReferralQueryKey = "referrer=";

    /// <summary>
    /// Set by the page that can ask the player (a pop-up); while none is set, an add-friends link is only logged and
    /// nothing is sent.
    /// </summary>
    public AddFriendConfirmation? confirmAddFriend;

    /// <summary>
    /// Set by the profile page: sends another player a friend request. A link names a player but is no one's consent,
    /// so a link to a player who has not asked first becomes a request that player can accept.
    /// </summary>
    public Action<string>? requestFriend;

    /// <summary>The token of <paramref name="plainText"/>, or null (logged) when it cannot be made.</summary>
    public string? EncryptString(string plainText, string key, string iv)
    {
        try
        {
            using Aes aes = CreateCipher(key, iv);
            using ICryptoTransform encryptor = aes.CreateEncryptor(aes.Key, aes.IV);
            byte[] cipher = PerformCryptography(plainText, encryptor) ?? throw new CryptographicException("the text could not be encrypted");
            return ToBase32String(cipher);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Debug.Log("Encrypt error: " + e.Message);
            return null;
        }
    }

    /// <summary>The text of a token, or null (logged) for a bad character, a wrong key, damaged padding or an empty token.</summary>
    public string? DecryptString(string token, string key, string iv)
    {
        try
        {
            using Aes aes = CreateCipher(key, iv);
            using ICryptoTransform decryptor = aes.CreateDecryptor(aes.Key, aes.IV);
            byte[] plain = PerformCryptography(FromBase32String(token), decryptor) ?? throw new CryptographicException("the token could not be decrypted");
            return Encoding.UTF8.GetString(plain);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Debug.Log("Decrypt error: " + e.Message);
            return null;
        }
    }

    /// <summary>The text's UTF-8 bytes through the transform, or null (logged).</summary>
    public byte[]? PerformCryptography(string text, ICryptoTransform transform)
    {
        try
        {
            return PerformCryptography(Encoding.UTF8.GetBytes(text), transform);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Debug.Log("Cryptography error: " + e.Message);
            return null;
        }
    }

    /// <summary>The bytes through the transform, or null (logged).</summary>
    public byte[]? PerformCryptography(byte[] data, ICryptoTransform transform)
    {
        try
        {
            using var memory = new MemoryStream();
            using (var crypto = new CryptoStream(memory, transform, CryptoStreamMode.Write))
            {
                crypto.Write(data, 0, data.Length);
                crypto.FlushFinalBlock();
            }
            return memory.ToArray();
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Debug.Log("Cryptography error: " + e.Message);
            return null;
        }
    }

    public string ToBase32String(byte[] bytes) => LinkTokens.ToBase32(bytes);

    public byte[] FromBase32String(string base32) => LinkTokens.FromBase32(base32);

    /// <summary>A referral, level-complete or challenge token's payload, or null.</summary>
    public ReferralData? DecryptToken(string token) => ReadToken<ReferralData>(token);

    /// <summary>An add-friends token's payload, or null.</summary>
    public AddFriendsShareData? DecryptTokenAddFriends(string token) => ReadToken<AddFriendsShareData>(token);

    /// <summary>The value after "addfriends=" up to the next "&amp;" (not URL-decoded), or the empty text.</summary>
    public string ExtractReferralCodeAddFriends(string url) => QueryValue(url, AddFriendsQueryKey);

    /// <summary>The value after "referrer=" up to the next "&amp;" (not URL-decoded), or the empty text.</summary>
    public string ExtractReferralCode(string url) => QueryValue(url, ReferralQueryKey);

    /// <summary>
    /// The app was opened or resumed by a link. An add-friends link whose token names another player's well-formed
    /// id asks the player first; only a yes befriends that player on the server. Other links are left to the
    /// referral code.
    /// </summary>
    public void Instance_LinkActivated(string link)
    {
        Debug.Log("DeepLink Activated: " + link);
        string value = ExtractReferralCodeAddFriends(link);
        if (value.Length == 0) return;
        if (DecryptTokenAddFriends(value)?.playerId is not { } friendId) return;
        if (!IsWellFormedPlayerId(friendId) || friendId == userData.PlayerID)
        {
            Debug.LogWarning("[DataManager] The add-friends link does not name another player.");
            return;
        }
        if (string.IsNullOrEmpty(userData.PlayerID)) return;
        if (confirmAddFriend is null)
        {
            Debug.LogWarning("[DataManager] No page can ask about the add-friends link; nothing is sent.");
            return;
        }
        confirmAddFriend(friendId, yes =>
        {
            if (!yes) return;
            Debug.Log(friendId);
            AddFriendInDB(friendId);
        });
    }

    /// <summary>
    /// Befriends another player on the server, or, when that player has not asked, sends them a friend request; without
    /// a server id of its own the player befriends nobody.
    /// </summary>
    public void AddFriendInDB(string otherPlayerId)
    {
        if (string.IsNullOrEmpty(userData.PlayerID)) return;
        StartCoroutine(AcceptFriendRequestToDB(otherPlayerId, userData.PlayerID, () => requestFriend?.Invoke(otherPlayerId)));
    }

    /// <summary>Logs a referral code of the link that opened the app on iOS; this platform is never iOS.</summary>
    public void ReferralIOSCheck() { }

    /// <summary>A server player id: 1 to 64 letters, digits, '-' or '_'.</summary>
    public static bool IsWellFormedPlayerId(string id) => PlayerIdPattern().IsMatch(id);

    [GeneratedRegex("^[A-Za-z0-9_-]{1,64}$")]
    private static partial Regex PlayerIdPattern();

    private T? ReadToken<T>(string token) where T : class, new()
    {
        string? json = DecryptString(token, UtilityData.key, UtilityData.iv);
        if (json is null)
        {
            Debug.Log("Failed to decrypt the token.");
            return null;
        }
        return RecordJson.TryFromJson(json, out T record) ? record : null;
    }

    private static string QueryValue(string url, string key)
    {
        int at = url.IndexOf(key, StringComparison.Ordinal);
        if (at < 0) return "";
        string value = url[(at + key.Length)..];
        int amp = value.IndexOf('&');
        return amp < 0 ? value : value[..amp];
    }

    /// <summary>AES with the UTF-8 bytes of the key and IV texts (CBC, PKCS7: the platform's defaults, set here explicitly).</summary>
    private static Aes CreateCipher(string key, string iv)
    {
        Aes aes = Aes.Create();
        try
        {
            aes.Mode = CipherMode.CBC;
            aes.Padding = PaddingMode.PKCS7;
            aes.Key = Encoding.UTF8.GetBytes(key);
            aes.IV = Encoding.UTF8.GetBytes(iv);
            return aes;
        }
        catch
        {
            aes.Dispose();
            throw;
        }
    }
}
