using System.Collections;
using Quillfen.Engine.UI;
using UTF;

namespace Zarvo_Plim;

/// <summary>One entry of the mini-game picker: its picker index (1 to 13), banner and button.</summary>
[Serializable]
public sealed class MiniGameButtons
{
    public int MiniGameID;
    public Sprite? MiniGameSprite;
    public Button? MiniGameButton;
}

/// <summary>
/// The main menu's mini-game picker: a list of game entries; the one chosen takes the continue panel's place with
/// its banner, is kept in the player data until a chapter is chosen instead, and the continue button opens it. No
/// lives or play-time gate stands on this road.
/// </summary>
public sealed class EarnedCoinsMainMenu : Behaviour
{
    public LoadingPage? loadingPage;
    public List<MiniGameButtons> MiniGameButtons = new();
    public int MiniGameIndex = -1;

    /// <summary>The continue panel's objects hidden while a mini-game is chosen.</summary>
    public List<GameObject> ObjectsToHide = new();

    public Image? GameBanner;
    public Button? MiniGameContinueButton;
    public MainMenuUpdated? mainMenuUpdated;

    private static DataManager? Data => DataManager.HasInstance ? DataManager.Instance : null;

    protected override void Start()
    {
        MiniGameContinueButton?.onClick.AddListener(MiniGameContinue);
        foreach (MiniGameButtons entry in MiniGameButtons) entry.MiniGameButton?.onClick.AddListener(() => MiniGameClicked(entry));
        RestoreChoice();
    }

    private void RestoreChoice()
    {
        if (Data is not { } data || data.gameData.MiniGameIndex == -1) return;
        MiniGameIndex = data.gameData.MiniGameIndex;
        if (MiniGameButtons.Find(e => e.MiniGameID == MiniGameIndex) is { } entry) ShowChoice(entry);
    }

    private void ShowChoice(MiniGameButtons entry)
    {
        foreach (GameObject obj in ObjectsToHide) obj.SetShown(false);
        if (GameBanner is not null) GameBanner.sprite = entry.MiniGameSprite;
    }

    /// <summary>An entry's tap: its banner takes the continue panel, the list scrolls up to it, and the choice is saved.</summary>
    public void MiniGameClicked(MiniGameButtons entry)
    {
        ShowChoice(entry);
        MiniGameIndex = entry.MiniGameID;
        mainMenuUpdated?.MoveToTopValue();
        if (Data is not { } data) return;
        data.gameData.MiniGameIndex = MiniGameIndex;
        data.SaveGameData();
    }

    /// <summary>Opens the chosen game; an index outside 1 to 13 opens nothing.</summary>
    public void MiniGameContinue()
    {
        int id = MiniGameIds.OfPickerIndex(MiniGameIndex);
        if (id == 0) return;
        if (MiniGameIds.IsBuiltIn(id)) LoadBuiltIn(id);
        else LoadDownloaded(id);
    }

    public void LoadScene1() => LoadBuiltIn(1);
    public void LoadScene2() => LoadBuiltIn(2);
    public void LoadScene3() => LoadBuiltIn(3);
    public void LoadScene5() => LoadBuiltIn(5);
    public void LoadScene10() => LoadBuiltIn(10);
    public void LoadScene11() => LoadBuiltIn(11);
    public void LoadScene12() => LoadBuiltIn(12);
    public void LoadSceneScrewGame() => LoadDownloaded(13);
    public void LoadSceneDotGame() => LoadDownloaded(14);
    public void LoadSceneTileMatchGame() => LoadDownloaded(15);
    public void LoadSceneBubbleShooterGame() => LoadDownloaded(16);
    public void LoadSceneTapToBlastGame() => LoadDownloaded(17);
    public void LoadSceneBussTrafficGame() => LoadDownloaded(19);

    private void LoadBuiltIn(int id)
    {
        UtilityData.dailyPuzzleState = id;
        string name = MiniGameIds.PickerName(id);
        UtilityData.currentPuzzleName = name;
        if (id is 2 or 10 or 11) UtilityData.InMinigame = true;
        loadingPage?.showLoadingPage(UtilityData.LOADPUZZLEID);
        UtilityClass.AnalyticsEarnedCoinPuzzleEntry(name);
    }

    private void LoadDownloaded(int id)
    {
        UtilityData.dailyPuzzleState = id;
        UtilityData.InMinigame = true;
        string name = MiniGameIds.PickerName(id);
        UtilityData.currentPuzzleName = name;
        UtilityData.miniGameSceneName = MiniGameIds.DownloadedScene(id);
        if (Data is { } data)
        {
            data.gameData.loadingPageId = UtilityData.LOADEARNEDCOINSCUSTOMGAME;
            data.SaveGameData();
        }
        loadingPage?.showLoadingPage(UtilityData.LOADEARNEDCOINSCUSTOMGAME);
        UtilityClass.AnalyticsEarnedCoinPuzzleEntry(name);
    }

    /// <summary>For scene bindings: loads the scene alone and hides the mini-game loading overlay once it is in.</summary>
    public void LoadSceneWithCallback(string sceneName) => StartCoroutine(LoadAlone(sceneName));

    private static IEnumerator LoadAlone(string sceneName)
    {
        SceneLoadOperation? load = SceneManager.LoadSceneAsync(sceneName);
        if (load is null) yield break;
        load.completed += _ =>
        {
            Debug.Log("Scene has fully loaded!");
            OnSceneLoaded();
        };
        while (!load.isDone) yield return null;
    }

    public static void OnSceneLoaded()
    {
        if (DataManager.HasInstance) DataManager.Instance.DisbleMiniGameLoading();
    }
}
