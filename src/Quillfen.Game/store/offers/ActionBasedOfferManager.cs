/*
 * Fills in the coin side of ActionBasedOfferPanel, with the base class driving the showing. Unlike
 * the key panel it binds its close button in Start, and behave opens the panel directly without
 * the trigger event.
 */
using Quillfen.Engine.UI;

namespace Zarvo_Plim;

/// <summary>The gold-coin offer panel: its offer pack skips the values already shown at an earlier arming.</summary>
public sealed class ActionBasedOfferManager : ActionBasedOfferPanel
{
    public Text? NormalCoinText;
    public Text? OfferCoinText;
    public CollectEffect? GoldCoinCollectEffect;

    protected override Text? NormalValueText => NormalCoinText;
    protected override Text? OfferValueText => OfferCoinText;
    protected override CollectEffect? Effect => GoldCoinCollectEffect;

    protected override void Start() => ExitBtn?.onClick.AddListener(ExitObjs);

    public void behave() => EnablePurchaseListeners();

    protected override GameEvent Trigger(ActionBasedOfferInst service) => service.BehavivourPurchaseEventCoin;

    protected override GameEvent<int> CollectEvent(DataManager data) => data.OnGoldCoinCollectEffect;

    /// <summary>
    /// A reference of 200 gives 205 from the store ladder and 210 from the offer ladder; with 210
    /// in offerCoinValueForApproximate the offer becomes 140, and with all eight values excluded it
    /// is the last, 12525.
    /// </summary>
    protected override (int Normal, int Offer) ChoosePacks(BehaviourCoinPurchase offer)
        => (OfferLadders.GetApproximateValue(offer.currentPurchaseCoin, OfferLadders.storeCoinAmounts),
            OfferLadders.GetApproximateValueNew(offer.currentPurchaseCoin, OfferLadders.offerCoinAmounts, offer.offerCoinValueForApproximate));

    protected override void Record(DataManager data, int offerValue) => data.AddBehaviourOfferPurchaseCoin(offerValue);

    protected override string ProductOf(int value) => StoreProducts.BehaviourCoin + value;
}
