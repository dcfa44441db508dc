using System.Text;
using Quillfen.Engine.Data;
using Quillfen.Engine.Imaging;

namespace Quillfen.Engine.Net;

/// <summary>
/// One HTTP(S) request. It runs on a worker; its outcome is delivered on the main thread (the <c>completed</c>
/// event, then routines and awaiting code). Yield or await <see cref="SendWebRequest"/>. Any other URL, a file:
/// URL included, ends as a connection error without being opened: links come from server data, and a file link
/// would read the player's own files. Only the engine's content downloads may read file: URLs, since the content
/// server setting names a folder by default.
/// A request owned by an object that is destroyed before it ends is dropped and never calls back.
/// </summary>
public sealed class WebRequest : AsyncOperation
{
    private const int BufferSize = 81920;

    /// <summary>Ends the error of every request refused for its URL.</summary>
    public const string OnlyWeb = " (only http and https are requested)";

    private readonly Target _target;
    private readonly WebForm? _form;
    private Runtime? _runtime;
    private HttpService? _service;
    private EngineObject? _owner;
    private CancellationTokenSource? _cancel;
    private volatile bool _abortRequested;
    private long _received;
    private long _expected = -1;
    private string? _text;
    private bool _fileUrlAllowed;

    private enum Target
    {
        Memory,
        Texture,
        File,
    }

    private WebRequest(string url, string method, Target target, WebForm? form = null, string? path = null)
    {
        this.url = url;
        this.method = method;
        _target = target;
        _form = form;
        filePath = path;
    }

    /// <summary>A GET whose reply is kept in memory (<see cref="data"/>, <see cref="text"/>).</summary>
    public static WebRequest Get(string url) => new(url, "GET", Target.Memory);

    /// <summary>A form POST (URL-encoded fields) whose reply is kept in memory.</summary>
    public static WebRequest Post(string url, WebForm form) => new(url, "POST", Target.Memory, form);

    /// <summary>A GET whose reply is decoded as an image into <see cref="texture"/>; anything else is a data-processing error.</summary>
    public static WebRequest GetTexture(string url) => new(url, "GET", Target.Texture);

    /// <summary>
    /// A GET whose reply streams into <paramref name="path"/> (through "path.part", moved into place only on
    /// success, so a failed download never replaces the file that was there).
    /// </summary>
    public static WebRequest GetFile(string url, string path) => new(url, "GET", Target.File, path: Path.GetFullPath(path));

    /// <summary>Lets this request read a file: URL too; for what the content server setting names, never for links from server data.</summary>
    internal WebRequest AllowingFileUrl()
    {
        _fileUrlAllowed = true;
        return this;
    }

    public string url { get; }
    public string method { get; }

    /// <summary>Seconds before the request gives up with a connection error; 0 waits for ever.</summary>
    public int timeout { get; set; }

    public WebRequestResult result { get; private set; } = WebRequestResult.InProgress;

    /// <summary>Why it failed; null on success.</summary>
    public string? error { get; private set; }

    /// <summary>The HTTP status (200 for a file that was read); 0 when no reply came.</summary>
    public long responseCode { get; private set; }

    /// <summary>The reply body (also for protocol errors); null for file downloads.</summary>
    public byte[]? data { get; private set; }

    /// <summary>The reply body as UTF-8 text; empty when there is none.</summary>
    public string text => _text ??= data is null ? "" : Encoding.UTF8.GetString(data);

    public Texture2D? texture { get; private set; }

    /// <summary>Where a file download writes; null for other requests.</summary>
    public string? filePath { get; }

    public ulong downloadedBytes => (ulong)Math.Max(0, Interlocked.Read(ref _received));

    /// <summary>0 to 1 by bytes received; 0 until the end when the server does not say how much is coming.</summary>
    public float downloadProgress
    {
        get
        {
            if (isDone) return 1f;
            long expected = Interlocked.Read(ref _expected);
            return expected > 0 ? Math.Clamp((float)Interlocked.Read(ref _received) / expected, 0f, 1f) : 0f;
        }
    }

    internal bool OwnerGone => _owner is not null && _owner.IsDestroyed;

    /// <summary>
    /// Starts the request and returns it to yield or await. <paramref name="owner"/> (by default the behaviour
    /// whose routine is running) cancels it when destroyed.
    /// </summary>
    public WebRequest SendWebRequest(EngineObject? owner = null) => Send(owner, adoptRoutineOwner: true);

    /// <summary>Starts a request that belongs to no object (the engine's own downloads).</summary>
    internal WebRequest SendWithoutOwner() => Send(null, adoptRoutineOwner: false);

    private WebRequest Send(EngineObject? owner, bool adoptRoutineOwner)
    {
        if (_runtime is not null)
        {
            Debug.LogWarning($"[WebRequest] {url} was already sent");
            return this;
        }
        _runtime = Runtime.Current;
        _service = _runtime.Service<HttpService>();
        _owner = owner ?? (adoptRoutineOwner ? _runtime.Routines.RunningOwner : null);
        _cancel = new CancellationTokenSource();
        if (timeout > 0) _cancel.CancelAfter(TimeSpan.FromSeconds(timeout));
        _service.Track(this);
        HttpClient client = _service.Client;
        CancellationToken token = _cancel.Token;
        Background.Run(_runtime, () => RunAsync(client, token), Deliver);
        return this;
    }

    /// <summary>Stops the request; it ends with a connection error "Request aborted".</summary>
    public void Abort()
    {
        if (_cancel is null || isDone) return;
        _abortRequested = true;
        _cancel.Cancel();
    }

    internal void UpdateProgress() => progress = downloadProgress;

    /// <summary>The owner is gone: stop the transfer and forget every listener.</summary>
    internal void Drop()
    {
        Abort();
        _service?.Untrack(this);
        Abandon();
    }

    private void Deliver(Outcome outcome)
    {
        _service!.Untrack(this);
        _cancel!.Dispose();
        if (isDone) return;
        if (OwnerGone)
        {
            Abandon();
            return;
        }
        result = outcome.Result;
        error = outcome.Error;
        responseCode = outcome.Code;
        data = outcome.Data;
        texture = outcome.Texture;
        if (result == WebRequestResult.Success && _target == Target.File) Interlocked.Exchange(ref _expected, Interlocked.Read(ref _received));
        Finish();
    }

    private async Task<Outcome> RunAsync(HttpClient client, CancellationToken token)
    {
        try
        {
            if (!Uri.TryCreate(url, UriKind.Absolute, out Uri? uri)) return Outcome.Failed(WebRequestResult.ConnectionError, $"Invalid URL: {url}{OnlyWeb}");
            if (uri.IsFile && _fileUrlAllowed) return await ReadFileAsync(uri, token).ConfigureAwait(false);
            if (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps)
                return Outcome.Failed(WebRequestResult.ConnectionError, $"Unsupported protocol: {uri.Scheme}{OnlyWeb}");
            return await FetchAsync(client, uri, token).ConfigureAwait(false);
        }
        catch (OperationCanceledException)
        {
            return Outcome.Failed(WebRequestResult.ConnectionError, _abortRequested ? "Request aborted" : "Request timeout");
        }
        catch (Exception e) when (e is HttpRequestException or IOException)
        {
            return Outcome.Failed(WebRequestResult.ConnectionError, e.Message);
        }
        // Whatever else goes wrong, the request must still end and tell its caller.
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            return Outcome.Failed(WebRequestResult.ConnectionError, $"{e.GetType().Name}: {e.Message}");
        }
    }

    private async Task<Outcome> FetchAsync(HttpClient client, Uri uri, CancellationToken token)
    {
        using var message = new HttpRequestMessage(new HttpMethod(method), uri);
        if (_form is not null) message.Content = new FormUrlEncodedContent(_form.fields);
        using HttpResponseMessage response = await client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, token).ConfigureAwait(false);
        long code = (long)response.StatusCode;
        Interlocked.Exchange(ref _expected, response.Content.Headers.ContentLength ?? -1);
        await using Stream body = await response.Content.ReadAsStreamAsync(token).ConfigureAwait(false);
        if (code >= 400)
        {
            byte[] errorBody = await ReadAllAsync(body, token).ConfigureAwait(false);
            return new Outcome(WebRequestResult.ProtocolError, $"HTTP/1.1 {code} {response.ReasonPhrase}".TrimEnd(), code, errorBody, null);
        }
        return await TakeBodyAsync(body, code, token).ConfigureAwait(false);
    }

    private async Task<Outcome> ReadFileAsync(Uri uri, CancellationToken token)
    {
        string path = uri.LocalPath;
        if (!File.Exists(path)) return Outcome.Failed(WebRequestResult.ConnectionError, $"Cannot open file: {path}");
        await using var body = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, BufferSize, useAsync: true);
        Interlocked.Exchange(ref _expected, body.Length);
        return await TakeBodyAsync(body, 200, token).ConfigureAwait(false);
    }

    private async Task<Outcome> TakeBodyAsync(Stream body, long code, CancellationToken token)
    {
        if (_target == Target.File) return await SaveAsync(body, code, token).ConfigureAwait(false);
        byte[] bytes = await ReadAllAsync(body, token).ConfigureAwait(false);
        if (_target != Target.Texture) return new Outcome(WebRequestResult.Success, null, code, bytes, null);
        Texture2D? picture = Texture2D.Decode(bytes);
        return picture is null
            ? new Outcome(WebRequestResult.DataProcessingError, "Cannot decode image: the reply is not a picture", code, bytes, null)
            : new Outcome(WebRequestResult.Success, null, code, bytes, picture);
    }

    private async Task<byte[]> ReadAllAsync(Stream body, CancellationToken token)
    {
        using var memory = new MemoryStream();
        byte[] buffer = new byte[BufferSize];
        int n;
        while ((n = await body.ReadAsync(buffer, token).ConfigureAwait(false)) > 0)
        {
            memory.Write(buffer, 0, n);
            Interlocked.Add(ref _received, n);
        }
        return memory.ToArray();
    }

    private async Task<Outcome> SaveAsync(Stream body, long code, CancellationToken token)
    {
        string target = filePath!;
        string partial = target + ".part";
        bool saved = false;
        FileStream file;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            file = new FileStream(partial, FileMode.Create, FileAccess.Write, FileShare.None, BufferSize, useAsync: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return Outcome.Failed(WebRequestResult.DataProcessingError, $"Cannot write {target}: {e.Message}", code);
        }
        try
        {
            byte[] buffer = new byte[BufferSize];
            int n;
            while ((n = await body.ReadAsync(buffer, token).ConfigureAwait(false)) > 0)
            {
                if (await WriteAsync(file, buffer, n, token).ConfigureAwait(false) is { } writeError)
                    return Outcome.Failed(WebRequestResult.DataProcessingError, $"Cannot write {target}: {writeError}", code);
                Interlocked.Add(ref _received, n);
            }
            await file.DisposeAsync().ConfigureAwait(false);
            if (Move(partial, target) is { } moveError)
                return Outcome.Failed(WebRequestResult.DataProcessingError, $"Cannot write {target}: {moveError}", code);
            saved = true;
            return new Outcome(WebRequestResult.Success, null, code, null, null);
        }
        finally
        {
            await file.DisposeAsync().ConfigureAwait(false);
            if (!saved) DataFolder.TryDeleteFile(partial);
        }
    }

    // Network read failures must stay connection errors; only failures of the local file are data-processing errors.
    private static async Task<string?> WriteAsync(FileStream file, byte[] buffer, int count, CancellationToken token)
    {
        try
        {
            await file.WriteAsync(buffer.AsMemory(0, count), token).ConfigureAwait(false);
            return null;
        }
        catch (IOException e)
        {
            return e.Message;
        }
    }

    private static string? Move(string from, string to)
    {
        try
        {
            File.Move(from, to, overwrite: true);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return e.Message;
        }
    }

    private readonly record struct Outcome(WebRequestResult Result, string? Error, long Code, byte[]? Data, Texture2D? Texture)
    {
        public static Outcome Failed(WebRequestResult result, string error, long code = 0) => new(result, error, code, null, null);
    }
}
