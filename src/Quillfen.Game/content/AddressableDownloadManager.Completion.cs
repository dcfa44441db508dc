/*
 * Decides what follows each finished download step. The routines hand their result to
 * OnQFCommonFileDownloadComplete or OnQFLevelDownloadComplete, which start a mirror retry by
 * replacing the routine kept in the handle dictionaries. A successful level of the current chapter
 * run goes on to CountChapterLevel, and the last one leads to CompleteChapter; a final failure of
 * the chapter ends in FailChapter. The chapter routine moves on once a level's handle is gone, so
 * handles must be removed or replaced in step with the lists.
 */
using Quillfen.Engine.Content;
using UTF;

namespace Zarvo_Plim;

// How a finished step changes the lists: success records the level, a first failure retries on the mirror, a
// second one is final and clears every downloading mark it set.
public sealed partial class AddressableDownloadManager
{
    public void OnQFCommonFileDownloadComplete(ContentStatus result, int chapterIndex, int levelIndex, bool useAltLink, CurrentDownloadType currentDownloadType)
    {
        if (result == ContentStatus.Succeeded)
        {
            Debug.Log(string.Format(useAltLink ? "GG : Successfully Downloaded QF Common File Again {0}" : "GG : Successfully Downloaded QF Common File {0}", currentDownloadType));
            return;
        }
        bool levelOnly = currentDownloadType == CurrentDownloadType.LevelOnly;
        if (!useAltLink)
        {
            Debug.Log(string.Format("GG : Failed To Download QF Common File {0}", currentDownloadType));
            if (levelOnly)
            {
                // The outer routine is still waiting on the common step, so it is stopped before
                // its replacement starts; otherwise both would go on to fetch the level.
                StopLevel(levelIndex);
                QFDownloadLevelHandles[levelIndex] = StartCoroutine(OnDownloadOnlyLevel(chapterIndex, levelIndex, true, false, false));
            }
            else if (QFDownloadChapterHandles.Remove(chapterIndex, out Coroutine? chapter))
            {
                // Reached only while the chapter has a handle, so a cancelled chapter gets no
                // retry. Its count and run number stay, and the new routine continues the same
                // run.
                StopCoroutine(chapter);
                QFDownloadChapterHandles[chapterIndex] = StartCoroutine(OnDownloadFullChapter(chapterIndex, true, false));
            }
            return;
        }
        Debug.Log(string.Format("GG : Failed To Download QF Common File Again {0}", currentDownloadType));
        if (levelOnly)
        {
            Data.DownloadingQFLevels.Remove(levelIndex);
            StopLevel(levelIndex);
            OnQFLevelDownloadFailed.Invoke(levelIndex, CommonFailed);
        }
        else FailChapter(chapterIndex, CommonFailed);
    }

    public void OnQFLevelDownloadComplete(ContentStatus result, int chapterIndex, int levelIndex, string qfPath, bool useAltLinkLevel,
        CurrentDownloadType currentDownloadType, int count, int eachLevelPercent, int totalDownloadPercent, bool bLog)
    {
        // Runs are numbered from 1 and a missing chapter entry reads as 0. A step of run 3 that
        // ends after its chapter was cancelled compares 3 with 0, or with 4 after a restart, and
        // leaves the chapter alone.
        bool fullChapter = currentDownloadType == CurrentDownloadType.FullChapter;
        // Only the chapter download that started this step may count it or fail with it.
        bool forChapter = fullChapter && _levelChapterRun.TryGetValue(levelIndex, out int run) && _chapterRun.GetValueOrDefault(chapterIndex) == run;
        if (result == ContentStatus.Succeeded)
        {
            Debug.Log(string.Format(useAltLinkLevel ? "GG : Successfully Downloaded QF Level {0} Again {1}" : "GG : Successfully Downloaded QF Level {0} {1}", levelIndex, currentDownloadType));
            AddOnce(Data.DownloadedQFLevels, levelIndex);
            Data.DownloadingQFLevels.Remove(levelIndex);
            DataManager.AddLevelFolderName(levelIndex, AddressableBundleName.BundleName[levelIndex]);
            // The chapter loop polls for this removal; the level is in the downloaded list by
            // then, which the loop reads next for a level it did not start.
            QFDownloadLevelHandles.Remove(levelIndex);
            _levelChapterRun.Remove(levelIndex);
            OnQFLevelDownloadCompleted.Invoke(levelIndex);
            if (!fullChapter && bLog) UtilityClass.AnalyticsLevelBundleDownload(levelIndex);
            if (forChapter) CountChapterLevel(chapterIndex, bLog);
            return;
        }
        if (!useAltLinkLevel)
        {
            Debug.Log(string.Format("GG : Failed To Download Level {0} {1}", levelIndex, currentDownloadType));
            if (!QFDownloadLevelHandles.ContainsKey(levelIndex)) return;
            // No yield falls between stop and restart, so the chapter loop does not see the handle
            // missing. The level's run entry is kept as well, which lets a success on the mirror
            // still count for the chapter.
            StopLevel(levelIndex);
            QFDownloadLevelHandles[levelIndex] = StartCoroutine(OnDownloadQFLevel(chapterIndex, levelIndex, qfPath, true, currentDownloadType, count, eachLevelPercent, totalDownloadPercent, bLog));
            return;
        }
        Debug.Log(string.Format("GG : Failed To Download Level {0} Again {1}", levelIndex, currentDownloadType));
        StopLevel(levelIndex);
        _levelChapterRun.Remove(levelIndex);
        Data.DownloadingQFLevels.Remove(levelIndex);
        if (forChapter) FailChapter(chapterIndex, LevelFailed);
        OnQFLevelDownloadFailed.Invoke(levelIndex, LevelFailed);
    }

    /// <summary>One more level of the running chapter download is in; the last one completes the chapter.</summary>
    private void CountChapterLevel(int chapterIndex, bool bLog)
    {
        if (!QFChapterLevelCount.TryGetValue(chapterIndex, out int done)) return;
        QFChapterLevelCount[chapterIndex] = ++done;
        // With 10 keys the tenth call raises done from 9 to 10 and completes the chapter, so a
        // level must be counted only once per run.
        if (done == QFKeyPaths[chapterIndex].Count) CompleteChapter(chapterIndex, bLog);
    }

    /// <summary>
    /// The lists are saved and the count is removed before the event, because starting or deleting
    /// a chapter is refused while it has a count, and a listener may try either.
    /// </summary>
    private void CompleteChapter(int chapterIndex, bool bLog)
    {
        Debug.Log(string.Format("GG : Successfully Downloaded All QF Levels in {0} {1}", chapterIndex, CurrentDownloadType.FullChapter));
        QFDownloadChapterHandles.Remove(chapterIndex);
        AddOnce(Data.DownloadedQFChapters, chapterIndex);
        Data.DownloadingQFChapters.Remove(chapterIndex);
        DataManager.SaveGameData();
        QFChapterLevelCount.Remove(chapterIndex);
        _chapterRun.Remove(chapterIndex);
        OnQFChapterDownloadCompleted.Invoke(chapterIndex);
        if (bLog) UtilityClass.AnalyticsChapterBundleDownload(chapterIndex);
    }

    /// <summary>
    /// Stops the chapter routine only: a level step already running keeps its own handle and can
    /// still finish and record its level. The state is cleared before the event, so a listener can
    /// start the chapter again at once.
    /// </summary>
    private void FailChapter(int chapterIndex, string reason)
    {
        Data.DownloadingQFChapters.Remove(chapterIndex);
        StopChapter(chapterIndex);
        OnQFChapterDownloadFailed.Invoke(chapterIndex, reason);
    }
}
