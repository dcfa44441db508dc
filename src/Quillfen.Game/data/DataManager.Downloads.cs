using System.Collections;
using Quillfen.Engine.Content;
using Quillfen.Engine.Data;
using Quillfen.Engine.Imaging;
using Quillfen.Engine.Net;
using UTF;

namespace Zarvo_Plim;

// Downloads of the coin mini-games (content packages, one retry on the other server), of the custom mini-games
// (plain bundle files, one backup address) and of the promotion bundle. Every failure is logged and reported
// through a callback or an event; a file being downloaded never stands at its final path.
public sealed partial class DataManager
{
    public const string FullPromotionFolder = "FullPromotionImg";
    public const string DownloadSuffix = ".tmp";

    private const int MiniGameAttempts = 2;

    /// <summary>The running dependency download of each coin mini-game.</summary>
    public readonly Dictionary<int, ContentDownloadOperation> activeDownloads = new();

    /// <summary>Names of the custom mini-game bundles being downloaded (the loading page waits while its name is here).</summary>
    public readonly HashSet<string> downloadingBundles = new(StringComparer.Ordinal);

    /// <summary>The latest download started by <see cref="DownloadDependencies"/>.</summary>
    public ContentDownloadOperation? downloadDependenciesAddressables;

    private static int DownloadTimeout => Runtime.Current.Service<ContentService>().TimeoutSeconds;

    private static string PromotionBundleFile => FullPromotionFolder + "/" + UtilityData.fullPromotionAssetBundleName;

    // Coin mini-games as content packages

    public bool IsDownloading(int miniGameId) => activeDownloads.ContainsKey(miniGameId);

    /// <summary>Downloads the coin mini-game unless it is downloading already.</summary>
    public void DownloadSpecificLevel(int miniGameId)
    {
        if (!IsDownloading(miniGameId)) StartCoroutine(DownloadSingleMiniGameWithRetry(miniGameId));
    }

    private IEnumerator DownloadSingleMiniGameWithRetry(int id)
    {
        string key = UtilityClass.GetTheAddressableKeyForMiniGame(id);
        for (int attempt = 0; attempt < MiniGameAttempts; attempt++)
        {
            // The alternative server first, then the Zarvo server.
            ChangeAddressableEarndedCoinsLoadMethod(attempt == 1);
            ContentDownloadOperation download = ContentManager.DownloadDependenciesAsync(key);
            if (activeDownloads.Remove(id, out ContentDownloadOperation? failed)) ContentManager.Release(failed);
            activeDownloads[id] = download;
            while (!download.isDone)
            {
                MiniGamesProgressUpdater.Invoke(id, Math.Clamp(download.progress, 0f, 1f));
                yield return null;
            }
            bool succeeded = download.status == ContentStatus.Succeeded;
            DownloadCompleted.Invoke(id, succeeded);
            if (succeeded) break;
        }
        MiniGamesDownloadStatusChecker.Invoke();
        if (activeDownloads.Remove(id, out ContentDownloadOperation? handle)) ContentManager.Release(handle);
    }

    // Custom mini-games as plain bundle files

    /// <summary>Downloads one custom mini-game bundle into "CustomGames", at most one download per bundle name at a time.</summary>
    public void DownloadCustomGamesAssetBundle(string bundleName, int gameIndex)
    {
        if (downloadingBundles.Contains(bundleName))
        {
            Debug.Log("Download already in progress for " + bundleName);
            return;
        }
        if (!IsPlainFolderName(bundleName))
        {
            Debug.LogError("Failed to download AssetBundle: " + bundleName + " is not a file name");
            EndCustomDownload(gameIndex);
            return;
        }
        downloadingBundles.Add(bundleName);
        Debug.Log("Download " + gameIndex);
        string primary = UtilityData.customLoadMiniGameAlternative + bundleName;
        string backup = UtilityData.customLoadMiniGameZarvo + bundleName;
        string savePath = DataFolder.PathOf(SaveFiles.CustomGamesFolder + "/" + bundleName);
        StartCoroutine(DownloadAssetBundle(primary, backup, gameIndex, savePath, succeeded =>
        {
            downloadingBundles.Remove(bundleName);
            if (!succeeded) Debug.LogError("Failed to download AssetBundle: " + bundleName);
        }));
    }

    /// <summary>Downloads one file from <paramref name="primaryUrl"/>, or from <paramref name="backupUrl"/> when that fails, through "savePath.tmp".</summary>
    public IEnumerator DownloadAssetBundle(string primaryUrl, string backupUrl, int gameIndex, string savePath, Action<bool> callback)
    {
        string tempPath = savePath + DownloadSuffix;
        bool succeeded = false;
        yield return TryDownloadAssetBundle(primaryUrl, tempPath, gameIndex, ok => succeeded = ok);
        if (!succeeded) yield return TryDownloadAssetBundle(backupUrl, tempPath, gameIndex, ok => succeeded = ok);
        if (succeeded) succeeded = MoveIntoPlace(tempPath, savePath);
        else DeleteIfThere(tempPath);
        callback(succeeded);
        EndCustomDownload(gameIndex);
    }

    /// <summary>Every custom download ends this way, a refused one too, so its progress bar goes away.</summary>
    private void EndCustomDownload(int gameIndex)
    {
        MiniGamesDownloadStatusChecker.Invoke();
        // The progress bars only hide themselves on this event; they do not read the outcome.
        DownloadCompleted.Invoke(gameIndex, false);
    }

    /// <summary>One attempt: streams the body into <paramref name="tempPath"/>, reporting progress every frame.</summary>
    public IEnumerator TryDownloadAssetBundle(string url, string tempPath, int gameIndex, Action<bool> callback)
    {
        WebRequest request = WebRequest.GetFile(url, tempPath);
        request.timeout = DownloadTimeout;
        request.SendWebRequest();
        while (!request.isDone)
        {
            MiniGamesProgressUpdater.Invoke(gameIndex, request.downloadProgress);
            yield return null;
        }
        if (request.result == WebRequestResult.Success)
        {
            Debug.Log("AssetBundle downloaded successfully!");
            callback(true);
            yield break;
        }
        Debug.LogError("Download failed: " + request.error);
        DeleteIfThere(tempPath);
        callback(false);
    }

    // The promotion bundle

    /// <summary>Makes sure the promotion bundle is on the device (fetched again when a new promotion arrived), then loads one texture from it.</summary>
    public IEnumerator LoadAndSaveAssetBundle(string textureName, Action<Texture2D?> callback)
    {
        if (!DataFolder.Exists(PromotionBundleFile) || UtilityData.newDownload == 1) yield return DownloadAndSaveAssetBundle();
        yield return LoadAssetBundle(textureName, callback);
    }

    /// <summary>Fetches the promotion bundle into "FullPromotionImg/FullPromotion".</summary>
    public IEnumerator DownloadAndSaveAssetBundle()
    {
        WebRequest request = WebRequest.Get(UtilityData.FullPromotionBundleUrl);
        request.timeout = DownloadTimeout;
        yield return request.SendWebRequest();
        if (request.result != WebRequestResult.Success)
        {
            Debug.LogError("Failed to download Asset Bundle: " + request.error);
            yield break;
        }
        try
        {
            DataFolder.WriteBytes(PromotionBundleFile, request.data);
            Debug.Log("Asset Bundle saved to: " + DataFolder.PathOf(PromotionBundleFile));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError("Failed to save Asset Bundle: " + e.Message);
        }
        yield return null;
    }

    /// <summary>
    /// Loads the named texture from the saved promotion bundle, reading the file on a worker like the promotion
    /// pictures do; <paramref name="callback"/> gets null when that fails.
    /// </summary>
    public IEnumerator LoadAssetBundle(string textureName, Action<Texture2D?> callback)
    {
        ContentBundle? bundle = null;
        if (DataFolder.Exists(PromotionBundleFile))
        {
            string path = DataFolder.PathOf(PromotionBundleFile);
            yield return OffMainThread(() => ContentBundle.LoadFromFile(path), opened => bundle = opened);
        }
        if (bundle is null)
        {
            Debug.LogError("Failed to load Asset Bundle from file");
            callback(null);
            yield break;
        }
        Texture2D? texture = null;
        yield return OffMainThread(() => bundle.LoadTexture(textureName), loaded => texture = loaded);
        if (texture is null) Debug.LogError("Failed to load texture from Asset Bundle");
        else Debug.Log("Texture loaded successfully.");
        bundle.Unload();
        callback(texture);
    }

    /// <summary>Fetches one URL into memory and writes it to <paramref name="savePath"/>; <paramref name="callback"/> (may be null) tells whether that worked.</summary>
    public IEnumerator TryDownload(string url, string savePath, Action<bool>? callback)
    {
        Debug.Log("Attempting to download from: " + url);
        WebRequest request = ContentManager.Get(url);
        request.timeout = DownloadTimeout;
        yield return request.SendWebRequest();
        if (request.result != WebRequestResult.Success)
        {
            Debug.LogError("Failed to download from " + url + ": " + request.error);
            callback?.Invoke(false);
            yield break;
        }
        try
        {
            DataFolder.WriteAtomic(savePath, request.data);
            Debug.Log("Successfully downloaded and saved: " + savePath);
            callback?.Invoke(true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError("Error saving file: " + e.Message);
            callback?.Invoke(false);
        }
    }

    // Dependency download with folder recording

    /// <summary>Downloads what the key still needs and records the new cache folder for the level.</summary>
    public void DownloadDependencies(string key, int level) => StartCoroutine(DownloadDependenciesRoutine(key, level));

    private IEnumerator DownloadDependenciesRoutine(string key, int level)
    {
        ContentOperation<long> size = ContentManager.GetDownloadSizeAsync(key);
        yield return size;
        if (size.status != ContentStatus.Succeeded || size.result <= 0) yield break;
        if (downloadDependenciesAddressables is { } earlier && earlier.IsValid()) ContentManager.Release(earlier);
        ContentDownloadOperation download = ContentManager.DownloadDependenciesAsync(key);
        downloadDependenciesAddressables = download;
        yield return download;
        if (download.status != ContentStatus.Succeeded) yield break;
        AddDeleteFolderData(level, LevelCacheFolder(key));
    }

    private static bool MoveIntoPlace(string tempPath, string savePath)
    {
        try
        {
            File.Move(tempPath, savePath, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError("Could not move the download to " + savePath + ": " + e.Message);
            DeleteIfThere(tempPath);
            return false;
        }
    }

    private static void DeleteIfThere(string path)
    {
        try
        {
            if (File.Exists(path)) File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning("Could not delete " + path + ": " + e.Message);
        }
    }
}
