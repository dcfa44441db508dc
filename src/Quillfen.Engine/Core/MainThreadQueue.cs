using System.Collections.Concurrent;

namespace Quillfen.Engine;

/// <summary>
/// Actions posted from any thread run on the main thread at the start of the next frame, in posting order.
/// Actions posted while the queue drains wait for the frame after.
/// </summary>
public sealed class MainThreadQueue
{
    private readonly ConcurrentQueue<Action> _queue = new();

    public MainThreadQueue()
    {
        Context = new EngineSynchronizationContext(this);
    }

    /// <summary>The synchronisation context hosts install on the main thread, so awaits resume there.</summary>
    public SynchronizationContext Context { get; }

    public int MainThreadId { get; private set; } = Environment.CurrentManagedThreadId;

    public bool IsMainThread => Environment.CurrentManagedThreadId == MainThreadId;

    /// <summary>
    /// Makes the calling thread the one that runs the frames from now on: main-thread checks answer for it, and its
    /// awaits resume through this queue. A host whose frames start on another thread than the one that made the
    /// runtime calls it; only one thread runs the frames at a time.
    /// </summary>
    public void RunFramesHere()
    {
        MainThreadId = Environment.CurrentManagedThreadId;
        SynchronizationContext.SetSynchronizationContext(Context);
    }

    public void Post(Action action) => _queue.Enqueue(action);

    internal void Drain(Runtime runtime)
    {
        for (int n = _queue.Count; n > 0 && _queue.TryDequeue(out Action? action); n--)
            runtime.Guard(action);
    }
}

/// <summary>Sends continuations of awaited game code to the main-thread queue.</summary>
internal sealed class EngineSynchronizationContext(MainThreadQueue queue) : SynchronizationContext
{
    public override void Post(SendOrPostCallback d, object? state) => queue.Post(() => d(state));

    public override void Send(SendOrPostCallback d, object? state)
    {
        if (queue.IsMainThread)
        {
            d(state);
            return;
        }
        using var done = new ManualResetEventSlim();
        queue.Post(() =>
        {
            try { d(state); }
            finally { done.Set(); }
        });
        done.Wait();
    }

    public override SynchronizationContext CreateCopy() => this;
}

/// <summary>Posts work to the main thread of the current run.</summary>
public static class MainThread
{
    public static void Post(Action action) => Runtime.Current.MainThread.Post(action);

    public static bool IsMainThread => Runtime.Current.MainThread.IsMainThread;
}
