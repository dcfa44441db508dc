/*
 * Serves reads, writes and live listeners by handing callbacks to the shared file object, which
 * runs them with an SQLite connection. Set, add, update and delete all end in Write, which reads
 * the old row, lets a delegate compute the new content, asks the rules, then stores the row and
 * raises the collection's version in one transaction. The constructor registers Refresh with the
 * file; it re-reads a listener's data when that version has moved, and posts a snapshot to the
 * main thread when its signature differs from the last one. The listener list is changed and
 * walked only inside file callbacks.
 */
using Microsoft.Data.Sqlite;

namespace Quillfen.Platform.CloudStore;

/// <summary>
/// The document store in a <see cref="CloudStoreFile"/>: one row per document, keyed by its path, with a change
/// counter per collection so listeners re-read only the collections that changed.
/// </summary>
public sealed class LocalDocumentStore : IDocumentStore, IBackgroundWork
{
    /// <summary>
    /// The parent column holds the collection path, so a collection query filters on it through the
    /// index instead of matching path prefixes. created and updated hold UTC ticks. No statement
    /// here removes a collection_versions row, so deleting a collection's last document still
    /// raises its version rather than resetting it.
    /// </summary>
    private const string Schema = """
        CREATE TABLE IF NOT EXISTS documents (
            path TEXT PRIMARY KEY,
            parent TEXT NOT NULL,
            data TEXT NOT NULL,
            created INTEGER NOT NULL,
            updated INTEGER NOT NULL);
        CREATE INDEX IF NOT EXISTS documents_parent ON documents (parent);
        CREATE TABLE IF NOT EXISTS collection_versions (
            parent TEXT PRIMARY KEY,
            version INTEGER NOT NULL);
        """;

    private readonly CloudStoreFile _file;
    private readonly Runtime _runtime;
    private readonly List<Listener> _listeners = new();
    /// <summary>
    /// Volatile because callers may replace the rules on one thread while Write reads them inside a
    /// file callback.
    /// </summary>
    private volatile IDocumentRules _rules = AllowAllRules.Instance;

    public LocalDocumentStore(CloudStoreFile file)
    {
        _file = file;
        _runtime = Runtime.Current;
        // The tables must exist before Refresh is registered, since it queries
        // collection_versions.
        file.Execute(c => CloudStoreFile.Exec(c, Schema));
        file.Watch(Refresh);
    }

    public IDocumentRules Rules
    {
        get => _rules;
        set => _rules = value ?? AllowAllRules.Instance;
    }

    public bool WaitIdle(TimeSpan timeout) => _file.WaitIdle(timeout);

    public Task<DocumentSnapshot> GetAsync(DocumentRef document) => _file.Run(c => Read(c, document), CloudStoreException.From);

    public Task<QuerySnapshot> GetAsync(Query query) => _file.Run(c => Run(c, query), CloudStoreException.From);

    public Task<DocumentRef> AddAsync(CollectionRef collection, IReadOnlyDictionary<string, object?> data)
    {
        // The reference, with its generated id, is made up front and passed on as the result, so
        // the task yields it once the write has landed.
        DocumentRef document = collection.Document();
        return Set(document, data, merge: false, document);
    }

    public Task SetAsync(DocumentRef document, IReadOnlyDictionary<string, object?> data, bool merge) => Set(document, data, merge, true);

    private Task<T> Set<T>(DocumentRef document, IReadOnlyDictionary<string, object?> data, bool merge, T result)
    {
        Dictionary<string, object?> fields;
        try
        {
            // Input is checked before anything is queued, and a bad value comes back as a faulted
            // task, not as an exception thrown at the caller.
            fields = FieldValues.NormalizeMap(data, markers: true);
            if (!merge && FieldValues.Contains(fields, WriteMarker.Delete)) throw new ArgumentException("a delete marker belongs in an update or a merging set");
        }
        catch (ArgumentException e)
        {
            return Task.FromException<T>(CloudStoreException.From(e));
        }
        return Write(document, before =>
        {
            // A merging set starts from a clone, so the before map that the rules later compare
            // with keeps its old content. A plain set, or a merge into a missing document, starts
            // empty: with {a:1} stored, setting {b:2} leaves {b:2}, while merging it leaves {a:1,
            // b:2}.
            Dictionary<string, object?> after = before is not null && merge ? FieldValues.Clone(before) : new Dictionary<string, object?>(StringComparer.Ordinal);
            FieldValues.Merge(after, fields);
            return after;
        }, result);
    }

    public Task UpdateAsync(DocumentRef document, IReadOnlyDictionary<string, object?> fields)
    {
        Dictionary<string, object?> changes;
        try
        {
            changes = FieldValues.NormalizeMap(fields, markers: true);
        }
        catch (ArgumentException e)
        {
            return Task.FromException(CloudStoreException.From(e));
        }
        return Write(document, before =>
        {
            // Unlike a merging set, an update never creates the document. Throwing here leaves the
            // transaction uncommitted, so nothing changes.
            if (before is null) throw new CloudStoreException(CloudStoreError.NotFound, $"No document to update: {document.Path}");
            Dictionary<string, object?> after = FieldValues.Clone(before);
            FieldValues.Update(after, changes);
            return after;
        }, true);
    }

    /// <summary>
    /// A null result from the change delegate is what Write takes as a delete.
    /// </summary>
    public Task DeleteAsync(DocumentRef document) => Write(document, _ => null, true);

    public ListenerHandle Listen(Query query, Action<QuerySnapshot> onSnapshot)
        => AddListener(new Listener(query.CollectionPath, c => Run(c, query), s => onSnapshot((QuerySnapshot)s), s => ((QuerySnapshot)s).Signature));

    public ListenerHandle Listen(DocumentRef document, Action<DocumentSnapshot> onSnapshot)
        => AddListener(new Listener(DocumentPath.Parent(document.Path), c => Read(c, document), s => onSnapshot((DocumentSnapshot)s), s => ((DocumentSnapshot)s).Signature));

    private ListenerHandle AddListener(Listener listener)
    {
        _file.Execute(c =>
        {
            _listeners.Add(listener);
            Update(c, listener);
        });
        return new ListenerHandle(() =>
        {
            // The flag is set before the removal is handed to the file, so a snapshot already
            // posted to the main thread is dropped when its turn comes.
            listener.Stopped = true;
            _file.Execute(_ => _listeners.Remove(listener));
        });
    }

    private void Refresh(SqliteConnection connection)
    {
        foreach (Listener listener in _listeners) Update(connection, listener);
    }

    private void Update(SqliteConnection connection, Listener listener)
    {
        if (listener.Stopped) return;
        long version = CollectionVersion(connection, listener.Collection);
        if (version == listener.SeenVersion) return;
        listener.SeenVersion = version;
        object snapshot = listener.Read(connection);
        string signature = listener.Signature(snapshot);
        // The version says only that something in the collection was written. If a sibling
        // changed, or a write stored the same content, the signature can match and the listener is
        // not called.
        if (signature == listener.LastSignature) return;
        listener.LastSignature = signature;
        _runtime.MainThread.Post(() =>
        {
            if (!listener.Stopped) listener.Deliver(snapshot);
        });
    }

    /// <summary>
    /// Runs one write as read, change, check and store. The delegate gets the current fields, or
    /// null when there is no row, and returns the new fields, or null to delete.
    /// </summary>
    private Task<T> Write<T>(DocumentRef document, Func<Dictionary<string, object?>?, Dictionary<string, object?>?> change, T result)
        => _file.Run(c =>
        {
            using (SqliteTransaction transaction = c.BeginTransaction())
            {
                (Dictionary<string, object?>? before, long created) = ReadRow(c, document.Path);
                Dictionary<string, object?>? after = change(before);
                // Deleting a missing document succeeds here, before the rules are asked and
                // without raising the version, so listeners are not woken.
                if (before is null && after is null) return result;
                long now = _runtime.DeviceClock.UtcNow.Ticks;
                // Time markers are resolved before the rules run, so the rules see the content
                // that will be stored; the same instant goes into the updated column.
                if (after is not null) FieldValues.Resolve(after, Timestamp.FromDateTime(new DateTime(now, DateTimeKind.Utc)));
                DocumentWriteKind kind = after is null ? DocumentWriteKind.Delete : before is null ? DocumentWriteKind.Create : DocumentWriteKind.Update;
                if (!_rules.Allows(new DocumentWrite(kind, document.Path, before, after)))
                    throw new CloudStoreException(CloudStoreError.PermissionDenied, $"The store's rules refuse this write to {document.Path}.");
                string parent = DocumentPath.Parent(document.Path);
                if (after is null)
                {
                    CloudStoreFile.Exec(c, "DELETE FROM documents WHERE path = $path;", ("$path", document.Path));
                }
                else
                {
                    // On conflict only data and updated are replaced, so an existing document
                    // keeps its first creation time.
                    CloudStoreFile.Exec(c, """
                        INSERT INTO documents (path, parent, data, created, updated) VALUES ($path, $parent, $data, $created, $updated)
                        ON CONFLICT (path) DO UPDATE SET data = excluded.data, updated = excluded.updated;
                        """, ("$path", document.Path), ("$parent", parent), ("$data", FieldValues.Encode(after)), ("$created", before is null ? now : created), ("$updated", now));
                }
                // Deletes count as changes too. The first write to a collection stores version 1,
                // the next makes it 2. Sharing the transaction with the row change means a
                // listener cannot find new content under an old version.
                CloudStoreFile.Exec(c, """
                    INSERT INTO collection_versions (parent, version) VALUES ($parent, 1)
                    ON CONFLICT (parent) DO UPDATE SET version = version + 1;
                    """, ("$parent", parent));
                transaction.Commit();
            }
            // Reached only after a commit, and once the transaction is disposed; refused writes
            // and empty deletes never get here.
            _file.Committed();
            return result;
        }, CloudStoreException.From);

    private static (Dictionary<string, object?>? Fields, long Created) ReadRow(SqliteConnection c, string path)
    {
        using SqliteCommand command = CloudStoreFile.Command(c, "SELECT data, created FROM documents WHERE path = $path;", ("$path", path));
        using SqliteDataReader row = command.ExecuteReader();
        return row.Read() ? (FieldValues.Decode(row.GetString(0)), row.GetInt64(1)) : (null, 0);
    }

    private DocumentSnapshot Read(SqliteConnection c, DocumentRef document)
    {
        using SqliteCommand command = CloudStoreFile.Command(c, "SELECT data, created, updated FROM documents WHERE path = $path;", ("$path", document.Path));
        using SqliteDataReader row = command.ExecuteReader();
        // A missing document is not an error: it reads as a snapshot with null fields and times.
        return row.Read() ? Snapshot(document, row) : new DocumentSnapshot(document, null, null, null);
    }

    private QuerySnapshot Run(SqliteConnection c, Query query)
    {
        var documents = new List<DocumentSnapshot>();
        var collection = new CollectionRef(this, query.CollectionPath);
        using (SqliteCommand command = CloudStoreFile.Command(c, "SELECT path, data, created, updated FROM documents WHERE parent = $parent ORDER BY path;", ("$parent", query.CollectionPath)))
        using (SqliteDataReader row = command.ExecuteReader())
        {
            while (row.Read()) documents.Add(Snapshot(collection.Document(DocumentPath.Id(row.GetString(0))), row, offset: 1));
        }
        if (query.OrderField is { } field)
        {
            // The field may be a dotted path, so filtering and sorting happen in memory on decoded
            // values. Equal values fall back to the id, which keeps the order stable between
            // reads.
            documents = documents.Where(d => d.Has(field))
                .OrderBy(d => d, Comparer<DocumentSnapshot>.Create((a, b) =>
                {
                    FieldValues.TryGet(a.Fields, field, out object? x);
                    FieldValues.TryGet(b.Fields, field, out object? y);
                    int order = FieldValues.Compare(x, y);
                    return order != 0 ? order : string.CompareOrdinal(a.Id, b.Id);
                })).ToList();
        }
        // Reversing the finished list also turns ties round: a=1, b=1, c=2 ascending gives a, b,
        // c, and descending gives c, b, a.
        if (query.Descending) documents.Reverse();
        return new QuerySnapshot(query, documents);
    }

    /// <summary>
    /// Expects data, created and updated in consecutive columns from offset on; the collection
    /// query passes 1 because path comes first.
    /// </summary>
    private static DocumentSnapshot Snapshot(DocumentRef document, SqliteDataReader row, int offset = 0)
        => new(document, FieldValues.Decode(row.GetString(offset)), Time(row.GetInt64(offset + 1)), Time(row.GetInt64(offset + 2)));

    private static Timestamp Time(long ticks) => Timestamp.FromDateTime(new DateTime(ticks, DateTimeKind.Utc));

    private static long CollectionVersion(SqliteConnection c, string parent)
    {
        using SqliteCommand command = CloudStoreFile.Command(c, "SELECT version FROM collection_versions WHERE parent = $parent;", ("$parent", parent));
        // A collection that was never written has no row and counts as version 0, which still
        // differs from a new listener's -1.
        return command.ExecuteScalar() is long version ? version : 0;
    }

    private sealed class Listener(string collection, Func<SqliteConnection, object> read, Action<object> deliver, Func<object, string> signature)
    {
        public readonly string Collection = collection;
        public readonly Func<SqliteConnection, object> Read = read;
        public readonly Action<object> Deliver = deliver;
        public readonly Func<object, string> Signature = signature;
        /// <summary>
        /// Starts below any stored version, so the first Update always reads and, with
        /// LastSignature still null, delivers the current content even for an empty collection.
        /// </summary>
        public long SeenVersion = -1;
        public string? LastSignature;
        public volatile bool Stopped;
    }
}
