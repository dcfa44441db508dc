using System.Collections.Concurrent;

namespace Quillfen.Engine;

/// <summary>
/// Values worked out on a worker before the main thread asks for them (what the first frame reads, while the window
/// opens). Each is taken once, by its key; a read that failed hands back nothing, so the caller does the work itself
/// and meets and reports the fault the usual way.
/// </summary>
public sealed class ReadAheads : IRuntimeService
{
    private readonly ConcurrentDictionary<string, Task<object?>> _reads = new(StringComparer.Ordinal);

    public void Attach(Runtime runtime) { }

    /// <summary>Starts <paramref name="read"/> on a worker under <paramref name="key"/> (a second start of a key is ignored).</summary>
    public void Start(string key, Func<object?> read)
        => _reads.TryAdd(key, Task.Run(() =>
        {
            try
            {
                return read();
            }
            catch (Exception)
            {
                return null;
            }
        }));

    /// <summary>The value read under <paramref name="key"/>, waiting for the worker if it is still at it; null when none was started, it failed, or it was taken.</summary>
    public T? Take<T>(string key) where T : class
        => _reads.TryRemove(key, out Task<object?>? read) ? read.GetAwaiter().GetResult() as T : null;
}
