/*
 * Fills two promotion panels, one for the featured release and one for another game, and handles
 * taps on them. OnEnable first puts up the built-in pictures and links, then asks
 * AllPromotionManager for the other game, whose caption follows in a callback. Start wires the
 * buttons and loads the featured picture under the name ScratchCardManager gives. The flag
 * isCongratualtionPage picks between level-end and daily reward variants. Taps rely on shared
 * state: the link in UtilityData that OfflineSetUp writes, and selectedGameName, which
 * NewReleaseLoadGame may replace.
 */
using Quillfen.Engine.UI;
using UTF;

namespace Zarvo_Plim;

/// <summary>
/// The two-panel promotion block of the daily reward page and the level-end page: the featured new release, and
/// one of the maker's other games whose picture opens its store link. Until the promotions arrive the block shows
/// its built-in pictures and links.
/// </summary>
public sealed class GiftPromotion : Behaviour
{
    private const string NewReleaseKey = "QF_C_B401";

    public Image? NewReleaseOnly;
    public Image? OtherGamesOnly;
    public Text? NewGameOnly;
    public Text? OtherGamesText;
    public Button? NewReleaseGameLink;
    public Button? OtherGameLink;
    public bool isCongratualtionPage;
    public Sprite? offlineIMGOthersPanel;
    public Sprite? offlineIMGOthersPanelLevelEnd;
    public Sprite? offlineIMGNewReleasePanel;
    public Sprite? offlineIMGNewReleasePanelLevelEnd;
    public GameObject? OtherGamesPanel;
    public GameObject? InviteFriendsPanel;

    protected override void Start()
    {
        OtherGameLink?.onClick.AddListener(OpenLinkWithoutNewRelease);
        NewReleaseGameLink?.onClick.AddListener(OpenLinkNewRelease);
        NewReleaseLoadGame();
    }

    protected override void OnEnable()
    {
        // Comes before the request, so a slow or failed load still leaves a built-in picture and
        // link in place.
        OfflineSetUp();
        SetCaption(NewGameOnly, NewReleaseKey);
        if (AllPromotionManager.Instance is { } promotions && DataManager.HasInstance)
        {
            promotions.LoadGameWithoutNewRelease(OtherGamesOnly, DataManager.Instance.gameData.newAdvancedGamePromotionDailyGift, ok =>
            {
                // The answer can arrive after the block has been destroyed, and then its label
                // must not be touched.
                if (!this) return;
                if (!ok)
                {
                    SetCaption(OtherGamesText, NewReleaseKey);
                    return;
                }
                // UpdateWithoutNewRelease runs before the category is read, so the caption follows
                // the values it leaves behind. The category is an index into the caption keys and
                // is checked against the array: with 6 captions, 5 is the last one accepted, and 6
                // or -1 falls back to the new-release key.
                promotions.UpdateWithoutNewRelease();
                string[] captions = DataManager.Instance.locaticationGameText;
                int category = (int)UtilityData.CurrentNewAdvancedWithoutNewReleaseLinkGiftDefault;
                SetCaption(OtherGamesText, category >= 0 && category < captions.Length ? captions[category] : NewReleaseKey);
            });
        }
        else SetCaption(OtherGamesText, NewReleaseKey);
        InviteFriendsPanel.SetShown(false);
        OtherGamesPanel.SetShown(true);
    }

    /// <summary>The built-in picture and store links of the page the block stands on.</summary>
    public void OfflineSetUp()
    {
        if (isCongratualtionPage)
        {
            SetPicture(OtherGamesOnly, offlineIMGOthersPanelLevelEnd);
            SetPicture(NewReleaseOnly, offlineIMGNewReleasePanelLevelEnd);
            // These links are static and shared by both kinds of page, so each enabling writes
            // them anew for its own page; OpenLinkWithoutNewRelease reads the second one at the
            // tap.
            UtilityData.CurrentNewAdvancedNewReleaseLinkGift = UtilityData.OfflineCurrentNewAdvancedNewReleaseLinkGiftLevelEnd;
            UtilityData.CurrentNewAdvancedWithoutNewReleaseLinkGift = UtilityData.OfflineCurrentNewAdvancedWithoutNewReleaseLinkGiftLevelEnd;
        }
        else
        {
            SetPicture(OtherGamesOnly, offlineIMGOthersPanel);
            SetPicture(NewReleaseOnly, offlineIMGNewReleasePanel);
            UtilityData.CurrentNewAdvancedNewReleaseLinkGift = UtilityData.OfflineCurrentNewAdvancedNewReleaseLinkGift;
            UtilityData.CurrentNewAdvancedWithoutNewReleaseLinkGift = UtilityData.OfflineCurrentNewAdvancedWithoutNewReleaseLinkGift;
        }
    }

    /// <summary>The featured game's picture in the new-release panel.</summary>
    public void NewReleaseLoadGame()
    {
        ScratchCardManager? list = ScratchCardManager.Instance;
        if (list is null || AllPromotionManager.Instance is not { } promotions) return;
        // An empty first name keeps the game selected earlier. The name is stored on the manager,
        // where OpenLinkNewRelease and the gift link in GiftShare read it later.
        if (list.GetFirstGameName() is { Length: > 0 } first) list.selectedGameName = first;
        string? picture = list.GetGameNameByKey(list.selectedGameName);
        if (string.IsNullOrEmpty(picture))
        {
            Debug.LogWarning("Failed to load Scratch Card Sprite.");
            return;
        }
        promotions.LoadOrDownloadSprite(picture, NewReleaseOnly, ok =>
        {
            if (!ok) Debug.LogWarning("Failed to load Scratch Card Sprite.");
        });
    }

    public void OnlyNewRelease()
    {
        if (AllPromotionManager.Instance is not { } promotions || !DataManager.HasInstance)
        {
            SetCaption(NewGameOnly, NewReleaseKey);
            return;
        }
        promotions.LoadGameNewRelease(NewReleaseOnly, DataManager.Instance.gameData.newAdvancedGamePromotionOnlyNewReleaseDailyGift, ok =>
        {
            // UpdateNewRelease runs even when the block is gone by then; the caption alone needs a
            // live component.
            if (ok) promotions.UpdateNewRelease();
            if (this) SetCaption(NewGameOnly, NewReleaseKey);
        });
    }

    /// <summary>The new-release picture only counts the tap; the featured game's link is opened elsewhere.</summary>
    public void OpenLinkNewRelease()
    {
        string? game = ScratchCardManager.Instance?.selectedGameName;
        if (isCongratualtionPage) UtilityClass.FullPromotionCongGiftN(game);
        else UtilityClass.FullPromotionDailyRewardGiftN(game);
    }

    public void OpenLinkWithoutNewRelease()
    {
        // Read once, so the game name reported is looked up from the same link that is opened.
        // Without a promotion manager the name is null and the link is still opened.
        string link = UtilityData.CurrentNewAdvancedWithoutNewReleaseLinkGift;
        string? game = AllPromotionManager.Instance?.GetGameNameByLink(link);
        UtilityClass.OpenWebLink(link);
        if (isCongratualtionPage)
        {
            UtilityClass.FullPromotionCongGiftOthers(game);
            Debug.Log("other cong");
        }
        else UtilityClass.FullPromotionDailyRewardGiftOthers(game);
    }

    private static void SetPicture(Image? image, Sprite? picture)
    {
        // A missing built-in picture leaves the one on show instead of blanking the panel.
        if (image is not null && picture is not null) image.sprite = picture;
    }

    private static void SetCaption(Text? label, string key)
    {
        if (label is not null) label.text = LocalizationManager.Localize(key);
    }
}
