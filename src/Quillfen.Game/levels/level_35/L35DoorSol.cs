using Quillfen.Engine.Animation;
using Quillfen.Engine.UI;

namespace QF_Common.QF_Level_35;

/// <summary>
/// Level 35's door code: a left and a right button, pressed in the seven-press order the door's clue gives. Each
/// correct press fills a seventh of the bar; a wrong press empties it and is never taken as the first press of a
/// new try. The code shows its buttons only once the clue is read and the pin is in.
/// </summary>
public sealed class L35DoorSol : Behaviour
{
    public const int CodeLength = 7;
    public const float FillPerPress = 0.1429f;

    public BaseLevelManager? baseLevelManager;
    public LevelManager_35? levelManager35;
    public GameObject? solObject;
    public SolvingManager? solManager;
    public GameObject? sideHint;
    public Animator? animControl;

    /// <summary>The answer: seven references, each the left or the right button's object.</summary>
    public GameObject?[] ansButtons = [];

    public int count;
    public bool isPlaying;
    public bool clueView;
    public bool dropPin;
    public Image? fillImage;
    public GameObject? loaderBar;

    protected override void OnEnable()
    {
        if (!clueView || !dropPin) return;
        if (ansButtons.Length > 0) ansButtons[0]?.SetActive(true);
        if (ansButtons.Length > 2) ansButtons[2]?.SetActive(true);
        loaderBar?.SetActive(true);
        if (solManager is not null) solManager.CanShowSolvingCanvas = true;
    }

    public void ShowSideHintClue() => sideHint?.SetActive(true);

    public void LeftMove(GameObject left) => Press("3", left);

    public void RightMove(GameObject right) => Press("2", right);

    private void Press(string trigger, GameObject? pressed)
    {
        if (isPlaying) return;
        isPlaying = true;
        animControl?.SetTrigger(trigger);
        if (count < ansButtons.Length && pressed is not null && ReferenceEquals(ansButtons[count], pressed))
        {
            count++;
            Fill = MathF.Min(1f, Fill + FillPerPress);
        }
        else
        {
            count = 0;
            Fill = 0f;
        }
        CheckWin();
    }

    public void CheckWin()
    {
        if (count == CodeLength)
        {
            Debug.Log("Won");
            Solved();
        }
        isPlaying = false;
    }

    public void ResetFunction()
    {
        count = 0;
        Fill = 0f;
    }

    public void SkipFunction() => Solved();

    private void Solved()
    {
        baseLevelManager?.AddCustomStringToSaveData(LevelManager_35.Tokens.DoorSolComp);
        solObject?.SetActive(false);
        sideHint?.SetActive(false);
        solManager?.OnSolvingCompleted.Invoke();
    }

    private float Fill
    {
        get => fillImage?.fillAmount ?? 0f;
        set
        {
            if (fillImage is not null) fillImage.fillAmount = value;
        }
    }
}
