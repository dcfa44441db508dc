using System.Collections;
using Quillfen.Engine.Content;
using Quillfen.Engine.Data;
using Quillfen.Engine.Net;
using UTF;

namespace Zarvo_Plim;

/// <summary>
/// A development tool: fetches one scene bundle from a development host, keeps it in the data folder for good and
/// opens its scene. Nothing in the game calls it, and it does nothing unless the development tools are on.
/// Bundles hold scene data only; their scenes name the game's own components.
/// </summary>
public sealed class AssetBundleLoader : Behaviour
{
    private static InstanceSlot<AssetBundleLoader> Slot => InstanceSlot<AssetBundleLoader>.Current;

    public static AssetBundleLoader? Instance => Slot.Value;

    public string assetBundleUrl = UtilityData.developmentBundleUrl;
    public string assetBundleName = "scene_bundle";
    public string localBundlePath = "";
    public ContentBundle? loadedBundle;

    protected override void Awake() => AdCallbacks.KeepFirst(this);

    protected override void Start() => localBundlePath = DataFolder.PathOf(assetBundleName);

    protected override void OnDestroy()
    {
        if (!ReferenceEquals(Slot.Value, this)) return;
        loadedBundle?.Unload();
        Slot.Value = null;
    }

    public IEnumerator DownloadAndLoadAssetBundle(string sceneName)
    {
        if (!MainMenuPage.DevelopmentOnly(nameof(DownloadAndLoadAssetBundle))) yield break;
        if (!File.Exists(localBundlePath)) yield return DownloadAssetBundle(assetBundleUrl, localBundlePath);
        yield return LoadAssetBundleAndScene(sceneName);
    }

    public IEnumerator DownloadAssetBundle(string url, string savePath)
    {
        WebRequest request = WebRequest.GetFile(url, savePath).SendWebRequest(this);
        yield return request;
        if (request.result == WebRequestResult.Success) Debug.Log("Download succeeded: " + savePath);
        else Debug.Log("Download failed: " + request.error);
    }

    public IEnumerator LoadAssetBundleAndScene(string sceneName)
    {
        if (!File.Exists(localBundlePath))
        {
            Debug.Log("Bundle file not found: " + localBundlePath);
            yield break;
        }
        loadedBundle?.Unload();
        loadedBundle = ContentBundle.LoadFromFile(localBundlePath);
        if (loadedBundle is null)
        {
            Debug.Log("Failed to load AssetBundle.");
            yield break;
        }
        if (BundleScene.Register(loadedBundle, sceneName) is not { } scene) yield break;
        SceneLoadOperation? load = SceneManager.LoadSceneAsync(scene);
        if (load is null) yield break;
        yield return load;
        DataManager.Instance.DisbleMiniGameLoading();
        Debug.Log("Scene Loaded Successfully!");
    }
}
