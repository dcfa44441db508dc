/*
 * Covers the tokens carried by referral and add-friend links, from their Base32 text up to the
 * request a link leads to. A payload is written as JSON, encrypted and turned into Base32; reading
 * reverses those steps and gives null when one fails. The later tests cut tokens out of URLs and
 * follow an add-friends link through the confirmation callback, using the HttpService's active
 * count to show whether anything was sent.
 */
using System.Text;
using Quillfen.Engine.Device;
using Quillfen.Engine.Net;
using Quillfen.Engine.Testing;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Data;

public class LinkTokenTests
{
    /// <summary>
    /// Each character carries five bits and the last one is filled up: "f" has 8 bits and needs two
    /// characters, while the 40 bits of "fooba" fill exactly eight.
    /// </summary>
    [Theory]
    [InlineData("f", "MY")]
    [InlineData("fo", "MZXQ")]
    [InlineData("foo", "MZXW6")]
    [InlineData("foob", "MZXW6YQ")]
    [InlineData("fooba", "MZXW6YTB")]
    [InlineData("foobar", "MZXW6YTBOI")]
    [InlineData("a", "ME")]
    [InlineData("abc", "MFRGG")]
    public void Base32_writes_the_standard_alphabet_without_padding_and_reads_it_back(string text, string base32)
    {
        byte[] bytes = Encoding.ASCII.GetBytes(text);

        Assert.Equal(base32, LinkTokens.ToBase32(bytes));
        Assert.Equal(bytes, LinkTokens.FromBase32(base32));
    }

    /// <summary>
    /// The three cases are lower case, padding signs and the digit 1, none of which is in the
    /// alphabet of A to Z and 2 to 7.
    /// </summary>
    [Theory]
    [InlineData("mfrgg")]
    [InlineData("MFRGG===")]
    [InlineData("MFR1G")]
    public void Base32_refuses_characters_outside_its_alphabet(string text)
    {
        var error = Assert.Throws<ArgumentException>(() => LinkTokens.FromBase32(text));
        Assert.Equal(("base32", "Invalid Base32 character. (Parameter 'base32')"), (error.ParamName, error.Message));
    }

    [Fact]
    public void A_token_round_trips_its_payload_and_a_damaged_or_foreign_token_reads_as_nothing()
    {
        using var host = new HeadlessHost();
        DataManager manager = TitleScene.StartAnswered(host);
        var referral = new ReferralData { name = "device-1", Challanged = { ChallengerName = "Ann", LevelNumber = 31, Timer = 95 }, playerId = "p42" };

        string token = manager.EncryptString(Quillfen.Engine.Data.RecordJson.ToJson(referral), UtilityData.key, UtilityData.iv)!;
        ReferralData back = manager.DecryptToken(token)!;

        Assert.Matches("^[A-Z2-7]+$", token);
        int cipherBytes = manager.FromBase32String(token).Length;
        // The cipher text comes in whole 16-byte blocks, and the length is 8 bits per byte divided
        // by 5, rounded up: 16 bytes give (128 + 4) / 5 = 26 characters.
        Assert.Equal((0, (8 * cipherBytes + 4) / 5), (cipherBytes % 16, token.Length));
        Assert.Equal(("device-1", "Ann", 31, 95, "p42"), (back.name, back.Challanged.ChallengerName, back.Challanged.LevelNumber, back.Challanged.Timer, back.playerId));

        // The replacement always differs from the character it replaces. The third from the end is
        // used because the last character can hold filler bits, where a change might not touch the
        // cipher text.
        string tampered = token[..^3] + (token[^3] == 'A' ? 'B' : 'A') + token[^2..];
        Assert.Null(manager.DecryptToken(tampered));
        Assert.Null(manager.DecryptToken(token.ToLowerInvariant()));
        Assert.Null(manager.DecryptToken(""));
        // Encrypted with the promotion key pair, so the add-friends reader cannot recover the
        // payload although the token is well-formed Base32.
        string foreign = manager.EncryptString("{\"playerId\":\"p42\"}", UtilityData.keyPromotion, UtilityData.ivPromotion)!;
        Assert.Null(manager.DecryptTokenAddFriends(foreign));
        // A key and iv of unusable length give null rather than an exception, so callers have to
        // check the result.
        Assert.Null(manager.EncryptString("x", "short", "short"));
        Assert.Equal(26, manager.EncryptString("", UtilityData.key, UtilityData.iv)!.Length);
        Assert.DoesNotContain(host.Lines, l => l.Text.Contains(UtilityData.key, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("https://links.test/friends?addfriends=ABC&x=1", "ABC", "")]
    [InlineData("https://links.test/friends?addfriends=", "", "")]
    [InlineData("https://links.test/friends", "", "")]
    [InlineData("https://links.test/r?gameid=q&referrer=XYZ%3D", "", "XYZ%3D")]
    public void Query_values_are_cut_at_the_next_ampersand_and_not_decoded(string url, string addFriends, string referrer)
    {
        using var host = new HeadlessHost();
        DataManager manager = TitleScene.StartAnswered(host);

        Assert.Equal((addFriends, referrer), (manager.ExtractReferralCodeAddFriends(url), manager.ExtractReferralCode(url)));
    }

    /// <summary>
    /// The player is asked only when both ids are present, they differ, and the friend's id has no
    /// characters such as spaces or semicolons.
    /// </summary>
    public static TheoryData<string, string, bool> Links => new()
    {
        // the token's player id, the own id -> the player is asked
        { "friend-77", "me-1", true },
        { "me-1", "me-1", false },
        { "", "me-1", false },
        { "bad id; drop table", "me-1", false },
        { "friend-77", "", false },
    };

    [Theory]
    [MemberData(nameof(Links))]
    public void An_add_friends_link_asks_the_player_before_anything_is_sent(string friendId, string ownId, bool asked)
    {
        using var host = new HeadlessHost();
        DataManager manager = TitleScene.StartAnswered(host);
        manager.userData.PlayerID = ownId;
        manager.userData.IsPlayerAddedToDB = true; // the push token was registered in an earlier run
        var asks = new List<(string Id, Action<bool> Answer)>();
        manager.confirmAddFriend = (id, answer) => asks.Add((id, answer));
        string token = manager.EncryptString("{\"playerId\":\"" + friendId + "\"}", UtilityData.key, UtilityData.iv)!;
        var http = host.Runtime.Service<HttpService>();

        host.Runtime.Service<DeviceService>().ReceiveDeepLink(UtilityData.AddFriendsLink + token);
        // The link is delivered through the device service, so a frame has to run before the
        // manager has handled it.
        host.RunFrames(1);

        Assert.Equal(asked, asks.Count == 1);
        Assert.Equal(0, http.ActiveCount);
        if (!asked) return;
        Assert.Equal(friendId, asks[0].Id);
        // Refusing sends nothing. The same callback is then answered with true, which starts
        // exactly one request, so consent is what triggers the sending.
        asks[0].Answer(false);
        Assert.Equal(0, http.ActiveCount);
        asks[0].Answer(true);
        Assert.Equal(1, http.ActiveCount);
    }

    [Fact]
    public void Without_a_page_to_ask_an_add_friends_link_sends_nothing()
    {
        using var host = new HeadlessHost();
        DataManager manager = TitleScene.StartAnswered(host);
        manager.userData.PlayerID = "me-1";
        string token = manager.EncryptString("{\"playerId\":\"friend-77\"}", UtilityData.key, UtilityData.iv)!;

        // The token is valid and names another player, but confirmAddFriend was left unset, so no
        // consent can be given. The handler is called directly, which is why no frame runs here.
        manager.Instance_LinkActivated(UtilityData.AddFriendsLink + token);

        Assert.Equal(0, host.Runtime.Service<HttpService>().ActiveCount);
    }
}
