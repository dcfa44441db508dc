using System.Net.Http;
using System.Text;

namespace Quillfen.Platform.GameWeb;

/// <summary>
/// The device's side of its key on a game web service (this process's own or another copy's of the same data
/// folder): the key is asked for once, kept in a file of the device's data folder that only its user may read, and
/// presented at each start, so that the service knows it again even after losing its own data.
/// </summary>
public static class DeviceRegistration
{
    /// <summary>The key's file in the data folder.</summary>
    public const string KeyFile = "GameWeb/device.key";

    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(5);

    /// <summary>
    /// Registers <paramref name="deviceId"/> with the service at <paramref name="serviceUrl"/> and returns the
    /// device's script root ("…/device/ID/KEY/"); null, with the reason, when the service refused or did not answer.
    /// <paramref name="ownerProof"/>, when given, proves the caller reads the service's data folder, which an id the
    /// service already keeps something for, but no key, needs (see <see cref="GameWebService.DeviceRoot"/>).
    /// </summary>
    public static string? ScriptRoot(string serviceUrl, string deviceId, string keyPath, out string? problem, string? ownerProof = null)
        => ScriptRoot(serviceUrl, deviceId, keyPath, held => Ask(serviceUrl, deviceId, held, ownerProof), out problem);

    /// <summary>
    /// The same with the service's answer given by <paramref name="register"/> (the key held, or "" for none → the
    /// key issued, or null with the refusal's reason): a service in this process answers without a request.
    /// </summary>
    internal static string? ScriptRoot(string serviceUrl, string deviceId, string keyPath, Func<string, (string? Key, string? Refusal)> register, out string? problem)
    {
        try
        {
            string held = File.Exists(keyPath) ? File.ReadAllText(keyPath).Trim() : "";
            (string? key, string? refusal) = register(held);
            if (key is null || key.Length == 0 || key.Any(c => !(char.IsAsciiLetterOrDigit(c) || c is '-' or '_')))
            {
                problem = refusal ?? "the service refused this device";
                return null;
            }
            if (key != held) PrivateFile.Write(keyPath, key);
            problem = null;
            return $"{serviceUrl}/device/{Uri.EscapeDataString(deviceId)}/{key}/";
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException or IOException or UnauthorizedAccessException)
        {
            problem = e.Message;
            return null;
        }
    }

    private static (string? Key, string? Refusal) Ask(string serviceUrl, string deviceId, string held, string? ownerProof)
    {
        using var http = new HttpClient { Timeout = Timeout };
        KeyValuePair<string, string>[] fields = ownerProof is null ? [KeyValuePair.Create("key", held)] : [KeyValuePair.Create("key", held), KeyValuePair.Create("owner", ownerProof)];
        using var form = new FormUrlEncodedContent(fields);
        using HttpResponseMessage reply = http.Send(new HttpRequestMessage(HttpMethod.Post, $"{serviceUrl}/device/{Uri.EscapeDataString(deviceId)}/register") { Content = form });
        string key = new StreamReader(reply.Content.ReadAsStream(), Encoding.UTF8).ReadToEnd().Trim();
        return reply.IsSuccessStatusCode ? (key, null) : (null, $"the service refused this device ({(int)reply.StatusCode})");
    }
}
