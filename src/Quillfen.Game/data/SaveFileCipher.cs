using System.Text;
using Quillfen.Engine.Data;
using UTF;

namespace Zarvo_Plim;

/// <summary>
/// How every save file of the game is made: the record's compact JSON as UTF-8 without a byte-order mark,
/// encrypted with AES-128 in CBC mode with PKCS7 padding under one key and IV chosen at deployment. The cipher
/// text is the whole file (no header), so the level framework's own saves read and write the same way.
/// </summary>
public static class SaveFileCipher
{
    /// <summary>The AES key of every save file; a fresh copy on each read, never logged.</summary>
    public static byte[] encryptionKey => Secret("saveFileKey");

    /// <summary>The AES IV of every save file; a fresh copy on each read, never logged.</summary>
    public static byte[] iv => Secret("saveFileIv");

    public static byte[] Encrypt<T>(T record) => Aes128.Encrypt(RecordJson.ToUtf8(record), encryptionKey, iv);

    /// <summary>Throws when the bytes were not made with this key or do not hold a record.</summary>
    public static T Decrypt<T>(byte[] file) where T : new()
        => RecordJson.FromJson<T>(Encoding.UTF8.GetString(Aes128.Decrypt(file, encryptionKey, iv)));

    private static byte[] Secret(string name) => Convert.FromHexString(UtilityData.Setting("secrets." + name));
}
