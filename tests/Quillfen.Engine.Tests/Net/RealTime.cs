namespace Quillfen.Engine.Tests.Net;

/// <summary>Helpers for tests that talk to real sockets.</summary>
public static class RealTime
{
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
