namespace Quillfen.Platform.RealtimeDb;

public enum CloudStatus
{
    Available,
    Unavailable,
}

/// <summary>
/// A realtime database: one JSON tree addressed by slash-separated paths. Writes land whole and at once (a
/// multi-path update is atomic); a null value removes a node and empty nodes vanish. Awaits resume on the main
/// thread; failures fault the task with <see cref="CloudStore.CloudStoreException"/>.
/// </summary>
public interface IRealtimeDatabase
{
    /// <summary>The cloud services' start-up check; the database and analytics are used only after it says available.</summary>
    Task<CloudStatus> CheckReadyAsync();

    TreeRef Root => new(this, "");

    TreeRef At(string path) => new(this, RealtimePath.Normalize(path));

    Task<TreeNode> ReadAsync(string path);

    /// <summary>Replaces the node at <paramref name="path"/>; null removes it.</summary>
    Task WriteAsync(string path, object? value);

    /// <summary>Sets each child path (relative to <paramref name="path"/>, may hold slashes) in one atomic write.</summary>
    Task UpdateChildrenAsync(string path, IReadOnlyDictionary<string, object?> children);

    /// <summary>Adds <paramref name="delta"/> to the whole number at the path atomically (a node holding none starts from 0); gives the new value.</summary>
    Task<long> IncrementAsync(string path, long delta);
}

/// <summary>A node of the tree; creating one reads and writes nothing.</summary>
public sealed class TreeRef
{
    internal TreeRef(IRealtimeDatabase database, string path)
    {
        Database = database;
        Path = path;
    }

    public IRealtimeDatabase Database { get; }

    /// <summary>The node's path without leading or trailing slashes; empty for the root.</summary>
    public string Path { get; }

    /// <summary>The last segment; empty for the root.</summary>
    public string Key => Path[(Path.LastIndexOf('/') + 1)..];

    public TreeRef Child(string path) => new(Database, RealtimePath.Join(Path, path));

    public Task<TreeNode> ReadAsync() => Database.ReadAsync(Path);

    public Task WriteAsync(object? value) => Database.WriteAsync(Path, value);

    public Task RemoveAsync() => Database.WriteAsync(Path, null);

    public Task UpdateChildrenAsync(IReadOnlyDictionary<string, object?> children) => Database.UpdateChildrenAsync(Path, children);

    public Task<long> IncrementAsync(long delta) => Database.IncrementAsync(Path, delta);

    public override string ToString() => "/" + Path;
}
