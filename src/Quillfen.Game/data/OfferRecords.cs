namespace Zarvo_Plim;

/// <summary>State of the behaviour-triggered coin and key offers.</summary>
public sealed class BehaviourCoinPurchase
{
    public bool oneTimeShowOfferPurchased;
    public List<int> coinValue = new();
    public List<int> offerCoinValueShow = new();
    public List<int> offerCoinValueForApproximate = new();
    public int currentPurchaseCoin;
    public int ShowCountCoin;
    public bool oneTimeShowOfferKey;
    public List<int> keyValue = new();
    public List<int> offerKeyValue = new();
    public List<int> offerKeyValuePurchased = new();
    public int currentPurchaseKey;
    public int ShowCountKey;
}

/// <summary>Rotation state of one promotion: the list shown and the position in each list.</summary>
public sealed class GamePromotion
{
    public FullPromotionType currentType = FullPromotionType.LatestGame;
    public int currentIndexLatestGame;
    public int currentIndexNewReleaseGame;
    public int currentIndexRecommendedGame;
    public int currentIndexTrendingGame;
}
