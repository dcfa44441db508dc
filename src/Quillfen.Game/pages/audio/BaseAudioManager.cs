using System.Collections;
using QF_Common;
using Quillfen.Engine.Audio;
using UTF;

namespace Zarvo_Plim;

/// <summary>
/// The meta-game's one audio service: plays the interface sounds on its own source and holds the music and
/// effect groups that a level's sources play through. A copy that arrives with a later scene removes itself.
/// </summary>
public sealed class BaseAudioManager : Behaviour
{
    public AudioClip? ButtonClick;
    public AudioClip? CollectEffect;
    public AudioClip? ShowCollectPanelEffect;
    public AudioSource? AudioSource;
    public AudioMixerGroup? MusicMixerGroup;
    public AudioMixerGroup? SFXMixerGroup;

    public static BaseAudioManager? Instance => InstanceSlot<BaseAudioManager>.Current.Value;

    protected override void Awake()
    {
        InstanceSlot<BaseAudioManager> slot = InstanceSlot<BaseAudioManager>.Current;
        if (slot.Value is { } existing && existing && existing != this)
        {
            Destroy(gameObject);
            return;
        }
        slot.Value = this;
        DontDestroyOnLoad(gameObject);
        AudioSource ??= GetComponent<AudioSource>();
        // The game's one mixer stands in for the mixer asset the groups would come from.
        AudioMixer mixer = Runtime.Current.Service<AudioSystem>().Mixer;
        MusicMixerGroup ??= mixer.FindMatchingGroups(BaseQFCommonClass.AudioMixerMusicGroupName).FirstOrDefault();
        SFXMixerGroup ??= mixer.FindMatchingGroups(BaseQFCommonClass.AudioMixerSFXGroupName).FirstOrDefault();
        if (AudioSource is not null) AudioSource.outputGroup ??= SFXMixerGroup;
    }

    public void PlayButtonSound() => Play(ButtonClick);

    public void PlayCollectSound() => Play(CollectEffect);

    public void PlayShowCollectPanelSound() => Play(ShowCollectPanelEffect);

    // One source for every interface sound: a new sound cuts off the one before it.
    private void Play(AudioClip? clip)
    {
        if (AudioSource is null) return;
        AudioSource.clip = clip;
        AudioSource.Play();
    }

    /// <summary>Routes the source to the mixer's effects group; the scene's own routing is used unless something runs this.</summary>
    public IEnumerator LoadResourcesAudioMixer()
    {
        yield return null;
        AudioMixer mixer = Runtime.Current.Service<AudioSystem>().Mixer;
        if (AudioSource is not null) AudioSource.outputGroup = mixer.FindMatchingGroups(BaseQFCommonClass.AudioMixerSFXGroupName).FirstOrDefault();
    }
}
