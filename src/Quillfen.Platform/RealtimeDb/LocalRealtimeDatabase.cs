/*
 * Keeps a tree addressed by paths as JSON text in a single table row. Reads load the whole tree
 * and walk it with Find; writes and increments go through Change, which loads the tree, applies a
 * function to it and saves the result in one transaction. Paths are checked and values shaped
 * before that work is queued, so a malformed path faults the task without a transaction. Null
 * stands for a missing node and for an empty tree, which has no row.
 */
using System.Globalization;
using Microsoft.Data.Sqlite;
using Quillfen.Platform.CloudStore;

namespace Quillfen.Platform.RealtimeDb;

/// <summary>The realtime database in a <see cref="CloudStoreFile"/>: the whole tree is one JSON row, changed in one transaction per write.</summary>
public sealed class LocalRealtimeDatabase : IRealtimeDatabase, IBackgroundWork
{
    /// <summary>
    /// The check on id limits the table to one row, the one Load reads and Change replaces.
    /// </summary>
    private const string Schema = "CREATE TABLE IF NOT EXISTS realtime_tree (id INTEGER PRIMARY KEY CHECK (id = 1), tree TEXT NOT NULL);";

    private readonly CloudStoreFile _file;

    public LocalRealtimeDatabase(CloudStoreFile file)
    {
        _file = file;
        file.Execute(c => CloudStoreFile.Exec(c, Schema));
    }

    public bool WaitIdle(TimeSpan timeout) => _file.WaitIdle(timeout);

    public Task<CloudStatus> CheckReadyAsync() => _file.Run(_ => CloudStatus.Available, CloudStoreException.From);

    public Task<TreeNode> ReadAsync(string path)
    {
        string[] segments;
        try { segments = RealtimePath.Segments(path); }
        catch (ArgumentException e) { return Task.FromException<TreeNode>(CloudStoreException.From(e)); }
        return _file.Run(c => new TreeNode(segments.Length == 0 ? "" : segments[^1], Find(Load(c), segments)), CloudStoreException.From);
    }

    /// <summary>
    /// A single write is an update from the root with one entry. An empty path replaces the whole
    /// tree, and then the value must be a map or null, or Put throws.
    /// </summary>
    public Task WriteAsync(string path, object? value)
        => UpdateChildrenAsync("", new Dictionary<string, object?> { [path ?? ""] = value });

    public Task UpdateChildrenAsync(string path, IReadOnlyDictionary<string, object?> children)
    {
        List<(string[] Path, object? Value)> writes;
        try
        {
            string[] basePath = RealtimePath.Segments(path);
            // ToList runs the shaping now, and Shape builds new maps, so the caller may change its
            // own maps afterwards without affecting the queued write.
            writes = children.Select(c => (basePath.Concat(RealtimePath.Segments(c.Key)).ToArray(), Node(c.Value))).ToList();
            foreach (var a in writes)
            {
                // Writing both "a" and "a/b" would give a result that hangs on their order, so it
                // is refused; "a/b" with "a/c" is fine.
                if (writes.Any(b => !ReferenceEquals(a.Path, b.Path) && b.Path.Length > a.Path.Length && b.Path.Take(a.Path.Length).SequenceEqual(a.Path)))
                    throw new ArgumentException($"\"{string.Join('/', a.Path)}\" is an ancestor of another path of the same update");
            }
        }
        catch (ArgumentException e)
        {
            return Task.FromException(CloudStoreException.From(e));
        }
        return Change(tree =>
        {
            foreach ((string[] p, object? v) in writes) tree = Put(tree, p, v);
            return (tree, true);
        });
    }

    public Task<long> IncrementAsync(string path, long delta)
    {
        string[] segments;
        try
        {
            segments = RealtimePath.Segments(path);
            if (segments.Length == 0) throw new ArgumentException("the root is not a number");
        }
        catch (ArgumentException e)
        {
            return Task.FromException<long>(CloudStoreException.From(e));
        }
        // Reading and writing the number inside one Change makes the increment atomic. With a
        // delta of -2, a stored 5 becomes 3, while a missing node or a 2.5 becomes -2.
        return Change(tree =>
        {
            // As the real service does, a node that holds no whole number starts again from the delta.
            long next = Find(tree, segments) is long whole ? whole + delta : delta;
            return (Put(tree, segments, next), next);
        });
    }

    /// <summary>
    /// The function gets the current tree, or null when empty, and returns the new tree with the
    /// caller's result. If it throws, the transaction is disposed without a commit and the stored
    /// tree stays as it was.
    /// </summary>
    private Task<T> Change<T>(Func<Dictionary<string, object?>?, (Dictionary<string, object?>? Tree, T Result)> change)
        => _file.Run(c =>
        {
            T result;
            using (SqliteTransaction transaction = c.BeginTransaction())
            {
                (Dictionary<string, object?>? tree, result) = change(Load(c));
                if (tree is null) CloudStoreFile.Exec(c, "DELETE FROM realtime_tree;");
                else CloudStoreFile.Exec(c, "INSERT OR REPLACE INTO realtime_tree (id, tree) VALUES (1, $tree);", ("$tree", FieldValues.Encode(tree)));
                transaction.Commit();
            }
            // Called after the commit, so a failed change never gets this far.
            _file.Committed();
            return result;
        }, CloudStoreException.From);

    private static Dictionary<string, object?>? Load(SqliteConnection c)
    {
        using SqliteCommand command = CloudStoreFile.Command(c, "SELECT tree FROM realtime_tree WHERE id = 1;");
        return command.ExecuteScalar() is string json ? FieldValues.Decode(json) : null;
    }

    private static object? Find(object? node, string[] segments)
    {
        // Stepping into a missing node or a plain value gives null, not an error; with no segments
        // the node itself comes back.
        foreach (string segment in segments) node = node is Dictionary<string, object?> map ? map.GetValueOrDefault(segment) : null;
        return node;
    }

    /// <summary>The tree with <paramref name="value"/> at the path (null removes); maps left empty vanish.</summary>
    private static Dictionary<string, object?>? Put(Dictionary<string, object?>? tree, string[] path, object? value)
    {
        // Only a write to the root itself gets here, since the recursion below stops at a path of
        // one segment.
        if (path.Length == 0)
        {
            if (value is not null and not Dictionary<string, object?>) throw new ArgumentException("the root holds children, not a value");
            return (Dictionary<string, object?>?)value;
        }
        tree ??= new Dictionary<string, object?>(StringComparer.Ordinal);
        // A plain value in the middle of the path gives way to a map: 1 put at "a/b" turns {a: 5}
        // into {a: {b: 1}}. Putting null there afterwards empties the inner map, which comes back
        // as null, so "a" goes too and the tree ends as null.
        object? child = path.Length == 1 ? value : Put(tree.GetValueOrDefault(path[0]) as Dictionary<string, object?>, path[1..], value);
        if (child is null) tree.Remove(path[0]);
        else tree[path[0]] = child;
        return tree.Count == 0 ? null : tree;
    }

    /// <summary>A written value as the tree keeps it: lists become maps keyed by index, null children drop out.</summary>
    private static object? Node(object? value) => Shape(FieldValues.Normalize(value, markers: false, timestamps: false));

    /// <summary>
    /// Works from the top down through nested maps and lists. The list ["x", null, "y"] becomes
    /// {"0": "x", "2": "y"}: the indexes are taken before nulls drop out, so they keep their gaps.
    /// </summary>
    private static object? Shape(object? value)
    {
        Dictionary<string, object?>? map = value switch
        {
            Dictionary<string, object?> m => m,
            List<object?> list => list.Select((v, i) => (i.ToString(CultureInfo.InvariantCulture), v)).ToDictionary(p => p.Item1, p => p.v, StringComparer.Ordinal),
            _ => null,
        };
        if (map is null) return value;
        var shaped = new Dictionary<string, object?>(StringComparer.Ordinal);
        foreach ((string key, object? child) in map)
        {
            RealtimePath.CheckKey(key);
            if (Shape(child) is { } kept) shaped[key] = kept;
        }
        // A map with nothing left in it counts as null, so writing an empty map removes the node.
        return shaped.Count == 0 ? null : shaped;
    }
}
