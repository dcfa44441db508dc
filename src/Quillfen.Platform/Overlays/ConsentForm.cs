/*
 * Builds the modal consent dialog and wires its two buttons straight to the session's answers. It
 * does not listen for the session's end, so the caller has to remove the returned root.
 */
using System.Numerics;
using Quillfen.Engine.UI;
using Quillfen.Platform.Consent;
using static Quillfen.Platform.Overlays.OverlayLook;

namespace Quillfen.Platform.Overlays;

/// <summary>The consent form: what the ads use the player's data for, and Accept or Decline.</summary>
internal static class ConsentForm
{
    public static GameObject Build(OverlayKit kit, ConsentFormSession session)
    {
        RectTransform root = kit.Canvas("ConsentForm", DialogOrder, modal: true);
        RectTransform panel = kit.Dialog(root, new Vector2(1200f, 680f), "Your privacy",
            "We and our partners use data from this device to show you ads that suit you and to measure how well they work. "
            + "Declining still shows ads, just not ones chosen for you.", messageHeight: 280f);
        // Positions are offsets from the panel's bottom centre. With buttons 380 wide, Decline
        // covers -420 to -40 and Accept 40 to 420.
        kit.SecondaryButton("Decline", panel, new Vector2(-230f, 60f), "Decline", session.Decline);
        kit.PrimaryButton("Accept", panel, new Vector2(230f, 60f), "Accept", session.Accept);
        return root.gameObject;
    }
}
