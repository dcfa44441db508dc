using System.Globalization;

namespace Zarvo_Plim;

/// <summary>
/// One chat message as the device keeps it. <see cref="SendTime"/> is UTC in the round-trip form, so a cache file
/// reads the same whatever the device's language or region.
/// </summary>
public sealed class Message
{
    public string MessageId = "";
    public string Sender = "";
    public string Content = "";
    public string SendTime = "";
    public string Timestamp = "";

    public Message() { }

    public Message(string messageId, string sender, string content, DateTime? sendTime = null)
    {
        (MessageId, Sender, Content) = (messageId, sender, content);
        SendTime = ChatTime.Write(sendTime ?? DateTime.UtcNow);
        Timestamp = ChatTime.Write(DateTime.UtcNow);
    }
}

/// <summary>The cache file's one record: the conversation's messages in the order they were first received.</summary>
public sealed class MessageList
{
    public List<Message> messages = new();
}

/// <summary>Chat times: stored and compared in UTC with the invariant round-trip form, shown in local time.</summary>
public static class ChatTime
{
    public const string ClockFormat = "hh:mm tt";
    public const string DayFormat = "yyyy-MM-dd";

    public static string Write(DateTime time) => time.ToUniversalTime().ToString("o", CultureInfo.InvariantCulture);

    /// <summary>The UTC time of a stored text; false for a text written in another form.</summary>
    public static bool TryRead(string text, out DateTime utc)
    {
        bool read = DateTime.TryParseExact(text, "o", CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out utc);
        if (read) utc = utc.ToUniversalTime();
        return read;
    }

    /// <summary>A stored time in the device's zone with the invariant culture's marks; empty for an unreadable text.</summary>
    public static string Show(string text, string format) => TryRead(text, out DateTime utc) ? Show(utc, format) : "";

    public static string Show(DateTime utc, string format) => utc.ToLocalTime().ToString(format, CultureInfo.InvariantCulture);
}
