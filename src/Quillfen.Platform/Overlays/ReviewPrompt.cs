using System.Numerics;
using Quillfen.Engine.UI;
using Quillfen.Platform.Store;
using static Quillfen.Platform.Overlays.OverlayLook;

namespace Quillfen.Platform.Overlays;

/// <summary>
/// The store's small "rate" prompt: five stars, Submit once one is chosen, or Not now. Either way the review flow
/// completes; the store never tells the game whether or how the player rated.
/// </summary>
internal static class ReviewPrompt
{
    private const int Stars = 5;
    private const float StarSize = 120f;
    private const float StarGap = 24f;

    public static GameObject Build(OverlayKit kit, ReviewSession session)
    {
        RectTransform root = kit.Canvas("ReviewPrompt", DialogOrder, modal: true);
        RectTransform panel = kit.Dialog(root, new Vector2(1000f, 640f), "Enjoying the game?", "Tap a star to rate it.", messageHeight: 70f);
        kit.SecondaryButton("NotNow", panel, new Vector2(-210f, 60f), "Not now", session.Close);
        Button submit = kit.PrimaryButton("Submit", panel, new Vector2(210f, 60f), "Submit", session.Close);
        submit.interactable = false;

        RectTransform row = OverlayKit.Rect("Stars", panel, OverlayKit.Centre, new Vector2(0f, 10f), new Vector2(Stars * (StarSize + StarGap), StarSize));
        var stars = new Image[Stars];
        for (int i = 0; i < Stars; i++)
        {
            int rating = i + 1;
            float x = (i - (Stars - 1) / 2f) * (StarSize + StarGap);
            Button star = kit.IconButton($"Star{rating}", row, OverlayKit.Centre, new Vector2(x, 0f), StarSize, StarIcon, () =>
            {
                for (int s = 0; s < Stars; s++) stars[s].color = s < rating ? Color.white : Unlit;
                submit.interactable = true;
            });
            stars[i] = star.GetComponent<Image>()!;
            stars[i].color = Unlit;
        }
        return root.gameObject;
    }
}
