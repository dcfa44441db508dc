using System.Globalization;
using System.Net;
using System.Net.Http;
using System.Net.Sockets;
using System.Text.Json;

namespace Quillfen.Platform.GameWeb;

/// <summary>
/// The record of the game web service a data folder's game started: its port and the secret it proves itself
/// with, in a file of the data folder only its user may read. Another copy of the game for the same data folder
/// reads it and uses that service once the service has answered a challenge with the secret.
/// </summary>
internal sealed record ServiceRecord(int Port, string Secret)
{
    /// <summary>The record's file in the data folder.</summary>
    public const string FileName = "GameWeb/service.json";

    private static readonly TimeSpan ProofTimeout = TimeSpan.FromSeconds(3);

    public static string PathIn(string dataFolder) => Path.Combine(dataFolder, FileName);

    /// <summary>The data folder's record, or null when there is none or it cannot be read.</summary>
    public static ServiceRecord? Read(string dataFolder)
    {
        try
        {
            using JsonDocument json = JsonDocument.Parse(File.ReadAllText(PathIn(dataFolder)));
            JsonElement root = json.RootElement;
            return root.GetProperty("port").GetInt32() is int port and > 0 and < 65536 && root.GetProperty("secret").GetString() is { Length: > 0 } secret
                ? new ServiceRecord(port, secret)
                : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or KeyNotFoundException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }

    public void Write(string dataFolder)
        => PrivateFile.Write(PathIn(dataFolder), $"{{\"port\":{Port.ToString(CultureInfo.InvariantCulture)},\"secret\":\"{Secret}\"}}");

    /// <summary>
    /// True when the port is served by the service this record names: it answers a fresh challenge with the
    /// secret. Nothing else is sent to the port, so whatever holds it learns nothing.
    /// </summary>
    public bool Answers()
    {
        // The copy that wrote the record has usually ended: a port nobody listens on is known at once, without
        // waiting for the HTTP client's first request, which would hold up the game's start.
        if (!Listened(Port)) return false;
        string challenge = ServiceProof.NewChallenge();
        try
        {
            using var http = new HttpClient { Timeout = ProofTimeout };
            string reply = http.GetStringAsync($"http://127.0.0.1:{Port.ToString(CultureInfo.InvariantCulture)}/{GameWebService.ProofScript}?challenge={challenge}")
                .GetAwaiter().GetResult().Trim();
            return ServiceProof.Same(reply, ServiceProof.Answer(Secret, challenge));
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException or IOException or InvalidOperationException)
        {
            return false;
        }
    }

    // Whether some program listens on the port: it cannot be bound then. Nothing is sent to it.
    private static bool Listened(int port)
    {
        try
        {
            var probe = new TcpListener(IPAddress.Loopback, port);
            probe.Start();
            probe.Stop();
            return false;
        }
        catch (SocketException)
        {
            return true;
        }
    }
}
