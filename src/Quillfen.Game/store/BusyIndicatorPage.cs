using UTF;

namespace Zarvo_Plim;

/// <summary>The busy indicator of an offer page: shown when a buy button starts a purchase, gone 3 seconds later at most.</summary>
public abstract class BusyIndicatorPage : Behaviour
{
    public GameObject? LoadingThrobber;

    public void ShowLoadingThrobber()
    {
        LoadingThrobber.SetShown(true);
        CancelInvoke(nameof(HideLoadingThrobber));
        Invoke(nameof(HideLoadingThrobber), 3f);
    }

    public void HideLoadingThrobber() => LoadingThrobber.SetShown(false);

    /// <summary>
    /// Shows the indicator and buys <paramref name="product"/>; the indicator goes when the store answers, and
    /// <paramref name="bought"/> runs once the store confirmed.
    /// </summary>
    protected void Buy(string product, Action? bought = null)
    {
        if (StorePurchases.Current.IsBuying) return;
        ShowLoadingThrobber();
        StorePurchases.Current.Buy(product, result =>
        {
            HideLoadingThrobber();
            if (result == Quillfen.Platform.Store.PurchaseResult.Purchased) bought?.Invoke();
        });
    }

    protected static void SetPrice(Quillfen.Engine.UI.Text? label, string product)
    {
        if (label is not null && StoreProducts.Find(product) is { } found) label.text = "$" + found.Price;
    }
}
