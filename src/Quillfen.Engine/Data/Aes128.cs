using System.Security.Cryptography;
using System.Text;

namespace Quillfen.Engine.Data;

/// <summary>AES-128 in CBC mode with PKCS7 padding. Keys and IVs come from settings, never from code.</summary>
public static class Aes128
{
    public static byte[] Encrypt(ReadOnlySpan<byte> plain, byte[] key, byte[] iv)
    {
        using Aes aes = Create(key);
        return aes.EncryptCbc(plain, iv, PaddingMode.PKCS7);
    }

    /// <summary>Throws <see cref="CryptographicException"/> when the data was not made with this key.</summary>
    public static byte[] Decrypt(ReadOnlySpan<byte> cipher, byte[] key, byte[] iv)
    {
        using Aes aes = Create(key);
        return aes.DecryptCbc(cipher, iv, PaddingMode.PKCS7);
    }

    /// <summary>UTF-8 text in, Base64 of the cipher text out.</summary>
    public static string EncryptText(string plain, byte[] key, byte[] iv) => Convert.ToBase64String(Encrypt(Encoding.UTF8.GetBytes(plain), key, iv));

    public static string DecryptText(string cipherBase64, byte[] key, byte[] iv) => Encoding.UTF8.GetString(Decrypt(Convert.FromBase64String(cipherBase64), key, iv));

    private static Aes Create(byte[] key)
    {
        if (key.Length != 16) throw new ArgumentException("an AES-128 key has 16 bytes", nameof(key));
        Aes aes = Aes.Create();
        aes.Key = key;
        return aes;
    }
}
