using Quillfen.Engine.UI;
using UTF;

namespace Zarvo_Plim;

/// <summary>
/// The store panel of a coin-earning mini-game scene (the earn-coin manager's <c>EarnedCoins10Objs</c>): the hint
/// reward for a watched advert, the star counter, the multiplier offers and their decorations, the multiplier offer
/// pop-up, and its tab pages. A watched advert reaches it only while it is shown; it then hands the hint to the
/// mini-game and closes itself and the out-of-moves panel. While it is shown it counts as an open store, so an
/// advert that a press had to load plays as soon as it has loaded; a press that finds no advert says so.
/// </summary>
public sealed partial class EarnedCoinStore : Behaviour
{
    private const float ThrobberSeconds = 3f;

    public ECBtnCanvasUi earnedCoinsP1Btns = new(), earnedCoinsP2Btns = new(), earnedCoinsP3Btns = new(), earnedCoinsP4Btns = new(), earnedCoinsP5Btns = new();
    public GameObject? ropeObjects, ropeObjects1, ropeObjects2, ropeObjects3, ropeObjects4, ropeObjects5;
    public List<GameObject> ShowGameObjects = new();
    public GameObject? openConveyPopUp;
    public EarnCoinManager? earnCoinManager;
    public Text? starsCountText;
    public GameObject? starCountObj, homeObj;
    public GameObject? LoadingThrobber;
    public List<Button> WatchAdsBtns = new();
    public HeartBroken? heartBrokenEffect;

    /// <summary>The notice that no advert could be had for a press.</summary>
    public GameObject? NoAdsAvailablePopUp;

    private bool _storeWasOpen;

    private static DataManager? Data => DataManager.HasInstance ? DataManager.Instance : null;

    protected override void Start()
    {
        earnedCoinsP1Btns.earnedCoin2XReward?.onClick.AddListener(EarnedCoin2xRewardP1);
        earnedCoinsP1Btns.earnedCoin3XReward?.onClick.AddListener(EarnedCoin3xRewardP1);
        earnedCoinsP1Btns.earnedCoin4XReward?.onClick.AddListener(EarnedCoin4xRewardP1);
        HideFirstGroup();
        foreach (Button button in WatchAdsBtns) button.onClick.AddListener(AddWatchAds);
    }

    protected override void OnEnable()
    {
        _storeWasOpen = UtilityData.storePageOpen;
        UtilityData.storePageOpen = true;
        if (Data is { } data)
        {
            data.GiveEarnedCoinsRewardWatchAds.AddListener(GiveWatchAdsReward);
            data.OnUIUpdate.AddListener(UpdateUI);
            data.NoAdsAvailable.AddListener(OpenNoAdsAvailablePopUp);
        }
        UpdateUI();
        // A downloaded game keeps no star badge and no way home on this panel.
        if (UtilityData.dailyPuzzleState > 12)
        {
            starCountObj.SetShown(false);
            homeObj.SetShown(false);
        }
    }

    protected override void OnDisable()
    {
        UtilityData.storePageOpen = _storeWasOpen;
        if (Data is not { } data) return;
        data.GiveEarnedCoinsRewardWatchAds.RemoveListener(GiveWatchAdsReward);
        data.OnUIUpdate.RemoveListener(UpdateUI);
        data.NoAdsAvailable.RemoveListener(OpenNoAdsAvailablePopUp);
    }

    public void OpenNoAdsAvailablePopUp()
    {
        HideLoadingThrobber();
        NoAdsAvailablePopUp.SetShown(true);
    }

    // The first group's offers open the multiplier pop-up on the chosen factor.

    public void EarnedCoin2xRewardP1() => OpenOffer(static d => d.Open2xRewardPopUp());

    public void EarnedCoin3xRewardP1() => OpenOffer(static d => d.Open3xRewardPopUp());

    public void EarnedCoin4xRewardP1() => OpenOffer(static d => d.Open4xRewardPopUp());

    private void OpenOffer(Action<DataManager> select)
    {
        if (Data is { } data) select(data);
        openConveyPopUp.SetShown(true);
    }

    // The other groups' offers, for the scene's buttons.

    public void EarnedCoin2xRewardP2() => Data?.EarnedCoinsPurchase2XP2();
    public void EarnedCoin3xRewardP2() => Data?.EarnedCoinsPurchase3XP2();
    public void EarnedCoin4xRewardP2() => Data?.EarnedCoinsPurchase4XP2();
    public void EarnedCoin2xRewardP3() => Data?.EarnedCoinsPurchase2XP3();
    public void EarnedCoin3xRewardP3() => Data?.EarnedCoinsPurchase3XP3();
    public void EarnedCoin4xRewardP3() => Data?.EarnedCoinsPurchase4XP3();
    public void EarnedCoin2xRewardP4() => Data?.EarnedCoinsPurchase2XP4();
    public void EarnedCoin3xRewardP4() => Data?.EarnedCoinsPurchase3XP4();
    public void EarnedCoin4xRewardP4() => Data?.EarnedCoinsPurchase4XP4();
    public void EarnedCoin2xRewardP5() => Data?.EarnedCoinsPurchase2XP5();
    public void EarnedCoin3xRewardP5() => Data?.EarnedCoinsPurchase3XP5();
    public void EarnedCoin4xRewardP5() => Data?.EarnedCoinsPurchase4XP5();

    /// <summary>A watch-ad button: the mini-games' hint reward, from whichever network shows an advert.</summary>
    public void AddWatchAds()
    {
        ShowLoadingThrobber();
        if (Data is not { } data) return;
        data.gameData.RewardedAdID = 16;
        RewardedAdManager.instance?.ShowRewardedAdsCorLevels();
        MediationRewardedAdsManager.instance?.ShowRewarded();
        RewardedAdsSecondNetwork.Instance?.ShowAd();
        AltStoreAdsManager.Instance?.ShowRewardedAd();
    }

    /// <summary>A watched advert of reward 16: the hint goes to the game, and this panel and the out-of-moves panel close.</summary>
    public void GiveWatchAdsReward()
    {
        earnCoinManager?.GiveHintsWatchAds.Invoke();
        earnCoinManager?.EarnedCoins10Objs.SetShown(false);
        earnCoinManager?.OutOfMovesObj.SetShown(false);
    }

    /// <summary>
    /// The first group's offers stay hidden; its decorations show unless a multiplier of the passing flags hides
    /// them, the store's own flags first and the subscription's after, so the subscription's ×4 has the last word.
    /// </summary>
    public void UpdateUI()
    {
        if (Data is not { } data) return;
        GameData game = data.gameData;
        MemoryGameData store = game.memoryGameData;
        ApplyFlags(store.EarnedCoins2X, store.EarnedCoins3X, store.EarnedCoins4X);
        ApplyFlags(game.SubcriptionType2x, game.SubcriptionType3x, game.SubcriptionType4x);
        starsCountText.SetNumber(game.TotalStarCount);
        HideFirstGroup();
    }

    private void ApplyFlags(bool x2, bool x3, bool x4)
    {
        ECBtnCanvasUi g = earnedCoinsP1Btns;
        if (!x2) g.earnedCoin2XReward.SetShown(true);
        if (x3)
        {
            g.earnedCoin3XReward.SetShown(false);
            g.earnedCoin2XReward.SetShown(false);
            RopeObjects(ropeObjects, false);
        }
        else
        {
            g.earnedCoin3XReward.SetShown(true);
            RopeObjects(ropeObjects, true);
        }
        if (x4)
        {
            g.earnedCoin4XReward.SetShown(false);
            g.earnedCoin3XReward.SetShown(false);
            g.earnedCoin2XReward.SetShown(false);
            RopeObjects(ropeObjects, false);
            RopeObjects(ropeObjects1, false);
        }
        else
        {
            RopeObjects(ropeObjects1, true);
            RopeObjects(ropeObjects, true);
            g.earnedCoin4XReward.SetShown(true);
        }
        HideFirstGroup();
    }

    private void HideFirstGroup()
    {
        earnedCoinsP1Btns.earnedCoin2XReward.SetShown(false);
        earnedCoinsP1Btns.earnedCoin3XReward.SetShown(false);
        earnedCoinsP1Btns.earnedCoin4XReward.SetShown(false);
    }

    /// <summary>Each owned multiplier's button is switched off and faded to 0.3; the others show in full.</summary>
    public void ButtonUiUpdate(MemoryGameData memoryGameData, ECBtnCanvasUi eCBtnCanvasUi) => DimOwned(memoryGameData, eCBtnCanvasUi);

    /// <summary>The rule of <see cref="ButtonUiUpdate"/>, for every page that shows these offers (the store page too).</summary>
    public static void DimOwned(MemoryGameData memoryGameData, ECBtnCanvasUi eCBtnCanvasUi)
    {
        Owned(memoryGameData.EarnedCoins2X, eCBtnCanvasUi.earnedCoin2XReward, eCBtnCanvasUi.earnedCoin2XRewardCG);
        Owned(memoryGameData.EarnedCoins3X, eCBtnCanvasUi.earnedCoin3XReward, eCBtnCanvasUi.earnedCoin3XRewardCG);
        Owned(memoryGameData.EarnedCoins4X, eCBtnCanvasUi.earnedCoin4XReward, eCBtnCanvasUi.earnedCoin4XRewardCG);
    }

    private static void Owned(bool owned, Button? button, CanvasGroup? group)
    {
        if (owned)
        {
            if (button is not null) button.enabled = false;
            SetAlpha(group, 0.3f);
        }
        else SetAlpha(group, 1f);
    }

    /// <summary>A tab button (1-based): shows that page of the panel alone.</summary>
    public void EnableGameObject(int index)
    {
        if (index - 1 < 0 || index - 1 >= ShowGameObjects.Count)
        {
            Debug.LogError("Index out of range.");
            return;
        }
        foreach (GameObject page in ShowGameObjects) page.SetShown(false);
        ShowGameObjects[index - 1].SetShown(true);
    }

    public void RopeObjects(GameObject? obj, bool shown) => obj.SetShown(shown);

    public static void SetAlpha(CanvasGroup? canvasGroup, float alpha)
    {
        if (canvasGroup is not null) canvasGroup.alpha = alpha;
    }

    public void ShowLoadingThrobber()
    {
        LoadingThrobber.SetShown(true);
        Invoke(nameof(HideLoadingThrobber), ThrobberSeconds);
    }

    public void HideLoadingThrobber() => LoadingThrobber.SetShown(false);

    public void ClosePanel() => LoadingThrobber.SetShown(false);
}
