namespace Zarvo_Plim;

/// <summary>
/// How long a text from a server reply may be before the game keeps it. A longer text is refused whole (a cut
/// country or link would be a wrong one) and the kept value stays as it was, so a bad server cannot grow the saves.
/// </summary>
public static class ServerReplyText
{
    public enum Kind
    {
        Country,
        Link,
        PromoCode,
        Version,
        TimeReply,
    }

    public static int MaxLength(Kind kind) => kind switch
    {
        // The location service's longest country names are under 50 characters.
        Kind.Country => 64,
        Kind.Link => 2048,
        Kind.PromoCode => 64,
        Kind.Version => 32,
        // "Current date and local time on this server is dd-MM-yyyy HH:mm:ss (IST)" is 71.
        Kind.TimeReply => 128,
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, null),
    };

    /// <summary>True when <paramref name="text"/> may be kept as a <paramref name="kind"/>; a refusal is logged (without the text).</summary>
    public static bool Fits(string text, Kind kind)
    {
        int max = MaxLength(kind);
        if (text.Length <= max) return true;
        Debug.LogWarning($"A server reply's {kind} of {text.Length} characters was refused (at most {max} are kept).");
        return false;
    }
}
