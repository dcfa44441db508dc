/*
 * Checks the offers and small flags kept in GameData: difficulty packs, free piggy bank rewards,
 * first-task marks, behaviour offers and the glitter switch. The tests call a DataManager method,
 * then look at the live record and often at the saved one through TitleScene.OnDisk, so a change
 * that is made but not saved is caught. Started also counts OnUIUpdate raises for tests that care
 * about screen refreshes.
 */
using Quillfen.Engine.Testing;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Data;

public class OfferStateTests
{
    /// <summary>
    /// The count is returned as a function because a plain int would be copied at 0; the function
    /// reads the variable that the listener keeps raising.
    /// </summary>
    private static (DataManager Manager, Func<int> Refreshes) Started(HeadlessHost host)
    {
        DataManager manager = TitleScene.StartAnswered(host);
        int refreshes = 0;
        manager.OnUIUpdate.AddListener(() => refreshes++);
        return (manager, () => refreshes);
    }

    [Fact]
    public void Free_difficulty_packs_start_a_free_period_that_adds_up_and_ends_leaving_packs_three_and_four()
    {
        using var host = new HeadlessHost();
        var (manager, refreshes) = Started(host);
        GameData gd = manager.gameData;

        manager.OnClaimDifficultPackBeginner();
        Assert.Equal((true, 3600f, true, true, true), (gd.IsFreeForNow, gd.PackTimer, gd.PackType1, gd.PackType1Free, gd.IsDifficultOfferUsed));
        Assert.Equal((1, 6, 2026), (gd.PackDate, gd.PackMonth, gd.PackYear));

        manager.OnClaimDifficultPanelExpert();
        // The second claim adds its 900 seconds to the 3600 still on the timer, instead of
        // restarting it.
        Assert.Equal((4500f, true), (gd.PackTimer, gd.PackType5));
        Assert.Equal(4500f, TitleScene.OnDisk().gameData.PackTimer);

        (gd.PackType3, gd.PackType4, gd.PackType6) = (true, true, true);
        // The three remaining packs are switched on first so the end of the period has something
        // to clear or keep: 6 must be cleared, while 3 and 4 must survive.
        manager.OnPackOfferOver();
        Assert.Equal((false, 0f), (gd.IsFreeForNow, gd.PackTimer));
        Assert.False(gd.PackType1 || gd.PackType2 || gd.PackType5 || gd.PackType6 || gd.PackType7);
        Assert.True(gd.PackType3 && gd.PackType4);
        // One refresh for each of the two claims and one for the end of the period.
        Assert.Equal(3, refreshes());
    }

    /// <summary>
    /// Ids 2 and 6 give the same two hints, and the unknown id 9 gives nothing yet still causes a
    /// refresh.
    /// </summary>
    [Theory]
    // id -> hints, skips, videos added
    [InlineData(1, 1, 0, 0)]
    [InlineData(2, 2, 0, 0)]
    [InlineData(3, 0, 2, 0)]
    [InlineData(4, 0, 0, 1)]
    [InlineData(5, 1, 1, 0)]
    [InlineData(6, 2, 0, 0)]
    [InlineData(9, 0, 0, 0)]
    public void A_free_piggy_bank_reward_adds_to_the_counters_and_always_saves_and_refreshes(int id, int hints, int skips, int videos)
    {
        using var host = new HeadlessHost();
        var (manager, refreshes) = Started(host);
        GameData gd = manager.gameData;
        var before = (gd.HintCount, gd.SkipCount, gd.VideoCount);

        manager.PiggyBankFreeRewardCollect(id);

        Assert.Equal((before.HintCount + hints, before.SkipCount + skips, before.VideoCount + videos), (gd.HintCount, gd.SkipCount, gd.VideoCount));
        Assert.Equal(gd.HintCount, TitleScene.OnDisk().gameData.HintCount);
        Assert.Equal(1, refreshes());
        Assert.Equal(6, gd.PiggyBankFreeReward1.Length);
    }

    [Fact]
    public void A_levels_first_task_flag_is_set_and_reset()
    {
        using var host = new HeadlessHost();
        var (manager, _) = Started(host);
        manager.gameData.FirstTimeTaskShown = Array.Empty<int>();

        // The getter answers the reverse of what its name suggests: true while the level's task
        // has not been shown, false once it has. Starting from an empty array also proves that one
        // is made, since 2000 entries are saved.
        Assert.True(manager.GetIsFirstTaskAlreadyShownTask(30));
        manager.SetFirstTaskShown(30);
        Assert.False(manager.GetIsFirstTaskAlreadyShownTask(30));
        Assert.Equal(2000, TitleScene.OnDisk().gameData.FirstTimeTaskShown.Length);
        manager.ResetFirstTaskShown(30);
        Assert.True(manager.GetIsFirstTaskAlreadyShownTask(30));
    }

    [Fact]
    public void A_behaviour_offer_remembers_each_amount_once()
    {
        using var host = new HeadlessHost();
        var (manager, _) = Started(host);
        BehaviourCoinPurchase offers = manager.gameData.behaviourCoinPurchase;

        manager.AddBehaviourOfferPurchaseCoin(500);
        manager.AddBehaviourOfferPurchaseCoin(500);
        // With ShowCountCoin at 1, a new amount goes only to offerCoinValueShow, so 900 is missing
        // from offerCoinValueForApproximate. The repeated 500 and the repeated key amount 3 are
        // each stored once.
        offers.ShowCountCoin = 1;
        manager.AddBehaviourOfferPurchaseCoin(900);
        manager.AddBehaviourOfferPurchaseKey(3);
        manager.AddBehaviourOfferPurchaseKey(3);

        Assert.Equal(new[] { 500, 900 }, offers.offerCoinValueShow);
        Assert.Equal(new[] { 500 }, offers.offerCoinValueForApproximate);
        Assert.Equal(new[] { 3 }, offers.offerKeyValue);
        Assert.Equal(new[] { 500, 900 }, TitleScene.OnDisk().gameData.behaviourCoinPurchase.offerCoinValueShow);
    }

    [Fact]
    public void The_glitter_switch_reaches_the_level_scenes_glitter_objects()
    {
        using var host = new HeadlessHost();
        var (manager, _) = Started(host);
        var sparkle = new GameObject("Sparkle");
        // The second entry sets no obj, so the switch has to pass over it without failing.
        new GameObject("Glitter").AddComponent<QF_Common.Partical>().gameObjectList.AddRange([new() { obj = sparkle }, new()]);

        manager.ChangeGlitter(false);
        Assert.False(sparkle.activeSelf);
        manager.ChangeGlitter(true);
        Assert.True(sparkle.activeSelf);
        Assert.False(manager.AllVIPBought());
    }
}
