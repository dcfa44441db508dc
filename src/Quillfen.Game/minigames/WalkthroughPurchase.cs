namespace QF_Common;

/// <summary>A mini-game level's walkthrough link, paid once with gold coins through the bridge and free after.</summary>
public static class WalkthroughPurchase
{
    /// <summary>
    /// True when the link may open: it was paid before, or the bridge has just taken its price (then
    /// <paramref name="recordPaid"/> keeps the payment). With too few gold coins nothing is taken, the
    /// <paramref name="refused"/> line is written and the answer is false.
    /// </summary>
    public static bool PayOnce(EarnedCoinsPuzzleManager? bridge, bool alreadyPaid, int price, int puzzleId, Action recordPaid, string refused)
    {
        if (alreadyPaid) return true;
        if (bridge is null || !bridge.reduceCoinCountOfMini(price, puzzleId))
        {
            Debug.Log(refused);
            return false;
        }
        recordPaid();
        return true;
    }
}
