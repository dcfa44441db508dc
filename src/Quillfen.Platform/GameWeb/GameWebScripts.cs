/*
 * Maps script names to handlers that turn a posted form into a reply string, with the players kept
 * in SQLite. Answer finds the handler and runs it under the database lock, so what a handler reads
 * and what it then writes are not interleaved with another script. Handlers check the caller and
 * the form fields before their first write, so a refusal leaves the data as it was. A player
 * starts with AddPlayer; AddPlayerDeviceId then ties it to the device, and from there CallerPlayer
 * can tell who is calling.
 */
using System.Globalization;

namespace Quillfen.Platform.GameWeb;

/// <summary>
/// The scripts of the game web service, by name. A script that changes a player acts only when the calling device
/// owns that player (created it, or had it bound to itself), and one that names a sender takes it only when the
/// sender is the caller; a refusal answers "ERROR" and changes nothing. Texts that could break the reply framing,
/// or are longer than a field holds, are refused the same way.
/// </summary>
internal sealed partial class GameWebScripts
{
    private const int NameLength = 40;
    private const int PlaceLength = 64;
    private const int TextLength = 256;
    private const int IdLength = 64;
    private const int ListLimit = 100;
    /// <summary>
    /// 32 letters and digits, without I, O, 0 and 1; at eight places that gives 32^8, about 1.1
    /// trillion ids.
    /// </summary>
    private const string PlayerIdLetters = "ABCDEFGHJKLMNPQRSTUVWXYZ23456789";
    private const int PlayerIdLength = 8;

    /// <summary>
    /// The private handlers query this without locking, because Answer already holds the lock.
    /// AverageRating is reached without Answer and takes the lock itself.
    /// </summary>
    private readonly GameWebDatabase _db;
    private readonly Func<string, string, string, bool> _relay;
    private readonly Dictionary<string, Func<GameWebCall, string>> _scripts;

    /// <param name="relay">Hands a push (token, body, type) to the push service; false when it could not.</param>
    public GameWebScripts(GameWebDatabase db, Func<string, string, string, bool> relay)
    {
        _db = db;
        _relay = relay;
        // Ordinal comparison makes the names case-sensitive: "AddPlayer.php" is not found.
        _scripts = new(StringComparer.Ordinal)
        {
            ["checkplayerdeviceid.php"] = CheckPlayerDeviceId,
            ["addplayer.php"] = AddPlayer,
            ["addplayerdeviceid.php"] = AddPlayerDeviceId,
            ["getplayer.php"] = GetPlayer,
            ["updateplayer.php"] = UpdatePlayer,
            ["updateplayergoldcoincount.php"] = UpdateGoldCoinCount,
            ["updateplayerlocation.php"] = UpdateLocation,
            ["updateadblockuser.php"] = UpdateAdBlockUser,
            ["deleteplayer.php"] = DeletePlayer,
            ["getplayerfriendrank.php"] = GetPlayerRank,
            ["getallplayersfriendsrank.php"] = GetAllPlayersRank,
            ["getfriends.php"] = GetFriends,
            ["findfriends.php"] = FindFriends,
            ["findplayer.php"] = FindPlayer,
            ["addfriend.php"] = AddFriend,
            ["removefriend.php"] = RemoveFriend,
            ["addfriendrequest.php"] = AddFriendRequest,
            ["getfriendrequest.php"] = GetFriendRequests,
            ["updatefriendrequest.php"] = UpdateFriendRequest,
            ["getchallengestatus.php"] = GetChallengeStatus,
            ["addchallenge.php"] = AddChallenge,
            ["updatechallenge.php"] = UpdateChallenge,
            ["getchallenges.php"] = GetChallenges,
            ["getplayerchallengeclaimcount.php"] = GetClaimCount,
            ["updateplayerchallengeclaimcount.php"] = UpdateClaimCount,
            ["adduser.php"] = AddToken,
            ["getplayertokenid.php"] = GetToken,
            ["fcmnot.php"] = Relay,
        };
        // Needs the table above to exist. Its keys start with "chapter_rating/", so they cannot
        // collide with the plain names.
        AddRatingScripts();
    }

    public bool Has(string script) => _scripts.ContainsKey(script);

    /// <summary>The reply of <paramref name="script"/>; null for a script the service does not have.</summary>
    public string? Answer(string script, GameWebCall call)
    {
        // Null is not an error reply: GameWebService.Answer goes on to the gift coin scripts and,
        // if they have no answer either, the request ends in 404.
        if (!_scripts.TryGetValue(script, out Func<GameWebCall, string>? run)) return null;
        lock (_db.Lock) return run(call);
    }

    // Identity

    private string CheckPlayerDeviceId(GameWebCall call)
    {
        // Only the device itself may learn which player it is bound to.
        if (call["DeviceID"] != call.Device || call.Device.Length == 0) return Replies.IdDoesNotExist;
        return _db.Scalar("SELECT player FROM devices WHERE device = $d", ("$d", call.Device)) as string ?? Replies.IdDoesNotExist;
    }

    /// <summary>
    /// Records the calling device as creator but does not bind it. Until a device is bound, Owns
    /// accepts the creator, which is what lets AddPlayerDeviceId succeed afterwards.
    /// </summary>
    private string AddPlayer(GameWebCall call)
    {
        string name = call["PlayerUserName"], userId = call["PlayerUserID"];
        if (call.Device.Length == 0 || !IsName(name) || !Fits(userId, IdLength)) return Replies.Error;
        string id = NewPlayerId();
        // A running number, not a time: 1 for the first player, 8 when the highest is 7. Ranking
        // breaks ties by it, and FindFriends lists the highest first.
        long joined = (long)(_db.Scalar("SELECT COALESCE(MAX(joined), 0) + 1 FROM players") ?? 1L);
        _db.Exec("INSERT INTO players (id, user_id, name, creator_device, joined) VALUES ($id, $u, $n, $d, $j)",
            ("$id", id), ("$u", userId), ("$n", name), ("$d", call.Device), ("$j", joined));
        return id;
    }

    private string AddPlayerDeviceId(GameWebCall call)
    {
        string player = call["PlayerID"];
        if (call["DeviceID"] != call.Device || !Owns(call, player)) return Replies.Error;
        // A device has one row, so binding it again moves it. If device A, bound to P1, creates P2
        // and binds that, A now answers as P2, and P1, left with no device, is open to its creator
        // again.
        _db.Exec("INSERT INTO devices (device, player) VALUES ($d, $p) ON CONFLICT (device) DO UPDATE SET player = $p",
            ("$d", call.Device), ("$p", player));
        return Replies.Successful;
    }

    private string GetPlayer(GameWebCall call)
    {
        string viewer = CallerPlayer(call);
        List<object?[]> rows = _db.Rows(
            "SELECT id, name, avatar, user_id, stars, levels, admin, country, visibility FROM players WHERE id = $p", ("$p", call["PlayerID"]));
        if (rows.Count == 0) return Replies.PlayerDoesNotExist;
        object?[] r = rows[0];
        // The reply is positional, so the order of the columns is part of the format. Visibility
        // is selected only to decide whether the country is shown and is not sent.
        return ReplyFraming.Record(r[0], r[1], r[2], r[3], r[4], r[5], r[6], Shown((string)r[7]!, r[8], (string)r[0]!, viewer));
    }

    private string UpdatePlayer(GameWebCall call)
    {
        string player = call["PlayerID"], name = call["PlayerUserName"], userId = call["PlayerUserID"];
        if (!Owns(call, player) || !IsName(name) || !Fits(userId, IdLength)) return Replies.Error;
        // The three numbers are parsed before the update, so one bad number leaves the name and
        // the others unchanged too.
        if (!Whole(call["PlayerAvatar"], out int avatar) || !Whole(call["PlayerStarCount"], out int stars) || !Whole(call["PlayerLevelCount"], out int levels))
            return Replies.Error;
        _db.Exec("UPDATE players SET name = $n, user_id = $u, avatar = $a, stars = $s, levels = $l WHERE id = $p",
            ("$n", name), ("$u", userId), ("$a", avatar), ("$s", stars), ("$l", levels), ("$p", player));
        return Replies.Successful;
    }

    private string UpdateGoldCoinCount(GameWebCall call)
    {
        string player = call["PlayerID"];
        if (!Owns(call, player) || !Whole(call["PlayerGoldCoinCount"], out int gold)) return Replies.Error;
        _db.Exec("UPDATE players SET gold = $g WHERE id = $p", ("$g", gold), ("$p", player));
        return Replies.Successful;
    }

    private string UpdateLocation(GameWebCall call)
    {
        string player = call["PlayerID"], country = call["PlayerCountry"], state = call["PlayerState"], city = call["PlayerCity"];
        if (!Owns(call, player) || !Fits(country, PlaceLength) || !Fits(state, PlaceLength) || !Fits(city, PlaceLength)) return Replies.Error;
        if (!Whole(call["PlayerCountryVisibility"], out int visibility) || visibility is not (0 or 1)) return Replies.Error;
        _db.Exec("UPDATE players SET country = $c, state = $s, city = $t, visibility = $v WHERE id = $p",
            ("$c", country), ("$s", state), ("$t", city), ("$v", visibility), ("$p", player));
        return Replies.Successful;
    }

    private string UpdateAdBlockUser(GameWebCall call)
    {
        string player = call["PlayerID"];
        if (!Owns(call, player) || !Whole(call["AdBlockUser"], out int flag) || flag is not (0 or 1)) return Replies.Error;
        _db.Exec("UPDATE players SET adblock = $f WHERE id = $p", ("$f", flag), ("$p", player));
        return Replies.Successful;
    }

    private string DeletePlayer(GameWebCall call)
    {
        string player = call["PlayerID"];
        if (!Owns(call, player)) return Replies.Error;
        // Ownership has to be settled before this loop, since it deletes the rows Owns reads.
        // Friendships go in both directions, but only pending requests are removed: answered ones
        // stay, as do challenges and ratings.
        foreach (string sql in new[]
                 {
                     "DELETE FROM players WHERE id = $p", "DELETE FROM devices WHERE player = $p",
                     "DELETE FROM friends WHERE player = $p OR friend = $p", "DELETE FROM tokens WHERE player = $p",
                     "DELETE FROM friend_requests WHERE (sender = $p OR receiver = $p) AND status = 'Pending'",
                 })
            _db.Exec(sql, ("$p", player));
        return Replies.Successful;
    }

    // Push tokens

    private string AddToken(GameWebCall call)
    {
        string player = call["PlayerID"], token = call["TokenID"];
        if (!Owns(call, player) || token.Length == 0 || !Fits(token, TextLength)) return Replies.Error;
        // One token a player: a new one replaces the old.
        _db.Exec("INSERT INTO tokens (player, token) VALUES ($p, $t) ON CONFLICT (player) DO UPDATE SET token = $t", ("$p", player), ("$t", token));
        return Replies.Successful;
    }

    private string GetToken(GameWebCall call)
    {
        // An unbound caller gets the same empty text as a player without a token, not "ERROR".
        if (CallerPlayer(call).Length == 0) return "";
        return _db.Scalar("SELECT token FROM tokens WHERE player = $p", ("$p", call["PlayerID"])) as string ?? "";
    }

    private string Relay(GameWebCall call)
    {
        string token = call["TokenID"];
        // Only a registered player may push, and only to a token a player registered.
        if (CallerPlayer(call).Length == 0 || _db.Scalar("SELECT 1 FROM tokens WHERE token = $t", ("$t", token)) is null) return Replies.Error;
        // The delegate runs inside the lock taken by Answer, so other scripts wait until it
        // returns.
        return _relay(token, call["Body"], call["Type"]) ? Replies.Successful : Replies.Error;
    }

    // Shared checks

    /// <summary>The player bound to the calling device, or empty text.</summary>
    private string CallerPlayer(GameWebCall call)
        => call.Device.Length == 0 ? "" : _db.Scalar("SELECT player FROM devices WHERE device = $d", ("$d", call.Device)) as string ?? "";

    /// <summary>The calling device may act for <paramref name="player"/>: it is bound to it, or created it and nothing else is bound to it.</summary>
    private bool Owns(GameWebCall call, string player)
    {
        // An unbound device has empty text as its CallerPlayer, so without this test an empty
        // player id would match it on the next line.
        if (call.Device.Length == 0 || player.Length == 0) return false;
        if (CallerPlayer(call) == player) return true;
        bool created = _db.Scalar("SELECT 1 FROM players WHERE id = $p AND creator_device = $d", ("$p", player), ("$d", call.Device)) is not null;
        // Creation counts only while no device is bound to the player. Once another device holds
        // it, the creator is refused.
        return created && _db.Scalar("SELECT 1 FROM devices WHERE player = $p", ("$p", player)) is null;
    }

    private bool PlayerExists(string player) => _db.Scalar("SELECT 1 FROM players WHERE id = $p", ("$p", player)) is not null;

    /// <summary>A hidden country is shown only to its own player.</summary>
    private static string Shown(string country, object? visibility, string owner, string viewer)
        => Convert.ToInt64(visibility, CultureInfo.InvariantCulture) == 1 || owner == viewer ? country : "";

    private static bool IsName(string name) => name.Length > 0 && Fits(name, NameLength) && !name.Any(char.IsControl);

    /// <summary>
    /// Empty text fits, so handlers that need a value test its length themselves. The limit is
    /// inclusive: a name of 40 characters passes, 41 fails.
    /// </summary>
    private static bool Fits(string text, int length) => text.Length <= length && ReplyFraming.CanFrame(text);

    /// <summary>
    /// Takes "-5" and "+5"; refuses empty text, spaces, "1.5" and anything outside the int range.
    /// Callers with a narrower range, such as 0 or 1, check it themselves.
    /// </summary>
    private static bool Whole(string text, out int value)
        => int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);

    /// <summary>
    /// Draws until an id is unused. The id stays free until AddPlayer inserts it only because both
    /// steps run under the one lock.
    /// </summary>
    private string NewPlayerId()
    {
        while (true)
        {
            string id = System.Security.Cryptography.RandomNumberGenerator.GetString(PlayerIdLetters, PlayerIdLength);
            if (!PlayerExists(id)) return id;
        }
    }
}
