using System.Globalization;
using Quillfen.Engine.UI;

namespace QF_Common.QF_Level_50.Solving_2;

/// <summary>One digit pad of the keypad.</summary>
[Serializable]
public sealed class NumPads
{
    public int ID;

    /// <summary>The digit it types, 0 to 9.</summary>
    public int Value;

    public Button? Button;
}

/// <summary>
/// The supply hatch's keypad: four digits, a key that takes the last one back and an enter key. The code is the one
/// the torch shows on the panel; before that every key only says so.
/// </summary>
public sealed class BG2Solving2Manager : Behaviour, Quillfen.Engine.Input.IPointerClickHandler
{
    public const int Answer = 7158;
    public const int Digits = 4;
    public const float CompletedSeconds = 1f;
    public const string ClueNotViewedKey = "QF_L50_Inter_1";
    public const string WrongKey = "QF_L50_Inter_3";
    public const string CompletedToken = "OnBG2_Solving2Completed";

    public List<NumPads> Numbers = new();
    public Button? RemoveButton;
    public Button? EnterButton;
    public Text? NumberText;
    public bool bIsClueViewed;
    public SolvingManager? SolvingManager;

    private BaseLevelManager? Hub => SolvingManager?.BaseLevelManager;

    private string Typed => NumberText?.text ?? "";

    protected override void Start()
    {
        RemoveButton?.onClick.AddListener(OnClickRemove);
        EnterButton?.onClick.AddListener(OnClickEnter);
        foreach (NumPads pad in Numbers) pad.Button?.onClick.AddListener(() => OnClickNumber(pad));
    }

    public void OnPointerClick(Quillfen.Engine.Input.PointerEventData eventData)
    {
        if (!bIsClueViewed) Hub?.ShowAlphaText(ClueNotViewedKey);
    }

    /// <summary>Whether the typed number is the code (a leading zero counts as one of the four places).</summary>
    public bool CheckShowEnter() => Typed.Length > 0 && int.TryParse(Typed, NumberStyles.None, CultureInfo.InvariantCulture, out int typed) && typed == Answer;

    public void OnClickNumber(NumPads pad)
    {
        if (!KeyPressed()) return;
        if (Typed.Length >= Digits) return;
        SetTyped(Typed + pad.Value.ToString(CultureInfo.InvariantCulture));
    }

    public void OnClickRemove()
    {
        if (!KeyPressed()) return;
        SetTyped(Typed.Length <= 1 ? "" : Typed[..^1]);
    }

    public void OnClickEnter()
    {
        if (!KeyPressed()) return;
        if (CheckShowEnter()) OnSolvingSkipped();
        else Hub?.ShowAlphaText(WrongKey);
    }

    /// <summary>Every key clicks and takes the hint marker away; until the clue is read it only says so.</summary>
    private bool KeyPressed()
    {
        PlayClickAudio();
        HideHint();
        if (bIsClueViewed) return true;
        Hub?.ShowAlphaText(ClueNotViewedKey);
        return false;
    }

    public void OnSolvingReset() => SetTyped("");

    /// <summary>The skip and the win: the code shows and the hatch's frame closes.</summary>
    public void OnSolvingSkipped()
    {
        SetTyped(Answer.ToString(CultureInfo.InvariantCulture));
        Hub?.AddCustomStringToSaveData(CompletedToken);
        ShowAsCompleted();
        Hub?.SetFullScreenCanvasState(true);
        Invoke(nameof(OnSolvingCompleted), CompletedSeconds);
    }

    /// <summary>The code on the display and the keypad closed; also as the level reopens on a saved completion.</summary>
    public void ShowAsCompleted()
    {
        SetTyped(Answer.ToString(CultureInfo.InvariantCulture));
        bIsClueViewed = false;
        SolvingManager?.gameObject.SetActive(false);
    }

    public void OnSolvingCompleted()
    {
        Hub?.SetFullScreenCanvasState(false);
        SolvingManager?.OnSolvingCompleted.Invoke();
    }

    public void PlayClickAudio() => SolvingManager?.AudioManager?.StartPlayingAudio(0);

    public void HideHint() => Hub?.BaseHintManager?.HideHintGameObject();

    private void SetTyped(string value)
    {
        if (NumberText is not null) NumberText.text = value;
    }
}
