/*
 * Plays one background tune at a time on a single AudioSource. Play starts the Switch coroutine,
 * which lowers the volume, swaps the clip and restores the volume. The on/off choice lives in
 * TilePuzzleSettings, and UpdateSetting applies it to the source, so SetEnabled with updateMusic
 * false only saves it.
 */
using System.Collections;
using Quillfen.Engine.Audio;
using UTF;

/// <summary>
/// The tile puzzle template's music: one tune per kind, faded out in steps before the next starts, silent while
/// music is switched off in the template's settings (the tune is still set, so switching on plays it).
/// </summary>
public sealed class Music : Behaviour
{
    public enum Type
    {
        None = 0,
        MainMusic = 1,
    }

    private const string EnabledKey = "music_enabled";
    private const float FadeStep = 0.2f, StepSeconds = 0.1f;

    public AudioSource? audioSource;
    public List<AudioClip> musicClips = new();
    public Type currentType;

    public static Music? instance { get => InstanceSlot<Music>.Current.Value; private set => InstanceSlot<Music>.Current.Value = value; }

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        // Clears the slot only while it still holds this object, so a newer Music stays
        // registered.
        if (instance == this) instance = null;
    }

    public static bool IsEnabled() => TilePuzzleSettings.GetBool(EnabledKey, true);

    public static bool IsMuted() => !IsEnabled();

    public void SetEnabled(bool enabled, bool updateMusic)
    {
        TilePuzzleSettings.SetBool(EnabledKey, enabled);
        if (updateMusic) UpdateSetting();
    }

    public void UpdateSetting()
    {
        if (audioSource is null) return;
        if (IsEnabled()) Play(currentType);
        else audioSource.Stop();
    }

    public void Play() => Play(currentType);

    public void Play(Type type)
    {
        if (type == Type.None || audioSource is null) return;
        // Asking again for the tune already playing does not restart it.
        if (type == currentType && audioSource.isPlaying) return;
        StartCoroutine(Switch(type));
    }

    public void Stop() => audioSource?.Stop();

    private IEnumerator Switch(Type type)
    {
        AudioSource source = audioSource!;
        // From volume 1 this takes five steps, about half a second; the 0.1 limit allows for float
        // rounding near zero.
        while (source.volume >= 0.1f)
        {
            source.volume -= FadeStep;
            yield return new WaitForSeconds(StepSeconds);
        }
        source.Stop();
        currentType = type;
        int index = (int)type;
        // The enum value is the list position, so MainMusic uses musicClips[1]; a missing entry
        // leaves no clip.
        source.clip = index < musicClips.Count ? musicClips[index] : null;
        if (IsEnabled()) source.Play();
        source.volume = 1f;
    }
}
