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
/// <remarks>
/// The files of one write land together or not at all, whatever stops the game in between: a level's end resets
/// the level's record and saves its completion in one frame, and a record without the other is a lost level. Each
/// file is staged complete beside its target first; then a journal in the data folder names the targets; then the
/// staged files are renamed over them and the journal goes. The first look at the data folder in a run finishes a
/// write its journal names (a journal is written only once every file is staged) and forgets one that has none.
/// A save that must reach the disk before the frame ends (<see cref="SaveNow"/>, a read of a file still waiting)
/// takes every save asked for so far with it, so what is on disk is always the game's state at one moment.
/// </remarks>
public sealed class FrameSaves : IRuntimeService, IDisposable
{
    /// <summary>The journal's name in the data folder: it lives only while a write of several files renames them.</summary>
    public const string JournalName = "FrameSaves.journal";

    private readonly List<Pending> _pending = new();
    private readonly object _gate = new();
    // The last write queued for each file, and the last of all; the writer runs them one after another.
    private readonly Dictionary<string, (Task Write, long Number)> _writing = new(StringComparer.Ordinal);
    private Task _lastWrite = Task.CompletedTask;
    private long _writes;
    private Runtime _runtime = null!;
    private readonly object _recovery = new();
    private volatile string? _recoveredRoot;

    private sealed record Pending(string FullPath, Func<byte[]> Produce, Action<Exception> Failed);

    private readonly record struct Made(Pending Save, byte[] Bytes);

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

    /// <summary>
    /// For tests that stop the game between two steps of a write as a kill would: called, on the thread that
    /// writes, before each step with what comes next ("write NAME" for a lone file; "stage NAME", "journal",
    /// "rename NAME" and "done" for several).
    /// </summary>
    public Action<string>? BeforeStep { get; set; }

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
        Replace(new Pending(full, produce, failed));
        // Between frames it goes at once, with any save of the last frame its host has not written yet.
        if (!_runtime.InFrame) WriteNow(TakeAll());
    }

    /// <summary>
    /// Saves the bytes <paramref name="produce"/> makes to <paramref name="relative"/> now and waits until they are on
    /// disk, for a record that must be there before anyone else hears of it (a purchase's grant before the store
    /// is told the order is done); the saves asked for before it go with it. False when making or writing the
    /// bytes failed, which goes to <paramref name="failed"/>. Main thread only: the records belong to it.
    /// </summary>
    public bool SaveNow(string relative, Func<byte[]> produce, Action<Exception> failed)
    {
        string full = DataFolder.FilePathOf(relative);
        Replace(new Pending(full, produce, failed));
        return WriteNow(TakeAll()).Contains(full);
    }

    public bool IsPending(string fullPath) => IndexOf(fullPath) >= 0;

    /// <summary>
    /// Brings the file up to date for a reader: a pending save of it is written now, with every other save asked
    /// for so far (main thread only: the records belong to it), and a write of it in progress is waited for.
    /// </summary>
    public void Flush(string fullPath)
    {
        if (_pending.Count == 0 || !_runtime.MainThread.IsMainThread || IndexOf(fullPath) < 0)
        {
            Settle(fullPath, folder: false);
            return;
        }
        WriteNow(TakeAll());
    }

    /// <summary>Waits until no write of the file (or of a file under the folder) is in progress.</summary>
    public void Settle(string fullPath, bool folder)
    {
        Task[] writes;
        lock (_gate)
        {
            if (_writing.Count == 0) return;
            writes = _writing.Where(w => Covers(fullPath, folder, w.Key)).Select(w => w.Value.Write).Distinct().ToArray();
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

    /// <summary>Makes the bytes of every pending save and hands them to the writer, to land together.</summary>
    public void FlushAll()
    {
        if (_pending.Count == 0) return;
        List<Made> made = TakeAll();
        if (made.Count > 0) Queue(made, JournalRoot());
    }

    /// <summary>
    /// Finishes, once per data folder and run, a write of several files that a stop left half done: the files its
    /// journal names are renamed into place. A journal is written only once every file of its write is staged, so
    /// without one the old files stand. Called by <see cref="DataFolder"/> before the folder is first looked at.
    /// </summary>
    internal void Recover(string root)
    {
        if (_recoveredRoot == root) return;
        lock (_recovery)
        {
            if (_recoveredRoot == root) return;
            string journal = Path.Combine(root, JournalName);
            try
            {
                if (File.Exists(journal))
                {
                    foreach (string relative in File.ReadAllLines(journal))
                    {
                        if (relative.Length == 0) continue;
                        string target = Path.GetFullPath(Path.Combine(root, relative));
                        if (target.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal) && File.Exists(target + DataFolder.TempSuffix))
                            File.Move(target + DataFolder.TempSuffix, target, overwrite: true);
                    }
                    File.Delete(journal);
                }
                DataFolder.TryDeleteFile(journal + DataFolder.TempSuffix);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // The journal stays for the next start; the files it names keep what they held.
                Debug.LogWarning($"[FrameSaves] could not finish the last write in {root}: {e.Message}");
            }
            _recoveredRoot = root;
        }
    }

    private static bool Covers(string fullPath, bool folder, string file)
        => folder ? file.StartsWith(fullPath.TrimEnd(Path.DirectorySeparatorChar) + Path.DirectorySeparatorChar, StringComparison.Ordinal) : file == fullPath;

    private int IndexOf(string fullPath)
    {
        for (int i = 0; i < _pending.Count; i++)
            if (_pending[i].FullPath == fullPath) return i;
        return -1;
    }

    private void Replace(Pending save)
    {
        int index = IndexOf(save.FullPath);
        if (index >= 0) _pending[index] = save;
        else _pending.Add(save);
    }

    /// <summary>The bytes of every pending save, in the order they were asked for; a save whose bytes cannot be made is reported and left out.</summary>
    private List<Made> TakeAll()
    {
        var made = new List<Made>(_pending.Count);
        foreach (Pending save in _pending)
            if (Produce(save) is { } bytes) made.Add(new Made(save, bytes));
        _pending.Clear();
        return made;
    }

    /// <summary>Writes now, once the writes in progress that it must follow are done; the files written.</summary>
    private HashSet<string> WriteNow(List<Made> made)
    {
        if (made.Count == 1) Settle(made[0].Save.FullPath, folder: false);
        // Several files share the one journal with the writer's own writes: they wait for all of them.
        else if (made.Count > 1) WaitForWrites();
        return Commit(made, JournalRoot(), static (save, e) => save.Failed(e));
    }

    private static string JournalRoot() => Path.TrimEndingDirectorySeparator(Path.GetFullPath(DataFolder.Root));

    private void Queue(List<Made> made, string root)
    {
        lock (_gate)
        {
            long number = ++_writes;
            Task write = _lastWrite.ContinueWith(_ => Written(made, root, number), CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
            _lastWrite = write;
            foreach (Made m in made) _writing[m.Save.FullPath] = (write, number);
        }
    }

    private void Written(List<Made> made, string root, long number)
    {
        try
        {
            Commit(made, root, (save, e) => _runtime.MainThread.Post(() => save.Failed(e)));
        }
        finally
        {
            lock (_gate)
            {
                // A later write of the same file, queued meanwhile, stays to be waited for.
                foreach (Made m in made)
                    if (_writing.TryGetValue(m.Save.FullPath, out var last) && last.Number == number) _writing.Remove(m.Save.FullPath);
            }
        }
    }

    /// <summary>Puts the files on disk, all of them or, when staging fails, none; the files written.</summary>
    private HashSet<string> Commit(List<Made> made, string root, Action<Pending, Exception> failed)
    {
        var written = new HashSet<string>(StringComparer.Ordinal);
        if (made.Count == 1)
        {
            Made only = made[0];
            try
            {
                BeforeStep?.Invoke("write " + Path.GetFileName(only.Save.FullPath));
                DataFolder.WriteAtomic(only.Save.FullPath, only.Bytes);
                written.Add(only.Save.FullPath);
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                failed(only.Save, e);
            }
            return written;
        }
        if (made.Count == 0) return written;

        var staged = new List<string>(made.Count);
        string journal = Path.Combine(root, JournalName);
        try
        {
            foreach (Made m in made)
            {
                BeforeStep?.Invoke("stage " + Path.GetFileName(m.Save.FullPath));
                staged.Add(DataFolder.Stage(m.Save.FullPath, m.Bytes));
            }
            BeforeStep?.Invoke("journal");
            string names = string.Join('\n', made.Select(m => Path.GetRelativePath(root, m.Save.FullPath)));
            File.Move(DataFolder.Stage(journal, System.Text.Encoding.UTF8.GetBytes(names)), journal, overwrite: true);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // Nothing of this write reached a target: every file keeps what it held, and each save hears why.
            foreach (string temp in staged) DataFolder.TryDeleteFile(temp);
            DataFolder.TryDeleteFile(journal + DataFolder.TempSuffix);
            foreach (Made m in made) failed(m.Save, e);
            return written;
        }
        for (int i = 0; i < made.Count; i++)
        {
            string target = made[i].Save.FullPath;
            try
            {
                BeforeStep?.Invoke("rename " + Path.GetFileName(target));
                File.Move(staged[i], target, overwrite: true);
                written.Add(target);
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                // This target refuses (a folder in its place): the others land, and its staged copy goes.
                DataFolder.TryDeleteFile(staged[i]);
                failed(made[i].Save, e);
            }
        }
        BeforeStep?.Invoke("done");
        DataFolder.TryDeleteFile(journal);
        return written;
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

    public void Dispose()
    {
        FlushAll();
        WaitForWrites();
    }
}
