using Quillfen.Platform.Ads;
using Quillfen.Platform.Consent;
using Quillfen.Platform.GameServices;
using Quillfen.Platform.Store;

namespace Quillfen.Platform.Overlay;

/// <summary>
/// Draws what the platform services put over the game: the full-screen "Advertisement" overlay with its countdown
/// and close button, banner strips, the consent form, the rating prompt, the board and achievement viewer, and
/// short notices. The game's UI layer implements it; <see cref="HeadlessOverlay"/> stands in without one.
/// </summary>
public interface IOverlayPresenter
{
    /// <summary>Name of the overlay scene a drawing presenter loads on top of the game for a full-screen ad.</summary>
    public const string AdvertisementScene = "Advertisement";

    void ShowAd(AdSession session);

    void ShowBanner(IBannerAd banner);

    void HideBanner(IBannerAd banner);

    void ShowConsentForm(ConsentFormSession session);

    void ShowReviewPrompt(ReviewSession session);

    void ShowViewer(ViewerSession session);

    /// <summary>A short message that goes away by itself (shares, local notifications).</summary>
    void ShowNotice(OverlayNotice notice);
}

/// <summary>A notice line for the player; <see cref="Title"/> may be empty.</summary>
public sealed record OverlayNotice(string Title, string Text);
