using System.Diagnostics;
using System.Net;
using System.Net.NetworkInformation;

namespace Quillfen.Engine.Net;

/// <summary>
/// The HTTP side of the current run: one connection pool, the requests in flight, and the reachability answer.
/// Each frame it drops requests whose owner was destroyed (they never call back) and moves progress along.
/// </summary>
public sealed class HttpService : IRuntimeService
{
    private static readonly TimeSpan ReachabilityRecheck = TimeSpan.FromSeconds(1);

    private readonly List<WebRequest> _active = new();
    private readonly Lazy<HttpClient> _client = new(CreateClient);
    private readonly Stopwatch _sinceReachabilityCheck = new();
    private NetworkReachability _lastReachability;

    public void Attach(Runtime runtime) => runtime.AddHook(FramePhase.Input, Tick);

    internal HttpClient Client => _client.Value;

    /// <summary>Fixes what <see cref="Network.reachability"/> answers (tests); null asks the operating system.</summary>
    public NetworkReachability? ReachabilityOverride { get; set; }

    public NetworkReachability Reachability
    {
        get
        {
            if (ReachabilityOverride is { } fixedAnswer) return fixedAnswer;
            // Looking at the interfaces costs more than a frame should; the game asks every frame while downloading.
            if (!_sinceReachabilityCheck.IsRunning || _sinceReachabilityCheck.Elapsed >= ReachabilityRecheck)
            {
                _lastReachability = NetworkInterface.GetIsNetworkAvailable()
                    ? NetworkReachability.ReachableViaLocalAreaNetwork
                    : NetworkReachability.NotReachable;
                _sinceReachabilityCheck.Restart();
            }
            return _lastReachability;
        }
    }

    /// <summary>Requests sent and not yet delivered.</summary>
    public int ActiveCount => _active.Count;

    internal void Track(WebRequest request) => _active.Add(request);

    internal void Untrack(WebRequest request) => _active.Remove(request);

    internal bool Probe(string url, int timeoutMilliseconds)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out Uri? uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps)) return false;
        using var cts = new CancellationTokenSource(timeoutMilliseconds);
        try
        {
            using var message = new HttpRequestMessage(HttpMethod.Get, uri);
            using HttpResponseMessage response = Client.Send(message, HttpCompletionOption.ResponseHeadersRead, cts.Token);
            return true;
        }
        catch (Exception e) when (e is HttpRequestException or OperationCanceledException or IOException)
        {
            return false;
        }
    }

    private void Tick()
    {
        for (int i = _active.Count - 1; i >= 0; i--)
        {
            if (i >= _active.Count) continue;
            WebRequest request = _active[i];
            if (request.OwnerGone) request.Drop();
            else request.UpdateProgress();
        }
    }

    private static HttpClient CreateClient()
    {
        var handler = new SocketsHttpHandler
        {
            AutomaticDecompression = DecompressionMethods.All,
            ConnectTimeout = TimeSpan.FromSeconds(15),
            PooledConnectionLifetime = TimeSpan.FromMinutes(5),
        };
        // Time-outs are per request (WebRequest.timeout), so the client itself never gives up.
        return new HttpClient(handler) { Timeout = Timeout.InfiniteTimeSpan };
    }
}
