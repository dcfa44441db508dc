using Microsoft.Data.Sqlite;
using Quillfen.Engine.Data;

namespace Quillfen.Platform.CloudStore;

/// <summary>
/// The SQLite file behind the local document store, realtime database and push relay. Any number of instances
/// (in this process or others) may open the same file; each polls it for commits made by the others and tells
/// its services on its worker thread. All SQL runs on that worker, never on the main thread.
/// </summary>
public sealed class CloudStoreFile : IDisposable, IBackgroundWork
{
    public const string DefaultPath = "Platform/cloud.sqlite";

    private readonly Runtime _runtime;
    private readonly SerialWorker _worker;
    private readonly string _path;
    private readonly float _pollSeconds;
    private readonly List<Action<SqliteConnection>> _watchers = new();
    private readonly Action _poll;
    private SqliteConnection? _connection;
    private long _dataVersion = -1;
    private double _nextPoll;
    private volatile bool _polling;
    private volatile bool _watched;
    private volatile bool _disposed;

    /// <param name="path">The file; a relative path is inside the data folder.</param>
    /// <param name="pollSeconds">How often other instances' commits are looked for.</param>
    public CloudStoreFile(string path, float pollSeconds = 0.25f)
    {
        _path = Path.IsPathRooted(path) ? path : DataFolder.PathOf(path);
        _pollSeconds = pollSeconds;
        _runtime = Runtime.Current;
        _worker = new SerialWorker(_runtime);
        _poll = Poll;
        _runtime.AddHook(FramePhase.Input, Tick);
    }

    /// <summary>The file named by "cloudStore.path" (default "Platform/cloud.sqlite"), polled every "cloudStore.pollSeconds".</summary>
    public static CloudStoreFile FromSettings()
        => new(DeploymentSettings.GetString("cloudStore.path", DefaultPath), PlatformSettings.GetSeconds("cloudStore.pollSeconds", 0.25f));

    public string FullPath => _path;

    public bool WaitIdle(TimeSpan timeout) => _worker.WaitIdle(timeout);

    /// <summary>Runs <paramref name="work"/> on the worker with the open connection.</summary>
    internal void Execute(Action<SqliteConnection> work) => _worker.Post(() =>
    {
        if (!_disposed) work(Connection);
    });

    /// <summary>Runs <paramref name="work"/> on the worker; its result or failure completes the task.</summary>
    internal Task<T> Run<T>(Func<SqliteConnection, T> work, Func<Exception, Exception> translate)
    {
        var done = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        _worker.Post(() =>
        {
            if (_disposed)
            {
                done.SetException(translate(new ObjectDisposedException(nameof(CloudStoreFile))));
                return;
            }
            try { done.SetResult(work(Connection)); }
            catch (Exception e) { done.SetException(translate(e)); }
        });
        return done.Task;
    }

    /// <summary>Calls <paramref name="onChanged"/> on the worker after every commit, this instance's or another's.</summary>
    internal void Watch(Action<SqliteConnection> onChanged)
    {
        _watched = true;
        _worker.Post(() => _watchers.Add(onChanged));
    }

    /// <summary>Tells the watchers at once about a commit of this instance (another's is found by the poll).</summary>
    internal void Committed() => _worker.Post(() =>
    {
        if (!_disposed) Notify(Connection);
    });

    public void Dispose()
    {
        if (_disposed) return;
        _runtime.RemoveHook(FramePhase.Input, Tick);
        _worker.Post(() =>
        {
            _disposed = true;
            _connection?.Dispose();
            _connection = null;
        });
        _worker.WaitIdle(TimeSpan.FromSeconds(5));
    }

    private SqliteConnection Connection
    {
        get
        {
            if (_connection is not null) return _connection;
            Directory.CreateDirectory(Path.GetDirectoryName(_path)!);
            var builder = new SqliteConnectionStringBuilder { DataSource = _path, Mode = SqliteOpenMode.ReadWriteCreate, Pooling = false };
            var connection = new SqliteConnection(builder.ToString());
            connection.Open();
            Exec(connection, "PRAGMA busy_timeout = 5000; PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL;");
            _connection = connection;
            _dataVersion = DataVersion(connection);
            return connection;
        }
    }

    internal static void Exec(SqliteConnection connection, string sql, params (string Name, object? Value)[] args)
    {
        using SqliteCommand command = Command(connection, sql, args);
        command.ExecuteNonQuery();
    }

    /// <summary>A command whose values travel as parameters, never as SQL text.</summary>
    internal static SqliteCommand Command(SqliteConnection connection, string sql, params (string Name, object? Value)[] args)
    {
        SqliteCommand command = connection.CreateCommand();
        command.CommandText = sql;
        foreach ((string name, object? value) in args) command.Parameters.AddWithValue(name, value ?? DBNull.Value);
        return command;
    }

    private static long DataVersion(SqliteConnection connection)
    {
        using SqliteCommand command = connection.CreateCommand();
        command.CommandText = "PRAGMA data_version;";
        return (long)command.ExecuteScalar()!;
    }

    private void Tick()
    {
        double now = _runtime.Clock.UnscaledTime;
        if (!_watched || _polling || now < _nextPoll) return;
        _nextPoll = now + _pollSeconds;
        _polling = true;
        _worker.Post(_poll);
    }

    private void Poll()
    {
        try
        {
            if (_disposed) return;
            SqliteConnection connection = Connection;
            // data_version moves only for commits of other connections.
            long version = DataVersion(connection);
            if (version == _dataVersion) return;
            _dataVersion = version;
            Notify(connection);
        }
        catch (SqliteException e)
        {
            _runtime.Log.Write(LogLevel.Warning, $"[CloudStore] could not read {Path.GetFileName(_path)}: {e.Message}");
        }
        finally
        {
            _polling = false;
        }
    }

    private void Notify(SqliteConnection connection)
    {
        foreach (Action<SqliteConnection> watcher in _watchers) watcher(connection);
    }
}
