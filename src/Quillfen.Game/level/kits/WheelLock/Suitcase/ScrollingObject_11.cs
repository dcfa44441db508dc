using Quillfen.Engine.Input;
using Quillfen.Engine.UI;

namespace QF_Common.QF_Level_31;

/// <summary>
/// One of the five wheels of level 31's chest lock. A wheel at rest only notes whether it stands on its winning
/// symbol; the lock is tried by its button, which opens it when all five do (the open picture, then the solving's
/// completed event a second later) and otherwise says the combination is wrong. Until the level's clue step makes
/// the wheels scrollable, a tap on one says to find the clue first. The skip saves the lock's token and turns the
/// wheels onto their symbols; the solving frame's own skip flow reports the completion.
/// </summary>
public sealed class ScrollingObject_11 : ScrollSnapWheel, IPointerClickHandler
{
    public const int WheelCount = 5;
    public const float CompletionDelaySeconds = 1f;
    public const string BG3ScrollSolvingHasCompleted = "BG3ScrollSolvingHasCompleted";

    /// <summary>Every wheel of the lock, this one included; the same array on each wheel.</summary>
    public ScrollingObject_11[] ScrollingAllObjects = [];

    /// <summary>Wheels on their winning symbol at the last check.</summary>
    public int Isdone;

    public Button? lockButton;
    public GameObject? LockImage;
    public GameObject? UnlockImage;

    /// <summary>The text shown when the lock is pressed with a wrong combination.</summary>
    public string KeyLockButtonPress = "";

    /// <summary>The text shown when a wheel is tapped before the clue was seen.</summary>
    public string clueNotViewedString = "";

    private BaseLevelManager? Hub => SolvingManager?.BaseLevelManager;

    protected override void OnRest(int index) => IswinArea = index == CorrectIndex;

    /// <summary>The lock button: open when exactly five wheels stand right, else the wrong-combination text.</summary>
    public void CheckThewinCondition()
    {
        if (!CountWinning())
        {
            if (lockButton is not null) Hub?.ShowAlphaText(KeyLockButtonPress);
            return;
        }
        if (lockButton is not null || LockImage is not null || UnlockImage is not null)
        {
            lockButton?.onClick.RemoveAllListeners();
            // Its scene-bound call outlives that: an opened lock must not report its completion twice.
            if (lockButton is not null) lockButton.interactable = false;
            LockImage?.SetActive(false);
            UnlockImage?.SetActive(true);
            Invoke(nameof(CallLater), CompletionDelaySeconds);
        }
        Debug.Log("WinMet");
        Hub?.AddCustomStringToSaveData(BG3ScrollSolvingHasCompleted);
    }

    /// <summary>For the hint: whether all five wheels rest on their winning symbols.</summary>
    public bool CheckShowLock() => CountWinning();

    private bool CountWinning()
    {
        Isdone = 0;
        foreach (ScrollingObject_11 wheel in ScrollingAllObjects)
            if (wheel.IswinArea) Isdone++;
        return Isdone == WheelCount;
    }

    public void OnPointerClick(PointerEventData eventData) => ShowAlphaText();

    /// <summary>A tap on a wheel that cannot turn yet: the clue is still to be found.</summary>
    public void ShowAlphaText()
    {
        if (!Scroll.vertical) Hub?.ShowAlphaText(clueNotViewedString);
    }

    /// <summary>The solving's skip: the token, and every wheel glides onto its winning symbol.</summary>
    public void Skip()
    {
        Hub?.AddCustomStringToSaveData(BG3ScrollSolvingHasCompleted);
        foreach (ScrollingObject_11 wheel in ScrollingAllObjects) wheel.GlideToSkipPosition();
    }

    /// <summary>Every wheel back on symbol 0.</summary>
    public void ResettleSolving()
    {
        foreach (ScrollingObject_11 wheel in ScrollingAllObjects) wheel.Resettle();
        Isdone = 0;
    }

    public void CallLater()
    {
        Debug.Log("solving has Completeddd");
        SolvingManager?.OnSolvingCompleted.Invoke();
    }
}
