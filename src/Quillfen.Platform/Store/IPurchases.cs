namespace Quillfen.Platform.Store;

/// <summary>How a purchase ended.</summary>
public enum PurchaseResult
{
    Purchased,
    Failed,
    Cancelled,
}

/// <summary>One confirmed order: the store took the payment for <paramref name="ProductId"/>.</summary>
public sealed record Purchase(string OrderId, string ProductId);

/// <summary>
/// In-app purchases. A confirmed order stays unfinished until the game has granted it and calls
/// <see cref="Finish"/>, so an order confirmed while the game was closing is handed over again at the next start.
/// Answers arrive on the main thread.
/// </summary>
public interface IPurchases
{
    /// <summary>Starts a purchase; <paramref name="completion"/> hears the result and, when purchased, the order.</summary>
    void Buy(string productId, Action<PurchaseResult, Purchase?> completion);

    /// <summary>Confirmed orders the game has not finished yet, oldest first.</summary>
    IReadOnlyList<Purchase> Unfinished();

    /// <summary>The game has granted the order; it is no longer handed over.</summary>
    void Finish(string orderId);
}
