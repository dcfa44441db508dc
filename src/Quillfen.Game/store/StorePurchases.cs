using Quillfen.Platform;
using Quillfen.Platform.Store;
using UTF;

namespace Zarvo_Plim;

/// <summary>
/// Buys through the platform's store and grants what was bought. A grant happens only for an order the store
/// confirmed, and exactly once: the grant and the order id are on disk before the order is finished with the store,
/// so a restart between the two finds the id and finishes it without granting again, and a stop before the grant
/// reached the disk finds the order unfinished and grants it. Orders the store confirmed while the game was closing
/// are granted by <see cref="RestorePurchases"/>.
/// </summary>
public sealed class StorePurchases : IRuntimeService
{
    public static StorePurchases Current => Runtime.Current.Service<StorePurchases>();

    /// <summary>A purchase is waiting for the store's answer; a second one is refused meanwhile.</summary>
    public bool IsBuying { get; private set; }

    public void Attach(Runtime runtime) { }

    /// <summary>Starts buying <paramref name="productId"/>; <paramref name="answered"/> hears how it ended.</summary>
    public void Buy(string productId, Action<PurchaseResult>? answered = null)
    {
        if (IsBuying) return;
        if (StoreProducts.Find(productId) is null)
        {
            Debug.LogWarning("StorePurchases: no product " + productId);
            return;
        }
        IsBuying = true;
        PlatformServices.Current.Purchases.Buy(productId, (result, order) =>
        {
            IsBuying = false;
            if (result == PurchaseResult.Purchased && order is not null) Grant(order);
            else Debug.Log("StorePurchases: " + productId + " " + result);
            answered?.Invoke(result);
        });
    }

    /// <summary>
    /// Grants every confirmed order the game has not finished yet, and forgets the ids of granted orders the store
    /// no longer holds (a stop right after finishing one leaves its id saved).
    /// </summary>
    public void RestorePurchases()
    {
        if (!DataManager.HasInstance) return;
        IReadOnlyList<Purchase> unfinished = PlatformServices.Current.Purchases.Unfinished();
        GameData game = DataManager.Instance.gameData;
        if (game.grantedPurchaseOrders.RemoveAll(id => unfinished.All(o => o.OrderId != id)) > 0) DataManager.Instance.SaveGameData();
        foreach (Purchase order in unfinished) Grant(order);
    }

    private static void Grant(Purchase order)
    {
        DataManager data = DataManager.Instance;
        GameData game = data.gameData;
        if (!game.grantedPurchaseOrders.Contains(order.OrderId))
        {
            if (StoreProducts.Find(order.ProductId) is not { } product)
            {
                Debug.LogWarning("StorePurchases: order " + order.OrderId + " names no product " + order.ProductId);
                return;
            }
            product.Grant(game);
            game.IsHavePurchaseHistory = true;
            game.grantedPurchaseOrders.Add(order.OrderId);
        }
        // Not the frame's save: the store forgets the order once it is finished, so the grant must be on disk first.
        // Unsaved, the order stays with the store and its id with the grant, for the next save or start to settle.
        if (!data.SaveGameDataNow())
        {
            data.InvokeUIUpdate();
            return;
        }
        PlatformServices.Current.Purchases.Finish(order.OrderId);
        game.grantedPurchaseOrders.Remove(order.OrderId);
        data.SaveGameData();
        data.InvokeUIUpdate();
    }
}
