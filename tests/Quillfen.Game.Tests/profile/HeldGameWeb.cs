using System.Net;
using System.Net.Sockets;
using Quillfen.Platform.GameWeb;
using UTF;

namespace Quillfen.Game.Tests.Profile;

/// <summary>
/// A second address for the local game web service that passes every call on, except those of one script, which it
/// holds until <see cref="Release"/>: a test can act while the game waits for that reply.
/// </summary>
public sealed class HeldGameWeb : IDisposable
{
    private readonly HttpListener _listener = new();
    private readonly HttpClient _client = new();
    private readonly GameWebService _service;
    private readonly string _script;
    private readonly TaskCompletionSource _released = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private int _held;

    public HeldGameWeb(GameWebService service, string script)
    {
        (_service, _script) = (service, script);
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        Url = $"http://127.0.0.1:{((IPEndPoint)probe.LocalEndpoint).Port}";
        probe.Stop();
        _listener.Prefixes.Add(Url + "/");
        _listener.Start();
        _ = ServeAsync();
    }

    public string Url { get; }

    /// <summary>Calls of the held script waiting now.</summary>
    public int Held => Volatile.Read(ref _held);

    /// <summary>Points the game's script calls at this address (the service's own time and location stay).</summary>
    public void Use() => UtilityData.DatabaseLinkRoot = UtilityData.DatabaseLinkRoot.Replace(_service.Url, Url, StringComparison.Ordinal);

    public void Release() => _released.TrySetResult();

    public void Dispose()
    {
        Release();
        _listener.Close();
        _client.Dispose();
    }

    private async Task ServeAsync()
    {
        while (_listener.IsListening)
        {
            HttpListenerContext context;
            try { context = await _listener.GetContextAsync(); }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or InvalidOperationException) { return; }
            _ = Task.Run(() => PassOn(context));
        }
    }

    private async Task PassOn(HttpListenerContext context)
    {
        try
        {
            string path = context.Request.RawUrl ?? "/";
            if (path.Split('?')[0].EndsWith("/" + _script, StringComparison.Ordinal))
            {
                Interlocked.Increment(ref _held);
                await _released.Task;
                Interlocked.Decrement(ref _held);
            }
            using var body = new StreamContent(context.Request.InputStream);
            if (context.Request.ContentType is { } type) body.Headers.TryAddWithoutValidation("Content-Type", type);
            using HttpResponseMessage reply = await _client.PostAsync(_service.Url + path, body);
            byte[] bytes = await reply.Content.ReadAsByteArrayAsync();
            context.Response.StatusCode = (int)reply.StatusCode;
            context.Response.ContentLength64 = bytes.Length;
            await context.Response.OutputStream.WriteAsync(bytes);
            context.Response.Close();
        }
        catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or IOException or HttpRequestException) { }
    }
}
