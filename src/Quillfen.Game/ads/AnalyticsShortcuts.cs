using Quillfen.Platform.Analytics;

namespace UTF;

/// <summary>Events of the stepped daily reward page, in daily and level-end mode, and of a level unlocked for coins.</summary>
public static class AnalyticsReference
{
    public static void AnalyticsDailyCoinFreeWithClaimed() => UtilityClass.LogEcho("DAILY_REWARD_CLAIMED_5");
    public static void AnalyticsDailyCoinFreeWith1XAd() => UtilityClass.LogEcho("DAILY_REWARD_WATCHAD_10");
    public static void AnalyticsDailyCoinFreeWith2XAd() => UtilityClass.LogEcho("DAILY_REWARD_WATCHAD_20");
    public static void AnalyticsDailyCoinFreeWith3XAd() => UtilityClass.LogEcho("DAILY_REWARD_WATCHAD_40");
    public static void AnalyticsLevelEndCoinWithClaimed() => UtilityClass.LogEcho("LEVEL_END_CLAIMED_5");
    public static void AnalyticsLevelEndCoinWith1XAd() => UtilityClass.LogEcho("LEVEL_END_WATCHAD_10");
    public static void AnalyticsLevelEndCoinWith2XAd() => UtilityClass.LogEcho("LEVEL_END_WATCHAD_20");

    /// <summary>The level's place in its chapter.</summary>
    public static void AnalyticsDetechAndLoadLevels(int level) => LogLevelNumber("LEVEL_UNLOCK", level);

    /// <summary>An event with "Level" = "number" and the number as an integer "LevelNumber".</summary>
    internal static void LogLevelNumber(string name, int number)
    {
        if (!UtilityClass.AnalyticsReady) return;
        UtilityClass.Send(name, new AnalyticsParameter("Level", "number"), new AnalyticsParameter("LevelNumber", number));
    }
}

/// <summary>Once-only milestones of the player: gold balances and the learning level.</summary>
public static class UtilityClassAnalytics
{
    public static void AnalyticsAbove1000Coin()
    {
        UtilityClass.LogEcho("ABOVE1000COIN");
        Debug.Log("ABOVE1000COIN event logged");
    }

    public static void AnalyticsAbove5000Coin()
    {
        UtilityClass.LogEcho("ABOVE5000COIN");
        Debug.Log("ABOVE5000COIN event logged");
    }

    public static void Analytics_LearningStage() => UtilityClass.LogEcho("LEARNINGSTAGE");

    public static void AnalyticsLearningStageCompleted(int level) => AnalyticsReference.LogLevelNumber("LEARNING_STAGE_COMPLETED", level);

    public static void AnalyticsLearningStageStarted(int level) => AnalyticsReference.LogLevelNumber("LEARNING_STAGE_STARTED", level);
}
