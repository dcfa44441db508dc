/*
 * Connects the settings controls to the player's stored record, the audio mixer and the device
 * brightness. Start attaches the button and slider handlers once, and OnEnable copies the current
 * values into the controls each time the page appears. A handler then changes the record directly
 * or through a DataManager setter, and where other views depend on the value it raises OnUIUpdate
 * so that they redraw. The other part of the class supplies the sign-in and restore handlers that
 * Start and OnEnable use.
 */
using Quillfen.Engine.Audio;
using Quillfen.Engine.UI;
using Quillfen.Platform;
using Quillfen.Platform.GameServices;
using UTF;

namespace Zarvo_Plim;

/// <summary>
/// The main menu's settings page: volumes and sound switches, voice-over, the hint confirmation, glitter,
/// brightness, the language page, the game-services sign-in, the consent form, rating, the privacy page, quitting
/// and the restore of progress from the cloud copy. Every switch is stored and saved the moment it changes; the
/// page only mirrors the stored values.
/// </summary>
public sealed partial class SettingsManager : Behaviour
{
    /// <summary>
    /// A scene may leave controls unassigned; the code tests each for null before using it, so a
    /// new handler should do the same.
    /// </summary>
    public Slider? MusicSlider, SFXSlider;
    public Image? MusicImage, SFXImage;
    public Button? soundBtn, musicBtn;
    public Button? VoiceOverButton, HintPopUpButton;
    public GameObject? VoiceOverOn, VoiceOverOff, HintShowOn, HintShowOff;
    public Button? isVoiceOver, isHintDontShow;
    public Button? GlitterButton;
    public GameObject? GlitterShowOn, GlitterShowOff;
    public Slider? brightnessSlider;
    public Image? brightnessImage;
    public Button? LoginButton;
    public GameObject? loginText, loggedINText;
    /// <summary>
    /// SetAuthenticationInformation writes these three together. Signed out, the name is "Guest"
    /// and AuthToken is null; signed in, AuthToken holds the game-services player id, not the
    /// access code.
    /// </summary>
    public bool IsAuthenticated;
    public string UserName = "";
    public string? AuthToken;
    public Button? LanguageButton, rateUs, closeBtn, pribvacyPolicyBtn, restoreProcess, leaderBoardBtn;
    /// <summary>
    /// RestoreProgress shows the loading-bar panel first, and OnGameDataLoaded swaps it for
    /// restoreProgressPanel once the cloud figures have arrived.
    /// </summary>
    public GameObject? settingsPanel, languagePanel, restoreProgressLoadingBarPanel, restoreProgressPanel, consentWaitPanel, russianObj;

    /// <summary>The privacy page of the menu; the web page opens when the scene has none.</summary>
    public GameObject? privacyPanel;

    /// <summary>The badges of waiting gifts and borrow requests on the page.</summary>
    public ShareAnRequestSum[] shareAnRequestSums = Array.Empty<ShareAnRequestSum>();

    /// <summary>
    /// notificationCount walks this array and the one above after a cloud sign-in attempt; the
    /// empty defaults let its loops run when a scene assigns neither.
    /// </summary>
    public getShareAnRequestCount[] shareAnRequestCounts = Array.Empty<getShareAnRequestCount>();

    private static IGameServices GameServices => PlatformServices.Current.GameServices;
    private static DataManager Data => DataManager.Instance;
    /// <summary>
    /// Looked up through DataManager on every use, so a record that replaces gameData is picked up
    /// without refreshing a cached reference.
    /// </summary>
    private static GameData Game => Data.gameData;

    protected override void Start()
    {
        LoginButton?.onClick.AddListener(SignInButtonPressed);
        LanguageButton?.onClick.AddListener(LoadLanguagePage);
        rateUs?.onClick.AddListener(RateUs);
        closeBtn?.onClick.AddListener(CloseBtn);
        pribvacyPolicyBtn?.onClick.AddListener(LoadPrivacayPanel);
        restoreProcess?.onClick.AddListener(RestoreProgress);
        brightnessSlider?.onValueChanged.AddListener(OnBrightnessChanged);
        // The controls in this block and the three below are wired in pairs: the second button or
        // slider gets its listener only when the first one exists.
        if (isVoiceOver is not null)
        {
            isVoiceOver.onClick.AddListener(VoiceOver);
            isHintDontShow?.onClick.AddListener(HintDontShow);
        }
        if (soundBtn is not null)
        {
            soundBtn.onClick.AddListener(SoundOnOff);
            musicBtn?.onClick.AddListener(MusicOnOff);
        }
        if (MusicSlider is not null)
        {
            MusicSlider.onValueChanged.AddListener(ChangeMusicVolume);
            SFXSlider?.onValueChanged.AddListener(ChangeSFXVolume);
        }
        if (HintPopUpButton is not null)
        {
            HintPopUpButton.onClick.AddListener(ChangeHintPopUp);
            VoiceOverButton?.onClick.AddListener(ChangeVoiceOver);
        }
        leaderBoardBtn?.gameObject.SetShown(false);
        russianObj.SetShown(UtilityData.RussianApk);
        VoiceOverButton?.gameObject.SetShown(true);
        GlitterButton?.gameObject.SetShown(false);
    }

    protected override void OnEnable()
    {
        // Comes before the DataManager check because the sign-in state is read from the game
        // services alone and can be shown without a record.
        CheckAuthenticated();
        if (!DataManager.HasInstance) return;
        ShowVoiceOver();
        SettingsDisplay.ShowSwitch(Game.NeedHintConfirmation, HintShowOn, HintShowOff);
        // ShowVolume sets the slider without notifying, so opening the page does not run
        // ChangeMusicVolume and write the value straight back.
        SettingsDisplay.ShowVolume(MusicSlider, MusicImage, Game.MusicVolume);
        SettingsDisplay.ShowVolume(SFXSlider, SFXImage, Game.SFXVolume);
        loginBtnUIUpdate();
    }

    /// <summary>
    /// Also refreshes the brightness slider, whose value is read from the device screen and not
    /// from the record, so ChangeVoiceOver re-reads it too.
    /// </summary>
    private void ShowVoiceOver()
    {
        SettingsDisplay.ShowSwitch(Game.IsVoiceOverOn, VoiceOverOn, VoiceOverOff);
        SettingsDisplay.ShowBrightness(brightnessSlider, brightnessImage);
    }

    // Volumes and sound switches.

    public void ChangeMusicVolume(float value)
    {
        Data.SetMusicAudioVolume(value);
        SettingsDisplay.SetFill(MusicImage, value);
    }

    public void ChangeSFXVolume(float value)
    {
        Data.SetSFXAudioVolume(value);
        SettingsDisplay.SetFill(SFXImage, value);
    }

    /// <summary>
    /// Only exactly 1 counts as on: 1 becomes 0, while 0 or a level in between such as 0.4 becomes
    /// 1. The new value is stored before the event is raised, so listeners already read it, and the
    /// mixer follows last.
    /// </summary>
    public void SoundOnOff()
    {
        Game.soundMover = Game.soundMover == 1f ? 0f : 1f;
        Data.SaveGameData();
        Data.OnUIUpdate.Invoke();
        SetVolumeUsingAudioMixer(Data.AudioMixer, Game.soundMover, UtilityData.sfxMixer);
    }

    public void MusicOnOff()
    {
        Game.musicMover = Game.musicMover == 1f ? 0f : 1f;
        Data.SaveGameData();
        Data.OnUIUpdate.Invoke();
        SetVolumeUsingAudioMixer(Data.AudioMixer, Game.musicMover, UtilityData.musicMixer);
    }

    /// <summary>
    /// Takes the level as given instead of flipping it, and raises no OnUIUpdate, so a view that
    /// shows this value is not told to redraw.
    /// </summary>
    public void Sound(float value)
    {
        SetVolumeUsingAudioMixer(Data.AudioMixer, value, UtilityData.sfxMixer);
        Game.soundMover = value;
        Data.SaveGameData();
    }

    public void Music(float value)
    {
        SetVolumeUsingAudioMixer(Data.AudioMixer, value, UtilityData.musicMixer);
        Game.musicMover = value;
        Data.SaveGameData();
        Debug.Log("music");
    }

    /// <summary>
    /// Sends the stored level to the mixer again; it neither changes nor saves the record and
    /// redraws no button.
    /// </summary>
    public void UpdateSoundBtnUI() => SetVolumeUsingAudioMixer(Data.AudioMixer, Game.soundMover, UtilityData.sfxMixer);

    public void UpdateMusicBtnUI() => SetVolumeUsingAudioMixer(Data.AudioMixer, Game.musicMover, UtilityData.musicMixer);

    /// <summary>A volume from 0 to 1 to the mixer in decibels; off (0 or less) goes as 0.001, which is −60 dB.</summary>
    public static void SetVolumeUsingAudioMixer(AudioMixer? mixer, float value, string name)
        => DataManager.Instance.SetVolumeUsingAudioMixer(mixer, value, name);

    // Switches.

    public void ChangeVoiceOver()
    {
        Data.SetIsVoiceOverOn(!Data.GetIsVoiceOverOn());
        // Reads the value back from the record, so the switch shows what was stored and not what
        // was asked for.
        ShowVoiceOver();
    }

    public void ChangeHintPopUp()
    {
        Data.SetNeedHintConfirmation(!Data.GetNeedHintConfirmation());
        SettingsDisplay.ShowSwitch(Game.NeedHintConfirmation, HintShowOn, HintShowOff);
    }

    /// <summary>
    /// Flips isVoiceOver on the record itself, unlike ChangeVoiceOver, which goes through a
    /// DataManager setter; saving and notifying therefore have to be done here.
    /// </summary>
    public void VoiceOver()
    {
        Game.isVoiceOver = !Game.isVoiceOver;
        if (Game.isVoiceOver) UtilityClass.VoiceOverON();
        else UtilityClass.VoiceOverOFF();
        Data.SaveGameData();
        Data.OnUIUpdate.Invoke();
    }

    public void HintDontShow()
    {
        // The flag is an integer with inverted sense: 0 means the confirmation is wanted. A press
        // at 0 stores 1 and calls the OFF method; the next press finds 1, stores 0 and calls the
        // ON method.
        bool dontShow = Game.noNeedHintConfirmation == 0;
        Game.noNeedHintConfirmation = dontShow ? 1 : 0;
        if (dontShow) UtilityClass.HintdeductionPopUpOFF();
        else UtilityClass.HintdeductionPopUpON();
        Data.SaveGameData();
        Data.OnUIUpdate.Invoke();
    }

    public void ChangeGlitterPopUp()
    {
        Game.glitterConfirmation = !Game.glitterConfirmation;
        Data.SaveGameData();
        // Both glitter calls need the flipped value, so the toggle has to come first; the general
        // OnUIUpdate goes out after they have run.
        Data.OnSetGlitter.Invoke(Game.glitterConfirmation);
        Data.ChangeGlitter(Game.glitterConfirmation);
        Data.OnUIUpdate.Invoke();
    }

    public void OnBrightnessChanged(float value)
    {
        Data.SetBrightness(value);
        // The fill is rescaled because brightness starts at 0.3: a value of 0.65 gives (0.65 −
        // 0.3) / 0.7 = 0.5, a half-full bar.
        SettingsDisplay.SetFill(brightnessImage, SettingsDisplay.BrightnessFill(value));
    }

    // The other buttons.

    public void LoadLanguagePage()
    {
        languagePanel.SetShown(true);
        // Raised after the panel is shown, so that a component which subscribes on being enabled
        // can still hear it.
        Data.OnUIUpdate.Invoke();
    }

    public void RateUs()
    {
        InAppReviewManager.RateGame();
        UtilityClass.AnalyticsRateUs();
    }

    /// <summary>The privacy page of the menu (with its contact button) when the scene has one, else the web page.</summary>
    public void LoadPrivacayPanel()
    {
        if (privacyPanel is not null) privacyPanel.SetShown(true);
        else UtilityClass.OpenWebLink(UtilityData.privacyPolicy);
    }

    /// <summary>
    /// Only hides the panel; there is no pending state to apply or discard, because the handlers
    /// act as soon as a control changes.
    /// </summary>
    public void CloseBtn() => settingsPanel.SetShown(false);

    public void GdprFunc()
    {
        GDPRScript.Instance?.ShowForm();
        consentWaitPanel.SetShown(true);
    }

    public void ExitGame() => Data.EscapeGame();
}
