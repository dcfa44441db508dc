/*
 * Runs one pop-up at a time in its own scene, driven by the data manager's events. OnEnable
 * subscribes to those events and Start wires the buttons; an event then goes through ShowPopup,
 * which shows one panel and the background. The No, rate and later answers hide the panel and call
 * UnAdditive to unload the scene, while quitting ends the application and leaving a level goes
 * through LevelQuit. OnDisable drops the subscriptions, so they must stay paired with those in
 * OnEnable.
 */
using Quillfen.Engine.UI;
using UTF;

namespace Zarvo_Plim;

/// <summary>
/// The pop-up of the small scene "PopUpScene", loaded over whatever shows: quit the game, leave the running level,
/// or rate the game. Every answer but quitting or leaving hides it and unloads the scene again, so the next request
/// shows it anew.
/// </summary>
public sealed class NewPopup : Behaviour
{
    public Button? LevelQuitYesBtn, QuitYesBtn, QuitNoBtn, LevelQuitNoBtn, MayBeLaterBtn, RateUsBtn, Link, LinkLevel, LinkCongratulationsPage;
    public GameObject? QuitGamePanel, LevelQuitPanel, BGPanel, RateUsPanel, LinkCongratulationPageObj;
    public Text? gameTypeText, gameTypeTextLevel;
    public Image? gamePromotionImg, gamePromotionImgLevel;

    private static bool HasData => DataManager.HasInstance;
    private static DataManager Data => DataManager.Instance;

    protected override void OnEnable()
    {
        UtilityData.NEW_POP_UP = true;
        if (HasData)
        {
            Data.NewPopUpExit.AddListener(Close);
            Data.popUpAddtiveGameQuit.AddListener(LoadGameExit);
            Data.popUpAddtiveLevelQuit.AddListener(LoadLevelExit);
            Data.popUpAdditiveRateUs.AddListener(LoadRateUsPopUp);
        }
        // Gives the link buttons a target before any promotion picture has loaded;
        // PromotionPicture's load replaces it later. The level-end page keeps the link it already
        // has.
        if (!CongratulationPage.isInCongratulationPage)
            UtilityData.currentNewAdvancedFullPromotionLink = UtilityData.currentNewAdvancedFullPromotionLinkOfflineQuit;
    }

    protected override void OnDisable()
    {
        UtilityData.NEW_POP_UP = false;
        // The data manager may be gone by the time the scene is torn down, so it is checked again
        // before it is used.
        if (!HasData) return;
        Data.NewPopUpExit.RemoveListener(Close);
        Data.popUpAddtiveGameQuit.RemoveListener(LoadGameExit);
        Data.popUpAddtiveLevelQuit.RemoveListener(LoadLevelExit);
        Data.popUpAdditiveRateUs.RemoveListener(LoadRateUsPopUp);
    }

    /// <summary>
    /// Wired here and not in OnEnable, because Start runs once for the component: hiding and
    /// showing it again does not add a second listener to a button.
    /// </summary>
    protected override void Start()
    {
        QuitYesBtn?.onClick.AddListener(QuitButtonYes);
        QuitNoBtn?.onClick.AddListener(QuitButtonNo);
        LevelQuitYesBtn?.onClick.AddListener(LevelQuitYes);
        LevelQuitNoBtn?.onClick.AddListener(LevelQuitNo);
        RateUsBtn?.onClick.AddListener(RateUs);
        MayBeLaterBtn?.onClick.AddListener(MayBeLater);
        Link?.onClick.AddListener(OpenFullPromotionDynamicUrl);
        LinkLevel?.onClick.AddListener(OpenFullPromotionDynamicUrl);
        LinkCongratulationsPage?.onClick.AddListener(OpenFullPromotionCongratulationsPageUrl);
        if (CongratulationPage.isInCongratulationPage) LinkCongratulationPageObj.SetShown(true);
        UpdateFullPromotionUI();
    }

    /// <summary>
    /// Both rating ids open the same panel, and an id without a case shows nothing. The quit panels
    /// ask for their promotion picture first; it arrives through a callback, so the panel does not
    /// wait for it.
    /// </summary>
    public void ShowPopup(POPUPID panelId)
    {
        switch (panelId)
        {
            case POPUPID.RATEUSPOP_1 or POPUPID.RATEUSPOPUP_2:
                Show(RateUsPanel);
                break;
            case POPUPID.QUIT_LEVEL_POP_UP:
                PromotionPicture(gamePromotionImgLevel);
                Show(LevelQuitPanel);
                break;
            case POPUPID.EXITCONFORMATIONPANEL:
                PromotionPicture(gamePromotionImg);
                Show(QuitGamePanel);
                break;
        }
    }

    private void Show(GameObject? panel)
    {
        panel.SetShown(true);
        BGPanel.SetShown(true);
    }

    public void LoadGameExit() => ShowPopup(POPUPID.EXITCONFORMATIONPANEL);

    public void LoadLevelExit() => ShowPopup(POPUPID.QUIT_LEVEL_POP_UP);

    public void LoadRateUsPopUp() => ShowPopup(POPUPID.RATEUSPOP_1);

    /// <summary>
    /// Hides the two quit panels and the background. The rating panel is not among them, so RateUs
    /// and MayBeLater hide it themselves first.
    /// </summary>
    public void Close()
    {
        QuitGamePanel.SetShown(false);
        BGPanel.SetShown(false);
        LevelQuitPanel.SetShown(false);
    }

    /// <summary>
    /// Unloads only when the data manager reports the scene as loaded on top of another, so the
    /// call does nothing when the scene runs alone.
    /// </summary>
    public void UnAdditive()
    {
        if (HasData && Data.IsSceneLoadedAdditively(UtilityData.popSceneName)) SceneManager.UnloadSceneAsync(UtilityData.popSceneName);
    }

    public void QuitButtonYes()
    {
        Debug.Log("quit");
        Application.Quit();
    }

    public void QuitButtonNo()
    {
        QuitGamePanel.SetShown(false);
        // Resumes play before the scene is unloaded, as this component goes with it.
        Data.ResumeGame();
        Close();
        UnAdditive();
    }

    public void LevelQuitYes() => LevelQuit.Leave();

    public void LevelQuitNo()
    {
        LevelQuitPanel.SetShown(false);
        Data.ResumeGame();
        Close();
        UnAdditive();
    }

    public void RateUs()
    {
        // Set on the click itself: the store page reports nothing back, so this says that the
        // player chose to rate, not that a rating was given.
        Data.gameData.rateUs = 1;
        RateUsPanel.SetShown(false);
        UtilityClass.OpenWebLink(UtilityData.rateUsUrl);
        Close();
        UnAdditive();
        Debug.Log("RateUs");
    }

    public void MayBeLater()
    {
        RateUsPanel.SetShown(false);
        Close();
        UnAdditive();
    }

    public void OpenFullPromotionDynamicUrl()
    {
        Debug.Log("call" + UtilityData.currentFullPromotionLink);
        UtilityClass.OpenWebLink(UtilityData.currentNewAdvancedFullPromotionLink);
    }

    public void OpenFullPromotionCongratulationsPageUrl() => UtilityClass.OpenWebLink(UtilityData.gameUrl);

    public void UpdateFullPromotionUI()
    {
        // No label comes back without a data manager or when the promotion type lies outside the
        // label table; both texts then keep what they show.
        if (FullPromotionLabel.Text() is not { } text) return;
        if (gameTypeText is not null) gameTypeText.text = text;
        if (gameTypeTextLevel is not null) gameTypeTextLevel.text = text;
    }

    // The next game of the full-screen rotation: the promotion manager writes the game's link as its picture arrives,
    // so the picture's link is the game it shows.
    private void PromotionPicture(Image? image)
    {
        if (image is null || CongratulationPage.isInCongratulationPage || !HasData || AllPromotionManager.Instance is not { } promotions) return;
        promotions.LoadGame(image, Data.gameData.newAdvancedGamePromotion, _ =>
        {
            // The picture can arrive after the scene was unloaded, so the callback first checks
            // that this component still exists.
            if (this) UpdateFullPromotionUI();
        });
    }
}
