using System.Security.Cryptography;

namespace Quillfen.Platform;

/// <summary>The ids, codes and tokens the stand-ins hand out: unguessable, from the system's secure random source.</summary>
internal static class RandomIds
{
    private const string LettersAndDigits = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";

    /// <summary><paramref name="length"/> letters and digits (generated document and account ids).</summary>
    public static string Alphanumeric(int length) => RandomNumberGenerator.GetString(LettersAndDigits, length);

    /// <summary><paramref name="bytes"/> random bytes as lower-case hex.</summary>
    public static string Hex(int bytes) => Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(bytes));
}
