/*
 * Fills in the key side of ActionBasedOfferPanel: which events to follow, which ladders to pick
 * from, where the shown offer value is recorded and how a pack's product id is built.
 */
using Quillfen.Engine.UI;

namespace Zarvo_Plim;

/// <summary>The key offer panel: both packs by the plain nearest value. Its close button is bound in the layout.</summary>
public sealed class ActionBasedOfferKeyManager : ActionBasedOfferPanel
{
    public Text? NormalKeyText;
    public Text? OfferKeyText;
    public CollectEffect? GoldKeyCollectEffect;

    protected override Text? NormalValueText => NormalKeyText;
    protected override Text? OfferValueText => OfferKeyText;
    protected override CollectEffect? Effect => GoldKeyCollectEffect;

    protected override GameEvent Trigger(ActionBasedOfferInst service) => service.BehavivourPurchaseEventKey;

    protected override GameEvent<int> CollectEvent(DataManager data) => data.OnKeyCollectEffect;

    /// <summary>
    /// Nothing is excluded here, so the same reference gives the same pair each time: 40 gives 35
    /// from the store ladder and 45 from the offer ladder.
    /// </summary>
    protected override (int Normal, int Offer) ChoosePacks(BehaviourCoinPurchase offer)
        => (OfferLadders.GetApproximateValue(offer.currentPurchaseKey, OfferLadders.storeKeyAmounts),
            OfferLadders.GetApproximateValue(offer.currentPurchaseKey, OfferLadders.offerKeyAmounts));

    protected override void Record(DataManager data, int offerValue) => data.AddBehaviourOfferPurchaseKey(offerValue);

    protected override string ProductOf(int value) => StoreProducts.BehaviourKey + value;
}
