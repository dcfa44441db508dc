/*
 * Pays a coin reward that rewarded ads can raise step by step. The step is state:
 * LoadCoinRewardedAd asks for an ad, DailyRewardJune2026AdAction leads to UpdateStateAdsState, and
 * RefreshPanel redraws buttons, locks and animators for the new step. The GiveCoins methods all go
 * through Claim, which adds the coins and plays the coin flight, after which InvokeUIUpdate ends
 * the opening. In daily mode that saves the gift as taken, restarts DailyGiftTimer and closes the
 * panel a second later; otherwise it raises LevelEndReward.
 */
using Quillfen.Engine.Animation;
using Quillfen.Engine.UI;
using UTF;

namespace Zarvo_Plim;

/// <summary>
/// The stepped coin reward: take the normal amount, or watch one ad for the double and a second for the triple
/// (paid at once). In daily mode a claim closes the day's gift and restarts its countdown; at a level's end it
/// hands over to the level-end page.
/// </summary>
public sealed class DailyRewardJune2026 : Behaviour
{
    private const int RewardId = 23;
    private const int FourthReward = 40;
    private const float ThrobberSeconds = 5f;
    private const float CloseDelay = 1f;

    public Button? LoadAdFunction, LoadAd2xFunction, LoadAd3xFunction, CoinCollect1, CoinCollect2, CoinCollect3;
    public GameObject? LoadingThrobber;
    public CollectEffect? GoldCoinCollectEffect;
    public int state = 1;
    public bool isDailyReward;
    public GameObject? LevelEndRewardPage;
    public Animator? animator;
    public GameObject[] HideLevelEndObjects = Array.Empty<GameObject>();
    public GameObject? FullBlockPanel;
    public Text[] NormalRewardText = Array.Empty<Text>(), DoubleRewardText = Array.Empty<Text>(), TripleRewardText = Array.Empty<Text>();
    public int normalReward = 5, doubleReward = 10, tripleReward = 20;
    public EngineEvent LevelEndReward = new();
    public Animator? animatorGiftBox;
    public GameObject? animatorGiftBoxPanel;
    public GameObject[] LockPanels = Array.Empty<GameObject>(), LockPanels1 = Array.Empty<GameObject>();
    public ScaleAnimator[] ScaleAnimators = Array.Empty<ScaleAnimator>();
    public DailyGiftTimer? dailyGiftTimer;

    // One claim per opening: a second press during the coin flight would pay again.
    private bool _claimed;

    private static DataManager Data => DataManager.Instance;

    protected override void OnEnable()
    {
        state = 1;
        _claimed = false;
        // Worked out on every opening, so that the amount on show follows the wallet as it is now.
        SetNormalReward();
        Data.OnGoldCoinCollectEffect.AddListener(OnGoldCoinCollectEffect);
        Data.DailyRewardJune2026AdAction.AddListener(UpdateStateAdsState);
        if (!isDailyReward) foreach (GameObject obj in HideLevelEndObjects) obj.SetShown(false);
        RefreshPanel();
        FullBlockPanel.SetShown(false);
        UtilityData.isInDailyGiftPage = true;
    }

    protected override void OnDisable()
    {
        // DataManager may already be gone when the game shuts down, and then there is nothing to
        // unsubscribe from.
        if (DataManager.HasInstance)
        {
            Data.OnGoldCoinCollectEffect.RemoveListener(OnGoldCoinCollectEffect);
            Data.DailyRewardJune2026AdAction.RemoveListener(UpdateStateAdsState);
        }
        UtilityData.isInDailyGiftPage = false;
    }

    protected override void Start()
    {
        // The three ad buttons share one handler, since state, not the button pressed, decides
        // which step a finished ad leads to.
        foreach (Button? ad in new[] { LoadAdFunction, LoadAd2xFunction, LoadAd3xFunction }) ad?.onClick.AddListener(LoadCoinRewardedAd);
        CoinCollect1?.onClick.AddListener(GiveCoins1);
        CoinCollect2?.onClick.AddListener(GiveCoins2);
        CoinCollect3?.onClick.AddListener(GiveCoins3);
        if (isDailyReward) animatorGiftBoxPanel.SetShown(true);
    }

    private void SetNormalReward()
    {
        int gold = Data.gameData.GoldCoinCount;
        // Daily mode tops a small wallet up to 50: 12 coins give 38, 44 give 6, and from 45 on the
        // amount is 5. At a level's end the wallet plays no part and one of three amounts is
        // drawn.
        normalReward = isDailyReward ? gold < 45 ? 50 - gold : 5 : new[] { 5, 10, 15 }[Random.Range(0, 3)];
        foreach (Text label in NormalRewardText) RewardLabels.SetCount(label, normalReward);
    }

    public void LoadCoinRewardedAd()
    {
        ShowLoadingThrobber();
        // Fallback for an ad that brings no answer; a finished ad also hides the throbber, through
        // RefreshPanel. When no network takes the request, state and the buttons stay as they
        // were.
        Invoke(nameof(HideLoadingThrobber), ThrobberSeconds);
        if (!RewardAds.Ask(RewardId, firstOnly: true)) Debug.LogWarning("[DailyReward] No ad network available.");
    }

    public void UpdateStateAdsState()
    {
        state += 1;
        // The refresh shows CoinCollect3 and plays Play_2, then the claim hides that button and
        // plays Play_3. In the reverse order the button would be back on show after the payment.
        RefreshPanel();
        if (state == 3) GiveCoins3();
    }

    public void RefreshPanel()
    {
        HideLoadingThrobber();
        // Everything is switched off first, so each case below has to turn on just what its own
        // step offers.
        foreach (Button? ad in new[] { LoadAdFunction, LoadAd2xFunction, LoadAd3xFunction })
            if (ad is not null) ad.interactable = false;
        foreach (Button? claim in new[] { CoinCollect1, CoinCollect2, CoinCollect3 }) claim?.gameObject.SetShown(false);
        // State counts from 1 and the arrays from 0: at step 2, panels 0 and 1 are open, those
        // from index 2 on are locked, and animator 1 alone runs.
        for (int k = 0; k < LockPanels.Length; k++) LockPanels[k].SetShown(k >= state);
        for (int k = 0; k < LockPanels1.Length; k++) LockPanels1[k].SetShown(k >= state);
        for (int k = 0; k < ScaleAnimators.Length; k++) ScaleAnimators[k].enabled = k == state - 1;
        switch (state)
        {
            case 1:
                Interactable(LoadAdFunction, true);
                CoinCollect1?.gameObject.SetShown(true);
                break;
            case 2:
                Interactable(LoadAd2xFunction, true);
                CoinCollect2?.gameObject.SetShown(true);
                animator?.Play("Play_1");
                break;
            case 3:
                // The third ad is offered in daily mode only; its result would move state to 4,
                // where no button is turned on.
                Interactable(LoadAd3xFunction, isDailyReward);
                CoinCollect3?.gameObject.SetShown(true);
                animator?.Play("Play_2");
                break;
            case 4:
                break;
            default:
                Debug.Log("[DailyReward] All rewards claimed.");
                break;
        }
    }

    private static void Interactable(Button? button, bool on)
    {
        if (button is not null) button.interactable = on;
    }

    public void GiveCoins1() => Claim(CoinCollect1, normalReward, null, AnalyticsReference.AnalyticsDailyCoinFreeWithClaimed, AnalyticsReference.AnalyticsLevelEndCoinWithClaimed);

    public void GiveCoins2() => Claim(CoinCollect2, doubleReward, "Play_3", AnalyticsReference.AnalyticsDailyCoinFreeWith1XAd, AnalyticsReference.AnalyticsLevelEndCoinWith1XAd);

    public void GiveCoins3() => Claim(CoinCollect3, tripleReward, "Play_3", AnalyticsReference.AnalyticsDailyCoinFreeWith2XAd, AnalyticsReference.AnalyticsLevelEndCoinWith2XAd);

    /// <summary>
    /// No button belongs to this claim, so Claim hides none and schedules no notification; at a
    /// level's end it sends no analytics either.
    /// </summary>
    public void GiveCoins4() => Claim(null, FourthReward, "Play_3", AnalyticsReference.AnalyticsDailyCoinFreeWith3XAd, null);

    private void Claim(Button? button, int amount, string? animation, Action dailyAnalytics, Action? levelEndAnalytics)
    {
        if (_claimed) return;
        // Set before the coins are added, so a repeated claim returns at once until OnEnable
        // clears the flag.
        _claimed = true;
        if (animation is not null) animator?.Play(animation);
        CollectGoldCoinReward(amount);
        if (isDailyReward) dailyAnalytics();
        else levelEndAnalytics?.Invoke();
        button?.gameObject.SetShown(false);
        if (button is not null) NativeNotificationController.Instance?.ScheduleAndroidNotification();
    }

    public void CollectGoldCoinReward(int amount)
    {
        Data.AddGoldCoinCount(amount, -1);
        OnGoldCoinCollectEffect(amount);
    }

    public void OnGoldCoinCollectEffect(int amount)
    {
        HideLoadingThrobber();
        // With an effect, the closing steps wait for its callback; without one they run at once,
        // so the opening still ends.
        if (GoldCoinCollectEffect is null) InvokeUIUpdate();
        else GoldCoinCollectEffect.ScaleAndMove(InvokeUIUpdate, amount);
    }

    public void InvokeUIUpdate()
    {
        Data.InvokeUIUpdate();
        if (!isDailyReward)
        {
            LevelEndReward.Invoke();
            return;
        }
        // One reading of the clock serves both the saved stamp and the countdown, so the two
        // agree. The flag and the stamp are set before SaveGameData so that the save includes
        // them.
        DateTime now = DeviceTime.Now;
        Data.gameData.DailyGiftOfferNew.completed = true;
        SetBoughtDate(now);
        Data.SaveGameData();
        dailyGiftTimer?.StartTimer(now);
        FullBlockPanel.SetShown(true);
        Invoke(nameof(DelayOff), CloseDelay);
    }

    public void SetBoughtDate(DateTime when) => Data.gameData.DailyGiftOfferNew.Stamp(when);

    public void DelayOff()
    {
        // Deactivating the object runs OnDisable, which drops the listeners; the next opening
        // starts again at step 1.
        if (isDailyReward) gameObject.SetActive(false);
        else LevelEndRewardPage.SetShown(false);
    }

    public void OpenNormalRewardAnimation() => animatorGiftBox?.SetBool("NormalReward", true);

    public void ShowLoadingThrobber() => LoadingThrobber.SetShown(true);

    public void HideLoadingThrobber() => LoadingThrobber.SetShown(false);
}
