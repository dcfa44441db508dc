using Quillfen.Engine.Data;

namespace Quillfen.Platform.Links;

/// <summary>
/// Links on a desktop: the opening URL comes from the "--deep-link URL" switch or the "links.deepLink" setting, the
/// install referrer from "--install-referrer TEXT" or "links.installReferrer". Only absolute URLs are taken.
/// </summary>
public sealed class LocalAppLinks : IAppLinks
{
    public const string DeepLinkSwitch = "--deep-link";
    public const string ReferrerSwitch = "--install-referrer";

    private readonly Runtime _runtime = Runtime.Current;
    private readonly string _referrer;
    private bool _openingDelivered;

    public LocalAppLinks(string deepLink, string installReferrer)
    {
        OpeningUrl = "";
        if (deepLink.Length > 0)
        {
            if (Uri.TryCreate(deepLink, UriKind.Absolute, out _)) OpeningUrl = deepLink;
            else Debug.LogWarning("[Links] the opening link is not an absolute URL; ignored");
        }
        _referrer = installReferrer;
    }

    /// <summary>Switches of <paramref name="args"/> first, then the settings.</summary>
    public static LocalAppLinks FromCommandLine(IReadOnlyList<string> args)
        => new(Switch(args, DeepLinkSwitch) ?? DeploymentSettings.GetString("links.deepLink"),
            Switch(args, ReferrerSwitch) ?? DeploymentSettings.GetString("links.installReferrer"));

    public string OpeningUrl { get; }

    // A desktop opens no links into a running game, so the opening URL is the only one there is.
    public event Action<string>? LinkOpened
    {
        add
        {
            if (_openingDelivered || OpeningUrl.Length == 0 || value is null) return;
            _openingDelivered = true;
            _runtime.MainThread.Post(() => value(OpeningUrl));
        }
        remove { }
    }

    public event Action<InstallReferrerInfo>? InstallReferrerReceived;

    public void RequestInstallReferrer()
    {
        InstallReferrerInfo info = _referrer.Length > 0 ? new InstallReferrerInfo(_referrer, "") : new InstallReferrerInfo("", "The install referrer is not available.");
        _runtime.MainThread.Post(() => InstallReferrerReceived?.Invoke(info));
    }

    private static string? Switch(IReadOnlyList<string> args, string name)
    {
        for (int i = 0; i < args.Count - 1; i++)
        {
            if (args[i] == name) return args[i + 1];
        }
        return null;
    }
}
