using System.Globalization;
using System.Net.Http;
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
}
