using System.Collections;
using Quillfen.Engine.Content;
using Quillfen.Engine.Imaging;
using Quillfen.Engine.UI;
using UTF;

namespace Zarvo_Plim;

// The promotion pictures: one bundle file in "CustomSprites" holds a picture per promoted game. It is fetched when
// a picture is first asked for (from the mirror when the main address fails), opened once and kept open for the
// run. Every picture request is answered, true only when the picture is in the image.
public sealed partial class DataManager
{
    /// <summary>The promotion picture of the pause panel.</summary>
    public Image? GamePauseFullPromotionImg;

    /// <summary>The pause panels' open-link and close buttons.</summary>
    public Button? redirectLink;
    public Button? redirectLinkCongratulations;
    public Button? CloseBtn;
    public Button? CloseBtnCongratulations;

    /// <summary>Folder of the promotion bundle, and the bundle file in it.</summary>
    public string bundleDirectory = "";
    public string localSpriteBundlePath = "";

    /// <summary>The open promotion bundle; null until the first picture is loaded or after <see cref="UnloadBundle"/>.</summary>
    public ContentBundle? loadedBundle;

    /// <summary>The promotion bundle is being downloaded.</summary>
    public bool isDownloading;

    /// <summary>Prepares the bundle folder, drops an older build's bundle once, and wires the pause panels' buttons.</summary>
    public void StartLoadOnlyImagesBundle()
    {
        bundleDirectory = Path.Combine(Application.persistentDataPath, UtilityClass.PromotionPictureFolder);
        if (!Directory.Exists(bundleDirectory))
        {
            Directory.CreateDirectory(bundleDirectory);
            Debug.Log("Created directory: " + bundleDirectory);
        }
        localSpriteBundlePath = Path.Combine(bundleDirectory, UtilityClass.PromotionPictureFile);
        if (File.Exists(localSpriteBundlePath) && !versionData.IsCurrentFullpromotion)
        {
            versionData.IsCurrentFullpromotion = true;
            SaveVersionData();
            DeleteIfThere(localSpriteBundlePath);
        }
        gameData.gamePromotion ??= new GamePromotion();
        gameData.gamePromotionWithOutNewReleaseGift ??= new GamePromotion();
        redirectLink?.onClick.AddListener(RedirectLink);
        redirectLinkCongratulations?.onClick.AddListener(RedirectLinkCongratulations);
        CloseBtn?.onClick.AddListener(CloseGamePause);
        CloseBtnCongratulations?.onClick.AddListener(CloseGamePauseCongratulations);
    }

    /// <summary>
    /// Puts the named picture of the bundle into <paramref name="image"/>, fetching the bundle first when it is not on
    /// the device. While the bundle is downloading the request is answered false at once.
    /// </summary>
    public void LoadOrDownloadSprite(string name, Image? image, Action<bool>? onComplete)
    {
        if (isDownloading)
        {
            Debug.LogWarning("The promotion pictures are still downloading; " + name + " is not shown.");
            onComplete?.Invoke(false);
            return;
        }
        StartCoroutine(DownloadIfNeededAndLoad(name, image, onComplete));
    }

    public IEnumerator DownloadIfNeededAndLoad(string name, Image? image, Action<bool>? onComplete)
    {
        bool fetched = false;
        if (!File.Exists(localSpriteBundlePath))
        {
            Debug.Log("AssetBundle not found locally! Downloading...");
            yield return DownloadAndSaveAssetBundle(UtilityData.bundleURL, UtilityData.bundleURL1, localSpriteBundlePath);
            fetched = true;
        }
        bool shown = false;
        yield return LoadAssetBundleFromLocal(name, image, ok => shown = ok);
        // A kept bundle that would not open was discarded: fetch it once more rather than fail on every request.
        if (!shown && !fetched && loadedBundle is null && !File.Exists(localSpriteBundlePath))
        {
            yield return DownloadAndSaveAssetBundle(UtilityData.bundleURL, UtilityData.bundleURL1, localSpriteBundlePath);
            yield return LoadAssetBundleFromLocal(name, image, ok => shown = ok);
        }
        onComplete?.Invoke(shown);
    }

    /// <summary>Fetches the bundle into <paramref name="path"/> from the primary address, or from the fallback when that fails.</summary>
    public IEnumerator DownloadAndSaveAssetBundle(string primaryUrl, string fallbackUrl, string path)
    {
        isDownloading = true;
        bool saved = false;
        yield return TryDownload(primaryUrl, path, ok => saved = ok);
        if (!saved)
        {
            Debug.LogWarning("Primary URL failed. Trying fallback URL: " + fallbackUrl);
            yield return TryDownload(fallbackUrl, path, ok => saved = ok);
        }
        if (saved) Debug.Log("AssetBundle successfully downloaded and saved: " + path);
        else Debug.LogError("Both URLs failed to download the AssetBundle.");
        isDownloading = false;
    }

    /// <summary>Opens the bundle (once) and puts the named picture into <paramref name="image"/>; a bundle that will not open is deleted.</summary>
    public IEnumerator LoadAssetBundleFromLocal(string name, Image? image, Action<bool> onComplete)
    {
        if (loadedBundle is not null)
        {
            Debug.Log("AssetBundle is already loaded. Using existing bundle.");
        }
        else if (File.Exists(localSpriteBundlePath))
        {
            string path = localSpriteBundlePath;
            ContentBundle? opened = null;
            yield return OffMainThread(() => ContentBundle.LoadFromFile(path), result => opened = result);
            if (loadedBundle is not null)
            {
                // Another request opened it meanwhile.
                opened?.Unload();
            }
            else if (opened is null)
            {
                Debug.LogError("Failed to load AssetBundle!");
                DeleteIfThere(path);
                onComplete(false);
                yield break;
            }
            else
            {
                loadedBundle = opened;
            }
        }
        else
        {
            Debug.LogError("AssetBundle not found! Something went wrong.");
            onComplete(false);
            yield break;
        }

        if (image is null)
        {
            Debug.LogWarning("There is no image to show " + name + " in.");
            onComplete(false);
            yield break;
        }
        ContentBundle bundle = loadedBundle!;
        Texture2D? texture = null;
        yield return OffMainThread(() => LoadPicture(bundle, name), result => texture = result);
        if (texture is null)
        {
            Debug.LogError("Failed to load sprite from AssetBundle!");
            onComplete(false);
            yield break;
        }
        image.sprite = UtilityClass.TextureToSprite(texture);
        onComplete(true);
    }

    /// <summary>Closes the open bundle; pictures already shown stay.</summary>
    public void UnloadBundle()
    {
        if (loadedBundle is null) return;
        loadedBundle.Unload();
        loadedBundle = null;
        Debug.Log("AssetBundle unloaded successfully!");
    }

    /// <summary>A damaged entry reads as no picture.</summary>
    private static Texture2D? LoadPicture(ContentBundle bundle, string name)
    {
        try
        {
            return bundle.LoadTexture(name);
        }
        catch (Exception e) when (e is IOException or InvalidDataException)
        {
            return null;
        }
    }

    /// <summary>Runs file work on a worker and hands its result over on the main thread, a frame or more later.</summary>
    private static IEnumerator OffMainThread<T>(Func<T> work, Action<T> done)
    {
        Task<T> task = Task.Run(work);
        yield return new WaitUntil(() => task.IsCompleted);
        done(task.Result);
    }
}
