using Quillfen.Engine.Net;
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Data;
using Quillfen.Platform;
using Quillfen.Platform.Ads;
using Quillfen.Platform.Overlay;
using Quillfen.Platform.Testing;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Ads;

/// <summary>
/// The game started from its title scene on quick local ad networks that record every request: loads take 0.2 s,
/// an ad runs 1 s and the headless overlay closes it once watched. The device reports a network.
/// </summary>
public sealed class AdFixture : IDisposable
{
    public readonly HeadlessHost Host = new();
    public readonly HeadlessOverlay Overlay = new();
    public readonly RecordingAdNetwork Primary, Second, Mediation, Regional;

    /// <summary>The primary network behind its recorder, whose options a test may change.</summary>
    public readonly LocalAdNetwork PrimaryInner;
    public readonly DataManager Manager;

    /// <param name="beforeStart">Runs before the title scene loads: saved records, a consent service.</param>
    public AdFixture(Action? beforeStart = null)
    {
        PlatformServices platform = PlatformServices.Current;
        platform.Overlay = Overlay;
        PrimaryInner = Local("primary", AdFormat.Interstitial, AdFormat.Rewarded, AdFormat.RewardedInterstitial, AdFormat.AppOpen, AdFormat.Banner);
        Primary = new RecordingAdNetwork(PrimaryInner);
        Second = Network("second", AdFormat.Interstitial, AdFormat.Rewarded);
        Mediation = Network("mediation", AdFormat.Rewarded, AdFormat.Interstitial, AdFormat.Banner);
        Regional = Network("regional", AdFormat.Rewarded);
        platform.Ads = new AdNetworks(Primary, Second, Mediation, Regional);
        Host.Runtime.Service<HttpService>().ReachabilityOverride = NetworkReachability.ReachableViaLocalAreaNetwork;
        beforeStart?.Invoke();
        Manager = TitleScene.StartAnswered(Host);
    }

    public GameData Data => Manager.gameData;

    /// <summary>What a network was asked, as "load Rewarded unit", "show Rewarded unit".</summary>
    public static IEnumerable<string> Asked(RecordingAdNetwork network, string what) => network.Calls.Where(c => c.StartsWith(what, StringComparison.Ordinal));

    public void RunFor(float seconds) => Host.RunForSettled(seconds, Primary, Second, Mediation, Regional);

    public void RunUntil(Func<bool> condition, string what, float seconds = 20f)
        => Host.RunUntilSettled(condition, seconds, what, Primary, Second, Mediation, Regional);

    public void Dispose() => Host.Dispose();

    private RecordingAdNetwork Network(string name, params AdFormat[] formats) => new(Local(name, formats));

    private LocalAdNetwork Local(string name, params AdFormat[] formats)
        => new(name, formats, new AdNetworkOptions { LoadDelaySeconds = 0.2f, ShowSeconds = 1f }, () => Overlay);
}
