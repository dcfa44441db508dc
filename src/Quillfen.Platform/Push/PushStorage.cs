/*
 * Defines the push tables and the JSON form of a queued message. The relay encodes a message and
 * the receiving device decodes it; both run Ensure first, which may be repeated.
 */
using Microsoft.Data.Sqlite;
using Quillfen.Platform.CloudStore;

namespace Quillfen.Platform.Push;

internal static class PushTables
{
    /// <summary>
    /// AUTOINCREMENT never reuses a deleted seq, so the order and upper bound that
    /// LocalPushMessaging.Take relies on hold after the queue is emptied.
    /// </summary>
    public static void Ensure(SqliteConnection c) => CloudStoreFile.Exec(c, """
        CREATE TABLE IF NOT EXISTS push_tokens (token TEXT PRIMARY KEY);
        CREATE TABLE IF NOT EXISTS push_messages (seq INTEGER PRIMARY KEY AUTOINCREMENT, token TEXT NOT NULL, message TEXT NOT NULL);
        """);

    public static string Encode(PushMessage m) => PlatformJson.ToJson(new StoredPush
    {
        from = m.From,
        messageId = m.MessageId,
        data = new Dictionary<string, string>(m.Data),
        hasAlert = m.Alert is not null,
        title = m.Alert?.Title ?? "",
        body = m.Alert?.Body ?? "",
    });

    public static PushMessage Decode(string json)
    {
        StoredPush s = PlatformJson.FromJson<StoredPush>(json);
        return new PushMessage
        {
            From = s.from,
            MessageId = s.messageId,
            Data = s.data,
            Alert = s.hasAlert ? new PushAlert(s.title, s.body) : null,
        };
    }
}

internal sealed class PushTokenFile
{
    public string token = "";
}

internal sealed class StoredPush
{
    public string from = "";
    public string messageId = "";
    public Dictionary<string, string> data = new();
    /// <summary>
    /// Tells an alert with empty texts from no alert, as both store "" for title and body.
    /// </summary>
    public bool hasAlert;
    public string title = "";
    public string body = "";
}
