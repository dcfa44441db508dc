/*
 * Queues a push in the shared store for the device that holds the token. SendAsync checks that the
 * token is registered, settles the message id, inserts the row and only then calls Committed;
 * LocalPushMessaging reads the row from there.
 */
using Microsoft.Data.Sqlite;
using Quillfen.Platform.CloudStore;

namespace Quillfen.Platform.Push;

/// <summary>Queues pushes for the devices registered in a <see cref="CloudStoreFile"/>.</summary>
public sealed class LocalPushRelay : IPushRelay
{
    private readonly CloudStoreFile _file;

    public LocalPushRelay(CloudStoreFile file)
    {
        _file = file;
        file.Execute(PushTables.Ensure);
    }

    public Task SendAsync(string token, PushMessage message) => _file.Run(c =>
    {
        using (SqliteCommand known = CloudStoreFile.Command(c, "SELECT 1 FROM push_tokens WHERE token = $t;", ("$t", token ?? "")))
        {
            if (known.ExecuteScalar() is null) throw new CloudStoreException(CloudStoreError.NotFound, "No device is registered with this token.");
        }
        // An id set by the sender is kept; an empty one becomes a new GUID of 32 hex digits.
        PushMessage stamped = message with { MessageId = message.MessageId.Length > 0 ? message.MessageId : Guid.NewGuid().ToString("N"), OpenedTheApp = false };
        CloudStoreFile.Exec(c, "INSERT INTO push_messages (token, message) VALUES ($t, $m);", ("$t", token), ("$m", PushTables.Encode(stamped)));
        _file.Committed();
        return true;
    }, CloudStoreException.From);
}
