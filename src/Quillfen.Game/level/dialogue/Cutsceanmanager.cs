namespace QF_Common;

/// <summary>
/// A cut-scene with one dialogue panel, told to the level by two animation events: the start shows the panel and its
/// voice, the panel's end hides the panel and the cut-scene, stops the voice, shows the current task on the phone and
/// saves that the cut-scene has ended. The level script reads <see cref="cutsceanend"/> and the token when it opens
/// to keep the cut-scene hidden.
/// </summary>
public sealed class Cutsceanmanager : BaseCutsceneManager
{
    public const string EndedToken = "pannelend";

    /// <summary>The cut-scene has ended (this run, or replayed from its token by the level script).</summary>
    public bool cutsceanend;

    /// <summary>The cut-scene's picture layer.</summary>
    public GameObject? cutscean;

    public void cutsceanstarted()
    {
        DialoguePanel?.SetActive(true);
        AudioManager?.StartPlayingAudio(0);
    }

    public void pannelend()
    {
        DialoguePanel?.SetActive(false);
        AudioManager?.StopPlayingAudio();
        cutscean?.SetActive(false);
        BaseLevelManager?.TaskManager?.JustShowTask();
        cutsceanend = true;
        BaseLevelManager?.AddCustomStringToSaveData(EndedToken);
    }
}
