namespace Quillfen.Platform.GameWeb;

// Ranks, friend lists, player search, friendships and friend-request records.
internal sealed partial class GameWebScripts
{
    private const string Head = "p.id, p.name, p.avatar, p.user_id, p.stars, p.levels, p.country, p.state, p.city, p.visibility";

    // Best first: more stars, then more levels, then the earlier player.
    private const string RankOrder = "p.stars DESC, p.levels DESC, p.joined ASC";

    private static readonly string[] ScopeClauses =
    {
        "",
        " AND p.country = $c",
        " AND p.country = $c AND p.state = $s",
        " AND p.country = $c AND p.state = $s AND p.city = $t",
    };

    private string GetPlayerRank(GameWebCall call)
    {
        string player = call["PlayerID"];
        if (RankedPlayers(call, player) is not { } ranked) return Replies.Error;
        int place = ranked.FindIndex(r => (string)r[0]! == player);
        return place < 0 ? Replies.Error : (place + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    private string GetAllPlayersRank(GameWebCall call)
    {
        string viewer = CallerPlayer(call);
        if (RankedPlayers(call, call["PlayerID"]) is not { } ranked) return Replies.Error;
        IEnumerable<string> records = ranked.Take(ListLimit).Select((r, i) =>
            ReplyFraming.Record(r[0], r[1], r[2], r[3], r[4], r[5], i + 1, Shown((string)r[6]!, r[9], (string)r[0]!, viewer), r[7], r[8]));
        return ReplyFraming.Records(records);
    }

    /// <summary>The players of a "SearchBy" scope in rank order; the friends switch keeps the player and the player's friends. Null for a bad scope.</summary>
    private List<object?[]>? RankedPlayers(GameWebCall call, string player)
    {
        string searchBy = call["SearchBy"];
        if (searchBy.Length != 2 || searchBy[0] is < '0' or > '3' || searchBy[1] is not ('0' or '1') || !PlayerExists(player)) return null;
        string friendsOnly = searchBy[1] == '1' ? " AND (p.id = $me OR p.id IN (SELECT friend FROM friends WHERE player = $me))" : "";
        return _db.Rows($"SELECT {Head} FROM players p WHERE p.name <> ''{ScopeClauses[searchBy[0] - '0']}{friendsOnly} ORDER BY {RankOrder}",
            Place(call, ("$me", player)));
    }

    private string GetFriends(GameWebCall call)
    {
        string viewer = CallerPlayer(call);
        List<object?[]> rows = _db.Rows(
            $"SELECT {Head} FROM friends f JOIN players p ON p.id = f.friend WHERE f.player = $p ORDER BY p.name", ("$p", call["PlayerID"]));
        return rows.Count == 0 ? Replies.NoFriends : ReplyFraming.Records(rows.Select(r => PlaceRecord(r, viewer)));
    }

    private string FindFriends(GameWebCall call)
    {
        string viewer = CallerPlayer(call);
        if (!ScopeOf(call, out int scope)) return Replies.Error;
        List<object?[]> rows = _db.Rows(
            $"SELECT {Head} FROM players p WHERE p.name <> '' AND p.id <> $me{ScopeClauses[scope]} ORDER BY p.joined DESC LIMIT {ListLimit}",
            Place(call, ("$me", call["PlayerID"])));
        return ReplyFraming.Records(rows.Select(r => PlaceRecord(r, viewer)));
    }

    private string FindPlayer(GameWebCall call)
    {
        string viewer = CallerPlayer(call), text = call["PlayerUserName"];
        if (!ScopeOf(call, out int scope) || text.Length is 0 or > NameLength) return Replies.Error;
        // The search text is a LIKE pattern only after its own wildcards are escaped.
        string pattern = "%" + text.Replace("\\", "\\\\").Replace("%", "\\%").Replace("_", "\\_") + "%";
        List<object?[]> rows = _db.Rows(
            $"SELECT {Head} FROM players p WHERE p.name LIKE $n ESCAPE '\\'{ScopeClauses[scope]} ORDER BY p.name LIMIT {ListLimit}",
            Place(call, ("$n", pattern)));
        return rows.Count == 0 ? Replies.PlayerDoesNotExist : ReplyFraming.Records(rows.Select(r => PlaceRecord(r, viewer)));
    }

    /// <summary>
    /// A friendship needs both players: the other player asked the caller (the caller's add is its acceptance; the
    /// game sends it just before it marks the request accepted) or accepted the caller's request. Anything else is
    /// not a friend the caller may add.
    /// </summary>
    private string AddFriend(GameWebCall call)
    {
        string player = call["PlayerID"], friend = call["FriendPlayerID"];
        if (!Owns(call, player)) return Replies.Error;
        if (friend == player || !PlayerExists(friend)) return Replies.InvalidFriend;
        if (_db.Scalar("SELECT 1 FROM friends WHERE player = $p AND friend = $f", ("$p", player), ("$f", friend)) is not null) return Replies.AlreadyFriends;
        bool consented = _db.Scalar(
            "SELECT 1 FROM friend_requests WHERE (sender = $f AND receiver = $p AND status IN ('Pending', 'Accepted')) OR (sender = $p AND receiver = $f AND status = 'Accepted')",
            ("$p", player), ("$f", friend)) is not null;
        if (!consented) return Replies.InvalidFriend;
        _db.Exec("INSERT OR IGNORE INTO friends (player, friend) VALUES ($p, $f), ($f, $p)", ("$p", player), ("$f", friend));
        return Replies.AddedFriend;
    }

    /// <summary>Ends the friendship and the requests that made it: being friends again takes a new request.</summary>
    private string RemoveFriend(GameWebCall call)
    {
        string player = call["PlayerID"], friend = call["FriendPlayerID"];
        if (!Owns(call, player)) return Replies.Error;
        _db.Exec("DELETE FROM friends WHERE (player = $p AND friend = $f) OR (player = $f AND friend = $p)", ("$p", player), ("$f", friend));
        _db.Exec("DELETE FROM friend_requests WHERE (sender = $p AND receiver = $f) OR (sender = $f AND receiver = $p)", ("$p", player), ("$f", friend));
        return Replies.Successful;
    }

    private string AddFriendRequest(GameWebCall call)
    {
        string id = call["FriendRequestID"], sender = call["PlayerID"], receiver = call["FriendPlayerID"];
        if (!Owns(call, sender) || call["RequestStatus"] != "Pending" || id.Length == 0 || !Fits(id, IdLength)) return Replies.Error;
        if (receiver == sender || !PlayerExists(receiver)) return Replies.Error;
        int added = _db.Exec("INSERT OR IGNORE INTO friend_requests (id, sender, receiver, status) VALUES ($id, $s, $r, 'Pending')",
            ("$id", id), ("$s", sender), ("$r", receiver));
        return added == 1 ? Replies.AddedFriendRequest : Replies.Error;
    }

    private string GetFriendRequests(GameWebCall call)
    {
        string player = call["PlayerID"];
        if (!Owns(call, player)) return Replies.Error;
        List<object?[]> rows = _db.Rows("SELECT receiver, status FROM friend_requests WHERE sender = $p", ("$p", player));
        return ReplyFraming.Records(rows.Select(r => ReplyFraming.Record(r[0], r[1])));
    }

    /// <summary>Only the receiver answers a request, and only a pending one.</summary>
    private string UpdateFriendRequest(GameWebCall call)
    {
        string id = call["FriendRequestID"], sender = call["PlayerID"], receiver = call["FriendPlayerID"], status = call["RequestStatus"];
        if (!Owns(call, receiver) || status is not ("Accepted" or "Rejected")) return Replies.Error;
        int changed = _db.Exec("UPDATE friend_requests SET status = $st WHERE id = $id AND sender = $s AND receiver = $r AND status = 'Pending'",
            ("$st", status), ("$id", id), ("$s", sender), ("$r", receiver));
        return changed == 1 ? Replies.Successful : Replies.Error;
    }

    /// <summary>The find scope 0 to 3; -1 (no scope chosen yet on the page) searches the world.</summary>
    private static bool ScopeOf(GameWebCall call, out int scope)
    {
        bool known = int.TryParse(call["SearchIndex"], System.Globalization.NumberStyles.AllowLeadingSign, System.Globalization.CultureInfo.InvariantCulture, out scope)
                     && scope is >= -1 and <= 3;
        scope = Math.Max(scope, 0);
        return known;
    }

    /// <summary>The location fields of the form as the scope clauses' parameters, with <paramref name="more"/>.</summary>
    private static (string, object?)[] Place(GameWebCall call, params (string, object?)[] more)
        => [("$c", call["PlayerCountry"]), ("$s", call["PlayerState"]), ("$t", call["PlayerCity"]), .. more];

    /// <summary>A friend-list or search record: the player head with country, state and city.</summary>
    private static string PlaceRecord(object?[] r, string viewer)
        => ReplyFraming.Record(r[0], r[1], r[2], r[3], r[4], r[5], Shown((string)r[6]!, r[9], (string)r[0]!, viewer), r[7], r[8]);
}
