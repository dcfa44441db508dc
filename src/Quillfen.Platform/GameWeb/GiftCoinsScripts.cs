using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Quillfen.Platform.GameWeb;

/// <summary>
/// The gift-coins scripts ("scratchcard/GiftInstall/"): a coin balance per user and game, made of the coins each
/// sender's gift install brought. Only the installing device credits (as the sender it names, once per user and
/// game, exactly the game's gift amount, and at most a few gifts a day), and only the user itself reads its balance
/// or takes paid senders off it. Users and senders are device
/// ids, which no reply gives away: the user reads each sender under a name of its own for that sender (the same
/// one each time), and takes a sender off by that name. Replies are JSON.
/// </summary>
internal sealed class GiftCoinsScripts
{
    public const string Folder = "scratchcard/GiftInstall/";
    private const int IdLength = 128;

    private const string Schema = """
        CREATE TABLE IF NOT EXISTS gift_coins (
            user TEXT NOT NULL, sender TEXT NOT NULL, game TEXT NOT NULL, coins INTEGER NOT NULL, updated TEXT NOT NULL,
            PRIMARY KEY (user, sender, game));
        CREATE TABLE IF NOT EXISTS gift_sends (sender TEXT NOT NULL, day TEXT NOT NULL, gifts INTEGER NOT NULL, PRIMARY KEY (sender, day));
        """;

    private const string AliasPrefix = "sender-";

    private readonly GameWebDatabase _db;
    private readonly byte[] _aliasKey;
    private readonly int _giftCoins;
    private readonly int _giftsPerDay;
    private readonly Func<DateTime> _utcNow;

    /// <param name="giftCoins">The coins one gift is worth: the only amount a sender may credit.</param>
    /// <param name="giftsPerDay">How many gifts one sender may credit in a day (UTC).</param>
    public GiftCoinsScripts(GameWebDatabase db, int giftCoins, int giftsPerDay, Func<DateTime> utcNow)
    {
        _db = db;
        _db.Exec(Schema);
        _aliasKey = Encoding.ASCII.GetBytes(db.Secret("gift-sender-names"));
        (_giftCoins, _giftsPerDay, _utcNow) = (giftCoins, giftsPerDay, utcNow);
    }

    public string? Answer(string script, GameWebCall call)
    {
        Func<GameWebCall, string>? run = script switch
        {
            "update_coins.php" => UpdateCoins,
            "get_coins.php" => GetCoins,
            _ => null,
        };
        if (run is null) return null;
        lock (_db.Lock) return run(call);
    }

    private string UpdateCoins(GameWebCall call)
    {
        string user = call["user_id"], sender = call["sender_user_id"], game = call["gamename"];
        if (call["api_key"].Length == 0 || !Plain(user) || !Plain(sender) || !Plain(game) || user == sender) return Refused("invalid request");
        if (!int.TryParse(call["coins"], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int coins) || coins == 0) return Refused("invalid coins");
        int added;
        DateTime clock = _utcNow();
        string now = clock.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
        if (coins > 0)
        {
            if (call.Device != sender) return Refused("not the sender");
            if (coins != _giftCoins) return Refused($"a gift is {_giftCoins} coins");
            string day = clock.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
            if (_db.Scalar("SELECT gifts FROM gift_sends WHERE sender = $s AND day = $d", ("$s", sender), ("$d", day)) is long sent && sent >= _giftsPerDay)
                return Refused("no more gifts from this sender today");
            added = _db.Exec("INSERT OR IGNORE INTO gift_coins (user, sender, game, coins, updated) VALUES ($u, $s, $g, $c, $t)",
                ("$u", user), ("$s", sender), ("$g", game), ("$c", coins), ("$t", now)) == 1 ? coins : 0;
            if (added > 0)
            {
                _db.Exec("INSERT INTO gift_sends (sender, day, gifts) VALUES ($s, $d, 1) ON CONFLICT (sender, day) DO UPDATE SET gifts = gifts + 1",
                    ("$s", sender), ("$d", day));
                _db.Exec("DELETE FROM gift_sends WHERE day < $d", ("$d", day));
            }
        }
        else
        {
            if (call.Device != user) return Refused("not the user");
            // The user names a sender as its balance showed it.
            string paid = SenderNamed(user, game, sender) ?? sender;
            long held = _db.Scalar("SELECT coins FROM gift_coins WHERE user = $u AND sender = $s AND game = $g", ("$u", user), ("$s", paid), ("$g", game)) as long? ?? 0;
            added = -(int)Math.Min(held, -(long)coins);
            _db.Exec("UPDATE gift_coins SET coins = coins + $c, updated = $t WHERE user = $u AND sender = $s AND game = $g",
                ("$c", added), ("$t", now), ("$u", user), ("$s", paid), ("$g", game));
            _db.Exec("DELETE FROM gift_coins WHERE user = $u AND coins <= 0", ("$u", user));
        }
        return Json(w =>
        {
            w.WriteBoolean("success", true);
            w.WriteString("message", "Coins updated");
            w.WriteString("user_id", user);
            w.WriteString("sender_user_id", sender);
            w.WriteString("gamename", game);
            w.WriteNumber("coins_added", added);
            w.WriteNumber("total_coins", Total(user, game));
        });
    }

    private string GetCoins(GameWebCall call)
    {
        string user = call["user_id"], game = call["gamename"];
        if (call["api_key"].Length == 0 || !Plain(user) || !Plain(game) || call.Device != user) return Refused("invalid request");
        List<object?[]> senders = _db.Rows("SELECT sender, coins, updated FROM gift_coins WHERE user = $u AND game = $g ORDER BY updated, sender", ("$u", user), ("$g", game));
        return Json(w =>
        {
            w.WriteBoolean("success", true);
            w.WriteString("message", "OK");
            w.WriteString("user_id", user);
            w.WriteString("gamename", game);
            w.WriteNumber("total_coins", Total(user, game));
            w.WriteStartArray("senders");
            foreach (object?[] row in senders)
            {
                w.WriteStartObject();
                w.WriteString("sender_user_id", Alias(user, (string)row[0]!));
                w.WriteString("gamename", game);
                w.WriteNumber("coins", (long)row[1]!);
                w.WriteString("updated_at", (string)row[2]!);
                w.WriteEndObject();
            }
            w.WriteEndArray();
        });
    }

    /// <summary>The name a user reads a sender under: keyed by the service's secret, so it tells nothing of the device id.</summary>
    private string Alias(string user, string sender)
        => AliasPrefix + Convert.ToHexStringLower(HMACSHA256.HashData(_aliasKey, Encoding.UTF8.GetBytes(user + "\n" + sender)))[..32];

    /// <summary>The sender of the user's balance that <paramref name="name"/> stands for, or null.</summary>
    private string? SenderNamed(string user, string game, string name)
    {
        if (!name.StartsWith(AliasPrefix, StringComparison.Ordinal)) return null;
        return _db.Rows("SELECT sender FROM gift_coins WHERE user = $u AND game = $g", ("$u", user), ("$g", game))
            .Select(r => (string)r[0]!).FirstOrDefault(s => Alias(user, s) == name);
    }

    private long Total(string user, string game) => _db.Scalar("SELECT COALESCE(SUM(coins), 0) FROM gift_coins WHERE user = $u AND game = $g", ("$u", user), ("$g", game)) as long? ?? 0;

    private static bool Plain(string text) => text.Length is > 0 and <= IdLength && text.All(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_');

    private static string Refused(string message) => Json(w =>
    {
        w.WriteBoolean("success", false);
        w.WriteString("message", message);
    });

    private static string Json(Action<Utf8JsonWriter> write)
    {
        using var stream = new MemoryStream();
        using (var json = new Utf8JsonWriter(stream))
        {
            json.WriteStartObject();
            write(json);
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(stream.ToArray());
    }
}
