using Quillfen.Engine.Data;

namespace Quillfen.Platform.Store;

/// <summary>
/// The purchase stand-in on this machine: no money moves. Each purchase ends as <see cref="NextOutcome"/> says
/// (the "store.purchaseOutcome" setting: "succeed", "fail" or "cancel"; tests set it directly). Orders are kept in
/// the data folder: an order is written as started before it is answered, and one that was still started when the
/// game stopped is confirmed at the next start, as a store settles a payment it had taken.
/// </summary>
public sealed class LocalPurchases : IPurchases
{
    private const string FileName = "Store/purchases.json";
    private readonly Runtime _runtime = Runtime.Current;
    private readonly RecordFile<PurchasesFile> _file = new(FileName);
    private readonly PurchasesFile _orders;

    public LocalPurchases(PurchaseResult outcome)
    {
        NextOutcome = outcome;
        _orders = _file.Load();
        foreach (StoredOrder order in _orders.orders) order.confirmed = true;
        _file.Save(_orders);
    }

    public static LocalPurchases FromSettings() => new(DeploymentSettings.GetString("store.purchaseOutcome", "succeed") switch
    {
        "fail" => PurchaseResult.Failed,
        "cancel" => PurchaseResult.Cancelled,
        _ => PurchaseResult.Purchased,
    });

    /// <summary>How the next purchases end.</summary>
    public PurchaseResult NextOutcome { get; set; }

    /// <summary>Orders started and not yet answered, as a game stopping now would leave them.</summary>
    public int Started => _orders.orders.Count(o => !o.confirmed);

    /// <summary>When set, a purchase stays started and is never answered in this run, as when the game stops mid-purchase.</summary>
    public bool HoldAnswers { get; set; }

    public void Buy(string productId, Action<PurchaseResult, Purchase?> completion)
    {
        PurchaseResult outcome = NextOutcome;
        if (outcome != PurchaseResult.Purchased)
        {
            _runtime.MainThread.Post(() => completion(outcome, null));
            return;
        }
        var order = new StoredOrder { orderId = "QF-" + RandomIds.Alphanumeric(16), productId = productId };
        _orders.orders.Add(order);
        _file.Save(_orders);
        if (HoldAnswers) return;
        _runtime.MainThread.Post(() =>
        {
            order.confirmed = true;
            _file.Save(_orders);
            completion(PurchaseResult.Purchased, new Purchase(order.orderId, order.productId));
        });
    }

    public IReadOnlyList<Purchase> Unfinished()
        => _orders.orders.Where(o => o.confirmed).Select(o => new Purchase(o.orderId, o.productId)).ToList();

    public void Finish(string orderId)
    {
        if (_orders.orders.RemoveAll(o => o.orderId == orderId) > 0) _file.Save(_orders);
    }
}

internal sealed class PurchasesFile
{
    public List<StoredOrder> orders = new();
}

internal sealed class StoredOrder
{
    public string orderId = "";
    public string productId = "";
    public bool confirmed;
}
