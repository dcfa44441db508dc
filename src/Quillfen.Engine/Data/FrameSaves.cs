namespace Quillfen.Engine.Data;

/// <summary>
/// Whole-record saves to the data folder, written once per frame: a save asked for during a frame is made at the end
/// of that frame with the record as it is then, so a record saved five times in one frame is serialised and written
/// once. The bytes are made on the main thread (the records belong to it) and written by one background writer, in
/// order, so the frame never waits for the disk. A host that shows each frame may make the bytes after the frame is
/// on screen instead (<see cref="HostFlushes"/>). A save asked for between frames (start-up, quit, pause) is written
/// at once. Reading a file through <see cref="DataFolder"/> first writes a pending save of it and waits for its write
/// in progress, so nobody reads an older copy; writing or deleting it waits for that write too, and a delete drops
/// the pending save.
/// </summary>
public sealed class FrameSaves : IRuntimeService, IDisposable
{
    private readonly List<Pending> _pending = new();
    private readonly object _gate = new();
    // The last write queued for each file, and the last of all; the writer runs them one after another.
    private readonly Dictionary<string, (Task Write, long Number)> _writing = new(StringComparer.Ordinal);
    private Task _lastWrite = Task.CompletedTask;
    private long _writes;
    private Runtime _runtime = null!;

    private sealed record Pending(string FullPath, Func<byte[]> Produce, Action<Exception> Failed);

    public static FrameSaves Current => Runtime.Current.Service<FrameSaves>();

    public void Attach(Runtime runtime)
    {
        _runtime = runtime;
        runtime.AddHook(FramePhase.EndOfFrame, FlushAtEndOfFrame);
    }

    /// <summary>
    /// Set by a host that calls <see cref="FlushAll"/> itself once a frame is presented: the frame's saves then do not
    /// hold back its drawing (the first frame's saves made the title wait about 10 ms). Until then they are pending,
    /// and a read of their file still sees them.
    /// </summary>
    public bool HostFlushes { get; set; }

    private void FlushAtEndOfFrame()
    {
        if (!HostFlushes) FlushAll();
    }

    /// <summary>
    /// Saves the bytes <paramref name="produce"/> makes to <paramref name="relative"/>, atomically, now or at the end of
    /// the frame; a failure (making or writing the bytes) goes to <paramref name="failed"/>, on the main thread.
    /// </summary>
    public void Save(string relative, Func<byte[]> produce, Action<Exception> failed)
    {
        string full = DataFolder.FilePathOf(relative);
        if (!_runtime.InFrame)
        {
            WriteNow(new Pending(full, produce, failed));
            return;
        }
        int index = IndexOf(full);
        if (index >= 0) _pending[index] = new Pending(full, produce, failed);
        else _pending.Add(new Pending(full, produce, failed));
    }

    /// <summary>
    /// Saves the bytes <paramref name="produce"/> makes to <paramref name="relative"/> now and waits until they are on
    /// disk, for a record that must be there before anyone else hears of it (a purchase's grant before the store
    /// is told the order is done); a pending save of the file is replaced by this one. False when making or writing
    /// the bytes failed, which goes to <paramref name="failed"/>. Main thread only: the records belong to it.
    /// </summary>
    public bool SaveNow(string relative, Func<byte[]> produce, Action<Exception> failed)
    {
        string full = DataFolder.FilePathOf(relative);
        int index = IndexOf(full);
        if (index >= 0) _pending.RemoveAt(index);
        return WriteNow(new Pending(full, produce, failed));
    }

    public bool IsPending(string fullPath) => IndexOf(fullPath) >= 0;

    /// <summary>
    /// Brings the file up to date for a reader: writes its pending save now (main thread only: the records belong to
    /// it) and waits for a write of it in progress.
    /// </summary>
    public void Flush(string fullPath)
    {
        int index = _pending.Count == 0 || !_runtime.MainThread.IsMainThread ? -1 : IndexOf(fullPath);
        if (index < 0)
        {
            Settle(fullPath, folder: false);
            return;
        }
        Pending save = _pending[index];
        _pending.RemoveAt(index);
        WriteNow(save);
    }

    /// <summary>Waits until no write of the file (or of a file under the folder) is in progress.</summary>
    public void Settle(string fullPath, bool folder)
    {
        Task[] writes;
        lock (_gate)
        {
            if (_writing.Count == 0) return;
            writes = _writing.Where(w => Covers(fullPath, folder, w.Key)).Select(w => w.Value.Write).ToArray();
        }
        Task.WaitAll(writes);
    }

    /// <summary>Waits until every save asked for so far is on disk.</summary>
    public void WaitForWrites()
    {
        Task last;
        lock (_gate) last = _lastWrite;
        last.Wait();
    }

    /// <summary>
    /// Drops the pending saves of a file, or of every file under a folder, that is being deleted: the delete comes
    /// after them, so they must not bring the file back at the end of the frame; a write in progress is waited for.
    /// True when one was pending.
    /// </summary>
    public bool Forget(string fullPath, bool folder)
    {
        int removed = _pending.RemoveAll(p => Covers(fullPath, folder, p.FullPath));
        Settle(fullPath, folder);
        return removed > 0;
    }

    private static bool Covers(string fullPath, bool folder, string file)
        => folder ? file.StartsWith(fullPath.TrimEnd(Path.DirectorySeparatorChar) + Path.DirectorySeparatorChar, StringComparison.Ordinal) : file == fullPath;

    private int IndexOf(string fullPath)
    {
        for (int i = 0; i < _pending.Count; i++)
            if (_pending[i].FullPath == fullPath) return i;
        return -1;
    }

    /// <summary>Makes the bytes of every pending save and hands them to the writer.</summary>
    public void FlushAll()
    {
        while (_pending.Count > 0)
        {
            Pending save = _pending[0];
            _pending.RemoveAt(0);
            if (Produce(save) is { } bytes) Queue(save, bytes);
        }
    }

    private bool WriteNow(Pending save)
    {
        Settle(save.FullPath, folder: false);
        if (Produce(save) is not { } bytes) return false;
        try
        {
            DataFolder.WriteAtomic(save.FullPath, bytes);
            return true;
        }
        catch (Exception e)
        {
            save.Failed(e);
            return false;
        }
    }

    private static byte[]? Produce(Pending save)
    {
        try
        {
            return save.Produce();
        }
        catch (Exception e)
        {
            save.Failed(e);
            return null;
        }
    }

    private void Queue(Pending save, byte[] bytes)
    {
        lock (_gate)
        {
            long number = ++_writes;
            Task write = _lastWrite.ContinueWith(_ => Write(save, bytes, number), CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
            _lastWrite = write;
            _writing[save.FullPath] = (write, number);
        }
    }

    private void Write(Pending save, byte[] bytes, long number)
    {
        try
        {
            DataFolder.WriteAtomic(save.FullPath, bytes);
        }
        catch (Exception e)
        {
            _runtime.MainThread.Post(() => save.Failed(e));
        }
        finally
        {
            lock (_gate)
            {
                // A later write of the same file, queued meanwhile, stays to be waited for.
                if (_writing.TryGetValue(save.FullPath, out var last) && last.Number == number) _writing.Remove(save.FullPath);
            }
        }
    }

    public void Dispose()
    {
        FlushAll();
        WaitForWrites();
    }
}
