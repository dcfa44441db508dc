/*
 * Drives the store's currency converters, rewarded-ad panels, free-ad cards and tab handling
 * inside a headless run of the game. A test seeds a save, opens the store through StoreRun.Open
 * or, for a real ad, through AdFixture, then taps buttons by path or calls the store directly.
 * Game time has to be run forward after a tap whose payout takes time, before balances are read.
 * Results are checked in the save file read back by TitleScene.OnDisk, in the live DataManager, on
 * the labels, or in the static UtilityData that carries the page's tab and open state.
 */
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Data;
using Quillfen.Game.Tests.Shell;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Store;

public class ConverterAndAdRewardTests
{
    /// <summary>
    /// Relative to StoreRun.Page. StoreRun.Label and StoreRun.Interactable take this short form,
    /// while host.Tap and MenuRun.Shown need the page path in front.
    /// </summary>
    private const string Converter = "Panel/ConverterPage";

    /// <summary>
    /// Each row gives the held silver, silver keys, gold and keys, then the gold and keys expected
    /// afterwards. The player holds exactly the price: S2 starts with 200 silver and must end with
    /// 0 silver and 23 gold, while K5 spends 10 gold for 1 key and must leave no gold.
    /// </summary>
    [Theory]
    [InlineData("SilverToGold/S6", 10, 0, 0, 0, 1, 0)]
    [InlineData("SilverToGold/S1", 100, 0, 0, 0, 10, 0)]
    [InlineData("SilverToGold/S2", 200, 0, 0, 0, 23, 0)]
    [InlineData("SilverToGold/S3", 500, 0, 0, 0, 54, 0)]
    [InlineData("SilverToGold/S4", 1000, 0, 0, 0, 107, 0)]
    [InlineData("SilverToGold/S5", 2000, 0, 0, 0, 215, 0)]
    [InlineData("ToKeys/K1", 0, 10, 0, 0, 0, 1)]
    [InlineData("ToKeys/K2", 0, 20, 0, 0, 0, 2)]
    [InlineData("ToKeys/K3", 50, 0, 0, 0, 0, 1)]
    [InlineData("ToKeys/K4", 100, 0, 0, 0, 0, 2)]
    [InlineData("ToKeys/K5", 0, 0, 10, 0, 0, 1)]
    [InlineData("ToKeys/K6", 0, 0, 20, 0, 0, 2)]
    [InlineData("KeysToGold/G1", 0, 0, 0, 1, 5, 0)]
    [InlineData("KeysToGold/G2", 0, 0, 0, 5, 25, 0)]
    [InlineData("KeysToGold/G3", 0, 0, 0, 10, 50, 0)]
    public void Each_converter_takes_exactly_its_price_and_gives_its_rate(string button, int silver, int silverKeys, int gold, int keys, int goldGiven, int keysGiven)
    {
        using var host = new HeadlessHost();
        DataManager data = StoreRun.Open(host, g => (g.SilverCoinCount, g.SilverKeyCount, g.GoldCoinCount, g.KeyCount) = (silver, silverKeys, gold, keys));
        StoreRun.Store.OpenStorePage((int)StorePageID.SilverCoin);

        host.Tap(StoreRun.Page + "/" + Converter + "/" + button);
        host.RunFor(1.5f);

        GameData saved = TitleScene.OnDisk().gameData;
        // Since the wallet started at the exact price, a zero balance proves the full price was
        // taken, and the other two values prove the rate. A partial charge would leave a remainder
        // here.
        Assert.Equal((0, 0, goldGiven, keysGiven), (saved.SilverCoinCount, saved.SilverKeyCount, saved.GoldCoinCount, saved.KeyCount));
        Assert.Equal(goldGiven.ToString(), StoreRun.Label(Converter + "/Wallet/Gold/Count"));
        // The live data must agree with the file, otherwise a later save could write a different
        // key count.
        Assert.Equal(saved.KeyCount, data.gameData.KeyCount);
    }

    [Fact]
    public void Without_enough_silver_a_converter_is_off_and_changes_nothing()
    {
        using var host = new HeadlessHost();
        // 99 is one short of the 100 silver that S1 costs, so this is the closest balance that
        // must be refused.
        StoreRun.Open(host, g => g.SilverCoinCount = 99);
        StoreRun.Store.OpenStorePage((int)StorePageID.SilverCoin);

        Assert.False(StoreRun.Interactable(Converter + "/SilverToGold/S1"));
        // Calling Convert directly goes past the disabled button, so the method itself has to
        // refuse the conversion.
        StoreRun.Store.Convert("ConvertSilverCoin100");
        Assert.Equal(99, TitleScene.OnDisk().gameData.SilverCoinCount);
    }

    [Fact]
    public void The_adjustable_converter_steps_by_ten_up_to_what_is_held_and_returns_to_ten()
    {
        using var host = new HeadlessHost();
        // The amount starts at 10, so two taps on Plus give 20 and then 30. A further step to 40
        // would exceed the 35 held, which is why Plus must then be off. At ten silver keys to one
        // key, 30 give 3 keys and 5 silver keys remain.
        DataManager data = StoreRun.Open(host, g => g.SilverKeyCount = 35);
        StoreRun.Store.OpenStorePage((int)StorePageID.SilverKey);
        string adjust = StoreRun.Page + "/" + Converter + "/Adjust/";

        host.Tap(adjust + "Plus");
        host.Tap(adjust + "Plus");
        Assert.Equal(("30", "3"), (StoreRun.Label(Converter + "/Adjust/SilverKeys"), StoreRun.Label(Converter + "/Adjust/Keys")));
        Assert.False(StoreRun.Interactable(Converter + "/Adjust/Plus"));

        host.Tap(adjust + "Convert");
        host.RunFor(1.5f);

        Assert.Equal((5, 3), (data.gameData.SilverKeyCount, data.gameData.KeyCount));
        // The amount goes back to 10 even though 5 silver keys are left, so it is a reset and not
        // a clamp to the balance.
        Assert.Equal("10", StoreRun.Label(Converter + "/Adjust/SilverKeys"));
    }

    /// <summary>
    /// The columns are the bought x2, the bought x3, the subscription's x2, the silver paid and
    /// whether the x2 offer is visible. The base is 25, so x2 pays 50 and x3 pays 75. Multipliers
    /// do not stack: x3 with the subscription stays at 75 and does not become 150.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, 25, true)]
    [InlineData(false, true, true, 75, false)] // x3 comes before the subscription's x2 and hides the x2 offer
    [InlineData(true, false, false, 50, true)]  // the bought x2 hides no offer
    public void The_silver_coin_panel_pays_the_base_times_the_first_multiplier_once(bool x2, bool x3, bool sub2, int paid, bool x2Offer)
    {
        using var host = new HeadlessHost();
        DataManager data = StoreRun.Open(host, g => (g.SilverCoinRewardx2, g.SilverCoinRewardx3, g.SubcriptionType2x) = (x2, x3, sub2));

        // Reward id 6 opens the silver panel because the store is already open. Nothing has to be
        // watched here, since the reward is handed straight to the data manager.
        data.GiveRewardedAdReward(6, RewardedAdDispatch.RewardedInterstitialStore);
        Assert.True(MenuRun.Shown(StoreRun.Page + "/SilverPanel"));
        Assert.Equal(x2Offer, MenuRun.Shown(StoreRun.Page + "/SilverPanel/X2"));
        host.Tap(StoreRun.Page + "/SilverPanel/Collect");
        StoreRun.Store.OnClickSilverCoinRewardAdCollectButton(); // a second tap during the effect
        host.RunFor(1.5f);

        // The balance started without silver from the reward, so a second payout from the repeated
        // collect would show as double the expected amount.
        Assert.Equal(paid, TitleScene.OnDisk().gameData.SilverCoinCount);
        Assert.False(MenuRun.Shown(StoreRun.Page + "/SilverPanel"));
    }

    [Fact]
    public void A_key_reward_earned_while_the_store_was_closed_is_paid_once_when_it_opens_again()
    {
        using var host = new HeadlessHost();
        // Starting from 0 keys with x4 owned, the base reward of 1 key must end as 4.
        DataManager data = StoreRun.Open(host, g => (g.KeyCount, g.SilverCoinRewardx4) = (0, true));
        StoreRun.Store.CloseStorePage();

        // With the page closed there is no panel to show reward id 7, so the data manager holds it
        // and the held count becomes 1.
        data.GiveRewardedAdReward(7, RewardedAdDispatch.RewardedInterstitialStore);
        host.RunFrames(2);
        Assert.Equal(1, data.HeldAdRewardCount);

        host.Tap("/Menu/TopBar/Actions/Store");
        host.RunFrames(2);
        // Opening the store hands the held reward to the key panel, which empties the queue before
        // Collect is tapped. A reward left in the queue could be paid a second time at the next
        // opening.
        Assert.Equal(0, data.HeldAdRewardCount);
        host.Tap(StoreRun.Page + "/KeyPanel/Collect");
        host.RunFor(2f);

        Assert.Equal(4, TitleScene.OnDisk().gameData.KeyCount);
        // The effect counts from the base amount to the multiplied one, 1 to 4.
        Assert.Equal(("1", "4"), (StoreRun.Label("KeyPanel/Effect/Old"), StoreRun.Label("KeyPanel/Effect/New")));
    }

    [Theory]
    [InlineData("Hints/FreeAd", 1)]
    [InlineData("Skips/FreeAd", 2)]
    [InlineData("Videos/FreeAd", 3)]
    public void A_free_ad_card_writes_its_reward_id(string card, int id)
    {
        using var host = new HeadlessHost();
        DataManager data = StoreRun.Open(host);
        // The part before the slash names the tab: "Hints/FreeAd" selects Hints first, so that its
        // card is on the visible page when it is tapped.
        host.Tap(StoreRun.Page + "/Panel/Tabs/" + card.Split('/')[0]);

        host.Tap(StoreRun.Page + "/Panel/Contents/" + card);

        Assert.Equal(id, data.gameData.RewardedAdID);
    }

    /// <summary>
    /// The expected counts are totals after the ad. The rows together show a start of 10 hints, 1
    /// skip and 1 video, and each ad may change its own count alone: the Hints row ends at 11, 1,
    /// 1.
    /// </summary>
    [Theory]
    [InlineData("Hints", 11, 1, 1)]
    [InlineData("Skips", 10, 2, 1)]
    [InlineData("Videos", 10, 1, 1)]   // a video needs four ads: one step of them is counted
    public void A_free_ad_card_shows_its_ad_and_the_watched_ad_pays_its_reward(string tab, int hints, int skips, int videos)
    {
        using var ads = new Quillfen.Game.Tests.Ads.AdFixture(() => TitleScene.Saved(MenuRun.Returning(g => g.StartingWelcomeBonusClaimed = true)));
        ads.RunFor(MenuRun.TitleSeconds);
        MenuRun.WaitForMenu(ads.Host);
        ads.Host.Tap("/Menu/TopBar/Actions/Store");
        ads.Host.Tap(StoreRun.Page + "/Panel/Tabs/" + tab);
        // Read before the ad, because the check at the end is for a drop of exactly one step.
        int videoSteps = ads.Data.VideoCountAdsWatchCount;

        ads.Host.Tap(StoreRun.Page + "/Panel/Contents/" + tab + "/FreeAd");
        // Waits until the primary ad source has been asked to show the ad, then lets three more
        // seconds pass for it to end and pay. Checking straight after the tap would read the old
        // counts.
        ads.RunUntil(() => Quillfen.Game.Tests.Ads.AdFixture.Asked(ads.Primary, "show RewardedInterstitial").Any(), "the rewarded ad");
        ads.RunFor(3f);

        Assert.Equal((hints, skips, videos), (ads.Data.HintCount, ads.Data.SkipCount, ads.Data.VideoCount));
        if (tab == "Videos") Assert.Equal(videoSteps - 1, ads.Data.VideoCountAdsWatchCount);
    }

    [Fact]
    public void The_page_opens_on_the_written_tab_and_writes_the_coin_tab_back_when_it_closes()
    {
        using var host = new HeadlessHost();
        StoreRun.Open(host);
        StoreRun.Store.CloseStorePage();
        // Written while the page is closed. OpenStorePage without an argument starts on this tab,
        // while the overload with an id goes to the tab it is given.
        UtilityData.StorePageID = StorePageID.Hint;

        StoreRun.Store.OpenStorePage();
        Assert.True(MenuRun.Shown(StoreRun.Page + "/Panel/Contents/Hints"));
        Assert.True(UtilityData.storePageOpen);
        StoreRun.Store.OpenStorePage((int)StorePageID.EarnedCoins);
        Assert.True(MenuRun.Shown(StoreRun.Page + "/Panel/Contents/Earned"));

        StoreRun.Store.CloseStorePage();
        // The last visible tab was Earned, yet Coin is written back, so the next plain opening
        // does not return to the tab that was left.
        Assert.Equal((StorePageID.Coin, false), (UtilityData.StorePageID, UtilityData.storePageOpen));
    }
}
