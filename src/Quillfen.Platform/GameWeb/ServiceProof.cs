using System.Security.Cryptography;
using System.Text;

namespace Quillfen.Platform.GameWeb;

/// <summary>
/// What a game web service and the copies of the game of its data folder prove to each other with the secret the
/// service records there, without the secret ever travelling: the service answers a fresh challenge (so a client
/// knows the port is served by its own service, not by whatever else holds it), and a registration carries proof
/// that its caller reads the data folder.
/// </summary>
internal static class ServiceProof
{
    /// <summary>The length of a challenge in hex digits.</summary>
    public const int ChallengeLength = 64;

    public static string NewSecret() => Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(32));

    public static string NewChallenge() => Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(ChallengeLength / 2));

    public static bool IsChallenge(string text) => text.Length == ChallengeLength && text.All(char.IsAsciiHexDigitLower);

    /// <summary>The service's answer to <paramref name="challenge"/>.</summary>
    public static string Answer(string secret, string challenge) => Mac(secret, "answer\n" + challenge);

    /// <summary>The proof a registration of <paramref name="device"/> carries that its caller reads the service's data folder.</summary>
    public static string Registration(string secret, string device) => Mac(secret, "register\n" + device);

    public static bool Same(string a, string b) => CryptographicOperations.FixedTimeEquals(Encoding.ASCII.GetBytes(a), Encoding.ASCII.GetBytes(b));

    private static string Mac(string secret, string text) => Convert.ToHexStringLower(HMACSHA256.HashData(Encoding.ASCII.GetBytes(secret), Encoding.UTF8.GetBytes(text)));
}
