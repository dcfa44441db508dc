using System.Collections;
using Quillfen.Engine.Content;
using Quillfen.Engine.Data;
using UTF;

namespace Zarvo_Plim;

// Daily puzzles (coin mini-games 1-12, content packages laid over the current scene) and custom mini-games (13-19,
// plain bundle files in "CustomGames" that replace the current scene). A daily puzzle gets one retry on the second
// earned-coins server; after that the page shows the failure panel, whose retry starts again from the first server.
public sealed partial class LoadingPage
{
    /// <summary>The daily puzzle laid over the calling scene, released when the player leaves it.</summary>
    public static ContentSceneOperation? loadSceneHandlePuzzleAddressable
    {
        get => Handles.Puzzle;
        set => Handles.Puzzle = value;
    }

    /// <summary>Starts the daily puzzle load of <see cref="UtilityData.dailyPuzzleState"/> from the first earned-coins server.</summary>
    public void LoadPuzzleAddressableScene()
    {
        isLoadingAddressable = false;
        StartLoad(CheckCatalogsPuzzle(UtilityClass.GetTheAddressableKeyForMiniGame(UtilityData.dailyPuzzleState), retry: false));
    }

    private IEnumerator CheckCatalogsPuzzle(string key, bool retry)
    {
        DataManager.ChangeAddressableEarndedCoinsLoadMethod(retry);
        yield return ContentManager.InitializeAsync();
        PackageOutcome outcome = PackageOutcome.Ready;
        yield return DownloadPackage(key, 0, _ => { }, result => outcome = result);
        if (outcome == PackageOutcome.Stopped) yield break;
        if (outcome == PackageOutcome.Failed)
        {
            if (retry) ShowFailed();
            else StartLoad(CheckCatalogsPuzzle(key, retry: true));
            yield break;
        }
        isLoadingAddressable = true;
        if (loadSceneHandlePuzzleAddressable is { } previous && previous.IsValid()) ContentManager.Release(previous);
        ContentSceneOperation load = ContentManager.LoadSceneAsync(key, LoadSceneMode.Additive);
        loadSceneHandlePuzzleAddressable = load;
        yield return FollowSceneLoad(load);
        isLoadingAddressable = false;
        if (load.status == ContentStatus.Succeeded)
        {
            LoadingPageGameObject.SetShown(false);
            yield break;
        }
        Debug.Log("Failed to load the addressable scene: " + load.error);
        ShowFailed();
    }

    /// <summary>Unloads the daily puzzle laid over the hub; nothing when none is loaded.</summary>
    public static void ReleaseloadedScene()
    {
        if (loadSceneHandlePuzzleAddressable is { } handle && handle.IsValid()) ContentManager.Release(handle);
        loadSceneHandlePuzzleAddressable = null;
    }

    /// <summary>Starts the custom mini-game load of <see cref="UtilityData.dailyPuzzleState"/> with the scene <see cref="UtilityData.miniGameSceneName"/>.</summary>
    public void LoadCustomEarnedCoinsGame() => StartLoad(LoadCustomMiniGame(UtilityData.miniGameSceneName));

    private IEnumerator LoadCustomMiniGame(string sceneName)
    {
        DataManager data = DataManager.Instance;
        LoadingPageGameObject.SetShown(true);
        SetRetryShown(false);
        string key = assetBundleName + UtilityData.dailyPuzzleState;
        string relative = SaveFiles.CustomGamesFolder + "/" + key;
        // The hub may be fetching the same bundle already: wait for it rather than fetch it twice.
        while (data.downloadingBundles.Contains(key)) yield return null;
        if (!DataFolder.Exists(relative))
        {
            if (!UtilityClass.IsConnectedToInternet())
            {
                NoNetworkStop();
                yield break;
            }
            string primary = UtilityData.customLoadMiniGameAlternative + key;
            Debug.Log("prim" + primary);
            bool fetched = false;
            yield return data.DownloadAssetBundle(primary, UtilityData.customLoadMiniGameZarvo + key, UtilityData.dailyPuzzleState, DataFolder.PathOf(relative), ok => fetched = ok);
            if (!fetched || !DataFolder.Exists(relative))
            {
                Debug.LogError("[LoadingPage] The custom mini-game " + key + " did not arrive.");
                ShowFailed();
                yield break;
            }
        }
        ContentBundle? bundle = ContentBundle.LoadFromFile(DataFolder.PathOf(relative));
        if (bundle is null || BundleScene.Register(bundle, sceneName) is not { } scene)
        {
            // A file that does not open is dropped, so the retry fetches it again.
            bundle?.Unload();
            DataFolder.DeleteFile(relative);
            ShowFailed();
            yield break;
        }
        data.SetPortrait();
        data.EnableMiniGameLoading();
        Debug.Log("Loading scene: " + scene);
        SceneLoadOperation? load = SceneManager.LoadSceneAsync(scene);
        if (load is null) yield break;
        load.completed += _ => SceneLoaded(data);
        yield return load;
    }

    private static void SceneLoaded(DataManager data)
    {
        Debug.Log("Scene has fully loaded!");
        data.DisbleMiniGameLoading();
        data.CloseGamePause();
        data.CloseGamePauseCongratulations();
    }

    /// <summary>A custom bundle's download progress, shown while that mini-game is the one being opened.</summary>
    public void UpdateProgress(int id, float progress)
    {
        if (!UtilityData.InMinigame || id != UtilityData.dailyPuzzleState) return;
        double percent = Math.Round(progress * 100.0, 2, MidpointRounding.ToEven);
        SetLabel(progressText, percent.ToString(System.Globalization.CultureInfo.InvariantCulture) + " %");
        if (progressBarFill is not null) progressBarFill.fillAmount = progress;
    }
}
