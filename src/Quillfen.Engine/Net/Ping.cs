using System.Diagnostics;

namespace Quillfen.Engine.Net;

/// <summary>
/// Times the round trip of a short HTTP request to an address (a host, an IP address or a URL); any reply counts
/// as an answer, whatever its status. Starts at once; yield or await it, then read <see cref="time"/>.
/// </summary>
public sealed class Ping : AsyncOperation
{
    /// <summary>How long to wait for an answer before reporting none.</summary>
    public const int TimeoutMilliseconds = 4000;

    public Ping(string address)
    {
        this.address = address;
        Runtime runtime = Runtime.Current;
        HttpClient client = runtime.Service<HttpService>().Client;
        Background.Run(runtime, () => MeasureAsync(client, address), Complete);
    }

    public string address { get; }

    /// <summary>The round trip in milliseconds; -1 until done and when no answer came.</summary>
    public int time { get; private set; } = -1;

    private void Complete(int milliseconds)
    {
        time = milliseconds;
        Finish();
    }

    private static async Task<int> MeasureAsync(HttpClient client, string address)
    {
        string target = address.Contains("://", StringComparison.Ordinal) ? address : $"http://{address}/";
        if (!Uri.TryCreate(target, UriKind.Absolute, out Uri? uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps)) return -1;
        using var cts = new CancellationTokenSource(TimeoutMilliseconds);
        var watch = Stopwatch.StartNew();
        try
        {
            using var message = new HttpRequestMessage(HttpMethod.Head, uri);
            using HttpResponseMessage response = await client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, cts.Token).ConfigureAwait(false);
            return (int)Math.Min(int.MaxValue, watch.ElapsedMilliseconds);
        }
        catch (Exception e) when (e is HttpRequestException or OperationCanceledException or IOException)
        {
            return -1;
        }
    }
}
