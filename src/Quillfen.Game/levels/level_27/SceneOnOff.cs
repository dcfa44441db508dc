using System.Collections;
using UTF;
using QF_Common.QF_Level_27;

namespace QF_Common.QF_Level_25;

/// <summary>
/// Level 27's start dialogue: its lines one after another, each held for a fixed time, then the start scene goes
/// away and the first task shows. The line index is kept, so a second start goes straight to the end.
/// </summary>
public sealed class SceneOnOff : Behaviour
{
    public GameObject? sceneOff;
    public GameObject? dialoguePanel;
    public LocalizeText? CharName;
    public LocalizeText? Dialog;
    public LevelManager_27? levelmanager;
    public string[] texts = [];
    public string[] characterText = [];
    public float displayDuration = 1f;
    public BaseLevelManager? BaseLevelManager;
    public int currentIndex;

    public void OnDialog()
    {
        dialoguePanel?.SetActive(true);
        StartCoroutine(Lines());
    }

    private IEnumerator Lines()
    {
        while (currentIndex < texts.Length)
        {
            if (CharName is not null && currentIndex < characterText.Length) CharName.LocalizationKey = characterText[currentIndex];
            if (Dialog is not null) Dialog.LocalizationKey = texts[currentIndex];
            dialoguePanel?.SetActive(true);
            yield return new WaitForSeconds(displayDuration);
            currentIndex++;
        }
        Offdialog();
    }

    public void Offdialog()
    {
        dialoguePanel?.SetActive(false);
        sceneOff?.SetActive(false);
        BaseLevelManager?.AddCustomStringToSaveData(LevelManager_27.Tokens.firstScene);
        if (levelmanager is null) return;
        levelmanager.isPlayed = true;
        levelmanager.ShowCurrentTask();
    }
}
