/*
 * Builds the view of one full-screen ad from OverlayKit pieces and returns its root, which AdScene
 * keeps as the showing's view. It holds no state, so AdScene can call it again for the same
 * session after a scene change unloaded the first view. AdCountdown keeps the label current, and
 * the close button calls the session, whose Closed event makes AdScene take the view down.
 */
using System.Numerics;
using Quillfen.Engine.UI;
using Quillfen.Platform.Ads;
using Quillfen.Platform.Overlay;
using static Quillfen.Platform.Overlays.OverlayLook;

namespace Quillfen.Platform.Overlays;

/// <summary>
/// The full-screen ad: a card with the video sign, the countdown at the top right and the close button in the
/// corner. Closing only reports to the session; whether that pays is the network's decision.
/// </summary>
internal static class AdOverlay
{
    private static readonly Vector2 TopRight = Vector2.One;

    public static GameObject Build(OverlayKit kit, AdSession session)
    {
        RectTransform root = kit.Canvas(IOverlayPresenter.AdvertisementScene, AdOrder, modal: true);

        RectTransform card = OverlayKit.Rect("Card", root, OverlayKit.Centre, Vector2.Zero, new Vector2(1000f, 620f));
        kit.Image(card, AdCard);
        kit.Image(OverlayKit.Rect("Icon", card, OverlayKit.Top, new Vector2(0f, -60f), new Vector2(200f)), VideoIcon);
        OverlayKit.Label(OverlayKit.Rect("Title", card, OverlayKit.Top, new Vector2(0f, -290f), new Vector2(900f, 80f)), "Advertisement", TitleSize, OnDark);
        string message = session.Format.IsRewarded() ? "Watch to the end to earn your reward." : "The game goes on when the ad closes.";
        OverlayKit.Label(OverlayKit.Rect("Message", card, OverlayKit.Top, new Vector2(0f, -390f), new Vector2(900f, 110f)), message, BodySize, OnDark);
        OverlayKit.Label(OverlayKit.Rect("Sponsor", card, OverlayKit.Bottom, new Vector2(0f, 40f), new Vector2(900f, 50f)),
            $"Sample ad from the {session.Network} network", SmallSize, OnDark);

        // Leaves room for the close button, which covers 30 to 140 units from the right edge; the
        // countdown starts at 170. Both are centred 85 units below the top.
        RectTransform countdown = OverlayKit.Rect("Countdown", root, TopRight, new Vector2(-170f, -40f), new Vector2(440f, 90f));
        kit.Image(countdown, Pill, Badge);
        // Starts empty because AdCountdown.Show writes the first text at once.
        Text label = OverlayKit.Label(OverlayKit.Stretch("Label", countdown, 10f), "", SmallSize, OnDark);
        countdown.gameObject.AddComponent<AdCountdown>().Show(session, label);

        kit.IconButton("Close", root, TopRight, new Vector2(-30f, -30f), 110f, CloseIcon, session.Close);
        return root.gameObject;
    }
}
