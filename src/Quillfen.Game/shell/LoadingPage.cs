using System.Collections;
using Quillfen.Engine.UI;
using UTF;

namespace Zarvo_Plim;

/// <summary>
/// The full-screen page that opens a playable scene: <see cref="showLoadingPage"/> with a load id of
/// <see cref="UtilityData"/>. Built-in levels (id 3) load here with their text table and a progress bar; the home
/// button returns to the main menu. The downloaded-level, daily-puzzle and custom mini-game loads are not built
/// yet: those ids leave the page shown with its home button.
/// </summary>
public sealed class LoadingPage : Behaviour
{
    /// <summary>The wait before the scene load starts, so that the page is seen.</summary>
    public const float ShowSeconds = 1f;

    public GameObject? LoadingPageGameObject;
    public Button? homeBtn;
    public Button? refreshBtn;
    public GameObject? wifi;
    public Text? progressText;
    public Image? progressBarFill;

    /// <summary>The level a downloaded-level load opens; written by the caller.</summary>
    public int LevelNumber { get; set; }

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

    protected override void OnEnable() => isLoading = true;

    protected override void OnDisable()
    {
        SetRetryShown(false);
        isLoading = false;
    }

    /// <summary>The one entry of every load; returns at once, the load runs across frames.</summary>
    public void showLoadingPage(int id)
    {
        LoadingPageGameObject.SetShown(true);
        DataManager data = DataManager.Instance;
        switch (id)
        {
            case UtilityData.LOADLEVELOFFLINEID:
                if (data.gameData.firstTimeNoAds == 0) data.gameData.firstTimeNoAds = 1;
                data.gameData.loadingPageId = id;
                data.SaveGameData();
                StartCoroutine(LoadLevelAsynCC(UtilityData.sceneName + data.gameData.CurrentLevel));
                Debug.Log("OFFLINE ID");
                break;
            case UtilityData.LOADLEVELONLINEID:
                data.gameData.loadingPageId = id;
                data.SaveGameData();
                Debug.LogWarning("[LoadingPage] Downloaded levels do not load yet; level " + LevelNumber + " stays closed.");
                break;
            default:
                Debug.LogWarning("[LoadingPage] No load of id " + id + ".");
                break;
        }
    }

    private IEnumerator LoadLevelAsynCC(string scene)
    {
        SetRetryShown(false);
        GameData gameData = DataManager.Instance.gameData;
        yield return LocalizationManager.LoadDictionaryCoroutine(gameData.currentLanguage, gameData.CurrentLevel);
        yield return new WaitForSeconds(ShowSeconds);
        SceneLoadOperation? load = SceneManager.LoadSceneAsync(scene);
        if (load is null)
        {
            // The level's scene is not in this build: the player goes home from here.
            Debug.LogError("[LoadingPage] There is no scene " + scene + ".");
            yield break;
        }
        while (!load.isDone)
        {
            ShowProgress(Mathf.Clamp01(load.progress / 0.9f));
            yield return null;
        }
        LoadingPageGameObject.SetShown(false);
        Debug.Log("Scene loaded successfully: " + scene);
    }

    private void ShowProgress(float progress)
    {
        if (progressText is not null) progressText.text = MathF.Round(progress * 100f, MidpointRounding.ToEven) + "%";
        if (progressBarFill is not null) progressBarFill.fillAmount = progress;
    }

    /// <summary>The retry button: only hides itself while no load of this build can be retried.</summary>
    public void RefreshFunction()
    {
        if (!UtilityClass.IsConnectedToInternet()) return;
        if (refreshBtn) refreshBtn!.gameObject.SetActive(false);
    }

    /// <summary>The home button: back to the main menu.</summary>
    public void unLoadCurrentLoadingScene()
    {
        Debug.Log("home");
        SceneManager.LoadScene(UtilityData.newMainMenuSceneName);
    }

    private void SetRetryShown(bool shown)
    {
        if (refreshBtn) refreshBtn!.gameObject.SetActive(shown);
        wifi.SetShown(shown);
    }

}
