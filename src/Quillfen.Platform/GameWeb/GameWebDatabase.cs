using Microsoft.Data.Sqlite;

namespace Quillfen.Platform.GameWeb;

/// <summary>
/// The SQLite file of the game web service: players, the devices bound to them and the devices' keys, friendships,
/// friend-request records, challenges and their claims, push tokens and the service's own secrets. Every value travels as a parameter; callers serialise access with <see cref="Lock"/>.
/// </summary>
internal sealed class GameWebDatabase : IDisposable
{
    /// <summary>
    /// Run at each start and harmless on an existing file. IF NOT EXISTS also means that a column
    /// added to a table here does not reach a file that already has that table. A friends row is a
    /// one-way pair, so a mutual friendship takes two rows.
    /// </summary>
    private const string Schema = """
        CREATE TABLE IF NOT EXISTS players (
            id TEXT PRIMARY KEY, user_id TEXT NOT NULL DEFAULT '', name TEXT NOT NULL DEFAULT '',
            avatar INTEGER NOT NULL DEFAULT 0, stars INTEGER NOT NULL DEFAULT 0, levels INTEGER NOT NULL DEFAULT 0,
            gold INTEGER NOT NULL DEFAULT 0, country TEXT NOT NULL DEFAULT '', state TEXT NOT NULL DEFAULT '',
            city TEXT NOT NULL DEFAULT '', visibility INTEGER NOT NULL DEFAULT 1, adblock INTEGER NOT NULL DEFAULT -1,
            admin INTEGER NOT NULL DEFAULT 0, claims INTEGER NOT NULL DEFAULT 0, creator_device TEXT NOT NULL,
            joined INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS devices (device TEXT PRIMARY KEY, player TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS friends (player TEXT NOT NULL, friend TEXT NOT NULL, PRIMARY KEY (player, friend));
        CREATE TABLE IF NOT EXISTS friend_requests (
            id TEXT PRIMARY KEY, sender TEXT NOT NULL, receiver TEXT NOT NULL, status TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS challenges (
            id TEXT PRIMARY KEY, player TEXT NOT NULL, challenger TEXT NOT NULL, level INTEGER NOT NULL,
            target_name TEXT NOT NULL, target_timer INTEGER NOT NULL, target_type TEXT NOT NULL,
            description TEXT NOT NULL, status TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS tokens (player TEXT PRIMARY KEY, token TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS device_keys (device TEXT PRIMARY KEY, hash TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS challenge_claims (
            player TEXT NOT NULL, challenger TEXT NOT NULL, asked INTEGER NOT NULL DEFAULT 0, counted INTEGER NOT NULL DEFAULT 0,
            PRIMARY KEY (player, challenger));
        CREATE TABLE IF NOT EXISTS secrets (name TEXT PRIMARY KEY, value TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS chapter_ratings (
            player TEXT NOT NULL, band INTEGER NOT NULL, ratings TEXT NOT NULL, PRIMARY KEY (player, band));
        """;

    private readonly SqliteConnection _connection;

    public GameWebDatabase(string path)
    {
        // SQLite creates the file but not its folder. The full path is taken first so that a bare
        // file name has a folder too.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        // Without pooling, Dispose really closes the file instead of leaving the connection in a
        // pool.
        var builder = new SqliteConnectionStringBuilder { DataSource = path, Mode = SqliteOpenMode.ReadWriteCreate, Pooling = false };
        _connection = new SqliteConnection(builder.ToString());
        _connection.Open();
        // The timeout, in milliseconds, makes a statement wait when another connection holds the
        // file. It is set first because the switch to WAL may itself have to wait. WAL lets
        // readers go on while one connection writes.
        Exec("PRAGMA busy_timeout = 5000; PRAGMA journal_mode = WAL;");
        Exec(Schema);
    }

    /// <summary>The service's secret of that name, made at random the first time it is asked for.</summary>
    public string Secret(string name)
    {
        // A lock may be taken again by the thread that holds it, so this can be called from within
        // a request's work.
        lock (Lock)
        {
            // A random value of 64 hex characters is made on every call but ignored once the name
            // exists. Reading the row back then gives the stored value, also when another process
            // put it there first.
            Exec("INSERT OR IGNORE INTO secrets (name, value) VALUES ($n, $v)",
                ("$n", name), ("$v", Convert.ToHexStringLower(System.Security.Cryptography.RandomNumberGenerator.GetBytes(32))));
            return (string)Scalar("SELECT value FROM secrets WHERE name = $n", ("$n", name))!;
        }
    }

    /// <summary>Held around each request's work; replies never interleave their reads and writes.</summary>
    public object Lock { get; } = new();

    /// <summary>
    /// The text may hold several statements, as the schema does. For an insert, update or delete
    /// the result is the number of rows changed, so 0 tells that an INSERT OR IGNORE found its row
    /// already there.
    /// </summary>
    public int Exec(string sql, params (string Name, object? Value)[] args)
    {
        using SqliteCommand command = Command(sql, args);
        return command.ExecuteNonQuery();
    }

    /// <summary>
    /// Null means either no row or a NULL column; the two can't be told apart here. Integers come
    /// back as long, so unbox them as long, not int.
    /// </summary>
    public object? Scalar(string sql, params (string Name, object? Value)[] args)
    {
        using SqliteCommand command = Command(sql, args);
        object? value = command.ExecuteScalar();
        return value is DBNull ? null : value;
    }

    /// <summary>Each row's columns in select order.</summary>
    public List<object?[]> Rows(string sql, params (string Name, object? Value)[] args)
    {
        using SqliteCommand command = Command(sql, args);
        using SqliteDataReader reader = command.ExecuteReader();
        // All rows are copied before returning, so no reader is left open on the shared connection
        // once the caller lets go of the lock.
        var rows = new List<object?[]>();
        while (reader.Read())
        {
            object?[] row = new object?[reader.FieldCount];
            for (int i = 0; i < row.Length; i++) row[i] = reader.IsDBNull(i) ? null : reader.GetValue(i);
            rows.Add(row);
        }
        return rows;
    }

    /// <summary>
    /// Call it when no request is at work, since it does not take the lock.
    /// </summary>
    public void Dispose() => _connection.Dispose();

    /// <summary>
    /// The caller disposes the command. Names are given with their "$", as written in the SQL text.
    /// </summary>
    private SqliteCommand Command(string sql, (string Name, object? Value)[] args)
    {
        SqliteCommand command = _connection.CreateCommand();
        command.CommandText = sql;
        // A null value must be passed as DBNull; the SQLite provider rejects a parameter whose
        // value is plain null.
        foreach ((string name, object? value) in args) command.Parameters.AddWithValue(name, value ?? DBNull.Value);
        return command;
    }
}
