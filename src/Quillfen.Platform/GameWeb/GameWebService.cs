using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;
using System.Web;

namespace Quillfen.Platform.GameWeb;

/// <summary>
/// The game web service on this machine: an HTTP server on 127.0.0.1 that answers the game's scripts, the time
/// request and the location lookup, keeping its data in one SQLite file. Each device registers for a key and is
/// given its own script address ("/device/ID/KEY/"), which is how a call names and proves its caller without a
/// change to the forms: a script acts only for the player that device created or registered. Every connection is
/// answered or closed, and a client that sends its body slowly holds no thread while the others are served.
/// </summary>
/// <remarks>
/// The game reaches its service through <see cref="Open"/>: the service its data folder records, when that
/// service proves itself (another copy of the game for the same folder), else one of its own, on the configured
/// port or, when some other program holds that port, on a free one. A port is never trusted for being the
/// configured one: whatever else listens there gets no key and no call.
/// </remarks>
public sealed class GameWebService : IDisposable
{
    public const string TimeReplyPrefix = "Current date and local time on this server is ";

    /// <summary>Where the service answers a challenge with its secret.</summary>
    public const string ProofScript = "proof";

    private static readonly TimeSpan StartLockWait = TimeSpan.FromSeconds(10);
    private const int MaxBody = 64 * 1024;
    private const string TextType = "text/plain; charset=utf-8";
    private const string JsonType = "application/json; charset=utf-8";

    private readonly HttpListener? _listener;
    private readonly GameWebDatabase? _db;
    private readonly GameWebScripts? _scripts;
    private readonly GiftCoinsScripts? _giftCoins;
    private readonly DeviceKeys? _keys;
    private readonly GameWebOptions _options;
    private readonly string _secret;

    /// <summary>Starts a service: on the configured port, or on a free one when that is held by another program or is 0.</summary>
    /// <param name="dataFolder">Where a relative <see cref="GameWebOptions.Path"/> lies.</param>
    /// <param name="relay">Delivers a push (token, body, type); by default pushes are accepted and dropped.</param>
    public GameWebService(GameWebOptions options, string dataFolder, Func<string, string, string, bool>? relay = null)
    {
        _options = options;
        _secret = ServiceProof.NewSecret();
        HttpListener? listener = options.Port > 0 ? Listen(options.Port) : null;
        PortTaken = options.Port > 0 && listener is null;
        while (listener is null)
        {
            // A free port can be taken between the probe and the start; another is tried.
            Port = FreePort();
            listener = Listen(Port);
        }
        if (!PortTaken && options.Port > 0) Port = options.Port;
        _listener = listener;
        _db = new GameWebDatabase(System.IO.Path.IsPathRooted(options.Path) ? options.Path : System.IO.Path.Combine(dataFolder, options.Path));
        _scripts = new GameWebScripts(_db, relay ?? ((_, _, _) => true));
        _giftCoins = new GiftCoinsScripts(_db, options.GiftCoins, options.GiftsPerSenderPerDay, () => UtcNow());
        _keys = new DeviceKeys(_db);
        _ = ServeAsync(listener);
    }

    /// <summary>A client of the service another copy of the game for the same data folder serves.</summary>
    private GameWebService(GameWebOptions options, ServiceRecord sibling)
    {
        _options = options;
        _secret = sibling.Secret;
        Port = sibling.Port;
    }

    /// <summary>
    /// The service the game of <paramref name="dataFolder"/> uses: the one the folder records when it answers with
    /// the recorded secret (another copy of the game for this folder serves it), else a new one of its own, which
    /// the folder then records. Copies starting together take turns at this choice.
    /// </summary>
    public static GameWebService Open(GameWebOptions options, string dataFolder, Func<string, string, string, bool>? relay = null)
    {
        using FileStream? turn = StartTurn(dataFolder);
        if (ServiceRecord.Read(dataFolder) is { } recorded && recorded.Answers()) return new GameWebService(options, recorded);
        var own = new GameWebService(options, dataFolder, relay);
        new ServiceRecord(own.Port, own._secret).Write(dataFolder);
        return own;
    }

    public int Port { get; }

    /// <summary>"http://127.0.0.1:PORT", without a closing slash.</summary>
    public string Url => $"http://127.0.0.1:{Port}";

    /// <summary>False for the client of another copy's service (see <see cref="Open"/>).</summary>
    public bool Serving => _listener is not null;

    /// <summary>The configured port was held by another program, so this service took a free one.</summary>
    public bool PortTaken { get; }

    /// <summary>The clock of the time script (tests set it).</summary>
    public Func<DateTime> UtcNow { get; set; } = () => DateTime.UtcNow;

    /// <summary>How long a client may take to send a request's body, and to take its reply.</summary>
    public TimeSpan BodyDeadline { get; set; } = TimeSpan.FromSeconds(10);

    /// <summary>
    /// Registers the device with this service (or the other copy's it uses) and returns the root of its scripts,
    /// ending in "/": the scripts are under "new/", the push relay beside it. The device's key is kept in
    /// <paramref name="keyPath"/>. The registration proves it comes from the service's own data folder, so a device
    /// the service knows from before it kept keys is let in again. Null, with the reason, when the service refused
    /// or did not answer. This process's own service registers the device directly: a first request would keep the
    /// game's start waiting for the HTTP client and the listener to get going.
    /// </summary>
    public string? DeviceRoot(string deviceId, string keyPath, out string? problem)
    {
        if (_keys is not { } keys) return DeviceRegistration.ScriptRoot(Url, deviceId, keyPath, out problem, ServiceProof.Registration(_secret, deviceId));
        return DeviceRegistration.ScriptRoot(Url, deviceId, keyPath, held =>
        {
            try
            {
                return keys.Register(deviceId, held, owner: true) is { } key ? (key, null) : (null, "the service refused this device (403)");
            }
            catch (Exception e) when (e is Microsoft.Data.Sqlite.SqliteException or ObjectDisposedException)
            {
                return (null, "the service refused this device (500)");
            }
        }, out problem);
    }

    public string TimeAddress => Url + "/Timer.php?";

    public string LocationAddress => Url + "/json/";

    public string PublicIpAddress => Url + "/ip/";

    /// <summary>The reply of a script for a caller, as the HTTP side gives it (tests call the scripts directly with it).</summary>
    public string? Answer(string script, GameWebCall call) => _scripts?.Answer(script, call) ?? _giftCoins?.Answer(script, call);

    public void Dispose()
    {
        if (_listener is null) return;
        try { _listener.Close(); }
        catch (ObjectDisposedException) { }
        lock (_db!.Lock) _db.Dispose();
    }

    private async Task ServeAsync(HttpListener listener)
    {
        while (listener.IsListening)
        {
            HttpListenerContext context;
            try { context = await listener.GetContextAsync().ConfigureAwait(false); }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or InvalidOperationException) { return; }
            _ = ReplyAsync(context);
        }
    }

    private async Task ReplyAsync(HttpListenerContext context)
    {
        HttpListenerResponse response = context.Response;
        try
        {
            (int status, string body, string type) = await RouteAsync(context.Request).ConfigureAwait(false);
            byte[] bytes = Encoding.UTF8.GetBytes(body);
            response.StatusCode = status;
            response.ContentType = type;
            response.ContentLength64 = bytes.Length;
            // A request that went wrong ends its connection; the client's leftovers are not read.
            if (status >= 400) response.KeepAlive = false;
            await response.OutputStream.WriteAsync(bytes).AsTask().WaitAsync(BodyDeadline).ConfigureAwait(false);
            response.Close();
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // Whatever this client did, its connection is closed and the others are served.
            try { response.Abort(); }
            catch (ObjectDisposedException) { }
        }
    }

    private async Task<(int Status, string Body, string Type)> RouteAsync(HttpListenerRequest request)
    {
        string[] parts = (request.RawUrl ?? "/").Split('?')[0].Split('/', StringSplitOptions.RemoveEmptyEntries);
        bool post = request.HttpMethod == "POST";
        switch (parts)
        {
            case ["Timer.php"] when request.HttpMethod == "GET":
                return (200, TimeReplyPrefix + UtcNow().ToString("dd-MM-yyyy HH:mm:ss", CultureInfo.InvariantCulture) + " (UTC)", TextType);
            case ["json"] when request.HttpMethod == "GET":
                return (200, LocationReply(), JsonType);
            case ["ip"] when request.HttpMethod == "GET":
                return (200, "{\"ip\":\"127.0.0.1\"}", JsonType);
            case [ProofScript] when request.HttpMethod == "GET":
                return request.QueryString["challenge"] is { } challenge && ServiceProof.IsChallenge(challenge)
                    ? (200, ServiceProof.Answer(_secret, challenge), TextType)
                    : (400, "bad request", TextType);
            // This service keeps no invite codes: every device is told there is none.
            case ["device", _, _, "Referral", "get_referral.php"] when request.HttpMethod == "GET":
                return (200, "{\"invite\":\"\"}", JsonType);
            case ["device", _, _, "chapter_rating", GameWebScripts.AverageScript] when request.HttpMethod == "GET" && _scripts is not null:
                return (200, _scripts.AverageRating(request.QueryString["chapter_id"] ?? ""), JsonType);
            case ["device", var device, "register"] when post:
                string registering = Uri.UnescapeDataString(device);
                return await WithForm(request, TextType, form =>
                    _keys!.Register(registering, form.GetValueOrDefault("key", ""), IsOwner(registering, form.GetValueOrDefault("owner", ""))) is { } key
                        ? (200, key, TextType)
                        : (403, "refused", TextType));
            case ["device", var device, var key, .. var rest] when post:
                string caller = Uri.UnescapeDataString(device);
                (string? script, string type) = rest switch
                {
                    ["new", var name] when name != "fcmnot.php" => (name, TextType),
                    ["fcmnot.php"] => ("fcmnot.php", TextType),
                    ["chapter_rating", var name] => (GameWebScripts.RatingFolder + name, TextType),
                    ["scratchcard", "GiftInstall", var name] => (name, JsonType),
                    _ => (null, TextType),
                };
                if (script is null) return (404, "not found", TextType);
                if (!_keys!.Holds(caller, Uri.UnescapeDataString(key))) return (403, "refused", type);
                return await WithForm(request, type, form =>
                    Answer(script, new GameWebCall(caller, form)) is { } reply ? (200, reply, type) : (404, "not found", type));
            default:
                return (404, "not found", TextType);
        }
    }

    /// <summary>Reads the posted form within the size limit and the deadline, then answers from it; a database fault answers 500.</summary>
    private async Task<(int, string, string)> WithForm(HttpListenerRequest request, string type, Func<Dictionary<string, string>, (int, string, string)> answer)
    {
        (BodyRead outcome, byte[] bytes, int length) = await RequestBody.ReadAsync(request, MaxBody, BodyDeadline).ConfigureAwait(false);
        switch (outcome)
        {
            case BodyRead.TooLarge: return (413, "too large", type);
            case BodyRead.TooSlow: return (408, "too slow", type);
            case BodyRead.Broken: return (400, "bad request", type);
        }
        var form = new Dictionary<string, string>(StringComparer.Ordinal);
        var fields = HttpUtility.ParseQueryString(Encoding.UTF8.GetString(bytes, 0, length), Encoding.UTF8);
        foreach (string? key in fields.AllKeys)
        {
            // A field sent twice keeps its first value.
            if (key is not null && fields.GetValues(key) is [var first, ..]) form.TryAdd(key, first);
        }
        try
        {
            return answer(form);
        }
        catch (Exception e) when (e is Microsoft.Data.Sqlite.SqliteException or ObjectDisposedException or IOException)
        {
            return (500, "server error", type);
        }
    }

    private string LocationReply()
    {
        using var stream = new MemoryStream();
        using (var json = new Utf8JsonWriter(stream))
        {
            json.WriteStartObject();
            json.WriteString("status", "success");
            json.WriteString("country", _options.CountryOrSystem());
            json.WriteString("regionName", _options.Region);
            json.WriteString("city", _options.City);
            json.WriteString("query", "127.0.0.1");
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(stream.ToArray());
    }

    private bool IsOwner(string device, string proof) => proof.Length > 0 && ServiceProof.Same(proof, ServiceProof.Registration(_secret, device));

    private static HttpListener? Listen(int port)
    {
        var listener = new HttpListener();
        listener.Prefixes.Add($"http://127.0.0.1:{port}/");
        try
        {
            listener.Start();
            return listener;
        }
        catch (HttpListenerException)
        {
            listener.Close();
            return null;
        }
    }

    /// <summary>Holds the data folder's start lock (null when it cannot be had in time: the choice is then made without it).</summary>
    private static FileStream? StartTurn(string dataFolder)
    {
        string path = System.IO.Path.Combine(dataFolder, "GameWeb", "service.lock");
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
        DateTime until = DateTime.UtcNow + StartLockWait;
        while (true)
        {
            try
            {
                return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            }
            catch (IOException) when (DateTime.UtcNow < until)
            {
                Thread.Sleep(50);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                return null;
            }
        }
    }

    internal static int FreePort()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        int port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }
}
