namespace Quillfen.Engine.Net;

/// <summary>Runs work on a worker thread and hands its result to the main thread of the run that started it.</summary>
internal static class Background
{
    /// <summary><paramref name="work"/> must not throw: it turns its failures into its result.</summary>
    public static void Run<T>(Runtime runtime, Func<Task<T>> work, Action<T> onMainThread)
        => Task.Run(async () =>
        {
            T result = await work().ConfigureAwait(false);
            runtime.MainThread.Post(() => onMainThread(result));
        });
}
