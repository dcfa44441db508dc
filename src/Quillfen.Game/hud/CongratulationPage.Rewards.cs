using Quillfen.Engine.Animation;
using Quillfen.Engine.UI;
using UTF;

namespace Zarvo_Plim;

// The level-end rewards: the chapter-2 level-complete coins, claimed directly or tripled by an ad, the key reward
// (doubled by an ad), the two-key reward and the second reward panel.
public sealed partial class CongratulationPage
{
    // The level-end reward panel
    public GameObject? CommonClaimRewardObject;
    public Animator? CommonClaimRewardAnimator;
    public Button? CommonClaimReward1Button, CommonClaimReward2Button, CommonClaimReward3Button, DirectClaim, Claim3XAds, CloseAdsBtn;
    public Text? CommonGoldCoinRewardText, CommonSilverCoinRewardText, CommonSilverKeyRewardText;
    public CollectEffect? CommonGoldCoinCollectEffect, CommonSilverCoinCollectEffect, CommonSilverKeyCollectEffect, CommonGoldKeyCollectEffect;
    public GameObject? LoadingThrobber2;

    // The second reward panel
    public Animator? QF2ClaimRewardAnimator;
    public Button? QF2ClaimReward1Button, QF2ClaimReward2Button, QF2ClaimReward3Button;
    public CollectEffect? QF2CoinCollectEffect, QF2KeyCollectEffect, QF2SilverCoinCollectEffect, QF2SilverKeyCollectEffect;

    // The two-key reward and the key reward with its doubling
    public Button? ClaimRewardButton, ClaimBtnReward, DoubleClaimBtnReward;
    public CollectEffect? KeyCollectEffect, CoinCollectEffect;

    /// <summary>Silver coins and silver keys of the level-end reward, as the scene sets them (none by default).</summary>
    public int silverCoinReward;
    public int silverKeyReward;

    /// <summary>Gold coins of the level-end reward: the chapter-2 level-complete coins, tripled by an ad.</summary>
    private int coinReward;

    /// <summary>The chapter-2 reward is due on this visit.</summary>
    private bool bHasHintReward;

    /// <summary>The tripled reward was paid.</summary>
    private bool AddShown;

    public int CoinReward => coinReward;
    public bool HasLevelReward => bHasHintReward;

    public const int LevelCompleteReward = 5;
    public const int RewardMultiplier = 3;
    public const float RewardCheckDelay = 0.1f;
    public const float ThrobberSeconds = 3f;

    /// <summary>The rewarded-ad id of the level-end reward.</summary>
    public const int LevelEndRewardAdId = 20;

    private void WireRewards()
    {
        ClaimRewardButton?.onClick.AddListener(ClaimTwoKeys);
        QF2ClaimReward1Button?.onClick.AddListener(() => QF2Claim("1"));
        QF2ClaimReward2Button?.onClick.AddListener(() => QF2Claim("2"));
        QF2ClaimReward3Button?.onClick.AddListener(() => QF2Claim("3"));
        CommonClaimReward1Button?.onClick.AddListener(() => CommonClaim("1"));
        CommonClaimReward2Button?.onClick.AddListener(() => CommonClaim("2"));
        CommonClaimReward3Button?.onClick.AddListener(() => CommonClaim("3"));
        ClaimBtnReward?.onClick.AddListener(ClaimKey);
        DoubleClaimBtnReward?.onClick.AddListener(ClaimDoubleKey);
    }

    private void WireLevelEndRewardButtons()
    {
        Claim3XAds?.onClick.AddListener(ClaimTripled);
        DirectClaim?.onClick.AddListener(ClaimDirect);
        CloseAdsBtn?.onClick.AddListener(CloseFuncLevelEndReward);
    }

    private void HideCommonClaimButtons()
    {
        CommonClaimReward1Button?.gameObject.SetShown(false);
        CommonClaimReward2Button?.gameObject.SetShown(false);
    }

    /// <summary>Chapter 2 pays 5 gold coins for a level's first completion; they are paid when the player claims them.</summary>
    public void CheckNeedToGiveLevelCompleteReward()
    {
        if (Game.CurrentLevelCategory == EnumLevelCategory.QF2 && Data.levelData.Chapter(EnumLevelCategory.QF2) is { } chapter)
        {
            int index = UtilityClass.GetCurrentLevelNumberFromCategory(EnumLevelCategory.QF2, Game.CurrentLevel) - 1;
            if ((uint)index >= (uint)chapter.HintRewardGiven.Length || chapter.HintRewardGiven[index])
            {
                bHasHintReward = false;
                return;
            }
            coinReward = LevelCompleteReward;
            bHasHintReward = true;
            chapter.HintRewardGiven[index] = true;
            if (index < chapter.HintSpent.Length) chapter.HintSpent[index] = 0;
        }
        CommonGoldCoinRewardText.SetNumber(coinReward);
        Data.SaveLevelData();
        Data.SaveGameData();
    }

    /// <summary>0.1 s after the start: the reward panel opens when a reward is due (not after a chapter's last level).</summary>
    public void CheckReward()
    {
        if (bHasHintReward)
        {
            if (!ISLastLevel()) CommonClaimRewardObject.SetShown(true);
            CheckCanShowReviewInGamePopUp();
        }
        else
        {
            CheckCanShowReviewInGamePopUp();
            ShowStarPage();
        }
        ClickBlock.SetShown(false);
        CloudSaveManager.SaveGame();
    }

    public void ClaimDirect()
    {
        HideClaimButtons();
        UtilityData.LEVEL_END_REWARD_VALUE = 1;
        PayLevelEndReward();
        CollectGold();
    }

    /// <summary>Asks each rewarded-ad network that is on for the level-end ad; its payout triples the reward.</summary>
    public void ClaimTripled()
    {
        LoadingThrobber2.SetShown(true);
        Invoke(nameof(HideThrobber), ThrobberSeconds);
        UtilityClass.AnalyticsRewardedBtnLevelEndWatchAd();
        RewardAds.Ask(LevelEndRewardAdId, firstOnly: false);
    }

    /// <summary>The level-end ad paid.</summary>
    public void ClaimAdsEvent()
    {
        HideClaimButtons();
        UtilityData.LEVEL_END_REWARD_VALUE = 1;
        AddShown = true;
        coinReward *= RewardMultiplier;
        PayLevelEndReward();
        CollectGold();
    }

    public bool TripledRewardPaid => AddShown;

    private void HideClaimButtons()
    {
        LoadingThrobber2.SetShown(false);
        Claim3XAds?.gameObject.SetShown(false);
        DirectClaim?.gameObject.SetShown(false);
    }

    /// <summary>The whole reward at once, gold and silver together, in one save: no part of it waits for a later save.</summary>
    private void PayLevelEndReward()
    {
        Game.GoldCoinCount += coinReward;
        Game.SilverCoinCount += silverCoinReward;
        Game.SilverKeyCount += silverKeyReward;
        Data.SaveGameData();
    }

    // The collect chain: gold, then silver coins, then silver keys; each missing flight or empty reward is skipped.

    private void CollectGold() => CollectStep(CommonGoldCoinCollectEffect, CommonGoldCoinRewardText, due: true, CollectSilverCoins);

    private void CollectSilverCoins() => CollectStep(CommonSilverCoinCollectEffect, CommonSilverCoinRewardText, silverCoinReward != 0, CollectSilverKeys);

    private void CollectSilverKeys() => CollectStep(CommonSilverKeyCollectEffect, CommonSilverKeyRewardText, silverKeyReward != 0, RewardCollected);

    private static void CollectStep(CollectEffect? effect, Text? rewardText, bool due, Action next)
    {
        if (effect is null || !due)
        {
            next();
            return;
        }
        rewardText?.gameObject.SetShown(false);
        effect.ScaleAndMove(next);
    }

    private void RewardCollected()
    {
        ShowStarPage();
        InvokeUIUpdate();
    }

    /// <summary>Pays the gold reward directly and flies it (a scene binding).</summary>
    public void CollectGoldCoinReward()
    {
        Game.GoldCoinCount += coinReward;
        Data.SaveGameData();
        CommonGoldCoinRewardText?.gameObject.SetShown(false);
        if (CommonGoldCoinCollectEffect is null) RewardCollected();
        else CommonGoldCoinCollectEffect.ScaleAndMove(RewardCollected);
    }

    // The claim buttons play their panel's animation; the second panel's pays after it.

    private void CommonClaim(string trigger)
    {
        if (CommonClaimRewardObject is null) return;
        ClickBlock.SetShown(true);
        CommonClaimRewardAnimator?.SetTrigger(trigger);
        CommonClaimReward1Button.SetInteractable(false);
        CommonClaimReward2Button.SetInteractable(false);
        CommonClaimReward3Button.SetInteractable(false);
        Invoke(nameof(HideClickBlock), 5f);
    }

    private void QF2Claim(string trigger)
    {
        ClickBlock.SetShown(true);
        QF2ClaimRewardAnimator?.SetTrigger(trigger);
        QF2ClaimReward1Button.SetInteractable(false);
        QF2ClaimReward2Button.SetInteractable(false);
        QF2ClaimReward3Button.SetInteractable(false);
        Invoke(nameof(QF2Pay), 1.5f);
    }

    public void HideClickBlock() => ClickBlock.SetShown(false);

    public void QF2Pay()
    {
        HideClickBlock();
        PayLevelEndReward();
        if (QF2CoinCollectEffect is null) InvokeUIUpdate();
        else QF2CoinCollectEffect.ScaleAndMove(QF2SilverCoins);
    }

    private void QF2SilverCoins()
    {
        if (QF2SilverCoinCollectEffect is null) InvokeUIUpdate();
        else if (silverCoinReward == 0) QF2SilverKeys();
        else QF2SilverCoinCollectEffect.ScaleAndMove(QF2SilverKeys);
    }

    private void QF2SilverKeys()
    {
        if (QF2SilverKeyCollectEffect is null || silverKeyReward == 0) InvokeUIUpdate();
        else QF2SilverKeyCollectEffect.ScaleAndMove(InvokeUIUpdate);
    }

    /// <summary>Flies the second panel's key, then goes on at its silver-coin step.</summary>
    public void ShowQF2KeyCollectEffect()
    {
        if (QF2KeyCollectEffect is null) InvokeUIUpdate();
        else QF2KeyCollectEffect.ScaleAndMove(QF2SilverCoins);
    }

    private void ClaimTwoKeys()
    {
        ClaimRewardButton?.gameObject.SetShown(false);
        Game.KeyCount += 2;
        Game.GoldCoinCount += coinReward;
        Data.SaveGameData();
        if (KeyCollectEffect is null) InvokeUIUpdate();
        else KeyCollectEffect.ScaleAndMove(() =>
        {
            if (CoinCollectEffect is null) InvokeUIUpdate();
            else CoinCollectEffect.ScaleAndMove(InvokeUIUpdate);
        });
    }

    private void ClaimKey()
    {
        UtilityData.LEVEL_END_REWARD_VALUE = 1;
        ClaimBtnReward?.gameObject.SetShown(false);
        PayKeys(1);
    }

    private void ClaimDoubleKey()
    {
        Game.IsNeedToLoadAds = true;
        Data.SaveGameData();
        RewardedIntertitialAds.instance?.ShowRewardedIntertitialAdsCorForDouble();
        LoadingThrobber2.SetShown(true);
        Invoke(nameof(HideThrobber), ThrobberSeconds);
    }

    private void DoubleKeyRewardPaid()
    {
        UtilityData.LEVEL_END_REWARD_VALUE = 2;
        PayKeys(2);
    }

    private void PayKeys(int keys)
    {
        Data.AddKeyCount(keys, -1);
        if (CommonGoldKeyCollectEffect is null) RewardCollected();
        else CommonGoldKeyCollectEffect.ScaleAndMove(RewardCollected, keys);
    }

    public void HideThrobber() => LoadingThrobber2.SetShown(false);

    /// <summary>Closes the reward panel; the review prompt follows 0.3 s later.</summary>
    public void CloseFuncLevelEndReward()
    {
        CommonClaimRewardObject.SetShown(false);
        Invoke(nameof(CheckCanShowReviewInGamePopUp), 0.3f);
        InvokeUIUpdate();
    }

    public void CloseRewardPanel() => CommonClaimRewardObject.SetShown(false);

    public void InvokeUIUpdate()
    {
        CommonClaimRewardObject.SetShown(false);
        Data.InvokeUIUpdate();
    }

    public bool ShowRateUsPopUp() => true;
}
