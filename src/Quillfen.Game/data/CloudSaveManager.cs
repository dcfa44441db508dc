using System.Text;
using Quillfen.Engine.Data;
using Quillfen.Platform;
using Quillfen.Platform.GameServices;
using UTF;

namespace Zarvo_Plim;

public delegate void GameDataLoadedCallback(GameData? gameData);

public delegate void LevelDataLoadedCallback(LevelData? levelData);

/// <summary>
/// The cloud copy of the player's progress: the game data and the level data as plain JSON in two snapshots of the
/// platform's saved games. A sync reads both, merges them with the device's records and writes them back; until a
/// snapshot's first commit the device takes the better of both sides, afterwards the device's values go up. A
/// restore replaces the device's progress and wallet with the cloud copy. Everything answers on the main thread;
/// every read answers its callback exactly once (with null when nothing could be read).
/// </summary>
public static class CloudSaveManager
{
    public const string SaveDescription = "Game Save Description";

    private static Flags Run => Runtime.Current.Service<Flags>();

    /// <summary>A sync of the game-data snapshot is under way; another sync meanwhile does nothing.</summary>
    public static bool isSaving
    {
        get => Run.IsSaving;
        set => Run.IsSaving = value;
    }

    private static ISavedGames SavedGames => PlatformServices.Current.GameServices.SavedGames;

    private static bool SignedIn => PlatformServices.Current.GameServices.IsSignedIn;

    private static DataManager Manager => DataManager.Instance;

    // Sync

    /// <summary>Reads both snapshots, merges them with the device's records and commits them; skipped while signed out or while a sync runs.</summary>
    public static void SaveGame()
    {
        if (!SignedIn || isSaving) return;
        isSaving = true;
        LoadGameData(OnGameDataLoaded);
        LoadLevelData(OnLevelDataLoaded);
    }

    /// <summary>Reads the game-data snapshot; an empty or unreadable text answers with the device's record.</summary>
    public static void LoadGameData(GameDataLoadedCallback callback)
        => Read(UtilityData.onlineSaveFileName, "GameData", "GameData", () => DataManager.HasInstance ? Manager.gameData : new GameData(), record => callback(record));

    /// <summary>Reads the level-data snapshot; null when signed out, when nothing could be read or the snapshot holds no bytes.</summary>
    public static void LoadLevelData(LevelDataLoadedCallback callback)
        => Read(UtilityData.onlineLevelDataSaveFileName, "LevelData", "levelData", () => DataManager.HasInstance ? Manager.levelData : new LevelData(), record => callback(record), noBytesIsNothing: true);

    public static void OnGameDataLoaded(GameData? cloud)
    {
        if (cloud is null)
        {
            isSaving = false;
            return;
        }
        GameData local = Manager.gameData;
        bool firstSync = !local.firstTimeLogin;
        if (firstSync)
        {
            TakeBetterSide(local, cloud);
            Manager.SaveGameData();
        }
        else
        {
            PushDeviceSide(local, cloud);
        }
        // The first sync puts the cloud copy back as it was read; later ones put the device's values up.
        Commit(UtilityData.onlineSaveFileName, RecordJson.ToUtf8(cloud), committed =>
        {
            if (committed == SavedGameStatus.Success)
            {
                if (firstSync)
                {
                    Manager.gameData.firstTimeLogin = true;
                    Manager.SaveGameData();
                }
                Debug.Log("Game saved successfully.");
            }
            else
            {
                Debug.Log("Failed to save game: " + committed);
            }
            isSaving = false;
        }, opened =>
        {
            Debug.LogError("Failed to open saved game: " + opened);
            isSaving = false;
        });
    }

    public static void OnLevelDataLoaded(LevelData? cloud)
    {
        if (cloud is null) return;
        LevelData local = Manager.levelData;
        bool firstSync = !local.FirstTimeLogin;
        try
        {
            if (firstSync)
            {
                if (cloud.QF2LevelState.Length > 0) local.QF2LevelState = cloud.QF2LevelState;
                if (cloud.QF2LevelStars.Length > 0) local.QF2LevelStars = cloud.QF2LevelStars;
                if (cloud.QF2LevelCompleted.Length > 0 && local.QF2LevelCompleted.Length > 0)
                    local.QF2LevelCompleted = UtilityClass.GainLevelComplete(cloud.QF2LevelCompleted, local.QF2LevelCompleted);
                Manager.SaveLevelData();
            }
            else
            {
                cloud.QF2LevelState = local.QF2LevelState;
                cloud.QF2LevelStars = local.QF2LevelStars;
                cloud.QF2LevelCompleted = UtilityClass.GainLevelComplete(cloud.QF2LevelCompleted, local.QF2LevelCompleted);
                if (local.QF2RandomPurchase == 1) cloud.QF2RandomPurchase = 1;
            }
            Commit(UtilityData.onlineLevelDataSaveFileName, RecordJson.ToUtf8(cloud), committed =>
            {
                if (!firstSync || committed != SavedGameStatus.Success) return;
                Manager.levelData.FirstTimeLogin = true;
                Manager.SaveLevelData();
            }, _ => { });
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Debug.LogError((firstSync ? "Save Level Data Error: " : "SAVE LEVEL DATA ERROR : ") + e);
        }
    }

    /// <summary>First sync: the device keeps the larger wallet and takes the cloud's progress where the cloud has some.</summary>
    private static void TakeBetterSide(GameData local, GameData cloud)
    {
        local.GoldCoinCount = Math.Max(local.GoldCoinCount, cloud.GoldCoinCount);
        local.HintCount = Math.Max(local.HintCount, cloud.HintCount);
        local.SkipCount = Math.Max(local.SkipCount, cloud.SkipCount);
        local.VideoCount = Math.Max(local.VideoCount, cloud.VideoCount);
        local.KeyCount = Math.Max(local.KeyCount, cloud.KeyCount);
        local.TotalStarCount = cloud.TotalStarCount;
        local.SpinCount = cloud.SpinCount;
        local.StartingWelcomeBonusClaimed = cloud.StartingWelcomeBonusClaimed;
        local.levelCompleted = UtilityClass.GainLevelComplete(cloud.levelCompleted, local.levelCompleted);
        local.ondayOfferPopUp = cloud.ondayOfferPopUp;
        local.savepromocode = cloud.savepromocode;
        TakeCloudRecords(cloud, local);
    }

    /// <summary>Later syncs: the cloud gets the device's values; completions and purchases are only ever added.</summary>
    private static void PushDeviceSide(GameData local, GameData cloud)
    {
        cloud.GoldCoinCount = local.GoldCoinCount;
        cloud.HintCount = local.HintCount;
        cloud.SkipCount = local.SkipCount;
        cloud.VideoCount = local.VideoCount;
        cloud.KeyCount = local.KeyCount;
        cloud.TotalStarCount = local.TotalStarCount;
        cloud.SpinCount = local.SpinCount;
        cloud.StartingWelcomeBonusClaimed = local.StartingWelcomeBonusClaimed;
        // The device's own array gains the cloud's completions too; it reaches its file with the next save.
        cloud.levelCompleted = UtilityClass.GainLevelComplete(cloud.levelCompleted, local.levelCompleted);
        cloud.ondayOfferPopUp = local.ondayOfferPopUp;
        cloud.savepromocode = local.savepromocode;
        cloud.bestTimeCompletions = local.bestTimeCompletions;
        cloud.AllCompletedLevels = local.AllCompletedLevels;
        cloud.miniLevelData = local.miniLevelData;
        if (local.random == 1) cloud.random = 1;
        if (local.vipPurchase == 1) cloud.vipPurchase = 1;
        if (local.noAds) cloud.noAds = true;
    }

    // Restore

    /// <summary>The cloud copy replaces the device's progress and wallet (silver coins and keys stay the device's).</summary>
    public static void LoadGame() => Restore(null);

    /// <summary>The restore, telling <paramref name="Callback"/> whether a cloud copy was restored.</summary>
    public static void LoadGameCallBack(Action<bool> Callback) => Restore(Callback);

    /// <summary>The level-data step of a restore: a readable cloud copy replaces the device's level data whole.</summary>
    public static void LoadLevelData()
    {
        if (!SignedIn) return;
        OpenAndRead(UtilityData.onlineLevelDataSaveFileName, bytes =>
        {
            if (!TryParse(bytes, out LevelData? restored)) return;
            Manager.levelData = restored;
            Manager.SetNewLevelData();
        }, _ => { }, _ => { });
    }

    private static void Restore(Action<bool>? report)
    {
        if (!SignedIn)
        {
            report?.Invoke(false);
            return;
        }
        OpenAndRead(UtilityData.onlineSaveFileName, bytes =>
        {
            bool restored = TryParse(bytes, out GameData? cloud);
            if (restored) CopyIntoDevice(cloud!, Manager.gameData);
            Manager.SaveGameData();
            Manager.InvokeUIUpdate();
            LoadLevelData();
            Debug.Log("GameData loaded successfully!");
            report?.Invoke(restored);
        }, opened =>
        {
            Debug.LogError("Failed to open saved game: " + opened);
            report?.Invoke(false);
        }, read =>
        {
            Debug.LogError("Failed to load game: " + read);
            report?.Invoke(false);
        });
    }

    private static void CopyIntoDevice(GameData cloud, GameData local)
    {
        local.random = cloud.random;
        local.vipPurchase = cloud.vipPurchase;
        local.noAds = cloud.noAds;
        local.levelCompleted = cloud.levelCompleted;
        local.GoldCoinCount = cloud.GoldCoinCount;
        local.HintCount = cloud.HintCount;
        local.SkipCount = cloud.SkipCount;
        local.VideoCount = cloud.VideoCount;
        local.KeyCount = cloud.KeyCount;
        local.StartingWelcomeBonusClaimed = cloud.StartingWelcomeBonusClaimed;
        local.ondayOfferPopUp = cloud.ondayOfferPopUp;
        local.TotalStarCount = cloud.TotalStarCount;
        local.SpinCount = cloud.SpinCount;
        TakeCloudRecords(cloud, local);
    }

    /// <summary>The best times, the completed-level list and the mini-game marks come from the cloud where it holds some.</summary>
    private static void TakeCloudRecords(GameData cloud, GameData local)
    {
        if (cloud.bestTimeCompletions.Length > 0) local.bestTimeCompletions = cloud.bestTimeCompletions;
        if (cloud.AllCompletedLevels.Count > 0) local.AllCompletedLevels = cloud.AllCompletedLevels;
        if (cloud.miniLevelData is { screwGameCount.Length: > 0 }) local.miniLevelData = cloud.miniLevelData;
    }

    // Other snapshot operations

    /// <summary>Uploads the whole record to the level-data snapshot without merging.</summary>
    public static void SaveLevelData(LevelData levelData)
    {
        if (!SignedIn) return;
        Commit(UtilityData.onlineLevelDataSaveFileName, RecordJson.ToUtf8(levelData), _ => { }, _ => { });
    }

    public static void DeleteGameData(string filename)
    {
        if (!SignedIn) return;
        SavedGames.Open(filename, (status, snapshot) =>
        {
            if (status == SavedGameStatus.Success && snapshot is not null) SavedGames.Delete(snapshot);
            else Debug.Log($"Failed to open saved game. Status: {status}");
        });
    }

    // Service steps

    /// <summary>Reads one snapshot; <paramref name="label"/> names the record in the log, <paramref name="emptyLabel"/> when the text is empty.</summary>
    private static void Read<T>(string name, string label, string emptyLabel, Func<T> local, Action<T?> answer, bool noBytesIsNothing = false) where T : class, new()
    {
        if (!SignedIn)
        {
            answer(null);
            return;
        }
        OpenAndRead(name, bytes =>
        {
            if (noBytesIsNothing && bytes.Length == 0)
            {
                answer(null);
                return;
            }
            string text = Encoding.UTF8.GetString(bytes);
            Debug.Log($"Json {label}: {text}");
            if (text.Length == 0)
            {
                Debug.Log($"Loaded Game {emptyLabel}: ");
                answer(local());
                return;
            }
            answer(TryParse(bytes, out T? record) ? record : local());
        }, _ => answer(null), _ => answer(null));
    }

    private static void OpenAndRead(string name, Action<byte[]> read, Action<SavedGameStatus> openFailed, Action<SavedGameStatus> readFailed)
    {
        SavedGames.Open(name, (opened, snapshot) =>
        {
            if (opened != SavedGameStatus.Success || snapshot is null)
            {
                openFailed(opened);
                return;
            }
            SavedGames.Read(snapshot, (status, bytes) =>
            {
                if (status == SavedGameStatus.Success) read(bytes);
                else readFailed(status);
            });
        });
    }

    private static void Commit(string name, byte[] data, Action<SavedGameStatus> committed, Action<SavedGameStatus> openFailed)
    {
        SavedGames.Open(name, (opened, snapshot) =>
        {
            if (opened != SavedGameStatus.Success || snapshot is null)
            {
                openFailed(opened);
                return;
            }
            SavedGames.Commit(snapshot, new SavedGameUpdate(Description: SaveDescription), data, (status, _) => committed(status));
        });
    }

    private static bool TryParse<T>(byte[] bytes, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out T? record) where T : class, new()
    {
        record = null;
        if (bytes.Length == 0) return false;
        try
        {
            record = RecordJson.FromUtf8<T>(bytes);
            return true;
        }
        catch (System.Text.Json.JsonException)
        {
            return false;
        }
    }

    private sealed class Flags : IRuntimeService
    {
        public bool IsSaving;

        public void Attach(Runtime runtime) { }
    }
}
