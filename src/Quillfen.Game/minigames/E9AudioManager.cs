using QF_Common;

namespace UTF;

/// <summary>
/// The ball-shooter mini-game's sounds, reached through <see cref="instance"/>: 0 a ball bursts, 1 a ball is shot,
/// 2 the waiting ball is exchanged, 3 the balls reach the lower limit.
/// </summary>
public sealed class E9AudioManager : Behaviour
{
    public AudioManager? audioManager;

    /// <summary>The first one created, until it is destroyed.</summary>
    public static E9AudioManager? instance { get => InstanceSlot<E9AudioManager>.Current.Value; private set => InstanceSlot<E9AudioManager>.Current.Value = value; }

    protected override void Awake()
    {
        if (!instance) instance = this;
    }

    public void PlaySound(int index)
    {
        if (audioManager is null)
        {
            Debug.LogWarning("[E9AudioManager] " + name + " has no audio player.");
            return;
        }
        audioManager.StartPlayingAudio(index);
    }
}
