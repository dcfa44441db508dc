using Quillfen.Engine.UI;

namespace QF_Common.QF_Level_43;

/// <summary>
/// Level 43's phone keypad: its keys append their text to the entry, the back key takes the last one off and the
/// call key compares the entry with the number. The keys do nothing, not even sound, until the number was read.
/// </summary>
public sealed class PhoneSolving : Behaviour
{
    public const float CompleteDelay = 1f;

    /// <summary>Keys work (set once the phone's clue was read).</summary>
    public bool canInteract;

    public Text? displayText;

    /// <summary>The number: a sequence of key texts.</summary>
    public List<string> winText = new();

    public List<string> currentText = new();
    public bool canUseMaxTextLenth;
    public int maxTypeLengh;

    /// <summary>A key pressed at the maximum clears the entry first instead of being ignored.</summary>
    public bool isAutoReset;

    public EngineEvent onSolvingCompleted = new();

    /// <summary>Clip 0: the key sound.</summary>
    public AudioManager? audioManager;

    protected override void OnEnable() => ResetSolving();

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
        if (!canInteract) return;
        PlayClicSFX();
        if (currentText.Count == 0) return;
        currentText.RemoveAt(currentText.Count - 1);
        if (displayText is not null) displayText.text = string.Concat(currentText);
    }

    public void CheckSolving()
    {
        if (!canInteract) return;
        PlayClicSFX();
        if (CheckWon())
        {
            displayText?.gameObject.SetActive(false);
            canInteract = false;
            BaseQFCommonClass.ShowDebugText("Solved", "#00FF00", 0);
            Invoke(nameof(DelayCallComplete), CompleteDelay);
        }
        else ResetSolving();
    }

    public void DelayCallComplete() => onSolvingCompleted.Invoke();

    public void ResetSolving()
    {
        currentText.Clear();
        if (displayText is not null) displayText.text = "";
    }

    /// <summary>Equal lists match key for key; at the first key that differs the entry is cleared.</summary>
    public bool AreListsEqual(List<string> listOne, List<string> listTwo)
    {
        if (listOne.Count != listTwo.Count) return false;
        for (int i = 0; i < listOne.Count; i++)
        {
            if (string.Equals(listOne[i], listTwo[i], StringComparison.Ordinal)) continue;
            ResetSolving();
            return false;
        }
        return true;
    }

    public bool CheckWon() => AreListsEqual(currentText, winText);

    public bool GetClueViewed() => canInteract;

    public void MakeClueViewed() => canInteract = true;

    public void PlayClicSFX() => audioManager?.StartPlayingAudio(0);

    private string Shown => displayText?.text ?? string.Concat(currentText);
}
