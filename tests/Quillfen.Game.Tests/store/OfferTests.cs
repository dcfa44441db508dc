/*
 * Covers the special offers around the store: the coin and key offers triggered by the player's
 * situation, the amounts they pick, the mystery box, the piggy bank, the panel of earlier offers
 * and the one-day offer. Tests that need the game seed a save, start the menu or the store, then
 * tap buttons or call the managers directly, often right after a tap to imitate a repeat. The
 * ladder tests call OfferLadders alone. Offer conditions come partly from the save and partly from
 * static UtilityData fields, so a test sets those fields before triggering the offer.
 */
using Quillfen.Engine.Testing;
using Quillfen.Engine.UI;
using Quillfen.Game.Tests.Data;
using Quillfen.Game.Tests.Shell;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Store;

public class OfferTests
{
    private const string CoinOffer = "/Menu/CoinOffer/Offer";
    private const string KeyOffer = "/Menu/KeyOffer/Offer";

    /// <summary>
    /// One case for the coin offer. The fields up to ShowCount are the starting state; Shown,
    /// CountAfter and ArmedAfter are what must hold after the trigger.
    /// </summary>
    public sealed record Trigger(string Name, bool SwitchOff, bool Difficult, int Gold, bool Armed, int RunFlag, int ShowCount, bool Shown, int CountAfter, bool ArmedAfter);

    /// <summary>
    /// The first five rows each break a single condition and keep the others met, so a failure
    /// points at that condition. The last two meet them all: the first showing raises the count
    /// from 0 to 1, and the second sets it back to 0 and disarms the offer.
    /// </summary>
    public static TheoryData<Trigger> CoinTriggers => new()
    {
        new("switch on", true, true, 0, true, 0, 0, false, 0, true),
        new("no difficulty chosen", false, false, 0, true, 0, 0, false, 0, true),
        new("coins left", false, true, 1, true, 0, 0, false, 0, true),
        new("not armed", false, true, 0, false, 0, 0, false, 0, false),
        new("shown this run", false, true, 0, true, 1, 0, false, 0, true),
        new("first showing", false, true, 0, true, 0, 0, true, 1, true),
        new("second showing disarms", false, true, 0, true, 0, 1, true, 0, false),
    };

    [Theory]
    [MemberData(nameof(CoinTriggers))]
    public void The_coin_offer_opens_only_when_every_condition_holds(Trigger t)
    {
        using var host = new HeadlessHost();
        DataManager data = MenuRun.Menu(host, MenuRun.Returning(g =>
        {
            (g.IsDifficultOfferUsed, g.GoldCoinCount) = (t.Difficult, t.Gold);
            (g.behaviourCoinPurchase.oneTimeShowOfferPurchased, g.behaviourCoinPurchase.ShowCountCoin, g.behaviourCoinPurchase.currentPurchaseCoin) = (t.Armed, t.ShowCount, 150);
        }));
        // Both are static and not part of the save, so they are set for every case and a value
        // left by another test cannot decide the result.
        UtilityData.DEACTIVATE_BEHAVIOUR_OFFER = t.SwitchOff;
        UtilityData.ONE_TIME_BEHAVIOUR_SHOW = t.RunFlag;

        ActionBasedOfferInst.Instance!.BehaviourPurchase();

        Assert.Equal(t.Shown, MenuRun.Shown(CoinOffer));
        BehaviourCoinPurchase saved = TitleScene.OnDisk().gameData.behaviourCoinPurchase;
        Assert.Equal((t.CountAfter, t.ArmedAfter), (data.gameData.behaviourCoinPurchase.ShowCountCoin, data.gameData.behaviourCoinPurchase.oneTimeShowOfferPurchased));
        // When nothing opens, the unchanged live values above are the whole check. A showing must
        // also have been saved, or a restart would show the offer again with the old count.
        if (!t.Shown) return;
        Assert.Equal((t.CountAfter, t.ArmedAfter), (saved.ShowCountCoin, saved.oneTimeShowOfferPurchased));
        Assert.Equal(("165", "140"), (Text(CoinOffer + "/Panel/Normal/Amount"), Text(CoinOffer + "/Panel/Offer/Amount")));
        // The offered amount is recorded in the save. The for-you panel chooses its packs from
        // this same list.
        Assert.Equal([140], saved.offerCoinValueShow);
    }

    [Fact]
    public void The_key_offer_opens_once_per_run_and_its_pack_is_bought_through_the_store()
    {
        using var host = new HeadlessHost();
        DataManager data = MenuRun.Menu(host, MenuRun.Returning(g => (g.KeyCount, g.behaviourCoinPurchase.oneTimeShowOfferKey, g.behaviourCoinPurchase.currentPurchaseKey) = (0, true, 100)));
        PlatformServicesPurchases();

        ActionBasedOfferInst.Instance!.BehaviourPurchaseKey();
        Assert.True(MenuRun.Shown(KeyOffer));
        Assert.Equal(("72", "75"), (Text(KeyOffer + "/Panel/Normal/Amount"), Text(KeyOffer + "/Panel/Offer/Amount")));
        host.Tap(KeyOffer + "/Panel/Close");
        // The same run asks again after the panel was closed. It must stay shut, and the saved
        // count must remain 1.
        ActionBasedOfferInst.Instance!.BehaviourPurchaseKey();
        Assert.False(MenuRun.Shown(KeyOffer));
        Assert.Equal(1, TitleScene.OnDisk().gameData.behaviourCoinPurchase.ShowCountKey);

        // With the reference at 20 the nearest offer pack is 15 keys, so buying must take the
        // balance from 0 to 15. A result of 75 would mean the pack for the earlier reference of
        // 100 was still being sold.
        data.gameData.behaviourCoinPurchase.currentPurchaseKey = 20;
        MenuRun.Find("/Menu/KeyOffer").GetComponent<ActionBasedOfferKeyManager>()!.EnablePurchaseListeners();
        host.Tap(KeyOffer + "/Panel/Offer");
        host.RunFrames(3);
        Assert.Equal(15, TitleScene.OnDisk().gameData.KeyCount);
    }

    /// <summary>
    /// Both ladders return the value closest to the reference. For 175 the offers 140 and 210 are
    /// each 35 away, and the lower one wins. Excluded values are passed over: for 200 without 210,
    /// 140 is 60 away and beats 375. When all eight offers are excluded the exclusions no longer
    /// count, so 100000 gives 12525.
    /// </summary>
    [Theory]
    [InlineData(150, new int[0], 165, 140)]
    [InlineData(175, new int[0], 165, 140)]
    [InlineData(200, new[] { 210 }, 205, 140)]
    [InlineData(200, new[] { 140, 210 }, 205, 375)]
    [InlineData(0, new int[0], 50, 140)]
    [InlineData(100000, new[] { 140, 210, 375, 785, 1660, 2635, 5480, 12525 }, 4375, 12525)]
    public void The_coin_packs_are_the_nearest_ladder_values(int reference, int[] excluded, int normal, int offer)
    {
        Assert.Equal(normal, OfferLadders.GetApproximateValue(reference, OfferLadders.storeCoinAmounts));
        Assert.Equal(offer, OfferLadders.GetApproximateValueNew(reference, OfferLadders.offerCoinAmounts, excluded));
    }

    /// <summary>
    /// Keys use the plain nearest search for both ladders, without exclusions: 20 gives the normal
    /// pack of 22 and the offer of 15.
    /// </summary>
    [Theory]
    [InlineData(20, 22, 15)]
    [InlineData(100, 72, 75)]
    public void The_key_packs_are_the_nearest_ladder_values(int reference, int normal, int offer)
        => Assert.Equal((normal, offer), (OfferLadders.GetApproximateValue(reference, OfferLadders.storeKeyAmounts), OfferLadders.GetApproximateValue(reference, OfferLadders.offerKeyAmounts)));

    [Fact]
    public void The_mystery_box_free_gift_pays_once_per_opening_and_a_box_once_per_purchase()
    {
        using var host = new HeadlessHost();
        DataManager data = StoreRun.Open(host, g => (g.GoldCoinCount, g.KeyCount) = (0, 0));
        const string box = "/Menu/MysteryBox";
        host.Tap(StoreRun.Page + "/Panel/Doors/Mystery");

        host.Tap(box + "/Panel/Free10");
        // Repeats the free gift by a direct call while the page is still open. The balance must be
        // 10 and not 20.
        MenuRun.Find(box).GetComponent<MysterBoxManager>()!.Get10Coins();
        host.RunFor(2f);
        Assert.Equal(10, TitleScene.OnDisk().gameData.GoldCoinCount);

        host.Tap(box + "/Panel/Box1");
        MenuRun.Find(box).GetComponent<MysterBoxManager>()!.PurchaseRandomOne(); // a second tap while the store answers
        host.RunFor(3f);
        GameData saved = TitleScene.OnDisk().gameData;
        // The free 10 gold is taken off first, so what remains must be exactly one gold and key
        // pair from the first box. Two payouts would normally add up to a pair that is not listed.
        Assert.Contains((saved.GoldCoinCount - 10, saved.KeyCount), MysterBoxManager.Boxes[0]);

        // The page is closed and opened again.
        MenuRun.Find(box).SetActive(false);
        // Activating the page again makes the free gift available once more, so the next call adds
        // 10 to the balance saved before.
        MenuRun.Find(box).SetActive(true);
        MenuRun.Find(box).GetComponent<MysterBoxManager>()!.Get10Coins();
        host.RunFor(2f);
        Assert.Equal(saved.GoldCoinCount + 10, data.gameData.GoldCoinCount);
    }

    [Fact]
    public void Every_reward_of_a_box_can_be_drawn()
    {
        using var host = new HeadlessHost();
        for (int box = 0; box < MysterBoxManager.Boxes.Length; box++)
        {
            var drawn = new HashSet<(int, int)>();
            for (int i = 0; i < 200; i++)
            {
                // A new GameData for each draw keeps the totals equal to a single reward instead
                // of a running sum.
                var g = new GameData();
                MysterBoxManager.Draw(g, box);
                drawn.Add((g.GoldCoinCount, g.KeyCount));
            }
            // Set equality works both ways: a listed reward that never came up fails, and so does
            // a drawn pair that is not listed.
            Assert.Equal(MysterBoxManager.Boxes[box].ToHashSet(), drawn);
        }
    }

    /// <summary>
    /// Stars fill the stages in turn. The first takes 12, so 11 stars fill 11/12 of it and unlock
    /// nothing. Going from 104 to 105 stars raises the unlocked stages from 4 to 6.
    /// </summary>
    [Theory]
    [InlineData(0, 0f, 0)]
    [InlineData(11, 11f / 12f, 0)]
    [InlineData(12, 1f, 1)]
    [InlineData(29, 1f, 1)]
    [InlineData(104, 1f, 4)]
    [InlineData(105, 1f, 6)]
    public void The_piggy_bank_fills_its_stages_by_the_stars_won(int stars, float firstFill, int unlocked)
    {
        using var host = new HeadlessHost();
        StoreRun.Open(host, g => g.TotalStarCount = stars);
        host.Tap(StoreRun.Page + "/Panel/Doors/Piggy");
        const string stages = "/Menu/PiggyBank/Panel/Stages/Stage";

        Assert.Equal(firstFill, MenuRun.Find(stages + "1/Bar/Fill").GetComponent<Image>()!.fillAmount, 3);
        for (int s = 1; s <= 6; s++) Assert.Equal(s <= unlocked, MenuRun.Shown(stages + s + "/Star"));
        Assert.Equal(Math.Min(stars, 12) + " / 12", Text(stages + "1/Stars"));
        // Of 29 stars the first stage uses 12, which leaves 17 of the 18 that the second needs.
        if (stars == 29) Assert.Equal(17f / 18f, MenuRun.Find(stages + "2/Bar/Fill").GetComponent<Image>()!.fillAmount, 3);
    }

    [Fact]
    public void A_free_piggy_reward_is_collected_once_and_a_locked_one_not_at_all()
    {
        using var host = new HeadlessHost();
        // 75 stars reach stage 4 but not stage 5, which gives one collectable and one locked
        // reward.
        DataManager data = StoreRun.Open(host, g => (g.TotalStarCount, g.VideoCount) = (75, 0));
        host.Tap(StoreRun.Page + "/Panel/Doors/Piggy");
        const string stages = "/Menu/PiggyBank/Panel/Stages/Stage";
        PiggyBank piggy = MenuRun.Find("/Menu/PiggyBank").GetComponent<PiggyBank>()!;

        host.Tap(stages + "4/Free/Collect");
        // The first call repeats a reward that was just collected and the second asks for a locked
        // one. Both go past the buttons, so CollectFreeReward has to check for itself.
        piggy.CollectFreeReward(4);
        piggy.CollectFreeReward(5);

        GameData saved = TitleScene.OnDisk().gameData;
        // The saved text has one character per stage, and the 1 in fourth place marks stage 4 as
        // collected.
        Assert.Equal((1, "000100"), (saved.VideoCount, saved.PiggyBankFreeReward1));
        Assert.False(MenuRun.Shown(stages + "4/Free/Collect"));
        Assert.Equal(1, data.gameData.VideoCount);
    }

    [Fact]
    public void The_for_you_panel_lists_only_the_offers_shown_before()
    {
        using var host = new HeadlessHost();
        // 375 and 12525 are the offers at positions 2 and 7. No pack has the amount 999, so it
        // must be ignored and not disturb the others.
        StoreRun.Open(host, g => g.behaviourCoinPurchase.offerCoinValueShow = [375, 12525, 999]);
        const string packs = "/Menu/ForYou/Panel/Packs/P";

        Assert.True(MenuRun.Shown(StoreRun.Page + "/Panel/Doors/ForYou"));
        host.Tap(StoreRun.Page + "/Panel/Doors/ForYou");

        bool[] shown = Enumerable.Range(0, 8).Select(i => MenuRun.Shown(packs + i)).ToArray();
        Assert.Equal([false, false, true, false, false, false, false, true], shown);
        Assert.Equal(("375", "12525"), (Text(packs + "2/Amount"), Text(packs + "7/Amount")));
    }

    [Fact]
    public void The_one_day_offer_counts_down_its_day_and_is_marked_over_after_it()
    {
        using var host = new HeadlessHost();
        // The offer started 23:59:30 ago, which leaves 30 seconds of its day. The timer therefore
        // begins with "00:00:", and running 31 seconds carries it past the end.
        DateTime stamp = DeviceTime.Now.AddHours(-23).AddMinutes(-59).AddSeconds(-30);
        StoreRun.Open(host, g => Stamp(g, stamp));
        host.Tap(StoreRun.Page + "/Panel/Doors/Welcome");
        host.RunFrames(2);
        Assert.StartsWith("00:00:", Text("/Menu/OneDayOffer/Panel/Timer"));
        host.RunFor(31f);
        Assert.Equal("0", Text("/Menu/OneDayOffer/Panel/Timer"));

        using var later = new HeadlessHost();
        StoreRun.Open(later, g => Stamp(g, DeviceTime.Now.AddDays(-2)));
        // An offer two days old is marked as completed and saved by opening the store, without its
        // own panel being opened.
        Assert.True(TitleScene.OnDisk().gameData.offer1TimeSpan.completed);
    }

    /// <summary>
    /// Stores the start time as separate date and time parts, as the save keeps it, and marks the
    /// offer as started but not over.
    /// </summary>
    private static void Stamp(GameData g, DateTime at)
    {
        QFTimeSpanOneDayOffer o = g.offer1TimeSpan;
        (o.YearData, o.MonthData, o.DateData, o.HourData, o.MinuteData, o.SecondData, o.initialCheck, o.completed) = (at.Year, at.Month, at.Day, at.Hour, at.Minute, at.Second, true, false);
    }

    /// <summary>
    /// Makes purchases succeed for tests that start at the menu and do not go through
    /// StoreRun.Open.
    /// </summary>
    private static void PlatformServicesPurchases()
        => Quillfen.Platform.PlatformServices.Current.Purchases = new Quillfen.Platform.Store.LocalPurchases(Quillfen.Platform.Store.PurchaseResult.Purchased);

    private static string Text(string path) => MenuRun.Find(path).GetComponent<Text>()!.text;
}
