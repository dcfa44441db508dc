using System.Globalization;
using Quillfen.Engine.Device;
using Quillfen.Engine.UI;
using Quillfen.Platform;
using Quillfen.Platform.GameServices;
using UTF;

namespace Zarvo_Plim;

/// <summary>
/// The start-up steps of the title scene, all in its first frame while the logo animation plays: the silent
/// sign-in (which goes on by itself), the version code, the saved language's texts, the dim-screen flag and the
/// launch count. The hand-over at the animation's end is <see cref="AnimationManager"/>'s and never waits for the
/// sign-in.
/// </summary>
public sealed class PlimAnimation : Behaviour
{
    /// <summary>A screen at or below this brightness asks the main menu for its brightness pop-up.</summary>
    public const float DimScreenLimit = 0.5f;

    public Text? versionText;

    private static IGameServices GameServices => PlatformServices.Current.GameServices;

    protected override void Start()
    {
        // The game services need no activation here: the platform's client is the only one.
        StartSignIn();
        UpdateUi();
        SetPromotion();
        DataManager data = DataManager.Instance;
        StartCoroutine(data.LoadLocalizationFromResources(SavedLanguageNumber(data.gameData).ToString(CultureInfo.InvariantCulture)));
        BrightnessCheck();
        data.gameData.PlayerSessionCount++;
        data.SaveGameData();
    }

    /// <summary>
    /// The saved 1-based language, or English for a record that holds none yet (a new one holds 0): the title's
    /// labels are read from this table, and without one they would show their keys.
    /// </summary>
    public static int SavedLanguageNumber(GameData gameData)
        => Enum.IsDefined(typeof(Languages), gameData.currentLanguage - 1) ? gameData.currentLanguage : 1;

    public void StartSignIn() => GameServices.SignInSilently(ProcessAuthentication);

    /// <summary>Anything but a success ends the chain without a retry or a message.</summary>
    public void ProcessAuthentication(SignInStatus status)
    {
        if (status != SignInStatus.Success) return;
        GameServices.RequestAccessCode(true, code =>
        {
            if (string.IsNullOrEmpty(code)) return;
            UtilityData.Token = code;
            _ = SignInWithGameServicesAsync(code);
        });
    }

    /// <summary>Signs in to the cloud accounts with the code; a refusal is logged by the data manager.</summary>
    public Task<bool> SignInWithGameServicesAsync(string authCode) => DataManager.Instance.SignInWithGameServicesAsync(authCode);

    public Task<bool> LinkWithGameServicesAsync(string authCode) => DataManager.Instance.LinkWithGameServicesAsync(authCode);

    public void UpdateUi()
    {
        if (versionText is not null) versionText.text = UtilityClass.GetBundleVersionCode().ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Counts this app open for the promotion ladder until the ladder has reached its last step.</summary>
    public void SetPromotion()
    {
        DataManager data = DataManager.Instance;
        if (data.gameData.newPromotionScenarioCompleted == UtilityData.NewlastPromotionIndex) return;
        data.gameData.afterfirstdayScenarioAppOpenClose++;
        data.SaveGameData();
    }

    public void BrightnessCheck()
    {
        if (DeviceScreen.brightness <= DimScreenLimit) UtilityData.brightnessCheck = true;
    }

    /// <summary>For an animation event or a control: the main menu at once.</summary>
    public void LoadMainScene() => SceneManager.LoadScene(UtilityData.newMainMenuSceneName);

    public void ChangeLang() => AnimationManager.UseEnglish();
}
