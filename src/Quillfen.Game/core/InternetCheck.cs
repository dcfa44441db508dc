using Quillfen.Engine.Net;

namespace UTF;

/// <summary>
/// One connectivity check: a plain GET of the check address. Yield or await it, then read <see cref="connected"/>:
/// true when the address answered with success; false on any failure or when no answer came in time.
/// </summary>
public sealed class InternetCheck : AsyncOperation
{
    public const int TimeoutSeconds = 5;

    public InternetCheck(string url)
    {
        WebRequest request = WebRequest.Get(url);
        request.timeout = TimeoutSeconds;
        request.completed += _ =>
        {
            connected = request.result == WebRequestResult.Success;
            Finish();
        };
        request.SendWebRequest();
    }

    public bool connected { get; private set; }
}
