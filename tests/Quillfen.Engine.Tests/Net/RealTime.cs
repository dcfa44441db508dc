using System.Diagnostics;
using Quillfen.Engine.Testing;

namespace Quillfen.Engine.Tests.Net;

/// <summary>Steps the host while real work (sockets, files, workers) finishes on other threads.</summary>
public static class RealTime
{
    public static void RunUntil(this HeadlessHost host, Func<bool> condition, string what, double seconds = 10)
    {
        var watch = Stopwatch.StartNew();
        while (!condition())
        {
            if (watch.Elapsed.TotalSeconds > seconds) throw new TimeoutException($"{what} did not happen within {seconds} s");
            host.Step(host.FrameTime);
            Thread.Sleep(1);
        }
    }

    /// <summary>Steps frames for a stretch of real time (to show that something does not happen).</summary>
    public static void RunForReal(this HeadlessHost host, double seconds)
    {
        var watch = Stopwatch.StartNew();
        while (watch.Elapsed.TotalSeconds < seconds)
        {
            host.Step(host.FrameTime);
            Thread.Sleep(1);
        }
    }

    public static void Finish(this HeadlessHost host, AsyncOperation op, double seconds = 10)
        => host.RunUntil(() => op.isDone, "the operation", seconds);

    /// <summary>A closed port on this machine: a listener that was stopped at once.</summary>
    public static int ClosedPort()
    {
        var listener = new System.Net.Sockets.TcpListener(System.Net.IPAddress.Loopback, 0);
        listener.Start();
        int port = ((System.Net.IPEndPoint)listener.LocalEndpoint).Port;
        listener.Stop();
        return port;
    }
}

/// <summary>An empty behaviour to own routines and requests in tests.</summary>
public sealed class RoutineHost : Behaviour;
