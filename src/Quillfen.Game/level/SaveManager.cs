using Quillfen.Engine.Data;
using Zarvo_Plim;

namespace QF_Common;

/// <summary>
/// The level framework's saves: the record of the level being played, five side records of its chapter and the
/// record of a coin-earning mini-game, each kept for the whole run and written whole, encrypted, after every change.
/// Category files lie in the chapter's folder ("QF7/QF7_Level3_Data.json"), which the first save makes when it is
/// missing: a step saved on a new chapter's very first frame is kept like any other. While a friend challenge runs
/// no file is read or written. Names become file names only when they are plain names, so scene or downloaded data cannot
/// reach outside the chapter's folder. A file that cannot be read is kept aside and the record starts fresh.
/// </summary>
public static class SaveManager
{
    public const string LevelFileSuffix = "_Data.json";
    public const string TimerFileSuffix = "_LevelTimerData.json";
    public const string HintFileSuffix = "_LevelHintData.json";
    public const string SpotDifferenceFileSuffix = "_LevelSpotDiffData.json";
    public const string HiddenGameHintFileSuffix = "_LevelHiddenGameData.json";
    public const string SilverManagerFileSuffix = "_LevelSilverManagerData.json";
    public const string EarnedCoinsFolder = "Earned Coins";

    private static Records Run => Runtime.Current.Service<Records>();

    public static LevelData LevelData { get => Run.LevelData; set => Run.LevelData = value; }
    public static LevelTimerData LevelTimerData { get => Run.LevelTimerData; set => Run.LevelTimerData = value; }
    public static LevelHintData LevelHintData { get => Run.LevelHintData; set => Run.LevelHintData = value; }
    public static LevelSpotDifference LevelSpotDifference { get => Run.LevelSpotDifference; set => Run.LevelSpotDifference = value; }
    public static LevelHiddenGameHintData LevelHiddenGameHintData { get => Run.LevelHiddenGameHintData; set => Run.LevelHiddenGameHintData = value; }
    public static LevelSilverManagerData LevelSilverManagerData { get => Run.LevelSilverManagerData; set => Run.LevelSilverManagerData = value; }
    public static EarnedCoinsPuzzleManagerData EarnedCoinsPuzzleManagerData { get => Run.EarnedCoinsPuzzleManagerData; set => Run.EarnedCoinsPuzzleManagerData = value; }

    // Level record

    public static void SaveLevelData(string folderName, string levelName)
        => SaveInCategory(folderName, LevelFile(folderName, levelName), LevelData, "Level Data");

    public static void LoadLevelData(string folderName, string levelName)
        => Load<LevelData>(CategoryPath(folderName, LevelFile(folderName, levelName)), "Level Data", r => LevelData = r, () => InitializeLevelSaveData(folderName, levelName));

    public static void InitializeLevelSaveData(string folderName, string levelName)
    {
        LevelData = new LevelData();
        SaveLevelData(folderName, levelName);
    }

    // Side records of the chapter

    public static void SaveTimerData(string folderName) => SaveInCategory(folderName, folderName + TimerFileSuffix, LevelTimerData, "Level Timer Data");

    public static void LoadTimerData(string folderName)
        => Load<LevelTimerData>(CategoryPath(folderName, folderName + TimerFileSuffix), "Level Timer Data", r => LevelTimerData = r, () => InitializeLevelTimerData(folderName));

    public static void InitializeLevelTimerData(string folderName)
    {
        LevelTimerData = new LevelTimerData();
        SaveTimerData(folderName);
    }

    public static void SaveHintData(string folderName) => SaveInCategory(folderName, folderName + HintFileSuffix, LevelHintData, "Level Hint Data");

    public static void LoadHintData(string folderName)
        => Load<LevelHintData>(CategoryPath(folderName, folderName + HintFileSuffix), "Level Hint Data", r => LevelHintData = r, () => InitializeLevelHintData(folderName));

    public static void InitializeLevelHintData(string folderName)
    {
        LevelHintData = new LevelHintData();
        SaveHintData(folderName);
    }

    public static void SaveSpotDifferenceData(string folderName)
        => SaveInCategory(folderName, folderName + SpotDifferenceFileSuffix, LevelSpotDifference, "Level Spot Difference Data");

    public static void LoadSpotDifferenceData(string folderName)
        => Load<LevelSpotDifference>(CategoryPath(folderName, folderName + SpotDifferenceFileSuffix), "Level Spot Difference Data", r => LevelSpotDifference = r, () => InitializeLevelSpotDifferenceData(folderName));

    public static void InitializeLevelSpotDifferenceData(string folderName)
    {
        LevelSpotDifference = new LevelSpotDifference();
        SaveSpotDifferenceData(folderName);
    }

    public static void SaveHiddenGameHintData(string folderName)
        => SaveInCategory(folderName, folderName + HiddenGameHintFileSuffix, LevelHiddenGameHintData, "Hidden Game Hint Data");

    public static void LoadHiddenGameHintData(string folderName)
        => Load<LevelHiddenGameHintData>(CategoryPath(folderName, folderName + HiddenGameHintFileSuffix), "Hidden Game Hint Data", r => LevelHiddenGameHintData = r, () => InitializeLevelHiddenGameHintData(folderName));

    public static void InitializeLevelHiddenGameHintData(string folderName)
    {
        LevelHiddenGameHintData = new LevelHiddenGameHintData();
        SaveHiddenGameHintData(folderName);
    }

    public static void SaveSilverManagerData(string folderName)
        => SaveInCategory(folderName, folderName + SilverManagerFileSuffix, LevelSilverManagerData, "Silver Manager Data");

    public static void LoadSilverManagerData(string folderName)
        => Load<LevelSilverManagerData>(CategoryPath(folderName, folderName + SilverManagerFileSuffix), "Silver Manager Data", r => LevelSilverManagerData = r, () => InitializeLevelSilverManagerData(folderName));

    public static void InitializeLevelSilverManagerData(string folderName)
    {
        LevelSilverManagerData = new LevelSilverManagerData();
        SaveSilverManagerData(folderName);
    }

    // A coin-earning mini-game's record, in the one shared folder

    public static void SaveEarnedCoinsPuzzleData(string fileName)
    {
        if (CurrentActiveChallenge.IsInChallenge) return;
        if (EarnedCoinsPath(fileName) is { } path) EncryptedSaveFile.Save(path, EarnedCoinsPuzzleManagerData, FailedToSave("Earned Coins Puzzle Data"));
        else Refused("Earned Coins Puzzle Data");
    }

    public static void LoadEarnedCoinsPuzzleState(string fileName)
        => Load<EarnedCoinsPuzzleManagerData>(EarnedCoinsPath(fileName), "Earned Coins Puzzle Data", r => EarnedCoinsPuzzleManagerData = r, () => InitializeEarnedCoinsPuzzleData(fileName));

    public static void InitializeEarnedCoinsPuzzleData(string fileName)
    {
        EarnedCoinsPuzzleManagerData = new EarnedCoinsPuzzleManagerData();
        SaveEarnedCoinsPuzzleData(fileName);
    }

    // Resets

    /// <summary>
    /// The end or restart of a level: a fresh level record, written to the level's file, and the level's entries
    /// removed from the timer, shown-hints and hidden-object-hints files. Nothing changes in a friend challenge.
    /// </summary>
    public static void ResetLevelData(string folderName, string levelName)
    {
        if (CurrentActiveChallenge.IsInChallenge) return;
        InitializeLevelSaveData(folderName, levelName);
        ResetLevelTimer(folderName, levelName);
        ResetLevelHintData(folderName, levelName);
        ResetHiddenGameHintData(folderName, levelName);
    }

    public static void ResetLevelTimer(string folderName, string levelName)
    {
        LoadTimerData(folderName);
        RemoveFirst(LevelTimerData.JSONLevelTimer, e => e.key == levelName);
        SaveTimerData(folderName);
    }

    public static void ResetLevelHintData(string folderName, string levelName)
    {
        LoadHintData(folderName);
        RemoveFirst(LevelHintData.JSONShownHint, e => e.key == levelName);
        SaveHintData(folderName);
    }

    public static void ResetHiddenGameHintData(string folderName, string levelName)
    {
        LoadHiddenGameHintData(folderName);
        RemoveFirst(LevelHiddenGameHintData.JSONShownHint, e => e.key == levelName);
        SaveHiddenGameHintData(folderName);
    }

    public static void ResetLevelSilverManagerData(string folderName, string levelName)
    {
        LoadSilverManagerData(folderName);
        RemoveFirst(LevelSilverManagerData.JSONCoins, e => e.key == levelName);
        RemoveFirst(LevelSilverManagerData.JSONKeys, e => e.key == levelName);
        SaveSilverManagerData(folderName);
    }

    /// <summary>Removes the level from the record in memory only; the file follows with the record's next save.</summary>
    public static void ResetSpotDifference(string folderName, string levelName)
    {
        LoadSpotDifferenceData(folderName);
        LevelSpotDifference.JSONSpotDifference.Remove(levelName);
    }

    /// <summary>Fresh records in memory for all seven (a friend challenge plays on these).</summary>
    public static void ResetAllStaticData() => Run.Clear();

    // Paths and file access

    /// <summary>The level file's name, or null when the names would not make one plain file name.</summary>
    private static string? LevelFile(string folderName, string levelName)
    {
        string file = folderName + "_" + levelName + LevelFileSuffix;
        return DataManager.IsPlainFolderName(file) ? file : null;
    }

    private static string? CategoryPath(string folderName, string? file)
        => file is not null && DataManager.IsPlainFolderName(folderName) && DataManager.IsPlainFolderName(file) ? folderName + "/" + file : null;

    private static string? EarnedCoinsPath(string fileName)
        => DataManager.IsPlainFolderName(fileName + LevelFileSuffix) ? EarnedCoinsFolder + "/" + fileName + LevelFileSuffix : null;

    /// <summary>A category save writes only outside a challenge; the chapter's folder is made when missing.</summary>
    private static void SaveInCategory<T>(string folderName, string? file, T record, string what)
    {
        if (CurrentActiveChallenge.IsInChallenge) return;
        if (CategoryPath(folderName, file) is not { } path)
        {
            Refused(what);
            return;
        }
        // Waiting for the level data manager to make the folder would drop what the level saves before it does.
        EncryptedSaveFile.Save(path, record, FailedToSave(what));
    }

    /// <summary>
    /// Replaces the record by the file's; a missing file gives a fresh record, saved at once; an unreadable one (kept
    /// aside) or a name that is not plain gives a fresh record in memory. In a challenge nothing changes.
    /// </summary>
    private static void Load<T>(string? path, string what, Action<T> set, Action initialize) where T : class, new()
    {
        if (CurrentActiveChallenge.IsInChallenge) return;
        if (path is null)
        {
            Refused(what);
            set(new T());
            return;
        }
        switch (EncryptedSaveFile.Read(path, "Failed To Load " + what + " ERROR", out T? record))
        {
            case SaveFileRead.Loaded:
                set(record!);
                break;
            case SaveFileRead.Missing:
                initialize();
                break;
            default:
                set(new T());
                break;
        }
    }

    private static string FailedToSave(string what) => "Failed To Save " + what + " ERROR";

    private static void Refused(string what) => Debug.LogWarning($"[SaveManager] The {what} is not kept: its folder or file name is not a plain name.");

    private static void RemoveFirst<T>(List<T> entries, Predicate<T> match)
    {
        int index = entries.FindIndex(match);
        if (index >= 0) entries.RemoveAt(index);
    }

    private sealed class Records : IRuntimeService
    {
        public LevelData LevelData = new();
        public LevelTimerData LevelTimerData = new();
        public LevelHintData LevelHintData = new();
        public LevelSpotDifference LevelSpotDifference = new();
        public LevelHiddenGameHintData LevelHiddenGameHintData = new();
        public LevelSilverManagerData LevelSilverManagerData = new();
        public EarnedCoinsPuzzleManagerData EarnedCoinsPuzzleManagerData = new();

        public void Attach(Runtime runtime) { }

        public void Clear()
        {
            LevelData = new();
            LevelTimerData = new();
            LevelHintData = new();
            LevelSpotDifference = new();
            LevelHiddenGameHintData = new();
            LevelSilverManagerData = new();
            EarnedCoinsPuzzleManagerData = new();
        }
    }
}
