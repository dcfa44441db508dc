/*
 * Reports what happens in a level: start, end, completion, hints, exits, and skips, videos and
 * paid hints in its sub-games. Most methods go through LogLevel, which builds the event name from
 * the chapter category and the level's number in that chapter, while the parameter says what
 * happened. Exits pass through LogLevelExit first, which adds the level to the parameter and the
 * progress to the value. The start and end overloads with a global level id go through
 * LogLevelNumber, which checks readiness and calls Send itself. All of them rely on helpers from
 * other parts of the class and keep no state here.
 */
using Quillfen.Platform.Analytics;

namespace UTF;

// Level events of the analytics catalogue. The per-level events of one level share the name
// "CATEGORY_" + chapter tag + "_LEVEL_" + level in chapter and are told apart by their parameter.
public static partial class UtilityClass
{
    // Level start and end without and with the global level id

    public static void AnalyticsLevelStart() => LogAnalytics("LEVEL_START", "LEVEL_STARTED", "LEVEL_START");
    /// <summary>
    /// Has the same event name as the overload that takes a level number, but a text parameter,
    /// LEVEL_ENDED, in place of the number. A call to each counts twice under LEVEL_END.
    /// </summary>
    public static void AnalyticsLevelEnd() => LogAnalytics("LEVEL_END", "LEVEL_ENDED", "LEVEL_END");

    /// <summary>The one event of the catalogue with a number parameter: "LevelNumber" is sent as an integer.</summary>
    public static void AnalyticsLevelStart(int levelNumber) => LogLevelNumber("LEVEL_START", levelNumber);

    /// <summary>
    /// Expects the global level id, not the number within the chapter that the per-level methods
    /// below take.
    /// </summary>
    public static void AnalyticsLevelEnd(int levelNumber) => LogLevelNumber("LEVEL_END", levelNumber);

    // Per-level events; LevelNumber is the level's number within its chapter

    public static void AnalyticsLevelCategoryLevelStateEventStart(EnumLevelCategory LevelCategory, int LevelNumber) => LogLevel(LevelCategory, LevelNumber, "LEVEL_START", "LEVEL_START");
    public static void AnalyticsLevelCategoryLevelStateEventEnd(EnumLevelCategory LevelCategory, int LevelNumber) => LogLevel(LevelCategory, LevelNumber, "LEVEL_END", "LEVEL_END");
    /// <summary>
    /// Separate from the first-time event below: they share the event name for a level and differ
    /// in parameter and value, so calling both sends two events.
    /// </summary>
    public static void AnalyticsLevelCategoryLevelCompletedEvent(EnumLevelCategory LevelCategory, int LevelNumber) => LogLevel(LevelCategory, LevelNumber, "LEVEL_COMPLETED", "LEVEL_COMPLETED");
    public static void AnalyticsLevelCategoryFirstTimeLevelCompletedEvent(EnumLevelCategory LevelCategory, int LevelNumber) => LogLevel(LevelCategory, LevelNumber, "LEVEL_COMPLETED_FIRST_TIME", "LEVEL_COMPLETED_FIRST_TIME");
    /// <summary>
    /// Neither the parameter nor the value says that this is a first completion, only the
    /// difficulty. That it is one is left to the caller, as no check is made here.
    /// </summary>
    public static void AnalyticsLevelCategoryFirstTimeLevelCompletedEventWithDifficultyBeginner(EnumLevelCategory LevelCategory, int LevelNumber) => LogLevel(LevelCategory, LevelNumber, "LEVEL_COMPLETED_BEGINNER", "LEVEL_COMPLETED_BEGINNER");
    public static void AnalyticsLevelCategoryFirstTimeLevelCompletedEventWithDifficultyExpert(EnumLevelCategory LevelCategory, int LevelNumber) => LogLevel(LevelCategory, LevelNumber, "LEVEL_COMPLETED_EXPERT", "LEVEL_COMPLETED_EXPERT");
    public static void AnalyticsLevelCategoryLeaderboardShare(EnumLevelCategory LevelCategory, int LevelNumber) => LogLevel(LevelCategory, LevelNumber, "LEADERBOARD_SHARE", "LEADERBOARD_SHARE");
    public static void AnalyticsLevelGamePlayHintEvent(EnumLevelCategory LevelCategory, int LevelNumber) => LogLevel(LevelCategory, LevelNumber, "GAMEPLAY_HINT", "GAMEPLAY_HINT");

    /// <summary><paramref name="Progress"/> is the level's progress in percent, cut to a whole number.</summary>
    public static void AnalyticsLevelExitToLevelsEvent(EnumLevelCategory LevelCategory, int LevelNumber, int Progress) => LogLevelExit(LevelCategory, LevelNumber, "LEVEL_EXIT_TO_LEVELS_", Progress, "");

    /// <summary>
    /// The parameter contains the level as well: for level 7 it is "LEVEL_EXIT_TO_HOME_7", and the
    /// progress is in the value.
    /// </summary>
    public static void AnalyticsLevelExitToHomeEvent(EnumLevelCategory LevelCategory, int LevelNumber, int Progress) => LogLevelExit(LevelCategory, LevelNumber, "LEVEL_EXIT_TO_HOME_", Progress, "");
    /// <summary>
    /// The parameter has no "TO", unlike those for the exits to levels and to home, so a search for
    /// "LEVEL_EXIT_TO_" does not find it.
    /// </summary>
    public static void AnalyticsLevelExitToLevelQuitEvent(EnumLevelCategory LevelCategory, int LevelNumber, int Progress) => LogLevelExit(LevelCategory, LevelNumber, "LEVEL_EXIT_LEVEL_QUIT_", Progress, "");
    /// <summary>
    /// Uses the same event name and parameter as the exit without gold and only lengthens the
    /// value: 20 coins add "_GOLD_COIN_20" after the progress.
    /// </summary>
    public static void AnalyticsLevelExitToLevelsWithGoldEvent(EnumLevelCategory LevelCategory, int LevelNumber, int Progress, int goldCoin) => LogLevelExit(LevelCategory, LevelNumber, "LEVEL_EXIT_TO_LEVELS_", Progress, "_GOLD_COIN_" + Text(goldCoin));
    public static void AnalyticsLevelExitToHomeWithGoldEvent(EnumLevelCategory LevelCategory, int LevelNumber, int Progress, int goldCoin) => LogLevelExit(LevelCategory, LevelNumber, "LEVEL_EXIT_TO_HOME_", Progress, "_GOLD_COIN_" + Text(goldCoin));
    public static void AnalyticsLevelExitToLevelQuitWithGoldEvent(EnumLevelCategory LevelCategory, int LevelNumber, int Progress, int goldCoin) => LogLevelExit(LevelCategory, LevelNumber, "LEVEL_EXIT_LEVEL_QUIT_", Progress, "_GOLD_COIN_" + Text(goldCoin));

    // Sub-game events; the number is the id of the puzzle, mini-game, solving canvas or hidden-object game played
    public static void AnalyticsLevelPuzzleSkipEvent(EnumLevelCategory LevelCategory, int LevelNumber, int puzzleNumber) => LogLevel(LevelCategory, LevelNumber, "PUZZLE_SKIP", "PUZZLE_NUMBER_" + Text(puzzleNumber));
    /// <summary>
    /// In the sub-game events the parameter names the kind of game and the action, and the value
    /// holds the id: puzzle 4 gives PUZZLE_VIDEO with "PUZZLE_NUMBER_4". The skip, video and paid
    /// hint of one game thus share a value and differ by parameter.
    /// </summary>
    public static void AnalyticsLevelPuzzleVideoEvent(EnumLevelCategory LevelCategory, int LevelNumber, int puzzleNumber) => LogLevel(LevelCategory, LevelNumber, "PUZZLE_VIDEO", "PUZZLE_NUMBER_" + Text(puzzleNumber));
    public static void AnalyticsLevelPuzzlePaidHintEvent(EnumLevelCategory LevelCategory, int LevelNumber, int puzzleNumber) => LogLevel(LevelCategory, LevelNumber, "PUZZLE_PAID_HINT", "PUZZLE_NUMBER_" + Text(puzzleNumber));
    public static void AnalyticsLevelMiniGameSkipEvent(EnumLevelCategory LevelCategory, int LevelNumber, int minigameNumber) => LogLevel(LevelCategory, LevelNumber, "MINIGAME_SKIP", "MINIGAME_NUMBER_" + Text(minigameNumber));
    public static void AnalyticsLevelMiniGameVideoEvent(EnumLevelCategory LevelCategory, int LevelNumber, int minigameNumber) => LogLevel(LevelCategory, LevelNumber, "MINIGAME_VIDEO", "MINIGAME_NUMBER_" + Text(minigameNumber));
    public static void AnalyticsLevelMiniGamePaidHintEvent(EnumLevelCategory LevelCategory, int LevelNumber, int minigameNumber) => LogLevel(LevelCategory, LevelNumber, "MINIGAME_PAID_HINT", "MINIGAME_NUMBER_" + Text(minigameNumber));
    public static void AnalyticsLevelSolvingSkipEvent(EnumLevelCategory LevelCategory, int LevelNumber, int solvingNumber) => LogLevel(LevelCategory, LevelNumber, "SOLVING_SKIP", "SOLVING_NUMBER_" + Text(solvingNumber));
    public static void AnalyticsLevelSolvingVideoEvent(EnumLevelCategory LevelCategory, int LevelNumber, int solvingNumber) => LogLevel(LevelCategory, LevelNumber, "SOLVING_VIDEO", "SOLVING_NUMBER_" + Text(solvingNumber));
    public static void AnalyticsLevelSolvingPaidHintEvent(EnumLevelCategory LevelCategory, int LevelNumber, int solvingNumber) => LogLevel(LevelCategory, LevelNumber, "SOLVING_PAID_HINT", "SOLVING_NUMBER_" + Text(solvingNumber));
    public static void AnalyticsLevelHiddenGameSkipEvent(EnumLevelCategory LevelCategory, int LevelNumber, int hiddenGameNumber) => LogLevel(LevelCategory, LevelNumber, "HIDDEN_GAME_SKIP", "HIDDEN_GAME_NUMBER_" + Text(hiddenGameNumber));
    public static void AnalyticsLevelHiddenGameVideoEvent(EnumLevelCategory LevelCategory, int LevelNumber, int hiddenGameNumber) => LogLevel(LevelCategory, LevelNumber, "HIDDEN_GAME_VIDEO", "HIDDEN_GAME_NUMBER_" + Text(hiddenGameNumber));
    public static void AnalyticsLevelHiddenGamePaidHintEvent(EnumLevelCategory LevelCategory, int LevelNumber, int hiddenGameNumber) => LogLevel(LevelCategory, LevelNumber, "HIDDEN_GAME_PAID_HINT", "HIDDEN_GAME_NUMBER_" + Text(hiddenGameNumber));

    /// <summary>A chapter's star rating.</summary>
    public static void AnalyticsRating(EnumLevelCategory LevelCategory, int star)
        => LogAnalytics("CATEGORY_" + GetLevelCategoryName(LevelCategory) + "_RATING_" + Text(star), "RATING", "RATING");

    /// <summary>
    /// Sends two parameters, one of them an integer, so it calls Send directly instead of going
    /// through LogAnalytics with a single text value like the other helpers here.
    /// </summary>
    private static void LogLevelNumber(string name, int levelNumber)
    {
        // An event that comes before analytics is ready is dropped; it is neither kept nor sent
        // later.
        if (!AnalyticsReady) return;
        // "Level" carries the fixed word "number" and does not vary with the level. The id is in
        // "LevelNumber", passed as an int and not through Text; turning it into text would change
        // the parameter's type.
        Send(name, new AnalyticsParameter("Level", "number"), new AnalyticsParameter("LevelNumber", levelNumber));
    }

    /// <summary>
    /// Level 7 of a chapter with the tag X gives the event name "CATEGORY_X_LEVEL_7". As the number
    /// counts within the chapter, the tag is what keeps level 7 of two chapters apart.
    /// </summary>
    private static void LogLevel(EnumLevelCategory category, int levelNumber, string parameter, string value)
        => LogAnalytics("CATEGORY_" + GetLevelCategoryName(category) + "_LEVEL_" + Text(levelNumber), parameter, value);

    /// <summary>
    /// Adds the level to the parameter prefix, which is why the prefixes passed in end with an
    /// underscore. The value is "LEVEL_PROGRESS_", the progress text and the suffix, which is empty
    /// for exits without gold.
    /// </summary>
    private static void LogLevelExit(EnumLevelCategory category, int levelNumber, string parameterPrefix, int progress, string valueSuffix)
        => LogLevel(category, levelNumber, parameterPrefix + Text(levelNumber), "LEVEL_PROGRESS_" + ReturnProgressToString(progress) + valueSuffix);
}
