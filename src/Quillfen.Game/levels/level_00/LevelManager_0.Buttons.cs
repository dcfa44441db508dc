using UTF;
using Zarvo_Plim;

namespace QF_Common.QF_Level_0;

// The learning level's own button row: home, the settings page with the two volume sliders, and a fresh start.
public sealed partial class LevelManager_0
{
    public void OnClickHomeButton() => GoHome();

    /// <summary>Back to the main menu, which opens on its level selection.</summary>
    public void GoHome()
    {
        UtilityData.mainMenuId = 1;
        SceneManager.LoadScene(UtilityData.newMainMenuSceneName);
    }

    public void OnClickMenuButton()
    {
        gameManager ??= FindObjectOfType<GameManager>();
        if (gameManager is null) return;
        SetSlidersFromData();
        settingsPage?.SetActive(true);
    }

    public void CloseSettingsPage() => settingsPage?.SetActive(false);

    public void ChangeMusicVolume(float value)
    {
        gameManager?.ChangeMusicVolume(value);
        if (DataManager.HasInstance) DataManager.Instance.SetMusicAudioVolume(value);
    }

    public void ChangeSFXVolume(float value)
    {
        gameManager?.ChangeSFXVolume(value);
        if (DataManager.HasInstance) DataManager.Instance.SetSFXAudioVolume(value);
    }

    public void OnClickResetButton()
    {
        gameManager ??= FindObjectOfType<GameManager>();
        gameManager?.ResetCurrentLevel();
    }

    // Setting a slider from the record must not write the record back.
    private void SetSlidersFromData()
    {
        if (!DataManager.HasInstance) return;
        MusicSlider?.SetValueWithoutNotify(DataManager.Instance.GetMusicVolume());
        SFXSlider?.SetValueWithoutNotify(DataManager.Instance.GetSFXVolume());
    }
}
