namespace Quillfen.Platform;

/// <summary>
/// Runs work items off the main thread, one at a time and in posting order, on pool threads. Services use it for
/// file and database work and for the callbacks that real networks deliver from their own threads. An exception a
/// work item throws is reported to the run on the main thread, like any game callback's.
/// </summary>
public sealed class SerialWorker : IThreadPoolWorkItem
{
    private readonly Runtime _runtime;
    private readonly Queue<Action> _queue = new();
    private readonly object _gate = new();
    private bool _running;

    public SerialWorker(Runtime runtime)
    {
        _runtime = runtime;
    }

    public void Post(Action work)
    {
        lock (_gate)
        {
            _queue.Enqueue(work);
            if (_running) return;
            _running = true;
        }
        ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
    }

    /// <summary>Blocks until every item posted so far (and any they post) has run. Tests call it between frames.</summary>
    public bool WaitIdle(TimeSpan timeout)
    {
        DateTime end = DateTime.UtcNow + timeout;
        lock (_gate)
        {
            while (_running)
            {
                TimeSpan left = end - DateTime.UtcNow;
                if (left <= TimeSpan.Zero) return false;
                Monitor.Wait(_gate, left);
            }
        }
        return true;
    }

    void IThreadPoolWorkItem.Execute()
    {
        while (true)
        {
            Action work;
            lock (_gate)
            {
                if (!_queue.TryDequeue(out work!))
                {
                    _running = false;
                    Monitor.PulseAll(_gate);
                    return;
                }
            }
            // Pool threads start with no run of their own: the items work for the run that owns this worker.
            try { _runtime.RunAsCurrent(work); }
            catch (Exception e) { _runtime.MainThread.Post(() => _runtime.ReportException(e)); }
        }
    }
}
