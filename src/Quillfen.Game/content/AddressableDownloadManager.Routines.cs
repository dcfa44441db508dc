/*
 * Runs the downloads as coroutines that wait on the content system and report to the completion
 * methods. OnDownloadFullChapter and OnDownloadOnlyLevel both wait for OnDownloadQFCommonFile
 * first and then run OnDownloadQFLevel, which fetches the level's text bundle before its package.
 * A chapter takes its levels one at a time and learns that a step is over when its entry leaves
 * QFDownloadLevelHandles. Each exit of a level step therefore goes through
 * OnQFLevelDownloadComplete, which removes that entry or replaces it with a retry.
 */
using System.Collections;
using Quillfen.Engine.Content;
using Quillfen.Engine.Data;
using Quillfen.Engine.Net;
using UTF;

namespace Zarvo_Plim;

// The routines of a download. Each request takes the URL rewrite installed for its step with it, so a download
// that another step's install overtakes keeps fetching from the server it started on. A step whose size query
// fails counts as a failed download, so every started download still ends with its completed or failed event.
public sealed partial class AddressableDownloadManager
{
    /// <summary>
    /// Applies to each request separately, so a level whose two text requests both time out waits
    /// about 120 seconds before its package starts.
    /// </summary>
    private const int TextBundleTimeoutSeconds = 60;

    public IEnumerator OnDownloadFullChapter(int chapterIndex, bool useAltLinkCommon, bool useAltLinkLevel)
    {
        // When the common download fails, the completion method stops this routine while it waits
        // here, so the lines below run only if that step ended without a failed download. The -1
        // stands in for a level, which only level-only steps read.
        yield return StartCoroutine(OnDownloadQFCommonFile(chapterIndex, -1, useAltLinkCommon, CurrentDownloadType.FullChapter));
        SortedDictionary<int, string> paths = QFKeyPaths[chapterIndex];
        // Only the status of this query is used; each level step asks for its own size again.
        ContentOperation<long> size = ContentManager.GetDownloadSizeAsync(paths.Values);
        yield return size;
        ContentManager.Release(size);
        if (size.status != ContentStatus.Succeeded)
        {
            FailChapter(chapterIndex, LevelFailed);
            yield break;
        }
        // Without levels nothing would ever raise the count to its end, and the division below
        // would throw on zero.
        if (paths.Count == 0)
        {
            CompleteChapter(chapterIndex, bLog: true);
            yield break;
        }
        // Integer division drops the rest: 8 levels get 12 percent each, so the third covers 24 to
        // 36 and the last ends at 96. The completed event marks the end, not a progress of 100.
        int eachLevelPercent = 100 / paths.Count;
        int count = 0;
        int run = _chapterRun.GetValueOrDefault(chapterIndex);
        foreach ((int level, string key) in paths)
        {
            count++;
            // A handle means the level is already being fetched, alone or by a step that outlived
            // a cancelled chapter. A second step would overwrite that handle, so the loop just
            // waits for the running one, looking every 0.1 seconds.
            bool ownStep = !QFDownloadLevelHandles.ContainsKey(level);
            if (ownStep)
            {
                _levelChapterRun[level] = run;
                QFDownloadLevelHandles[level] = StartCoroutine(OnDownloadQFLevel(chapterIndex, level, key, false, CurrentDownloadType.FullChapter, count, eachLevelPercent, 0, true));
            }
            while (QFDownloadLevelHandles.ContainsKey(level)) yield return waitForSeconds;
            // A level that was downloading on its own counts for the chapter when it ended downloaded.
            if (ownStep) continue;
            if (Data.DownloadedQFLevels.Contains(level)) CountChapterLevel(chapterIndex, true);
            else FailChapter(chapterIndex, LevelFailed);
        }
    }

    public IEnumerator OnDownloadOnlyLevel(int chapterIndex, int levelIndex, bool useAltLinkCommon, bool useAltLinkLevel, bool bLog)
    {
        yield return StartCoroutine(OnDownloadQFCommonFile(chapterIndex, levelIndex, useAltLinkCommon, CurrentDownloadType.LevelOnly));
        // The indexer throws for a level without a key; OnStartDownloadQFLevel has checked it
        // before. The zeros do no harm, since the count and the percentage are read only for
        // chapter progress.
        yield return OnDownloadQFLevel(chapterIndex, levelIndex, QFKeyPaths[chapterIndex][levelIndex], useAltLinkLevel, CurrentDownloadType.LevelOnly, 0, 0, 0, bLog);
    }

    public IEnumerator OnDownloadQFCommonFile(int chapterIndex, int levelIndex, bool useAltLink, CurrentDownloadType currentDownloadType)
    {
        Debug.Log(string.Format(useAltLink ? "GG : Started Downloading QF Common File Again {0}" : "GG : Started Downloading QF Common File {0}", currentDownloadType));
        DataManager.ChangeAddressableCommonLoadMethod(useAltLink);
        // Read before the first yield, because transformUrl is shared: while this step waits for
        // the size, another step can install the rewrite of the other server.
        Func<string, string>? rewrite = ContentManager.transformUrl;
        ContentOperation<long> size = ContentManager.GetDownloadSizeAsync(LevelPackages.CommonKey);
        yield return size;
        ContentManager.Release(size);
        // Without an answer the level step goes on: it fetches the common package with the level if it is missing.
        if (size.status != ContentStatus.Succeeded) yield break;
        if (size.result < 1)
        {
            Debug.Log("GG : QF Common File Already Downloaded");
            yield break;
        }
        ContentDownloadOperation download = ContentManager.DownloadDependenciesAsync(LevelPackages.CommonKey, rewrite);
        while (!download.isDone)
        {
            // Progress up to 0.9 shows as 0 and from 0.99 as 100. At 0.945 p is 50, which gives a
            // level 7.5, rounded to even as 8 of its 15 percent, and a chapter 2.5, rounded to 2
            // of its 5.
            int p = RemapToInteger(download.progress, 0.9f, 0.99f, 0, 100);
            if (currentDownloadType == CurrentDownloadType.LevelOnly) OnQFLevelDownloadProgress.Invoke(levelIndex, RemapToInteger(p, 0, 100, 0, 15));
            else OnQFChapterDownloadProgress.Invoke(chapterIndex, RemapToInteger(p, 0, 100, 0, 5));
            yield return null;
        }
        ContentManager.Release(download);
        // Stays the last step, since on failure this call stops the outer routine that waits on
        // this one and may already have started its replacement.
        OnQFCommonFileDownloadComplete(download.status, chapterIndex, levelIndex, useAltLink, currentDownloadType);
    }

    public IEnumerator OnDownloadQFLevel(int chapterIndex, int levelIndex, string qfPath, bool useAltLinkLevel, CurrentDownloadType currentDownloadType,
        int count, int eachLevelPercent, int totalDownloadPercent, bool bLog)
    {
        // A retry on the mirror passes through here again: a stored text bundle ends the call at
        // once, a missing one gets another try.
        yield return StartCoroutine(DownloadQFLocalizationFile(levelIndex));
        Debug.Log(string.Format(useAltLinkLevel ? "GG : Start Downloading Level {0} Again {1}" : "GG : Start Downloading Level {0} {1}", levelIndex, currentDownloadType));
        // Installed only after the text bundle wait, so that no yield separates the install from
        // reading the rewrite on the next line.
        DataManager.ChangeAddressableLoadMethod(useAltLinkLevel);
        Func<string, string>? rewrite = ContentManager.transformUrl;
        // A level started alone is marked already, a chapter's level is not, hence AddOnce. The
        // started event can reach listeners more than once per level, as OnStartDownloadQFLevel
        // and a mirror retry raise it too.
        AddOnce(Data.DownloadingQFLevels, levelIndex);
        OnQFLevelDownloadStarted.Invoke(levelIndex);
        ContentOperation<long> size = ContentManager.GetDownloadSizeAsync(qfPath);
        yield return size;
        ContentManager.Release(size);
        if (size.status != ContentStatus.Succeeded)
        {
            OnQFLevelDownloadComplete(ContentStatus.Failed, chapterIndex, levelIndex, qfPath, useAltLinkLevel, currentDownloadType, count, eachLevelPercent, totalDownloadPercent, bLog);
            yield break;
        }
        // Nothing left to fetch counts as a success, so a chapter restarted with 7 of 10 levels
        // cached still reaches its full count.
        if (size.result <= 0)
        {
            Debug.Log(string.Format("GG : Level {0} {1} Already Downloaded", levelIndex, currentDownloadType));
            OnQFLevelDownloadComplete(ContentStatus.Succeeded, chapterIndex, levelIndex, qfPath, useAltLinkLevel, currentDownloadType, count, eachLevelPercent, totalDownloadPercent, bLog);
            yield break;
        }
        ContentDownloadOperation download = ContentManager.DownloadDependenciesAsync(qfPath, rewrite);
        while (!download.isDone)
        {
            int p = RemapToInteger(download.progress, 0.9f, 0.99f, 0, 100);
            // Places the level's share within the chapter: at p 50 the third of 8 levels maps onto
            // 24 to 36 and reports 30.
            if (currentDownloadType == CurrentDownloadType.FullChapter)
                OnQFChapterDownloadProgress.Invoke(chapterIndex, RemapToInteger(p, 0, 100, (count - 1) * eachLevelPercent, count * eachLevelPercent));
            OnQFLevelDownloadProgress.Invoke(levelIndex, p);
            yield return null;
        }
        ContentManager.Release(download);
        OnQFLevelDownloadComplete(download.status, chapterIndex, levelIndex, qfPath, useAltLinkLevel, currentDownloadType, count, eachLevelPercent, totalDownloadPercent, bLog);
    }

    /// <summary>Fetches the level's text bundle into "Localization" unless it is there; a failure is only logged.</summary>
    public IEnumerator DownloadQFLocalizationFile(int levelNumber)
    {
        string relative = UtilityData.LOCALIZATION_FOLDER + "/" + UtilityData.LOCALIZATION_FILE_NAME + levelNumber;
        DataFolder.CreateFolder(UtilityData.LOCALIZATION_FOLDER);
        string path = DataFolder.PathOf(relative);
        Debug.Log("GG : Local File Localization Path : " + path);
        // Presence alone decides; the content is examined before the write below, not here.
        if (DataFolder.Exists(relative))
        {
            Debug.Log("GG : Localization AssetBundle already exists locally.");
            yield break;
        }
        WebRequest request = TextBundleRequest(UtilityData.LocalizationLevelFilePathPrimary + levelNumber);
        yield return request.SendWebRequest();
        if (TextBundleProblem(request) is { } primaryProblem)
        {
            Debug.Log("GG : Failed to download Localization AssetBundle from primary URL: " + primaryProblem);
            request = TextBundleRequest(UtilityData.LocalizationLevelFilePathAlternative + levelNumber);
            yield return request.SendWebRequest();
            if (TextBundleProblem(request) is { } fallbackProblem)
            {
                Debug.Log("GG : Failed to download Localization AssetBundle from fallback URL as well: " + fallbackProblem);
                yield break;
            }
        }
        // Disk errors are logged and the level download goes on, while other exceptions pass
        // through. The requests stay outside because C# forbids yield return in a try block that
        // has a catch.
        try
        {
            DataFolder.WriteBytes(relative, request.data!);
            Debug.Log("GG : Localization AssetBundle saved successfully to: " + path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.Log("GG : Failed to save Localization AssetBundle: " + e.Message);
        }
    }

    private static WebRequest TextBundleRequest(string url)
    {
        WebRequest request = ContentManager.Get(url);
        request.timeout = TextBundleTimeoutSeconds;
        return request;
    }

    // A text bundle is a content bundle (a zip); a page a captive portal answers with is not stored as one.
    private static string? TextBundleProblem(WebRequest request)
    {
        if (request.result != WebRequestResult.Success) return request.error;
        byte[]? data = request.data;
        // Null means usable. The length test comes first so that a shorter reply is refused
        // instead of throwing on the index; the four bytes are the zip local file header, so an
        // HTML page or a zip without entries is refused.
        return data is not null && data.Length >= 4 && data[0] == 'P' && data[1] == 'K' && data[2] == 3 && data[3] == 4 ? null : "the reply is not a text bundle";
    }
}
