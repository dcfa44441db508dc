/*
 * Runs the store's second page, where a watched ad opens a panel that pays gold coins times the
 * player's multiplier. Start binds the buttons, and while the page is enabled it listens to the
 * data manager's events. An ad tap passes a connection and speed check, writes reward id 5 and
 * asks for the ad; ShowPopUp later opens the panel, and the collect button credits the coins and
 * starts the effect that closes it. The sharing buttons work apart from this and swap views in one
 * shared panel.
 */
using Quillfen.Engine.UI;
using UTF;

namespace Zarvo_Plim;

/// <summary>
/// The store's second page: the collect panel of the free gold-coin ad, the reward-multiplier offers, the doors to
/// the friends' coin sharing, sign-in and the pass page.
/// </summary>
public sealed class SecondaryStorePage : BusyIndicatorPage
{
    public Button? FreeGoldCoinWatchAdButton;
    public GameObject? GoldCoinRewardAdPanel;
    public Button? GoldCoinRewardAdCollectButton;
    public Button? GoldCoinRewardAdx2Button, GoldCoinRewardAdx3Button, GoldCoinRewardAdx4Button;
    public CollectEffect? GoldCoinRewardedAdCollectEffect;
    public Text? GoldCoinRewardAdPanelSilverCoinText;
    public Text? GoldCoinRewardAdx2ValueText, GoldCoinRewardAdx3ValueText, GoldCoinRewardAdx4ValueText;
    public CanvasGroup? GoldCoin2xCanvasGroup, GoldCoin3xCanvasGroup, GoldCoin4xCanvasGroup;
    public GameObject? openConveyPopUp;
    public GameObject? silverCoinText;
    public Button? DonateBtn, BorrowBtn;
    public Button? LoginBtn;
    public GameObject? loginpanel;
    public GameObject? BackPanel, SharingPanel;
    public GameObject? DonateObj, BorrowObj, RequestObj, ClaimObj;
    public GameObject? DonateTextObj, BorrowTextObj, RequestTextObj, ClaimTextObj;
    public GameObject? PackTimer;
    public Text? PackTimerText;
    public GameObject? keyObj;
    public GameObject? vipPage;
    public Button? vipBtn;

    private static DataManager Data => DataManager.Instance;

    private static GameData Game => DataManager.Instance.gameData;

    protected override void Start()
    {
        // The throbber shown at the tap covers the speed check; FreeGoldCoinWatchAd shows it again
        // when it asks for the ad, which restarts the 3 second limit.
        Bind(FreeGoldCoinWatchAdButton, () => { FreeGoldCoinWatchAdCheck(); ShowLoadingThrobber(); });
        Bind(GoldCoinRewardAdCollectButton, OnClickGoldCoinRewardAdCollectButton);
        Bind(GoldCoinRewardAdx2Button, () => BuyKeyRewardAdx(1));
        Bind(GoldCoinRewardAdx3Button, () => BuyKeyRewardAdx(2));
        Bind(GoldCoinRewardAdx4Button, () => BuyKeyRewardAdx(3));
        Bind(DonateBtn, () => SharingCheck(DonateBtn, Donate));
        Bind(BorrowBtn, () => SharingCheck(BorrowBtn, Borrow));
        Bind(LoginBtn, Login);
        Bind(vipBtn, SetEnableVip);
        FreeGoldCoinWatchAdButton?.gameObject.SetActive(false);
        GetPackedTimer();
        if (Game.SilverCoinCount <= 0) silverCoinText.SetShown(false);
        CheckKeyNeed();
    }

    protected override void OnEnable() => Subscribe(true);

    protected override void OnDisable() => Subscribe(false);

    /// <summary>
    /// One list serves both directions, so each handler added in OnEnable is taken off again in
    /// OnDisable; a new event belongs here rather than in either of them.
    /// </summary>
    private void Subscribe(bool on)
    {
        // Without a manager there is nothing to listen to, and returning here keeps Data from
        // being touched.
        if (!DataManager.HasInstance) return;
        DataManager d = Data;
        d.OnUIUpdate.Listen(on, UpdateUI);
        d.OnFreeGoldCoinWatchedAd.Listen(on, ShowPopUp);
        d.enableAdsBtn.Listen(on, EnableBtn);
        d.RewardedIntertitialAdsClosed.Listen(on, HideLoadingThrobber);
        d.SignInCompleted.Listen(on, CloseLoginPanel);
    }

    public void UpdateUI()
    {
        UpdateGoldCoinRewardedAdUI();
        GetPackedTimer();
    }

    // Coin sharing

    public void Donate(bool status) => ShowSharing(DonateTextObj, status ? RequestObj : DonateObj, status ? ClaimTextObj : null);

    /// <summary>
    /// The status picks the view: false opens the borrow view under its own heading, true opens the
    /// claim view with the request heading added. Donate mirrors this with the request view and the
    /// claim heading.
    /// </summary>
    public void Borrow(bool status) => ShowSharing(BorrowTextObj, status ? ClaimObj : BorrowObj, status ? RequestTextObj : null);

    /// <summary>Shown only while the device is online.</summary>
    public void OpenClaimPage()
    {
        if (UtilityClass.IsConnectedToInternet()) ShowSharing(ClaimObj, RequestTextObj, BorrowTextObj);
    }

    public void OpenRequestPage()
    {
        if (UtilityClass.IsConnectedToInternet()) ShowSharing(RequestObj, ClaimTextObj, DonateTextObj);
    }

    /// <summary>One sharing view at a time: the views and headings of an earlier opening are put away first.</summary>
    private void ShowSharing(params GameObject?[] shown)
    {
        // Clearing all eight first matters because the callers pass just what they want shown;
        // otherwise a Borrow after a Donate would leave both views up.
        foreach (GameObject? view in new[] { DonateObj, BorrowObj, RequestObj, ClaimObj, DonateTextObj, BorrowTextObj, RequestTextObj, ClaimTextObj }) view.SetShown(false);
        BackPanel.SetShown(true);
        SharingPanel.SetShown(true);
        foreach (GameObject? obj in shown) obj.SetShown(true);
    }

    private void SharingCheck(Button? button, Action<bool> open)
    {
        if (!UtilityClass.IsConnectedToInternet())
        {
            Data.NoInternetPopUp.Invoke();
            return;
        }
        // The status is read from the layout: it is true when the button's first child is active,
        // and false when the button is missing or has no child.
        open(button is not null && button.transform.childCount > 0 && button.transform.GetChild(0).gameObject.activeSelf);
    }

    public void Login() => Data.StartSignIn();

    public void CloseLoginPanel() => loginpanel.SetShown(false);

    public void SetEnableVip() => vipPage.SetShown(true);

    // Free gold-coin ad

    public void FreeGoldCoinWatchAdCheck()
    {
        if (!UtilityClass.IsConnectedToInternet())
        {
            Data.NoInternetPopUp.Invoke();
            return;
        }
        Data.CheckInternetSpeedGood(good =>
        {
            if (!good) Data.NoInternetPopUp.Invoke();
            else FreeGoldCoinWatchAd();
        });
    }

    public void FreeGoldCoinWatchAd()
    {
        if (!UtilityClass.IsConnectedToInternet()) return;
        RewardedIntertitialAds? ads = RewardedIntertitialAds.instance;
        if (ads is not null)
        {
            // An ad still loading is told through showAdId that a request waits, while one already
            // showing just ends this call. Both leave before RewardedAdID is written, so the id of
            // the ad under way stays as it was.
            if (ads.IsLoadingAd) ads.showAdId = 1;
            if (ads.IsLoadingAd || ads.IsShowingAd) return;
        }
        Game.RewardedAdID = 5;
        // The button stays off until EnableBtn runs while the id is still 5.
        if (FreeGoldCoinWatchAdButton is not null) FreeGoldCoinWatchAdButton.enabled = false;
        UtilityClass.AnalyticsRewardedBtnClicked();
        ads?.ShowRewardedIntertitialAdsCorForStore();
        ShowLoadingThrobber();
    }

    public void EnableBtn()
    {
        if (Game.RewardedAdID == 5 && FreeGoldCoinWatchAdButton is not null) FreeGoldCoinWatchAdButton.enabled = true;
        HideLoadingThrobber();
    }

    // The gold-coin collect panel

    public void ShowPopUp()
    {
        // The collect handler leaves this button inactive, so it has to be shown again for each
        // watched ad; ShowKeyPopUp alone opens the panel without doing so.
        GoldCoinRewardAdCollectButton?.gameObject.SetActive(true);
        ShowKeyPopUp();
    }

    public void ShowKeyPopUp()
    {
        GoldCoinRewardAdPanel.SetShown(true);
        if (GoldCoinRewardedAdCollectEffect is not null) GoldCoinRewardedAdCollectEffect.CollectFrame.SetShown(true);
        UpdateGoldCoinRewardedAdUI();
    }

    public void UpdateGoldCoinRewardedAdUI()
    {
        GameData g = Game;
        SetText(GoldCoinRewardAdPanelSilverCoinText, g.GoldCoinCount);
        // The same function sets the amount paid on collect, so the shown and the credited value
        // agree. With a base of 5 and a multiplier of 3 the new value reads 15; at 1 that label is
        // left untouched.
        int multiplier = StorePage.RewardMultiplier(g);
        if (GoldCoinRewardedAdCollectEffect is { } effect)
        {
            SetText(effect.OldCollectText, UtilityData.GoldCoinAdValue);
            if (effect.CollectText is not null) effect.CollectText.text = LocalizationManager.Localize("QF_C_B8");
            if (multiplier > 1) SetText(effect.NewCollectText, UtilityData.GoldCoinAdValue * multiplier);
        }
        // A SubcriptionType flag closes its own card and the lower ones, a SilverCoinReward flag
        // just the lower ones. SilverCoinRewardx3 alone therefore dims 2x and leaves 3x and 4x
        // open.
        Dim(GoldCoin2xCanvasGroup, g.SubcriptionType2x || g.SilverCoinRewardx3 || g.SubcriptionType3x || g.SilverCoinRewardx4 || g.SubcriptionType4x);
        Dim(GoldCoin3xCanvasGroup, g.SubcriptionType3x || g.SilverCoinRewardx4 || g.SubcriptionType4x);
        Dim(GoldCoin4xCanvasGroup, g.SubcriptionType4x);
        SetText(GoldCoinRewardAdx2ValueText, UtilityData.GoldCoinAdValue * 2);
        SetText(GoldCoinRewardAdx3ValueText, UtilityData.GoldCoinAdValue * 3);
        SetText(GoldCoinRewardAdx4ValueText, UtilityData.GoldCoinAdValue * 4);
        CheckKeyNeed();
    }

    /// <summary>Pays one watched ad once: the collect button hides until the next ad shows it.</summary>
    public void OnClickGoldCoinRewardAdCollectButton()
    {
        if (GoldCoinRewardAdCollectButton is { } button)
        {
            // Both states are tested because HideKeyRewardedAdPanel makes the button interactable
            // again while it is still inactive; the inactive state is what refuses a second
            // payment for the same ad.
            if (!button.interactable || !button.gameObject.activeSelf) return;
            button.gameObject.SetActive(false);
            button.interactable = false;
        }
        int amount = UtilityData.GoldCoinAdValue * StorePage.RewardMultiplier(Game);
        // Credited before the effect plays, so the coins do not hang on the animation; the UI
        // update waits for HideKeyRewardedAdPanel.
        Data.AddGoldCoinCount(amount, DataManager.NoRefresh);
        GoldCoinRewardedAdCollectEffect?.ScaleAndMove(HideKeyRewardedAdPanel, amount);
    }

    public void HideKeyRewardedAdPanel()
    {
        Invoke(nameof(DelayHide), 0.5f);
        GoldCoinRewardAdCollectButton.SetInteractable(true);
        Data.InvokeUIUpdate();
    }

    public void DelayHide() => GoldCoinRewardAdPanel.SetShown(false);

    /// <summary>Opens the multiplier offer on its 2x, 3x or 4x card (1, 2, 3).</summary>
    public void BuyKeyRewardAdx(int offer)
    {
        UtilityData.rewardPopUpId = offer;
        openConveyPopUp.SetShown(true);
    }

    public void GetPackedTimer()
    {
        if (PackTimerText is not null) UtilityClass.ShowHoursFormat(PackTimerText, (int)Game.PackTimer);
        PackTimer.SetShown(Game.IsFreeForNow);
    }

    public void CheckKeyNeed() => keyObj.SetShown(Game.KeyCount > 0);

    private static void Dim(CanvasGroup? group, bool dimmed)
    {
        if (group is null) return;
        group.alpha = dimmed ? 0.5f : 1f;
        group.interactable = !dimmed;
    }

    private static void Bind(Button? button, Action listener) => button?.onClick.AddListener(listener);

    private static void SetText(Text? label, int value) => label.SetNumber(value);
}
