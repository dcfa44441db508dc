using Quillfen.Engine.Audio;
using Quillfen.Engine.UI;
using Quillfen.Platform;
using UTF;

namespace Zarvo_Plim;

/// <summary>A promoted game of the maker: its picture and its store link, set in the scene.</summary>
[Serializable]
public sealed class ImageData
{
    public string imageName = "";
    public Sprite? imageSprite;
    public string imageLink = "";
}

// The smaller panels around a finished level: the maker's promoted game and full-screen promotion, the tracked
// social buttons, the new-release panel and scratch-card icon, the game-services sign-in, the best-time board,
// the friend-challenge list, the milestone panel and the connection notices.
public sealed partial class CongratulationPage
{
    public List<ImageData> PromoImgListAndroid = new();
    public ImageData? CurrentImageData;
    public string currentLink = "";
    public Button? GamePromotionButton, Link, MoreGamesInternet;
    public Image? GamePromotionImage, gamePromotionImg;
    public Sprite? offlineImage;
    public Text? gameTypeText;
    public GameObject? FirstThreeLevel, AfterThreeLevel, newReleasePanel, scratchCardObj;
    public Button? analyticsFacebookBtn, analyticsInstagramBtn, analyticsYouTubeBtn, analyticsTwitterBtn, analyticsWhatsappBtn, CongromoBtn, LevelLoadingBtn, PromotionExitBtn;
    public Image? imageScratchCardIcon;

    public GameObject? CommonLoginPanel;
    public Button? CommonLoginButton, leaderBoard, ChallengeFriendsButton;
    public GameObject? leaderBoardObjs;
    public LeaderBoardEffect? leaderBoardEffect;
    public GameObject? levelCompletedObj;
    public Text? levelText, UserNameText;
    public GameObject? SlowInternetPopUpObj, NoInternetPopDownObj, LoadingThrobber;
    public GameObject? CongratsTextObject;
    public Image[] appStoreImgChanger = Array.Empty<Image>();
    public Sprite? appStore;
    public AudioSource? musicCongratulationsPage;

    /// <summary>
    /// Opens the friend-challenge list of the level-end challenge panel; the scene binds it to that panel's
    /// <c>OpenChallengeFriendsList</c>.
    /// </summary>
    public EngineEvent OpenChallengeFriendsList = new();

    /// <summary>Raised once the start sequence is done; the scene hangs the best-time board's load on it.</summary>
    public EngineEvent OnStarted = new();

    private void SetUpPromotionPanels()
    {
        Data.OpenPromotionGames.AddListener(OpenPromotionGame);
        GamePromotionButton?.onClick.AddListener(RedirectToGameLink);
        MoreGamesInternet?.onClick.AddListener(MoreGames);
        analyticsFacebookBtn?.onClick.AddListener(FaceBookAnalytics);
        analyticsInstagramBtn?.onClick.AddListener(InstagramAnalytics);
        analyticsYouTubeBtn?.onClick.AddListener(YoutubeAnalytics);
        analyticsTwitterBtn?.onClick.AddListener(TwitterAnalytics);
        analyticsWhatsappBtn?.onClick.AddListener(WhatsAppAnalytics);
        CongromoBtn?.onClick.AddListener(LoadCongPromotion);
        LevelLoadingBtn?.onClick.AddListener(LL_Analytics);
        PromotionExitBtn?.onClick.AddListener(CloseFuncLevelEndReward);
        ChallengeFriendsButton?.onClick.AddListener(CheckOpenChallengeFriendsListPanel);
        StartFullPromotionDynamic();
        CheckAndShowPanelPromotion();
        CheckLevelCompleted();
    }

    // The promoted game

    public void SetImageForGamesPromotion()
    {
        if (PromoImgListAndroid.Count == 0) return;
        CurrentImageData = PromoImgListAndroid[Random.Range(0, PromoImgListAndroid.Count)];
        if (GamePromotionImage is not null) GamePromotionImage.sprite = CurrentImageData.imageSprite;
        currentLink = CurrentImageData.imageLink;
    }

    public void RedirectToGameLink() => popUpPage?.ShowPopup(POPUPID.PROMOTION_GAMES_CONFIRMATION_PANEL);

    public void OpenPromotionGame() => UtilityClass.OpenWebLink(currentLink);

    public void MoreGames() => popUpPage?.ShowPopup(POPUPID.MORE_GAMES_CONFIRMATION_PANEL);

    // The full-screen promotion of the rotation

    public void StartFullPromotionDynamic()
    {
        if (gamePromotionImg is not null) gamePromotionImg.sprite = offlineImage;
        Link?.onClick.AddListener(OpenFullPromotionDynamicUrl);
        OpenForPromotion();
    }

    public void OpenForPromotion()
    {
        UtilityData.currentNewAdvancedFullPromotionLink = UtilityData.currentNewAdvancedFullPromotionLinkOfflineCong;
        if (gamePromotionImg is null) return;
        if (AllPromotionManager.Instance is { } promotions) promotions.LoadGame(gamePromotionImg, Game.newAdvancedGamePromotion, _ => UpdateFullPromotionUI());
        else UpdateFullPromotionUI();
    }

    public void UpdateFullPromotionUI()
    {
        if (gameTypeText is null) return;
        string[] keys = Data.locaticationGameText;
        int type = (int)UtilityData.defaultFullPromotionType;
        if ((uint)type < (uint)keys.Length) gameTypeText.text = LocalizationManager.Localize(keys[type]);
    }

    public void OpenFullPromotionDynamicUrl()
    {
        string link = UtilityData.currentNewAdvancedFullPromotionLink;
        Debug.Log("call" + link);
        UtilityClass.OpenWebLink(link);
        UtilityClass.NewReleasePromotionCongratulations(AllPromotionManager.Instance?.GetGameNameByLink(link));
    }

    /// <summary>The first levels' panel shows up to two levels past the second built-in level; later levels get the other.</summary>
    public void CheckAndShowPanelPromotion()
    {
        int[] offline = UtilityData.offlineLevels;
        bool firstLevels;
        if (offline.Length == 0)
        {
            Debug.LogWarning("offlineLevels is null or empty");
            firstLevels = false;
        }
        else
        {
            firstLevels = offline.Length > 1 && Game.CurrentLevel <= offline[1] + 2;
        }
        FirstThreeLevel.SetShown(firstLevels);
        AfterThreeLevel.SetShown(!firstLevels);
    }

    public void FaceBookAnalytics() => UtilityClass.AnalyticsCongratualtions("FACEBOOK_CONG_PROMOTION");
    public void InstagramAnalytics() => UtilityClass.AnalyticsCongratualtions("INSTAGRAM_CONG_PROMOTION");
    public void YoutubeAnalytics() => UtilityClass.AnalyticsCongratualtions("YOUTUBE_CONG_PROMOTION");
    public void TwitterAnalytics() => UtilityClass.AnalyticsCongratualtions("TWITTER_CONG_PROMOTION");
    public void WhatsAppAnalytics() => UtilityClass.AnalyticsCongratualtions("WHATSAPP_CONG_PROMOTION");
    public void LoadCongPromotion() => UtilityClass.CongClick();
    public void LL_Analytics() => UtilityClass.LevelLoading();

    public void LoadPopScene()
    {
        newReleasePanel.SetShown(true);
        UtilityClass.AnalyticsNewRelease();
    }

    /// <summary>The scratch-card icon shows the first game of the scratch-card promotion list.</summary>
    public void LoadGame()
    {
        if (ScratchCardManager.Instance is not { } scratch || AllPromotionManager.Instance is not { } promotions) return;
        if (scratch.GetFirstGameName() is { Length: > 0 } first) scratch.selectedGameName = first;
        string sprite = scratch.GetGameNameByKey(scratch.selectedGameName) + "_LL_New";
        promotions.LoadOrDownloadSprite(sprite, imageScratchCardIcon, loaded =>
        {
            if (!loaded) Debug.LogWarning("Failed to load Scratch Card Sprite.");
        });
    }

    public bool IsScratchCardNeeded() => true;

    public void CheckAndShowScratchCard() => scratchCardObj.SetShown(true);

    // Sign-in, board and friends

    private static bool SignedIn => PlatformServices.Current.GameServices.IsSignedIn;

    public void SetUpCommonLoginButton() => CommonLoginButton?.onClick.AddListener(CommonLogin);

    public void CommonLogin() => Data.StartSignIn();

    public void ShowCommonLoginPanel() => CommonLoginPanel.SetShown(true);

    public void CloseCommonLoginPanel() => CommonLoginPanel.SetShown(false);

    /// <summary>The board button shows exactly while the player is signed in, once the board's entries arrived (not while a level loads).</summary>
    public void IsDataFetched(bool isFetched)
    {
        if (!isFetched || LoadingPage.isLoading) return;
        leaderBoard?.gameObject.SetShown(SignedIn);
    }

    public void StartFuncLeaderBoard() => leaderBoard?.onClick.AddListener(OpenLeaderBoard);

    public void OpenLeaderBoard()
    {
        if (leaderBoardEffect is not null && leaderBoardEffect.CanShowLeaderBoard()) leaderBoardObjs.SetShown(true);
    }

    /// <summary>With a connection the friend-challenge list opens; without one the no-internet notice does.</summary>
    public void CheckOpenChallengeFriendsListPanel()
    {
        if (UtilityClass.IsConnectedToInternet()) OpenChallengeFriendsList.Invoke();
        else Data.NoInternetPopUp.Invoke();
    }

    public void OpenChallengeFriendsListPanel(bool status)
    {
        if (status) CheckOpenChallengeFriendsListPanel();
        else Data.InternetSlowPopUp.Invoke();
    }

    public void OpenSlowInternetPopUp() => SlowInternetPopUpObj.SetShown(true);

    public void OpenNoInternetPopUp() => NoInternetPopDownObj.SetShown(true);

    /// <summary>The milestone panel at 25, 75 and every 50 completed levels, with the player's name when signed in.</summary>
    public void CheckLevelCompleted()
    {
        int total = Data.GetTotalLevelsCompleted();
        Debug.Log("completed: " + total);
        if (total > 0 && total % 50 == 0) Debug.Log("Handling level " + total);
        if (IsMilestone(total)) levelCompletedObj.SetShown(true);
        if (UserNameText is not null)
        {
            if (SignedIn) UserNameText.text = PlatformServices.Current.GameServices.PlayerName;
            else UserNameText.gameObject.SetActive(false);
        }
        levelText.SetNumber(total);
    }

    public static bool IsMilestone(int total) => total is 25 or 75 || (total > 0 && total % 50 == 0);

    public void ClosePanel()
    {
        LoadingThrobber.SetShown(false);
        LoadingThrobber2.SetShown(false);
    }

    public void SetCongratsPageForCategory()
    {
        if (Game.CurrentLevelCategory == EnumLevelCategory.QF27) CongratsTextObject.SetShown(false);
    }

    public void StartAppStoreChanges()
    {
        foreach (Image image in appStoreImgChanger) image.sprite = appStore;
    }

    public void PlayMainMenuMusic()
    {
        if (musicCongratulationsPage is not null && !musicCongratulationsPage.isPlaying) musicCongratulationsPage.Play();
    }

    public void OpenML() => UtilityClass.OpenWebLink(UtilityData.moreGamesUrl);

    /// <summary>Silver coins offered for a value: 20 up to 9, 25 up to 19, 30 up to 29, else none.</summary>
    public static int GetSilverCoinRewardValue(int CurrentValue) => CurrentValue switch
    {
        < 0 => 0,
        <= 9 => 20,
        <= 19 => 25,
        <= 29 => 30,
        _ => 0,
    };
}
