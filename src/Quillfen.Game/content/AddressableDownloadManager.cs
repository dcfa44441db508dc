using System.Collections;
using Quillfen.Engine.Content;
using UTF;

namespace Zarvo_Plim;

/// <summary>What a level step is part of; the names appear in the log lines.</summary>
public enum CurrentDownloadType
{
    FullChapter = 0,
    LevelOnly = 1,
}

/// <summary>
/// Downloads, tracks and deletes the content packages of the downloadable levels, a whole chapter or one level at a
/// time, each step first from the primary server and once more from the mirror. Every started download ends with
/// its completed or failed event and leaves the downloading lists clean; the content system checks each package
/// before caching it, so a failed or cancelled download leaves nothing in the cache.
/// </summary>
public sealed partial class AddressableDownloadManager : Behaviour
{
    public const string CommonFailed = "QF Common File Download Failed";
    public const string LevelFailed = "QF Level Download Failed";
    public const int ChapterCount = 51;

    private static InstanceSlot<AddressableDownloadManager> Slot => InstanceSlot<AddressableDownloadManager>.Current;

    /// <summary>The single download manager, or null before the title scene made it.</summary>
    public static AddressableDownloadManager? Instance => Slot.Value;

    public readonly Dictionary<int, SortedDictionary<int, string>> QFKeyPaths = new();
    public readonly Dictionary<int, Coroutine?> QFDownloadChapterHandles = new();
    public readonly Dictionary<int, Coroutine?> QFDownloadLevelHandles = new();
    public readonly Dictionary<int, int> QFChapterLevelCount = new();

    public readonly GameEvent<int> OnQFChapterDownloadStarted = new();
    public readonly GameEvent<int, float> OnQFChapterDownloadProgress = new();
    public readonly GameEvent<int> OnQFChapterDownloadCompleted = new();
    public readonly GameEvent<int, string> OnQFChapterDownloadFailed = new();
    public readonly GameEvent<int> OnQFLevelDownloadStarted = new();
    public readonly GameEvent<int, float> OnQFLevelDownloadProgress = new();
    public readonly GameEvent<int> OnQFLevelDownloadCompleted = new();
    public readonly GameEvent<int, string> OnQFLevelDownloadFailed = new();

    public readonly GameEvent<int> ShowDownloadChapterPopUp = new();
    public readonly GameEvent<int, string> ShowDeleteChapterPopUp = new();
    public readonly GameEvent<int, int> ShowDownloadLevelPopUp = new();
    public readonly GameEvent<int, int> ShowDeleteLevelPopUp = new();

    public DataManager DataManager = null!;

    private readonly WaitForSeconds waitForSeconds = new(0.1f);

    // Each chapter download gets a run number; a level step counts only for the run that started it, so a step left
    // running by a cancelled download never counts for the chapter's next download.
    private readonly Dictionary<int, int> _chapterRun = new();
    private readonly Dictionary<int, int> _levelChapterRun = new();
    private int _lastRun;

    private GameData Data => DataManager.gameData;

    protected override void Awake() => AdCallbacks.KeepFirst(this);

    protected override void Start()
    {
        if (!ReferenceEquals(Slot.Value, this)) return;
        DataManager = DataManager.Instance;
        for (int chapter = 1; chapter <= ChapterCount; chapter++) QFKeyPaths[chapter] = GetQFPaths(chapter);
        // Level downloads of an earlier run are not resumed; their marks would keep those levels "downloading" for
        // good (and undeletable). An interrupted chapter download starts again from the beginning; cached levels
        // pass the size check quickly.
        Data.DownloadingQFLevels.Clear();
        foreach (int chapter in Data.DownloadingQFChapters.ToArray())
            if (!QFChapterLevelCount.ContainsKey(chapter)) OnStartDownloadQFChapter(chapter);
    }

    /// <summary>The released levels of the chapter, in order, with their scene keys.</summary>
    public SortedDictionary<int, string> GetQFPaths(int chapter)
    {
        var paths = new SortedDictionary<int, string>();
        (int first, int last) = UtilityClass.GetChapterStartEndIndex(chapter);
        if (first == 0) return paths;
        DataManager manager = DataManager ?? DataManager.Instance;
        for (int level = first; level <= last; level++)
            if (!manager.CheckIsLevelAddedChallenge(level)) paths[level] = UtilityClass.GetQFAddressableKeyForLevel(level);
        return paths;
    }

    /// <summary>Maps value from fromMin..fromMax onto toMin..toMax, clamped, rounded half to even.</summary>
    public static int RemapToInteger(float value, float fromMin, float fromMax, int toMin, int toMax)
    {
        float t = fromMax == fromMin ? 0f : (value - fromMin) / (fromMax - fromMin);
        t = Math.Clamp(t, 0f, 1f);
        return (int)Math.Round(toMin + t * (toMax - toMin), MidpointRounding.ToEven);
    }

    // Starting and stopping

    public void OnStartDownloadQFChapter(int chapterIndex)
    {
        if (QFChapterLevelCount.ContainsKey(chapterIndex))
        {
            Debug.Log(string.Format("GG : Chapter Already Downloading: {0}", chapterIndex));
            return;
        }
        if (!QFKeyPaths.ContainsKey(chapterIndex))
        {
            Debug.Log(string.Format("GG : Chapter Index Not Found In QFKeyPaths: {0}", chapterIndex));
            return;
        }
        Debug.Log(string.Format("GG : Downloading QF Chapter: {0}", chapterIndex));
        QFChapterLevelCount[chapterIndex] = 0;
        _chapterRun[chapterIndex] = ++_lastRun;
        AddOnce(Data.DownloadingQFChapters, chapterIndex);
        QFDownloadChapterHandles[chapterIndex] = StartCoroutine(OnDownloadFullChapter(chapterIndex, false, false));
        DataManager.SaveGameData();
        OnQFChapterDownloadStarted.Invoke(chapterIndex);
    }

    public void OnStartDownloadQFLevel(int chapterIndex, int levelIndex, bool bLog)
    {
        if (!QFKeyPaths.TryGetValue(chapterIndex, out SortedDictionary<int, string>? paths)) return;
        // A level outside the chapter's released levels has no key to fetch; it would never end.
        if (!paths.ContainsKey(levelIndex))
        {
            Debug.LogWarning(string.Format("GG : Level {0} is not a released level of chapter {1}", levelIndex, chapterIndex));
            return;
        }
        Debug.Log(string.Format("GG : Downloading QF Level: {0} {1}", levelIndex, chapterIndex));
        AddOnce(Data.DownloadingQFLevels, levelIndex);
        DataManager.SaveGameData();
        if (!QFDownloadLevelHandles.ContainsKey(levelIndex))
            QFDownloadLevelHandles[levelIndex] = StartCoroutine(OnDownloadOnlyLevel(chapterIndex, levelIndex, false, false, bLog));
        OnQFLevelDownloadStarted.Invoke(levelIndex);
    }

    public void CancelQFChapter(int chapterIndex)
    {
        FailChapter(chapterIndex, CommonFailed);
    }

    // Deleting

    public void DeleteQFChapter(int chapterIndex)
    {
        if (!CanDelete(chapterIndex, out SortedDictionary<int, string>? paths)) return;
        if (!Data.DownloadedQFChapters.Contains(chapterIndex))
        {
            Debug.Log("GG : Chapter not downloaded: " + chapterIndex);
            return;
        }
        Debug.Log("GG : Deleting QF Chapter " + chapterIndex);
        Data.DownloadedQFChapters.Remove(chapterIndex);
        foreach (int level in paths.Keys)
        {
            DataManager.DeleteFiles(level);
            if (Data.DownloadedQFLevels.Remove(level)) DataManager.SaveGameData();
            OnQFLevelDownloadCompleted.Invoke(level);
        }
        DataManager.SaveGameData();
        OnQFChapterDownloadCompleted.Invoke(chapterIndex);
        Debug.Log("GG : Deleted QF Chapter " + chapterIndex);
        UtilityClass.AnalyticsChapterBundleDelete(chapterIndex);
    }

    public void DeleteQFLevel(int chapterIndex, int level)
    {
        if (!CanDelete(chapterIndex, out SortedDictionary<int, string>? paths)) return;
        if (!Data.DownloadedQFLevels.Contains(level))
        {
            Debug.Log("GG : Level not downloaded: " + level);
            return;
        }
        if (Data.DownloadingQFLevels.Contains(level))
        {
            Debug.Log("GG : Level is still downloading: " + level);
            return;
        }
        Debug.Log("GG : Deleting QF Level " + level);
        if (!paths.ContainsKey(level)) return;
        DataManager.DeleteFiles(level);
        Data.DownloadedQFLevels.Remove(level);
        OnQFLevelDownloadCompleted.Invoke(level);
        DataManager.SaveGameData();
        Debug.Log("GG : Deleted QF Level " + level);
        UtilityClass.AnalyticsLevelBundleDelete(level);
    }

    private bool CanDelete(int chapterIndex, out SortedDictionary<int, string> paths)
    {
        paths = null!;
        if (QFChapterLevelCount.ContainsKey(chapterIndex))
        {
            Debug.Log("GG : Chapter is still downloading: " + chapterIndex);
            return false;
        }
        if (!QFKeyPaths.TryGetValue(chapterIndex, out SortedDictionary<int, string>? found))
        {
            Debug.LogError("GG : Chapter index not found in QFKeyPaths: " + chapterIndex);
            return false;
        }
        paths = found;
        return true;
    }

    // Analytics bindings for scene controls

    public void OnAnalyticsDownloadChapter(int chapter) => UtilityClass.AnalyticsChapterBundleDownload(chapter);

    public void OnAnalyticsDownloadLevel(int level) => UtilityClass.AnalyticsLevelBundleDownload(level);

    public void OnAnalyticsDeleteChapter(int chapter) => UtilityClass.AnalyticsChapterBundleDelete(chapter);

    public void OnAnalyticsDeleteLevel(int level) => UtilityClass.AnalyticsLevelBundleDelete(level);

    // Shared steps

    private void StopChapter(int chapterIndex)
    {
        if (QFDownloadChapterHandles.Remove(chapterIndex, out Coroutine? routine)) StopCoroutine(routine);
        QFChapterLevelCount.Remove(chapterIndex);
        _chapterRun.Remove(chapterIndex);
    }

    private void StopLevel(int levelIndex)
    {
        if (QFDownloadLevelHandles.Remove(levelIndex, out Coroutine? routine)) StopCoroutine(routine);
    }

    private static void AddOnce(List<int> list, int value)
    {
        if (!list.Contains(value)) list.Add(value);
    }
}
