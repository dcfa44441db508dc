using Quillfen.Engine.Testing;

namespace Quillfen.Platform.Testing;

/// <summary>Frame stepping that also waits for the platform's worker threads, so their answers land deterministically.</summary>
public static class PlatformHostExtensions
{
    /// <summary>
    /// Runs frames until <paramref name="condition"/> holds, letting the run's platform services (and
    /// <paramref name="also"/>) finish their background work before each check; throws after the timeout of game time.
    /// </summary>
    public static void RunUntilSettled(this HeadlessHost host, Func<bool> condition, float timeoutSeconds = 10f, string? what = null, params IBackgroundWork[] also)
    {
        host.RunUntil(() =>
        {
            Settle(also);
            return condition();
        }, timeoutSeconds, what);
    }

    /// <summary>Runs frames for <paramref name="seconds"/> of game time, settling background work every frame.</summary>
    public static void RunForSettled(this HeadlessHost host, float seconds, params IBackgroundWork[] also)
    {
        double end = host.Runtime.Clock.UnscaledTime + seconds - 1e-6;
        while (host.Runtime.Clock.UnscaledTime < end)
        {
            Settle(also);
            host.Step(host.FrameTime);
        }
        Settle(also);
    }

    private static void Settle(IBackgroundWork[] also)
    {
        PlatformServices.Current.WaitIdle();
        foreach (IBackgroundWork work in also) work.WaitIdle(TimeSpan.FromSeconds(10));
    }
}
