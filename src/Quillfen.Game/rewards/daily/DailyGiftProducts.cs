namespace Zarvo_Plim;

/// <summary>What the daily gift page sells: the premium row's five gifts and the two subscriptions whose holders claim coins each day.</summary>
public static class DailyGiftProducts
{
    public const string Premium = "DailyGiftPremium";
    public const string Subscription = "DailyGiftSubscription";

    public static IEnumerable<StoreProduct> All()
    {
        yield return new(Premium + 13, "1.99", g => g.GoldCoinCount += 100);
        yield return new(Premium + 14, "1.99", g => g.KeyCount += 10);
        yield return new(Premium + 15, "0.99", g => g.easyMemoryGameTimeData.timeDuration += 60 * 60);
        yield return new(Premium + 16, "0.99", g => g.lifeLeftBallShooterGame.lifeleft += 10);
        yield return new(Premium + 17, "1.99", g => g.easyMemoryGameTimeData.timeDuration += 120 * 60);
        yield return new(Subscription + 1, "2.99", g => g.qfSubcription_1.purchased = true);
        yield return new(Subscription + 2, "4.99", g => g.qfSubcription_2.purchased = true);
    }
}
