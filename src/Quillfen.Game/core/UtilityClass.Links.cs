using Quillfen.Engine.Device;

namespace UTF;

// Links that come from content, feeds or the promotion lists are opened only as web pages (the promoted games' store
// pages are web pages too), so no feed or scene can make the game start a mail, open a file or hand a link to
// another program.
public static partial class UtilityClass
{
    /// <summary>An absolute http or https address with a host.</summary>
    public static bool IsWebLink(string? url)
        => DeviceService.TryParseOpenable(url, out Uri? uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);

    /// <summary>Opens a web link outside the game; anything else is refused and logged.</summary>
    public static bool OpenWebLink(string? url)
    {
        if (IsWebLink(url)) return AppInfo.OpenURL(url!);
        Debug.LogWarning("[Links] not a web address, so not opened: " + url);
        return false;
    }
}
