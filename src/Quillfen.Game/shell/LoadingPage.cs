using System.Collections;
using Quillfen.Engine.Content;
using Quillfen.Engine.UI;
using UTF;

namespace Zarvo_Plim;

/// <summary>
/// The full-screen page that opens a playable scene: <see cref="showLoadingPage"/> with a load id of
/// <see cref="UtilityData"/> (1 daily puzzle, 2 downloaded level, 3 built-in level, 4 custom mini-game). It shows
/// a percentage and a fill bar, the size of a pending download, a retry button with a no-connection icon and the
/// way home. A load that cannot finish ends on the failure panel; it never leaves the player on a frozen bar.
/// </summary>
public sealed partial class LoadingPage : Behaviour
{
    /// <summary>The wait before a built-in scene load starts, so that the page is seen.</summary>
    public const float ShowSeconds = 1f;

    /// <summary>The credits scene, loaded over the menu from a chapter card.</summary>
    public const string CreditsSceneName = "Credits";

    public GameObject? LoadingPageGameObject;
    public Button? homeBtn;
    public Button? refreshBtn;
    public GameObject? wifi;
    public Text? progressText;
    public Image? progressBarFill;
    public Text? DownloadMbSize;
    public Text? DownloadMbSizeMover;

    /// <summary>Shown when a download or a scene load has failed for good; holds the retry and home buttons.</summary>
    public GameObject? failedPanel;

    /// <summary>Shown for a level that has no content on the content server yet: home only, trying again cannot help.</summary>
    public GameObject? notAvailablePanel;

    public string assetBundleName = "earnedcoins_p";

    /// <summary>The level a downloaded-level load opens; written by the caller.</summary>
    public int LevelNumber { get; set; }

    /// <summary>A content-package download is running; switches on the connectivity watch.</summary>
    public bool isProcessing;

    /// <summary>A downloaded scene has started to load; the home button waits for it.</summary>
    public bool isLoadingAddressable;

    private Coroutine? LoadingPageCoroutine;

    /// <summary>The scene of the last downloaded level, released before the next one.</summary>
    public static ContentSceneOperation? loadSceneHandleAddressable
    {
        get => Handles.Level;
        set => Handles.Level = value;
    }

    // The handles outlive the pages that take them, so they are kept with the run.
    private static SceneHandles Handles => Runtime.Current.Service<SceneHandles>();

    private sealed class SceneHandles : IRuntimeService
    {
        public ContentSceneOperation? Level;
        public ContentSceneOperation? Puzzle;

        public void Attach(Runtime runtime) { }
    }

    /// <summary>True while any loading page is enabled.</summary>
    public static bool isLoading
    {
        get => LoadingPageState.isLoading;
        private set => LoadingPageState.isLoading = value;
    }

    protected override void Awake()
    {
        homeBtn?.onClick.AddListener(unLoadCurrentLoadingScene);
        refreshBtn?.onClick.AddListener(RefreshFunction);
    }

    protected override void OnEnable()
    {
        isLoading = true;
        if (DataManager.HasInstance) DataManager.Instance.MiniGamesProgressUpdater.AddListener(UpdateProgress);
    }

    protected override void OnDisable()
    {
        if (DataManager.HasInstance) DataManager.Instance.MiniGamesProgressUpdater.RemoveListener(UpdateProgress);
        SetRetryShown(false);
        isLoading = false;
    }

    /// <summary>The connectivity watch: a download that loses the network offers the retry at once.</summary>
    protected override void Update()
    {
        if (!isProcessing || (refreshBtn && refreshBtn!.gameObject.activeSelf) || UtilityClass.IsConnectedToInternet()) return;
        SetRetryShown(true);
        Debug.Log("Internet connection lost.");
    }

    /// <summary>The one entry of every load; returns at once, the load runs across frames.</summary>
    public void showLoadingPage(int id)
    {
        try
        {
            LoadingPageGameObject.SetShown(true);
            failedPanel.SetShown(false);
            SetRetryShown(false);
            GameData gameData = DataManager.Instance.gameData;
            switch (id)
            {
                case UtilityData.LOADLEVELOFFLINEID:
                    if (gameData.firstTimeNoAds == 0) gameData.firstTimeNoAds = 1;
                    PlayerPlace.Settle(gameData);
                    gameData.loadingPageId = id;
                    DataManager.Instance.SaveGameData();
                    StartLoad(LoadLevelAsynCC(UtilityData.sceneName + gameData.CurrentLevel));
                    Debug.Log("OFFLINE ID");
                    break;
                case UtilityData.LOADLEVELONLINEID:
                    PlayerPlace.Settle(gameData);
                    gameData.loadingPageId = id;
                    DataManager.Instance.SaveGameData();
                    LoadAddressableScene();
                    break;
                case UtilityData.LOADPUZZLEID:
                    gameData.loadingPageId = id;
                    DataManager.Instance.SaveGameData();
                    LoadPuzzleAddressableScene();
                    UtilityClass.AnalyticsDailyPuzzle();
                    break;
                case UtilityData.LOADEARNEDCOINSCUSTOMGAME:
                    LoadCustomEarnedCoinsGame();
                    break;
            }
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Debug.LogError("[LoadingPage] " + e.Message);
        }
    }

    // Built-in levels

    private IEnumerator LoadLevelAsynCC(string scene)
    {
        yield return PromotionWait(UtilityData.SecondForPromotionClose + 1f);
        LoadingPageGameObject.SetShown(true);
        SetRetryShown(false);
        GameData gameData = DataManager.Instance.gameData;
        yield return LocalizationManager.LoadDictionaryCoroutine(gameData.currentLanguage, gameData.CurrentLevel);
        yield return OpenScene(scene, LoadSceneMode.Single);
    }

    /// <summary>The credits scene, opened over the current scene.</summary>
    public void LoadCreditPage()
    {
        LoadingPageGameObject.SetShown(true);
        failedPanel.SetShown(false);
        SetRetryShown(false);
        StartLoad(OpenScene(CreditsSceneName, LoadSceneMode.Additive));
    }

    /// <summary>After the page has been seen for a second, the scene's load with its progress on the bar.</summary>
    private IEnumerator OpenScene(string scene, LoadSceneMode mode)
    {
        yield return new WaitForSeconds(ShowSeconds);
        SceneLoadOperation? load = SceneManager.LoadSceneAsync(scene, mode);
        if (load is null)
        {
            Debug.LogError("[LoadingPage] There is no scene " + scene + ".");
            ShowFailed();
            yield break;
        }
        while (!load.isDone)
        {
            ShowSceneProgress(load.progress);
            yield return null;
        }
        if (LoadingPageGameObject) LoadingPageGameObject.SetShown(false);
        Debug.Log("Scene loaded successfully: " + scene);
    }

    /// <summary>A scene load reports 0.9 until it activates, so 0.9 already reads as a full bar.</summary>
    private void ShowSceneProgress(float reported)
    {
        float progress = Mathf.Clamp01(reported / 0.9f);
        if (progressText is not null) progressText.text = MathF.Round(progress * 100f, MidpointRounding.ToEven) + "%";
        if (progressBarFill is not null) progressBarFill.fillAmount = progress;
    }

    private void ShowPercent(int percent)
    {
        if (progressText is not null) progressText.text = percent + "%";
        if (progressBarFill is not null) progressBarFill.fillAmount = percent / 100f;
    }

    /// <summary>Maps <paramref name="value"/> from one range onto whole numbers of another, halves to even.</summary>
    public static int RemapToInteger(float value, float fromMin, float fromMax, int toMin, int toMax)
    {
        float t = fromMin == fromMax ? 0f : Mathf.Clamp01((value - fromMin) / (fromMax - fromMin));
        float r = toMin + (toMax - toMin) * t;
        return (int)MathF.Round(r, MidpointRounding.ToEven);
    }

    // Retry, home and the end of a load

    /// <summary>The retry button: starts the last load again once the device has a network.</summary>
    public void RefreshFunction()
    {
        if (!UtilityClass.IsConnectedToInternet()) return;
        if (refreshBtn) refreshBtn!.gameObject.SetActive(false);
        failedPanel.SetShown(false);
        switch (DataManager.Instance.gameData.loadingPageId)
        {
            case UtilityData.LOADLEVELONLINEID:
                DataManager.Instance.CheckCountryAndInitialize(_ => LoadAddressableScene());
                break;
            case UtilityData.LOADPUZZLEID:
                LoadPuzzleAddressableScene();
                break;
            case UtilityData.LOADEARNEDCOINSCUSTOMGAME:
                LoadCustomEarnedCoinsGame();
                break;
        }
    }

    /// <summary>The home button: back to the main menu, except while a downloaded scene is being opened.</summary>
    public void unLoadCurrentLoadingScene()
    {
        if (isLoadingAddressable) return;
        Debug.Log("home");
        DataManager data = DataManager.Instance;
        if (data.downloadDependenciesAddressables is { } download && download.IsValid()) ContentManager.Release(download);
        if (loadSceneHandleAddressable is { } scene && scene.IsValid()) ContentManager.Release(scene);
        SceneManager.LoadScene(UtilityData.newMainMenuSceneName);
    }

    /// <summary>A load that cannot go on: the player is told and gets retry and home; the level is not left marked as being played.</summary>
    private void ShowFailed()
    {
        isProcessing = false;
        isLoadingAddressable = false;
        DataManager data = DataManager.Instance;
        if (data.gameData.isPlayerInLevel != 0)
        {
            data.gameData.isPlayerInLevel = 0;
            data.SaveGameData();
        }
        LoadingPageGameObject.SetShown(true);
        failedPanel.SetShown(true);
        SetRetryShown(true);
    }

    /// <summary>The level has no content to fetch: the player is told so, and the way home is all that is offered.</summary>
    private void ShowNotAvailable()
    {
        ShowFailed();
        failedPanel.SetShown(false);
        SetRetryShown(false);
        notAvailablePanel.SetShown(true);
    }

    private void StartLoad(IEnumerator routine)
    {
        if (LoadingPageCoroutine is not null) StopCoroutine(LoadingPageCoroutine);
        LoadingPageCoroutine = StartCoroutine(routine);
    }

    private void SetRetryShown(bool shown)
    {
        if (refreshBtn) refreshBtn!.gameObject.SetActive(shown);
        wifi.SetShown(shown);
    }

    private static void SetLabel(Text? label, string text)
    {
        if (label is not null) label.text = text;
    }
}
