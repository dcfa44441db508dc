/*
 * Runs one showing of an offer from trigger to purchase, with the currency's details left to
 * subclasses. While enabled, the panel listens for its trigger event, which leads to
 * EnablePurchaseListeners: it shows the objects, picks and prints two pack values, binds the
 * buttons and records the offer. ExitObjs undoes the binding and hides the objects, but does not
 * itself disable the component. A separate collect event plays the effect and refreshes the
 * counters.
 */
using Quillfen.Engine.UI;
using UTF;

namespace Zarvo_Plim;

/// <summary>
/// An offer panel of the behaviour-triggered offers: a normal pack and an offer pack, each the ladder value
/// nearest to the reference stored with the arming. The pack buttons buy through the store.
/// </summary>
public abstract class ActionBasedOfferPanel : Behaviour
{
    public GameObject? PurchaseObjs;
    public Button? NormalPuchase;
    public Button? OfferPurchase;
    public Button? ExitBtn;
    public Text? NormalPurchaseText;
    public Text? OfferPurchaseText;
    public int normalPurchase;
    public int offerPurchase;

    /// <summary>
    /// The exact delegates bound to the buttons: RemoveListener needs the same instance, and Bind
    /// creates a new one per showing. Null when there is nothing to remove.
    /// </summary>
    private Action? _normalAction;
    private Action? _offerAction;

    protected abstract GameEvent Trigger(ActionBasedOfferInst service);

    protected abstract GameEvent<int> CollectEvent(DataManager data);

    protected abstract (int Normal, int Offer) ChoosePacks(BehaviourCoinPurchase offer);

    protected abstract void Record(DataManager data, int offerValue);

    /// <summary>The store's product id of a pack of <paramref name="value"/>.</summary>
    protected abstract string ProductOf(int value);

    protected abstract Text? NormalValueText { get; }

    protected abstract Text? OfferValueText { get; }

    protected abstract CollectEffect? Effect { get; }

    protected override void OnEnable()
    {
        if (ActionBasedOfferInst.Instance is { } service) Trigger(service).AddListener(BehaviourPurchase);
        if (DataManager.HasInstance) CollectEvent(DataManager.Instance).AddListener(OnCollectEffect);
    }

    protected override void OnDisable()
    {
        if (ActionBasedOfferInst.Instance is { } service) Trigger(service).RemoveListener(BehaviourPurchase);
        if (DataManager.HasInstance) CollectEvent(DataManager.Instance).RemoveListener(OnCollectEffect);
    }

    public void BehaviourPurchase() => EnablePurchaseListeners();

    public void EnablePurchaseListeners()
    {
        PurchaseObjs.SetShown(true);
        DataManager data = DataManager.Instance;
        (normalPurchase, offerPurchase) = ChoosePacks(data.gameData.behaviourCoinPurchase);
        NormalValueText.SetNumber(normalPurchase);
        OfferValueText.SetNumber(offerPurchase);
        // Drops the previous showing's handlers first; otherwise a second showing without ExitObjs
        // would leave the old pack's purchase on the button beside the new one.
        DisablePurchaseListeners();
        _normalAction = Bind(NormalPuchase, NormalPurchaseText, normalPurchase);
        _offerAction = Bind(OfferPurchase, OfferPurchaseText, offerPurchase);
        // Recorded after ChoosePacks has read the offer state, so this value cannot affect the
        // choice just made.
        Record(data, offerPurchase);
    }

    public void ExitObjs()
    {
        DisablePurchaseListeners();
        PurchaseObjs.SetShown(false);
    }

    public void DisablePurchaseListeners()
    {
        if (_normalAction is not null) NormalPuchase?.onClick.RemoveListener(_normalAction);
        if (_offerAction is not null) OfferPurchase?.onClick.RemoveListener(_offerAction);
        (_normalAction, _offerAction) = (null, null);
    }

    private Action? Bind(Button? button, Text? price, int value)
    {
        string product = ProductOf(value);
        // Without a matching product the button gets no handler and the price text keeps what it
        // had.
        if (StoreProducts.Find(product) is not { } found) return null;
        if (price is not null) price.text = "$" + found.Price;
        Action buy = () => StorePurchases.Current.Buy(product);
        button?.onClick.AddListener(buy);
        return buy;
    }

    private void OnCollectEffect(int count)
    {
        DataManager data = DataManager.Instance;
        if (data.popUpExit.HasListeners) data.popUpExit.Invoke();
        // The effect takes the refresh as a callback; with no effect it is called directly, or the
        // counters would miss it.
        if (Effect is null) data.InvokeUIUpdate();
        else Effect.ScaleAndMove(data.InvokeUIUpdate, count);
    }
}
