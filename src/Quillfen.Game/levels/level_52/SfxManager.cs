namespace QF_Common.QF_Level_52;

/// <summary>Plays a clip of its audio component for a scene event.</summary>
public sealed class SfxManager : Behaviour
{
    public AudioManager? audioManager;

    public void PlayAudio(int value) => audioManager?.StartPlayingAudio(value);
}
