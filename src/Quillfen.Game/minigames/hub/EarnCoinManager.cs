using Quillfen.Engine.Device;
using Quillfen.Engine.Rendering;
using Quillfen.Engine.UI;
using QF_Common;
using UTF;

namespace Zarvo_Plim;

/// <summary>
/// The meta-game side of every coin-earning mini-game scene, on the bridge template the scene loads: the only place
/// where a mini-game's result becomes stars. It pays by the reward tables or by the value the game reports, applies
/// the owned multipliers once on collecting, pays small amounts during play, takes gold coins for paid help, shows
/// the result, reset, out-of-moves and restart panels, gates adverts and leads home. Every rule branches on the
/// current mini-game id, <see cref="UtilityData.dailyPuzzleState"/>.
/// </summary>
public sealed partial class EarnCoinManager : BaseEarnCoinManager
{
    private readonly string cameraTag = "EarnCoinCameraTag";

    public Canvas? canvas;
    public CollectEffect? CoinCollectEffect;
    public Text? GoldText, GoldCoinText;
    public Button? Home, collect;
    public GameObject? winPanel;
    public Text? coinText;

    public GameObject? ResetPanelObj, OutOfMovesObj, RestartPanelObj;
    public Button? ResetBtn, OutOfMovesBtn, RestartBtn;

    /// <summary>Clip 0 is the reward sound.</summary>
    public AudioManager? audioManager;

    public Text? oldCoinText, newCoinText, updatedCoinText1, updatedCoinText2, updatedCoinText3;

    public Text? timerText;
    public GameObject? resetPurchasePanel, timerPurchasePanel;
    public Button? lifePurchaseHomeBtn, timerPurchaseHomeBtn;
    public Text? lifeTextTimer1, timerTextTimer1;
    public GameObject? lifesObj, timerObj;

    public HeartBroken? heartBrokenEffect;
    public CollectEffect? giveCoinsEffectRuntime, giveCostsEffectRuntimePosition;
    public Transform? silverPosition;

    /// <summary>The store panel of reward multipliers and the hint ad.</summary>
    public GameObject? EarnedCoins10Objs;

    public int PuzzleIDMain;
    public int collectValue;
    public float timeD;
    public bool isInCoinEffect;
    public bool isLoading;
    public bool GoingHome;

    private static DataManager? Data => DataManager.HasInstance ? DataManager.Instance : null;

    private static int CurrentId => UtilityData.dailyPuzzleState;

    protected override void OnEnable()
    {
        if (Data is { } data) data.OnUIUpdate.AddListener(UpdateUi);
        UtilityData.isEarnedPuzzleLoaded = true;
        UpdateUi();
    }

    protected override void OnDisable()
    {
        if (Data is { } data) data.OnUIUpdate.RemoveListener(UpdateUi);
        ForgetCountdowns();
        UtilityData.isEarnedPuzzleLoaded = false;
    }

    protected override void Start() => StartBudgets();

    // Slots of the base, in their order

    public override void InitialzeManager()
    {
        Home?.onClick.AddListener(OpenHomePage);
        lifePurchaseHomeBtn?.onClick.AddListener(OpenHomePage);
        timerPurchaseHomeBtn?.onClick.AddListener(OpenHomePage);
        collect?.onClick.AddListener(CollectValue);
        ResetBtn?.onClick.AddListener(PuzzleReset);
        OutOfMovesBtn?.onClick.AddListener(PuzzleReset);
        RestartBtn?.onClick.AddListener(PuzzleReset);
        if (canvas is null)
        {
            Debug.LogWarning("Canvas is not assigned.");
            return;
        }
        if (GameObject.FindWithTag(cameraTag)?.GetComponent<Camera>() is { } camera) canvas.worldCamera = camera;
    }

    /// <summary>Coins are taken through <see cref="reduceCoinCount"/>; this older slot takes nothing and says so.</summary>
    public override bool CoinReduce(int coinValue, int PuzzleID)
    {
        Debug.LogWarning("[EarnCoinManager] CoinReduce takes no coins: use reduceCoinCount (asked " + coinValue + " for mini-game " + PuzzleID + ").");
        return false;
    }

    public override bool reduceCoinCount(int coinValue, int PuzzleID)
    {
        if (Data is not { } data || coinValue < 0 || data.gameData.GoldCoinCount < coinValue) return false;
        data.gameData.GoldCoinCount -= coinValue;
        data.SaveGameData();
        data.InvokeUIUpdate();
        return true;
    }

    public override void MiniGameLevelCompleted(int level, int puzzleID)
    {
        if (level != 200 || puzzleID != CurrentId || Data is not { } data) return;
        data.gameData.earnedCoinsLevelCompleteCheck.earnedCoinsPuzzle11 = true;
        data.SaveGameData();
    }

    public override void OpenStorePanel(int id) => EarnedCoins10Objs.SetShown(true);

    public override void ShowPuzzleResetPanel() => ResetPanelObj.SetShown(true);

    public override void ShowPuzzleOutOfMovesPanel() => OutOfMovesObj.SetShown(true);

    public override void ShowPuzzleRestartPanel() => RestartPanelObj.SetShown(true);

    public override void ShowResetPurchasePanel() => timerPurchasePanel.SetShown(true);

    public override void ShowLifeLeftPurchasePanel() => resetPurchasePanel.SetShown(true);

    public override void UpdateUi()
    {
        if (Data is { } data)
        {
            GoldText.SetNumber(data.gameData.SilverCoinCount);
            GoldCoinText.SetNumber(data.gameData.GoldCoinCount);
        }
        UiUpdate();
    }

    public override void LoadIntertitialAds(int levelIndex)
    {
        int above = CurrentId == 16 ? 1 : 2;
        if (levelIndex > above) PlayInterstitialWhenAllowed();
    }

    public override void SaveMiniGameCompletedNew(int levelIndex)
    {
        if (Data is not { } data) return;
        switch (CurrentId)
        {
            case 13: data.SetLevelCompletedScrewMiniGame(levelIndex); break;
            case 14:
                Debug.Log("savedddddd");
                data.SetLevelCompletedDotGame(levelIndex);
                break;
            case 15: data.SetLevelCompletedTileMatchMiniGame(levelIndex); break;
            case 16: data.SetLevelCompletedBubbleShooterGame(levelIndex); break;
            case 17: data.SetLevelCompletedTapToBlastGame(levelIndex); break;
            case 19: data.SetLevelCompletedBusTrafficGame(levelIndex); break;
        }
    }

    public override void ShowBannerAd(MiniGameBannerPos pos)
    {
        Debug.Log("Show ADDS");
        switch (pos)
        {
            case MiniGameBannerPos.Top: BannerAdsManager.Instance?.ShowBannerAd(BannerAdsManager.Top); break;
            case MiniGameBannerPos.Bottom: BannerAdsManager.Instance?.ShowBannerAd(BannerAdsManager.Bottom); break;
        }
    }

    public override void HideBannerAd() => BannerAdsManager.Instance?.HideBannerAd();

    // Purchases of lives, play time and multipliers belong to the store's purchase service.
    public override void MiniGamePurchase(string purchaseId) { }

    public override void LoadLink(string link) => AppInfo.OpenURL(link);

    public override void PurchaseLocalizationText(string purchaseId, Text text) { }

    public override int GetStarCount() => Data?.gameData.TotalStarCount ?? 0;

    public override void AddStar(int star) => Data?.AddStarEarnedCoinCount(star, 0);

    public override void LoadCommonRewardedAd()
    {
        if (Data is not { } data) return;
        data.gameData.RewardedAdID = 16;
        if (UtilityClass.IsConnectedToInternet()) UtilityClass.AnalyticsRewardedBtnClicked();
        RewardedAdManager.instance?.ShowRewardedAdsCor();
        MediationRewardedAdsManager.instance?.ShowRewarded();
        RewardedAdsSecondNetwork.Instance?.ShowAd();
        AltStoreAdsManager.Instance?.ShowRewardedAd();
    }

    // Operations of the panels

    /// <summary>The reset, out-of-moves and restart buttons: every puzzle panel closes and the game restarts.</summary>
    public void PuzzleReset()
    {
        ResetPanelObj.SetShown(false);
        OutOfMovesObj.SetShown(false);
        RestartPanelObj.SetShown(false);
        OnPuzzleReset.Invoke();
    }

    public void PuzzleContinue() => OnPuzzleContinue.Invoke();

    public void calldelay() => OnPuzzleNext.Invoke();

    /// <summary>The broken heart of a game that runs on lives, while a life is left.</summary>
    public void LifeEffect()
    {
        if (!UtilityClass.IsInLifeLeft(CurrentId) || Data is not { } data || data.gameData.lifeLeftBallShooterGame.lifeleft <= 0) return;
        heartBrokenEffect?.EnableObj();
    }

    private static void PlayInterstitialWhenAllowed()
    {
        if (UtilityClass.CheckCanPlayInterstitialAd() && UtilityClass.isIntertitialAdsAvailable()) UtilityClass.PlayInterstitialAdInLevel();
    }
}
