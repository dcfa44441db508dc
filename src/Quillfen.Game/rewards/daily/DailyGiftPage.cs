/*
 * Holds the daily gift page's state and runs its life from opening to closing. OnEnable checks the
 * timer, decides whether the day's gift is open, resets the page if a new day has begun, and
 * attaches the data events; OnDisable detaches them. Start does the one-time work: it records the
 * steps' initial ad counts, wires the buttons and sets the prices. Claims and HideDailyGift meet
 * in CompleteDailyGift, which stamps and saves the gift and restarts the timer. The collect
 * counts, isClaimed and the claimed flags outlive a disable, and StartNewDay clears them.
 */
using Quillfen.Engine.Device;
using Quillfen.Engine.UI;
using UTF;

namespace Zarvo_Plim;

/// <summary>
/// The daily gift page: four reward tracks (gold coins, keys, memory-game play time, ball-shooter lives), each with a
/// free first claim and four steps earned by watching ads, a 3x coin claim, two claims for subscribers, a premium
/// row of purchases, and a carousel that shows the five pages two at a time. The day's claims are offered only while
/// the day's gift is open; taking one closes the day and restarts the gift's 24-hour wait.
/// </summary>
public sealed partial class DailyGiftPage : BusyIndicatorPage
{
    /// <summary>One step of a track; its ID decides the track that pays it.</summary>
    [Serializable]
    public sealed class RewardType
    {
        public int ID;
        public int RewardValue;
        /// <summary>
        /// Ads needed before the step pays. It is compared for equality with TotalWatched, so a
        /// value of 0 means the step never starts an ad.
        /// </summary>
        public int AdCount;
        public Button? ClaimButton;
        public GameObject? Locked;
        public Text? AdCountText;
        public Text? WatchedCountText;
        /// <summary>
        /// Ads watched so far. Start records the initial value and StartNewDay puts it back.
        /// </summary>
        public int TotalWatched;
        public GameObject? Claimed;
    }

    [Serializable]
    public sealed class PromotionLinkData
    {
        public string link = "";
        public Sprite? image;
    }

    /// <summary>
    /// These identify ad rewards, not steps, although 17 is also the ID of a premium step.
    /// </summary>
    private const int StepAdRewardId = 17, TripleAdRewardId = 21;
    /// <summary>
    /// ReferralCoins is the full amount, which ReferralLabel writes as its two parts, 25 + 5 = 30.
    /// FreePlayMinutes is in minutes and is converted when it is credited.
    /// </summary>
    private const int FreePlayMinutes = 45, FreeLives = 5, ReferralCoins = 30, FreeCoins = 5, ShownLivesFrom = 6;
    private const int Subscription1Coins = 50, Subscription2Coins = 100;
    private const string ReferralLabel = "25 + 5";

    /// <summary>The words after a step's ad count: for one ad, and for several.</summary>
    private const string OneAdKey = "QF_C_B73", AdsKey = "QF_C_B74";

    /// <summary>
    /// Order within a track's list matters: DrawTrack unlocks steps by their position, while the
    /// reward is chosen by the step's ID. The two have to agree when a step is added or moved.
    /// </summary>
    public List<RewardType> GoldDailyGiftType = new(), KeyDailyGiftType = new(), TimerDailyGiftType = new(), LifeDailyGiftType = new(), PremiumDailyGiftType = new();
    public Button? GoldCoinFreeClaimButton, KeyFreeClaimButton, TimerFreeClaimButton, LifeFreeClaimButton;
    public GameObject? GoldCoinFreeClaimed, keyFreeClaimed, TimerFreeClaimed, LifeFreeClaimed;
    public GameObject? GoldCurrentPoint, KeyCurrentPoint, TimerCurrentPoint, LifeCurrentPoint;
    public List<GameObject> GoldCurrentPosition = new(), KeyCurrentPosition = new(), TimerCurrentPosition = new(), LifeCurrentPosition = new();
    public Image? GoldFillImage, KeyFillImage, TimerFillImage, LifeFillImage;
    public CollectEffect? GoldCoinCollectEffect, KeyCollectEffect, TimerCollectEffect, LifeCollectEffect;
    public Text? GoldCoinCountText, KeyCountText, TimerCountText, LifeCountText;

    /// <summary>
    /// Rewards granted on each track, the free claim included. They guard the free claims and
    /// decide which steps are drawn as taken, open or locked.
    /// </summary>
    public int GoldCoinCollectCount, KeyCollectCount, TimerCollectCount, LifeCollectCount;
    public int GoldCountValue = FreeCoins, KeyCountValue = 1, RandomValue = 3;
    public Text? goldCoinRewardText, KeyValueText, RandomRewardText;
    public Button? Claim3XButton;
    public GameObject? GoldCoinBtnAnd3XAdWatched;
    public bool isClaimed;

    public Button? CloseButton;
    public GameObject? DailyPagePanel, DailyPanelClosePopUp;
    public Button? DailyPanelClosePopUpCloseOk, DailyPanelClosePopUpClose;
    public TextImageChanger? TextImageChanger;
    public DailyGiftTimer? dailyGiftTimer;

    public Button? Subcription1Claim, Subcription2Claim, Subcription1, Subcription2;
    public Text? PremiumGift0Text, PremiumGift1Text, PremiumGift2Text, PremiumGift3Text, PremiumGift4Text, SubscriptionText1, SubscriptionText2;
    public GameObject? SubcriptionClaimed1, SubcriptionClaimed2;
    public bool claimed1, claimed2;
    public int PurchaseCoin, PurchaseKey, PurchaseTimer, PurchaseLife;

    public Button? OpenInvite, CloseInvite, ClosePromotion, openLink;
    public GameObject? InvitePanel, PromotionPanel;
    public bool isInvitePanelOpen;
    public string activeLink = UtilityData.Setting("links.CurrentNewAdvancedWithoutNewReleaseLinkGift");
    public Image? image;
    public List<PromotionLinkData> promotionLinkDatas = new();

    /// <summary>
    /// The step whose ad is being awaited, or null when there is none.
    /// </summary>
    public RewardType? CurrentRewardType { get; private set; }

    /// <summary>The day's gift was open when the page opened: only then are the day's claims offered.</summary>
    public bool IsGiftOpen { get; private set; }

    /// <summary>
    /// _started keeps the first OnEnable from doing what Start will do anyway. _closedADay records
    /// that this page has completed a gift, so an open gift on a later enable means a new day.
    /// </summary>
    private bool _started, _closedADay;
    /// <summary>
    /// Covers the four ad tracks but not the premium row, which counts no ads.
    /// </summary>
    private readonly Dictionary<RewardType, int> _startWatched = new();

    private static DataManager Data => DataManager.Instance;

    private static GameData Game => DataManager.Instance.gameData;

    public void ShowDailyGift()
    {
        if (UtilityData.DisableDailyReward) return;
        DailyPagePanel.SetShown(true);
        NativeNotificationController.Instance?.ScheduleAndroidNotification();
    }

    protected override void OnEnable()
    {
        UtilityData.isInDailyGiftPage = true;
        // Has to come before the next line, so that IsGiftOpen reflects the state this check
        // leaves behind. The value then holds for the whole visit, even after a claim completes
        // the gift.
        dailyGiftTimer?.CheckDailyGift(DeviceTime.Now);
        IsGiftOpen = !Game.DailyGiftOfferNew.completed;
        // A page kept open across days starts the new day afresh, as a new page would.
        if (IsGiftOpen && _closedADay) StartNewDay();
        Subscribe(true);
        UpdateUI();
        SetKeyValue();
        // Hidden until TakeCoinClaim shows it again.
        CloseButton?.gameObject.SetActive(false);
        if (_started) SetCoinAndKeyCountValue();
    }

    /// <summary>
    /// While the page is disabled it hears no ad results, so none is counted or paid then.
    /// </summary>
    protected override void OnDisable()
    {
        UtilityData.isInDailyGiftPage = false;
        Subscribe(false);
    }

    /// <summary>
    /// Bind only adds listeners, so running this twice would make each button act twice. The close,
    /// claim and purchase handlers all get their wiring here and not in OnEnable for that reason.
    /// </summary>
    protected override void Start()
    {
        _started = true;
        // Taken before any button is wired, so no ad started from this page can have changed the
        // counts.
        foreach (RewardType step in GoldDailyGiftType.Concat(KeyDailyGiftType).Concat(TimerDailyGiftType).Concat(LifeDailyGiftType)) _startWatched[step] = step.TotalWatched;
        Bind(DailyPanelClosePopUpCloseOk, HideDailyGift);
        Bind(DailyPanelClosePopUpClose, () => DailyPanelClosePopUp.SetShown(false));
        Bind(CloseButton, CloseBtnCheck);
        Bind(GoldCoinFreeClaimButton, OnGoldCoinFreeClaim);
        Bind(Claim3XButton, LoadCoinX3RewardedAd);
        Bind(KeyFreeClaimButton, OnKeyFreeClaim);
        Bind(TimerFreeClaimButton, OnTimerFreeClaim);
        Bind(LifeFreeClaimButton, OnLifeFreeClaim);
        Bind(Subcription1Claim, SetPurchased1);
        Bind(Subcription2Claim, SetPurchased2);
        Bind(LeftNavButton, GoToLeftPage);
        Bind(RightNavButton, GoToRightPage);
        // Each ad step starts from its own watch button.
        foreach (RewardType step in GoldDailyGiftType) Bind(step.ClaimButton, () => OnGoldCoinDailyGiftClaim(step));
        foreach (RewardType step in KeyDailyGiftType) Bind(step.ClaimButton, () => OnKeyDailyGiftClaim(step));
        foreach (RewardType step in TimerDailyGiftType) Bind(step.ClaimButton, () => OnTimerDailyGiftClaim(step));
        foreach (RewardType step in LifeDailyGiftType) Bind(step.ClaimButton, () => OnLifeDailyGiftClaim(step));
        foreach (RewardType premium in PremiumDailyGiftType) Bind(premium.ClaimButton, () => BuyPremium(premium));
        Text?[] premiumPrices = { PremiumGift0Text, PremiumGift1Text, PremiumGift2Text, PremiumGift3Text, PremiumGift4Text };
        // The product name comes from the entry's ID and the label from its position: an entry
        // with ID 13 is priced as DailyGiftPremium13. The shorter of the two collections ends the
        // loop.
        for (int i = 0; i < premiumPrices.Length && i < PremiumDailyGiftType.Count; i++) SetPrice(premiumPrices[i], DailyGiftProducts.Premium + PremiumDailyGiftType[i].ID);
        SetPrice(SubscriptionText1, DailyGiftProducts.Subscription + 1);
        SetPrice(SubscriptionText2, DailyGiftProducts.Subscription + 2);
        ShowPagePair();
        Bind(Subcription1, () => Buy(DailyGiftProducts.Subscription + 1, SetCoinAndKeyCountValue));
        // Passing SetCoinAndKeyCountValue to Buy refreshes the subscriber buttons, so a new
        // subscriber can claim on the same visit if the gift is open.
        Bind(Subcription2, () => Buy(DailyGiftProducts.Subscription + 2, SetCoinAndKeyCountValue));
        Invoke(nameof(UpdateUI), 1f);
        SetCoinAndKeyCountValue();
        Bind(OpenInvite, OpenInvitePanel);
        Bind(CloseInvite, CloseInvitePanel);
        Bind(ClosePromotion, PromotionClosePanel);
        Bind(openLink, OpenPromotionLink);
    }

    /// <summary>
    /// One list serves both directions, so an event added here is attached and detached together.
    /// Without a data manager there is nothing to attach to, and Instance is not touched.
    /// </summary>
    private void Subscribe(bool on)
    {
        if (!DataManager.HasInstance) return;
        DataManager d = Data;
        d.OnUIUpdate.Listen(on, UpdateUI);
        d.OnGoldCoinCollectEffect.Listen(on, OnGoldCoinCollectEffect);
        d.OnKeyCollectEffect.Listen(on, OnKeyCollectEffect);
        d.OnTimerCollectEffect.Listen(on, OnTimerCollectEffect);
        d.OnLifeCollectEffect.Listen(on, OnLifeCollectEffect);
        d.OnDailyGiftAdWatched.Listen(on, OnDailyGiftAdWatched);
        d.RewardedIntertitialAdsClosed.Listen(on, HideLoadingThrobber);
        d.DailyRewardAdAction.Listen(on, OnGoldCoinFreeClaim3x);
    }

    private void SetKeyValue()
    {
        int keys = Game.KeyCount;
        // Tops a low stock up to three: 0 keys give 3 and 1 gives 2. From 2 keys on, the gift is a
        // single key.
        KeyCountValue = keys < 2 ? 3 - keys : 1;
        KeyValueText.SetNumber(KeyCountValue);
    }

    private void SetCoinAndKeyCountValue()
    {
        bool referral = Game.isPromotionReferralGiven;
        // After the claim the amount stays as it was paid, even if the referral flag changes
        // later.
        if (!isClaimed) GoldCountValue = referral ? ReferralCoins : FreeCoins;
        Subcription1Claim?.gameObject.SetActive(IsGiftOpen && !claimed1 && Game.qfSubcription_1.purchased);
        Subcription2Claim?.gameObject.SetActive(IsGiftOpen && !claimed2 && Game.qfSubcription_2.purchased);
        WriteGoldReward(referral);
        KeyValueText.SetNumber(KeyCountValue);
        // The tripling offer is for the plain 5 coins only; a referral player already gets 30.
        Claim3XButton?.gameObject.SetActive(IsGiftOpen && !isClaimed && !referral);
    }

    private void WriteGoldReward(bool referral)
    {
        if (goldCoinRewardText is null) return;
        // The split label needs both conditions. If the referral arrives after 5 coins were
        // claimed, the amount is still 5 and is written as a number.
        if (referral && GoldCountValue == ReferralCoins) goldCoinRewardText.text = ReferralLabel;
        else goldCoinRewardText.SetNumber(GoldCountValue);
    }

    // Closing

    public void HideDailyGift()
    {
        // Closing the page uses up the day's gift even when nothing was claimed.
        CompleteDailyGift();
        DailyPanelClosePopUp.SetShown(false);
        DailyPagePanel.SetShown(false);
        UtilityClass.AnalyticsDailyReward(GoldCoinCollectCount, KeyCollectCount, TimerCollectCount, LifeCollectCount, PurchaseCoin, PurchaseKey, PurchaseTimer, PurchaseLife);
    }

    public void CloseBtnCheck() => HideDailyGift();

    /// <summary>
    /// Closes the day's gift. The claim is stamped now, as the stepped reward's claim is, so that the gift opens again
    /// a day later and not at once on a stamp from an earlier day.
    /// </summary>
    public void CompleteDailyGift()
    {
        // Read once, so the stamp and the timer start from the same moment.
        DateTime now = DeviceTime.Now;
        QFTimeSpanOneDayOffer gift = Game.DailyGiftOfferNew;
        bool wasOpen = !gift.completed;
        gift.completed = true;
        _closedADay = true;
        // Only the first call of the day stamps. If coins are claimed at 10:00 and the page is
        // closed at 10:05, the wait still counts from 10:00.
        if (wasOpen) gift.Stamp(now);
        Data.SaveGameData();
        if (wasOpen) dailyGiftTimer?.StartTimer(now);
    }

    /// <summary>
    /// Called from OnEnable before the redraw, so the tracks are drawn from zero. Clearing
    /// isClaimed also lets the coin amount be worked out again, and clearing CurrentRewardType
    /// drops an ad still awaited from the day before.
    /// </summary>
    private void StartNewDay()
    {
        _closedADay = false;
        GoldCoinCollectCount = KeyCollectCount = TimerCollectCount = LifeCollectCount = 0;
        (isClaimed, claimed1, claimed2, CurrentRewardType) = (false, false, false, null);
        foreach ((RewardType step, int watched) in _startWatched) step.TotalWatched = watched;
        SubcriptionClaimed1.SetShown(false);
        SubcriptionClaimed2.SetShown(false);
    }

    // Promotion and invite

    public void OpenInvitePanel()
    {
        isInvitePanelOpen = true;
        InvitePanel.SetShown(true);
    }

    /// <summary>
    /// Works in two stages: the first call closes an open invite panel, and a call with none open
    /// closes the whole page.
    /// </summary>
    public void CloseInvitePanel()
    {
        if (isInvitePanelOpen)
        {
            isInvitePanelOpen = false;
            InvitePanel.SetShown(false);
            return;
        }
        gameObject.SetActive(false);
    }

    public void PromotionClosePanel()
    {
        PromotionPanel.SetShown(false);
        gameObject.SetActive(false);
    }

    /// <summary>
    /// Without a first game name the list's current selection is kept. The link changes only when
    /// the picture update reports success; until then activeLink keeps its earlier value.
    /// </summary>
    public void SetUpOpenPromotionLink()
    {
        if (ScratchCardManager.Instance is not { } list) return;
        string? name = list.GetFirstGameName();
        if (!string.IsNullOrEmpty(name)) list.selectedGameName = name;
        string picture = list.selectedGameName + "_NewRelease.png";
        Debug.Log("gameName: " + list.selectedGameName + " " + picture);
        AllPromotionManager.Instance?.UpdateDownloaded(image, picture, ok =>
        {
            if (ok) activeLink = UtilityData.CurrentNewAdvancedNewReleaseLinkGift;
        });
    }

    public void OpenPromotionLink()
    {
        string? game = AllPromotionManager.Instance?.GetGameNameByLink(activeLink);
        AppInfo.OpenURL(activeLink);
        UtilityClass.FullPromotionDailyRewardBIG(game);
    }

    /// <summary>
    /// Returns null for an empty list, so callers have to allow for it.
    /// </summary>
    public PromotionLinkData? GetRandomPromotion()
    {
        if (promotionLinkDatas.Count == 0)
        {
            Debug.LogWarning("Promotion list is empty!");
            return null;
        }
        return promotionLinkDatas[Random.Range(0, promotionLinkDatas.Count)];
    }

    public void ConditionForRefferral() => Claim3XButton?.gameObject.SetActive(!Game.isPromotionReferralGiven);

    public void StartRandom() => RandomRewardText.SetNumber(RandomValue);

    public int GetRandomReward() => Random.Range(2, 4);

    public void ShowLoadingThrobber1sec()
    {
        LoadingThrobber.SetShown(true);
        // Drops a hide still pending from an earlier call, which would cut this one short. Called
        // at 0 and again at 0.5 seconds, the throbber is hidden at 1.5, not at 1.
        CancelInvoke(nameof(HideLoadingThrobber));
        Invoke(nameof(HideLoadingThrobber), 1f);
    }

    /// <summary>
    /// A button that is not assigned is skipped, so a page may leave out any of them.
    /// </summary>
    private static void Bind(Button? button, Action listener) => button?.onClick.AddListener(listener);
}
