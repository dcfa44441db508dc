/*
 * Turns each control of the in-level settings page into a change of the running level, of the
 * stored data, or of both. Start attaches the listeners, and OnEnable redraws the switches and
 * sliders from DataManager each time the page is activated. Changes to hints, voice-over and
 * volumes go through GameManager to the framework and then to DataManager, while glitter and
 * brightness go to DataManager alone. The exits from the level rely on order: shared values such
 * as UtilityData.mainMenuId are set before the scene load is requested.
 */
using System.Globalization;
using QF_Common;
using Quillfen.Engine.UI;
using Quillfen.Platform.GameServices;
using UTF;

namespace Zarvo_Plim;

/// <summary>
/// The settings page over a running level: the volumes and switches of the main settings page, each given to the
/// running level (through the HUD) and stored at once; the ways out of the level (levels, home), the store, the
/// rating link, the community pop-up, reset, skip and the reload of the level's downloaded content.
/// </summary>
public sealed class LevelSettingsPage : Behaviour
{
    public const string ReloadAssetsScene = "ReloadAssets";

    public GameManager? GameManager;
    public Button? CloseButton, LevelsButton, StoreButton, HomeButton, RateUsButton, SupportButton, ResetButton;
    public Button? HintPopUpButton, VoiceOverButton, LevelSkipButton, GlitterButton, ReloadAssetsButton, ShareButton;
    public GameObject? HintShowOn, HintShowOff, VoiceOverOn, VoiceOverOff, GlitterShowOn, GlitterShowOff;
    public Slider? MusicSlider, SFXSlider, brightnessSlider;
    public Image? MusicImage, SFXImage, brightnessImage;

    /// <summary>
    /// Looked up once in Start and used by CompleteTask; it stays null when the scene has no task
    /// manager.
    /// </summary>
    private TaskManager? taskManager;

    private static DataManager Data => DataManager.Instance;
    private static GameData Game => DataManager.Instance.gameData;

    protected override void Start()
    {
        // Controls not set in the scene are skipped one by one, so a page with fewer buttons still
        // works.
        CloseButton?.onClick.AddListener(CloseSettingsPage);
        LevelsButton?.onClick.AddListener(GoToLevelsPage);
        StoreButton?.onClick.AddListener(OpenStorePage);
        HomeButton?.onClick.AddListener(GoHome);
        RateUsButton?.onClick.AddListener(RateUs);
        SupportButton?.onClick.AddListener(Support);
        ResetButton?.onClick.AddListener(ResetLevel);
        HintPopUpButton?.onClick.AddListener(ChangeHintPopUp);
        VoiceOverButton?.onClick.AddListener(ChangeVoiceOver);
        GlitterButton?.onClick.AddListener(ChangeGlitterPopUp);
        LevelSkipButton?.onClick.AddListener(LevelSkip);
        ReloadAssetsButton?.onClick.AddListener(ReloadAssets);
        MusicSlider?.onValueChanged.AddListener(ChangeMusicVolume);
        SFXSlider?.onValueChanged.AddListener(ChangeSFXVolume);
        brightnessSlider?.onValueChanged.AddListener(OnBrightnessChanged);
        LevelSkipButton?.gameObject.SetShown(true);
        GlitterButton?.gameObject.SetShown(false);
        VoiceOverButton?.gameObject.SetShown(true);
        // Repairing a level's files is a development tool: players never see it.
        ReloadAssetsButton?.gameObject.SetShown(BaseQFCommonClass.IsDevelopmentBuild);
        taskManager = FindObjectOfType<TaskManager>();
    }

    /// <summary>
    /// Redraws from the stored values on each opening, since OpenSettingsPage only activates the
    /// object and the settings may have changed while it was hidden. DataManager must exist by
    /// then.
    /// </summary>
    protected override void OnEnable()
    {
        ShowVoiceOver();
        SettingsDisplay.ShowSwitch(Data.GetNeedHintConfirmation(), HintShowOn, HintShowOff);
        SettingsDisplay.ShowSwitch(Game.glitterConfirmation, GlitterShowOn, GlitterShowOff);
        SettingsDisplay.ShowVolume(MusicSlider, MusicImage, Game.MusicVolume);
        SettingsDisplay.ShowVolume(SFXSlider, SFXImage, Game.SFXVolume);
    }

    /// <summary>
    /// Redraws brightness along with the voice-over switch, so ChangeVoiceOver refreshes both.
    /// </summary>
    private void ShowVoiceOver()
    {
        SettingsDisplay.ShowSwitch(Data.GetIsVoiceOverOn(), VoiceOverOn, VoiceOverOff);
        SettingsDisplay.ShowBrightness(brightnessSlider, brightnessImage);
    }

    /// <summary>The HUD opens the page from the level's settings button.</summary>
    public void OpenSettingsPage() => gameObject.SetActive(true);

    // Switches: the running level first, then the stored setting.

    public void ChangeHintPopUp()
    {
        // The new value is worked out once, before either setter runs, so the level, the store and
        // the switch all receive the same one.
        bool need = !Data.GetNeedHintConfirmation();
        GameManager?.ChangeNeedHintConfirmation(need);
        Data.SetNeedHintConfirmation(need);
        SettingsDisplay.ShowSwitch(need, HintShowOn, HintShowOff);
    }

    public void ChangeVoiceOver()
    {
        bool on = !Data.GetIsVoiceOverOn();
        GameManager?.ChangeIsVoiceOverOn(on);
        Data.SetIsVoiceOverOn(on);
        ShowVoiceOver();
    }

    public void ChangeGlitterPopUp()
    {
        // Unlike the two switches above, this one is stored first and announced afterwards, so
        // OnSetGlitter listeners that read GameData already find the new value.
        Game.glitterConfirmation = !Game.glitterConfirmation;
        Data.SaveGameData();
        SettingsDisplay.ShowSwitch(Game.glitterConfirmation, GlitterShowOn, GlitterShowOff);
        Data.OnSetGlitter.Invoke(Game.glitterConfirmation);
        Data.ChangeGlitter(Game.glitterConfirmation);
    }

    /// <summary>
    /// Runs for every slider change, so the level's sound follows the drag. The slider's value
    /// serves directly as the picture's fill.
    /// </summary>
    public void ChangeMusicVolume(float value)
    {
        GameManager?.ChangeMusicVolume(value);
        Data.SetMusicAudioVolume(value);
        SettingsDisplay.SetFill(MusicImage, value);
    }

    public void ChangeSFXVolume(float value)
    {
        GameManager?.ChangeSFXVolume(value);
        Data.SetSFXAudioVolume(value);
        SettingsDisplay.SetFill(SFXImage, value);
    }

    public void OnBrightnessChanged(float value)
    {
        Data.SetBrightness(value);
        // The fill is converted by BrightnessFill, whereas the volume sliders use their value as
        // it is.
        SettingsDisplay.SetFill(brightnessImage, SettingsDisplay.BrightnessFill(value));
    }

    // Leaving the level

    public void GoHome()
    {
        // Leaves the challenge and tells the framework before the scene is replaced. The menu
        // still loads when no GameManager is set.
        GameManager?.OnHome();
        UtilityClass.AnalyticsLevelExitToHomeEvent(Game.CurrentLevelCategory, LevelInChapter, Progress);
        SceneManager.LoadScene(UtilityData.newMainMenu);
    }

    /// <summary>Home, with the main menu told to open straight on the level selection of the chapter.</summary>
    public void GoToLevelsPage()
    {
        // Must be set before GoHome requests the menu scene, which reads it to choose its first
        // page. GoHome then reports its own exit event after the levels one.
        UtilityData.mainMenuId = 1;
        UtilityClass.AnalyticsLevelExitToLevelsEvent(Game.CurrentLevelCategory, LevelInChapter, Progress);
        GoHome();
    }

    /// <summary>
    /// Counts from 1 within the chapter, unlike CurrentLevel, which numbers levels across chapters.
    /// </summary>
    private static int LevelInChapter => UtilityClass.GetCurrentLevelNumberFromCategory(Game.CurrentLevelCategory, Game.CurrentLevel);

    /// <summary>The level's progress in whole percent, cut toward zero.</summary>
    private static int Progress => (int)SaveManager.LevelData.currentLevelProgress;

    // Other buttons

    public void CloseSettingsPage()
    {
        // Hides the page first, then lets the framework know through the HUD.
        gameObject.SetActive(false);
        GameManager?.CloseSettingsPage();
    }

    public void OpenStorePage()
    {
        // The settings page closes before the store opens, so the framework sees the close first.
        // No tab is passed, so UtilityData.StorePageID keeps its last value.
        CloseSettingsPage();
        GameManager?.OpenStorePage();
    }

    public void RateUs()
    {
        UtilityClass.AnalyticsRateUs();
        InAppReviewManager.RateGame();
    }

    public void Support() => GameManager?.PopUpPage?.ShowPopup(POPUPID.COMMUNITYPAGE);

    public void ResetLevel()
    {
        // The reset only starts a coroutine that waits half a second before the loading page, so
        // the first-task mark on the next line is cleared before the level opens again.
        GameManager?.ResetCurrentLevel();
        Data.ResetFirstTaskShown(Game.CurrentLevel);
    }

    public void LevelSkip() => GameManager?.SkipCurrentLevel();

    public void ReloadAssets()
    {
        SceneManager.LoadScene(ReloadAssetsScene);
        UtilityClass.DeleteLocalizationFiles(Game.CurrentLevel);
    }

    // Diagnostics for the page's development controls

    public void Load()
    {
        int level = LevelInChapter;
        // Chapters without a cloud leaderboard are ignored. The id is the leaderboard's base id
        // followed by the level's number in its chapter, so level 12 appends "12".
        if (UtilityClass.IsCloudLeaderboardChapter(Game.CurrentLevelCategory, level))
            LoadPlayers(Data.GetLeaderboardID() + level.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Being async void, it returns to its caller at the first wait and cannot be awaited; the
    /// outcome appears only in the log.
    /// </summary>
    public async void LoadPlayers(string leaderboardId)
    {
        Debug.Log(leaderboardId);
        CloudLeaderboardPage? page = await Data.GetScoresPlayers(leaderboardId);
        if (page is null)
        {
            Debug.LogError("The leaderboard " + leaderboardId + " could not be read.");
            return;
        }
        // Index 9 is the tenth entry, so 10 results are enough to log it and 9 lead to the other
        // message. The score is cut to a whole number.
        if (page.Results.Count > 9)
        {
            CloudLeaderboardEntry tenth = page.Results[9];
            Debug.Log(string.Format(CultureInfo.InvariantCulture, "10th Player: {0}, Score: {1}", tenth.PlayerName, (long)tenth.Score));
        }
        else
        {
            Debug.Log("Less than 10 players available in the leaderboard.");
        }
    }

    public void CompleteTask()
    {
        // Hides the page directly, without the framework call that CloseSettingsPage makes.
        taskManager?.Debug_ShowCompletedTask();
        gameObject.SetActive(false);
    }
}
