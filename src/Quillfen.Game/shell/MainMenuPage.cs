using System.Globalization;
using Quillfen.Engine.Animation;
using Quillfen.Engine.UI;
using UTF;

namespace Zarvo_Plim;

/// <summary>
/// The hub of the main menu: the wallet counters, play where the player is, the menu's pages and store tabs, a
/// tapped notice routed to its page, the game-services boards, the one-day offer, the difficulty choice, the
/// brightness pop-up and the promotion schedule. Every control is optional: a missing one is not bound.
/// </summary>
public sealed partial class MainMenuPage : Behaviour
{
    private const float EnableImagesDelay = 2f;
    private const float OfferChecksDelay = 5f;

    // Counters
    public Text? GoldCoinCountText, HintCountText, SkipCountText, VideoCountText, KeyCountText, SilverCoinCountText, SilverKeyCountText;
    public Button? GoldCoinCountButton, HintCountButton, SkipCountButton, VideoCountButton, KeyCountButton, SilverCoinCountButton, SilverKeyCountButton;

    // Menu buttons
    public Button? playBtn, goldTextAsBtn, storePage, news, leaderBoard, levels, settings, moreGames, vipSceneBtn, KeysBtn;
    public Button? GoldenPassButton, PiggyBankButton, SpinWheelButton, FreeSpinWheelButton, UnlimitedButton, CommonRPopUpBtn, CommonR2PopUpBtn;
    public Button? LeaderBoardLoginBtn, refferralBtn, offerPageBtn, DifficultyBeginnerButton, DifficultyExpertButton;

    // Panels and pages
    public GameObject? settingsPanel, newsPanel, storePanel, LevelPanel, mainPanel, NewReleasePanel, creditsPanel, vipPage, goldenPass;
    public GameObject? piggyBankPage, spinWheelPage, FreeSpinWheelPage, CommonRewardPopUp, offerPageObj, DifficultPanel, brightnessPopUp;
    public GameObject[] menuPanels = Array.Empty<GameObject>();

    // Helpers
    public PopUpPage? popPopPage;
    public StorePage? StorePageScript;
    public MainMenuUpdated? MainMenuUpdated;
    public LoadingPage? loadingPage;
    public CollectEffect? GoldCoinCollectEffect;
    public ButtonSlideEffect[] allButtonSlideEfect = Array.Empty<ButtonSlideEffect>();
    public Image[] enableImgs = Array.Empty<Image>();
    public Animator? titleAnimation;
    public Slider? brightnessSlider;
    public Image? brightnessImage;
    public Text? timerText;

    /// <summary>The menu's share and request badges, which listen again once a manual sign-in has finished.</summary>
    public ShareAnRequestSum[] shareAnRequestSums = Array.Empty<ShareAnRequestSum>();
    public getShareAnRequestCount[] shareAnRequestCounts = Array.Empty<getShareAnRequestCount>();

    // Own state
    public bool isPlayBtn;

    /// <summary>The view to show after a sign-in: 1 achievements, 2 leaderboard.</summary>
    public int id;

    private static DataManager Data => DataManager.Instance;
    private static GameData Game => DataManager.Instance.gameData;

    protected override void Awake()
    {
        UseSavedLanguage();
        if (UtilityData.isStart)
        {
            EnableImages();
        }
        else
        {
            foreach (ButtonSlideEffect effect in allButtonSlideEfect) effect.EffectStart();
            Invoke(nameof(DelayEnableImg), EnableImagesDelay);
            UtilityData.isStart = true;
        }
        OnClickNotification();
    }

    protected override void OnEnable()
    {
        Game.isPlayerInLevel = 0;
        Data.SaveGameData();
        Data.OnUIUpdate.AddListener(UpdateUi);
        Data.openBtn.AddListener(OpenStore);
        Data.OnGoldCoinCollectEffect.AddListener(OnGoldCoinCollectEffect);
        UpdateUi();
        StartCoroutine(DailyRewardTimer());
        if (InterstitialAdManager.instance is { } interstitial && interstitial.CheckAdAvailable()) interstitial.LoadIntertialAdsCor();
    }

    protected override void OnDisable()
    {
        if (DataManager.HasInstance)
        {
            Data.OnUIUpdate.RemoveListener(UpdateUi);
            Data.openBtn.RemoveListener(OpenStore);
            Data.OnGoldCoinCollectEffect.RemoveListener(OnGoldCoinCollectEffect);
        }
        UtilityData.mainMenuId = 0;
    }

    protected override void Start()
    {
        BindControls();
        brightnessSlider?.onValueChanged.AddListener(OnBrightnessChanged);
        UseSavedLanguage();
        if (Quillfen.Platform.PlatformServices.Current.GameServices.IsSignedIn)
        {
            CloudSaveManager.SaveGame();
            popPopPage?.Close();
        }
        if (UtilityData.MainMenuAnimShown) DelayStart();
        else Invoke(nameof(DelayStart), OfferChecksDelay);
        Data.CheckInternetSpeedGood(PreloadRewardedAd);
        if (Game.KeyCount < 1) Hide(KeyCountButton);
    }

    /// <summary>On a fast network, a player who asked for ad rewards before gets a rewarded ad loaded ahead.</summary>
    private static void PreloadRewardedAd(bool fast)
    {
        Debug.Log(fast ? "Internet speed is good." : "Internet speed is slow.");
        if (fast && Game.IsNeedToLoadAds && !UtilityClass.isRewardedAdsAvailable()) RewardedAdManager.instance?.LoadRewardedAdsCor();
    }

    private void BindControls()
    {
        Bind(playBtn, PlayButton);
        Bind(goldTextAsBtn, StorePage);
        Bind(storePage, StorePage);
        Bind(KeysBtn, KeysStore);
        Bind(news, LoadNewsPage);
        Bind(settings, LoadSettingsPage);
        Bind(levels, LoadLevelPanel);
        Bind(leaderBoard, ShowLeaderBoardUI);
        Bind(LeaderBoardLoginBtn, LoginLeaderboard);
        Bind(moreGames, MoreGames);
        Bind(vipSceneBtn, LoadVipScene);
        Bind(GoldenPassButton, LoadGoldenPass);
        Bind(PiggyBankButton, LoadPiggyBank);
        Bind(SpinWheelButton, LoadSpinWheel);
        Bind(FreeSpinWheelButton, LoadFreeSpinWheel);
        Bind(GoldCoinCountButton, () => OpenStorePage(StorePageID.Coin));
        Bind(KeyCountButton, () => OpenStorePage(StorePageID.Key));
        Bind(HintCountButton, () => OpenStorePage(StorePageID.Hint));
        Bind(SkipCountButton, () => OpenStorePage(StorePageID.Skip));
        Bind(VideoCountButton, () => OpenStorePage(StorePageID.Video));
        Bind(SilverCoinCountButton, () => OpenStorePage(StorePageID.SilverCoin));
        Bind(SilverKeyCountButton, () => OpenStorePage(StorePageID.SilverKey));
        Bind(UnlimitedButton, () => OpenStorePage(StorePageID.OfferPack));
        Bind(CommonRPopUpBtn, CommonPopUp);
        Bind(CommonR2PopUpBtn, CommonPopUp);
        Bind(refferralBtn, OpenRefferral);
    }

    private static void Bind(Button? button, Action action) => button?.onClick.AddListener(action);

    private static void Hide(Button? button)
    {
        if (button) button!.gameObject.SetActive(false);
    }

    private static void UseSavedLanguage()
    {
        LocalizationManager.Read();
        if (!string.IsNullOrEmpty(Game.currentLang)) LocalizationManager.Language = Game.currentLang;
    }

    public void DelayEnableImg() => EnableImages();

    private void EnableImages()
    {
        foreach (Image image in enableImgs) image.enabled = true;
    }

    /// <summary>The refresh on every wallet, progress and settings change.</summary>
    public void UpdateUi()
    {
        GameData game = Game;
        Write(GoldCoinCountText, game.GoldCoinCount);
        Write(HintCountText, game.HintCount);
        Write(SkipCountText, game.SkipCount);
        Write(VideoCountText, game.VideoCount);
        Write(KeyCountText, game.KeyCount);
        Write(SilverCoinCountText, game.SilverCoinCount);
        Write(SilverKeyCountText, game.SilverKeyCount);
        CheckOfferPageBtnAvailable();
        if (game.SilverKeyCount < 10) Hide(SilverKeyCountButton);
    }

    private static void Write(Text? label, int count)
    {
        if (label is not null) label.text = count.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The play button: one start per tap, on the next frame, where the player is (<see cref="PlayerPlace.ContinueAt"/>).</summary>
    public void PlayButton()
    {
        if (isPlayBtn) return;
        isPlayBtn = true;
        StartCoroutine(DelayPlayEffect());
    }

    private System.Collections.IEnumerator DelayPlayEffect()
    {
        yield return null;
        UtilityClass.CheckPromotionForEnterLevels();
        // The engine's cameras are all orthographic: there is no camera mode to switch.
        if (PlayerPlace.ContinueAt(Game, Data.levelData) is { } place) MainMenuUpdated?.PlayLevel(place);
        else MainMenuUpdated?.OpenMapOf(PlayerPlace.ChapterOfPlayer(Game));      // every level is done: the player's chapter
        isPlayBtn = false;
    }

    /// <summary>Plays the daily reward's timer down: once its end has passed the reward is no longer in progress.</summary>
    private System.Collections.IEnumerator DailyRewardTimer()
    {
        int slot = Game.DAILYREWARD;
        if (slot < 0 || slot >= Game.inprogress.Length || slot >= Game.TimerEnd.Length) yield break;
        while (Game.inprogress[slot])
        {
            if (DeviceTime.Now >= Game.TimerEnd[slot])
            {
                Game.inprogress[slot] = false;
                yield return null;
                yield break;
            }
            yield return null;
        }
    }
}
