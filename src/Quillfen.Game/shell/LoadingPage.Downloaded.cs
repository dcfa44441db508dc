using System.Collections;
using Quillfen.Engine.Content;
using Quillfen.Engine.Data;
using UTF;

namespace Zarvo_Plim;

// Downloaded levels: the level's text bundle, its content package from the first content server with one retry on
// the second (the bar runs 0-80 %, from 30 % on the retry), then the scene (80-100 %), then the next level of the
// chapter in the background. Both servers failing, or the scene failing to open, ends on the failure panel with
// nothing recorded for the level.
public sealed partial class LoadingPage
{
    private const float DownloadFrom = 0.9f;
    private const float DownloadTo = 0.99f;
    private const int DownloadEnd = 80;
    private const int RetryStart = 30;
    private const long BytesPerMegabyte = 1_048_576;

    private int DownloadStart(bool retry) => retry ? RetryStart : 0;

    /// <summary>Starts the downloaded-level load of <see cref="LevelNumber"/> from the first content server.</summary>
    public void LoadAddressableScene()
    {
        isLoadingAddressable = false;
        StartLoad(CheckCatalogs(UtilityClass.GetQFAddressableKeyForLevel(LevelNumber)));
    }

    private IEnumerator CheckCatalogs(string key)
    {
        ContentOperation<ContentCatalog> catalog = ContentManager.InitializeAsync();
        yield return catalog;
        yield return PromotionWait(UtilityData.SecondForPromotionClose);
        // A catalog that answered without the level's package: the level has no content yet, and no retry brings it.
        if (catalog.status == ContentStatus.Succeeded && catalog.result?.Find(key) is null)
        {
            Debug.Log("[LoadingPage] Level " + LevelNumber + " has no content on the content server.");
            ShowNotAvailable();
            yield break;
        }
        GameData gameData = DataManager.Instance.gameData;
        int level = gameData.CurrentLevel;
        string textFile = UtilityData.LOCALIZATION_FILE_NAME + level;
        if (!DataFolder.Exists(UtilityData.LOCALIZATION_FOLDER + "/" + textFile) && !UtilityClass.IsConnectedToInternet())
        {
            NoNetworkStop();
            yield break;
        }
        bool textLoaded = false;
        yield return DownloadAndLoadAssetBundle(UtilityData.LocalizationLevelFilePathPrimary + level, UtilityData.LocalizationLevelFilePathAlternative + level,
            textFile, gameData.currentLanguage.ToString(System.Globalization.CultureInfo.InvariantCulture), ok => textLoaded = ok);
        if (!textLoaded)
        {
            Debug.LogError("[LoadingPage] The texts of level " + level + " are not available.");
            NoNetworkStop();
            yield break;
        }
        yield return DownloadThenOpen(key, level, retry: false);
    }

    /// <summary>The second content server, after the first one failed; the routine of the first attempt is stopped by then.</summary>
    private IEnumerator DownloadAgain(string key, int level)
    {
        yield return DownloadThenOpen(key, level, retry: true);
    }

    private IEnumerator DownloadThenOpen(string key, int level, bool retry)
    {
        DataManager data = DataManager.Instance;
        DataManager.ChangeAddressableLoadMethod(retry);
        PackageOutcome outcome = PackageOutcome.Ready;
        yield return DownloadPackage(key, DownloadStart(retry), download =>
        {
            if (!data.gameData.DownloadingQFLevels.Contains(level)) data.gameData.DownloadingQFLevels.Add(level);
            download.completed += _ => SaveDownloadFolderName(download, key, level, retry);
        }, result => outcome = result);
        // A failed first attempt: its completion has started the retry on the second server.
        if (outcome == PackageOutcome.Stopped || (outcome == PackageOutcome.Failed && !retry)) yield break;
        yield return OpenLevelScene(key, level);
    }

    private enum PackageOutcome { Ready, Failed, Stopped }

    /// <summary>
    /// The package phase of every download: the size, then the download with the bar from <paramref name="start"/>
    /// to 80 %. Ready also when nothing needs fetching or the size is unknown: the scene load fetches what is missing.
    /// Stopped when the network is gone; the download then goes on and its completion is still handled.
    /// </summary>
    private IEnumerator DownloadPackage(string key, int start, Action<ContentDownloadOperation> started, Action<PackageOutcome> done)
    {
        DataManager data = DataManager.Instance;
        ContentOperation<long> size = ContentManager.GetDownloadSizeAsync(key);
        yield return size;
        if (size.status != ContentStatus.Succeeded || size.result < 1)
        {
            Debug.Log(size.status != ContentStatus.Succeeded ? "Failed to get download size: " + size.error : "Download size is 0. No dependencies to download.");
            ContentManager.Release(size);
            done(PackageOutcome.Ready);
            yield break;
        }
        long megabytes = size.result / BytesPerMegabyte;
        SetLabel(DownloadMbSize, megabytes.ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (!UtilityClass.IsConnectedToInternet())
        {
            NoNetworkStop();
            done(PackageOutcome.Stopped);
            yield break;
        }
        isProcessing = true;
        if (data.downloadDependenciesAddressables is { } earlier && earlier.IsValid()) ContentManager.Release(earlier);
        ContentDownloadOperation download = ContentManager.DownloadDependenciesAsync(key);
        data.downloadDependenciesAddressables = download;
        started(download);
        ShowPercent(start);
        while (!download.isDone)
        {
            if (!UtilityClass.IsConnectedToInternet())
            {
                NoNetworkStop();
                done(PackageOutcome.Stopped);
                yield break;
            }
            ShowPercent(RemapToInteger(download.progress, DownloadFrom, DownloadTo, start, DownloadEnd));
            SetLabel(DownloadMbSizeMover, RemapToInteger(download.progress, DownloadFrom, DownloadTo, 0, (int)megabytes).ToString(System.Globalization.CultureInfo.InvariantCulture));
            yield return null;
        }
        bool succeeded = download.status == ContentStatus.Succeeded;
        ContentManager.Release(download);
        ContentManager.Release(size);
        isProcessing = false;
        done(succeeded ? PackageOutcome.Ready : PackageOutcome.Failed);
    }

    /// <summary>The scene phase: 80 % until the scene load reports its first percent, then 100 %.</summary>
    private IEnumerator FollowSceneLoad(ContentSceneOperation load)
    {
        while (!load.isDone)
        {
            ShowPercent(RemapToInteger(MathF.Floor(load.progress * 100f), DownloadFrom, DownloadTo, DownloadEnd, 100));
            yield return null;
        }
    }

    /// <summary>A finished package download: the level's known cache folder is recorded, or the second server is tried once.</summary>
    private void SaveDownloadFolderName(ContentDownloadOperation download, string key, int level, bool retry)
    {
        DataManager data = DataManager.Instance;
        if (download.status == ContentStatus.Succeeded)
        {
            data.AddLevelFolderName(level, DataManager.LevelCacheFolder(key));
            if (retry) UtilityClass.AnalyticsLoadCloudServer();
            else UtilityClass.AnalyticsLoadZarvoServer();
            data.gameData.DownloadingQFLevels.Remove(level);
            if (!data.gameData.DownloadedQFLevels.Contains(level)) data.gameData.DownloadedQFLevels.Add(level);
            return;
        }
        if (retry || !this) return;
        isProcessing = false;
        StartLoad(DownloadAgain(key, level));
    }

    private IEnumerator OpenLevelScene(string key, int level)
    {
        DataManager data = DataManager.Instance;
        if (data.downloadDependenciesAddressables is { } shared && shared.IsValid()) ContentManager.Release(shared);
        isLoadingAddressable = true;
        if (loadSceneHandleAddressable is { } previous && previous.IsValid()) ContentManager.Release(previous);
        ContentSceneOperation load = ContentManager.LoadSceneAsync(key);
        loadSceneHandleAddressable = load;
        load.completed += _ => LevelLoadingPage_Completed(load);
        yield return FollowSceneLoad(load);
        if (load.status == ContentStatus.Succeeded) yield break;
        Debug.Log("Failed to load the addressable scene: " + load.error);
        // Nothing of the level stays recorded as downloading: its files never arrived.
        data.gameData.DownloadingQFLevels.Remove(level);
        ShowFailed();
    }

    /// <summary>The scene load's end: the next level is fetched in the background; the page goes away with a success.</summary>
    private void LevelLoadingPage_Completed(ContentSceneOperation load)
    {
        AsyncDownloadNextLevel();
        if (load.status == ContentStatus.Succeeded && LoadingPageGameObject) LoadingPageGameObject.SetShown(false);
    }

    /// <summary>Whether the content cache holds a folder whose path names the key (a control of the page may ask).</summary>
    public bool DoesKeyExist(string key) => ContentCache.GetCachedPaths().Any(path => path.Contains(key, StringComparison.Ordinal));

    /// <summary>Fetches the chapter's next level in the background when it is released; the last level fetches nothing.</summary>
    public void AsyncDownloadNextLevel()
    {
        DataManager data = DataManager.Instance;
        int chapter = (int)data.gameData.CurrentLevelCategory + 1;
        (int first, int last) = UtilityClass.GetChapterStartEndIndex(chapter);
        int level = data.gameData.CurrentLevel;
        if (level < first || level >= last || data.CheckIsLevelAddedChallenge(level + 1)) return;
        AddressableDownloadManager.Instance?.OnStartDownloadQFLevel(chapter, level + 1, false);
    }

    /// <summary>
    /// The level's text bundle: the stored file, or one fetched from the primary then the fallback address, kept only
    /// once it passes its check; its texts of the language are merged into the text store. A stored bundle that fails
    /// its check is deleted and fetched again.
    /// </summary>
    private IEnumerator DownloadAndLoadAssetBundle(string primaryUrl, string fallbackUrl, string fileName, string languageCode, Action<bool> callback)
    {
        string relative = UtilityData.LOCALIZATION_FOLDER + "/" + fileName;
        Dictionary<string, string>? texts = DataFolder.Exists(relative) ? CheckedLevelTexts(relative, languageCode) : null;
        if (texts is null)
        {
            string temp = relative + DataManager.DownloadSuffix;
            bool fetched = false;
            yield return DataManager.Instance.TryDownload(primaryUrl, DataFolder.PathOf(temp), ok => fetched = ok);
            if (!fetched) yield return DataManager.Instance.TryDownload(fallbackUrl, DataFolder.PathOf(temp), ok => fetched = ok);
            texts = fetched ? CheckedLevelTexts(temp, languageCode) : null;
            if (texts is null || !MoveBundleIntoPlace(temp, relative))
            {
                callback(false);
                yield break;
            }
        }
        LocalizationManager.MergeDictionaries(texts);
        callback(true);
    }

    private static bool MoveBundleIntoPlace(string temp, string relative)
    {
        try
        {
            File.Move(DataFolder.PathOf(temp), DataFolder.PathOf(relative), overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError("[LoadingPage] Could not keep the text bundle: " + e.Message);
            DataFolder.DeleteFile(temp);
            return false;
        }
    }

    /// <summary>
    /// The texts of the language in a level's text bundle that passes its check: it opens, every entry reads intact,
    /// it holds the level's table and the table has the language. A bundle that fails is deleted, so that the next
    /// visit fetches it again instead of failing on it for good.
    /// </summary>
    private static Dictionary<string, string>? CheckedLevelTexts(string relative, string languageCode)
    {
        string asset = LevelTextBundles.AssetPrefix + DataManager.Instance.gameData.CurrentLevel;
        Dictionary<string, string>? texts = null;
        using (ContentBundle? bundle = ContentBundle.LoadChecked(DataFolder.PathOf(relative)))
        {
            LocalizationScriptableObject? table = bundle?.LoadText(asset) is { } json ? LocalizationScriptableObject.FromJson(json, asset) : null;
            if (bundle is not null && table is null) Debug.LogError("[LoadingPage] The text bundle has no " + asset + ".");
            texts = table?.GetLanguageData(languageCode);
            if (table is not null && texts is null) Debug.Log("No data found for language code: " + languageCode);
        }
        if (texts is null) DataFolder.DeleteFile(relative);
        return texts;
    }

    private void NoNetworkStop()
    {
        Debug.Log("No internet connection available.");
        ShowFailed();
    }
}
