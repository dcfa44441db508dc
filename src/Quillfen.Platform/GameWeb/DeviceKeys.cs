using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace Quillfen.Platform.GameWeb;

/// <summary>
/// The service's side of the device keys. A device id travels in links, gift records and replies, so it cannot be
/// what proves a caller: each device registers once and is issued a random key, which it keeps in its own data
/// folder and puts in its script address. The service keeps only the key's hash.
/// </summary>
internal sealed partial class DeviceKeys
{
    private const int KeyBytes = 32;

    private readonly GameWebDatabase _db;

    public DeviceKeys(GameWebDatabase db) => _db = db;

    /// <summary>
    /// Registers <paramref name="device"/>: a device that holds a key must present it. A device that holds none
    /// keeps the one it presents (its key from before the service's data was lost) or gets a new one, but an id the
    /// service already keeps something for (a player it made, a binding, a gift balance: a file from before keys, or
    /// a lost key row) is taken only by a caller that proves it reads this service's data folder
    /// (<paramref name="owner"/>), never by whoever registers it first. The key, or null when refused.
    /// </summary>
    public string? Register(string device, string presented, bool owner)
    {
        if (device.Length == 0) return null;
        lock (_db.Lock)
        {
            if (_db.Scalar("SELECT hash FROM device_keys WHERE device = $d", ("$d", device)) is string held)
                return Matches(presented, held) ? presented : null;
            if (!owner && IsKnown(device)) return null;
            string key = IsKey(presented) ? presented : Base64Url(RandomNumberGenerator.GetBytes(KeyBytes));
            _db.Exec("INSERT INTO device_keys (device, hash) VALUES ($d, $h)", ("$d", device), ("$h", Hash(key)));
            return key;
        }
    }

    /// <summary>True when <paramref name="key"/> is the key issued to <paramref name="device"/>.</summary>
    public bool Holds(string device, string key)
    {
        lock (_db.Lock)
            return _db.Scalar("SELECT hash FROM device_keys WHERE device = $d", ("$d", device)) is string held && Matches(key, held);
    }

    private bool IsKnown(string device)
        => _db.Scalar("SELECT 1 FROM players WHERE creator_device = $d UNION ALL SELECT 1 FROM devices WHERE device = $d " +
                      "UNION ALL SELECT 1 FROM gift_coins WHERE user = $d LIMIT 1", ("$d", device)) is not null;

    private static bool Matches(string key, string hash)
        => IsKey(key) && CryptographicOperations.FixedTimeEquals(Encoding.ASCII.GetBytes(Hash(key)), Encoding.ASCII.GetBytes(hash));

    private static bool IsKey(string text) => KeyPattern().IsMatch(text);

    private static string Hash(string key) => Convert.ToHexStringLower(SHA256.HashData(Encoding.ASCII.GetBytes(key)));

    private static string Base64Url(byte[] bytes) => Convert.ToBase64String(bytes).TrimEnd('=').Replace('+', '-').Replace('/', '_');

    // 32 bytes in base64url: 43 characters, safe in a path segment.
    [GeneratedRegex("^[A-Za-z0-9_-]{43}$")]
    private static partial Regex KeyPattern();
}
