/*
 * Runs the store page's life cycle, tab switching and main refresh. OnEnable subscribes to the
 * data manager's events, refreshes the display and opens the tab held in UtilityData.StorePageID;
 * OnDisable undoes the subscriptions and resets that tab. Start wires the buttons once. Balances
 * live in GameData, and UpdateUI redraws the page from them whenever OnUIUpdate is raised, calling
 * the helpers for the gold-coin tab, converters, offers and timers. Code that changes a balance
 * therefore has to trigger that event, or call UpdateUI, before the page shows it.
 */
using Quillfen.Engine.UI;
using UTF;

namespace Zarvo_Plim;

/// <summary>
/// The store: a tab bar over the gold-coin, key, hint, skip, video and earned-coins contents, the offer page and
/// the converter page. Callers write the wanted tab into <see cref="UtilityData.StorePageID"/> and show the page;
/// it opens that tab and writes <see cref="StorePageID.Coin"/> back when it closes.
/// </summary>
public sealed partial class StorePage : BusyIndicatorPage
{
    // Page and tab bar
    public Button? CloseStoreButton;
    public Button? GoldCoinButton;
    public Button? KeyButton;
    public Button? EarnedCoinsbtn;
    public Button? OfferButton;
    public Button? OfferPageCloseButton;
    public Button? ConverterButton;
    public Button? ConverterPageCloseButton;
    public Button? HintButton;
    public Button? SkipButton;
    public Button? VideoButton;
    /// <summary>
    /// Indexed by content id: 0 coins, 1 keys, 2 hints, 3 skips, 4 videos, 5 earned coins. The
    /// order set here must match the numbers used in OpenTab.
    /// </summary>
    public GameObject[] StateObjects = Array.Empty<GameObject>();
    /// <summary>
    /// Numbered separately from StateObjects: 0 coins, 1 keys, 2 earned coins. Earned coins is thus
    /// content 5 but arrow 2.
    /// </summary>
    public Image[] Arrows = Array.Empty<Image>();
    public Sprite? defaultSprite;
    public Sprite? highlightSprite;

    // Counters
    public Text? GoldCoinText;
    public Text? HintText;
    public Text? SkipText;
    public Text? VideoText;
    public Text? KeyText;
    public Text? SilverCoinText;
    public Text? SilverKeyText;

    // Video progress
    public Text? VideoWatchAdCountText;
    public Image? VideoWatchAdImage;

    public GameObject? OfferPage;
    public Button? NoAdsBuyButton;
    public SecondaryStorePage? secondaryStorePage;

    // Notices
    public GameObject? SlowInternetPopUpObj;
    public GameObject? NoInternetPopDownObj;
    public GameObject? NoAdsAvailablePopUp;

    /// <summary>Raised after the page has closed.</summary>
    public event Action? OnStoreClosed;

    /// <summary>
    /// Makes a repeated Start return at once, because a second pass would add each button listener
    /// again and one click would then act twice.
    /// </summary>
    private bool _started;

    /// <summary>
    /// Copied from GameData by UpdateUI; LateUpdate reads it to decide whether the pack timer is
    /// rewritten each frame.
    /// </summary>
    public bool IsPlayerInLevel { get; private set; }

    private static DataManager Data => DataManager.Instance;

    /// <summary>
    /// Looked up on each use rather than cached, so a replaced gameData object is picked up by the
    /// next call.
    /// </summary>
    private static GameData Game => DataManager.Instance.gameData;

    protected override void OnEnable()
    {
        UtilityData.storePageOpen = true;
        Subscribe(true);
        // Comes before UpdateUI, so purchases already restored when the call returns appear in the
        // first refresh.
        StorePurchases.Current.RestorePurchases();
        UpdateUI();
        // The two free-reward ad buttons are enabled after UpdateUI, so on opening this has the
        // last word over the state that the refresh left.
        EnableButton(FreeSilverCoinWatchAdButton);
        EnableButton(FreeGoldKeyWatchAdButton);
        OpenTab(UtilityData.StorePageID);
        StartFunc();
        UpdateUiForYouPanel();
    }

    protected override void Start()
    {
        if (_started) return;
        _started = true;
        Bind(CloseStoreButton, CloseStorePage);
        // Content and arrow are set together because they are separate arrays; changing only one
        // would leave the marker on another tab.
        Bind(GoldCoinButton, () => { ShowClickedType(0); SetArrow(0); });
        Bind(KeyButton, () => { ShowClickedType(1); SetArrow(1); });
        Bind(EarnedCoinsbtn, () => { SetArrow(2); EarnCoinRewardBtnFunc(); });
        Bind(OfferButton, OpenOfferPage);
        Bind(OfferPageCloseButton, CloseOfferPage);
        Bind(ConverterButton, OpenConverterPage);
        Bind(ConverterPageCloseButton, CloseConverterPage);
        BindAdButtons();
        BindEntries();
        // The key tab opens only through the counters (a tab id); the double-key card is not offered.
        KeyButton?.gameObject.SetActive(false);
        FreeGoldKeyWatchAdButton?.gameObject.SetActive(false);
        BindConverters();
        ConverterButton?.gameObject.SetActive(Game.KeyCount >= 1);
        // The refresh in ResetConverterPage skips the conversions that take keys, so their buttons
        // get their first state from this call.
        CheckInteractable();
    }

    protected override void OnDisable()
    {
        UtilityData.storePageOpen = false;
        Subscribe(false);
        // Resets the requested tab, so the next opening starts on coins unless a caller writes
        // another tab first.
        UtilityData.StorePageID = StorePageID.Coin;
        // OnEnable starts a new countdown through StartFunc, so the running one is stopped here to
        // avoid two writing the same label.
        StopWelcomeCountdown();
    }

    /// <summary>
    /// One list serves both directions, so an event added here is also removed on disable. A
    /// handler left subscribed would keep running for a hidden page.
    /// </summary>
    private void Subscribe(bool on)
    {
        // Without a data manager there is nothing to subscribe to or leave, and reading Data would
        // be pointless, for instance when it is gone before this page is disabled.
        if (!DataManager.HasInstance) return;
        DataManager d = Data;
        d.OnUIUpdate.Listen(on, UpdateUI);
        d.OnGoldCoinCollectEffect.Listen(on, OnGoldCoinCollectEffect);
        d.OnKeyCollectEffect.Listen(on, OnKeyCollectEffect);
        d.OnSilverCoinCollectEffect.Listen(on, OnSilverCoinCollectEffect);
        d.OnSilverKeyCollectEffect.Listen(on, OnSilverKeyCollectEffect);
        d.OnHintCollectEffect.Listen(on, OnHintCollectEffect);
        d.OnSkipCollectEffect.Listen(on, OnSkipCollectEffect);
        d.OnVideoCollectEffect.Listen(on, OnVideoCollectEffect);
        d.OpenConvertPage.Listen(on, OpenConvertPage);
        d.OnFreeSilverCoinWatchedAd.Listen(on, ShowSilverCoinRewardedAdPanel);
        d.OnFreeKeyDoubleWatchedAd.Listen(on, ShowKeyDoubleRewardedAdPanel);
        d.RewardedIntertitialAdsClosed.Listen(on, HideLoadingThrobber);
        d.InternetSlowPopUp.Listen(on, OpenSlowInternetPopUp);
        d.NoInternetPopUp.Listen(on, OpenNoInternetPopUp);
        d.NoAdsAvailable.Listen(on, OpenNoAdsAvailablePopUp);
        d.enableAdsBtn.Listen(on, enableBtn);
        d.enableAdsKeysBtn.Listen(on, enableKeysBtn);
    }

    // Opening and closing

    public void OpenStorePage() => gameObject.SetActive(true);

    /// <summary>Shows the page and switches to <paramref name="storePageID"/>, also when it is already showing.</summary>
    public void OpenStorePage(int storePageID)
    {
        OpenStorePage();
        // Activating a hidden page opens the tab in UtilityData.StorePageID, while an active page
        // is not enabled again; the explicit call gives the requested tab in both cases.
        OpenTab((StorePageID)storePageID);
    }

    public void CloseStorePage()
    {
        gameObject.SetActive(false);
        OnStoreClosed?.Invoke();
    }

    public void OpenConvertPage() => OpenStorePage((int)StorePageID.SilverCoin);

    /// <summary>The tab now shown.</summary>
    public StorePageID CurrentTab { get; private set; }

    /// <summary>
    /// Hints, skips and videos have no arrow, so the last marker stays. The offer and converter
    /// pages open on top without changing the content beneath. A value with no case changes only
    /// CurrentTab.
    /// </summary>
    private void OpenTab(StorePageID tab)
    {
        CurrentTab = tab;
        switch (tab)
        {
            case StorePageID.Coin: ShowClickedType(0); SetArrow(0); break;
            case StorePageID.Key: ShowClickedType(1); SetArrow(1); break;
            case StorePageID.Hint: ShowClickedType(2); break;
            case StorePageID.Skip: ShowClickedType(3); break;
            case StorePageID.Video: ShowClickedType(4); break;
            case StorePageID.OfferPack: OpenOfferPage(); break;
            case StorePageID.SilverCoin or StorePageID.SilverKey: OpenConverterPage(); break;
            case StorePageID.EarnedCoins: SetArrow(2); ShowClickedType(5); break;
        }
    }

    // Tabs and sub-pages

    public void ShowClickedType(int id)
    {
        // Exactly the matching entry is shown; an id outside the array hides them all.
        for (int i = 0; i < StateObjects.Length; i++) StateObjects[i].SetShown(i == id);
    }

    public void SetArrow(int id)
    {
        for (int i = 0; i < Arrows.Length; i++)
        {
            Arrows[i].sprite = i == id ? highlightSprite : defaultSprite;
            // Without a default picture an unmarked tab shows no marker at all.
            Arrows[i].enabled = Arrows[i].sprite is not null;
        }
    }

    /// <summary>
    /// Used for a click on the tab button, which is also reported to analytics; OpenTab shows the
    /// same content without that report.
    /// </summary>
    public void EarnCoinRewardBtnFunc()
    {
        ShowClickedType(5);
        UtilityClass.AnalyticsEarnedCoinPuzzleBtn();
    }

    public void OpenOfferPage() => OfferPage.SetShown(true);

    public void CloseOfferPage() => OfferPage.SetShown(false);

    // Display

    public void UpdateUI()
    {
        GameData g = Game;
        SetText(GoldCoinText, g.GoldCoinCount);
        SetText(HintText, g.HintCount);
        SetText(SkipText, g.SkipCount);
        SetText(VideoText, g.VideoCount);
        SetText(KeyText, g.KeyCount);
        SetText(SilverCoinText, g.SilverCoinCount);
        SetText(SilverKeyText, g.SilverKeyCount);
        UpdateGoldContentWidth();
        HideFirstPackAfterPurchase();
        // Also returns the adjustable silver-key amount to ten, so a refresh while the converter
        // is open discards the player's choice.
        ResetConverterPage();
        UpdatePackTimer();
        if (NoAdsBuyButton is not null) NoAdsBuyButton.enabled = !g.noAds;
        if (Data.AllVIPBought()) vipPageButton?.gameObject.SetActive(false);
        ApplyGoldenPass();
        ApplyDoubleRewards();
        SetText(VideoWatchAdCountText, g.VideoCountAdsWatchCount);
        // The bar fills by a quarter as the count falls by one: at AdsPerVideo it is empty, and at
        // three fewer it is 0.75.
        if (VideoWatchAdImage is not null) VideoWatchAdImage.fillAmount = (DataManager.AdsPerVideo - g.VideoCountAdsWatchCount) * 0.25f;
        // Restores cards 1 to 5 and then dims those the pack flags name, so the result depends on
        // the flags in GameData rather than on the previous refresh.
        UpdateOfferCards();
        IsPlayerInLevel = g.isPlayerInLevel == 1;
        UpdateSilverCoinRewardedAdUI();
        UpdateKeyRewardedAdUI();
        CheckOfferPageAvailable();
        // Nine or fewer silver keys do not make one key, since the adjustable converter takes ten
        // at a time.
        if (g.SilverKeyCount <= 9)
        {
            SilverKeyCountGameObject.SetShown(false);
            SilverKeyCountGameObject2.SetShown(false);
        }
        LeastCoinButton?.gameObject.SetActive(false);
    }

    // Notices

    public void OpenSlowInternetPopUp() => SlowInternetPopUpObj.SetShown(true);

    public void OpenNoInternetPopUp() => NoInternetPopDownObj.SetShown(true);

    public void OpenNoAdsAvailablePopUp() => NoAdsAvailablePopUp.SetShown(true);

    /// <summary>
    /// A button that is not assigned is skipped, so a layout may leave some out.
    /// </summary>
    private static void Bind(Button? button, Action listener) => button?.onClick.AddListener(listener);

    private static void EnableButton(Button? button)
    {
        if (button is not null) button.enabled = true;
    }

    private static void SetText(Text? label, int value) => label.SetNumber(value);

    private static void SetText(Text? label, string value)
    {
        if (label is not null) label.text = value;
    }
}
