using Quillfen.Engine.UI;
using UTF;

namespace QF_Common.QF_Level_51;

/// <summary>
/// Level 51's password computer: a letter keyboard that takes input only once its clue (the statue clue) has been
/// seen, shown when the computer is opened next. The letters typed since the last clear stand on the display; the
/// enter key compares them with the answer: right, the computer opens and the solving completes a second later;
/// wrong, the typed letters are cleared. Each key types the upper-case form of its object's name.
/// </summary>
public sealed class L51Bg2Key : Behaviour
{
    public const float CompletedSeconds = 1f;
    public const string EnterPasswordKey = "QF_L51_EnterPassword";
    public const string WelcomeKey = "QF_L51_Welcome";
    public const string InvalidKey = "QF_L51_InvalidPassword";

    public QF_Level_51.LevelManager_51? levelManager51;
    public AudioManager? audioManager;

    /// <summary>The display: the typed letters, or a message by its key.</summary>
    public Text? display;

    public LocalizeText? displayMessage;
    public Button?[] keyButtons = [];
    public bool clueView;
    public GameObject? showText;
    public string ans = "QXPL";
    public string password = "";
    public SolvingManager? solManager;
    public GameObject? sideClue;
    public GameObject? solManagerObj;

    protected override void Start()
    {
        foreach (Button? key in keyButtons)
            if (key is not null) key.onClick.AddListener(() => EnterPass(key.gameObject));
    }

    /// <summary>Each opening clears the display; with the clue seen the keys work and the display asks for the password.</summary>
    protected override void OnEnable()
    {
        Show("");
        SetKeys(clueView);
        if (!clueView) return;
        if (solManager is not null)
        {
            // The frame may have been enabled before the computer: it shows its buttons now.
            solManager.CanShowSolvingCanvas = true;
            if (solManager.gameObject.activeInHierarchy) solManager.ShowSolvingCanvas();
        }
        showText?.SetActive(false);
        Say(EnterPasswordKey);
        password = "";
    }

    public void EnterPass(GameObject key)
    {
        audioManager?.StartPlayingAudio(0);
        password += key.name.ToUpperInvariant();
        Show(password);
    }

    public void CheckWin()
    {
        audioManager?.StartPlayingAudio(0);
        if (password != ans)
        {
            password = "";
            Say(InvalidKey);
            return;
        }
        Say(WelcomeKey);
        levelManager51?.BaseLevelManager?.AddCustomStringToSaveData(QF_Level_51.LevelManager_51.Tokens.KeySolComp);
        solManagerObj?.SetActive(false);
        SetKeys(false);
        Invoke(nameof(Completed), CompletedSeconds);
    }

    public void Completed() => solManager?.OnSolvingCompleted.Invoke();

    public void ShowSideHintClue() => sideClue?.SetActive(true);

    private void SetKeys(bool on)
    {
        foreach (Button? key in keyButtons)
            if (key is not null) key.interactable = on;
    }

    private void Show(string letters)
    {
        if (displayMessage is not null) displayMessage.localizationKey = "";
        if (display is not null) display.text = letters;
    }

    private void Say(string key)
    {
        if (displayMessage is not null) displayMessage.LocalizationKey = key;
    }
}
