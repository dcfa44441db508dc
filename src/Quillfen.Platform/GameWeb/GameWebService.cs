using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;
using System.Web;

namespace Quillfen.Platform.GameWeb;

/// <summary>
/// The game web service on this machine: an HTTP server on 127.0.0.1 that answers the game's scripts, the time
/// request and the location lookup, keeping its data in one SQLite file. Each device is given its own script
/// address ("/device/ID/"), which is how a call names its caller without a change to the forms: a script acts
/// only for the player that device created or registered.
/// </summary>
public sealed class GameWebService : IDisposable
{
    public const string TimeReplyPrefix = "Current date and local time on this server is ";
    private const int MaxBody = 64 * 1024;

    private readonly HttpListener? _listener;
    private readonly GameWebDatabase? _db;
    private readonly GameWebScripts? _scripts;
    private readonly GiftCoinsScripts? _giftCoins;
    private readonly GameWebOptions _options;

    /// <param name="dataFolder">Where a relative <see cref="GameWebOptions.Path"/> lies.</param>
    /// <param name="relay">Delivers a push (token, body, type); by default pushes are accepted and dropped.</param>
    public GameWebService(GameWebOptions options, string dataFolder, Func<string, string, string, bool>? relay = null)
    {
        _options = options;
        Port = options.Port > 0 ? options.Port : FreePort();
        var listener = new HttpListener();
        listener.Prefixes.Add($"http://127.0.0.1:{Port}/");
        try
        {
            listener.Start();
        }
        catch (HttpListenerException)
        {
            // Another copy of the game serves this port already; this one becomes its client.
            listener.Close();
            return;
        }
        _listener = listener;
        _db = new GameWebDatabase(System.IO.Path.IsPathRooted(options.Path) ? options.Path : System.IO.Path.Combine(dataFolder, options.Path));
        _scripts = new GameWebScripts(_db, relay ?? ((_, _, _) => true));
        _giftCoins = new GiftCoinsScripts(_db);
        _ = ServeAsync(listener);
    }

    public int Port { get; }

    /// <summary>"http://127.0.0.1:PORT", without a closing slash.</summary>
    public string Url => $"http://127.0.0.1:{Port}";

    /// <summary>False when another process was already serving the port.</summary>
    public bool Serving => _listener is not null;

    /// <summary>The clock of the time script (tests set it).</summary>
    public Func<DateTime> UtcNow { get; set; } = () => DateTime.UtcNow;

    /// <summary>The root of the scripts for one device, ending in "/": the scripts are under "new/", the push relay beside it.</summary>
    public string ScriptRoot(string deviceId) => $"{Url}/device/{Uri.EscapeDataString(deviceId)}/";

    public string TimeAddress => Url + "/Timer.php?";

    public string LocationAddress => Url + "/json/";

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
            _ = Task.Run(() => Reply(context));
        }
    }

    private void Reply(HttpListenerContext context)
    {
        int status = 200;
        string body, type = "text/plain; charset=utf-8";
        try
        {
            (status, body, type) = Route(context.Request, type);
        }
        catch (Exception e) when (e is Microsoft.Data.Sqlite.SqliteException or ObjectDisposedException or IOException)
        {
            (status, body) = (500, "server error");
        }
        try
        {
            byte[] bytes = Encoding.UTF8.GetBytes(body);
            context.Response.StatusCode = status;
            context.Response.ContentType = type;
            context.Response.ContentLength64 = bytes.Length;
            context.Response.OutputStream.Write(bytes);
            context.Response.Close();
        }
        catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or IOException)
        {
            // The game went away before the reply; nothing to do.
        }
    }

    private (int Status, string Body, string Type) Route(HttpListenerRequest request, string type)
    {
        string[] parts = (request.RawUrl ?? "/").Split('?')[0].Split('/', StringSplitOptions.RemoveEmptyEntries);
        switch (parts)
        {
            case ["Timer.php"] when request.HttpMethod == "GET":
                return (200, TimeReplyPrefix + UtcNow().ToString("dd-MM-yyyy HH:mm:ss", CultureInfo.InvariantCulture) + " (UTC)", type);
            case ["json"] when request.HttpMethod == "GET":
                return (200, LocationReply(), "application/json; charset=utf-8");
            case ["device", var device, "new", var script] when request.HttpMethod == "POST" && script != "fcmnot.php":
                return Script(script, Uri.UnescapeDataString(device), request, type);
            case ["device", _, "chapter_rating", GameWebScripts.AverageScript] when request.HttpMethod == "GET" && _scripts is not null:
                return (200, _scripts.AverageRating(request.QueryString["chapter_id"] ?? ""), "application/json; charset=utf-8");
            case ["device", var device, "chapter_rating", var script] when request.HttpMethod == "POST":
                return Script(GameWebScripts.RatingFolder + script, Uri.UnescapeDataString(device), request, type);
            case ["device", var device, "fcmnot.php"] when request.HttpMethod == "POST":
                return Script("fcmnot.php", Uri.UnescapeDataString(device), request, type);
            case ["device", var device, "scratchcard", "GiftInstall", var script] when request.HttpMethod == "POST":
                return Script(script, Uri.UnescapeDataString(device), request, "application/json; charset=utf-8");
            default:
                return (404, "not found", type);
        }
    }

    private (int, string, string) Script(string script, string device, HttpListenerRequest request, string type)
    {
        if (request.ContentLength64 > MaxBody) return (413, "too large", type);
        using var reader = new StreamReader(request.InputStream, Encoding.UTF8);
        char[] buffer = new char[MaxBody + 1];
        int read = reader.ReadBlock(buffer, 0, buffer.Length);
        if (read > MaxBody) return (413, "too large", type);
        var form = new Dictionary<string, string>(StringComparer.Ordinal);
        var fields = HttpUtility.ParseQueryString(new string(buffer, 0, read), Encoding.UTF8);
        foreach (string? key in fields.AllKeys)
        {
            // A field sent twice keeps its first value.
            if (key is not null && fields.GetValues(key) is [var first, ..]) form.TryAdd(key, first);
        }
        string? reply = Answer(script, new GameWebCall(device, form));
        return reply is null ? (404, "not found", type) : (200, reply, type);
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

    private static int FreePort()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        int port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }
}
