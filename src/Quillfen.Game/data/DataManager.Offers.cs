using UTF;

namespace Zarvo_Plim;

// State behind offers and one-off rewards that cost nothing: the free difficulty packs (a period in which a level's
// paid actions are free), the piggy bank's free rewards, the behaviour-triggered offers' amounts, the first-task
// flags of the levels, the level scene's glitter and the game clock.
public sealed partial class DataManager
{
    private const int FirstTaskEntries = 2000;

    public void OnClaimDifficultPackBeginner()
    {
        Debug.Log("Claim Beginner");
        gameData.IsDifficultOfferUsed = true;
        PurchaseOffer1Free();
    }

    public void OnClaimDifficultPanelExpert()
    {
        gameData.IsDifficultOfferUsed = true;
        PurchaseOffer5Free();
    }

    /// <summary>The beginner's free hour; a period already running is extended.</summary>
    public void PurchaseOffer1Free()
    {
        gameData.PackType1 = true;
        StartFreePeriod(UtilityData.Pack1);
    }

    /// <summary>The expert's free quarter hour; it too marks the beginner's free pack as taken.</summary>
    public void PurchaseOffer5Free()
    {
        gameData.PackType5 = true;
        StartFreePeriod(UtilityData.Pack5);
    }

    /// <summary>The free period ran out; the third and fourth packs are left as they are.</summary>
    public void OnPackOfferOver()
    {
        gameData.IsFreeForNow = false;
        gameData.PackTimer = 0;
        gameData.PackType1 = false;
        gameData.PackType2 = false;
        gameData.PackType5 = false;
        gameData.PackType6 = false;
        gameData.PackType7 = false;
        SaveAndRefresh();
    }

    /// <summary>Pays free piggy-bank reward 1 to 6 and marks it collected; any other id pays nothing. Saves and refreshes either way.</summary>
    public void PiggyBankFreeRewardCollect(int id)
    {
        int marked = id switch
        {
            1 => Reward(hints: 1),
            2 => Reward(hints: 2),
            3 => Reward(skips: 2),
            4 => Reward(videos: 1),
            5 => Reward(hints: 1, skips: 1),
            6 => Reward(hints: 2),
            _ => -1,
        };
        if (marked >= 0) gameData.PiggyBankFreeReward1 = UtilityClass.ChangeCharacterOfString(gameData.PiggyBankFreeReward1, marked, '1');
        SaveAndRefresh();

        int Reward(int hints = 0, int skips = 0, int videos = 0)
        {
            gameData.HintCount += hints;
            gameData.SkipCount += skips;
            gameData.VideoCount += videos;
            return id - 1;
        }
    }

    public bool AllVIPBought()
        => gameData.VIPPurchase1 && gameData.VIPPurchase2 && gameData.VIPPurchase3 && gameData.VIPPurchase4 && gameData.VIPPurchase5;

    /// <summary>Remembers the coin amount a behaviour-triggered offer page has just shown.</summary>
    public void AddBehaviourOfferPurchaseCoin(int amount)
    {
        BehaviourCoinPurchase offers = gameData.behaviourCoinPurchase;
        if (!offers.offerCoinValueShow.Contains(amount)) offers.offerCoinValueShow.Add(amount);
        if (offers.ShowCountCoin == 0 && !offers.offerCoinValueForApproximate.Contains(amount)) offers.offerCoinValueForApproximate.Add(amount);
        SaveGameData();
    }

    /// <summary>Remembers the key amount a behaviour-triggered offer page has just shown.</summary>
    public void AddBehaviourOfferPurchaseKey(int amount)
    {
        BehaviourCoinPurchase offers = gameData.behaviourCoinPurchase;
        if (!offers.offerKeyValue.Contains(amount)) offers.offerKeyValue.Add(amount);
        SaveGameData();
    }

    public void SetFirstTaskShown(int level) => SetFirstTask(level, 1);

    public void ResetFirstTaskShown(int level) => SetFirstTask(level, 0);

    /// <summary>True while the level's first task has not been shown yet.</summary>
    public bool GetIsFirstTaskAlreadyShownTask(int level)
    {
        int[] shown = FirstTaskFlags();
        return level < 0 || level >= shown.Length || shown[level] == 0;
    }

    /// <summary>Switches the glitter of the loaded level scene; a scene without glitter changes nothing.</summary>
    public void ChangeGlitter(bool on) => FindObjectOfType<QF_Common.Partical>()?.ChangeGlitter(on);

    public void ResumeGame() => Time.TimeScale = 1f;

    public void PassGame() => Time.TimeScale = 0f;

    // The earned-coins store's reward operations change nothing here: they save and refresh.
    public void EarnedCoinsPurchase2XP2() => SaveAndRefresh();
    public void EarnedCoinsPurchase3XP2() => SaveAndRefresh();
    public void EarnedCoinsPurchase4XP2() => SaveAndRefresh();
    public void EarnedCoinsPurchase2XP3() => SaveAndRefresh();
    public void EarnedCoinsPurchase3XP3() => SaveAndRefresh();
    public void EarnedCoinsPurchase4XP3() => SaveAndRefresh();
    public void EarnedCoinsPurchase2XP4() => SaveAndRefresh();
    public void EarnedCoinsPurchase3XP4() => SaveAndRefresh();
    public void EarnedCoinsPurchase4XP4() => SaveAndRefresh();
    public void EarnedCoinsPurchase2XP5() => SaveAndRefresh();
    public void EarnedCoinsPurchase3XP5() => SaveAndRefresh();
    public void EarnedCoinsPurchase4XP5() => SaveAndRefresh();

    /// <summary>The old slot-machine wheel used a spin.</summary>
    public void OnSpinCompleted()
    {
        gameData.SpinCount--;
        SaveGameData();
    }

    /// <summary>A level-selection button binds this; it does nothing.</summary>
    public void RandomPurchaseLevel() { }

    private void StartFreePeriod(float seconds)
    {
        DateTime today = DeviceTime.Now;
        gameData.IsFreeForNow = true;
        gameData.PackTimer += seconds;
        (gameData.PackDate, gameData.PackMonth, gameData.PackYear) = (today.Day, today.Month, today.Year);
        gameData.PackType1Free = true;
        SaveAndRefresh();
    }

    private void SetFirstTask(int level, int value)
    {
        int[] shown = FirstTaskFlags();
        if (level >= 0 && level < shown.Length) shown[level] = value;
        SaveGameData();
    }

    private int[] FirstTaskFlags()
    {
        if (gameData.FirstTimeTaskShown is not { Length: > 0 }) gameData.FirstTimeTaskShown = new int[FirstTaskEntries];
        return gameData.FirstTimeTaskShown;
    }

    private void SaveAndRefresh()
    {
        SaveGameData();
        OnUIUpdate.Invoke();
    }
}
