using System.Collections;
using Quillfen.Engine.UI;

namespace QF_Common;

/// <summary>
/// The level's own settings page, used when the scene has no in-level HUD: the music and effects volumes, home,
/// restart, the store and the paid level skip. Closing it tells the gatekeeper.
/// </summary>
public sealed class QFSettingsPage : Behaviour
{
    /// <summary>How long a restart waits before the level scene loads again.</summary>
    public const float ResetSceneSeconds = 0.5f;

    public QFGameManager? GameManager;
    public Button? CloseButton;
    public Button? HomeButton;
    public Button? ResetButton;
    public Button? StoreButton;
    public Button? SkipLevelButton;
    public Slider? MusicSlider;
    public Slider? SFXSlider;

    protected override void OnEnable() => LoadSoundVolume();

    protected override void Start()
    {
        CloseButton?.onClick.AddListener(CloseSettingsPage);
        HomeButton?.onClick.AddListener(OnHomeButtonClicked);
        ResetButton?.onClick.AddListener(OnResetButtonClicked);
        StoreButton?.onClick.AddListener(OnStoreButtonClicked);
        SkipLevelButton?.onClick.AddListener(OnSkipLevelButtonClicked);
        MusicSlider?.onValueChanged.AddListener(OnMusicValueChanged);
        SFXSlider?.onValueChanged.AddListener(OnSFXValueChanged);
    }

    public void OpenSettingsPage()
    {
        BaseQFCommonClass.ShowDebugText("Open Settings Page", "#5DADE2");
        gameObject.SetActive(true);
    }

    public void CloseSettingsPage()
    {
        BaseQFCommonClass.ShowDebugText("Close Settings Page", "#5DADE2");
        gameObject.SetActive(false);
        GameManager?.CloseSettingsPage();
    }

    public void LoadSoundVolume()
    {
        if (GameManager?.QFDataManager is not { } data) return;
        if (MusicSlider is not null) MusicSlider.value = data.GetMusicVolume();
        if (SFXSlider is not null) SFXSlider.value = data.GetSFXVolume();
    }

    public void OnMusicValueChanged(float value) => GameManager?.QFDataManager?.SetMusicAudioVolume(value);

    public void OnSFXValueChanged(float value) => GameManager?.QFDataManager?.SetSFXAudioVolume(value);

    /// <summary>The container saves the level and its timer, then the framework's menu opens.</summary>
    public void OnHomeButtonClicked()
    {
        GameManager?.GoHome();
        SceneManager.LoadScene(BaseQFCommonClass.QFMainMenuSceneName);
    }

    /// <summary>The level's saves are reset first, then the level scene loads again.</summary>
    public void OnResetButtonClicked()
    {
        GameManager?.ResetCurrentLevel();
        StartCoroutine(ResetScene());
    }

    public IEnumerator ResetScene()
    {
        yield return new WaitForSeconds(ResetSceneSeconds);
        SceneManager.LoadScene(SceneManager.GetActiveScene().name);
    }

    public void OnStoreButtonClicked()
    {
        CloseSettingsPage();
        GameManager?.OpenStorePage();
    }

    public void OnSkipLevelButtonClicked() => GameManager?.OnClickLevelSkip();
}
