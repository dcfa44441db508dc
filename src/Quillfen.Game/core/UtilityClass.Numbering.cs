using Zarvo_Plim;

namespace UTF;

/// <summary>
/// Chapter and level numbering: global level numbers 1 to 1015 in 51 chapters, the n-th level of a chapter,
/// the two-part chapters, fixed chapter properties and per-chapter questions on the progress record. A category
/// outside QF1..QF51 (or a chapter outside 1..51) gets the neutral answer of each operation, without a log line.
/// </summary>
public static partial class UtilityClass
{
    internal const int LastLevel = 1015;

    /// <summary>Inclusive index ranges of each chapter's achievements in <c>allAchievements</c>.</summary>
    private static readonly Dictionary<EnumLevelCategory, (int Start, int End)> AchievementRanges = new()
    {
        [EnumLevelCategory.QF1] = (23, 30),
        [EnumLevelCategory.QF2] = (31, 37),
        [EnumLevelCategory.QF3] = (38, 42),
        [EnumLevelCategory.QF4] = (13, 17),
        [EnumLevelCategory.QF5] = (18, 22),
        [EnumLevelCategory.QF6] = (0, 6),
        [EnumLevelCategory.QF7] = (7, 12),
        [EnumLevelCategory.QF8] = (53, 63),
        [EnumLevelCategory.QF9] = (64, 75),
        [EnumLevelCategory.QF10] = (76, 86),
        [EnumLevelCategory.QF11] = (87, 91),
        [EnumLevelCategory.QF12] = (94, 97),
        [EnumLevelCategory.QF13] = (98, 102),
        [EnumLevelCategory.QF15] = (107, 111),
        [EnumLevelCategory.QF16] = (112, 116),
        [EnumLevelCategory.QF17] = (103, 106),
        // These two count the achievements of the first chapter.
        [EnumLevelCategory.QF18] = (23, 30),
        [EnumLevelCategory.QF19] = (23, 30),
    };

    // Numbering

    /// <summary>The chapter's first global level; 0 for an unknown category.</summary>
    public static int GetFirstLevelNumberFromCategory(EnumLevelCategory category)
        => LevelData.IsChapter(category) ? LevelData.GetFirstLevel(category) : 0;

    /// <summary>The category whose range holds the level; 0 (QF1) for level 0 and numbers above 1015.</summary>
    public static int GetCategoryFromLevelNumber(int level)
    {
        if (level < 1 || level > LastLevel) return 0;
        for (int c = LevelData.ChapterCount - 1; c > 0; c--)
            if (level >= LevelData.GetFirstLevel((EnumLevelCategory)c)) return c;
        return 0;
    }

    /// <summary>The level's number in the chapter, counting each chapter on its own; 0 for an unknown category.</summary>
    public static int GetCurrentLevelNumberFromCategory(EnumLevelCategory category, int level)
        => LevelData.IsChapter(category) ? level - (LevelData.GetFirstLevel(category) - 1) : 0;

    /// <summary>The game data's current level numbered in its current chapter; 1 for an unknown category.</summary>
    public static int ReturnCurrentLevelFromCatagory(GameData gameData)
        => LevelData.IsChapter(gameData.CurrentLevelCategory) ? GetCurrentLevelNumberFromCategory(gameData.CurrentLevelCategory, gameData.CurrentLevel) : 1;

    /// <summary>The level's number with the pairs 2+3, 4+5 and 17+18 counted as one story; 0 for an unknown category.</summary>
    public static int GetCurrentLevelNumber(EnumLevelCategory category, int level)
        => category is EnumLevelCategory.QF17 or EnumLevelCategory.QF18 ? level - 330 : GetCurrentLevelNumberForWalkThrough(category, level);

    /// <summary>As <see cref="GetCurrentLevelNumber"/>, but only the pairs 2+3 and 4+5 are merged.</summary>
    public static int GetCurrentLevelNumberForWalkThrough(EnumLevelCategory category, int level) => category switch
    {
        EnumLevelCategory.QF2 or EnumLevelCategory.QF3 => level - 25,
        EnumLevelCategory.QF4 or EnumLevelCategory.QF5 => level - 75,
        _ => GetCurrentLevelNumberFromCategory(category, level),
    };

    /// <summary>
    /// The global levels to download for a 1-based chapter: a first part covers both parts; (0, 0) for an unknown
    /// chapter.
    /// </summary>
    public static (int first, int last) GetChapterStartEndIndex(int chapter)
    {
        if (chapter < 1 || chapter > LevelData.ChapterCount) return (0, 0);
        var category = (EnumLevelCategory)(chapter - 1);
        int first = LevelData.GetFirstLevel(category);
        int lastChapter = chapter is 2 or 4 or 17 or 33 ? chapter + 1 : chapter;
        int last = lastChapter == LevelData.ChapterCount ? LastLevel : LevelData.GetFirstLevel((EnumLevelCategory)lastChapter) - 1;
        return (first, last);
    }

    /// <summary>The chapter's display title; empty for an unknown category.</summary>
    public static string GetLevelCategoryProperName(EnumLevelCategory category)
        => LevelData.IsChapter(category) ? UtilityData.chapterTitles[(int)category] : "";

    // Per-chapter questions on the progress record

    /// <summary>The chapter's level count (a first part counts both parts); QF33 answers with QF34's count.</summary>
    public static int GetTotalNoOfLevels(EnumLevelCategory category, LevelData levelData)
        => LevelData.GetNumTotalLevels(category == EnumLevelCategory.QF33 ? EnumLevelCategory.QF34 : category);

    public static int GetTotalNoOfLevelCompleted(EnumLevelCategory category, LevelData levelData) => levelData.GetCompletedLevels(category);

    /// <summary>The level is the last of the chapter's own level count (50 for QF33).</summary>
    public static bool CheckItIsLastLevelOfCategory(EnumLevelCategory category, LevelData levelData, int level)
        => LevelData.IsChapter(category) && GetCurrentLevelNumberFromCategory(category, level) == LevelData.GetNumTotalLevels(category);

    public static int[]? GetLevelStateArrayLevelState(EnumLevelCategory category, LevelData levelData) => levelData.Chapter(category)?.LevelState;

    public static int[]? GetLevelStateArrayLevelStars(EnumLevelCategory category, LevelData levelData) => levelData.Chapter(category)?.LevelStars;

    public static int[]? GetLevelStateArrayLevelCompleted(EnumLevelCategory category, LevelData levelData) => levelData.Chapter(category)?.LevelCompleted;

    /// <summary>The chapter's stored current level; 1 for an unknown category.</summary>
    public static int GetCurrentLevelFromCategoryValue(EnumLevelCategory category, LevelData levelData)
        => levelData.Chapter(category)?.CurrentLevel ?? 1;

    /// <summary>The chapter has released levels.</summary>
    public static bool CheckIsChapterAvailable(EnumLevelCategory category, LevelData levelData)
        => LevelData.IsChapter(category) && LevelData.GetComingSoon(category) != 0;

    /// <summary>The level is released in its chapter; true for an unknown category.</summary>
    public static bool CheckIsLevelAvailable(EnumLevelCategory category, int level, LevelData levelData)
        => !LevelData.IsChapter(category) || !LevelData.IsLevelAdded(category, GetCurrentLevelNumberFromCategory(category, level));

    /// <summary>How many entries of a level-state array are completed.</summary>
    public static int NoOfLevelsCompleted(int[]? states) => states?.Count(s => s == UtilityData.COMPLETED_STATE) ?? 0;

    // Fixed chapter properties

    public static bool IsComingSoonLevel(int level) => level > UtilityData.comingSoon;

    /// <summary>The chapter's level buttons continue the numbering of the chapter before it.</summary>
    public static bool IsCategoryAvailable(EnumLevelCategory category) => GetChapterData(category) != null;

    public static ChapterDataPart? GetChapterData(EnumLevelCategory category)
        => UtilityData.partTwoChapters.FirstOrDefault(part => part.levelCategory == category);

    public static bool IsEarlyAccessCategory(EnumLevelCategory category) => UtilityData.earlyAccessCategory.Contains(category);

    /// <summary>Levels that report best times to the cloud leaderboards: QF9, QF10 from its 20th level, every later chapter.</summary>
    public static bool IsCloudLeaderboardChapter(EnumLevelCategory category, int levelInChapter)
    {
        if (!LevelData.IsChapter(category)) return false;
        return category == EnumLevelCategory.QF9
            || (category == EnumLevelCategory.QF10 && levelInChapter >= 20)
            || category > EnumLevelCategory.QF10;
    }

    public static ChapterState GetChapterState(EnumLevelCategory category) => category switch
    {
        EnumLevelCategory.QF1 or EnumLevelCategory.QF4 or EnumLevelCategory.QF12 or EnumLevelCategory.QF13
            or EnumLevelCategory.QF27 or EnumLevelCategory.QF39 => ChapterState.Expert,
        EnumLevelCategory.QF3 or EnumLevelCategory.QF5 or EnumLevelCategory.QF10 => ChapterState.Easy,
        EnumLevelCategory.QF14 or EnumLevelCategory.QF17 or EnumLevelCategory.QF18 or EnumLevelCategory.QF22 => ChapterState.Beginner,
        _ => ChapterState.Intermediate,
    };

    /// <summary>How many of the chapter's achievements are unlocked; 0 for a chapter without any.</summary>
    public static int CompletedAchievement(EnumLevelCategory category, GameData gameData)
        => AchievementRanges.TryGetValue(category, out var range) ? AcheivementCheck(range.Start, range.End, gameData) : 0;

    /// <summary>Unlocked achievements from index <paramref name="start"/> to <paramref name="end"/>, both included.</summary>
    public static int AcheivementCheck(int start, int end, GameData gameData)
    {
        bool[] all = gameData.achievementData.allAchievements;
        int count = 0;
        for (int i = Math.Max(start, 0); i <= end && i < all.Length; i++)
            if (all[i]) count++;
        return count;
    }

    // Merges of the cloud copy: completion marks are only ever added

    /// <summary>Copies every completed mark of <paramref name="current"/> into <paramref name="target"/> when the lengths agree.</summary>
    public static int[] GainLevelComplete(int[] current, int[] target)
    {
        if (current.Length != target.Length) return target;
        for (int i = 0; i < current.Length; i++)
            if (current[i] == UtilityData.COMPLETED_STATE) target[i] = UtilityData.COMPLETED_STATE;
        return target;
    }

    /// <summary>
    /// Adds the restored record's completed marks to the live record, chapter by chapter. A restored array shorter
    /// than the live one adds the marks it has.
    /// </summary>
    public static void ChangeQFLevelState(LevelData live, LevelData restored)
    {
        for (int c = 0; c < LevelData.ChapterCount; c++)
        {
            int[] target = live.Chapter((EnumLevelCategory)c)!.LevelCompleted;
            int[] source = restored.Chapter((EnumLevelCategory)c)!.LevelCompleted;
            for (int i = 0; i < target.Length && i < source.Length; i++)
                if (source[i] == UtilityData.COMPLETED_STATE) target[i] = UtilityData.COMPLETED_STATE;
        }
    }

    /// <summary>The cloud restore calls this too; the game data's own level arrays are not merged.</summary>
    public static void ChangeLevelState(GameData gameData) { }
}
