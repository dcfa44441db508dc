namespace QF_Common.QF_Level_53;

/// <summary>
/// The tablet: delete takes the last key off, clear empties the entry and enter compares it with the code. The
/// right code saves its token, hides the display, locks the tablet again and completes a second later; a wrong
/// one is cleared only with automatic reset.
/// </summary>
public sealed class PhoneSolving : PhoneKeypad
{
    public const string SolvedToken = "TabSolvingCompleted";

    public BaseLevelManager? levelManager;
    public bool IsSideHintViewed;
    public GameObject? sideHint;
    public EngineEvent OnSideClueViewed = new();

    protected override int ClickClip => 2;

    protected override void OnEnable()
    {
        ResetSolving();
        if (IsSideHintViewed) sideHint?.SetActive(true);
    }

    public void RemoveText()
    {
        if (!canInteract || currentText.Count == 0) return;
        PlayClicSFX();
        DropLast();
    }

    public void EnterClicked()
    {
        if (!canInteract) return;
        PlayClicSFX();
        Debug.Log("Enter button clicked. Checking solution...");
        if (CheckWon())
        {
            Debug.Log("Correct solution entered.");
            levelManager?.AddCustomStringToSaveData(SolvedToken);
            CheckSolving();
        }
        else
        {
            Debug.Log("Incorrect solution. Try again.");
            if (isAutoReset) ResetSolving();
        }
    }

    public void EnterClear()
    {
        if (!canInteract) return;
        PlayClicSFX();
        Debug.Log("Clear button clicked. Resetting input...");
        ResetSolving();
    }

    public void CheckSolving()
    {
        if (canInteract && CheckWon()) Solve();
    }

    public bool CheckWon() => currentText.SequenceEqual(winText, StringComparer.Ordinal);

    public void ShowSideHintClue()
    {
        sideHint?.SetActive(true);
        IsSideHintViewed = true;
        OnSideClueViewed.Invoke();
    }
}
