/*
 * Spends keys and gold coins on levels and glitter, pays task rewards, and times the wait before
 * an interstitial. A purchase that cannot be paid raises the refill panel instead. Task rewards
 * arrive as DataManager events: OwnsTaskReward admits one chain, PayAndFly credits the coins and
 * hands the next step to the coin flight, and InvokeUIUpdate ends the chain and closes the page.
 * taskRewardRunning has to be cleared wherever a chain ends, or the page refuses later rewards.
 */
using System.Collections;
using System.Globalization;
using UTF;

namespace Zarvo_Plim;

// Unlocks, the glitter purchase, the task rewards, the rewarded-interstitial countdown and the loading throbber.
public sealed partial class PopUpPage
{
    private const int CountdownSeconds = 5;

    private Coroutine? showRewardedIntertitialAdsCor;
    public bool stopAdTimer;

    // One task-reward chain at a time per page, and only on the page whose task panel shows: every enabled page
    // hears the reward events, and a second page open at the same time must not pay the reward again.
    private bool taskRewardRunning;

    public void purchaseLevelUsingKey() => UnlockWithKeys(RandomPurchasePanel);

    public void PurchaseNextLevelUsingKey() => UnlockWithKeys(PurchaseNextLevelPanel);

    /// <summary>
    /// The result of DeductKeys decides the path, so EnableLevel runs only after a successful
    /// payment. On failure the offer panel is hidden first, because Show puts the refill panel up
    /// without hiding what is already open.
    /// </summary>
    private void UnlockWithKeys(GameObject? panel)
    {
        if (Data.DeductKeys())
        {
            Data.EnableLevel();
            Answer(panel);
            return;
        }
        panel.SetShown(false);
        ShowRefill(StorePageID.Key);
    }

    public void NextLevelUnlockPurchase()
    {
        if (Data.DeductCoin())
        {
            Data.EnableLevel();
            Answer(NextLevelUnlockPopUp);
            GameData game = Data.gameData;
            AnalyticsReference.AnalyticsDetechAndLoadLevels(UtilityClass.GetCurrentLevelNumberFromCategory(game.CurrentLevelCategory, game.currentLevelForPurchase));
            return;
        }
        NextLevelUnlockPopUp.SetShown(false);
        ShowRefill(StorePageID.Coin);
    }

    private void ShowRefill(StorePageID tab)
    {
        // The tab is stored first because SetRefillPopUpText reads it to choose the text.
        UtilityData.StorePageID = tab;
        SetRefillPopUpText();
        CustomShowPopup(PopPageID.NOT_ENOUGH_COINS);
    }

    public void GlitterPopUpYes()
    {
        // Close must come before the refill panel is raised, since that panel is on its list and
        // would be hidden again. The glitter pop-up is not on the list, so the next line hides it.
        Close();
        LevelGlitterPopUp.SetShown(false);
        GameData game = Data.gameData;
        if (game.GoldCoinCount < UtilityData.levelGlitterCost)
        {
            CustomShowPopup(PopPageID.NOT_ENOUGH_COINS);
            return;
        }
        // Levels count from 1 and the save array from 0, so level 1 uses slot 0; a level outside
        // the array marks no slot instead of throwing.
        int index = game.CurrentLevel - 1;
        if (index >= 0 && index < game.LevelGlitterSave.Length) game.LevelGlitterSave[index] = true;
        game.GoldCoinCount -= UtilityData.levelGlitterCost;
        game.glitterConfirmation = true;
        Data.OnUIUpdate.Invoke();
        Data.SaveGameData();
        UtilityClass.AnalyticsPURCHASE_YES_GLITTER();
        Data.ChangeGlitter(true);
        Data.OnUIUpdate.Invoke();
    }

    public void GlitterSayNo()
    {
        LevelGlitterPopUp.SetShown(false);
        LevelGlitterToggle.SetShown(false);
        Close();
        UtilityClass.AnalyticsPURCHASE_NO_GLITTER();
    }

    public void GlitterToggeleChange()
    {
        GameData game = Data.gameData;
        game.glitterConfirmation = !game.glitterConfirmation;
        Data.ChangeGlitter(game.glitterConfirmation);
        Data.SaveGameData();
        Data.OnUIUpdate.Invoke();
    }

    // Task rewards.

    private bool OwnsTaskReward(GameObject? panel) => panel is not null && panel.activeInHierarchy && !taskRewardRunning;

    public void Continue() => Data.TaskAdsReward.Invoke();

    /// <summary>The task reward: 5 gold coins, then bonuses of 5 and 10, each with its own flight.</summary>
    public void TaskAdsReward()
    {
        if (!OwnsTaskReward(TaskRewardPanel)) return;
        // Set before the first payment so that a repeated event during the flights is refused. The
        // full chain pays 5, 5 and 10, which makes 20 coins.
        taskRewardRunning = true;
        PayAndFly(UtilityData.TASK_REWARD_VALUE, TaskRewardUI);
    }

    private void TaskRewardUI()
    {
        ShowBalance();
        PayAndFly(UtilityData.TASK_REWARD_VALUE, CollectOneUI);
        if (UtilityClass.CheckCanPlayInterstitialAd() && UtilityClass.isIntertitialAdsAvailable()) UtilityClass.PlayInterstitialAdInLevel();
    }

    private void CollectOneUI()
    {
        ShowBalance();
        PayAndFly(2 * UtilityData.TASK_REWARD_VALUE, CollectTwoUI);
    }

    private void CollectTwoUI()
    {
        ShowBalance();
        InvokeUIUpdate();
    }

    /// <summary>Adds the coins at once; without a flight the chain stops after the base coins.</summary>
    private void PayAndFly(int coins, Action next)
    {
        Data.AddGoldCoinCount(coins, DataManager.NoRefresh);
        if (GoldCoinCollectEffect is null)
        {
            // No flight means no callback to end the chain, so the flag is released here and the
            // page can take a later reward.
            taskRewardRunning = false;
            return;
        }
        GoldCoinCollectEffect.ScaleAndMove(next, coins);
    }

    private void ShowBalance() => SetLabel(GoldCoinText, Data.gameData.GoldCoinCount);

    public void InvokeUIUpdate()
    {
        // Released before the events go out: popUpExit reaches Close, which hides the reward
        // panels, and from then on OwnsTaskReward refuses through its panel test instead.
        taskRewardRunning = false;
        Data.OnUIUpdate.Invoke();
        Data.popUpExit.Invoke();
    }

    /// <summary>The double claim: a rewarded ad that pays twice the task reward.</summary>
    public void Claim()
    {
        GameData game = Data.gameData;
        game.IsNeedToLoadAds = true;
        Data.SaveGameData();
        game.RewardedAdID = 19;
        MediationRewardedAdsManager.instance?.ShowRewarded();
        RewardedAdManager.instance?.ShowRewardedAdsCorDouble();
        RewardedAdsSecondNetwork.Instance?.ShowAd();
        AltStoreAdsManager.Instance?.ShowRewardedAd();
    }

    public void RewardedIntertialAdsTaskClaim()
    {
        if (!OwnsTaskReward(TaskRewardPanel)) return;
        Debug.Log("claim rewarded");
        taskRewardRunning = true;
        // One payment of 10 with one flight that leads straight to InvokeUIUpdate, without the
        // bonus steps of TaskAdsReward.
        PayAndFly(2 * UtilityData.TASK_REWARD_VALUE, InvokeUIUpdate);
    }

    public void ShowAdsNewAdOnlyTaskReward()
    {
        ShowLoadingThrobber();
        GameData game = Data.gameData;
        // Each network has its own switch and is asked independently, so more than one can be
        // asked in a single call; the id is set again before each request.
        if (!UtilityData.DisableMediationAds) { game.RewardedAdID = 22; MediationRewardedAdsManager.instance?.ShowRewarded(); UtilityClass.AnalyticsRewardedBtnClicked(); }
        if (!UtilityData.DisablePrimaryAds) { game.RewardedAdID = 22; RewardedAdManager.instance?.ShowRewardedAdsCor(); UtilityClass.AnalyticsRewardedBtnClicked(); }
        if (!UtilityData.DisableSecondNetworkAds) { game.RewardedAdID = 22; RewardedAdsSecondNetwork.Instance?.ShowAd(); UtilityClass.AnalyticsRewardedBtnClicked(); }
        if (!UtilityData.DisableAltStoreAds) { game.RewardedAdID = 22; AltStoreAdsManager.Instance?.ShowRewardedAd(); UtilityClass.AnalyticsRewardedAltStoreAdsBtnClicked(); }
    }

    public void ShowAdsNewAdOnlyTaskRewardClaim()
    {
        // Looks at the ad-only panel, not TaskRewardPanel, but shares the running flag, so the two
        // kinds of reward exclude each other on one page.
        if (!OwnsTaskReward(AdOnlyTaskRewardPanel)) return;
        Debug.Log("claim rewarded");
        taskRewardRunning = true;
        PayAndFly(UtilityData.NEW_AD_ONLY_TASK_REWARD_VALUE, InvokeUIUpdate);
        UtilityClass.AnalyticsRewardedBtnClicked_Task();
    }

    public void ShowAdsNewAdOnlyTaskRewardContinueFunc()
    {
        Data.ResumeGame();
        InvokeUIUpdate();
        if (UtilityClass.CheckCanPlayInterstitialAd() && UtilityClass.isIntertitialAdsAvailable()) UtilityClass.PlayInterstitialAdInLevel();
    }

    // The five-second countdown before an in-level interstitial.

    public void ShowAdsAfterPopUp()
    {
        RewardedIntertitialAdsPopUp.SetShown(true);
        stopAdTimer = false;
        showRewardedIntertitialAdsCor = StartCoroutine(Countdown());
    }

    private IEnumerator Countdown()
    {
        // Shows 5, 4, 3, 2, 1 for a second each. A stop seen at the top of a pass replaces the
        // number with a message and leaves the panel open, with no ad played.
        for (int count = CountdownSeconds; count > 0; count--)
        {
            if (stopAdTimer)
            {
                stopAdTimer = false;
                SetLabel(RewardedIntertitialAdsTimerText, "Ad Stopped");
                yield break;
            }
            SetLabel(RewardedIntertitialAdsTimerText, count);
            yield return new WaitForSeconds(1f);
        }
        showRewardedIntertitialAdsCor = null;
        UtilityClass.PlayInterstitialAdInLevel();
        Close();
        ClosePopUpPage();
        stopAdTimer = false;
    }

    public void SkipFuncRIAds()
    {
        MediationInterstitialAdsManagerOld.instance?.ShowInterstitialAds();
        InterstitialAdManager.instance?.ShowIntertitialAdsCor();
        IntertitialAdsSecondNetwork.Instance?.ShowInterstitialAd();
        AltStoreAdsManager.Instance?.ShowInterstitialAd();
        // Without this the countdown would run on and ask for a second interstitial.
        if (showRewardedIntertitialAdsCor is not null) StopCoroutine(showRewardedIntertitialAdsCor);
        showRewardedIntertitialAdsCor = null;
        RewardedIntertitialAdsPopUp.SetShown(false);
        Close();
        ClosePopUpPage();
    }

    // The loading throbber shows for one real-time second per request.

    public void ShowLoadingThrobber()
    {
        LoadingThrobber.SetShown(true);
        // An inactive page starts no timer; its throbber then stays marked as shown until
        // HideLoadingThrobber or Close hides it.
        if (gameObject.activeInHierarchy) StartCoroutine(HideThrobberLater());
    }

    private IEnumerator HideThrobberLater()
    {
        yield return new WaitForSecondsRealtime(1f);
        HideLoadingThrobber();
    }

    public void HideLoadingThrobber() => LoadingThrobber.SetShown(false);
}
