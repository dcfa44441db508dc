using System.Collections;
using Quillfen.Engine.Content;
using Quillfen.Engine.Data;
using Quillfen.Engine.Scenes;
using UTF;
using Zarvo_Plim;

namespace Promotion;

/// <summary>
/// The loading-screen promotion: one cached bundle, "levelpromotion.bundle", holding a template per promoted game
/// (named by the game's key), fetched when missing (primary address, then fallback), opened once per run, and the
/// selected game's template built in the scene. Templates are scene data naming the game's own components only.
/// </summary>
public sealed class PromotionPrefabLoader : Behaviour
{
    public const string FolderName = "PromotionPrefabs";
    public const string BundleFile = "levelpromotion.bundle";

    // Bundle templates live under their own prefix, so a promotion can never stand in for one of the game's templates.
    private const string TemplatePrefix = "levelpromotion/";

    private static InstanceSlot<PromotionPrefabLoader> Slot => InstanceSlot<PromotionPrefabLoader>.Current;

    public static PromotionPrefabLoader? Instance => Slot.Value;

    public string url1 = UtilityData.AdvancedPromotionPrimary + BundleFile;
    public string url2 = UtilityData.AdvancedPromotionFallback + BundleFile;
    public string bundleDirectory = "";
    public string localBundlePath = "";
    public ContentBundle? loadedBundle;
    public bool isDownloading;
    public bool isBundleLoading;
    public readonly List<Action<bool>> pendingCallbacks = new();

    /// <summary>Raised by a shown promotion when it is complete: its time is up or the player closed it.</summary>
    public event Action? OnCompleted;

    protected override void Awake()
    {
        if (!AdCallbacks.KeepFirst(this)) return;
        SetPaths();
        Directory.CreateDirectory(bundleDirectory);
    }

    public void RaiseCompleted() => OnCompleted?.Invoke();

    public bool IsBundleDownloaded() => File.Exists(localBundlePath);

    public bool IsBundleDownloadedAndValid()
    {
        try
        {
            var file = new FileInfo(localBundlePath);
            return file.Exists && file.Length > 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Debug.LogError("Error checking bundle file: " + e.Message);
            return false;
        }
    }

    /// <summary>Selects the promoted-games list's first game (when it has one) and shows its promotion at the scene root.</summary>
    public void PlayPromtion()
    {
        if (ScratchCardManager.Instance is { } list && list.GetFirstGameName() is { Length: > 0 } first) list.selectedGameName = first;
        LoadGame(shown =>
        {
            if (shown is not null) Debug.Log("Promotion shown: " + shown.name);
        }, null);
    }

    /// <summary>Builds the template of the selected game under <paramref name="parent"/> (or at the scene root); the callback gets it, or null on any failure.</summary>
    public void LoadGame(Action<GameObject?> callback, Transform? parent)
    {
        string? name = ScratchCardManager.Instance?.selectedGameName;
        StartCoroutine(Load(name, parent, callback));
    }

    private IEnumerator Load(string? name, Transform? parent, Action<GameObject?> callback)
    {
        // A request during a download waits for it; one download serves them all.
        while (isDownloading) yield return null;
        if (!IsBundleDownloaded())
        {
            Debug.Log("📥 Bundle not found locally. Downloading...");
            yield return Download();
        }
        bool opened = false;
        yield return Open(ok => opened = ok);
        if (!opened)
        {
            callback(null);
            yield break;
        }
        if (string.IsNullOrEmpty(name))
        {
            Debug.LogError("The promotion bundle has no template for no game");
            Debug.Log("Promotion: NULL");
            callback(null);
            yield break;
        }
        string? yaml = loadedBundle!.LoadText(name);
        if (yaml is null) Debug.LogError("The promotion bundle has no template for " + name);
        else Debug.Log("Promotion template found: " + name);
        Debug.Log("Promotion: " + (yaml is null ? "NULL" : name));
        GameObject? shown = null;
        if (yaml is not null)
        {
            TemplateLibrary.Current.Add(TemplatePrefix + name, yaml, BundleFile + ":" + name);
            shown = Templates.Instantiate(TemplatePrefix + name, parent);
        }
        // A bundle without a template that builds for the selected game (a name under another spelling, a link or a
        // packed archive in its place) would fail every later visit: it goes, and the next visit fetches it again.
        if (shown is null) Forget();
        callback(shown);
    }

    /// <summary>Closes the opened bundle and deletes its file.</summary>
    private void Forget()
    {
        loadedBundle?.Unload();
        loadedBundle = null;
        DataFolder.DeleteFile(FolderName + "/" + BundleFile);
    }

    private IEnumerator Download()
    {
        isDownloading = true;
        bool saved = false;
        yield return DataManager.Instance.TryDownload(url1, localBundlePath, ok => saved = ok);
        if (!saved)
        {
            Debug.LogWarning("⚠️ Primary failed. Trying fallback...");
            yield return DataManager.Instance.TryDownload(url2, localBundlePath, ok => saved = ok);
        }
        if (saved) Debug.Log("✅ Bundle downloaded!");
        else Debug.LogError("❌ Both downloads failed!");
        isDownloading = false;
    }

    /// <summary>Opens the bundle once per run; requests during the open wait for its outcome.</summary>
    private IEnumerator Open(Action<bool> done)
    {
        if (loadedBundle is not null)
        {
            done(true);
            yield break;
        }
        if (isBundleLoading)
        {
            pendingCallbacks.Add(done);
            yield break;
        }
        isBundleLoading = true;
        if (!IsBundleDownloaded())
        {
            Debug.LogError("❌ Bundle file missing!");
            isBundleLoading = false;
            done(false);
            yield break;
        }
        string path = localBundlePath;
        // Every template is read through once: a bundle with a damaged entry is not kept to fail each later visit.
        var open = Task.Run(() => ContentBundle.LoadChecked(path));
        yield return new WaitUntil(() => open.IsCompleted);
        loadedBundle = open.Result;
        isBundleLoading = false;
        bool ok = loadedBundle is not null;
        if (!ok)
        {
            Debug.LogError("❌ Failed to load bundle!");
            // A file that does not open or fails its check would fail every later visit; it is fetched again next time.
            DataFolder.DeleteFile(FolderName + "/" + BundleFile);
        }
        Action<bool>[] waiting = pendingCallbacks.ToArray();
        pendingCallbacks.Clear();
        foreach (Action<bool> next in waiting) next(ok);
        done(ok);
    }

    /// <summary>Deletes the bundle's folder and creates it again; a bundle already opened stays in use for the run.</summary>
    public void ResetBundle()
    {
        SetPaths();
        AllPromotionManager.ResetFolder(bundleDirectory);
    }

    public void UnloadBundle(bool unloadAll)
    {
        loadedBundle?.Unload();
        loadedBundle = null;
    }

    /// <summary>Merges the template's table of the language into the text store; keys already there keep their text.</summary>
    public static void LoadLocalizationFromAsset(string languageCode, LocalizationScriptableObject? asset, Action<bool> callback)
    {
        if (asset is null)
        {
            Debug.LogError("The promotion has no text table");
            callback(false);
            return;
        }
        Debug.Log("Promotion text table found");
        if (asset.GetLanguageData(languageCode) is not { } texts)
        {
            Debug.LogError("No data found for language code: " + languageCode);
            callback(false);
            return;
        }
        LocalizationManager.MergeDictionaries(texts);
        Debug.Log("Localization data loaded. Dictionary count: " + texts.Count);
        callback(true);
    }

    private void SetPaths()
    {
        bundleDirectory = DataFolder.PathOf(FolderName);
        localBundlePath = Path.Combine(bundleDirectory, BundleFile);
    }
}
