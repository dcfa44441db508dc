using Quillfen.Platform.Ads;
using Quillfen.Platform.Consent;
using Quillfen.Platform.GameServices;
using Quillfen.Platform.Store;

namespace Quillfen.Platform.Overlay;

/// <summary>
/// Stands in for the overlay where nothing is drawn (tests, and runs without the UI layer): it keeps what is on
/// screen so that a test can answer it, and closes a full-screen ad once its countdown ran out unless
/// <see cref="AutoCloseWatchedAds"/> is off. Notices go to the log. Main thread only.
/// </summary>
public sealed class HeadlessOverlay : IOverlayPresenter
{
    private const int KeptNotices = 100;

    private readonly List<OverlaySession> _open = new();
    private readonly List<IBannerAd> _banners = new();
    private readonly List<OverlayNotice> _notices = new();

    public bool AutoCloseWatchedAds { get; set; } = true;

    /// <summary>Sessions on screen, oldest first.</summary>
    public IReadOnlyList<OverlaySession> Open => _open;

    public IReadOnlyList<IBannerAd> VisibleBanners => _banners;

    /// <summary>The latest notices (the last hundred).</summary>
    public IReadOnlyList<OverlayNotice> Notices => _notices;

    /// <summary>The newest open session of a kind, or null.</summary>
    public T? Current<T>() where T : OverlaySession => _open.OfType<T>().LastOrDefault();

    public void ShowAd(AdSession session)
    {
        Track(session);
        if (AutoCloseWatchedAds) session.Watched += session.Close;
    }

    public void ShowBanner(IBannerAd banner)
    {
        if (!_banners.Contains(banner)) _banners.Add(banner);
    }

    public void HideBanner(IBannerAd banner) => _banners.Remove(banner);

    public void ShowConsentForm(ConsentFormSession session) => Track(session);

    public void ShowReviewPrompt(ReviewSession session) => Track(session);

    public void ShowViewer(ViewerSession session) => Track(session);

    public void ShowNotice(OverlayNotice notice)
    {
        if (_notices.Count == KeptNotices) _notices.RemoveAt(0);
        _notices.Add(notice);
        Debug.Log($"[Overlay] notice: {notice.Title} {notice.Text}".TrimEnd());
    }

    private void Track(OverlaySession session)
    {
        _open.Add(session);
        session.Closed += () => _open.Remove(session);
    }
}
