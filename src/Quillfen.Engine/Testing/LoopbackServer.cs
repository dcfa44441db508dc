/*
 * Answers HTTP requests from tests over real sockets. The constructor starts listening and
 * launches an accept loop, which hands each connection to its own task: the request is read,
 * recorded, matched against the injected faults, then answered from a route, a file or a 404.
 * Tests set routes and faults from their own thread while those tasks read them, so the shared
 * state sits in concurrent collections. One cancellation token ends the loop and the open
 * connections when the server stops.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Quillfen.Engine.Testing;

/// <summary>Faults a <see cref="LoopbackServer"/> can put on a route.</summary>
public enum LoopbackFault
{
    /// <summary>
    /// Also the result for a path whose injected fault has been used up.
    /// </summary>
    None,

    /// <summary>Closes the connection without a reply.</summary>
    Drop,

    /// <summary>
    /// Replies 404 without calling the route's handler or looking for a file.
    /// </summary>
    NotFound,
    /// <summary>
    /// Replies 500, likewise without calling the route's handler.
    /// </summary>
    ServerError,

    /// <summary>Waits <see cref="LoopbackServer.FaultDelay"/>, then replies normally.</summary>
    Delay,

    /// <summary>Announces the whole body, sends half of it, then closes the connection.</summary>
    Truncate,

    /// <summary>Replies 200 with an HTML page (a captive portal) instead of the data.</summary>
    Html,
}

/// <summary>A request the server received.</summary>
public sealed record LoopbackRequest(string Method, string Path, string Query, string Body);

/// <summary>A reply of a faked route.</summary>
public sealed record LoopbackResponse(int Status, byte[] Body, string ContentType = "text/plain; charset=utf-8")
{
    public static LoopbackResponse Text(string text, int status = 200) => new(status, Encoding.UTF8.GetBytes(text));
}

/// <summary>
/// A small HTTP/1.1 server on 127.0.0.1 at a free port, for tests: serves a folder, fakes routes and injects
/// faults per route. One request per connection. Nothing outside the machine can reach it.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    private const string HtmlPage = "<!DOCTYPE html><html><head><title>Sign in</title></head><body><p>Please sign in to use this network.</p></body></html>";

    private readonly string? _folder;
    private readonly TcpListener _listener;
    /// <summary>
    /// Passed to the accept, read, write and delay calls, so one cancel ends them together.
    /// </summary>
    private readonly CancellationTokenSource _stop = new();
    /// <summary>
    /// Keys are unescaped paths without the query, compared with case, such as "/a b".
    /// </summary>
    private readonly ConcurrentDictionary<string, Func<LoopbackRequest, LoopbackResponse>> _routes = new(StringComparer.Ordinal);
    /// <summary>
    /// Left counts the requests the fault still applies to; an entry at 0 stays but has no effect.
    /// </summary>
    private readonly ConcurrentDictionary<string, (LoopbackFault Fault, int Left)> _faults = new(StringComparer.Ordinal);
    private readonly ConcurrentQueue<LoopbackRequest> _requests = new();

    /// <param name="folder">Files under it are served by their relative path; null serves only routes.</param>
    public LoopbackServer(string? folder = null)
    {
        _folder = folder is null ? null : Path.GetFullPath(folder);
        // Port 0 lets the system choose a free port, so servers in parallel tests do not collide.
        _listener = new TcpListener(IPAddress.Loopback, 0);
        _listener.Start();
        // The chosen port is known only after Start; keeping it lets Url still work after Stop.
        Port = ((IPEndPoint)_listener.LocalEndpoint).Port;
        // Not awaited: the loop runs in the background until Stop.
        _ = AcceptLoopAsync();
    }

    public int Port { get; }

    /// <summary>"http://127.0.0.1:PORT", without a closing slash.</summary>
    public string Url => $"http://127.0.0.1:{Port}";

    /// <summary>How long <see cref="LoopbackFault.Delay"/> waits.</summary>
    public TimeSpan FaultDelay { get; set; } = TimeSpan.FromSeconds(2);

    /// <summary>
    /// A copy made at each call, so requests that arrive later do not show up in it.
    /// </summary>
    public IReadOnlyList<LoopbackRequest> Requests => _requests.ToArray();

    /// <summary>
    /// Replaces an earlier handler for the same path. The handler runs on the connection's task,
    /// possibly for several requests at once, so state it shares with the test needs its own
    /// locking.
    /// </summary>
    public void Route(string path, Func<LoopbackRequest, LoopbackResponse> handler) => _routes[path] = handler;

    public void Route(string path, string text) => Route(path, _ => LoopbackResponse.Text(text));

    /// <summary>Puts a fault on a path (a route or a served file) for the next <paramref name="times"/> requests.</summary>
    public void Inject(string path, LoopbackFault fault, int times = int.MaxValue) => _faults[path] = (fault, times);

    /// <summary>
    /// Ends waiting connections without a reply. A second call returns at once, which lets Dispose
    /// follow an explicit Stop.
    /// </summary>
    public void Stop()
    {
        if (_stop.IsCancellationRequested) return;
        _stop.Cancel();
        _listener.Stop();
    }

    public void Dispose()
    {
        Stop();
        _stop.Dispose();
    }

    private async Task AcceptLoopAsync()
    {
        while (!_stop.IsCancellationRequested)
        {
            Socket socket;
            try { socket = await _listener.AcceptSocketAsync(_stop.Token).ConfigureAwait(false); }
            catch (Exception e) when (e is OperationCanceledException or SocketException or ObjectDisposedException) { return; }
            // Not awaited, so a delayed reply on one connection does not hold up the next.
            _ = ServeAsync(socket);
        }
    }

    private async Task ServeAsync(Socket socket)
    {
        using (socket)
        await using (var stream = new NetworkStream(socket, ownsSocket: false))
        {
            try
            {
                LoopbackRequest? request = await ReadRequestAsync(stream).ConfigureAwait(false);
                if (request is null) return;
                // Recorded before the fault is chosen, so dropped and failed requests are in
                // Requests too; a request that could not be read is not.
                _requests.Enqueue(request);
                await ReplyAsync(stream, request).ConfigureAwait(false);
            }
            catch (Exception e) when (e is IOException or SocketException or OperationCanceledException or ObjectDisposedException)
            {
                // The client went away or the server stopped; nothing to answer.
            }
        }
    }

    /// <summary>
    /// Faults that replace the reply return from the switch. Delay breaks out of it, and None and
    /// Truncate match no case, so these three go on to the normal answer.
    /// </summary>
    private async Task ReplyAsync(NetworkStream stream, LoopbackRequest request)
    {
        LoopbackFault fault = TakeFault(request.Path);
        switch (fault)
        {
            case LoopbackFault.Drop:
                return;
            case LoopbackFault.NotFound:
                await WriteAsync(stream, LoopbackResponse.Text("not found", 404), request.Method).ConfigureAwait(false);
                return;
            case LoopbackFault.ServerError:
                await WriteAsync(stream, LoopbackResponse.Text("server error", 500), request.Method).ConfigureAwait(false);
                return;
            case LoopbackFault.Html:
                await WriteAsync(stream, new LoopbackResponse(200, Encoding.UTF8.GetBytes(HtmlPage), "text/html; charset=utf-8"), request.Method).ConfigureAwait(false);
                return;
            case LoopbackFault.Delay:
                // Stopping the server cancels the wait, and the connection then closes without a
                // reply.
                await Task.Delay(FaultDelay, _stop.Token).ConfigureAwait(false);
                break;
        }
        LoopbackResponse response = Answer(request);
        if (fault == LoopbackFault.Truncate)
        {
            await WriteHeadAsync(stream, response).ConfigureAwait(false);
            // The head has announced the full length, so a 9-byte body sends 4 bytes and the
            // client sees the stream end early.
            await stream.WriteAsync(response.Body.AsMemory(0, response.Body.Length / 2), _stop.Token).ConfigureAwait(false);
            return;
        }
        await WriteAsync(stream, response, request.Method).ConfigureAwait(false);
    }

    /// <summary>
    /// Takes one use of the path's fault. With times 2, Left goes 2, 1, 0 and the third request
    /// gets None.
    /// </summary>
    private LoopbackFault TakeFault(string path)
    {
        while (_faults.TryGetValue(path, out (LoopbackFault Fault, int Left) entry))
        {
            if (entry.Left <= 0) return LoopbackFault.None;
            // Succeeds only if the entry is still the one read above. If another request or Inject
            // changed it meanwhile, the loop reads it again, so no use is counted twice.
            if (_faults.TryUpdate(path, (entry.Fault, entry.Left - 1), entry)) return entry.Fault;
        }
        return LoopbackFault.None;
    }

    /// <summary>
    /// A route wins over a file of the same path.
    /// </summary>
    private LoopbackResponse Answer(LoopbackRequest request)
    {
        if (_routes.TryGetValue(request.Path, out Func<LoopbackRequest, LoopbackResponse>? handler)) return handler(request);
        if (_folder is null) return LoopbackResponse.Text("not found", 404);
        // The leading slash must go, since Path.Combine drops the folder when the second part is
        // rooted. GetFullPath then resolves any "..".
        string full = Path.GetFullPath(Path.Combine(_folder, request.Path.TrimStart('/')));
        // The separator keeps a sibling out: for folder "/data/site", "/data/site-old/x" does not
        // match.
        bool inside = full.StartsWith(_folder + Path.DirectorySeparatorChar, StringComparison.Ordinal);
        return inside && File.Exists(full)
            ? new LoopbackResponse(200, File.ReadAllBytes(full), "application/octet-stream")
            : LoopbackResponse.Text("not found", 404);
    }

    /// <summary>
    /// Returns null when the client closes before the head ends, the head grows past 65536 bytes,
    /// or the first line has fewer than two words.
    /// </summary>
    private async Task<LoopbackRequest?> ReadRequestAsync(NetworkStream stream)
    {
        var head = new List<byte>(1024);
        // The head is read byte by byte so that no body byte is consumed before its length is
        // known.
        byte[] one = new byte[1];
        while (!EndsWithBlankLine(head))
        {
            if (head.Count > 65536 || await stream.ReadAsync(one, _stop.Token).ConfigureAwait(false) == 0) return null;
            head.Add(one[0]);
        }
        string[] lines = Encoding.ASCII.GetString(head.ToArray()).Split("\r\n");
        string[] start = lines[0].Split(' ');
        if (start.Length < 2) return null;
        // Stays 0 without a Content-Length header, which gives an empty body.
        int length = 0;
        foreach (string line in lines)
            if (line.StartsWith("Content-Length:", StringComparison.OrdinalIgnoreCase))
                length = int.Parse(line.AsSpan("Content-Length:".Length).Trim(), CultureInfo.InvariantCulture);
        byte[] body = new byte[length];
        // A client that closes early causes an EndOfStreamException, an IOException that
        // ServeAsync catches.
        await stream.ReadExactlyAsync(body, _stop.Token).ConfigureAwait(false);
        string target = start[1];
        // The query is split off before unescaping, so an escaped "?" stays in the path.
        // "/a%20b?x=1" gives path "/a b" and query "x=1", which is left escaped.
        int q = target.IndexOf('?', StringComparison.Ordinal);
        string path = Uri.UnescapeDataString(q < 0 ? target : target[..q]);
        return new LoopbackRequest(start[0], path, q < 0 ? "" : target[(q + 1)..], Encoding.UTF8.GetString(body));
    }

    private static bool EndsWithBlankLine(List<byte> b)
        => b.Count >= 4 && b[^4] == '\r' && b[^3] == '\n' && b[^2] == '\r' && b[^1] == '\n';

    /// <summary>
    /// A HEAD request gets the same head, with the body's length, but no body.
    /// </summary>
    private async Task WriteAsync(NetworkStream stream, LoopbackResponse response, string method)
    {
        await WriteHeadAsync(stream, response).ConfigureAwait(false);
        if (method != "HEAD") await stream.WriteAsync(response.Body, _stop.Token).ConfigureAwait(false);
    }

    private Task WriteHeadAsync(NetworkStream stream, LoopbackResponse response)
    {
        string reason = response.Status switch { 200 => "OK", 404 => "Not Found", 500 => "Internal Server Error", _ => "Status" };
        // The length counts bytes, not characters. "Connection: close" tells the client not to
        // reuse a connection that serves one request.
        string head = $"HTTP/1.1 {response.Status} {reason}\r\nContent-Type: {response.ContentType}\r\n" +
                      $"Content-Length: {response.Body.Length}\r\nConnection: close\r\n\r\n";
        return stream.WriteAsync(Encoding.ASCII.GetBytes(head), _stop.Token).AsTask();
    }
}
