using Quillfen.Engine.Data;

namespace Zarvo_Plim;

/// <summary>
/// The data manager's five records and their encrypted files in the app's private data folder. A missing file is
/// created with a fresh record; a file that cannot be read is moved aside under a timestamped name (never
/// written over) and logged once, and the record in memory stays as it was. Saves replace the whole file
/// atomically; a failed save is logged and leaves the record in memory as it is. Main thread only.
/// </summary>
public sealed class SaveFiles
{
    public const string saveFileName = "GameData.json";
    public const string saveLevelFileName = "QFLevelData.json";
    public const string saveVersionFileName = "VersionData.json";
    public const string saveUserFileName = "UserData.json";
    public const string saveChatFileName = "ChatData.json";

    /// <summary>Folder of the old downloaded mini-games, deleted once.</summary>
    public const string CustomGamesFolder = "CustomGames";

    public GameData gameData = new();
    public LevelData levelData = new();
    public VersionData versionData = new();
    public UserData userData = new();
    public ChatData chatData = new();

    /// <summary>The platform's content-bundle cache, whose folders are cleared once; null when there is none.</summary>
    public string? contentBundleCacheFolder;

    /// <summary>Raised when <see cref="DeleteSaveData"/> has replaced the game data; the data manager refreshes the UI on it.</summary>
    public event Action? GameDataDeleted;

    public void SaveGameData() => Save(saveFileName, gameData, "Failed To Save QF Game Data ERROR");

    /// <summary>Saves the game data now and waits for the disk; false when it is not saved.</summary>
    public bool SaveGameDataNow() => EncryptedSaveFile.SaveNow(saveFileName, gameData, "Failed To Save QF Game Data ERROR");

    public void LoadGameData()
    {
        if (TryLoad(saveFileName, InitializeGameData, "Failed To Load Game Data", out GameData? record)) gameData = record;
    }

    public void SaveLevelData() => Save(saveLevelFileName, levelData, "Failed To Save Level Data ERROR");

    public void LoadLevelData()
    {
        if (TryLoad(saveLevelFileName, InitializeLevelData, "Failed To Load Level Data", out LevelData? record)) levelData = record;
    }

    public void SaveVersionData() => Save(saveVersionFileName, versionData, "Failed To Save Version Data ERROR");

    public void LoadVersionData()
    {
        if (TryLoad(saveVersionFileName, InitializeVersionData, "Failed To Load Version Data", out VersionData? record)) versionData = record;
    }

    public void SaveUserData() => Save(saveUserFileName, userData, "Failed To Save User Data ERROR");

    public void LoadUserData()
    {
        if (TryLoad(saveUserFileName, InitializeUserData, "Failed To Load User Data", out UserData? record)) userData = record;
    }

    public void SaveChatData() => Save(saveChatFileName, chatData, "Failed To Save Chat Data ERROR");

    public void LoadChatData()
    {
        if (TryLoad(saveChatFileName, InitializeChatData, "Failed To Load Chat Data", out ChatData? record)) chatData = record;
    }

    /// <summary>The fresh record of a new player, saved at once.</summary>
    public void InitializeGameData()
    {
        gameData = new GameData
        {
            sortState = 0,
            AlreadyPlayed = true,
            chapterNewPlayer = true,
            FirstTimeInstallRefferal = true,
            OneTimeRecommendedPopUp = true,
            JulyUpdate_FindOldPlayer_2026 = true,
            ShowLearningLevelPanel = true,
            RestrictOldPlayerForLearningLevels = true,
        };
        SaveGameData();
    }

    /// <summary>A fresh progress record, normalised and saved.</summary>
    public void InitializeLevelData()
    {
        levelData = new LevelData();
        levelData.Normalise();
        SaveLevelData();
    }

    public void InitializeVersionData()
    {
        versionData = new VersionData();
        SaveVersionData();
    }

    public void InitializeUserData()
    {
        userData = new UserData();
        SaveUserData();
    }

    public void InitializeChatData()
    {
        chatData = new ChatData();
        SaveChatData();
    }

    /// <summary>Deletes the game, level, version and user files that exist and writes fresh ones; the chat file stays.</summary>
    public void DeleteSaveData()
    {
        if (DeleteFile(saveFileName))
        {
            InitializeGameData();
            GameDataDeleted?.Invoke();
            Debug.Log("Save data deleted.");
        }
        if (DeleteFile(saveLevelFileName)) InitializeLevelData();
        if (DeleteFile(saveVersionFileName)) InitializeVersionData();
        if (DeleteFile(saveUserFileName)) InitializeUserData();
    }

    /// <summary>Drops the profile: its file and the record in memory (not saved again).</summary>
    public void DeleteUserData()
    {
        if (DeleteFile(saveUserFileName)) userData = new UserData();
    }

    /// <summary>The one-time clean-ups of older installs, each recorded in the version flags.</summary>
    public void CheckVersionUpdate()
    {
        if (!versionData.IsCurrentVersion236)
        {
            ClearAllOldBundle();
            versionData.IsCurrentVersion236 = true;
            SaveVersionData();
        }
        if (!versionData.IsCurrentVersionEarnedCoins6)
        {
            DeleteCustomGamesFolder();
            versionData.IsCurrentVersionEarnedCoins6 = true;
            SaveVersionData();
        }
    }

    /// <summary>Deletes every folder directly inside the content-bundle cache; files lying there stay.</summary>
    public void ClearAllOldBundle()
    {
        if (contentBundleCacheFolder is null || !Directory.Exists(contentBundleCacheFolder)) return;
        foreach (string folder in Directory.GetDirectories(contentBundleCacheFolder))
        {
            try
            {
                Directory.Delete(folder, recursive: true);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Debug.LogWarning($"[SaveFiles] Could not clear cached bundle folder {folder}: {e.Message}");
            }
        }
    }

    public void DeleteCustomGamesFolder()
    {
        string path = DataFolder.PathOf(CustomGamesFolder);
        try
        {
            if (DataFolder.DeleteFolder(CustomGamesFolder)) Debug.Log("Deleted folder: " + path);
            else Debug.LogWarning("Folder does not exist: " + path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning($"[SaveFiles] Could not delete {path}: {e.Message}");
        }
    }

    /// <summary>
    /// One-time migration of old players: a missing mini-game completion record is made, and a player whose file
    /// predates the chapter-lock update gets its flag, a save, and then the lock-state rebuild.
    /// </summary>
    public void CheckNewVariable(Action updateAllChapterLockStates)
    {
        gameData.earnedCoinsLevelCompleteCheck ??= new EarnedCoinsLevelCompleteCheck();
        if (gameData.JulyUpdate_FindOldPlayer_2026) return;
        gameData.JulyUpdate_FindOldPlayer_2026 = true;
        SaveGameData();
        updateAllChapterLockStates();
    }

    private static void Save<T>(string fileName, T record, string failure) => EncryptedSaveFile.Save(fileName, record, failure);

    /// <summary>
    /// Reads a record; false when the file was missing (then <paramref name="initialize"/> made and saved a fresh
    /// one) or could not be read (then it is moved aside and logged once).
    /// </summary>
    private static bool TryLoad<T>(string fileName, Action initialize, string failure, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out T? record)
        where T : class, new()
    {
        SaveFileRead read = EncryptedSaveFile.Read(fileName, failure, out record);
        if (read == SaveFileRead.Missing) initialize();
        return read == SaveFileRead.Loaded;
    }

    private static bool DeleteFile(string fileName)
    {
        try
        {
            if (!DataFolder.Exists(fileName)) return false;
            File.Delete(DataFolder.PathOf(fileName));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning($"[SaveFiles] Could not delete {fileName}: {e.Message}");
            return false;
        }
    }
}
