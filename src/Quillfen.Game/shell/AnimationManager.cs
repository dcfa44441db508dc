using Quillfen.Engine.Device;
using Quillfen.Engine.UI;
using UTF;

namespace Zarvo_Plim;

/// <summary>
/// The title page: the privacy panel's three buttons and the hand-over when the title animation ends — a returning
/// player goes to the main menu, a first run stores English (or the language the game was started in) and opens the
/// language page, which loads the menu once the player has chosen. The hand-over happens once: the animation's end and the Accept button may both ask.
/// The privacy terms are accepted by "Accept and play" alone: a returning player who has not accepted them is asked
/// again, and the menu waits for that button.
/// </summary>
public sealed class AnimationManager : Behaviour
{
    public GameObject? languagePanel;
    public GameObject? titlePageAnimation;

    /// <summary>The privacy strip: shown by the title animation while the terms are not accepted, gone once they are.</summary>
    public GameObject? PrivacyPolicyPanel;

    public Button? AcceptBtn;
    public Button? PolicyBtn;
    public Button? TermsAndConditionBtn;

    private bool _handedOver;

    protected override void Start()
    {
        AcceptBtn?.onClick.AddListener(AcceptFunc);
        PolicyBtn?.onClick.AddListener(OpenUrl);
        TermsAndConditionBtn?.onClick.AddListener(TermsAndConditions);
    }

    /// <summary>An event of the title animation, as the game's name comes up: the terms are asked for until accepted.</summary>
    public void ShowPrivacyPanel() => PrivacyPolicyPanel.SetShown(!DataManager.Instance.gameData.PrivacyPolicyAccepted);

    /// <summary>The title animation's end (an animation event).</summary>
    public void CheckForLanguageOrMain()
    {
        if (_handedOver) return;
        DataManager data = DataManager.Instance;
        if (data.gameData.startLanguage != 0 && !data.gameData.PrivacyPolicyAccepted)
        {
            PrivacyPolicyPanel.SetShown(true);
            return;
        }
        _handedOver = true;
        if (data.gameData.startLanguage != 0)
        {
            SceneManager.LoadSceneAsync(UtilityData.newMainMenuSceneName);
            titlePageAnimation.SetShown(true);
            return;
        }
        // The page starts on the language the game was started in, when it was given one, else on English.
        int first = LaunchLanguageNumber();
        data.gameData.currentLanguage = first;
        data.gameData.currentLang = LanguagePage.GetLanguageFromInt(first);
        data.gameData.startLanguage = 1;
        data.SaveGameData();
        if (first == 1) ChangeLang();
        else LocalizationManager.Language = data.gameData.currentLang;
        languagePanel.SetShown(true);
    }

    /// <summary>"Accept and play": the terms are accepted, the strip goes, and the title hands over if it has not yet.</summary>
    public void AcceptFunc()
    {
        DataManager data = DataManager.Instance;
        data.gameData.PrivacyPolicyAccepted = true;
        PrivacyPolicyPanel.SetShown(false);
        CheckForLanguageOrMain();
        data.SaveGameData();
    }

    public void OpenUrl() => UtilityClass.OpenWebLink(UtilityData.privacyPolicy);

    public void TermsAndConditions() => UtilityClass.OpenWebLink(UtilityData.termsAndConditions);

    public void ChangeLang() => UseEnglish();

    /// <summary>The 1-based number of the language the device names (<see cref="DeviceService.Language"/>); 1 (English) when it names none the game has.</summary>
    private static int LaunchLanguageNumber()
        => Enum.TryParse(Runtime.Current.Service<DeviceService>().Language, ignoreCase: true, out Languages language) && Enum.IsDefined(language)
            ? (int)language + 1
            : 1;

    /// <summary>The text store's language becomes English; the loaded table stays.</summary>
    internal static void UseEnglish()
    {
        LocalizationManager.Read();
        LocalizationManager.Language = LocalizationManager.ENGLISH;
    }
}
