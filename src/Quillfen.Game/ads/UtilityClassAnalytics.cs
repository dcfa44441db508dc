namespace UTF;

/// <summary>The wallet-threshold events of the main menu; like every analytics wrapper they log only once analytics is ready.</summary>
public static class UtilityClassAnalytics
{
    public static void AnalyticsAbove1000Coin() => UtilityClass.LogType("ABOVE1000COIN", "ABOVE1000COIN");

    public static void AnalyticsAbove5000Coin() => UtilityClass.LogType("ABOVE5000COIN", "ABOVE5000COIN");
}
