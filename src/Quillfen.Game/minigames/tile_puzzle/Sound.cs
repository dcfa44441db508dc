using QF_Common;
using UTF;

/// <summary>The tile puzzle's sounds by kind, played through the scene's one sound player.</summary>
public sealed class Sound : Behaviour
{
    public enum Others
    {
        Select = 0,
        OnBoard = 1,
        OnBottom = 2,
        Replay = 3,
    }

    public AudioManager? audioManager;

    private static Sound? instance { get => InstanceSlot<Sound>.Current.Value; set => InstanceSlot<Sound>.Current.Value = value; }

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public static void Play(Others kind) => instance?.audioManager?.StartPlayingAudio((int)kind);
}
