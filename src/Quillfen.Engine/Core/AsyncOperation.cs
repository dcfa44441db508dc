using System.Runtime.CompilerServices;

namespace Quillfen.Engine;

/// <summary>
/// Something that finishes over several frames (a scene load, a web request, a download). Routines can yield it;
/// game code can await it (the continuation runs on the main thread). <see cref="completed"/> runs before a
/// routine waiting on the operation sees it done.
/// </summary>
public class AsyncOperation : IYieldInstruction
{
    private Action<AsyncOperation>? _completed;
    private List<Action>? _continuations;

    public bool isDone { get; private set; }

    /// <summary>0 to 1; scene loads hold at 0.9 until <c>allowSceneActivation</c> is set.</summary>
    public float progress { get; protected set; }

    /// <summary>Raised once when the operation finishes; subscribing after that runs the handler at once.</summary>
    public event Action<AsyncOperation> completed
    {
        add
        {
            if (isDone) value(this);
            else _completed += value;
        }
        remove => _completed -= value;
    }

    bool IYieldInstruction.KeepWaiting => !isDone;

    /// <summary>Marks the operation finished and notifies listeners, then awaiting code. Call on the main thread.</summary>
    protected internal void Finish()
    {
        if (isDone) return;
        progress = 1f;
        isDone = true;
        Action<AsyncOperation>? handlers = _completed;
        _completed = null;
        Runtime.Current.Guard(() => handlers?.Invoke(this));
        List<Action>? continuations = _continuations;
        _continuations = null;
        if (continuations is null) return;
        foreach (Action c in continuations) Runtime.Current.Guard(c);
    }

    /// <summary>
    /// Marks the operation finished without notifying anyone: for work whose owner is gone, so no handler,
    /// routine continuation or awaiting code of that owner runs. Call on the main thread.
    /// </summary>
    protected internal void Abandon()
    {
        if (isDone) return;
        _completed = null;
        _continuations = null;
        isDone = true;
    }

    public Awaiter GetAwaiter() => new(this);

    public readonly struct Awaiter(AsyncOperation op) : INotifyCompletion
    {
        public bool IsCompleted => op.isDone;

        public void GetResult() { }

        public void OnCompleted(Action continuation)
        {
            if (op.isDone) { continuation(); return; }
            (op._continuations ??= new List<Action>()).Add(continuation);
        }
    }
}
