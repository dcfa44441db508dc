using UTF;

namespace Zarvo_Plim;

// Chapter progress: the repair of the progress record, the released test, and what opening, completing and
// unlocking a level change. Levels are global ids; a level's entry in its chapter's arrays is its number in the
// chapter minus 1. A level is booked to the chapter that holds it (the current chapter when it does, see
// PlayerPlace); a level no chapter holds (the learning level) changes no entry and is logged.
public sealed partial class DataManager
{
    /// <summary>Gives every chapter its arrays and opens each first level, then saves (also when the repair failed).</summary>
    public void SetNewLevelData()
    {
        try
        {
            levelData.Normalise();
        }
        finally
        {
            SaveLevelData();
        }
    }

    /// <summary>True when the level, taken as a level of the current chapter, is not yet released.</summary>
    public bool CheckIsLevelAdded(int level) => IsNotReleased(gameData.CurrentLevelCategory, level);

    /// <summary>The same test for a level of any chapter; the chapter is found from the level id.</summary>
    public bool CheckIsLevelAddedChallenge(int level) => IsNotReleased((EnumLevelCategory)UtilityClass.GetCategoryFromLevelNumber(level), level);

    private static bool IsNotReleased(EnumLevelCategory category, int level)
        => LevelData.IsLevelAdded(category, UtilityClass.GetCurrentLevelNumberFromCategory(category, level));

    /// <summary>A level of the current chapter was opened: it becomes the chapter's current level and is marked playing.</summary>
    public void SetCurrentLevelOnOpen(int level)
    {
        if (TryFindEntry(level, out ChapterProgress? chapter, out int index))
        {
            chapter.CurrentLevel = level;
            chapter.LevelState[index] = UtilityData.CURRENTLY_PLAYING_STATE;
        }
        SaveLevelData();
        RequestCloudSave();
    }

    /// <summary>
    /// The game data's current level was completed: marked completed, the next level of its chapter opened (a
    /// finished level always leads on; a paid unlock is for levels further ahead), and the chapter's current level
    /// moved on by one. A next level that was already completed stays completed.
    /// </summary>
    public void UpdateLevelStateOnComplete()
    {
        if (TryFindEntry(gameData.CurrentLevel, out ChapterProgress? chapter, out int index))
        {
            if (index < chapter.LevelCompleted.Length) chapter.LevelCompleted[index] = UtilityData.COMPLETED_STATE;
            chapter.LevelState[index] = UtilityData.COMPLETED_STATE;
            if (index + 1 < chapter.LevelState.Length && chapter.LevelState[index + 1] is 0 or UtilityData.LOCK_STATE)
                chapter.LevelState[index + 1] = UtilityData.UNLOCK_STATE;
            chapter.CurrentLevel++;
        }
        SaveLevelData();
    }

    /// <summary>Unlocks the level of the unlock pop-up (after its price was paid), then tells the pages.</summary>
    public void EnableLevel()
    {
        if (TryFindEntry(gameData.currentLevelForPurchase, out ChapterProgress? chapter, out int index)
            && chapter.LevelState[index] == UtilityData.LOCK_STATE)
            chapter.LevelState[index] = UtilityData.UNLOCK_STATE;
        SaveLevelData();
        OnUIUpdate.Invoke();
        RequestCloudSave();
        OnLevelUnlocked.Invoke();
    }

    /// <summary>
    /// The record of the chapter that holds the level and the level's entry in its state array. False for a
    /// category outside QF1..QF51 (silently) and for a level no chapter holds (logged).
    /// </summary>
    private bool TryFindEntry(int level, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out ChapterProgress? chapter, out int index)
    {
        chapter = null;
        index = -1;
        if (!LevelData.IsChapter(gameData.CurrentLevelCategory)) return false;
        LevelPlace place = PlayerPlace.Of(level, gameData.CurrentLevelCategory);
        if (levelData.Chapter(place.Chapter) is { } found && place.Index >= 0 && place.Index < found.LevelState.Length)
        {
            (chapter, index) = (found, place.Index);
            return true;
        }
        Debug.LogWarning($"[DataManager] Level {level} is not a level of any chapter; its progress is left as it is.");
        return false;
    }

    /// <summary>
    /// The one-time rebuild of every chapter's lock states for players from an earlier version, saved at once so
    /// that a quit right after cannot lose it while its flag is already set.
    /// </summary>
    public void UpdateAllChapterLockStates()
    {
        foreach (EnumLevelCategory category in Enum.GetValues<EnumLevelCategory>())
        {
            ChapterProgress chapter = levelData.Chapter(category)!;
            int count = LevelData.GetNumTotalLevels(category);
            if (chapter.LevelState is not { } states || states.Length != count) continue;
            int current = UtilityClass.GetCurrentLevelNumberFromCategory(category, chapter.CurrentLevel) - 1;
            UpdateLevelLockStates(states, chapter.LevelCompleted, count, current);
        }
        SaveLevelData();
    }

    /// <summary>
    /// Rebuilds one chapter's states in place: the first level open, the current level (when it is not the first)
    /// to resume, completed levels completed, every other level locked.
    /// </summary>
    public static void UpdateLevelLockStates(int[]? levelState, int[]? levelCompleted, int numLevels, int currentPlayingLevelIndex)
    {
        if (numLevels < 1 || levelState is null || levelState.Length < numLevels) return;
        levelState[0] = UtilityData.UNLOCK_STATE;
        for (int i = 1; i < numLevels; i++)
        {
            if (i == currentPlayingLevelIndex) levelState[i] = UtilityData.RESUME_STATE;
            else if (levelCompleted is not null && i < levelCompleted.Length && levelCompleted[i] == UtilityData.COMPLETED_STATE)
                levelState[i] = UtilityData.COMPLETED_STATE;
            else levelState[i] = UtilityData.LOCK_STATE;
        }
    }
}
