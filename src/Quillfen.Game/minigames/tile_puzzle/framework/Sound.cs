/*
 * Plays short effects through static calls, so dialogs and buttons need no reference to the Sound
 * object. The calls that use its own sources go through the registered instance and do nothing
 * without one. Switching sound off is saved in TilePuzzleSettings and mutes both sources through
 * UpdateSetting, while a source passed in by the caller is checked against the setting instead.
 */
using Quillfen.Engine.Audio;
using UTF;

/// <summary>
/// The tile puzzle template's sound effects: the click of every button and the puzzle's own sounds by kind, on one
/// source (a second for a looping sound), silent while sound is switched off in the template's settings.
/// </summary>
public sealed class Sound : Behaviour
{
    public enum Button
    {
        Default = 0,
    }

    /// <summary>
    /// Values are positions in otherClips, so the list must keep this order; Replay plays
    /// otherClips[3].
    /// </summary>
    public enum Others
    {
        Select = 0,
        OnBoard = 1,
        OnBottom = 2,
        Replay = 3,
        Complete = 4,
    }

    private const string EnabledKey = "sound_enabled";

    public AudioSource? audioSource, loopAudioSource;
    public List<AudioClip> buttonClips = new(), otherClips = new();

    public static Sound? instance { get => InstanceSlot<Sound>.Current.Value; private set => InstanceSlot<Sound>.Current.Value = value; }

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>
    /// Brings a choice saved earlier, even while no Sound existed, to the sources.
    /// </summary>
    protected override void Start() => UpdateSetting();

    public static bool IsEnabled() => TilePuzzleSettings.GetBool(EnabledKey, true);

    public static bool IsMuted() => !IsEnabled();

    public static void SetEnabled(bool enabled)
    {
        TilePuzzleSettings.SetBool(EnabledKey, enabled);
        // The choice is saved first because UpdateSetting reads it back from the settings.
        instance?.UpdateSetting();
    }

    public void UpdateSetting()
    {
        bool muted = IsMuted();
        if (audioSource is not null) audioSource.mute = muted;
        if (loopAudioSource is not null) loopAudioSource.mute = muted;
    }

    public static void PlayButton(Button kind) => instance?.PlayOnce(instance.buttonClips, (int)kind);

    public static void Play(Others kind, float volume = 1f)
    {
        if (instance?.audioSource is not { } source) return;
        source.volume = volume;
        instance.PlayOnce(instance.otherClips, (int)kind);
    }

    public static void Play(AudioClip clip) => instance?.audioSource?.PlayOneShot(clip);

    /// <summary>Starts another source, only while sound is on.</summary>
    public static void Play(AudioSource source)
    {
        // The mute flags cover only this object's two sources, so another one is checked here,
        // once, as it starts.
        if (IsEnabled()) source.Play();
    }

    public static void PlayLooping(Others kind, float volume = 1f)
    {
        if (instance?.loopAudioSource is not { } source) return;
        int index = (int)kind;
        if (index < 0 || index >= instance.otherClips.Count) return;
        source.volume = volume;
        source.PlayOneShot(instance.otherClips[index]);
    }

    public static void StopLooping() => instance?.loopAudioSource?.Stop();

    private void PlayOnce(List<AudioClip> clips, int index)
    {
        // A kind with no clip in the list is silent rather than an error.
        if (audioSource is null || index < 0 || index >= clips.Count) return;
        audioSource.PlayOneShot(clips[index]);
    }
}
