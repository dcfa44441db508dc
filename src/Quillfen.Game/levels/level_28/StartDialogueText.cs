using System.Collections;
using UTF;

namespace QF_Common.QF_Level_28;

/// <summary>
/// The voice-over of level 28's start text: line 0 is what the panel shows as it opens; each line is held for its
/// clip's length, then the next; a frame after the last the music comes back, the panel goes and the task manager's
/// start-text-shown event is raised, as its close button would. <see cref="OnComplete"/> stops the voice where it is.
/// </summary>
public sealed class StartDialogueText : Behaviour
{
    public AudioManager? audioManager;
    public LocalizeText? DialogText;
    public string[] texts = [];
    public BaseLevelManager? baseLevelManager;

    protected override void Start()
    {
        audioManager?.StartPlayingAudio(0);
        StartCoroutine(Lines());
    }

    private IEnumerator Lines()
    {
        yield return new WaitForSeconds(DialogueLine.Seconds(audioManager, 0));
        for (int i = 1; i < texts.Length; i++)
        {
            DialogueLine.Show(DialogText, texts, i, audioManager);
            yield return new WaitForSeconds(DialogueLine.Seconds(audioManager, i));
        }
        yield return null;
        baseLevelManager?.ChangeBGAudioVolume(false);
        if (baseLevelManager?.TaskManager is { } tasks)
        {
            tasks.HideStartEndText();
            tasks.OnStartTextShown.Invoke();
        }
    }

    /// <summary>The voice and its routine stop; the panel stays open until its close button.</summary>
    public void OnComplete()
    {
        audioManager?.StopPlayingAudio();
        StopAllCoroutines();
    }
}
