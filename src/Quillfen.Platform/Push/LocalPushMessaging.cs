/*
 * Gives this device a push token and hands over the messages queued for it in the shared store.
 * The constructor ensures the tables, registers the token and then watches the file. Take runs
 * from that watch and whenever a handler is added: it reads the queued rows, deletes them and
 * posts each message to the main thread.
 */
using Microsoft.Data.Sqlite;
using Quillfen.Engine.Data;
using Quillfen.Platform.CloudStore;

namespace Quillfen.Platform.Push;

/// <summary>
/// Pushes between game instances sharing a <see cref="CloudStoreFile"/>: each device's token is registered in the
/// file and kept in its own data folder ("Platform/push.json"); the relay queues messages for a token and the
/// device takes them when it sees the commit.
/// </summary>
public sealed class LocalPushMessaging : IPushMessaging, IBackgroundWork
{
    public const string TokenFile = "Platform/push.json";

    private readonly CloudStoreFile _file;
    private readonly Runtime _runtime;
    private readonly RecordFile<PushTokenFile> _tokenFile;
    /// <summary>
    /// Null until Token has run, and again after a reset. While it is null, Take leaves the queue
    /// alone.
    /// </summary>
    private string? _token;
    private Action<PushMessage>? _received;

    public LocalPushMessaging(CloudStoreFile file, string tokenFile = TokenFile)
    {
        _file = file;
        _runtime = Runtime.Current;
        _tokenFile = new RecordFile<PushTokenFile>(tokenFile);
        file.Execute(c =>
        {
            PushTables.Ensure(c);
            Token(c);
        });
        file.Watch(Take);
    }

    public event Action<string>? TokenChanged;

    public event Action<PushMessage>? MessageArrived
    {
        add
        {
            // The handler goes in before Take runs, because Take returns at once when there is
            // none; messages queued earlier are picked up here.
            _received += value;
            _file.Execute(Take);
        }
        remove => _received -= value;
    }

    public bool WaitIdle(TimeSpan timeout) => _file.WaitIdle(timeout);

    public Task<string> GetTokenAsync() => _file.Run(Token, CloudStoreException.From);

    public Task ResetTokenAsync() => _file.Run(c =>
    {
        if (_token is null) return true;
        // Messages still queued for the old token go with it. With the field and the record file
        // cleared too, the next Token call makes a new one.
        CloudStoreFile.Exec(c, "DELETE FROM push_messages WHERE token = $t; DELETE FROM push_tokens WHERE token = $t;", ("$t", _token));
        _token = null;
        _tokenFile.Delete();
        return true;
    }, CloudStoreException.From);

    private string Token(SqliteConnection c)
    {
        if (_token is not null) return _token;
        PushTokenFile stored = _tokenFile.Load();
        bool fresh = stored.token.Length == 0;
        if (fresh)
        {
            stored.token = RandomIds.Hex(32);
            _tokenFile.Save(stored);
        }
        // This runs for a stored token as well, so a store that lacks it learns it again; a row
        // already there is left as it is.
        CloudStoreFile.Exec(c, "INSERT OR IGNORE INTO push_tokens (token) VALUES ($t);", ("$t", stored.token));
        _token = stored.token;
        if (fresh)
        {
            // The local copy keeps the event's value right even if a reset clears the field before
            // the main thread gets to it.
            string token = _token;
            _runtime.MainThread.Post(() => TokenChanged?.Invoke(token));
        }
        return _token;
    }

    private void Take(SqliteConnection c)
    {
        if (_received is null || _token is null) return;
        var messages = new List<(long Seq, PushMessage Message)>();
        using (SqliteCommand read = CloudStoreFile.Command(c, "SELECT seq, message FROM push_messages WHERE token = $t ORDER BY seq;", ("$t", _token)))
        using (SqliteDataReader row = read.ExecuteReader())
        {
            while (row.Read()) messages.Add((row.GetInt64(0), PushTables.Decode(row.GetString(1))));
        }
        if (messages.Count == 0) return;
        // The bound spares any row the read did not see: after reading 4, 5 and 7, a row 8 stays
        // for the next Take. Deleting before posting keeps a later Take from finding the same
        // messages again.
        CloudStoreFile.Exec(c, "DELETE FROM push_messages WHERE token = $t AND seq <= $last;", ("$t", _token), ("$last", messages[^1].Seq));
        foreach ((_, PushMessage message) in messages) _runtime.MainThread.Post(() => _received?.Invoke(message));
    }
}
