using Quillfen.Engine.Sensors;
using Quillfen.Engine.UI;

namespace QF_Common.QF_Level_0;

/// <summary>
/// A four-digit keypad of the learning level, inside its solving frame. It refuses every key until its clue has been
/// viewed; then the digits fill the display left to right and enter compares them, read as a number, with the code.
/// A right code completes the solving once per opening.
/// </summary>
public sealed class L0_Solving_0_Manager : Behaviour
{
    /// <summary>What the keypad says while its clue is still unread.</summary>
    public const string ClueFirstKey = "QF_L0_Text_5";

    public const int CodeLength = 4;

    /// <summary>How long the wrong-code glow and the blocker stay.</summary>
    public const float WrongAnswerSeconds = 1f;

    public SolvingManager? solvingManager;
    public bool isClueViewed;

    /// <summary>Digit key i types digit i.</summary>
    public Button[] numberButtons = [];

    public Button? backSpaceButton;
    public Button? enterButton;

    /// <summary>The display cells, filled left to right.</summary>
    public Image[] numberImages = [];

    /// <summary>The picture of each digit, by digit.</summary>
    public Sprite[] numberSprites = [];

    public int inputCount;
    public int enteredCode;
    public int answer;
    public GameObject? wrongAnswerGlow;

    /// <summary>Clip 0 the key click, clip 1 enter; its hub shows the refusal.</summary>
    public AudioManager? audioManager;

    // A right code completes the solving once; reopening the keypad starts it afresh.
    private bool _solved;
    private bool _opened;

    protected override void Start()
    {
        DigitKeys.Bind(numberButtons, OnClickNumber);
        backSpaceButton?.onClick.AddListener(OnClickBackSpace);
        enterButton?.onClick.AddListener(OnClickEnter);
    }

    protected override void OnEnable()
    {
        if (_opened) ClearDisplay();
        _opened = true;
    }

    public void OnClueViewed() => isClueViewed = true;

    public void OnClickNumber(int number)
    {
        PlayClick();
        if (!isClueViewed)
        {
            ShowClueFirst();
            return;
        }
        if (inputCount >= CodeLength || inputCount >= numberImages.Length)
        {
            DeviceMotion.Vibrate();
            return;
        }
        enteredCode = enteredCode * 10 + number;
        Image cell = numberImages[inputCount];
        cell.sprite = (uint)number < (uint)numberSprites.Length ? numberSprites[number] : null;
        cell.gameObject.SetActive(true);
        inputCount++;
    }

    public void OnClickBackSpace()
    {
        PlayClick();
        if (!isClueViewed)
        {
            ShowClueFirst();
            return;
        }
        if (inputCount == 0)
        {
            DeviceMotion.Vibrate();
            return;
        }
        inputCount--;
        enteredCode /= 10;
        numberImages[inputCount].gameObject.SetActive(false);
    }

    public void OnClickEnter()
    {
        if (!isClueViewed)
        {
            ShowClueFirst();
            PlayClick();
            return;
        }
        audioManager?.StartPlayingAudio(1);
        if (_solved) return;
        if (inputCount < CodeLength || enteredCode != answer)
        {
            DeviceMotion.Vibrate();
            solvingManager?.BaseLevelManager?.SetFullScreenCanvasState(true);
            wrongAnswerGlow?.SetActive(true);
            Invoke(nameof(HideWrongAnswerGlow), WrongAnswerSeconds);
            return;
        }
        Complete();
    }

    /// <summary>The frame's skip: the code stands on the display and the solving completes as if typed.</summary>
    public void OnSolvingSkip()
    {
        if (_solved) return;
        ClearDisplay();
        for (int divisor = 1000; divisor > 0 && inputCount < numberImages.Length; divisor /= 10)
        {
            int digit = answer / divisor % 10;
            enteredCode = enteredCode * 10 + digit;
            numberImages[inputCount].sprite = digit < numberSprites.Length ? numberSprites[digit] : null;
            numberImages[inputCount++].gameObject.SetActive(true);
        }
        Complete();
    }

    public void HideWrongAnswerGlow()
    {
        solvingManager?.BaseLevelManager?.SetFullScreenCanvasState(false);
        wrongAnswerGlow?.SetActive(false);
    }

    private void Complete()
    {
        _solved = true;
        solvingManager?.OnSolvingCompleted.Invoke();
    }

    private void ClearDisplay()
    {
        _solved = false;
        inputCount = 0;
        enteredCode = 0;
        foreach (Image cell in numberImages) cell.gameObject.SetActive(false);
    }

    private void PlayClick() => audioManager?.StartPlayingAudio(0);

    private void ShowClueFirst() => audioManager?.BaseLevelManager?.ShowAlphaText(ClueFirstKey);
}
