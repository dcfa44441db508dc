using System.Text;

namespace Zarvo_Plim;

/// <summary>
/// The text form of link tokens: Base32 with the RFC 4648 alphabet, upper case only, most significant bits first,
/// no "=" padding (the last group is filled with zero bits), so that a token survives inside a URL query.
/// </summary>
public static class LinkTokens
{
    public const string Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZ234567";

    /// <summary>ceil(8n / 5) characters for n bytes; throws <see cref="ArgumentException"/> for no bytes.</summary>
    public static string ToBase32(byte[] bytes)
    {
        if (bytes.Length == 0) throw new ArgumentException("There are no bytes to encode.", nameof(bytes));
        var text = new StringBuilder((bytes.Length * 8 + 4) / 5);
        int buffer = bytes[0];
        int bits = 8;
        int next = 1;
        while (bits > 0 || next < bytes.Length)
        {
            if (bits < 5)
            {
                if (next < bytes.Length)
                {
                    buffer = (buffer << 8) | bytes[next++];
                    bits += 8;
                }
                else
                {
                    buffer <<= 5 - bits;
                    bits = 5;
                }
            }
            text.Append(Alphabet[(buffer >> (bits - 5)) & 31]);
            bits -= 5;
        }
        return text.ToString();
    }

    /// <summary>The bytes of a Base32 text; leftover bits are dropped. Throws <see cref="ArgumentException"/> on a character outside the alphabet.</summary>
    public static byte[] FromBase32(string base32)
    {
        var bytes = new List<byte>(base32.Length * 5 / 8);
        int buffer = 0;
        int count = 0;
        foreach (char c in base32)
        {
            int value = Alphabet.IndexOf(c);
            if (value < 0) throw new ArgumentException("Invalid Base32 character.", nameof(base32));
            buffer = (buffer << 5) | value;
            count += 5;
            if (count < 8) continue;
            bytes.Add((byte)((buffer >> (count - 8)) & 255));
            count -= 8;
        }
        return bytes.ToArray();
    }
}
