using Quillfen.Engine.Audio;
using Zarvo_Plim;

namespace QF_Common;

/// <summary>
/// A level audio player: its own audio source and a numbered list of clips. Playing clip n puts it on the source
/// in place of whatever the source played; a number outside the list plays nothing. A music player is turned down
/// to half its configured volume while the level hub says a view is open; a voice-over player is heard only while
/// the player's voice-over switch is on. A source the scene routes nowhere plays into the mixer's music or effects
/// group, so the volume settings reach it.
/// </summary>
public sealed class AudioManager : Behaviour
{
    public BaseLevelManager? BaseLevelManager;

    public List<AudioClip> AudioClips = new();

    /// <summary>The source it plays on; the one on its own object when none is set.</summary>
    public AudioSource? audioSource;

    /// <summary>Background music, turned down by the hub.</summary>
    public bool IsMusic;

    /// <summary>Voice-over: its source is enabled only while the voice-over switch is on.</summary>
    public bool IsVoiceOver;

    /// <summary>The source's configured volume, taken on the first frame.</summary>
    public float defaultVolume = 1f;

    protected override void Awake() => audioSource ??= GetComponent<AudioSource>();

    protected override void OnEnable()
    {
        if (IsVoiceOver && audioSource is not null) audioSource.enabled = !DataManager.HasInstance || DataManager.Instance.gameData.IsVoiceOverOn;
    }

    protected override void Start()
    {
        BaseLevelManager ??= FindObjectOfType<BaseLevelManager>();
        if (audioSource is null) SetAudioSourceComponent();
        if (audioSource is null) return;
        audioSource.outputGroup ??= MixerGroup(IsMusic ? BaseQFCommonClass.AudioMixerMusicGroupName : BaseQFCommonClass.AudioMixerSFXGroupName);
        defaultVolume = audioSource.volume;
    }

    public void SetAudioSourceComponent() => audioSource = GetComponent<AudioSource>();

    /// <summary>Music players only: half the configured volume while <paramref name="bDecreaseVolume"/>, else all of it.</summary>
    public void ChangeBGMusicVolume(bool bDecreaseVolume)
    {
        if (!IsMusic || audioSource is null) return;
        audioSource.volume = bDecreaseVolume ? defaultVolume * 0.5f : defaultVolume;
    }

    public void StartPlayingAudio(int index)
    {
        if (index < 0 || index >= AudioClips.Count)
        {
            BaseQFCommonClass.ShowDebugText("Audio Clips Array is Null For " + name, "#FFFF00", 1);
            return;
        }
        if (audioSource is null)
        {
            Debug.LogWarning("[AudioManager] " + name + " has no audio source to play on.");
            return;
        }
        audioSource.clip = AudioClips[index];
        audioSource.Play();
    }

    /// <summary>Pauses the source and takes its clip away, so the next play starts from the beginning.</summary>
    public void StopPlayingAudio()
    {
        if (audioSource is null) return;
        audioSource.Pause();
        audioSource.clip = null;
    }

    private static AudioMixerGroup? MixerGroup(string name)
    {
        foreach (AudioMixerGroup group in Runtime.Current.Service<AudioSystem>().Mixer.groups)
            if (group.name == name) return group;
        return null;
    }
}
