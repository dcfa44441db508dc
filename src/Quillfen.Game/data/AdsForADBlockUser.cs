using System.Collections;
using Quillfen.Engine.Content;
using UTF;

namespace Zarvo_Plim;

/// <summary>
/// Developer tool: downloads the first 25 levels and records each one's cache folder, so that they can be deleted
/// later like any downloaded level. A scene control starts it with <see cref="Download"/>.
/// </summary>
public sealed class AdsForADBlockUser : Behaviour
{
    private const int Levels = 25;
    private const double BytesPerMegabyte = 1024 * 1024;

    private readonly List<string> _keys = new();

    protected override void Awake()
    {
        for (int level = 1; level <= Levels; level++) _keys.Add(UtilityClass.GetQFAddressableKeyForLevel(level));
    }

    public void Download()
    {
        DataManager.Instance.gameData.CurrentLevelCategory = EnumLevelCategory.QF1;
        StartCoroutine(DownloadAll());
    }

    private IEnumerator DownloadAll()
    {
        DataManager.ChangeAddressableLoadMethod(false);
        ContentOperation<long> total = ContentManager.GetDownloadSizeAsync(_keys);
        yield return total;
        Debug.Log("Total download size: " + total.result / BytesPerMegabyte + " MB");
        for (int i = 0; i < _keys.Count; i++)
        {
            ContentOperation<long> size = ContentManager.GetDownloadSizeAsync(_keys[i]);
            yield return size;
            Debug.Log(_keys[i] + ": " + size.result + " bytes");
            yield return DownloadAndRecord(i);
            ContentManager.Release(size);
        }
    }

    /// <summary>The same downloads without asking their sizes first; nothing starts it.</summary>
    public IEnumerator DownloadEach()
    {
        for (int i = 0; i < _keys.Count; i++) yield return DownloadAndRecord(i);
    }

    /// <summary>Downloads level i + 1 and records its folder; a failed level records nothing and the next one is tried.</summary>
    private IEnumerator DownloadAndRecord(int i)
    {
        ContentDownloadOperation download = ContentManager.DownloadDependenciesAsync(_keys[i]);
        yield return download;
        if (download.status == ContentStatus.Succeeded)
            DataManager.Instance.AddLevelFolderName(i + 1, DataManager.LevelCacheFolder(_keys[i]));
    }
}
