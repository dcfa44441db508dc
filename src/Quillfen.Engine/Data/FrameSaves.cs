namespace Quillfen.Engine.Data;

/// <summary>
/// Whole-record saves to the data folder, written once per frame: a save asked for during a frame is written at the
/// end of that frame with the record as it is then, so a record saved five times in one frame is serialised and
/// written once. A save asked for between frames (start-up, quit, pause, tests) is written at once, and reading a file
/// through <see cref="DataFolder"/> first writes a pending save of it, so nobody reads an older copy; deleting it drops
/// the pending save.
/// </summary>
public sealed class FrameSaves : IRuntimeService, IDisposable
{
    private readonly List<Pending> _pending = new();
    private Runtime _runtime = null!;

    private sealed record Pending(string FullPath, Func<byte[]> Produce, Action<Exception> Failed);

    public static FrameSaves Current => Runtime.Current.Service<FrameSaves>();

    public void Attach(Runtime runtime)
    {
        _runtime = runtime;
        runtime.AddHook(FramePhase.EndOfFrame, FlushAll);
    }

    /// <summary>
    /// Saves the bytes <paramref name="produce"/> makes to <paramref name="relative"/>, atomically, now or at the end of
    /// the frame; a failure (making or writing the bytes) goes to <paramref name="failed"/>.
    /// </summary>
    public void Save(string relative, Func<byte[]> produce, Action<Exception> failed)
    {
        string full = DataFolder.FilePathOf(relative);
        if (!_runtime.InFrame)
        {
            Write(new Pending(full, produce, failed));
            return;
        }
        int index = IndexOf(full);
        if (index >= 0) _pending[index] = new Pending(full, produce, failed);
        else _pending.Add(new Pending(full, produce, failed));
    }

    public bool IsPending(string fullPath) => IndexOf(fullPath) >= 0;

    /// <summary>Writes the pending save of that file, if any (main thread only: the records belong to it).</summary>
    public void Flush(string fullPath)
    {
        if (_pending.Count == 0 || !_runtime.MainThread.IsMainThread) return;
        int index = IndexOf(fullPath);
        if (index < 0) return;
        Pending save = _pending[index];
        _pending.RemoveAt(index);
        Write(save);
    }

    /// <summary>
    /// Drops the pending saves of a file, or of every file under a folder, that is being deleted: the delete comes
    /// after them, so they must not bring the file back at the end of the frame. True when one was pending.
    /// </summary>
    public bool Forget(string fullPath, bool folder)
    {
        string prefix = fullPath.TrimEnd(Path.DirectorySeparatorChar) + Path.DirectorySeparatorChar;
        int removed = _pending.RemoveAll(p => folder ? p.FullPath.StartsWith(prefix, StringComparison.Ordinal) : p.FullPath == fullPath);
        return removed > 0;
    }

    private int IndexOf(string fullPath)
    {
        for (int i = 0; i < _pending.Count; i++)
            if (_pending[i].FullPath == fullPath) return i;
        return -1;
    }

    public void FlushAll()
    {
        while (_pending.Count > 0)
        {
            Pending save = _pending[0];
            _pending.RemoveAt(0);
            Write(save);
        }
    }

    private static void Write(Pending save)
    {
        try
        {
            DataFolder.WriteAtomic(save.FullPath, save.Produce());
        }
        catch (Exception e)
        {
            save.Failed(e);
        }
    }

    public void Dispose() => FlushAll();
}
