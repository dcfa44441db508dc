namespace Zarvo_Plim;

/// <summary>
/// A broadcast event of the game's hubs. Handlers run in the order they were added; adding one twice runs it twice,
/// removing takes off its last occurrence. Raising with no handler does nothing. A raise from another thread (ad
/// network callbacks) is posted to the main thread and runs there on the next frame, with the handlers present then,
/// so no page is touched off the main thread.
/// </summary>
public abstract class BroadcastEvent<THandler> where THandler : Delegate
{
    private THandler? _handlers;

    public bool HasListeners => _handlers is not null;

    public void AddListener(THandler handler) => _handlers = (THandler?)Delegate.Combine(_handlers, handler);

    public void RemoveListener(THandler handler) => _handlers = (THandler?)Delegate.Remove(_handlers, handler);

    /// <summary>Adds the handler when <paramref name="on"/>, else removes it, so one list serves a page's enabling and disabling.</summary>
    public void Listen(bool on, THandler handler)
    {
        if (on) AddListener(handler);
        else RemoveListener(handler);
    }

    protected THandler? Handlers => _handlers;
}

/// <summary>An event without argument.</summary>
public sealed class GameEvent : BroadcastEvent<Action>
{
    public void Invoke()
    {
        if (!MainThread.IsMainThread)
        {
            MainThread.Post(Invoke);
            return;
        }
        Handlers?.Invoke();
    }
}

/// <summary>An event with one argument.</summary>
public sealed class GameEvent<T> : BroadcastEvent<Action<T>>
{
    public void Invoke(T arg)
    {
        if (!MainThread.IsMainThread)
        {
            Post(arg);
            return;
        }
        Handlers?.Invoke(arg);
    }

    // Kept apart so that the main-thread path allocates no closure.
    private void Post(T arg) => MainThread.Post(() => Invoke(arg));
}

/// <summary>An event with two arguments.</summary>
public sealed class GameEvent<T1, T2> : BroadcastEvent<Action<T1, T2>>
{
    public void Invoke(T1 first, T2 second)
    {
        if (!MainThread.IsMainThread)
        {
            Post(first, second);
            return;
        }
        Handlers?.Invoke(first, second);
    }

    private void Post(T1 first, T2 second) => MainThread.Post(() => Invoke(first, second));
}
