/*
 * Checks that a store purchase is granted exactly once, whatever happens between payment and
 * grant. An order passes through three steps: the store confirms it, the game grants it and saves
 * its id in grantedPurchaseOrders, and the store is told to finish it, after which the id is
 * removed. RestorePurchases picks up orders left between those steps. The tests hold back the
 * answer, imitate a restart by reloading state from the files, or kill a child process at a chosen
 * step, and then look at the gold, the id list and the unfinished orders.
 */
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Data;
using Quillfen.Game.Tests.Shell;
using Quillfen.Platform;
using Quillfen.Platform.Store;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Store;

public class PurchaseTests
{
    private const string Pack110 = KilledPurchase.Pack110;

    /// <summary>
    /// Starting from 20 gold, a confirmed purchase of the 110 pack gives 130. The other outcomes
    /// leave 20 and no purchase history.
    /// </summary>
    [Theory]
    [InlineData(PurchaseResult.Purchased, 130, true)]
    [InlineData(PurchaseResult.Failed, 20, false)]
    [InlineData(PurchaseResult.Cancelled, 20, false)]
    public void A_pack_is_granted_once_and_only_when_the_store_confirms(PurchaseResult outcome, int gold, bool history)
    {
        using var host = new HeadlessHost();
        DataManager data = StoreRun.Open(host, g => g.GoldCoinCount = 20, outcome);

        host.Tap(Pack110);
        StorePurchases.Current.Buy("GoldCoin110"); // a second tap before the answer is refused
        host.RunFrames(3);

        GameData saved = TitleScene.OnDisk().gameData;
        Assert.Equal((gold, history), (data.gameData.GoldCoinCount, data.gameData.IsHavePurchaseHistory));
        Assert.Equal((gold, history), (saved.GoldCoinCount, saved.IsHavePurchaseHistory));
        // The order id is kept just until the store has finished the order, so both lists must be
        // empty once the purchase is settled.
        Assert.Empty(saved.grantedPurchaseOrders);
        Assert.Empty(StoreRun.Purchases.Unfinished());
        Assert.Equal(gold.ToString(), StoreRun.Label("Panel/Wallet/Gold/Count"));
        Assert.False(StorePurchases.Current.IsBuying);
    }

    [Fact]
    public void The_price_label_beside_each_pack_comes_from_the_catalogue()
    {
        using var host = new HeadlessHost();
        StoreRun.Open(host);

        Assert.Equal("$3.99", StoreRun.Label("Panel/Contents/Coins/GoldCoin110Button/Price/Label"));
        Assert.Equal("110", StoreRun.Label("Panel/Contents/Coins/GoldCoin110Button/Amount"));
    }

    [Fact]
    public void A_purchase_the_store_took_while_the_game_stopped_is_granted_once_at_the_next_opening()
    {
        using var host = new HeadlessHost();
        DataManager data = StoreRun.Open(host, g => g.GoldCoinCount = 20);
        // The store takes the order but holds back its answer, so the purchase exists in the store
        // while the game knows nothing of it.
        StoreRun.Purchases.HoldAnswers = true;

        host.Tap(Pack110);
        host.RunFrames(3);
        Assert.Equal(1, StoreRun.Purchases.Started);
        Assert.Equal(20, TitleScene.OnDisk().gameData.GoldCoinCount);

        // The game stops here: the next run starts from the files.
        Restart(data);
        // The page is still open from before the imitated restart. It has to be closed first so
        // that the tap counts as a new opening.
        StoreRun.Store.CloseStorePage();
        host.Tap("/Menu/TopBar/Actions/Store");
        host.RunFrames(2);
        // Restores again after the opening. An order already granted must not add another 110,
        // which would give 240.
        StorePurchases.Current.RestorePurchases();

        Assert.Equal(130, data.gameData.GoldCoinCount);
        Assert.Equal(130, TitleScene.OnDisk().gameData.GoldCoinCount);
        Assert.Empty(StoreRun.Purchases.Unfinished());
    }

    [Fact]
    public void A_grant_saved_before_the_store_heard_of_it_is_not_granted_again()
    {
        using var host = new HeadlessHost();
        DataManager data = StoreRun.Open(host, g => g.GoldCoinCount = 20);
        StoreRun.Purchases.HoldAnswers = true;
        host.Tap(Pack110);
        host.RunFrames(3);
        Restart(data);
        // The last run had granted and saved the order, then stopped before finishing it with the store.
        string order = StoreRun.Purchases.Unfinished().Single().OrderId;
        // The pack and its order id are saved together while the order is still unfinished in the
        // store. The id is what tells RestorePurchases to finish the order without granting it.
        data.gameData.GoldCoinCount = 130;
        data.gameData.grantedPurchaseOrders.Add(order);
        data.SaveGameData();

        StorePurchases.Current.RestorePurchases();
        // The first call finishes the order and drops its id. The second shows that dropping the
        // id does not open the way to another grant.
        StorePurchases.Current.RestorePurchases();

        GameData saved = TitleScene.OnDisk().gameData;
        Assert.Equal(130, saved.GoldCoinCount);
        Assert.Empty(saved.grantedPurchaseOrders);
        Assert.Empty(StoreRun.Purchases.Unfinished());
    }

    /// <summary>
    /// The three points need different recoveries: after Confirmed the pack is still to be granted,
    /// after Finishing it is granted but the order is still open, and after Answered nothing is
    /// left to do. All must end at 130 gold.
    /// </summary>
    [Theory]
    [InlineData(KilledPurchase.Confirmed)]
    [InlineData(KilledPurchase.Finishing)]
    [InlineData(KilledPurchase.Answered)]
    public void A_game_killed_between_the_payment_and_the_grant_grants_the_pack_exactly_once_after_a_restart(string point)
    {
        string folder = Path.Combine(Path.GetTempPath(), "quillfen-killed-" + Guid.NewGuid().ToString("N"));
        try
        {
            (int exit, string output) = ChildRuns.Run(KilledPurchase.Scenario, folder, point);
            // The child returns normally if it never reaches the point, and the rest would then
            // prove nothing, so its exit code is checked first.
            Assert.True(exit == ChildRuns.Killed, $"the child was not killed at \"{point}\" (exit {exit}):\n{output}");

            // Two starts after the kill, each opening the store: the pack arrives once and stays.
            foreach (int start in new[] { 1, 2 })
            {
                using var host = new HeadlessHost();
                // Set before the title loads, so that this run reads the files the killed child
                // left. No save is seeded here, because that would overwrite the state under test.
                host.Runtime.Application.DataPath = folder;
                PlatformServices.Current.Purchases = new LocalPurchases(PurchaseResult.Purchased);
                MenuRun.Title(host);
                MenuRun.WaitForMenu(host);
                host.Tap("/Menu/TopBar/Actions/Store");
                host.RunFrames(2);

                GameData saved = TitleScene.OnDisk().gameData;
                Assert.True(saved.GoldCoinCount == 130, $"start {start} after a kill at \"{point}\" holds {saved.GoldCoinCount} gold, not 20 + 110");
                Assert.Empty(saved.grantedPurchaseOrders);
                Assert.Empty(StoreRun.Purchases.Unfinished());
            }
        }
        finally
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
    }

    [Theory]
    [InlineData("NoAds")]
    [InlineData("SilverCoinRewardx3")]
    [InlineData("DoubleHintAd")]
    public void Bought_benefits_are_stored_flags(string product)
    {
        using var host = new HeadlessHost();
        DataManager data = StoreRun.Open(host);

        StorePurchases.Current.Buy(product);
        host.RunFrames(3);

        GameData g = TitleScene.OnDisk().gameData;
        bool set = product switch { "NoAds" => g.noAds, "SilverCoinRewardx3" => g.SilverCoinRewardx3, _ => g.WatchHintAds == 1 };
        Assert.True(set, product + " was bought but its flag is not saved");
        // Of these three products, the silver multiplier alone changes the reward factor, to 3;
        // the others must leave it at 1.
        Assert.Equal(product == "SilverCoinRewardx3" ? 3 : 1, StorePage.RewardMultiplier(data.gameData));
    }

    /// <summary>What a new run holds: the purchase stand-in and the game data read back from their files.</summary>
    private static void Restart(DataManager data)
    {
        PlatformServices.Current.Purchases = new LocalPurchases(PurchaseResult.Purchased);
        data.gameData = TitleScene.OnDisk().gameData;
    }
}
