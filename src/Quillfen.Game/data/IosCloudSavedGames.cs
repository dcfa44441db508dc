using UTF;

namespace Zarvo_Plim;

/// <summary>
/// The merge rules of the other mobile platform's cloud copy (its storage is not reached in this build): for
/// chapters 1 to 12 the destination takes the source's level states and stars, and its completion marks are added
/// to the source's.
/// </summary>
public static class IosCloudSavedGames
{
    private const int MergedChapters = 12;

    /// <summary>The data manager's level data goes into the loaded record.</summary>
    public static void MergeLevelData(LevelData loadedLevelData) => Merge(DataManager.Instance.levelData, loadedLevelData);

    public static void MergeLoadedDataIntoLocal(LevelData loaded, LevelData local) => Merge(loaded, local);

    public static void MergeLocalDataIntoLoaded(LevelData local, LevelData loaded) => Merge(local, loaded);

    public static void HandleFirstTimeLoginForLevelData() => DataManager.Instance.levelData.FirstTimeLogin = true;

    public static LevelData InitializeNewLevelData()
    {
        HandleFirstTimeLoginForLevelData();
        return DataManager.Instance.levelData;
    }

    public static void UpdateLocalLevelData(LevelData loadedLevelData)
    {
        HandleFirstTimeLoginForLevelData();
        DataManager.Instance.SaveGameData();
    }

    private static void Merge(LevelData source, LevelData destination)
    {
        for (int c = 0; c < MergedChapters; c++)
        {
            ChapterProgress from = source.Chapter((EnumLevelCategory)c)!;
            ChapterProgress to = destination.Chapter((EnumLevelCategory)c)!;
            to.LevelState = from.LevelState;
            to.LevelStars = from.LevelStars;
            to.LevelCompleted = UtilityClass.GainLevelComplete(to.LevelCompleted, from.LevelCompleted);
        }
    }
}
