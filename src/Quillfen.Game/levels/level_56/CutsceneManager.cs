namespace QF_Common.QF_Level_56;

/// <summary>The opening cut-scene's relay: its animation's events start the voice-over and end the cut-scene through the level script.</summary>
public sealed class CutsceneManager : Behaviour
{
    public LevelManager_56? levelManager_56;
    public AudioManager? voiceOverObject;

    public void OnStartCutsceneEnd() => levelManager_56?.OnStartCutsceneEnd();

    public void StartPlayingVoiceOver()
    {
        voiceOverObject?.gameObject.SetActive(true);
        voiceOverObject?.StartPlayingAudio(0);
    }
}
