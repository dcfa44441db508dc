using UTF;

namespace Zarvo_Plim;

/// <summary>Where a level sits: the chapter whose arrays hold it, its number in that chapter and its global id.</summary>
public readonly record struct LevelPlace(EnumLevelCategory Chapter, int InChapter, int Level)
{
    /// <summary>The level's entry in its chapter's arrays.</summary>
    public int Index => InChapter - 1;
}

/// <summary>
/// Where the player is, read from the player data alone. Every page that books, shows or leads to a level asks
/// here: the chapter that holds a level, the level the menu's Play continues, whether this build lets a player into
/// a level, and the chapter the level end's Next chapter leads to.
/// A level belongs to the chapter being browsed when that chapter holds it (the two parts of a two-part chapter
/// share their levels) and otherwise to its own chapter, so a level is never booked to a chapter it is not in.
/// </summary>
public static class PlayerPlace
{
    /// <summary>The category whose level selection follows each finished category (categories 38 to 50 stay).</summary>
    private static readonly int[] NextChapterTable =
    {
        7, 2, 0, 4, 1, 6, 3, 5, 9, 10, 11, 12, 6, 18, 15, 13, 11, 22, 11,
        11, 0, 3, 0, 10, 27, 22, 26, 24, 6, 30, 31, 34, 32, 33, 31, 36, 35, 36,
    };

    /// <summary>The next-chapter table's entry for a finished category; an unknown category stays as it is.</summary>
    public static EnumLevelCategory NextChapterOf(EnumLevelCategory category)
    {
        int c = (int)category;
        return c >= 0 && c < NextChapterTable.Length ? (EnumLevelCategory)NextChapterTable[c] : category;
    }

    /// <summary>The chapter's arrays have an entry for the level.</summary>
    public static bool Holds(EnumLevelCategory chapter, int level)
    {
        int n = UtilityClass.GetCurrentLevelNumberFromCategory(chapter, level);
        return n >= 1 && n <= LevelData.GetNumTotalLevels(chapter);
    }

    /// <summary>The chapter that holds the level: <paramref name="browsed"/> when it does, else the level's own chapter.</summary>
    public static EnumLevelCategory ChapterOf(int level, EnumLevelCategory browsed)
        => Holds(browsed, level) ? browsed : (EnumLevelCategory)UtilityClass.GetCategoryFromLevelNumber(level);

    public static LevelPlace Of(int level, EnumLevelCategory browsed)
    {
        EnumLevelCategory chapter = ChapterOf(level, browsed);
        return new LevelPlace(chapter, UtilityClass.GetCurrentLevelNumberFromCategory(chapter, level), level);
    }

    /// <summary>Where the game data's current level is.</summary>
    public static LevelPlace Current(GameData game) => Of(game.CurrentLevel, game.CurrentLevelCategory);

    /// <summary>Books the game data's current chapter to the chapter that holds its current level.</summary>
    public static void Settle(GameData game) => game.CurrentLevelCategory = ChapterOf(game.CurrentLevel, game.CurrentLevelCategory);

    /// <summary>A level a player can go into: released in the chapter that holds it and no later than the last level this build has.</summary>
    public static bool IsPlayable(int level, EnumLevelCategory chapter)
        => level >= 1 && !UtilityClass.IsComingSoonLevel(level) && Holds(chapter, level)
           && !LevelData.IsLevelAdded(chapter, UtilityClass.GetCurrentLevelNumberFromCategory(chapter, level));

    public static bool IsPlayable(int level) => IsPlayable(level, (EnumLevelCategory)UtilityClass.GetCategoryFromLevelNumber(level));

    /// <summary>The level's state as its map shows it: a completed mark wins over the stored state.</summary>
    public static int StateOf(LevelPlace place, LevelData levels)
    {
        if (levels.Chapter(place.Chapter) is not { } chapter || place.Index < 0) return UtilityData.LOCK_STATE;
        if (place.Index < chapter.LevelCompleted.Length && chapter.LevelCompleted[place.Index] == UtilityData.COMPLETED_STATE) return UtilityData.COMPLETED_STATE;
        return place.Index < chapter.LevelState.Length ? chapter.LevelState[place.Index] : UtilityData.LOCK_STATE;
    }

    /// <summary>
    /// The chapter's first playable level that is not completed yet; none when every one is done. A level the two
    /// parts of a chapter share counts as done when it was finished in either.
    /// </summary>
    public static LevelPlace? FirstUnfinished(EnumLevelCategory chapter, LevelData levels)
    {
        if (levels.Chapter(chapter) is null) return null;
        int first = LevelData.GetFirstLevel(chapter);
        for (int n = 1; n <= LevelData.GetNumTotalLevels(chapter) && IsPlayable(first + n - 1, chapter); n++)
            if (!IsFinished(first + n - 1, levels)) return new LevelPlace(chapter, n, first + n - 1);
        return null;
    }

    /// <summary>The level is completed in some chapter that holds it.</summary>
    private static bool IsFinished(int level, LevelData levels)
    {
        for (int c = 0; c < LevelData.ChapterCount; c++)
        {
            var chapter = (EnumLevelCategory)c;
            if (Holds(chapter, level) && levels.Chapter(chapter)?.LevelCompleted is { } completed)
            {
                int i = UtilityClass.GetCurrentLevelNumberFromCategory(chapter, level) - 1;
                if (i < completed.Length && completed[i] == UtilityData.COMPLETED_STATE) return true;
            }
        }
        return false;
    }

    /// <summary>
    /// The chapter the player is in: the chapter of the level opened last, or of the level finished last when the
    /// one opened last cannot be played in this build; the first chapter for a new player.
    /// </summary>
    public static EnumLevelCategory ChapterOfPlayer(GameData game)
    {
        if (IsPlayable(game.CurrentLevel)) return ChapterOf(game.CurrentLevel, game.CurrentLevelCategory);
        if (IsPlayable(game.previousCompletedLevel)) return ChapterOf(game.previousCompletedLevel, game.previousLevelCategory);
        return EnumLevelCategory.QF1;
    }

    /// <summary>
    /// The level the menu's Play continues: the first unfinished level of the chapter the player is in, else of the
    /// next chapter along the next-chapter table that still has one; none when every playable level is done.
    /// </summary>
    public static LevelPlace? ContinueAt(GameData game, LevelData levels)
    {
        EnumLevelCategory chapter = ChapterOfPlayer(game);
        if (FirstUnfinished(chapter, levels) is { } here) return here;
        return Along(chapter, c => FirstUnfinished(c, levels) is not null) is { } next ? FirstUnfinished(next, levels) : null;
    }

    /// <summary>Where the level end's Next chapter leads: the next chapter along the table that has a level a player can play; none when the table comes round without one.</summary>
    public static EnumLevelCategory? NextChapter(EnumLevelCategory finished)
        => Along(finished, c => IsPlayable(LevelData.GetFirstLevel(c), c));

    /// <summary>The first chapter after <paramref name="from"/> along the next-chapter table that passes the test, stopping where the table comes round.</summary>
    private static EnumLevelCategory? Along(EnumLevelCategory from, Func<EnumLevelCategory, bool> test)
    {
        var seen = new HashSet<EnumLevelCategory> { from };
        for (EnumLevelCategory c = NextChapterOf(from); seen.Add(c); c = NextChapterOf(c))
            if (test(c)) return c;
        return null;
    }
}
