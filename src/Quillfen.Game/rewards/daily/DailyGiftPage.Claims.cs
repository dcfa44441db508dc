/*
 * Pays out the daily gift's claims and draws each track from its collected count. A free claim or
 * a fully watched ad step goes through a Collect method, which credits the game data, raises the
 * track's count and plays an effect that leads to InvokeUIUpdate. Ad steps take two calls:
 * StartStepAd stores the step in CurrentRewardType, and OnDailyGiftAdWatched, attached by
 * Subscribe, takes it out again and counts the ad. The free and the tripled coin claim share
 * TakeCoinClaim, so one of them pays at most, and both then close the day. The guards rest on
 * IsGiftOpen, which OnEnable sets, and on the counts that StartNewDay clears.
 */
using Quillfen.Engine.UI;
using UTF;

namespace Zarvo_Plim;

// The claims of the daily gift page: free claims, the 3x claim, the ad steps, the subscribers' claims and the premium
// row; how a track is drawn from its collected count; and the carousel.
public sealed partial class DailyGiftPage
{
    private const float EffectCloseDelay = 0.3f;

    public Button? LeftNavButton, RightNavButton;
    public int PageIndex;
    public GameObject[] DailyGiftPages = Array.Empty<GameObject>();
    public GameObject? LeftPoint, RightPoint;

    /// <summary>The track a step ID belongs to; premium and unknown IDs have none.</summary>
    public enum Track { None, Gold, Key, Timer, Life, Premium }

    /// <summary>
    /// The ranges have gaps: timer steps are 8, 9, 18 and 19, life steps 10, 11, 12 and 20. A new
    /// step ID needs a place here, or OnDailyGiftAdWatched ignores its ads.
    /// </summary>
    public static Track TrackOf(int id) => id switch
    {
        >= 0 and <= 3 => Track.Gold,
        >= 4 and <= 7 => Track.Key,
        8 or 9 or 18 or 19 => Track.Timer,
        10 or 11 or 12 or 20 => Track.Life,
        >= 13 and <= 17 => Track.Premium,
        _ => Track.None,
    };

    // Free claims

    public void OnGoldCoinFreeClaim()
    {
        if (!TakeCoinClaim()) return;
        CollectGoldCoinReward(GoldCountValue);
        WriteGoldReward(Game.isPromotionReferralGiven);
        UtilityClass.AnalyticsDailyCoinFree();
        CloseDayWithCoins(GoldCountValue);
    }

    /// <summary>
    /// Asks for the ad and pays nothing itself; the coins come from OnGoldCoinFreeClaim3x, which
    /// Subscribe attaches to DailyRewardAdAction. The click is reported only when the ask succeeds.
    /// </summary>
    public void LoadCoinX3RewardedAd()
    {
        ShowLoadingThrobber1sec();
        ShowLoadingThrobber();
        if (RewardAds.Ask(TripleAdRewardId, firstOnly: false)) UtilityClass.AnalyticsRewardedBtnWatchAdClicked();
    }

    /// <summary>The 3x claim triples the day's free coins once; a later 3x result, or one after the free claim, pays nothing.</summary>
    public void OnGoldCoinFreeClaim3x()
    {
        if (!TakeCoinClaim()) return;
        // With the default values of 5 coins and a factor of 3 this pays 15. GoldCountValue itself
        // stays untripled.
        int tripled = GoldCountValue * RandomValue;
        CollectGoldCoinReward(tripled);
        goldCoinRewardText.SetNumber(tripled);
        UtilityClass.AnalyticsDailyCoinFreeWith3XAd();
        CloseDayWithCoins(tripled);
    }

    /// <summary>The day's one coin claim: only while the gift is open and not yet taken on this page.</summary>
    private bool TakeCoinClaim()
    {
        if (!IsGiftOpen || isClaimed) return false;
        CloseButton?.gameObject.SetActive(true);
        Claim3XButton?.gameObject.SetActive(false);
        GoldCoinFreeClaimed.SetShown(false);
        GoldCoinBtnAnd3XAdWatched.SetShown(false);
        // Set before the caller pays, so a second claim is refused. It also freezes GoldCountValue
        // in SetCoinAndKeyCountValue and lets AutoOpenInvitePanel close the page.
        isClaimed = true;
        return true;
    }

    /// <summary>
    /// Runs after the payout. CompleteDailyGift leaves IsGiftOpen alone, so the other tracks' free
    /// claims stay available during this visit.
    /// </summary>
    private void CloseDayWithCoins(int paid)
    {
        CompleteDailyGift();
        Game.dailyrewardCount++;
        UtilityClass.AnalyticsDailyRewardCount(paid);
    }

    /// <summary>
    /// The collected count doubles as the guard: zero means the free claim is still to be taken,
    /// and CollectKeyReward raises it. KeyCountValue was fixed by SetKeyValue when the page was
    /// enabled.
    /// </summary>
    public void OnKeyFreeClaim()
    {
        if (!IsGiftOpen || KeyCollectCount > 0) return;
        CollectKeyReward(KeyCountValue);
        UtilityClass.AnalyticsDailyKeyFree();
        CompleteDailyGift();
    }

    public void OnTimerFreeClaim()
    {
        if (!IsGiftOpen || TimerCollectCount > 0) return;
        CollectTimerReward(FreePlayMinutes);
        UtilityClass.AnalyticsDailyTimerFree();
    }

    public void OnLifeFreeClaim()
    {
        if (!IsGiftOpen || LifeCollectCount > 0) return;
        CollectLifeReward(FreeLives);
        UtilityClass.AnalyticsDailyLifeFree();
    }

    public void Key5Claim() => CollectKeyReward(5);

    public void Key10Claim() => CollectKeyReward(10);

    // Subscribers' claims, once each per open day

    public void SetPurchased1() => SubscriberClaim(Subcription1Claim, ref claimed1, Game.qfSubcription_1.purchased, Subscription1Coins);

    public void SetPurchased2() => SubscriberClaim(Subcription2Claim, ref claimed2, Game.qfSubcription_2.purchased, Subscription2Coins);

    /// <summary>
    /// The flag comes by reference, so one body serves both subscriptions and marks the right one.
    /// Coins are credited directly and not through CollectGoldCoinReward, because that would raise
    /// GoldCoinCollectCount and move the gold track on.
    /// </summary>
    private void SubscriberClaim(Button? button, ref bool claimed, bool subscribed, int coins)
    {
        if (!IsGiftOpen || claimed || !subscribed) return;
        button?.gameObject.SetActive(false);
        // Must be set before the effect starts: with no effect object, InvokeUIUpdate runs at once
        // and reads this flag to show the claimed mark.
        claimed = true;
        Data.AddGoldCoinCount(coins, -1);
        OnGoldCoinCollectEffect(coins);
        CompleteDailyGift();
    }

    // Ad steps

    public void OnGoldCoinDailyGiftClaim(RewardType step) => StartStepAd(step);
    public void OnKeyDailyGiftClaim(RewardType step) => StartStepAd(step);
    public void OnTimerDailyGiftClaim(RewardType step) => StartStepAd(step);
    public void OnLifeDailyGiftClaim(RewardType step) => StartStepAd(step);

    /// <summary>
    /// Remembers which step the ad is for, since the watched event brings no argument. A step whose
    /// ads are all watched has been paid, so it starts no further ad.
    /// </summary>
    private void StartStepAd(RewardType step)
    {
        if (step.TotalWatched == step.AdCount) return;
        CurrentRewardType = step;
        Game.RewardedAdID = StepAdRewardId;
        RewardedIntertitialAds.instance?.ShowRewardedIntertitialAdsCorForStore();
        ShowLoadingThrobber();
    }

    public void OnDailyGiftAdWatched()
    {
        if (CurrentRewardType is not { } step) return;
        // Cleared at once, so a repeated event without a new StartStepAd counts nothing.
        CurrentRewardType = null;
        Track track = TrackOf(step.ID);
        if (track is Track.None or Track.Premium) return;
        step.TotalWatched++;
        // Only the ad that brings the count level with AdCount pays. With an AdCount of 3, the
        // first two ads just redraw the progress and the third grants the reward.
        if (step.TotalWatched != step.AdCount)
        {
            UpdateUI();
            return;
        }
        switch (track)
        {
            case Track.Gold:
                // Step 3 draws its amount at random and step 7 below pays a single key; neither
                // uses its RewardValue.
                CollectGoldCoinReward(step.ID == 3 ? Random.Range(5, 10) : step.RewardValue);
                UtilityClass.AnalyticsDailyCoinAds(step.AdCount);
                break;
            case Track.Key:
                CollectKeyReward(step.ID == 7 ? 1 : step.RewardValue);
                UtilityClass.AnalyticsDailyKeyAds(step.AdCount);
                break;
            case Track.Timer:
                CollectTimerReward(step.RewardValue);
                UtilityClass.AnalyticsDailyTimerAds(step.AdCount);
                break;
            // Only the life track can arrive here, because None and Premium have already returned.
            default:
                CollectLifeReward(step.RewardValue);
                UtilityClass.AnalyticsDailyLifeAds(step.AdCount);
                break;
        }
    }

    // Premium row: purchases through the store

    private void BuyPremium(RewardType premium) => Buy(DailyGiftProducts.Premium + premium.ID, () =>
    {
        switch (premium.ID)
        {
            case 13: PurchaseCoin++; break;
            case 14: PurchaseKey++; break;
            case 16: PurchaseLife++; break;
            // IDs 15 and 17 both sell play time and share this counter. The counters only feed the
            // report in HideDailyGift; what a purchase grants is defined in DailyGiftProducts.
            default: PurchaseTimer++; break;
        }
        SetCoinAndKeyCountValue();
    });

    // Grants

    public void CollectGoldCoinReward(int amount)
    {
        Data.AddGoldCoinCount(amount, -1);
        OnGoldCoinCollectEffect(amount);
        GoldCoinCollectCount++;
    }

    public void CollectKeyReward(int amount)
    {
        Data.AddKeyCount(amount, -1);
        OnKeyCollectEffect(amount);
        KeyCollectCount++;
    }

    public void CollectTimerReward(int minutes)
    {
        // The duration is kept in seconds, so the free 45 minutes add 2700.
        Game.easyMemoryGameTimeData.timeDuration += minutes * 60;
        Data.SaveGameData();
        // Raised before the effect, because without an effect object the redraw follows
        // immediately and reads this count.
        TimerCollectCount++;
        OnTimerCollectEffect(minutes);
    }

    public void CollectLifeReward(int amount)
    {
        Game.lifeLeftBallShooterGame.lifeleft += amount;
        Data.SaveGameData();
        LifeCollectCount++;
        OnLifeCollectEffect(amount);
    }

    public void OnGoldCoinCollectEffect(int amount) => PlayEffect(GoldCoinCollectEffect, amount);
    public void OnKeyCollectEffect(int amount) => PlayEffect(KeyCollectEffect, amount);
    public void OnTimerCollectEffect(int amount) => PlayEffect(TimerCollectEffect, amount);
    public void OnLifeCollectEffect(int amount) => PlayEffect(LifeCollectEffect, amount);

    /// <summary>
    /// Hands InvokeUIUpdate to the effect as its callback. Without an effect object it is called
    /// directly, so the redraw and the delayed close do not depend on one being assigned.
    /// </summary>
    private void PlayEffect(CollectEffect? effect, int amount)
    {
        HideLoadingThrobber();
        if (effect is null) InvokeUIUpdate();
        else effect.ScaleAndMove(InvokeUIUpdate, amount);
    }

    public void InvokeUIUpdate()
    {
        Data.InvokeUIUpdate();
        // Scheduled after every effect, but AutoOpenInvitePanel acts only once the coin claim is
        // taken; a key or life claim before that leaves the page open.
        Invoke(nameof(AutoOpenInvitePanel), EffectCloseDelay);
        if (claimed1) SubcriptionClaimed1.SetShown(true);
        if (claimed2) SubcriptionClaimed2.SetShown(true);
    }

    /// <summary>After a coin claim the page closes itself.</summary>
    public void AutoOpenInvitePanel()
    {
        if (isClaimed) gameObject.SetActive(false);
    }

    // Drawing

    public void UpdateUI()
    {
        GameData g = Game;
        GoldCoinCountText.SetNumber(g.GoldCoinCount);
        KeyCountText.SetNumber(g.KeyCount);
        if (TimerCountText is not null) TimerCountText.text = UtilityClass.SecondsToHoursFormat((int)g.easyMemoryGameTimeData.timeDuration);
        int lives = g.lifeLeftBallShooterGame.lifeleft;
        // Fewer than six lives are shown as 0: 5 gives 0, while 6 gives 6.
        LifeCountText.SetNumber(lives >= ShownLivesFrom ? lives : 0);
        // The gold track's last step keeps its designed labels.
        DrawTrack(GoldDailyGiftType, GoldCoinCollectCount, GoldCoinFreeClaimButton, GoldCoinFreeClaimed, GoldCurrentPoint, GoldCurrentPosition, GoldFillImage, 3);
        DrawTrack(KeyDailyGiftType, KeyCollectCount, KeyFreeClaimButton, keyFreeClaimed, KeyCurrentPoint, KeyCurrentPosition, KeyFillImage, 4);
        DrawTrack(TimerDailyGiftType, TimerCollectCount, TimerFreeClaimButton, TimerFreeClaimed, TimerCurrentPoint, TimerCurrentPosition, TimerFillImage, 4);
        DrawTrack(LifeDailyGiftType, LifeCollectCount, LifeFreeClaimButton, LifeFreeClaimed, LifeCurrentPoint, LifeCurrentPosition, LifeFillImage, 4);
        // Overrides the rule above after the free life claim. A player who had none now holds 5
        // and sees 5 instead of 0, so this has to come after the first write.
        if (LifeCollectCount == 1) LifeCountText.SetNumber(lives);
        GoldCoinFreeClaimButton?.gameObject.SetActive(GoldCoinCollectCount == 0);
        TextImageChanger?.SetImageText();
    }

    /// <summary>
    /// Draws a track from its collected count: the free claim, then one step after another taken. The first
    /// <paramref name="labelled"/> steps show their ad count, with the word for one ad or for several as the count asks.
    /// </summary>
    private void DrawTrack(List<RewardType> steps, int collected, Button? freeClaim, GameObject? freeClaimed, GameObject? marker, List<GameObject> positions, Image? fill, int labelled)
    {
        for (int i = 0; i < steps.Count; i++)
        {
            RewardType step = steps[i];
            step.AdCountText?.gameObject.SetActive(false);
            if (i < labelled)
            {
                string word = step.AdCount == 1 ? OneAdKey : AdsKey;
                if (step.AdCountText is not null) step.AdCountText.text = step.AdCount + " " + LocalizationManager.Localize(word);
                if (step.WatchedCountText is not null) step.WatchedCountText.text = step.TotalWatched + "/" + step.AdCount;
            }
        }
        freeClaim.SetInteractable(collected == 0 && IsGiftOpen);
        freeClaimed.SetShown(collected >= 1);
        // Every step up to the collected count is taken and the next one is open.
        for (int i = 0; i < steps.Count; i++)
        {
            // The free claim is the first count, so step i is open at i + 1 and taken at i + 2.
            // With a count of 2, step 0 is taken, step 1 is open and step 2 is locked.
            bool taken = collected >= i + 2;
            steps[i].ClaimButton.SetInteractable(!taken);
            steps[i].Claimed.SetShown(taken);
            steps[i].Locked.SetShown(collected < i + 1);
        }
        // The marker has four places. A count of 0 gives -1 and leaves it where it is, 1 gives the
        // first place, and 4 or 5 the last.
        int point = Math.Min(collected, 4) - 1;
        if (point >= 0 && point < positions.Count && marker?.GetComponent<RectTransform>() is { } rect && positions[point].GetComponent<RectTransform>() is { } at)
            rect.anchoredPosition = at.anchoredPosition;
        // A quarter for each count: 3 fills 0.75, and the bar is full at 4, although the free
        // claim and four steps make 5.
        if (fill is not null) fill.fillAmount = Math.Min(collected, 4) * 0.25f;
    }

    // Carousel

    public void GoToLeftPage()
    {
        DailyGiftPages.ElementAtOrDefault(PageIndex).SetShown(false);
        // Index runs over the three pairs, not the five pages, and wraps from 0 to 2.
        PageIndex = PageIndex == 0 ? 2 : PageIndex - 1;
        ShowPagePair();
    }

    public void GoToRightPage()
    {
        PageIndex = PageIndex == 2 ? 0 : PageIndex + 1;
        ShowPagePair();
    }

    /// <summary>Index 0 shows pages 0 and 1, index 1 pages 2 and 3, index 2 pages 4 and 0.</summary>
    public static (int Left, int Right) PagesOf(int index) => index switch
    {
        0 => (0, 1),
        1 => (2, 3),
        _ => (4, 0),
    };

    /// <summary>
    /// Hides all pages before placing two, so nothing of the previous pair remains. Page 0 belongs
    /// to two pairs, on the left at index 0 and on the right at index 2, so positions are set anew
    /// on each call.
    /// </summary>
    private void ShowPagePair()
    {
        foreach (GameObject page in DailyGiftPages) page.SetShown(false);
        (int left, int right) = PagesOf(PageIndex);
        Place(left, LeftPoint);
        Place(right, RightPoint);
        UpdateUI();

        void Place(int index, GameObject? point)
        {
            // A carousel with fewer pages than PagesOf expects simply leaves that side empty.
            if (index >= DailyGiftPages.Length) return;
            GameObject page = DailyGiftPages[index];
            page.SetActive(true);
            if (point?.GetComponent<RectTransform>() is { } at && page.GetComponent<RectTransform>() is { } rect) rect.anchoredPosition = at.anchoredPosition;
        }
    }
}
