using Quillfen.Engine.Audio;

namespace QF_Common;

/// <summary>
/// A level audio player: its own audio source and a numbered list of clips. Playing clip n puts it on the source
/// in place of whatever the source played; a number outside the list plays nothing.
/// </summary>
public sealed class AudioManager : Behaviour
{
    public List<AudioClip> AudioClips = new();

    /// <summary>The source it plays on; the one on its own object when none is set.</summary>
    public AudioSource? audioSource;

    protected override void Awake() => audioSource ??= GetComponent<AudioSource>();

    public void StartPlayingAudio(int index)
    {
        if (index < 0 || index >= AudioClips.Count) return;
        if (audioSource is null)
        {
            Debug.LogWarning("[AudioManager] " + name + " has no audio source to play on.");
            return;
        }
        audioSource.clip = AudioClips[index];
        audioSource.Play();
    }
}
