/*
 * One second after the start, checks the setting, asks the promoted-games list which game to
 * feature, and hands that game's display name to the promotion manager as the name of the picture
 * to load. The entry is shown only from the load callback.
 */
using Quillfen.Engine.UI;
using UTF;

namespace Zarvo_Plim;

/// <summary>The scratch-card entry of a page: shown with the featured game's picture once that has loaded; a setting switches it off.</summary>
public sealed class ScratchCardUIManager : Behaviour
{
    public GameObject? scratchCardObj;
    public Image? imageScratchCardIcon;

    protected override void Start() => Invoke(nameof(CheckAndShowScratchCard), 1f);

    public static bool IsScratchCardNeeded() => !UtilityData.DisableScratchCard;

    public void CheckAndShowScratchCard()
    {
        if (IsScratchCardNeeded()) LoadGame();
        else scratchCardObj.SetShown(false);
    }

    public void LoadGame()
    {
        ScratchCardManager? list = ScratchCardManager.Instance;
        if (list is null || AllPromotionManager.Instance is not { } promotions)
        {
            Debug.LogWarning("Failed to load Scratch Card Sprite.");
            return;
        }
        // An empty list gives null here and again in the lookup below, so it ends at the
        // empty-picture check.
        list.selectedGameName = list.GetFirstGameName();
        string? picture = list.GetGameNameByKey(list.selectedGameName);
        if (string.IsNullOrEmpty(picture))
        {
            Debug.LogWarning("Failed to load Scratch Card Sprite.");
            return;
        }
        promotions.LoadOrDownloadSprite(picture, imageScratchCardIcon, ok =>
        {
            // The picture can arrive after this component has gone, so the callback checks that
            // first.
            if (!this) return;
            if (ok) scratchCardObj.SetShown(true);
            else Debug.LogWarning("Failed to load Scratch Card Sprite.");
        });
    }
}
