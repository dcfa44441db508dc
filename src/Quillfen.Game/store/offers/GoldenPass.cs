/*
 * Fills the price in Start and hands the buy tap to the inherited Buy. OpenGoldenPass and CloseBtn
 * only switch the goldenPass object.
 */
using Quillfen.Engine.UI;
using UTF;

namespace Zarvo_Plim;

/// <summary>The golden-pass panel: its buy button buys the pass through the store.</summary>
public sealed class GoldenPass : BusyIndicatorPage
{
    /// <summary>
    /// The same id looks up the price and places the purchase, so both follow a change here.
    /// </summary>
    public const string Product = "GoldenPass";

    public GameObject? goldenPass;
    public Button? closeBtn;
    public Button? GoldenPassBuyButton;
    public Text? GoldenPassPriceText;

    protected override void Start()
    {
        closeBtn?.onClick.AddListener(CloseBtn);
        GoldenPassBuyButton?.onClick.AddListener(GoldenPassBuy);
        SetPrice(GoldenPassPriceText, Product);
    }

    public void OpenGoldenPass() => goldenPass.SetShown(true);

    public void CloseBtn() => goldenPass.SetShown(false);

    public void GoldenPassBuy() => Buy(Product);
}
