using Quillfen.Engine.UI;

namespace QF_Common.QF_Level_27.Solving_1;

/// <summary>
/// The drawer's six-digit lock: the keypad fills six places in order, and the sixth digit judges the code. The code
/// is no stored number but three sums on its pairs of digits: the first two added, the middle two subtracted, the
/// last two multiplied must each make the lock's target. A right code opens the drawer through the level script,
/// once per opening of the lock; a wrong one clears the places.
/// </summary>
public sealed class Manager : Behaviour
{
    public const int CodeLength = 6;

    /// <summary>First digit + second digit.</summary>
    public const int SumTarget = 9;

    /// <summary>Third digit − fourth digit.</summary>
    public const int DifferenceTarget = 4;

    /// <summary>Fifth digit × sixth digit.</summary>
    public const int ProductTarget = 12;

    /// <summary>Button i enters digit i.</summary>
    public Button[] allButtons = [];

    /// <summary>The six places, in entry order.</summary>
    public Image[] allImages = [];

    /// <summary>The picture of each digit; digit 0's is also the empty place.</summary>
    public Sprite[] allNumberSprite = [];

    public Image? correctOrWrong;
    public Sprite? correctSprite;
    public Sprite? wrongSprite;
    public LevelManager_27? levelManager;
    public GameObject? sideHint;
    public EngineEvent OnSideClueViewed = new();

    public bool IsSideHintViewed { get; set; }

    public int currentIndex;
    public readonly List<int> list = new();

    // A right code opens the drawer once; a digit typed after it must not open it again.
    private bool _solved;

    protected override void Start()
    {
        for (int i = 0; i < allButtons.Length; i++)
        {
            int digit = i;
            allButtons[i].onClick.AddListener(() => SetNumber(digit));
        }
    }

    protected override void OnEnable()
    {
        _solved = false;
        sideHint?.SetActive(IsSideHintViewed);
    }

    protected override void OnDisable() => sideHint?.SetActive(false);

    public void SetNumber(int number)
    {
        if (_solved || (uint)currentIndex >= (uint)allImages.Length) return;
        list.Add(number);
        if ((uint)number < (uint)allNumberSprite.Length) allImages[currentIndex].sprite = allNumberSprite[number];
        if (currentIndex == CodeLength - 1) CheckWin();
        else currentIndex++;
    }

    /// <summary>Whether six digits, in entry order, meet the lock's three sums.</summary>
    public static bool IsRight(IReadOnlyList<int> digits)
        => digits.Count >= CodeLength
           && digits[0] + digits[1] == SumTarget
           && digits[2] - digits[3] == DifferenceTarget
           && digits[4] * digits[5] == ProductTarget;

    public void CheckWin()
    {
        if (list.Count < CodeLength) return;
        if (IsRight(list))
        {
            if (correctOrWrong is not null) correctOrWrong.sprite = correctSprite;
            _solved = true;
            levelManager?.SolvingBg_1Completed();
            return;
        }
        ResetFunc();
    }

    public void ResetFunc()
    {
        Sprite? empty = allNumberSprite.Length > 0 ? allNumberSprite[0] : null;
        foreach (Image place in allImages) place.sprite = empty;
        currentIndex = 0;
        list.Clear();
        if (correctOrWrong is not null) correctOrWrong.sprite = wrongSprite;
    }

    public void skip()
    {
        if (_solved) return;
        _solved = true;
        levelManager?.SolvingBg_1Completed();
    }

    public void ShowSideHintClue()
    {
        sideHint?.SetActive(true);
        IsSideHintViewed = true;
        OnSideClueViewed.Invoke();
    }
}
