using System.Collections;
using Quillfen.Engine.Content;
using Quillfen.Engine.Scenes;
using Quillfen.Engine.UI;

namespace QF_Common;

/// <summary>
/// The framework's own start scene, a developer's way into one level scene: its button loads a built-in scene, or a
/// scene from downloadable content after fetching what it needs. The player's road runs through the app shell and
/// never here; in a release build the button refuses.
/// </summary>
public sealed class QFMainMenu : Behaviour
{
    public Button? LoadButton;

    /// <summary>True: the scene comes from downloadable content; false: the built-in scene of that name.</summary>
    public bool bLoadCustomScene;

    /// <summary>The scene to open: a content key, or a built-in scene's name.</summary>
    public string levelName = "Assets/All Common/Scenes/QF Scene Template" + ContentFolder.SceneSuffix;

    protected override void Start() => LoadButton?.onClick.AddListener(LoadCustomLevel);

    public void LoadCustomLevel()
    {
        if (!BaseQFCommonClass.IsDevelopmentBuild)
        {
            Debug.LogWarning("[QFMainMenu] The developer start scene opens no level in a release build.");
            return;
        }
        if (!bLoadCustomScene)
        {
            SceneManager.LoadScene(levelName);
            return;
        }
        StartCoroutine(CheckForUpdates(levelName));
    }

    /// <summary>The content facility starts; a newer catalog on the server is put in use first, then the key is fetched.</summary>
    private IEnumerator CheckForUpdates(string key)
    {
        yield return ContentManager.InitializeAsync();
        ContentOperation<List<string>> check = ContentManager.CheckForCatalogUpdates();
        yield return check;
        if (check.status == ContentStatus.Succeeded && check.result is { Count: > 0 } catalogs)
        {
            ContentOperation<ContentCatalog> update = ContentManager.UpdateCatalogs(catalogs);
            yield return update;
            if (update.status != ContentStatus.Succeeded)
            {
                BaseQFCommonClass.ShowDebugText("Failed to update assets: " + update.error, "#FF0000", 2);
                yield break;
            }
        }
        ContentManager.Release(check);
        yield return DownloadAndLoad(key);
    }

    /// <summary>Fetches what the key still needs (nothing when it is cached), then opens its scene.</summary>
    private IEnumerator DownloadAndLoad(string key)
    {
        ContentOperation<long> size = ContentManager.GetDownloadSizeAsync(key);
        BaseQFCommonClass.ShowDebugText("Downloading Assets", "#FFFFFF");
        yield return size;
        if (size.result >= 1)
        {
            ContentDownloadOperation download = ContentManager.DownloadDependenciesAsync(key);
            yield return download;
            ContentManager.Release(download);
        }
        ContentManager.Release(size);
        ContentSceneOperation load = ContentManager.LoadSceneAsync(key);
        yield return load;
        if (load.status == ContentStatus.Succeeded) BaseQFCommonClass.ShowDebugText("Scene loaded successfully!", "#00FF00");
        else BaseQFCommonClass.ShowDebugText("Failed to load the scene: " + load.error, "#FF0000", 2);
    }
}
