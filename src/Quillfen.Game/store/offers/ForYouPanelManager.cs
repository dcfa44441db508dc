/*
 * Offers again the coin packs whose values are listed in the saved offerCoinValueShow. Start binds
 * the buttons to their packs and then hides those not listed; between enabling and disabling, the
 * panel follows the coin-collect and UI-update events to play the effect and refresh the coin
 * counter. A tap starts the purchase and shows the busy indicator, which the store's answer hides.
 */
using Quillfen.Engine.UI;
using UTF;

namespace Zarvo_Plim;

/// <summary>The for-you panel of the store: the coin offer packs the player has been shown, to buy again.</summary>
public sealed class ForYouPanelManager : BusyIndicatorPage
{
    public Button[] AllPurchaseBtns = Array.Empty<Button>();
    public Text[] AllPurchaseText = Array.Empty<Text>();
    public Text[] AllCoinsText = Array.Empty<Text>();
    public Text? GoldCoinText;
    public CollectEffect? GoldCoinCollectEffect;

    protected override void Start()
    {
        InitPurchase();
        EnableCoinValuePurchaseButtons();
    }

    protected override void OnEnable()
    {
        if (!DataManager.HasInstance) return;
        DataManager.Instance.OnGoldCoinCollectEffect.AddListener(OnGoldCoinCollectEffect);
        DataManager.Instance.OnUIUpdate.AddListener(UiUpdate);
        // Events raised while the panel was disabled did not reach it, so the counter is read
        // afresh.
        UiUpdate();
    }

    protected override void OnDisable()
    {
        if (!DataManager.HasInstance) return;
        DataManager.Instance.OnGoldCoinCollectEffect.RemoveListener(OnGoldCoinCollectEffect);
        DataManager.Instance.OnUIUpdate.RemoveListener(UiUpdate);
    }

    public void InitPurchase()
    {
        // Button i stands for offerCoinAmounts[i], so the layout must keep the ladder's order; the
        // shorter of the two arrays ends the loop.
        for (int i = 0; i < AllPurchaseBtns.Length && i < OfferLadders.offerCoinAmounts.Length; i++)
        {
            string product = StoreProducts.BehaviourCoin + OfferLadders.offerCoinAmounts[i];
            // The result is ignored, so the indicator also goes away when the store answers that
            // the purchase failed.
            AllPurchaseBtns[i].onClick.AddListener(() => StorePurchases.Current.Buy(product, _ => ClosePanel()));
            AllPurchaseBtns[i].onClick.AddListener(ShowLoadingThrobber);
        }
    }

    public void EnableCoinValuePurchaseButtons()
    {
        List<int> shown = DataManager.Instance.gameData.behaviourCoinPurchase.offerCoinValueShow;
        for (int i = 0; i < AllPurchaseBtns.Length && i < OfferLadders.offerCoinAmounts.Length; i++)
        {
            int value = OfferLadders.offerCoinAmounts[i];
            // With only 210 in the list, just the button at index 1 stays visible.
            bool visible = shown.Contains(value);
            AllPurchaseBtns[i].gameObject.SetActive(visible);
            if (!visible) continue;
            if (i < AllPurchaseText.Length && StoreProducts.Find(StoreProducts.BehaviourCoin + value) is { } product) AllPurchaseText[i].text = "$" + product.Price;
            if (i < AllCoinsText.Length) AllCoinsText[i].SetNumber(value);
        }
    }

    public void UiUpdate()
    {
        GoldCoinText.SetNumber(DataManager.Instance.gameData.GoldCoinCount);
    }

    public void ClosePanel() => LoadingThrobber.SetShown(false);

    private void OnGoldCoinCollectEffect(int count)
    {
        DataManager data = DataManager.Instance;
        if (data.popUpExit.HasListeners) data.popUpExit.Invoke();
        if (GoldCoinCollectEffect is null) data.InvokeUIUpdate();
        else GoldCoinCollectEffect.ScaleAndMove(data.InvokeUIUpdate, count);
    }
}
