namespace UTF;

/// <summary>The store tab a page asks the store to open on.</summary>
public enum StorePageID
{
    Coin = 0,
    Key = 1,
    Hint = 2,
    Skip = 3,
    Video = 4,
    OfferPack = 5,
    SilverCoin = 6,
    SilverKey = 7,
    EarnedCoins = 8,
}
