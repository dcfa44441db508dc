using Quillfen.Engine.Audio;

namespace QF_Common.Earned_Coins.P11;

/// <summary>The roll-the-ball puzzle's sounds; they play only while the puzzle's sound is on. The first one made stays.</summary>
public sealed class SoundManager : Behaviour
{
    public AudioSource? moveTileSound, star1Sound, star2Sound, star3Sound, pathCompletedSound, hintSound, scoreSound, goalSound, music;

    public static SoundManager? instance
    {
        get => P11State.Current.soundManager is { } s && s ? s : null;
        private set => P11State.Current.soundManager = value;
    }

    protected override void Awake()
    {
        if (instance is { } first && first != this)
        {
            Destroy(gameObject);
            return;
        }
        instance = this;
    }

    public void PlaySound(AudioSource? source)
    {
        if (P11State.Current.soundEnabled) source?.Play();
    }
}
