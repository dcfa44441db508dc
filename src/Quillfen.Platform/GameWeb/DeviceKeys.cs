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
    /// Registers <paramref name="device"/>: a device that holds no key yet keeps the one it presents (its key from
    /// before the service's data was lost) or gets a new one; a device that holds one must present it. The key, or
    /// null when refused.
    /// </summary>
    public string? Register(string device, string presented)
    {
        if (device.Length == 0) return null;
        lock (_db.Lock)
        {
            if (_db.Scalar("SELECT hash FROM device_keys WHERE device = $d", ("$d", device)) is string held)
                return Matches(presented, held) ? presented : null;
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

    private static bool Matches(string key, string hash)
        => IsKey(key) && CryptographicOperations.FixedTimeEquals(Encoding.ASCII.GetBytes(Hash(key)), Encoding.ASCII.GetBytes(hash));

    private static bool IsKey(string text) => KeyPattern().IsMatch(text);

    private static string Hash(string key) => Convert.ToHexStringLower(SHA256.HashData(Encoding.ASCII.GetBytes(key)));

    private static string Base64Url(byte[] bytes) => Convert.ToBase64String(bytes).TrimEnd('=').Replace('+', '-').Replace('/', '_');

    // 32 bytes in base64url: 43 characters, safe in a path segment.
    [GeneratedRegex("^[A-Za-z0-9_-]{43}$")]
    private static partial Regex KeyPattern();
}
