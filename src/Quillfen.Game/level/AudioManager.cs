using Quillfen.Engine.Audio;

namespace QF_Common;

/// <summary>
/// A level audio player: its own audio source and a numbered list of clips. Playing clip n puts it on the source
/// in place of whatever the source played; a number outside the list plays nothing. A music player is turned down
/// to half its configured volume while the level hub says a view is open.
/// </summary>
public sealed class AudioManager : Behaviour
{
    public List<AudioClip> AudioClips = new();

    /// <summary>The source it plays on; the one on its own object when none is set.</summary>
    public AudioSource? audioSource;

    /// <summary>Background music, turned down by the hub.</summary>
    public bool IsMusic;

    /// <summary>The source's configured volume, taken on the first frame.</summary>
    public float defaultVolume = 1f;

    protected override void Awake() => audioSource ??= GetComponent<AudioSource>();

    protected override void Start()
    {
        if (audioSource is not null) defaultVolume = audioSource.volume;
    }

    /// <summary>Music players only: half the configured volume while <paramref name="bDecreaseVolume"/>, else all of it.</summary>
    public void ChangeBGMusicVolume(bool bDecreaseVolume)
    {
        if (!IsMusic || audioSource is null) return;
        audioSource.volume = bDecreaseVolume ? defaultVolume * 0.5f : defaultVolume;
    }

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
