using Quillfen.Engine.Testing;
using Quillfen.Platform;
using Quillfen.Platform.Store;

namespace Quillfen.Game.Tests.Store;

/// <summary>
/// The child process's side of a killed purchase: a returning player with 20 gold opens the store and buys the
/// 110-coin pack, and the process kills itself at one point between the store taking the payment and the game
/// having granted it and told the store.
/// </summary>
public static class KilledPurchase
{
    public const string Scenario = "killed-purchase";

    /// <summary>The store answered "purchased"; the game has not seen the answer yet.</summary>
    public const string Confirmed = "confirmed";

    /// <summary>The game granted the pack and is about to tell the store the order is finished.</summary>
    public const string Finishing = "finishing";

    /// <summary>The game granted the pack and told the store, in the frame of the answer.</summary>
    public const string Answered = "answered";

    public const string Pack110 = StoreRun.Page + "/Panel/Contents/Coins/GoldCoin110Button";

    public static int Run(string dataFolder, string point)
    {
        using var host = new HeadlessHost();
        host.Runtime.Application.DataPath = dataFolder;
        StoreRun.Open(host, g => g.GoldCoinCount = 20);
        PlatformServices.Current.Purchases = new KillingPurchases(StoreRun.Purchases, point);
        host.Tap(Pack110);
        host.RunFrames(3);
        // Not killed: the point was never reached.
        return 3;
    }

    private sealed class KillingPurchases(IPurchases store, string point) : IPurchases
    {
        public void Buy(string productId, Action<PurchaseResult, Purchase?> completion) => store.Buy(productId, (result, order) =>
        {
            if (point == Confirmed) ChildRuns.KillSelf();
            completion(result, order);
            if (point == Answered) ChildRuns.KillSelf();
        });

        public IReadOnlyList<Purchase> Unfinished() => store.Unfinished();

        public void Finish(string orderId)
        {
            if (point == Finishing) ChildRuns.KillSelf();
            store.Finish(orderId);
        }
    }
}
