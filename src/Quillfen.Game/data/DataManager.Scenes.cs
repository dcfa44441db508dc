using Quillfen.Engine.Audio;
using System.Numerics;
using UTF;

namespace Zarvo_Plim;

// Scene, pause and orientation helpers that pages of every subsystem call.
public sealed partial class DataManager
{
    private const int GameQuitPopUp = 0;
    private const int LevelQuitPopUp = 1;
    private const int RateUsPopUp = 2;

    /// <summary>The exit request of the settings page: opens the quit pop-up over the current scene.</summary>
    public void EscapeGame()
    {
        if (SceneManager.GetActiveScene().name == UtilityData.PlimAnimationPage || IsSceneLoaded(UtilityData.popSceneName)) return;
        bool inLevel = gameData.isPlayerInLevel == 1 && !LoadingPageState.isLoading;
        LoadSceneAsync(UtilityData.popSceneName, inLevel ? LevelQuitPopUp : GameQuitPopUp);
    }

    /// <summary>Scene controls may bind these; they open the quit pop-up as <see cref="EscapeGame"/> does.</summary>
    public void TestApk() => EscapeGame();

    public void OpenScene() => EscapeGame();

    /// <summary>
    /// Loads a scene over the current one; once it is in, raises the quit pop-up event of <paramref name="id"/>
    /// (0 game quit, 1 level quit, 2 rate us; any other id raises nothing).
    /// </summary>
    public void LoadSceneAsync(string sceneName, int id)
    {
        SceneLoadOperation? load = SceneManager.LoadSceneAsync(sceneName, LoadSceneMode.Additive);
        if (load is null) return;
        load.completed += op => OnLoadComplete(op, id);
    }

    /// <summary>The additive load of <see cref="LoadSceneAsync"/> finished: raises the quit pop-up event of its id.</summary>
    public void OnLoadComplete(AsyncOperation operation, int id)
    {
        switch (id)
        {
            case GameQuitPopUp: popUpAddtiveGameQuit.Invoke(); break;
            case LevelQuitPopUp: popUpAddtiveLevelQuit.Invoke(); break;
            case RateUsPopUp: popUpAdditiveRateUs.Invoke(); break;
        }
    }

    /// <summary>A loaded scene of that name is open.</summary>
    public bool IsSceneLoadedAdditively(string sceneName)
    {
        for (int i = 0; i < SceneManager.sceneCount; i++)
        {
            Scene scene = SceneManager.GetSceneAt(i);
            if (scene.name == sceneName && scene.isLoaded) return true;
        }
        return false;
    }

    /// <summary>A scene of that name is in the scene list.</summary>
    public bool IsSceneLoaded(string sceneName) => SceneManager.GetSceneByName(sceneName) is not null;

    public static void UnloadAdditiveScene(string sceneName)
    {
        if (SceneManager.IsLoaded(sceneName)) SceneManager.UnloadSceneAsync(sceneName);
    }

    /// <summary>Before a mini-game scene opens.</summary>
    public void SetPortrait() => Screen.orientation = ScreenOrientation.Portrait;

    /// <summary>When the player comes back from a mini-game.</summary>
    public void SetLandscape() => Screen.orientation = ScreenOrientation.LandscapeLeft;

    public void Pausegame() => Time.TimeScale = 0f;

    public void PauseGame() => Time.TimeScale = 0f;

    public void Resumegame() => Time.TimeScale = 1f;

    public void MusicOn() => AudioListener.Paused = false;

    public void MusicOff() => AudioListener.Paused = true;

    /// <summary>The app went to the background during play: pause everything and show the pause promotion.</summary>
    public void CallIfGamePaused()
    {
        Time.TimeScale = 0f;
        AudioListener.Paused = true;
        if (IsSceneLoaded(UtilityData.popSceneName)) UnloadAdditiveScene(UtilityData.popSceneName);
        if (IsSceneLoaded(UtilityData.congratulationPage))
        {
            canvasObjCongartulation.SetShown(true);
            canvasObj.SetShown(false);
            return;
        }
        canvasObjCongartulation.SetShown(false);
        canvasObj.SetShown(true);
        if (ParentCanvasObj)
        {
            bool portrait = Screen.orientation is ScreenOrientation.Portrait or ScreenOrientation.PortraitUpsideDown;
            Debug.Log(portrait ? "Portrait Mode" : "Landscape Mode");
            ParentCanvasObj!.localScale = portrait ? new Vector3(2f) : Vector3.One;
        }
        ShowPausePromotionPicture();
    }

    /// <summary>Puts the current promotion picture into the pause panel and, once it shows, moves the rotation on.</summary>
    private void ShowPausePromotionPicture() => UpdateDownloadedFullPromotionImage(GamePauseFullPromotionImg, shown =>
    {
        if (shown) UpdatePromotionGeneral();
    });

    public void CloseGamePause() => ResumeFrom(canvasObj);

    public void CloseGamePauseCongratulations() => ResumeFrom(canvasObjCongartulation);

    /// <summary>Opens the promoted game of the pause panel.</summary>
    public void RedirectLink()
    {
        UtilityClass.OpenWebLink(UtilityData.currentFullPromotionLink);
        UtilityClass.FullPromotionName(UtilityData.currentGameName);
        ResumeFrom(canvasObj);
    }

    public void RedirectLinkCongratulations()
    {
        UtilityClass.OpenWebLink(UtilityData.currentFullPromotionLinkCongratualtionPage);
        ResumeFrom(canvasObjCongartulation);
    }

    private static void ResumeFrom(GameObject? panel)
    {
        Time.TimeScale = 1f;
        panel.SetShown(false);
        AudioListener.Paused = false;
    }

    public void EnableMiniGameLoading() => MiniGameLoading.SetShown(true);

    public void DisbleMiniGameLoading() => MiniGameLoading.SetShown(false);

    /// <summary>Shows the last content address in the debug label.</summary>
    public void UrlValue(string link)
    {
        if (urlShowText is not null) urlShowText.text = link;
    }

    /// <summary>The brightness sliders call this; the brightness is left to the device.</summary>
    public void SetBrightness(float brightness) { }

    /// <summary>The main menu calls this when it starts; nothing listens any more.</summary>
    public void OffScrewGameListener() { }

}
