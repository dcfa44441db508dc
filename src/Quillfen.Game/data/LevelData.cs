using UTF;

namespace Zarvo_Plim;

/// <summary>One chapter's stored progress; its fields are saved under the chapter's names ("QF1LevelState" ...).</summary>
public sealed class ChapterProgress
{
    /// <summary>Global id of the chapter's current level.</summary>
    public int CurrentLevel;

    /// <summary>State per level of the chapter (index position - 1): 1 unlocked, 2 locked, 3 completed, 4 playing, 5 resume.</summary>
    public int[] LevelState = Array.Empty<int>();

    /// <summary>3 once the level was completed, else 0.</summary>
    public int[] LevelCompleted = Array.Empty<int>();

    public int[] LevelStars = Array.Empty<int>();

    /// <summary>Hints used plus gold coins spent in the level.</summary>
    public int[] HintSpent = Array.Empty<int>();

    /// <summary>The level's completion reward was paid.</summary>
    public bool[] HintRewardGiven = Array.Empty<bool>();

    public int[] LevelSilverCoin = Array.Empty<int>();
    public int[] LevelSilverKey = Array.Empty<int>();

    /// <summary>1 once every locked level of the chapter was unlocked at one stroke.</summary>
    public int RandomPurchase;
}

/// <summary>
/// The player's progress through the 51 chapters, saved as "QFLevelData.json". Per chapter it stores nine fields;
/// each chapter's level count and released count are constants. The arrays are empty in a fresh record until
/// <see cref="Normalise"/> gives them their chapter's length.
/// </summary>
public sealed partial class LevelData
{
    public const int GoldCoinsSpentLength = 1000;

    /// <summary>The chapters QF1..QF51; every per-chapter table of the game has this many entries.</summary>
    public const int ChapterCount = 51;

    /// <summary>First global level of each chapter (the default of its current level).</summary>
    private static readonly int[] FirstLevels =
    {
        1, 26, 52, 76, 95, 111, 136, 156, 181, 201, 226, 251, 261, 281, 291, 311, 331, 346, 366, 376, 396, 416, 436,
        456, 476, 496, 516, 536, 556, 576, 586, 606, 626, 651, 676, 696, 716, 736, 756, 781, 801, 821, 841, 861, 881,
        901, 921, 941, 961, 981, 1001,
    };

    /// <summary>Levels of each chapter and the length of its arrays; a first part counts both parts.</summary>
    private static readonly int[] NumTotalLevels =
    {
        25, 50, 24, 35, 16, 25, 20, 25, 20, 25, 25, 10, 20, 10, 20, 20, 35, 20, 20, 20, 20, 20, 20, 20, 20, 20, 20, 20,
        20, 10, 20, 20, 50, 25, 20, 20, 20, 20, 25, 20, 20, 20, 20, 20, 20, 20, 20, 20, 20, 20, 15,
    };

    /// <summary>Released levels of each chapter; positions above it are announced but not playable.</summary>
    private static readonly int[] ComingSoon =
    {
        25, 50, 24, 35, 16, 25, 20, 25, 20, 25, 25, 10, 20, 10, 20, 20, 35, 20, 20, 20, 20, 20, 20, 20, 20, 20, 0, 20,
        20, 10, 20, 16, 50, 0, 7, 5, 4, 0, 25, 20, 20, 20, 0, 13, 5, 0, 0, 0, 0, 0, 0,
    };

    private readonly ChapterProgress[] _chapters = new ChapterProgress[ChapterCount];

    public LevelData()
    {
        for (int c = 0; c < ChapterCount; c++) _chapters[c] = new ChapterProgress { CurrentLevel = FirstLevels[c] };
    }

    /// <summary>The category is one of QF1..QF51.</summary>
    public static bool IsChapter(EnumLevelCategory category) => (int)category is >= 0 and < ChapterCount;

    /// <summary>The stored fields of one chapter, or null for a category outside QF1..QF51.</summary>
    public ChapterProgress? Chapter(EnumLevelCategory category) => IsChapter(category) ? _chapters[(int)category] : null;

    public static int GetFirstLevel(EnumLevelCategory category) => IsChapter(category) ? FirstLevels[(int)category] : 0;

    public static int GetNumTotalLevels(EnumLevelCategory category) => IsChapter(category) ? NumTotalLevels[(int)category] : 0;

    public static int GetComingSoon(EnumLevelCategory category) => IsChapter(category) ? ComingSoon[(int)category] : 0;

    /// <summary>True when the 1-based position in the chapter is not yet released.</summary>
    public static bool IsLevelAdded(EnumLevelCategory category, int position) => IsChapter(category) && position > ComingSoon[(int)category];

    /// <summary>Completed levels among the chapter's first level-count entries; 0 for an unknown category.</summary>
    public int GetCompletedLevels(EnumLevelCategory category)
    {
        if (Chapter(category)?.LevelCompleted is not { } completed) return 0;
        int count = 0;
        for (int i = 0; i < completed.Length && i < NumTotalLevels[(int)category]; i++)
            if (completed[i] == UtilityData.COMPLETED_STATE) count++;
        return count;
    }

    /// <summary>
    /// Gives every chapter's seven arrays exactly its level count and opens each chapter's first level, sizes
    /// <see cref="GoldCoinsSpent"/> to 1,000 entries and moves a current level of 1 in chapters 2 to 14 to the
    /// chapter's first level. An array of another length keeps the values it shares with the new length, so a
    /// chapter whose level count changed keeps its progress; new entries are locked, zero or false.
    /// </summary>
    public void Normalise()
    {
        for (int c = 0; c < ChapterCount; c++) NormaliseChapter(_chapters[c], NumTotalLevels[c]);
        GoldCoinsSpent = FilledArrays.Resized(GoldCoinsSpent, GoldCoinsSpentLength, 0);
        for (int c = 1; c <= 13; c++)
            if (_chapters[c].CurrentLevel == 1) _chapters[c].CurrentLevel = FirstLevels[c];
    }

    private static void NormaliseChapter(ChapterProgress chapter, int count)
    {
        chapter.LevelState = FilledArrays.Resized(chapter.LevelState, count, UtilityData.LOCK_STATE);
        if (chapter.LevelState[0] is 0 or UtilityData.LOCK_STATE) chapter.LevelState[0] = UtilityData.UNLOCK_STATE;
        chapter.LevelCompleted = FilledArrays.Resized(chapter.LevelCompleted, count, 0);
        chapter.LevelStars = FilledArrays.Resized(chapter.LevelStars, count, 0);
        chapter.HintSpent = FilledArrays.Resized(chapter.HintSpent, count, 0);
        chapter.HintRewardGiven = FilledArrays.Resized(chapter.HintRewardGiven, count, false);
        chapter.LevelSilverCoin = FilledArrays.Resized(chapter.LevelSilverCoin, count, 0);
        chapter.LevelSilverKey = FilledArrays.Resized(chapter.LevelSilverKey, count, 0);
    }
}
