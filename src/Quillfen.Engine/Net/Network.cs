namespace Quillfen.Engine.Net;

public enum NetworkReachability
{
    NotReachable,
    ReachableViaCarrierDataNetwork,
    ReachableViaLocalAreaNetwork,
}

/// <summary>What the device knows about its connection, without making a request.</summary>
public static class Network
{
    /// <summary>Whether any network interface other than loopback is up (tests may fix the answer).</summary>
    public static NetworkReachability reachability => Runtime.Current.Service<HttpService>().Reachability;

    /// <summary>
    /// Blocks until a GET of <paramref name="url"/> returns its headers (true, whatever the status) or fails or
    /// the time-out passes (false). For start-up connectivity probes only; everything else uses <see cref="WebRequest"/>.
    /// </summary>
    public static bool Probe(string url, int timeoutMilliseconds = 3000) => Runtime.Current.Service<HttpService>().Probe(url, timeoutMilliseconds);
}
