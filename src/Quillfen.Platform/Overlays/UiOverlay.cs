using Quillfen.Platform.Ads;
using Quillfen.Platform.Consent;
using Quillfen.Platform.GameServices;
using Quillfen.Platform.Overlay;
using Quillfen.Platform.Store;

namespace Quillfen.Platform.Overlays;

/// <summary>
/// Draws the platform services' own screens with the engine's UI, each a top-most canvas built in code: full-screen
/// ads in the "Advertisement" scene, banner strips, the consent form, the rating prompt, the board and achievement
/// viewer, and notices that fade. All but the ads live beside the game's scenes and outlast its scene changes.
/// A host with a window sets it as <see cref="PlatformServices.Overlay"/>. Main thread only.
/// </summary>
/// <remarks>
/// Unlike <see cref="HeadlessOverlay"/> it never closes an ad by itself: as with a real ad, the player closes it,
/// before the countdown ends or after.
/// </remarks>
public sealed class UiOverlay : IOverlayPresenter
{
    private readonly OverlayKit _kit = new();
    private readonly AdScene _ads;
    private readonly NoticeColumn _notices;
    private readonly Dictionary<IBannerAd, GameObject> _banners = new();

    public UiOverlay()
    {
        _ads = new AdScene(_kit);
        _notices = new NoticeColumn(_kit);
    }

    public void ShowAd(AdSession session) => _ads.Show(session);

    public void ShowBanner(IBannerAd banner)
    {
        if (_banners.TryGetValue(banner, out GameObject? shown) && shown) return;
        GameObject strip = BannerStrip.Build(_kit, banner);
        EngineObject.DontDestroyOnLoad(strip);
        _banners[banner] = strip;
    }

    public void HideBanner(IBannerAd banner)
    {
        if (_banners.Remove(banner, out GameObject? shown)) OverlayKit.Remove(shown);
    }

    public void ShowConsentForm(ConsentFormSession session) => Open(session, () => ConsentForm.Build(_kit, session));

    public void ShowReviewPrompt(ReviewSession session) => Open(session, () => ReviewPrompt.Build(_kit, session));

    public void ShowViewer(ViewerSession session) => Open(session, () => ViewerPage.Build(_kit, session));

    public void ShowNotice(OverlayNotice notice) => _notices.Show(notice);

    private static void Open(OverlaySession session, Func<GameObject> build)
    {
        if (!session.IsOpen) return;
        GameObject view = build();
        EngineObject.DontDestroyOnLoad(view);
        session.Closed += () => OverlayKit.Remove(view);
    }
}
