using Quillfen.Engine.UI;

namespace QF_Common.QF_Level_53;

/// <summary>
/// The tablet: its keys append their value to the display, delete takes the last one off, clear empties it and
/// enter compares the entry with the code. Nothing answers until the tablet's clue was read; the right code saves
/// its token, hides the display, locks the tablet again and completes a second later.
/// </summary>
public sealed class PhoneSolving : Behaviour
{
    public const float CompleteDelay = 1f;
    public const string SolvedToken = "TabSolvingCompleted";

    /// <summary>The key sound's clip.</summary>
    public const int ClickClip = 2;

    public bool canInteract;
    public Text? displayText;
    public List<string> winText = new();
    public List<string> currentText = new();
    public bool canUseMaxTextLenth;
    public int maxTypeLengh;

    /// <summary>A full display, or a wrong code, empties the entry.</summary>
    public bool isAutoReset;

    public EngineEvent onSolvingCompleted = new();
    public BaseLevelManager? levelManager;
    public AudioManager? audioManager;
    public bool IsSideHintViewed;
    public GameObject? sideHint;
    public EngineEvent OnSideClueViewed = new();

    protected override void OnEnable()
    {
        ResetSolving();
        if (IsSideHintViewed) sideHint?.SetActive(true);
    }

    public void TextToAdd(string value)
    {
        if (!canInteract) return;
        PlayClicSFX();
        if (canUseMaxTextLenth && Shown.Length >= maxTypeLengh)
        {
            if (!isAutoReset) return;
            ResetSolving();
        }
        currentText.Add(value);
        if (displayText is not null) displayText.text += value;
    }

    public void RemoveText()
    {
        if (!canInteract || currentText.Count == 0) return;
        PlayClicSFX();
        currentText.RemoveAt(currentText.Count - 1);
        if (displayText is not null) displayText.text = string.Concat(currentText);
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

    public void ResetSolving()
    {
        currentText.Clear();
        if (displayText is not null) displayText.text = "";
    }

    public void CheckSolving()
    {
        if (!canInteract || !CheckWon()) return;
        Invoke(nameof(DelayCallComplete), CompleteDelay);
        displayText?.gameObject.SetActive(false);
        canInteract = false;
        Debug.Log("Solved");
    }

    public void DelayCallComplete() => onSolvingCompleted.Invoke();

    public bool CheckWon() => currentText.SequenceEqual(winText, StringComparer.Ordinal);

    public void MakeClueViewed() => canInteract = true;

    public bool GetClueViewed() => canInteract;

    public void PlayClicSFX() => audioManager?.StartPlayingAudio(ClickClip);

    public void ShowSideHintClue()
    {
        sideHint?.SetActive(true);
        IsSideHintViewed = true;
        OnSideClueViewed.Invoke();
    }

    private string Shown => displayText?.text ?? string.Concat(currentText);
}
