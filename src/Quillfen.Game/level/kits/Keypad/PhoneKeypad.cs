using Quillfen.Engine.UI;

namespace QF_Common;

/// <summary>
/// A phone-like keypad: its keys append their text to the entry, shown joined on the display, until the code is
/// entered. Nothing answers until its clue was read. A length limit, when set, either ignores a key pressed at the
/// limit or, with automatic reset, starts the entry afresh with that key.
/// </summary>
public abstract class PhoneKeypad : Behaviour
{
    public const float CompleteDelay = 1f;

    /// <summary>Keys work (set once the keypad's clue was read).</summary>
    public bool canInteract;

    public Text? displayText;

    /// <summary>The code: a sequence of key texts.</summary>
    public List<string> winText = new();

    public List<string> currentText = new();
    public bool canUseMaxTextLenth;
    public int maxTypeLengh;
    public bool isAutoReset;
    public EngineEvent onSolvingCompleted = new();
    public AudioManager? audioManager;

    /// <summary>The key sound's clip of <see cref="audioManager"/>.</summary>
    protected abstract int ClickClip { get; }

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

    /// <summary>The last key off the entry.</summary>
    protected void DropLast()
    {
        currentText.RemoveAt(currentText.Count - 1);
        if (displayText is not null) displayText.text = string.Concat(currentText);
    }

    public void ResetSolving()
    {
        currentText.Clear();
        if (displayText is not null) displayText.text = "";
    }

    /// <summary>Solved: the display goes, the keys lock and the completion follows a second later.</summary>
    protected void Solve()
    {
        displayText?.gameObject.SetActive(false);
        canInteract = false;
        Debug.Log("Solved");
        Invoke(nameof(DelayCallComplete), CompleteDelay);
    }

    public void DelayCallComplete() => onSolvingCompleted.Invoke();

    public bool GetClueViewed() => canInteract;

    public void MakeClueViewed() => canInteract = true;

    public void PlayClicSFX() => audioManager?.StartPlayingAudio(ClickClip);

    private string Shown => displayText?.text ?? string.Concat(currentText);
}
