using Quillfen.Engine.Audio;
using UTF;

namespace QF_Common;

/// <summary>
/// The level's optional player of six interface sounds, each a one-shot over whatever its source plays. While a
/// scene holds one, the zoom shots, inner panels and inventory use it instead of their own level audio players.
/// Each level scene that holds one uses its own.
/// </summary>
public sealed class QFAudioManager : Behaviour
{
    private static InstanceSlot<QFAudioManager> Slot => InstanceSlot<QFAudioManager>.Current;

    /// <summary>The scene's interface-sound player, or null when the scene has none.</summary>
    public static QFAudioManager? Instance => Slot.Value is { } player && player ? player : null;

    public AudioSource? AudioSource;
    public AudioClip? ZoomShotOpenSound;
    public AudioClip? ZoomShotCloseSound;
    public AudioClip? InventoryObjectClickSound;
    public AudioClip? InventoryObjectMoveSound;
    public AudioClip? InnerPanelOpenSound;
    public AudioClip? InnerPanelCloseSound;

    protected override void Awake()
    {
        if (Instance is not null && Instance != this)
        {
            Destroy(gameObject);
            return;
        }
        Slot.Value = this;
        AudioSource ??= GetComponent<AudioSource>();
    }

    public void PlayZoomShotOpenSound() => Play(ZoomShotOpenSound);
    public void PlayZoomShotCloseSound() => Play(ZoomShotCloseSound);
    public void PlayInventoryObjectClickSound() => Play(InventoryObjectClickSound);
    public void PlayInventoryObjectMoveSound() => Play(InventoryObjectMoveSound);
    public void PlayInnerPanelOpenSound() => Play(InnerPanelOpenSound);
    public void PlayInnerPanelCloseSound() => Play(InnerPanelCloseSound);

    private void Play(AudioClip? clip) => AudioSource?.PlayOneShot(clip);

    /// <summary>The interface sound while the scene holds this player, else clip <paramref name="fallback"/> of the caller's own player.</summary>
    public static void Play(Action<QFAudioManager> sound, AudioManager? own, int fallback)
    {
        if (Instance is { } player) sound(player);
        else own?.StartPlayingAudio(fallback);
    }
}
