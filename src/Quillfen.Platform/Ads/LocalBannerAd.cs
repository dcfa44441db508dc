/*
 * Runs a banner ad against the local network: a load waits a set delay, rolls for a fill and then
 * tries to put the banner in the overlay. Show and Load may come in either order, since both end
 * in Present, which acts only once the banner is wanted and loaded. State changes run in callbacks
 * scheduled through the network, and events go out through its Deliver.
 */
namespace Quillfen.Platform.Ads;

/// <summary>A banner of a <see cref="LocalAdNetwork"/>: loads like a full-screen ad, shows as a strip in the overlay.</summary>
internal sealed class LocalBannerAd(LocalAdNetwork network, string unitId, BannerPosition position) : IBannerAd
{
    private static readonly AdValue ImpressionValue = new(100, "USD");

    private bool _wanted;
    private bool _destroyed;
    private bool _impressed;
    private volatile bool _loaded;
    private volatile bool _visible;

    public string NetworkName => network.Name;

    public string UnitId { get; } = unitId;

    public BannerPosition Position { get; } = position;

    public bool IsLoaded => _loaded;

    public bool IsVisible => _visible;

    public event Action? Loaded;

    public event Action<AdError>? FailedToLoad;

    public event Action<AdValue>? Paid;

    public event Action? ImpressionRecorded;

    public void Load()
    {
        if (network.Refuse(AdFormat.Banner, UnitId) is { } refused)
        {
            network.Deliver(() => FailedToLoad?.Invoke(refused));
            return;
        }
        network.OnMain(() =>
        {
            if (_destroyed) return;
            network.After(network.Options.LoadDelaySeconds, () =>
            {
                // Destroy may have run during the delay; without this second check a destroyed
                // banner would become loaded again.
                if (_destroyed) return;
                if (!network.RollFill())
                {
                    AdError error = LocalAdNetwork.NoFill(network.NewResponse());
                    network.Deliver(() => FailedToLoad?.Invoke(error));
                    return;
                }
                _loaded = true;
                network.Deliver(() => Loaded?.Invoke());
                Present();
            });
        });
    }

    public void Show() => network.OnMain(() =>
    {
        _wanted = true;
        Present();
    });

    public void Hide() => network.OnMain(() =>
    {
        _wanted = false;
        TakeDown();
    });

    public void Destroy() => network.OnMain(() =>
    {
        _wanted = false;
        _destroyed = true;
        _loaded = false;
        TakeDown();
    });

    private void Present()
    {
        // Hide leaves _loaded set, so a later Show brings the banner back without a new load.
        if (!_wanted || !_loaded || _visible) return;
        _visible = true;
        network.Overlay.ShowBanner(this);
        // The impression and its value are reported for the first appearance only: show, hide,
        // show gives two ShowBanner calls but one Paid event.
        if (_impressed) return;
        _impressed = true;
        network.Deliver(() =>
        {
            ImpressionRecorded?.Invoke();
            Paid?.Invoke(ImpressionValue);
        });
    }

    private void TakeDown()
    {
        if (!_visible) return;
        _visible = false;
        network.Overlay.HideBanner(this);
    }
}
