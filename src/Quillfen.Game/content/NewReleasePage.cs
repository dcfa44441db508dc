/*
 * Fills the new-release pop-up and handles its two buttons. The poster and caption are refreshed
 * on enabling and again whenever DataManager raises OnUIUpdate. Both buttons close the panel, but
 * only InstallNow saves the promotion index and opens the link.
 */
using Quillfen.Engine.UI;
using UTF;

namespace Zarvo_Plim;

/// <summary>The new-release pop-up of the main menu: the poster, a new or beta caption, install now and remind me later.</summary>
public sealed class NewReleasePage : Behaviour
{
    public GameObject? NewRelasePanel;
    public Image? image;
    public GameObject? newReleasetext;
    public GameObject? betaReleasetext;
    public Button? InstallNowBtn;
    public Button? RemindMeLaterBtn;

    protected override void OnEnable()
    {
        if (DataManager.HasInstance) DataManager.Instance.OnUIUpdate.AddListener(uiUpdate);
        // Catches up at once, because an OnUIUpdate raised while this was disabled did not reach
        // it.
        uiUpdate();
    }

    protected override void OnDisable()
    {
        if (DataManager.HasInstance) DataManager.Instance.OnUIUpdate.RemoveListener(uiUpdate);
    }

    protected override void Start()
    {
        InstallNowBtn?.onClick.AddListener(InstallNow);
        RemindMeLaterBtn?.onClick.AddListener(RemindMeLater);
    }

    public void uiUpdate()
    {
        // Until a poster exists, the image keeps the sprite it already has.
        if (image is not null && DataManager.HasInstance && DataManager.Instance.promoImgPoster is { } poster)
            image.sprite = UtilityClass.TextureToSprite(poster);
        // "1" shows the new-release caption and "2" the beta one, each hiding the other; any other
        // value leaves both as they were.
        if (UtilityData.checkNewReleaseOrBetaRelease == "1")
        {
            newReleasetext?.SetActive(true);
            betaReleasetext?.SetActive(false);
        }
        else if (UtilityData.checkNewReleaseOrBetaRelease == "2")
        {
            betaReleasetext?.SetActive(true);
            newReleasetext?.SetActive(false);
        }
    }

    public void InstallNow()
    {
        DataManager manager = DataManager.Instance;
        // Stored and saved before the link opens; RemindMeLater leaves the saved index unchanged.
        manager.gameData.newPromotionIndex = UtilityData.lastPromotionIndex;
        manager.SaveGameData();
        UtilityClass.OpenWebLink(UtilityData.defaultPromotionImgUrl);
        NewRelasePanel?.SetActive(false);
    }

    public void RemindMeLater() => NewRelasePanel?.SetActive(false);
}
