using Quillfen.Engine.Device;
using Quillfen.Platform.Ads;
using Quillfen.Platform.Analytics;
using Quillfen.Platform.CloudStore;
using Quillfen.Platform.Consent;
using Quillfen.Platform.GameServices;
using Quillfen.Platform.Links;
using Quillfen.Platform.Notifications;
using Quillfen.Platform.Overlay;
using Quillfen.Platform.Push;
using Quillfen.Platform.RealtimeDb;
using Quillfen.Platform.Share;
using Quillfen.Platform.Store;

namespace Quillfen.Platform;

/// <summary>
/// The platform services of the current run, reached as <c>PlatformServices.Current</c>. Each is made on first
/// use as its local stand-in, configured by the deployment settings; the host sets its seams (the overlay that
/// draws, the clipboard, the desktop notifier) and tests put fakes in place before the game asks.
/// </summary>
public sealed class PlatformServices : IRuntimeService, IDisposable
{
    private static readonly TimeSpan IdleWait = TimeSpan.FromSeconds(10);

    private readonly List<object> _made = new();
    private IOverlayPresenter? _overlay;
    private GameServicesOptions? _gameServicesOptions;
    private AccessCodes? _accessCodes;
    private LocalCloudAccounts? _localAccounts;
    private CloudStoreFile? _cloudFile;
    private AdNetworks? _ads;
    private IConsentService? _consent;
    private IAnalytics? _analytics;
    private IGameServices? _gameServices;
    private ICloudAccounts? _cloudAccounts;
    private ICloudLeaderboards? _cloudLeaderboards;
    private IDocumentStore? _documents;
    private IRealtimeDatabase? _realtimeDatabase;
    private IPushMessaging? _push;
    private IPushRelay? _pushRelay;
    private IAppStore? _store;
    private IPurchases? _purchases;
    private IShareSheet? _share;
    private ILocalNotifications? _notifications;
    private IAppLinks? _links;

    public static PlatformServices Current => Runtime.Current.Service<PlatformServices>();

    public void Attach(Runtime runtime) { }

    /// <summary>
    /// Draws ads, forms, prompts, viewers and notices. <see cref="HeadlessOverlay"/> until the host sets one: a host
    /// with a window sets <see cref="Overlays.UiOverlay"/>. The engine's UI runs headless too, so the choice is the
    /// host's; tests that answer the screens in code keep the headless one.
    /// </summary>
    public IOverlayPresenter Overlay
    {
        get => _overlay ??= new HeadlessOverlay();
        set => _overlay = value;
    }

    /// <summary>The device's clipboard (the host installs the system's).</summary>
    public IClipboard Clipboard => Runtime.Current.Service<DeviceService>().Clipboard;

    /// <summary>The desktop's notification service, when the host has one (none in tests).</summary>
    public IDesktopNotifier? DesktopNotifier { get; set; }

    public GameServicesOptions GameServicesOptions
    {
        get => _gameServicesOptions ??= GameServicesOptions.FromSettings();
        set => _gameServicesOptions = value;
    }

    /// <summary>The shared SQLite file of the document store, the realtime database and the push relay.</summary>
    public CloudStoreFile CloudFile
    {
        get => _cloudFile ??= Made(CloudStoreFile.FromSettings());
        set => _cloudFile = Made(value);
    }

    public AdNetworks Ads
    {
        get => _ads ??= MadeAll(AdNetworks.CreateLocal(() => Overlay));
        set => _ads = value;
    }

    public IConsentService Consent
    {
        get => _consent ??= LocalConsent.FromSettings(() => Overlay);
        set => _consent = value;
    }

    public IAnalytics Analytics
    {
        get => _analytics ??= Made(new LocalAnalytics());
        set => _analytics = value;
    }

    public IGameServices GameServices
    {
        get => _gameServices ??= Made(new LocalGameServices(GameServicesOptions, Codes, () => Overlay));
        set => _gameServices = value;
    }

    public ICloudAccounts CloudAccounts
    {
        get => _cloudAccounts ??= LocalAccounts;
        set => _cloudAccounts = value;
    }

    public ICloudLeaderboards CloudLeaderboards
    {
        get => _cloudLeaderboards ??= new LocalCloudLeaderboards(LocalAccounts);
        set => _cloudLeaderboards = value;
    }

    public IDocumentStore Documents
    {
        get => _documents ??= new LocalDocumentStore(CloudFile);
        set => _documents = value;
    }

    public IRealtimeDatabase RealtimeDatabase
    {
        get => _realtimeDatabase ??= new LocalRealtimeDatabase(CloudFile);
        set => _realtimeDatabase = value;
    }

    public IPushMessaging Push
    {
        get => _push ??= new LocalPushMessaging(CloudFile);
        set => _push = value;
    }

    public IPushRelay PushRelay
    {
        get => _pushRelay ??= new LocalPushRelay(CloudFile);
        set => _pushRelay = value;
    }

    public IAppStore Store
    {
        get => _store ??= LocalAppStore.FromSettings(() => Overlay);
        set => _store = value;
    }

    /// <summary>In-app purchases: the local stand-in, where no money moves.</summary>
    public IPurchases Purchases
    {
        get => _purchases ??= LocalPurchases.FromSettings();
        set => _purchases = value;
    }

    public IShareSheet Share
    {
        get => _share ??= Made(new LocalShareSheet(() => Clipboard, () => Overlay));
        set => _share = value;
    }

    public ILocalNotifications Notifications
    {
        get => _notifications ??= Made(new LocalNotifications(() => Overlay, () => DesktopNotifier));
        set => _notifications = value;
    }

    public IAppLinks Links
    {
        get => _links ??= LocalAppLinks.FromCommandLine(Environment.GetCommandLineArgs());
        set => _links = value;
    }

    /// <summary>Blocks until the local services' worker threads are idle (tests call it between frames).</summary>
    public void WaitIdle()
    {
        foreach (IBackgroundWork work in _made.OfType<IBackgroundWork>()) work.WaitIdle(IdleWait);
    }

    public void Dispose() => _cloudFile?.Dispose();

    private AccessCodes Codes => _accessCodes ??= new AccessCodes();

    private LocalCloudAccounts LocalAccounts => _localAccounts ??= Made(new LocalCloudAccounts(GameServicesOptions, Codes));

    private T Made<T>(T service) where T : class
    {
        _made.Add(service);
        return service;
    }

    private AdNetworks MadeAll(AdNetworks networks)
    {
        foreach (IAdNetwork network in networks.All) _made.Add(network);
        return networks;
    }
}
