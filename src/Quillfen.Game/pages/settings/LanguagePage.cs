using System.Globalization;
using Quillfen.Engine.UI;
using UTF;

namespace Zarvo_Plim;

/// <summary>
/// The language page: tapping a slot previews that language's own words for "Language" and "Continue"; Continue
/// stores the choice, reloads the common texts for it and switches the text store, so that every bound label
/// follows. The first-run instance in the title scene then loads the main menu. While a Continue is carried out
/// (<see cref="isClose"/>) taps are ignored.
/// </summary>
public sealed class LanguagePage : Behaviour
{
    /// <summary>Seconds between the table reload and the language switch.</summary>
    public const float SwitchDelay = 0.2f;

    /// <summary>Each language's own word for "Language", in the order of <see cref="Languages"/>.</summary>
    public static readonly string[] Languages1 =
    {
        "Language", "ﺔﻐﻟ", "Langue", "Sprache", "Γλώσσα", "Lingua", "Język", "Linguagem", "Язык", "Dil", "语言", "語言", "Sprog",
        "言語", "언어", "Bahasa", "Idioma", "Språk", "Ngôn ngữ", "Taal", "Jazyk", "הפש", "Bahasa", "ภาษา", "Nyelv", "भाषा",
    };

    /// <summary>Each language's own word for "Continue", in the same order.</summary>
    public static readonly string[] continues =
    {
        "Continue", "ﻞﻤﻜﻳ", "Continuer", "Weitermachen", "Να συνεχίσει", "Continua", "Kontynuować", "Continuar", "Продолжать",
        "Devam etmek", "继续", "繼續", "Blive ved", "続く", "계속하다", "teruskan", "Continuar", "Fortsätta", "Tiếp tục", "Doorgaan",
        "Pokračovat", "ךיִׁשמַהְל", "Melanjutkan", "ดำเนินการต่อ", "Folytatni", "जारी रखना",
    };

    public GameObject? languagePanel;
    public Button? closeBtn;
    public List<LanguageSlot> languageSlotObjects = new();
    public List<Button> languageSlotObjectsButton = new();
    public int currentLanguagePageIndex;

    /// <summary>Element 0 shows while the text store is in English, element 1 otherwise.</summary>
    public GameObject?[] LanguageImageText = new GameObject?[2];

    public Text? LanguageText;
    public Text? ContinueText;
    public Font? thaiFont;
    public Font? defaultFont;
    public bool isClose;

    protected override void Start()
    {
        currentLanguagePageIndex = DataManager.Instance.GetCurrentLanguageIndex();
        ChangeLanguage(GetLanguageFromInt(currentLanguagePageIndex));
        for (int i = 0; i < languageSlotObjectsButton.Count && i < languageSlotObjects.Count; i++)
        {
            LanguageSlot slot = languageSlotObjects[i];
            languageSlotObjectsButton[i].onClick.AddListener(() => HandleSlotManager(slot));
        }
        closeBtn?.onClick.AddListener(closeBtnFunc);
        // The page opens in the words of the language it opens on (English for a record without one), not blank.
        ShowPreview(currentLanguagePageIndex is >= 1 and <= 26 ? currentLanguagePageIndex : 1);
        updateUi();
    }

    protected override void OnEnable() => updateUi();

    /// <summary>The language of a 1-based number; anything outside 1 to 26 is English.</summary>
    public static string GetLanguageFromInt(int number)
        => Enum.IsDefined(typeof(Languages), number - 1) ? ((Languages)(number - 1)).ToString() : LocalizationManager.ENGLISH;

    /// <summary>
    /// An entry of <see cref="Languages1"/> or <see cref="continues"/> as its label shows it. The Arabic and Hebrew
    /// entries are written in the order they appear on screen, for a renderer that lays every text out left to right;
    /// the game's text orders right-to-left scripts itself, so those entries are turned back into reading order (and
    /// Arabic's presentation forms into its letters, which the font joins) to read as they are written.
    /// </summary>
    public static string Shown(string entry)
    {
        if (!entry.Any(IsRightToLeft)) return entry;
        char[] reading = entry.ToCharArray();
        Array.Reverse(reading);
        return new string(reading).Normalize(System.Text.NormalizationForm.FormKC);
    }

    private static bool IsRightToLeft(char c) => c is >= '\u0590' and <= '\u08FF' or >= '\uFB1D' and <= '\uFDFF' or >= '\uFE70' and <= '\uFEFF';

    /// <summary>Switches the text store's language without loading a table.</summary>
    public void ChangeLanguage(string? name)
    {
        if (!string.IsNullOrEmpty(name)) LocalizationManager.Language = name;
    }

    public void HandleSlotManager(LanguageSlot slot)
    {
        if (isClose) return;
        Debug.Log("[LanguagePage] slot " + slot.LanguageId);
        ShowPreview(slot.LanguageId);
        currentLanguagePageIndex = slot.LanguageId;
        ChangeLanguage(GetLanguageFromInt(slot.LanguageId));
        updateUi();
    }

    /// <summary>The preview labels show a language's own words for "Language" and "Continue".</summary>
    private void ShowPreview(int languageId)
    {
        int index = languageId - 1;
        if (index >= 0 && index < Languages1.Length)
        {
            if (LanguageText is not null) LanguageText.text = Shown(Languages1[index]);
            if (ContinueText is not null) ContinueText.text = Shown(continues[index]);
        }
        Font? font = index == (int)Languages.THAI ? thaiFont : defaultFont;
        if (font is not null)
        {
            if (LanguageText is not null) LanguageText.font = font;
            if (ContinueText is not null) ContinueText.font = font;
        }
    }

    public void updateUi()
    {
        foreach (LanguageSlot slot in languageSlotObjects)
        {
            if (slot.LanguageId == currentLanguagePageIndex) slot.MakeItActive();
            else slot.MakeItDeActive();
        }
        bool english = LocalizationManager.Language == LocalizationManager.ENGLISH;
        LanguageImageText.ElementAtOrDefault(0).SetShown(english);
        LanguageImageText.ElementAtOrDefault(1).SetShown(!english);
    }

    /// <summary>The settings page's Continue: store the choice and, when it changed, reload the texts and switch.</summary>
    public void Continue()
    {
        if (isClose) return;
        isClose = true;
        DataManager data = DataManager.Instance;
        int old = data.gameData.currentLanguage;
        data.gameData.currentLanguage = currentLanguagePageIndex;
        data.gameData.currentLang = GetLanguageFromInt(currentLanguagePageIndex);
        data.OnUIUpdate.Invoke();
        if (old == currentLanguagePageIndex)
        {
            isClose = false;
            languagePanel.SetShown(false);
            ChangeLanguage(data.gameData.currentLang);
            updateUi();
        }
        else
        {
            data.StartCoroutine(data.LoadLocalizationFromResources(currentLanguagePageIndex.ToString(CultureInfo.InvariantCulture)));
            Invoke(nameof(DelayI), SwitchDelay);
        }
        UtilityClass.AnalyticsLanguage(data.gameData.currentLang);
        languagePanel.SetShown(false);
        data.SaveGameData();
    }

    /// <summary>The first-run Continue in the title scene: store, reload the texts, and go on to the main menu.</summary>
    public void FirstContinue()
    {
        if (isClose) return;
        isClose = true;
        DataManager data = DataManager.Instance;
        data.gameData.currentLanguage = currentLanguagePageIndex;
        data.gameData.currentLang = GetLanguageFromInt(currentLanguagePageIndex);
        data.SaveGameData();
        data.StartCoroutine(data.LoadLocalizationFromResources(currentLanguagePageIndex.ToString(CultureInfo.InvariantCulture)));
        Invoke(nameof(DelayI), SwitchDelay);
        UtilityClass.AnalyticsLanguage(data.gameData.currentLang);
        SceneManager.LoadSceneAsync(UtilityData.newMainMenuSceneName);
    }

    /// <summary>The second half of a Continue: the new table is loaded, so every bound label can follow.</summary>
    public void DelayI()
    {
        isClose = false;
        languagePanel.SetShown(false);
        ChangeLanguage(GetLanguageFromInt(currentLanguagePageIndex));
        updateUi();
    }

    /// <summary>The close button changes nothing: the page is left through Continue.</summary>
    public void closeBtnFunc() { }

}
