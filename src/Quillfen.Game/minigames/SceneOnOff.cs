using System.Collections;

namespace UTF;

/// <summary>
/// A dialogue panel that shows its lines one after another: each line's speaker and text by key, for
/// <see cref="displayDuration"/> seconds each, then hides. The scene's events start and end it; the line reached is
/// kept, so starting it again after the last line only shows and hides the panel.
/// </summary>
public sealed class SceneOnOff : Behaviour
{
    public GameObject? sceneOff;
    public GameObject? sceneOn;
    public GameObject? dialoguePanel;

    /// <summary>The speaker's name label and the line's label; both show the text of a key.</summary>
    public LocalizeText? CharName;
    public LocalizeText? Dialog;

    /// <summary>The text key of each line, and of each line's speaker.</summary>
    public List<string> texts = new();
    public List<string> characterText = new();

    public float displayDuration = 1f;

    /// <summary>The line being shown.</summary>
    public int currentIndex;

    public void OnDialog()
    {
        Show(dialoguePanel, true);
        StartCoroutine(ShowLines());
    }

    public void offdialog() => Show(dialoguePanel, false);

    public void sceneOnOff()
    {
        Show(sceneOff, false);
        Show(sceneOn, true);
    }

    private IEnumerator ShowLines()
    {
        while (currentIndex < texts.Count)
        {
            if (CharName is not null && currentIndex < characterText.Count) CharName.LocalizationKey = characterText[currentIndex];
            if (Dialog is not null) Dialog.LocalizationKey = texts[currentIndex];
            Show(dialoguePanel, true);
            yield return new WaitForSeconds(displayDuration);
            currentIndex++;
        }
        offdialog();
    }

    private static void Show(GameObject? target, bool shown)
    {
        if (target) target!.SetActive(shown);
    }
}
