using Quillfen.Engine.UI;

namespace Zarvo_Plim;

/// <summary>
/// A pack button of the store: shows its product's price and buys it through <see cref="StorePurchases"/>. While a
/// purchase waits for the store the page's busy indicator shows and further taps are refused.
/// </summary>
public sealed class StorePurchaseButton : Behaviour
{
    public string productId = "";
    public Text? priceText;
    public StorePage? storePage;

    protected override void Start()
    {
        if (StoreProducts.Find(productId) is { } product)
        {
            if (priceText is not null) priceText.text = "$" + product.Price;
        }
        else Debug.LogWarning("StorePurchaseButton: no product " + productId);
        GetComponent<Button>()?.onClick.AddListener(Buy);
    }

    public void Buy()
    {
        if (StorePurchases.Current.IsBuying) return;
        storePage?.ShowLoadingThrobber();
        StorePurchases.Current.Buy(productId, _ => storePage?.HideLoadingThrobber());
    }
}
