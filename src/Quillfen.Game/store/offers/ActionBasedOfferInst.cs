using UTF;

namespace Zarvo_Plim;

/// <summary>
/// The behaviour-triggered offer service: when the player has run out of gold coins or keys while an offer is
/// armed, it counts the showing and raises its currency's event, which an enabled offer panel answers. An armed
/// offer opens at most once per run and twice per arming.
/// </summary>
public sealed class ActionBasedOfferInst : Behaviour
{
    public static ActionBasedOfferInst? Instance => InstanceSlot<ActionBasedOfferInst>.Current.Value;

    public readonly GameEvent BehavivourPurchaseEventCoin = new();
    public readonly GameEvent BehavivourPurchaseEventKey = new();

    protected override void Awake() => AdCallbacks.KeepFirst(this);

    protected override void Start() => SetVariables();

    public void SetVariables()
    {
        if (DataManager.HasInstance) DataManager.Instance.gameData.behaviourCoinPurchase ??= new BehaviourCoinPurchase();
    }

    /// <summary>The coin trigger.</summary>
    public void BehaviourPurchase()
    {
        if (UtilityData.DEACTIVATE_BEHAVIOUR_OFFER)
        {
            Debug.Log("returned");
            return;
        }
        GameData g = DataManager.Instance.gameData;
        if (!g.IsDifficultOfferUsed) return;
        Debug.Log("invoked");
        BehaviourCoinPurchase offer = g.behaviourCoinPurchase;
        if (g.GoldCoinCount != 0 || !offer.oneTimeShowOfferPurchased || UtilityData.ONE_TIME_BEHAVIOUR_SHOW != 0) return;
        UtilityData.ONE_TIME_BEHAVIOUR_SHOW = 1;
        if (++offer.ShowCountCoin >= 2) (offer.ShowCountCoin, offer.oneTimeShowOfferPurchased) = (0, false);
        DataManager.Instance.SaveGameData();
        BehavivourPurchaseEventCoin.Invoke();
    }

    /// <summary>The key trigger; it has no off switch.</summary>
    public void BehaviourPurchaseKey()
    {
        Debug.Log("invoked");
        GameData g = DataManager.Instance.gameData;
        BehaviourCoinPurchase offer = g.behaviourCoinPurchase;
        if (g.KeyCount != 0 || !offer.oneTimeShowOfferKey || UtilityData.ONE_TIME_BEHAVIOUR_SHOW_KEY != 0) return;
        UtilityData.ONE_TIME_BEHAVIOUR_SHOW_KEY = 1;
        if (++offer.ShowCountKey >= 2) (offer.ShowCountKey, offer.oneTimeShowOfferKey) = (0, false);
        DataManager.Instance.SaveGameData();
        BehavivourPurchaseEventKey.Invoke();
    }
}
